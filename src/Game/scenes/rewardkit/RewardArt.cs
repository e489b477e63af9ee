/*
 * Registers the reward pictures with ArtKit under string names, after asking StarterArt and
 * AchievementArt to define theirs. Define runs its body once, guarded by done, and ends with
 * Faces, which adds three frames for each of three expressions. Every face callback begins with
 * Head and then lays the features on top, using the frame number to change one or two of them.
 * Later shapes cover earlier ones and y grows upward, so a shadow is a translucent shape painted
 * first and set slightly lower.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The reward kit's pictures: the coin bar and its "+", the wooden coin-shop stall with coin piles
// and glints, the big tappable coin, the flying star, and the emoji faces with their frames.
public static class RewardArt
{
    static bool done;
    static Color H(string hex) => Color.Hex(hex);
    static Vector2 V(float x, float y) => new(x, y);

    public static void Define()
    {
        if (done) return;
        // Set before the other sets are defined, so a call that comes back here during that work
        // returns at once.
        done = true;
        Art.StarterArt.Define();
        AchievementArt.Define();

        ArtKit.Define("CoinBarBack", 360, 120, c =>
        {
            c.Fill(Shape.RoundRect(184, 56, 340, 96, 48), new Color(0.3f, 0.15f, 0f, 0.3f));
            // The corner radius of 48 is half the height of 96, which makes both ends full half
            // circles.
            c.FillOutlined(Shape.RoundRect(180, 62, 340, 96, 48), Paint.Linear(H("#FFF6C8"), H("#FFD96A"), V(0, 110), V(0, 14)), H("#B07400"), 8);
            c.Fill(Shape.RoundRect(200, 92, 260, 18, 9), new Color(1, 1, 1, 0.55f));
        });
        ArtKit.Define("CoinShiny", 160, 160, c =>
        {
            c.FillOutlined(Shape.Circle(80, 80, 72), Paint.Radial(H("#FFF3A0"), H("#F0A81C"), V(60, 104), 96), H("#8A5A00"), 8);
            c.FillOutlined(Shape.Circle(80, 80, 50), Paint.Radial(H("#FFE87A"), H("#F2B62A"), V(66, 96), 64), H("#C98A0C"), 5);
            c.Fill(Shape.Star(80, 78, 32, 14), H("#E09A0E"));
            c.Fill(Shape.Ellipse(52, 114, 18, 10), new Color(1, 1, 1, 0.8f));
            c.Fill(Shape.Star(118, 122, 16, 4, 4), new Color(1, 1, 1, 0.95f));
        });
        ArtKit.Define("PlusGreen", 140, 140, c =>
        {
            c.Fill(Shape.Circle(72, 64, 62), new Color(0, 0.2f, 0, 0.3f));
            c.FillOutlined(Shape.Circle(70, 70, 62), Paint.Radial(H("#A8F07A"), H("#3FAE2E"), V(56, 92), 80), H("#1D6A14"), 8);
            // The two strokes have equal length and cross at (70, 70), the centre of the disc;
            // shift all three together or the plus sits off centre.
            c.Fill(Shape.Line(V(70, 36), V(70, 104), 22), H("#FFFFFF"));
            c.Fill(Shape.Line(V(36, 70), V(104, 70), 22), H("#FFFFFF"));
        });

        // The stall: a striped awning over a wooden board with a shelf and a name plate.
        ArtKit.Define("ShopStall", 1200, 900, c =>
        {
            c.Fill(Shape.RoundRect(612, 420, 1120, 780, 40), new Color(0.2f, 0.1f, 0f, 0.35f));
            var board = Shape.RoundRect(600, 400, 1080, 700, 36);
            c.FillOutlined(board, Paint.Linear(H("#E9B57A"), H("#C98B4E"), V(0, 760), V(0, 60)), H("#6B3A12"), 12);
            // Draws five plank seams at y 176, 292, 408, 524 and 640. The loop starts at 1 because
            // a seam at 60 would lie almost on the board's lower edge at 50.
            for (int i = 1; i < 6; i++) c.Fill(Shape.Rect(600, 60 + i * 116, 1060, 5), new Color(0.45f, 0.25f, 0.08f, 0.35f));
            c.Fill(Shape.Rect(120, 400, 56, 700), H("#A8652E"));
            c.Fill(Shape.Rect(1080, 400, 56, 700), H("#A8652E"));
            var awning = Shape.Polygon(V(40, 700), V(1160, 700), V(1120, 860), V(80, 860));
            // Painted after the board and posts so that it covers their tops, which reach y 750,
            // above the awning's lower edge at 700.
            c.FillOutlined(awning, H("#FFFFFF"), H("#B0203A"), 10);
            c.Within(awning, a => a.Stripes(Shape.Rect(600, 780, 1200, 200), H("#F0415A"), 70, 70, 90));
            // Eight scallops hide the awning's straight lower edge. Their centres run from 110 to
            // 1090, and with radius 66 they span 44 to 1156, just inside the awning's 40 to 1160.
            // Changing the count, step or radius means refitting that width.
            for (int i = 0; i < 8; i++) c.FillOutlined(Shape.Circle(110 + i * 140, 700, 66), i % 2 == 0 ? H("#F0415A") : H("#FFFFFF"), H("#B0203A"), 8);
            // The shelf runs from x 120 to 1080, so its ends rest on the middle of the two posts.
            c.FillOutlined(Shape.RoundRect(600, 330, 960, 50, 16), Paint.Linear(H("#B87840"), H("#8A5228"), V(0, 355), V(0, 305)), H("#5A2E0C"), 8);
        }, resolution: 0.5f);
        ArtKit.Define("PileShadow", 300, 80, c => c.Fill(Shape.Ellipse(150, 40, 140, 32), new Color(0.25f, 0.12f, 0f, 0.45f)));
        ArtKit.Define("PileCoin", 200, 90, c =>
        {
            // The side of the coin goes first and the face ellipse is laid over its upper part,
            // which leaves a darker band below that reads as thickness.
            c.FillOutlined(Shape.RoundRect(100, 36, 180, 44, 22), Paint.Linear(H("#F0A81C"), H("#B87400"), V(0, 60), V(0, 10)), H("#7A4A00"), 5);
            c.FillOutlined(Shape.Ellipse(100, 54, 88, 28), Paint.Radial(H("#FFF3A0"), H("#F2B62A"), V(80, 64), 90), H("#8A5A00"), 5);
            c.Fill(Shape.Ellipse(100, 54, 50, 14), H("#E8A317"));
            c.Fill(Shape.Ellipse(72, 62, 16, 5), new Color(1, 1, 1, 0.75f));
        });
        ArtKit.Define("Glint", 120, 120, c =>
        {
            c.Fill(Shape.Star(60, 60, 56, 10, 4), new Color(1, 1, 1, 0.95f));
            c.Fill(Shape.Circle(60, 60, 12), H("#FFFBD0"));
        });
        ArtKit.Define("PlayIcon", 80, 80, c =>
        {
            c.FillOutlined(Shape.Circle(40, 40, 36), H("#FFFFFF"), H("#2E7A1F"), 5);
            c.Fill(Shape.Triangle(V(30, 22), V(30, 58), V(60, 40)), H("#3FAE2E"));
        });
        ArtKit.Define("BigCoin", 220, 220, c =>
        {
            c.Fill(Shape.Circle(116, 102, 98), new Color(0.35f, 0.2f, 0f, 0.35f));
            c.FillOutlined(Shape.Circle(110, 110, 98), Paint.Linear(H("#F0A81C"), H("#B87400"), V(0, 200), V(0, 10)), H("#7A4A00"), 9);
            // The face is smaller than the disc behind it and raised by 10, so the dark edge shows
            // about 2 at the top (208 against 206) and 22 at the bottom (12 against 34), as if
            // seen from slightly above.
            c.FillOutlined(Shape.Circle(110, 120, 86), Paint.Radial(H("#FFF6B0"), H("#F2B62A"), V(86, 150), 110), H("#A86E00"), 6);
            c.Fill(Shape.Star(110, 118, 46, 20), H("#E89A10"));
            c.Fill(Shape.Star(110, 122, 38, 16), H("#FFD34A"));
            c.Fill(Shape.Ellipse(72, 164, 24, 12), new Color(1, 1, 1, 0.8f));
        });
        ArtKit.Define("StarGold", 120, 120, c =>
        {
            c.FillOutlined(Shape.Star(60, 58, 54, 24), Paint.Radial(H("#FFF6A0"), H("#FFB81C"), V(52, 70), 60), H("#B06A00"), 6);
            c.Fill(Shape.Ellipse(46, 76, 10, 6), new Color(1, 1, 1, 0.8f));
        });
        // One flat half-transparent colour fills the whole canvas, so 16 by 16 is enough: there is
        // no detail to lose when it is stretched.
        ArtKit.Define("CoverDim", 16, 16, c => c.Fill(Shape.Rect(8, 8, 16, 16), new Color(0.15f, 0.05f, 0.25f, 0.5f)));
        // Faces has no guard of its own and relies on the done check above to run once.
        Faces();
    }

    // Three frames per face: a yellow grin that winks, a blue frown with a falling tear, a red
    // scowl with steam puffs.
    static void Faces()
    {
        for (int f = 0; f < 3; f++)
        {
            // A copy for each pass, since the callbacks would otherwise share the loop variable.
            // It also ends the picture names, giving FaceHappy0 to FaceHappy2 and likewise for the
            // other two.
            int k = f;
            ArtKit.Define("FaceHappy" + k, 200, 200, c =>
            {
                Head(c, H("#FFF07A"), H("#FFC21C"), H("#A86E00"));
                c.Fill(Shape.Circle(70, 122, 14), H("#4A2A00"));
                // Only the middle frame swaps the right eye for a lower arc, so playing the frames
                // in order gives a single wink.
                if (k == 1) c.Fill(Shape.Arc(V(130, 118), 14, 200, 340, 8), H("#4A2A00"));
                else c.Fill(Shape.Circle(130, 122, 14), H("#4A2A00"));
                // The grin thickens with the frame: 12, 15, then 18.
                c.Fill(Shape.Arc(V(100, 96), 48, 200, 340, 12 + k * 3), H("#8A2A10"));
                c.Fill(Shape.Ellipse(52, 88, 14, 8), new Color(1, 0.45f, 0.45f, 0.6f));
                c.Fill(Shape.Ellipse(148, 88, 14, 8), new Color(1, 0.45f, 0.45f, 0.6f));
            });
            ArtKit.Define("FaceSad" + k, 200, 200, c =>
            {
                Head(c, H("#BFE6FF"), H("#5AA8F0"), H("#1F5A9A"));
                c.Fill(Shape.Circle(70, 118, 12), H("#123A66"));
                c.Fill(Shape.Circle(130, 118, 12), H("#123A66"));
                c.Fill(Shape.Line(V(50, 146), V(84, 136), 8), H("#123A66"));
                c.Fill(Shape.Line(V(150, 146), V(116, 136), 8), H("#123A66"));
                // The upper part of a circle centred low on the face, peaking at y 86, gives
                // corners that turn down; the happy grin uses the lower part instead.
                c.Fill(Shape.Arc(V(100, 50), 36, 40, 140, 10), H("#123A66"));
                // The tear drops 22 a frame, to y 100, 78 and 56, and its triangle is placed from
                // ty so that the whole drop moves together.
                float ty = 100 - k * 22;
                // The union merges circle and triangle into one shape, so the outline runs round
                // the drop and not across the seam.
                c.FillOutlined(Shape.Union(Shape.Circle(140, ty, 12), Shape.Triangle(V(129, ty + 4), V(151, ty + 4), V(140, ty + 26))), H("#DFF6FF"), H("#2F8FE0"), 4);
            });
            ArtKit.Define("FaceAngry" + k, 200, 200, c =>
            {
                Head(c, H("#FFB0A0"), H("#F0442E"), H("#8A1A0C"));
                c.Fill(Shape.Circle(70, 112, 12), H("#4A0A00"));
                c.Fill(Shape.Circle(130, 112, 12), H("#4A0A00"));
                c.Fill(Shape.Line(V(46, 142), V(88, 126), 10), H("#4A0A00"));
                c.Fill(Shape.Line(V(154, 142), V(112, 126), 10), H("#4A0A00"));
                c.Fill(Shape.RoundRect(100, 62, 64, 14, 7), H("#4A0A00"));
                // The puffs grow through radii 6, 11 and 16 while their centres sink by 4 a frame,
                // from y 176 to 168.
                float puff = 6 + k * 5;
                c.FillOutlined(Shape.Circle(26, 176 - k * 4, puff), H("#FFFFFF"), H("#B8B8C8"), 3);
                c.FillOutlined(Shape.Circle(174, 176 - k * 4, puff), H("#FFFFFF"), H("#B8B8C8"), 3);
            });
        }
    }

    /// <summary>
    /// Shared base for the nine face pictures. It must be painted first, as it would cover the
    /// features, and their positions assume this circle at (100, 96) with radius 82.
    /// </summary>
    static void Head(ArtCanvas c, Color light, Color dark, Color rim) =>
        c.FillOutlined(Shape.Circle(100, 96, 82), Paint.Radial(light, dark, V(80, 126), 110), rim, 8);
}
