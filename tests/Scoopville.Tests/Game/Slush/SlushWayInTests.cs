/*
 * Follows the player from the home screen to the slush menu: the first test checks the button's
 * place and its click, the second lets the loading bar run its three seconds. Positions are in
 * screen pixels of a 1280 by 720 window, with Y growing upwards.
 */
using Scoopville.Engine;
using Scoopville.Game.Parlour;
using Scoopville.Game.SceneBuilders;
using Scoopville.Game.Slush;

namespace Scoopville.Tests.Game.Slush;

// The way in: the home's "Slush!" button and the slush loading bar.
public class SlushWayInTests
{
    [Fact]
    public void The_homes_slush_button_sits_in_the_top_row_clear_of_the_corners_and_opens_the_loading_bar()
    {
        using var host = TestGame.Start();
        foreach (var key in new[] { "privacy", "isFirstTimeInGame", "AppRate" }) host.Store.SetInt(key, 1);
        host.Load(HomeScene.Name);
        host.Frames(2);
        var slush = host.Get<RectLayout>("GamesSlush").ScreenRect;
        Assert.True(slush.Width >= 48 && slush.Height >= 48);
        Assert.True(slush.Y > 720 / 2f, "in the top half");
        foreach (var other in new[] { "CoinBar", "AddCoinBtn", "MusicBtn", "XImage", "SettingsOpen", "ShareBtn", "CartsBtn" })
        {
            var r = host.Get<RectLayout>(other).ScreenRect;
            // Two rectangles are apart when one begins at or beyond the other's end on either
            // axis; touching edges pass.
            bool apart = r.X >= slush.X + slush.Width || slush.X >= r.X + r.Width || r.Y >= slush.Y + slush.Height || slush.Y >= r.Y + r.Height;
            Assert.True(apart, $"{other} {r} overlaps {slush}");
        }
        // The room to its right holds the other three games' buttons inside the screen.
        Assert.True(slush.X + 4 * slush.Width + 3 * 20 < 1280 - 110);
        host.Click("GamesSlush");
        host.Frames(2);
        Assert.Equal(SlushScenes.LoadingBar, host.Scene);
    }

    [Fact]
    public void The_loading_bar_fills_for_three_seconds_then_opens_the_menu_and_keeps_the_screen_awake()
    {
        using var host = TestGame.Start(SlushScenes.LoadingBar);
        host.Frames(2);
        var fill = host.Get<Image>("LoadingBar");
        Assert.Equal(FillMethod.Vertical, fill.Fill);
        Assert.True(ScreenSleep.Never);
        host.Seconds(1.5f);
        Assert.InRange(fill.FillAmount, 0.3f, 0.95f);
        Assert.Equal(SlushScenes.LoadingBar, host.Scene);
        host.Seconds(1.45f);
        Assert.Equal(1f, fill.FillAmount, 2);
        // Carries the clock from just under three seconds to just over.
        host.Seconds(0.1f);
        Assert.Equal(SlushScenes.Menu, host.Scene);
        Assert.True(ScreenSleep.Never);
    }
}
