/*
 * Checks calling methods by name, through messages to entities and through scene events. Candy's
 * methods add a line to Heard, so a test can see which overload ran, on which object and how
 * often. Scene events hold two kinds of listener, bound and run-time, which RemoveAllListeners
 * treats differently.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine;

public class MessageTests
{
    public class Candy : Behaviour
    {
        public readonly List<string> Heard = new();
        public void OnClickCandy() => Heard.Add("plain");
        public void OnClickCandy(int n) => Heard.Add($"int {n}");
        public void Disablebtn() => Heard.Add("lower b");
        protected IEnumerator Sparkle() { Heard.Add("sparkle 1"); yield return null; Heard.Add("sparkle 2"); }
    }

    /// <summary>
    /// Sending to this subclass shows that methods declared on the base class are found too.
    /// </summary>
    public sealed class SweetCandy : Candy
    {
        public void Fail() => throw new InvalidOperationException("listener broke");
    }

    [Theory]
    [InlineData("OnClickCandy", null, "plain")]
    [InlineData("OnClickCandy", 3, "int 3")]
    [InlineData("Disablebtn", null, "lower b")]
    [InlineData("DisableBtn", null, "")]
    public void Message_picks_the_overload_by_argument_and_matches_names_exactly(string method, object? arg, string heard)
    {
        using var game = TestGame.Fixture(() => new Entity("C").Add<SweetCandy>());
        var c = game.Get<SweetCandy>("C");
        c.Owner.SendMessage(method, arg);
        Assert.Equal(heard, string.Join(",", c.Heard));
    }

    [Fact]
    public void Message_to_a_routine_method_starts_it_as_a_routine()
    {
        using var game = TestGame.Fixture(() => new Entity("C").Add<Candy>());
        var c = game.Get<Candy>("C");
        c.Owner.SendMessage("Sparkle");
        // The routine runs up to its first yield inside SendMessage, and the rest follows in the
        // next step.
        Assert.Equal(new[] { "sparkle 1" }, c.Heard);
        game.Step();
        Assert.Equal(new[] { "sparkle 1", "sparkle 2" }, c.Heard);
    }

    [Fact]
    public void Broadcast_reaches_active_descendants_only()
    {
        using var game = TestGame.Fixture(() =>
        {
            var root = new Entity("Root");
            root.Add<Candy>();
            new Entity("On", root).Add<Candy>();
            var off = new Entity("Off", root);
            off.Add<Candy>();
            off.SetActive(false);
        });
        game.Get("Root").BroadcastMessage("OnClickCandy");
        Assert.Single(game.Get<Candy>("Root/On").Heard);
        Assert.Empty(game.Get<Candy>("Root/Off").Heard);
    }

    [Fact, ExpectsLoggedException]
    public void Scene_event_runs_bound_and_run_time_listeners_skips_destroyed_targets_and_guards_each()
    {
        using var game = TestGame.Fixture(() =>
        {
            new Entity("A").Add<SweetCandy>();
            new Entity("B").Add<SweetCandy>();
            new Entity("Gone").Add<SweetCandy>();
        });
        var a = game.Get<SweetCandy>("A");
        var b = game.Get<SweetCandy>("B");
        var gone = game.Get<SweetCandy>("Gone");
        var ev = new SceneEvent();
        // Bound first and throwing on each Invoke, so the listeners after it run only if each call
        // is guarded.
        ev.Bind(a, "Fail");
        ev.Bind(gone, "OnClickCandy");
        ev.Bind(b, "OnClickCandy", 5);
        ev.Bind(game.Get("Gone"), "SetActive", false);
        int runtime = 0;
        ev.AddListener(() => runtime++);
        // Destroyed after binding, so both the component binding and the SetActive binding on its
        // entity must be skipped at Invoke.
        Entity.Destroy(gone.Owner);
        ev.Invoke();
        Assert.Equal(new[] { "int 5" }, b.Heard);
        Assert.Empty(gone.Heard);
        Assert.Equal(1, runtime);
        Assert.Contains(Log.Texts, t => t.Contains("listener broke"));
        ev.RemoveAllListeners();
        ev.Invoke();
        Assert.Equal(1, runtime);                 // run-time listeners go, bound ones stay
        // The second Invoke reaches B again through its binding, giving one more "int 5".
        Assert.Equal(2, b.Heard.Count);
    }
}
