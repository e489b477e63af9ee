/*
 * Plays the Mixing scene from the first ingredient to the change to Freezing. Kitchen starts it
 * and hands back the host with the scene's controller. Some tests call the controller directly,
 * which lets them begin at any step; others click by name, which works only where a button takes
 * presses at that moment. Progress shows in the animators' numbers, the arrows and the objects in
 * the bowl, and the waits give a scoop, a drop or a blend time to finish. The chosen flavour is
 * also kept in the static AppController.flavorname, which the next scene still finds.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Parlour;

// The mixing scene played through the driver: scoops, flavour choice, Next, the blend's end.
public class MixingTests
{
    static (GameHost Game, Mixing Mixing) Kitchen()
    {
        var game = TestGame.Start("Mixing");
        game.Frames(2);
        // Read only after two frames, since the scene sets this static as it starts.
        return (game, Mixing.MixingController!);
    }

    /// <summary>
    /// The number an ingredient's animator was last given: 0 before a press has counted, and for
    /// the cream the scoop now under way.
    /// </summary>
    static int Number(GameHost game, string name) => game.Get<StateAnimator>(name).GetInt("Number");

    [Fact]
    public void Cream_presses_give_one_two_three_only_with_a_scoop_between()
    {
        var (game, m) = Kitchen();
        m.CreamBowlPress();
        Assert.Equal(1, Number(game, "CreamBowl"));
        // The first scoop is still running, so this press is dropped and the number stays at 1.
        m.CreamBowlPress();
        Assert.Equal(1, Number(game, "CreamBowl"));
        game.Seconds(1.3f);
        Assert.True(game.Get("CreamBlob1").ActiveSelf);
        m.CreamBowlPress();
        Assert.Equal(2, Number(game, "CreamBowl"));
        game.Seconds(1.3f);
        m.CreamBowlPress();
        Assert.Equal(3, Number(game, "CreamBowl"));
        game.Seconds(1.3f);
        // The counter runs one ahead of the scoops given: three are done, so it stands at 4.
        Assert.Equal(4, m.CreamNo);
        Assert.True(game.Get("CreamBlob3").ActiveSelf);
        // The third scoop hands over to the vanilla.
        Assert.True(game.Get("VanillaBottle/Arrow").ActiveSelf);
        Assert.True(game.Get<Button>("VanillaBottle").Interactable);
    }

    [Fact]
    public void The_arrow_leads_each_control_in_turn_and_only_the_next_one_takes_a_press()
    {
        var (game, _) = Kitchen();
        game.Seconds(1f);
        Assert.True(game.Get("Sugar/Arrow").ActiveSelf);
        // The arrow is still on the sugar, so this early press leaves the milk's number at 0; the
        // same click counts once the sugar is in.
        game.Click("Milk");
        Assert.Equal(0, Number(game, "Milk"));
        game.Click("Sugar");
        game.Seconds(1.3f);
        Assert.True(game.Get("SugarInBowl").ActiveSelf);
        Assert.False(game.Get("Sugar/Arrow").ActiveSelf);
        Assert.True(game.Get("Milk/Arrow").ActiveSelf);
        game.Click("Milk");
        Assert.Equal(1, Number(game, "Milk"));
    }

    [Fact]
    public void A_second_flavour_replaces_the_first()
    {
        var (game, m) = Kitchen();
        m.SetFlavour(game.Get("FlavorDrops/Chocolate"));
        // Shorter than the full second the test later gives a drop, so the second flavour comes
        // while the first is still fresh.
        game.Seconds(0.3f);
        m.SetFlavour(game.Get("FlavorDrops/Strawberry"));
        Assert.False(game.Get("FlavorDrops/Chocolate").ActiveSelf);
        Assert.True(game.Get("FlavorDrops/Strawberry").ActiveSelf);
        Assert.Equal("Strawberry", m.FlavorName);
        Assert.Equal("Strawberry", AppController.flavorname);
        // Checked straight after the change, so that nothing of the first flavour is left in the
        // bowl.
        Assert.All(m.FlavorInBowl, dot => Assert.False(dot.ActiveSelf));
        game.Seconds(1f);
        Assert.True(game.Get("MixNext").ActiveSelf);
    }

    [Fact]
    public void Pressing_a_flavour_button_grows_it_and_shrinks_the_rest()
    {
        var (game, m) = Kitchen();
        m.FlavorPressed(game.Get("Flavor_Mint"));
        Assert.Equal(0.59f, game.Get("Flavor_Mint").Transform.LocalScale.X);
        Assert.All(m.GridButtons, b => Assert.Equal(b.Name == "Flavor_Mint" ? 0.59f : 0.5f, b.Transform.LocalScale.X));
    }

    [Fact]
    public void Next_without_a_flavour_changes_nothing()
    {
        var (game, m) = Kitchen();
        m.NextPressed();
        // Long enough for a blend or a scene change that had been started by mistake to show
        // itself.
        game.Seconds(7f);
        Assert.Equal("Mixing", game.Scene);
        Assert.Equal(0, game.Get<StateAnimator>("Bowl").GetInt("Mixing"));
        // True means that no blend is running; a Next that counts turns it false at once.
        Assert.True(m.StopVibrate);
        Assert.False(game.Get("FlavorBar").ActiveSelf);
    }

    [Fact]
    public void The_blender_blends_plain_before_a_flavour_and_only_that_flavour_after()
    {
        var (game, m) = Kitchen();
        m.BlenderPressing();
        Assert.True(game.Get<StateAnimator>("Mixture").Enabled);
        // No flavour is chosen yet, so the blend has to run without any coloured layer.
        Assert.All(game.Get("FlavorMixture").Transform.Children, c => Assert.False(c.Owner.ActiveSelf));
        game.Seconds(2.2f);
        Assert.True(game.Get("FlavorBar").ActiveSelf);

        m.SetFlavour(game.Get("FlavorDrops/Mint"));
        m.BlenderPressing();
        // The drop and the layer in the mixture are matched by name: choosing FlavorDrops/Mint
        // shows the child called Mint and hides the others.
        foreach (var c in game.Get("FlavorMixture").Transform.Children)
            Assert.Equal(c.Owner.Name == "Mint", c.Owner.ActiveSelf);
    }

    [Fact]
    public void The_flavoured_blend_ends_the_step_and_the_freezer_follows_four_seconds_later()
    {
        var (game, m) = Kitchen();
        var buzz = (RecordingVibration)PlatformServices.Vibration;
        m.SetFlavour(game.Get("FlavorDrops/Mango"));
        game.Seconds(1f);
        m.NextPressed();
        Assert.False(m.StopVibrate);
        Assert.Equal(6, game.Get<StateAnimator>("Bowl").GetInt("Mixing"));
        // The blend's length is left open: the loop steps until it ends, and the limit keeps a
        // blend without an end from hanging the test.
        int frames = 0;
        while (!m.StopVibrate && frames++ < 400) game.Step();
        Assert.True(m.StopVibrate);
        Assert.NotEmpty(buzz.Calls);
        // Taken at the end of the blend, so a single buzz during the wait that follows would raise
        // the count.
        int calls = buzz.Calls.Count;
        game.Seconds(3.8f);
        Assert.Equal(calls, buzz.Calls.Count);
        Assert.Equal("Mixing", game.Scene);
        // 3.8 and 0.3 seconds make 4.1, so the change of scene falls just around the four-second
        // mark.
        game.Seconds(0.3f);
        Assert.Equal("Freezing", game.Scene);
        Assert.Equal("Mango", AppController.flavorname);
    }

    // The grid takes half a second to leave: a flavour tapped then must not drop in and bring
    // Next back over the running blend.
    [Fact]
    public void The_leaving_grid_takes_no_more_flavours()
    {
        var (game, m) = Kitchen();
        m.BlenderPressing();
        game.Seconds(2.2f);
        // Real clicks instead of controller calls, because the question is whether the button
        // itself still takes a press.
        game.Click("Flavor_Mango");
        game.Seconds(1f);
        game.Click("MixNext");
        game.Frames(2);
        game.Click("Flavor_Mint");
        game.Seconds(1f);
        Assert.Equal("Mango", m.FlavorName);
        // A Mint drop would have brought Next back within the second that has passed.
        Assert.False(game.Get("MixNext").ActiveSelf);
    }

    [Theory]
    [InlineData(0, "SimpleHint")]
    [InlineData(1, "UnicornHint")]
    public void The_order_holders_hint_of_the_kind_shows_for_one_second(int kind, string hint)
    {
        var game = TestGame.Fixture(() =>
        {
            // A bare holder under the name the real one has. Its hints start hidden, so a visible
            // one must have been switched on after the load.
            var holder = new Entity("orderControler");
            var c = holder.Add<ConsOrderControler>();
            c.SimpleConeHint = new Entity("SimpleHint", holder);
            c.UnicornConeHint = new Entity("UnicornHint", holder);
            c.SimpleConeHint.SetActive(false);
            c.UnicornConeHint.SetActive(false);
        });
        game.Store.SetInt("tenLevel", kind);
        game.Step();
        game.Load("Mixing");
        game.Frames(2);
        Assert.True(game.Get(hint).ActiveSelf);
        // The two frames before this and 1.05 seconds go just past the one second.
        game.Seconds(1.05f);
        Assert.False(game.Get(hint).ActiveSelf);
    }

    [Fact]
    public void Opened_without_an_order_it_plays_on()
    {
        var (game, _) = Kitchen();
        game.Seconds(1f);
        // An exception that the world caught would not fail the test by itself, so the count is
        // checked as well.
        Assert.Equal(0, game.World.GuardedExceptions);
        Assert.True(game.Get("Sugar/Arrow").ActiveSelf);
    }
}
