/*
 * Connects the slush game to the engine in one pass: the sticker's sorting layer, then each scene
 * name paired with the method that builds it, then the home entry that leads to the loading bar
 * scene.
 */
using Scoopville.Engine;
using Scoopville.Game.Slush;

namespace Scoopville.Game.SceneBuilders;

// Registers the slush game's scenes and its button on the home; GameBoot calls it once.
// A kitchen's real builder replaces its stand-in line.
public static class SlushBoot
{
    public static void Register()
    {
        // The decoration's sticker renderer is put on this layer, so the layer is added before
        // such a scene can be built.
        SortingLayers.Add(IceDecorationScriptZefra.StickerLayer);
        SceneRegistry.Register(SlushLoadingBarScene.Name, SlushLoadingBarScene.Build);
        SceneRegistry.Register(MainMenuSlushScene.Name, MainMenuSlushScene.Build);
        SceneRegistry.Register(SelectionScene.Name, SelectionScene.Build);
        SceneRegistry.Register(FreezerSceneIceCream.Name, FreezerSceneIceCream.Build);
        SceneRegistry.Register(MoldScene.Name, MoldScene.Build);
        SceneRegistry.Register(FreezingZefraScene.Name, FreezingZefraScene.Build);
        SceneRegistry.Register(BottalIceMixingScene.Name, BottalIceMixingScene.Build);
        SceneRegistry.Register(SlushScenes.FruitKitchen, () => KitchenStandInScene.Build(SlushDecorationScene.Fruit));
        // SlushDecorationScene.Build needs a cart number, so a lambda fixes it for each name: 0
        // lolly, 1 bottle, 2 fruit.
        SceneRegistry.Register(SlushScenes.IceDecoration, () => SlushDecorationScene.Build(SlushDecorationScene.Lolly));
        SceneRegistry.Register(SlushScenes.BottleDecoration, () => SlushDecorationScene.Build(SlushDecorationScene.Bottle));
        SceneRegistry.Register(SlushScenes.FruitDecoration, () => SlushDecorationScene.Build(SlushDecorationScene.Fruit));
        HomeGames.Add("GamesSlush", "GameSlushIcon", "Slush!", SlushLoadingBarScene.Name, SlushArt.Define);
    }
}
