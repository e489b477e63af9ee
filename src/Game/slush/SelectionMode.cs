using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Loads the scene it names at once, without a loading screen.
public sealed class SelectionMode : Behaviour
{
    public string SceneName = "";

    public void SceneLoad() => Scenes.Load(SceneName);
}
