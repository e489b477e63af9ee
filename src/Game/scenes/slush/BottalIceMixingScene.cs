using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "BottalIceMixing": the beach bar's counter with the slush machine rising onto it (SlushMachine).
// The frozen mold slides down over the machine's hopper; tapped, it turns over and the mallet
// comes in from the right; a blow knocks four chunks of ice out into the hopper. The sugar bowl
// then slides in beside the machine, its spoon is dragged into the machine, the lid drops on and
// the big green button grinds while held.
public static class BottalIceMixingScene
{
    public const string Name = SlushScenes.BottleMixing;

    static readonly (float x, float y) MoldFrom = (-30, 800);
    static readonly (float x, float y) MoldAt = (-30, 407);
    static readonly (float x, float y) HammerFrom = (1134, 436.42f);
    static readonly float[] HollowX = { -120, -40, 40, 120 };
    // The chunks start a little in from the hollows, so all four fall between the hopper's walls.
    static readonly float[] ChunkX = { -100, -35, 30, 95 };

    public static void Build()
    {
        var ui = SceneKit.Open("MixingCanvas", art: Art, ads: true);
        var ctl = new Entity("BottalIceMixing").Add<BottalIceMixingScript>();
        var flavours = SlushItems.BottleFlavours;
        var flavour = flavours[Math.Clamp(moldScriptZefra.botalsValue, 0, flavours.Length - 1)];

        ui.Image("BeachBar", size: (1920, 1080), art: "BeachBarBackdrop").Layout.Stretch();
        ui.Image("Counter", at: (0, -372), size: (1920, 420), art: "BarCounter");

        var parts = SlushMachine.Build(ui, ctl, machineFrom: (0, -900), shelfAt: (318, -137), buttonAt: (600, -260), bowlFrom: (1200, 317));
        ctl.childMachine = parts.Hopper;
        ctl.Cap = parts.Cap;
        ctl.AnimatedSpone = parts.AnimatedSpoon;
        ctl.sugerObjParent = parts.SugarBowl;
        ctl.spone = parts.Spoon;
        ctl.Sugerindication = parts.SugarHint;
        ctl.MachineOnSound = parts.MachineSound;
        ctl.SlushInJugImages = Sprites(Array.ConvertAll(flavours, SlushMachineArt.JugSlushArt));

        BuildMold(ui, ctl, flavour);
        BuildChunks(ui, ctl, flavours);
        BuildHammer(ui, ctl);

        ctl.starparticle = SlushDecorationScene.Sparkles("starparticle", SlushDecorationScene.World(MoldAt.x, MoldAt.y), 30);
        var final = SlushDecorationScene.Sparkles("FinleParticle", SlushDecorationScene.World(0, 150), 40);
        final.PlayOnStart = true;
        final.Owner.SetActive(false);
        ctl.FinleParticle = final.Owner;
        ctl.EmojyHandler = RewardKitPieces.EmojiLayer(centreY: 150).handler.Owner;

        ctl.Addiceslush = Sound("Addiceslush", SlushKitchenSounds.Prompt);
        ctl.ClickOnhammer = Sound("ClickOnhammer", SlushKitchenSounds.PromptHigh);
        ctl.hammerHitSound = Sound("hammerHitSound", SlushKitchenSounds.Thud);
        ctl.Addsuger = Sound("Addsuger", SlushKitchenSounds.Prompt);
        ctl.OnTheMachine = Sound("OnTheMachine", SlushKitchenSounds.PromptHigh);
        ctl.sugerDropingInJug = Sound("sugerDropingInJug", SlushKitchenSounds.Sugar);
        ctl.FinalEffectSound = Sound("FinalEffectSound", SlushKitchenSounds.Cheer);

        SlushPanels.Home(ui, "KitchenHome", new Entity("KitchenHomeScript").Add<HomeScriptZefra>(), nameof(HomeScriptZefra.HomeButton));
    }

    static void Art()
    {
        SlushArt.DefineScenes();
        SlushMachineArt.Define();
        BottleKitchenArt.Define();
    }

    // The frozen mold, its hollows in the flavour's colour; once tapped, its underside in its place.
    static void BuildMold(InterfaceBuilder ui, BottalIceMixingScript ctl, string flavour)
    {
        var mold = ui.Button("FrozenMold", at: MoldFrom, size: (380, 180), art: "MoldTray");
        mold.PressedScale = 1f;
        mold.Owner.Get<Image>()!.Touchable = false;
        mold.OnClick(ctl, nameof(BottalIceMixingScript.MoldeClick));
        var inside = new InterfaceBuilder(mold.Owner);
        for (int i = 0; i < 4; i++) inside.Image("FrozenHollow" + (i + 1), at: (HollowX[i], 0), size: (80, 140), art: BottleKitchenArt.HollowArt(flavour));
        ctl.Mold = mold.Owner;

        // Children 0 to 3 the tray's feet, 4 the tray itself, which shakes at each blow.
        // Its holder sits left of the middle, so its way out (-1134, 436.42) lies off the screen.
        var holder = Group(ui.Parent, "MoldBackHolder", (-200, 0));
        var back = Group(holder, "MoldBack", (MoldAt.x + 200, MoldAt.y));
        var b = new InterfaceBuilder(back);
        for (int i = 0; i < 4; i++) b.Image("MoldFoot" + (i + 1), at: (HollowX[i], 88), size: (50, 24), color: Color.Hex("#1E4E8F"));
        var tray = b.Image("MoldUnderside", size: (380, 180), art: "MoldTray").Owner;
        new InterfaceBuilder(tray).Image("TrayCrack", at: (20, 10), size: (140, 140), art: "TrayCrack");
        back.SetActive(false);
        ctl.backSidedMold = back;
        ctl.indicater = SlushMachine.Hand(ui.Parent, "indicater", (MoldAt.x + 160, MoldAt.y - 60), 40f);
    }

    // Four chunks waiting, hidden, under the mold's hollows; bodies let them fall once shown.
    static void BuildChunks(InterfaceBuilder ui, BottalIceMixingScript ctl, string[] flavours)
    {
        var chunks = new Entity[4];
        var sprites = new Sprite?[4][];
        for (int i = 0; i < 4; i++)
        {
            int n = i + 1;
            var chunk = ui.Image("ICE" + n, at: (MoldAt.x + ChunkX[i], MoldAt.y - 20), size: (80, 80), art: BottleKitchenArt.ChunkArt(n, flavours[0])).Owner;
            chunk.Add<BoxCollider>().Size = new Vector2(70, 70);
            chunk.Add<Body>();
            chunk.SetActive(false);
            chunks[i] = chunk;
            sprites[i] = Sprites(Array.ConvertAll(flavours, f => BottleKitchenArt.ChunkArt(n, f)));
        }
        (ctl.ICE1, ctl.ICE2, ctl.ICE3, ctl.ICE4) = (chunks[0], chunks[1], chunks[2], chunks[3]);
        (ctl.Mold1Sprite, ctl.Mold2Sprite, ctl.Mold3Sprite, ctl.Mold4Sprite) = (sprites[0], sprites[1], sprites[2], sprites[3]);
        ctl.ice = Array.ConvertAll(chunks, c => c.Get<Image>());
    }

    // The mallet swings about its middle: a wind-up, the blow onto the mold at 0.4 s, back up.
    static void BuildHammer(InterfaceBuilder ui, BottalIceMixingScript ctl)
    {
        var hammer = ui.Button("Hammer", at: HammerFrom, size: (150, 200), art: "Mallet");
        hammer.PressedScale = 1f;
        hammer.DimmedTint = Color.White;
        hammer.OnClick(ctl, nameof(BottalIceMixingScript.HammerFunction));
        var swing = new KeyedClip("HammerSwing", 0.7f)
            .Rotation("", (0f, 0f), (0.2f, -25f), (0.4f, 90f), (0.7f, 0f))
            .Event(0.7f, nameof(forAnimation.DEs));
        Animate(hammer.Owner, "HammerClips", "Swing", swing, running: false);
        hammer.Owner.Add<forAnimation>();
        hammer.Owner.SetActive(false);
        ctl.hummer = hammer.Owner;
        // On the mallet, so it leaves with it.
        ctl.Hammerhand = SlushMachine.Hand(hammer.Owner, "Hammerhand", (110, -80), 30f);
    }
}
