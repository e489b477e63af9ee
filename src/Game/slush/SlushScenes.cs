using Scoopville.Game.Parlour;

namespace Scoopville.Game.Slush;

// The slush game's scenes by name, and the making road each cart starts.
public static class SlushScenes
{
    public const string LoadingBar = "SlushLoadingBar";
    public const string Menu = "MainMenuSlush";
    public const string Chooser = "Selection";
    public const string IceKitchen = "FreezerSceneIceCream";
    public const string BottleKitchen = "MoldScene";
    public const string FruitKitchen = "fruitSelection";
    public const string BottleFreezer = "FreezingZefra";
    public const string BottleMixing = "BottalIceMixing";
    public const string IceDecoration = "IceCreamDecoration";
    public const string BottleDecoration = "BottalDecoration";
    public const string FruitDecoration = "FruiteSlushDecoration";
    public const string Home = ParlourScenes.Home;

    // The order holder's object, named as the cone game's: every road out of an order destroys it.
    public const string Holder = ConsOrderControler.ObjectName;

    // By order number: 0 ice lolly, 1 bottle, 2 fruit.
    public static readonly string[] Kitchens = { IceKitchen, BottleKitchen, FruitKitchen };
    public static readonly string[] Decorations = { IceDecoration, BottleDecoration, FruitDecoration };
}
