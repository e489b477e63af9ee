using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Draws a gift sticker the player does not own yet and lets them claim it.
public sealed class GiftBox : Behaviour
{
    public static GiftBox? ins;

    public Entity? GivenGift, GiftSound, ClickSound;
    public int RandomNum;
    public Sprite[] MyGifts = Array.Empty<Sprite>();
    public ParticleEmitter? Part1, Part2;
    public Entity? LoseIt;
    public Entity? RandomeUnlockItemsButton;

    public void GiftBoxActive(Entity gift) { }
    public void SetRandomGift() { }
    public void SetRandomGiftorderScene() { }
    public void ClaimGift() { }
    public void clainGiftWithCoins() { }
    public void LoseItButton() { }
}
