/*
 * Draws vector pictures in code and registers them with ArtKit under string names, which callers
 * use to ask for the finished sprites. Define is the way in: a static flag lets its body run once,
 * and it calls the starter and reward art before its own five drawing steps. Those steps pass
 * nothing to one another; they share the name constants, the name helpers and the Medals colours.
 * Within a picture later shapes cover earlier ones, so shadows come first and highlights last, and
 * y grows upward, which is why shadows have a smaller y than the shape they belong to.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The race's result: the card with its chequered "Finished!" ribbon, the podium rows (gold,
// silver and bronze badges, a glow behind each), the big stars and their empty slots, a coin
// turning through six frames, the round result buttons, the shop cars' shiny card, the lobby's
// card and rows, and the "Delivered!" card's heart frame.
public static class RaceResultArt
{
    /// <summary>
    /// These strings are the keys the pictures are registered under, so a changed value must reach
    /// any code that spells the name out instead of using the constant.
    /// </summary>
    public const string Card = "WinCard", Ribbon = "WinRibbon", Row = "ResultRow", Star = "RaceStarBig", StarSlot = "RaceStarSlot";
    public const string Next = "ResultNext", Retry = "ResultRetry", Home = "ResultHome", Rate = "ResultRate", Cars = "ResultCars";
    public const string ShopCard = "ShopCarCard", LobbyCard = "LobbyCard", LobbyRow = "LobbyRow", Tick = "LobbyTick", FaceFrame = "FaceFrame";
    /// <summary>
    /// Coins divides a half turn by this count, so changing it changes the angle between frames as
    /// well as their number. Valid arguments for Coin run from 0 to CoinFrames - 1.
    /// </summary>
    public const int CoinFrames = 6;
    /// <summary>
    /// The place counts from zero while the printed number counts from one: Badge(0) is
    /// "PodiumBadge0" and shows a 1. Podium registers places 0 to 2, and neither this helper nor
    /// Glow checks the range.
    /// </summary>
    public static string Badge(int place) => "PodiumBadge" + place;
    public static string Glow(int place) => "RowGlow" + place;
    public static string Coin(int frame) => "CoinTurn" + frame;

    /// <summary>
    /// Indexed by zero-based place. Light and dark make the radial fill of the badge, ink its
    /// outline and numeral; the glow behind a row uses light for its fill and dark for its edge and
    /// sparkles.
    /// </summary>
    static readonly (string light, string dark, string ink)[] Medals =
    {
        ("#FFF3A0", "#FFC21E", "#A07A00"), ("#F4F6FA", "#B8C0CE", "#5E6878"), ("#FFD2A8", "#D9803C", "#7A3A10"),
    };

    static bool done;

    public static void Define()
    {
        // The flag is static, so later scenes in the same run return here and the pictures are not
        // registered a second time. It is set before the work starts, so a call that came back
        // here from the art below would return too.
        if (done) return;
        done = true;
        Art.StarterArt.Define();
        RewardArt.Define();
        Cards();
        Podium();
        Stars();
        Coins();
        Buttons();
    }

    static void Cards()
    {
        ArtKit.Define(Card, 800, 450, c =>
        {
            // The card is 784 by 434 centred on an 800 by 450 canvas, which leaves 8 units on each
            // side. The 10-unit outline and the shadow, shifted 6 right and 8 down, have to fit in
            // that margin.
            var card = Shape.RoundRect(400, 225, 784, 434, 56);
            c.Fill(Shape.RoundRect(406, 217, 784, 434, 56), new Color(0.3f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(card, Paint.Linear(H("#FFFFFF"), H("#FFF6DA"), V(0, 440), V(0, 10)), H("#8A5AD8"), 10);
            foreach (var (x, y, col) in new[] { (60f, 60f, "#FF8FC8"), (740f, 70f, "#7FD0FF"), (70f, 380f, "#8FE07A"), (730f, 390f, "#FFD23F"), (400f, 30f, "#B68CFF") })
                c.Fill(Shape.Star(x, y, 12, 5), H(col));
        }, resolution: 0.5f);
        ArtKit.Define(Ribbon, 1000, 190, c =>
        {
            var ink = H("#2A2436");
            // One pass per ribbon tail, with s mirroring the shape. For s = -1, x is 70 and the
            // tail runs from 10 to 140 with its notch at 40; the band drawn next starts at 90 and
            // hides the inner end.
            foreach (var s in new[] { -1f, 1f })
            {
                float x = 500 + s * 430;
                c.FillOutlined(Shape.Polygon(V(x - s * 70, 150), V(x + s * 60, 150), V(x + s * 30, 95), V(x + s * 60, 40), V(x - s * 70, 40)), H("#E8323C"), ink, 6);
            }
            var band = Shape.RoundRect(500, 108, 820, 150, 24);
            c.Fill(band, H("#FFFFFF"));
            // The band spans x 90 to 910 and y 33 to 183. Five rows of 30 fill its height exactly,
            // but 28 columns reach 930, so Within clips the extra 20 units and the squares at the
            // rounded corners.
            c.Within(band, b =>
            {
                // Rect takes its centre, hence the added 15, half a square. Squares with an even i
                // + j are inked and the rest keep the white underneath.
                for (int i = 0; i < 28; i++)
                    for (int j = 0; j < 5; j++)
                        if ((i + j) % 2 == 0) b.Fill(Shape.Rect(90 + i * 30 + 15, 33 + j * 30 + 15, 30, 30), ink);
            });
            // Outlined after the squares, which would otherwise paint over the inner half of the
            // line. The plain plate that follows covers the middle of the pattern, leaving a quiet
            // surface for lettering.
            c.Outline(band, ink, 6);
            c.FillOutlined(Shape.RoundRect(500, 108, 560, 112, 40), Paint.Linear(H("#FFFFFF"), H("#FFF0F6"), V(0, 164), V(0, 52)), H("#B0306A"), 6);
        });
        ArtKit.Define(Row, 700, 120, c =>
            c.FillOutlined(Shape.RoundRect(350, 60, 688, 108, 40), new Color(1, 1, 1, 0.95f), H("#D8C8F0"), 5));
        ArtKit.Define(ShopCard, 260, 200, c =>
        {
            c.Fill(Shape.RoundRect(134, 96, 244, 176, 36), new Color(0.3f, 0.2f, 0.1f, 0.25f));
            c.FillOutlined(Shape.RoundRect(130, 100, 244, 176, 36), Paint.Radial(H("#FFFBD0"), H("#FFC93C"), V(100, 150), 200), H("#B07A00"), 7);
            foreach (var (x, y, r) in new[] { (40f, 160f, 14f), (222f, 150f, 10f), (210f, 44f, 12f), (52f, 48f, 8f) })
                c.Fill(Shape.Star(x, y, r, r * 0.35f, 4), H("#FFFFFF"));
        });
        ArtKit.Define(LobbyCard, 800, 400, c =>
        {
            c.Fill(Shape.RoundRect(406, 194, 784, 384, 56), new Color(0.1f, 0.1f, 0.3f, 0.3f));
            c.FillOutlined(Shape.RoundRect(400, 200, 784, 384, 56), Paint.Linear(H("#F4F0FF"), H("#DCD2FF"), V(0, 390), V(0, 10)), H("#6E3AB0"), 10);
        }, resolution: 0.5f);
        ArtKit.Define(LobbyRow, 700, 100, c =>
            c.FillOutlined(Shape.RoundRect(350, 50, 688, 88, 40), H("#FFFFFF"), H("#B9A4EA"), 5));
        ArtKit.Define(Tick, 80, 80, c =>
        {
            c.FillOutlined(Shape.Circle(40, 40, 34), H("#5CD65C"), H("#23701C"), 5);
            // The two strokes share the point (36, 28), the low corner of the tick; moving one end
            // without the other opens a gap.
            c.Fill(Shape.Line(V(24, 42), V(36, 28), 9), H("#FFFFFF"));
            c.Fill(Shape.Line(V(36, 28), V(58, 54), 9), H("#FFFFFF"));
        });
        ArtKit.Define(FaceFrame, 360, 360, c =>
        {
            c.Fill(Shape.Circle(184, 172, 164), new Color(0.4f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(Shape.Circle(180, 180, 164), Paint.Radial(H("#FFFFFF"), H("#FFE0EE"), V(160, 220), 200), H("#E85A9A"), 12);
        });
    }

    static void Podium()
    {
        // Makes a badge and a glow for each Medals entry, so the length of that array decides how
        // many places have art. Ribbon tails are blue for place 0, red for 1 and green for
        // anything after.
        for (int k = 0; k < Medals.Length; k++)
        {
            var (light, dark, ink) = Medals[k];
            string number = (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            ArtKit.Define(Badge(k), 120, 140, c =>
            {
                c.FillOutlined(Shape.Polygon(V(36, 60), V(84, 60), V(96, 6), V(60, 22), V(24, 6)), H(k == 0 ? "#3C9BEA" : k == 1 ? "#E8323C" : "#3FC490"), H(ink), 4);
                c.FillOutlined(Shape.Circle(60, 86, 48), Paint.Radial(H(light), H(dark), V(48, 104), 60), H(ink), 6);
                c.Text(number, 60, 86, 56, H(ink));
            });
            ArtKit.Define(Glow(k), 760, 150, c =>
            {
                var band = Shape.RoundRect(380, 75, 744, 134, 60);
                // The fill fades from a lightened medal colour to clear white over 420 units. The
                // band reaches 372 from its centre, so a faint tint is still left at the two ends.
                c.Fill(band, Paint.Radial(Color.Lerp(H(light), Color.White, 0.3f), new Color(1, 1, 1, 0), V(380, 75), 420));
                c.Outline(band, H(dark), 8);
                foreach (var (x, y) in new[] { (30f, 120f), (730f, 30f), (720f, 124f) }) c.Fill(Shape.Star(x, y, 16, 6, 4), H(dark));
            });
        }
    }

    static void Stars()
    {
        ArtKit.Define(Star, 220, 220, c =>
        {
            c.Fill(Shape.Star(114, 104, 104, 46), new Color(0.4f, 0.2f, 0, 0.25f));
            var star = Shape.Star(110, 112, 104, 46);
            c.FillOutlined(star, Paint.Radial(H("#FFF7B0"), H("#FFB81E"), V(90, 140), 130), H("#A86A00"), 8);
            c.Fill(Shape.Ellipse(84, 150, 22, 12), new Color(1, 1, 1, 0.7f));
        });
        // Same canvas and centre as the big star but slightly smaller, 100 and 44 against 104 and
        // 46, so a star laid over the slot at the same size and position hides it.
        ArtKit.Define(StarSlot, 220, 220, c =>
            c.FillOutlined(Shape.Star(110, 112, 100, 44), new Color(0.55f, 0.5f, 0.65f, 0.35f), new Color(0.45f, 0.4f, 0.55f, 0.6f), 6));
    }

    // A coin seen turning: full face, narrowing to its edge and back; the edge frames show its rim.
    static void Coins()
    {
        for (int f = 0; f < CoinFrames; f++)
        {
            // The width follows the cosine of the turn, and Abs folds the back of the coin onto
            // the front. With six frames the values are 1, 0.87, 0.5, 0, 0.5 and 0.87, so the last
            // frame leads smoothly into the first.
            float squeeze = MathF.Abs(MathF.Cos(f * MathF.PI / CoinFrames));
            ArtKit.Define(Coin(f), 120, 120, c =>
            {
                // The floor of 8 keeps the edge-on coin visible: frame 3 would otherwise have no
                // width. Frame 2 gives 26, half the full 52.
                float rx = MathF.Max(8f, 52f * squeeze);
                c.FillOutlined(Shape.Ellipse(60, 60, rx, 52), Paint.Linear(H("#FFE98A"), H("#F2A81E"), V(0, 110), V(0, 10)), H("#9A6200"), 5);
                // The inner ring and star are left out when the coin is nearly edge-on, where they
                // would be slivers. At six frames that is frame 3 alone, as 0.5 still passes.
                if (squeeze > 0.4f)
                {
                    c.Outline(Shape.Ellipse(60, 60, rx * 0.72f, 38), H("#C98A10"), 3);
                    c.Fill(Shape.Star(60, 60, 22 * squeeze, 9 * squeeze), H("#FFF7C8"));
                }
                c.Fill(Shape.Ellipse(60 - rx * 0.4f, 86, MathF.Max(3f, rx * 0.25f), 7), new Color(1, 1, 1, 0.7f));
            });
        }
    }

    static void Buttons()
    {
        // Round takes the button's name, three colours and a callback that draws the symbol. The
        // symbols here sit around (120, 120), so a new one should be centred there as well.
        RaceHudArt.Round(Next, "#B8F08A", "#4DBB3A", "#23701C", c =>
            c.FillOutlined(Shape.Polygon(V(70, 140), V(126, 140), V(126, 178), V(186, 120), V(126, 62), V(126, 100), V(70, 100)), H("#FFFFFF"), H("#23701C"), 4));
        RaceHudArt.Round(Retry, "#9AD8FF", "#3C9BEA", "#1A4E8F", c =>
        {
            c.Fill(Shape.Arc(V(120, 116), 52, 30, 320, 20), H("#FFFFFF"));
            c.Fill(Shape.Polygon(V(150, 170), V(192, 150), V(158, 118)), H("#FFFFFF"));
        });
        RaceHudArt.Round(Home, "#FFB3D4", "#F0609E", "#962058", c =>
        {
            var ink = H("#962058");
            c.FillOutlined(Shape.Polygon(V(56, 120), V(120, 180), V(184, 120)), H("#FFFFFF"), ink, 4);
            // The walls span y 62 to 126 and overlap the roof's base at 120, so no gap shows
            // between them. The door comes last and shares their bottom edge at 62.
            c.FillOutlined(Shape.Rect(120, 94, 104, 64), H("#FFFFFF"), ink, 4);
            c.FillOutlined(Shape.RoundRect(120, 84, 30, 44, 8), H("#FFB3D4"), ink, 3);
        });
        RaceHudArt.Round(Rate, "#FFF08A", "#FFC53A", "#A06A00", c =>
            c.FillOutlined(Shape.Star(120, 118, 70, 30), H("#FFFFFF"), H("#A06A00"), 5));
        RaceHudArt.Round(Cars, "#FFC58A", "#FF8A2A", "#A4480A", c =>
        {
            var ink = H("#A4480A");
            c.FillOutlined(Shape.RoundRect(120, 124, 140, 60, 16), H("#FFFFFF"), ink, 4);
            c.FillOutlined(Shape.RoundRect(100, 160, 70, 36, 12), H("#FFFFFF"), ink, 4);
            c.Fill(Shape.RoundRect(100, 160, 44, 18, 6), H("#8FD0F5"));
            // The wheels are drawn after the body because their tops, at y 110, must cover its
            // lower edge at 94.
            foreach (var x in new[] { 80f, 160f }) c.FillOutlined(Shape.Circle(x, 92, 18), H("#2E2636"), ink, 3);
        });
    }
}
