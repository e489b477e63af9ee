/*
 * Closes the big-coin base over PlainKit, whose SwingAndJelly option is on.
 */
namespace Scoopville.Game.RewardKit;

public sealed class CoinMethod : CoinMethodBase<PlainKit> { }
