using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// Scene-load buttons; the level name for a character choice is this copy's own static.
public abstract class LoadSceneBase<TKit> : Behaviour where TKit : IKitCopy
{
    public string _SceneName = "";
    static string levelName = "";
    static LoadSceneBase() => Statics.Register(() => levelName = "");
    public static string _LevelName { get => levelName; set => levelName = value; }

    public void LoadNextScene() => Scenes.Load(_SceneName);
    public void LoadMomDress() => Scenes.Load(_SceneName);

    public void SelectCharacter(int index)
    {
        Store.SetInt(KitKeys.Character, index);
        Scenes.Load(_LevelName);
    }
}
