namespace Scoopville.Engine;

// A picture of the game's screen area. Take it at the end of a frame, after drawing:
//   yield return Wait.EndOfFrame;
//   var png = ScreenCapture.Png();        // or ScreenCapture.WriteFile(path)
// The window host reads its frame (8-bit RGB, rows from the top) and frees the image; headless
// gives a blank picture of the screen's size.
public static class ScreenCapture
{
    public readonly record struct Picture(int Width, int Height, byte[] Rgb);

    // Set by the window host; reads the last drawn frame.
    public static Func<Picture>? Source { get; set; }

    public static Picture Rgb()
    {
        if (Source != null) return Source();
        int w = Screen.Width, h = Screen.Height;
        return new Picture(w, h, new byte[w * h * 3]);
    }

    public static byte[] Png()
    {
        var p = Rgb();
        return PngEncoder.EncodeRgb(p.Width, p.Height, p.Rgb);
    }

    public static void WriteFile(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        File.WriteAllBytes(path, Png());
    }
}
