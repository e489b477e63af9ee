using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A jelly-like wobble of an image while switched on: it squashes and stretches about its own
// scale, and rests at that scale again when switched off.
public sealed class SlushWobble : Behaviour
{
    public float Amount = 0.05f;
    public float Speed = 14f;

    Vector3 rest;
    float t;
    bool wobbling;

    protected override void OnEnable()
    {
        rest = Transform.LocalScale;
        t = 0f;
        wobbling = true;
    }

    protected override void Update()
    {
        t += Time.Delta;
        float s = MathF.Sin(t * Speed) * Amount;
        Transform.LocalScale = new Vector3(rest.X * (1f + s), rest.Y * (1f - s), rest.Z);
    }

    protected override void OnDisable()
    {
        if (wobbling) Transform.LocalScale = rest;
        wobbling = false;
    }
}
