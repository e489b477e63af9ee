/*
 * Defines the slush game's scenery as named pictures drawn from shapes in code: backdrops, cart,
 * stalls, locks, customers, mouths, order cards and bar pieces. Define is the way in; it runs
 * once, guarded by a static flag, and calls one helper per group. Each helper registers its
 * drawings with ArtKit under the names by which scenes ask for them, so a renamed picture must be
 * renamed at its users too. Coordinates start at the bottom left with y upwards, rectangles are
 * given by centre and full size, and ellipses by centre and radii. Later shapes cover earlier
 * ones, so the order of the drawing calls matters.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Where the slush game happens: the sunny seaside of the menu, the beach of the loading bar,
// the promenade with its three cart stalls, the beach-bar counter with its chalkboard, the
// turquoise slush cart, the five customers and their mouths, the order cloud and ticket.
public static class SlushSceneryArt
{
    /// <summary>
    /// Set at the start of the first Define and never cleared, so the pictures are registered once
    /// per run however many scenes ask.
    /// </summary>
    static bool done;

    /// <summary>
    /// Any scene builder may call this before using the pictures; repeated calls return at once.
    /// The starter art is defined first, ahead of everything here.
    /// </summary>
    public static void Define()
    {
        if (done) return;
        done = true;
        Art.StarterArt.Define();
        Backdrops();
        Cart();
        for (int i = 0; i < Customers.Length; i++) Customer(i);
        Mouths();
        Clouds();
        Stalls();
        Bar();
    }

    // ---- backdrops: sky, sea and sand, in coarse pixels that stretch smoothly ----

    static void Sea(ArtCanvas c, float horizon, float shore)
    {
        // The sky is painted over the whole canvas and the sea and sand then cover its lower part,
        // so no gap can open between the bands. Its gradient begins at the horizon, where the
        // visible sky starts.
        c.Fill(Shape.Rect(960, 540, 1920, 1080), Paint.Linear(H("#FFF3C4"), H("#6CC8F5"), V(0, horizon), V(0, 1080)));
        // Horizon must be greater than shore, because their difference is the sea's height. With
        // 620 and 360 the rectangle is centred at 490 and 260 high, filling exactly 360 to 620.
        c.Fill(Shape.Rect(960, (horizon + shore) / 2, 1920, horizon - shore), Paint.Linear(H("#2E9FD8"), H("#5FD0E8"), V(0, horizon), V(0, shore)));
        // Nine wave crests, 220 apart from x 120 to 1880, lie 60 below the horizon. A sea
        // shallower than that would put them on the sand.
        for (int i = 0; i < 9; i++)
            c.Fill(Shape.Arc(V(120 + i * 220, horizon - 60), 40, 20, 160, 6), new Color(1, 1, 1, 0.55f));
        c.Fill(Shape.Rect(960, shore / 2, 1920, shore), Paint.Linear(H("#FFE7A8"), H("#F2C76E"), V(0, shore), V(0, 0)));
        // The foam hides the seam between sea and sand. Its radius of 1100 exceeds half the canvas
        // width (960), so at the picture's edges the band is still about 13 units thick on either
        // side of the shore line instead of tapering to a point.
        c.Fill(Shape.Ellipse(960, shore, 1100, 26), new Color(1, 1, 1, 0.7f));
    }

    /// <summary>
    /// Each backdrop first calls Sea with its own horizon and shore, then adds its scenery on top.
    /// At a resolution of 0.25 a 1920 x 1080 picture takes 480 x 270 pixels, while the drawing code
    /// keeps using full-size coordinates.
    /// </summary>
    static void Backdrops()
    {
        ArtKit.Define("SeasideBackdrop", 1920, 1080, c =>
        {
            Sea(c, 620, 360);
            c.FillOutlined(Shape.Circle(1480, 820, 100), Paint.Radial(H("#FFF6A8"), H("#FFC83A"), V(1460, 840), 110), H("#FFB020"), 6);
            foreach (var (x, y) in new[] { (300f, 930f), (1150f, 980f) })
                c.Fill(Shape.Union(Shape.Circle(x, y, 50), Shape.Circle(x + 60, y + 24, 64), Shape.Circle(x + 130, y, 48)), new Color(1, 1, 1, 0.9f));
            // A striped beach umbrella and a ball on the sand.
            c.Fill(Shape.Rect(1560, 330, 14, 280), H("#8A6A4A"));
            // Clipping gives the umbrella its dome. The ellipse spans y 380 to 560, but the cloth
            // inside it starts at 470, so only the upper half is painted, and its flat lower edge
            // meets the top of the pole at 470.
            c.Within(Shape.Ellipse(1560, 470, 190, 90), k =>
            {
                k.Fill(Shape.Rect(1560, 520, 380, 100), H("#FF5C7A"));
                k.Stripes(Shape.Rect(1560, 520, 380, 100), H("#FFFFFF"), 48, 48, 90);
            });
            var ball = Shape.Circle(250, 150, 60);
            c.Fill(ball, H("#FFFFFF"));
            // Three wedges start at the ball's centre and run past its rim, where the clip cuts
            // them off; the white between them is the base colour. The outline comes afterwards so
            // that it covers the cut ends.
            c.Within(ball, k =>
            {
                k.Fill(Shape.Polygon(V(250, 150), V(190, 230), V(310, 230)), H("#FF5C7A"));
                k.Fill(Shape.Polygon(V(250, 150), V(330, 170), V(330, 60)), H("#4FA8FF"));
                k.Fill(Shape.Polygon(V(250, 150), V(170, 60), V(170, 170)), H("#FFE04A"));
            });
            c.Outline(ball, H("#3A4A7A"), 5);
            c.Fill(Shape.Ellipse(228, 178, 14, 8), new Color(1, 1, 1, 0.7f));
        }, resolution: 0.25f);

        ArtKit.Define("BeachBackdrop", 1920, 1080, c =>
        {
            Sea(c, 560, 300);
            c.FillOutlined(Shape.Circle(300, 880, 120), Paint.Radial(H("#FFF6A8"), H("#FFC83A"), V(280, 900), 130), H("#FFB020"), 6);
            foreach (var x in new[] { 1560f, 1760f })
            {
                c.Fill(Shape.Line(V(x, 80), V(x + 40, 360), 26), H("#A0703A"));
                for (int i = 0; i < 5; i++)
                {
                    // Five leaves fan out from the top of the trunk at 0.4 to 2.6 radians, about
                    // 23 to 149 degrees, so all point upwards. The reach is 150 across but only 70
                    // up, which flattens the fan into a palm crown.
                    float a = 0.4f + i * 0.55f;
                    c.Fill(Shape.Line(V(x + 40, 360), V(x + 40 + MathF.Cos(a) * 150, 360 + MathF.Sin(a) * 70), 30), H("#4FB84A"));
                }
            }
        }, resolution: 0.25f);

        ArtKit.Define("PromenadeBackdrop", 1920, 1080, c =>
        {
            // The shore is at 520 because the boardwalk fills 0 to 520 and hides the sand
            // completely. The railing posts stand on that same line and reach 600, where the top
            // rail runs, so these heights must change together.
            Sea(c, 700, 520);
            // The boardwalk: warm planks in rows.
            c.Fill(Shape.Rect(960, 260, 1920, 520), Paint.Linear(H("#E8B678"), H("#C98A4A"), V(0, 520), V(0, 0)));
            for (int i = 0; i < 8; i++) c.Fill(Shape.Rect(960, 40 + i * 64, 1920, 5), H("#A86A30"));
            c.Fill(Shape.Rect(960, 520, 1920, 14), H("#8A5A2A"));
            for (int i = 0; i < 13; i++) c.Fill(Shape.Rect(80 + i * 150, 560, 12, 80), H("#FFFFFF"));
            c.Fill(Shape.Rect(960, 600, 1920, 12), H("#FFFFFF"));
        }, resolution: 0.25f);
    }

    // ---- the slush cart: turquoise, a red and white awning, three glasses on the counter ----

    static void Cart()
    {
        ArtKit.Define("SlushCartArt", 760, 500, c =>
        {
            var ink = H("#1E5A64");
            c.Fill(Shape.Ellipse(380, 24, 320, 20), new Color(0.2f, 0.1f, 0.1f, 0.25f));
            c.Fill(Shape.Rect(120, 300, 16, 180), H("#B0B8C8"));
            c.Fill(Shape.Rect(640, 300, 16, 180), H("#B0B8C8"));
            // Glasses of three colours on the counter.
            string[] slush = { "#FF5C7A", "#4F7BFF", "#A8DC4A" };
            for (int i = 0; i < 3; i++)
            {
                // The glasses are drawn before the cart's body and white counter edge. They reach
                // down to y 240 and the edge covers 233 to 263, so their bottoms disappear behind
                // it and they seem to stand on the counter.
                float x = 260 + i * 120;
                c.FillOutlined(Shape.RoundRect(x, 290, 70, 100, 20), H(slush[i]), H("#7EC8F0"), 5);
                c.Fill(Shape.Ellipse(x, 340, 36, 14), Color.Lerp(H(slush[i]), Color.White, 0.4f));
                c.Fill(Shape.RoundRect(x + 18, 360, 8, 70, 4), H("#FF8FB8"));
            }
            var body = Shape.RoundRect(380, 160, 640, 200, 30);
            c.FillOutlined(body, Paint.Linear(H("#6FE3D8"), H("#1FB3A8"), V(0, 260), V(0, 60)), ink, 8);
            c.FillOutlined(Shape.RoundRect(380, 248, 680, 30, 12), H("#FFFFFF"), ink, 6);
            c.FillOutlined(Shape.RoundRect(380, 150, 300, 110, 20), H("#FFFFFF"), ink, 5);
            c.Fill(Shape.Star(380, 150, 40, 18), H("#FF5C7A"));
            // The awning: red and white stripes with a scalloped edge.
            var awning = Shape.Polygon(V(60, 400), V(700, 400), V(660, 480), V(100, 480));
            c.Fill(awning, H("#FFFFFF"));
            // The stripes are clipped to the awning's slanted sides, and the outline is drawn
            // after them so that they do not paint over it.
            c.Within(awning, k => k.Stripes(Shape.Rect(380, 440, 760, 100), H("#F0344F"), 58, 58, 90));
            c.Outline(awning, H("#8E1330"), 6);
            // Eight circles of radius 40, 80 apart, run from x 60 to 700, exactly the awning's
            // lower edge. A change to the count, spacing or radius must keep that width. They also
            // cover the tops of the poles, which end at y 390.
            for (int i = 0; i < 8; i++)
                c.FillOutlined(Shape.Circle(100 + i * 80, 398, 40), i % 2 == 0 ? H("#F0344F") : H("#FFFFFF"), H("#8E1330"), 5);
            foreach (var x in new[] { 200f, 560f })
            {
                c.FillOutlined(Shape.Circle(x, 62, 56), H("#3A3346"), H("#1E1A26"), 6);
                c.FillOutlined(Shape.Circle(x, 62, 22), H("#E6ECF5"), H("#1E1A26"), 4);
            }
        });

        ArtKit.Define("SlushWheel", 120, 120, c =>
        {
            c.FillOutlined(Shape.Circle(60, 60, 54), H("#3A3346"), H("#1E1A26"), 6);
            c.FillOutlined(Shape.Circle(60, 60, 26), H("#E6ECF5"), H("#1E1A26"), 4);
            // Each line crosses the whole hub, so four lines at 0, 45, 90 and 135 degrees give
            // eight spokes. The cart picture has plain wheels; the spokes are what make a turn of
            // this one visible.
            for (int i = 0; i < 4; i++)
            {
                float a = i * MathF.PI / 4f;
                c.Fill(Shape.Line(V(60 - MathF.Cos(a) * 40, 60 - MathF.Sin(a) * 40), V(60 + MathF.Cos(a) * 40, 60 + MathF.Sin(a) * 40), 6), H("#E6ECF5"));
            }
        });
    }

    // ---- customers: five children with their own hair and caps; the mouths are separate ----

    // skin, hair, shirt, shorts, cap colour, cap kind (0 cap, 1 sun hat, 2 bucket hat, 3 bandana, 4 visor)
    static readonly (string, string, string, string, string, int)[] Customers =
    {
        ("#8A5A3C", "#2A1A12", "#FF9A2E", "#3A6AC8", "#F0344F", 0),
        ("#FFD9B8", "#FFD25A", "#7ED957", "#FF8FB8", "#FFF3C4", 1),
        ("#C98A5E", "#5A2A12", "#4FA8FF", "#FFE04A", "#1FB3A8", 2),
        ("#F6C9A8", "#E07A2A", "#B79CFF", "#3A8A5A", "#FF5C7A", 3),
        ("#6E4028", "#1A1212", "#FF5C7A", "#4A4A6A", "#4F7BFF", 4),
    };

    /// <summary>
    /// Takes the zero-based row but numbers the picture from one: row 0 is "SlushCustomer1".
    /// </summary>
    public static string CustomerArt(int i) => "SlushCustomer" + (i + 1);

    // 300 x 620, feet at the bottom, the head's middle at (150, 470), the mouth at (150, 430).
    static void Customer(int i)
    {
        var (skin, hair, shirt, shorts, cap, kind) = Customers[i];
        var ink = H("#3A2430");
        ArtKit.Define(CustomerArt(i), 300, 620, c =>
        {
            c.Fill(Shape.Ellipse(150, 14, 100, 12), new Color(0.2f, 0.1f, 0.1f, 0.2f));
            c.FillOutlined(Shape.RoundRect(120, 90, 36, 150, 14), H(skin), ink, 5);
            c.FillOutlined(Shape.RoundRect(180, 90, 36, 150, 14), H(skin), ink, 5);
            c.FillOutlined(Shape.RoundRect(116, 22, 52, 28, 12), H("#FFFFFF"), ink, 5);
            c.FillOutlined(Shape.RoundRect(184, 22, 52, 28, 12), H("#FFFFFF"), ink, 5);
            c.FillOutlined(Shape.RoundRect(150, 190, 130, 80, 20), H(shorts), ink, 6);
            c.FillOutlined(Shape.Line(V(90, 320), V(52, 215), 42), H(skin), ink, 5);
            c.FillOutlined(Shape.Line(V(210, 320), V(248, 215), 42), H(skin), ink, 5);
            c.FillOutlined(Shape.Circle(50, 205, 24), H(skin), ink, 5);
            c.FillOutlined(Shape.Circle(250, 205, 24), H(skin), ink, 5);
            c.FillOutlined(Shape.RoundRect(150, 290, 140, 150, 34), H(shirt), ink, 6);
            c.Fill(Shape.Star(150, 290, 26, 11), new Color(1, 1, 1, 0.8f));
            var head = Shape.Circle(150, 470, 86);
            c.FillOutlined(head, H(skin), ink, 6);
            // The hair ellipse is wider than the head and starts at y 504. Clipped to the head,
            // which ends at 556, it leaves a hairline above the eyes and nothing outside the
            // skull.
            c.Within(head, h => h.Fill(Shape.Ellipse(150, 560, 110, 56), H(hair)));
            if (i == 1) { c.FillOutlined(Shape.Circle(60, 470, 26), H(hair), ink, 5); c.FillOutlined(Shape.Circle(240, 470, 26), H(hair), ink, 5); }
            if (i == 3) c.FillOutlined(Shape.Union(Shape.Circle(70, 520, 30), Shape.Circle(230, 520, 30)), H(hair), ink, 5);
            // The head is outlined a second time because the hair, pigtails and tufts have painted
            // over its first rim. The cap follows, so it still covers this line.
            c.Outline(head, ink, 6);
            Cap(c, kind, H(cap), ink);
            c.Fill(Shape.Circle(120, 478, 11), ink);
            c.Fill(Shape.Circle(180, 478, 11), ink);
            c.Fill(Shape.Circle(117, 482, 4), H("#FFFFFF"));
            c.Fill(Shape.Circle(177, 482, 4), H("#FFFFFF"));
            c.Fill(Shape.Circle(100, 446, 13), new Color(1f, 0.5f, 0.6f, 0.5f));
            c.Fill(Shape.Circle(200, 446, 13), new Color(1f, 0.5f, 0.6f, 0.5f));
        });
    }

    /// <summary>
    /// All caps are placed for a head centred at (150, 470) with radius 86, so moving the head in
    /// Customer means moving every case here. Kind 4, like any number not listed, gets the visor.
    /// </summary>
    static void Cap(ArtCanvas c, int kind, Color cap, Color ink)
    {
        switch (kind)
        {
            case 0:
                c.FillOutlined(Shape.Union(Shape.Ellipse(150, 540, 88, 50)), cap, ink, 6);
                c.FillOutlined(Shape.RoundRect(215, 530, 90, 22, 10), cap, ink, 5);
                break;
            case 1:
                c.FillOutlined(Shape.Ellipse(150, 540, 150, 24), cap, ink, 5);
                c.FillOutlined(Shape.Ellipse(150, 566, 74, 40), cap, ink, 5);
                // The pink band lies at y 542 to 554, over the place where the crown overlaps the
                // brim.
                c.Fill(Shape.Rect(150, 548, 146, 12), H("#FF8FB8"));
                break;
            case 2:
                c.FillOutlined(Shape.Polygon(V(50, 530), V(250, 530), V(220, 600), V(80, 600)), cap, ink, 5);
                c.Stripes(Shape.Rect(150, 565, 170, 60), new Color(1, 1, 1, 0.5f), 10, 20, 0);
                break;
            case 3:
                c.FillOutlined(Shape.Ellipse(150, 548, 92, 40), cap, ink, 5);
                foreach (var p in new[] { V(110, 560), V(150, 574), V(190, 558) }) c.Fill(Shape.Circle(p.X, p.Y, 7), H("#FFFFFF"));
                c.FillOutlined(Shape.Triangle(V(226, 540), V(262, 520), V(254, 560)), cap, ink, 4);
                break;
            default:
                c.FillOutlined(Shape.RoundRect(150, 536, 184, 26, 12), cap, ink, 5);
                c.FillOutlined(Shape.Ellipse(210, 526, 70, 16), cap, ink, 5);
                break;
        }
    }

    /// <summary>
    /// All three mouths share a 90 x 50 canvas, so one can replace another on a face without being
    /// moved or resized.
    /// </summary>
    static void Mouths()
    {
        var ink = H("#3A2430");
        ArtKit.Define("MouthSimple", 90, 50, c => c.Fill(Shape.RoundRect(45, 25, 44, 10, 5), ink));
        ArtKit.Define("MouthHappy", 90, 50, c =>
        {
            // The clip stops at y 40, close to the circle's centre at 38, so only its lower half
            // remains and makes an open smile. Unclipped, the circle would reach 68, beyond the
            // top of the picture. The white strip at 33 to 39 forms the teeth.
            c.Within(Shape.Rect(45, 20, 90, 40), k => k.FillOutlined(Shape.Circle(45, 38, 30), H("#E0404A"), ink, 5));
            c.Fill(Shape.Rect(45, 36, 60, 6), H("#FFFFFF"));
        });
        // An arch with its middle at y 32 and its ends near 23, so the corners turn down.
        ArtKit.Define("MouthSad", 90, 50, c => c.Fill(Shape.Arc(V(45, 6), 26, 40, 140, 8), ink));
    }

    // ---- the order: a white thought cloud before it is taken, a paper ticket after ----

    static void Clouds()
    {
        ArtKit.Define("ThoughtCloud", 420, 300, c =>
        {
            // Joining the puffs into one shape first means the outline follows only the outer
            // edge; outlined one by one, they would show lines inside the cloud.
            var cloud = Shape.Union(Shape.Circle(110, 150, 80), Shape.Circle(210, 190, 100), Shape.Circle(310, 150, 84),
                Shape.RoundRect(210, 120, 330, 130, 60));
            c.Fill(Shape.Circle(40, 30, 16), H("#FFFFFF"));
            c.Outline(Shape.Circle(40, 30, 16), H("#8FB6DC"), 4);
            c.Fill(Shape.Circle(72, 62, 22), H("#FFFFFF"));
            c.Outline(Shape.Circle(72, 62, 22), H("#8FB6DC"), 4);
            c.FillOutlined(cloud, Paint.Linear(H("#FFFFFF"), H("#EAF4FF"), V(0, 280), V(0, 60)), H("#8FB6DC"), 6);
        });
        // Has the cloud's size, 420 x 300, so it can take the cloud's place without a new layout.
        // The shadow is the paper's shape shifted by 6 right and 8 down, and is drawn first to
        // stay underneath.
        ArtKit.Define("OrderTicket", 420, 300, c =>
        {
            var paper = Shape.RoundRect(210, 150, 380, 260, 18);
            c.Fill(Shape.RoundRect(216, 142, 380, 260, 18), new Color(0.3f, 0.2f, 0.1f, 0.25f));
            c.FillOutlined(paper, H("#FFFBEA"), H("#C9A05A"), 6);
            for (int i = 0; i < 9; i++) c.Fill(Shape.Circle(40 + i * 42, 280, 10), H("#F0344F"));
            c.Fill(Shape.Rect(210, 254, 380, 6), H("#F0344F"));
            c.Fill(Shape.Rect(210, 40, 300, 4), H("#E6D6A8"));
        });
    }

    // ---- the chooser's stalls ----

    static void Stalls()
    {
        // The last argument is a flavour name that SlushArt.Colours looks up, so the glasses on a
        // stall show the colours of a slush sold there.
        Stall("StallIce", H("#FF8FB8"), H("#B0306A"), "Lolly_Strawberry");
        Stall("StallBottle", H("#7FB8FF"), H("#1E4E8F"), "Bottle_Blueberry");
        Stall("StallFruit", H("#9BE870"), H("#3A7A1E"), "Fruit_Apple");
        // Only the fruit and ice stalls get a lock picture. The words are drawn into the image and
        // enforce nothing, so they must be kept in step with the rule that opens each stall.
        StallLock("StallLockFruit", "Make a bottle", "slush first!");
        StallLock("StallLockIce", "Make a fruit", "slush first!");
    }

    // A big padlock over a closed stall with a tag saying what opens it.
    static void StallLock(string name, string line1, string line2)
    {
        ArtKit.Define(name, 440, 360, c =>
        {
            var ink = H("#6A4A00");
            // The shackle is drawn before the lock's body, which reaches up to y 275 and hides the
            // shackle's ends at 250.
            c.Fill(Shape.Arc(V(220, 250), 56, 0, 180, 26), H("#9AA6BC"));
            c.Outline(Shape.Arc(V(220, 250), 56, 0, 180, 26), H("#4A5670"), 4);
            c.FillOutlined(Shape.RoundRect(220, 210, 170, 130, 24), Paint.Linear(H("#FFE27A"), H("#E8A317"), V(0, 270), V(0, 150)), ink, 7);
            c.FillOutlined(Shape.Union(Shape.Circle(220, 222, 18), Shape.Rect(220, 196, 14, 40)), H("#6A4A00"), ink, 2);
            c.Fill(Shape.Ellipse(180, 252, 18, 9), new Color(1, 1, 1, 0.55f));
            c.FillOutlined(Shape.RoundRect(220, 66, 420, 120, 36), Paint.Linear(H("#FFB3D4"), H("#F0609E"), V(0, 126), V(0, 6)), H("#962058"), 6);
            c.Text(line1, 220, 90, 40, H("#FFFFFF"));
            c.Text(line2, 220, 44, 40, H("#FFFFFF"));
        });
    }

    static void Stall(string name, Color colour, Color ink, string flavour)
    {
        // The colours are fetched once, before the drawing is registered, and the third value is
        // not needed. The stall's own colour is separate and paints the body and awning.
        var (slush, light, _) = SlushArt.Colours(flavour);
        ArtKit.Define(name, 480, 560, c =>
        {
            c.Fill(Shape.Ellipse(240, 20, 200, 16), new Color(0.2f, 0.1f, 0.1f, 0.25f));
            c.Fill(Shape.Rect(70, 330, 18, 300), H("#B0B8C8"));
            c.Fill(Shape.Rect(410, 330, 18, 300), H("#B0B8C8"));
            var body = Shape.RoundRect(240, 150, 420, 230, 30);
            c.FillOutlined(body, Paint.Linear(Color.Lerp(colour, Color.White, 0.35f), colour, V(0, 260), V(0, 40)), ink, 8);
            c.FillOutlined(Shape.RoundRect(240, 276, 450, 28, 12), H("#FFFFFF"), ink, 6);
            for (int i = 0; i < 3; i++)
            {
                // The glasses end at y 290, exactly the top of the white counter edge (262 to
                // 290), so they stand on it. Raising the counter means raising them by the same
                // amount.
                float x = 150 + i * 90;
                c.FillOutlined(Shape.RoundRect(x, 320, 56, 60, 14), slush, H("#7EC8F0"), 4);
                c.Fill(Shape.Ellipse(x, 348, 28, 10), light);
            }
            var awning = Shape.Polygon(V(30, 460), V(450, 460), V(420, 540), V(60, 540));
            c.Fill(awning, H("#FFFFFF"));
            c.Within(awning, k => k.Stripes(Shape.Rect(240, 500, 480, 100), colour, 44, 44, 90));
            c.Outline(awning, ink, 6);
            // Six circles of radius 35, 70 apart, cover x 30 to 450, the awning's full lower edge.
            for (int i = 0; i < 6; i++) c.FillOutlined(Shape.Circle(65 + i * 70, 458, 35), i % 2 == 0 ? colour : H("#FFFFFF"), ink, 5);
            foreach (var x in new[] { 130f, 350f })
                c.FillOutlined(Shape.Circle(x, 44, 40), H("#3A3346"), H("#1E1A26"), 5);
        });
    }

    // ---- the beach bar: a wooden counter, bamboo wall and a chalkboard ----

    static void Bar()
    {
        ArtKit.Define("BeachBarBackdrop", 1920, 1080, c =>
        {
            Sea(c, 520, 360);
            c.Fill(Shape.Rect(960, 1010, 1920, 140), H("#F2C76E"));
            // The thatch strokes lean 40 to the right and start at the roof's lower edge, y 940.
            // The beam drawn next covers their uneven ends.
            for (int i = 0; i < 24; i++) c.Fill(Shape.Line(V(i * 84, 940), V(i * 84 + 40, 1080), 20), H("#D9A84A"));
            c.Fill(Shape.Rect(960, 944, 1920, 14), H("#A8782A"));
            foreach (var x in new[] { 40f, 1880f }) c.Fill(Shape.Rect(x, 650, 60, 620), H("#C9A05A"));
        }, resolution: 0.25f);
        // The counter is a picture apart from the backdrop, so it can be layered separately. Its
        // plank joints stop at y 360, just under the worktop, which fills 364 to 420.
        ArtKit.Define("BarCounter", 1920, 420, c =>
        {
            c.Fill(Shape.Rect(960, 210, 1920, 420), Paint.Linear(H("#C98A4A"), H("#8A5A2A"), V(0, 420), V(0, 0)));
            for (int i = 0; i < 12; i++) c.Fill(Shape.Rect(80 + i * 160, 180, 8, 360), H("#7A4A20"));
            c.FillOutlined(Shape.Rect(960, 392, 1920, 56), H("#E8B678"), H("#7A4A20"), 6);
        }, resolution: 0.5f);
        ArtKit.Define("ChalkSign", 380, 320, c =>
        {
            c.FillOutlined(Shape.RoundRect(190, 160, 360, 300, 20), H("#A0703A"), H("#5A3A1A"), 6);
            c.Fill(Shape.RoundRect(190, 160, 320, 260, 12), H("#2E4A3A"));
            c.Text("Slush", 190, 240, 64, H("#FFFFFF"));
            c.Text("Bar", 190, 170, 60, H("#FFE04A"));
            foreach (var (x, col) in new[] { (110f, "#FF5C7A"), (190f, "#4F7BFF"), (270f, "#A8DC4A") })
            {
                // The slush is smaller than its glass, 34 x 40 inside 44 x 60, and sits low in it,
                // which leaves a gap below the rim.
                c.Outline(Shape.RoundRect(x, 80, 44, 60, 12), H("#FFFFFF"), 4);
                c.Fill(Shape.RoundRect(x, 72, 34, 40, 10), H(col));
            }
        });
    }
}
