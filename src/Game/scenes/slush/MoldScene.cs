using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "MoldScene": the beach bar's counter with the blue silicone mold tray in the middle, a dashed
// "Pour here!" on it and an arrow at it; down the left the five round bottle buttons. A pick
// brings a glass jug of that slush, which the child drags onto the tray: it tips and pours, the
// slush rises in the hollows, cheers, and the freezer follows.
public static class MoldScene
{
    public const string Name = SlushScenes.BottleKitchen;

    static readonly (float x, float y) TrayAt = (150, -170);
    static readonly (float x, float y) JugAt = (-420, -60);
    static readonly float[] HollowX = { -240, -80, 80, 240 };

    public static void Build()
    {
        var ui = SceneKit.Open("MoldCanvas", art: Art, ads: true);
        var ctl = new Entity("MoldController").Add<moldScriptZefra>();
        var flavours = SlushItems.BottleFlavours;

        ui.Image("BeachBar", size: (1920, 1080), art: "BeachBarBackdrop").Layout.Stretch();
        ui.Image("Counter", at: (0, -372), size: (1920, 420), art: "BarCounter");

        BuildTray(ui, ctl, flavours);
        BuildGrid(ui, ctl, flavours);
        BuildJug(ui, ctl, flavours);

        ctl.starparticle = SlushDecorationScene.Sparkles("starparticle", SlushDecorationScene.World(TrayAt.x, TrayAt.y + 120), 30);
        var confetti = SlushDecorationScene.Sparkles("lastParticle", SlushDecorationScene.World(TrayAt.x, TrayAt.y + 200), 50);
        confetti.PlayOnStart = true;
        confetti.Owner.SetActive(false);
        ctl.lastParticle = confetti.Owner;
        ctl.EmojiHandlerObj = RewardKitPieces.EmojiLayer(centreY: 150).handler.Owner;
        ctl.AddSlushInMold = Sound("AddSlushInMold", SlushKitchenSounds.Sparkle);
        SlushPanels.Home(ui, "KitchenHome", new Entity("KitchenHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));
    }

    static void Art()
    {
        SlushArt.DefineScenes();
        BottleKitchenArt.Define();
    }

    // The tray takes the jug: a trigger without a body (the jug brings one), its first child the
    // dashed outline. The pouring jug, the slush rising in the hollows and the settled bottles of
    // slush belong to "JugAnimted", whose clip runs the pour.
    static void BuildTray(InterfaceBuilder ui, moldScriptZefra ctl, string[] flavours)
    {
        var tray = ui.Image("MoldTray", at: TrayAt, size: (760, 360), art: "MoldTray").Owner;
        new InterfaceBuilder(tray).Image("PourHere", at: (0, 10), size: (600, 300), art: "PourHere");
        var box = tray.Add<BoxCollider>();
        box.Size = new Vector2(700, 320);
        box.IsTrigger = true;
        tray.Add<moldmainScriptZefra>();
        ctl.indicater = SlushMachine.Hand(ui.Parent, "indicater", (TrayAt.x + 420, TrayAt.y + 220), 40f);
        ctl.indicater.SetActive(true);

        var pour = Group(ui.Parent, "JugAnimted", TrayAt);
        var p = new InterfaceBuilder(pour);
        var jug = p.Image("PouringJug", at: (-300, 300), size: (240, 280), art: BottleKitchenArt.JugArt(flavours[0])).Owner;
        var stream = p.Image("PourStream", at: (-330, 160), size: (64, 300), art: "SlushStream").Owner;
        stream.SetActive(false);
        var layer = p.Image("slushLayer", size: (760, 360), art: BottleKitchenArt.FrozenTrayArt(flavours[0]));
        layer.Fill = FillMethod.Vertical;
        layer.FillAmount = 0f;
        ctl.slushLayer = layer;
        ctl.slushLayerSprites = Sprites(Array.ConvertAll(flavours, BottleKitchenArt.FrozenTrayArt));
        var ices = new Image?[4];
        for (int i = 0; i < 4; i++)
        {
            ices[i] = p.Image("MoldIce" + (i + 1), at: (HollowX[i], 0), size: (160, 280), art: BottleKitchenArt.HollowArt(flavours[0]));
            ices[i]!.Owner.SetActive(false);
        }
        ctl.moldIces = ices;
        ctl.iceInMold = Sprites(Array.ConvertAll(flavours, BottleKitchenArt.HollowArt));

        var clip = new KeyedClip("Pour", 4.2f)
            .Rotation("PouringJug", (0f, 0f), (0.6f, 110f), (3.2f, 110f), (3.8f, 0f))
            .Active("PourStream", (0f, false), (0.6f, true), (3.2f, false))
            .Fill("slushLayer", (0.6f, 0f), (3.2f, 1f))
            .Active("MoldIce1", (0f, false), (3.4f, true)).Active("MoldIce2", (0f, false), (3.5f, true))
            .Active("MoldIce3", (0f, false), (3.6f, true)).Active("MoldIce4", (0f, false), (3.7f, true))
            .Position("PouringJug", (3.8f, new Vector3(-300, 300, 0)), (4.2f, new Vector3(-1300, 300, 0)))
            .Event(0.6f, nameof(AnimationOperationszefra.soundplay))
            .Event(3.2f, nameof(AnimationOperationszefra.SoundStop));
        Animate(pour, "PourClips", "Pour", clip);
        pour.Add<AnimationOperationszefra>();
        pour.Add<AudioSource>().Clip = SlushKitchenSounds.Pour;
        pour.SetActive(false);
        ctl.JugAnimted = pour;
    }

    // Five round buttons down the left, under the order card; each carries its bottle's sprite.
    static void BuildGrid(InterfaceBuilder ui, moldScriptZefra ctl, string[] flavours)
    {
        var grid = Group(Group(ui.Parent, "GridHolder", (-780, 0)), "grid");
        var g = new InterfaceBuilder(grid);
        var names = FlavourSprites.Named(flavours, BottleKitchenArt.BottleButtonArt);
        for (int i = 0; i < flavours.Length; i++)
        {
            var b = g.Button("BottleBtn_" + flavours[i]["Bottle_".Length..], at: (0, 170 - 140 * i), size: (130, 130));
            b.Owner.Get<Image>()!.Sprite = names[i];
            b.OnClick(ctl, nameof(moldScriptZefra.SetBotals), i);
            b.Owner.Add<ScaleBtnEffectZefra>();
        }
        ctl.grid = grid;
    }

    // The jug of slush, hidden until a pick: dragged by its own image, on a weightless body.
    static void BuildJug(InterfaceBuilder ui, moldScriptZefra ctl, string[] flavours)
    {
        var holder = Group(ui.Parent, "JugHolder", JugAt);
        var jug = new InterfaceBuilder(holder).Image("mold", size: (240, 280), color: Color.Clear, touchable: true).Owner;
        new InterfaceBuilder(jug).Image("JugPicture", size: (240, 280), art: BottleKitchenArt.JugArt(flavours[0]));
        jug.Add<BoxCollider>().Size = new Vector2(220, 260);
        jug.Add<Body>().GravityScale = 0f;
        jug.Add<DragZefra>();
        var tilt = new KeyedClip("JugTilt", 0.5f).Rotation("", (0f, 0f), (0.5f, 25f));
        Animate(jug, "JugClips", "Tilt", tilt, running: false);
        jug.SetActive(false);
        ctl.dragJug = jug;
        ctl.BotalsSprite = Sprites(Array.ConvertAll(flavours, BottleKitchenArt.JugArt));
    }
}
