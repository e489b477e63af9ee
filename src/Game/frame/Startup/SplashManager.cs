using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Frame;

// The privacy-policy gate of the splash: on a first run it shows the policy card and waits for
// a grown-up to accept; afterwards it starts the ads and hands over to its callback at once.
public sealed class SplashManager : Behaviour
{
    public SplashCallback? Callback;
    public string resourcePath = "Prefabs/PolicyPanel (Landscape)";
    public Entity? PolicyPanel;

    protected override void Start()
    {
        if (AdConstants.PolicyAccepted) { OnPolicyAccepted(); return; }
        var template = ResourceLibrary.Load<Entity>(resourcePath);
        if (template == null) { Log.Error("Policy panel missing: " + resourcePath); return; }
        PolicyPanel = Copy(template);
        PolicyPanel.Get<SplashPolicyPanel>()?.SetListeners(Accept, VisitWebsite);
        MonetizationDebugger.CreateIfDeveloper();
    }

    // The ads start before the flag is stored, as the gate always did.
    public void Accept()
    {
        OnPolicyAccepted();
        AdConstants.AcceptPolicy();
        PolicyPanel?.SetActive(false);
    }

    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();

    public void OnPolicyAccepted()
    {
        AdsManager.Instance?.Initialize_AdNetworks();
        Callback?.OnPolicyAccepted();
    }
}
