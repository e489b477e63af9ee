using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// An arrow that nudges towards the next thing to touch: one endless table tween started with the
// object, nothing after. The swings (SwingEffect) and pulses (PulseEffect) work the same way.
public abstract class NudgeEffect : Behaviour
{
    // The aim for a start position, with nudges of `unit` (0.2 camera units is 0.2 * unit).
    protected abstract Vector3 Aim(Vector3 from, float unit);

    protected override void Start()
    {
        TableTween.MoveTo(Owner, Args.Of("position", Aim(Transform.Position, Unit()), "easeType", "easeOutSine", "time", 0.5f, "loopType", "pingPong"));
    }

    // Nudges are sized in camera units; on a screen overlay, whose units are pixels, they are
    // turned into pixels so an arrow moves as far on screen as one in the world.
    float Unit()
    {
        var canvas = Owner.GetInParent<Canvas>();
        if (canvas == null || canvas.EffectiveMode != CanvasSpace.Overlay) return 1f;
        return Camera.Main?.PixelsPerUnit ?? Screen.Height / 10f;
    }
}
