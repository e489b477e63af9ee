/*
 * Checks when the no-internet panel appears, what it holds still and how it goes away. AdsWorld
 * supplies the ads object and a connection switch; most tests go offline after set-up and then
 * load Elsewhere, because under the scene-change policy the load triggers the check. The panel
 * outlives scene loads, and leaves when a retry, a scene change or the poll finds the connection
 * back. Time scale and the mixer's pause are global, so they are read directly.
 */
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Platform;
using Scoopville.Platform.Analytics;

namespace Scoopville.Tests.Game.Monetization;

public class InternetPanelTests
{
    /// <summary>
    /// Registered once for the class; the value is the scene name that tests load. Its button gives
    /// the panel something to cover.
    /// </summary>
    static readonly string Elsewhere = TestGame.RegisterFixture(() =>
    {
        new Entity("Main Camera").Add<Camera>();
        InterfaceBuilder.Overlay("ElsewhereCanvas").Button("ElsewhereBtn", size: (200, 100));
    });

    /// <summary>
    /// Counts panels instead of finding one, so a second panel would show as 2.
    /// </summary>
    static int Panels(GameHost g) => Entity.FindAllOfType<NoInternetPanel>().Count();

    /// <summary>
    /// The first row shows the panel and each other row changes one thing: the policy, the
    /// ads-removed flag or the remote setting. Any one of them is enough to keep the panel away.
    /// </summary>
    [Theory]
    [InlineData(InternetPanelManager.PopupStatus.OnSceneChange, false, true, true)]
    [InlineData(InternetPanelManager.PopupStatus.NeverShow, false, true, false)]
    [InlineData(InternetPanelManager.PopupStatus.OnSceneChange, true, true, false)]
    [InlineData(InternetPanelManager.PopupStatus.OnSceneChange, false, false, false)]
    public void An_offline_scene_change_shows_the_panel_only_where_the_policy_allows(InternetPanelManager.PopupStatus policy, bool adsRemoved, bool remotePopup, bool shown)
    {
        using var w = new AdsWorld(s =>
        {
            s.SetInt("RemoveAds", adsRemoved ? 1 : 0);
            if (!remotePopup) s.SetString("RemoteValues", "{\"ShowInternetPopup\":false}");
        }, configure: m => m.Owner.Get<InternetPanelManager>()!.Visibility = policy);
        // Goes offline after the world is set up, so the scene change that follows is what notices
        // the loss.
        w.Online = false;
        w.Game.Load(Elsewhere);
        w.Game.Frames(2);

        Assert.Equal(shown ? 1 : 0, Panels(w.Game));
        Assert.Equal(shown, w.Game.Find("NoInternetCard")?.ActiveInTree ?? false);
    }

    [Fact]
    public void The_panel_stops_time_sound_and_banners_across_scene_loads_and_retry_online_brings_them_back()
    {
        using var w = new AdsWorld().Ready();
        w.Ads.ShowBanner();
        w.Seconds(1);
        Assert.True(w.Ads.BannerStatus);
        w.Online = false;
        w.Game.Load(Elsewhere);
        w.Game.Frames(2);

        Assert.Equal(0f, Time.Scale);
        Assert.True(AudioMixer.Paused);
        Assert.False(w.Ads.BannerStatus);
        w.Game.Load(Elsewhere);   // a second offline change keeps the one panel
        w.Game.Load(w.Scene);     // and so does a return to the ads object's own scene
        w.Game.Frames(2);
        Assert.Equal(1, Panels(w.Game));
        // The panel takes the press meant for the scene beneath.
        w.Game.Load(Elsewhere);
        w.Game.Frames(2);
        // Casts at the middle of the retry button and expects that button on top. A position that
        // cannot be found gives null, which fails the comparison.
        Assert.Equal("RetryBtn", w.Game.World.System<PointerRouter>().ScreenPointOf(w.Game.Get("RetryBtn")) is { } p
            ? w.Game.World.System<InterfaceSystem>().Raycast(p)?.Owner.Name : null);

        w.Online = true;
        w.Game.Click("RetryBtn");
        w.Game.Frames(2);

        Assert.Equal(0, Panels(w.Game));
        Assert.Equal(1f, Time.Scale);
        Assert.False(AudioMixer.Paused);
        Assert.True(w.Ads.BannerStatus);
        // Four scene changes happened offline, yet one Show and one Hide are logged: events follow
        // the panel's appearance, not each check.
        Assert.Equal(new[] { "{\"Monetization\":{\"InternetPopup\":\"Show\"}}", "{\"Monetization\":{\"InternetPopup\":\"Hide\"}}" },
            AnalyticsLog.Of("insights", "Extras").Select(r => (string)r["value"]!).Where(v => v.Contains("InternetPopup")));
    }

    [Fact]
    public void A_game_paused_before_the_panel_runs_again_at_time_scale_1_after_it()
    {
        using var w = new AdsWorld();
        // A scale other than 0 or 1 tells the two outcomes apart: the panel sets 1 when it goes
        // and does not restore 0.25. Here a scene change clears it, not the retry button.
        Time.Scale = 0.25f;
        w.Online = false;
        w.Game.Load(Elsewhere);
        w.Game.Frames(2);
        w.Online = true;
        w.Game.Load(Elsewhere);
        w.Game.Frames(2);
        Assert.Equal(0, Panels(w.Game));
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_poll_checks_just_over_two_real_seconds_after_set_up_then_every_second_reporting_changes()
    {
        using var w = new AdsWorld(configure: m => m.Owner.Get<InternetPanelManager>()!.Visibility = InternetPanelManager.PopupStatus.OnUpdateLoop);
        w.Online = false;
        // Starts the two-second wait at a known moment while already offline. The checks bracket
        // it: nothing at 1.95 s, a panel by 2.10 s. The next check falls just after 3 s, so the
        // panel is still there at 3.0 s and gone by 3.2 s.
        w.Ads.InternetPanel!.Initialize();
        w.Seconds(1.95f);
        Assert.Equal(0, Panels(w.Game));
        w.Seconds(0.15f);
        Assert.Equal(1, Panels(w.Game));

        // Time scale 0 from the panel does not stop the poll.
        w.Online = true;
        w.Seconds(0.9f);
        Assert.Equal(1, Panels(w.Game));
        w.Seconds(0.2f);
        Assert.Equal(0, Panels(w.Game));
    }

    /// <summary>
    /// English gets the toast even with a picker available. French opens the picker, and falls back
    /// to the toast where there is none.
    /// </summary>
    [Theory]
    [InlineData("English", true, "No Internet Connection!", false)]
    [InlineData("French", true, null, true)]
    [InlineData("French", false, "No Internet Connection!", false)]
    public void Retry_while_offline_tells_the_player_or_opens_the_network_picker(string language, bool pickerAvailable, string? toast, bool picker)
    {
        using var w = new AdsWorld();
        ((RecordingDevice)PlatformServices.Device).Language = language;
        NetworkPanel.Available = pickerAvailable;
        w.Online = false;
        w.Game.Load(Elsewhere);
        w.Game.Frames(2);

        w.Game.Click("RetryBtn");
        w.Game.Frames(1);

        // SingleOrDefault gives null for no toast and throws for more than one, so this also
        // checks that a press does not toast twice.
        Assert.Equal(toast, w.Toasts.Select(t => t.text).SingleOrDefault());
        Assert.Equal(picker, w.Game.Find(NetworkPanel.ObjectName)?.ActiveInTree ?? false);
        Assert.Equal(1, Panels(w.Game));
    }

    [Fact]
    public void The_network_picker_switches_the_simulated_connection_and_retry_then_clears_the_panel()
    {
        using var w = new AdsWorld();
        // Makes reachability follow the platform's connection instead of w.Online, so that the
        // picker's switch really decides what the retry finds.
        AdConstants.Reachable = () => PlatformServices.Connectivity.Reach != Reachability.None;
        ((RecordingDevice)PlatformServices.Device).Language = "German";
        PlatformServices.Connectivity.SimulatedOffline = true;
        w.Game.Load(Elsewhere);
        w.Game.Frames(2);
        w.Game.Click("RetryBtn");

        w.Game.Click("NetworkSwitch");
        Assert.False(PlatformServices.Connectivity.SimulatedOffline);
        w.Game.Click("NetworkDone");
        w.Game.Frames(1);
        Assert.Null(w.Game.Find(NetworkPanel.ObjectName));
        // Going back online through the picker is not what closes the panel; the button is still
        // there and has to be pressed again.
        w.Game.Click("RetryBtn");
        w.Game.Frames(2);

        Assert.Equal(0, Panels(w.Game));
        Assert.Empty(w.Toasts);
    }
}
