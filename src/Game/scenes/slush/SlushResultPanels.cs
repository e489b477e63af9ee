/*
 * Builds the result panels, emoji layer and loading screen, and stores what the controller needs
 * in the fields of the IceDecorationScriptZefra passed in. Build calls one helper per panel. Each
 * gets a hidden backdrop and a card from Modal, fills the card, binds its buttons to controller
 * methods by name and puts the panel in a field. Nothing here shows a panel: that is left to
 * whoever reads those fields. Buttons made by Video take a longer way, through a RewardedAdAdapter
 * that calls the controller once the reward is complete.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.RewardKit;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The decoration's result: "ComparePanle" (the order beside the made slush, three star places,
// "Make it perfect!" and continue), "LevelCompeletepanle" (the score, double coins, collect, no
// thanks, the reward coins), "SimplePanel" (the way on in simple mode, bound per cart), the emoji
// faces and the loading screen. Each panel is a dimmed backdrop that takes every press behind it.
public static class SlushResultPanels
{
    static readonly Color Heading = Color.Hex("#B0306A");
    static readonly Color Body = Color.Hex("#4A3A50");
    static readonly Color Brown = Color.Hex("#7A3A00");

    // Copies on the panels are made at 0.4 of the glass; their slots show them bigger.
    const float SlotScale = 1.3f;

    /// <summary>
    /// Returns the result canvas only. The loader has a canvas of its own, so anything a caller
    /// adds through the returned builder shares the panels' order of 100, not the loader's 300.
    /// </summary>
    public static InterfaceBuilder Build(IceDecorationScriptZefra ctl, int cart)
    {
        var ui = SceneKit.Canvas("ResultCanvas", CanvasSpace.Camera, sortOrder: 100);
        Compare(ui, ctl);
        LevelComplete(ui, ctl);
        Simple(ui, ctl, cart);
        ctl.emojiHandler = RewardKitPieces.EmojiLayer(centreY: 120).handler.Owner;
        ctl.itemsToUnlock = SceneKit.Sprites(SlushItems.Gifts);

        // Over everything, the sticker copies too.
        var top = SceneKit.Canvas("DecoLoading", CanvasSpace.Camera, sortOrder: 300);
        top.Parent.Get<Canvas>()!.SortingLayer = IceDecorationScriptZefra.StickerLayer;
        var loader = SlushPanels.Loader(top, "DecoLoader", "Deco");
        ctl.loadingScreen = loader.Owner;
        ctl.loadingHandeler_XJ = loader;
        return ui;
    }

    // ---- comparison ----

    static void Compare(InterfaceBuilder ui, IceDecorationScriptZefra ctl)
    {
        var (panel, card) = Modal(ui, "ComparePanle");
        card.Text("CompareTitle", "Let's compare!", at: (0, 345), size: (900, 100), fontSize: 76, color: Heading);
        // The two slots mirror each other at x -290 and 290, and the labels below use the same x
        // values, so a slot and its label must move together.
        ctl.CompareOrderGeivenOrderPosition = Group(card.Parent, "CompareOrderGeivenOrderPosition", (-290, -10), SlotScale);
        ctl.levelCompareICeSlushposition = Group(card.Parent, "levelCompareICeSlushposition", (290, -10), SlotScale);
        card.Text("CompareOrderLabel", "The order", at: (-290, -215), size: (380, 70), fontSize: 46, color: Body);
        card.Text("CompareYoursLabel", "Your slush", at: (290, -215), size: (380, 70), fontSize: 46, color: Body);

        (float x, float y)[] at = { (-150, 240), (0, 265), (150, 240) };
        var stars = new Entity[3];
        for (int i = 0; i < 3; i++)
        {
            // The empty slot is made before the gold star at the same spot, and the star is 10
            // units larger, so a star that is switched on covers its slot. All three stars start
            // hidden.
            card.Image("StarSlot" + (i + 1), at: at[i], size: (120, 120), art: "StarSlot");
            stars[i] = card.Image("star" + (i + 1), at: at[i], size: (130, 130), art: "StarGold").Owner;
            stars[i].SetActive(false);
        }
        (ctl.star1, ctl.star2, ctl.star3) = (stars[0], stars[1], stars[2]);

        // Continue sits in the middle (x -200 to 200) and overlaps both No thanks (-450 to -50)
        // and the video button (-15 to 485). It therefore starts hidden, and is meant to take
        // their place rather than join them. Continue and No thanks call the same controller
        // method.
        var go = card.Button("CompareContinue", at: (0, -315), size: (400, 130), art: "ButtonGreen", label: "Continue", style: new(52, Color.White));
        go.OnClick(ctl, nameof(IceDecorationScriptZefra.NothanksAndContinueForComparepanle));
        go.Owner.SetActive(false);
        ctl.ComparePanleContinueButton = go.Owner;
        var no = card.Button("CompareNoThanks", at: (-250, -315), size: (400, 130), art: "ButtonPink", label: "No thanks", style: new(48, Color.White));
        no.OnClick(ctl, nameof(IceDecorationScriptZefra.NothanksAndContinueForComparepanle));
        ctl.ComparePanleNothanksButton = no.Owner;
        ctl.ComparePanleWatchVedioButton = Video(card, "CompareWatch", "Make it perfect!", (235, -315), "PerfectMatch",
            ctl, nameof(IceDecorationScriptZefra.PerFactMatchConeFunc)).Owner;
        ctl.ComparePanle = panel;
    }

    // ---- level complete ----

    static void LevelComplete(InterfaceBuilder ui, IceDecorationScriptZefra ctl)
    {
        var (panel, card) = Modal(ui, "LevelCompeletepanle");
        card.Text("LevelTitle", "Slurp-tastic!", at: (0, 345), size: (900, 100), fontSize: 80, color: Heading);
        // Both groups occupy the same spot, so only one can be shown without overlap. They start
        // hidden and the controller gets both to choose from.
        var made = Group(card.Parent, "levelCompeteICeSlushPosition", (-290, -10), SlotScale);
        var ordered = Group(card.Parent, "levelCompeteOrderGeivenOrderPosition", (-290, -10), SlotScale);
        made.SetActive(false);
        ordered.SetActive(false);
        (ctl.levelCompeteICeSlushPosition, ctl.levelCompeteOrderGeivenOrderPosition) = (made, ordered);

        var plate = card.Image("ScorePlate", at: (230, 200), size: (360, 130), art: "CoinBarBack");
        new InterfaceBuilder(plate.Owner).Image("ScoreCoin", at: (-120, 4), size: (116, 116), art: "CoinShiny");
        ctl.ScoreText = new InterfaceBuilder(plate.Owner).Text("ScoreText", "0", at: (45, 0), size: (220, 110), fontSize: 72, color: Brown);

        var twice = Video(card, "DoubleCoins", "Double coins!", (230, 50), "DoubleCoins", ctl, nameof(IceDecorationScriptZefra.DoubleCoins));
        // This field takes the Button itself, while the collect and no-thanks fields below take
        // the owning entities.
        ctl.DoubleRewardBtn = twice;
        var collect = card.Button("LevelCollect", at: (230, -100), size: (400, 130), art: "ButtonGreen", label: "Collect", style: new(54, Color.White));
        collect.OnClick(ctl, nameof(IceDecorationScriptZefra.ShowCoins));
        // Added to the main way on, here and on the simple panel's Next button; the other buttons
        // go without it.
        collect.Owner.Add<ScaleBtnEffectZefra>();
        ctl.levelCompleteContinueBtn = collect.Owner;
        var no = card.Button("LevelNoThanks", at: (230, -240), size: (300, 100), art: "ButtonPink", label: "No thanks", style: new(40, Color.White));
        no.OnClick(ctl, nameof(IceDecorationScriptZefra.LevelCompleteNothanksAndContinue));
        ctl.LevelCompeltePanleNothanks = no.Owner;

        // Only ever hidden: nothing here shows it.
        var shot = card.Button("CapturBtn", at: (500, 350), size: (120, 120), art: "CameraButton");
        shot.OnClick(ctl, nameof(IceDecorationScriptZefra.TakeScrenShoot));
        ctl.CapturBtn = shot.Owner;
        // Holds the panel's three action buttons as one group, apart from the capture button
        // itself.
        ctl.ArrayToTakeScreenShot = new Entity?[] { twice.Owner, collect.Owner, no.Owner };

        var parent = Group(card.Parent, "CoinsParent", (0, 0));
        ctl.CoinsParent = parent;
        var coin = card.Image("coins", at: (110, 200), size: (90, 90), art: "Coin");
        var fly = coin.Owner.Add<MoveCoinsZefra>();
        // The target is looked up by name once, while the panel is built, so the entity
        // CoinBarSpot has to exist before Build runs.
        fly.target = Entity.Find("CoinBarSpot");
        // The coin stays hidden and is handed over together with CoinsParent, an empty group at
        // the card's centre.
        coin.Owner.SetActive(false);
        ctl.coins = coin.Owner;
        ctl.LevelCompeletepanle = panel;
    }

    // ---- simple mode: on to the next cart, or home ----

    static void Simple(InterfaceBuilder ui, IceDecorationScriptZefra ctl, int cart)
    {
        var (panel, card) = Modal(ui, "SimplePanel", (1000, 640));
        card.Text("SimpleTitle", "Yummy!", at: (0, 210), size: (800, 120), fontSize: 96, color: Heading);
        card.Text("SimpleLine", "What a slush! Make another one?", at: (0, 80), size: (860, 80), fontSize: 46, color: Body);
        // Picks the Next and Home handlers as a pair, so one cart's buttons cannot mix with
        // another's. Go by the pairing, not by the handler names: the bottle cart uses
        // HomeForFruit, and the last case uses HomeForiceCream. That last case also takes any cart
        // number other than Lolly and Bottle.
        var (next, home) = cart switch
        {
            SlushDecorationScene.Lolly => (nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionformICeSlush), nameof(IceDecorationScriptZefra.Home)),
            SlushDecorationScene.Bottle => (nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionForBotalcart), nameof(IceDecorationScriptZefra.HomeForFruit)),
            _ => (nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionForfruiteCart), nameof(IceDecorationScriptZefra.HomeForiceCream)),
        };
        var go = card.Button("SimpleNext", at: (-190, -140), size: (340, 140), art: "ButtonGreen", label: "Next!", style: new(60, Color.White));
        go.OnClick(ctl, next);
        go.Owner.Add<ScaleBtnEffectZefra>();
        card.Button("SimpleHome", at: (190, -140), size: (300, 130), art: "ButtonBlue", label: "Home", style: new(54, Color.White)).OnClick(ctl, home);
        ctl.levelCompletePanleForSimplemode = panel;
    }

    // ---- pieces ----

    // A rewarded-video button: its reward calls `method`.
    static Button Video(InterfaceBuilder card, string name, string label, (float x, float y) at, string placement, object target, string method)
    {
        // Wide enough that the label stays off the rim, and clear of the play icon.
        var b = card.Button(name, at: at, size: (500, 130), art: "ButtonBlue", label: label, style: new(42, Color.White));
        // The label moves 35 right to make room for the icon, which covers x -220 to -150 inside a
        // button reaching from -250 to 250.
        b.Owner.GetInChildren<Text>(true)!.Layout.AnchoredPosition = new Vector2(35, 0);
        new InterfaceBuilder(b.Owner).Image(name + "Play", at: (-185, 0), size: (70, 70), art: "PlayIcon");
        var video = b.Owner.Add<RewardedAdAdapter>();
        video.PlacementName = placement;
        // A press only asks the adapter for the ad; the target's method hangs on the reward event.
        // Binding it to the click as well would grant the reward without the ad.
        video.OnRewardComplete.Bind(target, method);
        b.OnClick(video, nameof(RewardedAdAdapter.CallRewardedAd));
        return b;
    }

    /// <summary>
    /// Without a size the card is 1200 x 860, so positions on it run from -600 to 600 and from -430
    /// to 430. The card is a child of the backdrop, and switching the returned panel on or off
    /// takes everything on the card with it.
    /// </summary>
    static (Entity panel, InterfaceBuilder card) Modal(InterfaceBuilder ui, string name, (float w, float h)? size = null)
    {
        var panel = SlushPanels.Dim(ui, name);
        var card = new InterfaceBuilder(panel).Panel(name + "Card", size: size ?? (1200, 860), art: "ResultCard");
        panel.SetActive(false);
        return (panel, card);
    }
}
