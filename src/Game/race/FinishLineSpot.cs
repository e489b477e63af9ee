using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Stands the finish arch on the road at the race's target; endless runs have none.
public sealed class FinishLineSpot : Behaviour
{
    protected override void Start()
    {
        if (GameManager.IsEndless) { Owner.SetActive(false); return; }
        var manager = Entity.FindWithTag("GameManager")?.Get<GameManager>();
        if (manager == null) return;
        float x = manager.targetDistance;
        float y = Physics.Raycast(new Vector2(x, 60f), -Vector2.UnitY, 200f, out var hit, RaceLayers.GroundMask) ? hit.Point.Y : Transform.Position.Y;
        Transform.Position = new Vector3(x, y, Transform.Position.Z);
    }
}
