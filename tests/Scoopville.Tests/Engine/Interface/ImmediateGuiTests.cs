/*
 * Tests buttons that are declared again on each GUI pass instead of living as entities.
 * SwitchBoard supplies one such button with a clear tint, and the tests check its clicks, its
 * place and that it draws nothing.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Interface;

public class ImmediateGuiTests
{
    [Fact]
    public void An_invisible_immediate_button_reports_its_click_and_the_button_below_still_clicks()
    {
        int below = 0;
        using var game = TestGame.Fixture(() =>
        {
            Ui.Camera();
            EventSystem.Ensure();
            Ui.Button("Policy", Ui.Canvas().Owner, 400, 200).Clicked.AddListener(() => below++);
            new Entity("Board").Add<SwitchBoard>();
        });
        var board = game.Get<SwitchBoard>("Board");
        game.Step();
        game.ClickAt(Ui.Centre);
        // Both count: the immediate button does not take the press away from the canvas button
        // beneath it.
        Assert.Equal((1, 1), (board.Clicks, below));
        Assert.Equal(1, game.World.System<ImmediateGui>().DrawnCount);

        // A press that starts outside the rectangle is no click on it.
        game.PressAt(new Vector2(10, 10));
        game.DragTo(Ui.Centre);
        game.Release();
        Assert.Equal(1, board.Clicks);
    }

    [Fact]
    public void Immediate_rectangles_count_from_the_top_left()
    {
        // The y axis is flipped against the 720 high screen: 720 - 0 - 180 = 540.
        Assert.Equal(new Box(0, 540, 256, 180), ImmediateGui.ToScreen(new Box(0, 0, 256, 180)));
    }

    [Fact]
    public void Buttons_drawn_with_a_transparent_tint_leave_nothing_on_screen()
    {
        using var game = TestGame.Fixture(() => new Entity("Board").Add<SwitchBoard>());
        game.Frames(2);
        var surface = new RecordingSurface();
        game.World.System<ImmediateGui>().DrawAll(surface);
        Assert.Empty(surface.Calls);
    }
}

// A hidden switch board over the middle of the screen, drawn invisible.
public sealed class SwitchBoard : Behaviour, IImmediateGui
{
    public int Clicks;

    public void OnImmediateGui(ImmediateGui gui)
    {
        // A clear tint hides the button but leaves it clickable and counted in DrawnCount.
        gui.Color = Color.Clear;
        // Button returns true in a single pass per click, so Clicks rises by one.
        if (gui.Button(new Box(540, 310, 200, 100), "Remove Ads")) Clicks++;
    }
}
