using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// On the cone's sticker: dragged off the cone it comes off (back to its place, unseen) until a
// sticker is chosen again.
public sealed class DragStickers : Behaviour, ITriggerExit
{
    public void OnTriggerExit(Collider other)
    {
        Log.Info("sticker");
        if (Owner.Tag != "Sticker" || other.Owner.Tag != "cone" || !AppController.startWork) return;
        // Choosing a sticker switches it off and on, which ends the contact too: only a sticker
        // that really lies off the cone has left it.
        if (Get<Collider>() is { } own && own.Bounds.Overlaps(other.Bounds)) return;
        Log.Info("EnterTrigert");
        Transform.LocalPosition = new Vector3(735f, 168f, 0f);
        if (Get<Image>() is { } image) image.Enabled = false;
        if (Get<SpriteRenderer>() is { } renderer) renderer.Enabled = false;
        AppController.startWork = false;
    }
}
