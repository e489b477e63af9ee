using Scoopville.Engine;

namespace Scoopville.Platform.Analytics;

public enum AnalyticsLogLevel { Verbose, Debug, Info, Warning, Error, Assert }
public enum DependencyStatus { Available = 0, UnavailableDisabled = 1, UnavailableInvalid = 2, UnavailableMissing = 3, UnavailableUpdating = 4, UnavailableOther = 5 }
public enum ConsentType { AdStorage, AnalyticsStorage, AdUserData, AdPersonalization }
public enum ConsentStatusValue { Granted, Denied }

// The analytics service stand-in ("analytics"): named events with string and number
// parameters, recorded only while collection is on. Its dependency check ends on a thread-pool
// thread with the status a test scripts (available by default).
public static class AnalyticsService
{
    public const string Name = "analytics";
    static volatile bool collecting;
    static DependencyStatus scripted = DependencyStatus.Available;

    public static AnalyticsLogLevel LogLevel { get; set; } = AnalyticsLogLevel.Info;
    public static IReadOnlyDictionary<ConsentType, ConsentStatusValue> Consent { get; private set; } = new Dictionary<ConsentType, ConsentStatusValue>();
    public static bool CollectionEnabled => collecting;

    static AnalyticsService() => Statics.Register(() =>
    {
        collecting = false;
        scripted = DependencyStatus.Available;
        LogLevel = AnalyticsLogLevel.Info;
        Consent = new Dictionary<ConsentType, ConsentStatusValue>();
    });

    public static void ScriptDependencies(DependencyStatus status) => scripted = status;

    public static Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        var status = scripted;
        return Task.Run(() => status);
    }

    public static void SetAnalyticsCollectionEnabled(bool on) => collecting = on;

    public static void SetConsent(IDictionary<ConsentType, ConsentStatusValue> consent)
    {
        Consent = new Dictionary<ConsentType, ConsentStatusValue>(consent);
        AnalyticsLog.Write(Name, "consent", Consent.Select(p => (p.Key.ToString(), (object?)p.Value.ToString())).ToArray());
    }

    public static void LogEvent(string name, params (string Key, object? Value)[] parameters)
    {
        if (!collecting) return;
        AnalyticsLog.Write(Name, name, parameters);
    }
}

// An ad-revenue record for the attribution service: source, amount, currency, and the optional
// network and unit.
public sealed class AdRevenueRecord
{
    public AdRevenueRecord(string source) => Source = source;
    public string Source { get; }
    public double Revenue { get; private set; }
    public string Currency { get; private set; } = "";
    public string? AdRevenueNetwork { get; set; }
    public string? AdRevenueUnit { get; set; }
    public void SetRevenue(double amount, string currency) { Revenue = amount; Currency = currency; }
}

// The second analytics service's ad types.
public enum InsightsAdType { Native = 0, Banner = 1, Rewarded = 2, Interstitial = 3, Mrec = 4, AppOpen = 5, Other = 6 }

// An ad-revenue record for the second analytics service.
public sealed class InsightsAdRevenue
{
    public double Amount;
    public string Currency = "";
    public InsightsAdType AdType;
    public string AdNetwork = "";
    public string AdUnitId = "";
    public string? AdUnitName, PlacementId, PlacementName, Precision, Payload;
}

// The second analytics service stand-in ("insights"): custom events with a JSON value, ad
// revenue, and error reports.
public static class InsightsService
{
    public const string Name = "insights";

    // An error with the condition it happened under, e.g. "Dispatcher".
    public static void ReportError(Exception error, string condition) =>
        AnalyticsLog.Write(Name, "error",
            ("condition", condition), ("error", error.GetType().Name), ("message", error.Message), ("stack", error.StackTrace));

    public static void ReportCustomEvent(string name, string jsonValue) =>
        AnalyticsLog.Write(Name, name, ("value", jsonValue));

    public static void ReportAdRevenue(InsightsAdRevenue r) =>
        AnalyticsLog.Write(Name, "ad_revenue",
            ("amount", r.Amount), ("currency", r.Currency), ("ad_type", r.AdType.ToString()), ("ad_network", r.AdNetwork),
            ("ad_unit_id", r.AdUnitId), ("placement_name", r.PlacementName));
}
