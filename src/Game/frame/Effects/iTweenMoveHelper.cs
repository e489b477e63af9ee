using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Moves its object to (or from) a point when it starts, as the scene's fields say.
public sealed class iTweenMoveHelper : Behaviour
{
    public enum ToTransform { MoveTo, MoveFrom }

    public Ease EaseType = Ease.Linear;
    public TableLoop loopType = TableLoop.None;
    public ToTransform toTransform = ToTransform.MoveTo;
    public Vector3 EndPoint;
    public float time = 1f;
    public float delay;
    public bool playOnce;
    // Cleared by the first helper that runs a frame; the play-once sequence it guarded is not offered.
    public static bool playTweenForOnce = true;

    static iTweenMoveHelper() => Statics.Register(() => playTweenForOnce = true);

    protected override void Start()
    {
        if (!playOnce) PlayTween();
    }

    protected override void Update()
    {
        if (playTweenForOnce) playTweenForOnce = false;
    }

    public void PlayTween()
    {
        var args = Args.Of("x", EndPoint.X, "y", EndPoint.Y, "time", time, "easetype", EaseType, "delay", delay, "looptype", loopType);
        if (toTransform == ToTransform.MoveFrom) TableTween.MoveFrom(Owner, args);
        else TableTween.MoveTo(Owner, args);
    }
}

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
        if (toTransform == ToTransform.RotateFrom) TableTween.RotateFrom(Owner, args);
        else TableTween.RotateTo(Owner, args);
    }
}

// Pops its object up to 0.7 of its size each time it is shown, and collapses it when hidden.
public sealed class iTweenScaleHelper : Behaviour
{
    public enum ToTransform { ScaleTo, ScaleFrom }

    public Ease EaseType = Ease.Linear;
    public TableLoop loopType = TableLoop.None;
    public ToTransform toTransform = ToTransform.ScaleTo;
    public float time = 1f;
    public float delay;

    protected override void OnEnable() => PlayTween();

    protected override void OnDisable() => Transform.LocalScale = Vector3.Zero;

    public void PlayTween()
    {
        var args = Args.Of("x", 0.7f, "y", 0.7f, "time", time, "easetype", EaseType, "delay", delay, "looptype", loopType);
        if (toTransform == ToTransform.ScaleFrom) TableTween.ScaleFrom(Owner, args);
        else TableTween.ScaleTo(Owner, args);
    }
}

// One call that starts a move with every argument given by the caller.
public sealed class MoveTo : Behaviour
{
    public void Moveto(Entity objectToMove, float X, float Y, float time, float delaytime, Ease easingEffect, string oncompltefunction, Entity obj) =>
        TableTween.MoveTo(objectToMove, Args.Of("x", X, "y", Y, "time", time, "delay", delaytime, "easetype", easingEffect,
            "oncomplete", oncompltefunction, "oncompletetarget", obj));
}
