namespace Scoopville.Game.Race;

// Stored keys the race's scripts share with each other and with the car section.
public static class RaceKeys
{
    public const string Coins = "Coins";
    public const string Cart = "cart";
    public const string CharacterValue = "charcterValue";
    public const string FirstTime = "firsttime";
    public const string SelectedLevel = "SelectedLevel";
    public const string SelectedTry = "SelectedTry";
    public const string MapChange = "MapChange";
    public const string SelectedMap = "SelectedMap";
    public const string SelectedMapLast = "SelectedMapLast";
    public const string SelectedMapUnlock = "SelectedMapUnlock";
    public const string CongratsMap = "CongratsMap";
    public const string DistanceCount = "DistanceCount";
    public const string BigDistance = "BigDistance";
    public const string BestDistance = "BestDistance";
    public const string LevelComplete = "LevelComplete";
    public const string Player = "player";
}
