/*
 * Covers the tweens that take their settings as name and value pairs, through TableTween. The
 * first class checks what the arguments mean: axes, spaces, speed, loops and the messages sent by
 * name. The second checks what happens when several tweens meet on one object: replacing,
 * dropping, delaying, pausing and stopping. Both build a box with a TweenListener in their Scene
 * helper, start tweens on it, step the game and read the transform and the listener's counts. The
 * listener's methods are found by the name given in the arguments, so renaming Done, DoneWith or
 * Began breaks these tests.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Tweens;

public class TableTweenTests
{
    /// <summary>
    /// Puts the box under a parent so that local and world positions can differ. Without arguments
    /// the parent stands at the origin and the box at local (1, 1, 1). The caller disposes the
    /// host.
    /// </summary>
    static GameHost Scene(out Entity box, Vector3? at = null, Vector3? parentAt = null)
    {
        Entity? made = null;
        var game = TestGame.Fixture(() =>
        {
            var parent = new Entity("Parent");
            parent.Transform.Position = parentAt ?? Vector3.Zero;
            made = new Entity("Box", parent);
            made.Transform.LocalPosition = at ?? new Vector3(1f, 1f, 1f);
            made.Add<TweenListener>();
        });
        box = made!;
        return game;
    }

    // The box starts at local (1, 1, 1); its parent stands at x 10 or at the origin.
    public static TheoryData<string, float, object[], Vector3> MoveCases() => new()
    {
        { "key case, missing axes keep their value", 0f, new object[] { "X", 2f, "TIME", 0.5f }, new Vector3(2f, 1f, 1f) },
        { "position sets z too", 0f, new object[] { "position", new Vector3(3f, 4f, -1f), "time", 0.5f }, new Vector3(3f, 4f, -1f) },
        { "x, y over position", 0f, new object[] { "position", new Vector3(3f, 4f, 0f), "y", 7f, "time", 0.5f }, new Vector3(3f, 7f, 0f) },
        { "world by default", 10f, new object[] { "x", 2f, "time", 0.5f }, new Vector3(2f, 1f, 1f) },
        { "islocal moves the local position", 10f, new object[] { "x", 2f, "islocal", true, "time", 0.5f }, new Vector3(12f, 1f, 1f) },
        { "move by adds", 0f, new object[] { "amount", new Vector3(1f, -1f, 0f), "time", 0.5f, "by", true }, new Vector3(2f, 0f, 1f) },
        { "unknown arguments are ignored", 0f, new object[] { "x", 2f, "time", 0.5f, "wobble", 3 }, new Vector3(2f, 1f, 1f) },
    };

    /// <summary>
    /// Each case is compared in world space. With the parent at x 10, a world x of 2 gives 2, while
    /// a local x of 2 gives 10 + 2 = 12.
    /// </summary>
    [Theory]
    [MemberData(nameof(MoveCases))]
    public void Move_arguments(string label, float parentX, object[] pairs, Vector3 expectedWorld)
    {
        using var game = Scene(out var box, parentAt: new Vector3(parentX, 0f, 0f));
        var args = Args.Of(pairs);
        // The "by" key belongs to this test and not to the tween. Remove takes it out and reports
        // whether it was there, which picks MoveBy or MoveTo.
        if (args.Remove("by")) TableTween.MoveBy(box, args); else TableTween.MoveTo(box, args);
        game.Seconds(0.6f);
        var p = box.Transform.Position;
        Assert.True(Vector3.Distance(expectedWorld, p) < 1e-4f, $"{label}: {p}");
    }

    [Fact]
    public void Defaults_are_one_second_ease_out_expo_no_loop()
    {
        using var game = Scene(out var box, at: Vector3.Zero);
        TableTween.MoveTo(box, "x", 1f);
        game.Seconds(0.5f);
        // Ease-out-expo at half time is 1 - 2^-5 = 0.96875, so this one value confirms both the
        // default curve and the default second.
        Assert.Equal(0.96875f, box.Transform.Position.X, 3);
        game.Seconds(0.55f);
        Assert.Equal(1f, box.Transform.Position.X);
        Assert.Equal(0, TableTween.Count(box));
    }

    [Fact]
    public void Speed_gives_the_time_from_the_distance_and_beats_time()
    {
        using var game = Scene(out var box, at: Vector3.Zero);
        // A distance of 4 at speed 2 takes 2 s, so x is 2 after one second. Had the time of 0.1
        // counted, x would already be 4.
        TableTween.MoveTo(box, "x", 4f, "speed", 2f, "time", 0.1f, "easetype", "linear");
        game.Seconds(1f);
        Assert.Equal(2f, box.Transform.Position.X, 1);
        game.Seconds(1.05f);
        Assert.Equal(4f, box.Transform.Position.X);
        // Speed is in degrees per second here: 90 / 45 = 2 s, so half the turn is done after one
        // second.
        TableTween.RotateTo(box, "z", -90f, "speed", 45f, "easetype", "linear");
        game.Seconds(1f);
        Assert.Equal(-45f, box.Transform.Angle, 0);
    }

    [Fact]
    public void Angles_are_signed_and_unwrapped_and_rotate_by_counts_whole_turns()
    {
        using var game = Scene(out var box);
        TableTween.RotateTo(box, "z", -1080f, "time", 0.5f);
        game.Seconds(0.6f);
        // Three full turns backwards are kept as they are; wrapping the angle would make this 0.
        Assert.Equal(-1080f, box.Transform.Angle);
        // The amount is in turns, so 2 adds 720 degrees: -1080 + 720 = -360.
        TableTween.RotateBy(box, "z", 2f, "time", 0.5f);
        game.Seconds(0.6f);
        Assert.Equal(-360f, box.Transform.Angle);
    }

    [Fact]
    public void From_jumps_to_the_value_and_comes_back()
    {
        using var game = Scene(out var box, at: Vector3.Zero);
        TableTween.ScaleFrom(box, "x", 0f, "y", 0f, "time", 0.5f, "easetype", "linear");
        game.Step();
        // After one linear step of a 0.5 s tween the scale has only just left 0, so it must have
        // jumped there first. The unnamed z stays at 1.
        Assert.True(box.Transform.LocalScale.X < 0.2f);
        Assert.Equal(1f, box.Transform.LocalScale.Z);
        game.Seconds(0.6f);
        Assert.Equal(Vector3.One, box.Transform.LocalScale);
    }

    [Fact]
    public void Fade_reaches_every_tinted_part_below_and_colour_keeps_missing_channels()
    {
        using var game = Scene(out var box);
        var own = box.Add<Tint>();
        var child = new Entity("Child", box).Add<Tint>();
        child.Color = new Color(0f, 0f, 1f);
        TableTween.FadeTo(box, "alpha", 0f, "time", 0.5f);
        game.Seconds(0.6f);
        Assert.Equal(0f, own.Color.A);
        // The child keeps its own blue and loses only its alpha, so the fade must not copy one
        // colour to all the parts.
        Assert.Equal(new Color(0f, 0f, 1f, 0f), child.Color);
        TableTween.ColorTo(box, "r", 0.5f, "time", 0.5f, "includechildren", false);
        game.Seconds(0.6f);
        // Only r was named: g and b stay at 1, and alpha stays at the 0 that the fade left.
        Assert.Equal(new Color(0.5f, 1f, 1f, 0f), own.Color);
        Assert.Equal(new Color(0f, 0f, 1f, 0f), child.Color);
    }

    [Fact]
    public void Value_tween_hands_the_number_to_onupdate()
    {
        using var game = Scene(out var box);
        var seen = new List<float>();
        TableTween.ValueTo(box, "from", 0f, "to", 10f, "time", 0.5f, "easetype", "linear", "onupdate", (Action<float>)seen.Add);
        game.Seconds(0.6f);
        Assert.Equal(10f, seen[^1]);
        // The exact 10 at the end could come from a single call. A value between 4 and 6 shows
        // that the steps between were passed on too.
        Assert.Contains(seen, v => v is > 4f and < 6f);
    }

    [Theory]
    [InlineData("none", 1)]
    [InlineData("loop", 3)]
    [InlineData("pingPong", 3)]
    public void Completion_is_sent_at_the_end_of_every_leg(string loop, int expected)
    {
        using var game = Scene(out var box, at: Vector3.Zero);
        TableTween.MoveTo(box, "x", 1f, "time", 0.5f, "looptype", loop, "oncomplete", "Done", "easetype", "linear");
        // Room for three legs of 0.5 s and 0.1 s of a fourth, so both looping cases count three
        // completions.
        game.Seconds(1.6f);
        var l = box.Get<TweenListener>()!;
        Assert.Equal(expected, l.Finished);
        // Leg i must end near 0.5 * (i + 1) seconds: 0.5, 1 and 1.5.
        Assert.All(l.FinishedAt.Select((t, i) => (t, i)), x => Assert.Equal(0.5f * (x.i + 1), x.t, 1));
        // A loop restarts from the start; ping-pong is on its way back after three legs.
        if (loop == "loop") Assert.InRange(box.Transform.Position.X, 0f, 0.3f);
        // The third leg ended at x 1, and 0.1 s of the way back takes off 0.2, which leaves about
        // 0.8.
        if (loop == "pingPong") Assert.InRange(box.Transform.Position.X, 0.7f, 1f);
    }

    [Fact]
    public void Completion_goes_to_the_named_target_with_params_and_empty_calls_nothing()
    {
        using var game = Scene(out var box);
        var other = new Entity("Other").Add<TweenListener>();
        // Only the completion is sent to the other object. The start message still goes to the box
        // itself, as the Started count shows.
        TableTween.ScaleTo(box, "x", 2f, "time", 0.2f, "oncomplete", "DoneWith", "oncompletetarget", other.Owner, "oncompleteparams", "hi",
            "onstart", "Began");
        // An empty name must neither call anything nor raise a completion. It is a move, so it
        // runs beside the scale tween.
        TableTween.MoveTo(box, "x", 2f, "time", 0.2f, "oncomplete", "");
        game.Seconds(0.3f);
        Assert.Equal(1, other.Finished);
        Assert.Equal("hi", other.LastParam);
        Assert.Equal(1, box.Get<TweenListener>()!.Started);
        Assert.Equal(0, box.Get<TweenListener>()!.Finished);
    }
}

public class TableConflictTests
{
    /// <summary>
    /// Unlike the helper above, this box has no parent and starts at the origin, so local and world
    /// values agree.
    /// </summary>
    static GameHost Scene(out Entity box)
    {
        Entity? made = null;
        var game = TestGame.Fixture(() => { made = new Entity("Box"); made.Add<TweenListener>(); });
        box = made!;
        return game;
    }

    [Fact]
    public void A_later_tween_of_the_same_kind_and_form_replaces_the_running_one()
    {
        using var game = Scene(out var box);
        // Replaced at 0.25 s, long before its end, so its Done must never arrive. A replaced tween
        // does not complete.
        TableTween.ScaleTo(box, "x", 2f, "time", 1f, "oncomplete", "Done");
        TableTween.MoveTo(box, "x", 3f, "time", 1f);
        game.Seconds(0.25f);
        TableTween.ScaleTo(box, "x", 0.5f, "time", 0.5f);
        TableTween.ScaleFrom(box, "y", 3f, "time", 0.5f);
        game.Step();
        // Three are left: the move, the second ScaleTo and the ScaleFrom. To and From are
        // different forms, so they run side by side, and the first ScaleTo is gone.
        Assert.Equal(4, TableTween.Count(box) + 1);
        game.Seconds(1.2f);
        Assert.Equal(0.5f, box.Transform.LocalScale.X);
        Assert.Equal(3f, box.Transform.Position.X);
        Assert.Equal(0, box.Get<TweenListener>()!.Finished);
    }

    [Fact]
    public void An_identical_request_while_one_runs_is_dropped()
    {
        using var game = Scene(out var box);
        TableTween.MoveTo(box, "x", 0f, "y", -1f, "time", 1f, "easetype", "easeOutBounce", "oncomplete", "Done");
        game.Seconds(0.5f);
        // Differs from the running request only in the case of one key, so it still counts as
        // identical.
        TableTween.MoveTo(box, Args.Of("X", 0f, "y", -1f, "time", 1f, "easetype", "easeOutBounce", "oncomplete", "Done"));
        game.Seconds(1.2f);
        var l = box.Get<TweenListener>()!;
        Assert.Equal(1, l.Finished);
        // The finish comes at about 1 s, counted from the first request. Had the second one
        // started over at 0.5 s, it would come at about 1.5 s.
        Assert.Equal(1f, l.FinishedAt[0], 1);
    }

    [Fact]
    public void A_paused_tween_is_replaced_and_the_new_one_starts_where_it_stopped()
    {
        using var game = Scene(out var box);
        TableTween.MoveTo(box, "y", -4f, "time", 1f, "easetype", "linear", "oncomplete", "Done");
        game.Seconds(0.5f);
        TableTween.Pause(box);
        game.Seconds(0.5f);
        var stoppedAt = box.Transform.Position.Y;
        Assert.Equal(-2f, stoppedAt, 1);
        // Runs from the stopped y of about -2 and not from 0, so it covers only the remaining 2
        // units, in a full second.
        TableTween.MoveTo(box, "y", -4f, "time", 1f, "easetype", "linear");
        game.Step();
        Assert.Equal(1, TableTween.Count(box));
        // One step of this slow move covers less than 0.05, so a jump back to the first start or
        // on to the end would fall outside the range.
        Assert.InRange(box.Transform.Position.Y, stoppedAt - 0.05f, stoppedAt);
        game.Seconds(1.1f);
        Assert.Equal(-4f, box.Transform.Position.Y);
        Assert.Equal(0, box.Get<TweenListener>()!.Finished);
    }

    [Fact]
    public void A_delayed_tween_replaces_only_when_it_starts()
    {
        using var game = Scene(out var box);
        // A grow and a shrink asked for together, the shrink after a delay.
        TableTween.ScaleTo(box, "x", 1.2f, "y", 1.2f, "time", 0.5f, "easetype", "linear", "oncomplete", "Done");
        TableTween.ScaleTo(box, "x", 1f, "y", 1f, "time", 0.5f, "delay", 0.5f, "easetype", "linear");
        game.Seconds(0.25f);
        // Half of the growth is done: 1 + 0.2 * 0.5 = 1.1. The waiting shrink has no effect yet,
        // though it is already counted below.
        Assert.Equal(1.1f, box.Transform.LocalScale.X, 2);
        Assert.Equal(2, TableTween.Count(box));
        game.Seconds(0.25f);
        // The grow lasts exactly as long as the shrink's delay. It must get its completion in
        // before the shrink takes its place.
        Assert.Equal(1, box.Get<TweenListener>()!.Finished);
        Assert.Equal(1.2f, box.Transform.LocalScale.X, 2);
        game.Seconds(0.55f);
        Assert.Equal(1f, box.Transform.LocalScale.X);
    }

    [Fact]
    public void A_tween_asked_for_by_a_completion_takes_the_place_of_the_looping_one()
    {
        using var game = TestGame.Fixture(() => new Entity("Jelly").Add<Jelly>());
        var jelly = game.Get<Jelly>("Jelly");
        game.Seconds(3f);
        // The first pulse would complete a leg every 0.3 s, many times over in 3 s. One call shows
        // that it was removed when its completion asked for the second pulse.
        Assert.Equal(1, jelly.Calls);
        Assert.Equal(1, TableTween.Count(jelly.Owner));
        // Only the second pulse drives the object now: x swings between 1 and its start, y towards 0.9.
        Assert.InRange(jelly.Transform.LocalScale.Y, 0.85f, 1.05f);
    }

    [Fact]
    public void Value_tweens_never_conflict()
    {
        using var game = Scene(out var box);
        float a = 0f, b = 0f;
        // Same object, kind and duration as the next one. Each writes its own variable, so a
        // replaced tween would leave its variable short of the end.
        TableTween.ValueTo(box, "from", 0f, "to", 1f, "time", 0.5f, "onupdate", (Action<float>)(v => a = v));
        TableTween.ValueTo(box, "from", 0f, "to", 2f, "time", 0.5f, "onupdate", (Action<float>)(v => b = v));
        game.Seconds(0.6f);
        Assert.Equal((1f, 2f), (a, b));
    }

    [Fact]
    public void Stop_by_kind_pause_and_resume_act_on_one_object()
    {
        using var game = Scene(out var box);
        var other = new Entity("Other");
        TableTween.MoveTo(box, "x", 1f, "time", 1f);
        TableTween.ScaleTo(box, "x", 2f, "time", 1f);
        TableTween.MoveTo(other, "x", 1f, "time", 1f);
        game.Step();
        // Stop returns how many tweens it ended. A bare kind such as "scale" finds the ScaleTo,
        // and a full name such as "moveto" works for counting too.
        Assert.Equal(1, TableTween.Stop(box, "scale"));
        Assert.Equal(1, TableTween.Count(box, "moveto"));
        TableTween.Pause(box);
        // Read after the pause, so any later change means that the paused tween still moved. The
        // other object's move has to get past this x meanwhile.
        var x = box.Transform.Position.X;
        game.Seconds(0.3f);
        Assert.Equal(x, box.Transform.Position.X);
        Assert.True(other.Transform.Position.X > x);
        TableTween.Resume(box);
        game.Seconds(1.1f);
        Assert.Equal(1f, box.Transform.Position.X);
        TableTween.MoveTo(box, "x", 5f);
        // No step has run since the request, so a tween counts, and can be stopped, from the
        // moment it is asked for.
        Assert.Equal(1, TableTween.Stop(box));
    }

    [Fact]
    public void A_tween_waits_while_its_object_is_inactive_stops_with_time_and_ends_with_the_object()
    {
        using var game = Scene(out var box);
        TableTween.MoveTo(box, "x", 1f, "time", 1f, "easetype", "linear", "oncomplete", "Done");
        game.Seconds(0.5f);
        // The tween has used half of its second. Neither the inactive second nor the one at time
        // scale 0 may use up the rest, so x stays near 0.5 through both.
        box.SetActive(false);
        game.Seconds(1f);
        box.SetActive(true);
        Assert.Equal(0.5f, box.Transform.Position.X, 1);
        Time.Scale = 0f;
        game.Seconds(1f);
        Assert.Equal(0.5f, box.Transform.Position.X, 1);
        Time.Scale = 1f;
        game.Seconds(0.25f);
        // About 0.75 s of the tween has been played, so the object goes while it is still running.
        // It must end without an exception.
        Entity.Destroy(box);
        game.Seconds(1f);
        Assert.Equal(0, TableTween.Count(box));
        Assert.Equal(0, game.World.GuardedExceptions);
    }

    [Fact]
    public void Shake_and_punch_return_exactly_to_the_start_even_when_restarted()
    {
        using var game = Scene(out var box);
        box.Transform.LocalAngle = 7.3f;
        box.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        bool moved = false;
        for (int i = 0; i < 20; i++)
        {
            // Asked for again on each of 20 frames, while the angle and the scale are already
            // displaced. Each restart has to go back to the true rest, or the exact checks at the
            // end fail.
            TableTween.ShakeRotation(box, "amount", new Vector3(0f, 0f, 5f), "time", 0.5f);
            TableTween.PunchScale(box, "amount", new Vector3(0.3f, 0.3f, 0f), "time", 0.4f);
            game.Step();
            // Guards the test itself: a shake that did nothing would also pass the final checks.
            moved |= box.Transform.LocalAngle != 7.3f;
        }
        Assert.True(moved);
        game.Seconds(0.6f);
        Assert.Equal(7.3f, box.Transform.LocalAngle);
        Assert.Equal(new Vector3(0.7f, 0.7f, 1f), box.Transform.LocalScale);
    }
}
