using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The back key shows the exit question, and hides it again; yes quits.
public sealed class exit_scriptZefra : Behaviour
{
    public Entity? exitpop;

    protected override void Update()
    {
        if (!Input.BackPressed || exitpop == null) return;
        exitpop.SetActive(!exitpop.ActiveInTree);
    }

    public void Yes() => World.Current.QuitRequested = true;
    public void No() => exitpop?.SetActive(false);
    public void Escap() { }
}
