/*
 * Pins down when routines, waits and delayed calls run, and what stops them. Each test puts a
 * small behaviour in a fixture scene; its Start schedules the work, the test advances the game by
 * frames or seconds, then reads the counters or frame numbers the behaviour noted. The expected
 * numbers rest on a step of 1/60 second, so 1 second is 60 frames. Start runs within the first
 * frame, so a test must step the game before it looks at scheduled work.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine;

public class RoutineTests
{
    // Starts a routine on the first frame that waits on `wait` and notes the frame it resumed in.
    public sealed class Waiter : Behaviour
    {
        public Func<object?> MakeWait = () => null;
        /// <summary>
        /// -1 means not reached, which lets a wait that never ends be told from one that ends in
        /// frame 0.
        /// </summary>
        public int StartedFrame = -1, ResumedFrame = -1;
        public float Scale = 1f;

        protected override void Start()
        {
            // Set before the routine starts, so the wait is counted at this scale from its first
            // frame.
            Time.Scale = Scale;
            StartRoutine(Run());
        }

        IEnumerator Run()
        {
            StartedFrame = Time.Frame;
            // The wait is made here, inside the running routine, and not when the fixture is
            // built.
            yield return MakeWait();
            ResumedFrame = Time.Frame;
        }
    }

    /// <summary>
    /// A wait adds up one delta per later frame until the sum reaches its length. For 0.022 s at
    /// scale 1, one frame gives 0.0167 and two give 0.033, so it resumes after 2. At scale 0.5 each
    /// frame adds 0.0083, so it takes 3. Scale 0 never gets there, shown as -1, while real waits
    /// ignore the scale. Even a length of 0 takes one frame; only the end-of-frame wait resumes in
    /// the frame it began.
    /// </summary>
    [Theory]
    [InlineData("next", 1f, 0f, 1)]
    [InlineData("scaled", 1f, 0f, 1)]
    [InlineData("scaled", 1f, 0.01f, 1)]
    [InlineData("scaled", 1f, 0.022f, 2)]
    [InlineData("scaled", 1f, 1f, 60)]
    [InlineData("scaled", 0.5f, 0.022f, 3)]
    [InlineData("scaled", 0.5f, 1f, 120)]
    [InlineData("scaled", 0f, 0.01f, -1)]
    [InlineData("real", 1f, 0.022f, 2)]
    [InlineData("real", 0f, 0.022f, 2)]
    [InlineData("real", 0.5f, 1f, 60)]
    [InlineData("end", 0f, 0f, 0)]
    public void Wait_resumes_in_the_first_later_frame_whose_deltas_reach_it(string kind, float scale, float length, int framesLater)
    {
        using var game = TestGame.Fixture(() =>
        {
            var w = new Entity("W").Add<Waiter>();
            w.Scale = scale;
            w.MakeWait = kind switch
            {
                "next" => () => null,
                "scaled" => () => Wait.Seconds(length),
                "real" => () => Wait.RealSeconds(length),
                _ => () => Wait.EndOfFrame,
            };
        });
        // 200 frames leave room for the longest wait in the table, 120 frames, and are long enough
        // to show that the scale 0 case stays waiting.
        game.Frames(200);
        var waiter = game.Get<Waiter>("W");
        Assert.Equal(framesLater < 0 ? -1 : waiter.StartedFrame + framesLater, waiter.ResumedFrame);
    }

    public sealed class Reuser : Behaviour
    {
        public readonly List<int> Frames = new();
        protected override void Start() => StartRoutine(Loop());
        IEnumerator Loop()
        {
            // One object is yielded three times on purpose: if it kept its elapsed time, the
            // second and third waits would end too early.
            var w = Wait.Seconds(0.1f);
            for (int i = 0; i < 3; i++) { yield return w; Frames.Add(Time.Frame); }
        }
    }

    [Fact]
    public void A_reused_wait_object_counts_afresh_each_time()
    {
        using var game = TestGame.Fixture(() => new Entity("R").Add<Reuser>());
        game.Frames(40);
        var f = game.Get<Reuser>("R").Frames;
        Assert.Equal(3, f.Count);
        Assert.Equal(f[1] - f[0], f[2] - f[1]);
        // 0.1 s is 6 frames of 1/60 s. Only the differences are checked, so the frame in which the
        // routine started does not matter.
        Assert.Equal(6, f[1] - f[0]);
    }

    // Owns a routine, a delayed call and a repeating call, and counts how often each ran.
    public sealed class Owner : Behaviour
    {
        public int RoutineTicks, DelayedRuns, RepeatRuns;
        protected override void Start()
        {
            StartRoutine(Ticker());
            Invoke(nameof(Later), 0.5f);
            InvokeRepeating(nameof(Repeat), 0.1f, 0.1f);
        }
        IEnumerator Ticker() { while (true) { yield return null; RoutineTicks++; } }
        void Later() => DelayedRuns++;
        void Repeat() => RepeatRuns++;
    }

    /// <summary>
    /// Turning the object off stops its routine but not its delayed or repeating calls, and turning
    /// off just the component stops none of them. Destroying the object ends all three, and so does
    /// a scene change, unless the object was marked to be kept.
    /// </summary>
    [Theory]
    [InlineData("nothing", true, true, true)]
    [InlineData("object off", false, true, true)]
    [InlineData("component off", true, true, true)]
    [InlineData("destroyed", false, false, false)]
    [InlineData("scene changed", false, false, false)]
    [InlineData("kept across loads", true, true, true)]
    public void Owner_state_decides_what_keeps_running(string change, bool routineRuns, bool delayedRuns, bool repeatRuns)
    {
        var other = TestGame.RegisterFixture(() => new Entity("Other"));
        using var game = TestGame.Fixture(() => new Entity("O").Add<Owner>());
        // Runs Start, so all three kinds of work are already pending when the change is made.
        game.Step();
        var o = game.Get<Owner>("O");
        switch (change)
        {
            case "object off": o.Owner.SetActive(false); break;
            case "component off": o.Enabled = false; break;
            case "destroyed": Entity.Destroy(o.Owner); break;
            case "scene changed": Scenes.Load(other); break;
            case "kept across loads": o.Owner.KeepAcrossLoads(); Scenes.Load(other); break;
        }
        game.Step();   // loads take effect at the frame's end
        // Counted after the step that applies the change, so ticks made before it took effect are
        // not mistaken for work that kept running. The reference `o` stays readable even when its
        // object has been destroyed.
        int ticks = o.RoutineTicks, repeats = o.RepeatRuns;
        game.Seconds(1f);
        Assert.Equal(routineRuns, o.RoutineTicks > ticks);
        // The call is due at 0.5 s, inside the second just played, and must have run exactly once
        // to count.
        Assert.Equal(delayedRuns, o.DelayedRuns == 1);
        Assert.Equal(repeatRuns, o.RepeatRuns > repeats);
    }

    public sealed class Named : Behaviour
    {
        public int A, B;
        /// <summary>
        /// CountA is started by its name and CountB from an enumerator. Stopping by name finds only
        /// the first, so B goes on counting.
        /// </summary>
        protected override void Start() { StartRoutine(nameof(CountA)); StartRoutine(CountB()); }
        IEnumerator CountA() { while (true) { A++; yield return null; } }
        IEnumerator CountB() { while (true) { B++; yield return null; } }
        public void StopByName() { StopRoutine(nameof(CountA)); StopRoutine(nameof(CountB)); }
    }

    [Fact]
    public void Stop_by_name_stops_only_routines_started_by_name()
    {
        using var game = TestGame.Fixture(() => new Entity("N").Add<Named>());
        game.Frames(3);
        var n = game.Get<Named>("N");
        n.StopByName();
        int a = n.A, b = n.B;
        game.Frames(3);
        Assert.Equal(a, n.A);
        Assert.True(n.B > b);
    }

    public sealed class Delays : Behaviour
    {
        public readonly List<string> Order = new();
        protected override void Start()
        {
            // Scheduled out of time order, with Second and Third due at the same moment, so the
            // result shows both rules: earlier time first, then the order of the Invoke calls. The
            // last two names match no method, "second" because of its small letter; each is logged
            // and the other calls still run.
            Invoke(nameof(Second), 0.2f);
            Invoke(nameof(First), 0.1f);
            Invoke(nameof(Third), 0.2f);
            Invoke(nameof(Zero), 0f);
            Invoke("Missing", 0.05f);
            Invoke("second", 0.05f);
        }
        void First() => Order.Add("first");
        void Second() => Order.Add("second");
        void Third() => Order.Add("third");
        void Zero() => Order.Add($"zero@{Time.Frame}");
    }

    [Fact]
    public void Delayed_calls_run_in_time_then_scheduling_order_never_in_the_same_frame_and_match_names_exactly()
    {
        using var game = TestGame.Fixture(() => new Entity("D").Add<Delays>());
        game.Frames(30);
        // Start runs in frame 1, so "zero@2" shows that even a delay of 0 waits for the next
        // frame.
        Assert.Equal(new[] { "zero@2", "first", "second", "third" }, game.Get<Delays>("D").Order);
        Assert.Contains(Log.Texts, t => t.Contains("Delays.Missing couldn't be called"));
        Assert.Contains(Log.Texts, t => t.Contains("Delays.second couldn't be called"));
    }

    public sealed class Stepper : Behaviour
    {
        public int Steps;
        protected override void Start() => StartRoutine(Run());
        IEnumerator Run()
        {
            Steps++;
            yield return null;
            Steps++;
            throw new InvalidOperationException("routine broke");
        }
    }

    [Fact, ExpectsLoggedException]
    public void A_throwing_routine_step_ends_that_routine_only_and_is_logged()
    {
        using var game = TestGame.Fixture(() => new Entity("S").Add<Stepper>());
        game.Frames(5);
        // The second step throws after counting. Steps staying at 2 over the remaining frames
        // shows that the routine is not resumed.
        Assert.Equal(2, game.Get<Stepper>("S").Steps);
        Assert.Contains(Log.Texts, t => t.Contains("routine broke"));
        Assert.Equal(1, game.World.GuardedExceptions);
    }
}

public class RoutineRecordTests
{
    // Keeps the handle of a one-step routine, then starts a ticking one that reuses its record.
    public sealed class Keeper : Behaviour
    {
        public Routine? Short, Long;
        public int Ticks;
        protected override void Start() => Short = StartRoutine(Once());
        IEnumerator Once() { yield return null; }
        IEnumerator Tick() { while (true) { Ticks++; yield return null; } }
        public void StartLong() => Long = StartRoutine(Tick());
        public void StopShort() => StopRoutine(Short);
    }

    [Fact]
    public void A_kept_handle_of_a_finished_routine_reads_done_and_stops_nothing_that_reused_its_record()
    {
        using var game = TestGame.Fixture(() => new Entity("K").Add<Keeper>());
        game.Frames(3);
        var k = game.Get<Keeper>("K");
        Assert.True(k.Short!.Value.IsDone);
        k.StartLong();
        game.Frames(2);
        // Short's routine is finished and its record may now serve Long. Stopping through the old
        // handle must do nothing, which the three further ticks below confirm.
        k.StopShort();
        int ticks = k.Ticks;
        game.Frames(3);
        Assert.Equal(ticks + 3, k.Ticks);
        Assert.False(k.Long!.Value.IsDone);
        Assert.True(k.Short!.Value.IsDone);
        Assert.NotEqual(k.Short, k.Long);
    }

    [Fact]
    public void Timed_waits_of_the_same_length_are_one_object_and_different_lengths_are_not()
    {
        Assert.Same(Wait.Seconds(0.25f), Wait.Seconds(0.25f));
        Assert.Same(Wait.RealSeconds(1f), Wait.RealSeconds(1f));
        Assert.NotSame(Wait.Seconds(0.25f), Wait.Seconds(0.5f));
        Assert.Equal(0.5f, Wait.Seconds(0.5f).Duration);
        Assert.Equal(-0f, Wait.Seconds(-0f).Duration);
        // 0f and -0f compare equal, so the line above would also accept a shared wait made for
        // plain zero. Only the sign shows that the two are kept apart.
        Assert.True(float.IsNegative(Wait.Seconds(-0f).Duration));
    }
}
