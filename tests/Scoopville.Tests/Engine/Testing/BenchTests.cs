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

    [Fact]
    public void A_scene_without_bodies_keeps_its_one_line()
    {
        var r = Run("EngineLab");
        Assert.Equal(0, r.Bodies);
        Assert.DoesNotContain(Environment.NewLine, Bench.Format(r));
    }
}
