using Scoopville.Engine;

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
