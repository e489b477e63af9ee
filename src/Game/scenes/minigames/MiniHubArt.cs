/*
 * Draws the hub's backdrop, its eight game tiles and the icon that MiniGameBoot gives to the home
 * screen's row of games. Define runs once: it brings in MiniArt, paints the backdrop, then has
 * Disc draw the common round base of each tile and call an icon painter on top. The icon painters
 * use fixed pixels of the 260 by 260 tile, whose centre is (130, 130), with y growing upwards.
 * Smaller helpers take a position and size, so they can be drawn elsewhere too; GermArt uses Germ
 * for its sprites.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The hub's pictures: the sunny playground with bunting, and one round tile for each game.
public static class MiniHubArt
{
    static bool done;

    public const string Playground = "MiniPlayground", HomeIcon = "GameMiniIcon";

    /// <summary>
    /// MiniGamesHubScene asks for its button art through this same function, so "MiniClaw" becomes
    /// "MiniClawTile" on both sides. The names given to Disc must match the Tiles list there.
    /// </summary>
    public static string Tile(string name) => name + "Tile";

    static readonly Color Line = H("#4A2A10");

    public static void Define()
    {
        // Set before the drawing starts, so a second scene that asks for this art costs nothing.
        if (done) return;
        done = true;
        MiniArt.Define();
        Backdrop();
        Disc("MiniClaw", H("#FFD6EC"), H("#E0609C"), ClawIcon);
        Disc("MiniMemory", H("#E5DBFF"), H("#7950F2"), MemoryIcon);
        Disc("MiniBalloon", H("#D0EBFF"), H("#339AF0"), BalloonIcon);
        Disc("MiniPuzzle", H("#FFF3BF"), H("#F59F00"), PuzzleIcon);
        Disc("MiniColoring", H("#FFE8CC"), H("#FD7E14"), ColoringIcon);
        Disc("MiniRace", H("#D3F9D8"), H("#37B24D"), RaceIcon);
        Disc("MiniGerm", H("#E6FCF5"), H("#12B886"), GermIcon);
        Disc("MiniClinic", H("#E3FAFC"), H("#15AABF"), ClinicIcon);
        ArtKit.Define(HomeIcon, 160, 160, c =>
        {
            Round(c, 80, 80, 72, H("#FFF0F6"), H("#D6336C"));
            Balloon(c, 52, 100, 18, H("#FF6B6B"));
            Balloon(c, 78, 110, 18, H("#4DABF7"));
            c.FillOutlined(Shape.RoundRect(108, 84, 38, 50, 6), H("#B197FC"), Line, 3);
            c.FillOutlined(Shape.Heart(108, 84, 22), H("#FF8FA3"), Line, 2);
            PuzzlePiece(c, 76, 46, 24, H("#FFD43B"));
        });
    }

    static void Backdrop()
    {
        // Painted in full 1920 by 1080 coordinates; the resolution of 0.25 is set at the end of
        // the call, so shapes are placed as if at full size.
        ArtKit.Define(Playground, 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#74C0FC"), H("#D0EBFF"), V(0, 1080), V(0, 300)));
            c.Fill(Shape.Circle(1750, 930, 150), Paint.Radial(new Color(1, 0.95f, 0.6f, 0.8f), new Color(1, 1, 0.8f, 0), V(1750, 930), 150));
            c.FillOutlined(Shape.Circle(1750, 930, 80), H("#FFE066"), H("#F59F00"), 6);
            // Each cloud is three circles joined into one shape. Filled one by one, the
            // translucent white would show denser patches where they overlap.
            foreach (var (x, y) in new[] { (300f, 880f), (980f, 960f), (1400f, 820f) })
                c.Fill(Shape.Union(Shape.Circle(x, y, 50), Shape.Circle(x + 55, y + 20, 60), Shape.Circle(x + 115, y, 45)), new Color(1, 1, 1, 0.9f));
            // Grass hills, a slide on the left and a swing on the right.
            c.Fill(Shape.Ellipse(500, 40, 1100, 330), H("#8CE99A"));
            // The ellipse is centred on the bottom edge, so only its upper half shows, as a hill
            // 300 high. It is painted after the left hill and covers it where they meet.
            c.Fill(Shape.Ellipse(1500, 0, 1000, 300), H("#69DB7C"));
            c.Fill(Shape.Line(V(110, 200), V(110, 420), 18), H("#F03E3E"));
            c.Fill(Shape.Line(V(110, 420), V(260, 200), 30), H("#FFD43B"));
            c.Fill(Shape.Line(V(1780, 170), V(1740, 430), 14), H("#1C7ED6"));
            c.Fill(Shape.Line(V(1880, 170), V(1920, 430), 14), H("#1C7ED6"));
            c.Fill(Shape.Line(V(1730, 430), V(1920, 430), 14), H("#1C7ED6"));
            c.Fill(Shape.Line(V(1800, 430), V(1800, 260), 4), Line);
            c.Fill(Shape.Line(V(1860, 430), V(1860, 260), 4), Line);
            c.Fill(Shape.RoundRect(1830, 255, 90, 16, 6), H("#E8590C"));
            // Bunting along the top.
            string[] flags = { "#FF6B6B", "#FFD43B", "#69DB7C", "#4DABF7", "#B197FC", "#FF922B" };
            // The string is the lowest part of a circle of radius 1620 around (960, 2600), with
            // 270 degrees pointing straight down, so it sags to y = 2600 - 1620 = 980 in the
            // middle.
            c.Fill(Shape.Arc(V(960, 2600), 1620, 240, 300, 5), Line);
            for (int i = 0; i < 22; i++)
            {
                float x = 50 + i * 87;
                float dx = (x - 960) / 1620f;
                // Solves the string's circle for y, so each flag hangs from the curve. For i = 10,
                // x is 920, dx about -0.025 and y about 980.5. The x values run from 50 to 1877,
                // keeping dx within 0.57 of zero and the root real; centre and radius must stay
                // equal to the arc's.
                float y = 2600 - 1620 * MathF.Sqrt(1 - dx * dx);
                c.Fill(Shape.Triangle(V(x - 32, y), V(x + 32, y), V(x, y - 70)), H(flags[i % flags.Length]));
            }
        }, resolution: 0.25f);
    }

    // A round tile: a soft disc, a coloured ring and the game's picture.
    static void Disc(string name, Color inner, Color ring, Action<ArtCanvas> icon) =>
        ArtKit.Define(Tile(name), 260, 260, c =>
        {
            // The shadow, 4 right and 6 down, goes first so that the disc hides all but its rim.
            c.Fill(Shape.Circle(134, 124, 122), new Color(0.1f, 0.1f, 0.2f, 0.25f));
            c.FillOutlined(Shape.Circle(130, 130, 120), Paint.Radial(H("#FFFFFF"), inner, V(100, 170), 150), ring, 14);
            // The icon comes last because the disc's fill would cover it. Nothing clips it here,
            // so each painter has to keep its shapes inside the ring.
            icon(c);
        });

    /// <summary>
    /// The base for the home icon, without Disc's shadow. The gradient's reach grows with r (72
    /// gives 93.6), while the highlight's offset of 20 left and 30 up stays fixed and would sit
    /// differently in a much smaller circle.
    /// </summary>
    static void Round(ArtCanvas c, float x, float y, float r, Color inner, Color ring) =>
        c.FillOutlined(Shape.Circle(x, y, r), Paint.Radial(H("#FFFFFF"), inner, V(x - 20, y + 30), r * 1.3f), ring, 8);

    static void ClawIcon(ArtCanvas c)
    {
        c.FillOutlined(Shape.RoundRect(130, 120, 140, 170, 20), H("#FF8FB8"), Line, 5);
        c.FillOutlined(Shape.RoundRect(130, 138, 104, 96, 10), H("#D0EBFF"), Line, 4);
        c.Fill(Shape.Line(V(130, 186), V(130, 158), 5), Line);
        c.Fill(Shape.Arc(V(130, 146), 14, 200, 340, 6), H("#868E96"));
        c.FillOutlined(Shape.Circle(112, 108, 14), H("#FFD43B"), Line, 3);
        c.FillOutlined(Shape.Circle(146, 106, 14), H("#69DB7C"), Line, 3);
        c.FillOutlined(Shape.Circle(130, 64, 12), H("#F03E3E"), Line, 3);
    }

    static void MemoryIcon(ArtCanvas c)
    {
        // The cards are 74 wide, covering x 59 to 133 and 127 to 201, so the second overlaps the
        // first by 6. Both carry the same heart, which makes them a pair.
        foreach (var (x, a) in new[] { (96f, 8f), (164f, -8f) })
        {
            c.FillOutlined(Shape.RoundRect(x, 130, 74, 104, 12), H("#FFFFFF"), H("#5F3DC4"), 5);
            c.Fill(Shape.Heart(x, 130, 46), H("#F03E3E"));
        }
    }

    static void BalloonIcon(ArtCanvas c)
    {
        Balloon(c, 90, 150, 34, H("#FF6B6B"));
        Balloon(c, 170, 156, 34, H("#FFD43B"));
        // Drawn last so that the middle balloon lies in front of the two beside it.
        Balloon(c, 130, 176, 34, H("#4DABF7"));
    }

    static void Balloon(ArtCanvas c, float x, float y, float r, Color colour)
    {
        // The string starts at the balloon's lower edge, r * 1.2 below its centre, and ends at the
        // fixed point (130, 50). That point is the same for each call, so the three strings of the
        // balloon tile meet there.
        c.Fill(Shape.Line(V(x, y - r * 1.2f), V(130, 50), 3), Line);
        c.FillOutlined(Shape.Ellipse(x, y, r, r * 1.2f), colour, Line, 4);
        c.Fill(Shape.Ellipse(x - r * 0.35f, y + r * 0.4f, r * 0.2f, r * 0.35f), new Color(1, 1, 1, 0.6f));
    }

    static void PuzzleIcon(ArtCanvas c)
    {
        // The same car twice, once in red and once in near black, shows a picture beside its
        // shadow.
        Car(c, 92, 120, H("#F03E3E"));
        Car(c, 172, 120, H("#212529"));
    }

    /// <summary>
    /// The wheels have the same near black as the second car of PuzzleIcon, so there wheels and
    /// body merge into one silhouette; another wheel colour would break that. No part is outlined,
    /// for the same reason.
    /// </summary>
    static void Car(ArtCanvas c, float x, float y, Color body)
    {
        c.Fill(Shape.RoundRect(x, y, 72, 30, 10), body);
        c.Fill(Shape.RoundRect(x - 4, y + 22, 42, 24, 8), body);
        c.Fill(Shape.Circle(x - 22, y - 16, 11), H("#212529"));
        c.Fill(Shape.Circle(x + 22, y - 16, 11), H("#212529"));
    }

    static void ColoringIcon(ArtCanvas c)
    {
        c.FillOutlined(Shape.RoundRect(130, 126, 130, 150, 8), H("#FFFFFF"), Line, 4);
        c.Outline(Shape.Star(130, 140, 40, 18), Line, 4);
        string[] crayons = { "#F03E3E", "#FFD43B", "#4DABF7" };
        for (int i = 0; i < 3; i++)
        {
            // Crayons stand at x 100, 130 and 160. Each body is 80 high around y 74 and so ends at
            // 114, which is where the triangle of its tip begins.
            float x = 100 + i * 30;
            c.FillOutlined(Shape.RoundRect(x, 74, 22, 80, 4), H(crayons[i]), Line, 3);
            c.Fill(Shape.Triangle(V(x - 11, 114), V(x + 11, 114), V(x, 134)), H(crayons[i]));
        }
    }

    /// <summary>
    /// Painted from back to front: hill, body, wheels, sign. The hill's clip radius of 113 is the
    /// disc's 120 less half of the ring's width of 14, which keeps the grass off the ring.
    /// </summary>
    static void RaceIcon(ArtCanvas c)
    {
        // The hill stays inside the disc.
        c.Within(Shape.Circle(130, 130, 113), k => k.Fill(Shape.Ellipse(130, 40, 120, 70), H("#51CF66")));
        c.FillOutlined(Shape.RoundRect(128, 110, 96, 44, 10), H("#FF8FB8"), Line, 4);
        c.FillOutlined(Shape.RoundRect(128, 142, 70, 16, 6), H("#FFFFFF"), Line, 3);
        c.FillOutlined(Shape.Circle(128, 168, 16), H("#FFE3A3"), Line, 3);
        c.Fill(Shape.Circle(100, 86, 13), Line);
        c.Fill(Shape.Circle(156, 86, 13), Line);
        // The endless sign.
        c.Outline(Shape.Circle(108, 210, 16), H("#1864AB"), 7);
        c.Outline(Shape.Circle(148, 210, 16), H("#1864AB"), 7);
    }

    static void GermIcon(ArtCanvas c)
    {
        c.Fill(Shape.Line(V(130, 240), V(130, 190), 6), Line);
        c.Fill(Shape.Line(V(112, 190), V(96, 160), 7), H("#868E96"));
        c.Fill(Shape.Line(V(148, 190), V(164, 160), 7), H("#868E96"));
        c.FillOutlined(Shape.RoundRect(130, 192, 52, 16, 6), H("#ADB5BD"), Line, 3);
        // Painted last, over the cable and claw; its knobs reach 48 * 1.22 = 58.6 from the centre,
        // so its top is near y 159, just under the finger tips at 160.
        Germ(c, 130, 100, 48, H("#69DB7C"));
    }

    /// <summary>
    /// Measures are fractions of r apart from the outline widths, which stay 3 and 4, so a small
    /// germ looks bolder. The full reach is 1.22 * r: GermArt's r of 30 needs 36.6 on each side and
    /// fits its 100-pixel canvas.
    /// </summary>
    public static void Germ(ArtCanvas c, float x, float y, float r, Color colour)
    {
        for (int i = 0; i < 8; i++)
        {
            // Eight knobs stand 45 degrees apart, centred on the body's edge. The body is filled
            // after them and hides their inner halves, leaving bumps.
            float a = i * MathF.PI / 4;
            c.FillOutlined(Shape.Circle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * 0.22f), colour, Line, 3);
        }
        c.FillOutlined(Shape.Circle(x, y, r), colour, Line, 4);
        c.FillOutlined(Shape.Circle(x - r * 0.35f, y + r * 0.2f, r * 0.22f), H("#FFFFFF"), Line, 3);
        c.FillOutlined(Shape.Circle(x + r * 0.35f, y + r * 0.2f, r * 0.22f), H("#FFFFFF"), Line, 3);
        // Both pupils sit 0.03 * r right of their eye's centre and 0.02 * r below it, so the germ
        // glances to one side. The eyes are at 0.35 on either side, hence 0.32 here and 0.38 for
        // the other.
        c.Fill(Shape.Circle(x - r * 0.32f, y + r * 0.18f, r * 0.1f), Line);
        c.Fill(Shape.Circle(x + r * 0.38f, y + r * 0.18f, r * 0.1f), Line);
        c.Fill(Shape.Arc(V(x, y - r * 0.1f), r * 0.4f, 200, 340, r * 0.1f), Line);
    }

    static void ClinicIcon(ArtCanvas c) => Teddy(c, 130, 120, 1f, plaster: true);

    /// <summary>
    /// Offsets and sizes are multiplied by s around (x, y), a point between head and belly; outline
    /// widths are not. The order matters: ears first, then the belly, then the head, which covers
    /// the lower part of the ears and the top of the belly, and the face last.
    /// </summary>
    public static void Teddy(ArtCanvas c, float x, float y, float s, bool plaster)
    {
        var fur = H("#C98A4B");
        c.FillOutlined(Shape.Circle(x - 40 * s, y + 62 * s, 18 * s), fur, Line, 4);
        c.FillOutlined(Shape.Circle(x + 40 * s, y + 62 * s, 18 * s), fur, Line, 4);
        c.FillOutlined(Shape.Ellipse(x, y - 40 * s, 48 * s, 42 * s), fur, Line, 4);
        c.FillOutlined(Shape.Circle(x, y + 28 * s, 48 * s), fur, Line, 4);
        c.Fill(Shape.Ellipse(x, y + 14 * s, 20 * s, 15 * s), H("#F3D9B1"));
        c.Fill(Shape.Circle(x, y + 20 * s, 6 * s), Line);
        c.Fill(Shape.Circle(x - 17 * s, y + 38 * s, 6 * s), Line);
        c.Fill(Shape.Circle(x + 17 * s, y + 38 * s, 6 * s), Line);
        c.Fill(Shape.Arc(V(x, y + 12 * s), 9 * s, 210, 330, 3 * s), Line);
        // The plaster is tied to the head's upper right and painted after it. On the clinic tile,
        // with s 1, it is centred at (154, 172).
        if (plaster)
        {
            c.FillOutlined(Shape.RoundRect(x + 24 * s, y + 52 * s, 36 * s, 14 * s, 5 * s), H("#FFE3C2"), Line, 2);
            c.Fill(Shape.Rect(x + 24 * s, y + 52 * s, 10 * s, 12 * s), H("#F4B98A"));
        }
    }

    /// <summary>
    /// Joining the square and its two tabs into one shape gives a single outline, with no lines
    /// where the tabs meet the square. The tabs are on the right and on top, so the piece reaches
    /// 1.45 * r that way but only r to the left and down: 34.8 against 24 in the home icon.
    /// </summary>
    public static void PuzzlePiece(ArtCanvas c, float x, float y, float r, Color colour) =>
        c.FillOutlined(Shape.Union(Shape.RoundRect(x, y, r * 2, r * 2, r * 0.3f), Shape.Circle(x + r, y, r * 0.45f), Shape.Circle(x, y + r, r * 0.45f)), colour, Line, 3);
}
