/*
 * Defines the art that several mini-game screens draw on, under constant names that scene builders
 * pass to their sprites, panels and buttons. GermArt and MiniHubArt both call Define before
 * drawing their own pictures, so a flag limits the work to the first call. Buttons and cards are
 * layered from the bottom up: a translucent shadow, the outlined body, then any highlight or
 * symbol.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures the mini-games share: the round back arrow, the wallet plate with its coin, the
// cream result card, the big green and orange buttons, hearts and stars of the puzzle.
public static class MiniArt
{
    static bool done;

    public const string Back = "MiniBackArrow", CoinPlate = "MiniCoinPlate", Coin = "MiniCoin";
    public const string Card = "MiniCard", Green = "MiniButtonGreen", Orange = "MiniButtonOrange", Dim = "MiniDim";
    public const string Heart = "MiniHeart", Star = "MiniStar", StarEmpty = "MiniStarEmpty";

    public static void Define()
    {
        // Several art classes lead here, so repeat calls are normal and return before anything is
        // defined again.
        if (done) return;
        done = true;
        DecorationArt.Define();   // the house button
        ArtKit.Define(Back, 160, 160, c =>
        {
            c.Fill(Shape.Circle(82, 76, 72), new Color(0.1f, 0.2f, 0.1f, 0.25f));
            c.FillOutlined(Shape.Circle(80, 80, 72), Paint.Radial(H("#FFC46B"), H("#F08A1C"), V(60, 110), 100), H("#8A4200"), 6);
            // Seven points of a left-pointing arrow, symmetric about y 80: the tip at x 36, the
            // head's base at 78 and the shaft, 32 high, ending at 122.
            c.Fill(Shape.Polygon(V(36, 80), V(78, 118), V(78, 96), V(122, 96), V(122, 64), V(78, 64), V(78, 42)), H("#FFFFFF"));
        });
        ArtKit.Define(CoinPlate, 300, 100, c =>
        {
            c.FillOutlined(Shape.RoundRect(150, 50, 292, 88, 44), H("#FFF6D8"), H("#B07A10"), 5);
        });
        ArtKit.Define(Coin, 100, 100, c =>
        {
            c.FillOutlined(Shape.Circle(50, 50, 44), Paint.Radial(H("#FFF08A"), H("#F2B01E"), V(38, 64), 60), H("#A06A00"), 5);
            c.Outline(Shape.Circle(50, 50, 30), H("#D08A00"), 4);
            c.Text("1", 50, 50, 40, H("#A06A00"));
        });
        ArtKit.Define(Card, 900, 700, c =>
        {
            // The shadow is the card's own shape moved 6 right and 8 down; it has to be filled
            // first or it would darken the card.
            c.Fill(Shape.RoundRect(456, 344, 880, 680, 60), new Color(0.2f, 0.1f, 0.2f, 0.3f));
            c.FillOutlined(Shape.RoundRect(450, 352, 880, 680, 60), Paint.Linear(H("#FFFDF2"), H("#FFE9B8"), V(0, 700), V(0, 0)), H("#C4782A"), 10);
        }, resolution: 0.5f);
        Pill(Green, H("#8CE99A"), H("#2F9E44"), H("#1B5E2B"));
        Pill(Orange, H("#FFC078"), H("#F0761C"), H("#8A3A00"));
        ArtKit.Define(Dim, 16, 16, c => c.Fill(Shape.Rect(8, 8, 16, 16), new Color(0.1f, 0.05f, 0.2f, 0.55f)));
        ArtKit.Define(Heart, 100, 100, c => c.FillOutlined(Shape.Heart(50, 48, 80), Paint.Radial(H("#FF8FA3"), H("#E03150"), V(38, 64), 60), H("#8A1028"), 5));
        ArtKit.Define(Star, 120, 120, c => c.FillOutlined(Shape.Star(60, 58, 54, 24), Paint.Radial(H("#FFF3A0"), H("#F5B800"), V(50, 70), 70), H("#A06A00"), 5));
        // Same canvas and star shape as Star, only with flat dull colours, so one can replace the
        // other without a shift.
        ArtKit.Define(StarEmpty, 120, 120, c => c.FillOutlined(Shape.Star(60, 58, 54, 24), H("#E9DCC4"), H("#B8A47E"), 5));
    }

    /// <summary>
    /// Both big buttons come from here and differ only in name and colours. The gradient runs from
    /// y 122 to 10, the body's edges (66 plus and minus 56), and the corner radius 56 is half the
    /// height, which makes the ends full half circles.
    /// </summary>
    static void Pill(string name, Color top, Color bottom, Color line) =>
        ArtKit.Define(name, 360, 130, c =>
        {
            c.Fill(Shape.RoundRect(184, 58, 348, 112, 56), new Color(0, 0, 0, 0.22f));
            c.FillOutlined(Shape.RoundRect(180, 66, 348, 112, 56), Paint.Linear(top, bottom, V(0, 122), V(0, 10)), line, 6);
            c.Fill(Shape.RoundRect(180, 100, 290, 22, 11), new Color(1, 1, 1, 0.35f));
        });
}
