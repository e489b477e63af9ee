/*
 * Checks how a player's consent is gathered, stored and passed on, at three levels. One theory
 * calls CheckPurposeConsent on platform values set by hand. The Request helper runs a controller
 * alone against a scripted ConsentService, stepping it by hand so that time limits can be counted
 * in frames. The AdsWorld tests go through Initialize_AdNetworks and press the buttons of the
 * form, then read the store, the ad calls and the attribution data. ConsentService's geography and
 * script are static, so a test sets them after its game exists and before the request is made.
 */
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Platform.Ads;
using Scoopville.Platform.Attribution;
using Scoopville.Platform.Consent;

namespace Scoopville.Tests.Game.Monetization;

public class ConsentTests
{
    /// <summary>
    /// Each row gives the platform's two values and the two flags expected from them. The EEA flag
    /// is 1 where the gdpr value is 1; 0 and null give 0. Counting positions from zero,
    /// "1111001011" has zeros at 4, 5 and 7 and still gives personalised, while "1101111111" loses
    /// it for position 2 alone. A string too short to reach position 9 counts as a refusal.
    /// </summary>
    [Theory]
    [InlineData("1111111111", 1, true, true)]
    [InlineData("1111001011", 0, true, false)]      // positions 4, 5 and 7 are not looked at
    [InlineData("11111111110000", null, true, false)]
    [InlineData("0111111111", 1, false, true)]
    [InlineData("1101111111", 1, false, true)]
    [InlineData("1111110111", 1, false, true)]      // position 6: purpose 7
    [InlineData("1111111110", 1, false, true)]
    [InlineData("111111111", 1, false, true)]       // nine characters
    [InlineData("", 1, false, true)]
    [InlineData(null, null, false, false)]
    public void Purpose_string_and_gdpr_flag_give_the_two_stored_flags(string? purposes, int? gdpr, bool personalised, bool eea)
    {
        using var game = TestGame.Start();
        // Null leaves the key unset, so the last row covers a platform that has stored neither
        // value.
        if (purposes != null) PlatformPreferences.SetString("IABTCF_PurposeConsents", purposes);
        if (gdpr is { } g) PlatformPreferences.SetInt("IABTCF_gdprApplies", g);

        AdmobConsentController.CheckPurposeConsent();

        Assert.Equal(personalised ? 1 : 0, game.Store.GetInt("UMP_isPersonalized"));
        Assert.Equal(eea ? 1 : 0, game.Store.GetInt("UMP_isEurArea"));
        // The platform's values stay in their own file, not in the game's store.
        Assert.False(game.Store.Has("IABTCF_PurposeConsents"));
    }

    // A controller alone, its request made and its wait running, on a quarter-second frame clock.
    sealed class Request : IDisposable
    {
        public readonly GameHost Game;
        public readonly AdmobConsentController Consent;
        /// <summary>
        /// Gets one entry per completion, in order. A null entry is a completion without an error,
        /// which is why the list holds nullable strings.
        /// </summary>
        public readonly List<string?> Completions = new();
        public bool Ended;

        public Request(ConsentOutcome update, ConsentGeography where = ConsentGeography.Other, Action<SettingsStore>? store = null)
        {
            // The order matters here: the store exists once the fixture runs, the seeded values
            // and the service's script must be in place before GatherConsent sends the request,
            // and the wait starts after it.
            Game = TestGame.Fixture(() => new Entity("Consent").Add<AdmobConsentController>());
            store?.Invoke(Game.Store);
            ConsentService.Geography = () => where;
            ConsentService.Script(update);
            Consent = Game.Get<AdmobConsentController>("Consent");
            Consent.GatherConsent(false, false, Completions.Add);
            Consent.StartRoutine(Wait());
        }

        System.Collections.IEnumerator Wait()
        {
            // Ended is set after the inner routine has run to its end, so it marks the end of the
            // wait, which can come before the player's answer.
            yield return Consent.WaitForConsentForm();
            Ended = true;
        }

        /// <summary>
        /// 0.25 is exact in binary, so four steps make exactly one second and sums of steps carry
        /// no rounding error. The limits below can therefore be tested to the frame.
        /// </summary>
        public void Step(int n = 1) { for (int i = 0; i < n; i++) Game.Step(0.25f); }

        /// <summary>
        /// Gives up quietly after 40 steps, ten seconds, so a caller must still assert what it
        /// waited for. The condition is checked before a step, so nothing runs if it already holds.
        /// </summary>
        public void StepUntil(Func<bool> done) { for (int i = 0; i < 40 && !done(); i++) Step(); }
        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void No_answer_times_out_after_just_over_five_real_seconds_even_at_time_scale_0()
    {
        using var r = new Request(ConsentOutcome.NeverAnswer);
        Time.Scale = 0;
        int steps = 0;
        // The cap of 40 steps turns a wait that never ends into a failed assertion instead of a
        // hanging test.
        while (!r.Ended && steps < 40) { r.Step(); steps++; }

        // A quarter second a frame: 5.0 s counted is not yet over the limit, 5.25 s is.
        Assert.Equal(21, steps);
        Assert.Equal(new[] { "Consent Timeout : Failed to get consent info within 5 seconds." }, r.Completions);
        // The default of 1 makes a missing key fail, so these zeros show that the timeout really
        // wrote both flags. It also sets the initialise flag, as an answer would.
        Assert.Equal(0, r.Game.Store.GetInt("UMP_isPersonalized", 1));
        Assert.Equal(0, r.Game.Store.GetInt("UMP_isEurArea", 1));
        Assert.Equal(1, r.Game.Store.GetInt("UMP_initializeAds"));
        Assert.False(r.Consent.isLoading);
    }

    [Fact]
    public void A_shown_form_gets_a_fresh_ten_seconds_and_a_late_answer_completes_again()
    {
        using var r = new Request(ConsentOutcome.Answer, ConsentGeography.EEA);
        r.StepUntil(() => r.Game.Find(ConsentForm.ObjectName) != null);   // the update answer lands; the form shows
        Assert.Equal(10, r.Consent.duration);

        // Forty steps are 10.0 s, not yet over the limit, and the next makes 10.25 s. Had the time
        // before the form been counted too, the wait would have ended within the forty.
        r.Step(40);
        Assert.False(r.Ended);
        r.Step();
        Assert.True(r.Ended);
        Assert.Equal("Consent Timeout : Failed to get consent info within 10 seconds.", Assert.Single(r.Completions));
        // The form still stands over the game, which runs on beneath it.
        Assert.True(r.Game.Find(ConsentForm.ObjectName)?.ActiveInTree);

        r.Game.Click("ConsentAccept");
        // The answer needs frames to travel from the service back to the main thread before the
        // second completion can be seen.
        r.Step(2);
        Assert.Equal(2, r.Completions.Count);
        Assert.Null(r.Completions[1]);
        Assert.Equal(1, r.Game.Store.GetInt("UMP_isPersonalized"));
        Assert.Equal(1, r.Game.Store.GetInt("UMP_isEurArea"));
    }

    [Fact]
    public void Ads_that_may_be_requested_complete_at_once_with_no_form_and_the_stored_flags_kept()
    {
        // Stores a refusal beforehand. If this path worked the flags out again it would also write
        // UMP_isEurArea, so the key's absence below shows that neither flag was touched.
        using var r = new Request(ConsentOutcome.Answer, ConsentGeography.Other, s => s.SetInt("UMP_isPersonalized", 0));
        r.StepUntil(() => r.Ended);

        Assert.True(r.Ended);
        Assert.Equal(new string?[] { null }, r.Completions);
        Assert.Null(r.Game.Find(ConsentForm.ObjectName));
        Assert.Equal(0, r.Game.Store.GetInt("UMP_isPersonalized", 1));
        Assert.False(r.Game.Store.Has("UMP_isEurArea"));
        Assert.Equal(1, r.Game.Store.GetInt("UMP_initializeAds"));
    }

    [Fact]
    public void A_failed_update_ends_the_request_with_its_message()
    {
        using var r = new Request(ConsentOutcome.Fail);
        r.StepUntil(() => r.Ended);
        // Compares the controller's prefix and leaves the rest open, since the remainder is the
        // failure text. A failed update still sets the initialise flag.
        Assert.StartsWith("Consent UpdateError : ", Assert.Single(r.Completions));
        Assert.Equal(1, r.Game.Store.GetInt("UMP_initializeAds"));
    }

    [Fact]
    public void The_service_answers_on_its_own_thread_but_our_steps_run_on_the_main_thread_after_the_callers()
    {
        var game = TestGame.Fixture(() => new Entity("Consent").Add<AdmobConsentController>());
        using var _ = game;
        int main = Environment.CurrentManagedThreadId;
        var seen = new List<string>();
        var consent = game.Get<AdmobConsentController>("Consent");
        bool serviceThread = false;
        // Asks the service directly, past the controller, to record which thread its callbacks
        // arrive on. Without this the main-thread check below could pass simply because no other
        // thread was involved.
        ConsentService.RequestConsentInfoUpdate(new ConsentRequestParameters(), _ => serviceThread = ConsentService.OnServiceThread);

        // The text is built inside the callback, so it keeps the state of that moment: still
        // loading, nothing stored. Both have changed by the end of the test, which proves that the
        // controller's own steps follow the caller's.
        consent.GatherConsent(false, false, error => seen.Add(
            $"caller main={Environment.CurrentManagedThreadId == main} loading={consent.isLoading} stored={game.Store.GetInt("UMP_initializeAds")}"));
        game.Seconds(1);

        Assert.True(serviceThread);
        Assert.Equal(new[] { "caller main=True loading=True stored=0" }, seen);
        Assert.False(consent.isLoading);
        Assert.Equal(1, game.Store.GetInt("UMP_initializeAds"));
    }

    [Fact]
    public void Declining_the_form_stores_the_flags_and_later_ad_requests_go_out_non_personalised()
    {
        using var w = new AdsWorld();
        // Has to precede Initialize_AdNetworks, which leads to the consent request. With EEA the
        // form comes up and ads wait for its answer.
        ConsentService.Geography = () => ConsentGeography.EEA;
        w.Ads.Initialize_AdNetworks();
        w.Seconds(1);
        Assert.True(w.Game.Find(ConsentForm.ObjectName)?.ActiveInTree);

        w.Game.Click("ConsentDecline");
        w.Game.Frames(2);

        Assert.Null(w.Game.Find(ConsentForm.ObjectName));
        Assert.Equal(0, w.Game.Store.GetInt("UMP_isPersonalized", 1));
        Assert.Equal(1, w.Game.Store.GetInt("UMP_isEurArea"));
        Assert.Equal(1, w.Game.Store.GetInt("UMP_initializeAds"));
        Assert.Equal("0000000000", PlatformPreferences.GetString("IABTCF_PurposeConsents"));
        Assert.Contains("IABTCF_PurposeConsents", File.ReadAllText(PlatformPreferences.FilePath));

        // Gives the networks time to send their requests. One Advertising call must carry npa "1"
        // and none may carry "0", so a request sent with the wrong flag fails the test even if
        // later ones are right.
        w.Seconds(8);
        Assert.Contains(AdStandIn.Calls, c => c.Network == SimNetwork.Advertising && c.Extra("npa") == "1");
        Assert.DoesNotContain(AdStandIn.Calls, c => c.Extra("npa") == "0");
        Assert.Equal("0", AttributionService.LastDataSharing!.Partners["google_dma"]["ad_personalization"]);
    }

    [Fact]
    public void Managed_purposes_are_what_the_switches_say()
    {
        using var w = new AdsWorld();
        ConsentService.Geography = () => ConsentGeography.EEA;
        w.Ads.Initialize_AdNetworks();
        w.Seconds(1);

        w.Game.Click("ConsentManage");
        // The switches start off, so one click turns a purpose on. Purpose n is character n - 1:
        // leaving out 5, 6 and 8 puts zeros at positions 4, 5 and 7, giving "1111001011", which
        // still counts as personalised.
        foreach (var n in new[] { 1, 2, 3, 4, 7, 9, 10 }) w.Game.Click("ConsentPurpose" + n);
        w.Game.Click("ConsentSave");
        w.Game.Frames(30);

        Assert.Equal("1111001011", PlatformPreferences.GetString("IABTCF_PurposeConsents"));
        Assert.Equal(1, w.Game.Store.GetInt("UMP_isPersonalized"));
    }

    [Fact]
    public void The_home_shield_shows_where_privacy_options_are_required_and_reopens_the_form()
    {
        using var w = new AdsWorld();
        ConsentService.Geography = () => ConsentGeography.EEA;
        w.Ads.Initialize_AdNetworks();
        w.Seconds(1);
        // Accepting first stores 1, so the 0 found at the end can come only from the reopened
        // form.
        w.Game.Click("ConsentAccept");
        w.Seconds(1);
        w.Game.Store.SetInt("privacy", 1);
        w.Game.Store.SetInt("isFirstTimeInGame", 1);
        w.Game.Load(Scoopville.Game.SceneBuilders.HomeScene.Name);
        w.Game.Frames(2);
        Assert.True(w.Game.Find("PrivacyChoicesBtn")?.ActiveInTree);

        w.Game.Click("PrivacyChoicesBtn");
        // Checked with no frame in between: the click itself must raise both the loading cover and
        // the form.
        Assert.True(w.Game.Find("PrivacyLoading")?.ActiveInTree);
        Assert.True(w.Game.Find(ConsentForm.ObjectName)?.ActiveInTree);
        w.Game.Click("ConsentDecline");
        w.Game.Frames(30);

        Assert.False(w.Game.Find("PrivacyLoading")?.ActiveInTree);
        Assert.Equal(0, w.Game.Store.GetInt("UMP_isPersonalized", 1));
        Assert.Equal("0", AttributionService.LastDataSharing!.Partners["google_dma"]["ad_user_data"]);
    }

    [Fact]
    public void Outside_the_eea_the_home_shield_stays_hidden()
    {
        using var w = new AdsWorld().Ready(2);
        w.Game.Load(Scoopville.Game.SceneBuilders.HomeScene.Name);
        w.Game.Frames(2);
        // The null-forgiving lookup needs the button to exist, so this proves it was built and
        // switched off, not left out of the scene.
        Assert.False(w.Game.Find("PrivacyChoicesBtn")!.ActiveSelf);
    }
}
