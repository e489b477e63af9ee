// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Arrows that nudge towards the next thing to touch, needles and buttons that swing, hearts that
// pulse. Each starts one endless table tween on its object when it starts and then does nothing.

public abstract class NudgeEffect : Behaviour
{
    // The aim for a start position, with nudges of `unit` (0.2 camera units is 0.2 * unit).
    protected abstract Vector3 Aim(Vector3 from, float unit);

    // On a screen overlay the nudge runs in the parent's own units, so the arrow stays on its
    // card when the window is resized and the canvas lays out again.
    protected override void Start()
    {
        var canvas = Owner.GetInParent<Canvas>();
        if (canvas == null || canvas.EffectiveMode != CanvasSpace.Overlay)
        {
            TableTween.MoveTo(Owner, Args.Of("position", Aim(Transform.Position, 1f), "easeType", "easeOutSine", "time", 0.5f, "loopType", "pingPong"));
            return;
        }
        var aim = Aim(Transform.LocalPosition, Unit(canvas));
        aim.Z = Transform.LocalPosition.Z;
        TableTween.MoveTo(Owner, Args.Of("position", aim, "islocal", true, "easeType", "easeOutSine", "time", 0.5f, "loopType", "pingPong"));
    }

    // Nudges are sized in camera units: on an overlay they become as many reference units as
    // move an arrow as far on screen as one in the world.
    static float Unit(Canvas canvas)
    {
        float pixels = Camera.Main?.PixelsPerUnit ?? Screen.Height / 10f;
        return pixels / MathF.Max(1e-6f, canvas.RootCanvas.ScaleFactor);
    }
}

public sealed class arrowneweffect : NudgeEffect { protected override Vector3 Aim(Vector3 p, float u) => new(p.X - 0.2f * u, p.Y - 0.2f * u, 0f); }
public sealed class DownArrowEffect : NudgeEffect { protected override Vector3 Aim(Vector3 p, float u) => new(p.X, p.Y - 0.2f * u, -1f); }
public sealed class LeftArrowEffect : NudgeEffect { protected override Vector3 Aim(Vector3 p, float u) => new(p.X + 0.2f * u, p.Y, -1f); }
public sealed class rightarrow : NudgeEffect { protected override Vector3 Aim(Vector3 p, float u) => new(p.X - 0.2f * u, p.Y, -1f); }

// A swing: a first turn about z, then a linear rotate tween to the target angle.
public abstract class SwingEffect : Behaviour
{
    protected abstract float FirstTurn { get; }
    protected abstract Args Swing();

    protected override void Start()
    {
        Transform.Rotate(FirstTurn);
        TableTween.RotateTo(Owner, Swing());
    }
}

public sealed class niddle : SwingEffect
{
    protected override float FirstTurn => -5f;
    protected override Args Swing() => Args.Of("z", 5f, "loopType", "pingPong", "time", 0.7f, "easeType", "linear");
}

public sealed class niddleNew : SwingEffect
{
    protected override float FirstTurn => -3f;
    protected override Args Swing() => Args.Of("z", 3f, "loopType", "pingPong", "time", 0.7f, "easeType", "linear");
}

public sealed class CranEffect : SwingEffect
{
    protected override float FirstTurn => -3f;
    protected override Args Swing() => Args.Of("z", 3f, "loopType", "pingPong", "time", 1f, "easeType", "linear");
}

public sealed class ButtonEffect : SwingEffect
{
    protected override float FirstTurn => 5f;
    protected override Args Swing() => Args.Of("z", -5f, "loopType", "pingPong", "speed", 45f, "easeType", "linear");
}

public sealed class rotateMyOBj : Behaviour
{
    protected override void Start() =>
        TableTween.RotateTo(Owner, Args.Of("z", -4f, "time", 0.7f, "easetype", "linear", "looptype", "pingPong"));
}

public sealed class LoopRotate : SwingEffect
{
    protected override float FirstTurn => 0f;
    protected override Args Swing() => Args.Of("z", -1080f, "loopType", "loop", "speed", 45f, "easeType", "linear");
}

public sealed class Rotation : SwingEffect
{
    protected override float FirstTurn => 5f;
    protected override Args Swing() => Args.Of("z", -15000f, "speed", 20f, "easeType", "linear");
}

// A pulse: an elastic scale tween there and back, z untouched.
public abstract class PulseEffect : Behaviour
{
    protected abstract Args Pulse();
    protected override void Start() => TableTween.ScaleTo(Owner, Pulse());
}

public sealed class hearteffect : PulseEffect
{
    protected override Args Pulse() => Args.Of("x", 0.8f, "y", 0.8f, "time", 0.5f, "easetype", "easeOutElastic", "loopType", "pingPong");
}

public sealed class ScaleBtnEffect : PulseEffect
{
    protected override Args Pulse() => Args.Of("x", 1.1f, "y", 1.1f, "time", 0.5f, "easetype", "easeOutElastic", "loopType", "pingPong");
}

// Runs a wide shape for one leg, then hands over for good to a slower tall-and-wide wobble.
public sealed class jellyeffect : PulseEffect
{
    protected override Args Pulse() => Args.Of("x", 0.9f, "y", 1.0f, "time", 0.3f, "easetype", "easeOutElastic", "loopType", "pingPong",
        "oncomplete", nameof(scaleeffect), "oncompletetarget", Owner);

    public void scaleeffect() =>
        TableTween.ScaleTo(Owner, Args.Of("x", 1.0f, "y", 0.9f, "time", 0.8f, "easetype", "easeOutElastic", "loopType", "pingPong"));
}
