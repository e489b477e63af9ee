/*
 * Registers the pictures that the car section's shared widgets refer to by name. Define draws each
 * one with code in its own pixel space, where y grows upwards, and files it under one of the
 * string constants, which CarHub and CarPages then pass as `art`. Builders call Define before
 * placing a picture, and the `done` flag makes repeat calls return at once. Later shapes cover
 * earlier ones, so the order of the fills is part of each drawing.
 */
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.SceneBuilders;

// Pictures of the car section's shared pieces: the round back button, the coin label's plate and
// its video button, the loading screen's road, the connecting screen's globe with its signal
// arcs, and the "Endless road!" badge.
public static class CarHubArt
{
    public const string Back = "HubBack", CoinPlate = "HubCoinPlate", CoinVideo = "HubCoinVideo", Close = "HubClose";
    public const string Road = "HubRoad", Globe = "HubGlobe", Signal = "HubSignal", EndlessBadge = "HubEndlessBadge";

    static bool done;

    public static void Define()
    {
        if (done) return;
        done = true;
        Art.StarterArt.Define();
        RewardArt.Define();
        RaceHudArt.Define();
        RaceHudArt.Round(Back, "#FFB3D4", "#F0609E", "#962058", c =>
            c.FillOutlined(Shape.Polygon(V(58, 120), V(118, 178), V(118, 142), V(180, 142), V(180, 98), V(118, 98), V(118, 62)), H("#FFFFFF"), H("#962058"), 4));
        RaceHudArt.Round(CoinVideo, "#B8F08A", "#4DBB3A", "#23701C", c =>
        {
            c.Fill(Shape.Rect(120, 120, 96, 26), H("#FFFFFF"));
            c.Fill(Shape.Rect(120, 120, 26, 96), H("#FFFFFF"));
        });
        RaceHudArt.Round(Close, "#FFB3B3", "#F05050", "#902020", c =>
        {
            c.Fill(Shape.Line(V(82, 82), V(158, 158), 26), H("#FFFFFF"));
            c.Fill(Shape.Line(V(82, 158), V(158, 82), 26), H("#FFFFFF"));
        });
        ArtKit.Define(CoinPlate, 360, 120, c =>
            c.FillOutlined(Shape.RoundRect(180, 60, 344, 96, 48), new Color(0.2f, 0.12f, 0.3f, 0.75f), H("#FFD45A"), 6));
        ArtKit.Define(Road, 1920, 300, c =>
        {
            // The bands stack without a gap over the 300 height: tarmac 0 to 230, kerb 230 to 250,
            // grass 250 to 300. Changing one band's height means moving its neighbours.
            c.Fill(Shape.Rect(960, 275, 1920, 50), H("#7CD45A"));
            c.Fill(Shape.Rect(960, 240, 1920, 20), H("#E8E0D0"));
            c.Fill(Shape.Rect(960, 115, 1920, 230), Paint.Linear(H("#5A5468"), H("#3E3A4A"), V(0, 230), V(0, 0)));
            for (int i = 0; i < 12; i++) c.Fill(Shape.RoundRect(80 + i * 160, 120, 90, 16, 8), H("#FFE066"));
        }, resolution: 0.5f);
        ArtKit.Define(Globe, 300, 300, c =>
        {
            var ball = Shape.Circle(150, 150, 136);
            c.Fill(ball, Paint.Radial(H("#9AE0FF"), H("#2F7FE0"), V(110, 200), 190));
            // Land and grid lines are drawn within the ball's shape, and the dark rim comes after
            // them so that it covers the line ends where they meet the edge.
            c.Within(ball, g =>
            {
                foreach (var (x, y, rx, ry) in new[] { (96f, 190f, 56f, 40f), (200f, 120f, 64f, 46f), (120f, 84f, 30f, 22f), (226f, 214f, 26f, 18f) })
                    g.Fill(Shape.Ellipse(x, y, rx, ry), H("#5CD65C"));
                foreach (var r in new[] { 50f, 100f }) g.Outline(Shape.Ellipse(150, 150, r, 136), new Color(1, 1, 1, 0.35f), 4);
                g.Outline(Shape.Ellipse(150, 150, 136, 50), new Color(1, 1, 1, 0.35f), 4);
            });
            c.Outline(ball, H("#1A4E8F"), 8);
            c.Fill(Shape.Ellipse(100, 226, 34, 16), new Color(1, 1, 1, 0.55f));
        });
        ArtKit.Define(Signal, 300, 180, c =>
        {
            // The arcs share the dot's centre and run from 45 to 135 degrees, so they open
            // upwards. The 300 x 180 canvas has the same proportions as the 360 x 216 image in
            // ConnectingTemplate, which keeps them round.
            foreach (var (r, w) in new[] { (40f, 14f), (80f, 14f), (120f, 14f) }) c.Fill(Shape.Arc(V(150, 20), r, 45, 135, w), H("#FFC93C"));
            c.Fill(Shape.Circle(150, 20, 14), H("#FF6FA5"));
        });
        ArtKit.Define(EndlessBadge, 600, 140, c =>
        {
            c.Fill(Shape.RoundRect(304, 66, 580, 120, 60), new Color(0.3f, 0.1f, 0.3f, 0.25f));
            c.FillOutlined(Shape.RoundRect(300, 70, 580, 120, 60), Paint.Linear(H("#FFB3D4"), H("#F0609E"), V(0, 130), V(0, 10)), H("#962058"), 7);
            foreach (var x in new[] { 50f, 550f }) c.Fill(Shape.Star(x, 70, 24, 10), H("#FFF3A0"));
        });
    }
}
