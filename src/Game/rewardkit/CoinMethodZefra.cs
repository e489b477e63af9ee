/*
 * Closes the big-coin base over ZefraKit, where motions 4 and 5 add nothing.
 */
namespace Scoopville.Game.RewardKit;

public sealed class CoinMethodZefra : CoinMethodBase<ZefraKit> { }
