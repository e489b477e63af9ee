/*
 * Registers, under fixed names, the pictures that the splash and the loading home put on screen.
 * Both scenes hand Define to SceneKit.Open as their art step, and later ask for the pictures by
 * name, so a name changed here must change there too. Define brings in HomeArt's pictures first,
 * then adds its own, with Arrow and Chevron drawing the mirrored pairs. Coordinates are picture
 * pixels with y pointing up.
 */
using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the start-up road: the logo's arrows, bars and scoop face, the splash bar, the
// loading screen's mascot, and the policy card's paper.
public static class StartupArt
{
    static bool done;

    /// <summary>
    /// The dark shades outline the logo and also colour its two words in SplashScene. LoadingHome
    /// writes the PinkDark value out again for its percentage, so a change here does not reach that
    /// label.
    /// </summary>
    public static readonly Color Pink = Color.Hex("#FF5C9E"), PinkDark = Color.Hex("#A3195B");
    public static readonly Color Blue = Color.Hex("#3CA8F0"), BlueDark = Color.Hex("#15558F");

    public static void Define()
    {
        // Two scenes pass this method on, so a second call must do nothing. The flag is set before
        // any drawing is registered.
        if (done) return;
        done = true;
        HomeArt.Define();
        Arrow("LogoArrowPink", Pink, PinkDark, pointRight: true);
        Arrow("LogoArrowBlue", Blue, BlueDark, pointRight: false);
        Chevron("LogoBarPink", Pink, PinkDark, openRight: false);
        Chevron("LogoBarBlue", Blue, BlueDark, openRight: true);
        ArtKit.Define("LogoStraightPink", 40, 160, c => c.FillOutlined(Shape.RoundRect(20, 80, 32, 150, 14), Pink, PinkDark, 5));
        ArtKit.Define("LogoStraightBlue", 40, 160, c => c.FillOutlined(Shape.RoundRect(20, 80, 32, 150, 14), Blue, BlueDark, 5));
        // Only the right eye is drawn here, at (150, 140). SplashScene lays LogoEye over the face
        // at (-40, 30) from its centre, which is (70, 140), the mirror place about x 110. Moving
        // one eye means moving the other.
        ArtKit.Define("LogoFace", 220, 220, c =>
        {
            var face = Shape.Circle(110, 110, 100);
            c.FillOutlined(face, Paint.Radial(H("#FFE1EE"), H("#FF9CC6"), V(80, 150), 140), PinkDark, 8);
            c.Fill(Shape.Arc(V(110, 100), 52, 200, 340, 10), H("#6E1A3E"));
            c.Fill(Shape.Ellipse(60, 92, 16, 10), new Color(1f, 0.5f, 0.6f, 0.6f));
            c.Fill(Shape.Ellipse(160, 92, 16, 10), new Color(1f, 0.5f, 0.6f, 0.6f));
            c.Fill(Shape.Circle(150, 140, 14), H("#6E1A3E"));
            c.Fill(Shape.Ellipse(70, 170, 24, 12), new Color(1, 1, 1, 0.6f));
        });
        ArtKit.Define("LogoEye", 40, 40, c =>
        {
            c.Fill(Shape.Circle(20, 20, 16), H("#6E1A3E"));
            c.Fill(Shape.Circle(15, 26, 5), Color.White);
        });
        // The policy gate's paper: a wide, low card that leaves the logo below it in view.
        ArtKit.Define("GateCard", 1100, 250, c => Art.StarterArt.PaperCard(c, 1100, 250, 10, 44, 10, 12), resolution: 0.5f);
        // Track and fill share one canvas size so they can be laid at the same spot. The fill is
        // 780 by 40 inside the track's 790 by 50, which leaves a 5 pixel rim showing all round.
        ArtKit.Define("BarTrack", 800, 60, c =>
            c.FillOutlined(Shape.RoundRect(400, 30, 790, 50, 25), new Color(1, 1, 1, 0.7f), H("#C04F87"), 5));
        ArtKit.Define("BarFill", 800, 60, c =>
        {
            var bar = Shape.RoundRect(400, 30, 780, 40, 20);
            c.Fill(bar, Paint.Linear(H("#FFB3D4"), H("#F0509A"), V(0, 60), V(0, 0)));
            // The stripes cover the whole canvas, so they are drawn within the bar's shape to keep
            // its round ends.
            c.Within(bar, k => k.Stripes(Shape.Rect(400, 30, 800, 60), new Color(1, 1, 1, 0.25f), 14, 22, 60));
        });
    }

    static void Arrow(string name, Color fill, Color line, bool pointRight)
    {
        ArtKit.Define(name, 200, 120, c =>
        {
            // The left arrow is the right one with each x turned into 200 - x: the tip at 190
            // becomes 10. Edit both lists together.
            var s = pointRight
                ? Shape.Polygon(V(10, 40), V(120, 40), V(120, 10), V(190, 60), V(120, 110), V(120, 80), V(10, 80))
                : Shape.Polygon(V(190, 40), V(80, 40), V(80, 10), V(10, 60), V(80, 110), V(80, 80), V(190, 80));
            c.FillOutlined(s, fill, line, 7);
        });
    }

    static void Chevron(string name, Color fill, Color line, bool openRight)
    {
        ArtKit.Define(name, 120, 200, c =>
        {
            // With openRight the tip is on the right at x 105 and the notch behind it at 65. The
            // other shape mirrors it by 120 - x, giving 15 and 55.
            var s = openRight
                ? Shape.Polygon(V(20, 10), V(60, 10), V(105, 100), V(60, 190), V(20, 190), V(65, 100))
                : Shape.Polygon(V(100, 10), V(60, 10), V(15, 100), V(60, 190), V(100, 190), V(55, 100));
            c.FillOutlined(s, fill, line, 6);
        });
    }
}
