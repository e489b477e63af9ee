using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// Lets its object's sound source play only while the sound switch is on.
public sealed class SoundManager : Behaviour
{
    protected override void OnEnable()
    {
        if (Get<AudioSource>() is { } s) s.Enabled = AppController.issound;
    }
}
