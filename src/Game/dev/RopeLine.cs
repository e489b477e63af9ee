using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Stretches its rope picture from a hook to the object hanging on it.
public sealed class RopeLine : Behaviour
{
    public Vector2 Hook;
    public Transform? To;

    protected override void LateUpdate()
    {
        if (To == null || !To.Owner.IsAlive()) return;
        var end = new Vector2(To.Position.X, To.Position.Y);
        var d = end - Hook;
        Transform.Position = new Vector3((Hook + end) / 2f, 0);
        Transform.Angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f;
        Transform.LocalScale = new Vector3(1f, d.Length(), 1f);
    }
}
