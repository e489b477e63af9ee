/*
 * Closes the level-complete panel over ZefraKit, with a static separate from PlainKit's.
 */
namespace Scoopville.Game.RewardKit;

public sealed class LevelCompleteManagerZefra : LevelCompleteManagerBase<ZefraKit>
{
    public static LevelCompleteManagerZefra? Instance => Current as LevelCompleteManagerZefra;
}
