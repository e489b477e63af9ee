namespace Scoopville.Game.Race;

// The race's scenes by name: the delivery road from the home and the nine maps of the car section, in
// build order, and the scenes it leaves for.
public static class RaceScenes
{
    public const string DeliveryRace = "DeliveryRace";
    public const string MainPage = "Main_Page";
    public const string Home = Parlour.ParlourScenes.Home;
    public const string OrderTaking = Parlour.ParlourScenes.OrderTaking;

    // The two template menu sets, for developers; the gallery opens them.
    public const string CarTemplateA = "CarTemplateA", CarTemplateB = "CarTemplateB";

    public const int DeliveryRaceIndex = 10;

    // Map n (1 to 9) has build index 10 + n.
    public static readonly string[] Maps =
    {
        "City_GamePlay", "Country_GamePlay", "Beach_GamePlay", "Mountain_GamePlay", "Snow_GamePlay",
        "Racing_GamePlay", "Forest_GamePlay", "Candy_GamePlay", "IcCream_GamePlay",
    };

    public static bool IsMap(string scene)
    {
        foreach (var m in Maps) if (m == scene) return true;
        return false;
    }

    // The car section's shop, where the result's "Next Level" and shop buttons lead.
    public const string CarSelection = "Car_Selection";

    // The car section's other pages, and the mini-game hub its mode choice opens.
    public const string MapSelection = "Map_Selection", LevelSelection = "Level_Selection";
    public const string MiniGames = "Mini_Games";
}
