/*
 * Sets a sprite to white at the given alpha, replacing its tint; a missing entity or renderer is
 * skipped.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

static class Alternators
{
    public static void Alpha(Entity? e, float a)
    {
        var r = e?.Get<SpriteRenderer>();
        if (r != null) r.Color = new Color(1, 1, 1, a);
    }
}
