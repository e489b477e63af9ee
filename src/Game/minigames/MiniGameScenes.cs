namespace Scoopville.Game.MiniGames;

// The mini-games' scenes by name that other games return to.
public static class MiniGameScenes
{
    public const string Hub = "Mini_Games";
}
