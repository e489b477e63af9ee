/*
 * Follows a rewarded video from ShowRewarded to the payment, on either network, and checks that
 * the reward is paid once or not at all. Start seeds the store and the ad script, then waits until
 * the ads are ready. Tests then play time forward or close the ad through AdStandIn and count
 * calls of the reward callback. OnRewardComplete holds the pending reward between the request and
 * the end of the ad, so several tests also check when it is cleared.
 */
using Scoopville.Game.Monetization;
using Scoopville.Platform.Ads;

namespace Scoopville.Tests.Game.Monetization;

public class RewardedAdTests
{
    /// <summary>
    /// With this setting stored the video comes from Advertising instead of Mediation, which is how
    /// the theories cover both networks.
    /// </summary>
    const string NoMediation = "{\"ShowMediationOn2GB\":false}";

    /// <summary>
    /// The NeverAnswer script leaves Mediation without a rewarded video for good. It is set while
    /// the world is being built, since the networks ask for their ads before Ready returns.
    /// </summary>
    static AdsWorld Start(bool mediation, bool adsRemoved = false, bool noMediationRewarded = false) => new AdsWorld(s =>
    {
        if (!mediation) s.SetString("RemoteValues", NoMediation);
        if (adsRemoved) s.SetInt("RemoveAds", 1);
        if (noMediationRewarded) AdStandIn.Script(SimNetwork.Mediation, SimFormat.Rewarded, AdOutcome.NeverAnswer);
    }).Ready();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reward_is_paid_once_on_the_main_thread_at_the_end_of_the_countdown(bool mediation)
    {
        using var w = Start(mediation);
        // Thread starts at -1 so that a callback that never ran cannot pass for one on the main
        // thread.
        int main = Environment.CurrentManagedThreadId, paid = 0, thread = -1;
        w.Ads.ShowRewarded(() => { paid++; thread = Environment.CurrentManagedThreadId; }, "Coins");
        Assert.Equal(FullScreenKind.Rewarded, w.OnScreen?.Kind);
        Assert.Equal(mediation ? SimNetwork.Mediation : SimNetwork.Advertising, w.OnScreen!.Network);

        // The waits bracket the five-second countdown at 4.9 s and 5.1 s. The payment and the
        // change from Skip to Close fall in the same gap, so the player is paid before pressing
        // anything.
        w.Seconds(4.9f);
        Assert.Equal(0, paid);
        Assert.Equal("Skip", w.Game.Get<AdCloseButton>("AdRewarded/AdClose").Text);
        w.Seconds(0.2f);
        Assert.Equal(1, paid);
        Assert.Equal(main, thread);
        Assert.Equal("Close", w.Game.Get<AdCloseButton>("AdRewarded/AdClose").Text);

        w.Game.Get<AdCloseButton>("AdRewarded/AdClose").Press();
        // Runs well past another countdown's length to show that closing the ad does not pay a
        // second time.
        w.Seconds(7);
        Assert.Equal(1, paid);
        Assert.False(w.Game.Get("AdRewarded").ActiveSelf);
        Assert.Null(w.Ads.OnRewardComplete);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_before_the_end_pays_nothing(bool mediation)
    {
        using var w = Start(mediation);
        int paid = 0;
        w.Ads.ShowRewarded(() => paid++, "Coins");
        w.Seconds(2);
        AdStandIn.CloseCurrent();
        // Two seconds watched and six more bring the clock past five, so a countdown that kept
        // running after the close would be caught here.
        w.Seconds(6);
        Assert.Equal(0, paid);
        Assert.Null(w.OnScreen);
    }

    // A scene's ad pause (decoration, freezer) asks for an interstitial 3.1 s in; a video started
    // 1 s into the pause keeps its reward: paid once at its end, nothing when closed early.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void An_interstitial_asked_for_while_a_video_plays_leaves_its_reward_alone(bool mediation, bool watched)
    {
        using var w = Start(mediation);
        int paid = 0;
        w.Ads.ShowRewarded(() => paid++, "Coins");
        w.Seconds(2.1f);
        w.Ads.ShowInterstitial("Decoration Start");
        Assert.Equal(FullScreenKind.Rewarded, w.OnScreen?.Kind);
        if (!watched) AdStandIn.CloseCurrent();
        // Brings the total to 5.6 s, past the countdown. A watched video has paid by now and the
        // close below ends it; one closed at 2.1 s must still have paid nothing.
        w.Seconds(3.5f);
        AdStandIn.CloseCurrent();
        w.Seconds(1);
        Assert.Equal(watched ? 1 : 0, paid);

        // Once the video has gone, an interstitial clears a reward left armed, as before.
        w.Ads.OnRewardComplete = () => paid += 10;
        w.Ads.ShowInterstitial("Decoration Start");
        Assert.Null(w.Ads.OnRewardComplete);
    }

    // The window steps the game with its real frame times: the countdown counts those same
    // frames, so a video closed before 5 s of the game's time pays nothing there too.
    [Theory]
    [InlineData(true, 4.5f, 0)]
    [InlineData(false, 4.5f, 0)]
    [InlineData(true, 5.4f, 1)]
    [InlineData(false, 5.4f, 1)]
    public void The_countdown_runs_on_the_games_frames_however_long_they_are(bool mediation, float closeAt, int expected)
    {
        using var w = Start(mediation);
        int paid = 0;
        w.Ads.ShowRewarded(() => paid++, "Coins");
        float[] frames = { 0.016f, 0.33f, 0.05f, 0.2f, 0.1f };
        double start = w.Game.World.Time.ElapsedD;
        // Uneven frames are repeated until the game's own clock reaches closeAt. The longest is
        // 0.33 s, so a close due at 4.5 s comes by 4.83 s at the latest, still short of the five
        // seconds, while 5.4 s is past them.
        for (int i = 0; w.Game.World.Time.ElapsedD - start < closeAt; i++) w.Game.Step(frames[i % frames.Length]);
        AdStandIn.CloseCurrent();
        w.Seconds(6);
        Assert.Equal(expected, paid);
    }

    [Fact]
    public void Offline_a_long_toast_and_the_reward_is_never_paid()
    {
        using var w = Start(true);
        int paid = 0;
        w.Online = false;
        w.Ads.ShowRewarded(() => paid++, "Coins");
        // The connection returns straight after the request. The eight seconds that follow show
        // that the refused video is neither kept waiting nor paid for later.
        w.Online = true;
        w.Seconds(8);

        Assert.Equal(("Sorry, No Internet Connection!", true), w.Toasts.Single());
        Assert.Null(w.OnScreen);
        Assert.Null(w.Ads.OnRewardComplete);
        Assert.Equal(0, paid);
    }

    [Fact]
    public void With_ads_removed_a_rewarded_video_still_shows_and_pays()
    {
        using var w = Start(true, adsRemoved: true);
        int paid = 0;
        w.Ads.ShowRewarded(() => paid++, "Coins");
        Assert.Equal(FullScreenKind.Rewarded, w.OnScreen?.Kind);
        // Ends the countdown at once, so the payment needs just a couple of frames.
        AdStandIn.FinishCurrent();
        w.Game.Frames(2);
        Assert.Equal(1, paid);
    }

    // With no mediation rewarded video ready the mediation interstitial stands in and pays when
    // closed, but not when ads were removed as the mediation network started (its events are off).
    [Theory]
    [InlineData(false, SimNetwork.Mediation, FullScreenKind.Interstitial, 1)]
    [InlineData(true, SimNetwork.Advertising, FullScreenKind.Rewarded, 0)]
    public void The_fallback_interstitial_pays_on_close_unless_its_events_are_off(bool adsRemoved, SimNetwork network, FullScreenKind kind, int paidOnClose)
    {
        using var w = Start(true, adsRemoved, noMediationRewarded: true);
        int paid = 0;
        w.Ads.ShowRewarded(() => paid++, "Coins");

        Assert.Equal((network, kind), (w.OnScreen?.Network, w.OnScreen?.Kind));
        // With ads removed, Mediation never even asked for an interstitial, so there is none to
        // stand in and Advertising's rewarded video is shown.
        if (adsRemoved) Assert.Empty(AdStandIn.CallsOf(SimNetwork.Mediation, "load", SimFormat.Interstitial));
        // Closing at 1.1 s separates the two rules: the interstitial pays on its close, while the
        // rewarded video is still short of its countdown and pays nothing.
        w.Seconds(1.1f);
        AdStandIn.CloseCurrent();
        w.Game.Frames(2);
        Assert.Equal(paidOnClose, paid);
    }
}
