/*
 * Draws the nine map pictures in code and registers each under the name that Card gives for its
 * number. Define does the work once, calling Land for each map with a sky colour, a ground colour
 * and a function that paints the scene. Land supplies the shared parts, which are the rounded
 * frame, the sky fading to white, the ground band and the white border. Scenes share one set of
 * coordinates, with y rising from the bottom and the ground's top at 70.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The map screen's nine little landscapes, each in its race's theme: a city skyline, farm hills,
// a beach, peaks, snow, a race track, a forest, candy hills and ice-cream hills.
public static class MapCardArt
{
    public const int W = 420, Ht = 260;
    /// <summary>
    /// Land registers the art under this same name, so callers should use it and not build the
    /// string themselves. Only 1 to 9 are defined.
    /// </summary>
    public static string Card(int map) => "MapCard" + map;

    static bool done;

    public static void Define()
    {
        // Later calls return at once, so any screen may ask for the art without drawing it again.
        if (done) return;
        done = true;
        Art.StarterArt.Define();
        Land(1, "#9AD8FF", "#7A7A8A", c =>
        {
            string[] towers = { "#F0A05A", "#5AA0F0", "#F06A8A", "#6AD0A0", "#C08AF0", "#F0D05A" };
            for (int i = 0; i < 6; i++)
            {
                // The remainder makes an uneven skyline without random numbers: heights run 90,
                // 127, 94, 131, 98, 135. The centre at 70 + h / 2 keeps each tower's foot on the
                // ground line.
                float x = 40 + i * 68, h = 90 + (i * 37 % 70);
                c.FillOutlined(Shape.Rect(x, 70 + h / 2, 56, h), H(towers[i]), H("#3A2A4A"), 3);
                // The top window reaches 148, which still fits the shortest tower, whose top is at
                // 160.
                for (int w = 0; w < 3; w++) c.Fill(Shape.Rect(x, 90 + w * 26, 30, 12), H("#FFF6B0"));
            }
        });
        Land(2, "#BFEAFF", "#7CD45A", c =>
        {
            c.Fill(Shape.Ellipse(120, 90, 200, 70), H("#9BE870"));
            c.FillOutlined(Shape.Rect(300, 120, 90, 70), H("#E0483A"), H("#6A1A10"), 3);
            // The roof's base lies on the barn's top edge at 155 and overhangs the walls by 5 on
            // each side.
            c.FillOutlined(Shape.Triangle(V(250, 155), V(300, 195), V(350, 155)), H("#B02A20"), H("#6A1A10"), 3);
            for (int i = 0; i < 8; i++) c.Fill(Shape.Rect(20 + i * 26, 92, 6, 30), H("#FFFFFF"));
            // The rail runs from 10 to 210, just past the first post at 20 and the last at 202.
            c.Fill(Shape.Rect(110, 100, 200, 5), H("#FFFFFF"));
        });
        Land(3, "#9AD8FF", "#FFE3A0", c =>
        {
            c.Fill(Shape.Rect(210, 92, 420, 40), H("#3CA8F0"));
            c.Fill(Shape.Line(V(330, 70), V(350, 190), 12), H("#A0622D"));
            // Leaves fan out round the trunk's top at (350, 190). The angles are in degrees and
            // turned to radians, and the ring is flattened to 40 by 16, so -20 lands near (388,
            // 185).
            foreach (var a in new[] { -60f, -20f, 20f, 60f, 100f })
                c.Fill(Shape.Ellipse(350 + MathF.Cos(a * MathF.PI / 180) * 40, 190 + MathF.Sin(a * MathF.PI / 180) * 16, 42, 14), H("#4DBB3A"));
            c.FillOutlined(Shape.Ellipse(120, 64, 60, 16), H("#FF6FA5"), H("#962058"), 3);
        });
        Land(4, "#BFEAFF", "#8ABF6A", c =>
        {
            // Each pair is a peak's middle x and its summit height. The feet go down to 60, so
            // they overlap the ground band by 10.
            foreach (var (x, h) in new[] { (110f, 190f), (250f, 220f), (370f, 170f) })
            {
                c.FillOutlined(Shape.Triangle(V(x - 110, 60), V(x, h), V(x + 110, 60)), H("#8A8AA0"), H("#4A4A60"), 3);
                c.Fill(Shape.Triangle(V(x - 34, h - 40), V(x, h), V(x + 34, h - 40)), H("#FFFFFF"));
            }
        });
        Land(5, "#CFE8FF", "#FFFFFF", c =>
        {
            foreach (var x in new[] { 60f, 360f })
            {
                c.Fill(Shape.Rect(x, 80, 12, 30), H("#8A5A32"));
                c.Fill(Shape.Triangle(V(x - 40, 90), V(x, 190), V(x + 40, 90)), H("#2E9A5A"));
                c.Fill(Shape.Triangle(V(x - 24, 150), V(x, 190), V(x + 24, 150)), H("#FFFFFF"));
            }
            c.FillOutlined(Shape.Circle(210, 90, 36), H("#FFFFFF"), H("#8AA0C0"), 3);
            // The head's lower edge at 122 dips below the body's top at 126, so the two balls
            // join.
            c.FillOutlined(Shape.Circle(210, 146, 24), H("#FFFFFF"), H("#8AA0C0"), 3);
            c.Fill(Shape.Triangle(V(212, 150), V(240, 144), V(212, 140)), H("#FF8A2A"));
            // Multiplying comes before the remainder, which scatters the flakes in height the same
            // way each time: i = 3 gives 159 % 130 = 29, so y is 149.
            for (int i = 0; i < 14; i++) c.Fill(Shape.Circle(20 + i * 29 % 400, 120 + i * 53 % 130, 5), H("#FFFFFF"));
        });
        Land(6, "#9AD8FF", "#6CC44A", c =>
        {
            c.FillOutlined(Shape.Rect(210, 170, 380, 60), H("#F05050"), H("#7A1A1A"), 3);
            for (int i = 0; i < 12; i++) c.Fill(Shape.Circle(40 + i * 31, 182, 8), H(i % 2 == 0 ? "#FFE066" : "#9AD8FF"));
            c.Fill(Shape.Rect(210, 84, 420, 46), H("#5A5468"));
            CarSectionArt.Chequered(c, 300, 108, 40, 46, 4);
        });
        Land(7, "#BFEAFF", "#4FA83A", c =>
        {
            for (int i = 0; i < 7; i++)
            {
                // Sizes cycle through 1, 1.2 and 1.4. A bigger crown is also lifted: at 1.4 its
                // centre is 148 and its radius 47.6.
                float x = 30 + i * 60, s = 1f + (i % 3) * 0.2f;
                c.Fill(Shape.Rect(x, 80, 12, 40), H("#7A4A26"));
                c.FillOutlined(Shape.Circle(x, 120 + 20 * s, 34 * s), H(i % 2 == 0 ? "#2E8A3A" : "#3FA84A"), H("#1A5A22"), 3);
            }
        });
        Land(8, "#FFE3F1", "#FFA8D2", c =>
        {
            foreach (var (x, col) in new[] { (80f, "#FF6FA5"), (210f, "#7EE0B8"), (340f, "#FFC93C") })
            {
                c.Fill(Shape.Rect(x, 100, 8, 80), H("#FFFFFF"));
                c.FillOutlined(Shape.Circle(x, 160, 38), H(col), H("#FFFFFF"), 6);
                c.Fill(Shape.Arc(V(x, 160), 20, 0, 300, 6), H("#FFFFFF"));
            }
        });
        Land(9, "#FFF0D8", "#FFD8A8", c =>
        {
            foreach (var (x, col) in new[] { (90f, "#FFB3D4"), (210f, "#8FE0C8"), (330f, "#FFF08A") })
            {
                // The cone points down to 60. The scoop is drawn after it and reaches down to 122,
                // so it covers the cone's flat top at 140.
                c.FillOutlined(Shape.Triangle(V(x - 34, 140), V(x, 60), V(x + 34, 140)), H("#E8A65A"), H("#8A5A20"), 3);
                c.FillOutlined(Shape.Circle(x, 160, 38), H(col), H("#8A5A70"), 3);
                c.Fill(Shape.Circle(x + 8, 196, 8), H("#F03A3A"));
            }
        });
    }

    // A rounded landscape card: sky, a ground band and the map's own scene over it.
    static void Land(int map, string sky, string ground, Action<ArtCanvas> scene) =>
        ArtKit.Define(Card(map), W, Ht, c =>
        {
            // Inset by 4 on each side to leave room for the border along its edge.
            var frame = Shape.RoundRect(W / 2f, Ht / 2f, W - 8, Ht - 8, 30);
            c.Within(frame, g =>
            {
                g.Fill(Shape.Rect(W / 2f, Ht / 2f, W, Ht), Paint.Linear(H(sky), H("#FFFFFF"), V(0, Ht), V(0, 0)));
                // Fills y from 0 to 70. The scenes place their feet and trunks by that height, so
                // changing it means moving their shapes as well.
                g.Fill(Shape.Rect(W / 2f, 35, W, 70), H(ground));
                scene(g);
            });
            // Drawn last and outside the clipped part, so the border covers the ends of shapes
            // that run to the frame.
            c.Outline(frame, H("#FFFFFF"), 8);
        }, resolution: 0.5f);
}
