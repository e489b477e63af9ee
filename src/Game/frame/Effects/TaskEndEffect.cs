// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// When the child finishes a task: the "next" button bounces in, two task sounds play, and (for
// most scenes) celebration particles burst and an arrow nudges beside the button. The scene
// calls endscene; everything is found by name in the running scene.
public abstract class TaskEndEffect : Behaviour
{
    protected virtual bool Celebrates => true;

    public void endscene()
    {
        var next = Entity.Find("next");
        if (next != null)
            TableTween.MoveTo(next, Args.Of("x", 8.91f, "y", -1.14f, "time", 1f, "easetype", "easeOutBounce",
                "oncomplete", "nexteffect", "oncompletetarget", Owner));
        if (Celebrates)
        {
            Entity.Find("subpar1")?.Get<ParticleEmitter>()?.Play();
            Entity.Find("subpar2")?.Get<ParticleEmitter>()?.Play();
        }
        Entity.Find("task5")?.Get<AudioSource>()?.Play();
        Entity.Find("task4")?.Get<AudioSource>()?.Play();
    }

    public virtual void nexteffect()
    {
        if (Celebrates) Entity.Find("next")?.Add<LeftArrowEffect>();
    }

    public void next() { }
}

// Also greets the scene with one of fourteen clips, "random1" to "random14".
public sealed class NewClass : TaskEndEffect
{
    protected override void Start()
    {
        int n = Rand.Range(1, 15);
        Entity.Find("random" + n)?.Get<AudioSource>()?.Play();
    }
}

// Also glides its own indicator to a point again and again from the start.
public sealed class Indi1 : TaskEndEffect
{
    protected override void Start() =>
        TableTween.MoveTo(Owner, Args.Of("x", 1.41f, "y", -2.06f, "time", 1f, "easetype", "linear", "loopType", "loop",
            "oncomplete", "", "oncompletetarget", Owner));
}

// Only the entry move and the sounds: no particles, no arrow.
public sealed class scenefinish : TaskEndEffect
{
    protected override bool Celebrates => false;
    public override void nexteffect() { }
}
