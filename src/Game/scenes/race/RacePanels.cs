/*
 * Builds the race's pause, lose and out-of-fuel panels, all hidden, and collects in one Parts
 * object the entities, texts and buttons its caller needs. Card makes a panel's backdrop and card,
 * and Btn, Figures, Row and Number place the pieces on it. The buttons made here call the Pause
 * object passed in. Build then gives the same Parts to RaceResult.Build, which fills the remaining
 * fields, so the object is complete only when Build returns.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The race's panels, each a dimmed backdrop that takes every press beside its card: pause
// (resume, retry, exit), the lose card with the tipped cart, the out-of-fuel card with the empty
// can, and on top "Result" (RaceResult): the win panel, the rate-us card and the loading screen
// that takes the cart on to its customer's order.
public static class RacePanels
{
    static readonly Color Heading = Color.Hex("#B0306A"), Ink = Color.Hex("#4A3A50");
    static readonly LabelStyle ButtonWords = new(60, Color.White);

    /// <summary>
    /// The null! defaults only quiet the compiler: a field read before its builder has run is null.
    /// RaceResult.Build fills WinPanel and the fields after it, and it leaves NextLevel without a
    /// click action.
    /// </summary>
    public sealed class Parts
    {
        public Entity PausePanel = null!, LosePanel = null!, FuelPanel = null!;
        public Text LoseCoins = null!, LoseDistance = null!, FuelCoins = null!, FuelDistance = null!, BestText = null!, RunText = null!;
        public Entity NewBest = null!, BestRow = null!, RunRow = null!;
        public Pause Pause = null!;
        public Entity WinPanel = null!, RateCard = null!;
        public Button NextLevel = null!;
        public Text WinCoins = null!, LevelText = null!;
        public LevelComplete_Controller Result = null!;
        public LoadingHandeler_XJ Loader = null!;
    }

    public static Parts Build(Pause pause, int cart, int customer)
    {
        // Pause goes in first because RaceResult wires its retry and home buttons through p.Pause.
        var p = new Parts { Pause = pause };
        // Order 100 keeps these panels under the lobby (120), the result (150) and the loading
        // screen (1500).
        var ui = SceneKit.Canvas("RacePanels", CanvasSpace.Overlay, sortOrder: 100);

        var (paused, pc) = Card(ui, "PausePanel", "Paused", (930, 630));
        Btn(pc, "Resume", "Resume", (0, 60), "ButtonGreen").OnClick(pause, nameof(Pause.Resume));
        Btn(pc, "Retry", "Retry", (-210, -165), "ButtonBlue").OnClick(pause, nameof(Pause.Retry));
        Btn(pc, "Exit", "Exit", (210, -165), "ButtonPink").OnClick(pause, nameof(Pause.Exit));
        p.PausePanel = paused;

        var (lose, lc) = Card(ui, "LosePanel", "Oops!", (1050, 720));
        lc.Image("TippedCart", at: (-255, 30), size: (315, 241), art: RaceCartArt.VanPicture(cart)).Transform.LocalAngle = 155f;
        (p.LoseCoins, p.LoseDistance) = Figures(lc, "Lose", (165, 60));
        Btn(lc, "LoseRetry", "Retry", (-195, -225), "ButtonGreen").OnClick(pause, nameof(Pause.Retry));
        Btn(lc, "LoseExit", "Exit", (195, -225), "ButtonPink").OnClick(pause, nameof(Pause.Exit));
        p.LosePanel = lose;

        var (fuel, fc) = Card(ui, "OutOfFuelPanel", "Out of fuel!", (1260, 780));
        // RacePropArt.Define registers this picture at 120 by 140; 180 by 210 is one and a half
        // times that, so it keeps its shape.
        fc.Image("EmptyCan", at: (-450, 60), size: (180, 210), art: "FuelCanEmpty");
        (p.FuelCoins, p.FuelDistance) = Figures(fc, "Fuel", (-165, 60));
        p.NewBest = Row(fc, "NewBest", "New best!", (345, 150));
        p.BestRow = Row(fc, "BestRow", "Best", (255, 60));
        p.RunRow = Row(fc, "RunRow", "This run", (255, -30));
        // The numbers are entities of their own, so hiding BestRow or RunRow leaves its number
        // showing. A row's words end at x 390 (255 + 135) and the number starts at 405 (510 -
        // 105).
        p.BestText = Number(fc, "BestDistanceText", (510, 60));
        p.RunText = Number(fc, "CurrentDistanceText", (510, -30));
        Btn(fc, "FuelRetry", "Retry", (-195, -255), "ButtonGreen").OnClick(pause, nameof(Pause.Retry));
        Btn(fc, "FuelExit", "Exit", (195, -255), "ButtonPink").OnClick(pause, nameof(Pause.Exit));
        p.FuelPanel = fuel;
        // Hidden only once built; switching one back on brings up its backdrop and card together,
        // since the card is a child of the backdrop.
        foreach (var panel in new[] { paused, lose, fuel }) panel.SetActive(false);

        RaceResult.Build(p, cart, customer);
        return p;
    }

    // A dimmed backdrop that takes every press, with a card and its heading.
    internal static (Entity panel, InterfaceBuilder card) Card(InterfaceBuilder ui, string name, string heading, (float w, float h) size)
    {
        var back = ui.Image(name, size: (1920, 1080), color: new Color(0.2f, 0.1f, 0.25f, 0.55f), touchable: true);
        back.Layout.Stretch();
        var card = new InterfaceBuilder(back.Owner).Panel(name + "Card", size: size, art: "PanelCard", touchable: true);
        // Measured from the top edge, so the heading stays 135 below it on any card: a height of
        // 630 puts it at y 180, and 780 at 255.
        card.Text(name + "Heading", heading, at: (0, size.h / 2f - 135f), size: (size.w - 90f, 120), fontSize: 84, color: Heading);
        return (back.Owner, card);
    }

    /// <summary>
    /// The size is fixed, so two buttons at x -195 and 195 stand 60 apart. The button does nothing
    /// until the caller chains OnClick.
    /// </summary>
    internal static Button Btn(InterfaceBuilder card, string name, string label, (float x, float y) at, string art) =>
        card.Button(name, at: at, size: (330, 144), art: art, label: label, style: ButtonWords);

    // The coins and the distance of the run, each with its picture.
    static (Text coins, Text distance) Figures(InterfaceBuilder card, string prefix, (float x, float y) at)
    {
        card.Image(prefix + "CoinIcon", at: (at.x - 90, at.y + 45), size: (90, 90), art: "Coin");
        // The number's box is 210 wide, so its left edge falls on at.x, 45 clear of the icon's
        // right edge.
        var coins = Number(card, prefix + "Coins", (at.x + 105, at.y + 45));
        card.Image(prefix + "FlagIcon", at: (at.x - 90, at.y - 60), size: (90, 90), art: RaceCartArt.Flag(0));
        var distance = Number(card, prefix + "Distance", (at.x + 105, at.y - 60));
        return (coins, distance);
    }

    static Entity Row(InterfaceBuilder card, string name, string words, (float x, float y) at)
    {
        var t = card.Text(name, words, at: at, size: (270, 75), fontSize: 45, color: Heading);
        // Right-aligned so that the words end beside the number, whatever their length.
        t.Align = TextAlign.MiddleRight;
        return t.Owner;
    }

    static Text Number(InterfaceBuilder card, string name, (float x, float y) at)
    {
        var t = card.Text(name, "0", at: at, size: (210, 90), fontSize: 66, color: Ink);
        // Left-aligned so that a longer number grows away from its icon or label.
        t.Align = TextAlign.MiddleLeft;
        return t;
    }
}
