using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;

namespace Scoopville.Game.SceneBuilders;

// A cart's kitchen until it is built ("FreezerSceneIceCream", "MoldScene", "fruitSelection"):
// the cart's stall on the beach bar, "This kitchen opens soon!", "Decorate!" on to the cart's
// decoration and the home button. Each kitchen's own builder replaces it by name.
public static class KitchenStandInScene
{
    static readonly string[] Stalls = { "StallIce", "StallBottle", "StallFruit" };
    static readonly Color Plum = Color.Hex("#6A2A6A");

    public static void Build(int cart)
    {
        SlushArt.Define();
        SlushSceneryArt.Define();
        DecorationArt.Define();
        new Entity("Main Camera").Add<Camera>();
        SceneKit.SoundManager();
        var kitchen = new Entity("Kitchen").Add<KitchenStandIn>();
        kitchen.DecorationScene = SlushScenes.Decorations[cart];

        var ui = RewardKitPieces.Canvas("KitchenCanvas", CanvasSpace.Overlay, sortOrder: 10);
        Pic(ui, "KitchenBar", "BeachBarBackdrop", (0, 0), (1920, 1080)).Layout.Stretch();
        Pic(ui, "KitchenStall", Stalls[cart], (-420, -120), (480, 560));
        var card = Pic(ui, "KitchenCard", "PanelCard", (360, 20), (760, 460));
        var inside = new InterfaceBuilder(card.Owner);
        Words(inside, "KitchenSoon", "This kitchen opens soon!", (0, 110), (680, 180), 60, Plum).Wrap = true;
        SceneKit.LabelledButton(inside, "KitchenDecorate", "Decorate!", (0, -110), (440, 150), "ButtonGreen", 64)
            .OnClick(kitchen, nameof(KitchenStandIn.Decorate))
            .Owner.Add<ScaleBtnEffectZefra>();

        SlushPanels.Home(ui, "KitchenHome", new Entity("KitchenHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));
    }
}
