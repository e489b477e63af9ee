using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;
using static Scoopville.Game.MiniGames.Memory.DataManager;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// The memory game played as a child plays it: into the packs, onto a level, cards pressed.
static class MemoryRoad
{
    public const string FileName = "findthepairs.bin";

    public static string PathIn(GameHost game, string name = FileName) => Path.Combine(game.World.Options.DataFolder, name);

    // A fresh host; `before` may lay files into its data folder before "Missions" opens.
    public static GameHost Missions(Action<string>? before = null, int seed = 1)
    {
        var game = TestGame.Start(seed: seed);
        before?.Invoke(game.World.Options.DataFolder);
        game.Load(MemorySceneNames.Missions);
        game.Frames(2);
        return game;
    }

    public static void Write(string folder, RecordList<MissionData> missions, string name = FileName) =>
        System.IO.File.WriteAllBytes(Path.Combine(folder, name), ProgressBinaryWriter.Write(missions));

    public static RecordList<MissionData> Stored(GameHost game) => ProgressBinaryReader.Read(System.IO.File.ReadAllBytes(PathIn(game)));

    public static string Stars(GameHost game, string mission) => Probes.TextOf(game.Get(mission + "/Score/StarsCount")) ?? "";

    // From "Missions" onto a level's board, past the preview and the cards turning down.
    public static void Board(GameHost game, string mission, int level = 1, Action<LevelsManager>? change = null)
    {
        change?.Invoke(game.Get<LevelsManager>(mission));
        game.Click(mission);
        game.Frames(2);
        if (game.Scene == MemorySceneNames.Levels)
        {
            game.Click("Level-" + level);
            game.Frames(2);
        }
        Assert.Equal(MemorySceneNames.Game, game.Scene);
        var manager = Mission.selectedMission!.levelsManagerComponent!;
        var l = manager.levels[level - 1];
        game.Seconds(manager.initialDelay + manager.delayBetweenCells * l.numberOfRows * l.numberOfColumns + 0.1f);
    }

    public static void Cards(GameHost game, params int[] cells)
    {
        foreach (var c in cells) game.Click("GridCell-" + c);
    }

    // Every pair of the level being played, in order.
    public static void FindAll(GameHost game)
    {
        foreach (var p in GameManager1.currentLevel!.pairs) Cards(game, p.firstElement.index, p.secondElement.index);
    }

    public static int ExceptionLines => Log.Lines.Count(l => l.Text.StartsWith("Exception : ", StringComparison.Ordinal));
    public static bool Shown(GameHost game, string dialog) => game.Get(dialog + "/Panel").ActiveInTree;
}
