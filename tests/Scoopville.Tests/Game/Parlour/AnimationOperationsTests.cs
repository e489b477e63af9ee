/*
 * Calls the methods of AnimationOperations directly, as the clips would, and checks what they do
 * to the mixing and freezing scenes. Each test opens the real scene, takes the component from a
 * named entity such as Bowl, CreamBowl or Ice, raises one or more events and reads the result.
 * Results show up in the shared MixingController, in other entities' animators, in the recorded
 * vibration calls or in the name of the open scene.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Parlour;

// The animation events as the mixing and freezing clips raise them.
public class AnimationOperationsTests
{
    [Theory]
    [InlineData(0, "SimpleDecoration")]
    [InlineData(1, "Decoration")]
    [InlineData(2, "Freezing")]
    public void LoadLevel2_opens_the_decoration_of_the_orders_kind(int kind, string scene)
    {
        var game = TestGame.Start("Freezing");
        game.Store.SetInt("tenLevel", kind);
        game.Step();
        // The stored tenLevel value selects the scene: 0 opens the simple decoration, 1 the
        // unicorn one, and with 2 the game stays in Freezing.
        game.Get<AnimationOperations>("Ice").LoadLevel2();
        game.Frames(2);
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void Three_cream_events_in_any_order_raise_the_scoop_count_from_one_to_four()
    {
        var game = TestGame.Start("Mixing");
        game.Frames(2);
        var ops = game.Get<AnimationOperations>("CreamBowl");
        // The events are raised in reverse to show that order does not matter. The count starts at
        // 1 and each event adds one, giving 4.
        ops.CreamOperations2();
        ops.CreamOperations1();
        ops.CreamOperations();
        Assert.Equal(4, Mixing.MixingController!.CreamNo);
        foreach (var blob in new[] { "CreamBlob1", "CreamBlob2", "CreamBlob3" }) Assert.True(game.Get(blob).ActiveSelf);
    }

    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, false, false)]
    public void The_blender_is_heard_and_felt_only_with_vibration_on(bool vibration, bool sound, bool heard, bool felt)
    {
        var game = TestGame.Start("Mixing");
        game.Frames(2);
        // Vibration governs the sound as well: with vibration off and sound on, the third row
        // still expects silence.
        AppController.isvibration = vibration;
        AppController.issound = sound;
        var buzz = (RecordingVibration)PlatformServices.Vibration;
        // Drops pulses recorded while the scene opened, so that the count below belongs to the
        // blender alone.
        buzz.Calls.Clear();
        game.Get<AnimationOperations>("Bowl").BlenderAnim();
        game.Frames(5);
        Assert.True(game.Get<StateAnimator>("Blender").Enabled);
        Assert.False(Mixing.MixingController!.StopVibrate);
        Assert.Equal(heard, game.Get<AudioSource>("Blender").IsPlaying);
        Assert.Equal(felt, buzz.Calls.Count > 0);
        // Each recorded pulse must last one millisecond. With vibration off the list is empty and
        // this check passes trivially, which is why the count is tested separately.
        Assert.All(buzz.Calls, c => Assert.Equal(1, c.Milliseconds));

        game.Get<AnimationOperations>("Bowl").stopVib();
        // Counting after stopVib and again five frames later shows that no further pulse is sent,
        // whatever the count was.
        int calls = buzz.Calls.Count;
        game.Frames(5);
        Assert.Equal(calls, buzz.Calls.Count);
        Assert.False(game.Get<AudioSource>("Blender").IsPlaying);
    }

    [Fact]
    public void AnimPlay_without_a_flavour_prompts_Next_and_stays()
    {
        var game = TestGame.Start("Mixing");
        game.Frames(2);
        game.Get<AnimationOperations>("Bowl").AnimPlay();
        Assert.True(game.Get<StateAnimator>("MixNext").Enabled);
        Assert.True(Mixing.MixingController!.StopVibrate);
        // The scene must still be Mixing after five seconds, so a delayed change of scene would be
        // caught as well.
        game.Seconds(5f);
        Assert.Equal("Mixing", game.Scene);
    }

    [Fact]
    public void Bowl_rest_flavour_and_spoon_events_set_their_parameters()
    {
        var game = TestGame.Start("Mixing");
        game.Frames(2);
        var bowl = game.Get<StateAnimator>("Bowl");
        var ops = game.Get<AnimationOperations>("Bowl");
        ops.Bowl = game.Get("Bowl");
        ops.SetBowlForFlavor();
        Assert.Equal(5, bowl.GetInt("Mixing"));
        // Number gets a value other than 0 first, so the zero read after SetBowlAtRest is a real
        // reset and not the starting value.
        bowl.SetInt("Number", 3);
        ops.SetBowlAtRest();
        Assert.Equal(0, bowl.GetInt("Mixing"));
        Assert.Equal(0, bowl.GetInt("Number"));
        var cream = game.Get<AnimationOperations>("CreamBowl");
        // The event is raised on the CreamBowl's component but resets the animator of another
        // entity, CreamInSpoon.
        game.Get<StateAnimator>("CreamInSpoon").SetInt("Number", 2);
        cream.ResetAnimator();
        Assert.Equal(0, game.Get<StateAnimator>("CreamInSpoon").GetInt("Number"));
    }
}
