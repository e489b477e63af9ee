using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.SceneBuilders;

// "SimpleDecoration" and "Decoration": a pastel parlour table with the cone being built beside a
// napkin, the part grids along the bottom, one at a time; then the cone to eat in five bites and
// the result panels (DecorationPanels). One builder; the unicorn scene has more grids.
// All canvases here are camera canvases, so the cone's colliders act in world units and the
// confetti can fly over the panels; they stack by sort order: table 0, edible cone 5 to 20,
// buttons 30, panels 100, confetti 150, faces 160.
public static class DecorationScene
{
    public const string SimpleName = ParlourScenes.SimpleDecoration, UnicornName = ParlourScenes.Decoration;

    // Where the cone stands on the table, in reference units from the centre.
    static readonly Vector2 ConeAt = new(120, -70);
    // The parts' local positions are the first version's; this parent puts them on the cone.
    const float PartsX = 728f;

    /// <summary>
    /// The flag only decides whether the eyes, ear and horn grids are added. Those parts on the
    /// cone and their edible twins are made either way, so the controller's fields for them are
    /// filled in both scenes.
    /// </summary>
    public static void BuildSimple() => Build(unicorn: false);
    public static void BuildUnicorn() => Build(unicorn: true);

    static void Build(bool unicorn)
    {
        // Runs first because ShowFlavourOn later compares AppController.flavorname with the cream
        // names. If the scene is opened on its own the name may be missing, and the edible cream
        // would then match nothing and stay hidden.
        DecorationStandIn.EnsureOrder();
        var ctlObj = new Entity("DecorationController");
        var ctl = ctlObj.Add<DecorationController>();
        ctlObj.Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/1");

        // The canvas name is also a key: BuildEating finds "DecoCanvas" again to read its scale
        // factor. Renaming it here alone would end in a null reference there.
        var table = SceneKit.Open("DecoCanvas", art: DecorationArt.Define);
        table.Image("ParlourWall", size: (1920, 1080), art: "ParlourWall");
        table.Image("ParlourTable", at: (0, -310), size: (1920, 460), art: "ParlourTable");
        // The sticker is dragged off the cone onto the napkin.
        table.Image("Napkin", at: (-560, -90), size: (320, 280), art: "Napkin", touchable: true).Transform.LocalAngle = -8f;

        BuildCone(table, ctl);
        BuildGrids(table, ctl, unicorn);

        var hud = SceneKit.Canvas("DecoHud", CanvasSpace.Camera, sortOrder: 30);
        BuildHud(hud, ctl);
        BuildEating(hud, ctl);
        BuildSounds(ctl);

        HomeCoins.Build();
        // Looked up after HomeCoins.Build, so a bar made there can be found. If no entity has this
        // name, the coinBar component is just not added.
        Entity.Find("CoinBar")?.Add<coinBar>();
        DecorationPanels.Build(ctl);
    }

    // ---- the cone being built ----

    static void BuildCone(InterfaceBuilder table, DecorationController ctl)
    {
        // Two nested parents: this one stands at ConeAt, and ConeParts is shifted 728 to the left,
        // so a part at x 728 lands on the cone's centre line. The eyes at (728, 230) therefore end
        // up at (120, 160) from the canvas centre.
        var whole = new Entity("LevelCompleteCone", table.Parent);
        whole.Add<RectLayout>().AnchoredPosition = ConeAt;
        var partsObj = new Entity("ConeParts", whole);
        partsObj.Add<RectLayout>().AnchoredPosition = new Vector2(-PartsX, 0);
        var parts = new InterfaceBuilder(partsObj);

        // The first cone's picture is set already, but the image is off, so nothing shows until it
        // is enabled.
        ctl.Cone = Part(parts, "Cone", (PartsX, 0), ConePartsArt.Cones[0], shown: false);
        // Made after the cone and before the cream; this place among the siblings is what puts the
        // drips over the rim but under the cream.
        Drips(parts);

        var cream = Part(parts, "Cream", (PartsX, 177.3f), ConePartsArt.Creams[0], shown: true);
        var setCream = cream.Add<SetCream>();
        setCream.Cream = SceneKit.Sprites(ConePartsArt.Creams);
        cream.Add<StateAnimator>().Graph = CreamGraph();
        // Switched off as soon as it has its graph, so no bounce plays when the scene opens. It
        // has to be enabled before "choc" or "Cream" can run.
        cream.Get<StateAnimator>()!.Enabled = false;
        cream.Add<SpriteRenderer>().Enabled = false;   // the cream setter also sets a renderer; the image draws
        ctl.Cream = cream;

        // Eyes, ear and horn start with no picture and a disabled image, at heights 230, 330 and
        // 390 on one centre line. BuildEating repeats these heights for the edible parts, so a
        // change here must be made there too.
        ctl.Eyes = Part(parts, "Eyes", (PartsX, 230), null, shown: false);
        ctl.Ear = Part(parts, "Ear", (PartsX, 330), null, shown: false);
        var horn = Part(parts, "Horn", (PartsX, 390), null, shown: false);
        horn.Add<StateAnimator>().Graph = PopGraph("HornPop");
        horn.Get<StateAnimator>()!.Enabled = false;
        ctl.Horn = horn;

        var candies = new Entity[ConePartsArt.Candies.Length];
        for (int i = 0; i < candies.Length; i++)
        {
            // Candies are hidden in another way than the parts above: picture and image are ready,
            // and the entity is inactive, so activating it is enough. The array keeps the order of
            // ConePartsArt.Candies, which the candy buttons' index and candiesToeat also follow.
            candies[i] = Part(parts, "Cone_" + ConePartsArt.Candies[i], (PartsX, 285), ConePartsArt.Candies[i], shown: true);
            candies[i].SetActive(false);
        }
        ctl.Candyelements = candies;

        // The sticker: a trigger that notices being dragged off the cone's collider.
        var sticker = parts.Image("Sticker", at: (735, 168), touchable: true);
        sticker.Enabled = false;
        sticker.Owner.Tag = "Sticker";
        // This box spans x 660 to 810 and y 93 to 243, wholly inside the cone's box of x 588 to
        // 868 and y -170 to 290. The sticker can only leave the cone if the two overlap at the
        // start, so keep that when moving or resizing either.
        var box = sticker.Owner.Add<BoxCollider>();
        box.Size = new Vector2(150, 150);
        box.IsTrigger = true;
        var body = sticker.Owner.Add<Body>();
        // With no gravity the body stays where the drag leaves it instead of falling.
        body.GravityScale = 0f;
        sticker.Owner.Add<DragStickers>();
        ctl.Sticker = sticker.Owner;

        var coneArea = new Entity("ConeCollider", partsObj);
        coneArea.Add<RectLayout>().AnchoredPosition = new Vector2(PartsX, 60);
        coneArea.Tag = "cone";
        coneArea.Add<BoxCollider>().Size = new Vector2(280, 460);

        // The fly-ins: each carries a new part from off the table and hands it over at the end.
        ctl.ConeDup = FlyIn(parts, "ConeDup", new Vector3(0, -1148, 0), new Vector3(PartsX, 0, 0), nameof(AnimationOperations.EndConeAnim), ops => ops.Cone = ops.Owner);
        ctl.EarDup = FlyIn(parts, "EarDup", new Vector3(1125, 772, 0), new Vector3(PartsX, 330, 0), nameof(AnimationOperations.EndEarAnim), ops => ops.Bowl = ops.Owner);
        ctl.EyesDup = FlyIn(parts, "EyesDup", new Vector3(800, 234, 0), new Vector3(PartsX, 230, 0), nameof(AnimationOperations.EndEyesAnim), ops => ops.Bowl = ops.Owner);

        ctl.LevelCompleteCone = whole;
    }

    // The mixed flavour runs over the rim, under the cream: one child per flavour, the flavour's
    // shows when the scene wakes.
    static void Drips(InterfaceBuilder parts)
    {
        // Each child is named after its flavour, with no prefix, and starts inactive.
        // SetFlavorColor is added last, when the children are already in place.
        var groupObj = new Entity("Drips", parts.Parent);
        groupObj.Add<RectLayout>().AnchoredPosition = new Vector2(PartsX, 72);
        var group = new InterfaceBuilder(groupObj);
        foreach (var flavour in ConePartsArt.Creams)
        {
            group.Image(flavour, art: DecorationArt.DripsArt(flavour)).Owner.SetActive(false);
        }
        groupObj.Add<SetFlavorColor>();
    }

    /// <summary>
    /// Makes an image with no picture yet and a one-shot animation, then leaves both the animator
    /// and the entity off, so both must be switched on for the flight to play. The endEvent string
    /// names the AnimationOperations method that the clip calls; wire runs at once, before the clip
    /// exists.
    /// </summary>
    static Entity FlyIn(InterfaceBuilder parts, string name, Vector3 from, Vector3 to, string endEvent, Action<AnimationOperations> wire)
    {
        var dup = parts.Image(name, at: (from.X, from.Y));
        var ops = dup.Owner.Add<AnimationOperations>();
        wire(ops);
        // The part arrives at 0.65 seconds a tenth too large and shrinks to full size by 0.8 while
        // its position holds, which gives a small landing bump. The event's time equals the clip's
        // length, so change the two together.
        var clip = new KeyedClip(name + "In", 0.8f)
            .Position("", (0f, from), (0.65f, to), (0.8f, to))
            .Scale("", (0f, new Vector3(0.6f, 0.6f, 1)), (0.65f, new Vector3(1.1f, 1.1f, 1)), (0.8f, Vector3.One))
            .Event(0.8f, endEvent);
        var animator = dup.Owner.Add<StateAnimator>();
        animator.Graph = new AnimationGraph(name);
        animator.Graph.State("Fly", clip, loop: false);
        animator.Enabled = false;
        dup.Owner.SetActive(false);
        return dup.Owner;
    }

    // "choc": a glossy wobble; "Cream": a fluffy bounce. Both end at rest, so stopping keeps the look.
    static AnimationGraph CreamGraph()
    {
        var g = new AnimationGraph("Cream");
        // Each widening goes with a flattening (1.12 by 0.88, then 0.94 by 1.06), so the scoop
        // seems to keep its volume, and each swing is smaller than the one before. The "Cream"
        // clip below scales both ways alike, from 0.8 up to 1.15 and back.
        g.State("choc", new KeyedClip("choc", 0.7f)
            .Scale("", (0f, new Vector3(1.12f, 0.88f, 1)), (0.2f, new Vector3(0.94f, 1.06f, 1)), (0.4f, new Vector3(1.04f, 0.97f, 1)), (0.7f, Vector3.One)), loop: false);
        g.State("Cream", new KeyedClip("Cream", 0.7f)
            .Scale("", (0f, new Vector3(0.8f, 0.8f, 1)), (0.3f, new Vector3(1.15f, 1.15f, 1)), (0.5f, new Vector3(0.95f, 0.95f, 1)), (0.7f, Vector3.One)), loop: false);
        return g;
    }

    /// <summary>
    /// Grows from a fifth of full size to 1.2 and ends on exactly 1, so the horn is left at its
    /// proper scale when the clip stops.
    /// </summary>
    static AnimationGraph PopGraph(string name)
    {
        var g = new AnimationGraph(name);
        g.State("Pop", new KeyedClip(name, 0.5f)
            .Scale("", (0f, new Vector3(0.2f, 0.2f, 1)), (0.3f, new Vector3(1.2f, 1.2f, 1)), (0.5f, Vector3.One)), loop: false);
        return g;
    }

    // ---- grids ----

    static void BuildGrids(InterfaceBuilder table, DecorationController ctl, bool unicorn)
    {
        // The list order becomes the index in ctl.Grids, and the extra grids go in the middle.
        // Candies are at index 2 in the simple scene and 5 in the unicorn one, so the same index
        // can mean different grids.
        var grids = new List<Entity>
        {
            Grid(table, "ConeGrid", ConePartsArt.Cones, ctl, nameof(DecorationController.ConeButton)),
            Grid(table, "CreamGrid", ConePartsArt.Creams, ctl, nameof(DecorationController.CreamButton)),
        };
        if (unicorn)
        {
            grids.Add(Grid(table, "EyesGrid", ConePartsArt.Eyes, ctl, nameof(DecorationController.EyesButton)));
            grids.Add(Grid(table, "EarGrid", ConePartsArt.Ears, ctl, nameof(DecorationController.EarsButton)));
            grids.Add(Grid(table, "HornGrid", ConePartsArt.Horns, ctl, nameof(DecorationController.HornsButton)));
        }
        grids.Add(CandyGrid(table, ctl));
        grids.Add(StickerGrid(table, ctl));
        // Starts at 1, so only the cone grid is open when the scene begins.
        for (int i = 1; i < grids.Count; i++) grids[i].SetActive(false);
        ctl.Grids = grids.ToArray();
    }

    /// <summary>
    /// Returns the panel's entity, a builder for its contents and the distance between slots. Up to
    /// six slots stand 210 apart; beyond that they share 1400, so ten stand 140 apart. A count of
    /// zero makes the float division infinite, and Min brings it back to 210.
    /// </summary>
    static (Entity tray, InterfaceBuilder ui, float step) Tray(InterfaceBuilder table, string name, int count)
    {
        // Above the banner ad, which takes the bottom of the screen.
        var tray = table.Panel(name, at: (0, -315), size: (1500, 220), art: "GridTray");
        return (tray.Parent, tray, MathF.Min(210f, 1400f / count));
    }

    /// <summary>
    /// Centres the row on the tray: four slots 210 apart get x -315, -105, 105 and 315. The
    /// division is by 2f because a whole-number one would drop the half slot and push rows of even
    /// length off centre.
    /// </summary>
    static float SlotX(int i, int count, float step) => (i - (count - 1) / 2f) * step;

    static Button PartButton(InterfaceBuilder tray, string name, string art, float x, float step)
    {
        // Keeps at least 12 free between neighbours and stops growing at 190: a step of 210 gives
        // 190, a step of 140 gives 128 with an icon of about 92.
        float size = MathF.Min(190f, step - 12f);
        var b = tray.Button(name, at: (x, 0), size: (size, size), art: "PartSlot");
        // The icon's box is square, and PreserveAspect keeps a taller or wider picture from being
        // stretched to fill it.
        new InterfaceBuilder(b.Owner).Image(name + "Icon", size: (size * 0.72f, size * 0.72f), art: art).PreserveAspect = true;
        return b;
    }

    static Entity Grid(InterfaceBuilder table, string name, string[] arts, DecorationController ctl, string method)
    {
        var (tray, ui, step) = Tray(table, name, arts.Length);
        // Each press sends the part's sprite, so the method named by the caller has to accept one.
        // Callers pass nameof, which makes the string follow a rename of the method.
        for (int i = 0; i < arts.Length; i++)
            PartButton(ui, "Btn_" + arts[i], arts[i], SlotX(i, arts.Length, step), step).OnClick(ctl, method, ArtKit.Sprite(arts[i]));
        return tray;
    }

    // Candy buttons carry the candy's own name: the press records it as the decoration.
    static Entity CandyGrid(InterfaceBuilder table, DecorationController ctl)
    {
        var arts = ConePartsArt.Candies;
        var (tray, ui, step) = Tray(table, "CandyGrid", arts.Length);
        // Sends the index, not a sprite, because the candies on the cone are ready-made entities,
        // one per entry, while the other parts are one image that changes its picture.
        for (int i = 0; i < arts.Length; i++)
            PartButton(ui, arts[i], arts[i], SlotX(i, arts.Length, step), step).OnClick(ctl, nameof(DecorationController.CandiesButton), i);
        return tray;
    }

    // The four stickers, then the six gift stickers, padlocked until won.
    static Entity StickerGrid(InterfaceBuilder table, DecorationController ctl)
    {
        var stickers = ConePartsArt.Stickers;
        var gifts = ConePartsArt.Gifts;
        // Stickers and gifts share one row, so the step comes from both counts together and the
        // gift loop starts its slots at stickers.Length. With four and six, the first gift takes
        // slot 4, at (4 - 4.5) * 140 = -70.
        int count = stickers.Length + gifts.Length;
        var (tray, ui, step) = Tray(table, "StickerGrid", count);
        for (int i = 0; i < stickers.Length; i++)
            PartButton(ui, "Btn_" + stickers[i], stickers[i], SlotX(i, count, step), step)
                .OnClick(ctl, nameof(DecorationController.StickerButton), ArtKit.Sprite(stickers[i]));
        for (int i = 0; i < gifts.Length; i++)
        {
            var b = PartButton(ui, "Btn_" + gifts[i], gifts[i], SlotX(stickers.Length + i, count, step), step);
            // Sits in the slot's lower right corner and scales with the step: at 140 it is 63
            // square, 35 to the right of the middle and 35 below it.
            new InterfaceBuilder(b.Owner).Image("Btn_" + gifts[i] + "Lock", at: (step * 0.25f, -step * 0.25f), size: (step * 0.45f, step * 0.45f), art: "Padlock");
            var unlock = b.Owner.Add<ItemsUnlocking1>();
            var gift = b.Owner.Add<GiftSticker>();
            gift.Sprite = ArtKit.Sprite(gifts[i]);
            gift.Controller = ctl;
            b.Owner.Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/click1");
            // One press is bound to two components, and neither binding goes straight to the
            // controller as a plain sticker's does. GiftSticker holds its own sprite and
            // controller reference instead, which is why both are set above.
            b.OnClick(unlock, nameof(ItemsUnlocking1.Click)).OnClick(gift, nameof(GiftSticker.Choose));
        }
        return tray;
    }

    // ---- buttons over the table ----

    static void BuildHud(InterfaceBuilder hud, DecorationController ctl)
    {
        var next = hud.Button("DecoNext", at: (780, -120), size: (260, 130), art: "ButtonGreen", label: "Next", style: new(56, Color.White));
        next.OnClick(ctl, nameof(DecorationController.NextButton));
        next.Owner.Add<ScaleBtnEffect>();
        // Next, the loading splash and the ads entity start inactive, while the home and side
        // buttons show from the start.
        next.Owner.SetActive(false);
        ctl.Next = next.Owner;

        var home = hud.Button("DecoHome", at: (-860, -300), size: (150, 150), art: "HouseButton");
        home.OnClick(ctl, nameof(DecorationController.HomeButton));
        home.Owner.Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/click1");
        ctl.Home = home.Owner;

        var side = hud.Button("unlcokAllSideBtn", at: (850, 120), size: (170, 170), art: "GiftBoxPink");
        side.OnClick(ctl, nameof(DecorationController.ShowUnlockpanle));
        side.Owner.Add<ScaleBtnEffect>();
        ctl.unlcokAllSideBtn = side.Owner;

        // A thin ribbon at the top between the order card and the coin bar: covers nothing while an ad gets ready.
        var splash = hud.Panel("LoadingSplash", at: (-140, 490), size: (520, 80), art: "ButtonYellow");
        var words = splash.Text("LoadingAd", "Get ready...", size: (500, 70), fontSize: 44, color: Color.Hex("#7A3A00"));
        // Parent is the panel's own entity, so hiding it hides the words with it. The text is
        // stored separately in LoadingAd to be reachable without a search.
        splash.Parent.SetActive(false);
        ctl.LoadingSplash = splash.Parent;
        ctl.LoadingAd = words;

        var ads = new Entity("AdsCallerobj", hud.Parent);
        ads.SetActive(false);
        ctl.AdsCallerobj = ads;
    }

    // ---- eating ----

    static void BuildEating(InterfaceBuilder hud, DecorationController ctl)
    {
        // Everything below is placed from these two, so the main camera and the table canvas must
        // exist by now; either one missing ends in a null reference.
        var cam = Camera.Main!;
        var canvas = Entity.Find("DecoCanvas")!.Get<Canvas>()!;
        // Reference units to world units, as the camera canvas maps them.
        float k = canvas.ScaleFactor / cam.PixelsPerUnit;
        // With a scale factor of 1 and 100 pixels per unit, k is 0.01 and (120, -70) becomes (1.2,
        // -0.7) in the world. The root is then scaled by k, so whatever hangs below it can go on
        // using reference units.
        var at = new Vector3(ConeAt.X * k, ConeAt.Y * k, 0f);

        var cone = new Entity("TabToeatCone");
        cone.Transform.Position = at;
        cone.Transform.LocalScale = new Vector3(k, k, 1f);
        var eat = new Entity("ConeElementsTabToEat", cone);
        // Taps land on one box over the whole cone, not on its parts. With the offset it reaches
        // 150 to each side, 200 below the cone's origin and 320 above it.
        eat.Add<BoxCollider>().Size = new Vector2(300, 520);
        eat.Get<BoxCollider>()!.Offset = new Vector2(0, 60);
        var tap = eat.Add<tabtoeat>();
        var partsObj = new Entity("EdibleParts", eat);
        // The same shift as ConeParts has, so the edible parts can reuse the built cone's
        // coordinates number for number.
        partsObj.Transform.LocalPosition = new Vector3(-PartsX, 0, 0);

        ctl.ConeToeat = Edible(partsObj, "ConeToeat", (PartsX, 0), 10);
        EdibleDrips(partsObj);
        ctl.creamToeat = Edible(partsObj, "creamToeat", (PartsX, 177.3f), 11);
        ShowFlavourOn(ctl.creamToeat);
        ctl.eyesToEat = Edible(partsObj, "eyesToEat", (PartsX, 230), 12);
        ctl.earToEat = Edible(partsObj, "earToEat", (PartsX, 330), 12);
        ctl.hornsToeat = Edible(partsObj, "hornsToeat", (PartsX, 390), 12);
        // The toppings go with the first bite.
        var toppings = new Entity("Toppings", partsObj);
        var candies = new Entity[ConePartsArt.Candies.Length];
        for (int i = 0; i < candies.Length; i++)
        {
            candies[i] = Edible(toppings, "candyToeat_" + ConePartsArt.Candies[i], (PartsX, 285), 13);
            var candy = candies[i].Get<SpriteRenderer>()!;
            candy.Sprite = ArtKit.Sprite(ConePartsArt.Candies[i]);
            // Candies have their picture and renderer ready and wait as inactive entities. The
            // cone, eyes, ear, horn and sticker do the opposite: active entities whose renderer is
            // off and has no sprite yet.
            candy.Enabled = true;
            candies[i].SetActive(false);
        }
        ctl.candiesToeat = candies;
        ctl.stikerToeat = Edible(toppings, "stikerToeat", (735, 168), 14);
        // Replaces the 100 that Edible sets, so the sticker is drawn at seven tenths of the other
        // parts' scale.
        ctl.stikerToeat.Transform.LocalScale = new Vector3(70f, 70f, 1f);

        // Five pieces in all: the toppings, then four bites from the top down at heights 330, 200,
        // 60 and -90. Bites hang on the tap entity and not on EdibleParts, so x 0 is already the
        // cone's centre and PartsX is not added.
        var pieces = new List<Entity> { toppings };
        (float x, float y, float scale)[] bites = { (0, 330, 1.0f), (80, 200, 1.1f), (-80, 60, 1.1f), (20, -90, 1.3f) };
        for (int i = 0; i < bites.Length; i++)
        {
            var bite = new Entity("Bite" + (i + 1), eat);
            bite.Transform.LocalPosition = new Vector3(bites[i].x, bites[i].y, 0);
            bite.Transform.LocalScale = new Vector3(100f * bites[i].scale, 100f * bites[i].scale, 1f);
            var mask = bite.Add<SpriteMask>();
            mask.Sprite = ArtKit.Sprite("BiteMoon");
            // Off until its turn. Edible parts are drawn only outside masks, so enabling this one
            // cuts the same hole through all of them without changing a sprite.
            mask.Enabled = false;
            pieces.Add(bite);
        }
        tap.tabtoeatObjects = pieces.ToArray();

        // One burst per piece, in the same order. The toppings have no bite of their own and
        // borrow the first one's place, so Crumbs1 and Crumbs2 share a spot and Crumbs5 is at the
        // fourth bite. The size 5 is the bite count plus one and must change with it. Crumbs have
        // no parent, so their offsets are multiplied by k here.
        var crumbs = new Entity[5];
        for (int i = 0; i < crumbs.Length; i++)
        {
            var b = i == 0 ? bites[0] : bites[i - 1];
            crumbs[i] = Crumbs("Crumbs" + (i + 1), new Vector3(at.X + b.x * k, at.Y + b.y * k, 0));
        }
        tap.tabtoeatObjectspARTICLE = crumbs;

        var crunch = new Entity("EatingSound", cone);
        crunch.Add<AudioSource>().Clip = ResourceLibrary.Load<SoundClip>("Sound/crunch");
        tap.eatingsoundObject = crunch;

        // Both sit on the mint floor above the banner ad.
        var again = hud.Button("EatAgain", at: (-300, -250), size: (330, 130), art: "ButtonPink", label: "Eat again", style: new(50, Color.White));
        again.OnClick(tap, nameof(tabtoeat.TabToeatAgain_func));
        again.Owner.SetActive(false);
        tap.TabToeatAgain = again.Owner;
        var next = hud.Button("EatNext", at: (300, -250), size: (330, 130), art: "ButtonGreen", label: "Next", style: new(56, Color.White));
        // This button and "Eat again" call the tabtoeat component, not the controller, although
        // they stand on the HUD canvas.
        next.OnClick(tap, nameof(tabtoeat.levelComplete));
        next.Owner.Add<ScaleBtnEffect>();
        next.Owner.SetActive(false);
        tap.nextButton = next.Owner;

        // "Tap to eat!" above the cone, the hand pointing down at it.
        var hint = hud.Panel("tabtoeatbtn", at: (ConeAt.X + 330, ConeAt.Y + 420), size: (380, 110), art: "ButtonOrange");
        hint.Text("TapToEatText", "Tap to eat!", size: (360, 100), fontSize: 54, color: Color.White);
        var hand = hint.Image("TapHand", at: (-130, -150), size: (120, 144), art: "TapHand");
        hand.Transform.LocalAngle = 180f;
        hand.Owner.Add<DownArrowEffect>();
        hint.Parent.SetActive(false);
        ctl.tabtoeatbtn = hint.Parent;

        // Hides all that hangs on the root, tap box and crunch sound included. The crumbs, the two
        // buttons and the hint lie outside it, so each was hidden on its own.
        cone.SetActive(false);
        ctl.TabToeatCone = cone;
    }

    /// <summary>
    /// Makes a world sprite with no picture and its renderer off. The root above is scaled by k, so
    /// 100 here gives a net scale of 100k, which is 1 when k is 0.01. Callers pass orders from 10
    /// for the cone to 14 for the sticker, and higher ones draw over lower ones.
    /// </summary>
    static Entity Edible(Entity parent, string name, (float x, float y) at, int order)
    {
        var e = new Entity(name, parent);
        e.Transform.LocalPosition = new Vector3(at.x, at.y, 0);
        e.Transform.LocalScale = new Vector3(100f, 100f, 1f);
        var r = e.Add<SpriteRenderer>();
        r.SortingOrder = order;
        r.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        r.Centred = true;   // lines up with the decoration's images of the same parts
        r.Enabled = false;
        return e;
    }

    // The mixed flavour's drips over the rim, as on the built cone, until the bites take them.
    static void EdibleDrips(Entity parts)
    {
        var group = new Entity("dripsToeat", parts);
        group.Transform.LocalPosition = new Vector3(PartsX, 72, 0);
        foreach (var flavour in ConePartsArt.Creams)
        {
            // Renderer on and entity off, so activating one child is enough to show it. Order 10
            // keeps the drips under the cream at 11.
            var drip = Edible(group, flavour, (0, 0), 10);
            var r = drip.Get<SpriteRenderer>()!;
            r.Sprite = ArtKit.Sprite(DecorationArt.DripsArt(flavour));
            r.Enabled = true;
            drip.SetActive(false);
        }
        group.Add<SetFlavorColor>();
    }

    // The edible cream starts as the flavour mixed earlier, like the cream on the cone.
    static void ShowFlavourOn(Entity cream)
    {
        // The comparison is exact, so case counts. A name that is not in Creams leaves the
        // renderer off and without a sprite, as Edible made it.
        var flavour = AppController.flavorname;
        foreach (var name in ConePartsArt.Creams)
            if (name == flavour)
            {
                var r = cream.Get<SpriteRenderer>()!;
                r.Sprite = ArtKit.Sprite(name);
                r.Enabled = true;
            }
    }

    static Entity Crumbs(string name, Vector3 at)
    {
        var e = new Entity(name);
        e.Transform.Position = at;
        var p = e.Add<ParticleEmitter>();
        // With no looping and no steady rate, all that comes out is the burst of 18 at time zero,
        // and the last crumb is gone after about 0.9 seconds. Order 25 puts them over the edible
        // cone and under the buttons at 30.
        p.Looping = false; p.Duration = 0.2f; p.RateOverTime = 0f;
        p.Bursts.Add(new ParticleBurst(0f, 18));
        p.Shape = EmitterShape.Circle; p.Radius = 0.3f;
        p.Speed = new Vector2(1.5f, 3.5f); p.Gravity = 0.6f;
        p.StartSize = new Vector2(0.12f, 0.26f); p.Lifetime = new Vector2(0.5f, 0.9f);
        p.StartColor = Color.Hex("#D9A05B");
        p.SortingOrder = 25;
        e.SetActive(false);
        return e;
    }

    // ---- sounds and the burst ----

    static void BuildSounds(DecorationController ctl)
    {
        // The "tada" source goes on the emitter's own entity, so confetti and sound are reached
        // through one reference.
        var p = DecorationPanels.Confetti("BarsPArticle", new Vector3(0.3f, 0.5f, 0), count: 40, radius: 0.6f, order: 25);
        var burst = p.Owner;
        burst.Add<AudioSource>().Clip = ClipMaker.Jingle("tada", "C5 E5 G5 C6*2", 0.09f, Waveform.Triangle, Envelope.Pluck, 0.5f);
        ctl.BarsPArticle = p;

        var cheers = new[] { "E5 G5 C6", "G5 B5 D6", "C6 A5 C6 E6" };
        var vo = new AudioSource[cheers.Length];
        for (int i = 0; i < cheers.Length; i++)
        {
            // Each cheer gets its own entity and source. The array is sized from cheers, so
            // another line of notes there is enough to add one.
            var v = new Entity("vo" + (i + 1));
            vo[i] = v.Add<AudioSource>();
            vo[i].Clip = ClipMaker.Jingle("cheer" + (i + 1), cheers[i], 0.11f, Waveform.Sine, Envelope.Pluck, 0.45f);
        }
        ctl.vo = vo;
    }

    // ---- small helpers ----

    static Entity Part(InterfaceBuilder parts, string name, (float x, float y) at, string? art, bool shown)
    {
        // Only the image is switched off for a hidden part; its entity stays active, so components
        // such as the horn's animator need their own switch.
        var image = parts.Image(name, at: at, art: art);
        // Hidden until chosen: the image switches on with its first sprite.
        image.Enabled = shown;
        return image.Owner;
    }
}
