namespace Scoopville.Game.MiniGames;

// The mini-games' scenes by name: the hub, the games its tiles open and the scenes they lead on to.
public static class MiniGameScenes
{
    public const string Hub = "Mini_Games";
    public const string BalloonPop = "BalloonPop";
    public const string Puzzle = "Puzzle_Track";
    public const string ColoringSelection = "ColoringSelection";
    public const string Painting = "Painting";
    public const string GermClaw = "GermClaw";
    public const string SurgeryTitle = "SurgeryTitle";
    public const string MomSelection = "MomSelection";

    // Scenes of other games that hub tiles open.
    public const string ClawSelection = "ClawMachineSelection";
    public const string Memory = "MemoryLogo";
    public const string MapSelection = "Map_Selection";
    public const string Home = Parlour.ParlourScenes.Home;

    // What hub button a (1-based) opens: entry a - 1.
    public static readonly string[] HubList =
    {
        ClawSelection, Memory, BalloonPop, Puzzle, ColoringSelection, MapSelection, GermClaw, SurgeryTitle,
    };
}
