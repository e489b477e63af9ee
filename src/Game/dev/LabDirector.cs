/*
 * Tries out the engine's timing calls and logs them, so their order can be read from the log.
 * Start counts the visit, then sets off the routine, the delayed call and the repeating tick side
 * by side. The routine greets Listener after about 1 s and, on the first visit only, reloads the
 * scene.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Runs the lab's timeline: a routine, a delayed call, a repeating call, a message, a reload.
public sealed class LabDirector : Behaviour
{
    public Entity? Listener;
    /// <summary>
    /// Static, so the count outlives the reload: the second visit sees 2 and does not reload again.
    /// </summary>
    static int visits;
    int ticks;

    static LabDirector() => Statics.Register(() => visits = 0);

    protected override void Start()
    {
        visits++;
        Store.SetInt("LabVisits", visits);
        Log.Info($"lab: visit {visits} of scene {Scenes.ActiveName}");
        StartRoutine(Timeline());
        Invoke(nameof(Delayed), 0.5f);
        InvokeRepeating(nameof(Tick), 0.25f, 0.25f);
    }

    IEnumerator Timeline()
    {
        Log.Info("lab: routine first step");
        yield return null;
        Log.Info($"lab: routine next frame {Time.Frame}");
        yield return Wait.Seconds(1f);
        Log.Info("lab: routine after 1 s");
        Listener?.SendMessage("Hello", "director");
        yield return Wait.EndOfFrame;
        Log.Info("lab: routine at end of frame");
        if (visits == 1)
        {
            yield return Wait.Seconds(0.5f);
            Log.Info("lab: reloading the scene");
            Scenes.Reload();
            Log.Info("lab: code after the load call still runs");
        }
    }

    void Delayed() => Log.Info("lab: delayed call after 0.5 s");

    void Tick()
    {
        ticks++;
        Store.SetInt("LabTicks", ticks);
        // The fourth tick comes about 1 s in, at 4 × 0.25 s.
        if (ticks == 4) { Log.Info("lab: repeating call stopped after 4 ticks"); CancelInvoke(nameof(Tick)); }
    }

    protected override void OnDestroy() => Log.Info("lab: director destroyed");
}
