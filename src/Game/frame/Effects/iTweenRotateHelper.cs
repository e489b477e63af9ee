/*
 * Start hands over to PlayTween, which packs the fields into one argument table and lets
 * toTransform pick the tween. The fields are read at each call, so values changed later count only
 * when PlayTween runs again.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Turns its object to (or from) a rotation when it starts.
public sealed class iTweenRotateHelper : Behaviour
{
    public enum ToTransform { RotateTo, RotateFrom }

    public Ease EaseType = Ease.Linear;
    public TableLoop loopType = TableLoop.None;
    public ToTransform toTransform = ToTransform.RotateTo;
    public Vector3 EndingRotation;   // degrees
    public float time = 1f;
    public float delay;

    protected override void Start() => PlayTween();

    public void PlayTween()
    {
        var args = Args.Of("x", EndingRotation.X, "y", EndingRotation.Y, "z", EndingRotation.Z,
            "time", time, "easetype", EaseType, "delay", delay, "looptype", loopType);
        // RotateFrom is the one value tested, so anything else turns towards EndingRotation.
        if (toTransform == ToTransform.RotateFrom) TableTween.RotateFrom(Owner, args);
        else TableTween.RotateTo(Owner, args);
    }
}
