using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Slush;
using Scoopville.Game.Dev;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The gallery page "Slush extras": one labelled tile per small slush-game piece that no slush
// scene shows yet, each with something to press or drag. World units (10 tall) for the tiles,
// their buttons on a 1920 x 1080 camera canvas (108 canvas units a world unit).
public static class SlushExtrasPage
{
    public const string Name = "Slush extras";

    public static Entity Build()
    {
        SlushArt.Define();
        SlushSceneryArt.Define();
        ConeExtrasArt.Define();
        DecorationArt.Define();
        var page = new Entity(Name);
        var ui = SceneKit.Canvas("SlushExtrasCanvas", CanvasSpace.Camera, sortOrder: 12, parent: page);
        var help = page.Add<SlushExtrasHelper>();

        DragTile(page, help, Tile(page, "Drag1Zefra", -6f, 2.2f, -1.2f, 4.8f));
        SprayTile(page, ui, help, Tile(page, "CoinsGeneratorzefra1", -1.1f, 2.2f, 3.7f, 4.8f));
        FlyTile(page, ui, help, Tile(page, "CoinsGenratezefra", 3.8f, 2.2f, 8.6f, 4.8f));
        ClaimTile(ui, Tile(page, "ClaimbtnZefra", -6f, -0.6f, -1.2f, 2.1f));
        CrossTile(ui, Tile(page, "showCrossZefra", -1.1f, -0.6f, 3.7f, 2.1f));
        BuzzTile(page, ui, help, Tile(page, "VibLoopzefra", 3.8f, -0.6f, 8.6f, 2.1f));
        SpinTile(ui, Tile(page, "Zzefra: 200, 500, -200", -6f, -3.4f, -1.2f, -0.7f));
        PatternTile(ui, help, Tile(page, "Vibration1: pattern, cancel", -1.1f, -3.4f, 3.7f, -0.7f));
        ModeTile(page, ui, Tile(page, "SelectionMode", 3.8f, -3.4f, 8.6f, -0.7f));
        WheelCoinsTile(page, ui, help, Tile(page, "RandomCircleShowZefra.GetCoinsFunc", 3.8f, -4.95f, 8.6f, -3.55f));
        return page;
    }

    static Vector3 Tile(Entity page, string label, float x0, float y0, float x1, float y1) => ConeExtrasPage.Tile(page, label, x0, y0, x1, y1);
    static (float, float) C(Vector3 world, float dx = 0f, float dy = 0f) => ConeExtrasPage.C(world, dx, dy);
    static Button Btn(InterfaceBuilder ui, string name, string label, Vector3 at, float dx, float dy, float w, string art = "ButtonBlue") =>
        ConeExtrasPage.Btn(ui, name, label, at, dx, dy, w, art);

    static Image Pic(InterfaceBuilder ui, string name, string art, Vector3 at, float dx, float dy, (float w, float h) size) =>
        ui.Image(name, at: C(at, dx, dy), size: size, art: art);

    // A lolly to drag: pressed it jumps to the knife's last place (the star), let go it goes home.
    static void DragTile(Entity page, SlushExtrasHelper help, Vector3 at)
    {
        var knifeSpot = at + new Vector3(1.4f, -0.3f, 0f);
        Sprite("KnifeSpot", "Star", knifeSpot.X, knifeSpot.Y, 0.25f, 2, page);
        var lolly = Sprite("DragLollyZefra", SlushItems.PictureOf(SlushItems.LollyFlavours[2]), at.X - 1f, at.Y - 0.3f, 0.9f, 6, page);
        lolly.Add<BoxCollider>().Size = new Vector2(1.2f, 2f);
        lolly.Add<Drag1Zefra>();
        help.KnifeSpot = knifeSpot;
    }

    // Coins sprayed around a point of their parent, one every 0.125 s.
    static void SprayTile(Entity page, InterfaceBuilder ui, SlushExtrasHelper help, Vector3 at)
    {
        var parent = Group(ui.Parent, "SprayParent", C(at, 0f, 0.2f));
        var coin = Pic(ui, "SprayCoin", "Coin", at, 0f, 0f, (70, 70));
        coin.Enabled = false;
        coin.Owner.SetActive(false);
        var spray = new Entity("SprayCoins", page).Add<CoinsGeneratorzefra1>();
        (spray.parent, spray.coin, spray.totalNumOfCoins, spray.randomDifference) = (parent, coin.Owner, 8, 120f);
        help.Spray = spray;
        Btn(ui, "SprayCoinsBtn", "Spray coins", at, 0f, -0.85f, 260).OnClick(help, nameof(SlushExtrasHelper.SprayCoins));
    }

    // A coin that flies into the bar beside it and vanishes.
    static void FlyTile(Entity page, InterfaceBuilder ui, SlushExtrasHelper help, Vector3 at)
    {
        var r = new InterfaceBuilder(Group(ui.Parent, "FlyRow", C(at, 0f, 0.15f)));
        var bar = r.Image("FlyBar", at: (110, 0), size: (220, 74), art: "CoinBarBack");
        var coin = r.Image("FlyCoin", at: (-150, 0), size: (80, 80), art: "Coin");
        coin.Owner.Add<CoinsGenratezefra>().CoinBar = bar.Owner;
        coin.Owner.SetActive(false);
        help.FlyingCoin = coin.Owner;
        Btn(ui, "FlyCoinBtn", "Fly a coin", at, 0f, -0.85f, 260).OnClick(help, nameof(SlushExtrasHelper.FlyCoin));
    }

    // "Reveal" shows the claim button with its sparkle; the claim button hides them again.
    static void ClaimTile(InterfaceBuilder ui, Vector3 at)
    {
        var claim = Btn(ui, "ClaimRevealed", "Claim!", at, 0.9f, 0.1f, 220, "ButtonGreen");
        var sparkle = Pic(ui, "ClaimSparkle", "Star", at, 0.9f, 0.75f, (90, 90));
        claim.OnClick(claim.Owner, nameof(Entity.SetActive), false).OnClick(sparkle.Owner, nameof(Entity.SetActive), false);
        var host = new Entity("ClaimRevealer", ui.Parent).Add<ClaimbtnZefra>();
        (host.ClaimBtn, host.particle) = (claim.Owner, sparkle.Owner);
        Btn(ui, "ClaimReveal", "Reveal", at, -1.2f, 0.1f, 200).OnClick(host, nameof(ClaimbtnZefra.ClaimBtnActivate));
        claim.Owner.SetActive(false);
        sparkle.Owner.SetActive(false);
    }

    // A card whose close cross grows in 3 s after the card opens.
    static void CrossTile(InterfaceBuilder ui, Vector3 at)
    {
        var card = ui.Image("CrossCard", at: C(at, 0.7f, -0.1f), size: (260, 200), art: "ListCard");
        var cross = new InterfaceBuilder(card.Owner).Button("CrossClose", at: (100, 70), size: (72, 72), art: "CloseRound");
        cross.Owner.Add<showCrossZefra>();
        cross.OnClick(card.Owner, nameof(Entity.SetActive), false);
        card.Owner.SetActive(false);
        Btn(ui, "CrossOpen", "Open", at, -1.5f, -0.1f, 170).OnClick(card.Owner, nameof(Entity.SetActive), true);
    }

    // Held down, the phone buzzes every physics step while vibration is on.
    static void BuzzTile(Entity page, InterfaceBuilder ui, SlushExtrasHelper help, Vector3 at)
    {
        new Entity("BuzzLoop", page).Add<VibLoopzefra>();
        var hold = Btn(ui, "BuzzHold", "Hold to buzz", at, 0f, -0.1f, 300, "ButtonOrange");
        var press = hold.Owner.Add<Parlour.PointerBindings>();
        press.Down.Bind(help, nameof(SlushExtrasHelper.BuzzOn));
        press.Up.Bind(help, nameof(SlushExtrasHelper.BuzzOff));
    }

    // Three wheels at 200, 500 and -200 degrees a second.
    static void SpinTile(InterfaceBuilder ui, Vector3 at)
    {
        float[] rates = { 200f, 500f, -200f };
        for (int i = 0; i < rates.Length; i++)
            Pic(ui, "SpinWheel" + i, "SlushWheel", at, -1.5f + i * 1.5f, -0.2f, (120, 120)).Owner.Add<Zzefra>().multiple = rates[i];
    }

    static void PatternTile(InterfaceBuilder ui, SlushExtrasHelper help, Vector3 at)
    {
        Btn(ui, "BuzzPattern", "Pattern", at, -1.1f, -0.2f, 200, "ButtonPink").OnClick(help, nameof(SlushExtrasHelper.Pattern));
        Btn(ui, "BuzzCancel", "Cancel", at, 1.1f, -0.2f, 200).OnClick(help, nameof(SlushExtrasHelper.Cancel));
    }

    // The lucky wheel's coin gift: 30 coins into the purse at once, then 20 coins rain into the bar.
    static void WheelCoinsTile(Entity page, InterfaceBuilder ui, SlushExtrasHelper help, Vector3 at)
    {
        var row = new InterfaceBuilder(Group(ui.Parent, "WheelCoinsRow", C(at, 0f, -0.1f)));
        var bar = row.Image("WheelCoinsBar", at: (-120, 0), size: (240, 80), art: "CoinBarBack");
        new InterfaceBuilder(bar.Owner).Image("WheelCoinsBarCoin", at: (-90, 2), size: (80, 80), art: "CoinShiny");
        help.CoinsLabel = new InterfaceBuilder(bar.Owner).Text("WheelCoinsText", "0", at: (30, 0), size: (150, 70), fontSize: 48, color: Color.Hex("#7A3A00"));
        // A purse of its own, for a page opened before the kit's coin page.
        new Entity("WheelCoinsPurse", page).Add<RewardKit.CoinHandler>();
        var wheel = new Entity("WheelCoins", page).Add<RandomCircleShowZefra>();
        wheel.CoinsParent = Group(ui.Parent, "WheelCoinsParent", C(at, 0f, 0f));
        var coin = new InterfaceBuilder(wheel.CoinsParent).Image("WheelCoin", at: (130, 0), size: (60, 60), art: "Coin");
        coin.Owner.Add<MoveCoinsZefra>().target = bar.Owner;
        coin.Owner.SetActive(false);
        wheel.coins = coin.Owner;
        wheel.coinsSound = Sound("WheelCoinsSound", SlushSounds.Coins, page);
        row.Button("WheelCoinsBtn", at: (150, 0), size: (220, 80), art: "ButtonGreen", label: "Get 30", style: new(36, Color.White))
            .OnClick(wheel, nameof(RandomCircleShowZefra.GetCoinsFunc), 30);
    }

    // A scene loaded at once, without a loading screen: the cart chooser.
    static void ModeTile(Entity page, InterfaceBuilder ui, Vector3 at)
    {
        var mode = new Entity("SelectionModeObject", page).Add<SelectionMode>();
        mode.SceneName = SlushScenes.Chooser;
        Btn(ui, "SelectionModeGo", "Cart chooser", at, 0f, -0.2f, 300, "ButtonGreen").OnClick(mode, nameof(SelectionMode.SceneLoad));
    }
}
