/*
 * Draws the prize pictures from plain shapes and registers them with ArtKit under names made from
 * a kind number. Define goes through the kinds once and gives each one six pictures: plush, whole
 * gift, left and right gift halves, lollipop and teacup. The looks share Ears, Head and Carrot and
 * take their colours from the kind's Fur. Coordinates start at the bottom left with y going up,
 * and later shapes cover earlier ones, so the order of the drawing calls decides what is in front.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// The claw machines' prizes: ten bunnies, each in four looks (a plush toy, a wrapped gift with the
// bunny inside, a bunny lollipop, a bunny in a teacup). A bunny: round body and head, long ears
// with pink insides, shiny eyes, a pink nose. Kinds 7 to 10 carry their mark: rainbow ears, a bow,
// a carrot, a star on the belly.
public static class PrizeArt
{
    /// <summary>
    /// Must equal the number of entries in Furs, because Define reads Furs[k - 1] for k from 1 to
    /// Kinds. A new kind needs both changed.
    /// </summary>
    public const int Kinds = 10;

    /// <summary>
    /// These methods only build a name and check nothing. Kinds count from 1, so Plush(1) is
    /// "ClawPlush1", and numbers outside 1 to Kinds give names that Define does not register.
    /// </summary>
    public static string Plush(int kind) => "ClawPlush" + kind;
    public static string Gift(int kind) => "ClawGift" + kind;
    public static string GiftLeft(int kind) => "ClawGiftLeft" + kind;
    public static string GiftRight(int kind) => "ClawGiftRight" + kind;
    public static string Lolly(int kind) => "ClawLolly" + kind;
    public static string Teacup(int kind) => "ClawTeacup" + kind;

    /// <summary>
    /// Ears handles RainbowEars and Head handles Bow, while each look places Carrot and StarBelly
    /// itself, since the belly and the free space differ. A new mark needs drawing code in those
    /// places.
    /// </summary>
    enum Mark { None, RainbowEars, Bow, Carrot, StarBelly }

    /// <summary>
    /// Body is the main colour, Shade the darker end of the gradients, Line the outline.
    /// </summary>
    sealed record Fur(string Body, string Shade, string Line, Mark Mark);

    // Shelf order: pink, sky blue, mint, sunny yellow, chocolate, cloud white, rainbow ears, bow,
    // carrot, star belly.
    static readonly Fur[] Furs =
    {
        new("#FFB8D6", "#F07FAF", "#A8306A", Mark.None),
        new("#A8DDFF", "#5EB4F0", "#1F5E98", Mark.None),
        new("#AFF0D2", "#5CCB9C", "#1F7A58", Mark.None),
        new("#FFEA7A", "#F5C63A", "#9A6A00", Mark.None),
        new("#C28B62", "#98603A", "#4E2A12", Mark.None),
        new("#FFFFFF", "#DCD6F0", "#6A5A9A", Mark.None),
        new("#E6D8FF", "#B9A0F0", "#5A3E9C", Mark.RainbowEars),
        new("#FFD6B8", "#F4A87A", "#9A4A1A", Mark.Bow),
        new("#E9E9F2", "#B9B9CC", "#55556E", Mark.Carrot),
        new("#BCC8FF", "#7E90F0", "#2E3E9A", Mark.StarBelly),
    };

    /// <summary>
    /// Bottom to top, one band each. Ears spaces them 9 apart, so another colour would make the
    /// bands reach higher than the ear.
    /// </summary>
    static readonly string[] Rainbow = { "#FF6B6B", "#FFA94D", "#FFE066", "#69DB7C", "#4DABF7", "#B197FC" };

    /// <summary>
    /// Static, so the pictures are registered once however many scenes call Define.
    /// </summary>
    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        for (int k = 1; k <= Kinds; k++)
        {
            // Declared inside the loop so that each drawing lambda keeps its own fur; k itself is
            // used only for names, which are built at once.
            var fur = Furs[k - 1];
            ArtKit.Define(Plush(k), 110, 130, c => PlushBunny(c, fur, 55, 0));
            ArtKit.Define(Gift(k), 110, 110, c => { GiftBox(c, fur, 0, 110); Tag(c, fur); });
            ArtKit.Define(GiftLeft(k), 55, 110, c => GiftBox(c, fur, 0, 55));
            // The shift of -55 moves the box's middle from x = 55 to x = 0, so its right half
            // falls on this 55 wide canvas. Side by side, the two halves make the whole box,
            // without the tag.
            ArtKit.Define(GiftRight(k), 55, 110, c => GiftBox(c, fur, -55, 55));
            ArtKit.Define(Lolly(k), 90, 130, c => LollyBunny(c, fur));
            ArtKit.Define(Teacup(k), 110, 100, c => TeacupBunny(c, fur));
        }
    }

    // ---- the bunny ----

    // Sits with its body at the bottom of the canvas; `lift` moves the whole bunny up.
    static void PlushBunny(ArtCanvas c, Fur f, float cx, float lift)
    {
        // Ears come first so that the head hides their roots: they start at y = 56, and the head
        // covers 45 to 99.
        Ears(c, f, cx, 90 + lift, 30);
        var line = H(f.Line);
        c.Fill(Shape.Ellipse(cx, 7 + lift, 30, 5), new Color(0.2f, 0.1f, 0.2f, 0.18f));
        var body = Shape.Ellipse(cx, 34 + lift, 33, 28);
        c.FillOutlined(body, Paint.Radial(H(f.Body), H(f.Shade), V(cx - 10, 48 + lift), 46), line, 4);
        c.Fill(Shape.Ellipse(cx, 28 + lift, 18, 15), new Color(1, 1, 1, 0.45f));
        // Feet and paws.
        c.FillOutlined(Shape.Ellipse(cx - 18, 10 + lift, 11, 7), H(f.Body), line, 3);
        c.FillOutlined(Shape.Ellipse(cx + 18, 10 + lift, 11, 7), H(f.Body), line, 3);
        if (f.Mark == Mark.StarBelly) c.FillOutlined(Shape.Star(cx, 30 + lift, 15, 7), H("#FFD43B"), H("#B07800"), 2.5f);
        Head(c, f, cx, 72 + lift, 27);
        if (f.Mark == Mark.Carrot) Carrot(c, cx + 24, 30 + lift);
    }

    /// <summary>
    /// `top` is a reference height, not the tip: each ear runs from top - 34 to top + 28. `spread`
    /// sets how far the tips lean out; 30 gives 13.5 to each side, against 10 at the root.
    /// </summary>
    static void Ears(ArtCanvas c, Fur f, float cx, float top, float spread)
    {
        var line = H(f.Line);
        for (int side = -1; side <= 1; side += 2)
        {
            var root = V(cx + side * 10, top - 34);
            var tip = V(cx + side * (spread * 0.45f), top + 28);
            var ear = Shape.Line(root, tip, 20);
            if (f.Mark == Mark.RainbowEars)
            {
                c.Fill(ear, H(f.Body));
                // The bands are 120 wide and would cross both ears and the gap between them;
                // clipping keeps them inside this ear. The body colour filled before shows where
                // the bands end, and the outline comes last to cover their cut edges.
                c.Within(ear, k =>
                {
                    for (int i = 0; i < Rainbow.Length; i++)
                        k.Fill(Shape.Rect(cx, top - 24 + i * 9, 120, 9), H(Rainbow[i]));
                });
                c.Outline(ear, line, 4);
            }
            else
            {
                c.FillOutlined(ear, H(f.Body), line, 4);
                c.Fill(Shape.Line(root + V(0, 8), tip - V(0, 5), 8), H("#FF9EC4"));
            }
        }
    }

    /// <summary>
    /// `r` changes only the circle, its gradient and the bow's height; the face has fixed offsets.
    /// The cheeks reach 21 from the middle, so a radius much under the 22 used for the lollipop and
    /// teacup would push them over the edge.
    /// </summary>
    static void Head(ArtCanvas c, Fur f, float cx, float cy, float r)
    {
        var line = H(f.Line);
        c.FillOutlined(Shape.Circle(cx, cy, r), Paint.Radial(H(f.Body), H(f.Shade), V(cx - 8, cy + 10), r * 1.6f), line, 4);
        // Cheeks, eyes with a shine, the nose and a little smile.
        c.Fill(Shape.Ellipse(cx - 15, cy - 7, 6, 4), new Color(1f, 0.45f, 0.6f, 0.45f));
        c.Fill(Shape.Ellipse(cx + 15, cy - 7, 6, 4), new Color(1f, 0.45f, 0.6f, 0.45f));
        for (int side = -1; side <= 1; side += 2)
        {
            c.Fill(Shape.Ellipse(cx + side * 10, cy + 3, 5, 6.5f), H("#2A1A2E"));
            // The +2 is not multiplied by `side`, so both eyes shine on the same side, as if under
            // one light.
            c.Fill(Shape.Circle(cx + side * 10 + 2, cy + 6, 2.2f), H("#FFFFFF"));
        }
        c.FillOutlined(Shape.Ellipse(cx, cy - 5, 4.5f, 3.2f), H("#FF7FAA"), H("#B0305A"), 1.5f);
        // Two small lower arcs meet under the nose and make the smile.
        c.Fill(Shape.Arc(V(cx - 3, cy - 9), 3.5f, 200, 340, 1.8f), H("#6A2A3A"));
        c.Fill(Shape.Arc(V(cx + 3, cy - 9), 3.5f, 200, 340, 1.8f), H("#6A2A3A"));
        if (f.Mark == Mark.Bow)
        {
            var bowAt = V(cx + 14, cy + r - 4);
            c.FillOutlined(Shape.Triangle(bowAt, bowAt + V(-16, 9), bowAt + V(-16, -9)), H("#FF4D6D"), H("#9A1030"), 2.5f);
            c.FillOutlined(Shape.Triangle(bowAt, bowAt + V(16, 9), bowAt + V(16, -9)), H("#FF4D6D"), H("#9A1030"), 2.5f);
            // The knot comes after the two triangles to cover the points where they meet.
            c.FillOutlined(Shape.Circle(bowAt.X, bowAt.Y, 5), H("#FF8FA3"), H("#9A1030"), 2f);
        }
    }

    /// <summary>
    /// Reaches from y - 16 at the tip to about y + 24 at the leaves. The leaves are drawn first so
    /// that the root's top edge covers their lower ends.
    /// </summary>
    static void Carrot(ArtCanvas c, float x, float y)
    {
        c.Fill(Shape.Line(V(x - 2, y + 14), V(x - 8, y + 22), 5), H("#3FAE4A"));
        c.Fill(Shape.Line(V(x + 1, y + 14), V(x + 4, y + 24), 5), H("#3FAE4A"));
        c.FillOutlined(Shape.Triangle(V(x - 8, y + 14), V(x + 8, y + 14), V(x - 2, y - 16)), H("#FF8A2A"), H("#A4480A"), 2.5f);
    }

    // ---- the four looks ----

    // The box in the bunny's colour; `shift` and `width` cut one half out for the opening.
    static void GiftBox(ArtCanvas c, Fur f, float shift, float width)
    {
        var line = H(f.Line);
        // The window is always `width` wide from x = 0, while `shift` slides the box under it.
        // Everything is drawn inside, so the lid and bow are cut along the same line as the box.
        c.Within(Shape.Rect(width / 2, 55, width, 110), k =>
        {
            var box = Shape.RoundRect(55 + shift, 36, 90, 64, 8);
            var lid = Shape.RoundRect(55 + shift, 74, 102, 22, 7);
            k.FillOutlined(box, Paint.Linear(H(f.Body), H(f.Shade), V(0, 70), V(0, 4)), line, 4);
            // A second clip keeps the slanted stripes within the box's rounded corners; the ribbon
            // is drawn later and stays plain.
            k.Within(box, b => b.Stripes(Shape.Rect(55 + shift, 36, 90, 64), new Color(1, 1, 1, 0.35f), 6, 12, 60));
            k.Fill(Shape.Rect(55 + shift, 36, 16, 64), H("#FFD43B"));
            k.FillOutlined(lid, H(f.Body), line, 4);
            k.Fill(Shape.Rect(55 + shift, 74, 16, 22), H("#FFD43B"));
            // The bow on top.
            k.FillOutlined(Shape.Ellipse(41 + shift, 94, 15, 10), H("#FFD43B"), H("#A06A00"), 3);
            k.FillOutlined(Shape.Ellipse(69 + shift, 94, 15, 10), H("#FFD43B"), H("#A06A00"), 3);
            k.FillOutlined(Shape.Circle(55 + shift, 91, 7), H("#FFE98A"), H("#A06A00"), 3);
        });
    }

    // The gift tag shows who is inside.
    static void Tag(ArtCanvas c, Fur f)
    {
        c.FillOutlined(Shape.Circle(55, 34, 21), H("#FFFFFF"), H("#A06A00"), 3);
        var mini = f with { };
        // The clip is 2 smaller than the disc, which leaves its rim free. It also trims the ears,
        // which run up to y = 58 while the clip ends at 53.
        c.Within(Shape.Circle(55, 34, 19), k =>
        {
            // Only the body and line colours are used and no mark is drawn, so on the tag kinds 7
            // to 10 are told apart by colour alone.
            k.FillOutlined(Shape.Line(V(49, 40), V(45, 58), 8), H(mini.Body), H(mini.Line), 2);
            k.FillOutlined(Shape.Line(V(61, 40), V(65, 58), 8), H(mini.Body), H(mini.Line), 2);
            k.FillOutlined(Shape.Circle(55, 31, 13), H(mini.Body), H(mini.Line), 2.5f);
            k.Fill(Shape.Circle(50, 33, 2.5f), H("#2A1A2E"));
            k.Fill(Shape.Circle(60, 33, 2.5f), H("#2A1A2E"));
            k.Fill(Shape.Ellipse(55, 28, 2.5f, 2f), H("#FF7FAA"));
        });
    }

    static void LollyBunny(ArtCanvas c, Fur f)
    {
        var line = H(f.Line);
        c.FillOutlined(Shape.RoundRect(45, 26, 10, 52, 5), H("#FFF4E0"), H("#B89A70"), 3);
        Ears(c, f, 45, 118, 26);
        var candy = Shape.Circle(45, 80, 36);
        c.FillOutlined(candy, H(f.Body), line, 4);
        c.Within(candy, k =>
        {
            // Radii run 8, 15, 22, 29, 36, and each 200 degree arc starts 70 degrees after the one
            // before, which gives the swirl. The last lies on the candy's edge, so the clip cuts
            // off its outer half.
            for (int i = 0; i < 5; i++) k.Fill(Shape.Arc(V(45, 80), 8 + i * 7, i * 70, i * 70 + 200, 4), new Color(1, 1, 1, 0.55f));
        });
        c.Fill(Shape.Ellipse(32, 96, 9, 5), new Color(1, 1, 1, 0.7f));
        // Only the bow is passed on to the head; the star and carrot follow at places that suit
        // the candy.
        Head(c, f with { Mark = f.Mark == Mark.Bow ? Mark.Bow : Mark.None }, 45, 76, 22);
        if (f.Mark == Mark.StarBelly) c.FillOutlined(Shape.Star(45, 52, 9, 4), H("#FFD43B"), H("#B07800"), 2);
        if (f.Mark == Mark.Carrot) Carrot(c, 72, 54);
        // Drawn last to cover the joint at y = 44, where the candy meets the stick.
        c.FillOutlined(Shape.RoundRect(45, 44, 22, 8, 4), H("#FF8FB8"), H("#962058"), 2);
    }

    static void TeacupBunny(ArtCanvas c, Fur f)
    {
        var line = H(f.Line);
        // The bunny peeks out of the cup; the cup's front hides its body.
        Ears(c, f, 55, 98, 28);
        Head(c, f, 55, 58, 22);
        // Drawn before the cup, so its tip at y = 44 disappears behind the cup's edge at 50 and
        // the carrot seems to stick out of it.
        if (f.Mark == Mark.Carrot) Carrot(c, 84, 60);
        c.FillOutlined(Shape.Ellipse(55, 12, 50, 9), H("#FFFFFF"), H("#8A7AA8"), 3);
        c.FillOutlined(Shape.Arc(V(98, 34), 12, -80, 80, 7), H("#FFFFFF"), H("#8A7AA8"), 2.5f);
        var cup = Shape.Polygon(V(12, 50), V(98, 50), V(88, 22), V(74, 14), V(36, 14), V(22, 22));
        c.FillOutlined(cup, Paint.Linear(H("#FFFFFF"), H(f.Shade), V(0, 50), V(0, 10)), H("#8A7AA8"), 4);
        c.Within(cup, k =>
        {
            k.Fill(Shape.Rect(55, 40, 100, 8), H(f.Body));
            for (int i = 0; i < 4; i++) k.Fill(Shape.Circle(26 + i * 19, 28, 4), H(f.Shade));
            // The belly is hidden, so the star goes on the cup instead, after the dots it partly
            // covers.
            if (f.Mark == Mark.StarBelly) k.FillOutlined(Shape.Star(55, 28, 9, 4), H("#FFD43B"), H("#B07800"), 2);
        });
        // The rim comes last and hides the cup's straight top edge, which runs from x = 12 to 98;
        // the ellipse spans 11 to 99.
        c.FillOutlined(Shape.Ellipse(55, 50, 44, 5), H(f.Shade), H("#8A7AA8"), 2.5f);
    }
}
