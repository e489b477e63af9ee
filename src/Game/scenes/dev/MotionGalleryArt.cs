/*
 * Registers each picture with ArtKit under a name, giving a pixel size, sometimes a pivot, and a
 * function that draws it. Define is the way in and calls the small methods below, each of which
 * covers one object or a pair that belongs together. Drawing coordinates are picture pixels with y
 * pointing up, and later shapes cover earlier ones, so the order inside each function matters.
 * Pivots are fractions of the picture size and are matched to a drawn point, so moving that point
 * means changing the fraction too.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Art;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures only the two developer galleries use: an arrow, hills, a red ice-cream cart and its
// wheels, a seesaw plank, a hanging lamp, a lift platform, a candy box and a bouncy ball.
// Same style as the starter kit: bold shapes, thick dark outlines, a gloss on top.
public static class MotionGalleryArt
{
    /// <summary>
    /// Set on the first Define, so this set is registered once however many scenes ask for it.
    /// </summary>
    static bool done;


    public static void Define()
    {
        // Stands before the check, so the starter pictures are asked for on every call, not just
        // the first.
        StarterArt.Define();
        if (done) return;
        done = true;
        Arrow();
        ArtKit.Define("GalleryLane", 560, 50, c =>
            c.FillOutlined(Shape.RoundRect(280, 25, 552, 36, 18), new Color(1, 1, 1, 0.55f), new Color(0.55f, 0.45f, 0.8f, 0.45f), 3));
        Cart();
        Wheel();
        Plank();
        Lamp();
        Lift();
        CandyBox();
        Ball("BallRed", H("#FF8A8A"), H("#E8313F"), H("#7A0E18"));
        Ball("BallBlue", H("#9AD8FF"), H("#2F8BE0"), H("#153F7A"));
        Ball("BallYellow", H("#FFF08A"), H("#FFB81C"), H("#8A5A00"));
        Post();
        // The strip fills the full 100 height with no margin, so the rope's ends lie on the
        // picture's edges.
        ArtKit.Define("GalleryRope", 12, 100, c => c.Fill(Shape.RoundRect(6, 50, 6, 100, 3), H("#6E3A12")));
        ArtKit.Define("GalleryHook", 200, 60, c =>
        {
            c.FillOutlined(Shape.RoundRect(100, 40, 190, 28, 12), H("#C7823A"), H("#6E3A12"), 5);
            c.FillOutlined(Shape.Circle(100, 20, 14), H("#C9D3E0"), H("#56657A"), 5);
        });
    }

    // Points right; the pivot sits at the tail so it swings about it.
    static void Arrow()
    {
        // The pivot is 0.12 * 260 = 31 across and 50 up, right under the round stud drawn at (32,
        // 50), so the arrow appears to turn on that stud.
        ArtKit.Define("GalleryArrow", 260, 100, new Vector2(0.12f, 0.5f), c =>
        {
            var arrow = Shape.Polygon(V(14, 36), V(160, 36), V(160, 10), V(246, 50), V(160, 90), V(160, 64), V(14, 64));
            c.FillOutlined(arrow, Paint.Linear(H("#FFB07A"), H("#FF6A2A"), V(0, 90), V(0, 10)), H("#8A2E00"), 6);
            c.Fill(Shape.RoundRect(90, 56, 120, 6, 3), new Color(1, 1, 1, 0.5f));
            c.FillOutlined(Shape.Circle(32, 50, 16), H("#FFF4E0"), H("#8A2E00"), 5);
        });
    }

    // A red cart with a striped awning and a big cone on the roof; the pivot is the body's centre.
    static void Cart()
    {
        // 0.28 * 240 is 67, the height of the body's centre, not of the whole picture with its
        // roof.
        ArtKit.Define("GalleryCart", 260, 240, new Vector2(0.5f, 0.28f), c =>
        {
            // The body: a rounded box from y 20 to 115 (its collider covers that).
            var body = Shape.RoundRect(130, 67, 240, 95, 22);
            c.FillOutlined(body, Paint.Linear(H("#FF6B6B"), H("#D42A2A"), V(0, 115), V(0, 20)), H("#6E0A0A"), 7);
            c.Fill(Shape.RoundRect(130, 98, 200, 10, 5), new Color(1, 1, 1, 0.45f));
            c.FillOutlined(Shape.RoundRect(130, 60, 120, 40, 12), H("#FFF4E0"), H("#6E0A0A"), 5);
            c.Text("ICE", 130, 60, 26, H("#D42A2A"));
            // Poles and a striped awning.
            c.Fill(Shape.Rect(28, 140, 10, 60), H("#6E0A0A"));
            c.Fill(Shape.Rect(232, 140, 10, 60), H("#6E0A0A"));
            var awning = Shape.Polygon(V(6, 170), V(254, 170), V(234, 200), V(26, 200));
            // White goes down first, then the pink stripes within the same outline; the border
            // comes last so it covers the stripe ends.
            c.Fill(awning, H("#FFFFFF"));
            c.Stripes(awning, H("#FF5A8A"), 20, 20, 90);
            c.Outline(awning, H("#6E0A0A"), 6);
            // A cone with a pink scoop on top.
            c.FillOutlined(Shape.Polygon(V(112, 204), V(148, 204), V(130, 236)), H("#F2B25A"), H("#6E3A12"), 4);
            c.FillOutlined(Shape.Circle(130, 214, 20), H("#FF8FB8"), H("#9C2F5A"), 4);
        });
    }

    static void Wheel()
    {
        ArtKit.Define("GalleryWheel", 100, 100, c =>
        {
            c.FillOutlined(Shape.Circle(50, 50, 44), H("#3A3A48"), H("#16161E"), 6);
            c.FillOutlined(Shape.Circle(50, 50, 22), H("#FFD23F"), H("#8A5A00"), 4);
            // Spokes show the wheel turning.
            c.Fill(Shape.Line(V(50, 14), V(50, 86), 6), H("#8A8A9A"));
            c.Fill(Shape.Line(V(14, 50), V(86, 50), 6), H("#8A8A9A"));
            // The cap is drawn last to hide where the two spokes cross.
            c.Fill(Shape.Circle(50, 50, 8), H("#FFF4E0"));
        });
    }

    static void Plank()
    {
        ArtKit.Define("GalleryPlank", 500, 40, c =>
        {
            var plank = Shape.RoundRect(250, 20, 492, 32, 14);
            c.FillOutlined(plank, Paint.Linear(H("#FFC58A"), H("#D9863F"), V(0, 36), V(0, 4)), H("#6E3A12"), 5);
            c.Stripes(Shape.RoundRect(250, 20, 470, 16, 8), H("#C7782F"), 3, 26, 0);
        });
        // The pivot is the tip of the triangle: 0.5 * 120 = 60 and 0.92 * 100 = 92, the first
        // point of the polygon. Placing the stand there puts its tip at the given position.
        ArtKit.Define("GalleryPivot", 120, 100, new Vector2(0.5f, 0.92f), c =>
            c.FillOutlined(Shape.Polygon(V(60, 92), V(112, 8), V(8, 8)), Paint.Linear(H("#B79CFF"), H("#7E5CEF"), V(0, 92), V(0, 8)), H("#3E2A8A"), 6));
    }

    // A glowing bulb under a shade; the pivot is the top of the shade where the rope ties on.
    static void Lamp()
    {
        // 0.95 * 130 is 123.5, just above the shade's top edge at 122.
        ArtKit.Define("GalleryLamp", 120, 130, new Vector2(0.5f, 0.95f), c =>
        {
            // The glow fades to zero opacity at its own radius of 44, so no hard rim shows. The
            // bulb follows, and the shade comes after it to cover the bulb's top 8 pixels.
            c.Fill(Shape.Circle(60, 40, 44), Paint.Radial(new Color(1f, 0.95f, 0.5f, 0.6f), new Color(1f, 0.95f, 0.5f, 0f), V(60, 40), 44));
            c.FillOutlined(Shape.Circle(60, 48, 20), Paint.Radial(H("#FFFBD0"), H("#FFD23F"), V(54, 54), 22), H("#A06A00"), 4);
            var shade = Shape.Polygon(V(10, 60), V(110, 60), V(80, 122), V(40, 122));
            c.FillOutlined(shade, Paint.Linear(H("#7EE0B8"), H("#2FA37A"), V(0, 122), V(0, 60)), H("#145A3E"), 6);
            c.Fill(Shape.RoundRect(56, 100, 30, 6, 3), new Color(1, 1, 1, 0.5f));
        });
    }

    static void Lift()
    {
        ArtKit.Define("GalleryLift", 200, 40, c =>
        {
            var deck = Shape.RoundRect(100, 20, 192, 32, 10);
            c.FillOutlined(deck, Paint.Linear(H("#9AD8FF"), H("#3C9BEA"), V(0, 36), V(0, 4)), H("#1A4E8F"), 5);
            // The stripes fill a smaller inner shape, so they leave the deck's outline untouched.
            c.Stripes(Shape.RoundRect(100, 20, 170, 14, 6), H("#FFD23F"), 8, 16, 45);
        });
        ArtKit.Define("GalleryRail", 30, 400, c =>
        {
            c.FillOutlined(Shape.RoundRect(15, 200, 18, 392, 9), H("#C9D3E0"), H("#56657A"), 4);
        });
    }

    static void CandyBox()
    {
        ArtKit.Define("GalleryCandyBox", 100, 100, c =>
        {
            var box = Shape.RoundRect(50, 50, 92, 92, 14);
            c.FillOutlined(box, Paint.Linear(H("#FFB3D4"), H("#F0609E"), V(0, 96), V(0, 4)), H("#962058"), 6);
            // The ribbons are 86 long in a box of 92, which leaves 3 pixels at each end for the
            // outline; the round knot then covers their crossing.
            c.Fill(Shape.Rect(50, 50, 16, 86), H("#FFE45C"));
            c.Fill(Shape.Rect(50, 50, 86, 16), H("#FFE45C"));
            c.FillOutlined(Shape.Circle(50, 50, 12), H("#FFC53A"), H("#A06A00"), 3);
            c.Fill(Shape.Ellipse(26, 76, 10, 6), new Color(1, 1, 1, 0.6f));
        });
    }

    /// <summary>
    /// One drawing serves the three balls, and only the name and colours differ.
    /// </summary>
    static void Ball(string name, Color light, Color dark, Color outline)
    {
        ArtKit.Define(name, 100, 100, c =>
        {
            // The light centre sits up and left of the middle, about 17 pixels off. The far rim is
            // then 17 + 44 = 61 away, so a radius of 60 brings the full dark colour in just at
            // that edge.
            c.FillOutlined(Shape.Circle(50, 50, 44), Paint.Radial(light, dark, V(38, 62), 60), outline, 6);
            c.Fill(Shape.Arc(V(50, 50), 30, 200, 340, 6), new Color(1, 1, 1, 0.5f));
            c.Fill(Shape.Ellipse(34, 68, 10, 6), new Color(1, 1, 1, 0.75f));
        });
    }

    static void Post()
    {
        // 0.05 * 300 is 15, a little above the post's lower end at 5, so a post placed at ground
        // height has its foot sunk slightly into it.
        ArtKit.Define("GalleryPost", 60, 300, new Vector2(0.5f, 0.05f), c =>
        {
            c.FillOutlined(Shape.RoundRect(30, 150, 20, 290, 10), H("#C7823A"), H("#6E3A12"), 4);
            c.FillOutlined(Shape.RoundRect(30, 284, 56, 20, 8), H("#C7823A"), H("#6E3A12"), 4);
        });
    }
}
