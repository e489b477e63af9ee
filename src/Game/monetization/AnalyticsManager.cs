/*
 * Sends custom events, ad placements and ad revenue to the outside services. ReportCustomEvent
 * nests its texts through GetJsonFromParams. The two revenue methods each take an amount from
 * their own network's record and pass it to analytics, attribution and insights in turn, sharing
 * the Insights builder for the last. PlacementName is read at the moment of the report, so it has
 * to be set before one is made.
 */
using System.Text;
using Scoopville.Engine;
using Scoopville.Platform.Ads;
using Scoopville.Platform.Analytics;
using Scoopville.Platform.Attribution;
using Scoopville.Platform.Mediation;

namespace Scoopville.Game.Monetization;

public enum AnalyticsType { Extras = 0, GameData = 1 }

// Builds the ads layer's reports for the three analytics services: custom events (nested JSON
// from a list of texts), the placement of each shown ad, and ad revenue. Main thread only: the
// networks' callbacks come through the dispatcher, and the one text builder is shared.
public static class AnalyticsManager
{
    public static string PlacementName = "none";
    static readonly StringBuilder stringBuilder = new();

    static AnalyticsManager() => Statics.Register(() => { PlacementName = "none"; stringBuilder.Clear(); });

    public static void ReportCustomEvent(AnalyticsType type, string[] data)
    {
        // GetJsonFromParams reads the last item, so an empty array has to be stopped here.
        if (IsNullOrEmpty(data)) return;
        InsightsService.ReportCustomEvent(type.ToString(), GetJsonFromParams(data));
    }

    /// <summary>
    /// Sends the name as it stands, for any format: Rewarded with PlacementName "Shop" gives
    /// {"Rewarded":"Shop"}.
    /// </summary>
    public static void ReportPlacementEvent(AdNetwork network, AdFormat format) =>
        InsightsService.ReportCustomEvent("Placements", "{\"" + format + "\":\"" + PlacementName + "\"}");

    public static void ReportRevenue_Admob(PaidValue admobAd, AdFormat format, string adUnit)
    {
        // Micros are millionths of a currency unit, so 2500 becomes about 0.0025.
        double amount = admobAd.Micros / 1000000f;
        // The flag holds back this event alone; attribution and insights below get the revenue
        // even before analytics is ready.
        if (FirebaseManager.hasInitialized)
            AnalyticsService.LogEvent("ad_impression",
                ("ad_platform", "Admob"), ("ad_source", "Admob_Native"), ("ad_unit_name", $"{format}_{adUnit}"),
                ("ad_format", "Admob_" + format), ("value", amount), ("currency", admobAd.Currency));
        var attribution = new AdRevenueRecord("admob_sdk");
        attribution.SetRevenue(amount, "USD");
        AttributionService.TrackAdRevenue(attribution);
        InsightsService.ReportAdRevenue(Insights(amount, format, "Admob_Native", adUnit));
    }

    public static void ReportRevenue_Applovin(MediationAdInfo? maxAd, AdFormat format)
    {
        // Without ad info there is no amount or network to report, so none of the three services
        // is called.
        if (maxAd == null) return;
        double amount = maxAd.Revenue;
        if (FirebaseManager.hasInitialized)
            AnalyticsService.LogEvent("ad_impression",
                ("ad_platform", "AppLovin"), ("ad_source", maxAd.NetworkName), ("ad_unit_name", $"{format}_{maxAd.AdUnit}"),
                ("ad_format", "Applovin_" + format), ("value", amount), ("currency", "USD"));
        var attribution = new AdRevenueRecord("applovin_max_sdk")
        {
            AdRevenueNetwork = maxAd.NetworkName,
            AdRevenueUnit = $"{format}_{maxAd.AdUnit}",
        };
        attribution.SetRevenue(amount, "USD");
        AttributionService.TrackAdRevenue(attribution);
        InsightsService.ReportAdRevenue(Insights(amount, format, maxAd.NetworkName, maxAd.AdUnit));
    }

    /// <summary>
    /// Only the formats isValidPlacementName accepts carry a placement, in lower case ("Shop"
    /// becomes "shop"); a banner gets null, not the name left by some other ad.
    /// </summary>
    static InsightsAdRevenue Insights(double amount, AdFormat format, string network, string unit) => new()
    {
        Amount = amount,
        Currency = "USD",
        AdType = GetAdType(format),
        AdNetwork = network,
        AdUnitId = unit,
        PlacementName = isValidPlacementName(format) ? PlacementName.ToLowerInvariant() : null,
    };

    /// <summary>
    /// RewardedInt counts as Interstitial here, and a format without its own case falls to Other.
    /// </summary>
    public static InsightsAdType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => InsightsAdType.Banner,
        AdFormat.MREC => InsightsAdType.Mrec,
        AdFormat.Interstitial => InsightsAdType.Interstitial,
        AdFormat.Rewarded => InsightsAdType.Rewarded,
        AdFormat.NativeAd => InsightsAdType.Native,
        AdFormat.RewardedInt => InsightsAdType.Interstitial,
        _ => InsightsAdType.Other,
    };

    public static bool isValidPlacementName(AdFormat format) =>
        format is AdFormat.Interstitial or AdFormat.Rewarded or AdFormat.RewardedInt;

    public static bool IsNullOrEmpty(string[]? value) => value == null || value.Length == 0;

    // Every item but the last becomes a key whose value is built from the items after it.
    public static string GetJsonFromParams(string[] data)
    {
        stringBuilder.Clear();
        int n = data.Length;
        // Opens one object per key, n - 1 in all, and the last loop closes as many: a, b, c gives
        // {"a":{"b":"c"}}. A single item has no key and comes out as a bare quoted string.
        for (int i = 0; i < n - 1; i++) stringBuilder.Append("{\"").Append(data[i]).Append("\":");
        stringBuilder.Append('"').Append(data[n - 1]).Append('"');
        for (int i = 0; i < n - 1; i++) stringBuilder.Append('}');
        return stringBuilder.ToString();
    }
}
