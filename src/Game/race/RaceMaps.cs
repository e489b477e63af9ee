using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Which map the race is on, as the map screen stores it: "SelectedMap" while "MapChange" is 1 (maps
// 1 to 6, or any map tried), "SelectedMapLast" (7 to 9) while it is 0; 0 when the pair names no map.
// The race, the car shop and the map and level screens all ask here.
public static class RaceMaps
{
    public const int Count = 9, Levels = 6;

    static readonly string[] levelKeys =
    {
        "Map1UnlockedLevels", "Map2UnlockedLevels", "Map3UnlockedLevels", "Map4UnlockedLevels", "Map5UnlockedLevels",
        "Map6UnlockedLevels", "SelectedMapLast1", "SelectedMapLast2", "SelectedMapLast3",
    };

    public static int CurrentMap()
    {
        int change = Store.GetInt(RaceKeys.MapChange);
        if (change == 1) { int m = Store.GetInt(RaceKeys.SelectedMap); return m is >= 1 and <= Count ? m : 0; }
        if (change == 0) { int m = Store.GetInt(RaceKeys.SelectedMapLast); return m is >= 7 and <= Count ? m : 0; }
        return 0;
    }

    // The gameplay scene of the current map, or null when the stored pair names none.
    public static string? CurrentScene(string[] scenes)
    {
        int m = CurrentMap();
        return m >= 1 && m <= scenes.Length ? scenes[m - 1] : null;
    }

    // The stored key of a map's opened levels.
    public static string? LevelKey(int map) => map is >= 1 and <= Count ? levelKeys[map - 1] : null;

    // The level key of the current map: maps 1 to 6 through "SelectedMap", 7 to 9 through
    // "SelectedMapLast"; a try of maps 7 to 9 (stored as "SelectedMap") has none.
    public static string? ProgressKey()
    {
        int change = Store.GetInt(RaceKeys.MapChange);
        if (change == 1 && Store.GetInt(RaceKeys.SelectedMap) is var m and >= 1 and <= 6) return levelKeys[m - 1];
        if (change == 0 && Store.GetInt(RaceKeys.SelectedMapLast) is var n and >= 7 and <= Count) return levelKeys[n - 1];
        return null;
    }

    // The map an endless distance is recorded under: the one last chosen on the map screen in
    // this run, else the stored map.
    public static int EndlessMap() => Map_Selection.instance != null ? Map_Selection.instance.getDistanceValue : CurrentMap();
}
