namespace Scoopville.Game.MiniGames;

// Stored keys of the mini-games: the first-play keys of this folder's games and the shared values.
public static class MiniGameKeys
{
    public const string PlayedBalloon = "setplayBaloon";
    public const string PlayedPuzzle = "setplayPuzzlevehicle";
    public const string PlayedColoring = "SetPlaycoloring";

    public const string WatchAd = "watcAdd";     // the car section's watch-a-video flag; the hub clears it
    public const string BestPops = "Score";      // balloon pop's best (the ad test panel writes it too)
    public const string Sound = "sound";         // the clinic title's sound button: 1 on, 0 off
}
