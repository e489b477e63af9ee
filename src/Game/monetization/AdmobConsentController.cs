/*
 * Runs the consent step of AdsManager's start-up. GatherConsent wraps the caller's callback in
 * m_OnComplete and queries the service; an error, an answer needing no form, a dismissed form or a
 * timeout all end by invoking it, which clears isLoading. StartUp steps WaitForConsentForm until
 * then, unless CanInitializeAds was already stored, and afterwards ApplyConsentSettings passes the
 * two flags to the other services. ShowPrivacyOptionsForm recomputes the same flags later, outside
 * this sequence.
 */
using System.Collections;
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Platform.Consent;

namespace Scoopville.Game.Monetization;

// Consent status names as the consent service reports them.
public enum ConsentStatus { Unknown = 0, NotRequired = 1, Required = 2, Obtained = 3 }

// Gathers the player's consent before the ad networks start and turns the IAB TCF values the
// consent service leaves behind into two stored flags, isEurArea and isPersonalized. The service
// answers on its own thread; every step of ours (store writes, the wait's timer, the form) is
// moved to the main thread through the dispatcher, the caller's callback first, then our own
// completion step. WaitForConsentForm bounds the wait in real time: 5 s, 10 s once a form shows.
public class AdmobConsentController : Behaviour
{
    public string TestDeviceID = "";
    [NotCopied] public float timeout;
    [NotCopied] public float duration = 5;
    [NotCopied] public bool isLoading;
    Action<string?>? m_OnComplete;

    /// <summary>
    /// Cast by number, so the members of this enum must keep the same values as the service's.
    /// </summary>
    public static ConsentStatus Status => (ConsentStatus)(int)ConsentService.Status;

    public bool CanInitializeAds
    {
        get => Store.GetInt("UMP_initializeAds") == 1;
        set => Store.SetInt("UMP_initializeAds", value ? 1 : 0);
    }

    /// <summary>
    /// With nothing stored the fallback 1 makes this true, until a dismissed form or a timeout
    /// writes a value.
    /// </summary>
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

    public bool PrivacyOptionsRequired => ConsentService.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirement.Required;

    protected override void Wake()
    {
        if (string.IsNullOrEmpty(TestDeviceID)) TestDeviceID = Platform.AppSettings.Current.TestDeviceId;
    }

    public virtual void GatherConsent(bool debugConsent, bool targetUnderAge, Action<string?> onComplete)
    {
        ThreadDispatcher.Initialize();
        m_OnComplete = message =>
        {
            onComplete(message);
            isLoading = false;
            // Set after errors and timeouts as well: it records that a gathering has ended, not
            // that consent was given.
            CanInitializeAds = true;
        };
        // Set before the request, since setting it afterwards could overwrite a completion and
        // leave the wait running until its timeout.
        isLoading = true;
        ConsentService.RequestConsentInfoUpdate(GetRequestParameters(debugConsent, targetUnderAge),
            error => ThreadDispatcher.Enqueue(() => OnConsentInfoUpdated(error)));
    }

    void OnConsentInfoUpdated(string? error)
    {
        if (error != null) { m_OnComplete?.Invoke("Consent UpdateError : " + error); return; }
        // No form is needed, so the stored flags keep their earlier values.
        if (ConsentService.CanRequestAds) { m_OnComplete?.Invoke(null); return; }
        // Restarts the clock for the form: if the update took 3 s, the player still gets the full
        // 10 s, not 7.
        timeout = 0;
        duration = 10;
        AdsManager.Instance?.SetAppOpenAutoShow(false);
        ConsentService.LoadAndShowConsentFormIfRequired(formError => ThreadDispatcher.Enqueue(() => OnFormDismissed(formError)));
    }

    void OnFormDismissed(string? error)
    {
        if (error != null) { m_OnComplete?.Invoke("Consent ShowError : " + error); return; }
        // Must come before completion, which ends the wait and lets ApplyConsentSettings read the
        // flags.
        CheckPurposeConsent();
        m_OnComplete?.Invoke(null);
    }

    public virtual IEnumerator WaitForConsentForm()
    {
        while (isLoading)
        {
            // Unscaled time keeps the limit running at time scale 0.
            timeout += Time.UnscaledDelta;
            if (timeout > duration)
            {
                // Without an answer in time the player counts as not personalized. The request is
                // not cancelled, so a form dismissed later still recomputes both flags.
                isEurArea = false;
                isPersonalized = false;
                m_OnComplete?.Invoke($"Consent Timeout : Failed to get consent info within {duration.ToString(CultureInfo.InvariantCulture)} seconds.");
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// StartUp passes TestAds as debugConsent and IsForFamily as targetUnderAge.
    /// </summary>
    public ConsentRequestParameters GetRequestParameters(bool debugConsent, bool targetUnderAge) => new()
    {
        TagForUnderAgeOfConsent = targetUnderAge,
        ConsentDebugSettings = debugConsent ? GetDebugSettings() : null,
    };

    public ConsentDebugSettings GetDebugSettings() => new()
    {
        DebugGeography = ConsentGeography.EEA,
        TestDeviceHashedIds = new List<string> { TestDeviceID },
    };

    public static void CheckPurposeConsent()
    {
        var purposes = PlatformPreferences.GetString("IABTCF_PurposeConsents");
        int gdpr = PlatformPreferences.GetInt("IABTCF_gdprApplies");
        MonetizationLogger.Log($"PurposeConsents = {purposes}, gdprApplies = {gdpr}");
        isEurArea = gdpr == 1;
        // The length test protects the read of purposes[9] below; a missing or short string means
        // not personalized.
        if (string.IsNullOrEmpty(purposes) || purposes.Length < 10) { isPersonalized = false; return; }
        // TCF numbers purposes from 1, so these are purposes 1, 2, 3, 4, 7, 9 and 10, and all must
        // be granted. "1111001011" gives true although 5, 6 and 8 are refused; "1111001010" gives
        // false because 10 is.
        var picked = new[] { purposes[0], purposes[1], purposes[2], purposes[3], purposes[6], purposes[8], purposes[9] };
        isPersonalized = CompareStringWithChars("1111111", picked);
    }

    public static bool CompareStringWithChars(string consent, char[] aquired)
    {
        // Equal lengths keep the index in range for both; two empty inputs match.
        if (aquired.Length != consent.Length) return false;
        for (int i = 0; i < consent.Length; i++) if (consent[i] != aquired[i]) return false;
        return true;
    }

    // The callback may come on the consent service's thread.
    public void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        ThreadDispatcher.Initialize();
        ConsentService.ShowPrivacyOptionsForm(error => ThreadDispatcher.Enqueue(() =>
        {
            // An error leaves the stored flags untouched. On success they are updated before the
            // callback, so the caller can read the new choice there.
            if (error != null) { onComplete(error); return; }
            CheckPurposeConsent();
            onComplete(null);
        }));
    }
}
