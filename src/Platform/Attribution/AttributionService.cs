using Scoopville.Engine;

namespace Scoopville.Platform.Attribution;

// Data-sharing options for one partner, with no overall on/off flag.
public sealed class DataSharingRecord
{
    public bool? Enabled { get; init; }
    public Dictionary<string, Dictionary<string, string>> Partners { get; } = new();

    public DataSharingRecord Option(string partner, string key, string value)
    {
        if (!Partners.TryGetValue(partner, out var options)) Partners[partner] = options = new();
        options[key] = value;
        return this;
    }
}

// The attribution service's one call the ads layer makes. The desktop keeps the last record.
public static class AttributionService
{
    public static DataSharingRecord? LastDataSharing { get; private set; }

    static AttributionService() => Statics.Register(() => LastDataSharing = null);

    public static void SetDataSharing(DataSharingRecord record) => LastDataSharing = record;

    // Ad revenue goes to the local analytics file only, like the other analytics services.
    public static void TrackAdRevenue(Analytics.AdRevenueRecord r) =>
        Analytics.AnalyticsLog.Write("attribution", "ad_revenue",
            ("source", r.Source), ("revenue", r.Revenue), ("currency", r.Currency), ("network", r.AdRevenueNetwork), ("unit", r.AdRevenueUnit));
}
