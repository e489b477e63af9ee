using Scoopville.Game.MiniGames.Memory;
using static Scoopville.Game.MiniGames.Memory.DataManager;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// Progress lists built the way the game builds them, by appending.
static class ProgressFixtures
{
    public static LevelData Level(int id, bool locked, TableLevel.StarsNumber stars = TableLevel.StarsNumber.ZERO) =>
        new() { ID = id, isLocked = locked, starsNumber = stars };

    public static MissionData Mission(int id, bool locked, params LevelData[] levels)
    {
        var m = new MissionData { ID = id, isLocked = locked };
        foreach (var l in levels) m.levelsData.Add(l);
        return m;
    }

    public static RecordList<MissionData> List(params MissionData[] missions)
    {
        var list = new RecordList<MissionData>();
        foreach (var m in missions) list.Add(m);
        return list;
    }

    // One mission, ID 1, open, with level 1 open and level 2 locked, no stars.
    public static RecordList<MissionData> Example() => List(Mission(1, false, Level(1, false), Level(2, true)));
}
