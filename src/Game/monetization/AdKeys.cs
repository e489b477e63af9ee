namespace Scoopville.Game.Monetization;

// Stored flags of the ads layer (read through AdConstants).
public static class AdKeys
{
    public const string PrivacyPolicy = "PrivacyPolicy";
    public const string RemoveAds = "RemoveAds";
    public const string UseLogs = "UseLogs";
}
