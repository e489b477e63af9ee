/*
 * Covers the developer aids: the switch board laid over a scene, the list of developer scenes, the
 * app-open standby sign and the event system enabler. The board tests share BoardOverCard, which
 * puts the board above a button that counts its presses, and then press raw screen points, so the
 * board and the button are both exposed to the same press. The toast sink is static and has to be
 * put back after use, and scenes meant for the developer list are registered before the game
 * starts on it.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.SceneBuilders;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Monetization;

public class DeveloperToolsTests
{
    /// <summary>
    /// Screen y grows upwards, so an eighth of the height is taken off the top: a height of 1600
    /// gives y = 1400. It is worked out on each use and so follows the current screen size.
    /// </summary>
    static Vector2 TopMiddle => new(Screen.Width / 2f, Screen.Height - Screen.Height * 0.125f);

    // The policy card's stand-in: a button under the switch board's top-middle area.
    static GameHost BoardOverCard(out Func<int> cardClicks)
    {
        var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var ui = InterfaceBuilder.Overlay("CardCanvas");
            var b = ui.Button("CardBtn", at: (0, 270), size: (400, 160));
            b.Owner.Add<ClickCounter>();
            // The handler is bound by name, so the counter must sit on the button's own entity and
            // Count must keep a name this can find.
            b.OnClick(b.Owner.Get<ClickCounter>()!, nameof(ClickCounter.Count));
        });
        Assert.NotNull(MonetizationDebugger.CreateIfDeveloper());
        game.Step();
        // Looks the counter up when called, not here, so a test reads the count as it stands after
        // its presses.
        cardClicks = () => game.Get<ClickCounter>("CardBtn").Clicks;
        return game;
    }

    public sealed class ClickCounter : Behaviour
    {
        public int Clicks;
        public void Count() => Clicks++;
    }

    [Fact]
    public void The_fifth_press_removes_ads_once_and_every_press_still_reaches_the_card_beneath()
    {
        var toasts = new List<string>();
        using var game = BoardOverCard(out var cardClicks);
        MobileToast.Sink = (t, _) => toasts.Add(t);
        try
        {
            // Four presses must change nothing, the fifth removes ads, and the sixth must not
            // toast again. The card counts all six, which shows that the board lets presses
            // through. UseLogs staying 0 shows that the two press areas count separately.
            for (int i = 0; i < 4; i++) game.ClickAt(TopMiddle);
            Assert.Equal(0, game.Store.GetInt("RemoveAds"));
            game.ClickAt(TopMiddle);
            game.ClickAt(TopMiddle);

            Assert.Equal(1, game.Store.GetInt("RemoveAds"));
            Assert.Equal(new[] { "Ads Removed" }, toasts);
            Assert.Equal(6, cardClicks());
            // The sink outlives the game, so without this later tests would write their toasts
            // into this test's list.
            Assert.Equal(0, game.Store.GetInt("UseLogs"));
        }
        finally { MobileToast.Sink = (m, _) => Log.Info("toast: " + m); }
    }

    [Fact]
    public void Five_presses_bottom_right_switch_logs_on()
    {
        using var game = BoardOverCard(out _);
        // Twenty units in from the bottom right corner, well away from the top-middle area.
        for (int i = 0; i < 5; i++) game.ClickAt(new Vector2(Screen.Width - 20, 20));
        Assert.Equal(1, game.Store.GetInt("UseLogs"));
    }

    [Fact]
    public void The_board_is_gone_ten_seconds_of_game_time_after_it_starts()
    {
        using var game = BoardOverCard(out _);
        // The two waits bracket the limit at 9.8 s and 10.2 s, leaving room for the step already
        // taken in BoardOverCard.
        game.Seconds(9.8f);
        Assert.NotNull(game.Find(MonetizationDebugger.ObjectName));
        game.Seconds(0.4f);
        Assert.Null(game.Find(MonetizationDebugger.ObjectName));
    }

    [Fact]
    public void Without_the_developer_setting_no_board_no_dev_tab_and_no_developer_scenes()
    {
        using var game = TestGame.Start(HomeScene.Name, dev: false);
        Assert.Null(MonetizationDebugger.CreateIfDeveloper());
        Assert.Null(game.Find(MonetizationDebugger.ObjectName));
        Assert.Null(game.Find("DevButton"));
        Assert.False(Scenes.Exists(DevBoard.Name));
        Assert.False(Scenes.Exists(AdsTestScene.Name));
        // Loading a scene that is not registered must leave the player where they are, not raise
        // an error or show an empty scene.
        Scenes.Load(AdsTestScene.Name);
        game.Frames(2);
        Assert.Equal(HomeScene.Name, game.Scene);
    }

    [Fact]
    public void The_board_lists_developer_scenes_put_on_it_and_nothing_else()
    {
        // Registered without the developer flag, so adding it to the board must have no effect,
        // while the second scene, added the same way, gets a button.
        SceneRegistry.Register("BoardPlayerScene", () => { });
        SceneRegistry.Register("BoardDevScene", () => new Entity("Main Camera").Add<Camera>(), developer: true);
        DevBoard.Add("BoardPlayerScene");
        DevBoard.Add("BoardDevScene");
        using var game = TestGame.Start(DevBoard.Name);

        Assert.NotNull(game.Find("Open_" + AdsTestScene.Name));
        Assert.Null(game.Find("Open_BoardPlayerScene"));
        game.Click("Open_BoardDevScene");
        game.Frames(2);
        Assert.Equal("BoardDevScene", game.Scene);
    }

    [Fact]
    public void The_standby_sign_ignores_the_first_second_then_hides_for_the_run_and_stops_app_open_auto_show()
    {
        using var w = new AdsWorld(s => s.SetInt("FirstLaunch", 1));
        w.Max.ShowAppOpenOnLoad = true;
        var scene = TestGame.RegisterFixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            AppOpenStandby.AddTo(InterfaceBuilder.Overlay("StandbyCanvas").Parent);
        });
        w.Game.Load(scene);
        w.Game.Step();
        // One step after loading, this press falls inside the first second and must change neither
        // the sign nor the auto-show flag. The same press a second later changes both.
        w.Game.ClickAt(new Vector2(100, 100));
        Assert.True(w.Game.Find("AppOpenStandby")!.ActiveSelf);
        Assert.True(w.Max.ShowAppOpenOnLoad);

        w.Seconds(1);
        w.Game.ClickAt(new Vector2(100, 100));
        Assert.False(w.Game.Find("AppOpenStandby")!.ActiveSelf);
        Assert.False(w.Max.ShowAppOpenOnLoad);

        // Builds a new sign from the same fixture. It comes up hidden, so the dismissal is
        // remembered outside the scene.
        w.Game.Load(scene);
        w.Game.Frames(2);
        Assert.False(w.Game.Find("AppOpenStandby")!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_enabler_switches_its_own_event_system_on_only_where_none_is_current(bool sceneHasOne, bool ownOn)
    {
        using var game = TestGame.Fixture(() =>
        {
            if (sceneHasOne) EventSystem.Ensure();
            var panel = new Entity("Panel");
            // The panel is inactive while it is put together, so the enabler cannot act before its
            // two fields are set and both components are off. Activating the panel below is what
            // sets it going.
            panel.SetActive(false);
            var es = panel.Add<EventSystem>();
            var module = panel.Add<InterfaceInputModule>();
            es.Enabled = false;
            module.Enabled = false;
            var enabler = panel.Add<EventSystemEnabler>();
            enabler.m_EventSystem = es;
            enabler.m_InputModule = module;
        });
        game.Get("Panel").SetActive(true);

        Assert.Equal(ownOn, game.Get<EventSystem>("Panel").Enabled);
        Assert.Equal(ownOn, game.Get<InterfaceInputModule>("Panel").Enabled);
        Assert.NotNull(EventSystem.Current);
    }
}
