using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Claw;

// The squishy toy's drag: a ball ("Squishyball") dragged strictly inside its container's zone
// snaps there and rides off on the roller; anything let go elsewhere goes back where it was
// picked up. Letting go of a toy ("item") puts it on top and hides the pointing hand.
public sealed class Drag1 : PointerDrag
{
    public const string BallTag = "Squishyball", TakenTag = "clickedball", ItemTag = "item";

    public Vector3 is_old_position;
    public float gx, lx, gy, ly;
    public Vector3 pos;

    protected override void Pressed()
    {
        PointerCursor.Visible = true;
        is_old_position = Transform.Position;
        if (!Owner.CompareTag(BallTag)) return;
        Log.Info("kkkk");
        SetOrder(2);
    }

    protected override void Moved()
    {
        if (Get<dragcontainerScript>() is { } zone)
        {
            gx = zone.gx; lx = zone.lx; gy = zone.gy; ly = zone.ly;
            pos = zone.pos;
        }
        if (!Owner.CompareTag(BallTag)) return;
        var p = Transform.Position;
        if (!(gx < p.X && p.X < lx && gy < p.Y && p.Y < ly)) return;
        Log.Info("kkkk");
        if (Get<Box3DCollider>() is { } box) box.Enabled = false;
        Destroy(this);
        Transform.LocalPosition = pos;
        Owner.Tag = TakenTag;
        Entity.Find("squishyball")?.Get<SquishyballScript>()?.StartRoutine(nameof(SquishyballScript.squishydragend));
        Log.Info("kkkk");
    }

    protected override void Released()
    {
        Transform.Position = is_old_position;
        if (!Owner.CompareTag(ItemTag)) return;
        SetOrder(4);
        if (Entity.Find("hands")?.Get<Renderer>() is { } hands) hands.Enabled = false;
    }

    void SetOrder(int order)
    {
        if (Get<SpriteRenderer>() is { } r) r.SortingOrder = order;
    }
}
