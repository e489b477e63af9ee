/*
 * Checks that ThreadDispatcher collects actions from different threads and runs them when the game
 * steps. Start opens a small world and initializes the dispatcher in it; a test then enqueues
 * actions and calls Step to drain them. The cases cover order, actions queued during a drain,
 * actions that throw, an error reporter that throws, and the dispatcher object's life across scene
 * loads.
 */
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Platform.Analytics;

namespace Scoopville.Tests.Game.Monetization;

public class ThreadDispatcherTests
{
    static GameHost Start()
    {
        var game = TestGame.Fixture(() => new Entity("Main Camera"));
        // Initialize follows the start of the fixture because the dispatcher lives as an entity in
        // the running game's world.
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
            // The copy matters: the lambdas share the loop variable i, which would be 10 by the
            // time they run in the drain.
            for (int i = 0; i < 10; i++) { int n = i; ThreadDispatcher.Enqueue(() => ran.Add((t, n))); }
        })).ToList();
        threads.ForEach(t => t.Start());
        // Joining first puts all 30 actions in the queue before the single step. The threads
        // interleave freely, so order is compared per thread and not across them.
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
        // A null action must be skipped quietly; the expected list has room for just the outer and
        // inner entries.
        ThreadDispatcher.Enqueue(null);
        game.Step();
        Assert.Equal(new[] { "outer", "inner" }, order);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_throwing_action_is_logged_or_reported_to_the_second_analytics_service_and_later_actions_still_run(bool logs)
    {
        using var game = Start();
        // UseLogs picks the route of a failure: 1 writes a line to the logger and sends no report,
        // 0 sends a report and writes no such line.
        game.Store.SetInt("UseLogs", logs ? 1 : 0);
        bool after = false;
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("bad callback"));
        ThreadDispatcher.Enqueue(() => after = true);
        game.Step();

        Assert.True(after);
        Assert.Equal(logs, MonetizationLogger.Lines.Contains("Dispatcher : Message = bad callback"));
        var reports = AnalyticsLog.Of(InsightsService.Name, "error").ToList();
        if (logs) { Assert.Empty(reports); return; }
        var report = Assert.Single(reports);
        Assert.Equal("Dispatcher", report["condition"]);
        Assert.Equal("InvalidOperationException", report["error"]);
        Assert.Equal("bad callback", report["message"]);
        // The report is also looked up in the analytics file, where it must take exactly one line
        // that carries the condition.
        var line = Assert.Single(File.ReadAllLines(AnalyticsLog.FilePath), l => l.Contains("\"error\""));
        Assert.Contains("\"condition\":\"Dispatcher\"", line);
    }

    [Fact, ExpectsLoggedException]
    public void A_throwing_report_is_logged_once_and_the_drain_goes_on_in_the_same_frame()
    {
        using var game = Start();
        // Both the action and the reporter now throw, so the drain has to survive a failure inside
        // its own error handling.
        ThreadDispatcher.ReportError = (e, c) => throw new InvalidOperationException("reporter down");
        var ran = new List<int>();
        ThreadDispatcher.Enqueue(() => throw new InvalidOperationException("bad callback"));
        ThreadDispatcher.Enqueue(() => ran.Add(1));
        ThreadDispatcher.Enqueue(() => ran.Add(2));
        game.Step();

        Assert.Equal(new[] { 1, 2 }, ran);
        var line = Assert.Single(Log.Texts, t => t.Contains("reporter down"));
        Assert.DoesNotContain("LateUpdate", line);

        // A further step shows that the queue still works after the double failure and that
        // actions 1 and 2 are not run again.
        ThreadDispatcher.Enqueue(() => ran.Add(3));
        game.Step();
        Assert.Equal(new[] { 1, 2, 3 }, ran);
    }

    [Fact]
    public void Second_initialize_makes_no_second_object_and_the_object_survives_loads()
    {
        var next = TestGame.RegisterFixture(() => new Entity("Next"));
        using var game = Start();
        ThreadDispatcher.Initialize();
        Scenes.Load(next);
        game.Step();
        // One check covers two rules: no entity would be found if the load had destroyed the
        // object, and two if the second Initialize had made another.
        Assert.Single(game.World.Entities, e => e.Name == "Thread Dispatcher");
    }
}
