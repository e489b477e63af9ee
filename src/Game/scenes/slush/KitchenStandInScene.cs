using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// A cart's kitchen until it is built ("FreezerSceneIceCream", "MoldScene"):
// the cart's stall on the beach bar, "This kitchen opens soon!", "Decorate!" on to the cart's
// decoration and the home button. Each kitchen's own builder replaces it by name.
public static class KitchenStandInScene
{
    static readonly string[] Stalls = { "StallIce", "StallBottle", "StallFruit" };
    static readonly Color Plum = Color.Hex("#6A2A6A");

    public static void Build(int cart)
    {
        var ui = SceneKit.Open("KitchenCanvas", CanvasSpace.Overlay, sortOrder: 10, art: SlushArt.DefineScenes);
        var kitchen = new Entity("Kitchen").Add<KitchenStandIn>();
        kitchen.DecorationScene = SlushScenes.Decorations[cart];
        ui.Image("KitchenBar", size: (1920, 1080), art: "BeachBarBackdrop").Layout.Stretch();
        ui.Image("KitchenStall", at: (-420, -120), size: (480, 560), art: Stalls[cart]);
        var card = ui.Image("KitchenCard", at: (360, 20), size: (760, 460), art: "PanelCard");
        var inside = new InterfaceBuilder(card.Owner);
        inside.Text("KitchenSoon", "This kitchen opens soon!", at: (0, 110), size: (680, 180), fontSize: 60, color: Plum).Wrap = true;
        inside.Button("KitchenDecorate", at: (0, -110), size: (440, 150), art: "ButtonGreen", label: "Decorate!", style: new(64, Color.White))
            .OnClick(kitchen, nameof(KitchenStandIn.Decorate))
            .Owner.Add<ScaleBtnEffectZefra>();

        SlushPanels.Home(ui, "KitchenHome", new Entity("KitchenHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));
    }
}
