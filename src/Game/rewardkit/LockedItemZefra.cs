/*
 * Closes LockedItemBase over ZefraKit, whose options and coin purse it uses.
 */
namespace Scoopville.Game.RewardKit;

public sealed class LockedItemZefra : LockedItemBase<ZefraKit> { }
