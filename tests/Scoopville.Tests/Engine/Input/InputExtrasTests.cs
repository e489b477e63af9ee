/*
 * Exercises what the engine derives from held keys and the pointer: ramped axes, extra touches for
 * developers and a cursor that can be hidden. Keys are held or lifted on the host and take effect
 * over the frames stepped afterwards, at 60 a second, so the expected axis values follow from the
 * frame counts. An axis is fetched from InputExtras once and read again as it changes, even across
 * a scene load.
 */
using Scoopville.Engine;
using Scoopville.Tests.Engine.Interface;

namespace Scoopville.Tests.Engine.Input;

public class InputExtrasTests
{
    [Fact]
    public void The_horizontal_axis_ramps_snaps_through_zero_and_falls_back_when_released()
    {
        using var game = TestGame.Fixture(() => { });
        var axis = game.World.System<InputExtras>().Horizontal;
        game.HoldKey(Key.Right);
        game.Frames(10);                         // 1/6 s at 3 per second
        // The full name is needed: inside this namespace a bare Input means the namespace itself.
        Assert.Equal(0.5f, Scoopville.Engine.Input.Axis("Horizontal"), 3);
        game.Frames(30);
        Assert.Equal(1f, axis.Value);
        game.LiftKey(Key.Right);
        game.HoldKey(Key.A);                     // the other way: through zero at once
        game.Step();
        // One frame moves 3/60 = 0.05. The value drops from 1 to 0 and takes its first step the
        // other way in the same frame, giving -0.05 instead of 0.95.
        Assert.Equal(-0.05f, axis.Value, 3);
        game.LiftKey(Key.A);
        game.Frames(2);
        Assert.Equal(0f, axis.Value);
        // An unknown axis name reads as 0 and does not throw.
        Assert.Equal(0f, Scoopville.Engine.Input.Axis("Sideways"));
    }

    [Fact]
    public void An_axis_with_keys_switched_off_ignores_them_and_returns_to_rest()
    {
        using var game = TestGame.Fixture(() => { });
        var axis = game.World.System<InputExtras>().Vertical;
        game.HoldKey(Key.W);
        game.Frames(20);
        Assert.Equal(1f, axis.Value);
        // W stays down from here on, so the fall to 0 comes from the switch and not from a lifted
        // key.
        axis.FeedsKeys = false;
        game.Frames(20);
        Assert.Equal(0f, axis.Value);
        Assert.Equal(0f, axis.Raw);
    }

    sealed class KeysOff : Behaviour
    {
        /// <summary>
        /// Runs during the scene's set-up, so the load has to reset the switch before this and not
        /// after it.
        /// </summary>
        protected override void Wake() => World.Current.System<InputExtras>().Horizontal.FeedsKeys = false;
    }

    [Fact]
    public void Every_scene_load_switches_the_horizontal_keys_back_on()
    {
        var menu = TestGame.RegisterFixture(() => new Entity("Menu").Add<KeysOff>());
        var race = TestGame.RegisterFixture(() => new Entity("Road"));
        using var game = TestGame.Start(menu);
        var axis = game.World.System<InputExtras>().Horizontal;
        Assert.False(axis.FeedsKeys);            // the scene's own set-up wins
        game.Load(race);
        // This scene has no KeysOff, so the key works again just because the load reset the
        // switch. The ramp from 0 to 1 takes 20 frames; 40 leave room to spare.
        game.HoldKey(Key.Right);
        game.Frames(40);
        Assert.Equal(1f, axis.Value);
    }

    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void Holding_T_while_pressing_counts_three_touches_only_for_developers(bool developer, bool holdT, int touches)
    {
        var scene = TestGame.RegisterFixture(() => { });
        using var game = TestGame.Start(null, dev: developer);
        game.Load(scene);
        // T has to be down before the press; without it, or without the developer start, the press
        // counts as one touch.
        if (holdT) game.HoldKey(Key.T);
        game.PressAt(Ui.Centre);
        Assert.Equal(touches, Scoopville.Engine.Input.TouchCount);
        game.Release();
        game.Step();
        Assert.Equal(0, Scoopville.Engine.Input.TouchCount);
    }

    [Fact]
    public void A_hidden_cursor_shows_again_once_no_button_is_held()
    {
        using var game = TestGame.Fixture(() => { });
        game.PressAt(Ui.Centre);
        PointerCursor.Visible = false;
        game.Step();
        Assert.False(PointerCursor.ShownNow);
        game.Release();
        Assert.True(PointerCursor.ShownNow);
        game.PressAt(Ui.Centre);
        Assert.True(PointerCursor.Visible);       // the old request does not come back
    }
}
