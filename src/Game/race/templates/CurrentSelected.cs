using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// One entry of a grid shop: while it sits within 100 px of the list's centre marker it is the
// entry the shop's choice takes.
public sealed class CurrentSelected : Behaviour
{
    public const float Near = 100f;

    public int id;
    public Transform? centerPoint;
    public float Dist;
    public CarSelect? carSelect;
    public LevelSelect? levelSelect;

    protected override void Update()
    {
        if (centerPoint == null) return;
        var p = Transform.Position;
        var c = centerPoint.Position;
        Dist = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(c.X, c.Y));
        if (Dist >= Near) return;
        if (carSelect != null) carSelect.id = id;
        if (levelSelect != null) levelSelect.id = id;
    }
}
