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

    [Theory]
    [InlineData(0, 0, 1920, 1040, 320, 180, 1280, 720)]    // room enough: the game's own size, centred
    [InlineData(0, 0, 1024, 740, 0, 102, 1024, 576)]       // a 1024 x 768 screen less a panel
    [InlineData(0, 24, 1366, 744, 57, 64, 1252, 704)]      // too short for 720 below the title bar
    [InlineData(0, 0, 800, 560, 0, 75, 800, 450)]
    public void The_window_opens_no_larger_than_the_work_area_and_keeps_16_by_9(int wx, int wy, int ww, int wh, int x, int y, int w, int h)
    {
        var (px, py, pw, ph) = WindowPlacement.Fit((wx, wy, ww, wh));
        Assert.Equal((x, y, w, h), (px, py, pw, ph));
        Assert.True(pw <= ww && py + ph <= wy + wh);
        Assert.Equal(16f / 9f, pw / (float)ph, 1);
    }

    [Fact]
    public void Without_a_title_bar_a_screen_of_the_games_size_takes_it_whole()
    {
        Assert.Equal((0, 0, 1280, 720), WindowPlacement.Fit((0, 0, 1280, 720), titleBar: 0));
        Assert.Equal((0, 96, 1024, 576), WindowPlacement.Fit((0, 0, 1024, 768), titleBar: 0));
    }
}
