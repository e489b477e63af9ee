/*
 * Builds the freezing step as a tree of UI entities and hands the parts to one Freezing
 * controller, which receives the presses. The handle and the knob both call FreezerPressed, the
 * bowl calls BowlPressed, the wall switch OffButton and the ice block Panle_click. Build only sets
 * the starting state: parts for later steps are created hidden, locked or with their animation
 * stopped, and the controller gets references to them at the end. Clips find children by name path
 * and call AnimationOperations methods by name, so entity names and nesting are part of the
 * wiring.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.SceneBuilders;

// "Freezing": the big freezer on the left, the bowl of mixture (in the chosen flavour's colour)
// on a stool, the red switch on the wall. Pointing hands lead: the door handle, the bowl, the
// switch, and after the rays and cold smoke the ice block, whose tap shows the frozen ice cream.
public static class FreezingScene
{
    public const string Name = ParlourScenes.Freezing;

    // Right enough of the order card in the top left that it covers neither the door knob nor the handle.
    static readonly Vector3 FreezerAt = new(-180f, -40f, 0f);
    /// <summary>
    /// Shared by the bowl, its stool, the drag hand, the bowl sparkles and the first keys of both
    /// bowl clips. Moving the bowl here moves them together; the slide's middle key at (60, 60) is
    /// fixed and has to be checked by eye.
    /// </summary>
    static readonly Vector3 BowlAt = new(430f, -250f, 0f);

    /// <summary>
    /// The order of the sections carries dependencies: the lamp looks up the light inside the
    /// finished freezer, BuildIce needs the ice block's entity, and the door hand needs the closed
    /// door.
    /// </summary>
    public static void Build()
    {
        var ui = SceneKit.Open("FreezingCanvas", art: FreezingArt.Define, background: Color.Hex("#EAF6FF"), ads: true);
        ui.Image("Room", size: (1920, 1080), art: "FreezeRoom");

        // The controller exists before any button because OnClick binds to this instance. Its
        // fields are filled only at the end, once the parts they refer to have been made.
        var controller = new Entity("FreezingController");
        var freezing = controller.Add<Freezing>();
        // Read once per build and passed to both the bowl and the finished ice cream, so the two
        // scoops match. A later change of flavorname does not recolour a scene already built.
        var flavour = MixingArt.FlavourColour(AppController.flavorname);

        var rays = ui.Image("rays", at: (FreezerAt.X, FreezerAt.Y + 60), size: (1100, 1100), art: "FreezerRays").Owner;
        // One turn takes 8 seconds. The last key, -360 degrees, looks the same as the first, so
        // the loop restarts without a visible jump.
        var spin = new KeyedClip("RaysSpin", 8f, loop: true).Rotation("", (0f, 0f), (8f, -360f));
        SceneKit.Animate(rays, "Rays", "Spin", spin);
        rays.SetActive(false);

        var freezer = BuildFreezer(ui, freezing);
        var lamp = ui.Button("offbtn", at: (FreezerAt.X + 200, FreezerAt.Y + 410), size: (96, 96), art: "FreezeLampButton");
        lamp.DimmedTint = Color.White;
        var lampScript = lamp.Owner.Add<FreezerLamp>();
        // The path has to match the names given in BuildFreezer. The exclamation mark only
        // silences the compiler, so a renamed child shows up as a null error here at run time.
        lampScript.Light = freezer.Transform.Find("Inside/InsideLight")!.Owner;
        lampScript.Click = lamp.Owner.Add<AudioSource>();
        lampScript.Click.Clip = KitchenSounds.Click;
        lamp.OnClick(lampScript, nameof(FreezerLamp.Toggle));

        ui.Image("Stool", at: (BowlAt.X, BowlAt.Y - 150), size: (300, 200), art: "FreezeStool");
        var bowl = BuildBowl(ui, freezing, flavour);

        // Starts locked and slightly greyed, with its inviting pulse stopped, so the switch does
        // not draw attention before its turn.
        var off = ui.Button("FreezerSwitch", at: (430, 170), size: (180, 240), art: "FreezeSwitchOff");
        off.Interactable = false;
        off.DimmedTint = new Color(0.9f, 0.9f, 0.9f, 1f);
        off.OnClick(freezing, nameof(Freezing.OffButton));
        off.Owner.Add<AudioSource>().Clip = KitchenSounds.Click;
        var invite = new KeyedClip("SwitchInvite", 0.8f, loop: true)
            .Scale("", (0f, Vector3.One), (0.4f, new Vector3(1.12f, 1.12f, 1f)), (0.8f, Vector3.One));
        // The pulse goes from normal size to 1.12 times and back in 0.8 seconds. It ends on the
        // scale it began with, so the loop is smooth, but it stays still until something starts
        // it.
        SceneKit.Animate(off.Owner, "Switch", "Invite", invite, running: false);
        var hand2 = Hand(off.Owner, "hand2", (0, 200));
        // Same position and size as the switch button above, so showing this picture and hiding
        // the button reads as one switch being flipped.
        var on = ui.Image("On", at: (430, 170), size: (180, 240), art: "FreezeSwitchOn").Owner;
        on.Add<AudioSource>().Clip = KitchenSounds.SwitchOn;
        on.SetActive(false);

        var bar = ui.Image("icefill", at: (430, -10), size: (480, 80), art: "FreezeBarBack").Owner;
        // At 440 by 50 inside a 480 by 80 back, the fill leaves a rim of 20 at the sides and 15
        // above and below. Its name is also the path that the clip animates.
        var fill = new InterfaceBuilder(bar).Image("Frost", size: (440, 50), art: "FreezeBarFill");
        fill.Fill = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        // Takes the fill from empty to full over 4 seconds and does not loop. This length is the
        // visible freezing time, so whatever waits for the bar has to agree with it.
        var fillClip = new KeyedClip("Frosting", 4f).Fill("Frost", (0f, 0f), (4f, 1f));
        SceneKit.Animate(bar, "IceFill", "Fill", fillClip);
        bar.SetActive(false);

        var smoke = new Entity("particleLoop", ui.Parent);
        smoke.Add<RectLayout>().SizeDelta = Vector2.Zero;
        // The freezer is 880 tall and centred on y -40, so its bottom edge is at -480. The smoke
        // starts at -460, just inside that edge.
        smoke.Get<RectLayout>()!.AnchoredPosition = new Vector2(FreezerAt.X, FreezerAt.Y - 420);
        var cold = smoke.Add<ParticleEmitter>();
        // At 24 puffs a second living 1.5 to 2.5 seconds, between about 36 and 60 are alive once
        // the cloud has settled. Raising the rate or the lifetime raises that number in
        // proportion.
        cold.Looping = true; cold.RateOverTime = 24f; cold.Shape = EmitterShape.Cone; cold.ConeAngle = 40f; cold.Radius = 2.2f;
        cold.StartColor = new Color(1f, 1f, 1f, 0.7f); cold.StartSize = new Vector2(0.5f, 1.1f); cold.Speed = new Vector2(0.4f, 1f);
        cold.Lifetime = new Vector2(1.5f, 2.5f); cold.SortingOrder = 40;
        smoke.SetActive(false);

        var panel = ui.Button("IcePanel", at: (330, -60), size: (420, 380), art: "FreezeIceBlock");
        // The button is switched off separately from its entity, so making the block visible is
        // not enough to make it tappable; the button has to be enabled as well.
        panel.Enabled = false;
        panel.OnClick(freezing, nameof(Freezing.Panle_click));
        new InterfaceBuilder(panel.Owner).Text("IcePanelText", "Tap me!", at: (0, -20), size: (380, 110), fontSize: 72, color: Color.Hex("#1A4E8F"));
        panel.Owner.Add<ScaleBtnEffect>();
        var handPanel = Hand(panel.Owner, "handpanle", (60, 250));
        panel.Owner.SetActive(false);

        // Built after the block because the ice cream's AnimationOperations keeps a reference to
        // the block's entity.
        var ice = BuildIce(ui, panel.Owner, flavour);

        // On the closed door, so it never points at a door already opened by the knob.
        var hand = Hand(freezer.Transform.Find("ClosedDoor")!.Owner, "hand", (190, 230));
        // Attached to the canvas and not to the bowl, so it stays at y -40, 210 above the bowl's
        // resting place, while the bowl hops or slides.
        var dragHand = Hand(ui.Parent, "draghand", (BowlAt.X, BowlAt.Y + 210));

        var home = ui.Button("FreezeHome", at: (860, 465), size: (150, 150), art: "MixHomeBtn");
        home.Owner.Add<AudioSource>().Clip = KitchenSounds.Home;
        home.OnClick(freezing, nameof(Freezing.Home));

        var splash = ui.Image("LoadingSplash", at: (0, 470), size: (520, 96), art: "FreezeRibbon").Owner;
        new InterfaceBuilder(splash).Text("LoadingSplashText", "Loading...", size: (400, 80), fontSize: 48, color: Color.White);
        splash.SetActive(false);

        // The controller's names mislead in places: off is the wall switch and On its switched
        // picture, while offbtn is the lamp button on the freezer. frezzerBtn is the handle only,
        // not the knob.
        freezing.Freezer = freezer;
        freezing.Bowl = bowl;
        freezing.HomeButton = home.Owner;
        freezing.off = off.Owner;
        freezing.On = on;
        freezing.Ice = ice;
        // The click and door sounds are handed over as entities, whereas the three prompts below
        // are handed over as the sound components themselves.
        freezing.ClickSound = SceneKit.Sound("ClickSound", KitchenSounds.Click).Owner;
        freezing.DoorOpenSound = SceneKit.Sound("DoorOpenSound", KitchenSounds.DoorOpen).Owner;
        freezing.DoorCloseSOund = SceneKit.Sound("DoorCloseSound", KitchenSounds.DoorClose).Owner;
        freezing.clickonoven = SceneKit.Sound("PromptOpen", KitchenSounds.PromptOpen);
        freezing.putbowlinoven = SceneKit.Sound("PromptBowl", KitchenSounds.PromptBowl);
        freezing.ontheoven = SceneKit.Sound("PromptSwitch", KitchenSounds.PromptSwitch);
        freezing.part1 = Sparkles(ui.Parent, "DoorSparkles", (FreezerAt.X, FreezerAt.Y));
        freezing.part2 = Sparkles(ui.Parent, "BowlSparkles", (BowlAt.X, BowlAt.Y));
        freezing.hand = hand;
        freezing.hand2 = hand2;
        freezing.draghand = dragHand;
        freezing.handpanle = handPanel;
        freezing.Panle = panel.Owner;
        freezing.particleLoop = smoke;
        freezing.rays = rays;
        freezing.icefill = bar;
        freezing.frezzerBtn = freezer.Transform.Find("ClosedDoor/FreezerDoor")!.Owner;
        freezing.offbtn = lamp.Owner;
        freezing.LoadingSplash = splash;
    }

    // Children by index: 0 top panel, 1 inside, 2 closed door, 3 frost, 4 door button, 5 open door.
    static Entity BuildFreezer(InterfaceBuilder ui, Freezing freezing)
    {
        // The children are placed relative to this body, so the freezer moves as a whole with
        // FreezerAt. New children belong after the open door, or the listed indices shift.
        var body = ui.Image("Freezer", at: (FreezerAt.X, FreezerAt.Y), size: (620, 880), art: "FreezerBody").Owner;
        var f = new InterfaceBuilder(body);
        f.Image("FreezerTop", at: (0, 370), size: (560, 110), art: "FreezerTop");
        var inside = f.Image("Inside", at: (0, -60), size: (520, 640), art: "FreezerInside").Owner;
        var light = new InterfaceBuilder(inside).Image("InsideLight", size: (520, 640), art: "FreezerLight").Owner;
        light.SetActive(false);
        var closed = f.Image("ClosedDoor", at: (0, -60), size: (540, 660), art: "FreezerDoorClosed").Owner;
        new InterfaceBuilder(closed).Image("Snowflake", at: (-30, 60), size: (260, 260), art: "FreezerSnowflake");
        // The handle is a child of the closed door and disappears with it. The knob further down
        // hangs on the body, so it remains when the closed door is hidden.
        var handle = new InterfaceBuilder(closed).Button("FreezerDoor", at: (200, -20), size: (80, 300), art: "FreezerHandle");
        handle.DimmedTint = new Color(0.85f, 0.85f, 0.85f, 1f);
        handle.OnClick(freezing, nameof(Freezing.FreezerPressed));
        f.Image("Frost", at: (0, 300), size: (600, 70), art: "FreezerFrost");
        var knob = f.Button("DoorButton", at: (-200, 370), size: (90, 90), art: "FreezeDoorKnob");
        knob.DimmedTint = new Color(0.85f, 0.85f, 0.85f, 1f);
        knob.OnClick(freezing, nameof(Freezing.FreezerPressed));
        var open = f.Image("OpenDoor", at: (-360, -60), size: (200, 680), art: "FreezerDoorOpen").Owner;
        open.SetActive(false);

        // The closed door's snowflake twinkles until the door is first opened.
        var twinkle = new KeyedClip("Twinkle", 3f, loop: true)
            .Rotation("ClosedDoor/Snowflake", (0f, 0f), (3f, -60f))
            .Scale("ClosedDoor/Snowflake", (0f, Vector3.One), (1.5f, new Vector3(1.08f, 1.08f, 1f)), (3f, Vector3.One));
        SceneKit.Animate(body, "Freezer", "Twinkle", twinkle);
        return body;
    }

    /// <summary>
    /// The button's own picture is the scoop, tinted with the flavour; the dish is an untinted
    /// child, so it keeps its colour but moves and shrinks with the scoop.
    /// </summary>
    static Entity BuildBowl(InterfaceBuilder ui, Freezing freezing, Color flavour)
    {
        var b = ui.Button("Bowl", at: (BowlAt.X, BowlAt.Y), size: (280, 200), art: "FreezeScoop");
        b.Owner.Get<Image>()!.Color = flavour;
        b.PressedTint = new Color(0.85f, 0.85f, 0.85f, 1f);
        b.OnClick(freezing, nameof(Freezing.BowlPressed));
        // Taken only once the door is open: the hop's first event unlocks it.
        b.Interactable = false;
        // A white dimmed tint leaves the flavour colour unchanged while the bowl is locked, so it
        // does not look faded.
        b.DimmedTint = Color.White;
        new InterfaceBuilder(b.Owner).Image("Dish", at: (0, -60), size: (300, 170), art: "FreezeBowl");
        var bowl = b.Owner;
        // It hops to be picked up once the door is open, and slides into the freezer when pressed.
        var hop = new KeyedClip("Hop", 0.8f, loop: true)
            .Position("", (0f, BowlAt), (0.3f, BowlAt + new Vector3(0, 40, 0)), (0.6f, BowlAt), (0.8f, BowlAt))
            .Event(0f, nameof(AnimationOperations.ABC));
        // Works out to (-180, -180), 140 below the freezer's centre. The slide arrives there at
        // 0.9 seconds and holds until 1, by when the bowl has shrunk to 0.85 of its size.
        var shelf = new Vector3(FreezerAt.X, FreezerAt.Y - 140f, 0f);
        var slide = new KeyedClip("IntoFreezer", 1f)
            .Position("", (0f, BowlAt), (0.4f, new Vector3(60, 60, 0)), (0.9f, shelf), (1f, shelf))
            .Scale("", (0f, Vector3.One), (0.9f, new Vector3(0.85f, 0.85f, 1f)));
        var g = new AnimationGraph("FreezeBowl").Int("Number");
        g.State("Hop", hop);
        g.State("IntoFreezer", slide);
        // Number is what moves the bowl from hopping to sliding: setting it to 1 starts the slide
        // from whichever state is playing.
        g.FromAny("IntoFreezer").When("Number", Check.Equals, 1);
        var a = bowl.Add<StateAnimator>();
        a.Graph = g;
        // The animator is off at the start, so the bowl neither hops nor unlocks until it is
        // enabled.
        a.Enabled = false;
        bowl.Add<AnimationOperations>().Race = bowl;
        return bowl;
    }

    // The frozen ice cream bursts out of the ice block and the decoration follows.
    static Entity BuildIce(InterfaceBuilder ui, Entity panel, Color flavour)
    {
        var ice = ui.Image("Ice", at: (330, -40), size: (360, 240), art: "FreezeScoop", color: flavour).Owner;
        new InterfaceBuilder(ice).Image("IceDish", at: (0, -80), size: (380, 210), art: "FreezeBowl");
        var shine = ice.Add<ParticleEmitter>();
        // Plays by itself as the ice cream appears: 0.3 seconds at 100 a second gives a burst of
        // about 30 sparkles.
        shine.PlayOnStart = true; shine.Looping = false; shine.Duration = 0.3f; shine.RateOverTime = 100f;
        shine.Shape = EmitterShape.Circle; shine.Radius = 1.2f; shine.Art = ParticleArt.Sparkle; shine.StartColor = Color.Hex("#BFF4FF");
        shine.Speed = new Vector2(1f, 2.5f); shine.StartSize = new Vector2(0.2f, 0.4f); shine.Lifetime = new Vector2(0.6f, 1f);
        shine.SortingOrder = 50;
        ice.Add<AudioSource>().Clip = KitchenSounds.Sparkle;
        var reveal = new KeyedClip("IceReveal", 2f)
            .Scale("", (0f, new Vector3(0.2f, 0.2f, 1f)), (0.35f, new Vector3(1.25f, 1.25f, 1f)), (0.55f, Vector3.One), (2f, Vector3.One))
            .Rotation("", (0.55f, 0f), (0.8f, 6f), (1.05f, -6f), (1.3f, 0f))
            .Event(0.05f, nameof(AnimationOperations.IceEffect))
            .Event(0.1f, nameof(AnimationOperations.soundplay))
            .Event(1.8f, nameof(AnimationOperations.LoadLevel2));
        // The clip pops from 0.2 to 1.25 times size, settles at 0.55 seconds and then wobbles 6
        // degrees each way. Its last event comes at 1.8 seconds, inside the 2-second length, so
        // shortening the clip below that would cut off LoadLevel2.
        SceneKit.Animate(ice, "Ice", "Reveal", reveal, running: false);
        ice.Add<AnimationOperations>().pnale = panel;
        ice.SetActive(false);
        return ice;
    }

    /// <summary>
    /// Makes a hidden pointing hand, placed relative to its parent. A hand on a button or door is
    /// also hidden whenever that parent is, even after it has been switched on itself.
    /// </summary>
    static Entity Hand(Entity parent, string name, (float x, float y) at)
    {
        var h = new InterfaceBuilder(parent).Image(name, at: at, size: (140, 170), art: "FreezeHand");
        h.Owner.Add<DownArrowEffect>();
        h.Owner.SetActive(false);
        return h.Owner;
    }

    /// <summary>
    /// Makes a burst that waits to be played by its holder: 0.25 seconds at 120 a second, so about
    /// 30 stars.
    /// </summary>
    static ParticleEmitter Sparkles(Entity parent, string name, (float x, float y) at)
    {
        var e = new Entity(name, parent);
        e.Add<RectLayout>().SizeDelta = Vector2.Zero;
        e.Get<RectLayout>()!.AnchoredPosition = new Vector2(at.x, at.y);
        var p = e.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.25f; p.RateOverTime = 120f;
        p.Shape = EmitterShape.Circle; p.Radius = 1.5f; p.Art = ParticleArt.Star; p.StartColor = Color.Hex("#BFF4FF");
        p.Speed = new Vector2(1f, 2.5f); p.StartSize = new Vector2(0.2f, 0.35f); p.Lifetime = new Vector2(0.5f, 0.9f);
        p.Spin = 120f; p.SortingOrder = 50;
        return p;
    }
}
