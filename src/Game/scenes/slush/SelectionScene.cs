using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "Selection", the cart chooser of simple mode: three stalls glide along the promenade ("Pick a
// cart!"), slowly the first time and quickly after. The bottle cart is always open; the fruit and
// ice-lolly carts wear a padlock with a tag saying which slush opens them
// ("Make a bottle slush first!", "Make a fruit slush first!").
public static class SelectionScene
{
    public const string Name = SlushScenes.Chooser;

    static readonly Color Brown = Color.Hex("#7A3A00");

    public static void Build()
    {
        var ui = SceneKit.Open("ChooserCanvas", CanvasSpace.Overlay, sortOrder: 10, art: SlushArt.DefineScenes);
        ui.Image("Promenade", size: (1920, 1080), art: "PromenadeBackdrop").Layout.Stretch();
        var plate = ui.Image("PickPlate", at: (0, 440), size: (620, 140), art: "ButtonYellow");
        new InterfaceBuilder(plate.Owner).Text("PickText", "Pick a cart!", at: (0, 6), size: (560, 120), fontSize: 74, color: Brown);

        var chooser = new Entity("Chooser").Add<selectionScriptZefra>();
        var stalls = Group(ui.Parent, "scrolBg");
        var s = new InterfaceBuilder(stalls);
        Stall(s, "BottleCart", "StallBottle", -600, SlushItems.BottleFlavours[0]).OnClick(chooser, nameof(selectionScriptZefra.LoadScene), SlushScenes.BottleKitchen);
        Stall(s, "FruitCart", "StallFruit", 0, SlushItems.FruitFlavours[0]).OnClick(chooser, nameof(selectionScriptZefra.LoadScenefruitCart));
        Stall(s, "IceCart", "StallIce", 600, SlushItems.LollyFlavours[0]).OnClick(chooser, nameof(selectionScriptZefra.LoadIceScene));
        Padlock(s, SlushKeys.FruitCart, 0, "StallLockFruit");
        Padlock(s, SlushKeys.IceCart, 600, "StallLockIce");
        chooser.scrolBg = Glide(stalls);

        SlushPanels.Home(ui, "ChooserHome", new Entity("ChooserHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));
        var top = SceneKit.Canvas("ChooserLoading", CanvasSpace.Overlay, sortOrder: 300);
        chooser.loadingpanle = SlushPanels.Loader(top, "ChooserLoader", "Chooser").Owner;
    }

    // A stall with the cart's own picture on its front: a bottle, a fruit, a lolly.
    static Button Stall(InterfaceBuilder ui, string name, string art, float x, string flavour)
    {
        var b = ui.Button(name, at: (x, -90), size: (480, 560), art: art);
        b.PressedScale = 0.97f;
        var picture = new InterfaceBuilder(b.Owner).Image(name + "Picture", at: (0, -175), size: (120, 150), art: SlushItems.PictureOf(flavour));
        picture.PreserveAspect = true;
        return b;
    }

    // The padlock, its tag painted on, is named like the cart's stored key: it shows while that key is 0.
    static void Padlock(InterfaceBuilder ui, string key, float x, string art)
    {
        ui.Image(key, at: (x, 0), size: (440, 360), art: art).Owner.Add<cartUnlockZefra>();
    }

    // The stalls glide in from the right: 1.6 s the first time ("firsttime"), 0.6 s after ("secondtime").
    static StateAnimator Glide(Entity stalls)
    {
        var g = new AnimationGraph("Stalls").Bool("firsttime").Bool("secondtime");
        var still = new System.Numerics.Vector3(2200, 0, 0);
        g.State("Waiting", new KeyedClip("StallsWaiting", 0.1f).Position("", (0f, still), (0.1f, still)), loop: false);
        foreach (var (state, time) in new[] { ("firsttime", 1.6f), ("secondtime", 0.6f) })
        {
            g.State(state, new KeyedClip("Stalls" + state, time)
                .Position("", (0f, still), (time * 0.8f, new System.Numerics.Vector3(-40, 0, 0)), (time, System.Numerics.Vector3.Zero)), loop: false);
            g.Transition("Waiting", state).When(state);
        }
        var a = stalls.Add<StateAnimator>();
        a.Graph = g;
        return a;
    }
}
