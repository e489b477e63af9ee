using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Monetization;

public enum AdFormat { Banner = 0, MREC = 1, Interstitial = 2, Rewarded = 3, AppOpen = 4, NativeAd = 5, RewardedInt = 6, Collapsible = 7 }

public enum AdNetwork { Admob = 0, Applovin = 1, ironSource = 2 }

// The ads layer's stored flags. Nothing is cached: every read goes to the store again.
public static class AdConstants
{
    // Reachability as the platform reports it; the desktop's is simulated (see the connectivity stand-in).
    public static Func<bool> Reachable = Platform;
    static bool Platform() => PlatformServices.Connectivity.Reach != Reachability.None;
    static AdConstants() => Statics.Register(() => Reachable = Platform);

    public static bool InternetAvailable => Reachable();
    public static bool AdsRemoved => Store.GetInt(AdKeys.RemoveAds) == 1;
    public static bool PolicyAccepted => Store.GetInt(AdKeys.PrivacyPolicy) == 1;
    // There is no editor here, so only the stored flag counts.
    public static bool UseLogs => Store.GetInt(AdKeys.UseLogs) == 1;

    public static void AcceptPolicy()
    {
        Store.SetInt(AdKeys.PrivacyPolicy, 1);
        Store.Save();
    }

    public static void RemoveAds()
    {
        MobileToast.Show("Ads Removed", false);
        Store.SetInt(AdKeys.RemoveAds, 1);
        Store.Save();
    }

    public static void EnableLogs()
    {
        MobileToast.Show("Logs Enabled", false);
        Store.SetInt(AdKeys.UseLogs, 1);
        Store.Save();
    }

    // Placeholder names for the stand-in network's test units.
    public static string? GetAdmobTestID(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.MREC => "sim-test-banner",
        AdFormat.Interstitial => "sim-test-interstitial",
        AdFormat.Rewarded => "sim-test-rewarded",
        AdFormat.AppOpen => "sim-test-appopen",
        AdFormat.NativeAd => "sim-test-native",
        _ => null,
    };
}
