using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;

namespace Scoopville.Game.SceneBuilders;

// "Missions": three packs of cards side by side, each with its picture, title and stars. The
// progress store is built first and the Missions object last, so when that wakes every card
// already knows its number and the store merges the packs with the progress file.
public static class MemoryMissionsScene
{
    public const string Name = MemorySceneNames.Missions;

    // A level: rows x columns, its pairs' cells (first, second), seconds, three- and two-star seconds.
    public sealed record LevelPlan(int Rows, int Columns, (int, int)[] Pairs, int Seconds, int ThreeStars, int TwoStars);

    // The packs: object name, title, mission colour, faces, levels, dealt anew on every build, one level only.
    public sealed record MissionPlan(string Name, string Title, int Colour, string[] Faces, LevelPlan[] Levels, bool Shuffle = false, bool Single = false);

    public static readonly MissionPlan[] Plans =
    {
        new("Mission-1", "Animal Friends", 0, MemoryFaces.Animals, new[]
        {
            new LevelPlan(2, 3, new[] { (0, 3), (1, 5), (2, 4) }, 40, 25, 10),
            new LevelPlan(3, 4, Spread(12, 6), 60, 35, 15),
            new LevelPlan(4, 4, Spread(16, 8), 90, 50, 25),
            // Four cells in the middle stay out of play.
            new LevelPlan(4, 4, new[] { (0, 7), (1, 12), (2, 13), (3, 8), (4, 15), (11, 14) }, 75, 40, 20),
        }),
        new("Mission-2", "Sweet Treats", 1, MemoryFaces.Sweets, new[]
        {
            new LevelPlan(2, 4, Spread(8, 4), 45, 30, 12),
            new LevelPlan(3, 4, Spread(12, 6), 60, 35, 15),
            new LevelPlan(4, 4, Spread(16, 8), 90, 50, 25),
            new LevelPlan(4, 5, Spread(20, 10), 120, 65, 30),
        }, Shuffle: true),
        new("Mission-3", "Things That Go", 2, MemoryFaces.Vehicles, new[]
        {
            new LevelPlan(4, 5, Spread(20, 10), 120, 65, 30),
        }, Single: true),
    };

    public static void Build()
    {
        new Entity(nameof(DataManager)).Add<DataManager>();
        MemoryKit.Sound();
        var ui = MemoryKit.Open("MissionsCanvas");
        MemoryKit.Label(ui, "MissionsTitle", "Pick a pack", (0, 440), (1200, 150), 100);
        for (int i = 0; i < Plans.Length; i++) Card(ui, Plans[i], (i - 1) * 560f);
        new Entity("Missions").Add<Missions>();
        var events = MemoryKit.Events(MemorySceneNames.Main);
        MemoryKit.Backdrop(ui);
        new Entity("MissionCreator").Add<MissionCreator>();
        MemoryKit.Round(ui, "MissionsBack", "Back", (-820, 420), 160f).OnClick(events, nameof(UIEvents.LoadSceneAsync), MemorySceneNames.Main);
    }

    static void Card(InterfaceBuilder ui, MissionPlan plan, float x)
    {
        var button = ui.Button(plan.Name, at: (x, -30), size: (500, 580), art: MemoryArt.MissionCard(plan.Colour));
        var card = button.Owner;
        card.Tag = Mission.MissionTag;
        var inside = new InterfaceBuilder(card);
        var picture = inside.Image("Picture", at: (0, 60), size: (340, 340), art: MemoryFaces.Face(plan.Faces[0]));
        picture.PreserveAspect = true;
        MemoryKit.Label(inside, "Title", "", (0, -170), (460, 80), 54, MemoryKit.Ink);
        var score = inside.Panel("Score", at: (0, -245), size: (260, 80), art: MemoryArt.Pill);
        score.Image("StarIcon", at: (-80, 2), size: (64, 64), art: MemoryArt.StarGold);
        MemoryKit.Label(score, "StarsCount", "", (30, 0), (160, 70), 50);

        var manager = card.Add<LevelsManager>();
        manager.randomShuffleOnBuild = plan.Shuffle;
        manager.singleLevel = plan.Single;
        foreach (var level in plan.Levels) manager.levels.Add(Level(plan, level));
        card.Add<Mission>().missionTitle = plan.Title;
    }

    static Level Level(MissionPlan mission, LevelPlan plan)
    {
        var level = new Level
        {
            numberOfRows = plan.Rows, numberOfColumns = plan.Columns,
            timeLimit = plan.Seconds, threeStarsTimePeriod = plan.ThreeStars, twoStarsTimePeriod = plan.TwoStars,
        };
        var used = new HashSet<int>();
        for (int k = 0; k < plan.Pairs.Length; k++)
        {
            var (first, second) = plan.Pairs[k];
            foreach (var cell in new[] { first, second })
                if (cell < 0 || cell >= plan.Rows * plan.Columns || !used.Add(cell))
                    throw new InvalidOperationException($"{mission.Name}: cell {cell.ToString(CultureInfo.InvariantCulture)} is not free for pair {k.ToString(CultureInfo.InvariantCulture)}");
            level.pairs.Add(new Level.Pair
            {
                backgroundSprite = ArtKit.Sprite(MemoryArt.Frame(mission.Colour)),
                normalSprite = ArtKit.Sprite(MemoryArt.Back),
                onClickSprite = ArtKit.Sprite(MemoryFaces.Face(mission.Faces[k])),
                firstElement = { index = first },
                secondElement = { index = second },
            });
        }
        return level;
    }

    // An authored deal over every cell: each pair's two cards apart from each other.
    static (int, int)[] Spread(int cells, int pairs)
    {
        if (cells % 7 == 0) throw new InvalidOperationException("the spread needs a cell count apart from 7");
        var order = new int[cells];
        for (int i = 0; i < cells; i++) order[i] = i * 7 % cells;
        var result = new (int, int)[pairs];
        for (int k = 0; k < pairs; k++) result[k] = (order[k], order[k + pairs]);
        return result;
    }
}
