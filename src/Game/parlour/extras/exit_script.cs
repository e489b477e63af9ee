// The scene scripts keep their own lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The exit confirmation: the back key shows the pop-up, and hides it again.
public sealed class exit_script : Behaviour
{
    public Entity? exitpop;
    public int a = 1;

    protected override void Update()
    {
        if (!Input.BackPressed || exitpop == null) return;
        exitpop.SetActive(!exitpop.ActiveInTree);
    }

    public void No() => exitpop?.SetActive(false);
    public void Yes() => World.Current.QuitRequested = true;
    public void Escap() { }
}
