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
