/*
 * Binds the shared bubble tap to PlainKit and its BubbleEffect spawner.
 */
namespace Scoopville.Game.RewardKit;

public sealed class BubbleBtn0 : BubbleBtnBase<PlainKit, BubbleEffect> { }
