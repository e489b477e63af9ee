/*
 * Registers with ArtKit the memory game's pictures other than the card faces, each as a callback
 * that paints on a canvas of fixed size. Define is the way in: it has MemoryFaces do its own
 * defining, then adds the sky, the frames and mission cards for each entry of Colours, the shared
 * pieces and, through RoundButtons, the round icons. Pictures are known by name, and Frame,
 * MissionCard, Wide and Round build the same name for drawing and for looking up. Coordinates run
 * upwards from the bottom left, and later shapes cover earlier ones.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the memory game other than the card faces: the sky, the card frames in each
// mission's colour, the purple star-backed card back, the shine, stars, padlock, panels, the
// round buttons and their icons, the slider.
public static class MemoryArt
{
    public const string Sky = "MemorySky", Back = "MemoryCardBack", Shine = "MemoryShine", Hearts = "MemoryHearts";
    public const string StarGold = "MemoryStarGold", StarGrey = "MemoryStarGrey", Padlock = "MemoryLock";
    public const string Panel = "MemoryPanel", Pill = "MemoryPill", LevelCard = "MemoryLevelCard", LevelCardLocked = "MemoryLevelCardLocked";
    public const string SliderBar = "MemorySliderBar", SliderFill = "MemorySliderFill", SliderKnob = "MemorySliderKnob";
    public const string Clock = "MemoryClock", Title = "MemoryTitle";

    // The three missions' colours: animals green, sweets pink, vehicles blue.
    public static readonly (string Name, string Light, string Dark, string Ink)[] Colours =
    {
        ("Green", "#9BEA8E", "#3FB84E", "#1E6E2A"),
        ("Pink", "#FFB8D6", "#FF5C9A", "#A0205A"),
        ("Blue", "#A8DCFF", "#3C9BEA", "#1A4E8F"),
    };

    /// <summary>
    /// mission indexes Colours, so it must be 0 to 2; other values throw. Frame(1) gives
    /// "MemoryFramePink".
    /// </summary>
    public static string Frame(int mission) => "MemoryFrame" + Colours[mission].Name;
    public static string MissionCard(int mission) => "MemoryMission" + Colours[mission].Name;
    /// <summary>
    /// Define registers Green, Orange, Purple and Red, a different set from the mission colours, so
    /// Wide("Pink") names no picture made below.
    /// </summary>
    public static string Wide(string colour) => "MemoryWide" + colour;
    public static string Round(string icon) => "MemoryRound" + icon;

    static bool defined;

    public static void Define()
    {
        // The flag alone does not decide: if ArtKit no longer knows Sky, everything is registered
        // again. Sky stands for the whole set, so it must stay among the pictures defined below.
        if (defined && ArtKit.IsDefined(Sky)) return;
        defined = true;
        MemoryFaces.Define();

        ArtKit.Define(Sky, 480, 270, c =>
        {
            c.Fill(Shape.Rect(240, 135, 480, 270), Paint.Linear(H("#C9B8FF"), H("#BDF0FF"), V(0, 270), V(0, 0)));
            // The fixed seed, taken afresh inside the callback, puts the 26 stars in the same
            // places on each drawing. Next leaves out its upper bound, so r is 4 to 9.
            var rnd = new Random(5);
            for (int i = 0; i < 26; i++)
            {
                float x = rnd.Next(0, 480), y = rnd.Next(0, 270), r = rnd.Next(4, 10);
                c.Fill(Shape.Star(x, y, r, r * 0.45f), new Color(1f, 1f, 1f, 0.55f));
            }
        }, resolution: 0.5f);

        for (int m = 0; m < Colours.Length; m++)
        {
            // Copied into locals of this pass so that each callback keeps its own colours. A
            // callback using m itself would share the loop's one variable, which ends at 3.
            var (_, light, dark, ink) = Colours[m];
            ArtKit.Define(Frame(m), 240, 240, c =>
            {
                // The shadow is set lower and slightly larger than the frame, so it shows 4 to the
                // right and 6 below. The white square after the frame leaves a 14 wide coloured
                // border.
                c.Fill(Shape.RoundRect(122, 116, 228, 228, 34), new Color(0.15f, 0.1f, 0.3f, 0.25f));
                c.FillOutlined(Shape.RoundRect(120, 120, 224, 224, 34), H(dark), H(ink), 5);
                c.Fill(Shape.RoundRect(120, 120, 196, 196, 24), H("#FFFFFF"));
            });
            ArtKit.Define(MissionCard(m), 520, 600, c =>
            {
                c.Fill(Shape.RoundRect(264, 292, 500, 580, 60), new Color(0.15f, 0.1f, 0.3f, 0.25f));
                c.FillOutlined(Shape.RoundRect(260, 300, 500, 580, 60), Paint.Linear(H(light), H(dark), V(0, 600), V(0, 0)), H(ink), 8);
                c.Fill(Shape.RoundRect(260, 360, 400, 400, 44), H("#FFFFFF"));
                c.Fill(Shape.Ellipse(150, 550, 70, 18), new Color(1, 1, 1, 0.45f));
            });
        }

        ArtKit.Define(Back, 200, 200, c =>
        {
            c.Fill(Shape.RoundRect(100, 100, 196, 196, 26), Paint.Radial(H("#B488FF"), H("#6A2FC8"), V(80, 130), 150));
            c.Outline(Shape.RoundRect(100, 100, 168, 168, 20), new Color(1, 1, 1, 0.5f), 5);
            c.FillOutlined(Shape.Star(100, 98, 62, 27), Paint.Radial(H("#FFF6A8"), H("#FFC93C"), V(90, 115), 70), H("#C98A00"), 4);
            foreach (var (x, y) in new[] { (40f, 160f), (160f, 160f), (40f, 40f), (160f, 40f) })
                c.Fill(Shape.Star(x, y, 11, 5), new Color(1, 1, 1, 0.8f));
        });

        ArtKit.Define(Shine, 200, 200, c =>
        {
            c.Fill(Shape.RoundRect(100, 100, 196, 196, 26), new Color(1, 1, 1, 0.55f));
            // The stripes are laid over a full square, and Within cuts them to the card's rounded
            // shape, the same as the body of Back, so the shine covers a card exactly.
            c.Within(Shape.RoundRect(100, 100, 196, 196, 26), k => k.Stripes(Shape.Rect(100, 100, 200, 200), new Color(1, 1, 1, 0.8f), 26, 60, 50));
        });

        ArtKit.Define(Hearts, 200, 200, c =>
        {
            c.FillOutlined(Shape.Heart(100, 96, 150), Paint.Radial(H("#FF9AB8"), H("#F0306A"), V(80, 130), 110), H("#A0103A"), 6);
            c.Fill(Shape.Ellipse(70, 128, 18, 12), new Color(1, 1, 1, 0.6f));
        });

        ArtKit.Define(StarGold, 160, 160, c =>
        {
            c.FillOutlined(Shape.Star(80, 76, 74, 34), Paint.Radial(H("#FFF6A8"), H("#FFB000"), V(70, 100), 90), H("#B07000"), 6);
            c.Fill(Shape.Ellipse(62, 100, 14, 9), new Color(1, 1, 1, 0.7f));
        });
        // Same star outline as the gold one, so either can take the other's place without a shift.
        ArtKit.Define(StarGrey, 160, 160, c =>
            c.FillOutlined(Shape.Star(80, 76, 74, 34), H("#DCD8E8"), H("#9A94B0"), 6));

        ArtKit.Define(Padlock, 160, 180, c =>
        {
            // Two arcs make the shackle, the wider dark one showing as an edge around the lighter.
            // Its ends at y = 110 are hidden by the body, whose top is at 118.
            c.Outline(Shape.Arc(V(80, 110), 38, 0, 180, 18), H("#7A7A8A"), 4);
            c.Fill(Shape.Arc(V(80, 110), 38, 0, 180, 14), H("#C8C8D4"));
            c.FillOutlined(Shape.RoundRect(80, 68, 130, 100, 18), Paint.Linear(H("#FFD45A"), H("#E89A10"), V(0, 118), V(0, 18)), H("#8A5A00"), 6);
            c.Fill(Shape.Circle(80, 76, 13), H("#5A3A00"));
            c.Fill(Shape.Rect(80, 56, 10, 26), H("#5A3A00"));
        });

        ArtKit.Define(Panel, 400, 300, c =>
        {
            c.Fill(Shape.RoundRect(204, 146, 384, 284, 50), new Color(0.1f, 0.05f, 0.2f, 0.3f));
            c.FillOutlined(Shape.RoundRect(200, 150, 384, 284, 50), H("#FFFFFF"), H("#7A3FD8"), 10);
            c.Fill(Shape.RoundRect(200, 150, 356, 256, 40), Paint.Linear(H("#FFFFFF"), H("#F1E9FF"), V(0, 280), V(0, 20)));
        });
        ArtKit.Define(Pill, 360, 100, c =>
            c.FillOutlined(Shape.RoundRect(180, 50, 350, 90, 45), new Color(1, 1, 1, 0.88f), H("#7A3FD8"), 5));
        ArtKit.Define(LevelCard, 200, 200, c =>
        {
            c.Fill(Shape.RoundRect(103, 96, 186, 186, 34), new Color(0.15f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(Shape.RoundRect(100, 100, 186, 186, 34), Paint.Linear(H("#FFE9A8"), H("#FFC24A"), V(0, 190), V(0, 10)), H("#B07000"), 6);
        });
        // Same shapes and places as LevelCard, only the colours differ, so changing between the
        // two moves nothing.
        ArtKit.Define(LevelCardLocked, 200, 200, c =>
        {
            c.Fill(Shape.RoundRect(103, 96, 186, 186, 34), new Color(0.15f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(Shape.RoundRect(100, 100, 186, 186, 34), H("#D8D2E8"), H("#8A82A8"), 6);
        });

        ArtKit.Define(SliderBar, 400, 60, c => c.FillOutlined(Shape.RoundRect(200, 30, 390, 44, 22), H("#E6DEF8"), H("#7A3FD8"), 4));
        // Fill and bar share one outline, so the fill covers the bar when both are drawn at the
        // same size.
        ArtKit.Define(SliderFill, 400, 60, c => c.Fill(Shape.RoundRect(200, 30, 390, 44, 22), Paint.Linear(H("#B488FF"), H("#7A3FD8"), V(0, 0), V(400, 0))));
        ArtKit.Define(SliderKnob, 120, 120, c =>
            c.FillOutlined(Shape.Circle(60, 60, 52), Paint.Radial(H("#FFFFFF"), H("#E6DEF8"), V(50, 75), 60), H("#7A3FD8"), 7));

        ArtKit.Define(Clock, 200, 200, c =>
        {
            c.FillOutlined(Shape.Circle(100, 100, 86), H("#FFFFFF"), H("#E0303A"), 12);
            c.Fill(Shape.Line(V(100, 100), V(100, 160), 12), H("#3A3346"));
            c.Fill(Shape.Line(V(100, 100), V(145, 100), 12), H("#3A3346"));
            c.Fill(Shape.Circle(100, 100, 10), H("#E0303A"));
        });

        foreach (var (name, light, dark, ink) in new[]
        {
            ("Green", "#7EE07A", "#2E9E3A", "#1E6E2A"), ("Orange", "#FFC27A", "#F07A20", "#9A4200"),
            ("Purple", "#C8A8FF", "#7A3FD8", "#44208A"), ("Red", "#FF9A9A", "#E0303A", "#8A1A20"),
        })
            ArtKit.Define(Wide(name), 400, 150, c =>
            {
                c.Fill(Shape.RoundRect(204, 70, 380, 126, 60), new Color(0.1f, 0.05f, 0.2f, 0.3f));
                c.FillOutlined(Shape.RoundRect(200, 76, 380, 126, 60), Paint.Linear(H(light), H(dark), V(0, 140), V(0, 10)), H(ink), 7);
                c.Fill(Shape.Ellipse(120, 116, 70, 12), new Color(1, 1, 1, 0.4f));
            });

        RoundButtons();
    }

    static void RoundButtons()
    {
        var white = H("#FFFFFF");
        RoundButton("Play", "#7EE07A", "#2E9E3A", "#1E6E2A", c => c.Fill(Shape.Triangle(V(84, 60), V(84, 160), V(164, 110)), white));
        RoundButton("Back", "#FFC27A", "#F07A20", "#9A4200", c => ArrowIcon(c, left: true));
        RoundButton("Prev", "#A8DCFF", "#3C9BEA", "#1A4E8F", c => ArrowIcon(c, left: true));
        RoundButton("Next", "#A8DCFF", "#3C9BEA", "#1A4E8F", c => ArrowIcon(c, left: false));
        RoundButton("Help", "#FFE27A", "#F0B020", "#9A6A00", c =>
        {
            // The arc's lowest point is y = 132 - 30 = 102, where the stem starts, so the question
            // mark's hook and stem join.
            c.Fill(Shape.Arc(V(110, 132), 30, -90, 180, 20), white);
            c.Fill(Shape.Line(V(110, 102), V(110, 86), 20), white);
            c.Fill(Shape.Circle(110, 56, 12), white);
        });
        RoundButton("Gear", "#E6ECF5", "#9AA6BC", "#4A5670", c =>
        {
            // The star's inner radius of 46 lies under the disc of 48, so only its points,
            // reaching 62, show as teeth. The hole is a disc in the button's light colour, not a
            // cut.
            c.Fill(Shape.Star(110, 110, 62, 46, 8, 0), H("#5A6680"));
            c.Fill(Shape.Circle(110, 110, 48), H("#5A6680"));
            c.Fill(Shape.Circle(110, 110, 20), H("#E6ECF5"));
        });
        RoundButton("Refresh", "#C8A8FF", "#7A3FD8", "#44208A", c =>
        {
            c.Fill(Shape.Arc(V(110, 110), 46, 40, 330, 18), white);
            c.Fill(Shape.Triangle(V(128, 160), V(168, 132), V(156, 180)), white);
        });
        RoundButton("Menu", "#FFB8D6", "#FF5C9A", "#A0205A", c =>
        {
            foreach (var (x, y) in new[] { (84f, 136f), (136f, 136f), (84f, 84f), (136f, 84f) })
                c.Fill(Shape.RoundRect(x, y, 40, 40, 10), white);
        });
    }

    /// <summary>
    /// Paints shadow, disc, icon and gloss in that order, so draw must work in the 220 x 220 canvas
    /// around (110, 110), and the gloss lies over the icon.
    /// </summary>
    static void RoundButton(string icon, string light, string dark, string ink, Action<ArtCanvas> draw)
    {
        ArtKit.Define(Round(icon), 220, 220, c =>
        {
            c.Fill(Shape.Circle(112, 104, 100), new Color(0.1f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(Shape.Circle(110, 110, 100), Paint.Radial(H(light), H(dark), V(85, 150), 140), H(ink), 8);
            draw(c);
            c.Fill(Shape.Ellipse(78, 172, 30, 13), new Color(1, 1, 1, 0.4f));
        });
    }

    static void ArrowIcon(ArtCanvas c, bool left)
    {
        // s mirrors the arrow about x = 110: with s = 1 the shaft starts at 60 and the tip is at
        // 172, with s = -1 they are at 160 and 48.
        float s = left ? -1f : 1f;
        c.Fill(Shape.Polygon(V(110 - 50 * s, 96), V(110 + 10 * s, 96), V(110 + 10 * s, 62), V(110 + 62 * s, 110),
            V(110 + 10 * s, 158), V(110 + 10 * s, 124), V(110 - 50 * s, 124)), H("#FFFFFF"));
    }
}
