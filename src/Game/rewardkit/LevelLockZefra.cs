/*
 * Closes LevelLockBase over ZefraKit so scenes can attach a concrete lock.
 */
namespace Scoopville.Game.RewardKit;

public sealed class LevelLockZefra : LevelLockBase<ZefraKit> { }
