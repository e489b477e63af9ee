/*
 * Draws the ice-lolly kitchen's pictures in code and registers each under a name that scenes use
 * to ask for it. Define is the way in: on its first call it registers the fixed pieces and then,
 * through Lolly, three pictures for each flavour. The flavour pictures' names come from the three
 * small name methods, so the drawing side and its users cannot drift apart. Coordinates are in
 * each picture's own units, from the bottom left with y upwards, and later shapes cover earlier
 * ones.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The ice-lolly kitchen's things: the tiled wall and its frosty twin, the tall white fridge
// (closed, with a chrome handle and a snowflake; open, with shelves), the lollies (rounded top,
// a bite out of the corner) on their wooden sticks, the crushed heaps of ice, the clear zip
// pouch (open front and back, sealed) and the second mallet.
public static class LollyKitchenArt
{
    /// <summary>
    /// Lets several scenes call Define freely: the first call registers everything and later ones
    /// return at once. A flavour added to the list after that gets no pictures.
    /// </summary>
    static bool done;

    /// <summary>
    /// These names are the lookup keys. Only flavours in SlushItems.LollyFlavours are registered
    /// under them here.
    /// </summary>
    public static string LollyArt(string flavour) => "KitchenLolly_" + flavour;
    public static string ButtonArt(string flavour) => "LollyButton_" + flavour;
    public static string CrushedArt(string flavour) => "CrushedLolly_" + flavour;

    public static void Define()
    {
        if (done) return;
        done = true;
        Wall("KitchenWall", H("#FFF1D6"), H("#F2D9AE"));
        Wall("FrostWall", H("#DDF2FF"), H("#B5DDF7"));
        // The pink front fills heights 0 to 260 and the white top 250 to 300; the thin strip drawn
        // last, 246 to 254, hides the join.
        ArtKit.Define("KitchenCounter", 1920, 300, c =>
        {
            c.Fill(Shape.Rect(960, 130, 1920, 260), Paint.Linear(H("#F7A8C8"), H("#D86A98"), V(0, 260), V(0, 0)));
            c.Fill(Shape.Rect(960, 275, 1920, 50), H("#FFFFFF"));
            c.Fill(Shape.Rect(960, 250, 1920, 8), H("#E4C9D6"));
        }, 0.5f);
        Fridge();
        ArtKit.Define("LollyStick", 44, 140, c =>
        {
            c.FillOutlined(Shape.RoundRect(22, 70, 30, 132, 14), Paint.Linear(H("#F8E2B8"), H("#D8B07A"), V(8, 0), V(36, 0)), H("#A07A40"), 4);
            c.Fill(Shape.RoundRect(16, 80, 6, 80, 3), new Color(1, 1, 1, 0.6f));
        });
        // The three bag pictures share one frame size and one body rectangle, so they line up when
        // laid over each other or swapped. The front is only a quarter opaque, which keeps what
        // lies behind it visible.
        ArtKit.Define("BagFront", 360, 320, c =>
        {
            c.Fill(Shape.RoundRect(180, 150, 330, 290, 40), new Color(0.85f, 0.95f, 1f, 0.25f));
            c.Outline(Shape.RoundRect(180, 150, 330, 290, 40), H("#8AB6E0"), 8);
            c.Fill(Shape.RoundRect(70, 150, 16, 200, 8), new Color(1, 1, 1, 0.6f));
        });
        ArtKit.Define("BagBack", 360, 320, c =>
        {
            c.Fill(Shape.RoundRect(180, 150, 330, 290, 40), new Color(0.75f, 0.88f, 0.98f, 0.6f));
            c.FillOutlined(Shape.RoundRect(180, 292, 300, 30, 12), H("#FF8FB8"), H("#962058"), 4);
            // Fourteen zip teeth, 20 apart, centred from 50 to 310 and so inside the strip, which
            // runs from 30 to 330.
            for (int i = 0; i < 14; i++) c.Fill(Shape.Rect(50 + i * 20, 292, 8, 18), H("#FFFFFF"));
        });
        ArtKit.Define("BagSealed", 360, 320, c =>
        {
            c.Fill(Shape.RoundRect(180, 150, 330, 290, 40), new Color(0.8f, 0.92f, 1f, 0.35f));
            c.Outline(Shape.RoundRect(180, 150, 330, 290, 40), H("#8AB6E0"), 8);
            c.FillOutlined(Shape.RoundRect(180, 292, 320, 34, 14), H("#FF5C9A"), H("#962058"), 5);
            c.Fill(Shape.Circle(300, 292, 12), H("#FFE04A"));
            c.Fill(Shape.RoundRect(70, 150, 16, 200, 8), new Color(1, 1, 1, 0.6f));
            c.Fill(Shape.Star(270, 80, 22, 9), new Color(1, 1, 1, 0.7f));
        });
        // The handle reaches up to 140 and the head starts at 120, so the head, drawn second,
        // hides the handle's end.
        ArtKit.Define("Mallet2", 150, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(75, 70, 30, 140, 12), Paint.Linear(H("#E8B878"), H("#B07A3A"), V(60, 0), V(90, 0)), H("#6E4A20"), 5);
            c.FillOutlined(Shape.RoundRect(75, 158, 140, 76, 22), Paint.Linear(H("#FF9EC8"), H("#D0407A"), V(0, 196), V(0, 120)), H("#7A1E4A"), 6);
            c.Fill(Shape.RoundRect(60, 178, 60, 10, 5), new Color(1, 1, 1, 0.5f));
        });
        foreach (var f in SlushItems.LollyFlavours) Lolly(f);
    }

    /// <summary>
    /// Tiles of 72 on an 80 grid leave 8 units of grout between them. Twelve columns fill 960
    /// exactly; the seventh row spans 484 to 556 and is cut off at 540, because six rows would
    /// leave a bare strip at the top.
    /// </summary>
    static void Wall(string name, Color tile, Color grout)
    {
        ArtKit.Define(name, 960, 540, c =>
        {
            c.Fill(Shape.Rect(480, 270, 960, 540), grout);
            for (int x = 0; x < 12; x++)
                for (int y = 0; y < 7; y++)
                    c.Fill(Shape.RoundRect(40 + x * 80, 40 + y * 80, 72, 72, 8), tile);
        }, 0.5f);
    }

    /// <summary>
    /// Both fridges use the same 540 by 840 cabinet in the middle of their frames. The open one's
    /// frame is 200 wider: its door needs room on the left, and equal space on the right keeps the
    /// cabinet centred.
    /// </summary>
    static void Fridge()
    {
        ArtKit.Define("FridgeClosed", 560, 860, c =>
        {
            c.Fill(Shape.RoundRect(290, 424, 540, 840, 60), new Color(0.1f, 0.1f, 0.3f, 0.2f));
            c.FillOutlined(Shape.RoundRect(280, 430, 540, 840, 60), Paint.Linear(H("#FFFFFF"), H("#DCE8F4"), V(0, 860), V(0, 0)), H("#6A8AAA"), 8);
            c.Fill(Shape.Rect(280, 600, 530, 8), H("#B8CCE0"));
            c.FillOutlined(Shape.RoundRect(470, 700, 30, 140, 14), Paint.Linear(H("#FFFFFF"), H("#9AA8B8"), V(456, 0), V(484, 0)), H("#6A7888"), 4);
            c.FillOutlined(Shape.RoundRect(470, 400, 30, 200, 14), Paint.Linear(H("#FFFFFF"), H("#9AA8B8"), V(456, 0), V(484, 0)), H("#6A7888"), 4);
            var flake = H("#7FC8F8");
            for (int i = 0; i < 6; i++)
            {
                // Six arms, 60 degrees apart and 90 long. For i = 1 the tip is about (305, 408).
                // The circle drawn afterwards covers the point where they meet.
                float a = i * MathF.Tau / 6f;
                c.Fill(Shape.Line(V(260, 330), V(260 + MathF.Cos(a) * 90, 330 + MathF.Sin(a) * 90), 16), flake);
            }
            c.Fill(Shape.Circle(260, 330, 22), flake);
            c.Fill(Shape.RoundRect(70, 430, 20, 500, 10), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("FridgeOpen", 760, 860, c =>
        {
            c.FillOutlined(Shape.RoundRect(380, 430, 540, 840, 60), H("#FFFFFF"), H("#6A8AAA"), 8);
            c.Fill(Shape.RoundRect(380, 420, 480, 760, 40), Paint.Linear(H("#EAF6FF"), H("#B8DDF5"), V(0, 800), V(0, 40)));
            foreach (var y in new[] { 180f, 470f })
                c.FillOutlined(Shape.RoundRect(380, y, 480, 18, 8), H("#FFFFFF"), H("#8AB6E0"), 3);
            // The far edge, 60 to 800, is shorter than the hinge edge, 20 to 840, which makes the
            // door look swung open.
            c.FillOutlined(Shape.Polygon(V(40, 60), V(110, 20), V(110, 840), V(40, 800)), H("#F4F8FC"), H("#6A8AAA"), 6);
        });
    }

    // A lolly's rounded body with a bite out of its top right corner: the outline walks round the
    // rounded rectangle and follows each bite's circle where it would pass inside it.
    static Shape LollyBody(float x, float y, float w, float h)
    {
        // r is the corner radius; hw and hh are how far the corner centres sit from the middle.
        // For the 140 by 220 body they are 63, 7 and 47.
        float r = w * 0.45f, hw = w / 2 - r, hh = h / 2 - r;
        var bites = new[] { (V(x + w * 0.4f, y + h * 0.42f), w * 0.2f), (V(x + w * 0.18f, y + h * 0.5f), w * 0.14f), (V(x + w * 0.5f, y + h * 0.28f), w * 0.13f) };
        var points = new List<Vector2>();
        for (int i = 0; i < 96; i++)
        {
            float a = i * MathF.Tau / 96f;
            var d = V(MathF.Cos(a), MathF.Sin(a));
            // Sign picks the corner whose arc the point lies on, and the straight sides are the
            // gaps between neighbouring arcs. At i = 0 the sine is 0, so the point falls midway up
            // the right side, at (x + 70, y).
            var p = V(x + MathF.Sign(d.X) * hw + d.X * r, y + MathF.Sign(d.Y) * hh + d.Y * r);
            // A point inside a bite is pushed straight out to its rim. At i = 12 the point (x +
            // 51.5, y + 91.5) is 4.5 from the first centre, so it moves to about (x + 28.5, y +
            // 87.1). Each bite tests the already moved point, so their order matters where they
            // overlap.
            foreach (var (c, br) in bites)
                if (Vector2.Distance(p, c) < br) p = c + Vector2.Normalize(p - c) * br;
            points.Add(p);
        }
        return Shape.Polygon(points.ToArray());
    }

    static void Lolly(string flavour)
    {
        var (body, light, line) = SlushArt.Colours(flavour);
        // This local function hides the engine's Paint type inside Lolly, hence the full name
        // wherever a gradient is made here.
        void Paint(ArtCanvas c, float x, float y)
        {
            c.FillOutlined(LollyBody(x, y, 140, 220), Scoopville.Engine.Paint.Linear(light, body, V(x - 50, y + 110), V(x + 50, y - 110)), line, 7);
            c.Fill(Shape.RoundRect(x - 38, y + 20, 18, 120, 9), new Color(1, 1, 1, 0.6f));
            // The remainders scatter the bubbles the same way each time. For i = 4, 92 % 90 = 2
            // and 148 % 140 = 8, giving (x - 38, y - 62).
            for (int i = 0; i < 8; i++) c.Fill(Shape.Circle(x - 40 + i * 23 % 90, y - 70 + i * 37 % 140, 5), light.WithAlpha(0.8f));
        }
        // The whole lolly, without its stick (the stick is an image of its own): 160 x 260.
        ArtKit.Define(LollyArt(flavour), 160, 260, c =>
        {
            Paint(c, 80, 140);
        });
        // The fridge's button: the lolly on its stick.
        ArtKit.Define(ButtonArt(flavour), 160, 300, c =>
        {
            // The stick reaches up to 100 and the body starts at 70, so the stick must be drawn
            // first to look pushed in.
            c.FillOutlined(Shape.RoundRect(80, 50, 30, 100, 14), H("#F4DDB0"), H("#A07A40"), 4);
            Paint(c, 80, 180);
        });
        // Crushed: a heap of chunky ice in the flavour's colour, at the bottom of the lolly's frame.
        ArtKit.Define(CrushedArt(flavour), 160, 260, c =>
        {
            // A fixed seed, restarted for each picture, gives every flavour the same heap in its
            // own colours. An extra call to rng would change all the chunks after it.
            var rng = new Random(7);
            for (int i = 0; i < 14; i++)
            {
                // The last term lowers chunks towards the sides to form a mound: at x = 24 it
                // takes off 22.4, at the middle nothing.
                float x = 24 + rng.Next(0, 112), y = 30 + rng.Next(0, 70) - Math.Abs(x - 80) * 0.4f;
                float s = 16 + rng.Next(0, 14);
                var chunk = Shape.Polygon(V(x - s, y - s * 0.6f), V(x + s * 0.2f, y - s), V(x + s, y - s * 0.2f), V(x + s * 0.5f, y + s), V(x - s * 0.8f, y + s * 0.6f));
                c.FillOutlined(chunk, Scoopville.Engine.Paint.Linear(Color.Lerp(light, Color.White, 0.3f), body, V(x, y + s), V(x, y - s)), line, 3);
            }
            c.Fill(Shape.Circle(70, 90, 6), new Color(1, 1, 1, 0.8f));
        });
    }
}
