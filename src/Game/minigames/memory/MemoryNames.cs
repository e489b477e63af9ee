namespace Scoopville.Game.MiniGames.Memory;

// The memory game's stored keys and scene names.
public static class MemoryKeys
{
    public const string SetPlayMemoryCard = "setplayMemoryCard";
}

public static class MemorySceneNames
{
    public const string Logo = "MemoryLogo";
    public const string Main = "Main";
    public const string Missions = "Missions";
    public const string Levels = "Levels";
    public const string Game = "Game";
    public const string HowToPlay = "HowToPlay";
    public const string Options = "Options";
    // The mini-game hub the game returns to.
    public const string MiniGames = "Mini_Games";
}
