using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// The ads object as the splash scene holds it: the manager with both networks, the consent
// controller, the no-internet panel policy and the remote-settings fetcher on one object.
public static class AdsObject
{
    public const string Name = "AdsManager";

    public static AdsManager Create()
    {
        var e = new Entity(Name);
        e.Add<AdNetworkAdmob>();
        e.Add<AdNetworkAppLovin>();
        e.Add<AdmobConsentController>();
        e.Add<InternetPanelManager>();
        e.Add<FetchAdsRemoteSettings>();
        return e.Add<AdsManager>();
    }

    // For developer scenes opened without the splash: the running manager, or a new one started.
    public static AdsManager Ensure()
    {
        if (AdsManager.Instance.IsAlive()) return AdsManager.Instance!;
        var m = Create();
        m.Owner.Add<AutoStart>();
        return m;
    }

    // Starts the networks once the object is up, as the policy gate would.
    sealed class AutoStart : Behaviour
    {
        protected override void Start() => Get<AdsManager>()?.Initialize_AdNetworks();
    }
}
