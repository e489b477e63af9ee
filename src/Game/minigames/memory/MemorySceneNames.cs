namespace Scoopville.Game.MiniGames.Memory;

// The memory game's scenes by name, and the hub it returns to.
public static class MemorySceneNames
{
    public const string Logo = "MemoryLogo";
    public const string Main = "Main";
    public const string Missions = "Missions";
    public const string Levels = "Levels";
    public const string Game = "Game";
    public const string HowToPlay = "HowToPlay";
    public const string Options = "Options";
    public const string MiniGames = MiniGameScenes.Hub;
}
