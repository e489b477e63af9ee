using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The back key on a page of the car section presses the page's back button, only where a finger
// could: a hidden or covered one is not pressed.
public sealed class PageBackKey : Behaviour
{
    public Entity? BackButton;

    protected override void Update()
    {
        if (BackButton != null && Input.KeyDown(Key.Escape)) KeyPress.Tap(BackButton);
    }
}
