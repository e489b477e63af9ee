/*
 * Selects which of an emoji handler's three face lists a burst draws from.
 */
namespace Scoopville.Game.RewardKit;

public enum EmojiType { Happy = 0, Sad = 1, Angry = 2 }
