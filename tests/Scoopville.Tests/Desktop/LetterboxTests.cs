using System.Numerics;
using Scoopville.Desktop;

namespace Scoopville.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1280, 1024, 0, 152, 1280, 720)]   // taller: bars above and below
    [InlineData(1600, 720, 160, 0, 1280, 720)]    // wider: bars left and right
    [InlineData(800, 800, 0, 175, 800, 450)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void The_screen_is_the_largest_centred_16_by_9_area(int ww, int wh, int x, int y, int w, int h)
    {
        Assert.Equal(new ScreenArea(x, y, w, h), ScreenArea.Fit(ww, wh));
    }

    [Theory]
    [InlineData(1600, 720, 160, 720, 0, 0)]      // bottom left of the area
    [InlineData(1600, 720, 1440, 0, 1280, 720)]  // top right
    [InlineData(1280, 1024, 640, 512, 640, 360)] // centre
    [InlineData(1280, 1024, 10, 100, 10, 772)]   // on the top bar: above the screen
    public void Window_points_map_to_screen_points_from_the_bottom_left(int ww, int wh, float mx, float my, float sx, float sy)
    {
        var area = ScreenArea.Fit(ww, wh);
        Assert.Equal(new Vector2(sx, sy), area.ToScreen(new Vector2(mx, my)));
        Assert.Equal(new Vector2(mx, my), area.ToWindow(new Vector2(sx, sy)));
    }
}
