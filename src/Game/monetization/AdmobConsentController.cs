using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// Consent status names as the consent service reports them.
public enum ConsentStatus { Unknown = 0, NotRequired = 1, Required = 2, Obtained = 3 }

// Gathers the player's consent before the ad networks start. For now it completes at once with
// "NotRequired", shows no form and leaves the stored flags as they are.
public class AdmobConsentController : Behaviour
{
    public static ConsentStatus Status => ConsentStatus.NotRequired;

    public bool CanInitializeAds
    {
        get => Store.GetInt("UMP_initializeAds") == 1;
        set => Store.SetInt("UMP_initializeAds", value ? 1 : 0);
    }

    public static bool isPersonalized
    {
        get => Store.GetInt("UMP_isPersonalized", 1) == 1;
        set => Store.SetInt("UMP_isPersonalized", value ? 1 : 0);
    }

    public static bool isEurArea
    {
        get => Store.GetInt("UMP_isEurArea") == 1;
        set => Store.SetInt("UMP_isEurArea", value ? 1 : 0);
    }

    public virtual void GatherConsent(bool debugConsent, bool targetUnderAge, Action<string?> onComplete) => onComplete(null);

    public virtual IEnumerator WaitForConsentForm() { yield break; }
}
