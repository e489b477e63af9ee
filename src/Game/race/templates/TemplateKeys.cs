using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Stored keys of the two template menus. Set A owns a car or level at 3, set B at anything but 0
// (it writes 1), so an item bought in B is not owned in A. The upgrade levels are the ones the
// race's carts read when they are made. Also the wallet and the one way both sets show a number.
public static class TemplateKeys
{
    public const string Car = "Car", Level = "Level";
    public const string CarID = "CarID", LevelID = "LevelID";
    public const string SelectedCar = "SelectedCar", SelectedLevel = RaceKeys.SelectedLevel;
    public const string FirstRun = "FirstRun", Loaded = "Loaded";
    public const string Resolution = "Resolution", Quality = "Quality";
    public const string EngineVolume = "EngineVolume", MusicVolume = "MusicVolume";
    public const string ShowDistance = "ShowDistance", CoinAudio = "CoinAudio";
    public const string Engine = "Engine", Suspension = "Suspension", Speed = "Speed", Fuel = "Fuel";
    public const string Assistance = "Assistance", AllScoreTemp = "AllScoreTemp";
    public const string BestDistance = RaceKeys.BestDistance;

    public const int OwnedInA = 3, OwnedInB = 1;
    // Set A's switches.
    public const int On = 3, Off = 0;

    public static string Of(string prefix, int i) => prefix + i.ToString(CultureInfo.InvariantCulture);

    public static bool IsOwnedInA(string key) => Store.GetInt(key) == OwnedInA;
    public static bool IsOwnedInB(string key) => Store.GetInt(key) != 0;

    public static int Coins
    {
        get => Store.GetInt(RaceKeys.Coins);
        set => Store.SetInt(RaceKeys.Coins, value);
    }

    // The scene "Level" + n that both sets start; no such scene is built, so the load logs and stays.
    public static string LevelScene => Of("Level", Store.GetInt(SelectedLevel));

    public static void Show(Text? text, int value)
    {
        if (text != null) text.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
