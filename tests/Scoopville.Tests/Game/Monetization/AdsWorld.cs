using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Platform;
using Scoopville.Platform.Ads;

namespace Scoopville.Tests.Game.Monetization;

// A consent service that never answers: the start-up can only pass it on a stored earlier consent.
public sealed class SilentConsent : AdmobConsentController
{
    public override void GatherConsent(bool debugConsent, bool targetUnderAge, Action<string?> onComplete) { }
    public override IEnumerator WaitForConsentForm() { while (true) yield return null; }
}

// A splash-like fixture: the ads object with its adapters, a switchable connection, and the
// store prepared before the scene loads.
public sealed class AdsWorld : IDisposable
{
    public readonly GameHost Game;
    public readonly string Scene;
    public bool Online = true;
    public readonly List<(string text, bool isLong)> Toasts = new();

    public AdsWorld(Action<SettingsStore>? store = null, bool silentConsent = false, Action<AdsManager>? configure = null)
    {
        Scene = TestGame.RegisterFixture(() =>
        {
            new Entity("Main Camera");
            var e = new Entity("AdsManager");
            e.Add<AdNetworkAdmob>();
            e.Add<AdNetworkAppLovin>();
            if (silentConsent) e.Add<SilentConsent>(); else e.Add<AdmobConsentController>();
            e.Add<InternetPanelManager>();
            e.Add<FetchAdsRemoteSettings>();
            var m = e.Add<AdsManager>();
            configure?.Invoke(m);
        });
        Game = TestGame.Start();
        AdConstants.Reachable = () => Online;
        AdStandIn.Online = () => Online;
        FileRemoteConfig.Online = () => Online;
        MobileToast.Sink = (text, isLong) => Toasts.Add((text, isLong));
        store?.Invoke(Game.Store);
        Game.Load(Scene);
        Game.Step();
    }

    public AdsManager Ads => AdsManager.Instance!;
    public AdNetworkAppLovin Max => Ads.Applovin!;
    public AdNetworkAdmob Admob => Ads.Admob!;

    public void Seconds(float s) => Game.Seconds(s);

    // Starts the ads layer on a connection, with consent from an earlier run, and lets every
    // network come up and load (the mediation network's first rewarded video comes after 5 s).
    public AdsWorld Ready(float seconds = 8f)
    {
        Game.Store.SetInt("UMP_initializeAds", 1);
        Ads.Initialize_AdNetworks();
        Seconds(seconds);
        return this;
    }

    // Real time at which a monetization log line first appears, stepping up to `limit` seconds.
    public float? WhenLogged(string line, float limit)
    {
        for (int i = 0; i < (int)(limit * 60); i++)
        {
            if (MonetizationLogger.Lines.Contains(line)) return Time.RealElapsed;
            Game.Step();
        }
        return MonetizationLogger.Lines.Contains(line) ? Time.RealElapsed : null;
    }

    public FullScreenAd? OnScreen => AdStandIn.Current is { Closed: false } ad ? ad : null;

    public void Dispose()
    {
        // The platform's own reachability again, so later playthroughs see the F9 switch.
        AdConstants.Reachable = () => PlatformServices.Connectivity.Reach != Reachability.None;
        FileRemoteConfig.Online = () => true;
        MobileToast.Sink = (message, isLong) => Log.Info("toast: " + message);
        Game.Dispose();
    }
}
