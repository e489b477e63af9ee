/*
 * Checks that StartOrder sorts starts within a frame, using Recorder subclasses that differ only
 * in their attribute.
 */
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Objects;

public class StartOrderTests
{
    [StartOrder(-5)]
    sealed class Early : Recorder { }

    [StartOrder(5)]
    sealed class Late : Recorder { }

    [Fact]
    public void Ordered_types_start_first_or_last_within_one_batch_and_ties_keep_creation_order()
    {
        Recorder.Journal.Clear();
        using var game = TestGame.Fixture(() =>
        {
            // Created in the order late, plain1, plain2, early. Sorting by -5, unmarked, 5
            // reverses the ends, and the two plain ones keep their order.
            new Entity("a").Add<Late>().Label = "late";
            new Entity("b").Add<Recorder>().Label = "plain1";
            var c = new Entity("c");
            c.Add<Recorder>().Label = "plain2";
            c.Add<Early>().Label = "early";
        });
        game.Step();
        var starts = Recorder.Journal.Where(j => j.StartsWith("start ")).ToList();
        Assert.Equal(new[] { "start early", "start plain1", "start plain2", "start late" }, starts);
    }
}
