/*
 * Registers the achievement drawings with ArtKit under string names, which interface code such as
 * AchievementsSetup then passes as its art. Define must run before those names are used, and a
 * static flag makes later calls do nothing. Each entry in Pictures gives two medals, whose drawing
 * goes from Define through MedalArt for the frame to Picture for the middle. Medal builds the name
 * on both the registering and the asking side, so the two stay in step. Canvas y runs upward.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Medals with a picture in the middle (grey until earned, gold and bright after), the trophy
// button, its red badge, the list's cards and the notice ribbon.
public static class AchievementArt
{
    static bool done;

    /// <summary>
    /// A new name here also needs its own case in Picture, or its medal shows the default star.
    /// "Star" itself relies on that default.
    /// </summary>
    public static readonly string[] Pictures = { "Car", "Map", "Flag", "Claw", "Cards", "Balloon", "Puzzle", "Crayon", "Calendar", "Star" };

    /// <summary>
    /// Medal("Car", true) gives "MedalCar" and Medal("Car", false) gives "MedalCarGrey". The
    /// picture isn't checked, so a name outside Pictures yields art that Define never registered.
    /// </summary>
    public static string Medal(string picture, bool complete) => "Medal" + picture + (complete ? "" : "Grey");

    public static void Define()
    {
        // AchievementsSetup.Build calls this again on each return to the splash; the names are
        // registered on the first call only.
        if (done) return;
        done = true;
        Art.StarterArt.Define();
        foreach (var p in Pictures)
        {
            // Both lambdas capture this local, new on each pass, so a medal keeps its own picture
            // whenever ArtKit runs the drawing.
            var pic = p;
            ArtKit.Define(Medal(pic, true), 180, 220, c => MedalArt(c, pic, true));
            ArtKit.Define(Medal(pic, false), 180, 220, c => MedalArt(c, pic, false));
        }
        ArtKit.Define("TrophyGold", 200, 200, Trophy);
        ArtKit.Define("BadgeRed", 90, 90, c =>
        {
            c.FillOutlined(Shape.Circle(45, 45, 40), Paint.Radial(H("#FF7A7A"), H("#E01E2E"), V(35, 58), 50), H("#FFFFFF"), 6);
        });
        ArtKit.Define("CoinBlue", 100, 100, c =>
        {
            c.FillOutlined(Shape.Circle(50, 50, 44), Paint.Radial(H("#A8E4FF"), H("#2F8FE0"), V(38, 64), 60), H("#14508F"), 6);
            c.Outline(Shape.Circle(50, 50, 30), H("#E6F7FF"), 4);
            c.Fill(Shape.Star(50, 50, 18, 8), H("#FFFFFF"));
        });
        ArtKit.Define("ListCard", 1040, 660, c =>
        {
            // The shadow is the card's own shape moved 6 right and 8 down. It must be painted
            // first, so that only its right and lower edges show.
            c.Fill(Shape.RoundRect(526, 322, 1020, 640, 56), new Color(0.2f, 0.1f, 0.3f, 0.3f));
            c.FillOutlined(Shape.RoundRect(520, 330, 1020, 640, 56), Paint.Linear(H("#FFFBEA"), H("#FFF0C2"), V(0, 640), V(0, 0)), H("#E0A020"), 12);
            // The header spans y 530 to 650, and 650 is also the card's top edge (330 + 320), so
            // the two line up.
            c.FillOutlined(Shape.RoundRect(520, 590, 1000, 120, 50), Paint.Linear(H("#FFE27A"), H("#FFC53A"), V(0, 650), V(0, 530)), H("#B07A00"), 8);
        }, resolution: 0.5f);
        // The resolution argument doesn't change the drawing space: coordinates still run over the
        // full 920 by 140.
        ArtKit.Define("RowCard", 920, 140, c =>
            c.FillOutlined(Shape.RoundRect(460, 70, 908, 128, 36), H("#FFFFFF"), H("#F2C14E"), 6), resolution: 0.5f);
        ArtKit.Define("BarBack", 300, 36, c => c.FillOutlined(Shape.RoundRect(150, 18, 292, 28, 14), H("#E8E0D0"), H("#B8A890"), 4));
        // Same canvas and centre as BarBack, but 4 px narrower and lower, so laid over it at equal
        // size the fill leaves a 2 px margin all round.
        ArtKit.Define("BarFillGreen", 300, 36, c => c.Fill(Shape.RoundRect(150, 18, 288, 24, 12), Paint.Linear(H("#9BE870"), H("#3FAE2E"), V(0, 30), V(0, 6))));
        ArtKit.Define("ClaimedTick", 120, 120, c =>
        {
            c.FillOutlined(Shape.Circle(60, 60, 52), H("#5CCB4A"), H("#23701C"), 7);
            c.Fill(Shape.Line(V(34, 62), V(54, 40), 16), H("#FFFFFF"));
            c.Fill(Shape.Line(V(54, 40), V(88, 82), 16), H("#FFFFFF"));
        });
        ArtKit.Define("CloseRound", 120, 120, c =>
        {
            c.FillOutlined(Shape.Circle(60, 60, 52), Paint.Radial(H("#FF9ECB"), H("#E8427F"), V(48, 76), 70), H("#8E1A4E"), 7);
            c.Fill(Shape.Line(V(38, 38), V(82, 82), 16), H("#FFFFFF"));
            c.Fill(Shape.Line(V(38, 82), V(82, 38), 16), H("#FFFFFF"));
        });
        ArtKit.Define("RibbonGold", 820, 150, c =>
        {
            // The tails go first because they run to x = 90 while the band starts at 70 (410 -
            // 340), which hides the 20 px overlap. The point at (40, 80) cuts the notch.
            c.Fill(Shape.Polygon(V(10, 40), V(90, 40), V(90, 120), V(10, 120), V(40, 80)), H("#C8890A"));
            c.Fill(Shape.Polygon(V(810, 40), V(730, 40), V(730, 120), V(810, 120), V(780, 80)), H("#C8890A"));
            c.FillOutlined(Shape.RoundRect(410, 82, 680, 120, 30), Paint.Linear(H("#FFF08A"), H("#FFB81C"), V(0, 140), V(0, 20)), H("#9A6200"), 8);
            c.Fill(Shape.RoundRect(410, 120, 620, 20, 10), new Color(1, 1, 1, 0.45f));
        });
        // 700 by 150 matches the size AchievementsSetup gives the progress card, as 820 by 150
        // does for the ribbon, so neither is stretched. Change both sides together.
        ArtKit.Define("NoticeCard", 700, 150, c =>
        {
            c.FillOutlined(Shape.RoundRect(350, 75, 680, 130, 40), Paint.Linear(H("#E3F5FF"), H("#A8DBFF"), V(0, 140), V(0, 10)), H("#2A6FB8"), 8);
        });
        ArtKit.Define("LevelUpButton", 200, 90, c =>
            c.FillOutlined(Shape.RoundRect(100, 45, 190, 80, 30), H("#B58CFF"), H("#5A2FA8"), 6));
    }

    /// <summary>
    /// Earned and unearned medals share every shape except the final gloss; otherwise only colours
    /// differ, so swapping one for the other moves nothing.
    /// </summary>
    static void MedalArt(ArtCanvas c, string picture, bool complete)
    {
        Color rimOut = complete ? H("#9A6200") : H("#7A7A7A");
        Paint disc = complete ? Paint.Radial(H("#FFF08A"), H("#F0A81C"), V(70, 110), 110) : Paint.Radial(H("#F2F2F2"), H("#BDBDBD"), V(70, 110), 110);
        Color inner = complete ? H("#FFF8D6") : H("#E4E4E4");
        Color left = complete ? H("#E8427F") : H("#A8A8A8"), right = complete ? H("#3C9BEA") : H("#9A9A9A");
        // Ribbon tails above the disc.
        c.FillOutlined(Shape.Polygon(V(40, 215), V(85, 215), V(105, 130), V(70, 130)), left, rimOut, 4);
        // Mirrors the first tail about x = 90 (40 becomes 140, 105 becomes 75). Both reach down to
        // y = 130, and the disc, whose top is at 170, is painted over their lower ends.
        c.FillOutlined(Shape.Polygon(V(140, 215), V(95, 215), V(75, 130), V(110, 130)), right, rimOut, 4);
        c.FillOutlined(Shape.Circle(90, 88, 82), disc, rimOut, 7);
        // This leaves a 20 px rim and a field of radius 62. Pictures must stay inside it: the
        // map's corner at (40, 40) from the centre is about 57 away.
        c.FillOutlined(Shape.Circle(90, 88, 62), inner, rimOut, 4);
        Picture(c, picture, 90, 88, complete);
        if (complete) c.Fill(Shape.Ellipse(60, 130, 20, 10), new Color(1, 1, 1, 0.6f));
    }

    // A picture about 90 px across centred on (x, y): bright when earned, grey before.
    static void Picture(ArtCanvas c, string what, float x, float y, bool bright)
    {
        // Turns every colour into one grey when not bright. A part that must still stand out then
        // needs an ink outline or a grey of its own, as the car's window has.
        Color G(string hex) => bright ? H(hex) : H("#8E8E8E");
        Color ink = bright ? H("#3A2A1A") : H("#6A6A6A");
        switch (what)
        {
            case "Car":
                c.FillOutlined(Shape.RoundRect(x, y - 2, 84, 30, 10), G("#F0344F"), ink, 4);
                c.FillOutlined(Shape.RoundRect(x - 4, y + 20, 46, 24, 8), G("#FF8FA8"), ink, 4);
                c.Fill(Shape.RoundRect(x - 4, y + 20, 32, 12, 4), bright ? H("#D8F3FF") : H("#D0D0D0"));
                c.FillOutlined(Shape.Circle(x - 24, y - 18, 11), G("#333333"), ink, 3);
                c.FillOutlined(Shape.Circle(x + 24, y - 18, 11), G("#333333"), ink, 3);
                break;
            case "Map":
                // The top and bottom edges step by 8 px together at each fold, so the sheet stays
                // 70 px high throughout.
                c.FillOutlined(Shape.Polygon(V(x - 40, y - 30), V(x - 14, y - 38), V(x + 14, y - 30), V(x + 40, y - 38), V(x + 40, y + 32), V(x + 14, y + 40), V(x - 14, y + 32), V(x - 40, y + 40)), G("#9BE870"), ink, 4);
                c.Fill(Shape.Line(V(x - 28, y - 18), V(x + 2, y + 4), 5), G("#FFFFFF"));
                c.Fill(Shape.Line(V(x + 2, y + 4), V(x + 22, y - 6), 5), G("#FFFFFF"));
                c.Fill(Shape.Circle(x + 26, y + 18, 9), G("#F0344F"));
                break;
            case "Flag":
                c.Fill(Shape.Line(V(x - 26, y - 40), V(x - 26, y + 40), 7), ink);
                c.FillOutlined(Shape.Rect(x + 6, y + 20, 58, 40), G("#FFFFFF"), ink, 4);
                // Paints the dark squares where i + j is even, four of the eight cells, and leaves
                // the white cloth showing in the rest. Four columns of 14.5 and two rows of 20
                // cover its 58 by 40.
                for (int i = 0; i < 4; i++) for (int j = 0; j < 2; j++)
                    if ((i + j) % 2 == 0) c.Fill(Shape.Rect(x - 16 + i * 14.5f, y + 10 + j * 20, 14.5f, 20), G("#333333"));
                break;
            case "Claw":
                c.Fill(Shape.Line(V(x, y + 42), V(x, y + 8), 8), ink);
                c.FillOutlined(Shape.RoundRect(x, y + 6, 36, 16, 6), G("#9AD8FF"), ink, 3);
                // Angles run anticlockwise from the right, so 100 to 240 bulges left. The other
                // prong's -60 to 80 is its mirror image (180 - 240 and 180 - 100).
                c.Fill(Shape.Arc(V(x - 14, y - 14), 20, 100, 240, 8), G("#3C9BEA"));
                c.Fill(Shape.Arc(V(x + 14, y - 14), 20, -60, 80, 8), G("#3C9BEA"));
                c.FillOutlined(Shape.Circle(x, y - 26, 10), G("#FFD45A"), ink, 3);
                break;
            case "Cards":
                c.FillOutlined(Shape.RoundRect(x - 14, y, 46, 64, 8), G("#9AD8FF"), ink, 4);
                c.FillOutlined(Shape.RoundRect(x + 14, y - 4, 46, 64, 8), G("#FFFFFF"), ink, 4);
                c.Fill(Shape.Heart(x + 14, y - 4, 26), G("#F0344F"));
                break;
            case "Balloon":
                // The string starts inside the balloon, whose lowest point is y - 26, and is
                // painted first so the balloon covers its upper end.
                c.Fill(Shape.Line(V(x, y - 14), V(x + 4, y - 44), 3), ink);
                c.FillOutlined(Shape.Ellipse(x, y + 10, 30, 36), G("#FF6FA5"), ink, 4);
                c.Fill(Shape.Polygon(V(x - 6, y - 30), V(x + 6, y - 30), V(x, y - 22)), G("#FF6FA5"));
                c.Fill(Shape.Ellipse(x - 10, y + 22, 7, 11), new Color(1, 1, 1, bright ? 0.6f : 0.3f));
                break;
            case "Puzzle":
                // The union gets a single outline, so no ink line separates the tabs from the
                // body.
                c.FillOutlined(Shape.Union(Shape.RoundRect(x, y - 4, 60, 60, 8), Shape.Circle(x, y + 32, 13), Shape.Circle(x + 32, y - 4, 13)), G("#FFC53A"), ink, 4);
                break;
            case "Crayon":
                c.FillOutlined(Shape.Polygon(V(x - 34, y - 22), V(x + 16, y + 28), V(x + 30, y + 14), V(x - 20, y - 36)), G("#7E5CFF"), ink, 4);
                // The tip shares the edge from (16, 28) to (30, 14) with the body, so move those
                // two points in both polygons.
                c.FillOutlined(Shape.Polygon(V(x + 16, y + 28), V(x + 40, y + 40), V(x + 30, y + 14)), G("#FFE0B0"), ink, 3);
                c.Fill(Shape.Line(V(x - 18, y - 14), V(x - 4, y + 0), 6), G("#FFFFFF"));
                break;
            case "Calendar":
                c.FillOutlined(Shape.RoundRect(x, y - 4, 72, 66, 8), G("#FFFFFF"), ink, 4);
                c.FillOutlined(Shape.RoundRect(x, y + 22, 72, 18, 6), G("#F0344F"), ink, 4);
                c.Fill(Shape.Line(V(x - 18, y + 36), V(x - 18, y + 24), 6), ink);
                c.Fill(Shape.Line(V(x + 18, y + 36), V(x + 18, y + 24), 6), ink);
                // Three columns and two rows of days; i = 2, j = 1 is the lower right one, marked
                // green on an earned medal.
                for (int i = 0; i < 3; i++) for (int j = 0; j < 2; j++)
                    c.Fill(Shape.RoundRect(x - 20 + i * 20, y - 2 - j * 18, 12, 10, 3), j == 1 && i == 2 ? G("#3FAE2E") : G("#9AD8FF"));
                break;
            default:
                c.FillOutlined(Shape.Star(x, y, 40, 18), G("#FFD45A"), ink, 4);
                break;
        }
    }

    static void Trophy(ArtCanvas c)
    {
        var ink = H("#8A5A00");
        var gold = Paint.Linear(H("#FFF08A"), H("#F0A81C"), V(0, 180), V(0, 60));
        c.Fill(Shape.Circle(100, 100, 96), new Color(1, 1, 1, 0.55f));
        c.Outline(Shape.Arc(V(52, 128), 26, 90, 270, 10), ink, 4);
        c.Fill(Shape.Arc(V(52, 128), 26, 90, 270, 10), H("#FFC53A"));
        c.Fill(Shape.Arc(V(148, 128), 26, -90, 90, 10), H("#FFC53A"));
        // Painted after the handles so the cup overlaps them where they join. Its foot at y = 78
        // meets the stem's top at 80, and the stem's foot at 52 meets the base's top at 54; keep
        // those 2 px overlaps to avoid gaps.
        c.FillOutlined(Shape.Polygon(V(48, 168), V(152, 168), V(140, 100), V(112, 78), V(88, 78), V(60, 100)), gold, ink, 6);
        c.FillOutlined(Shape.Rect(100, 66, 22, 28), H("#F0A81C"), ink, 5);
        c.FillOutlined(Shape.RoundRect(100, 42, 84, 24, 8), H("#B36A00"), ink, 5);
        c.Fill(Shape.Star(100, 132, 20, 9), H("#FFFFFF"));
        c.Fill(Shape.Ellipse(74, 148, 8, 14), new Color(1, 1, 1, 0.6f));
    }
}
