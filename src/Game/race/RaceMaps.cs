using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Which map the race is on, as the level screen stores it: "SelectedMap" (1 to 6) while "MapChange"
// is 1, "SelectedMapLast" (7 to 9) while it is 0; 0 when the stored pair names no map.
public static class RaceMaps
{
    static readonly string[] levelKeys =
    {
        "Map1UnlockedLevels", "Map2UnlockedLevels", "Map3UnlockedLevels", "Map4UnlockedLevels", "Map5UnlockedLevels",
        "Map6UnlockedLevels", "SelectedMapLast1", "SelectedMapLast2", "SelectedMapLast3",
    };

    public static int CurrentMap()
    {
        int change = Store.GetInt(RaceKeys.MapChange);
        if (change == 1) { int m = Store.GetInt(RaceKeys.SelectedMap); return m is >= 1 and <= 6 ? m : 0; }
        if (change == 0) { int m = Store.GetInt(RaceKeys.SelectedMapLast); return m is >= 7 and <= 9 ? m : 0; }
        return 0;
    }

    // The stored key of a map's opened levels.
    public static string? LevelKey(int map) => map is >= 1 and <= 9 ? levelKeys[map - 1] : null;

    // The map an endless distance is recorded under: the one last chosen on the map screen in
    // this run, else the stored map.
    public static int EndlessMap() => Map_Selection.instance != null ? Map_Selection.instance.getDistanceValue : CurrentMap();
}
