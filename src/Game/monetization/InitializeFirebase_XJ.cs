using System.Collections;
using Scoopville.Engine;
using Scoopville.Platform.Analytics;

namespace Scoopville.Game.Monetization;

// The app kit's own analytics start, for the loading screen: once a connection is there it has
// the analytics service check its dependencies and switches collection on whatever the answer;
// offline it tries again every 60 s of real time.
public sealed class InitializeFirebase_XJ : Behaviour
{
    public static InitializeFirebase_XJ? _Instance;

    static InitializeFirebase_XJ() => Statics.Register(() => _Instance = null);

    // Puts the starter on an object of the scene being built.
    public static InitializeFirebase_XJ AddTo(Entity e) => e.Add<InitializeFirebase_XJ>();

    protected override void Wake() => _Instance = this;

    protected override void Start() => CheckInternetThenCall();

    public void CheckInternetThenCall()
    {
        if (AdConstants.InternetAvailable) InitializeFirebaseHere();
        else StartRoutine(CallAfterDelay());
    }

    public void InitializeFirebaseHere()
    {
        try
        {
            AnalyticsService.CheckAndFixDependenciesAsync().ContinueWith(_ =>
            {
                AnalyticsService.SetAnalyticsCollectionEnabled(true);
                Log.Info("Enabling firebase Analytics");
            });
        }
        catch (Exception e) { Log.Info(e.Message); }
    }

    public IEnumerator CallAfterDelay()
    {
        yield return Wait.RealSeconds(60);
        CheckInternetThenCall();
    }
}
