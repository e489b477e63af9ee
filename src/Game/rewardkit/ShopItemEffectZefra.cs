/*
 * Closes ShopItemEffectBase over ZefraKit so shop items can carry the effect.
 */
namespace Scoopville.Game.RewardKit;

public sealed class ShopItemEffectZefra : ShopItemEffectBase<ZefraKit> { }
