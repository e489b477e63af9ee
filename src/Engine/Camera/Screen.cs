namespace Scoopville.Engine;

// The game's screen: the letterboxed 16:9 area in pixels (1280x720 headless).
public static class Screen
{
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;
    public static void SetSize(int width, int height) { Width = Math.Max(1, width); Height = Math.Max(1, height); }
}
