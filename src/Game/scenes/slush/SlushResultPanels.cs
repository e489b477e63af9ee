using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.RewardKit;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;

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

    public static void Build(IceDecorationScriptZefra ctl, int cart)
    {
        RewardArt.Define();
        var ui = RewardKitPieces.Canvas("ResultCanvas", CanvasSpace.Camera, sortOrder: 100);
        Compare(ui, ctl);
        LevelComplete(ui, ctl);
        Simple(ui, ctl, cart);
        ctl.emojiHandler = SlushEmoji.Build();
        ctl.itemsToUnlock = SlushDecorationScene.Sprites(SlushItems.Gifts, null);

        // Over everything, the sticker copies too.
        var top = RewardKitPieces.Canvas("DecoLoading", CanvasSpace.Camera, sortOrder: 300);
        top.Parent.Get<Canvas>()!.SortingLayer = IceDecorationScriptZefra.StickerLayer;
        var loader = SlushPanels.Loader(top, "DecoLoader", "Deco");
        ctl.loadingScreen = loader.Owner;
        ctl.loadingHandeler_XJ = loader;
    }

    // ---- comparison ----

    static void Compare(InterfaceBuilder ui, IceDecorationScriptZefra ctl)
    {
        var (panel, card) = Modal(ui, "ComparePanle");
        Words(card, "CompareTitle", "Let's compare!", (0, 345), (900, 100), 76, Heading);
        ctl.CompareOrderGeivenOrderPosition = Group(card.Parent, "CompareOrderGeivenOrderPosition", (-290, -10), SlotScale);
        ctl.levelCompareICeSlushposition = Group(card.Parent, "levelCompareICeSlushposition", (290, -10), SlotScale);
        Words(card, "CompareOrderLabel", "The order", (-290, -215), (380, 70), 46, Body);
        Words(card, "CompareYoursLabel", "Your slush", (290, -215), (380, 70), 46, Body);

        (float x, float y)[] at = { (-150, 240), (0, 265), (150, 240) };
        var stars = new Entity[3];
        for (int i = 0; i < 3; i++)
        {
            Pic(card, "StarSlot" + (i + 1), "StarSlot", at[i], (120, 120));
            stars[i] = Pic(card, "star" + (i + 1), "StarGold", at[i], (130, 130)).Owner;
            stars[i].SetActive(false);
        }
        (ctl.star1, ctl.star2, ctl.star3) = (stars[0], stars[1], stars[2]);

        var go = SceneKit.LabelledButton(card, "CompareContinue", "Continue", (0, -315), (400, 130), "ButtonGreen", 52);
        go.OnClick(ctl, nameof(IceDecorationScriptZefra.NothanksAndContinueForComparepanle));
        go.Owner.SetActive(false);
        ctl.ComparePanleContinueButton = go.Owner;
        var no = SceneKit.LabelledButton(card, "CompareNoThanks", "No thanks", (-250, -315), (400, 130), "ButtonPink", 48);
        no.OnClick(ctl, nameof(IceDecorationScriptZefra.NothanksAndContinueForComparepanle));
        ctl.ComparePanleNothanksButton = no.Owner;
        ctl.ComparePanleWatchVedioButton = Video(card, "CompareWatch", "Make it perfect!", (230, -315), "PerfectMatch",
            ctl, nameof(IceDecorationScriptZefra.PerFactMatchConeFunc)).Owner;
        ctl.ComparePanle = panel;
    }

    // ---- level complete ----

    static void LevelComplete(InterfaceBuilder ui, IceDecorationScriptZefra ctl)
    {
        var (panel, card) = Modal(ui, "LevelCompeletepanle");
        Words(card, "LevelTitle", "Slurp-tastic!", (0, 345), (900, 100), 80, Heading);
        var made = Group(card.Parent, "levelCompeteICeSlushPosition", (-290, -10), SlotScale);
        var ordered = Group(card.Parent, "levelCompeteOrderGeivenOrderPosition", (-290, -10), SlotScale);
        made.SetActive(false);
        ordered.SetActive(false);
        (ctl.levelCompeteICeSlushPosition, ctl.levelCompeteOrderGeivenOrderPosition) = (made, ordered);

        var plate = Pic(card, "ScorePlate", "CoinBarBack", (230, 200), (360, 130));
        Pic(new InterfaceBuilder(plate.Owner), "ScoreCoin", "CoinShiny", (-120, 4), (116, 116));
        ctl.ScoreText = Words(new InterfaceBuilder(plate.Owner), "ScoreText", "0", (45, 0), (220, 110), 72, Brown);

        var twice = Video(card, "DoubleCoins", "Double coins!", (230, 50), "DoubleCoins", ctl, nameof(IceDecorationScriptZefra.DoubleCoins));
        ctl.DoubleRewardBtn = twice;
        var collect = SceneKit.LabelledButton(card, "LevelCollect", "Collect", (230, -100), (400, 130), "ButtonGreen", 54);
        collect.OnClick(ctl, nameof(IceDecorationScriptZefra.ShowCoins));
        collect.Owner.Add<ScaleBtnEffectZefra>();
        ctl.levelCompleteContinueBtn = collect.Owner;
        var no = SceneKit.LabelledButton(card, "LevelNoThanks", "No thanks", (230, -240), (300, 100), "ButtonPink", 40);
        no.OnClick(ctl, nameof(IceDecorationScriptZefra.LevelCompleteNothanksAndContinue));
        ctl.LevelCompeltePanleNothanks = no.Owner;

        // Only ever hidden: nothing here shows it.
        var shot = card.Button("CapturBtn", at: (500, 350), size: (120, 120), art: "CameraButton");
        shot.OnClick(ctl, nameof(IceDecorationScriptZefra.TakeScrenShoot));
        ctl.CapturBtn = shot.Owner;
        ctl.ArrayToTakeScreenShot = new Entity?[] { twice.Owner, collect.Owner, no.Owner };

        var parent = Group(card.Parent, "CoinsParent", (0, 0));
        ctl.CoinsParent = parent;
        var coin = Pic(card, "coins", "Coin", (110, 200), (90, 90));
        var fly = coin.Owner.Add<MoveCoinsZefra>();
        fly.target = Entity.Find("CoinBarSpot");
        coin.Owner.SetActive(false);
        ctl.coins = coin.Owner;
        ctl.LevelCompeletepanle = panel;
    }

    // ---- simple mode: on to the next cart, or home ----

    static void Simple(InterfaceBuilder ui, IceDecorationScriptZefra ctl, int cart)
    {
        var (panel, card) = Modal(ui, "SimplePanel", (1000, 640));
        Words(card, "SimpleTitle", "Yummy!", (0, 210), (800, 120), 96, Heading);
        Words(card, "SimpleLine", "What a slush! Make another one?", (0, 80), (860, 80), 46, Body);
        var (next, home) = cart switch
        {
            SlushDecorationScene.Lolly => (nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionformICeSlush), nameof(IceDecorationScriptZefra.Home)),
            SlushDecorationScene.Bottle => (nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionForBotalcart), nameof(IceDecorationScriptZefra.HomeForFruit)),
            _ => (nameof(IceDecorationScriptZefra.ContinueToBackOnSelectionForfruiteCart), nameof(IceDecorationScriptZefra.HomeForiceCream)),
        };
        var go = SceneKit.LabelledButton(card, "SimpleNext", "Next!", (-190, -140), (340, 140), "ButtonGreen", 60);
        go.OnClick(ctl, next);
        go.Owner.Add<ScaleBtnEffectZefra>();
        SceneKit.LabelledButton(card, "SimpleHome", "Home", (190, -140), (300, 130), "ButtonBlue", 54).OnClick(ctl, home);
        ctl.levelCompletePanleForSimplemode = panel;
    }

    // ---- pieces ----

    // A rewarded-video button: its reward calls `method`.
    static Button Video(InterfaceBuilder card, string name, string label, (float x, float y) at, string placement, object target, string method)
    {
        var b = SceneKit.LabelledButton(card, name, label, at, (460, 130), "ButtonBlue", 44);
        b.Owner.GetInChildren<Text>(true)!.Layout.AnchoredPosition = new Vector2(40, 0);
        Pic(new InterfaceBuilder(b.Owner), name + "Play", "PlayIcon", (-180, 0), (70, 70));
        var video = b.Owner.Add<RewardedAdAdapter>();
        video.PlacementName = placement;
        video.OnRewardComplete.Bind(target, method);
        b.OnClick(video, nameof(RewardedAdAdapter.CallRewardedAd));
        return b;
    }

    static (Entity panel, InterfaceBuilder card) Modal(InterfaceBuilder ui, string name, (float w, float h)? size = null)
    {
        var panel = SlushPanels.Dim(ui, name);
        var card = new InterfaceBuilder(panel).Panel(name + "Card", at: (0, 0), size: size ?? (1200, 860), art: "ResultCard");
        card.Parent.Get<Image>()!.Touchable = false;
        panel.SetActive(false);
        return (panel, card);
    }
}
