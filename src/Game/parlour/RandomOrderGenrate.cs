using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// The order card: draws a new order from the part pools when it starts and shows it.
public sealed class RandomOrderGenrate : Behaviour
{
    public static RandomOrderGenrate? ins;

    public Image? Cream, Cone, Deco, Stiker;
    public Image? UnicornCream, UnicornCone, UnicornDeco, UnicornStiker, UnicornEyes, UnicornEar, UnicornHorns;
    public Image? CreamPanel, ConePanle, DecoPanle, StikerPanle;
    public Image? UnicornCreamPanle, UnicornConePanle, UnicornDecoPanle, UnicornStikerPanle, UnicornEyesPanle, UnicornEarPanle, UnicornHornsPanle;
    public Sprite[] CreamSprite = Array.Empty<Sprite>(), ConeSprite = Array.Empty<Sprite>(), DecoSprite = Array.Empty<Sprite>(), StikerSprite = Array.Empty<Sprite>();
    public Sprite[] EyesSprite = Array.Empty<Sprite>(), EarSprite = Array.Empty<Sprite>(), HornSprite = Array.Empty<Sprite>();
    public Entity? itemsPanle, calmepanel;
    public Image? simpleConeTick, simpleCreamTick, simpleDecoTick, simpleStickerTick;
    public Image? UnicornConeTick, UnicornCreamTick, UnicornDecoTick, UnicronStickerTick, UnicornEyesTick, UnicornEarTick, UniCornHornTick;
    public Sprite?[] tickFalse = new Sprite?[2];

    public void ActivateClamePanle() { }
    public void OnGiftSet() { }
}
