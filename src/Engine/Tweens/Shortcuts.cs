/*
 * Turns short calls on transforms, entities, images, cameras and other tinted or anchored things
 * into tweens. Plain values go to ValueTween with a getter, a setter, an end and a duration; arcs
 * go to JumpTween, and shakes and punches go to OffsetTween, which adds an offset over the value.
 * The component passed along is the one the tween belongs to. Entity overloads forward to the
 * transform ones, and KillTweens finds the tweens again through the owning entity. The class keeps
 * no state of its own.
 */
using System.Numerics;

namespace Scoopville.Engine;

// The shortcut library's calls on objects and values; each returns the tween's handle.
//   transform.LocalMoveTo(new Vector3(0, -7, 0), 1.5f).Eased(Ease.OutBounce).OnComplete(Done);
//   image.FillTo(1f, 3f);  coin.JumpTo(jar, 1f, 2, 0.6f);  arm.ShakeRotation(0.5f, 15f);
public static class Shortcuts
{
    // ---- position ----

    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        ValueTween<Vector3>.Make(Vector3Ops.It, () => t.Position, v => t.Position = v, end, duration, t);
    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        ValueTween<Vector3>.Make(Vector3Ops.It, () => t.LocalPosition, v => t.LocalPosition = v, end, duration, t);

    /// <summary>
    /// The setter reads the whole position again at each write and replaces X alone, so a MoveYTo
    /// running on the same transform keeps its Y. A captured copy of the position would undo the
    /// other tween's work.
    /// </summary>
    public static Tween MoveXTo(this Transform t, float x, float duration) =>
        Axis(t, duration, x, () => t.Position.X, v => { var p = t.Position; p.X = v; t.Position = p; });
    public static Tween MoveYTo(this Transform t, float y, float duration) =>
        Axis(t, duration, y, () => t.Position.Y, v => { var p = t.Position; p.Y = v; t.Position = p; });
    public static Tween LocalMoveXTo(this Transform t, float x, float duration) =>
        Axis(t, duration, x, () => t.LocalPosition.X, v => { var p = t.LocalPosition; p.X = v; t.LocalPosition = p; });
    public static Tween LocalMoveYTo(this Transform t, float y, float duration) =>
        Axis(t, duration, y, () => t.LocalPosition.Y, v => { var p = t.LocalPosition; p.Y = v; t.LocalPosition = p; });
    public static Tween LocalMoveZTo(this Transform t, float z, float duration) =>
        Axis(t, duration, z, () => t.LocalPosition.Z, v => { var p = t.LocalPosition; p.Z = v; t.LocalPosition = p; });

    // `hops` arcs of `height` world units on the way to `end`.
    public static Tween JumpTo(this Transform t, Vector3 end, float height, int hops, float duration) =>
        JumpTween.Make(t, end, height, hops, duration, false);
    /// <summary>
    /// Differs from JumpTo only in the final flag, which asks JumpTween for local space.
    /// </summary>
    public static Tween LocalJumpTo(this Transform t, Vector3 end, float height, int hops, float duration) =>
        JumpTween.Make(t, end, height, hops, duration, true);

    // ---- scale and rotation ----

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        ValueTween<Vector3>.Make(Vector3Ops.It, () => t.LocalScale, v => t.LocalScale = v, end, duration, t);
    /// <summary>
    /// The number goes to all three axes, z included: 1.2 becomes (1.2, 1.2, 1.2).
    /// </summary>
    public static Tween ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);
    public static Tween ScaleXTo(this Transform t, float x, float duration) =>
        Axis(t, duration, x, () => t.LocalScale.X, v => { var s = t.LocalScale; s.X = v; t.LocalScale = s; });
    public static Tween ScaleYTo(this Transform t, float y, float duration) =>
        Axis(t, duration, y, () => t.LocalScale.Y, v => { var s = t.LocalScale; s.Y = v; t.LocalScale = s; });

    // The z angle in degrees, signed, never wrapped; duration 0 sets it at once.
    public static Tween RotateZTo(this Transform t, float angle, float duration, TweenSpace space = TweenSpace.World)
    {
        // At zero or negative duration the angle is written before the tween exists, so code
        // reading it right after the call sees the new value. A tween is still made and returned,
        // so callers can chain on the handle as usual.
        if (duration <= 0f) { if (space == TweenSpace.Local) t.LocalAngle = angle; else t.Angle = angle; }
        // Getter and setter must use the same space, or the start would be read in one and written
        // in the other. The angle moves as a plain number: from 10 to 370 is one full turn, not a
        // standstill.
        return space == TweenSpace.Local
            ? Axis(t, duration, angle, () => t.LocalAngle, v => t.LocalAngle = v)
            : Axis(t, duration, angle, () => t.Angle, v => t.Angle = v);
    }
    public static Tween LocalRotateZTo(this Transform t, float angle, float duration) => t.RotateZTo(angle, duration, TweenSpace.Local);

    // ---- shakes and punches: offsets over the resting value, which comes back exactly ----

    // A decaying shake of the z angle, `strength` degrees at first, `vibrato` swings a second.
    public static Tween ShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10, bool fadeOut = true) =>
        OffsetTween.Shake(t, ShakeChannel.Angle, duration, new Vector3(0f, 0f, strength), vibrato, fadeOut);
    // Only z of the strength turns anything in 2D.
    public static Tween ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, bool fadeOut = true) =>
        OffsetTween.Shake(t, ShakeChannel.Angle, duration, new Vector3(0f, 0f, strength.Z), vibrato, fadeOut);
    /// <summary>
    /// A single number shakes x and y and leaves z alone. With vibrato 10 over 0.5 s, Shake lays
    /// out 6 points, the first and last of them zero, so the shake starts and ends at rest.
    /// </summary>
    public static Tween ShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10, bool fadeOut = true) =>
        OffsetTween.Shake(t, ShakeChannel.Position, duration, new Vector3(strength, strength, 0f), vibrato, fadeOut);
    /// <summary>
    /// Unlike the overload taking a number, the vector is passed through whole, so a nonzero Z
    /// moves the object in depth too.
    /// </summary>
    public static Tween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, bool fadeOut = true) =>
        OffsetTween.Shake(t, ShakeChannel.Position, duration, strength, vibrato, fadeOut);
    /// <summary>
    /// The offset is added to the scale, not multiplied. The sample points give x and y opposite
    /// signs, so one axis stretches while the other shrinks.
    /// </summary>
    public static Tween ShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10, bool fadeOut = true) =>
        OffsetTween.Shake(t, ShakeChannel.Scale, duration, new Vector3(strength, strength, 0f), vibrato, fadeOut);

    // Swings out by `punch` and back, `vibrato` times, ending where it began.
    public static Tween PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 5) =>
        OffsetTween.Punch(t, ShakeChannel.Scale, duration, punch, vibrato);
    /// <summary>
    /// Here vibrato counts half swings over the whole duration, not per second. With 5, the offset
    /// passes zero at each fifth of the way, and its first peak, near p = 0.1, is about 0.99 of
    /// `punch`.
    /// </summary>
    public static Tween PunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 5) =>
        OffsetTween.Punch(t, ShakeChannel.Position, duration, punch, vibrato);
    public static Tween PunchRotation(this Transform t, float degrees, float duration, int vibrato = 5) =>
        OffsetTween.Punch(t, ShakeChannel.Angle, duration, new Vector3(0f, 0f, degrees), vibrato);

    // ---- the same on objects ----

    public static Tween MoveTo(this Entity e, Vector3 end, float duration) => e.Transform.MoveTo(end, duration);
    /// <summary>
    /// The tween belongs to the entity's Transform, exactly as if the call had been made on that.
    /// </summary>
    public static Tween LocalMoveTo(this Entity e, Vector3 end, float duration) => e.Transform.LocalMoveTo(end, duration);
    public static Tween JumpTo(this Entity e, Vector3 end, float height, int hops, float duration) => e.Transform.JumpTo(end, height, hops, duration);
    public static Tween LocalJumpTo(this Entity e, Vector3 end, float height, int hops, float duration) => e.Transform.LocalJumpTo(end, height, hops, duration);
    public static Tween ScaleTo(this Entity e, float end, float duration) => e.Transform.ScaleTo(end, duration);
    public static Tween ScaleTo(this Entity e, Vector3 end, float duration) => e.Transform.ScaleTo(end, duration);
    /// <summary>
    /// Defaults are repeated in the entity overloads because the arguments are passed on
    /// explicitly. Changing a default on the Transform overload alone would leave entity calls with
    /// the old one.
    /// </summary>
    public static Tween RotateZTo(this Entity e, float angle, float duration, TweenSpace space = TweenSpace.World) => e.Transform.RotateZTo(angle, duration, space);
    public static Tween ShakeRotation(this Entity e, float duration, float strength = 90f, int vibrato = 10, bool fadeOut = true) => e.Transform.ShakeRotation(duration, strength, vibrato, fadeOut);

    // Every shortcut tween on the object (its transform and its components included).
    public static int KillTweens(this Entity e, bool complete = false) => Tween.KillAll(e, complete);
    /// <summary>
    /// Goes by the owning entity, so it also ends tweens on the object's other components, not just
    /// those moving this transform.
    /// </summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tween.KillAll(t.Owner, complete);

    // ---- images, sprites, texts, canvases, cameras ----

    public static Tween FillTo(this IFilled f, float amount, float duration) =>
        ValueTween<float>.Make(FloatOps.It, () => f.FillAmount, v => f.FillAmount = v, amount, duration, f as Component);
    /// <summary>
    /// Only alpha is replaced on the colour as it is at that moment, so red, green and blue set
    /// elsewhere meanwhile are kept. An ITinted that is not a Component makes the cast null, and
    /// the tween is then made without an owner.
    /// </summary>
    public static Tween FadeTo(this ITinted c, float alpha, float duration) =>
        ValueTween<float>.Make(FloatOps.It, () => c.Color.A, v => c.Color = c.Color.WithAlpha(v), alpha, duration, c as Component);
    /// <summary>
    /// Writes all four channels, alpha included, so it competes with a FadeTo running on the same
    /// thing.
    /// </summary>
    public static Tween ColorTo(this ITinted c, Color end, float duration) =>
        ValueTween<Color>.Make(ColorOps.It, () => c.Color, v => c.Color = v, end, duration, c as Component);
    public static Tween AnchorTo(this IAnchored a, Vector2 end, float duration) =>
        ValueTween<Vector2>.Make(Vector2Ops.It, () => a.AnchoredPosition, v => a.AnchoredPosition = v, end, duration, a as Component);
    /// <summary>
    /// Y is read afresh at each write, so this can run together with AnchorYTo.
    /// </summary>
    public static Tween AnchorXTo(this IAnchored a, float x, float duration) =>
        ValueTween<float>.Make(FloatOps.It, () => a.AnchoredPosition.X, v => a.AnchoredPosition = new Vector2(v, a.AnchoredPosition.Y), x, duration, a as Component);
    public static Tween AnchorYTo(this IAnchored a, float y, float duration) =>
        ValueTween<float>.Make(FloatOps.It, () => a.AnchoredPosition.Y, v => a.AnchoredPosition = new Vector2(a.AnchoredPosition.X, v), y, duration, a as Component);
    public static Tween FieldOfViewTo(this Camera c, float degrees, float duration) =>
        ValueTween<float>.Make(FloatOps.It, () => c.FieldOfView, v => c.FieldOfView = v, degrees, duration, c);
    public static Tween OrthographicSizeTo(this Camera c, float size, float duration) =>
        ValueTween<float>.Make(FloatOps.It, () => c.OrthographicSize, v => c.OrthographicSize = v, size, duration, c);

    /// <summary>
    /// Makes a one-number tween owned by the transform. Duration comes before the end here, the
    /// reverse of the public calls; both are floats, so a swap would still compile.
    /// </summary>
    static Tween Axis(Transform t, float duration, float end, Func<float> get, Action<float> set) =>
        ValueTween<float>.Make(FloatOps.It, get, set, end, duration, t);
}
