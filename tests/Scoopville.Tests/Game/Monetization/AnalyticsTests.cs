/*
 * Checks what the game reports to its analytics services and how the records are kept. Calls go
 * through AnalyticsManager, and the tests read them back from AnalyticsLog, filtered by service
 * and event name, or as JSON lines from its file. One revenue report can reach the analytics,
 * attribution and insights services, but the analytics impression also needs FirebaseManager to
 * have passed its dependency check.
 */
using System.Text.Json;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Platform.Ads;
using Scoopville.Platform.Analytics;
using Scoopville.Platform.Mediation;

namespace Scoopville.Tests.Game.Monetization;

public class AnalyticsTests
{
    /// <summary>
    /// The last item becomes a JSON string and each earlier one a key around it, working outwards:
    /// K and V give an object with K holding V, while a single item stays a bare quoted string.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Only" }, "\"Only\"")]
    [InlineData(new[] { "K", "V" }, "{\"K\":\"V\"}")]
    [InlineData(new[] { "Monetization", "InternetPopup", "Show" }, "{\"Monetization\":{\"InternetPopup\":\"Show\"}}")]
    [InlineData(new[] { "Monetization", "PersonalizedAds", "False", "Unknown" }, "{\"Monetization\":{\"PersonalizedAds\":{\"False\":\"Unknown\"}}}")]
    public void Items_nest_each_key_around_the_rest(string[] items, string json)
    {
        using var game = TestGame.Start();
        Assert.Equal(json, AnalyticsManager.GetJsonFromParams(items));
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, items);
        Assert.Equal(json, Assert.Single(AnalyticsLog.Of("insights", "Extras"))["value"]);
    }

    [Fact]
    public void An_empty_custom_event_sends_nothing_and_a_placement_before_any_ad_reports_none()
    {
        using var game = TestGame.Start();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, Array.Empty<string>());
        AnalyticsManager.ReportPlacementEvent(AdNetwork.Admob, AdFormat.Interstitial);

        // A single record after two calls proves that the empty item list was dropped and only the
        // placement was sent.
        var only = Assert.Single(AnalyticsLog.Records);
        Assert.Equal("Placements", only.Event);
        Assert.Equal("{\"Interstitial\":\"none\"}", only["value"]);
    }

    [Fact]
    public void Advertising_revenue_reports_single_precision_amounts_with_its_currency_only_in_the_impression()
    {
        using var game = TestGame.Start();
        AnalyticsManager.PlacementName = "Take Order";
        // Sent before the check has passed: the impression is dropped, but attribution and
        // insights still get their records, which is why two attribution records are expected
        // further down.
        AnalyticsManager.ReportRevenue_Admob(new PaidValue(500000, "EUR"), AdFormat.Interstitial, "unit-7");
        Assert.Empty(AnalyticsLog.Of("analytics", "ad_impression"));   // the dependency check has not passed

        FirebaseManager.Initialize();
        // The check finishes on another thread, so the second report has to wait for it or it
        // would lose its impression too.
        SpinUntil(() => FirebaseManager.hasInitialized);
        AnalyticsManager.ReportRevenue_Admob(new PaidValue(500000, "EUR"), AdFormat.Interstitial, "unit-7");

        var impression = Assert.Single(AnalyticsLog.Of("analytics", "ad_impression"));
        // Compares the order of the parameters as well as their names.
        Assert.Equal(new[] { "ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency" }, impression.Parameters.Select(p => p.Key));
        Assert.Equal("Interstitial_unit-7", impression["ad_unit_name"]);
        Assert.Equal("Admob_Interstitial", impression["ad_format"]);
        // Paid values come in millionths of the currency unit, so 500000 is reported as 0.5.
        Assert.Equal(0.5, impression["value"]);
        Assert.Equal("EUR", impression["currency"]);
        var attribution = AnalyticsLog.Of("attribution", "ad_revenue").ToList();
        Assert.Equal(2, attribution.Count);
        Assert.All(attribution, r => { Assert.Equal(0.5, r["revenue"]); Assert.Equal("USD", r["currency"]); Assert.Equal("admob_sdk", r["source"]); });
        var insights = AnalyticsLog.Of("insights", "ad_revenue").Last();
        Assert.Equal(0.5, insights["amount"]);
        Assert.Equal("USD", insights["currency"]);
        // The placement is lower-cased on the way out: Take Order becomes take order.
        Assert.Equal("take order", insights["placement_name"]);
        Assert.Equal("Interstitial", insights["ad_type"]);
    }

    [Theory]
    [InlineData(AdFormat.AppOpen, null, "Other")]
    [InlineData(AdFormat.Banner, null, "Banner")]
    [InlineData(AdFormat.RewardedInt, "level end", "Interstitial")]
    public void Mediation_revenue_carries_a_placement_only_for_full_screen_formats(AdFormat format, string? placement, string adType)
    {
        using var game = TestGame.Start();
        // Set for every format, so a null placement in the record means the format left it out,
        // not that none was known.
        AnalyticsManager.PlacementName = "Level End";
        AnalyticsManager.ReportRevenue_Applovin(new MediationAdInfo("max-unit", "Simulated", 0.0125), format);

        var r = Assert.Single(AnalyticsLog.Of("insights", "ad_revenue"));
        Assert.Equal(placement, r["placement_name"]);
        Assert.Equal(adType, r["ad_type"]);
        Assert.Equal("Simulated", r["ad_network"]);
        var a = Assert.Single(AnalyticsLog.Of("attribution", "ad_revenue"));
        Assert.Equal($"{format}_max-unit", a["unit"]);
        Assert.Equal("applovin_max_sdk", a["source"]);
    }

    [Fact]
    public void A_failed_dependency_check_never_sends_impressions()
    {
        using var game = TestGame.Start();
        // The outcome has to be scripted before Initialize starts the check.
        AnalyticsService.ScriptDependencies(DependencyStatus.UnavailableMissing);
        FirebaseManager.Initialize();
        // A failed check sets no flag to wait for, so the test allows it a fixed 100 ms before
        // looking.
        Thread.Sleep(100);
        AnalyticsManager.ReportRevenue_Applovin(new MediationAdInfo("u", "n", 1), AdFormat.Rewarded);
        Assert.False(FirebaseManager.hasInitialized);
        Assert.Empty(AnalyticsLog.Of("analytics", "ad_impression"));
        Assert.DoesNotContain(Log.Texts, t => t.Contains("Enabling firebase Analytics"));
    }

    [Fact]
    public void The_file_holds_one_object_a_line_with_parameters_in_order_and_the_start_up_events()
    {
        using var w = new AdsWorld().Ready(8);
        var lines = File.ReadAllLines(AnalyticsLog.FilePath);
        // Parsing line by line fails if an object is spread over two lines or two share one.
        var parsed = lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.All(parsed, e => Assert.Equal(new[] { "service", "event", "parameters", "time" }, e.EnumerateObject().Select(p => p.Name)));
        var extras = parsed.Where(e => e.GetProperty("event").GetString() == "Extras").Select(e => e.GetProperty("parameters").GetProperty("value").GetString()).ToList();
        // Each value is itself JSON held in a JSON string, and GetString removes the outer
        // escaping. The order matters: the consent result is reported before the version.
        Assert.Equal(new[] { "{\"Monetization\":{\"PersonalizedAds\":{\"True\":\"NotRequired\"}}}", "{\"Monetization\":{\"Version\":\"3.0.0\"}}" }, extras);
        // The consent flags reach the analytics service, and no advertising id goes anywhere.
        Assert.Contains(parsed, e => e.GetProperty("event").GetString() == "consent");
        // Matches the word stem in any casing and anywhere in the file, in keys as well as values.
        Assert.DoesNotContain("advertis", string.Join("\n", lines), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_file_rolls_over_past_its_limit_keeping_one_older_copy()
    {
        using var game = TestGame.Start();
        // Small enough for 60 events to fill the file several times over, so the check that no
        // second older copy exists has something to catch.
        AnalyticsLog.RollOverBytes = 1000;
        for (int i = 0; i < 60; i++) AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, new[] { "Round", i.ToString() });

        Assert.True(new FileInfo(AnalyticsLog.FilePath).Length <= 1000);
        Assert.True(File.Exists(AnalyticsLog.OlderCopy));
        Assert.False(File.Exists(AnalyticsLog.FilePath + ".2"));
        var last = File.ReadAllLines(AnalyticsLog.FilePath).Last();
        // The quotes appear escaped because the raw line is read here, with the event's JSON
        // inside a string. Finding round 59 shows that the newest event is in the current file,
        // not in the older copy.
        Assert.Contains("{\\\"Round\\\":\\\"59\\\"}", last);
        // The records in memory are not cut by the roll-over.
        Assert.Equal(60, AnalyticsLog.Records.Count);
    }

    /// <summary>
    /// Polls every 5 ms for up to 5 seconds of wall-clock time, then asserts, so a timeout fails
    /// the test. It steps no game frames and therefore only suits conditions that another thread
    /// fulfils.
    /// </summary>
    static void SpinUntil(Func<bool> done)
    {
        var until = DateTime.UtcNow.AddSeconds(5);
        while (!done() && DateTime.UtcNow < until) Thread.Sleep(5);
        Assert.True(done());
    }
}
