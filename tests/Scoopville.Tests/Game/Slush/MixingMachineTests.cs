/*
 * Plays the bottle mixing scene from the frozen mold to the decoration, mostly through
 * KitchenPlay, and reads the outcome from entities found by name and from the scene's static
 * instance. The mold, the hammer and the spoon must come in that order before the grind button
 * appears, so the grinding tests start from AtTheButton. Progress is read from the jug's alpha,
 * which grows by about 0.01 a frame while the button is held. Hence the frame counts in these
 * tests translate directly into alpha values.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.KitchenPlay;

namespace Scoopville.Tests.Game.Slush;

// The bottle mixing: the blow and the chunks, the spoon, and the machine's hold-to-grind.
public class MixingMachineTests
{
    [Fact]
    public void The_first_blow_drops_four_chunks_onto_the_hopper_floor_and_later_blows_free_no_more()
    {
        using var host = Mixing(flavour: 1);
        host.Seconds(2f);
        host.Click("FrozenMold");
        host.Seconds(1f);
        host.Click("Hammer");
        host.Seconds(0.5f);
        Assert.Equal(1, Mix.counthit);
        host.Seconds(1f);
        var floor = host.Get("HopperFloor").Transform.Position.Y;
        var hopper = host.Get("childMachine");
        for (int n = 1; n <= 4; n++)
        {
            var chunk = host.Get("ICE" + n);
            Assert.Same(hopper.Transform, chunk.Transform.Parent);
            // Having settled, the chunk belongs to the hopper and has no body, so physics cannot
            // move it any more.
            Assert.Null(chunk.Get<Body>());
            Assert.Equal("IceChunk" + n + "_Bottle_Cola", chunk.Get<Image>()!.Sprite!.Name);
            float y = chunk.Transform.Position.Y;
            Assert.True(y - floor is > 0.3f and < 0.9f, $"ICE{n} at {y - floor} above the floor");     // resting on it, not fallen through
            // The sideways limits catch a chunk that slipped out past the hopper's walls.
            Assert.InRange(chunk.Transform.Position.X, -1.7f, 1.7f);
        }
        var before = host.Get("ICE1").Transform.Position;
        host.Seconds(1f);
        // Exact equality a second later shows that the chunk had truly come to rest.
        Assert.Equal(before, host.Get("ICE1").Transform.Position);
    }

    [Fact]
    public void Each_blow_buzzes_forty_milliseconds_and_only_the_first_frees_the_ice()
    {
        using var host = Mixing();
        var buzz = (Scoopville.Platform.RecordingVibration)Scoopville.Platform.PlatformServices.Vibration;
        host.Seconds(2f);
        host.Click("FrozenMold");
        host.Seconds(1f);
        host.Click("Hammer");
        host.Seconds(0.5f);
        // Called directly, so the second blow does not depend on whether the hammer can still be
        // tapped.
        Mix.HammerFunction();
        host.Seconds(0.5f);
        Assert.Equal(2, Mix.counthit);
        Assert.Equal(new long[] { 40, 40 }, buzz.Calls.Select(c => c.Milliseconds).ToArray());
        var chunks = new List<Entity>();
        // Collects all entities of that name, since a second release of ice would leave two called
        // ICE1.
        host.World.FindAll("ICE1", chunks);
        Assert.Single(chunks);
    }

    [Fact]
    public void The_spoon_comes_on_where_its_bowl_came_to_rest_and_the_lid_moves_two_seconds_after_the_sugar()
    {
        using var host = Mixing();
        host.Seconds(2f);
        host.Click("FrozenMold");
        host.Seconds(1f);
        host.Click("Hammer");
        host.Seconds(2.2f);
        // The spoon's body is off 2.2 s after the hammer and on at 2.5 s, when the bowl stands at
        // its resting place.
        Assert.False(host.Get<Body>("spone").Enabled);
        host.Seconds(0.3f);
        var spoon = host.Get("spone");
        Assert.True(spoon.Get<Body>()!.Enabled);
        var bowl = host.Get("sugerObjParent").Transform;
        Assert.Equal(new Vector3(202f, 317f, 0f), bowl.LocalPosition);
        // The spoon's place is given in the bowl's own coordinates, 20 across and 70 up, and
        // turned into world space, so the check holds at any canvas scale.
        Assert.Equal(bowl.TransformPoint(new Vector3(20f, 70f, 0f)).X, spoon.Transform.Position.X, 2);
        host.Press("spone");
        host.DragOnto("machineParent");
        host.Frames(3);
        host.Release();
        Assert.False(spoon.ActiveSelf);
        Assert.True(host.Get("AnimatedSpone").ActiveSelf);
        host.Seconds(1.9f);
        // At 1.9 s the lid still waits at its height of 1500; by 3.1 s it has come down to 383.
        Assert.Equal(1500f, host.Get("Cap").Transform.LocalPosition.Y);
        host.Seconds(1.2f);
        Assert.Equal(383f, host.Get("Cap").Transform.LocalPosition.Y, 1);
    }

    [Theory]
    [InlineData("spone", "machineParent", true)]
    [InlineData("spoon", "machineParent", false)]
    [InlineData("spone", "MachineBody", false)]
    public void Only_spone_entering_machineParent_acts(string spoonName, string targetName, bool acts)
    {
        using var host = Mixing();
        host.Frames(2);
        var spoon = host.Get("spone");
        // Renaming the real spoon keeps everything but the name the same, so a difference in
        // outcome comes from the name alone.
        spoon.Name = spoonName;
        // Switched on by hand, because in play the body stays off until the bowl has settled.
        spoon.Get<Body>()!.Enabled = true;
        host.Frames(2);
        var target = new Entity(targetName);
        target.Add<BoxCollider>().Size = new Vector2(2f, 2f);
        // Placed right on the spoon, so the two colliders overlap without a drag.
        target.Transform.Position = spoon.Transform.Position;
        host.Frames(3);
        // Acting hides the spoon and shows the animated one; with either name wrong both stay as
        // they were.
        Assert.Equal(!acts, spoon.ActiveSelf);
        Assert.Equal(acts, host.Get("AnimatedSpone").ActiveSelf);
    }

    /// <summary>
    /// The caller must dispose the host. Asserting that the button takes presses makes a change of
    /// timing fail here and not in the middle of a grinding test.
    /// </summary>
    static GameHost AtTheButton()
    {
        var host = Mixing();
        ToTheButton(host);
        Assert.True(host.Get<Button>("GrindBtn").Interactable);
        return host;
    }

    [Fact]
    public void From_an_empty_jug_the_ninety_sixth_tick_completes_and_the_decoration_opens_two_seconds_later()
    {
        using var host = AtTheButton();
        host.Press("GrindBtn");
        host.Frames(95);
        // After 95 frames alpha is about 0.95 and the button is still live; the tick after that
        // finds the jug ready and swaps the buttons.
        Assert.True(host.Get("GrindBtn").ActiveSelf);
        Assert.Equal(0.95f, Jug(host).Color.A, 2);
        host.Frames(1);
        Assert.False(host.Get("GrindBtn").ActiveSelf);
        Assert.True(host.Get("btnoff").ActiveSelf);
        Assert.Equal(1f, host.Get<Image>("fillbar").FillAmount);
        var alpha = Jug(host).Color.A;
        var fill = Jug(host).FillAmount;
        // The press is still held during these frames, so the equal values show that grinding ends
        // with completion and not with the release.
        host.Frames(20);
        Assert.Equal(alpha, Jug(host).Color.A);
        Assert.Equal(fill, Jug(host).FillAmount);
        Assert.False(VibLoopzefra.Instance!.StartVib);
        host.Release();
        host.Seconds(1.4f);
        // The two seconds run from completion and include the 20 frames above, so 1.4 s more falls
        // short and another 0.3 s is enough.
        Assert.Equal(SlushScenes.BottleMixing, host.Scene);
        host.Seconds(0.3f);
        Assert.Equal(SlushScenes.BottleDecoration, host.Scene);
    }

    [Fact]
    public void A_release_keeps_the_progress_the_next_press_resumes_and_the_jug_fills_to_one()
    {
        using var host = AtTheButton();
        host.Press("GrindBtn");
        host.Frames(40);
        Assert.True(VibLoopzefra.Instance!.StartVib);
        Assert.True(host.Get<SlushWobble>("slushInjug").Enabled);
        Assert.True(host.Get<AudioSource>("MachineOnSound").Enabled);
        host.Release();
        var alpha = Jug(host).Color.A;
        var fill = Jug(host).FillAmount;
        var bar = host.Get<Image>("fillbar").FillAmount;
        var ice = host.Get<Image>("ICE1").Color.A;
        // Forty frames at 0.01 each give about 0.40.
        Assert.InRange(alpha, 0.39f, 0.42f);
        Assert.False(VibLoopzefra.Instance.StartVib);
        Assert.False(host.Get<SlushWobble>("slushInjug").Enabled);
        Assert.False(host.Get<AudioSource>("MachineOnSound").Enabled);
        // A long pause with the button up: the jug, the bar and the ice must all keep their values
        // exactly.
        host.Seconds(2f);
        Assert.Equal(alpha, Jug(host).Color.A);
        Assert.Equal(fill, Jug(host).FillAmount);
        Assert.Equal(bar, host.Get<Image>("fillbar").FillAmount);
        Assert.Equal(ice, host.Get<Image>("ICE1").Color.A);
        Assert.True(host.Get("loadingBar").ActiveSelf);
        host.Press("GrindBtn");
        host.Frames(40);
        // The fill is complete after 80 frames, while alpha is only near 0.8; the jug looks full
        // well before grinding is done.
        Assert.Equal(1f, Jug(host).FillAmount);
        // Measured from the kept alpha, so a grind that started over from zero would fail.
        Assert.InRange(Jug(host).Color.A, alpha + 0.38f, alpha + 0.41f);
    }

    [Fact]
    public void A_grey_button_press_adds_a_tenth_without_completing_the_next_tick_does()
    {
        using var host = AtTheButton();
        host.Press("GrindBtn");
        host.Frames(90);
        host.Release();
        var alpha = Jug(host).Color.A;
        var mix = Mix;
        mix.templateBtn!.SetActive(true);      // shown over the live button, as after completion
        host.Press("btnoff");
        host.Release();
        // From about 0.90 the press brings alpha to about 1.0, past the finishing level, yet the
        // live button stays because completion is decided in a grinding tick.
        Assert.Equal(alpha + 0.1f, Jug(host).Color.A, 3);
        Assert.True(host.Get("GrindBtn").ActiveSelf);
        // Hidden again so that the next press reaches the live button beneath.
        mix.templateBtn.SetActive(false);
        host.Press("GrindBtn");
        host.Frames(2);
        Assert.False(host.Get("GrindBtn").ActiveSelf);
    }

    [Fact]
    public void A_press_held_while_the_button_pops_in_grinds_once_it_takes_presses()
    {
        using var host = Mixing();
        ToTheButton(host, after: 3f);
        Assert.True(host.Get("GrindBtn").ActiveSelf);
        Assert.False(host.Get<Button>("GrindBtn").Interactable);
        host.Press("GrindBtn");
        // The press is down but the button does not take presses yet, so nothing has been ground.
        Assert.Equal(0f, Jug(host).Color.A);
        host.Frames(30);
        Assert.True(host.Get<Button>("GrindBtn").Interactable);
        // There was no second press: the hold that began too early counts from the moment the
        // button becomes interactable.
        Assert.True(Jug(host).Color.A > 0f);
        host.Release();
    }
}
