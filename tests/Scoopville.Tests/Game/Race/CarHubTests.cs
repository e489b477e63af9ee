using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;
using Scoopville.Platform.Ads;
using Scoopville.Tests.Game.Monetization;

namespace Scoopville.Tests.Game.Race;

// The car section's shared pieces: the back button, the coin label and its video card, the coin
// videos, the loading, lobby and connecting screens, and the holder.
public class CarHubTests
{
    /// <summary>
    /// Returns the name of the scene to load; the build action runs as part of that scene's
    /// fixture, under a canvas of its own.
    /// </summary>
    static string Page(Action<InterfaceBuilder> build) => TestGame.RegisterFixture(() =>
    {
        new Entity("Main Camera").Add<Camera>();
        build(SceneKit.Canvas("PageCanvas", CanvasSpace.Overlay));
    });

    [Fact]
    public void The_back_button_goes_to_its_scene_with_time_running_and_the_last_one_started_is_the_one_reached()
    {
        var home = TestGame.RegisterFixture(() => new Entity("ThereAgain"));
        var page = Page(ui =>
        {
            // Both buttons would be called BackBtn; renaming the first leaves that name to the
            // second for the lookup and the click below.
            CarHub.BackButton(ui, "Nowhere", (-700, 400)).Owner.Name = "FirstBack";
            CarHub.BackButton(ui, home, (-500, 400));
        });
        using var game = TestGame.Start();
        game.Load(page);
        game.Frames(2);
        var last = game.Get<Back_ToMainPage>("BackBtn");
        Assert.Same(last, Back_ToMainPage.instance);

        Back_ToMainPage.instance!.OnDisableBtn();
        Assert.False(last.Owner.ActiveSelf);
        Assert.True(game.Get("FirstBack").ActiveSelf);
        Back_ToMainPage.instance.OnEnableBtn();
        Assert.True(last.Owner.ActiveSelf);

        // With the clock stopped the press must still work and must set the scale back to 1, or
        // the next scene would stand still.
        Time.Scale = 0f;
        game.Click("BackBtn");
        game.Frames(2);
        Assert.Equal(home, game.Scene);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_coin_label_shows_the_purse_and_its_video_card_puts_the_back_button_away_for_good()
    {
        var page = Page(ui =>
        {
            CarHub.BackButton(ui, "Nowhere", (-800, 420));
            CarHub.CoinLabel(ui, (700, 430));
        });
        using var game = TestGame.Start();
        game.Load(page);
        game.Frames(2);
        Assert.Equal("0", game.Get<Text>("CoinLabelText").Content);
        game.Store.SetInt("Coins", 1234);
        Coin_Update.instance!.OnCheckCoiUpdate();
        Assert.Equal("1234", game.Get<Text>("CoinLabelText").Content);

        game.Click("CoinVideoBtn");
        Assert.True(game.Get("GetCoinToPlayVideo").ActiveInTree);
        Assert.Contains("100 coins", game.Get<Text>("CoinVideoWords").Content);
        Assert.False(game.Get("BackBtn").ActiveSelf);
        game.Click("CoinVideoClose");
        Assert.False(game.Get("GetCoinToPlayVideo").ActiveSelf);
        game.Seconds(1f);
        Assert.False(game.Get("BackBtn").ActiveSelf);
    }

    // The card's video, watched to the end or closed early, with or without an interstitial asked
    // for while it plays.
    [Theory]
    [InlineData(true, false, 100)]
    [InlineData(true, true, 100)]
    [InlineData(false, false, 0)]
    public void A_coin_video_pays_its_coins_once_when_watched_and_nothing_when_closed_early(bool watched, bool interstitial, int paid)
    {
        using var w = new AdsWorld(s => s.SetInt("Coins", 20)).Ready();
        var ui = SceneKit.Canvas("PageCanvas", CanvasSpace.Overlay);
        CarHub.CoinLabel(ui, (700, 430));
        var game = w.Game;
        game.Frames(2);
        game.Click("CoinVideoBtn");
        game.Click("CoinVideoWatch");
        Assert.Equal(FullScreenKind.Rewarded, w.OnScreen?.Kind);
        // Asked for while the rewarded video is up, this must neither lose the reward nor pay it
        // twice.
        if (interstitial) w.Ads.ShowInterstitial("Level");
        if (!watched)
        {
            w.Seconds(2f);
            AdStandIn.CloseCurrent();
        }
        // From here the three cases share one path. A video still open after 5.5 s counts as
        // watched and is closed; the next 8 s leave room for another ad, which is closed too.
        // After an early close there may be nothing on screen, hence the null checks. A purse of
        // 20 ends at 120 when watched and at 20 otherwise.
        w.Seconds(5.5f);
        if (w.OnScreen != null) AdStandIn.CloseCurrent();
        w.Seconds(8f);
        if (w.OnScreen != null) AdStandIn.CloseCurrent();
        w.Seconds(2f);
        Assert.Equal(20 + paid, game.Store.GetInt("Coins"));
        Assert.Equal((20 + paid).ToString(), game.Get<Text>("CoinLabelText").Content);
    }

    [Fact]
    public void The_result_s_offers_pay_200_and_50()
    {
        using var w = new AdsWorld().Ready();
        var ui = SceneKit.Canvas("PageCanvas", CanvasSpace.Overlay);
        var card = new InterfaceBuilder(ui.Parent);
        CarHub.CoinVideo(card, "Video200", (0, 200), (560, 130), "Video: +200 coins", "ButtonBlue", 46, 200, "RaceCoins200");
        CarHub.CoinVideo(card, "Video50", (0, -200), (560, 130), "Video: +50 coins", "ButtonBlue", 46, 50, "RaceCoins50");
        w.Game.Frames(2);
        // Both offers run in one session from an empty purse, so 200 + 50 = 250 shows that each
        // button kept its own amount; paying the same one twice would give 400 or 100.
        foreach (var offer in new[] { "Video200", "Video50" })
        {
            w.Game.Click(offer);
            w.Seconds(5.5f);
            AdStandIn.CloseCurrent();
            w.Seconds(8f);
        }
        Assert.Equal(250, w.Game.Store.GetInt("Coins"));
    }

    [Fact]
    public void The_loading_screen_turns_sound_on_and_revs_up_in_steps()
    {
        var page = TestGame.RegisterFixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            Entity.Copy(CarHub.LoadingTemplate(0), SceneKit.Canvas("PageCanvas", CanvasSpace.Overlay).Parent);
        });
        using var game = TestGame.Start();
        // Both start at 0 so that the 1s read later must come from the loading screen.
        game.Store.SetInt("ClickSound", 0);
        game.Store.SetInt("Music", 0);
        game.Load(page);
        game.Frames(1);
        var loading = game.Get<Loading>("CarLoading(Clone)");
        Assert.Equal(1f, loading.SceneLoadTime);
        Assert.Equal((1, 1), (game.Store.GetInt("ClickSound"), game.Store.GetInt("Music")));
        // Seconds from the start: wheel spin, engine pitch.
        (float at, float spin, float pitch)[] steps = { (0.9f, 200f, 1f), (1.1f, 500f, 1.3f), (2.1f, 500f, 1.5f), (3.8f, 500f, 2f), (6.6f, 500f, 2f), (6.8f, 700f, 2.5f) };
        // One frame has already run, so the count starts there and each wait is the gap to the
        // next absolute time, such as 1.1 - 0.9 = 0.2 s. The pairs 0.9/1.1 and 6.6/6.8 lie on
        // either side of a change: spin goes from 200 to 500, then from 500 to 700.
        float t = GameHost.FrameTime;
        foreach (var (at, spin, pitch) in steps)
        {
            game.Seconds(at - t);
            t = at;
            Assert.All(loading.z, wheel => Assert.Equal(spin, wheel!.multiple));
            Assert.Equal(pitch, loading.enginesound!.Pitch);
        }
        // Assert.All passes on an empty array, so the wheel checks above prove something only with
        // this count.
        Assert.Equal(2, loading.z.Length);
        Assert.True(loading.enginesound!.IsPlaying);
        Assert.Equal("Loading...", game.Get<Text>("CarLoadingWords").Content);
    }

    // The wheels turn by the app's ride flag only.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_screen_s_wheels_turn_only_while_the_ride_flag_is_on(bool run)
    {
        var page = TestGame.RegisterFixture(() => Entity.Copy(CarHub.LoadingTemplate(0), SceneKit.Canvas("PageCanvas", CanvasSpace.Overlay).Parent));
        using var game = TestGame.Start();
        game.Load(page);
        AppController.run = run;
        var wheel = game.Get("CarLoadingWheel0").Transform;
        game.Frames(1);
        float before = wheel.Angle;
        game.Seconds(0.1f);
        // A still wheel gives a difference of 0; a turning one gives more than 1 degree after
        // wrapping, whichever way it turns.
        Assert.Equal(run, MathF.Abs(Angles.Wrap360(wheel.Angle - before)) > 1f);
        AppController.run = false;
    }

    [Fact]
    public void The_connecting_screen_makes_the_next_race_endless_and_fills_its_bar_in_about_6_7_s()
    {
        var page = TestGame.RegisterFixture(() => Entity.Copy(CarHub.ConnectingTemplate(), SceneKit.Canvas("PageCanvas", CanvasSpace.Overlay).Parent));
        using var game = TestGame.Start();
        GameManager.IsEndless = false;
        game.Load(page);
        game.Frames(1);
        Assert.True(GameManager.IsEndless);
        Assert.True(game.Get("ConnectingEndless").ActiveInTree);
        var bar = game.Get<Image>("ConnectingBar");
        game.Seconds(6.5f);
        // An even fill over 6.7 s stands at about 6.5 / 6.7 = 0.97 here. By 6.8 s it would be past
        // the end, so the exact 1 below shows that it is capped.
        Assert.InRange(bar.FillAmount, 0.95f, 0.99f);
        game.Seconds(0.3f);
        Assert.Equal(1f, bar.FillAmount);
        GameManager.IsEndless = false;
    }

    [Fact]
    public void The_holder_shows_all_its_children_each_time_it_is_switched_on()
    {
        var page = Page(ui =>
        {
            var holder = CarHub.Holder(ui.Parent, "Holder");
            // Only the first child starts on, and the holder itself is off, so its first switch-on
            // has to turn on the other two.
            for (int i = 0; i < 3; i++) new Entity("Held" + i, holder).SetActive(i == 0);
            holder.SetActive(false);
        });
        using var game = TestGame.Start();
        game.Load(page);
        var holder = game.Get("Holder");
        holder.SetActive(true);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(game.Get("Held" + i).ActiveInTree));
        // A child switched off in between must come back too, which shows the work is done at a
        // later switch-on and not just the first.
        game.Get("Held1").SetActive(false);
        holder.SetActive(false);
        holder.SetActive(true);
        Assert.True(game.Get("Held1").ActiveInTree);
    }
}
