using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "fruitsMixing": the slush machine (SlushMachine) on the beach bar's counter. A blue cup of ice
// slides in over the hopper; a tap on its top tips the cubes in. The sugar bowl slides in and its
// spoon is dragged into the machine; the white plate of cut fruit slides in, a tap tips the
// pieces in; the lid drops on and the big button grinds while held.
// The cup, the plate and the lid move to the kitchen's own spots in their holders' units; each
// holder is placed so those spots lie over the hopper.
public static class FruitsMixingScene
{
    public const string Name = SlushScenes.FruitMixing;

    static readonly (float x, float y) MachineAt = (0, -170);
    // The cup and the plate move in their holders' units: a holder puts the cup at (-168.6, 350)
    // over the hopper (the plate at (-100.6, 350) too), and its scale puts their way out (1000, 0)
    // wholly past the screen's right edge; the cup and the plate undo the scale, so only their
    // way is longer, not their size.
    const float HolderScale = 1.15f;
    static readonly (float x, float y) CupHolderAt = (-120 + 168.6f * HolderScale, 400 - 350 * HolderScale);
    static readonly (float x, float y) PlateHolderAt = (-60 + 100.6f * HolderScale, 380 - 350 * HolderScale);
    static readonly (float x, float y) CapHolderAt = (141, 83);       // the lid at (-141, 300) sits on the hopper

    public static void Build()
    {
        var ui = SceneKit.Open("FruitMixingCanvas", art: Art, ads: true);
        var ctl = new Entity("FruitsMixing").Add<FruitesMixingScriptZefra>();
        var fruits = SlushItems.FruitFlavours;

        ui.Image("BeachBar", size: (1920, 1080), art: "BeachBarBackdrop").Layout.Stretch();
        ui.Image("Counter", at: (0, -372), size: (1920, 420), art: "BarCounter");

        var parts = SlushMachine.Build(ui, ctl, machineFrom: MachineAt, shelfAt: (318, -137), buttonAt: (600, -260), bowlFrom: (1200, 317));
        // The fruit machine's grey button takes no pushes of its own.
        Entity.Destroy(parts.GreyBtn.Get<machineBtnScriptZefra>());
        parts.Jug.FillAmount = 1f;
        ctl.Machineparent = parts.Machine;
        ctl.SugerBowl = parts.SugarBowl;
        ctl.AnimatedSugerBowl = parts.AnimatedSpoon;
        ctl.sugerIndication = parts.SugarHint;
        ctl.spone = parts.Spoon;
        ctl.MachineSound = parts.MachineSound.Get<AudioSource>();
        ctl.MachineSound!.PlayOnEnable = false;
        ctl.slush_In_Jug_Sprites = Sprites(Array.ConvertAll(fruits, SlushMachineArt.JugSlushArt));
        var capHolder = Group(parts.Machine, "CapHolder", CapHolderAt);
        parts.Cap.Transform.SetParent(capHolder.Transform, keepWorld: false);
        ctl.Cap = parts.Cap;

        BuildCup(ui, ctl);
        BuildPlate(ui, ctl, fruits);
        ctl.Indicater = SlushMachine.Hand(ui.Parent, "Indicater", (-330, 300), -40f);

        ctl.starparticle = SlushDecorationScene.Sparkles("starparticle", SlushDecorationScene.World(0, 200), 30);
        var final = SlushDecorationScene.Sparkles("finalParticle", SlushDecorationScene.World(0, 150), 40);
        final.PlayOnStart = true;
        final.Owner.SetActive(false);
        ctl.finalParticle = final.Owner;
        ctl.EmojiHandlerObj = RewardKitPieces.EmojiLayer(centreY: 150).handler.Owner;
        BuildSounds(ctl);

        SlushPanels.Home(ui, "KitchenHome", new Entity("KitchenHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));
    }

    static void Art()
    {
        SlushArt.DefineScenes();
        SlushMachineArt.Define();
        SlushFruitArt.Define();
    }

    // "IceCup": a blue cup with five cubes in it, its top "IceCupTop" the part a tap tips.
    static void BuildCup(InterfaceBuilder ui, FruitesMixingScriptZefra ctl)
    {
        var holder = Group(ui.Parent, "IceCupHolder", CupHolderAt);
        holder.Transform.LocalScale = new Vector3(HolderScale, HolderScale, 1f);
        var cup = Group(holder, "IceCup", (-1200, 350));
        cup.Transform.LocalScale = new Vector3(1f / HolderScale, 1f / HolderScale, 1f);
        var c = new InterfaceBuilder(cup);
        (float x, float y)[] at = { (-50, 60), (10, 80), (60, 55), (-20, 115), (40, 120) };
        var cubes = new Image?[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            var cube = c.Image("ice" + (i + 1), at: at[i], size: (70, 70), art: "IceCube");
            cube.Transform.LocalAngle = i * 17f;
            cube.Owner.Add<PolygonCollider>().Points = new[] { new Vector2(-32, -32), new Vector2(32, -32), new Vector2(32, 32), new Vector2(-32, 32) };
            cubes[i] = cube;
        }
        c.Image("IceCupBody", size: (240, 240), art: "IceCup");
        var top = c.Button("IceCupTop", at: (0, 150), size: (260, 110), art: "IceCupTop");
        top.PressedScale = 1f;
        top.OnClick(ctl, nameof(FruitesMixingScriptZefra.iceBoxFun));
        ctl.iceCup = cup;
        ctl.UpsideofIceBowl = top.Owner;
        ctl.ice = cubes;
    }

    // "FruitPlate": the plate's own image takes the tap; child f holds fruit f's three pieces.
    static void BuildPlate(InterfaceBuilder ui, FruitesMixingScriptZefra ctl, string[] fruits)
    {
        var holder = Group(ui.Parent, "FruitPlateHolder", PlateHolderAt);
        holder.Transform.LocalScale = new Vector3(HolderScale, HolderScale, 1f);
        var plate = new InterfaceBuilder(holder).Button("FruitPlate", at: (-1200, 350), size: (360, 130), art: "WhitePlate");
        plate.PressedScale = 1f;
        plate.Transform.LocalScale = new Vector3(1f / HolderScale, 1f / HolderScale, 1f);
        plate.OnClick(ctl, nameof(FruitesMixingScriptZefra.fruitAdding));
        var pieces = new Entity?[3][];
        for (int k = 0; k < 3; k++) pieces[k] = new Entity?[fruits.Length];
        for (int f = 0; f < fruits.Length; f++)
        {
            var pile = Group(plate.Owner, "Plate_" + fruits[f], (0, 40));
            var p = new InterfaceBuilder(pile);
            for (int k = 0; k < 3; k++)
            {
                var piece = p.Image(fruits[f] + "_Piece" + (k + 1), at: (-80 + k * 80, k == 1 ? 16 : 0), size: (90, 90), art: SlushFruitArt.PieceArt(fruits[f]));
                piece.Transform.LocalAngle = (k - 1) * 20f;
                piece.Owner.Add<BoxCollider>().Size = new Vector2(70, 70);
                pieces[k][f] = piece.Owner;
            }
            pile.SetActive(false);
        }
        (ctl.fruit1GameObjt, ctl.fruit2GameObjt, ctl.fruit3GameObjt) = (pieces[0], pieces[1], pieces[2]);
        var sprites = Sprites(Array.ConvertAll(fruits, SlushFruitArt.PieceArt));
        (ctl.fruites1Sprite, ctl.fruites2Sprite, ctl.fruites3Sprite) = (sprites, sprites, sprites);
        ctl.FruitePlate = plate.Owner;
    }

    static void BuildSounds(FruitesMixingScriptZefra ctl)
    {
        ctl.addICe = Sound("addICe", SlushFruitSounds.Call);
        ctl.iceDroping = Sound("iceDroping", SlushFruitSounds.Ice);
        ctl.AddSuger = Sound("AddSuger", SlushFruitSounds.Call);
        ctl.addfruit = Sound("addfruit", SlushFruitSounds.Call);
        ctl.onTheMachine = Sound("onTheMachine", SlushFruitSounds.Call);
        ctl.FinalSound = Sound("FinalSound", SlushFruitSounds.Done);
        ctl.SugerDropingSound = Sound("SugerDropingSound", SlushFruitSounds.Sugar);
        var drops = Sound("FruitDropingSound", SlushFruitSounds.Drop);
        drops.PlayOnEnable = true;
        drops.Enabled = false;
        ctl.FruitDropingSound = drops;
    }
}
