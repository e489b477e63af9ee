using Scoopville.Engine;

namespace Scoopville.Platform;

// Where game code reaches the platform stand-ins: PlatformServices.Toast.Show("Saved!").
// Each world starts with fresh services, made on first use: recording doubles when the world
// runs headless, desktop ones otherwise; UseDesktop / UseRecorders switch the current world.
public static class PlatformServices
{
    static bool? recording;
    static IToast? toast;
    static IVibration? vibration;
    static IShare? share;
    static ILinks? links;
    static IConnectivity? connectivity;
    static IAppFocus? focus;
    static IDeviceInfo? device;

    static PlatformServices()
    {
        Statics.Register(Clear);
        Probes.LinksOpened = () => links switch { RecordingLinks r => r.Opened, BrowserLinks b => b.Recorded, _ => Array.Empty<string>() };
    }

    // The simulated offline switch's value for every new world (from --offline).
    public static bool OfflineAtStart { get; set; }

    static bool Recording => recording ?? (World.Exists && World.Current.Options.Headless);

    public static IToast Toast { get => toast ??= new OverlayToast(); set => toast = value; }
    public static IVibration Vibration { get => vibration ??= Recording ? new RecordingVibration() : new ScreenVibration(); set => vibration = value; }
    public static IShare Share { get => share ??= new CardShare(); set => share = value; }
    public static ILinks Links { get => links ??= Recording ? new RecordingLinks() : new BrowserLinks(); set => links = value; }
    public static IConnectivity Connectivity { get => connectivity ??= Recording ? new RecordingConnectivity() : new MachineConnectivity(); set => connectivity = value; }
    public static IAppFocus AppFocus { get => focus ??= Recording ? new RecordingFocus() : new WindowFocus(); set => focus = value; }
    public static IDeviceInfo Device { get => device ??= Recording ? new RecordingDevice() : new MachineInfo(); set => device = value; }

    public static void UseDesktop() { Clear(); recording = false; }
    public static void UseRecorders() { Clear(); recording = true; }

    static void Clear()
    {
        recording = null;
        toast = null; vibration = null; share = null; links = null; connectivity = null; focus = null; device = null;
    }

    // ---- what the window host calls ----

    // F9: the simulated offline switch.
    public static void ToggleOffline() => Connectivity.ToggleOffline();

    // F8: a trip to the background and back.
    public static void SimulateFocusRoundTrip() => AppFocus.SimulateRoundTrip();

    // The developer keys, once a frame after the game's updates, only under --dev.
    public static void PollDeveloperKeys()
    {
        if (!World.Exists || !World.Current.Options.Developer) return;
        if (Input.KeyDown(Key.F9)) ToggleOffline();
        if (Input.KeyDown(Key.F8)) SimulateFocusRoundTrip();
    }
}

// Reads the developer keys inside the frame, so scripted runs can press them too, and tells the
// player once when progress stops being saved.
public sealed class PlatformKeys : EngineSystem
{
    public const string CannotSave = "Progress can't be saved";
    bool listening;

    protected override void BeginFrame()
    {
        if (listening) return;
        listening = true;
        World.Store.SaveProblem += _ => PlatformServices.Toast.Show(CannotSave, ToastLength.Long);
    }

    protected override void AfterLateUpdate()
    {
        PlatformServices.PollDeveloperKeys();
        OfflineBadge.Follow();
    }
}
