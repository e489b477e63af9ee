using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Switches its object off and on again every few seconds, so one-shot effects play again.
public sealed class GalleryReplay : Behaviour
{
    public float Every = 4f;
    protected override void Start() => InvokeRepeating(nameof(Replay), Every, Every);
    public void Replay()
    {
        foreach (var c in Owner.Components)
            if (c is Behaviour b && b != this) { b.Enabled = false; b.Enabled = true; }
    }
}
