namespace Scoopville.Game.Monetization;

// The analytics service's start-up and consent hand-over.
public static class FirebaseManager
{
    public static void Initialize() { }
    public static void UpdateConsentStatus() { }
}
