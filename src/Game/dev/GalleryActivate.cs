/*
 * Switches Target on when On is called, or only logs when Target is no longer alive.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

public sealed class GalleryActivate : Behaviour
{
    public Entity? Target;
    public void On()
    {
        if (Target.IsAlive()) Target!.SetActive(true);
        else Log.Info("The marker is gone already: its flag is stored.");
    }
}
