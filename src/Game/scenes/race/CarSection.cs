using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// The car section: its main page, the car shop and the map and level screens, and its button in
// the home's row of games.
public static class CarSection
{
    public static void Register()
    {
        SceneRegistry.Register(MainPageScene.Name, MainPageScene.Build);
        SceneRegistry.Register(CarSelectionScene.Name, CarSelectionScene.Build);
        SceneRegistry.Register(MapSelectionScene.Name, MapSelectionScene.Build);
        SceneRegistry.Register(LevelSelectionScene.Name, LevelSelectionScene.Build);
        HomeGames.Add("GamesRace", CarSectionArt.HomeButton, "Race!", MainPageScene.Name, CarSectionArt.Define);
    }
}
