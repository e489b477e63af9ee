/*
 * Closes LoadSceneBase over PlainKit, with a level name separate from ZefraKit's.
 */
namespace Scoopville.Game.RewardKit;

public sealed class LoadScene : LoadSceneBase<PlainKit> { }
