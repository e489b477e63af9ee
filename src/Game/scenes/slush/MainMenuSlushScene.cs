using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;

namespace Scoopville.Game.SceneBuilders;

// "MainMenuSlush": a sunny seaside, "Slush Cart!", the turquoise cart that rolls in with Play
// over it. Play brings one of five customers from the right, left of the middle, with an order
// cloud over their head; "TakeOrder" and "Skip" grow beside them. "CartBtn" ("Make your own!")
// goes to the cart chooser. Home (top left), the settings gear (top right), the exit question on
// the back key and the loading screen. Canvases of 1920 x 1080 units.
public static class MainMenuSlushScene
{
    public const string Name = SlushScenes.Menu;

    static readonly Color Plum = Color.Hex("#6A2A6A");
    static readonly Color Brown = Color.Hex("#7A3A00");

    public static void Build()
    {
        SlushArt.Define();
        SlushSceneryArt.Define();
        HomeMenuArt.Define();
        DecorationArt.Define();
        new Entity("Main Camera").Add<Camera>();
        SceneKit.SoundManager();
        var ui = RewardKitPieces.Canvas("MenuCanvas", CanvasSpace.Overlay, sortOrder: 10);
        var back = Pic(ui, "Seaside", "SeasideBackdrop", (0, 0), (1920, 1080));
        back.Layout.Stretch();

        var menu = new Entity("SlushMenu").Add<mainMenuScriptZefra>();
        SlushOrderHolder.Build();

        Title(ui);
        menu.characters = Customers(ui);
        menu.iceCreambutton = Pic(ui, "SlushCart", "SlushCartArt", (-1500, -292), (760, 500)).Owner;
        menu.playButtonparent = PlayGroup(ui, menu);
        (menu.takeOrderButton, menu.SkipButton) = OrderButtons(ui, menu);

        var cart = SceneKit.LabelledButton(ui, "CartBtn", "Make your own!", (700, -300), (440, 150), "ButtonOrange", 46);
        cart.OnClick(menu, nameof(mainMenuScriptZefra.CartScene));
        cart.Owner.SetActive(false);
        menu.freezerButton = cart.Owner;
        var twin = SceneKit.LabelledButton(ui, "CartSceneBtn", "Make your own!", (700, -300), (440, 150), "ButtonOrange", 46);
        twin.OnClick(menu, nameof(mainMenuScriptZefra.CartScene));
        menu.CartSceneBtn = twin.Owner;

        ui.Button("SlushHome", at: (-870, 455), size: (130, 130), art: "HouseButton").OnClick(menu, nameof(mainMenuScriptZefra.gotoSelctin));
        var gear = ui.Button("SlushSettingsBtn", at: (870, 455), size: (130, 130), art: "GearButton");

        var panels = RewardKitPieces.Canvas("MenuPanels", CanvasSpace.Overlay, sortOrder: 100);
        var settings = SlushPanels.Settings(panels);
        gear.OnClick(settings, nameof(Entity.SetActive), true);
        SlushPanels.Exit(panels);

        var top = RewardKitPieces.Canvas("MenuLoading", CanvasSpace.Overlay, sortOrder: 300);
        menu.loadinghandler = SlushPanels.Loader(top, "MenuLoader", "Menu").Owner;
    }

    static void Title(InterfaceBuilder ui)
    {
        var plate = Pic(ui, "SlushTitlePlate", "ButtonYellow", (360, 450), (560, 130));
        Words(new InterfaceBuilder(plate.Owner), "SlushTitle", "Slush Cart!", (0, 6), (520, 110), 72, Brown);
    }

    // ---- the customers: shown one at a time, each with its own three mouths ----

    // Placed and walked in the units of the menu script: their parent's scale makes 700 off screen.
    const float CustomerScale = 2.8f;

    static Entity?[] Customers(InterfaceBuilder ui)
    {
        var spot = Group(ui.Parent, "Customers", (-380, -360), CustomerScale);
        var list = new Entity?[5];
        for (int i = 0; i < list.Length; i++)
        {
            var who = Group(spot, "Customer" + (i + 1), (1000, 184));
            var c = new InterfaceBuilder(who);
            Pinned(c, "Customer" + (i + 1) + "Body", SlushSceneryArt.CustomerArt(i), new Vector2(0, -170), (107, 221), new Vector2(0.5f, 0f));
            Pic(c, "simpleLips", "MouthSimple", (0, -17), (32, 18));
            Pic(c, "happyLips", "MouthHappy", (0, -17), (32, 18)).Transform.LocalScale = new Vector3(0f, 0f, 1f);
            Pic(c, "sadlips", "MouthSad", (0, -17), (32, 18)).Transform.LocalScale = new Vector3(0f, 0f, 1f);
            who.SetActive(false);
            list[i] = who;
        }
        return list;
    }

    static Entity PlayGroup(InterfaceBuilder ui, mainMenuScriptZefra menu)
    {
        var group = Group(ui.Parent, "PlayGroup", (0, 110), 0f);
        var play = SceneKit.LabelledButton(new InterfaceBuilder(group), "PlayBtn", "Play!", (0, 0), (440, 180), "ButtonGreen", 84);
        play.OnClick(menu, nameof(mainMenuScriptZefra.PlayGame));
        play.Owner.Add<ScaleBtnEffectZefra>();
        return group;
    }

    // Take grows and bobs ("m1") or shrinks ("m3"); Skip grows ("tordr") or shrinks ("bk1").
    static (Entity take, Entity skip) OrderButtons(InterfaceBuilder ui, mainMenuScriptZefra menu)
    {
        var take = SceneKit.LabelledButton(ui, "TakeOrder", "Take order!", (300, -60), (480, 170), "ButtonGreen", 62);
        take.OnClick(menu, nameof(mainMenuScriptZefra.TakeOrder));
        Animate(take.Owner, "TakeOrderClips", ("m1", Grow(0.5f), "bob"), ("m3", Shrink(0.3f), null));
        var skip = SceneKit.LabelledButton(ui, "Skip", "Skip", (300, -285), (300, 130), "ButtonBlue", 56);
        skip.OnClick(menu, nameof(mainMenuScriptZefra.OrderSkip));
        Animate(skip.Owner, "SkipClips", ("tordr", Grow(0.5f), null), ("bk1", Shrink(0.3f), null));
        return (take.Owner, skip.Owner);
    }

    static void Animate(Entity button, string graphName, params (string state, KeyedClip clip, string? then)[] states)
    {
        button.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var g = new AnimationGraph(graphName);
        g.State("Hidden", new KeyedClip(graphName + "Hidden", 0.1f).Scale("", (0f, new Vector3(0f, 0f, 1f)), (0.1f, new Vector3(0f, 0f, 1f))), loop: false);
        foreach (var (state, clip, then) in states)
        {
            g.State(state, clip, loop: false);
            if (then == null) continue;
            g.State(then, new KeyedClip(graphName + then, 1.2f, loop: true)
                .Scale("", (0f, Vector3.One), (0.6f, new Vector3(1.08f, 1.08f, 1f)), (1.2f, Vector3.One)), loop: true);
            g.Transition(state, then).AtExit();
        }
        var a = button.Add<StateAnimator>();
        a.Graph = g;
        a.Enabled = false;
    }

    static KeyedClip Grow(float t) => new KeyedClip("Grow" + t, t)
        .Scale("", (0f, new Vector3(0f, 0f, 1f)), (t * 0.7f, new Vector3(1.15f, 1.15f, 1f)), (t, Vector3.One));

    static KeyedClip Shrink(float t) => new KeyedClip("Shrink" + t, t)
        .Scale("", (0f, Vector3.One), (t, new Vector3(0f, 0f, 1f)));
}
