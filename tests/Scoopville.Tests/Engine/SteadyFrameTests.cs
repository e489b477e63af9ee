using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine;

// Frames of steady play allocate nothing once warm: waits, delayed calls and tween records are reused.
public class SteadyFrameTests
{
    // Counts how often its object comes on.
    public sealed class Lamp : Behaviour
    {
        public int Lit;
        protected override void OnEnable() => Lit++;
    }

    // Keeps every kind of timed work going: a routine through each kind of wait, a call that
    // schedules itself again, a repeating call, a looping table tween, a table tween asked for
    // again whenever it ends, an endless shortcut tween, and a child switched off and on.
    public sealed class Busy : Behaviour
    {
        public int Laps, Hops, Ticks, Asks;
        public Entity Blinker = null!;
        Args again = null!;

        protected override void Start()
        {
            StartRoutine(Lap());
            Invoke(nameof(Hop), 0.05f);
            InvokeRepeating(nameof(Tick), 0.1f, 0.1f);
            TableTween.MoveTo(Owner, "x", 2f, "time", 0.4f, "easetype", Ease.InOutSine, "looptype", TableLoop.PingPong);
            again = Args.Of("y", 1.5f, "time", 0.25f, "easetype", Ease.OutBack, "oncomplete", (Action)Ask);
            Ask();
            Transform.LocalRotateZTo(90f, 0.3f).Looped(-1, LoopMode.Yoyo);
        }

        IEnumerator Lap()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                yield return Wait.RealSeconds(0.05f);
                yield return null;
                yield return Wait.EndOfFrame;
                yield return Wait.FixedStep;
                Laps++;
            }
        }

        protected override void Update()
        {
            if (Time.Frame % 5 == 0) Blinker.SetActive(!Blinker.ActiveSelf);
        }

        void Hop() { Hops++; Invoke(nameof(Hop), 0.05f); }
        void Tick() => Ticks++;
        void Ask() { Asks++; TableTween.ScaleTo(Owner, again); }
    }

    [Fact]
    public void Six_hundred_frames_of_routines_delayed_calls_and_tweens_allocate_nothing_after_warm_up()
    {
        using var game = TestGame.Fixture(() =>
        {
            var busy = new Entity("Busy").Add<Busy>();
            busy.Blinker = new Entity("Blinker", busy.Owner);
            new Entity("Bulb", busy.Blinker).Add<Lamp>();
        });
        game.Frames(120);
        var busy = game.Get<Busy>("Busy");
        var lamp = game.Get<Lamp>("Bulb");
        int laps = busy.Laps, hops = busy.Hops, ticks = busy.Ticks, asks = busy.Asks, lit = lamp.Lit;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
        Assert.True(busy.Laps > laps + 20 && busy.Hops > hops + 100 && busy.Ticks > ticks + 50 && busy.Asks > asks + 20 && lamp.Lit > lit + 50,
            $"laps {busy.Laps - laps}, hops {busy.Hops - hops}, ticks {busy.Ticks - ticks}, asks {busy.Asks - asks}, lit {lamp.Lit - lit}");
    }

    // The repeats a scene script makes: a pause of a new random length each time, a slider moved
    // each tick with no one listening, and a move between two points asked for afresh at each end
    // through a table cache.
    public sealed class Restless : Behaviour
    {
        public int Pauses, Trips;
        public float LeftMost = float.MaxValue, RightMost = float.MinValue;
        public Slider Gauge = null!;
        readonly WaitForSeconds pause = new();
        readonly ArgsCache<(float, Entity)> moves = new();

        protected override void Start()
        {
            StartRoutine(Pause());
            Trip();
        }

        IEnumerator Pause()
        {
            while (true)
            {
                pause.Duration = Rand.Range(0.01f, 0.2f);
                yield return pause;
                Pauses++;
                Gauge.Value = Pauses % 100;
            }
        }

        protected override void Update()
        {
            LeftMost = MathF.Min(LeftMost, Transform.Position.X);
            RightMost = MathF.Max(RightMost, Transform.Position.X);
        }

        public void Trip()
        {
            Trips++;
            TableTween.MoveTo(Owner, moves.Get((Trips % 2 == 0 ? 0f : 3f, Owner), static k =>
                Args.Of("x", k.Item1, "time", 0.2f, "easetype", "linear", "oncomplete", nameof(Trip), "oncompletetarget", k.Item2)));
        }
    }

    [Fact]
    public void Random_pauses_a_quiet_slider_and_a_cached_back_and_forth_move_allocate_nothing_after_warm_up()
    {
        using var game = TestGame.Fixture(() =>
        {
            var restless = new Entity("Restless").Add<Restless>();
            restless.Gauge = new Entity("Gauge").Add<Slider>();
            restless.Gauge.Max = 100f;
        });
        game.Frames(120);
        var r = game.Get<Restless>("Restless");
        int pauses = r.Pauses, trips = r.Trips;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(600);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
        // 10 s of pauses of 0.01 to 0.2 s and trips of 0.2 s, each ending where it was sent.
        Assert.InRange(r.Pauses - pauses, 60, 1000);
        Assert.InRange(r.Trips - trips, 45, 51);
        Assert.Equal(r.Pauses % 100, r.Gauge.Value);
        Assert.Equal(0f, r.LeftMost, 2);
        Assert.Equal(3f, r.RightMost, 2);
    }
}
