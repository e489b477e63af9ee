/*
 * Closes the level-complete panel over PlainKit; Instance stays null until one starts.
 */
namespace Scoopville.Game.RewardKit;

public sealed class LevelCompleteManager : LevelCompleteManagerBase<PlainKit>
{
    public static LevelCompleteManager? Instance => Current as LevelCompleteManager;
}
