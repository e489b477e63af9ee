/*
 * Checks the simulated ad networks: when loads answer, on which thread, and how shows, rewards,
 * closes and banner refreshes follow one another. Start opens an empty scene and connects the
 * simulated connection to the online field, which tests flip midway. Game time moves only through
 * Seconds, Frames or Until, while callbacks arrive on other threads, so the tests count with
 * Interlocked or under a lock. The last test leaves the game clock out and runs a worker on real
 * time.
 */
using Scoopville.Engine;
using Scoopville.Platform.Ads;
using Scoopville.Platform.Mediation;

namespace Scoopville.Tests.Platform.Ads;

public class StandInNetworkTests
{
    /// <summary>
    /// Static, so it outlives a single test; Start puts it back to true to keep one test's offline
    /// state out of the next.
    /// </summary>
    static bool online = true;

    static GameHost Start()
    {
        var game = TestGame.Fixture(() => new Entity("Main Camera"));
        online = true;
        // The lambda reads the field at the time of the call, so setting online later in a test
        // takes effect without wiring it up again.
        AdStandIn.Online = () => online;
        return game;
    }

    // Steps frames until the condition holds; the seconds of game time it took, or null.
    static float? Until(GameHost game, Func<bool> condition, float limit)
    {
        float start = Time.RealElapsed;
        // Counts 60 frames to the second, so a limit of 2 gives at most 120 steps. A step comes
        // before the first check, so even an immediate answer takes a frame.
        for (int i = 0; i < limit * 60; i++)
        {
            game.Step();
            if (condition()) return Time.RealElapsed - start;
        }
        return null;
    }

    [Fact]
    public void Every_callback_arrives_on_the_networks_own_thread()
    {
        using var game = Start();
        int main = Environment.CurrentManagedThreadId;
        var threads = new Dictionary<string, int>();
        // Keyed by event name, so a repeated callback overwrites its entry instead of adding one.
        // The lock is needed because two network threads may write at once.
        void Note(string what) { lock (threads) threads[what] = Environment.CurrentManagedThreadId; }
        DisplayAds.Start(_ => Note("started"));
        DisplayInterstitial.Load("u", new AdRequestInfo(), (_, _) => Note("loaded"));
        MediationAds.Initialized += () => Note("mediation started");
        MediationAds.Start(new[] { "u" });
        game.Seconds(1);

        Assert.Equal(3, threads.Count);
        Assert.DoesNotContain(main, threads.Values);
        // The two display callbacks share one thread, and mediation uses another; neither is the
        // thread that steps the game.
        Assert.Equal(threads["started"], threads["loaded"]);
        Assert.NotEqual(threads["started"], threads["mediation started"]);
    }

    /// <summary>
    /// The after column is the expected wait in seconds, with -1 for no answer at all. The 0.02
    /// rows stand for an answer within the first frames rather than after the half second.
    /// </summary>
    [Theory]
    [InlineData(true, "u", AdOutcome.Succeed, 0.5f, true)]
    [InlineData(true, "u", AdOutcome.Fail, 0.5f, false)]
    [InlineData(false, "u", AdOutcome.Succeed, 0.02f, false)]
    [InlineData(true, "", AdOutcome.Succeed, 0.02f, false)]
    [InlineData(true, "u", AdOutcome.NeverAnswer, -1f, false)]
    public void Loads_answer_half_a_second_later_and_fail_at_once_offline_or_for_an_empty_unit(bool isOnline, string unit, AdOutcome outcome, float after, bool ok)
    {
        using var game = Start();
        game.Frames(2);
        AdStandIn.Script(SimNetwork.Advertising, SimFormat.Rewarded, outcome);
        online = isOnline;
        bool? answer = null;
        // Stays null until the callback runs, which separates silence from failure. Success needs
        // both an ad and no error.
        DisplayRewarded.Load(unit, new AdRequestInfo(), (ad, error) => answer = ad != null && error == null);

        var took = Until(game, () => answer.HasValue, 2);

        if (after < 0) { Assert.Null(took); return; }
        Assert.Equal(after, took!.Value, 0.04);
        Assert.Equal(ok, answer);
    }

    [Fact]
    public void A_loaded_ad_stays_showable_offline_and_its_reward_comes_once_at_the_end()
    {
        using var game = Start();
        DisplayRewarded? loaded = null;
        DisplayRewarded.Load("u", new AdRequestInfo(), (ad, _) => loaded = ad);
        // One second is comfortably past the half-second load, so the ad is in hand before the
        // connection drops.
        game.Seconds(1);
        online = false;
        game.Seconds(1);

        Assert.True(loaded!.CanShow());
        int rewards = 0, closes = 0;
        loaded.Closed += () => Interlocked.Increment(ref closes);
        loaded.Show(_ => Interlocked.Increment(ref rewards));
        // Showing uses the ad up at once, before it has finished or closed.
        Assert.False(loaded.CanShow());
        Assert.Equal(FullScreenKind.Rewarded, AdStandIn.Current?.Kind);
        game.Seconds(5.1f);
        // The reward is checked between finishing and closing, so it must not depend on the close.
        // The frames stepped after each call let its callback arrive.
        AdStandIn.FinishCurrent();
        game.Frames(2);
        Assert.Equal(1, rewards);
        AdStandIn.CloseCurrent();
        game.Frames(2);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void The_mediation_banner_is_created_hidden_and_refreshes_every_30_seconds_failing_while_offline()
    {
        using var game = Start();
        var events = new List<string>();
        MediationAds.BannerLoaded += (_, _) => { lock (events) events.Add("loaded"); };
        MediationAds.BannerLoadFailed += (_, _) => { lock (events) events.Add("failed"); };
        MediationAds.CreateBanner("b", MediationSpot.BottomCenter);
        MediationAds.StartBannerAutoRefresh("b");
        // The first load answers by 1 s. The refresh near 30 s falls in the offline stretch from 1
        // to 31 s and fails; the one near 60 s falls in the online stretch up to 61 s and loads.
        game.Seconds(1);
        Assert.Equal(new[] { "loaded" }, events);
        Assert.False(AdStandIn.BannerShowing(SimNetwork.Mediation, SimFormat.Banner));

        MediationAds.ShowBanner("b");
        Assert.True(AdStandIn.BannerShowing(SimNetwork.Mediation, SimFormat.Banner));
        online = false;
        game.Seconds(30);
        online = true;
        game.Seconds(30);
        Assert.Equal(new[] { "loaded", "failed", "loaded" }, events);

        MediationAds.DestroyBanner("b");
        // Longer than one refresh period, so a timer that survived the destroy would add a fourth
        // event.
        game.Seconds(31);
        Assert.Equal(3, events.Count);
        // The failed refresh is listed as a load too, since calls are recorded whatever their
        // result. Starting the auto refresh leaves no entry of its own.
        Assert.Equal(new[] { "create", "load", "show", "load", "load", "destroy" },
            AdStandIn.Calls.Where(c => c.Format == SimFormat.Banner).Select(c => c.Action));
    }

    [Fact]
    public void A_hidden_event_follows_every_shown_mediation_ad_and_readiness_ends_at_the_show()
    {
        using var game = Start();
        int hidden = 0;
        MediationAds.InterstitialHidden += (_, _) => Interlocked.Increment(ref hidden);
        MediationAds.LoadInterstitial("i");
        game.Seconds(1);
        Assert.True(MediationAds.IsInterstitialReady("i"));

        MediationAds.ShowInterstitial("i");
        Assert.False(MediationAds.IsInterstitialReady("i"));
        game.Seconds(1.1f);
        AdStandIn.CloseCurrent();
        game.Frames(2);
        Assert.Equal(1, hidden);
    }

    /// <summary>
    /// Both ads are loaded first, so the rewarded one fails to appear only because the interstitial
    /// holds the screen. It still loses its readiness and raises its hidden event, which lets
    /// callers waiting for that event carry on.
    /// </summary>
    [Fact]
    public void A_rewarded_ad_shown_while_another_covers_the_screen_is_spent_pays_nothing_and_reports_hidden()
    {
        using var game = Start();
        int rewards = 0, hidden = 0;
        MediationAds.RewardedReceivedReward += (_, _, _) => Interlocked.Increment(ref rewards);
        MediationAds.RewardedHidden += (_, _) => Interlocked.Increment(ref hidden);
        MediationAds.LoadInterstitial("i");
        MediationAds.LoadRewarded("r");
        game.Seconds(1);
        MediationAds.ShowInterstitial("i");
        MediationAds.ShowRewarded("r");
        game.Seconds(6);

        Assert.Equal(FullScreenKind.Interstitial, AdStandIn.Current?.Kind);
        Assert.False(MediationAds.IsRewardedReady("r"));
        Assert.Equal((0, 1), (rewards, hidden));
    }

    [Fact]
    public void On_a_real_clock_the_worker_runs_items_by_wall_time()
    {
        var worker = new AdWorker("test", new RealAdClock());
        try
        {
            using var ran = new ManualResetEventSlim();
            var posted = System.Diagnostics.Stopwatch.StartNew();
            worker.Post(ran.Set, 0.1);
            Assert.True(ran.Wait(2000));
            // The lower bound sits slightly under the 0.1 s delay to allow for timer rounding, and
            // the 2000 ms wait above keeps a stuck worker from hanging the run.
            Assert.True(posted.Elapsed.TotalSeconds >= 0.09);
        }
        finally { worker.Stop(); }
    }
}
