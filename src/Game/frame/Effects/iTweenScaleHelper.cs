using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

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
