using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// Places a copy of a star effect on its object, in front of it at a set depth and turned by the
// given angles (about z; a half turn about x or y mirrors the flat effect).
public sealed class StarsEffect : Behaviour
{
    public Entity? effect;
    public float starEffectZPosition = -5f;
    public Vector3 angle = new(0f, 180f, 0f);
    public Vector3 tempPosition;

    public Entity? CreateStarsEffect()
    {
        if (effect == null) return null;
        var p = Transform.Position;
        tempPosition = new Vector3(p.X, p.Y, starEffectZPosition);
        var copy = Copy(effect, tempPosition, angle.Z, Owner);
        var s = copy.Transform.LocalScale;
        float mx = MathF.Cos(angle.Y * MathF.PI / 180f) < 0f ? -1f : 1f;
        float my = MathF.Cos(angle.X * MathF.PI / 180f) < 0f ? -1f : 1f;
        copy.Transform.LocalScale = new Vector3(s.X * mx, s.Y * my, s.Z);
        return copy;
    }
}
