/*
 * Exercises the tweens started from a Transform, a component or Tween itself, by stepping a
 * fixture game and reading the tweened values back. Each test gets a host and one box from Scene,
 * starts its tweens, advances the clock with Seconds or Step, then compares. Mid-way checks use a
 * tolerance because frames seldom land on the exact moment, while end checks are mostly exact
 * because a finished tween must set its end value itself. Waits therefore run a little past the
 * end, such as 1.05 s for a tween of 1 s. Rattler and Panel supply the behaviour and the
 * components that some of the tests need.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Tweens;

// Restarts a rotation shake every frame from wherever the angle is, as a wobbling machine does.
public sealed class Rattler : Behaviour
{
    public bool Shaking = true;
    protected override void Update()
    {
        // Once this is off no new shake starts, and those already running play out and must bring
        // the angle back to rest.
        if (!Shaking) return;
        Transform.ShakeRotation(0.5f, 15f);
        // Runs on the same angle as the shake above, so each frame restarts two overlapping
        // offsets. If either took the shaken angle as its rest, the error would build up frame by
        // frame.
        Transform.ShakeRotation(0.3f, 4f, vibrato: 20);
    }
}

public class ShortcutTweenTests
{
    /// <summary>
    /// Builds the box inside the fixture's callback and hands it out through a local, because a
    /// lambda cannot assign an out parameter. The caller owns the returned host and must dispose
    /// it.
    /// </summary>
    static GameHost Scene(out Entity box)
    {
        Entity? made = null;
        var game = TestGame.Fixture(() => made = new Entity("Box"));
        box = made!;
        return game;
    }

    [Fact]
    public void Defaults_ease_out_quad_and_the_tween_is_gone_when_complete()
    {
        using var game = Scene(out var box);
        int done = 0;
        var t = box.Transform.LocalMoveXTo(4f, 1f).OnComplete(() => done++);
        game.Seconds(0.5f);
        // OutQuad is at 0.75 half-way through, so x is 4 * 0.75 = 3.
        Assert.Equal(3f, box.Transform.LocalPosition.X, 3);
        game.Seconds(0.55f);
        Assert.Equal(4f, box.Transform.LocalPosition.X);
        Assert.Equal(1, done);
        Assert.False(t.IsActive);
        // Checks the system's own count as well as the handle, so a finished tween that was left
        // in the list would show here.
        Assert.Equal(0, game.World.System<TweenSystem>().ShortcutCount);
    }

    [Fact]
    public void Tweens_of_one_value_run_side_by_side_the_last_updated_wins_and_the_last_to_end_sets_it()
    {
        using var game = Scene(out var box);
        box.Transform.LocalMoveXTo(5f, 1f).Eased(Ease.Linear);
        box.Transform.LocalMoveXTo(-5f, 0.5f).Eased(Ease.Linear);
        game.Seconds(0.25f);
        // At 0.25 s the first tween asks for 5 * 0.25 = 1.25 and the second for -5 * 0.5 = -2.5.
        // The second is updated later in the frame, so its value stays.
        Assert.Equal(-2.5f, box.Transform.LocalPosition.X, 1);
        game.Seconds(0.5f);
        // The short tween ended at 0.5 s, which leaves the first one alone: 5 * 0.75 = 3.75.
        Assert.Equal(3.75f, box.Transform.LocalPosition.X, 2);
        game.Seconds(0.3f);
        Assert.Equal(5f, box.Transform.LocalPosition.X);

        // The other way round: the one made first ends last and has the final say.
        box.Transform.LocalMoveYTo(1f, 0.6f);
        // Started later but over at 0.3 s. The 0.6 s tween keeps writing after that, so y ends at
        // 1 and not at 2.
        box.Transform.LocalMoveYTo(2f, 0.3f);
        game.Seconds(0.7f);
        Assert.Equal(1f, box.Transform.LocalPosition.Y);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Kill_with_or_without_completing(bool complete, int completions)
    {
        using var game = Scene(out var box);
        int done = 0;
        var t = box.Transform.ScaleTo(3f, 1f).OnComplete(() => done++);
        game.Seconds(0.5f);
        // Taken before the kill. Without completion the scale must still equal this a second
        // later, which shows that nothing goes on writing it.
        var mid = box.Transform.LocalScale;
        t.Kill(complete);
        game.Seconds(1f);
        Assert.Equal(completions, done);
        Assert.Equal(complete ? new Vector3(3f) : mid, box.Transform.LocalScale);
        Assert.False(t.IsActive);
        // Killing an ended tween with completion must not call OnComplete again, so the count
        // stays as it was.
        t.Kill(true);
        Assert.Equal(completions, done);
    }

    /// <summary>
    /// The third value is x half-way through the last loop, the fourth x at the end. Yoyo turns
    /// back on each second loop, so 2 loops end at 0 and 3 at 1. Incremental adds the distance each
    /// time: 2 + 0.5 = 2.5 midway in the third loop, then 3.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 2, 0.5f, 1f)]
    [InlineData(LoopMode.Yoyo, 2, 0.5f, 0f)]
    [InlineData(LoopMode.Yoyo, 3, 0.5f, 1f)]
    [InlineData(LoopMode.Incremental, 3, 2.5f, 3f)]
    public void Loops(LoopMode mode, int count, float midwayInLastLoop, float end)
    {
        using var game = Scene(out var box);
        int done = 0;
        box.Transform.LocalMoveXTo(1f, 1f).Eased(Ease.Linear).Looped(count, mode).OnComplete(() => done++);
        // Leaves half of the last one-second loop to go. The 0.6 s below then runs past the end,
        // where OnComplete must have come once for the whole tween and not once a loop.
        game.Seconds(count - 0.5f);
        Assert.Equal(midwayInLastLoop, box.Transform.LocalPosition.X, 2);
        game.Seconds(0.6f);
        Assert.Equal(end, box.Transform.LocalPosition.X);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Delay_pause_play_restart_and_unscaled_time()
    {
        using var game = Scene(out var box);
        var t = box.Transform.LocalMoveXTo(1f, 0.5f).Eased(Ease.Linear).Delayed(0.25f);
        game.Seconds(0.25f);
        // The delay has just run out, so x has not left its start. Another 0.25 s is half of the
        // 0.5 s tween.
        Assert.Equal(0f, box.Transform.LocalPosition.X, 4);
        game.Seconds(0.25f);
        Assert.Equal(0.5f, box.Transform.LocalPosition.X, 2);
        t.Pause();
        Assert.False(t.IsPlaying);
        game.Seconds(0.5f);
        Assert.Equal(0.5f, box.Transform.LocalPosition.X, 2);
        t.Restart();
        // No step comes between Restart and this check, so Restart itself has to put the value
        // back.
        Assert.Equal(0f, box.Transform.LocalPosition.X);
        Assert.True(t.IsPlaying);

        // The scaled clock stops here. The restarted x tween is still playing but stays at 0,
        // while the unscaled y tween runs to its end.
        Time.Scale = 0f;
        var u = box.Transform.LocalMoveYTo(1f, 0.5f).Unscaled();
        game.Seconds(0.6f);
        Assert.Equal(0f, box.Transform.LocalPosition.X);
        Assert.Equal(1f, box.Transform.LocalPosition.Y);
        Assert.False(u.IsActive);
    }

    [Fact]
    public void Sequence_places_tweens_and_calls_on_one_timeline()
    {
        using var game = Scene(out var box);
        var calls = new List<(string, float)>();
        // Then appends at the end and With starts beside the tween before it. The x move fills 0
        // to 0.5, the wait reaches 0.75, where the call sits, and the y move fills 0.75 to 1.25.
        // InsertAt and CallAt use absolute times and do not move the end, so the whole lasts 1.25
        // s.
        var seq = Tween.Sequence()
            .Then(box.Transform.LocalMoveXTo(1f, 0.5f))
            .With(box.Transform.ScaleTo(2f, 0.25f))
            .Wait(0.25f)
            .Call(() => calls.Add(("after wait", Time.Elapsed)))
            .Then(box.Transform.LocalMoveYTo(1f, 0.5f))
            .InsertAt(0.1f, box.Transform.LocalMoveZTo(-1f, 0.1f))
            .CallAt(0.2f, () => calls.Add(("at 0.2", Time.Elapsed)));
        seq.OnComplete(() => calls.Add(("done", Time.Elapsed)));
        Assert.Equal(1.25f, seq.Duration, 4);

        game.Seconds(0.15f);
        Assert.Equal(0f, box.Transform.LocalPosition.Y);
        // The inserted z move runs from 0.1 to 0.2 s, so at 0.15 s it is under way.
        Assert.InRange(box.Transform.LocalPosition.Z, -0.9f, -0.1f);
        game.Seconds(0.45f);
        Assert.Equal(new Vector3(1f, 0f, -1f), box.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f), box.Transform.LocalScale);
        game.Seconds(0.7f);
        Assert.Equal(new Vector3(1f, 1f, -1f), box.Transform.LocalPosition);
        Assert.Equal(new[] { "at 0.2", "after wait", "done" }, calls.Select(c => c.Item1));
        // Calls come on the frame that reaches their time, a little late. Rounding to the nearest
        // 0.05 s takes that out: 0.76 * 20 = 15.2, which gives 15 / 20 = 0.75.
        Assert.Equal(new[] { 0.2f, 0.75f, 1.25f }, calls.Select(c => MathF.Round(c.Item2 * 20f) / 20f));
    }

    [Fact]
    public void A_looping_sequence_puts_its_tweens_back_and_plays_them_again()
    {
        using var game = Scene(out var box);
        int calls = 0;
        Tween.Sequence()
            .Then(box.Transform.LocalMoveXTo(1f, 0.5f).Eased(Ease.Linear))
            .Call(() => calls++)
            .Looped(2);
        game.Seconds(0.75f);
        // One pass lasts 0.5 s, so this is half-way through the second. An x near 0.5 shows that
        // the move began again from 0; without that it would stay at 1.
        Assert.Equal(0.5f, box.Transform.LocalPosition.X, 1);
        game.Seconds(0.35f);
        Assert.Equal(1f, box.Transform.LocalPosition.X);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Shakes_restarted_every_frame_leave_the_angle_exactly_where_it_rests()
    {
        using var game = Scene(out var box);
        box.Transform.LocalAngle = 12.3f;
        var rattler = box.Add<Rattler>();
        float widest = 0f;
        for (int i = 0; i < 60; i++)
        {
            game.Step();
            widest = MathF.Max(widest, MathF.Abs(box.Transform.LocalAngle - 12.3f));
        }
        Assert.True(widest > 3f, $"shook by {widest}");
        rattler.Shaking = false;
        game.Seconds(0.6f);
        // Exact on purpose: even a small drift from 60 restarts would fail here.
        Assert.Equal(12.3f, box.Transform.LocalAngle);
    }

    [Fact]
    public void A_shake_rides_on_top_of_a_rotation_tween_and_a_punch_on_a_scale()
    {
        using var game = Scene(out var box);
        box.Transform.RotateZTo(-50f, 0.4f);
        box.Transform.ShakeRotation(0.3f, 20f);
        box.Transform.ScaleTo(2f, 0.2f);
        box.Transform.PunchScale(new Vector3(0.5f, 0.5f, 0f), 0.5f);
        game.Seconds(0.1f);
        Assert.NotEqual(2f, box.Transform.LocalScale.X);
        // Brings the time to 0.6 s, past the longest of the four, the punch of 0.5 s. The offsets
        // must then be gone and the plain tween ends left.
        game.Seconds(0.5f);
        Assert.Equal(-50f, box.Transform.Angle);
        Assert.Equal(new Vector3(2f), box.Transform.LocalScale);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_quietly_an_inactive_one_keeps_tweening()
    {
        using var game = Scene(out var box);
        var hidden = new Entity("Hidden");
        hidden.SetActive(false);
        int done = 0;
        box.Transform.LocalMoveXTo(1f, 0.5f).OnComplete(() => done++);
        // Adds 10 rather than 1, so a wrong total tells which of the two completions ran. Zero
        // means neither did.
        Tween.Sequence().Then(box.Transform.ScaleTo(2f, 0.5f)).OnComplete(() => done += 10);
        hidden.Transform.LocalMoveXTo(1f, 0.5f);
        game.Seconds(0.2f);
        Entity.Destroy(box);
        game.Seconds(0.5f);
        Assert.Equal(0, game.World.GuardedExceptions);
        Assert.Equal(0, done);
        Assert.Equal(1f, hidden.Transform.LocalPosition.X);
    }

    [Fact]
    public void Rotate_with_zero_duration_sets_at_once_and_world_angles_see_the_parent()
    {
        using var game = Scene(out var box);
        var child = new Entity("Child", box);
        box.Transform.LocalAngle = 30f;
        // A zero duration takes effect inside the call; the next check reads the angle without a
        // step.
        child.Transform.RotateZTo(65f, 0f, TweenSpace.Local);
        Assert.Equal(65f, child.Transform.LocalAngle);
        child.Transform.RotateZTo(-50f, 0.2f);
        game.Seconds(0.25f);
        Assert.Equal(-50f, child.Transform.Angle, 4);
        // The world angle is the parent's plus the local one, so -50 in the world under a parent
        // at 30 is -80 locally.
        Assert.Equal(-80f, child.Transform.LocalAngle, 4);
    }

    [Fact]
    public void Jumps_hop_above_the_line_and_land_on_the_end()
    {
        using var game = Scene(out var box);
        var end = new Vector3(4f, 0f, 0f);
        // Two hops share one second, so each takes 0.5 s: the first is at its top, 1 high, at 0.25
        // s and lands at 0.5 s.
        box.Transform.JumpTo(end, 1f, 2, 1f).Eased(Ease.Linear);
        game.Seconds(0.25f);
        Assert.Equal(1f, box.Transform.Position.Y, 1);
        game.Seconds(0.25f);
        Assert.Equal(0f, box.Transform.Position.Y, 1);
        game.Seconds(0.55f);
        Assert.Equal(end, box.Transform.Position);
    }

    [Fact]
    public void Fill_fade_colour_anchor_camera_and_plain_values()
    {
        using var game = Scene(out var box);
        var tint = box.Add<Tint>();
        var panel = box.Add<Panel>();
        var cam = box.Add<Camera>();
        float seen = -1f;
        panel.FillTo(1f, 0.3f);
        tint.FadeTo(0.25f, 0.3f);
        panel.AnchorXTo(-1000f, 0.3f).Eased(Ease.OutBounce);
        cam.FieldOfViewTo(45f, 0.3f);
        Tween.Value(2f, 8f, 0.3f, v => seen = v);
        game.Seconds(0.35f);
        // One exact comparison for five tweens of 0.3 s, so each must land on its end value
        // without rounding error, OutBounce included.
        Assert.Equal((1f, 0.25f, -1000f, 45f, 8f), (panel.FillAmount, tint.Color.A, panel.AnchoredPosition.X, cam.FieldOfView, seen));
        tint.ColorTo(Color.Red, 0.2f);
        game.Seconds(0.25f);
        Assert.Equal(Color.Red, tint.Color);
    }
}

/// <summary>
/// A component with nothing but the two values that FillTo and AnchorXTo write through IFilled and
/// IAnchored, so those tweens can be tested without real interface elements.
/// </summary>
public sealed class Panel : Component, IFilled, IAnchored
{
    public float FillAmount { get; set; }
    public Vector2 AnchoredPosition { get; set; }
}
