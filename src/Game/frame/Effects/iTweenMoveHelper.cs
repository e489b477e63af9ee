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
