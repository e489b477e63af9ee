using System.Numerics;
using Scoopville.Engine;
using static Scoopville.Game.Art.ArtShorthand;

namespace Scoopville.Game.Dev;

// The few pictures only the engine gallery uses: cards, gauge shapes, a soft panel and the bite.
public static class GalleryArt
{
    static bool done;


    public static void Define()
    {
        if (done) return;
        done = true;
        ArtKit.Define("GalleryCard", 120, 180, c =>
            c.FillOutlined(Shape.RoundRect(60, 90, 112, 172, 22), Paint.Linear(H("#FFFFFF"), H("#FFEAF4"), new Vector2(0, 180), new Vector2(0, 0)), H("#E0609A"), 5));
        ArtKit.Define("GalleryPanel", 200, 200, c =>
            c.FillOutlined(Shape.RoundRect(100, 100, 192, 192, 34), new Color(1f, 1f, 1f, 0.55f), new Color(1f, 1f, 1f, 0.9f), 4));
        // Gauges are white so each can be tinted; the track behind is the same shape, dimmed.
        ArtKit.Define("GaugeBar", 200, 60, c => c.FillOutlined(Shape.RoundRect(100, 30, 192, 52, 22), Color.White, H("#3A3A52"), 5));
        ArtKit.Define("GaugeBarTall", 60, 200, c => c.FillOutlined(Shape.RoundRect(30, 100, 52, 192, 22), Color.White, H("#3A3A52"), 5));
        ArtKit.Define("GaugeDisc", 160, 160, c => c.FillOutlined(Shape.Circle(80, 80, 74), Color.White, H("#3A3A52"), 6));
        // Three overlapping tooth marks read as a bite better than one round hole.
        ArtKit.Define("BiteMark", 120, 120, c =>
            c.Fill(Shape.Union(Shape.Circle(60, 60, 42), Shape.Circle(30, 74, 26), Shape.Circle(90, 74, 26), Shape.Circle(60, 96, 22)), Color.White));
    }
}
