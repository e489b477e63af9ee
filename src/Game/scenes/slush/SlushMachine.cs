using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// What the machine builder hands back to a mixing scene.
public sealed record SlushMachineParts(
    Entity Machine, Entity Hopper, Image Jug, Entity Cap, Entity AnimatedSpoon,
    Entity SugarBowl, Entity Spoon, Entity SugarHint,
    Entity GrindBtn, Entity GreyBtn, Entity LoadingBar, Image FillBar, Entity GrindHand, Entity MachineSound);

// The slush machine, shared by the mixing scenes: "machineParent" (a white body, a clear jug whose
// slush "slushInjug" shows by alpha and fill, the clear hopper "childMachine" on top with a floor
// and two walls that catch what falls in, the lid "Cap" waiting above the screen, a box collider
// switched off, and a 2 s sugar clip whose last frame raises RefData); the sugar bowl
// "sugerObjParent" with its spoon "spone" (trigger, drag and weightless body, all off until the
// scene lets it be dragged); the big round "GrindBtn" (held to grind, it pops in and only then
// takes a press), the grey "btnoff" in its place before and after, and the progress bar.
// The machine's positions are the machine's own units; the scene places the whole.
public static class SlushMachine
{
    public static readonly (float x, float y) HopperAt = (0, 300);
    public static readonly Vector3 CapAbove = new(0, 1500, 0);

    public static SlushMachineParts Build(InterfaceBuilder ui, SlushGrinder grinder, (float x, float y) machineFrom,
        (float x, float y) shelfAt, (float x, float y) buttonAt, (float x, float y) bowlFrom)
    {
        SlushMachineArt.Define();
        var machine = Group(ui.Parent, "machineParent", machineFrom);
        var m = new InterfaceBuilder(machine);
        m.Image("MachineBody", at: (0, -140), size: (500, 260), art: "MachineBody");
        var jug = m.Image("slushInjug", at: (0, 100), size: (280, 210), art: SlushMachineArt.JugSlushArt(SlushArt.AllFlavours().First()));
        jug.Fill = FillMethod.Vertical;
        jug.FillAmount = 0f;
        jug.Color = Color.White.WithAlpha(0f);
        var wobble = jug.Owner.Add<SlushWobble>();
        wobble.Enabled = false;
        m.Image("MachineJug", at: (0, 100), size: (320, 240), art: "MachineJug");

        var hopper = Group(machine, "childMachine", HopperAt);
        new InterfaceBuilder(hopper).Image("MachineHopper", size: (380, 180), art: "MachineHopper");
        Wall(hopper, "HopperFloor", (0, -80), (300, 20));
        Wall(hopper, "HopperWallL", (-190, 10), (20, 170));
        Wall(hopper, "HopperWallR", (190, 10), (20, 170));

        var cap = m.Image("Cap", size: (400, 90), art: "MachineLid").Owner;
        cap.Transform.LocalPosition = CapAbove;

        var pour = m.Image("AnimatedSpone", at: (150, 430), size: (120, 300), art: "SugarSpoon").Owner;
        var fall = new InterfaceBuilder(pour).Image("SugarFall", at: (0, 160), size: (80, 200), art: "SugarFall").Owner;
        fall.SetActive(false);
        pour.SetActive(false);
        var sugarIn = new KeyedClip("SugarIn", 2f)
            .Active("AnimatedSpone", (0f, true), (1.8f, false))
            .Rotation("AnimatedSpone", (0f, 0f), (0.6f, 120f), (1.6f, 120f), (1.8f, 60f))
            .Active("AnimatedSpone/SugarFall", (0f, false), (0.6f, true), (1.6f, false))
            .Position("AnimatedSpone/SugarFall", (0.6f, new Vector3(0, 160, 0)), (1.6f, new Vector3(-60, 260, 0)))
            .Event(2f, nameof(PassRefranceToAnimation.RefData));
        Animate(machine, "MachineClips", "SugarIn", sugarIn, running: false);
        machine.Add<PassRefranceToAnimation>();
        var box = machine.Add<BoxCollider>();
        box.Offset = new Vector2(0, 30);
        box.Size = new Vector2(480, 760);
        box.Enabled = false;

        var (bowl, spoon, sugarHint) = SugarBowl(ui, shelfAt, bowlFrom);
        var (grind, grey, bar, fill, hand) = Buttons(ui, grinder, buttonAt);
        var sound = Sound("MachineOnSound", SlushKitchenSounds.MachineHum);
        sound.Loop = true;
        sound.PlayOnEnable = true;
        sound.Enabled = false;
        new Entity("VibLoop").Add<VibLoopzefra>();

        (grinder.slushInjug, grinder.machine, grinder.templateBtn, grinder.OnOFfBtn) = (jug, machine, grey, grind);
        grinder.buttonSprite = new Sprite?[] { ArtKit.Sprite("GrindButton"), ArtKit.Sprite("GrindButtonDown") };
        (grinder.loadingBar, grinder.fillbar, grinder.OnBtnHand) = (bar, fill, hand);
        return new SlushMachineParts(machine, hopper, jug, cap, pour, bowl, spoon, sugarHint, grind, grey, bar, fill, hand, sound.Owner);
    }

    // The sugar bowl waits off to the right (`bowlFrom`, in the shelf's units) until the scene slides it in.
    static (Entity bowl, Entity spoon, Entity hint) SugarBowl(InterfaceBuilder ui, (float x, float y) shelfAt, (float x, float y) bowlFrom)
    {
        var shelf = Group(ui.Parent, "SugarShelf", shelfAt);
        var bowl = Group(shelf, "sugerObjParent", bowlFrom);
        var b = new InterfaceBuilder(bowl);
        var spoon = b.Image("spone", at: (20, 70), size: (120, 300), art: "SugarSpoon").Owner;
        spoon.Transform.LocalAngle = -15f;
        spoon.Get<Image>()!.Touchable = false;
        var trigger = spoon.Add<BoxCollider>();
        trigger.Size = new Vector2(110, 280);
        trigger.IsTrigger = true;
        var body = spoon.Add<Body>();
        body.GravityScale = 0f;
        body.Enabled = false;
        spoon.Add<DragZefra>().Enabled = false;
        spoon.Add<sponeScriptZefra>();
        b.Image("SugarBowl", at: (0, -40), size: (260, 160), art: "SugarBowl");
        var hint = Hand(bowl, "Sugerindication", (-150, 120), -50f);
        return (bowl, spoon, hint);
    }

    static (Entity grind, Entity grey, Entity bar, Image fill, Entity hand) Buttons(InterfaceBuilder ui, SlushGrinder grinder, (float x, float y) at)
    {
        var grind = ui.Button("GrindBtn", at: at, size: (230, 230), art: "GrindButton");
        grind.PressedScale = 1f;
        grind.PressedTint = Color.White;
        grind.DimmedTint = Color.White;
        grind.Interactable = false;
        var bindings = grind.Owner.Add<PointerBindings>();
        bindings.Down.Bind(grinder, nameof(SlushGrinder.OnBtnDown));
        bindings.Up.Bind(grinder, nameof(SlushGrinder.OnBtnUp));
        var pop = new KeyedClip("GrindPopIn", 0.45f)
            .Scale("", (0f, new Vector3(0.3f, 0.3f, 1f)), (0.3f, new Vector3(1.12f, 1.12f, 1f)), (0.45f, Vector3.One))
            .Event(0.45f, nameof(AnimationOperationszefra.ABC));
        Animate(grind.Owner, "GrindClips", "PopIn", pop);
        grind.Owner.Add<AnimationOperationszefra>().Race = grind.Owner;
        grind.Owner.SetActive(false);

        // Drawn above the live button while shown.
        var grey = ui.Image("btnoff", at: at, size: (230, 230), art: "GrindButtonGrey", touchable: true).Owner;
        grey.Add<BoxCollider>().Size = new Vector2(220, 220);
        grey.Add<machineBtnScriptZefra>();

        var bar = ui.Image("loadingBar", at: (at.x, at.y + 200), size: (360, 70), art: "GrindBarBack").Owner;
        var fill = new InterfaceBuilder(bar).Image("fillbar", size: (330, 44), art: "GrindBarFill");
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        bar.SetActive(false);
        var hand = Hand(ui.Parent, "OnBtnHand", (at.x - 150, at.y + 40), -60f);
        return (grind.Owner, grey, bar, fill, hand);
    }

    static void Wall(Entity hopper, string name, (float x, float y) at, (float w, float h) size)
    {
        var wall = Group(hopper, name, at);
        wall.Add<BoxCollider>().Size = new Vector2(size.w, size.h);
    }

    // A pointing hand, hidden until its step.
    public static Entity Hand(Entity parent, string name, (float x, float y) at, float angle = 0f)
    {
        var hand = new InterfaceBuilder(parent).Image(name, at: at, size: (113, 136), art: "TapHand");
        hand.Transform.LocalAngle = angle;
        hand.Owner.Add<ScaleBtnEffectZefra>();
        hand.Owner.SetActive(false);
        return hand.Owner;
    }
}
