/*
 * Checks how one scene replaces another: when a requested load takes effect, in what order old and
 * new objects are told, and how a background load can be held back. RegisterFixture turns a
 * builder into a loadable scene and returns the name to load it by. A request only notes the
 * target, and the swap comes at the end of a frame, so each test calls Step between asking for a
 * scene and checking it.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine;

public class SceneLoadTests
{
    [Fact]
    public void Last_load_request_of_a_frame_wins_and_code_after_the_call_runs()
    {
        var a = TestGame.RegisterFixture(() => new Entity("InA"));
        var b = TestGame.RegisterFixture(() => new Entity("InB"));
        using var game = TestGame.Fixture(() => new Entity("Home"));
        Scenes.Load(a);
        Scenes.Load(b);
        Assert.NotNull(Entity.Find("Home"));   // nothing changes until the frame ends
        game.Step();
        Assert.Equal(b, game.Scene);
        Assert.Null(Entity.Find("Home"));
    }

    [Fact]
    public void Unknown_scene_is_logged_and_the_scene_stays()
    {
        using var game = TestGame.Fixture(() => new Entity("Home"));
        var here = game.Scene;
        // Load doesn't throw for an unknown name; it logs, and the running scene goes on. The
        // host's own game.Load, used in the next test, throws SceneNotFoundException instead.
        Scenes.Load("SelectionScene");
        game.Step();
        Assert.Equal(here, game.Scene);
        Assert.Contains("Scene not found: SelectionScene", Log.Texts);
    }

    [Fact]
    public void Developer_scenes_are_absent_without_the_developer_setting()
    {
        using var game = TestGame.Start(dev: false);
        Assert.False(Scenes.Exists("EngineLab"));
        Assert.Equal("EngineLab", Assert.Throws<SceneNotFoundException>(() => game.Load("EngineLab")).Scene);
    }

    [Fact]
    public void Swap_disables_and_destroys_old_objects_builds_and_wakes_the_new_then_reports_the_change()
    {
        Recorder.Journal.Clear();
        var next = TestGame.RegisterFixture(() => new Entity("New").Add(new Recorder { Label = "new" }));
        using var game = TestGame.Fixture(() => new Entity("Old").Add(new Recorder { Label = "old" }));
        game.World.Scenes.ActiveSceneChanged += (from, to) => Recorder.Journal.Add($"changed to {to}");
        // Lets the old object wake and start first, so the Clear below leaves a journal holding
        // only the frame of the swap.
        game.Step();
        Recorder.Journal.Clear();
        Scenes.Load(next);
        game.Step();
        // "update old" comes first because the old scene still plays its frame in full before the
        // swap. The new object is woken and enabled in that step but not yet updated.
        Assert.Equal(new[] { "update old", "disable old", "destroy old", "wake new", "enable new", $"changed to {next}" }, Recorder.Journal);
    }

    public sealed class Loader : Behaviour
    {
        public string Target = "";
        public LoadHandle? Handle;
        public readonly List<float> Progress = new();
        public bool Finished;
        protected override void Start() => StartRoutine(Run());
        IEnumerator Run()
        {
            Handle = Scenes.LoadInBackground(Target)!;
            // Set before the first yield, so the load has no chance to activate before it is held.
            Handle.AllowActivation = false;
            while (Handle.Progress < 0.9f) { Progress.Add(Handle.Progress); yield return null; }
            Progress.Add(Handle.Progress);
        }
    }

    [Fact]
    public void Held_background_load_waits_at_ninety_percent_until_released()
    {
        var target = TestGame.RegisterFixture(() => new Entity("Arrived"));
        using var game = TestGame.Fixture(() => new Entity("L").Add<Loader>().Target = target);
        game.Frames(20);
        var l = game.Get<Loader>("L");
        Assert.Equal(0.9f, l.Progress[^1], 3);
        // More than two entries means at least two readings below 0.9, so progress was spread over
        // frames and did not jump straight to the hold.
        Assert.True(l.Progress.Count > 2);
        Assert.NotEqual(target, game.Scene);
        var handle = l.Handle!;
        handle.AllowActivation = true;
        // Releasing the hold doesn't finish the load by itself; the swap still waits for the next
        // step.
        Assert.False(handle.IsDone);
        game.Step();
        Assert.Equal(target, game.Scene);
        Assert.True(handle.IsDone);
    }

    [Fact]
    public void Time_scale_survives_a_load()
    {
        var next = TestGame.RegisterFixture(() => new Entity("N"));
        using var game = TestGame.Fixture(() => new Entity("A"));
        Time.Scale = 0f;
        Scenes.Load(next);
        game.Step();
        Assert.Equal(0f, Time.Scale);
    }
}
