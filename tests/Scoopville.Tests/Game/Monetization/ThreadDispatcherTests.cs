using Scoopville.Engine;
using Scoopville.Game.Monetization;

namespace Scoopville.Tests.Game.Monetization;

public class ThreadDispatcherTests
{
    static GameHost Start()
    {
        var game = TestGame.Fixture(() => new Entity("Main Camera"));
        ThreadDispatcher.Initialize();
        return game;
    }

    [Fact]
    public void Actions_from_three_threads_run_once_each_in_order_per_thread_in_one_drain()
    {
        using var game = Start();
        var ran = new List<(int thread, int n)>();
        var threads = Enumerable.Range(0, 3).Select(t => new Thread(() =>
        {
            for (int i = 0; i < 10; i++) { int n = i; ThreadDispatcher.Enqueue(() => ran.Add((t, n))); }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        game.Step();
        Assert.Equal(30, ran.Count);
        for (int t = 0; t < 3; t++)
            Assert.Equal(Enumerable.Range(0, 10), ran.Where(r => r.thread == t).Select(r => r.n));
    }

    [Fact]
    public void An_action_that_enqueues_runs_its_new_action_in_the_same_drain()
    {
        using var game = Start();
        var order = new List<string>();
        ThreadDispatcher.Enqueue(() => { order.Add("outer"); ThreadDispatcher.Enqueue(() => order.Add("inner")); });
        ThreadDispatcher.Enqueue(null);
        game.Step();
        Assert.Equal(new[] { "outer", "inner" }, order);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_throwing_action_is_logged_or_reported_and_later_actions_still_run(bool logs)
    {
        using var game = Start();
        game.Store.SetInt("UseLogs", logs ? 1 : 0);
        var reported = new List<string>();
        ThreadDispatcher.ReportError = (e, c) => reported.Add(c + ": " + e.Message);
        bool after = false;
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("bad callback"));
        ThreadDispatcher.Enqueue(() => after = true);
        game.Step();
        Assert.True(after);
        if (logs) Assert.Contains("Dispatcher : Message = bad callback", MonetizationLogger.Lines);
        else Assert.Equal(new[] { "Dispatcher: bad callback" }, reported);
    }

    [Fact, ExpectsLoggedException]
    public void A_throwing_report_leaves_nothing_stranded()
    {
        using var game = Start();
        ThreadDispatcher.ReportError = (e, c) => throw new InvalidOperationException("reporter down");
        bool after = false;
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("bad callback"));
        ThreadDispatcher.Enqueue(() => after = true);
        game.Step();
        game.Step();
        Assert.True(after);
    }

    [Fact]
    public void Second_initialize_makes_no_second_object_and_the_object_survives_loads()
    {
        var next = TestGame.RegisterFixture(() => new Entity("Next"));
        using var game = Start();
        ThreadDispatcher.Initialize();
        Scenes.Load(next);
        game.Step();
        Assert.Single(game.World.Entities, e => e.Name == "Thread Dispatcher");
    }
}
