using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// Covers the game with the no-internet panel while the device is offline.
public sealed class InternetPanelManager : Behaviour
{
    public enum PopupStatus { NeverShow = 0, OnUpdateLoop = 1, OnSceneChange = 2 }

    public PopupStatus Visibility = PopupStatus.OnSceneChange;
    public string resourcePath = "Prefabs/InternetPanel";
    public Entity? Panel;

    public void Initialize() { }
    public void Hide(bool internetStatus) { }
}
