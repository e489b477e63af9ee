using Scoopville.Engine;
using Scoopville.Platform.Ads;

namespace Scoopville.Platform.Consent;

public enum ConsentGeography { Other = 0, EEA = 1 }
// The consent state as the service reports it.
public enum ConsentState { Unknown = 0, NotRequired = 1, Required = 2, Obtained = 3 }
public enum PrivacyOptionsRequirement { Unknown = 0, NotRequired = 1, Required = 2 }
// How the next answers go: as asked, with an error, or never.
public enum ConsentOutcome { Answer, Fail, NeverAnswer }

public sealed class ConsentDebugSettings
{
    public ConsentGeography DebugGeography = ConsentGeography.EEA;
    public List<string> TestDeviceHashedIds = new();
}

public sealed class ConsentRequestParameters
{
    public bool TagForUnderAgeOfConsent;
    public ConsentDebugSettings? ConsentDebugSettings;
}

// The consent service stand-in. Update and form answers come on its own worker thread, a short
// while after the call (on the ad networks' clock, so they land in a known frame). A form shows
// only in the EEA (a debug request counts as EEA) until it has been answered once; its answer is
// left as IABTCF values in the platform preferences. Tests script failures and silences.
public static class ConsentService
{
    public const double UpdateDelay = 0.4;
    // A dismissed form answers on the next frame, so its flags are stored two frames after the click.
    public const double DismissDelay = 0;

    static readonly object gate = new();
    static AdWorker? worker;
    static ConsentOutcome updateOutcome = ConsentOutcome.Answer, formOutcome = ConsentOutcome.Answer;
    static volatile ConsentState status = ConsentState.Unknown;
    static volatile PrivacyOptionsRequirement privacy = PrivacyOptionsRequirement.Unknown;
    static int updates;

    // The player's region; the settings file's "consentGeography" unless a test sets it.
    public static Func<ConsentGeography> Geography = FromSettings;
    static ConsentGeography FromSettings() =>
        string.Equals(AppSettings.Current.ConsentGeography, "eea", StringComparison.OrdinalIgnoreCase) ? ConsentGeography.EEA : ConsentGeography.Other;

    static ConsentService() => Statics.Register(() =>
    {
        lock (gate)
        {
            worker = null;   // the ad stand-in's reset stops it
            updateOutcome = formOutcome = ConsentOutcome.Answer;
            updates = 0;
        }
        status = ConsentState.Unknown;
        privacy = PrivacyOptionsRequirement.Unknown;
        Geography = FromSettings;
    });

    public static void Script(ConsentOutcome update, ConsentOutcome form = ConsentOutcome.Answer)
    {
        lock (gate) { updateOutcome = update; formOutcome = form; }
    }

    public static ConsentState Status => status;
    public static PrivacyOptionsRequirement PrivacyOptionsRequirementStatus => privacy;
    public static bool CanRequestAds => status is ConsentState.Obtained or ConsentState.NotRequired;
    public static int UpdatesRequested { get { lock (gate) return updates; } }
    public static bool OnServiceThread => worker?.OnThisThread ?? false;

    static AdWorker Worker { get { lock (gate) return worker ??= AdStandIn.NewWorker("Consent service"); } }

    // Main thread. The callback runs on the service's thread with null or an error text.
    public static void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<string?> onUpdated)
    {
        ConsentOutcome outcome;
        lock (gate) { outcome = updateOutcome; updates++; }
        bool eea = parameters.ConsentDebugSettings?.DebugGeography == ConsentGeography.EEA || Geography() == ConsentGeography.EEA;
        bool answered = PlatformPreferences.Has("IABTCF_PurposeConsents");
        Worker.Post(() =>
        {
            if (outcome == ConsentOutcome.NeverAnswer) return;
            if (outcome == ConsentOutcome.Fail) { onUpdated("Consent information unavailable (simulated)"); return; }
            privacy = eea ? PrivacyOptionsRequirement.Required : PrivacyOptionsRequirement.NotRequired;
            status = !eea ? ConsentState.NotRequired : answered ? ConsentState.Obtained : ConsentState.Required;
            onUpdated(null);
        }, UpdateDelay);
    }

    // Main thread. Shows the form when consent is required; the callback comes on the service's
    // thread once it is dismissed (or at once when no form is needed).
    public static void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed)
    {
        ConsentOutcome outcome;
        lock (gate) outcome = formOutcome;
        if (outcome == ConsentOutcome.NeverAnswer) return;
        if (outcome == ConsentOutcome.Fail) { Worker.Post(() => onDismissed("Consent form failed to load (simulated)"), DismissDelay); return; }
        if (status != ConsentState.Required) { Worker.Post(() => onDismissed(null), DismissDelay); return; }
        ConsentForm.Open(false, () => Dismissed(onDismissed));
    }

    // Main thread. The privacy-options form: the same card, open again whatever was chosen.
    public static void ShowPrivacyOptionsForm(Action<string?> onDismissed)
    {
        if (privacy != PrivacyOptionsRequirement.Required)
        {
            Worker.Post(() => onDismissed("Privacy options are not required"), DismissDelay);
            return;
        }
        ConsentForm.Open(true, () => Dismissed(onDismissed));
    }

    static void Dismissed(Action<string?> onDismissed)
    {
        status = ConsentState.Obtained;
        Worker.Post(() => onDismissed(null), DismissDelay);
    }

    // What the form stores: purpose 1 first, '1' where the player agreed.
    internal static void StoreChoice(bool[] purposes)
    {
        var chars = new char[purposes.Length];
        for (int i = 0; i < purposes.Length; i++) chars[i] = purposes[i] ? '1' : '0';
        PlatformPreferences.SetInt("IABTCF_gdprApplies", 1);
        PlatformPreferences.SetString("IABTCF_PurposeConsents", new string(chars));
    }

    // A fresh install as far as consent goes (tests).
    public static void Forget()
    {
        PlatformPreferences.Delete("IABTCF_gdprApplies");
        PlatformPreferences.Delete("IABTCF_PurposeConsents");
        status = ConsentState.Unknown;
        privacy = PrivacyOptionsRequirement.Unknown;
    }
}
