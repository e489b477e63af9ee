/*
 * Draws the pictures for the car section's pages and for its button in the home's row of games,
 * and registers them with ArtKit under the public names. CarSection hands Define to HomeGames
 * along with the button, and the `done` flag lets it be called again without drawing twice. Define
 * draws the simple icons itself and leaves the mode pictures and the full-screen backdrops to two
 * helpers. RaceCart and Chequered are shared stamps that draw into whatever canvas they are given.
 * In all the drawings y grows upwards and later shapes cover earlier ones.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the car section's pages: the home's race button, the title, the round buttons of the
// main page (home, speaker, note, coins, shop, rate, privacy), the "More games" bubble, the three
// mode pictures, the gift box, the garage and the folded map behind the shop and the map screen,
// and the level screen's road signs.
public static class CarSectionArt
{
    public const string HomeButton = "GamesRaceIcon", Title = "CartRaceTitle", House = "SectionHouse";
    public const string SpeakerOn = "SectionSpeaker", SpeakerOff = "SectionSpeakerOff", NoteOn = "SectionNote", NoteOff = "SectionNoteOff";
    public const string RoundBase = "SectionRound", CoinPile = "SectionCoinPile", ShopCart = "SectionShopCart";
    public const string Rate = "SectionRate", Privacy = "SectionPrivacy", More = "SectionMore";
    public const string Flag = "ModeFlag", Loop = "ModeLoop", Balloon = "ModeBalloon";
    public const string Gift = "SectionGift", Garage = "SectionGarage", FoldedMap = "SectionFoldedMap", LevelRoad = "SectionLevelRoad";
    /// <summary>
    /// Builds only the name. Define makes pictures for levels 1 to 6, so a level outside that range
    /// gives a name that nothing here has drawn.
    /// </summary>
    public static string Sign(int level) => "LevelSign" + level;

    static readonly Color Ink = H("#3A2A4A");
    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        Art.StarterArt.Define();
        RaceHudArt.Define();
        ArtKit.Define(HomeButton, 160, 160, c =>
        {
            c.FillOutlined(Shape.Circle(80, 80, 74), Paint.Radial(H("#FFF6B0"), H("#FFC53A"), V(60, 110), 100), H("#A06A00"), 5);
            Chequered(c, 60, 102, 60, 36, 6);
            c.Fill(Shape.Line(V(58, 70), V(58, 140), 5), Ink);
            RaceCart(c, 84, 56, 0.55f);
        });
        ArtKit.Define(Title, 1100, 230, c =>
        {
            // Sixteen dark copies, 22.5 degrees apart on a circle of radius 14, merge into a thick
            // outline. The yellow copy sits 7 higher than the red one drawn last, so it shows as a
            // bright upper edge.
            for (int k = 0; k < 16; k++)
            {
                float a = k * MathF.Tau / 16f;
                c.Text("Cart Race!", 550 + MathF.Cos(a) * 14, 115 + MathF.Sin(a) * 14, 190, H("#7A1F2A"));
            }
            c.Text("Cart Race!", 550, 122, 190, H("#FFE066"));
            c.Text("Cart Race!", 550, 115, 190, H("#FF5A3C"));
        });
        RaceHudArt.Round(House, "#FFE3A0", "#FFB23A", "#9A5A00", c =>
        {
            c.FillOutlined(Shape.Triangle(V(60, 124), V(120, 184), V(180, 124)), H("#F05050"), Ink, 5);
            c.FillOutlined(Shape.Rect(120, 96, 96, 64), H("#FFFFFF"), Ink, 5);
            c.Fill(Shape.Rect(120, 84, 30, 40), H("#8A5A32"));
        });
        // The empty callback leaves the round button bare, with no symbol on it. The speaker and
        // note pictures below are the reverse: white symbols with no disc of their own.
        RaceHudArt.Round(RoundBase, "#B8E6FF", "#3C9BEA", "#1A4E8F", _ => { });
        ArtKit.Define(SpeakerOn, 240, 240, c => Speaker(c, false));
        ArtKit.Define(SpeakerOff, 240, 240, c => Speaker(c, true));
        ArtKit.Define(NoteOn, 240, 240, c => Note(c, false));
        ArtKit.Define(NoteOff, 240, 240, c => Note(c, true));
        RaceHudArt.Round(CoinPile, "#FFF6B0", "#FFC53A", "#A06A00", c =>
        {
            // Listed from the bottom row up, so each higher coin overlaps those beneath it and the
            // pile reads as stacked.
            foreach (var (x, y) in new[] { (88f, 84f), (152f, 84f), (120f, 112f), (120f, 150f) })
                c.FillOutlined(Shape.Ellipse(x, y, 40, 22), H("#FFD84A"), H("#A06A00"), 5);
        });
        RaceHudArt.Round(ShopCart, "#C8F5B0", "#4DBB3A", "#23701C", c => RaceCart(c, 120, 110, 0.8f));
        RaceHudArt.Round(Rate, "#FFF08A", "#FFC53A", "#A06A00", c => c.FillOutlined(Shape.Star(120, 118, 70, 30), H("#FFFFFF"), H("#A06A00"), 5));
        RaceHudArt.Round(Privacy, "#D8C8FF", "#8A6AE0", "#4A2A90", c =>
            c.FillOutlined(Shape.Polygon(V(120, 186), V(176, 164), V(168, 96), V(120, 54), V(72, 96), V(64, 164)), H("#FFFFFF"), H("#4A2A90"), 6));
        ArtKit.Define(More, 240, 170, c =>
        {
            c.FillOutlined(Shape.Union(Shape.RoundRect(120, 96, 220, 130, 60), Shape.Triangle(V(60, 40), V(40, 4), V(96, 40))), H("#FF8FC8"), H("#962058"), 6);
            c.Text("More", 120, 118, 52, H("#FFFFFF"));
            c.Text("games", 120, 72, 44, H("#FFFFFF"));
        });
        ModePictures();
        ArtKit.Define(Gift, 220, 220, c =>
        {
            c.FillOutlined(Shape.Rect(110, 80, 170, 130), H("#FF6FA5"), H("#962058"), 6);
            c.FillOutlined(Shape.Rect(110, 150, 190, 40), H("#FF8FC0"), H("#962058"), 6);
            c.Fill(Shape.Rect(110, 100, 34, 170), H("#FFE066"));
            c.FillOutlined(Shape.Ellipse(84, 190, 30, 18), H("#FFE066"), H("#A06A00"), 4);
            c.FillOutlined(Shape.Ellipse(136, 190, 30, 18), H("#FFE066"), H("#A06A00"), 4);
        });
        Backdrops();
        // One face colour per level, read as signs[n - 1]. The array and the loop's upper bound
        // must grow together, or the index runs past the end.
        string[] signs = { "#3FC490", "#3C9BEA", "#FFB23A", "#B68CFF", "#FF6F8A", "#2FBFB0" };
        for (int n = 1; n <= 6; n++)
        {
            // Copied into locals because the callback captures variables, not values: `n` is
            // shared by the whole loop, and a callback run after it would read 7.
            string label = n.ToString(System.Globalization.CultureInfo.InvariantCulture), face = signs[n - 1];
            ArtKit.Define(Sign(n), 300, 360, c =>
            {
                c.Fill(Shape.Rect(150, 70, 26, 140), H("#8A8A9A"));
                // The board spans y 126 to 346 and is drawn after the post, hiding the post's top
                // at 140. The thin dark line is 6 larger on each side, so it runs around the white
                // border.
                c.FillOutlined(Shape.RoundRect(150, 236, 270, 220, 36), H(face), H("#FFFFFF"), 12);
                c.Outline(Shape.RoundRect(150, 236, 282, 232, 40), Ink, 4);
                c.Text(label, 150, 236, 170, H("#FFFFFF"));
            });
        }
    }

    // A little red race cart with a white number, its wheels drawn in; (x, y) its centre.
    public static void RaceCart(ArtCanvas c, float x, float y, float s)
    {
        // Offsets are multiplied by `s`, line widths too, so the cart keeps its look at any size.
        // It reaches from 90 left to 94 right and from 48 below to 50 above the given point: at
        // 0.8 that is about 147 wide and 78 high. The wheels come last, over the body, and the
        // white disc carries no digit.
        c.FillOutlined(Shape.Polygon(V(x - 90 * s, y - 20 * s), V(x - 84 * s, y + 14 * s), V(x - 30 * s, y + 22 * s), V(x - 10 * s, y + 50 * s),
            V(x + 34 * s, y + 50 * s), V(x + 50 * s, y + 20 * s), V(x + 92 * s, y + 10 * s), V(x + 94 * s, y - 20 * s)), H("#F03A3A"), Ink, 5 * s);
        c.Fill(Shape.RoundRect(x + 12 * s, y + 32 * s, 36 * s, 22 * s, 6 * s), H("#BFEAFF"));
        c.Fill(Shape.Circle(x - 40 * s, y + 0 * s, 14 * s), H("#FFFFFF"));
        foreach (var wx in new[] { x - 56 * s, x + 58 * s })
        {
            c.FillOutlined(Shape.Circle(wx, y - 24 * s, 24 * s), H("#3A3A48"), Ink, 4 * s);
            c.Fill(Shape.Circle(wx, y - 24 * s, 10 * s), H("#D8D8E0"));
        }
    }

    // A chequered flag's cloth, cols x rows squares, its top-left at (x, y).
    public static void Chequered(ArtCanvas c, float x, float y, float w, float h, int cols)
    {
        // Picks the row count that keeps the squares nearly square, with at least two rows. A 60 x
        // 36 cloth with 6 columns gives 3.6, rounded to 4 rows of 10 x 9 squares; 150 x 100 gives
        // 4 rows of 25 x 25.
        int rows = Math.Max(2, (int)MathF.Round(cols * h / w));
        float sw = w / cols, sh = h / rows;
        c.Fill(Shape.Rect(x + w / 2, y - h / 2, w, h), H("#FFFFFF"));
        // Only the dark squares are drawn, over the white cloth. Rows count downwards from `y`,
        // and the top-left square is dark because 0 + 0 is even.
        for (int i = 0; i < cols; i++)
            for (int j = 0; j < rows; j++)
                if ((i + j) % 2 == 0) c.Fill(Shape.Rect(x + sw * (i + 0.5f), y - sh * (j + 0.5f), sw, sh), Ink);
        c.Outline(Shape.Rect(x + w / 2, y - h / 2, w, h), Ink, 3);
    }

    static void Speaker(ArtCanvas c, bool off)
    {
        c.Fill(Shape.Rect(86, 120, 34, 52), H("#FFFFFF"));
        c.Fill(Shape.Polygon(V(98, 146), V(146, 182), V(146, 58), V(98, 94)), H("#FFFFFF"));
        // Sound waves to the right of the cone, from 45 degrees below to 45 above; the muted
        // picture has the red bar in their place.
        if (!off) foreach (var r in new[] { 30f, 52f }) c.Fill(Shape.Arc(V(150, 120), r, -45, 45, 10), H("#FFFFFF"));
        if (off) Cross(c);
    }

    static void Note(ArtCanvas c, bool off)
    {
        c.Fill(Shape.Ellipse(92, 78, 28, 20), H("#FFFFFF"));
        c.Fill(Shape.Ellipse(156, 94, 28, 20), H("#FFFFFF"));
        // Each stem's right edge lines up with its note head's right edge, at 120 and 184. The
        // slanted beam is drawn afterwards and covers the stems' tops.
        c.Fill(Shape.Rect(114, 128, 12, 100), H("#FFFFFF"));
        c.Fill(Shape.Rect(178, 144, 12, 100), H("#FFFFFF"));
        c.Fill(Shape.Polygon(V(108, 184), V(190, 200), V(190, 170), V(108, 154)), H("#FFFFFF"));
        if (off) Cross(c);
    }

    static void Cross(ArtCanvas c)
    {
        // A single slash rising from lower left to upper right. It is drawn last by its callers,
        // so it lies over the symbol.
        c.Fill(Shape.Line(V(62, 62), V(178, 178), 24), H("#F03A3A"));
        c.Outline(Shape.Line(V(62, 62), V(178, 178), 24), H("#FFFFFF"), 4);
    }

    static void ModePictures()
    {
        ArtKit.Define(Flag, 260, 260, c =>
        {
            c.Fill(Shape.Line(V(70, 30), V(70, 232), 12), Ink);
            Chequered(c, 76, 226, 150, 100, 6);
            c.Fill(Shape.Ellipse(130, 24, 100, 14), new Color(0, 0, 0, 0.2f));
        });
        ArtKit.Define(Loop, 260, 260, c =>
        {
            c.Fill(Shape.Circle(190, 200, 40), H("#FFE066"));
            // From -200 to 160 degrees is a full turn, so this is a closed ring of road, with the
            // yellow centre line on the same radius. The ramp is drawn after it and hides the
            // ring's foot, so the loop seems to rise out of the road.
            c.Fill(Shape.Arc(V(130, 150), 72, -200, 160, 34), H("#5A5468"));
            c.Fill(Shape.Arc(V(130, 150), 72, -200, 160, 4), H("#FFE066"));
            c.Fill(Shape.Polygon(V(10, 40), V(250, 40), V(250, 10), V(10, 10)), H("#7CD45A"));
            c.Fill(Shape.Polygon(V(40, 40), V(110, 96), V(150, 96), V(220, 40)), H("#5A5468"));
        });
        ArtKit.Define(Balloon, 260, 260, c =>
        {
            c.Fill(Shape.Line(V(130, 70), V(120, 10), 4), Ink);
            c.FillOutlined(Shape.Ellipse(130, 160, 80, 96), Paint.Radial(H("#FFB3D4"), H("#F0407E"), V(106, 190), 120), H("#962058"), 6);
            // The knot overlaps the balloon's lowest point at y 64 and the string's top at 70,
            // joining the two.
            c.Fill(Shape.Triangle(V(118, 58), V(142, 58), V(130, 72)), H("#F0407E"));
            c.Fill(Shape.Ellipse(104, 196, 18, 28), new Color(1, 1, 1, 0.5f));
        });
    }

    static void Backdrops()
    {
        ArtKit.Define(Garage, 1920, 1080, c =>
        {
            // Positions are given in the full 1920 x 1080 frame although the resolution is 0.25.
            // The wall starts at y 320, just where the four rows of 80-high floor tiles end.
            c.Fill(Shape.Rect(960, 700, 1920, 760), Paint.Linear(H("#FFE3B0"), H("#FFC98A"), V(0, 1080), V(0, 320)));
            for (int i = 0; i < 8; i++) c.Fill(Shape.Rect(120 + i * 240, 700, 18, 760), new Color(1, 1, 1, 0.25f));
            c.Fill(Shape.Rect(960, 330, 1920, 24), H("#A0522D"));
            for (int i = 0; i < 24; i++)
                for (int j = 0; j < 4; j++)
                    c.Fill(Shape.Rect(40 + i * 80, 280 - j * 80, 80, 80), (i + j) % 2 == 0 ? H("#3A3A48") : H("#F4F4F8"));
            c.Fill(Shape.Rect(960, 1040, 1920, 80), H("#F05050"));
            // Twelve pennants of 160 fill the 1920 width and hang from the red band's lower edge
            // at y 1000.
            for (int i = 0; i < 12; i++) c.Fill(Shape.Triangle(V(i * 160, 1000), V(i * 160 + 160, 1000), V(i * 160 + 80, 950)), i % 2 == 0 ? H("#F05050") : H("#FFFFFF"));
        }, resolution: 0.25f);
        ArtKit.Define(FoldedMap, 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), H("#8AD0F0"));
            // The corners alternate between 40 and 80 along the bottom and between 1040 and 1000
            // along the top, which gives the zigzag of a folded sheet. The tinted middle panel
            // repeats four of these corners, so move them together.
            var sheet = Shape.Polygon(V(80, 80), V(700, 40), V(1240, 80), V(1840, 40), V(1840, 1040), V(1240, 1000), V(700, 1040), V(80, 1000));
            c.FillOutlined(sheet, H("#FFF4D8"), H("#C8A060"), 8);
            c.Fill(Shape.Polygon(V(700, 40), V(1240, 80), V(1240, 1000), V(700, 1040)), new Color(0.8f, 0.6f, 0.3f, 0.12f));
            foreach (var (x, y, rx, ry, col) in new[] { (300f, 760f, 160f, 110f, "#BFE8A0"), (1500f, 300f, 220f, 120f, "#BFE8A0"), (1000f, 820f, 140f, 80f, "#A8D8F8") })
                c.Fill(Shape.Ellipse(x, y, rx, ry), H(col));
            // Dividing by 35 takes `t` from exactly 0 to 1 over 36 dots. The trail runs from x 160
            // to 1760 and swings 300 around mid-height, in a little under one and a half waves.
            for (int i = 0; i < 36; i++)
            {
                float t = i / 35f, x = 160 + t * 1600, y = 540 + MathF.Sin(t * 9f) * 300;
                c.Fill(Shape.Circle(x, y, 9), H("#E05A3A"));
            }
        }, resolution: 0.25f);
        ArtKit.Define(LevelRoad, 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#BFEAFF"), H("#7FCBF5"), V(0, 1080), V(0, 300)));
            c.Fill(Shape.Ellipse(500, 330, 700, 160), H("#8ADB6A"));
            c.Fill(Shape.Ellipse(1500, 320, 760, 180), H("#7CD45A"));
            // Drawn after the hills to cut off their lower halves at y 280; the road and its
            // dashes then go on top.
            c.Fill(Shape.Rect(960, 130, 1920, 300), H("#6CC44A"));
            c.Fill(Shape.Rect(960, 120, 1920, 120), H("#5A5468"));
            for (int i = 0; i < 12; i++) c.Fill(Shape.RoundRect(80 + i * 160, 120, 90, 14, 7), H("#FFE066"));
        }, resolution: 0.25f);
    }
}
