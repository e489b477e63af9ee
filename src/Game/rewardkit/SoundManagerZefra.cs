/*
 * Holds two particle emitters that outlive scene loads and plays them on request. The first live
 * manager to start registers itself and gathers the emitters; callers reach it through Instance.
 * OnDestroy clears the registration so that a later manager can take over.
 */
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// The twin copy's celebration particles, kept across scenes with "TaskComplete" and "MyPart".
public sealed class SoundManagerZefra : Behaviour
{
    public ParticleEmitter? _TaskCompletePart;
    public ParticleEmitter? _LevelCompletePart;

    static SoundManagerZefra? instance;
    static SoundManagerZefra() => Statics.Register(() => instance = null);
    public static SoundManagerZefra? Instance => instance.IsAlive() ? instance : null;

    protected override void Start()
    {
        // A later manager stops here: it is not registered and keeps none of its objects across
        // loads.
        if (Instance != null) return;
        instance = this;
        Owner.KeepAcrossLoads();
        if (_TaskCompletePart.IsAlive()) _TaskCompletePart!.Owner.KeepAcrossLoads();
        Entity.Find("TaskComplete")?.KeepAcrossLoads();
        Entity.Find("MyPart")?.KeepAcrossLoads();
        // An emitter on the named object replaces the one assigned in the scene; otherwise the
        // assigned one stays.
        if (Entity.Find("TaskComplete")?.Get<ParticleEmitter>() is { } task) _TaskCompletePart = task;
        if (Entity.Find("MyPart")?.Get<ParticleEmitter>() is { } level) _LevelCompletePart = level;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void TaskCompleteParticel() { if (_TaskCompletePart.IsAlive()) _TaskCompletePart!.Play(); }
    public void LevelCompleteParticel() { if (_LevelCompletePart.IsAlive()) _LevelCompletePart!.Play(); }
}
