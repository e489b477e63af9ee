using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "fruitSelection": a market stall under a green-and-white awning with four crates on its
// counter, each a big button with its fruit on top: an apple, a strawberry, a banana, cherries.
// A button's own (clear) image carries the fruit's slush sprite, the name an order compares.
public static class FruitSelectionScene
{
    public const string Name = SlushScenes.FruitKitchen;

    static readonly (string button, string picture)[] Fruits =
    {
        ("FruitBtn_Apple", "WholeApple"),
        ("FruitBtn_Berry", "WholeBerry"),
        ("FruitBtn_Banana", "WholeBanana"),
        ("FruitBtn_Cherry", "WholeCherries"),
    };

    public static void Build()
    {
        var ui = SceneKit.Open("FruitStallCanvas", art: Art);
        var stall = new Entity("FruitStall").Add<FruitSelectionZefra>();
        ui.Image("FruitStallBack", size: (1920, 1080), art: "FruitStallBackdrop").Layout.Stretch();

        for (int i = 0; i < Fruits.Length; i++)
        {
            var (name, picture) = Fruits[i];
            var b = ui.Button(name, at: (-630 + i * 420, -40), size: (380, 420), art: SlushItems.FruitFlavours[i]);
            b.Owner.Get<Image>()!.Color = Color.Clear;
            b.PressedScale = 0.95f;
            var inside = new InterfaceBuilder(b.Owner);
            inside.Image(name + "Crate", at: (0, -40), size: (380, 340), art: "FruitCrate");
            inside.Image(name + "Fruit", at: (0, 70), size: (250, 250), art: picture).PreserveAspect = true;
            b.OnClick(stall, nameof(FruitSelectionZefra.FruiteSelection), i);
            b.Owner.Add<ScaleBtnEffectZefra>();
        }

        stall.Starparticle = SlushDecorationScene.Sparkles("Starparticle", SlushDecorationScene.World(0, 100), 40);
        stall.finalSound = Sound("finalSound", SlushFruitSounds.Pick);
        SlushPanels.Home(ui, "KitchenHome", new Entity("KitchenHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));
    }

    static void Art()
    {
        SlushArt.DefineScenes();
        SlushFruitArt.Define();
    }
}
