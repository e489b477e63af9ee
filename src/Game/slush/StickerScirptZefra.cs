using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// On the glass's sticker: dragged off the cup while a sticker is being placed, it comes off
// (back to its spot, unseen, no longer draggable) until a sticker is picked again.
public sealed class StickerScirptZefra : Behaviour, ITriggerExit
{
    public static readonly Vector3 Spot = new(0f, -29f, 0f);

    public void OnTriggerExit(Collider other)
    {
        Log.Info("sticker");
        if (Owner.Tag != "Sticker") return;
        Log.Info("sticker inside");
        if (other.Owner.Tag != "cup") return;
        Log.Info("cup inside");
        if (!IceDecorationScriptZefra.startWork) return;
        // Picking a sticker switches it off and on, which ends the contact too: only a sticker
        // that really lies off the cup has left it.
        if (Get<Collider>() is { } own && own.Bounds.Overlaps(other.Bounds)) return;
        Log.Info("EnterTrigert");
        Transform.LocalPosition = Spot;
        if (Get<SpriteRenderer>() is { } renderer) renderer.Enabled = false;
        Destroy(Get<DragZefra>());
        IceDecorationScriptZefra.startWork = false;
    }
}
