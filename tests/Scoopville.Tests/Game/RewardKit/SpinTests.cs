/*
 * Turns the spin wheel with a simulated finger and checks how it follows, counts laps, locks,
 * coasts and zooms. At changes an angle round the wheel's centre into a screen point, and Drag
 * presses at one angle and then moves the finger one step per frame, so the step size is also the
 * speed. Spin has to load the page first, because At needs its main camera and Plain reads the
 * manager's Instance.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.RewardKit;

public class SpinTests
{
    // The wheel's centre is (2.2, 1.1); the finger goes round it at radius 1.5.
    static readonly Vector2 Centre = new(2.2f, 1.1f);

    static Vector2 At(float degrees, float r = 1.5f)
    {
        float a = degrees * MathF.PI / 180f;
        return PageFixture.Screen(Centre.X + r * MathF.Cos(a), Centre.Y + r * MathF.Sin(a));
    }

    static GameHost Spin(bool twin) => PageFixture.Page(KitPages.Spin, twin);
    static RotationManagerBase<PlainKit> Plain => RotationManager.Instance!;
    static float Angle(GameHost g) => g.Find("SpinWheel")!.Transform.LocalAngle;

    // One frame per step of `step` degrees (negative: clockwise), from `from`.
    static void Drag(GameHost g, float from, float total, float step)
    {
        g.PressAt(At(from));
        // Only the size of total counts here, as the direction comes from the sign of step: 368
        // with a step of -8 gives 46 moves and ends at from - 368.
        int n = (int)MathF.Round(MathF.Abs(total / step));
        for (int i = 1; i <= n; i++) g.DragTo(At(from + step * i));
    }

    [Theory]
    [InlineData(-8f, 1)]
    [InlineData(8f, 0)]
    public void A_full_clockwise_turn_counts_one_lap_and_an_anticlockwise_one_none(float step, int laps)
    {
        using var game = Spin(false);
        Drag(game, 0f, 368f, step);
        // The wheel followed the finger: a clockwise turn lowers the angle.
        Assert.Equal(MathF.Sign(step) * 368f, Angle(game), 0);
        game.Release();
        Assert.Equal(laps, Plain.LapsCounted);
    }

    [Fact]
    public void A_fast_drag_is_capped_per_frame_and_a_still_press_turns_nothing()
    {
        using var game = Spin(false);
        game.PressAt(At(90f));
        Assert.Equal(0f, Angle(game), 3);
        // The finger jumps 90 degrees clockwise in a single frame, but the wheel may turn only 12
        // of them.
        game.DragTo(At(0f));
        Assert.Equal(-12f, Angle(game), 3);
        game.Release();
        game.PressAt(At(45f));
        game.Release();
        game.PressAt(At(45f));
        Assert.Equal(0f, Plain.glPrFltDeltaRotation, 3);
    }

    [Fact]
    public void After_the_last_lap_the_finger_is_refused_for_22_s_then_the_wheel_spins_freely()
    {
        using var game = Spin(false);
        // This is 1096 degrees, or 137 moves of 8: three full laps and a little over, so the third
        // lap is surely counted.
        Drag(game, 0f, 3 * 360f + 16f, -8f);
        Assert.Equal(3, Plain.LapsCounted);
        Assert.False(Plain.glPlBoolCanRotate);
        game.Release();
        game.Seconds(10f);
        float a = Angle(game);
        Drag(game, 0f, 90f, -8f);
        // Only the dying coast moves it now.
        Assert.True(MathF.Abs(Angle(game) - a) < 5f);
        game.Release();
        // The 10 s, the refused drag and these 12.5 s together outlast the 22 s refusal.
        game.Seconds(12.5f);
        Assert.True(Plain.glPlBoolCanRotate);
        Assert.False(Plain.boolCountRotations);
        a = Angle(game);
        // The coast may have counted a lap of its own during the rest; nothing counts now.
        int laps = Plain.LapsCounted;
        Drag(game, 0f, 400f, -8f);
        // The wheel now follows all 400 degrees, more than a lap, and the lap count still must not
        // move.
        Assert.Equal(a - 400f, Angle(game), 0);
        Assert.Equal(laps, Plain.LapsCounted);
        Assert.True(Plain.glPlBoolCanRotate);
    }

    [Fact]
    public void Below_the_floor_line_the_wheel_freezes_coasting_too()
    {
        using var game = Spin(true);
        Drag(game, 0f, 48f, -12f);
        game.Release();
        game.Step();
        float a = Angle(game);
        // The angle has to fall during this frame with no finger down, which proves the wheel is
        // coasting; without that, the freeze below would prove nothing.
        game.Step();
        Assert.True(Angle(game) < a);
        game.Input.Pointer = PageFixture.Screen(0f, RotationManagerBase<ZefraKit>.FloorY - 0.01f);
        game.Step();
        a = Angle(game);
        game.Frames(10);
        Assert.Equal(a, Angle(game));
    }

    [Fact]
    public void A_stopped_clock_turns_nothing()
    {
        using var game = Spin(false);
        game.PressAt(At(0f));
        Time.Scale = 0f;
        game.DragTo(At(-10f));
        game.DragTo(At(-20f));
        Assert.Equal(0f, Angle(game), 3);
        // Time.Scale belongs to the type and not to this game, so it is put back to keep a stopped
        // clock from reaching other tests.
        Time.Scale = 1f;
    }

    [Fact]
    public void Zoom_stops_at_double_and_half_size()
    {
        using var game = Spin(false);
        var wheel = game.Find("SpinWheel")!.Transform;
        for (int i = 0; i < 10; i++) Plain.zoom_in();
        Assert.Equal(2f, wheel.LocalScale.X, 1);
        float top = wheel.LocalScale.X;
        for (int i = 0; i < 5; i++) Plain.zoom_in();
        // The stop is allowed a small overshoot, up to 2.11 here and down to 0.39 below. What
        // matters is that five more calls hardly change the size.
        Assert.True(wheel.LocalScale.X <= 2.11f);
        Assert.True(wheel.LocalScale.X - top < 0.11f);
        wheel.LocalScale = Vector3.One;
        for (int i = 0; i < 5; i++) Plain.zoom_out();
        Assert.Equal(0.5f, wheel.LocalScale.X, 1);
        for (int i = 0; i < 5; i++) Plain.zoom_out();
        Assert.True(wheel.LocalScale.X >= 0.39f);
        Assert.Equal(1f, wheel.LocalScale.Z);
    }
}
