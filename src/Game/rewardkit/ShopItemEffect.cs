/*
 * Closes ShopItemEffectBase over PlainKit so shop items can carry the effect.
 */
namespace Scoopville.Game.RewardKit;

public sealed class ShopItemEffect : ShopItemEffectBase<PlainKit> { }
