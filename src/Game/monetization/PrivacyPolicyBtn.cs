using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// A button that opens the privacy policy through the ads manager.
public sealed class PrivacyPolicyBtn : Behaviour
{
    public void VisitWebsite() => AdsManager.Instance?.VisitPrivacyPolicy();
}
