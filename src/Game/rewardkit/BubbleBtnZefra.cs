/*
 * Binds the shared bubble tap to ZefraKit and its BubbleEffectZefra spawner.
 */
namespace Scoopville.Game.RewardKit;

public sealed class BubbleBtnZefra : BubbleBtnBase<ZefraKit, BubbleEffectZefra> { }
