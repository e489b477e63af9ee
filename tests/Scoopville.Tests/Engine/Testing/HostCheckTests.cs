/*
 * Calls the host check's After by hand, so that its failure arrives as an exception these tests
 * can inspect. Each test runs fixture hosts first, then passes After a placeholder method whose
 * attributes decide whether a logged exception is allowed.
 */
using System.Reflection;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Testing;

public class HostCheckTests
{
    sealed class Oven : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("the oven is cold");
    }

    // Stand-ins for the tests the check runs around.
    void Plain() { }
    [ExpectsLoggedException] void Expecting() { }

    /// <summary>
    /// The placeholders are private instance methods, so both binding flags are needed to find
    /// them.
    /// </summary>
    static MethodInfo Test(string name) => typeof(HostCheckTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Instance)!;

    [Fact]
    public void A_test_whose_world_logged_a_script_exception_fails_and_its_hosts_are_disposed()
    {
        var check = new ChecksHostsAttribute();
        var calm = TestGame.Fixture(() => new Entity("Garden"));      // a clean host does not hide a later one
        var game = TestGame.Fixture(() => new Entity("Kitchen").Add<Oven>());
        // The throwing Update does not escape from Frames; it is only logged, which is why a check
        // afterwards is needed.
        game.Frames(2);
        var failure = Assert.ThrowsAny<Exception>(() => check.After(Test(nameof(Plain))));
        Assert.Contains("Kitchen Oven.Update: InvalidOperationException: the oven is cold", failure.Message);
        Assert.True(game.Disposed && calm.Disposed);
        Assert.False(Directory.Exists(game.World.Options.DataFolder));
    }

    [Fact]
    public void A_test_that_expects_the_exception_passes_and_a_clean_one_too()
    {
        var check = new ChecksHostsAttribute();
        TestGame.Fixture(() => new Entity("Kitchen").Add<Oven>()).Frames(2);
        check.After(Test(nameof(Expecting)));
        // Reusing the check shows that the first world's exception does not carry over.
        TestGame.Fixture(() => new Entity("Garden")).Frames(2);
        check.After(Test(nameof(Plain)));
    }
}
