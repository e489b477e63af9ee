/*
 * Connects scene names to the builders that make them. Each kitchen and decoration name gets a
 * lambda that passes the lolly, bottle or fruit variant to a shared builder, so one builder serves
 * three scenes. The lambdas only run when a scene is built, while Register itself just fills the
 * registries.
 */
using Scoopville.Engine;
using Scoopville.Game.Slush;

namespace Scoopville.Game.SceneBuilders;

// Registers the slush game's scenes and its button on the home; GameBoot calls it once.
// A kitchen's real builder replaces its stand-in line.
public static class SlushScenes
{
    public static void Register()
    {
        // The sticker layer is added here, ahead of the scene registrations, so it is known before
        // a decoration scene is built.
        SortingLayers.Add(IceDecorationScriptZefra.StickerLayer);
        SceneRegistry.Register(SlushLoadingBarScene.Name, SlushLoadingBarScene.Build);
        SceneRegistry.Register(MainMenuSlushScene.Name, MainMenuSlushScene.Build);
        SceneRegistry.Register(SelectionScene.Name, SelectionScene.Build);
        SceneRegistry.Register(SlushSceneNames.IceKitchen, () => KitchenStandInScene.Build(SlushDecorationScene.Lolly));
        SceneRegistry.Register(SlushSceneNames.BottleKitchen, () => KitchenStandInScene.Build(SlushDecorationScene.Bottle));
        SceneRegistry.Register(SlushSceneNames.FruitKitchen, () => KitchenStandInScene.Build(SlushDecorationScene.Fruit));
        SceneRegistry.Register(SlushSceneNames.IceDecoration, () => SlushDecorationScene.Build(SlushDecorationScene.Lolly));
        SceneRegistry.Register(SlushSceneNames.BottleDecoration, () => SlushDecorationScene.Build(SlushDecorationScene.Bottle));
        SceneRegistry.Register(SlushSceneNames.FruitDecoration, () => SlushDecorationScene.Build(SlushDecorationScene.Fruit));
        HomeGames.Add("GamesSlush", "GameSlushIcon", "Slush!", SlushLoadingBarScene.Name, SlushArt.Define);
    }
}
