using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The race's panels: pause (resume, retry, exit), the lose card with the tipped cart, the
// out-of-fuel card with the empty can, and on top "Result": the win panel (filled at the finish),
// the rate-us card and the loading screen that takes the cart to its customer's order.
public static class RacePanels
{
    static readonly Color Heading = Color.Hex("#B0306A"), Ink = Color.Hex("#4A3A50");

    public sealed class Parts
    {
        public Entity PausePanel = null!, LosePanel = null!, FuelPanel = null!;
        public Text LoseCoins = null!, LoseDistance = null!, FuelCoins = null!, FuelDistance = null!, BestText = null!, RunText = null!;
        public Entity NewBest = null!, BestRow = null!, RunRow = null!;
        public Entity WinPanel = null!, NextLevel = null!, RateCard = null!;
        public Text WinCoins = null!, LevelText = null!;
        public LevelComplete_Controller Result = null!;
        public LoadingHandeler_XJ Loader = null!;
    }

    public static Parts Build(Pause pause, int cart)
    {
        var p = new Parts();
        var ui = InterfaceBuilder.Overlay("RacePanels", sortOrder: 100);

        var (paused, pc) = Card(ui, "PausePanel", "Paused", (620, 420));
        Btn(pc, "Resume", "Resume", (0, 40), "ButtonGreen").OnClick(pause, nameof(Pause.Resume));
        Btn(pc, "Retry", "Retry", (-140, -110), "ButtonBlue").OnClick(pause, nameof(Pause.Retry));
        Btn(pc, "Exit", "Exit", (140, -110), "ButtonPink").OnClick(pause, nameof(Pause.Exit));
        p.PausePanel = paused;

        var (lose, lc) = Card(ui, "LosePanel", "Oops!", (700, 480));
        var tipped = lc.Image("TippedCart", at: (-170, 20), size: (210, 161), art: RaceCartArt.VanPicture(cart));
        tipped.Touchable = false;
        tipped.Transform.LocalAngle = 155f;
        (p.LoseCoins, p.LoseDistance) = Figures(lc, "Lose", (110, 40));
        Btn(lc, "LoseRetry", "Retry", (-130, -150), "ButtonGreen").OnClick(pause, nameof(Pause.Retry));
        Btn(lc, "LoseExit", "Exit", (130, -150), "ButtonPink").OnClick(pause, nameof(Pause.Exit));
        p.LosePanel = lose;

        var (fuel, fc) = Card(ui, "OutOfFuelPanel", "Out of fuel!", (840, 520));
        fc.Image("EmptyCan", at: (-300, 40), size: (120, 140), art: "FuelCanEmpty").Touchable = false;
        (p.FuelCoins, p.FuelDistance) = Figures(fc, "Fuel", (-110, 40));
        p.NewBest = Row(fc, "NewBest", "New best!", (230, 100));
        p.BestRow = Row(fc, "BestRow", "Best", (170, 40));
        p.RunRow = Row(fc, "RunRow", "This run", (170, -20));
        p.BestText = Number(fc, "BestDistanceText", (340, 40));
        p.RunText = Number(fc, "CurrentDistanceText", (340, -20));
        Btn(fc, "FuelRetry", "Retry", (-130, -170), "ButtonGreen").OnClick(pause, nameof(Pause.Retry));
        Btn(fc, "FuelExit", "Exit", (130, -170), "ButtonPink").OnClick(pause, nameof(Pause.Exit));
        p.FuelPanel = fuel;
        foreach (var panel in new[] { paused, lose, fuel }) panel.SetActive(false);

        Result(p, cart);
        return p;
    }

    static void Result(Parts p, int cart)
    {
        var ui = InterfaceBuilder.Overlay("Result", sortOrder: 150);
        p.Result = ui.Parent.Add<LevelComplete_Controller>();

        var (win, wc) = Card(ui, "WinPanel", "Hooray!", (700, 460));
        wc.Image("WinCoin", at: (-90, 40), size: (90, 90), art: "Coin").Touchable = false;
        p.WinCoins = Number(wc, "WinCoinText", (40, 40));
        p.WinCoins.FontSize = 56;
        p.LevelText = wc.Text("LevelText", "", at: (0, -50), size: (620, 60), fontSize: 34, color: Ink);
        p.NextLevel = Btn(wc, "NextLevel", "Next", (0, -150), "ButtonGreen").Owner;
        win.SetActive(false);
        p.WinPanel = win;

        var rate = new InterfaceBuilder(ui.Parent).Panel("RateUsCard", at: (0, 40), size: (560, 300), art: "PanelCard");
        var ask = rate.Text("RateUsText", "Fun ride? Tell us with a rating!", at: (0, 50), size: (480, 110), fontSize: 38, color: Heading);
        ask.Wrap = true;
        Btn(rate, "Rate", "Rate", (-120, -80), "ButtonGreen").OnClick(p.Result, nameof(LevelComplete_Controller.RateUsLoad)).OnClick(rate.Parent, nameof(Entity.SetActive), false);
        Btn(rate, "Later", "Later", (120, -80), "ButtonBlue").OnClick(rate.Parent, nameof(Entity.SetActive), false);
        rate.Parent.SetActive(false);
        p.RateCard = rate.Parent;
        p.Result.rateUs = rate.Parent;

        var top = RewardKitPieces.Canvas("RaceLoadingCanvas", CanvasSpace.Overlay, sortOrder: 1500);
        p.Loader = LoadingScreenKit.NameMode(top, "RaceLoading", "Race", RaceSceneNames.OrderTaking, Heading);
        var s = new InterfaceBuilder(p.Loader.Owner);
        s.Image("RaceLoadingCart", at: (-150, 90), size: (330, 253), art: RaceCartArt.VanPicture(cart)).Touchable = false;
        s.Image("RaceLoadingKid", at: (190, 90), size: (190, 306), art: HomeMenuArt.Kid(0)).Touchable = false;
        var line = s.Text("RaceLoadingWords", "Here we are! Let's take the order...", at: (0, 380), size: (1500, 120), fontSize: 76, color: Heading);
        line.Align = TextAlign.MiddleCenter;
        p.Result.loading = p.Loader.Owner;
    }

    // A dimmed backdrop that takes every press, with a card and its heading.
    static (Entity panel, InterfaceBuilder card) Card(InterfaceBuilder ui, string name, string heading, (float w, float h) size)
    {
        var back = ui.Image(name, size: (1280, 720), color: new Color(0.2f, 0.1f, 0.25f, 0.55f));
        back.Layout.Stretch();
        var card = new InterfaceBuilder(back.Owner).Panel(name + "Card", size: size, art: "PanelCard");
        var h = card.Text(name + "Heading", heading, at: (0, size.h / 2f - 90f), size: (size.w - 60f, 80), fontSize: 56, color: Heading);
        h.Align = TextAlign.MiddleCenter;
        return (back.Owner, card);
    }

    static Button Btn(InterfaceBuilder card, string name, string label, (float x, float y) at, string art) =>
        SceneKit.LabelledButton(card, name, label, at, (220, 96), art, 40);

    // The coins and the distance of the run, each with its picture.
    static (Text coins, Text distance) Figures(InterfaceBuilder card, string prefix, (float x, float y) at)
    {
        card.Image(prefix + "CoinIcon", at: (at.x - 60, at.y + 30), size: (60, 60), art: "Coin").Touchable = false;
        var coins = Number(card, prefix + "Coins", (at.x + 70, at.y + 30));
        card.Image(prefix + "FlagIcon", at: (at.x - 60, at.y - 40), size: (60, 60), art: RaceCartArt.Flag(0)).Touchable = false;
        var distance = Number(card, prefix + "Distance", (at.x + 70, at.y - 40));
        return (coins, distance);
    }

    static Entity Row(InterfaceBuilder card, string name, string words, (float x, float y) at)
    {
        var t = card.Text(name, words, at: at, size: (180, 50), fontSize: 30, color: Heading);
        t.Align = TextAlign.MiddleRight;
        return t.Owner;
    }

    static Text Number(InterfaceBuilder card, string name, (float x, float y) at)
    {
        var t = card.Text(name, "0", at: at, size: (140, 60), fontSize: 44, color: Ink);
        t.Align = TextAlign.MiddleLeft;
        return t;
    }
}
