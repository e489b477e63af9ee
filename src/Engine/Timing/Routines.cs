/*
 * Runs coroutines in steps on top of stacks of enumerators. Start runs a body up to its first wait
 * and returns a handle; after that ResumeFrame, ResumeFixed and ResumeEndOfFrame test what each
 * record waits on and call Advance when it is over. Stopping only sets IsDone, so it can happen in
 * the middle of a pass; Sweep later takes done records out of the live list and pools them.
 * ResumeFrame and ResumeFixed compare against the frame and step counters in world.Time, so those
 * must have moved on before the call.
 */
using System.Collections;
using System.Reflection;

namespace Scoopville.Engine;

// A resumable sequence of steps owned by a component. Its first step runs inside StartRoutine;
// later steps resume where the last yield said: next frame, after timed waits (the first later
// frame whose summed deltas reach the wait), on a condition, at the end of the frame, after a
// fixed step, or when a nested routine or an operation is done.
// The handle names one run: records are reused once their routine is done, so a handle kept
// after that reads as done and stops nothing.
public readonly struct Routine : IOperation, IEquatable<Routine>
{
    readonly RoutineRecord record;
    readonly int run;

    /// <summary>
    /// Name and Owner are copied because Sweep clears them on the record, and a handle may outlive
    /// its run.
    /// </summary>
    internal Routine(RoutineRecord r) { record = r; run = r.run; Name = r.name; Owner = r.owner; }

    /// <summary>
    /// A default handle has no record and reads as done.
    /// </summary>
    public bool IsDone => record is null || record.run != run || record.IsDone;
    public string? Name { get; }
    public Component Owner { get; }

    internal RoutineRecord? Live => record != null && record.run == run ? record : null;

    public bool Equals(Routine other) => ReferenceEquals(record, other.record) && run == other.run;
    public override bool Equals(object? obj) => obj is Routine r && Equals(r);
    public override int GetHashCode() => HashCode.Combine(record, run);
}

// One routine's state while it runs; back in the runner's pool once it is done.
sealed class RoutineRecord
{
    internal readonly Stack<IEnumerator> stack = new();
    internal Component owner = null!;
    internal string? name;
    internal object? waitingOn;
    internal double accumulated;
    /// <summary>
    /// Frame and fixed-step count at the last yield; they keep a wait from ending in the frame or
    /// step that began it.
    /// </summary>
    internal int setFrame;
    internal int setFixed;
    internal int run;
    internal bool IsDone;
}

public sealed class RoutineRunner
{
    readonly World world;
    readonly List<RoutineRecord> live = new();
    readonly Stack<RoutineRecord> pool = new();
    int running;

    internal RoutineRunner(World world) => this.world = world;

    /// <summary>
    /// Includes records already done but not yet swept.
    /// </summary>
    public int Count => live.Count;

    internal Routine? Start(Component owner, IEnumerator body, string? name)
    {
        if (!owner.Alive) { Log.Warning($"Routine not started: {owner.GetType().Name} is destroyed."); return null; }
        if (!owner.Owner.ActiveInTree)
        {
            Log.Warning($"Routine '{name ?? body.GetType().Name}' couldn't be started because the object {owner.Owner.Name} is inactive.");
            return null;
        }
        var r = pool.Count > 0 ? pool.Pop() : new RoutineRecord();
        r.owner = owner;
        r.name = name;
        r.IsDone = false;
        r.stack.Push(body);
        live.Add(r);
        var handle = new Routine(r);
        Advance(r);
        return handle;
    }

    internal Routine? StartByName(Component owner, string method, object? arg)
    {
        // A null argument counts as no argument, so the lookup is then for a method without
        // parameters.
        var m = MethodCache.Find(owner.GetType(), method, arg != null ? 1 : 0, arg);
        if (m == null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            Log.Warning($"Routine '{method}' couldn't be started: no such routine on {owner.GetType().Name}.");
            return null;
        }
        IEnumerator? body = null;
        // For an iterator method this only creates the enumerator; its code first runs in Start.
        // If the call throws, body stays null and nothing starts.
        world.Guard(owner, method, () => body = (IEnumerator?)m.Invoke(owner, arg != null ? new[] { arg } : null));
        return body == null ? null : Start(owner, body, method);
    }

    internal void Stop(Routine r) { if (r.Live is { } live) live.IsDone = true; }

    internal void StopByName(Component owner, string method)
    {
        foreach (var r in live) if (r.owner == owner && r.name == method) r.IsDone = true;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in live) if (r.owner == owner) r.IsDone = true;
    }

    /// <summary>
    /// Ends the routines rather than pausing them, so switching the object on again does not bring
    /// them back.
    /// </summary>
    internal void OwnerDeactivated(Entity e)
    {
        foreach (var r in live) if (r.owner.Owner == e) r.IsDone = true;
    }

    // Runs steps until the routine yields something that makes it wait.
    void Advance(RoutineRecord r)
    {
        while (!r.IsDone)
        {
            if (r.stack.Count == 0) { r.IsDone = true; return; }
            var top = r.stack.Peek();
            bool more = false;
            running++;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                // An exception ends the whole routine, including the outer bodies below the one
                // that threw.
                world.Failed($"{r.owner.Owner?.Transform.Path} {r.owner.GetType().Name} routine {r.name ?? top.GetType().Name}", e);
                r.IsDone = true;
                return;
            }
            finally { running--; }
            // The step may have stopped its own routine, in which case what it yielded is ignored.
            if (r.IsDone) return;
            // A finished nested body hands back to the one that yielded it within the same call,
            // with no frame lost.
            if (!more) { r.stack.Pop(); continue; }
            var y = top.Current;
            if (y is IEnumerator nested) { r.stack.Push(nested); continue; }
            r.waitingOn = y;
            r.accumulated = 0;
            r.setFrame = world.Time.Frame;
            r.setFixed = world.Time.FixedStepCount;
            return;
        }
    }

    internal void ResumeFrame()
    {
        var t = world.Time;
        // The count is taken first, so routines started during this pass, whose first step has
        // already run, wait for a later one.
        int n = live.Count;
        for (int i = 0; i < n; i++)
        {
            var r = live[i];
            if (r.IsDone || r.setFrame >= t.Frame) continue;
            bool go;
            switch (r.waitingOn)
            {
                case null: go = true; break;
                // The frame of the yield adds nothing. A wait of 0.05 set in frame 10 with deltas
                // of 0.02 sums to 0.02, 0.04, 0.06 and resumes in frame 13. The 1e-6 absorbs
                // rounding in the sum.
                case WaitSeconds w: r.accumulated += t.Delta; go = r.accumulated + 1e-6 >= w.Duration; break;
                case WaitForSeconds w: r.accumulated += t.Delta; go = r.accumulated + 1e-6 >= w.Duration; break;
                case WaitRealSeconds w: r.accumulated += t.UnscaledDelta; go = r.accumulated + 1e-6 >= w.Duration; break;
                case WaitUntil w: go = Check(r, w.Condition, true); break;
                case WaitWhile w: go = Check(r, w.Condition, false); break;
                case WaitEndOfFrame: case WaitFixedStep: go = false; break;
                // Covers a yielded Routine handle too; a null one from a failed start boxes to
                // null and waits one frame.
                case IOperation op: go = op.IsDone; break;
                default: go = true; break;
            }
            if (go && !r.IsDone) Advance(r);
        }
        Sweep();
    }

    bool Check(RoutineRecord r, Func<bool> condition, bool want)
    {
        try { return condition() == want; }
        catch (Exception e) { world.Failed($"{r.owner.GetType().Name} wait condition", e); r.IsDone = true; return false; }
    }

    /// <summary>
    /// Has no frame test, so a wait set earlier in this frame ends in it. One set again during the
    /// pass holds until the next pass, as each index is visited once.
    /// </summary>
    internal void ResumeEndOfFrame()
    {
        int n = live.Count;
        for (int i = 0; i < n; i++)
        {
            var r = live[i];
            if (!r.IsDone && r.waitingOn is WaitEndOfFrame) Advance(r);
        }
        Sweep();
    }

    internal void ResumeFixed()
    {
        int n = live.Count;
        int step = world.Time.FixedStepCount;
        for (int i = 0; i < n; i++)
        {
            var r = live[i];
            // A wait set at step count 7 resumes once the count is 8 or more.
            if (!r.IsDone && r.waitingOn is WaitFixedStep && r.setFixed < step) Advance(r);
        }
    }

    // Done records go back to the pool, their run counted on so old handles no longer reach them.
    void Sweep()
    {
        // A step is still on the call stack, and the loops above it index into live, so nothing
        // may be moved or reused yet.
        if (running != 0) return;
        int w = 0;
        for (int i = 0; i < live.Count; i++)
        {
            var r = live[i];
            // Survivors slide down in order, which keeps routines resuming in the order they
            // started.
            if (!r.IsDone) { live[w++] = r; continue; }
            r.run++;
            r.stack.Clear();
            r.owner = null!;
            r.name = null;
            r.waitingOn = null;
            pool.Push(r);
        }
        live.RemoveRange(w, live.Count - w);
    }

    /// <summary>
    /// Evaluated lazily over live, so starting a routine while walking the result makes the walk
    /// throw; copy it first.
    /// </summary>
    public IEnumerable<Routine> Of(Component c) => live.Where(r => r.owner == c && !r.IsDone).Select(r => new Routine(r));
}
