using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// A gift sticker in the sticker grid goes on the cone once it has been won; padlocked, the
// press only opens the gift panel (ItemsUnlocking1 beside it).
public sealed class GiftSticker : Behaviour
{
    public Sprite? Sprite;
    public DecorationController? Controller;

    public void Choose()
    {
        if (Sprite == null || Store.GetInt(Sprite.Name) == 0) return;
        Controller?.StickerButton(Sprite);
    }
}
