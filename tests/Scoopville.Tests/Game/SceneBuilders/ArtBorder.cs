/*
 * Finds the painted pixels along the four edges of a rasterised picture, and words the first five
 * for a failure message.
 */
using Scoopville.Engine;

namespace Scoopville.Tests.Game.SceneBuilders;

// Where a picture's paint touches its border: a figure that does shows cut flat on screen.
public static class ArtBorder
{
    public static List<(int x, int y)> Touching(string art)
    {
        var img = ArtKit.Rasterise(ArtKit.Sprite(art))!;
        var touching = new List<(int, int)>();
        // Alpha above 0.1 counts as paint, so a fainter edge pixel passes. Corners belong to a row
        // and a column, so a painted corner is listed twice.
        for (int x = 0; x < img.Width; x++)
            foreach (var y in new[] { 0, img.Height - 1 })
                if (img.Pixel(x, y).A > 0.1f) touching.Add((x, y));
        for (int y = 0; y < img.Height; y++)
            foreach (var x in new[] { 0, img.Width - 1 })
                if (img.Pixel(x, y).A > 0.1f) touching.Add((x, y));
        return touching;
    }

    public static string Describe(string art, List<(int x, int y)> touching) =>
        $"{art} is cut at {string.Join(", ", touching.Take(5))}";
}
