using Scoopville.Engine;
using Scoopville.Platform.Analytics;

namespace Scoopville.Game.Monetization;

// Starts the analytics service during the ads start-up and hands it the consent flags.
// "ad_impression" is sent only once its dependency check has reported available.
public static class FirebaseManager
{
    static volatile bool initialized;

    // Set on the dependency check's thread, read on the main thread.
    public static bool hasInitialized { get => initialized; set => initialized = value; }

    static FirebaseManager() => Statics.Register(() => initialized = false);

    public static void Initialize()
    {
        hasInitialized = false;
        InitFirebase();
    }

    public static void InitFirebase()
    {
        AnalyticsService.LogLevel = AnalyticsLogLevel.Error;
        AnalyticsService.CheckAndFixDependenciesAsync().ContinueWith(task =>
        {
            if (task.Result != DependencyStatus.Available) return;
            Log.Info("Enabling firebase Analytics");
            AnalyticsService.SetAnalyticsCollectionEnabled(true);
            hasInitialized = true;
        }, TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    public static void UpdateConsentStatus()
    {
        var value = AdmobConsentController.isPersonalized ? ConsentStatusValue.Granted : ConsentStatusValue.Denied;
        AnalyticsService.SetConsent(new Dictionary<ConsentType, ConsentStatusValue>
        {
            [ConsentType.AdStorage] = value,
            [ConsentType.AnalyticsStorage] = value,
            [ConsentType.AdUserData] = value,
            [ConsentType.AdPersonalization] = value,
        });
    }
}
