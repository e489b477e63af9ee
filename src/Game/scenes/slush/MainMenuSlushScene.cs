/*
 * Builds the main menu scene and wires it to its script. Build creates the menu script's entity
 * first, then has small helpers make the customers, the play group and the order buttons, and
 * stores the entities they return in the script's fields. Buttons reach their handlers by method
 * name, written with nameof. Much of the scene starts out of sight, being inactive, scaled to zero
 * or parked beyond the canvas edge, and stays so until something else brings it in. Separate
 * canvases with rising sort orders keep the panels over the menu and the loader over both.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SlushGlassParts;
using static Scoopville.Game.SceneBuilders.SceneKit;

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
        var ui = SceneKit.Open("MenuCanvas", CanvasSpace.Overlay, sortOrder: 10, art: SlushArt.DefineScenes);
        ui.Image("Seaside", size: (1920, 1080), art: "SeasideBackdrop").Layout.Stretch();

        // The script must exist before the buttons, since they take it as their click target.
        var menu = new Entity("SlushMenu").Add<mainMenuScriptZefra>();
        SlushOrderHolder.Build();

        Title(ui);
        menu.characters = Customers(ui);
        // With the origin mid-canvas the left edge is at -960; the cart's right edge is at -1500 +
        // 380 = -1120, so it starts wholly out of view.
        menu.iceCreambutton = ui.Image("SlushCart", at: (-1500, -292), size: (760, 500), art: "SlushCartArt").Owner;
        menu.playButtonparent = PlayGroup(ui, menu);
        (menu.takeOrderButton, menu.SkipButton) = OrderButtons(ui, menu);

        // This button and the twin below share place, size, label and click target; this one
        // starts inactive and the twin active. Keep their looks in step when changing either.
        var cart = ui.Button("CartBtn", at: (700, -300), size: (440, 150), art: "ButtonOrange", label: "Make your own!", style: new(46, Color.White));
        cart.OnClick(menu, nameof(mainMenuScriptZefra.CartScene));
        cart.Owner.SetActive(false);
        menu.freezerButton = cart.Owner;
        var twin = ui.Button("CartSceneBtn", at: (700, -300), size: (440, 150), art: "ButtonOrange", label: "Make your own!", style: new(46, Color.White));
        twin.OnClick(menu, nameof(mainMenuScriptZefra.CartScene));
        menu.CartSceneBtn = twin.Owner;

        ui.Button("SlushHome", at: (-870, 455), size: (130, 130), art: "HouseButton").OnClick(menu, nameof(mainMenuScriptZefra.gotoSelctin));
        var gear = ui.Button("SlushSettingsBtn", at: (870, 455), size: (130, 130), art: "GearButton");

        var panels = SceneKit.Canvas("MenuPanels", CanvasSpace.Overlay, sortOrder: 100);
        var settings = SlushPanels.Settings(panels);
        // The gear calls SetActive(true) on the settings panel itself, so opening it needs no
        // method on the menu script.
        gear.OnClick(settings, nameof(Entity.SetActive), true);
        SlushPanels.Exit(panels);

        var top = SceneKit.Canvas("MenuLoading", CanvasSpace.Overlay, sortOrder: 300);
        menu.loadinghandler = SlushPanels.Loader(top, "MenuLoader", "Menu").Owner;
    }

    static void Title(InterfaceBuilder ui)
    {
        var plate = ui.Image("SlushTitlePlate", at: (360, 450), size: (560, 130), art: "ButtonYellow");
        // A builder made from the plate's entity makes the text its child, so (0, 6) counts from
        // the plate and moving the plate carries the title along.
        new InterfaceBuilder(plate.Owner).Text("SlushTitle", "Slush Cart!", at: (0, 6), size: (520, 110), fontSize: 72, color: Brown);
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
            // In canvas units x 1000 becomes -380 + 1000 * 2.8 = 2420, far beyond the right edge
            // at 960.
            var who = Group(spot, "Customer" + (i + 1), (1000, 184));
            var c = new InterfaceBuilder(who);
            Pinned(c, "Customer" + (i + 1) + "Body", SlushSceneryArt.CustomerArt(i), new Vector2(0, -170), (107, 221), new Vector2(0.5f, 0f));
            c.Image("simpleLips", at: (0, -17), size: (32, 18), art: "MouthSimple");
            // The three mouths lie on one spot and stay active; zero scale in x and y hides the
            // happy and sad ones, leaving the simple one showing at first.
            c.Image("happyLips", at: (0, -17), size: (32, 18), art: "MouthHappy").Transform.LocalScale = new Vector3(0f, 0f, 1f);
            c.Image("sadlips", at: (0, -17), size: (32, 18), art: "MouthSad").Transform.LocalScale = new Vector3(0f, 0f, 1f);
            who.SetActive(false);
            list[i] = who;
        }
        return list;
    }

    static Entity PlayGroup(InterfaceBuilder ui, mainMenuScriptZefra menu)
    {
        // Scale 0 hides the whole group, so the button inside can keep its normal size.
        var group = Group(ui.Parent, "PlayGroup", (0, 110), 0f);
        var play = new InterfaceBuilder(group).Button("PlayBtn", at: (0, 0), size: (440, 180), art: "ButtonGreen", label: "Play!", style: new(84, Color.White));
        play.OnClick(menu, nameof(mainMenuScriptZefra.PlayGame));
        play.Owner.Add<ScaleBtnEffectZefra>();
        return group;
    }

    // Take grows and bobs ("m1") or shrinks ("m3"); Skip grows ("tordr") or shrinks ("bk1").
    static (Entity take, Entity skip) OrderButtons(InterfaceBuilder ui, mainMenuScriptZefra menu)
    {
        var take = ui.Button("TakeOrder", at: (300, -60), size: (480, 170), art: "ButtonGreen", label: "Take order!", style: new(62, Color.White));
        take.OnClick(menu, nameof(mainMenuScriptZefra.TakeOrder));
        Animate(take.Owner, "TakeOrderClips", ("m1", Grow(0.5f), "bob"), ("m3", Shrink(0.3f), null));
        var skip = ui.Button("Skip", at: (300, -285), size: (300, 130), art: "ButtonBlue", label: "Skip", style: new(56, Color.White));
        skip.OnClick(menu, nameof(mainMenuScriptZefra.OrderSkip));
        Animate(skip.Owner, "SkipClips", ("tordr", Grow(0.5f), null), ("bk1", Shrink(0.3f), null));
        // Build unpacks this pair by position, so take must stay first.
        return (take.Owner, skip.Owner);
    }

    static void Animate(Entity button, string graphName, params (string state, KeyedClip clip, string? then)[] states)
    {
        // The animator starts disabled and cannot apply its "Hidden" clip yet, so the zero scale
        // is also set by hand.
        button.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var g = new AnimationGraph(graphName);
        g.State("Hidden", new KeyedClip(graphName + "Hidden", 0.1f).Scale("", (0f, new Vector3(0f, 0f, 1f)), (0.1f, new Vector3(0f, 0f, 1f))), loop: false);
        foreach (var (state, clip, then) in states)
        {
            g.State(state, clip, loop: false);
            // Without a follow-up the state gets no transition out; its clip plays once.
            if (then == null) continue;
            // The bob begins and ends at scale 1, so the loop has no jump, and it picks up where
            // Grow's last key leaves off.
            g.State(then, new KeyedClip(graphName + then, 1.2f, loop: true)
                .Scale("", (0f, Vector3.One), (0.6f, new Vector3(1.08f, 1.08f, 1f)), (1.2f, Vector3.One)), loop: true);
            g.Transition(state, then).AtExit();
        }
        var a = button.Add<StateAnimator>();
        a.Graph = g;
        a.Enabled = false;
    }

    /// <summary>
    /// For t = 0.5 the button swells from 0 to 1.15 at 0.35 s, then settles to 1 at 0.5 s.
    /// </summary>
    static KeyedClip Grow(float t) => new KeyedClip("Grow" + t, t)
        .Scale("", (0f, new Vector3(0f, 0f, 1f)), (t * 0.7f, new Vector3(1.15f, 1.15f, 1f)), (t, Vector3.One));

    static KeyedClip Shrink(float t) => new KeyedClip("Shrink" + t, t)
        .Scale("", (0f, Vector3.One), (t, new Vector3(0f, 0f, 1f)));
}
