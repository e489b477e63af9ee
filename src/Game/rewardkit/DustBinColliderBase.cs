using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// A trash bin: stickers and toys that reach its box vanish with "trash 3Snd". The box is the
// object's flat box collider, checked a few times a second.
public abstract class DustBinColliderBase<TKit, TSound> : Behaviour where TKit : IKitCopy where TSound : SoundHelperBase<TKit>
{
    protected override void Start() => InvokeRepeating(nameof(Sweep), 0.05f, 0.05f);

    public void Sweep()
    {
        var box = Get<BoxCollider>();
        if (box == null) return;
        var b = box.Bounds;
        foreach (var c in Physics.OverlapBoxAll(b.Center, b.Size, 0f, includeTriggers: true))
            if (c != box) Take(c);
    }

    public void Take(Collider other)
    {
        var e = other.Owner;
        if (!e.IsAlive() || !(e.CompareTag("Sticker") || e.CompareTag("Toy"))) return;
        Destroy(e);
        var sound = Entity.FindOfType<TSound>();
        if (sound != null) sound.PlaySound("trash 3Snd");
        else Log.Info("No sound helper in this scene: the bin is silent.");
    }
}
