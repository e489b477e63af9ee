using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Keeps its music object across loads. The first copy is kept; later copies remove themselves
// during their creation so music never piles up.
public sealed class BgSoundScript : Behaviour
{
    static BgSoundScript? kept;
    static BgSoundScript() => Statics.Register(() => kept = null);

    protected override void Wake()
    {
        if (kept.IsAlive() && kept != this) { Destroy(Owner); return; }
        kept = this;
    }

    protected override void Start() => Owner.KeepAcrossLoads();
}
