/*
 * Registers the squishy toy's pictures with ArtKit under fixed names, each with a size and a
 * callback that paints it. Define is the one way in: it runs once per process, brings in the claw
 * hall's pictures, then calls the four groups in turn. The scene builders and ball templates call
 * it before they ask ArtKit for a sprite by name, so a renamed picture must be renamed there too.
 * In the callbacks y grows upwards from the bottom edge, and later shapes cover earlier ones, so
 * the order of the calls is part of each picture.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The squishy toy's pictures: the playroom with its table, the conveyor and its cup, three
// squishy balls (a strawberry, a bunny face, a star), a rubber duck and a toy block, the play
// mat, the jelly bunny and the toggle button.
public static class SquishyArt
{
    static bool done;

    public static void Define()
    {
        // Both scenes and each squishy template call this, in whatever order they come up, so
        // repeat calls must cost nothing.
        if (done) return;
        done = true;
        // The squishy scenes hand over only this method as their art, so the hall's pictures reach
        // them through this call.
        ClawHallArt.Define();
        Room();
        Balls();
        Toys();
        Play();
    }

    static void Room()
    {
        ArtKit.Define("SquishyRoom", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#FFF3D6"), H("#FFE0EC"), V(0, 1080), V(0, 300)));
            // Sixteen pale stripes, 50 wide and 120 apart, centred from x = 60 to 1860. They reach
            // down to y = 320, and the table painted next hides everything below 500.
            for (int i = 0; i < 16; i++) c.Fill(Shape.Rect(60 + i * 120, 700, 50, 760), new Color(1f, 1f, 1f, 0.35f));
            // The table top and its front.
            c.Fill(Shape.Rect(960, 250, 1920, 500), Paint.Linear(H("#C98A55"), H("#9A5E30"), V(0, 500), V(0, 0)));
            // A light edge from y = 487 to 503, laid across the table's top line at 500.
            c.Fill(Shape.Rect(960, 495, 1920, 16), H("#E8B07A"));
        }, resolution: 0.25f);
        ArtKit.Define("SquishyConveyor", 900, 160, c =>
        {
            c.FillOutlined(Shape.RoundRect(450, 80, 880, 120, 60), H("#5A6078"), H("#2A2E40"), 6);
            c.FillOutlined(Shape.RoundRect(450, 100, 840, 40, 20), H("#8C94A8"), H("#2A2E40"), 3);
            // Rollers at x = 90 to 810, even about the middle at 450. Their tops reach y = 84,
            // just over the belt's lower edge at 80, so they are painted after it.
            for (int i = 0; i < 7; i++) c.FillOutlined(Shape.Circle(90 + i * 120, 60, 24), H("#C8CCD8"), H("#2A2E40"), 4);
        });
        ArtKit.Define("SquishyCup", 220, 180, c =>
        {
            c.FillOutlined(Shape.Polygon(V(10, 170), V(210, 170), V(180, 10), V(40, 10)), Paint.Linear(H("#9AD8FF"), H("#3C9BEA"), V(0, 170), V(0, 10)), H("#1A4E8F"), 6);
            c.FillOutlined(Shape.Ellipse(110, 168, 100, 14), H("#D6EEFF"), H("#1A4E8F"), 4);
            c.FillOutlined(Shape.Star(110, 80, 32, 14), H("#FFE066"), H("#A06A00"), 3);
        });
    }

    static void Balls()
    {
        ArtKit.Define("SquishyStrawberry", 160, 170, c =>
        {
            c.FillOutlined(Shape.Ellipse(80, 75, 66, 68), Paint.Radial(H("#FF8FA3"), H("#E0304D"), V(60, 100), 90), H("#8A1028"), 5);
            // Seeds in three rows of four: i % 4 is the column, i / 4 the row, and the odd row
            // moves right by 13, half a column. Seed 5 is column 1 of row 1, at x = 40 + 26 + 13 =
            // 79, y = 70.
            for (int i = 0; i < 12; i++) c.Fill(Shape.Ellipse(40 + (i % 4) * 26 + (i / 4 % 2) * 13, 40 + i / 4 * 30, 3, 5), H("#FFF3A0"));
            // Five leaves 18 apart but 28 wide, so they overlap into one crown across the berry's
            // top.
            for (int s = -2; s <= 2; s++) c.FillOutlined(Shape.Ellipse(80 + s * 18, 145, 14, 9), H("#3FB27F"), H("#1F6A48"), 3);
            c.Fill(Shape.Ellipse(56, 104, 14, 9), new Color(1f, 1f, 1f, 0.55f));
        });
        ArtKit.Define("SquishyBunnyFace", 170, 190, c =>
        {
            // The ears come before the head, whose circle then hides their lower ends and joins
            // them without a seam.
            c.FillOutlined(Shape.Line(V(55, 120), V(45, 166), 30), H("#FFFFFF"), H("#A8306A"), 4);
            c.FillOutlined(Shape.Line(V(115, 120), V(125, 166), 30), H("#FFFFFF"), H("#A8306A"), 4);
            c.FillOutlined(Shape.Circle(85, 75, 70), Paint.Radial(H("#FFFFFF"), H("#FFD1E6"), V(65, 100), 100), H("#A8306A"), 5);
            c.Fill(Shape.Circle(60, 85, 8), H("#2A1A2E"));
            c.Fill(Shape.Circle(110, 85, 8), H("#2A1A2E"));
            c.Fill(Shape.Ellipse(85, 65, 8, 6), H("#FF7FAA"));
            // With y upwards, 200 to 340 degrees passes through the lowest point at 270, which
            // makes the arc a smile.
            c.Fill(Shape.Arc(V(85, 52), 12, 200, 340, 4), H("#6A2A3A"));
            c.Fill(Shape.Ellipse(45, 60, 12, 7), new Color(1f, 0.45f, 0.6f, 0.4f));
            c.Fill(Shape.Ellipse(125, 60, 12, 7), new Color(1f, 0.45f, 0.6f, 0.4f));
        });
        ArtKit.Define("SquishyStar", 180, 180, c =>
        {
            c.FillOutlined(Shape.Star(90, 88, 84, 42), Paint.Radial(H("#FFF6B0"), H("#FFC53A"), V(75, 110), 100), H("#A06A00"), 6);
            c.Fill(Shape.Circle(72, 96, 7), H("#2A1A2E"));
            c.Fill(Shape.Circle(108, 96, 7), H("#2A1A2E"));
            c.Fill(Shape.Arc(V(90, 78), 12, 200, 340, 4), H("#6A2A3A"));
        });
    }

    static void Toys()
    {
        ArtKit.Define("SquishyDuck", 170, 150, c =>
        {
            c.FillOutlined(Shape.Ellipse(80, 50, 70, 42), H("#FFE066"), H("#A06A00"), 5);
            c.FillOutlined(Shape.Circle(112, 100, 36), H("#FFE066"), H("#A06A00"), 5);
            // The beak starts at x = 128, inside the head's right edge at 148, so it has to follow
            // the head to show whole.
            c.FillOutlined(Shape.Ellipse(146, 92, 18, 9), H("#FF8A2A"), H("#A4480A"), 3);
            c.Fill(Shape.Circle(120, 110, 6), H("#2A1A2E"));
        });
        ArtKit.Define("SquishyBlock", 150, 150, c =>
        {
            c.FillOutlined(Shape.RoundRect(75, 75, 136, 136, 16), H("#69DB7C"), H("#1F7A58"), 6);
            c.Text("A", 75, 75, 90, H("#FFFFFF"));
        });
    }

    static void Play()
    {
        ArtKit.Define("SquishyMat", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), H("#D8F5E4"));
            // Ten by six tiles of 192 by 180 fill the mat exactly. Only tiles with an even x + y
            // are painted, the rest show the base green: (1, 1) is painted at 288, 270, while (1,
            // 0) is skipped.
            for (int y = 0; y < 6; y++)
                for (int x = 0; x < 10; x++)
                    if ((x + y) % 2 == 0) c.Fill(Shape.Rect(96 + x * 192, 90 + y * 180, 192, 180), H("#BFEBD2"));
            c.FillOutlined(Shape.Circle(960, 540, 330), new Color(1f, 1f, 1f, 0.6f), H("#8CD9B0"), 8);
        }, resolution: 0.25f);
        ArtKit.Define("JellyBunny", 170, 210, c =>
        {
            // Partly clear, so the ears painted first still show faintly through the body where it
            // overlaps them.
            var jelly = new Color(0.72f, 0.55f, 1f, 0.8f);
            c.FillOutlined(Shape.Line(V(60, 130), V(45, 195), 32), jelly, H("#5A3E9C"), 4);
            c.FillOutlined(Shape.Line(V(110, 130), V(125, 195), 32), jelly, H("#5A3E9C"), 4);
            c.FillOutlined(Shape.Ellipse(85, 80, 74, 72), Paint.Radial(new Color(0.9f, 0.8f, 1f, 0.9f), jelly, V(60, 110), 100), H("#5A3E9C"), 5);
            c.Fill(Shape.Ellipse(55, 112, 16, 10), new Color(1f, 1f, 1f, 0.7f));
            c.Fill(Shape.Circle(62, 86, 8), H("#2A1A2E"));
            c.Fill(Shape.Circle(108, 86, 8), H("#2A1A2E"));
            c.Fill(Shape.Arc(V(85, 64), 13, 200, 340, 4), H("#2A1A2E"));
        });
        ArtKit.Define("SquishyToggleIcon", 160, 160, c =>
        {
            c.FillOutlined(Shape.Circle(80, 80, 74), Paint.Radial(H("#F0E6FF"), H("#B197FC"), V(64, 100), 100), H("#5A3E9C"), 6);
            c.FillOutlined(Shape.Circle(80, 72, 34), new Color(0.72f, 0.55f, 1f, 0.9f), H("#5A3E9C"), 4);
            // Unlike on the big bunny, the ears go on after the head and have no outline, so they
            // cover the head's outline where they meet it.
            c.Fill(Shape.Line(V(66, 100), V(60, 128), 14), new Color(0.72f, 0.55f, 1f, 0.9f));
            c.Fill(Shape.Line(V(94, 100), V(100, 128), 14), new Color(0.72f, 0.55f, 1f, 0.9f));
            c.Fill(Shape.Circle(70, 76, 4), H("#2A1A2E"));
            c.Fill(Shape.Circle(90, 76, 4), H("#2A1A2E"));
        });
    }
}
