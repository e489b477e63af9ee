using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The claw menu's machine buttons, and every claw screen's way back: each press names its route
// (2 to 5 a machine, 6 the shop, 8 this menu, 9 home) and goes through the balloons. A locked
// machine opens all the same: the shop's unlocks change only the shop.
public sealed class ClawMachineSelection : Behaviour
{
    public void OnClickMachine(int index)
    {
        LoadingManager._SceneNumber = index;
        Scenes.Load(ClawScenes.Loading);
    }
}
