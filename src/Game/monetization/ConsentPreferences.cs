using Scoopville.Engine;
using Scoopville.Platform.Consent;

namespace Scoopville.Game.Monetization;

// The privacy-options button: shown only where the consent service says the player must be able
// to change their choices; it reopens the form and has the new flags applied to the services.
public sealed class ConsentPreferences : Behaviour
{
    public Button? SettingsBtn;
    public Entity? LoadingPanel;

    protected override void Start() => SetActiveBtn();

    public void SetActiveBtn() =>
        SettingsBtn?.Owner.SetActive(ConsentService.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirement.Required);

    public void OpenSettings()
    {
        var consent = AdsManager.Instance?.ConsentSettings;
        if (consent == null) return;
        LoadingPanel?.SetActive(true);
        consent.ShowPrivacyOptionsForm(error => ThreadDispatcher.Enqueue(() =>
        {
            LoadingPanel?.SetActive(false);
            SetActiveBtn();
            if (error != null)
            {
                MonetizationLogger.LogError("Failed to show privacy options with error : " + error);
                return;
            }
            AdsManager.ApplyConsentSettings();
        }));
    }
}
