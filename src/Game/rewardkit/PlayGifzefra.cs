/*
 * Second concrete PlayGifBase component; it adds nothing to the shared sequence.
 */
namespace Scoopville.Game.RewardKit;

public sealed class PlayGifzefra : PlayGifBase { }
