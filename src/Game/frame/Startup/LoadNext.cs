using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A button that loads a named scene in the background, activating as soon as it is loaded.
public sealed class LoadNext : Behaviour
{
    public string SceneName = "";
    public void LoadNExt() => Scenes.LoadInBackground(SceneName);
}
