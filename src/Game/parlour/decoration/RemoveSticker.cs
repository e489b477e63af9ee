using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Keeps a sticker shown while it touches the cone; once only the other object touches the cone,
// the sticker goes.
public sealed class RemoveSticker : Behaviour
{
    public Entity? Cone, Other;

    protected override void Update()
    {
        var own = Get<Collider>();
        var cone = Cone?.Get<Collider>();
        if (own == null || cone == null) return;
        var coneBounds = cone.Bounds;
        if (own.Bounds.Overlaps(coneBounds))
        {
            Log.Info("Colliding");
            return;
        }
        var other = Other?.Get<Collider>();
        if (other != null && other.Bounds.Overlaps(coneBounds)) Owner.SetActive(false);
    }
}
