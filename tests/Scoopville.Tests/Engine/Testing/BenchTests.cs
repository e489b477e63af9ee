using Scoopville.Engine;
using Scoopville.Game;

namespace Scoopville.Tests.Engine.Testing;

public class BenchTests
{
    static Bench.Result Run(string scene)
    {
        GameBoot.RegisterScenes();
        Log.Echo = false;
        return Bench.Measure(scene, h => h.Load(scene), () => GameHost.Headless(1, null, true), counted: 120, warm: false);
    }

    [Fact]
    public void A_scene_with_bodies_gets_a_physics_line_under_its_own()
    {
        var r = Run("PhysicsGallery");
        var lines = Bench.Format(r).Split(Environment.NewLine);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith("bench PhysicsGallery ", lines[0]);
        Assert.Matches(@"^bench PhysicsGallery +physics +mean +\d+\.\d{3} ms  p99 +\d+\.\d{3} ms  bodies 7$", lines[1]);
        Assert.Equal(3 * 120, r.Frames);                       // three rounds, each counted after settling
        Assert.InRange(r.WorstMs, r.P99Ms, double.MaxValue);
        Assert.Equal(lines[0].IndexOf("mean"), lines[1].IndexOf("mean"));
        Assert.InRange(r.PhysicsMeanMs, 1e-6, r.MeanMs);
    }

    // Allocates a kilobyte each frame until `Until` frames have passed (0: for ever).
    public sealed class Spender : Behaviour
    {
        public static int Until;
        public static object? Kept;
        int frames;
        protected override void Update() { if (Until == 0 || frames++ < Until) Kept = new byte[1000]; }
    }

    [Theory]
    [InlineData(90, false)]   // spends only in its opening: steady play is clean
    [InlineData(0, true)]     // spends every frame: steady play shows it
    public void Bytes_a_frame_are_steady_plays_with_the_opening_counted_apart(int until, bool steadySpends)
    {
        Log.Echo = false;
        Spender.Until = until;
        var scene = TestGame.RegisterFixture(() => new Entity("Spender").Add<Spender>());
        var r = Bench.Measure(scene, h => h.Load(scene), () => GameHost.Headless(1, null, true), counted: 150, warm: false, opening: 100);
        Assert.Equal(3 * 150, r.Frames);
        Assert.Equal(3 * 110, r.SteadyFrames);                  // frames 100 to 209 of each round
        if (steadySpends) Assert.InRange(r.BytesPerFrame, 1000, 1100);
        else Assert.Equal(0, r.BytesPerFrame);
        // The counted opening (frames 60 to 99 of a round) spends a kilobyte a frame while its scene does.
        double openingFrames = until == 0 ? 40 : 30;
        Assert.InRange(r.OpeningBytes, (openingFrames - 2) * 1000, (openingFrames + 2) * 1100);
        Assert.Contains(steadySpends ? "alloc  1" : "alloc     0.0 B/frame ", Bench.Format(r));
    }

    // Moves on to `Next` after `After` frames.
    public sealed class Leaver : Behaviour
    {
        public static string Next = "";
        public static int After;
        int frames;
        protected override void Update() { if (++frames == After) Scenes.Load(Next); }
    }

    [Fact]
    public void A_scene_gone_before_its_opening_ends_is_judged_on_its_opening_and_marked()
    {
        Log.Echo = false;
        Spender.Until = 0;
        Leaver.Next = TestGame.RegisterFixture(() => { });
        Leaver.After = 80;
        var scene = TestGame.RegisterFixture(() => { var e = new Entity("Spender"); e.Add<Spender>(); e.Add<Leaver>(); });
        var r = Bench.Measure(scene, h => h.Load(scene), () => GameHost.Headless(1, null, true), counted: 150, warm: false, opening: 100);
        Assert.Equal(Leaver.Next, r.LeftFor);
        Assert.Equal(0, r.SteadyFrames);
        Assert.InRange(r.Frames, 3 * 18, 3 * 20);
        Assert.InRange(r.BytesPerFrame, 1000, 1100);
        Assert.Contains(" B/frame* ", Bench.Format(r));
    }

    // The window bench's count: opening 100 frames undrawn, 20 of warm-up, up to 100 counted. The next
    // scene spends a kilobyte a frame, so any of its frames counted as this scene's shows.
    [Theory]
    [InlineData(0, 100, false)]     // stays: every frame counted
    [InlineData(150, 29, false)]    // moves on while counted: frames 121 to 149, not the swap
    [InlineData(60, 38, true)]      // gone within its opening: started again, frames 22 to 59
    public void Steady_play_counts_a_scene_until_it_moves_on_by_itself(int leavesAfter, int counted, bool brief)
    {
        Log.Echo = false;
        Spender.Until = 0;
        Leaver.Next = TestGame.RegisterFixture(() => new Entity("Spender").Add<Spender>());
        Leaver.After = leavesAfter;
        var scene = TestGame.RegisterFixture(() => new Entity("Leaver").Add<Leaver>());
        using var host = GameHost.Headless(1, null, true);
        host.Load(scene);
        host.Step();
        var play = Bench.PlaySteady(host, scene, warm: 20, frames: 100, opening: 100);
        Assert.Equal(counted, play.Times.Length);
        Assert.Equal(brief, play.Brief);
        Assert.Equal(leavesAfter == 0 ? null : Leaver.Next, play.LeftFor);
        Assert.Equal(0, play.BytesPerFrame);
        Assert.True(play.Times[0] <= play.Times[^1]);
    }

    [Fact]
    public void A_scene_without_bodies_keeps_its_one_line()
    {
        var r = Run("EngineLab");
        Assert.Equal(0, r.Bodies);
        Assert.DoesNotContain(Environment.NewLine, Bench.Format(r));
    }
}
