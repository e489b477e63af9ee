/*
 * Draws the claw machine's pictures and registers each with ArtKit under a string name and a
 * canvas size, for scene builders to ask for by that name; BunnyShopBuilder, for one, takes its
 * card, close button and dim from here. Define is the way in: it runs once, has three other art
 * classes define theirs, then calls one private method per group. Shapes are placed by their
 * centre with y running upward, and paint goes on in order, so shadows come first and outlines or
 * highlights late. Several pictures must fit one another, such as cabinet back and frame, so their
 * measurements are tied.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The claw machine's pictures, 100 pixels to a world unit: the funfair tent, the cabinet (its
// back with the chute, the pink frame with bulbs, the glass), the claw's hub, cable and prongs,
// the table's joystick, arrows and big red button, the target board and the basket, the wallet,
// the shelf, and the cards of the pop-ups.
public static class ClawArt
{
    static bool done;

    /// <summary>
    /// In these families the Dark shade usually ends a gradient and the Line shade draws the
    /// outline, so a change here reaches many pictures at once.
    /// </summary>
    static readonly Color Pink = H("#FF7EB6"), PinkDark = H("#C23A7A"), PinkLine = H("#7A1848");
    static readonly Color Steel = H("#E4E8F0"), SteelDark = H("#8C94A8"), SteelLine = H("#454C60");
    static readonly Color Wood = H("#E0A062"), WoodDark = H("#B0703A"), WoodLine = H("#6A3A14");
    static readonly Color Brown = H("#7A3A00");

    public static void Define()
    {
        // The flag is set before any drawing, so several scenes can call Define and only the first
        // call does the work.
        if (done) return;
        done = true;
        RewardArt.Define();
        // The house and the pointing hand of the cone game.
        DecorationArt.Define();
        PrizeArt.Define();
        Tent();
        Cabinet();
        Claw();
        Table();
        Board();
        Panels();
    }

    // ---- the tent ----

    static void Tent()
    {
        ArtKit.Define("ClawTent", 1920, 1080, c =>
        {
            c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#FFE9C4"), H("#FFC98A"), V(0, 1080), V(0, 0)));
            // Twelve stripes, 80 wide and 160 apart at the foot, narrow to 15 wide and 30 apart at
            // the top, which makes them lean toward the middle. Stripe 0 runs from x 0-80 up to
            // 780-795, stripe 11 from 1760-1840 up to 1110-1125.
            for (int i = 0; i < 12; i++)
                c.Fill(Shape.Polygon(V(i * 160, 0), V(i * 160 + 80, 0), V(960 + (i - 6) * 30 + 15, 1080), V(960 + (i - 6) * 30, 1080)), new Color(1f, 0.36f, 0.42f, 0.55f));
            // The centre is 100 above the canvas, so only the lower part of the glow shows,
            // reaching down to y 620.
            c.Fill(Shape.Circle(960, 1180, 560), Paint.Radial(new Color(1, 1, 0.85f, 0.7f), new Color(1, 1, 1, 0), V(960, 1180), 560));
            // Bunting along the top.
            string[] flags = { "#4DABF7", "#FFE066", "#69DB7C", "#FF6B6B", "#B197FC" };
            for (int i = 0; i < 24; i++)
            {
                float x = 40 + i * 80;
                // Half a sine wave across the width makes the string sag: flags hang from about
                // 1038 at both ends and about 1010 in the middle.
                float y = 1040 - 30 * MathF.Sin((x / 1920f) * MathF.PI);
                c.Fill(Shape.Triangle(V(x - 30, y), V(x + 30, y), V(x, y - 60)), H(flags[i % flags.Length]));
            }
        }, resolution: 0.2f);
    }

    // ---- the cabinet ----

    // The window's inside, 710 x 495: lilac with dots, the padded floor, the chute on the left.
    static void Cabinet()
    {
        ArtKit.Define("ClawCabinetBack", 710, 495, c =>
        {
            c.Fill(Shape.Rect(355, 247, 710, 495), Paint.Linear(H("#F3E4FF"), H("#D6C2FF"), V(0, 495), V(0, 0)));
            // Odd rows shift by 30, half the spacing, to stagger the dots. Columns start at x 200
            // to keep clear of the chute, whose tube ends at 155; the last dot of an odd row, at
            // 710, is cut by the edge and covered by the wall.
            for (int y = 0; y < 6; y++)
                for (int x = 0; x < 9; x++)
                    c.Fill(Shape.Circle(200 + x * 60 + (y % 2) * 30, 80 + y * 70, 9), new Color(1, 1, 1, 0.45f));
            // The floor the prizes lie on (from x 1.6 to 6.85, its top at 35) and the padded wall beyond it.
            c.FillOutlined(Shape.RoundRect(422, 18, 525, 40, 10), Paint.Linear(H("#FF9FCB"), H("#E0609C"), V(0, 38), V(0, 0)), PinkLine, 4);
            // This gradient runs sideways, from x 684 to 710, so the wall is shaded across its
            // thickness where the floor is shaded from top to bottom.
            c.FillOutlined(Shape.RoundRect(697, 240, 26, 480, 10), Paint.Linear(H("#FF9FCB"), H("#E0609C"), V(684, 0), V(710, 0)), PinkLine, 4);
            // The chute: a clear tube with a striped mouth.
            c.Fill(Shape.Rect(80, 135, 150, 270), new Color(0.75f, 0.9f, 1f, 0.45f));
            c.Outline(Shape.Rect(80, 135, 150, 270), H("#6AA8D8"), 5);
            // A divider from x 150 to 160 that covers the tube's right outline and closes the seam
            // to the floor, which starts at 159.5.
            c.Fill(Shape.Rect(155, 95, 10, 190), H("#B8D8F0"));
        }, resolution: 0.5f);

        // The outer frame, 790 x 710 from (-1.9, -2.1); the window inside is left unpainted.
        ArtKit.Define("ClawCabinetFrame", 790, 710, c =>
        {
            // One paint serves the four parts, with its ends at the canvas's top and bottom, so
            // the shading runs on from part to part. The posts leave an opening 710 wide, the
            // width of the cabinet back; between base and header it is 490 high, so the 495 of the
            // back tucks slightly under the frame.
            var frame = Paint.Linear(H("#FF9FCB"), PinkDark, V(0, 710), V(0, 0));
            var header = Shape.RoundRect(395, 680, 790, 60, 28);
            var baseBox = Shape.RoundRect(395, 80, 790, 160, 30);
            var left = Shape.RoundRect(20, 360, 40, 600, 16);
            var right = Shape.RoundRect(770, 360, 40, 600, 16);
            // The order matters: the posts run from y 60 to 660, and the base and header painted
            // after them hide their ends.
            foreach (var part in new[] { left, right, baseBox, header }) c.FillOutlined(part, frame, PinkLine, 6);
            c.Fill(Shape.RoundRect(395, 698, 700, 12, 6), new Color(1, 1, 1, 0.4f));
            // The prize door under the chute.
            c.FillOutlined(Shape.RoundRect(115, 92, 140, 90, 16), H("#4A1A3A"), PinkLine, 5);
            c.Fill(Shape.RoundRect(115, 112, 120, 30, 10), H("#7A3A6A"));
            c.Fill(Shape.Polygon(V(70, 70), V(160, 70), V(150, 58), V(80, 58)), H("#FFD43B"));
            // A heart on the base, and bulbs all round.
            c.FillOutlined(Shape.Heart(520, 84, 70), H("#FFE066"), H("#A06A00"), 4);
            for (int i = 0; i < 14; i++) Bulb(c, 40 + i * 54, 680, i);
            // The left side passes i + 1 and the right side i, so bulbs facing each other always
            // differ in colour.
            for (int i = 0; i < 8; i++) { Bulb(c, 20, 110 + i * 66, i + 1); Bulb(c, 770, 110 + i * 66, i); }
        }, resolution: 0.5f);

        // The tint and streaks are mostly transparent so that what lies behind still shows. The
        // first streak slants out past the left edge, to x -70, so its lower end is cut off by the
        // canvas.
        ArtKit.Define("ClawGlass", 710, 495, c =>
        {
            c.Fill(Shape.Rect(355, 247, 710, 495), new Color(0.8f, 0.93f, 1f, 0.12f));
            c.Fill(Shape.Polygon(V(60, 495), V(150, 495), V(20, 300), V(-70, 300)), new Color(1, 1, 1, 0.28f));
            c.Fill(Shape.Polygon(V(190, 495), V(220, 495), V(90, 300), V(60, 300)), new Color(1, 1, 1, 0.22f));
            c.Fill(Shape.Polygon(V(600, 200), V(640, 200), V(560, 40), V(520, 40)), new Color(1, 1, 1, 0.18f));
        }, resolution: 0.25f);

        ArtKit.Define("ClawRail", 710, 18, c =>
        {
            c.FillOutlined(Shape.RoundRect(355, 9, 706, 14, 7), Paint.Linear(Steel, SteelDark, V(0, 18), V(0, 0)), SteelLine, 3);
        });
        ArtKit.Define("ClawFence", 12, 80, c => c.FillOutlined(Shape.RoundRect(6, 40, 10, 78, 4), new Color(0.8f, 0.92f, 1f, 0.7f), H("#6AA8D8"), 2));
        // As wide as the chute's tube in the cabinet back, 150; keep the two equal.
        ArtKit.Define("ClawChuteBar", 150, 12, c =>
        {
            c.Fill(Shape.Rect(75, 6, 150, 12), H("#FFD43B"));
            c.Stripes(Shape.Rect(75, 6, 150, 12), H("#3A2A2A"), 8, 14, 60);
        });
        ArtKit.Define("ClawPlate", 360, 60, c =>
        {
            c.FillOutlined(Shape.RoundRect(180, 30, 352, 52, 24), Paint.Linear(H("#FFF3A0"), H("#F2B62A"), V(0, 56), V(0, 4)), H("#8A5A00"), 4);
        });
    }

    /// <summary>
    /// A faint halo under a small disc. The index matters only as even or odd: even gives a yellow
    /// bulb, odd a white one, so neighbours alternate when it counts up.
    /// </summary>
    static void Bulb(ArtCanvas c, float x, float y, int i)
    {
        c.Fill(Shape.Circle(x, y, 15), new Color(1, 1, 0.7f, 0.35f));
        c.FillOutlined(Shape.Circle(x, y, 9), i % 2 == 0 ? H("#FFF7B0") : H("#FFFFFF"), H("#C98A0C"), 2.5f);
    }

    // ---- the claw ----

    // The left prong in its canvas; the pivot sits at the joint. The right prong is its mirror.
    public static readonly Vector2[] LeftProng =
    {
        V(38, 108), V(28, 110), V(6, 60), V(10, 22), V(30, 2), V(37, 9), V(24, 26), V(22, 58),
    };
    /// <summary>
    /// The pivot is a fraction of the 40 x 110 canvas, not pixels: (34, 104) becomes (0.85, 0.945).
    /// Change the canvas size and the divisors here must change with it.
    /// </summary>
    public static readonly Vector2 LeftPivot = V(34f / 40f, 104f / 110f);

    static void Claw()
    {
        // The pivot is at the bottom middle, so the cable reaches 420 upward from the point where
        // it is placed.
        ArtKit.Define("ClawCable", 8, 420, new Vector2(0.5f, 0f), c => c.Fill(Shape.Rect(4, 210, 6, 420), Paint.Linear(Steel, SteelDark, V(0, 0), V(8, 0))));
        ArtKit.Define("ClawHub", 70, 70, c =>
        {
            c.FillOutlined(Shape.Circle(35, 35, 30), Paint.Radial(H("#FFFFFF"), SteelDark, V(26, 46), 40), SteelLine, 4);
            c.FillOutlined(Shape.RoundRect(35, 14, 44, 14, 6), Steel, SteelLine, 3);
            c.Fill(Shape.Circle(24, 40, 4), SteelLine);
            c.Fill(Shape.Circle(46, 40, 4), SteelLine);
            c.Fill(Shape.Ellipse(28, 52, 8, 5), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("ClawProngLeft", 40, 110, LeftPivot, c => Prong(c, LeftProng));
        var right = new Vector2[LeftProng.Length];
        // Mirrors each point across the 40 wide canvas and reads the list backwards, since
        // mirroring alone would reverse the direction in which the outline winds. The first point
        // comes from the last one on the left: (22, 58) becomes (18, 58).
        for (int i = 0; i < right.Length; i++) right[i] = V(40 - LeftProng[right.Length - 1 - i].X, LeftProng[right.Length - 1 - i].Y);
        // Only the pivot's x is mirrored, from 0.85 to 0.15, which keeps both joints at the same
        // height.
        ArtKit.Define("ClawProngRight", 40, 110, V(1f - LeftPivot.X, LeftPivot.Y), c => Prong(c, right));
    }

    /// <summary>
    /// Shared by both prongs, so a new shade or line width changes the pair alike.
    /// </summary>
    static void Prong(ArtCanvas c, Vector2[] outline)
    {
        var prong = Shape.Polygon(outline);
        c.FillOutlined(prong, Paint.Linear(Steel, SteelDark, V(0, 110), V(0, 0)), SteelLine, 3);
        c.Fill(Shape.Circle(outline[4].X + 2, outline[4].Y + 6, 6), H("#FF6B9A"));
    }

    // ---- the table ----

    static void Table()
    {
        ArtKit.Define("ClawCounter", 1800, 300, c =>
        {
            c.Fill(Shape.Rect(900, 150, 1800, 300), Paint.Linear(Wood, WoodDark, V(0, 300), V(0, 0)));
            c.Stripes(Shape.Rect(900, 140, 1800, 280), new Color(0.45f, 0.2f, 0.05f, 0.2f), 5, 70, 0);
            // The front ledge covers y 272 to 300 and is painted last, to hide the upper ends of
            // the wood grain, which stops at 280.
            c.FillOutlined(Shape.Rect(900, 286, 1800, 28), H("#F4C08A"), WoodLine, 5);
        }, resolution: 0.25f);
        ArtKit.Define("ClawLeverBase", 140, 90, c =>
        {
            c.Fill(Shape.Ellipse(70, 30, 66, 24), new Color(0.2f, 0.1f, 0, 0.3f));
            c.FillOutlined(Shape.Ellipse(70, 40, 62, 30), Paint.Radial(H("#8C94A8"), H("#454C60"), V(56, 56), 70), H("#22263A"), 5);
            c.Fill(Shape.Ellipse(70, 46, 22, 10), H("#22263A"));
        });
        // The pivot is 0.06 of the height, about 10 pixels up and close to the foot of the shaft,
        // so turning the stick swings the knob while the foot stays in its base.
        ArtKit.Define("ClawLeverStick", 50, 160, new Vector2(0.5f, 0.06f), c =>
        {
            c.FillOutlined(Shape.RoundRect(25, 62, 14, 110, 7), Paint.Linear(Steel, SteelDark, V(0, 0), V(50, 0)), SteelLine, 3);
            c.FillOutlined(Shape.Circle(25, 130, 24), Paint.Radial(H("#FF8A8A"), H("#D21E2E"), V(17, 140), 30), H("#6A0A12"), 4);
            c.Fill(Shape.Ellipse(17, 140, 8, 5), new Color(1, 1, 1, 0.8f));
        });
        // Both arrows come from one drawing. Each pass of the loop has its own name and dir, so
        // each drawing keeps its own direction.
        foreach (var (name, dir) in new[] { ("ClawArrowRight", 1f), ("ClawArrowLeft", -1f) })
            ArtKit.Define(name, 100, 100, c =>
            {
                c.FillOutlined(Shape.Circle(50, 50, 44), Paint.Radial(H("#FFF3A0"), H("#FFC53A"), V(38, 64), 56), H("#A06A00"), 5);
                // t is the tip and b the flat back, both measured from the centre at 50. Right
                // gives 76 and 32, left gives 24 and 68.
                float t = 50 + dir * 26, b = 50 - dir * 18;
                c.Fill(Shape.Polygon(V(t, 50), V(b, 74), V(b, 26)), H("#FF7A1A"));
            });
        ArtKit.Define("ClawGrabButton", 160, 160, c =>
        {
            c.Fill(Shape.Circle(82, 74, 74), new Color(0.2f, 0, 0, 0.3f));
            c.FillOutlined(Shape.Circle(80, 80, 74), H("#F4F4F8"), SteelLine, 5);
            // The red cap's centre is 6 above the ring's, leaving 22 of the ring showing below and
            // 10 above, which makes the button look raised.
            c.FillOutlined(Shape.Circle(80, 86, 58), Paint.Radial(H("#FF8A8A"), H("#D21E2E"), V(62, 110), 80), H("#6A0A12"), 5);
            c.Fill(Shape.Ellipse(60, 114, 20, 11), new Color(1, 1, 1, 0.75f));
        });
        // Ready and busy differ only in colour, so swapping one for the other does not move or
        // resize the button.
        ArtKit.Define("ClawShuffleReady", 120, 120, c => Swirl(c, H("#9AD8FF"), H("#3C9BEA"), H("#1A4E8F")));
        ArtKit.Define("ClawShuffleBusy", 120, 120, c => Swirl(c, H("#D8DCE6"), H("#A0A8B8"), H("#5A6070")));
        ArtKit.Define("ClawBadge", 80, 80, c =>
            c.FillOutlined(Shape.Circle(40, 40, 34), Paint.Radial(H("#FFFFFF"), H("#FFE6F2"), V(30, 52), 44), PinkLine, 5));
        ArtKit.Define("ClawBasketButton", 130, 130, c =>
        {
            c.Fill(Shape.Circle(67, 61, 58), new Color(0.1f, 0.3f, 0.1f, 0.25f));
            c.FillOutlined(Shape.Circle(65, 65, 58), Paint.Radial(H("#B8F08A"), H("#4DBB3A"), V(48, 90), 80), H("#23701C"), 5);
            c.Fill(Shape.Arc(V(65, 68), 24, 20, 160, 7), H("#FFFFFF"));
            c.FillOutlined(Shape.Polygon(V(32, 68), V(98, 68), V(88, 34), V(42, 34)), H("#E0A062"), H("#6A3A14"), 4);
            // The weave uses a slightly smaller outline than the basket, so the stripes stay off
            // its dark line.
            c.Stripes(Shape.Polygon(V(34, 66), V(96, 66), V(86, 36), V(44, 36)), H("#B0703A"), 3, 9, 90);
        });
        ArtKit.Define("ClawCoin", 150, 150, c =>
        {
            c.FillOutlined(Shape.Circle(75, 75, 68), Paint.Radial(H("#FFF3A0"), H("#F0A81C"), V(56, 98), 90), H("#8A5A00"), 7);
            c.FillOutlined(Shape.Circle(75, 75, 46), Paint.Radial(H("#FFE87A"), H("#F2B62A"), V(62, 90), 60), H("#C98A0C"), 4);
            c.Fill(Shape.Star(75, 73, 30, 13), H("#E09A0E"));
            c.Fill(Shape.Ellipse(50, 106, 16, 9), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("ClawWallet", 270, 100, c =>
        {
            c.Fill(Shape.RoundRect(139, 46, 262, 86, 43), new Color(0.3f, 0.15f, 0f, 0.3f));
            // The corner radius, 43, is half the height of 86, which makes the ends full half
            // circles. Past the small coin, from x 84 on, the face is left plain.
            c.FillOutlined(Shape.RoundRect(135, 52, 262, 86, 43), Paint.Linear(H("#FFF6C8"), H("#FFD96A"), V(0, 96), V(0, 10)), H("#B07400"), 6);
            c.FillOutlined(Shape.Circle(50, 52, 34), Paint.Radial(H("#FFF3A0"), H("#F0A81C"), V(40, 66), 44), H("#8A5A00"), 5);
            c.Fill(Shape.Star(50, 51, 16, 7), H("#E09A0E"));
        });
    }

    static void Swirl(ArtCanvas c, Color light, Color dark, Color line)
    {
        c.Fill(Shape.Circle(62, 56, 54), new Color(0, 0.1f, 0.3f, 0.25f));
        c.FillOutlined(Shape.Circle(60, 60, 54), Paint.Radial(light, dark, V(44, 80), 74), line, 5);
        // Angles are in degrees, anticlockwise from the right. The arc covers 30 to 300, leaving
        // its gap at the lower right, and the triangle painted next sits at the 30 degree end as
        // an arrowhead.
        c.Fill(Shape.Arc(V(60, 60), 30, 30, 300, 10), H("#FFFFFF"));
        c.Fill(Shape.Triangle(V(84, 70), V(100, 48), V(74, 46)), H("#FFFFFF"));
        // An end beyond 360 carries the arc through the zero angle: 470 is 110 one turn on, so
        // this arc also sweeps 270 degrees, with its gap on the other side.
        c.Fill(Shape.Arc(V(60, 60), 14, 200, 470, 7), H("#FFFFFF"));
    }

    // ---- the board and the basket ----

    static void Board()
    {
        ArtKit.Define("ClawBoard", 560, 500, c =>
        {
            c.Fill(Shape.RoundRect(288, 240, 540, 470, 50), new Color(0.3f, 0.15f, 0, 0.3f));
            var board = Shape.RoundRect(280, 250, 540, 470, 50);
            c.Fill(board, Paint.Linear(Wood, WoodDark, V(0, 490), V(0, 10)));
            // The grain's rectangle is the whole canvas, so it is clipped to the board; unclipped,
            // it would also mark the empty corners. The outline follows and covers the cut ends.
            c.Within(board, k => k.Stripes(Shape.Rect(280, 250, 560, 500), new Color(0.45f, 0.2f, 0.05f, 0.22f), 5, 70, 0));
            c.Outline(board, WoodLine, 10);
            c.FillOutlined(Shape.RoundRect(280, 440, 360, 70, 34), H("#FFF4E0"), WoodLine, 6);
            c.FillOutlined(Shape.RoundRect(280, 270, 240, 240, 40), new Color(1f, 0.97f, 0.9f, 0.9f), WoodLine, 6);
            c.Fill(Shape.Circle(40, 460, 10), WoodLine);
            c.Fill(Shape.Circle(520, 460, 10), WoodLine);
        }, resolution: 0.5f);
        ArtKit.Define("ClawBoardSlot", 130, 130, c =>
        {
            c.FillOutlined(Shape.Circle(65, 65, 58), new Color(1f, 0.97f, 0.9f, 0.95f), WoodLine, 5);
            for (int i = 0; i < 12; i++)
            {
                // Twelve dots, 30 degrees apart on a circle of radius 47, inside the disc's 58.
                // Dot 3 is at 90 degrees, straight above the centre at (65, 112).
                float a = i * MathF.Tau / 12;
                c.Fill(Shape.Circle(65 + MathF.Cos(a) * 47, 65 + MathF.Sin(a) * 47, 4), H("#E0A062"));
            }
        });
        // Back and front are two pictures of the same width, so things can be layered between them
        // and look as if they lie in the basket.
        ArtKit.Define("ClawBasketBack", 400, 150, c =>
        {
            c.FillOutlined(Shape.Arc(V(200, 60), 170, 20, 160, 16), Wood, WoodLine, 4);
            c.Fill(Shape.RoundRect(200, 60, 380, 90, 30), H("#8A4A1A"));
        });
        ArtKit.Define("ClawBasketFront", 400, 120, c =>
        {
            var front = Shape.Polygon(V(6, 110), V(394, 110), V(350, 6), V(50, 6));
            c.Fill(front, Paint.Linear(Wood, WoodDark, V(0, 110), V(0, 0)));
            c.Within(front, k =>
            {
                k.CrissCross(Shape.Rect(200, 58, 400, 110), new Color(0.45f, 0.2f, 0.05f, 0.35f), 5, 22);
            });
            c.Outline(front, WoodLine, 6);
            // The rim spans y 97 to 119 and goes on last, hiding the top edge of the front, at
            // 110, and the ends of the weave.
            c.FillOutlined(Shape.RoundRect(200, 108, 396, 22, 11), H("#F4C08A"), WoodLine, 5);
        });
    }

    // ---- cards ----

    static void Panels()
    {
        ArtKit.Define("ClawCard", 1100, 760, c =>
        {
            var card = Shape.RoundRect(550, 380, 1070, 730, 70);
            c.Fill(Shape.RoundRect(560, 366, 1070, 730, 70), new Color(0.3f, 0.1f, 0.3f, 0.3f));
            c.FillOutlined(card, Paint.Linear(H("#FFFFFF"), H("#FFE6F2"), V(0, 740), V(0, 20)), PinkDark, 12);
            c.Stripes(Shape.RoundRect(550, 690, 960, 26, 13), H("#FFC4DE"), 18, 18, 90);
        }, resolution: 0.5f);
        // The canvas of 120 is 1.2 world units, the size of the collider the bunny shop puts on
        // this picture; a resize needs both.
        ArtKit.Define("ClawCloseX", 120, 120, c =>
        {
            c.FillOutlined(Shape.Circle(60, 60, 52), Paint.Radial(H("#FFB3D4"), H("#F0609E"), V(46, 78), 70), H("#962058"), 5);
            c.Fill(Shape.Line(V(40, 40), V(80, 80), 14), H("#FFFFFF"));
            c.Fill(Shape.Line(V(40, 80), V(80, 40), 14), H("#FFFFFF"));
        });
        ArtKit.Define("ClawShine", 400, 400, c =>
        {
            for (int i = 0; i < 12; i++)
            {
                // Rays start every 0.52 radians and are 0.16 wide, so light fills a little under a
                // third of the circle. Their tips, at 200, touch the canvas edge.
                float a = i * MathF.Tau / 12, b = a + 0.16f;
                c.Fill(Shape.Polygon(V(200, 200), V(200 + MathF.Cos(a) * 200, 200 + MathF.Sin(a) * 200), V(200 + MathF.Cos(b) * 200, 200 + MathF.Sin(b) * 200)), new Color(1f, 0.95f, 0.6f, 0.55f));
            }
            // Painted over the rays to soften the point where they all meet.
            c.Fill(Shape.Circle(200, 200, 120), Paint.Radial(new Color(1, 1, 0.8f, 0.8f), new Color(1, 1, 0.8f, 0), V(200, 200), 120));
        }, resolution: 0.5f);
        ArtKit.Define("ClawBulbLit", 40, 40, c =>
        {
            c.Fill(Shape.Circle(20, 20, 19), new Color(1f, 0.95f, 0.4f, 0.45f));
            c.FillOutlined(Shape.Circle(20, 20, 12), H("#FFF7B0"), H("#C08A00"), 2.5f);
        });
        // The disc has the same place and radius as in the lit picture and only the halo is
        // missing, so a bulb can switch pictures without jumping.
        ArtKit.Define("ClawBulbDim", 40, 40, c => c.FillOutlined(Shape.Circle(20, 20, 12), H("#B08A60"), H("#6A4A30"), 2.5f));
        // One flat colour, so it can be stretched freely: the bunny shop scales it by 130, turning
        // 0.16 units into 20.8. The collider there is 0.16 as well, to match these 16 pixels.
        ArtKit.Define("ClawDim", 16, 16, c => c.Fill(Shape.Rect(8, 8, 16, 16), new Color(0.12f, 0.04f, 0.2f, 0.7f)));
        // Two rows of five cubbies on a wooden shelf, 1400 x 720.
        ArtKit.Define("ClawShelf", 1400, 720, c =>
        {
            c.FillOutlined(Shape.RoundRect(700, 360, 1380, 700, 50), Paint.Linear(Wood, WoodDark, V(0, 710), V(0, 10)), WoodLine, 12);
            for (int row = 0; row < 2; row++)
            {
                // Row 0 is the upper one. Each row is 320 high about this centre, giving 385 to
                // 705 above and 45 to 365 below.
                float y = row == 0 ? 545 : 205;
                c.Fill(Shape.RoundRect(700, y, 1320, 320, 24), H("#F7D7A8"));
                // Starts at 1 because four dividers make five cubbies; they stand at x 310, 570,
                // 830 and 1090.
                for (int i = 1; i < 5; i++) c.Fill(Shape.Rect(50 + i * 260, y, 10, 320), WoodDark);
                // The ledge is centred on the row's lower edge and painted after the dividers, so
                // it covers their feet.
                c.FillOutlined(Shape.Rect(700, y - 160, 1330, 18), H("#F4C08A"), WoodLine, 4);
            }
        }, resolution: 0.5f);
        ArtKit.Define("ClawPriceTag", 90, 44, c =>
            c.FillOutlined(Shape.RoundRect(45, 22, 84, 38, 16), H("#FFF4E0"), Brown, 4));
    }
}
