/*
 * Closes the level lock over PlainKit, so coinValue_Text shows the price.
 */
namespace Scoopville.Game.RewardKit;

public sealed class LevelLock : LevelLockBase<PlainKit> { }
