using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// An arrow that nudges towards the next thing to touch: one endless table tween started with the
// object, nothing after. The swings (SwingEffect) and pulses (PulseEffect) work the same way.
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
