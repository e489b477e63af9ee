/*
 * Closes LoadSceneBase over ZefraKit, with a level name separate from PlainKit's.
 */
namespace Scoopville.Game.RewardKit;

public sealed class LoadSceneZefra : LoadSceneBase<ZefraKit> { }
