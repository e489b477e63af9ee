using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using Scoopville.Game.Frame;
using Scoopville.Game.RewardKit;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The claw level's panels: the prize shelf (the basket button opens it), the modal pop-ups (board complete with the
// reward kit's coin drop and counter, out of grabs, out of shuffles) on a camera canvas above
// everything, and the kit's purse laid out as the kit's own gallery does (its coins in a world
// canvas over the pop-ups, ten slots across the board-complete card).
public static class ClawPanels
{
    public sealed record PopUps(Entity Reward, Entity Counter, Entity ClawMoves, Entity Shuffles, Entity Next, Text Earned, Text KitLabel);

    static readonly Color Brown = Color.Hex("#7A3A00"), Plum = Color.Hex("#7A1848");

    // ---- the shelf ----

    public static readonly string[] ShelfSlots =
    {
        "Bunny_Pink", "Bunny_Sky", "Bunny_Mint", "Bunny_Sunny", "Bunny_Choco",
        "Bunny_Cloud", "Bunny_Rainbow", "Bunny_Bow", "Bunny_Carrot", "Bunny_Star",
    };
    static readonly int[] Prices = { 20, 25, 30, 35, 40, 45, 50, 60, 70, 80 };

    // The shelf over a dim that takes every press meant for the machine beneath; each cubby holds
    // the prize, its price and count tags and a Sell button; the X closes it.
    public static void BuildShelf(ShelveManager shelf)
    {
        // Each cubby's count is stored under its name, which must be no other stored key.
        foreach (var name in ShelfSlots)
            if (Array.IndexOf(ClawKeys.All, name) >= 0 || name == FrameKeys.Coins)
                throw new InvalidOperationException("A shelf cubby is named after a stored key: " + name);
        var panel = Sprite("ShelfPanel", "ClawShelf", 0f, 0.3f, order: 300);
        var dim = Sprite("ShelfDim", "ClawDim", 0f, -0.3f, 130f, order: 299, parent: panel);
        var cover = dim.Add<Box3DCollider>();
        cover.Size = new Vector3(0.16f, 0.16f, 0.1f);
        cover.IsTrigger = true;
        var slots = new Entity[ShelfSlots.Length];
        var prices = new ToolkitText[ShelfSlots.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            var slot = new Entity(ShelfSlots[i], panel);
            slot.Transform.LocalPosition = new Vector3(-5.2f + i % 5 * 2.6f, i < 5 ? 1.85f : -1.55f, 0f);
            Sprite("Picture", PrizeArt.Plush(i + 1), 0f, 0.25f, 1.3f, order: 301, parent: slot);
            var labels = new Entity("Labels", slot);
            prices[i] = Tag(labels, "PriceTag", "PriceText", Prices[i].ToString(System.Globalization.CultureInfo.InvariantCulture), -0.55f);
            Tag(labels, "Count", "CountText", "0", 0.55f);
            var sell = Sprite("Sell" + (i + 1), "ButtonGreen", 0f, -1.55f, 0.52f, order: 302, parent: slot);
            sell.Add<Box3DCollider>().Size = new Vector3(3.6f, 1.4f, 0.2f);
            sell.Add<ToolkitButton>().OnClick(shelf.Owner, nameof(ShelveManager.GetBunnyFromShelve), i + 1);
            var word = new Entity("SellText", sell).Add<ToolkitText>();
            word.Content = "Sell"; word.FontSize = 0.8f; word.Size = new Vector2(3.2f, 1.1f); word.Color = Color.White; word.SortingOrder = 303;
            slots[i] = slot;
        }
        var close = Sprite("ShelfClose", "ClawCloseX", 6.55f, 2.8f, 1f, order: 304, parent: panel);
        close.Add<Box3DCollider>().Size = new Vector3(1.2f, 1.2f, 0.2f);
        close.Add<ToolkitButton>().OnClick(shelf.Owner, nameof(ShelveManager.CloseShop));
        panel.SetActive(false);
        shelf._ShelveBunny = slots;
        shelf._BunnyPriceTxt = prices;
        shelf._ShelfObj = panel;
    }

    static ToolkitText Tag(Entity labels, string name, string textName, string text, float x)
    {
        var tag = Sprite(name, "ClawPriceTag", x, -0.95f, 1.2f, order: 302, parent: labels);
        var t = new Entity(textName, tag).Add<ToolkitText>();
        t.Content = text; t.FontSize = 0.3f; t.Size = new Vector2(0.8f, 0.4f); t.Color = Brown; t.SortingOrder = 303;
        return t;
    }

    // ---- the pop-ups ----

    public static PopUps BuildPopUps(PopUpManager manager)
    {
        var ui = SceneKit.Canvas("ClawPopUps", CanvasSpace.Camera, sortOrder: 500);

        // Board complete: the card, the target on a ribbon, the hint, then the kit's counter.
        var reward = Blocker(ui, "RewardPopUp");
        var inReward = new InterfaceBuilder(reward.Owner);
        var card = inReward.Image("RewardCard", at: (0, 30), size: (1200, 820), art: "ClawCard");
        Title(new InterfaceBuilder(card.Owner), "RewardTitle", "Board complete!", (0, 300));
        var ribbon = inReward.Image("RewardTarget", at: (0, 205), size: (620, 130), art: "RibbonGold");
        var target = new InterfaceBuilder(ribbon.Owner).Image("RewardTargetPicture", at: (0, 12), size: (150, 150));
        target.PreserveAspect = true;
        target.Owner.Add<TargetPicture>();
        var hint = inReward.Text("RewardHint", "Tap the coins!", at: (0, -300), size: (900, 100), fontSize: 66, color: Plum);
        hint.Align = TextAlign.MiddleCenter;
        var counter = inReward.Image("RewardCounter", at: (0, -120), size: (640, 380), art: "ClawCard");
        var inCounter = new InterfaceBuilder(counter.Owner);
        inCounter.Image("EarnCoinIcon", at: (-120, 60), size: (130, 130), art: "CoinShiny");
        var earned = inCounter.Text("EarnCoinText", "0", at: (80, 60), size: (240, 140), fontSize: 110, color: Color.Hex("#B06A00"));
        // The kit grows the Next button in itself.
        var next = inCounter.Button("RewardNext", at: (0, -100), size: (320, 120), art: "ButtonGreen", label: "Next", style: Caption);
        next.OnClick(manager, nameof(PopUpManager.OnClickNextBtn));
        next.Owner.SetActive(false);
        next.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        // Shown at no size: the kit's counter, or the scene's own, grows it in.
        counter.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        Closed(reward.Owner);

        var moves = MovesCard(ui, manager, "ClawMovePopUp", "Out of grabs!", "Moves");
        var buy = Labelled(new InterfaceBuilder(moves.Transform.Find("ClawMovePopUpCard")!.Owner), "BuyMovesBtn", "2 more for 40", (0, 20), (600, 140), "ButtonGreen");
        buy.OnClick(manager, nameof(PopUpManager.GetClawMoveWith40Coin));
        var shuffles = MovesCard(ui, manager, "ShufflePopUp", "No more shuffles!", "Shuffle");
        var tip = new InterfaceBuilder(shuffles.Transform.Find("ShufflePopUpCard")!.Owner)
            .Text("ShuffleTip", "Grab them where they are!", at: (0, 30), size: (760, 90), fontSize: 48, color: Plum);
        tip.Align = TextAlign.MiddleCenter;

        var kitLabel = ui.Text("KitCoinText", "0", at: (0, 480), size: (200, 60), fontSize: 40);
        kitLabel.Owner.SetActive(false);

        manager._RewardedPopup = reward.Owner;
        manager._RewardedCounter_Popup = counter.Owner;
        manager._ClawMovePopUp = moves;
        manager._ShufflePopUp = shuffles;
        return new PopUps(reward.Owner, counter.Owner, moves, shuffles, next.Owner, earned, kitLabel);
    }

    // A card with its title, a close X and a button that leaves for the hub.
    static Entity MovesCard(InterfaceBuilder ui, PopUpManager manager, string name, string title, string prefix)
    {
        var root = Blocker(ui, name);
        var card = new InterfaceBuilder(root.Owner).Image(name + "Card", size: (900, 620), art: "ClawCard");
        var inCard = new InterfaceBuilder(card.Owner);
        Title(inCard, name + "Title", title, (-20, 190), 72, 760);
        inCard.Button(prefix + "Close", at: (405, 265), size: (130, 130), art: "ClawCloseX").OnClick(manager, nameof(PopUpManager.ClosePopUp));
        Labelled(inCard, prefix + "Leave", "Leave", (0, -190), (360, 120), "ButtonOrange").OnClick(manager, nameof(PopUpManager.OnClickNextBtn));
        // Hidden at its full size: opening bounces it a little bigger; once closed it shrinks away.
        root.Owner.SetActive(false);
        return root.Owner;
    }

    // A dim over the whole screen that takes every press beside the pop-up's own buttons.
    static Image Blocker(InterfaceBuilder ui, string name) => ui.Image(name, size: (1920, 1080), art: "CoverDim", touchable: true);

    static void Closed(Entity popUp)
    {
        popUp.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        popUp.SetActive(false);
    }

    static void Title(InterfaceBuilder ui, string name, string text, (float x, float y) at, float size = 86, float width = 1000)
    {
        var t = ui.Text(name, text, at: at, size: (width, 130), fontSize: size, color: Plum);
        t.Align = TextAlign.MiddleCenter;
    }

    static readonly LabelStyle Caption = new(52, Color.White);

    static Button Labelled(InterfaceBuilder ui, string name, string label, (float x, float y) at, (float w, float h) size, string art)
    {
        var b = ui.Button(name, at: at, size: size, art: art, label: label, style: Caption);
        b.Owner.Add<ScaleBtnEffect>();
        return b;
    }

    // ---- the reward kit ----

    // The purse and its pop-up handler; coins fly to the wallet, big coins drop across the card.
    public static void BuildKit(PopUps popUps, Transform wallet)
    {
        var purseObj = new Entity("CoinHandler");
        var purse = purseObj.Add<CoinHandler>();
        var handler = new Entity("PopUpHandler").Add<PopUpHandler>();
        handler._LevelComplete_CoinPopUp = popUps.Reward;
        handler.LevelComplete_CoinCounterPopUp = popUps.Counter;
        handler._NextBtn = popUps.Next;
        purseObj.Add<SoundHalper>();
        new Entity("WelDonMy").Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/cheer");
        new Entity("CelClapping").Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/1");

        purse._CoinText = popUps.KitLabel;
        purse._EarnCoinText = popUps.Earned;
        purse._CoinBar = wallet;
        // The coins fly over the pop-ups.
        RewardKitPieces.Flights(purse);
        purse._CoinParent!.Get<Canvas>()!.SortOrder = 600;
        purse._CoinParent.Add<NamesNextCoin>();

        // Two rows of big coins across the board-complete card.
        purse._LevelCompleteCoinPos = RewardGallery.CoinSlots(null, left: -3.2f, step: 1.6f, top: 0.35f, bottom: -1.45f);
        purse._PositionIndexHolder = new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };
        // Its face "BigCoin" takes the tap; it bursts over the pop-ups.
        purse._LevelCompleteCoinPrefeb = RewardGallery.BigCoin<CoinMethod>("LevelCompleteCoin", "BigCoin", burstOrder: 640);
    }
}
