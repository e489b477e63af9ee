/*
 * Registers the freezer corner's pictures with ArtKit, each as a name, a size and a callback that
 * draws it. Define is the way in: it runs once, calls MixingArt.Define, then the four groups for
 * room, freezer, controls and ice. Snowflake and Switch are shared drawing helpers. Inside a
 * callback, y counts up from the bottom edge and later fills cover earlier ones, so shadows come
 * first and highlights last. A picture's name is the key it is registered under, so renaming one
 * affects whoever asks for it.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the freezer corner: the icy wall, the big blue-white freezer with its snowflake
// door (closed and swung open), the red and green switch, the bowl on its stool, the frost bar,
// the ice block, the frozen ice cream and a pointing hand.
public static class FreezingArt
{
    static bool done;
    /// <summary>
    /// The common outline colour of the freezer, door, switches and bar; a change here shows in all
    /// of them.
    /// </summary>
    static readonly Color Navy = H("#1A4E8F");

    public static void Define()
    {
        // The flag is set before the work starts, so a second call, or one that comes back here
        // during registration, returns at once.
        if (done) return;
        done = true;
        MixingArt.Define();
        Room();
        Freezer();
        Controls();
        Ice();
    }

    /// <summary>
    /// Draws six arms 60 degrees apart, each with two twigs that leave it at 0.6 of its length and
    /// turn 0.8 radians to either side. With r 86 the twigs start at 51.6 and are 21.5 long; they
    /// end at about 0.8 r, so the arm tips set the overall size. The disc at the end covers the
    /// joint in the middle.
    /// </summary>
    static void Snowflake(ArtCanvas c, float x, float y, float r, Color col, float width)
    {
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            var tip = V(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
            c.Fill(Shape.Line(V(x, y), tip, width), col);
            var mid = V(x + r * 0.6f * MathF.Cos(a), y + r * 0.6f * MathF.Sin(a));
            c.Fill(Shape.Line(mid, V(mid.X + r * 0.25f * MathF.Cos(a + 0.8f), mid.Y + r * 0.25f * MathF.Sin(a + 0.8f)), width * 0.8f), col);
            c.Fill(Shape.Line(mid, V(mid.X + r * 0.25f * MathF.Cos(a - 0.8f), mid.Y + r * 0.25f * MathF.Sin(a - 0.8f)), width * 0.8f), col);
        }
        c.Fill(Shape.Circle(x, y, width), col);
    }

    static void Room()
    {
        ArtKit.Define("FreezeRoom", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#EAF6FF"), H("#C9E6FA"), V(0, 1080), V(0, 300)));
            for (int i = 0; i < 14; i++)
            {
                // The remainders scatter the flakes without a random source, so the wall looks the
                // same on each run: flake 0 is at (80, 520), flake 1 at (477, 731). With y at 520
                // or more and a radius of at most 46, none reaches the floor, whose top is at 300.
                float x = 80 + (i * 397) % 1800, y = 520 + (i * 211) % 520;
                Snowflake(c, x, y, 26 + (i % 3) * 10, new Color(1, 1, 1, 0.85f), 6);
            }
            c.Fill(Shape.Rect(960, 150, 1920, 300), Paint.Linear(H("#BFD9EE"), H("#9CC2E2"), V(0, 300), V(0, 0)));
            for (int x = 0; x < 1920; x += 160) c.Fill(Shape.Rect(x, 150, 6, 300), new Color(1, 1, 1, 0.4f));
            // Drawn last, since it hides the seam where the wall meets the floor tiles. The half
            // resolution below leaves the coordinates alone; they still run over 1920 by 1080.
            c.Fill(Shape.Rect(960, 300, 1920, 14), H("#8FB3D4"));
        }, resolution: 0.5f);
    }

    static void Freezer()
    {
        ArtKit.Define("FreezerBody", 620, 880, c =>
        {
            // The shadow is the body's own shape moved 8 right and 15 down, so only a rim of it
            // shows.
            c.Fill(Shape.RoundRect(318, 430, 600, 860, 50), new Color(0.1f, 0.2f, 0.4f, 0.25f));
            c.FillOutlined(Shape.RoundRect(310, 445, 600, 860, 50), Paint.Linear(H("#FFFFFF"), H("#BFE0F8"), V(0, 870), V(0, 20)), Navy, 10);
            c.FillOutlined(Shape.RoundRect(110, 20, 80, 40, 12), H("#7A8699"), H("#3C4A60"), 5);
            c.FillOutlined(Shape.RoundRect(510, 20, 80, 40, 12), H("#7A8699"), H("#3C4A60"), 5);
        });
        ArtKit.Define("FreezerTop", 560, 110, c =>
        {
            c.FillOutlined(Shape.RoundRect(280, 55, 540, 96, 30), Paint.Linear(H("#9AD8FF"), H("#3C9BEA"), V(0, 100), V(0, 10)), Navy, 7);
            c.FillOutlined(Shape.RoundRect(280, 55, 170, 60, 14), H("#0E2A50"), Navy, 5);
            Snowflake(c, 280, 55, 20, H("#9FF0FF"), 5);
        });
        ArtKit.Define("FreezerInside", 520, 640, c =>
        {
            c.FillOutlined(Shape.RoundRect(260, 320, 510, 630, 30), Paint.Linear(H("#D8F3FF"), H("#8CC8F0"), V(0, 630), V(0, 10)), Navy, 8);
            // Each shelf gets a thin dark strip 10 below it, which reads as its shadow.
            foreach (var y in new[] { 230f, 430f })
            {
                c.Fill(Shape.RoundRect(260, y, 470, 14, 7), H("#FFFFFF"));
                c.Fill(Shape.RoundRect(260, y - 10, 470, 6, 3), new Color(0.2f, 0.4f, 0.7f, 0.3f));
            }
            // Icicles hang from the ceiling: the bases lie at y 620 and the tips point down to
            // 580, 566 or 552 in turn, so the row looks uneven.
            for (int i = 0; i < 9; i++) c.Fill(Shape.Polygon(V(30 + i * 55, 620), V(70 + i * 55, 620), V(50 + i * 55, 580 - (i % 3) * 14)), H("#FFFFFF"));
        });
        // Has the same 520 by 640 size as FreezerInside, so the glow fits when laid over it.
        ArtKit.Define("FreezerLight", 520, 640, c =>
            c.Fill(Shape.Ellipse(260, 560, 240, 120), Paint.Radial(new Color(1f, 1f, 0.8f, 0.6f), new Color(1f, 1f, 0.8f, 0f), V(260, 600), 260)));
        ArtKit.Define("FreezerDoorClosed", 540, 660, c =>
        {
            c.FillOutlined(Shape.RoundRect(270, 330, 530, 650, 34), Paint.Linear(H("#F5FBFF"), H("#A9D6F5"), V(0, 650), V(0, 10)), Navy, 9);
            c.Fill(Shape.RoundRect(110, 420, 40, 360, 20), new Color(1, 1, 1, 0.7f));
        });
        ArtKit.Define("FreezerSnowflake", 260, 260, c =>
        {
            c.FillOutlined(Shape.Circle(130, 130, 120), Paint.Radial(H("#9AD8FF"), H("#3C9BEA"), V(110, 160), 150), Navy, 7);
            Snowflake(c, 130, 130, 86, H("#FFFFFF"), 12);
        });
        ArtKit.Define("FreezerDoorOpen", 200, 680, c =>
        {
            // The left edge is 672 tall and the right one 600, so the left looks nearer, like a
            // door swung towards the viewer. The racks rise by 10 to the left to go with the
            // slant.
            var door = Shape.Polygon(V(190, 40), V(190, 640), V(12, 676), V(12, 4));
            c.FillOutlined(door, Paint.Linear(H("#DDEFFC"), H("#9CC8EA"), V(0, 0), V(200, 0)), Navy, 8);
            foreach (var y in new[] { 200f, 420f })
                c.FillOutlined(Shape.Polygon(V(180, y), V(180, y + 20), V(24, y + 30), V(24, y + 10)), H("#FFFFFF"), H("#6FA8D8"), 3);
        });
        ArtKit.Define("FreezerHandle", 80, 300, c =>
        {
            c.Fill(Shape.RoundRect(44, 146, 46, 280, 23), new Color(0.1f, 0.2f, 0.4f, 0.3f));
            c.FillOutlined(Shape.RoundRect(40, 150, 46, 280, 23), Paint.Linear(H("#FFE28A"), H("#E0A83A"), V(10, 0), V(70, 0)), H("#7A5200"), 6);
            c.Fill(Shape.RoundRect(30, 180, 10, 160, 5), new Color(1, 1, 1, 0.7f));
        });
        ArtKit.Define("FreezerFrost", 600, 70, c =>
        {
            // Twelve spikes 48 apart fill x 14 to 586 of the 600. They hang from y 66, with tips
            // at 38, 22 and 6 in turn; a longer step than 16 would push the third below the
            // picture's edge.
            for (int i = 0; i < 12; i++)
                c.FillOutlined(Shape.Polygon(V(14 + i * 48, 66), V(58 + i * 48, 66), V(36 + i * 48, 66 - 28 - (i % 3) * 16)), H("#FFFFFF"), H("#9FD0F5"), 3);
        });
        ArtKit.Define("FreezerRays", 900, 900, c =>
        {
            for (int i = 0; i < 12; i++)
            {
                // A ray starts every 30 degrees and is 0.18 radians wide, about 10 degrees, so the
                // gaps are wider than the rays. The length of 440 leaves 10 free inside the 450
                // half-width.
                float a0 = i * MathF.Tau / 12f, a1 = a0 + 0.18f;
                c.Fill(Shape.Polygon(V(450, 450), V(450 + 440 * MathF.Cos(a0), 450 + 440 * MathF.Sin(a0)), V(450 + 440 * MathF.Cos(a1), 450 + 440 * MathF.Sin(a1))),
                    new Color(0.75f, 0.92f, 1f, 0.55f));
            }
            // The glow fades to nothing at 300, the circle's own radius, so no edge shows over the
            // rays.
            c.Fill(Shape.Circle(450, 450, 300), Paint.Radial(new Color(1, 1, 1, 0.6f), new Color(1, 1, 1, 0f), V(450, 450), 300));
        }, resolution: 0.5f);
    }

    static void Controls()
    {
        Switch("FreezeSwitchOff", H("#FF7A7A"), H("#D8283A"), H("#7A0E1A"), down: true);
        Switch("FreezeSwitchOn", H("#9BE870"), H("#3FA52C"), H("#1F5A14"), down: false);
        ArtKit.Define("FreezeLampButton", 120, 120, c =>
        {
            c.FillOutlined(Shape.Circle(60, 60, 52), Paint.Radial(H("#FFF6B0"), H("#FFC53A"), V(50, 74), 60), H("#A06A00"), 6);
            c.Fill(Shape.Circle(60, 66, 20), H("#FFFFFF"));
            c.Fill(Shape.RoundRect(60, 38, 18, 14, 4), H("#A06A00"));
        });
        ArtKit.Define("FreezeDoorKnob", 100, 100, c =>
        {
            c.FillOutlined(Shape.Circle(50, 50, 42), Paint.Radial(H("#9AD8FF"), H("#3C9BEA"), V(40, 64), 50), Navy, 6);
            c.Fill(Shape.RoundRect(50, 50, 34, 44, 6), H("#FFFFFF"));
            c.Fill(Shape.Circle(60, 50, 4), Navy);
        });
        ArtKit.Define("FreezeStool", 300, 200, c =>
        {
            c.FillOutlined(Shape.RoundRect(150, 170, 280, 40, 16), Paint.Linear(H("#FFC4DA"), H("#F07AA8"), V(0, 190), V(0, 150)), H("#962058"), 6);
            // The legs reach y 160 and the seat starts at 150, so they overlap by 10 and leave no
            // gap.
            foreach (var x in new[] { 50f, 250f }) c.FillOutlined(Shape.RoundRect(x, 80, 26, 160, 10), H("#F07AA8"), H("#962058"), 5);
        });
        ArtKit.Define("FreezeBarBack", 480, 80, c =>
        {
            c.FillOutlined(Shape.RoundRect(240, 40, 470, 70, 35), H("#FFFFFF"), Navy, 7);
        });
        ArtKit.Define("FreezeBarFill", 440, 50, c =>
        {
            // At 440 by 50 this fits inside the white pill of FreezeBarBack, 470 by 70, with 15 to
            // spare at each end and 10 above and below.
            c.Fill(Shape.RoundRect(220, 25, 440, 50, 25), Paint.Linear(H("#E0FAFF"), H("#6FC8F5"), V(0, 50), V(0, 0)));
            for (int i = 0; i < 6; i++) Snowflake(c, 40 + i * 72, 25, 14, new Color(1, 1, 1, 0.9f), 4);
        });
        ArtKit.Define("FreezeHand", 150, 180, c =>
        {
            var finger = Shape.RoundRect(75, 52, 34, 96, 17);
            var palm = Shape.RoundRect(80, 118, 96, 70, 28);
            // Finger and palm are joined into one shape first, so no outline runs between them.
            // The finger lies at the low end of y, so the hand points down, and the cuff drawn
            // later covers the palm's top edge.
            c.FillOutlined(Shape.Union(finger, palm), H("#FFE0C4"), H("#8A5A3A"), 6);
            foreach (var x in new[] { 104f, 122f }) c.FillOutlined(Shape.RoundRect(x, 96, 22, 34, 10), H("#FFE0C4"), H("#8A5A3A"), 4);
            c.FillOutlined(Shape.RoundRect(80, 164, 104, 30, 10), H("#3C9BEA"), Navy, 5);
            c.Fill(Shape.Ellipse(66, 40, 8, 14), new Color(1, 1, 1, 0.6f));
        });
        ArtKit.Define("FreezeRibbon", 520, 96, c =>
        {
            // The tails come first because the band, from x 50 to 470, must cover their inner ends
            // at 60 and 460.
            c.Fill(Shape.Polygon(V(0, 20), V(60, 20), V(60, 80), V(0, 80), V(24, 50)), H("#D2607F"));
            c.Fill(Shape.Polygon(V(520, 20), V(460, 20), V(460, 80), V(520, 80), V(496, 50)), H("#D2607F"));
            c.FillOutlined(Shape.RoundRect(260, 52, 420, 80, 20), Paint.Linear(H("#FFB3D4"), H("#F0609E"), V(0, 92), V(0, 12)), H("#962058"), 6);
        });
    }

    /// <summary>
    /// Draws either state on the same 180 by 240 plate, so swapping the pictures moves nothing but
    /// the knob.
    /// </summary>
    static void Switch(string name, Color light, Color dark, Color edge, bool down)
    {
        ArtKit.Define(name, 180, 240, c =>
        {
            c.FillOutlined(Shape.RoundRect(90, 120, 160, 220, 30), H("#FFFFFF"), Navy, 7);
            c.FillOutlined(Shape.RoundRect(90, 120, 80, 150, 40), H("#DCE6F0"), H("#7A8699"), 5);
            // The knob sits 36 below or above the slot's middle at 120, and its shading and
            // highlight are placed from y, so they move with it.
            float y = down ? 84 : 156;
            c.FillOutlined(Shape.Circle(90, y, 46), Paint.Radial(light, dark, V(78, y + 16), 56), edge, 6);
            c.Fill(Shape.Ellipse(76, y + 18, 16, 9), new Color(1, 1, 1, 0.7f));
            // Only the raised state has the small lamp, in the strip of plate above the slot,
            // which ends at 195.
            if (!down) c.Fill(Shape.Circle(90, 214, 10), H("#FFFF8A"));
        });
    }

    static void Ice()
    {
        ArtKit.Define("FreezeIceBlock", 420, 380, c =>
        {
            c.Fill(Shape.RoundRect(216, 184, 390, 350, 46), new Color(0.1f, 0.3f, 0.5f, 0.3f));
            c.FillOutlined(Shape.RoundRect(210, 192, 390, 350, 46), Paint.Linear(H("#F2FCFF"), H("#8FD3F5"), V(0, 370), V(300, 10)), H("#2F7DBF"), 9);
            c.Fill(Shape.Polygon(V(60, 320), V(140, 340), V(60, 220)), new Color(1, 1, 1, 0.75f));
            c.Fill(Shape.Line(V(290, 90), V(340, 150), 8), new Color(1, 1, 1, 0.7f));
            Snowflake(c, 320, 300, 30, new Color(1, 1, 1, 0.9f), 6);
        });
        // White where the flavour tints it; the bowl part is drawn by its own image.
        ArtKit.Define("FreezeScoop", 300, 200, c =>
        {
            // The wide base and the dome are merged so that one outline runs round both.
            var scoop = Shape.Union(Shape.Ellipse(150, 70, 130, 60), Shape.Ellipse(150, 110, 100, 80));
            c.FillOutlined(scoop, H("#F4F4F4"), H("#B8B8B8"), 6);
            c.Fill(Shape.Ellipse(110, 140, 30, 14), new Color(1, 1, 1, 0.95f));
            for (int i = 0; i < 5; i++) c.Fill(Shape.Ellipse(60 + i * 45, 40 + (i % 2) * 10, 14, 8), H("#FFFFFF"));
        });
        ArtKit.Define("FreezeBowl", 300, 170, c =>
        {
            var pts = new List<Vector2>();
            // Walks the lower half circle from (10, 150) through (150, 10) to (290, 150) in 24
            // steps of 7.5 degrees. The loop includes 24, or the right end of the rim would be cut
            // short; the polygon's closing edge is the flat rim.
            for (int i = 0; i <= 24; i++)
            {
                float a = MathF.PI + MathF.PI * i / 24f;
                pts.Add(V(150 + 140 * MathF.Cos(a), 150 + 140 * MathF.Sin(a)));
            }
            var bowl = Shape.Polygon(pts.ToArray());
            c.FillOutlined(bowl, Paint.Linear(H("#FFFFFF"), H("#9FD0F5"), V(0, 150), V(0, 10)), H("#3C7FB8"), 7);
            // Drawing is limited to the bowl's shape, so a dot moved near the edge would be
            // clipped and not spill out.
            c.Within(bowl, k =>
            {
                foreach (var (x, y) in new[] { (70f, 110f), (150f, 70f), (230f, 110f) }) k.Fill(Shape.Circle(x, y, 16), H("#FF8FB8"));
            });
        });
    }
}
