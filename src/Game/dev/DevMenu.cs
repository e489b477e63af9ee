/*
 * Changes scene from button presses: Open takes the scene's name from its caller, the other two
 * use fixed names.
 */
using Scoopville.Engine;
using Scoopville.Game.Parlour;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Game.Dev;

// The board's buttons.
public sealed class DevMenu : Behaviour
{
    public void Open(string scene) => Engine.Scenes.Load(scene);
    public void Back() => Engine.Scenes.Load(ParlourScenes.Home);
    public void OpenBoard() => Engine.Scenes.Load(DevBoard.Name);
}
