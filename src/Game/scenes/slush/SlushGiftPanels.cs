/*
 * Builds the two reward screens of the decoration scene and wires their buttons to the scripts
 * that run them. Build registers the art, puts the present panel on the results interface and
 * hands it to the controller, then puts the wheel on a canvas of its own and adds the button that
 * opens it. Gifts and Wheel follow one pattern: they create the objects, bind clicks by method
 * name, store the objects in the script's fields and return the panel switched off. Nothing is
 * chosen or awarded here; that is left to the scripts.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The decoration's rewards. "GiftBoxPanle": after a paid order, "Pick a present!" over three
// wrapped boxes; the picked one opens on "ClaimPanle" ("A new treat for your slushes!") where a
// burst of stars grows around it. "LuckyWheelBtn" under the coin bar opens "ItemWheel": the big
// striped wheel with the six gifts on its places (a padlock badge on those still locked), "50"
// coins or a video to spin, and its prize on "WheelClaim".
public static class SlushGiftPanels
{
    static readonly Color Heading = Color.Hex("#B0306A");
    static readonly Color Brown = Color.Hex("#7A3A00");
    /// <summary>
    /// Used both for the label on the pay button and for the amount passed with its click, so the
    /// price shown and the price sent stay the same.
    /// </summary>
    public const int WheelPrice = 50;

    public static void Build(InterfaceBuilder results, InterfaceBuilder hud, IceDecorationScriptZefra ctl)
    {
        // Comes first because the panels below ask for this art by name.
        SlushGiftArt.Define();
        ctl.GiftBoxPanle = Gifts(results, ctl);
        // Over the coin bar too, so nothing beneath takes a press while the wheel is open.
        var top = SceneKit.Canvas("WheelCanvas", CanvasSpace.Overlay, sortOrder: 25);
        var wheel = Wheel(top);
        var open = hud.Button("LuckyWheelBtn", at: (420, 300), size: (130, 130), art: "LuckyWheelIcon");
        // Relies on Wheel having put this component on the panel it returns; without it there
        // would be no target for the click.
        open.OnClick(wheel.Get<disablegameObjectZefra>()!, nameof(disablegameObjectZefra.EnaAblegameObject));
        open.Owner.Add<ScaleBtnEffectZefra>();
    }

    // ---- the present ----

    static Entity Gifts(InterfaceBuilder ui, IceDecorationScriptZefra ctl)
    {
        var panel = SlushPanels.Dim(ui, "GiftBoxPanle");
        // The choice and the claim card are separate children of the panel, so one can be hidden
        // while the other stays up.
        var choice = Group(panel, "GiftChoice");
        var gifts = choice.Add<GiftScriptZefra>();
        gifts.itemsToUnlock = Sprites(SlushItems.Gifts);
        var c = new InterfaceBuilder(choice);
        c.Image("GiftChoiceCard", at: (0, -20), size: (1400, 760), art: "ResultCard");
        var plate = c.Image("GiftTitlePlate", at: (0, 300), size: (760, 150), art: "ButtonYellow");
        new InterfaceBuilder(plate.Owner).Text("GiftTitle", "Pick a present!", at: (0, 6), size: (700, 130), fontSize: 80, color: Brown);

        var (claim, card) = Card(new InterfaceBuilder(panel), "ClaimPanle", (1000, 760));
        card.Text("ClaimTitle", "A new treat for your slushes!", at: (0, 290), size: (900, 90), fontSize: 58, color: Heading);
        // The stars burst out behind the opened box.
        gifts.GivenGift = card.Image("GivenGift", at: (0, 40), size: (480, 480), art: "GiftBurst").Owner;
        // The opened boxes are made before the wrapped ones because each wrapped box's click needs
        // its opened picture as an argument. They start hidden, all in the same spot.
        var opened = new Entity[3];
        for (int i = 0; i < 3; i++)
        {
            opened[i] = card.Image("GiftOpen" + (i + 1), at: (0, 30), size: (300, 300), art: "GiftOpen" + (i + 1)).Owner;
            opened[i].SetActive(false);
        }

        var boxes = new Entity[3];
        for (int i = 0; i < 3; i++)
        {
            var box = c.Button("GiftBox" + (i + 1), at: (-420 + i * 420, -30), size: (300, 300), art: "GiftWrapped" + (i + 1));
            box.OnClick(gifts, nameof(GiftScriptZefra.GiftBoxActive), opened[i]);
            boxes[i] = box.Owner;
            // The first box gets no wobble; only the second and third carry the clip, and those
            // are the two handed to the script as Gift2 and Gift3.
            if (i == 0) continue;
            // The wobble starts and ends at 0 degrees, so the loop has no jump. It is created
            // stopped and has to be started by other code.
            Animate(box.Owner, "GiftBox" + (i + 1) + "Clips", "Wobble", new KeyedClip("Wobble", 0.8f, loop: true)
                .Rotation("", (0f, 0f), (0.2f, 8f), (0.4f, 0f), (0.6f, -8f), (0.8f, 0f)), running: false);
        }
        (gifts.Gift2, gifts.Gift3) = (boxes[1], boxes[2]);

        var take = card.Button("GiftClaim", at: (-200, -270), size: (340, 130), art: "ButtonGreen", label: "Claim!", style: new(56, Color.White));
        take.OnClick(gifts, nameof(GiftScriptZefra.ClaimGift));
        take.Owner.Add<ScaleBtnEffectZefra>();
        var no = card.Button("GiftNoThanks", at: (200, -270), size: (300, 110), art: "ButtonPink", label: "No thanks", style: new(44, Color.White));
        no.OnClick(ctl, nameof(IceDecorationScriptZefra.NoThanksAndContinueOnGiftBox));
        // Calls the same controller method as No thanks. It spans x = -180 to 180 and would lie
        // over parts of Claim (-370 to -30) and No thanks (50 to 350), so it starts hidden and the
        // script receives all three to switch between them.
        var go = card.Button("GiftContinue", at: (0, -270), size: (360, 130), art: "ButtonGreen", label: "Continue", style: new(56, Color.White));
        go.OnClick(ctl, nameof(IceDecorationScriptZefra.NoThanksAndContinueOnGiftBox));
        go.Owner.SetActive(false);
        (gifts.ClaimPanle, gifts.ClamBtn, gifts.NothanksBtn, gifts.ContinueBtn) = (claim, take.Owner, no.Owner, go.Owner);
        claim.SetActive(false);
        panel.SetActive(false);
        return panel;
    }

    // ---- the lucky wheel ----

    static Entity Wheel(InterfaceBuilder ui)
    {
        var panel = SlushPanels.Dim(ui, "ItemWheel");
        var wheel = panel.Add<RandomCircleShowZefra>();
        var slide = panel.Add<disablegameObjectZefra>();
        // The card is built 1500 above the middle, not at its resting place; nothing in this
        // method brings it down.
        var card = new InterfaceBuilder(panel).Panel("ItemWheelCard", at: (0, 1500), size: (1400, 860), art: "ResultCard");
        card.Text("WheelTitle", "Lucky wheel!", at: (0, 350), size: (800, 100), fontSize: 76, color: Heading);

        var disc = card.Image("WheelDisc", at: (-230, -30), size: (640, 640), art: "LuckyWheelDisc");
        var d = new InterfaceBuilder(disc.Owner);
        var glow = d.Image("squre", size: (200, 200), art: "WheelGlow").Owner;
        var places = new Entity?[SlushItems.Gifts.Length];
        for (int i = 0; i < places.Length; i++)
        {
            // Places go clockwise from the top in steps of 60 degrees: the first is at (0, 205),
            // the second near (178, 103), the fourth at (0, -205). The step is fixed while the
            // count comes from SlushItems.Gifts, so a seventh gift would land on the first.
            float a = (90f - i * 60f) * MathF.PI / 180f;
            var place = d.Image("WheelPlace" + (i + 1), at: (MathF.Cos(a) * 205, MathF.Sin(a) * 205), size: (160, 160), art: "PartSlot");
            var inside = new InterfaceBuilder(place.Owner);
            // Place, picture and the script's sprite list are filled from the same array in the
            // same order, so one index means the same gift in all of them.
            inside.Image("WheelItem" + (i + 1), size: (120, 120), art: SlushItems.Gifts[i]).PreserveAspect = true;
            inside.Image("WheelLock" + (i + 1), at: (48, -44), size: (70, 78), art: "Padlock");
            place.Owner.Add<ItemsUnlockingZefra>();
            places[i] = place.Owner;
        }
        // The glow was made before the places and would be drawn beneath them; moving it to the
        // end of the disc's children puts it on top.
        glow.Transform.SetAsLastSibling();
        (wheel.squre, wheel.ITEMS_POSITON, wheel.itemsSprites) = (glow, places, Sprites(SlushItems.Gifts));

        var pay = card.Button("WheelPay", at: (380, 80), size: (380, 140), art: "ButtonGreen", label: WheelPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), style: new(64, Color.White));
        // Moves the label 40 to the right to make room for the coin on the left. The lookup
        // expects the button to have been made with a label.
        pay.Owner.GetInChildren<Text>(true)!.Layout.AnchoredPosition = new Vector2(40, 0);
        new InterfaceBuilder(pay.Owner).Image("WheelPayCoin", at: (-110, 0), size: (90, 90), art: "Coin");
        pay.OnClick(wheel, nameof(RandomCircleShowZefra.ClaimGiftWithCoins), WheelPrice);
        var video = card.Button("WheelVideo", at: (380, -110), size: (380, 140), art: "ButtonBlue", label: "Free spin", style: new(48, Color.White));
        video.Owner.GetInChildren<Text>(true)!.Layout.AnchoredPosition = new Vector2(40, 0);
        new InterfaceBuilder(video.Owner).Image("WheelVideoPlay", at: (-130, 0), size: (80, 80), art: "PlayIcon");
        var reward = video.Owner.Add<RewardedAdAdapter>();
        reward.PlacementName = "LuckyWheel";
        // The video button itself only asks for the ad. The spin is bound to the reward callback,
        // so on this route RandomUnlock is called when the reward completes, not on the click.
        reward.OnRewardComplete.Bind(wheel, nameof(RandomCircleShowZefra.RandomUnlock));
        video.OnClick(reward, nameof(RewardedAdAdapter.CallRewardedAd));
        var close = card.Button("WheelClose", at: (640, 290), size: (130, 130), art: "CloseRound");
        close.OnClick(slide, nameof(disablegameObjectZefra.Deactivatepanle));
        (wheel.get5oCoinsUnlockBtn, wheel.watchVedioUnlockBtn, wheel.CroseBtn) = (pay.Owner, video.Owner, close.Owner);

        // Outside the wheel, so it stays while the wheel slides away.
        var claim = SlushPanels.Dim(ui, "WheelClaim");
        var claimCard = new InterfaceBuilder(claim).Panel("WheelClaimCard", size: (900, 760), art: "ResultCard");
        claimCard.Text("WheelClaimTitle", "You won a new treat!", at: (0, 290), size: (820, 90), fontSize: 60, color: Heading);
        claimCard.Image("WheelClaimBurst", at: (0, 20), size: (420, 420), art: "GiftBurst");
        var given = claimCard.Image("GivenItem", at: (0, 20), size: (160, 160), art: SlushItems.Gifts[0]);
        wheel.GivenItem = given;
        // Closes the prize by calling SetActive(false) on the claim panel directly, without going
        // through the wheel script.
        claimCard.Button("WheelClaimClose", at: (0, -280), size: (340, 130), art: "ButtonGreen", label: "Yay!", style: new(60, Color.White))
            .OnClick(claim, nameof(Entity.SetActive), false);
        claim.SetActive(false);
        wheel.Clamepanle = claim;
        panel.SetActive(false);
        return panel;
    }

    // A card in the middle of the screen, as its own object so it can be shown and hidden.
    static (Entity panel, InterfaceBuilder card) Card(InterfaceBuilder ui, string name, (float w, float h) size)
    {
        var card = ui.Panel(name, size: size, art: "ResultCard");
        // Lets the card's own image take presses, so a tap between its buttons lands on the card.
        // This relies on the panel having an Image, which its art gives it.
        card.Parent.Get<Image>()!.Touchable = true;
        return (card.Parent, card);
    }
}
