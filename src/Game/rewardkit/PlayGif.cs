/*
 * Concrete component that gives an object PlayGifBase's grow, play and shrink sequence.
 */
namespace Scoopville.Game.RewardKit;

public sealed class PlayGif : PlayGifBase { }
