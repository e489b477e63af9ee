/*
 * Builds the bottle freezer's scene: its pictures, clips and sounds, and the links that tie them
 * to one FreezingZefra controller. Build creates the controller first, because the buttons are
 * bound to its methods by name, and then hands it to four part builders that fill its fields.
 * Three of them also add to a shared list of mold pictures, which is copied to the controller only
 * after the last has run. Pieces for later steps are left inactive, disabled or at zero scale, so
 * what Build leaves behind is the scene's opening state.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "FreezingZefra": the big blue-white freezer with its snowflake on the left, the bowl holding
// the filled mold on a stool at the right, the red switch on the wall above it. Pointing hands
// lead: the door's handle, the bowl, the switch; blue rays and cold smoke for 4 s while the frost
// bar fills; then the ice block "Tap me!", whose spin and crack open the mixing.
public static class FreezingZefraScene
{
    public const string Name = SlushScenes.BottleFreezer;

    /// <summary>
    /// Centres in canvas units, with y growing upwards. The stool, smoke, sparkles, frost bar and
    /// bowl clips are worked out from these, so moving one carries its dependants along.
    /// </summary>
    static readonly (float x, float y) FreezerAt = (-150, -60);
    static readonly (float x, float y) BowlAt = (500, -250);
    static readonly (float x, float y) SwitchAt = (500, 200);
    /// <summary>
    /// Shared by the block to tap and the block that spins, so one can take the other's place
    /// without a jump.
    /// </summary>
    static readonly (float x, float y) PanelAt = (480, -40);

    public static void Build()
    {
        var ui = SceneKit.Open("FreezerCanvas", art: Art, background: Color.Hex("#EAF6FF"), ads: true);
        var ctl = new Entity("FreezerController").Add<FreezingZefra>();
        var flavours = SlushItems.BottleFlavours;
        ui.Image("Room", size: (1920, 1080), art: "FreezeRoom").Layout.Stretch();

        var rays = ui.Image("rays", at: (FreezerAt.x, FreezerAt.y + 60), size: (1100, 1100), art: "FreezerRays").Owner;
        // One whole turn in 8 s, 45 degrees a second. Ending on a full -360 makes the loop's last
        // frame match its first.
        Animate(rays, "Rays", "Spin", new KeyedClip("RaysSpin", 8f, loop: true).Rotation("", (0f, 0f), (8f, -360f)));
        rays.SetActive(false);
        ctl.rays = rays;

        // Filled in call order: the mold behind the freezer's window, the one in the bowl, the one
        // on the panel and the one in the cracking block. They all start with the first flavour's
        // picture.
        var pictures = new List<Image?>();
        BuildFreezer(ui, ctl, pictures, flavours[0]);
        ui.Image("Stool", at: (BowlAt.x, BowlAt.y - 150), size: (300, 200), art: "FreezeStool");
        BuildBowl(ui, ctl, pictures, flavours[0]);
        BuildSwitch(ui, ctl);
        BuildPanel(ui, ctl, pictures, flavours[0]);
        // ToArray takes a copy, so this has to stay below BuildPanel; a picture added to the list
        // later would not reach the controller.
        ctl.ice = pictures.ToArray();
        // One sprite per flavour, in the order of BottleFlavours, so a flavour's index there is
        // also its index here.
        ctl.iceSprites = Sprites(Array.ConvertAll(flavours, BottleKitchenArt.FrozenTrayArt));

        // 420 is half the freezer's height of 840, which puts the smoke at its foot: -60 - 420 =
        // -480.
        var smoke = Group(ui.Parent, "particleLoop", (FreezerAt.x, FreezerAt.y - 420));
        var cold = smoke.Add<ParticleEmitter>();
        // At 24 particles a second, each living 1.5 to 2.5 s, about 36 to 60 are in the air once
        // the flow is steady.
        cold.Looping = true; cold.RateOverTime = 24f; cold.Shape = EmitterShape.Cone; cold.ConeAngle = 40f; cold.Radius = 2.2f;
        cold.StartColor = new Color(1f, 1f, 1f, 0.7f); cold.StartSize = new Vector2(0.5f, 1.1f); cold.Speed = new Vector2(0.4f, 1f);
        cold.Lifetime = new Vector2(1.5f, 2.5f); cold.SortingOrder = 40;
        smoke.SetActive(false);
        ctl.particleLoop = smoke;

        ctl.part1 = SlushDecorationScene.Sparkles("DoorSparkles", SlushDecorationScene.World(FreezerAt.x, FreezerAt.y), 30);
        ctl.part2 = SlushDecorationScene.Sparkles("BowlSparkles", SlushDecorationScene.World(BowlAt.x, BowlAt.y), 30);
        // The click and the two door sounds are stored as entities, the three prompts below as the
        // component that Sound returns; the controller's fields differ in type.
        ctl.ClickSound = Sound("ClickSound", SlushSounds.Click).Owner;
        ctl.DoorOpenSound = Sound("DoorOpenSound", SlushKitchenSounds.Door).Owner;
        ctl.DoorCloseSOund = Sound("DoorCloseSOund", SlushKitchenSounds.Thud).Owner;
        ctl.clickonoven = Sound("clickonoven", SlushKitchenSounds.Prompt);
        ctl.putbowlinoven = Sound("putbowlinoven", SlushKitchenSounds.PromptHigh);
        ctl.ontheoven = Sound("ontheoven", SlushKitchenSounds.Prompt);

        ui.Button("FreezeHome", at: (-870, 455), size: (130, 130), art: "HouseButton").OnClick(ctl, nameof(FreezingZefra.Home));
        // Top middle, right of the order card, over nothing that takes a press.
        var splash = ui.Image("LoadingSplash", at: (60, 470), size: (520, 96), art: "FreezeRibbon").Owner;
        new InterfaceBuilder(splash).Text("LoadingSplashText", "Loading...", size: (400, 80), fontSize: 48, color: Color.White);
        splash.SetActive(false);
        ctl.LoadingSplash = splash;
    }

    /// <summary>
    /// Passed to Open as its art callback. The scene draws on several picture sets, so a picture
    /// from a further set needs that set's Define added here.
    /// </summary>
    static void Art()
    {
        SlushArt.DefineScenes();
        FreezingArt.Define();
        BottleKitchenArt.Define();
    }

    // Children by index: 0 inside, 1 the door's seal, 2 the closed door with its window,
    // 3 frost, 4 the handle "FreezerDoor", 5 the open door.
    static void BuildFreezer(InterfaceBuilder ui, FreezingZefra ctl, List<Image?> pictures, string flavour)
    {
        var body = ui.Image("Freezer", at: FreezerAt, size: (600, 840), art: "FreezerBody").Owner;
        var f = new InterfaceBuilder(body);
        f.Image("FreezerInside", at: (0, -60), size: (500, 620), art: "FreezerInside");
        f.Image("DoorSeal", at: (0, -60), size: (530, 650), art: "FreezerSeal");
        var closed = f.Image("ClosedDoor", at: (0, -60), size: (520, 640), art: "FreezerDoorClosed").Owner;
        var door = new InterfaceBuilder(closed);
        door.Image("Snowflake", at: (-20, -170), size: (200, 200), art: "FreezerSnowflake");
        var window = door.Image("FreezerWindow", at: (-20, 120), size: (300, 240), art: "FreezerWindow").Owner;
        var seen = new InterfaceBuilder(window).Image("FrezzerBowl1", size: (300, 200), art: "FreezeBowl").Owner;
        pictures.Add(new InterfaceBuilder(seen).Image("FrozenInside", at: (0, 50), size: (300, 140), art: BottleKitchenArt.FrozenTrayArt(flavour)));
        // Hidden by zero scale while its entity stays active, unlike the open door below, which is
        // switched off.
        seen.Transform.LocalScale = Vector3.Zero;
        ctl.FrezzerBowl1 = seen;
        f.Image("Frost", at: (0, 300), size: (580, 70), art: "FreezerFrost");
        f.Button("FreezerDoor", at: (330, -40), size: (80, 300), art: "FreezerHandle").OnClick(ctl, nameof(FreezingZefra.FreezerPressed));
        var open = f.Image("OpenDoor", at: (-350, -60), size: (200, 660), art: "FreezerDoorOpen").Owner;
        open.SetActive(false);
        // Squashes, stretches and returns to full size at 1.2 s, so the loop has no visible seam.
        // The empty path means the freezer itself, and its children scale with it.
        Animate(body, "Freezer", "Bounce", new KeyedClip("FreezerBounce", 1.2f, loop: true)
            .Scale("", (0f, Vector3.One), (0.3f, new Vector3(1.03f, 0.97f, 1f)), (0.6f, new Vector3(0.99f, 1.02f, 1f)), (1.2f, Vector3.One)));
        ctl.Freezer = body;
        // Added after the six pictures so that they keep indexes 0 to 5; anything inserted earlier
        // would shift them.
        ctl.hand = SlushMachine.Hand(body, "hand", (280, 60), 30f);
    }

    // The bowl holding the filled mold: it hops once the door is open and slides in when tapped.
    static void BuildBowl(InterfaceBuilder ui, FreezingZefra ctl, List<Image?> pictures, string flavour)
    {
        var bowl = ui.Button("Bowl", at: BowlAt, size: (300, 220), art: "FreezeBowl");
        // A pressed scale of 1 means no shrink on touch, which leaves the bowl's size to the
        // Inside clip.
        bowl.PressedScale = 1f;
        bowl.OnClick(ctl, nameof(FreezingZefra.BowlPressed));
        pictures.Add(new InterfaceBuilder(bowl.Owner).Image("BowlMold", at: (0, 60), size: (300, 140), art: BottleKitchenArt.FrozenTrayArt(flavour)));
        // The clips hold whole positions rather than offsets, so both start from the very spot
        // where the button was placed.
        var at = new Vector3(BowlAt.x, BowlAt.y, 0f);
        var inside = new Vector3(FreezerAt.x, FreezerAt.y - 100, 0f);
        var g = new AnimationGraph("FreezerBowl").Int("Number");
        // Up 40 units and back by 0.6 s, then a rest until 0.8 s before the next hop.
        g.State("Hop", new KeyedClip("BowlHop", 0.8f, loop: true)
            .Position("", (0f, at), (0.3f, at + new Vector3(0, 40, 0)), (0.6f, at), (0.8f, at)));
        // Travels from (500, -250) over (200, 80) to (-150, -160), shrinking to 0.8 by 0.9 s. The
        // middle point is fixed and does not follow BowlAt or FreezerAt.
        g.State("Inside", new KeyedClip("BowlInside", 1f)
            .Position("", (0f, at), (0.4f, new Vector3(200, 80, 0)), (0.9f, inside), (1f, inside))
            .Scale("", (0f, Vector3.One), (0.9f, new Vector3(0.8f, 0.8f, 1f))));
        // Setting Number to 1 is the only way into Inside, and the graph has no transition back to
        // Hop.
        g.FromAny("Inside").When("Number", Check.Equals, 1);
        var a = bowl.Owner.Add<StateAnimator>();
        a.Graph = g;
        // Starts disabled so the bowl stands still; the animator has to be enabled before Number
        // can have any effect.
        a.Enabled = false;
        ctl.Bowl = bowl.Owner;
        // Parented to the canvas, not the bowl, so it stays put while the bowl hops.
        ctl.draghand = SlushMachine.Hand(ui.Parent, "draghand", (BowlAt.x - 180, BowlAt.y + 150), -40f);
    }

    static void BuildSwitch(InterfaceBuilder ui, FreezingZefra ctl)
    {
        var off = ui.Button("FreezerSwitch", at: SwitchAt, size: (180, 240), art: "SwitchRed");
        // The switch is shown from the start but takes no press yet. The white dimmed tint keeps
        // it from looking greyed out meanwhile.
        off.Interactable = false;
        off.DimmedTint = Color.White;
        off.OnClick(ctl, nameof(FreezingZefra.OffButton));
        ctl.off = off.Owner;
        ctl.hand2 = SlushMachine.Hand(off.Owner, "hand2", (150, -60), 40f);
        // Lies exactly over the red switch. The hum's source sits on this entity, so picture and
        // sound are switched on and off together.
        var on = ui.Image("On", at: SwitchAt, size: (180, 240), art: "SwitchGreen").Owner;
        var hum = on.Add<AudioSource>();
        hum.Clip = SlushKitchenSounds.FreezerHum;
        on.SetActive(false);
        ctl.On = on;

        var bar = ui.Image("icefill", at: (SwitchAt.x, SwitchAt.y - 190), size: (480, 80), art: "FreezeBarBack").Owner;
        var frost = new InterfaceBuilder(bar).Image("Frost", size: (440, 50), art: "FreezeBarFill");
        frost.Fill = FillMethod.Horizontal;
        frost.FillAmount = 0f;
        // Fills the bar's child from empty to full in 4 s. "Frost" is looked up by name under the
        // bar, so the child and this path must be renamed together.
        Animate(bar, "IceFill", "Fill", new KeyedClip("Frosting", 4f).Fill("Frost", (0f, 0f), (4f, 1f)));
        bar.SetActive(false);
        ctl.icefill = bar;
    }

    // The ice block to tap, and the block that spins, cracks and flashes before the mixing opens.
    static void BuildPanel(InterfaceBuilder ui, FreezingZefra ctl, List<Image?> pictures, string flavour)
    {
        var panel = ui.Button("IcePanel", at: PanelAt, size: (420, 380), art: "FreezeIceBlock");
        // The button component and its entity are switched off separately, so showing the panel
        // does not by itself make it tappable.
        panel.Enabled = false;
        panel.OnClick(ctl, nameof(FreezingZefra.Panle_click));
        var p = new InterfaceBuilder(panel.Owner);
        pictures.Add(p.Image("PanelMold", at: (0, 40), size: (300, 140), art: BottleKitchenArt.FrozenTrayArt(flavour)));
        p.Text("IcePanelText", "Tap me!", at: (0, -110), size: (380, 100), fontSize: 72, color: Color.Hex("#1A4E8F"));
        panel.Owner.Add<ScaleBtnEffectZefra>();
        ctl.handpanle = SlushMachine.Hand(panel.Owner, "handpanle", (200, -150), 30f);
        panel.Owner.SetActive(false);
        ctl.Panle = panel.Owner;

        var ice = ui.Image("Ice", at: PanelAt, size: (420, 380), art: "FreezeIceBlock").Owner;
        var crack = new InterfaceBuilder(ice).Image("IceCrack", at: (30, 20), size: (260, 260), art: "TrayCrack").Owner;
        pictures.Add(new InterfaceBuilder(ice).Image("IceMold", at: (0, 40), size: (300, 140), art: BottleKitchenArt.FrozenTrayArt(flavour)));
        // Larger than the block by 50 units on each side and created last, with zero alpha until
        // the clip brings it up.
        new InterfaceBuilder(ice).Image("IceFlash", size: (520, 480), color: new Color(1f, 1f, 1f, 0f));
        crack.SetActive(false);
        // The block turns once in 1 s and settles by 1.2 s, when the crack appears and soundplay
        // is called. The flash then rises to full white at 2 s, the moment LoadLevel2 is called,
        // so keep that event on the last flash key. Child names and event names are matched as
        // text.
        var clip = new KeyedClip("IceSpin", 2f)
            .Rotation("", (0f, 0f), (1f, 360f), (1.2f, 360f))
            .Scale("", (0f, new Vector3(0.6f, 0.6f, 1f)), (0.5f, new Vector3(1.15f, 1.15f, 1f)), (1.2f, Vector3.One))
            .Active("IceCrack", (0f, false), (1.2f, true))
            .Color("IceFlash", (1.4f, new Color(1f, 1f, 1f, 0f)), (1.7f, new Color(1f, 1f, 1f, 0.9f)), (2f, new Color(1f, 1f, 1f, 1f)))
            .Event(1.2f, nameof(AnimationOperationszefra.soundplay))
            .Event(2f, nameof(AnimationOperationszefra.LoadLevel2));
        // Not running at first. The events name methods of AnimationOperationszefra, which is why
        // that component is added to this same entity.
        Animate(ice, "IceClips", "Spin", clip, running: false);
        ice.Add<AnimationOperationszefra>();
        ice.Add<AudioSource>().Clip = SlushKitchenSounds.Crack;
        ice.SetActive(false);
        ctl.Ice = ice;
    }
}
