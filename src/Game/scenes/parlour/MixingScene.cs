/*
 * Builds the whole mixing scene in one pass: Build makes the canvas and the Mixing controller, the
 * helpers make each control with its children, clips and emitter, and Build then wires them
 * together. Play itself runs elsewhere: taps call Mixing methods by name, and clips call
 * AnimationOperations methods by name at set times, working on the entities stored in that
 * component's fields. The running order of the scene is therefore spread over clip times, graph
 * parameters and the calls to Lead. Child names double as lookup keys and clip paths, so a rename
 * must be made in both places.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.SceneBuilders;

// "Mixing": the kitchen counter with the bowl in front, the ingredients on the shelf, the hand
// mixer on the right and the flavour grid that comes after the first blend. An arrow hangs over
// the one control to touch next; each clip ends by showing the next arrow and waking the next
// control: sugar, milk, cocoa, three cream scoops, vanilla, the mixer, a flavour, Next.
public static class MixingScene
{
    public const string Name = ParlourScenes.Mixing;

    /// <summary>
    /// Places the bowl and ends its slide-in. The earlier keys of that slide and the pour, spoon
    /// and mixer targets are plain numbers chosen around this point, so moving the bowl means
    /// moving those as well.
    /// </summary>
    static readonly Vector3 BowlHome = new(0f, -260f, 0f);

    public static void Build()
    {
        var ui = SceneKit.Open("MixingCanvas", art: MixingArt.Define, background: Color.Hex("#D4F4EA"), ads: true);
        ui.Image("Counter", size: (1920, 1080), art: "MixKitchen");

        var controller = new Entity("MixingController");
        controller.Add<AudioSource>().Clip = KitchenSounds.Tap;
        // The controller comes before the controls because every helper binds its clicks to it and
        // stores emitters or entities in its fields.
        var mixing = controller.Add<Mixing>();
        mixing.ItemTap = controller.Get<AudioSource>();

        // The bowl is built before the shelf items so that the jars, the spoon and the mixer,
        // added later to the same canvas, are drawn over it when they lean across. BuildFlavorBar
        // also needs its drop layer.
        var bowl = BuildBowl(ui, mixing);
        var sugar = Ingredient(ui, mixing, "Sugar", "MixSugarJar", (-330, 190), (200, 260), nameof(Mixing.SugarPress), KitchenSounds.Shake, Color.White);
        var milk = Ingredient(ui, mixing, "Milk", "MixMilkBottle", (-100, 210), (150, 300), nameof(Mixing.MilkPress), KitchenSounds.Glug, Color.White);
        var cocoa = Ingredient(ui, mixing, "CocoaPowder", "MixCocoaTin", (120, 180), (190, 240), nameof(Mixing.CocoaPowderPress), KitchenSounds.Puff, Color.Hex("#8A5032"));
        var cream = BuildCreamBowl(ui, mixing);
        var vanilla = Ingredient(ui, mixing, "VanillaBottle", "MixVanillaBottle", (570, 185), (120, 250), nameof(Mixing.VanillaAssencePress), KitchenSounds.Drip, Color.Hex("#6B3E12"));
        var blender = BuildBlender(ui, mixing);
        var grid = BuildFlavorBar(ui, mixing, bowl);
        var next = BuildNext(ui, mixing);
        // Unlike the ingredients, this button is not locked here, so it takes taps from the start.
        var home = ui.Button("MixHome", at: (860, 465), size: (150, 150), art: "MixHomeBtn");
        home.Owner.Add<AudioSource>().Clip = KitchenSounds.Home;
        home.OnClick(mixing, nameof(Mixing.HomePressed));
        mixing.HomeButton = home.Owner;
        mixing.NextButton = next;
        // The drops are made in BuildFlavorBar, before the Next button exists, so their reference
        // to it can only be filled in here.
        foreach (var drop in mixing.FlavorDrop) drop.Get<AnimationOperations>()!.Next = next;

        // Pour clips: the jar tips over the bowl's left side; the tin and the bottle from the right.
        PourClip(sugar, new Vector3(-330, 190, 0), new Vector3(-150, 30, 0), -110f, "Pour");
        // The home point must equal the position given to Ingredient above, here (-100, 210) in
        // both places. If they differ, the bottle jumps when its clip starts and comes to rest in
        // the wrong place.
        PourClip(milk, new Vector3(-100, 210, 0), new Vector3(-165, 60, 0), -115f, "Pour");
        PourClip(cocoa, new Vector3(120, 180, 0), new Vector3(150, 25, 0), 110f, "Pour");
        PourClip(vanilla, new Vector3(570, 185, 0), new Vector3(140, 60, 0), 125f, "Pour");

        // Each control's clip shows what landed in the bowl, then leads on.
        Lead(bowl.Owner, shows: null, nextArrow: sugar, nextControl: sugar);
        // Read as a chain: the sugar's clip shows the sugar in the bowl, then the milk's arrow,
        // and wakes the milk. To change the order of the steps, change these calls, keeping each
        // control as the target of the call before it.
        Lead(sugar, shows: bowl.Sugar, nextArrow: milk, nextControl: milk);
        Lead(milk, shows: bowl.Milk, nextArrow: cocoa, nextControl: cocoa);
        Lead(cocoa, shows: bowl.Cocoa, nextArrow: cream, nextControl: cream);
        // The cream passes no content because it has three blobs, not one; they go into c1, c2 and
        // c3 below.
        Lead(cream, shows: null, nextArrow: vanilla, nextControl: vanilla);
        Lead(vanilla, shows: bowl.Vanilla, nextArrow: blender, nextControl: blender);
        var creamOps = cream.Get<AnimationOperations>()!;
        creamOps.c1 = bowl.Creams[0]; creamOps.c2 = bowl.Creams[1]; creamOps.c3 = bowl.Creams[2];
        // The name must match the spoon image made in BuildCreamBowl, or the lookup finds nothing
        // and the build fails here.
        creamOps.CreamInSpoon = cream.Transform.Find("CreamInSpoon")!.Owner;

        // The swirl clip's events need this component on the batter itself. Here Next holds the
        // flavour grid, whereas Lead stores an arrow in the same field: what the field means
        // depends on the entity that owns it.
        var mixOps = bowl.Mixture.Add<AnimationOperations>();
        mixOps.blender = blender;
        mixOps.Next = grid;
        var bowlOps = bowl.Owner.Get<AnimationOperations>()!;
        bowlOps.blender = blender;
        // Replaces the sugar's arrow, which Lead put in this field, with the Next button. The
        // arrow is still held in Milk, because the bowl's Lead call had nothing to show. This line
        // must stay after that call, or Lead would overwrite the button.
        bowlOps.Next = next;
        bowlOps.levelcomplete = bowl.Confetti;

        mixing.Bowl = bowl.Owner;
        mixing.Sugar = sugar; mixing.Milk = milk; mixing.CocoaPowder = cocoa; mixing.CreamBowl = cream; mixing.VanillaBottle = vanilla;
        mixing.Mixture = bowl.Mixture;
        mixing.Blender = blender;
        mixing.FlavorBar = grid;
        mixing.FlavorMixture = bowl.FlavorMixture;
    }

    /// <summary>
    /// What BuildBowl hands back for wiring: the contents shown by the ingredient clips, the batter
    /// and flavour layers, the layer BuildFlavorBar fills with drops, and the confetti. The creams
    /// are in left-to-right order.
    /// </summary>
    sealed record BowlParts(Entity Owner, Entity Sugar, Entity Milk, Entity Cocoa, Entity[] Creams, Entity Vanilla, Entity Mixture,
        Entity FlavorMixture, Entity DropLayer, ParticleEmitter Confetti);

    // ---- the bowl and what lands in it ----

    static BowlParts BuildBowl(InterfaceBuilder ui, Mixing mixing)
    {
        // The children are added from back to front: contents, batter, drops, flavoured swirls,
        // then the bowl's front. Their positions are relative to the bowl's centre, so a y of 62
        // to 110 lies in its upper half, whose edge is at 180.
        var bowl = ui.Image("Bowl", at: (BowlHome.X, BowlHome.Y), size: (640, 360), art: "MixBowlBack").Owner;
        var inside = new InterfaceBuilder(bowl);
        Entity Content(string name, string art, (float x, float y) at, (float w, float h) size)
        {
            var c = inside.Image(name, at: at, size: size, art: art);
            c.Owner.Add<StateAnimator>().Graph = PopIn(name);
            c.Owner.SetActive(false);
            return c.Owner;
        }
        // The milk is made before the sugar although it is poured after it, so that the wide pool
        // lies behind the piles and does not hide them.
        var milk = Content("MilkInBowl", "MixMilkPool", (0, 62), (520, 110));
        var sugar = Content("SugarInBowl", "MixSugarPile", (-110, 80), (240, 110));
        var cocoa = Content("CocoaInBowl", "MixCocoaPile", (100, 78), (230, 105));
        var creams = new[]
        {
            Content("CreamBlob1", "MixCreamBlob", (-150, 95), (130, 105)),
            Content("CreamBlob2", "MixCreamBlob", (10, 110), (130, 105)),
            Content("CreamBlob3", "MixCreamBlob", (165, 95), (130, 105)),
        };
        var vanilla = Content("VanillaInBowl", "MixVanillaDrops", (0, 66), (200, 64));

        // The plain batter covers the ingredients; its coloured dots ask for a flavour.
        var mixture = inside.Image("Mixture", at: (0, 72), size: (560, 150), art: "MixBatter");
        // Scaled to nothing instead of being switched off: the batter stays active but unseen
        // until its swirl clip starts at a scale of 0.2.
        mixture.Owner.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        // Timed against the mixer's clip, which is also 2 seconds long and is started by the event
        // at 0. The beaters are down from 0.5 to 1.6, and the batter reaches full size at 1.6 as
        // they lift. The closing events wait until 2, when the mixer is back home.
        var swirl = new KeyedClip("BatterSwirl", 2f)
            .Scale("", (0f, new Vector3(0.2f, 0.2f, 1f)), (0.6f, new Vector3(0.8f, 0.7f, 1f)), (1.3f, new Vector3(1.05f, 1.05f, 1f)), (1.6f, Vector3.One))
            .Rotation("", (0f, 0f), (0.4f, 4f), (0.8f, -4f), (1.2f, 3f), (1.6f, 0f))
            .Event(0f, nameof(AnimationOperations.BlenderAnim))
            .Event(2f, nameof(AnimationOperations.stopVib))
            .Event(2f, nameof(AnimationOperations.FlavorActive));
        SceneKit.Animate(mixture.Owner, "Batter", "Swirl", swirl, running: false);
        var dots = new InterfaceBuilder(mixture.Owner);
        var inBowl = new List<Entity>();
        for (int i = 0; i < MixingArt.Flavours.Length; i++)
        {
            var f = MixingArt.Flavours[i];
            // The dots zigzag across the batter: i = 0 gives (-200, 20), i = 1 gives (-120, -14)
            // and i = 5 gives (200, -14). The batter reaches 280 to each side, so a seventh dot
            // would sit on its edge.
            inBowl.Add(dots.Image("Dot_" + f.Name, at: (-200 + i * 80, (i % 2 == 0) ? 20 : -14), size: (44, 44), art: "MixDot", color: f.Colour).Owner);
        }
        // Same order as MixingArt.Flavours, as are GridButtons and FlavorDrop, so one index means
        // the same flavour in all three arrays.
        mixing.FlavorInBowl = inBowl.ToArray();

        // The drops fall into the batter; the flavoured swirls cover them when Next blends.
        var drops = new Entity("FlavorDrops", bowl);
        drops.Add<RectLayout>().SizeDelta = Vector2.Zero;
        var flavoured = new Entity("FlavorMixture", bowl);
        flavoured.Add<RectLayout>().SizeDelta = Vector2.Zero;
        var swirls = new InterfaceBuilder(flavoured);
        foreach (var f in MixingArt.Flavours)
        {
            // Same size as the plain batter and only 2 units higher, so at full scale it covers
            // the batter with its dots and the fallen drops. It carries the same name as the drop
            // of its flavour.
            var s = swirls.Image(f.Name, at: (0, 74), size: (560, 150), art: "MixFlavorSwirl", color: f.Colour);
            var clip = new KeyedClip("FlavorSwirl", 1.6f)
                .Scale("", (0f, new Vector3(0.1f, 0.1f, 1f)), (0.8f, new Vector3(0.9f, 0.8f, 1f)), (1.3f, new Vector3(1.04f, 1.04f, 1f)), (1.6f, Vector3.One))
                .Rotation("", (0f, 0f), (0.4f, -5f), (0.8f, 5f), (1.2f, -3f), (1.6f, 0f));
            SceneKit.Animate(s.Owner, "FlavorSwirl", "Swirl", clip, running: false);
            s.Owner.SetActive(false);
        }

        // Added last of the pictures so that the front wall hides the lower part of whatever is in
        // the bowl.
        inside.Image("BowlFront", size: (640, 360), art: "MixBowlFront");

        // Starts from the common puff and overrides what differs. It still plays once and only
        // when asked, now giving about 48 pieces (120 a second for 0.4 seconds).
        var confetti = Puff(bowl, "BowlSparkles", (0, 120), KitchenSounds.FlavourChime, Color.White);
        confetti.RandomColors = true;
        confetti.Art = ParticleArt.Confetti;
        confetti.Duration = 0.4f;
        confetti.RateOverTime = 120f;
        confetti.Speed = new Vector2(3f, 6f);
        confetti.Gravity = 0.4f;
        confetti.Lifetime = new Vector2(1f, 1.6f);

        // The bowl slides in, then waits for the flavoured blend (Next sets "Mixing" to 6).
        var enter = new KeyedClip("BowlEnter", 0.6f)
            .Position("", (0f, new Vector3(0f, -760f, 0f)), (0.4f, new Vector3(0f, -262f, 0f)), (0.5f, new Vector3(0f, -292f, 0f)), (0.6f, BowlHome))
            .Event(0.6f, nameof(AnimationOperations.NextBtn))
            .Event(0.6f, nameof(AnimationOperations.ABC));
        // The mixer starts at 0.05 and its beaters are down 0.5 later, at 0.55, close to the event
        // at 0.5 that brings in the flavour. The mixer's 2 seconds end at 2.05, so the events at
        // 2.4 and 2.6 come after it has left.
        var blend = new KeyedClip("FlavorBlend", 2.6f)
            .Rotation("", (0f, 0f), (0.3f, 3f), (0.6f, -3f), (0.9f, 3f), (1.2f, -3f), (1.5f, 3f), (1.8f, -2f), (2.1f, 0f))
            .Event(0.05f, nameof(AnimationOperations.BlenderAnim))
            .Event(0.5f, nameof(AnimationOperations.BlenderMixngForFlavor))
            .Event(2.4f, nameof(AnimationOperations.AnimPlay))
            .Event(2.6f, nameof(AnimationOperations.SetBowlAtRest));
        var bg = new AnimationGraph("Bowl").Int("Mixing").Int("Number");
        bg.State("Enter", enter);
        bg.State("FlavorBlend", blend);
        bg.State("Rest");
        bg.Transition("Enter", "FlavorBlend").When("Mixing", Check.Equals, 6);
        // Rest has no way out, so once "Mixing" is back at 0 the blend cannot play again.
        bg.Transition("FlavorBlend", "Rest").When("Mixing", Check.Equals, 0);
        var animator = bowl.Add<StateAnimator>();
        animator.Graph = bg;
        // Kept off so that the slide does not start with the scene; the bowl waits until its
        // animator is switched on.
        animator.Enabled = false;
        bowl.Add<AnimationOperations>();
        // Matches the first key of the slide. The bowl is 360 high, so its top is at -580, just
        // below the counter picture's lower edge at -540.
        bowl.Transform.LocalPosition = new Vector3(0f, -760f, 0f);

        return new BowlParts(bowl, sugar, milk, cocoa, creams, vanilla, mixture.Owner, flavoured, drops, confetti);
    }

    // A bowl content pops in whenever it is shown.
    static AnimationGraph PopIn(string name)
    {
        var pop = new KeyedClip(name + "Pop", 0.35f)
            .Scale("", (0f, new Vector3(0.2f, 0.2f, 1f)), (0.2f, new Vector3(1.15f, 1.15f, 1f)), (0.35f, Vector3.One));
        var g = new AnimationGraph(name);
        g.State("Pop", pop);
        return g;
    }

    // ---- the ingredients on the shelf ----

    static Entity Ingredient(InterfaceBuilder ui, Mixing mixing, string name, string art, (float x, float y) at, (float w, float h) size,
        string press, SoundClip sound, Color pour)
    {
        // The name does more than label the item: it picks the stream's art and the emitter's
        // field below, and names the item's clip and graph.
        var b = ui.Button(name, at: at, size: size, art: art);
        Lock(b);
        b.OnClick(mixing, press);
        var item = b.Owner;
        var inside = new InterfaceBuilder(item);
        var stream = inside.Image("Pour", at: (0, size.h / 2f), size: (40, 200), art: name == "VanillaBottle" ? "MixDrop" : "MixPourStream", color: pour);
        // With the pivot at its top edge, the stream turns about the point it flows from. The
        // position is set again after the pivot so that this point lies on the jar's rim, 130
        // above the centre for the sugar, which is 260 high.
        stream.Layout.Pivot = new Vector2(0.5f, 1f);
        stream.Layout.AnchoredPosition = new Vector2(0f, size.h / 2f);
        if (name == "VanillaBottle") stream.Layout.SizeDelta = new Vector2(44, 60);
        stream.Owner.SetActive(false);
        // The arrow's centre is 80 above the item's top edge. The arrow is 100 high, which leaves
        // a gap of 30.
        Arrow(item, size.h / 2f + 80f);
        var part = Puff(item, name + "Puff", (0, 0), sound, Color.Hex("#FFF6B0"));
        // A new ingredient needs its own case here; without one its emitter is built but Mixing
        // gets no reference to it.
        switch (name)
        {
            case "Sugar": mixing.SugarPart = part; break;
            case "Milk": mixing.MilkPart = part; break;
            case "CocoaPowder": mixing.CocoaPart = part; break;
            case "VanillaBottle": mixing.VanilaBottlePart = part; break;
        }
        return item;
    }

    // Locked controls look as bright as open ones: the arrow says which one is next.
    static void Lock(Button b)
    {
        b.Interactable = false;
        b.DimmedTint = Color.White;
    }

    /// <summary>
    /// Starts hidden. Lead finds the arrow by the default name and the clips hide it by that name,
    /// so only a control outside that chain, such as the flavour grid, can use another.
    /// </summary>
    static void Arrow(Entity over, float height, string name = "Arrow")
    {
        var a = new InterfaceBuilder(over).Image(name, at: (0, height), size: (100, 100), art: "ArrowDown");
        a.Owner.Add<DownArrowEffect>();
        a.Owner.SetActive(false);
    }

    /// <summary>
    /// A single burst that waits to be played, about 24 stars (160 a second for 0.15 seconds), with
    /// its sound on the same entity. The zero-size layout makes the given point its centre.
    /// </summary>
    static ParticleEmitter Puff(Entity on, string name, (float x, float y) at, SoundClip sound, Color colour)
    {
        var e = new Entity(name, on);
        e.Add<RectLayout>().SizeDelta = Vector2.Zero;
        e.Get<RectLayout>()!.AnchoredPosition = new Vector2(at.x, at.y);
        var p = e.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.15f; p.RateOverTime = 160f;
        p.Shape = EmitterShape.Circle; p.Radius = 0.3f; p.Art = ParticleArt.Star; p.StartColor = colour;
        p.Speed = new Vector2(1.5f, 3f); p.StartSize = new Vector2(0.15f, 0.3f); p.Lifetime = new Vector2(0.4f, 0.7f);
        p.Spin = 180f;
        p.SortingOrder = 50;
        e.Add<AudioSource>().Clip = sound;
        return p;
    }

    // Move over the bowl, tip, pour while the stream hangs straight down, come back. Home is
    // reached before the end: the clip's last frame is not always sampled.
    static void PourClip(Entity item, Vector3 home, Vector3 over, float tilt, string stream)
    {
        // The stream is a child of the item, so it turns by the opposite angle at the same times:
        // -110 for the jar plus 110 for the stream leaves it upright. It shows from 0.5, when the
        // tilt is complete, to 0.85, while the item swings back. The arrow goes at the first
        // frame.
        var clip = new KeyedClip(item.Name + "Pour", 1.2f)
            .Position("", (0f, home), (0.35f, over), (0.85f, over), (1.1f, home), (1.2f, home))
            .Rotation("", (0f, 0f), (0.35f, 0f), (0.5f, tilt), (0.8f, tilt), (0.95f, 0f))
            .Rotation(stream, (0f, 0f), (0.35f, 0f), (0.5f, -tilt), (0.8f, -tilt), (0.95f, 0f))
            .Active(stream, (0f, false), (0.5f, true), (0.85f, false))
            .Active("Arrow", (0f, false))
            .Event(0.55f, nameof(AnimationOperations.SetRandomBowlAnimation))
            .Event(0.65f, nameof(AnimationOperations.NextBtn));
        Poured(item, clip);
    }

    static void Poured(Entity item, KeyedClip clip)
    {
        // Added at the clip's very end, 1.2 seconds for a pour, so the closing events come after
        // the item is home at 1.1.
        clip.Event(clip.Length, nameof(AnimationOperations.FlavorActive)).Event(clip.Length, nameof(AnimationOperations.ABC));
        var g = new AnimationGraph(item.Name).Int("Number");
        g.State("Waiting");
        g.State("Pour", clip);
        g.State("Done");
        // Setting "Number" to 1 starts the pour. Done has no transition out, so each ingredient
        // can be poured only once.
        g.Transition("Waiting", "Pour").When("Number", Check.Equals, 1);
        g.Transition("Pour", "Done").AtExit(1f);
        item.Add<StateAnimator>().Graph = g;
    }

    // The bowl content a control shows, the arrow it shows next, the control it wakes.
    static void Lead(Entity control, Entity? shows, Entity nextArrow, Entity nextControl)
    {
        // The bowl and the cream bowl already have this component, with events or fields that rely
        // on it, so it is reused; the four ingredients get theirs here.
        var ops = control.Get<AnimationOperations>() ?? control.Add<AnimationOperations>();
        // The field holds whatever the control shows, not just milk. With nothing to show it takes
        // the next arrow, so it is never left empty.
        ops.Milk = shows ?? nextArrow.Transform.Find("Arrow")!.Owner;
        ops.Next = nextArrow.Transform.Find("Arrow")!.Owner;
        ops.Race = nextControl;
    }

    // ---- the cream: three scoops with the spoon ----

    static Entity BuildCreamBowl(InterfaceBuilder ui, Mixing mixing)
    {
        var b = ui.Button("CreamBowl", at: (350, 145), size: (240, 170), art: "MixCreamBowl");
        Lock(b);
        b.OnClick(mixing, nameof(Mixing.CreamBowlPress));
        var bowl = b.Owner;
        var spoonImg = new InterfaceBuilder(bowl).Image("CreamInSpoon", at: (60, 40), size: (80, 220), art: "MixSpoon");
        // The spoon turns about a point a fifth of the way up, 44 of its 220 units. Setting the
        // position after the pivot puts that point at (60, 40), where the scoop clips start and
        // end.
        spoonImg.Layout.Pivot = new Vector2(0.5f, 0.2f);
        spoonImg.Layout.AnchoredPosition = new Vector2(60, 40);
        var spoon = spoonImg.Owner;
        spoon.Transform.LocalAngle = 20f;
        new InterfaceBuilder(spoon).Image("Dollop", at: (0, -30), size: (80, 70), art: "MixSpoonCream");
        // The spoon's cream wobbles while it waits.
        var wobble = new KeyedClip("SpoonWobble", 1.2f, loop: true)
            .Scale("Dollop", (0f, Vector3.One), (0.6f, new Vector3(1.08f, 0.94f, 1f)), (1.2f, Vector3.One));
        // This animator changes only the dollop's scale, while the cream bowl's clips move and
        // turn the spoon and switch the dollop on and off. The two can run together because they
        // share no property.
        var sg = new AnimationGraph("Spoon").Int("Number");
        sg.State("Wobble", wobble);
        spoon.Add<StateAnimator>().Graph = sg;

        Arrow(bowl, 170f);
        mixing.CreamBowlPart = Puff(bowl, "CreamPuff", (0, 40), KitchenSounds.Squish, Color.White);

        // Spoon from the cream to the bowl (about 350 left and 330 down), tip, back.
        var rest = new Vector3(60, 40, 0);
        // Relative to the cream bowl at (350, 145), so on the canvas it is (20, -155). Measured
        // from the mixing bowl at (0, -260) that is (20, 105), beside the middle blob at (10,
        // 110). The spoon tips there for all three scoops.
        var over = new Vector3(-330, -300, 0);
        KeyedClip Scoop(int k, string blobEvent, bool last)
        {
            // The dollop vanishes at 0.7, the moment the blob event fires, so the cream seems to
            // pass from spoon to bowl. It returns at 1.15, when the spoon is almost back. The
            // arrow comes back after the first two scoops to ask for another.
            var c = new KeyedClip("Scoop" + k, 1.2f)
                .Position("CreamInSpoon", (0f, rest), (0.15f, rest + new Vector3(0, -20, 0)), (0.5f, over), (0.8f, over), (1.2f, rest))
                .Rotation("CreamInSpoon", (0f, 20f), (0.5f, 20f), (0.65f, 120f), (0.8f, 120f), (1.1f, 20f))
                .Active("CreamInSpoon/Dollop", (0f, true), (0.7f, false), (1.15f, true))
                .Active("Arrow", (0f, false), (1.2f, !last))
                .Event(0.7f, blobEvent)
                .Event(0.7f, nameof(AnimationOperations.SetRandomBowlAnimation))
                .Event(1.2f, nameof(AnimationOperations.ResetAnimator));
            // Only the last scoop leads on to the vanilla; after the others the cream bowl is
            // still the control to touch.
            if (last) c.Event(1.2f, nameof(AnimationOperations.FlavorActive)).Event(1.2f, nameof(AnimationOperations.ABC));
            return c;
        }
        var g = new AnimationGraph("CreamBowl").Int("Number");
        g.State("Waiting");
        g.State("Scoop1", Scoop(1, nameof(AnimationOperations.CreamOperations), false));
        g.State("Rest1");
        g.State("Scoop2", Scoop(2, nameof(AnimationOperations.CreamOperations2), false));
        g.State("Rest2");
        g.State("Scoop3", Scoop(3, nameof(AnimationOperations.CreamOperations1), true));
        g.State("Done");
        // Each scoop waits for its own exact number, so "Number" has to rise one at a time. A jump
        // from 1 to 3 would match nothing in Rest1 and the cream would stop there.
        g.Transition("Waiting", "Scoop1").When("Number", Check.Equals, 1);
        g.Transition("Scoop1", "Rest1").AtExit(1f);
        g.Transition("Rest1", "Scoop2").When("Number", Check.Equals, 2);
        g.Transition("Scoop2", "Rest2").AtExit(1f);
        g.Transition("Rest2", "Scoop3").When("Number", Check.Equals, 3);
        g.Transition("Scoop3", "Done").AtExit(1f);
        bowl.Add<StateAnimator>().Graph = g;
        bowl.Add<AnimationOperations>();
        return bowl;
    }

    // ---- the hand mixer ----

    static Entity BuildBlender(InterfaceBuilder ui, Mixing mixing)
    {
        // One value sets both the button's place and the clip's first and last keys, so the mixer
        // can be moved by changing it alone.
        var home = new Vector3(760, 70, 0);
        var b = ui.Button("Blender", at: (home.X, home.Y), size: (260, 300), art: "MixHandMixer");
        Lock(b);
        b.OnClick(mixing, nameof(Mixing.BlenderPressing));
        var blender = b.Owner;
        new InterfaceBuilder(blender).Image("Beaters", at: (20, -220), size: (160, 180), art: "MixBeaters");
        Arrow(blender, 230f);
        blender.Add<AudioSource>().Clip = KitchenSounds.Whirr;
        blender.Get<AudioSource>()!.Loop = true;
        mixing.BlenderPart = Puff(blender, "BlenderPuff", (0, 60), KitchenSounds.Tap, Color.Hex("#FFB3D4"));

        // Over the bowl, beaters down into it, a buzzing shake, and home again. It runs when a
        // clip's BlenderAnim switches its animator on and switches itself off at the end (home
        // is reached before that, as the frame that switches it off is not sampled).
        var over = new Vector3(20, 90, 0);
        var dip = new Vector3(20, 60, 0);
        // The beaters seem to spin because their width flips between 1 and -1 every 0.05 seconds.
        // This and the shake fit the time they are down in the bowl, 0.5 to 1.6.
        var whirr = new KeyedClip("Whirr", 2f)
            .Position("", (0f, home), (0.35f, over), (0.5f, dip), (1.6f, dip), (1.75f, over), (1.9f, home), (2f, home))
            .Rotation("", (0f, 0f), (0.5f, 0f), (0.6f, 3f), (0.7f, -3f), (0.8f, 3f), (0.9f, -3f), (1f, 3f), (1.1f, -3f), (1.2f, 3f), (1.3f, -3f), (1.4f, 3f), (1.5f, -3f), (1.6f, 0f))
            .Linear("Beaters", ClipProperty.ScaleX, (0f, 1f), (0.5f, 1f), (0.55f, -1f), (0.6f, 1f), (0.65f, -1f), (0.7f, 1f), (0.75f, -1f), (0.8f, 1f),
                (0.85f, -1f), (0.9f, 1f), (0.95f, -1f), (1f, 1f), (1.05f, -1f), (1.1f, 1f), (1.15f, -1f), (1.2f, 1f), (1.25f, -1f), (1.3f, 1f),
                (1.35f, -1f), (1.4f, 1f), (1.45f, -1f), (1.5f, 1f), (1.55f, -1f), (1.6f, 1f))
            .Active("Arrow", (0f, false))
            .Event(2f, nameof(AnimationOperations.OffAnim));
        var g = new AnimationGraph("Blender").Int("Number");
        g.State("Whirr", whirr);
        var a = blender.Add<StateAnimator>();
        a.Graph = g;
        // The graph has a single state and no condition, so the animator's switch is the only
        // thing that holds the clip back. It must start off.
        a.Enabled = false;
        blender.Add<AnimationOperations>();
        return blender;
    }

    // ---- the flavour grid and the drops ----

    static Entity BuildFlavorBar(InterfaceBuilder ui, Mixing mixing, BowlParts bowl)
    {
        var bar = ui.Image("FlavorBar", at: (-610, -100), size: (600, 420), art: "MixPanel").Owner;
        var cells = new Entity("FlavorGrid", bar);
        cells.Add<RectLayout>().Stretch();
        var layout = cells.Add<GridLayout>();
        layout.Columns = 3;
        // Cells of 300 with a spacing of -110 repeat every 190, and each button is drawn at half
        // size, 150 wide, which leaves gaps of 40. With the left padding of -40 the column centres
        // fall at 110, 300 and 490, even across the 600 panel. Two rows fit its height of 420; a
        // third would hang below it.
        layout.CellSize = new Vector2(300f, 300f);
        layout.Spacing = new Vector2(-110f, -110f);
        layout.PaddingLeft = -40f;
        layout.PaddingTop = -35f;

        var buttons = new List<Entity>();
        var drops = new List<Entity>();
        var grid = new InterfaceBuilder(cells);
        var dropLayer = new InterfaceBuilder(bowl.DropLayer);
        foreach (var f in MixingArt.Flavours)
        {
            var b = grid.Button("Flavor_" + f.Name, art: "MixFlavor_" + f.Name, size: (300, 300));
            b.Owner.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0f);
            var drop = dropLayer.Image(f.Name, at: (0, 420), size: (90, 120), art: "MixDrop", color: f.Colour);
            // Each button has two handlers: one receives the button, the other the drop of the
            // same flavour. The drop lives in the bowl's layer, not in the grid, so it falls in
            // the bowl's coordinates.
            b.OnClick(mixing, nameof(Mixing.FlavorPressed), b.Owner);
            b.OnClick(mixing, nameof(Mixing.SetFlavour), drop.Owner);
            buttons.Add(b.Owner);
            drops.Add(drop.Owner);
        }
        mixing.GridButtons = buttons.ToArray();
        mixing.FlavorDrop = drops.ToArray();
        Arrow(bar, 290f, "FlavorArrow");
        var flavorArrow = bar.Transform.Find("FlavorArrow")!.Owner;
        // Arrow hides what it makes, so this one is switched on again. It still stays unseen until
        // the whole bar is shown.
        flavorArrow.SetActive(true);
        mixing.FlavorPart = Puff(bar, "FlavorPuff", (0, 0), KitchenSounds.FlavourChime, Color.Hex("#FFD45A"));

        // Drops fall from above into the batter and splash flat; the last one chosen shows Next.
        foreach (var drop in drops)
        {
            // The drop lands at 86, just above the batter's centre at 72, at 0.5 seconds. It then
            // flattens to more than twice its width, and the closing event waits for the splash to
            // end at 0.9.
            var fall = new KeyedClip("DropFall", 0.9f)
                .Position("", (0f, new Vector3(0, 420, 0)), (0.25f, new Vector3(0, 300, 0)), (0.5f, new Vector3(0, 86, 0)))
                .Scale("", (0f, Vector3.One), (0.5f, new Vector3(0.9f, 1.1f, 1f)), (0.62f, new Vector3(2.2f, 0.45f, 1f)), (0.9f, new Vector3(2f, 0.4f, 1f)))
                .Event(0f, nameof(AnimationOperations.IceEffect))
                .Event(0.5f, nameof(AnimationOperations.SetRandomBowlAnimation))
                .Event(0.9f, nameof(AnimationOperations.FlavorActive));
            SceneKit.Animate(drop, "Drop", "Fall", fall, running: false);
            var ops = drop.Add<AnimationOperations>();
            ops.pnale = flavorArrow;
            // Hidden last, once its clip and component are in place; its Next field is filled
            // later by Build.
            drop.SetActive(false);
        }

        // The grid pops in when shown and flies up and away once Next is pressed.
        var show = new KeyedClip("GridShow", 0.3f)
            .Scale("", (0f, new Vector3(0.2f, 0.2f, 1f)), (0.2f, new Vector3(1.08f, 1.08f, 1f)), (0.3f, Vector3.One));
        var leave = new KeyedClip("GridLeave", 0.5f)
            .Scale("", (0f, Vector3.One), (0.1f, new Vector3(1.08f, 1.08f, 1f)), (0.45f, new Vector3(0.05f, 0.05f, 1f)))
            .Active("", (0f, true), (0.5f, false));
        // Leaving, it takes no more taps: a late flavour would drop in and bring Next back.
        foreach (var f in MixingArt.Flavours) leave.Enabled("FlavorGrid/Flavor_" + f.Name, nameof(Button), (0f, false));
        var bg = new AnimationGraph("FlavorBar").Int("Number");
        bg.State("Show", show);
        bg.State("Leave", leave);
        // Leave has no way back and ends by switching the bar off, so the grid does not return by
        // itself.
        bg.Transition("Show", "Leave").When("Number", Check.Equals, 1);
        bar.Add<StateAnimator>().Graph = bg;
        bar.SetActive(false);
        return bar;
    }

    /// <summary>
    /// Next is hidden instead of locked: its arrow is already on, so showing the button shows both
    /// at once. The arrow is its child and moves with it.
    /// </summary>
    static Entity BuildNext(InterfaceBuilder ui, Mixing mixing)
    {
        var b = ui.Button("MixNext", at: (760, -430), size: (300, 130), art: "ButtonGreen", label: "Next!", style: new(56, Color.White));
        b.OnClick(mixing, nameof(Mixing.NextPressed));
        var next = b.Owner;
        next.Add<AudioSource>().Clip = KitchenSounds.Next;
        next.Add<ScaleBtnEffect>();
        Arrow(next, 125f);
        next.Transform.Find("Arrow")!.Owner.SetActive(true);
        // Asked to prompt without a flavour, it wiggles.
        var wiggle = new KeyedClip("NextWiggle", 0.6f, loop: true).Rotation("", (0f, 0f), (0.15f, 6f), (0.45f, -6f), (0.6f, 0f));
        var g = new AnimationGraph("MixNext").Int("Number");
        g.State("Wiggle", wiggle);
        var a = next.Add<StateAnimator>();
        a.Graph = g;
        // The wiggle is the graph's only state and it loops, so it runs for as long as the
        // animator is on. It stays off until the prompt is wanted.
        a.Enabled = false;
        next.SetActive(false);
        return next;
    }
}
