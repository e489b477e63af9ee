/*
 * Closes SoapBubbleEffectBase over ZefraKit so a bubble can carry it.
 */
namespace Scoopville.Game.RewardKit;

public sealed class SoapBubbleEffectZefra : SoapBubbleEffectBase<ZefraKit> { }
