using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "FreezerSceneIceCream": a tiled kitchen wall ("panle", frosty blue once a lolly is picked) with
// a pink counter. The tall white fridge stands at the left; open, its shelves hold the five
// lollies. The picked lolly stands in a wooden stand at the right; the clear zip bag waits in the
// middle; two mallets come in from the right. Everything lies on the wall in draw order:
// the sealed bag under the open bag, then the open bag's back, the lolly, the open bag's front
// and the sealing bag, then the fridge, the mallets and the hands.
public static class FreezerSceneIceCream
{
    public const string Name = SlushScenes.IceKitchen;

    // The lolly's group sits so that its way into the bag, (-875, 0), and its rise with the bag,
    // to (5, 57), keep it inside the bag at (0, -110) and (0, 200).
    static readonly (float x, float y) LollySpot = (870, 143);
    static readonly Vector3 LollyParentFrom = new(5, -253, 0);
    static readonly Vector3 BagAt = new(0, -110, 0);
    static readonly (float x, float y) FridgeAt = (-330, -20);
    static readonly (float x, float y)[] Shelf = { (-150, 152), (0, 152), (150, 152), (-80, -138), (80, -138) };

    public static void Build()
    {
        var ui = SceneKit.Open("LollyCanvas", art: Art);
        var ctl = new Entity("FreezerController").Add<FrezzerScriptZefra>();
        var flavours = SlushItems.LollyFlavours;

        var wall = ui.Image("panle", size: (1920, 1080), art: "KitchenWall");
        wall.Layout.Stretch();
        ctl.panle = wall.Owner;
        ctl.ChangeBg = ArtKit.Sprite("FrostWall");
        var w = new InterfaceBuilder(wall.Owner);
        w.Image("KitchenCounter", at: (0, -390), size: (1920, 300), art: "KitchenCounter");
        w.Image("CounterEdge", at: (0, -244), size: (1920, 8), color: Color.Hex("#E4C9D6"));

        BuildBags(w, ctl);
        BuildLolly(w, ctl, flavours);
        BuildFridge(w, ctl, flavours);
        BuildMallets(w, ctl);
        ctl.hand = SlushMachine.Hand(wall.Owner, "hand", (720, -60), -40f);
        ctl.Draghand = SlushMachine.Hand(wall.Owner, "Draghand", (230, -40), 30f);

        ctl.vfxStar = SlushDecorationScene.Sparkles("vfxStar", SlushDecorationScene.World(0, 0), 30);
        ctl.finleparticle = SlushDecorationScene.Sparkles("finleparticle", SlushDecorationScene.World(0, 250), 50);
        ctl.EmojiHandlerObj = RewardKitPieces.EmojiLayer(centreY: 150).handler.Owner;
        ctl.SelectIce = Sound("SelectIce", SlushKitchenSounds.Prompt);
        ctl.iceClick = Sound("iceClick", SlushKitchenSounds.Crack);
        ctl.iceEffect = Sound("iceEffect", SlushKitchenSounds.Sparkle);
        ctl.CloseThepacket = Sound("CloseThepacket", SlushKitchenSounds.Zip);
        ctl.openThepacket = Sound("openThepacket", SlushKitchenSounds.Zip);
        ctl.dragTheIceCream = Sound("dragTheIceCream", SlushKitchenSounds.PromptHigh);
        ctl.celebrationSound = Sound("celebrationSound", SlushKitchenSounds.Cheer);

        SlushPanels.Home(ui, "KitchenHome", new Entity("KitchenHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));
    }

    static void Art()
    {
        SlushArt.DefineScenes();
        BottleKitchenArt.Define();
        LollyKitchenArt.Define();
    }

    // Children 2 and 3 of the wall: the sealed bag (under the open one) and the open bag's back.
    static void BuildBags(InterfaceBuilder w, FrezzerScriptZefra ctl)
    {
        // Tapped twice: it opens (the slush hops out), then it ends the step; each on its turn.
        var lollyBag = Control(w, "LollyBag", "BagSealed", BagAt, (360, 320), ctl, nameof(FrezzerScriptZefra.ClosePacketFunction), touchable: true);
        lollyBag.OnClick(ctl, nameof(FrezzerScriptZefra.closepacket1Fun));
        lollyBag.Owner.SetActive(false);
        ctl.Closepacket1 = lollyBag.Owner;
        ctl.OpenPacketback = w.Image("BagBack", at: (BagAt.X, BagAt.Y), size: (360, 320), art: "BagBack").Owner;
    }

    // The lolly's group (it bobs) with the stick and the two lollies, then the stand, the open
    // bag's front and the bag that seals.
    static void BuildLolly(InterfaceBuilder w, FrezzerScriptZefra ctl, string[] flavours)
    {
        var spot = Group(w.Parent, "LollySpot", LollySpot);
        var parent = Group(spot, "iceCreamparent");
        parent.Transform.LocalPosition = LollyParentFrom;
        var p = new InterfaceBuilder(parent);
        var stick = p.Image("Stick", at: (0, -165), size: (44, 140), art: "LollyStick").Owner;
        var from = new Vector3(LollySpot.x + LollyParentFrom.X, LollySpot.y + LollyParentFrom.Y - 165, 0);
        Animate(stick, "StickClips", "PullOut", new KeyedClip("StickOut", 1f)
            .Position("", (0f, from), (0.3f, from + new Vector3(0, 90, 0)), (1f, from + new Vector3(300, 900, 0)))
            .Rotation("", (0.3f, 0f), (1f, 220f))
            .Event(1f, nameof(DestroyAnimZefra.DestoyAnim)), running: false);
        stick.Add<DestroyAnimZefra>();
        ctl.Stick = stick;
        ctl.SticksSprite = Sprites(Array.ConvertAll(flavours, _ => "LollyStick"));

        var named = FlavourSprites.Named(flavours, LollyKitchenArt.LollyArt);
        ctl.iceCreamSprites = named;
        ctl.iceCream = Control(p, "IceLolly", LollyKitchenArt.LollyArt(flavours[0]), Vector3.Zero, (160, 260), ctl, nameof(FrezzerScriptZefra.iceCreamClick), touchable: false).Owner;
        ctl.iceCream1 = Control(p, "CrushedLolly", LollyKitchenArt.LollyArt(flavours[0]), Vector3.Zero, (160, 260), ctl, nameof(FrezzerScriptZefra.iceCreamClick1), touchable: false).Owner;
        ctl.CressICeCreamSprites = Sprites(Array.ConvertAll(flavours, LollyKitchenArt.CrushedArt));
        Animate(parent, "LollyClips", "Bob", new KeyedClip("LollyBob", 1.6f, loop: true)
            .Position("", (0f, LollyParentFrom), (0.8f, LollyParentFrom + new Vector3(0, 14, 0)), (1.6f, LollyParentFrom)));
        parent.SetActive(false);
        ctl.iceCreamparent = parent;

        w.Image("LollyStand", at: (875, -262), size: (150, 60), color: Color.Hex("#C08A4A"));
        ctl.openPacket = Control(w, "OpenBag", "BagFront", BagAt, (360, 320), ctl, nameof(FrezzerScriptZefra.OpenpacketFunction), touchable: false).Owner;
        var sealing = w.Image("SealedBag", at: (BagAt.X, BagAt.Y), size: (360, 320), art: "BagSealed").Owner;
        sealing.SetActive(false);
        ctl.Closepacket = sealing;
    }

    static void BuildFridge(InterfaceBuilder w, FrezzerScriptZefra ctl, string[] flavours)
    {
        var spot = Group(w.Parent, "FridgeSpot", FridgeAt);
        var f = new InterfaceBuilder(spot);
        var closed = f.Button("Fridge", size: (560, 860), art: "FridgeClosed");
        closed.PressedScale = 1f;
        closed.OnClick(ctl, nameof(FrezzerScriptZefra.OpenFridge));
        ctl.closeFridge = closed.Owner;
        var open = f.Image("FridgeOpen", at: (-100, 0), size: (760, 860), art: "FridgeOpen").Owner;
        var o = new InterfaceBuilder(open);
        for (int i = 0; i < flavours.Length; i++)
        {
            var b = o.Button("LollyBtn_" + flavours[i]["Lolly_".Length..], at: (Shelf[i].x + 100, Shelf[i].y), size: (120, 225), art: LollyKitchenArt.ButtonArt(flavours[i]));
            b.OnClick(ctl, nameof(FrezzerScriptZefra.SelectIceCream), i);
        }
        open.SetActive(false);
        ctl.openFridge = open;
    }

    // Each mallet's first child is its tap hint. The first waits above the screen's right edge.
    static void BuildMallets(InterfaceBuilder w, FrezzerScriptZefra ctl)
    {
        ctl.hammer = Mallet(w, ctl, "Hammer", "Mallet", new Vector3(1225, 281, 0), nameof(FrezzerScriptZefra.HammerFunction));
        ctl.hammer1 = Mallet(w, ctl, "Hammer2", "Mallet2", new Vector3(225, 281, 0), nameof(FrezzerScriptZefra.HammerFunction1));
    }

    static Entity Mallet(InterfaceBuilder w, FrezzerScriptZefra ctl, string name, string art, Vector3 at, string method)
    {
        var b = Control(w, name, art, at, (200, 260), ctl, method, touchable: true);
        var hint = SlushMachine.Hand(b.Owner, name + "Hint", (120, -90), 30f);
        hint.SetActive(true);
        b.Owner.SetActive(false);
        return b.Owner;
    }

    static Button Control(InterfaceBuilder b, string name, string art, Vector3 at, (float w, float h) size, FrezzerScriptZefra ctl, string method, bool touchable)
    {
        var button = b.Button(name, at: (at.X, at.Y), size: size, art: art);
        button.PressedScale = 1f;
        button.PressedTint = Color.White;
        button.Owner.Get<Image>()!.Touchable = touchable;
        button.OnClick(ctl, method);
        return button;
    }
}
