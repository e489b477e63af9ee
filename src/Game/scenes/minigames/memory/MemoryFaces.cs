/*
 * Registers the pictures for the fronts of the cards with ArtKit, each as a named drawing on a 200
 * by 200 canvas. The three lists hold short names, and Face turns a short name into the key under
 * which Define registers the drawing and other scenes ask for it. Define makes the animals through
 * Head, which sets the caller's ears and muzzle around a shared head, and draws sweets and
 * vehicles directly, with Wheels shared by several vehicles. Later shapes cover earlier ones and y
 * grows upward, so the order of the calls is part of each picture.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The card faces, drawn from shapes on 200 x 200: eight animals, ten sweets, ten vehicles.
public static class MemoryFaces
{
    /// <summary>
    /// A name in these lists is tied to its drawing only by spelling, so a new entry also needs a
    /// drawing in Define registered under Face of the same name.
    /// </summary>
    public static readonly string[] Animals = { "Cat", "Dog", "Bunny", "Bear", "Frog", "Pig", "Chick", "Panda" };
    public static readonly string[] Sweets = { "Cupcake", "Lollipop", "Donut", "Cone", "Candy", "Cookie", "Cake", "Chocolate", "Cherries", "IceLolly" };
    public static readonly string[] Vehicles = { "Car", "Bus", "Train", "Plane", "Boat", "Rocket", "Truck", "Helicopter", "Tractor", "FireEngine" };

    /// <summary>
    /// The prefix sets the faces apart from other art keys: Face("Dog") gives "MemoryFaceDog", the
    /// key the how-to-play scene also asks for.
    /// </summary>
    public static string Face(string name) => "MemoryFace" + name;

    /// <summary>
    /// This Ink is the near-black of noses, whiskers and eyes, not the violet MemoryKit.Ink that
    /// the scenes use for text.
    /// </summary>
    static readonly Color Ink = H("#3A2A3A"), White = H("#FFFFFF");

    /// <summary>
    /// Ellipse takes a centre and half-sizes, while Rect and RoundRect take a centre and full
    /// sizes: the candy's 50 by 40 ellipse fills the same box as its 100 by 80 stripe rectangle.
    /// Left and right halves mirror about x = 100, so x on one side becomes 200 - x on the other.
    /// </summary>
    public static void Define()
    {
        // ---- animals: a round head, ears, eyes, a nose ----
        Head("Cat", "#FFB860", "#C06A10", ears: c =>
        {
            // Head paints the face after the ears, so the two lower corners vanish behind it. The
            // corner at (38, 120) lies about 66 from the head's centre, inside its radius of 70,
            // while the tip at (58, 182) lies about 96 away and shows.
            c.FillOutlined(Shape.Triangle(V(38, 120), V(58, 182), V(92, 140)), H("#FFB860"), H("#C06A10"), 5);
            c.FillOutlined(Shape.Triangle(V(162, 120), V(142, 182), V(108, 140)), H("#FFB860"), H("#C06A10"), 5);
        }, muzzle: c =>
        {
            c.Fill(Shape.Triangle(V(90, 92), V(110, 92), V(100, 80)), H("#FF6F91"));
            // The sign mirrors the whiskers: -1 runs them from x = 82 out to 38, and 1 from 118
            // out to 162. The first line of each pair rises outward from 84 to 94, the second
            // falls from 78 to 72.
            foreach (var s in new[] { -1f, 1f })
            {
                c.Fill(Shape.Line(V(100 + 18 * s, 84), V(100 + 62 * s, 94), 4), Ink);
                c.Fill(Shape.Line(V(100 + 18 * s, 78), V(100 + 62 * s, 72), 4), Ink);
            }
        });
        Head("Dog", "#D8A070", "#8A5020", ears: c =>
        {
            // The ear spans x from 14 to 62 and the head begins at 30, so only the outer strip
            // hangs beside the face.
            c.FillOutlined(Shape.Ellipse(38, 110, 24, 50), H("#8A5A30"), H("#5A3010"), 5);
            c.FillOutlined(Shape.Ellipse(162, 110, 24, 50), H("#8A5A30"), H("#5A3010"), 5);
        }, muzzle: c =>
        {
            c.Fill(Shape.Ellipse(100, 76, 38, 28), H("#F2D2B0"));
            c.Fill(Shape.Ellipse(100, 88, 15, 11), Ink);
            c.Fill(Shape.Ellipse(100, 56, 10, 8), H("#FF6F91"));
        });
        Head("Bunny", "#F4F0F8", "#A898C0", ears: c =>
        {
            // These ears reach y = 194. The smaller, lower head passed below tops out at 86 + 62 =
            // 148, which leaves about 46 of ear in view; the default head would reach 166 and hide
            // more of them.
            c.FillOutlined(Shape.Ellipse(72, 150, 18, 44), H("#F4F0F8"), H("#A898C0"), 5);
            c.FillOutlined(Shape.Ellipse(128, 150, 18, 44), H("#F4F0F8"), H("#A898C0"), 5);
            c.Fill(Shape.Ellipse(72, 154, 8, 30), H("#FFB8D0"));
            c.Fill(Shape.Ellipse(128, 154, 8, 30), H("#FFB8D0"));
        }, muzzle: c =>
        {
            c.Fill(Shape.Ellipse(100, 84, 9, 7), H("#FF6F91"));
            c.Fill(Shape.RoundRect(100, 64, 20, 18, 4), White);
            c.Outline(Shape.RoundRect(100, 64, 20, 18, 4), H("#A898C0"), 3);
        }, headY: 86, headR: 62);
        Head("Bear", "#B07A4A", "#6A3A10", ears: c =>
        {
            c.FillOutlined(Shape.Circle(50, 150, 26), H("#B07A4A"), H("#6A3A10"), 5);
            c.FillOutlined(Shape.Circle(150, 150, 26), H("#B07A4A"), H("#6A3A10"), 5);
            c.Fill(Shape.Circle(50, 150, 12), H("#E8B890"));
            c.Fill(Shape.Circle(150, 150, 12), H("#E8B890"));
        }, muzzle: c =>
        {
            c.Fill(Shape.Ellipse(100, 76, 34, 26), H("#E8C8A0"));
            c.Fill(Shape.Ellipse(100, 86, 13, 9), Ink);
        });
        Head("Frog", "#7EE07A", "#2E8A3A", ears: c =>
        {
            foreach (var x in new[] { 62f, 138f })
            {
                // The white and the pupil come with each bulge, so the call passes eyes: false to
                // keep Head from adding its own pair at y = 114.
                c.FillOutlined(Shape.Circle(x, 150, 28), H("#7EE07A"), H("#2E8A3A"), 5);
                c.Fill(Shape.Circle(x, 150, 17), White);
                c.Fill(Shape.Circle(x + 3, 148, 9), Ink);
            }
        }, muzzle: c => c.Fill(Shape.Arc(V(100, 96), 40, 200, 340, 7), Ink), eyes: false);
        Head("Pig", "#FFB8C8", "#D0607A", ears: c =>
        {
            c.FillOutlined(Shape.Triangle(V(40, 130), V(52, 178), V(84, 148)), H("#FFA0B8"), H("#D0607A"), 5);
            c.FillOutlined(Shape.Triangle(V(160, 130), V(148, 178), V(116, 148)), H("#FFA0B8"), H("#D0607A"), 5);
        }, muzzle: c =>
        {
            c.FillOutlined(Shape.Ellipse(100, 76, 32, 22), H("#FF90A8"), H("#D0607A"), 4);
            c.Fill(Shape.Ellipse(90, 76, 6, 9), H("#A03050"));
            c.Fill(Shape.Ellipse(110, 76, 6, 9), H("#A03050"));
        });
        Head("Chick", "#FFE45A", "#D0A000", ears: c =>
        {
            // The ears slot holds a tuft of feathers here. Its feet, at 154, start below the
            // head's top at 166, so the head hides where they begin.
            c.Fill(Shape.Ellipse(100, 172, 10, 18), H("#FFD000"));
            c.Fill(Shape.Ellipse(86, 168, 8, 14), H("#FFD000"));
        }, muzzle: c =>
        {
            // The beak and cheeks go in the muzzle slot because that is painted last; in the ears
            // slot the head would cover them.
            c.FillOutlined(Shape.Triangle(V(84, 88), V(116, 88), V(100, 64)), H("#FF9A20"), H("#C06000"), 3);
            c.Fill(Shape.Circle(58, 84, 11), H("#FFA0A0"));
            c.Fill(Shape.Circle(142, 84, 11), H("#FFA0A0"));
        });
        Head("Panda", "#FFFFFF", "#4A4A5A", ears: c =>
        {
            c.Fill(Shape.Circle(50, 152, 26), H("#2A2A36"));
            c.Fill(Shape.Circle(150, 152, 26), H("#2A2A36"));
        }, muzzle: c =>
        {
            // The dark patches are painted after Head's own eyes would be and would cover them, so
            // the panda passes eyes: false and puts white dots on the patches instead.
            c.Fill(Shape.Ellipse(72, 106, 18, 22), H("#2A2A36"));
            c.Fill(Shape.Ellipse(128, 106, 18, 22), H("#2A2A36"));
            c.Fill(Shape.Circle(74, 108, 8), White);
            c.Fill(Shape.Circle(126, 108, 8), White);
            c.Fill(Shape.Ellipse(100, 80, 12, 8), Ink);
            c.Fill(Shape.Arc(V(100, 70), 14, 210, 330, 5), Ink);
        }, eyes: false);

        // ---- sweets ----
        ArtKit.Define(Face("Cupcake"), 200, 200, c =>
        {
            // The case stands up to y = 100, and the frosting painted later comes down to 84,
            // which hides the upper rim and the tops of the pleats.
            c.FillOutlined(Shape.Polygon(V(48, 100), V(152, 100), V(136, 24), V(64, 24)), H("#6EC8FF"), H("#1A6EAF"), 5);
            // Each pleat's foot moves 4 to the left plus a fifth of its distance from the centre,
            // to follow the tapering case: 78 ends at 69.6, 100 at 96 and 122 at 122.4.
            foreach (var x in new[] { 78f, 100f, 122f }) c.Fill(Shape.Line(V(x, 94), V(x - 4 + (x - 100) * 0.2f, 30), 5), H("#1A6EAF"));
            // Joining the circles first gives one outline around the whole frosting; outlined one
            // by one they would show lines where they overlap.
            c.FillOutlined(Shape.Union(Shape.Circle(70, 114, 30), Shape.Circle(130, 114, 30), Shape.Circle(100, 136, 36)), H("#FFB8D6"), H("#C0306A"), 5);
            c.FillOutlined(Shape.Circle(100, 178, 13), H("#E8323C"), H("#8A1A20"), 3);
        });
        ArtKit.Define(Face("Lollipop"), 200, 200, c =>
        {
            // The stick reaches up to y = 102 and the disc painted next comes down to 66, so the
            // join is hidden.
            c.FillOutlined(Shape.RoundRect(100, 56, 14, 92, 6), H("#FFFFFF"), H("#9A94B0"), 3);
            c.FillOutlined(Shape.Circle(100, 126, 60), H("#FF6FA5"), H("#A0205A"), 6);
            // The arc is only 1 thick, so the white band of the swirl gets nearly all its width
            // from the outline of 12.
            c.Outline(Shape.Arc(V(100, 126), 40, 0, 300, 1), H("#FFFFFF"), 12);
            c.Outline(Shape.Arc(V(100, 126), 18, 90, 360, 1), H("#FFFFFF"), 10);
        });
        ArtKit.Define(Face("Donut"), 200, 200, c =>
        {
            c.FillOutlined(Shape.Circle(100, 100, 78), H("#E8A860"), H("#8A5018"), 6);
            c.Fill(Shape.Union(Shape.Circle(100, 104, 66), Shape.Circle(60, 80, 18), Shape.Circle(140, 82, 16)), H("#FF7FB0"));
            c.FillOutlined(Shape.Circle(100, 100, 24), H("#FFFFFF"), H("#8A5018"), 5);
            // The fixed seed puts the sprinkles in the same places on every run. Each one draws
            // its angle first and its distance second, so an extra or reordered call would move
            // the sprinkles that follow.
            var rnd = new Random(3);
            for (int i = 0; i < 14; i++)
            {
                // The distance runs from 34 to about 60, measured from the glaze's centre at (100,
                // 104). That keeps sprinkle centres off the hole, of radius 24, and inside the
                // glaze, of radius 66.
                double a = rnd.NextDouble() * Math.PI * 2; float r = 34 + (float)rnd.NextDouble() * 26;
                float x = 100 + (float)Math.Cos(a) * r, y = 104 + (float)Math.Sin(a) * r;
                c.Fill(Shape.Line(V(x - 5, y - 3), V(x + 5, y + 3), 5), i % 2 == 0 ? H("#FFE45A") : H("#6EC8FF"));
            }
        });
        ArtKit.Define(Face("Cone"), 200, 200, c =>
        {
            var cone = Shape.Triangle(V(58, 112), V(142, 112), V(100, 12));
            c.FillOutlined(cone, H("#F5C47A"), H("#8A5018"), 5);
            // The pattern's rectangle spans 55 to 145 by 12 to 112, enough to cover the whole
            // cone, and Within trims it to the triangle. The scoop comes afterwards and hides the
            // cone's top edge.
            c.Within(cone, k => k.CrissCross(Shape.Rect(100, 62, 90, 100), H("#B8702A"), 4, 14));
            c.FillOutlined(Shape.Circle(100, 136, 44), H("#C8FFE6"), H("#2A8A66"), 5);
            c.FillOutlined(Shape.Circle(100, 170, 13), H("#E8323C"), H("#8A1A20"), 3);
        });
        ArtKit.Define(Face("Candy"), 200, 200, c =>
        {
            // The wrapper ends reach in to x = 60 and 140, while the sweet spans 50 to 150 and is
            // painted over them, so their points stay out of sight.
            c.FillOutlined(Shape.Triangle(V(60, 100), V(18, 140), V(18, 60)), H("#FFD45A"), H("#A07A00"), 5);
            c.FillOutlined(Shape.Triangle(V(140, 100), V(182, 140), V(182, 60)), H("#FFD45A"), H("#A07A00"), 5);
            c.FillOutlined(Shape.Ellipse(100, 100, 50, 40), H("#FF8A3C"), H("#A04A00"), 6);
            // The ellipse is the same as the one filled just above; if the two drift apart, the
            // stripes spill over the sweet's edge or stop short of it.
            c.Within(Shape.Ellipse(100, 100, 50, 40), k => k.Stripes(Shape.Rect(100, 100, 100, 80), H("#FFE0C0"), 8, 16, 60));
        });
        ArtKit.Define(Face("Cookie"), 200, 200, c =>
        {
            c.FillOutlined(Shape.Circle(100, 100, 80), H("#E8B060"), H("#8A5018"), 6);
            foreach (var (x, y) in new[] { (70f, 130f), (120f, 140f), (140f, 90f), (90f, 80f), (60f, 80f), (110f, 50f), (100f, 110f) })
                c.Fill(Shape.Ellipse(x, y, 10, 8), H("#5A2A10"));
        });
        ArtKit.Define(Face("Cake"), 200, 200, c =>
        {
            c.FillOutlined(Shape.Polygon(V(30, 40), V(170, 40), V(170, 110), V(30, 130)), H("#FFE6B0"), H("#A07A30"), 5);
            c.Fill(Shape.Rect(100, 80, 136, 12), H("#FF6FA5"));
            // The icing's lower edge repeats the cake's sloping top, (30, 130) to (170, 110), so
            // the two must move together or a gap opens. The cherry's lowest point, 142, rests
            // just above the icing, which is about 141 high there.
            c.FillOutlined(Shape.Polygon(V(30, 130), V(170, 110), V(170, 124), V(30, 148)), H("#FFFFFF"), H("#A07A30"), 4);
            c.FillOutlined(Shape.Circle(70, 156, 14), H("#E8323C"), H("#8A1A20"), 3);
        });
        ArtKit.Define(Face("Chocolate"), 200, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(100, 100, 120, 160, 12), H("#8A4A20"), H("#4A2000"), 6);
            // Two columns by three rows: centres at x = 72 and 128, y = 56, 102 and 148. With
            // squares of 46 by 36 that leaves a gap of 10 both ways.
            for (int i = 0; i < 2; i++)
                for (int j = 0; j < 3; j++)
                    c.Outline(Shape.RoundRect(72 + i * 56, 56 + j * 46, 46, 36, 6), H("#5A2A08"), 4);
            // The wrapper comes last and covers nearly all of the bottom row, so the bar looks
            // half unwrapped.
            c.FillOutlined(Shape.Polygon(V(40, 20), V(160, 20), V(160, 90), V(40, 70)), H("#4FA8E8"), H("#1A4E8F"), 5);
        });
        ArtKit.Define(Face("Cherries"), 200, 200, c =>
        {
            // Both stalks end at (110, 170), where the leaf covers the join, and their lower ends
            // lie inside the cherries, which are painted over them.
            c.Fill(Shape.Line(V(70, 80), V(110, 170), 6), H("#3C8A3A"));
            c.Fill(Shape.Line(V(136, 76), V(110, 170), 6), H("#3C8A3A"));
            c.FillOutlined(Shape.Ellipse(128, 172, 26, 12), H("#5AC85A"), H("#2A7A30"), 3);
            // The gradient starts 10 to the left of and 14 above the cherry's centre. The second
            // cherry uses the same offset, so both look lit from one side.
            c.FillOutlined(Shape.Circle(66, 62, 36), Paint.Radial(H("#FF6A6A"), H("#C0101A"), V(56, 76), 44), H("#7A0A10"), 5);
            c.FillOutlined(Shape.Circle(138, 60, 36), Paint.Radial(H("#FF6A6A"), H("#C0101A"), V(128, 74), 44), H("#7A0A10"), 5);
        });
        ArtKit.Define(Face("IceLolly"), 200, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(100, 42, 22, 64, 8), H("#E8C890"), H("#8A6A30"), 4);
            c.FillOutlined(Shape.RoundRect(100, 120, 90, 120, 40), H("#FF6FA5"), H("#A0205A"), 6);
            // The bands are 100 wide against a body of 90, so they reach both sides and Within
            // cuts them to the rounded shape. Yellow fills y from 130 to 170 and green 97 to 123,
            // with the pink showing between.
            c.Within(Shape.RoundRect(100, 120, 90, 120, 40), k =>
            {
                k.Fill(Shape.Rect(100, 150, 100, 40), H("#FFE45A"));
                k.Fill(Shape.Rect(100, 110, 100, 26), H("#7EE07A"));
            });
        });

        // ---- vehicles ----
        ArtKit.Define(Face("Car"), 200, 200, c =>
        {
            c.FillOutlined(Shape.Polygon(V(60, 110), V(80, 148), V(130, 148), V(150, 110)), H("#FF6A6A"), H("#8A1A20"), 5);
            c.Fill(Shape.Polygon(V(76, 112), V(90, 138), V(120, 138), V(134, 112)), H("#BDF0FF"));
            // The body reaches up to y = 117, over the cabin's foot at 110, and the wheels go on
            // last so that they stand in front of it.
            c.FillOutlined(Shape.RoundRect(100, 92, 170, 50, 18), H("#FF6A6A"), H("#8A1A20"), 5);
            Wheels(c, 56, 144, 64);
        });
        ArtKit.Define(Face("Bus"), 200, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(100, 108, 176, 96, 16), H("#FFD03C"), H("#9A6A00"), 5);
            // The step of 38 is the window's 28 plus a gap of 10, with centres at 38, 76, 114 and
            // 152.
            for (int i = 0; i < 4; i++) c.Fill(Shape.RoundRect(38 + i * 38, 126, 28, 28, 5), H("#BDF0FF"));
            c.Fill(Shape.Rect(100, 96, 170, 6), H("#9A6A00"));
            Wheels(c, 50, 150, 62);
        });
        ArtKit.Define(Face("Train"), 200, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(76, 100, 96, 70, 10), H("#3C9BEA"), H("#1A4E8F"), 5);
            c.FillOutlined(Shape.RoundRect(144, 116, 56, 100, 8), H("#E0303A"), H("#8A1A20"), 5);
            c.Fill(Shape.RoundRect(144, 134, 30, 30, 5), H("#BDF0FF"));
            c.FillOutlined(Shape.RoundRect(54, 152, 24, 36, 4), H("#3A3346"), H("#1E1A26"), 4);
            c.Fill(Shape.Circle(48, 182, 10), new Color(0.85f, 0.85f, 0.9f, 0.9f));
            c.Fill(Shape.Circle(36, 188, 7), new Color(0.85f, 0.85f, 0.9f, 0.7f));
            Wheels(c, 50, 100, 62, 14);
            // Wheels takes a pair, so passing 150 twice paints one wheel twice in the same spot
            // and gives the train three wheels, at 50, 100 and 150.
            Wheels(c, 150, 150, 62, 14);
        });
        ArtKit.Define(Face("Plane"), 200, 200, c =>
        {
            // The lower wing goes before the fuselage, which hides its root; the upper wing goes
            // after it and lies on top.
            c.FillOutlined(Shape.Polygon(V(84, 110), V(124, 110), V(90, 40), V(70, 40)), H("#4FA8E8"), H("#1A4E8F"), 5);
            c.FillOutlined(Shape.RoundRect(100, 112, 170, 40, 20), H("#FFFFFF"), H("#4A5670"), 5);
            c.FillOutlined(Shape.Polygon(V(28, 112), V(20, 160), V(44, 160), V(62, 118)), H("#E0303A"), H("#8A1A20"), 5);
            for (int i = 0; i < 4; i++) c.Fill(Shape.Circle(90 + i * 18, 118, 6), H("#3C9BEA"));
            c.FillOutlined(Shape.Polygon(V(84, 114), V(124, 114), V(90, 178), V(70, 178)), H("#4FA8E8"), H("#1A4E8F"), 5);
        });
        ArtKit.Define(Face("Boat"), 200, 200, c =>
        {
            c.Fill(Shape.RoundRect(100, 30, 184, 40, 16), H("#6EC8FF"));
            c.FillOutlined(Shape.Polygon(V(24, 76), V(176, 76), V(150, 34), V(50, 34)), H("#E0303A"), H("#8A1A20"), 5);
            c.Fill(Shape.Rect(100, 124, 8, 96), H("#6A4A2A"));
            c.FillOutlined(Shape.Triangle(V(108, 80), V(108, 176), V(168, 88)), H("#FFFFFF"), H("#4A5670"), 5);
            c.FillOutlined(Shape.Triangle(V(92, 90), V(92, 160), V(46, 94)), H("#FFE45A"), H("#9A6A00"), 5);
        });
        ArtKit.Define(Face("Rocket"), 200, 200, c =>
        {
            // Flame and fins come first so that the body hides the roots of the fins; the flame's
            // top meets the body's foot at y = 40.
            c.Fill(Shape.Polygon(V(84, 40), V(116, 40), V(100, 4)), H("#FF9A20"));
            c.FillOutlined(Shape.Polygon(V(70, 60), V(46, 30), V(52, 86)), H("#E0303A"), H("#8A1A20"), 4);
            c.FillOutlined(Shape.Polygon(V(130, 60), V(154, 30), V(148, 86)), H("#E0303A"), H("#8A1A20"), 4);
            c.FillOutlined(Shape.Union(Shape.RoundRect(100, 100, 64, 120, 24), Shape.Ellipse(100, 160, 32, 36)), H("#F4F4FA"), H("#4A5670"), 5);
            c.FillOutlined(Shape.Circle(100, 118, 18), H("#6EC8FF"), H("#1A4E8F"), 5);
        });
        ArtKit.Define(Face("Truck"), 200, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(74, 112, 116, 80, 8), H("#4CC25A"), H("#1E6E2A"), 5);
            // The cab starts at x = 136, 4 past the end of the box, and the wheels at 52 and 156
            // put one under each.
            c.FillOutlined(Shape.Polygon(V(136, 74), V(184, 74), V(184, 114), V(166, 140), V(136, 140)), H("#FFD03C"), H("#9A6A00"), 5);
            c.Fill(Shape.Polygon(V(146, 114), V(172, 114), V(160, 132), V(146, 132)), H("#BDF0FF"));
            Wheels(c, 52, 156, 62);
        });
        ArtKit.Define(Face("Helicopter"), 200, 200, c =>
        {
            c.Fill(Shape.RoundRect(100, 176, 170, 10, 5), H("#4A5670"));
            c.Fill(Shape.Rect(100, 160, 10, 24), H("#4A5670"));
            // The tail boom runs on to x = 105 and the mast down to y = 148, both into the cabin's
            // area, so the cabin must come after them.
            c.FillOutlined(Shape.RoundRect(60, 110, 90, 14, 7), H("#FF9A20"), H("#9A4200"), 4);
            c.FillOutlined(Shape.Circle(22, 110, 14), H("#FFD03C"), H("#9A6A00"), 4);
            c.FillOutlined(Shape.Ellipse(118, 108, 56, 46), H("#FF9A20"), H("#9A4200"), 5);
            c.Fill(Shape.Ellipse(138, 118, 26, 22), H("#BDF0FF"));
            c.Fill(Shape.Line(V(90, 56), V(150, 56), 8), H("#4A5670"));
        });
        ArtKit.Define(Face("Tractor"), 200, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(116, 96, 100, 50, 8), H("#4CC25A"), H("#1E6E2A"), 5);
            c.FillOutlined(Shape.RoundRect(70, 130, 60, 80, 8), H("#4CC25A"), H("#1E6E2A"), 5);
            c.Fill(Shape.RoundRect(70, 142, 38, 34, 5), H("#BDF0FF"));
            c.Fill(Shape.Rect(150, 132, 10, 30), H("#3A3346"));
            // Wheels gives both wheels one radius, so the tractor's 40 and 26 are drawn here, with
            // hubs of 16 and 10 that keep close to the same 0.4 ratio.
            c.FillOutlined(Shape.Circle(66, 62, 40), H("#3A3346"), H("#1E1A26"), 5);
            c.Fill(Shape.Circle(66, 62, 16), H("#FFD03C"));
            c.FillOutlined(Shape.Circle(156, 52, 26), H("#3A3346"), H("#1E1A26"), 5);
            c.Fill(Shape.Circle(156, 52, 10), H("#FFD03C"));
        });
        ArtKit.Define(Face("FireEngine"), 200, 200, c =>
        {
            // The ladder comes before the body, whose top at y = 144 then hides the low end of the
            // thin rail.
            c.Fill(Shape.Line(V(40, 150), V(130, 176), 10), H("#C8C8D4"));
            c.Fill(Shape.Line(V(40, 140), V(130, 166), 4), H("#8A8A9A"));
            c.FillOutlined(Shape.RoundRect(80, 106, 124, 76, 8), H("#E0303A"), H("#8A1A20"), 5);
            c.FillOutlined(Shape.Polygon(V(142, 70), V(188, 70), V(188, 112), V(170, 136), V(142, 136)), H("#E0303A"), H("#8A1A20"), 5);
            c.Fill(Shape.Polygon(V(152, 110), V(176, 110), V(166, 126), V(152, 126)), H("#BDF0FF"));
            c.Fill(Shape.RoundRect(160, 142, 20, 10, 4), H("#3C9BEA"));
            Wheels(c, 52, 156, 62);
        });
    }

    // A round head with its ears behind and its own eyes, muzzle and cheeks in front.
    static void Head(string name, string fill, string outline, Action<ArtCanvas> ears, Action<ArtCanvas> muzzle, bool eyes = true,
        float headY = 96, float headR = 70)
    {
        // Ears, head, eyes, muzzle is a fixed order: ears must sit behind the face, and the muzzle
        // must be able to cover anything on it.
        ArtKit.Define(Face(name), 200, 200, c =>
        {
            ears(c);
            // Both gradient colours are the same, so the face comes out flat.
            c.FillOutlined(Shape.Circle(100, headY, headR), Paint.Radial(H(fill), H(fill), V(100, headY), headR), H(outline), 6);
            if (eyes)
            {
                // The eyes follow headY but not headR: they stay 24 either side of the centre, at
                // y = 114 by default and 104 for the bunny. Each glint sits 3 right of its eye and
                // 5 above.
                c.Fill(Shape.Ellipse(76, headY + 18, 9, 12), Ink);
                c.Fill(Shape.Ellipse(124, headY + 18, 9, 12), Ink);
                c.Fill(Shape.Circle(79, headY + 23, 4), White);
                c.Fill(Shape.Circle(127, headY + 23, 4), White);
            }
            muzzle(c);
        });
    }

    /// <summary>
    /// Both wheels share one height and radius, and the hub scales with them: 8 for the default 20,
    /// 5.6 for the train's 14. Call it after the body, or the body covers the wheels.
    /// </summary>
    static void Wheels(ArtCanvas c, float left, float right, float y, float r = 20)
    {
        foreach (var x in new[] { left, right })
        {
            c.FillOutlined(Shape.Circle(x, y, r), H("#3A3346"), H("#1E1A26"), 4);
            c.Fill(Shape.Circle(x, y, r * 0.4f), H("#C8C8D4"));
        }
    }
}
