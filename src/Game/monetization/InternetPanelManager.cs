using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Monetization;

// Covers the game with the no-internet panel while the device is offline: tested at each change
// of the active scene (the default) or by a poll every second of real time. Hide(true) is the one
// way the panel goes; Hide(false) shows at most one, kept across scene loads.
public sealed class InternetPanelManager : Behaviour
{
    public enum PopupStatus { NeverShow = 0, OnUpdateLoop = 1, OnSceneChange = 2 }

    public PopupStatus Visibility = PopupStatus.OnSceneChange;
    public string resourcePath = "Prefabs/InternetPanel";
    [NotCopied] public Entity? Panel;

    Action<string, string>? sceneChanged;
    bool subscribed;

    public void Initialize()
    {
        if (Visibility == PopupStatus.NeverShow || AdConstants.AdsRemoved) return;
        if (Visibility == PopupStatus.OnUpdateLoop) Owner.Add<CheckInternetOverTime>().SetCallback(Hide);
    }

    protected override void OnEnable()
    {
        if (Visibility != PopupStatus.OnSceneChange || subscribed) return;
        subscribed = true;
        World.Current.Scenes.ActiveSceneChanged += sceneChanged ??= ActiveSceneChanged;
    }

    protected override void OnDisable()
    {
        if (!subscribed) return;
        subscribed = false;
        World.Current.Scenes.ActiveSceneChanged -= sceneChanged;
    }

    public void ActiveSceneChanged(string previous, string next)
    {
        if (Visibility == PopupStatus.OnSceneChange) Hide(AdConstants.InternetAvailable);
    }

    public void Hide(bool internetStatus)
    {
        if (internetStatus)
        {
            if (Panel.IsAlive()) Destroy(Panel);
            Panel = null;
            return;
        }
        if (AdConstants.AdsRemoved || !AdsManager.RemoteSettings.ShowInternetPopup || Panel.IsAlive()) return;
        var template = ResourceLibrary.Load<Entity>(resourcePath);
        if (template == null) return;
        Panel = Entity.Copy(template);
        Panel.KeepAcrossLoads();
    }
}

// Tests the connection once a second of real time and reports only changes.
public sealed class CheckInternetOverTime : Behaviour
{
    [NotCopied] public Action<bool>? statusChanged;
    public float timer = -1;
    public bool status = true;

    public void SetCallback(Action<bool> onStatusChange) => statusChanged = onStatusChange;

    protected override void Update()
    {
        timer += Time.UnscaledDelta;
        if (!(timer > 1f)) return;
        timer = 0;
        bool now = AdConstants.InternetAvailable;
        if (now == status) return;
        status = now;
        statusChanged?.Invoke(now);
    }
}

// The panel's own script: while it lives, game time and sound stop and the banners hide.
public sealed class NoInternetPanel : Behaviour
{
    public bool PauseTimeScale = true;
    public bool MuteAudioListner = true;

    protected override void Start()
    {
        PauseBackground(true);
        AdsManager.Instance?.HideAllBanners();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, new[] { "Monetization", "InternetPopup", "Show" });
    }

    protected override void OnDestroy()
    {
        PauseBackground(false);
        AdsManager.Instance?.ResumeAllBanners();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, new[] { "Monetization", "InternetPopup", "Hide" });
    }

    public void PauseBackground(bool value)
    {
        if (PauseTimeScale) Time.Scale = value ? 0f : 1f;
        if (MuteAudioListner) AudioMixer.Paused = value;
    }

    public void Panel_RetryBtn()
    {
        if (AdConstants.InternetAvailable) AdsManager.Instance?.InternetPanel?.Hide(true);
        else ShowToast();
    }

    public void ShowToast()
    {
        if (PlatformServices.Device.Language == "English")
        {
            MobileToast.Show("No Internet Connection!", false);
            return;
        }
        try { OpenWifiSettings(); }
        catch (Exception) { MobileToast.Show("No Internet Connection!", false); }
    }

    public void OpenWifiSettings() => NetworkPanel.Open();
}
