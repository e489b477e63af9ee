/*
 * Closes SoapBubbleEffectBase over PlainKit so a bubble can carry it.
 */
namespace Scoopville.Game.RewardKit;

public sealed class SoapBubbleEffect : SoapBubbleEffectBase<PlainKit> { }
