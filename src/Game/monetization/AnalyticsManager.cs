using Scoopville.Engine;
using Scoopville.Platform.Ads;
using Scoopville.Platform.Mediation;

namespace Scoopville.Game.Monetization;

public enum AnalyticsType { Extras, GameData }

// Analytics events and ad revenue reports.
public static class AnalyticsManager
{
    public static string PlacementName = "";

    static AnalyticsManager() => Statics.Register(() => PlacementName = "");

    public static void ReportCustomEvent(AnalyticsType type, string[] data) { }
    public static void ReportPlacementEvent(AdNetwork network, AdFormat format) { }
    public static void ReportRevenue_Admob(PaidValue admobAd, AdFormat format, string adUnit) { }
    public static void ReportRevenue_Applovin(MediationAdInfo maxAd, AdFormat format) { }
}
