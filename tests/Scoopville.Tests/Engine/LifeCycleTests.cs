/*
 * Pins down when objects wake, enable, start, update, disable and get destroyed, and how copying
 * and finding treat them. Recorder writes its callbacks with its label to a static journal, read
 * here as J, and tests compare that list with the exact expected order. Building the fixture loads
 * the scene, and each Step then runs a frame, so the place of an assertion between the two is part
 * of what it checks. Tests that read J clear it first.
 */
using Scoopville.Engine;

namespace Scoopville.Tests.Engine;

public class LifeCycleTests
{
    static List<string> J => Recorder.Journal;

    [Fact]
    public void Scene_load_wakes_every_active_object_before_any_start_and_skips_inactive_ones()
    {
        J.Clear();
        using var game = TestGame.Fixture(() =>
        {
            // The label is set after Add yet shows up in the wake line, so components added while
            // the scene is being built do not wake until the load.
            new Entity("A").Add<Recorder>().Label = "A";
            var hidden = new Entity("Hidden");
            hidden.Add<Recorder>().Label = "H";
            hidden.SetActive(false);
            new Entity("B").Add<Recorder>().Label = "B";
        });
        // No frame has run yet: loading alone wakes and enables, object by object.
        Assert.Equal(new[] { "wake A", "enable A", "wake B", "enable B" }, J);
        game.Step();
        // Starts run as a batch before the first update, so B has started by the time A updates.
        Assert.Equal(new[] { "wake A", "enable A", "wake B", "enable B", "start A", "start B", "update A", "update B" }, J);
    }

    [Fact]
    public void Activation_wakes_inside_the_call_and_starts_next_frame()
    {
        J.Clear();
        using var game = TestGame.Fixture(() =>
        {
            var hidden = new Entity("Hidden");
            hidden.Add<Recorder>().Label = "H";
            hidden.SetActive(false);
        });
        game.Step();
        game.Get("Hidden").SetActive(true);
        // The earlier step logged nothing for the hidden object, so these two lines come from
        // SetActive itself.
        Assert.Equal(new[] { "wake H", "enable H" }, J);
        game.Step();
        Assert.Equal("start H", J[2]);
    }

    [Fact]
    public void Disabled_component_wakes_but_neither_enables_nor_starts()
    {
        J.Clear();
        // Waking depends on the object being active, while enable and start also need the
        // component enabled.
        using var game = TestGame.Fixture(() => { var r = new Entity("A").Add<Recorder>(); r.Label = "A"; r.Enabled = false; });
        game.Frames(3);
        Assert.Equal(new[] { "wake A" }, J);
    }

    [Fact]
    public void Destroy_during_wake_skips_the_rest_of_the_object()
    {
        J.Clear();
        using var game = TestGame.Fixture(() =>
        {
            var e = new Entity("Dup");
            // The flag is set before the load wakes the object, so the destroy happens while its
            // second component is still waiting to wake.
            var first = e.Add<Recorder>(); first.Label = "1"; first.DestroySelfOnWake = true;
            e.Add<Recorder>().Label = "2";
        });
        game.Frames(2);
        // The second never wakes; the first, having woken, hears its destroy.
        Assert.Equal(new[] { "wake 1", "destroy 1" }, J);
        Assert.Null(game.Find("Dup"));
    }

    [Fact]
    public void Destroyed_object_is_gone_at_once_and_hears_disable_and_destroy_at_the_frame_end()
    {
        J.Clear();
        using var game = TestGame.Fixture(() => new Entity("A").Add<Recorder>().Label = "A");
        game.Step();
        // Drops the wake, enable, start and update lines, leaving only what the destroy causes.
        J.Clear();
        var e = Entity.Find("A")!;
        var rec = e.Get<Recorder>();
        Entity.Destroy(e);
        Assert.False(e.IsAlive());
        Assert.Null(Entity.Find("A"));
        Assert.Equal("A", rec!.Label);   // stale references still read
        // The object already counts as dead, but its callbacks wait for the end of the next step.
        // No update line appears in that frame.
        Assert.Empty(J);
        game.Step();
        Assert.Equal(new[] { "disable A", "destroy A" }, J);
    }

    /// <summary>
    /// Holds one reference of each kind a copy must treat differently: to a child, to itself, to an
    /// outside object and inside a list. The two private fields differ only in the SceneValue mark.
    /// </summary>
    public sealed class Holder : Behaviour
    {
        public Entity? Child;
        public Holder? Self;
        public Entity? Outside;
        public List<Entity> Many = new();
        int secret = 7;
        [SceneValue] int kept = 3;
        public int Secret => secret;
        public int Kept => kept;
        public void Change() { secret = 1; kept = 9; }
    }

    [Fact]
    public void Copy_of_a_template_remaps_references_inside_it_and_wakes_inside_the_call()
    {
        J.Clear();
        Entity? outside = null;
        using var game = TestGame.Fixture(() => outside = new Entity("Outside"));
        var template = Entity.Template("Coin");
        var child = new Entity("Shine", template);
        var h = template.Add<Holder>();
        h.Child = child; h.Self = h; h.Outside = outside; h.Many.Add(child);
        // Moves both private fields off their initial values. Otherwise a copied value and a
        // freshly initialised one would look the same.
        h.Change();
        template.Add<Recorder>().Label = "T";
        // A template is not found by name, and adding Recorder to it logged nothing, so the
        // journal below comes from the copy alone.
        Assert.Null(Entity.Find("Coin"));
        var copy = Entity.Copy(template);
        Assert.Equal(new[] { "wake T", "enable T" }, J);
        Assert.Equal("Coin(Clone)", copy.Name);
        var ch = copy.Get<Holder>()!;
        Assert.Same(copy.Transform.Find("Shine")!.Owner, ch.Child);
        Assert.Same(ch, ch.Self);
        Assert.Same(outside, ch.Outside);
        Assert.Same(ch.Child, ch.Many[0]);
        // The list itself is new, so adding to the copy's list leaves the template's unchanged.
        Assert.NotSame(h.Many, ch.Many);
        Assert.Equal(9, ch.Kept);      // marked scene value travels
        Assert.Equal(7, ch.Secret);    // private state does not
    }

    [Fact]
    public void Inactive_original_gives_an_inactive_copy()
    {
        using var game = TestGame.Fixture(() => { var e = new Entity("Bubble"); e.SetActive(false); });
        var copy = Entity.Copy(game.Get("Bubble"));
        Assert.False(copy.ActiveSelf);
        // Find skips inactive objects, so null here agrees with the copy being inactive.
        Assert.Null(Entity.Find("Bubble(Clone)"));
    }

    [Fact]
    public void Run_time_component_starts_on_the_next_frame()
    {
        J.Clear();
        using var game = TestGame.Fixture(() => new Entity("A"));
        game.Step();
        // At run time Add wakes the component inside the call, so the label has to be set
        // beforehand for "wake R" to carry it.
        game.Get("A").Add(new Recorder { Label = "R" });
        Assert.Equal(new[] { "wake R", "enable R" }, J);
        game.Step();
        Assert.Equal(new[] { "wake R", "enable R", "start R", "update R" }, J);
    }

    public sealed class Thrower : Behaviour
    {
        public int Updates;
        /// <summary>
        /// Counts before throwing, so the total shows that the component is called again in the
        /// next frame after a failure.
        /// </summary>
        protected override void Update() { Updates++; throw new InvalidOperationException("boom"); }
    }

    [Fact, ExpectsLoggedException]
    public void A_throwing_update_is_logged_with_its_path_and_the_frame_goes_on()
    {
        J.Clear();
        using var game = TestGame.Fixture(() =>
        {
            var p = new Entity("Panel");
            new Entity("Bad", p).Add<Thrower>();
            // Created after Bad, so its updates show that the exception did not cut the frame
            // short.
            new Entity("Good").Add<Recorder>().Label = "G";
        });
        game.Frames(2);
        Assert.Equal(2, game.Get<Thrower>("Bad").Updates);
        Assert.Equal(2, J.Count(x => x == "update G"));
        Assert.Contains(Log.Texts, t => t.Contains("Panel/Bad") && t.Contains("Update") && t.Contains("boom"));
        Assert.Equal(2, game.World.GuardedExceptions);
    }

    [Fact]
    public void Find_follows_creation_order_paths_and_tags_and_skips_inactive()
    {
        using var game = TestGame.Fixture(() =>
        {
            var a = new Entity("Box") { Tag = "Prize" };
            var root = new Entity("Root");
            new Entity("Box", new Entity("Mid", root)) { Tag = "Prize" };
            // The first-created Box is switched off, so name and tag searches must both go past it
            // to the one under Mid.
            a.SetActive(false);
        });
        Assert.Same(game.Get("Root/Mid/Box"), Entity.Find("Box"));
        Assert.Same(Entity.Find("Root/Mid/Box"), Entity.FindWithTag("Prize"));
        Assert.Single(Entity.FindAllWithTag("Prize"));
        // A path must name each level: this Box is under Root/Mid, not directly under Root.
        Assert.Null(Entity.Find("Root/Box"));
    }
}
