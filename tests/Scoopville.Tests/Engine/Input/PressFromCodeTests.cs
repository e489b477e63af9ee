/*
 * Presses controls from code instead of with the pointer, for both kinds of control: an interface
 * button and a collider with a toolkit button. Two records tell what happened: PressLog's journal
 * holds the press, release and click events in order, and the Journal on Cart holds what the click
 * listeners were told. PressLog's journal is static and outlives a scene, so each test clears it
 * before building its own.
 */
using Scoopville.Engine;
using Scoopville.Tests.Engine.Interface;

namespace Scoopville.Tests.Engine.Input;

public class PressFromCodeTests
{
    // An interface pedal and a toolkit jump button, as a race's controls.
    static GameHost Controls() => TestGame.Fixture(() =>
    {
        Ui.Camera();
        EventSystem.Ensure();
        var canvas = Ui.Canvas().Owner;
        var gas = Ui.Button("Gas", canvas, x: 400);
        gas.Owner.Add<PressLog>();
        var jump = new Entity("Jump");
        jump.Add<BoxCollider>().Size = new System.Numerics.Vector2(1, 1);
        jump.Add<PressLog>();
        var cart = new Entity("Cart");
        var journal = cart.Add<Journal>();
        // Listeners are bound by method name, here through the entity and for Gas through the
        // component; both write to the same Journal.
        jump.Add<ToolkitButton>().OnClick(cart, nameof(Journal.Note), "jump");
        gas.OnClick(journal, nameof(Journal.Note), "gas");
    });

    [Fact]
    public void A_tap_from_code_presses_and_clicks_at_once()
    {
        PressLog.Journal.Clear();
        using var game = Controls();
        // Without a key, press, release and click all happen inside the call, so the asserts need
        // no step first. The full name is needed because a bare Controls means the method above.
        Assert.True(Scoopville.Engine.Controls.Press(game.Get("Gas")));
        Assert.True(Scoopville.Engine.Controls.Press(game.Get("Jump")));
        Assert.Equal("Gas ui press|Gas ui release|Gas ui click|Jump pressed|Jump released|Jump over", PressLog.Text);
        Assert.Equal(new[] { "gas", "jump" }, game.Get<Journal>("Cart").Heard);
    }

    [Fact]
    public void A_key_bound_press_is_held_until_the_key_is_let_go()
    {
        PressLog.Journal.Clear();
        using var game = Controls();
        game.HoldKey(Key.Right);
        game.HoldKey(Key.Space);
        game.Step();
        Scoopville.Engine.Controls.Press(game.Get("Gas"), Key.Right);
        Scoopville.Engine.Controls.Press(game.Get("Jump"), Key.Space);
        Scoopville.Engine.Controls.Press(game.Get("Gas"), Key.Right);     // pressed again every frame: still one press
        game.Frames(10);
        Assert.Equal("Gas ui press|Jump pressed", PressLog.Text);
        Assert.True(game.Get<Button>("Gas").IsHeld);
        // Each press follows its own key: lifting Right ends Gas with a click on the next step,
        // while Jump stays down until Space is lifted.
        game.LiftKey(Key.Right);
        game.Step();
        Assert.Equal("Gas ui press|Jump pressed|Gas ui release|Gas ui click", PressLog.Text);
        Assert.Equal(new[] { "gas" }, game.Get<Journal>("Cart").Heard);
        game.LiftKey(Key.Space);
        game.Step();
        Assert.Equal(new[] { "gas", "jump" }, game.Get<Journal>("Cart").Heard);
    }

    [Fact]
    public void A_control_switched_off_while_held_is_released_without_a_click()
    {
        PressLog.Journal.Clear();
        using var game = Controls();
        game.HoldKey(Key.Right);
        game.Step();
        Scoopville.Engine.Controls.Press(game.Get("Gas"), Key.Right);
        game.Get("Gas").SetActive(false);
        // Right is still down here, so it is the switched-off control and not the key that ends
        // the press, and the listener hears nothing.
        game.Step();
        Assert.Empty(game.Get<Journal>("Cart").Heard);
        // A tap on an inactive control returns false and reaches no listener.
        Assert.False(Scoopville.Engine.Controls.Press(game.Get("Gas")));
        Assert.Empty(game.Get<Journal>("Cart").Heard);
    }
}
