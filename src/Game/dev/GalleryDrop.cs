using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Drops the ball on the marker again every few seconds, with the marker's icon back.
public sealed class GalleryDrop : Behaviour
{
    Vector3 start;
    Entity? icon, pin;

    public void Set(Vector3 at, Entity i, Entity p) { start = at; icon = i; pin = p; }
    protected override void Start() => InvokeRepeating(nameof(Drop), 2.5f, 2.5f);

    public void Drop()
    {
        var body = Get<Body>();
        if (body != null) { body.Position = new Vector2(start.X, start.Y); body.Velocity = Vector2.Zero; }
        Transform.Position = start;
        if (icon?.Get<SpriteRenderer>() is { } r) r.Enabled = true;
        if (pin?.Get<SpriteRenderer>() is { } q) q.Enabled = false;
    }
}
