/*
 * Closes LockedItemBase over PlainKit, whose options and coin purse it uses.
 */
namespace Scoopville.Game.RewardKit;

public sealed class LockedItem : LockedItemBase<PlainKit> { }
