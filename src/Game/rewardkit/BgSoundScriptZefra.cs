using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// The twin copy's background music: the first copy is kept across scenes, later ones leave.
public sealed class BgSoundScriptZefra : Behaviour
{
    static BgSoundScriptZefra? kept;
    static BgSoundScriptZefra() => Statics.Register(() => kept = null);

    protected override void Wake()
    {
        if (kept.IsAlive() && kept != this) { Destroy(Owner); return; }
        kept = this;
    }

    protected override void Start() => Owner.KeepAcrossLoads();

    protected override void OnDestroy()
    {
        if (kept == this) kept = null;
    }
}
