using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Game.Frame;

// The older policy panel: counts the policy as accepted as soon as it exists. No scene carries it.
public sealed class PrivacyPanel_XJ : Behaviour
{
    public Entity? PPPanel;
    public SceneEvent OnAcceptPolicy = new();

    protected override void Wake()
    {
        Store.SetInt(AdKeys.PrivacyPolicy, 1);
        PPPanel?.SetActive(false);
        ShowPolicy();
    }

    public void ShowPolicy()
    {
        if (Store.GetInt(AdKeys.PrivacyPolicy) == 1)
        {
            OnAcceptPolicy.Invoke();
            PPPanel?.SetActive(false);
        }
        else PPPanel?.SetActive(true);
    }

    public void AcceptOurPrivacyPolicy()
    {
        OnAcceptPolicy.Invoke();
        Store.SetInt(AdKeys.PrivacyPolicy, 1);
        PPPanel?.SetActive(false);
    }

    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();
}
