using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// The little lamp on the freezer's top: once the door has been opened it switches the light
// inside on and off. It is not the freezer's switch, so the freezing waits for the bowl.
public sealed class FreezerLamp : Behaviour
{
    public Entity? Light;
    public AudioSource? Click;

    public void Toggle()
    {
        if (Light == null) return;
        Light.SetActive(!Light.ActiveSelf);
        if (AppController.issound) Click?.Play();
    }
}
