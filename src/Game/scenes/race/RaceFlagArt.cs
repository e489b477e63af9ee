/*
 * Registers eight small flag pictures once and hands them out as sprites. Sprites() calls Define()
 * itself, so a caller needs no earlier setup. Both count from 0 to Count - 1 and get the picture's
 * name from RaceCartArt.Flag, so a row's place in the Flags table is the flag's number. Paint lays
 * the pattern over the plain cloth, clipped to its shape.
 */
using Scoopville.Engine;
using static System.MathF;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Eight made-up flags for the rivals' lobby rows and name plates ("RaceFlag0" to "RaceFlag7"):
// stripes, stars and dots on a cloth waving from a pole.
public static class RaceFlagArt
{
    public const int Count = 8;

    // Cloth colour, ink of its pattern, pattern.
    enum Pattern { Star, StripesAcross, Dots, StripesDown, PolkaDots, StripesSlanted, ThreeStars, Sun }

    /// <summary>
    /// Needs at least Count rows: Define reads Flags[k] up to Count - 1, so a missing row throws
    /// and a row beyond Count is not drawn. Moving a row changes which rival number gets that flag.
    /// </summary>
    static readonly (string cloth, string ink, Pattern pattern)[] Flags =
    {
        ("#E8323C", "#FFFFFF", Pattern.Star),
        ("#3C9BEA", "#FFFFFF", Pattern.StripesAcross),
        ("#3FC490", "#FFE14A", Pattern.Dots),
        ("#FFC93C", "#FF7A2A", Pattern.StripesDown),
        ("#9A5CE0", "#FFFFFF", Pattern.PolkaDots),
        ("#FF7FB5", "#FFFFFF", Pattern.StripesSlanted),
        ("#1FB5B0", "#FFFFFF", Pattern.ThreeStars),
        ("#FF8A2A", "#FFF3A0", Pattern.Sun),
    };

    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        for (int k = 0; k < Count; k++)
        {
            var (cloth, ink, pattern) = Flags[k];
            ArtKit.Define(RaceCartArt.Flag(k), 90, 90, c =>
            {
                c.Fill(Shape.Rect(14, 45, 6, 86), H("#6B5A4A"));
                c.Fill(Shape.Circle(14, 88, 5), H("#FFD45A"));
                var shape = Shape.Polygon(V(18, 84), V(84, 76), V(80, 44), V(18, 50));
                c.Fill(shape, H(cloth));
                // Painted between the cloth and its outline, so the dark line covers the edges
                // where the pattern is cut off.
                c.Within(shape, s => Paint(s, pattern, H(ink)));
                c.Outline(shape, Color.Lerp(H(cloth), Color.Black, 0.45f), 4);
            });
        }
    }

    // The eight flags, in order, as the lobby and the name plates draw from them.
    public static Sprite?[] Sprites()
    {
        Define();
        var all = new Sprite?[Count];
        for (int k = 0; k < Count; k++) all[k] = ArtKit.Sprite(RaceCartArt.Flag(k));
        return all;
    }

    static void Paint(ArtCanvas c, Pattern pattern, Color ink)
    {
        // Centre and size: x 14 to 86, y 42 to 86, a little more than the cloth, so stripes run
        // right out to its slanted edges.
        var cloth = Shape.Rect(50, 64, 72, 44);
        switch (pattern)
        {
            case Pattern.Star: c.Fill(Shape.Star(48, 64, 12, 5), ink); break;
            case Pattern.StripesAcross: c.Stripes(cloth, ink, 6, 7, 0); break;
            case Pattern.StripesDown: c.Stripes(cloth, ink, 9, 9, 90); c.Fill(Shape.Star(50, 64, 10, 4), H("#E8323C")); break;
            case Pattern.StripesSlanted: c.Stripes(cloth, ink, 7, 8, 45); break;
            case Pattern.Dots:
                foreach (var (x, y) in new[] { (32f, 72f), (50f, 64f), (68f, 56f) }) c.Fill(Shape.Circle(x, y, 6), ink);
                break;
            case Pattern.PolkaDots:
                // The middle row shifts by 8, about half a column. Its last dot (i = 3, j = 1)
                // lands at x 85, past the cloth's edge there, and the clip trims it.
                for (int i = 0; i < 4; i++)
                    for (int j = 0; j < 3; j++) c.Fill(Shape.Circle(26 + i * 17 + (j % 2) * 8, 52 + j * 12, 3.5f), ink);
                break;
            case Pattern.ThreeStars:
                foreach (var x in new[] { 32f, 50f, 68f }) c.Fill(Shape.Star(x, 64, 8, 3.5f), ink);
                break;
            case Pattern.Sun:
                c.Fill(Shape.Circle(50, 64, 11), ink);
                for (int i = 0; i < 8; i++)
                {
                    // Rays stand 45 degrees apart, from 14 to 20 units out, clear of the disc of
                    // radius 11.
                    float a = i * Tau / 8f;
                    c.Fill(Shape.Line(V(50 + Cos(a) * 14, 64 + Sin(a) * 14), V(50 + Cos(a) * 20, 64 + Sin(a) * 20), 3), ink);
                }
                break;
        }
    }
}
