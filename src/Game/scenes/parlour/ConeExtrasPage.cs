/*
 * Builds the gallery page in one call of Build, which returns an entity with the tiles beneath it.
 * For each script, Tile draws a labelled frame and hands back its centre, and a method for that
 * script sets pictures, components and buttons around that centre. Pictures are placed in world
 * units, while buttons go through C and Btn, which turn the same world spot into canvas units.
 * Buttons and clip events name their target methods with nameof, so a renamed method shows up at
 * compile time. Objects that must wait are built switched off and turned on later.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;
using Scoopville.Game.Dev;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// The gallery page "Cone extras": one labelled tile per small cone-game script, laid out on the
// world (10 units tall) with its buttons on a 1920 x 1080 canvas (108 canvas units a world unit).
// The free-form eater's tile sits where its fixed bite rectangle lies: x -2.4..2.4, y -1.91..0.
public static class ConeExtrasPage
{
    public const string Name = "Cone extras";
    /// <summary>
    /// This is 1080 / 10. The canvas is then 1920 / 108, about 17.8 world units wide, so the
    /// rightmost tiles, which end at x 8.8, stay just inside the half width of 8.9.
    /// </summary>
    const float U = 108f;

    static readonly Color Plum = Color.Hex("#5A2A6A");

    /// <summary>
    /// The art is defined first because the tiles ask for sprites by name while they are built.
    /// Tile rectangles are typed by hand as left, bottom, right, top and nothing checks them for
    /// overlap, so moving one means checking its neighbours here and in AnimTiles, CoinTiles and
    /// WheelTiles, which make their own.
    /// </summary>
    public static Entity Build()
    {
        ConeExtrasArt.Define();
        var page = new Entity(Name);
        var ui = SceneKit.Canvas("ConeExtrasCanvas", CanvasSpace.Camera, sortOrder: 12, parent: page);

        Mov(page, ui, Tile(page, "Mov: carts", -6.3f, 2.55f, -1.3f, 4.85f));
        LoadingSceneTile(page, ui, Tile(page, "loadingscene", -1.2f, 2.55f, 1.4f, 4.85f));
        ExitTile(page, ui, Tile(page, "exit_script", 1.5f, 2.55f, 4.6f, 4.85f));
        AnimTiles(page, ui);
        CoinTiles(page, ui);
        DragTile(page, ui, Tile(page, "Drag_Item", -6.3f, -4.85f, -2.55f, 0.05f));
        EatTile(page, ui, Tile(page, "EatScript: tap to bite!", -2.45f, -2.35f, 2.45f, 0.05f, labelAtBottom: true));
        TriggerTile(page, Tile(page, "settrigervalue", -2.45f, -4.85f, -0.05f, -2.45f));
        BarsTile(page, ui, Tile(page, "BarsActive", 0.05f, -4.85f, 2.45f, -2.45f));
        WheelTiles(page, ui);
        RaceTile(page, ui, Tile(page, "CartCollision + setnumber", 2.55f, -4.85f, 8.8f, -2.45f));
        return page;
    }

    // ---- tiles and small pieces ----

    // A tile's frame and its label; returns the tile's centre.
    internal static Vector3 Tile(Entity page, string label, float x0, float y0, float x1, float y1, bool labelAtBottom = false)
    {
        // Corners (-6.3, 2.55) and (-1.3, 4.85) give the centre (-3.8, 3.7), which callers use as
        // the zero point for their offsets.
        var at = new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, 0f);
        var frame = Sprite("ExtrasTile_" + label, "ExtrasTile", at.X, at.Y, 1f, order: -20, parent: page);
        // Dividing by 4 and 3 treats the frame picture as 4 by 3 world units at scale 1, so a tile
        // of 5 by 2.3 gets 1.25 and about 0.77. This replaces the scale of 1 passed to Sprite.
        frame.Transform.LocalScale = new Vector3((x1 - x0) / 4f, (y1 - y0) / 3f, 1f);
        var text = new Entity("ExtrasLabel_" + label, page).Add<WorldText>();
        text.Content = label; text.FontSize = 0.27f; text.Size = new Vector2(x1 - x0 - 0.1f, 0.36f);
        text.Color = Plum; text.SortingOrder = 40;
        // The label's centre lies 0.22 inside the chosen edge. Its box is 0.36 high, so 0.04 is
        // left between the box and the edge.
        text.Transform.LocalPosition = new Vector3(at.X, labelAtBottom ? y0 + 0.22f : y1 - 0.22f, 0f);
        return at;
    }

    /// <summary>
    /// Adds a world offset to a world position and scales the sum to canvas units, which relies on
    /// both systems having their zero at the same point. Centre (-3.8, 3.7) with offset (-1.55,
    /// -0.78) becomes (-577.8, 315.36).
    /// </summary>
    internal static (float, float) C(Vector3 world, float dx = 0f, float dy = 0f) => ((world.X + dx) * U, (world.Y + dy) * U);

    /// <summary>
    /// The units are mixed: dx and dy are in world units, but w is in canvas units, so a width of
    /// 200 covers about 1.85 world units. The height is fixed at 72, about 0.67.
    /// </summary>
    internal static Button Btn(InterfaceBuilder ui, string name, string label, Vector3 at, float dx, float dy, float w, string art = "ButtonBlue", float font = 30f) =>
        ui.Button(name, at: C(at, dx, dy), size: (w, 72f), art: art, label: label, style: new(font, Color.White));

    /// <summary>
    /// Makes an emitter that stays quiet until it is told to play. One run lasts 0.25 s at 80 a
    /// second, about 20 pieces, and a piece lives 1 s at most, so all are gone after 1.25 s. That
    /// is shorter than the popper clip's 2 s round, so one round's confetti clears before the next.
    /// </summary>
    static ParticleEmitter Burst(Entity parent, string name, Vector3 at, Color color)
    {
        var e = new Entity(name, parent);
        e.Transform.Position = at;
        var p = e.Add<ParticleEmitter>();
        p.PlayOnStart = false; p.Looping = false; p.Duration = 0.25f; p.RateOverTime = 80f;
        p.Art = ParticleArt.Confetti; p.RandomColors = true; p.StartColor = color;
        p.Speed = new Vector2(1.5f, 3f); p.StartSize = new Vector2(0.1f, 0.18f); p.Lifetime = new Vector2(0.6f, 1f);
        p.Gravity = 0.3f; p.ConeAngle = 60f; p.SortingOrder = 30;
        return p;
    }

    static Vector3 V(float x, float y) => new(x, y, 0f);

    // ---- scene flow ----

    static void Mov(Entity page, InterfaceBuilder ui, Vector3 at)
    {
        var holder = new Entity("MovCarts", page);
        var slush = Holder(holder, "Slush", at + V(-1.5f, 0.2f));
        Sprite("SlushCart", "ExtrasSlushCart", 0, 0, 0.45f, 5, slush);
        var ice = Holder(holder, "IceCream", at + V(1.5f, -0.1f));
        Sprite("IceCreamCart", "GalleryCart", 0, 0f, 0.45f, 5, ice);
        var title = Holder(holder, "MovTitle", at + V(0f, 0.3f));
        var star = Sprite("MovStar", "Star", 0, 0, 0.32f, 6, title);
        star.Transform.LocalScale = new Vector3(0.32f, 0.32f, 1f);
        // The carts bob once their animators are enabled by the events.
        var bob = Bob("MovBob", 0.12f);
        foreach (var e in new[] { slush, ice, title })
        {
            var a = e.Add<StateAnimator>();
            a.Graph = bob;
            a.Enabled = false;
        }
        // The component that answers the clip's events sits on the same entity as the animator
        // that plays the clip, as it does in the other tiles with events. Keep the two together
        // when moving either.
        var mov = holder.Add<Mov>();
        holder.Add<ExtrasBannerAway>();
        mov.Slush = slush; mov.IceCream = ice; mov.obj = title;
        // A short start clip raises the events the way the scene's animation does.
        var start = new AnimationGraph("MovStart");
        // The three events fall at 0.3, 0.6 and 0.9 s, before the clip ends at 1.2 s. Parlour.Mov
        // is written out because a bare Mov inside this expression would mean this class's own
        // method of that name.
        start.State("Intro", new KeyedClip("MovIntro", 1.2f).Event(0.3f, nameof(Parlour.Mov.play2)).Event(0.6f, nameof(Parlour.Mov.IceCRM)).Event(0.9f, nameof(Parlour.Mov.title)));
        holder.Add<StateAnimator>().Graph = start;

        Btn(ui, "MovSlush", "Slush menu", at, -1.55f, -0.78f, 200, "ButtonBlue", 28).OnClick(mov, nameof(Parlour.Mov.loadingNewscene1));
        Btn(ui, "MovOrder", "Order", at, 1.55f, -0.78f, 170, "ButtonPink").OnClick(mov, nameof(Parlour.Mov.loadingNewscene));
        Btn(ui, "MovHome", "Home", at, 0f, -0.78f, 150, "ButtonGreen").OnClick(mov, nameof(Parlour.Mov.loadingHome));
    }

    /// <summary>
    /// Sets the world position, not the local one, so callers pass the tile's centre plus an offset
    /// whatever the parent is. The picture then goes under the holder at 0, 0.
    /// </summary>
    static Entity Holder(Entity parent, string name, Vector3 at)
    {
        var e = new Entity(name, parent);
        e.Transform.Position = at;
        return e;
    }

    // Children keyed by the clip bob on their own spot: a holder per animated object.
    static AnimationGraph Bob(string name, float height)
    {
        // The height goes from 1 to 1 + height and back in 1.2 s, so 0.12 peaks at 1.12 after 0.6
        // s. The first and last keys are equal, so the loop has no jump. The clip writes the scale
        // of the animated entity, which is why a picture with its own scale, such as 0.45, has to
        // be a child of it.
        var g = new AnimationGraph(name);
        g.State("Bob", new KeyedClip(name + "Clip", 1.2f, loop: true).Linear("", ClipProperty.ScaleY, (0f, 1f), (0.6f, 1f + height), (1.2f, 1f)));
        return g;
    }

    static void LoadingSceneTile(Entity page, InterfaceBuilder ui, Vector3 at)
    {
        var loader = new Entity("LoadingSceneObject", page);
        // Switched off before the script is added, so that the script does not start its work
        // while the page is being built. The note is a child and appears together with the loader,
        // while the cone and scoop belong to the page and stay in view.
        loader.SetActive(false);
        loader.Add<loadingscene>();
        var note = new Entity("LoadingSceneNote", loader).Add<WorldText>();
        note.Content = "Home in 3 s..."; note.FontSize = 0.26f; note.Size = new Vector2(2.6f, 0.4f);
        note.Color = Color.Hex("#B0306A"); note.SortingOrder = 40;
        note.Transform.Position = at + V(0, -0.7f);
        Sprite("LoadingSceneCone", "WaffleCone", at.X, at.Y + 0.2f, 0.35f, 5, page);
        Sprite("LoadingSceneScoop", "ScoopPink", at.X, at.Y + 0.55f, 0.35f, 6, page);
        var b = Btn(ui, "LoadingSceneGo", "Go home", at, 0f, -0.7f, 230, "ButtonGreen");
        // The switch sits on the button, which is active, because its target is not active until
        // the press.
        var on = b.Owner.Add<GalleryActivate>();
        on.Target = loader;
        b.OnClick(on, nameof(GalleryActivate.On));
    }

    static void ExitTile(Entity page, InterfaceBuilder ui, Vector3 at)
    {
        var hint = new Entity("ExitHint", page).Add<WorldText>();
        hint.Content = "Press Esc"; hint.FontSize = 0.34f; hint.Size = new Vector2(3f, 0.5f);
        hint.Color = Color.Hex("#A4480A"); hint.SortingOrder = 40;
        hint.Transform.Position = at + V(0, 0.15f);
        // At 320 by 190 canvas units the card is about 2.96 by 1.76 world units and fits the 3.1
        // by 2.3 tile. The builder made from it places children from the card's own centre:
        // buttons 130 wide at -75 and 75 leave 20 units between them and 20 at each side.
        var pop = ui.Image("ExitPop", at: C(at, 0, -0.15f), size: (320, 190), art: "ListCard", touchable: true);
        var p = new InterfaceBuilder(pop.Owner);
        var q = p.Text("ExitQuestion", "Quit the game?", at: (0, 45), size: (300, 60), fontSize: 34, color: Plum);
        // The script gets an entity of its own instead of sitting on the card, so hiding the card
        // does not switch the script off with it.
        var exit = new Entity("ExitScript", page).Add<exit_script>();
        exit.exitpop = pop.Owner;
        p.Button("ExitYes", at: (-75, -40), size: (130, 72), art: "ButtonPink", label: "Yes", style: new(32, Color.White)).OnClick(exit, nameof(exit_script.Yes));
        p.Button("ExitNo", at: (75, -40), size: (130, 72), art: "ButtonGreen", label: "No", style: new(32, Color.White)).OnClick(exit, nameof(exit_script.No));
        pop.Owner.SetActive(false);
    }

    // ---- animator switches ----

    static void AnimTiles(Entity page, InterfaceBuilder ui)
    {
        // stopanim: a bouncing balloon; its own animator stops and plays, closeGB hides the balloon.
        var at = Tile(page, "stopanim", -3.1f, 0.15f, 0.3f, 2.45f);
        var bouncer = Holder(page, "StopAnimStar", at + V(0, 0.35f));
        Sprite("StopAnimStarPicture", "Star", 0, 0, 0.55f, 5, bouncer);
        bouncer.Add<StateAnimator>().Graph = Bob("StopAnimBob", 0.3f);
        // The component shares the entity with the animator, and ob points back at that entity.
        // The star's picture is a child, so it goes wherever the entity goes and is hidden with
        // it.
        var stop = bouncer.Add<stopanim>();
        stop.ob = bouncer;
        Btn(ui, "AnimStop", "Stop", at, -1.05f, -0.75f, 105, "ButtonOrange", 26).OnClick(stop, nameof(stopanim.StopAnimation));
        Btn(ui, "AnimPlay", "Play", at, 0f, -0.75f, 105, "ButtonGreen", 26).OnClick(stop, nameof(stopanim.PlayAnimation));
        Btn(ui, "AnimHide", "Hide", at, 1.05f, -0.75f, 105, "ButtonPink", 26).OnClick(stop, nameof(stopanim.closeGB));

        // ChildAnim: a crown grows in and its clip's last event shows the banner.
        at = Tile(page, "ChildAnim", 0.4f, 0.15f, 4.1f, 2.45f);
        var banner = Sprite("UnlockBaner", "RibbonGold", at.X, at.Y - 0.05f, 0.34f, 8, page);
        var bannerText = new Entity("UnlockBanerText", banner).Add<WorldText>();
        // The text inherits the ribbon's scale of 0.34, so a font size of 0.75 comes out at about
        // 0.26 world units, close to the 0.27 of the tile labels, and the box 6 wide at about
        // 2.04.
        bannerText.Content = "Unlocked!"; bannerText.FontSize = 0.75f; bannerText.Size = new Vector2(6f, 1.2f);
        bannerText.Color = Color.White; bannerText.SortingOrder = 9;
        banner.SetActive(false);
        var crown = Holder(page, "ChildAnimCrown", at + V(0, 0.45f));
        Sprite("ChildAnimCrownPicture", "Crown", 0, 0, 0.32f, 5, crown);
        var grow = new AnimationGraph("ChildGrow");
        // The crown is at full size from 0.8 s and holds it until the event at 1 s, so the banner
        // comes up over a crown that has stopped growing.
        grow.State("Grow", new KeyedClip("ChildGrowClip", 1f)
            .Scale("", (0f, new Vector3(0.2f, 0.2f, 1f)), (0.8f, Vector3.One), (1f, Vector3.One))
            .Event(1f, nameof(ChildAnim.ShowUnlockBannaer)));
        crown.Add<StateAnimator>().Graph = grow;
        crown.Add<ChildAnim>().UnlockBaner = banner;
        var again = crown.Add<ExtrasReplay>();
        // The replay needs the banner too: left showing from the last run, it would spoil the
        // moment when the event brings it up again.
        again.Hide = banner;
        Btn(ui, "ChildAgain", "Again", at, 0f, -0.8f, 150, "ButtonBlue", 28).OnClick(again, nameof(ExtrasReplay.Replay));

        // ParticlesHandles: a "lush" popper pops by its clip every 2 s, and on its button.
        at = Tile(page, "ParticlesHandles", 4.2f, 0.15f, 8.8f, 2.45f);
        var popper = Holder(page, "Popper", at + V(0, 0.2f));
        // The tag is set before the component is added, so it is in place from the component's
        // first call onwards.
        popper.Tag = "lush";
        Sprite("PopperPicture", "Sweet", 0, 0, 0.5f, 5, popper);
        var ph = popper.Add<ParticlesHandles>();
        // The emitter belongs to the page and not to the popper, so the popper's tilt does not
        // turn the direction of the confetti.
        ph.Part1 = Burst(page, "PopperConfetti", at + V(0, 0.5f), Color.Hex("#FFD45A"));
        var pops = new AnimationGraph("PopperPops");
        // The popper is still for 1.6 s, tilts to -12 by 1.8 s, just when the event sets off the
        // confetti, and is upright again at 2 s, so the loop joins without a jump.
        pops.State("Pop", new KeyedClip("PopperClip", 2f, loop: true)
            .Linear("", ClipProperty.Rotation, (0f, 0f), (1.6f, 0f), (1.8f, -12f), (2f, 0f))
            .Event(1.8f, nameof(ParticlesHandles.PlayPart)));
        popper.Add<StateAnimator>().Graph = pops;
        Btn(ui, "PopperPop", "Pop!", at, 0f, -0.8f, 150, "ButtonOrange", 30).OnClick(ph, nameof(ParticlesHandles.PlayPart));
    }

    // ---- coins ----

    static void CoinTiles(Entity page, InterfaceBuilder ui)
    {
        var at = Tile(page, "CoinsGenerator", 4.7f, 2.55f, 8.8f, 4.85f);
        var spread = Holder(page, "CoinSpread", at + V(0, 0.15f));
        Sprite("CoinsGeneratorCoin", "CoinShiny", at.X, at.Y + 0.3f, 0.45f, 4, page);
        // The coin and its generator are both templates and so are not put under the page here.
        // The chain is: the button calls the spawner, the spawner holds the generator template and
        // the page as parent, and the generator holds the coin template.
        var coin = Entity.Template("ScatterCoin");
        coin.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        var r = coin.Add<SpriteRenderer>();
        r.Sprite = ArtKit.Sprite("Coin"); r.SortingOrder = 7;
        coin.Add<ExtrasFade>();
        var gen = Entity.Template("CoinsGeneratorObject");
        var g = gen.Add<CoinsGenerator>();
        g.parent = spread.Transform; g.coin = coin; g.totalNumOfCoins = 8; g.randomDifference = 0.8f;
        g.startingPosition = Vector3.Zero;
        var spawn = spread.Add<ExtrasSpawn>();
        spawn.Template = gen; spawn.Parent = page;
        Btn(ui, "ScatterCoins", "Scatter", at, 0f, -0.8f, 200, "ButtonYellow", 30).OnClick(spawn, nameof(ExtrasSpawn.Spawn));

        at = Tile(page, "MoveCoins", -6.3f, 0.15f, -3.2f, 2.45f);
        var jar = Sprite("CoinJar", "Jar", at.X + 0.9f, at.Y + 0.2f, 0.5f, 5, page);
        var mover = Entity.Template("MovingCoin");
        // The template carries the starting spot, 1.0 left of the tile's centre. The jar is 0.9
        // right of it at the same height, so the way to the target is 1.9 units along a level
        // line.
        mover.Transform.Position = at + V(-1.0f, 0.2f);
        mover.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        var mr = mover.Add<SpriteRenderer>();
        mr.Sprite = ArtKit.Sprite("Coin"); mr.SortingOrder = 7;
        var mc = mover.Add<MoveCoins>();
        mc.target = jar.Transform; mc.speed = 3f;
        var send = jar.Add<ExtrasSpawn>();
        send.Template = mover; send.Parent = page;
        Btn(ui, "SendCoin", "Send coin", at, 0f, -0.8f, 230, "ButtonYellow", 30).OnClick(send, nameof(ExtrasSpawn.Spawn));
    }

    // ---- drag an item off a list ----

    static void DragTile(Entity page, InterfaceBuilder ui, Vector3 at)
    {
        // The box, hint, sparkle, strip and drop limits use fixed world heights, and only their x
        // comes from the tile. Moving this tile up or down means changing each of those numbers by
        // hand.
        var box = Sprite("StickerBox", "ExtrasBox", at.X, -3.55f, 0.9f, 2, page);
        var hint = new Entity("StickerHint", page).Add<WorldText>();
        hint.Content = "Swipe down into the box!"; hint.FontSize = 0.24f; hint.Size = new Vector2(3.6f, 0.35f);
        hint.Color = Plum; hint.SortingOrder = 40;
        hint.Transform.Position = V(at.X, -1.55f);
        var sparkle = Burst(page, "StickerSparkle", V(at.X, -3.3f), Color.Hex("#FF8FC8"));

        var strip = ui.Image("StickerList", at: C(V(at.X, -0.8f)), size: (380, 130), art: "GalleryPanel", touchable: true);
        strip.Owner.Add<ClipArea>();
        var view = strip.Owner.Add<ScrollView>();
        view.Horizontal = true; view.Vertical = false;
        var content = new Entity("StickerListContent", strip.Owner).Add<RectLayout>();
        // With anchor and pivot both at the left middle, the row starts at the strip's left edge
        // and its width runs off to the right.
        content.Anchor = new Vector2(0f, 0.5f);
        content.Pivot = new Vector2(0f, 0.5f);
        // Stickers are 104 wide and 116 apart. The first centre is at 64 and the last at 64 + 5 *
        // 116 = 644, whose right edge is 696, so a width of 708 leaves the same margin of 12 at
        // both ends. The 6 is the length of the array below and must change with it. The strip is
        // 380 wide and shows about three at a time.
        content.SizeDelta = new Vector2(6 * 116f + 12f, 120f);
        content.AnchoredPosition = Vector2.Zero;
        view.Content = content;
        var items = new InterfaceBuilder(content.Owner);
        string[] stickers = { "Heart", "Star", "Teddy", "Crown", "Cherry", "ToyDuck" };
        for (int i = 0; i < stickers.Length; i++)
        {
            var img = items.Image("StickerItem_" + stickers[i], size: (104, 104), art: stickers[i], touchable: true);
            img.PreserveAspect = true;
            img.Layout.Anchor = new Vector2(0f, 0.5f);
            img.Layout.AnchoredPosition = new Vector2(12f + 52f + i * 116f, 0f);
            // Each item on the strip is a canvas picture paired with a world template of the same
            // sprite. Order 20 draws the template in front of the box, which has order 2.
            var template = Entity.Template("Sticker_" + stickers[i]);
            template.Tag = "neclas";
            var sr = template.Add<SpriteRenderer>();
            sr.Sprite = ArtKit.Sprite(stickers[i]); sr.SortingOrder = 20;
            // In the limits below, xG and yG take the lower edges and xL and yL the upper ones.
            // With at.X at -4.425 the area is x -5.625..-3.225 and y -4.5..-2.6.
            var d = img.Owner.Add<Drag_Item>();
            d.srct = view; d.template = template; d.down = true;
            d.scl = new Vector3(0.55f, 0.55f, 1f);
            d.obj = box; d.pos = new Vector3(0f, 0.1f, 0f); d.i_layer = 5; d.particl = sparkle;
            // The box's area in the world, a little inside its picture.
            d.xG = at.X - 1.2f; d.xL = at.X + 1.2f; d.yG = -4.5f; d.yL = -2.6f;
        }
    }

    // ---- the free-form eater ----

    static void EatTile(Entity page, InterfaceBuilder ui, Vector3 at)
    {
        // Placed by fixed world numbers and not from the tile's centre, because it has to stay on
        // the bite rectangle. Its collider, 4.7 by 1.8 round (0, -0.95), covers x -2.35..2.35 and
        // y -1.85..-0.05, just inside that rectangle.
        var sundae = Sprite("EatSundae", "ExtrasSundae", 0f, -0.95f, 1f, 5, page);
        // The sundae shows only outside masks, so a bite-shaped mask lying over it makes a hole in
        // the picture.
        sundae.Get<SpriteRenderer>()!.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        sundae.Add<BoxCollider>().Size = new Vector2(4.7f, 1.8f);
        sundae.Add<EatScript>();
        // The original bite lies under the tile's label, clear of the sundae.
        var mask = Sprite("DepthMask", "BiteMark", at.X + 2.1f, -2.25f, 0.6f, 0, page);
        // Sprite is used for its placing and scale, but it also adds a renderer. Taking that off
        // and adding a mask leaves the bite's shape without a picture of its own.
        Entity.Destroy(mask.Get<SpriteRenderer>());
        mask.Add<SpriteMask>().Sprite = ArtKit.Sprite("BiteMark");
        SceneKit.Sound("eatingsound", "Sound/crunch", page);
        var fresh = sundae.Add<ExtrasFreshSundae>();
        Btn(ui, "EatFresh", "New", at, 2.0f, -1.0f, 80, "ButtonGreen", 24).OnClick(fresh, nameof(ExtrasFreshSundae.Fresh));
    }

    // ---- triggers, bars, wheels ----

    static void TriggerTile(Entity page, Vector3 at)
    {
        // The clip's event raises the flag; the flag sends the heart into its pulse.
        var heart = Holder(page, "TriggerHeart", at + V(0, -0.15f));
        Sprite("TriggerHeartPicture", "Heart", 0, 0, 0.6f, 5, heart);
        var g = new AnimationGraph("TriggerHeart").Bool("activascaleupdown");
        g.State("Wait", new KeyedClip("TriggerWait", 1.5f).Event(1.5f, nameof(settrigervalue.AnimationScene)));
        g.State("ScaleUpDown", new KeyedClip("TriggerPulse", 0.8f, loop: true)
            .Scale("", (0f, Vector3.One), (0.4f, new Vector3(1.35f, 1.35f, 1f)), (0.8f, Vector3.One)));
        // The name must match the one declared with Bool above. No transition leads out of
        // ScaleUpDown, so the heart goes on pulsing once it gets there.
        g.Transition("Wait", "ScaleUpDown").When("activascaleupdown");
        heart.Add<StateAnimator>().Graph = g;
        heart.Add<settrigervalue>();
    }

    static void BarsTile(Entity page, InterfaceBuilder ui, Vector3 at)
    {
        var bars = new Entity("LevelBars", page);
        // The parent stays off until its five bars exist and BarsActive is on it, so the component
        // first wakes with the full set of children in place. Each bar is switched off by itself
        // as well, so turning the parent on shows none of them.
        bars.SetActive(false);
        for (int i = 0; i < 5; i++)
        {
            // Rising bars standing on one line above the buttons.
            float h = 0.4f + 0.2f * i;
            // The centre is raised by h / 2, so the foot of each bar is at at.Y - 0.38 whatever
            // its height. The last bar has h = 1.2, its centre at at.Y + 0.22 and its top at at.Y
            // + 0.82. The scale h / 2 below counts on a picture 2 units tall.
            var bar = Sprite("LevelBar" + (i + 1), "ExtrasBar", at.X - 0.8f + i * 0.4f, at.Y - 0.38f + h / 2f, 0.5f, 5, bars);
            bar.Transform.LocalScale = new Vector3(0.5f, h / 2f, 1f);
            bar.SetActive(false);
        }
        bars.Add<BarsActive>();
        bars.SetActive(true);
        var more = bars.Add<ExtrasBars>();
        Btn(ui, "BarsMore", "+1", at, -0.55f, -0.78f, 110, "ButtonGreen", 30).OnClick(more, nameof(ExtrasBars.More));
        Btn(ui, "BarsClear", "0", at, 0.55f, -0.78f, 110, "ButtonPink", 30).OnClick(more, nameof(ExtrasBars.Clear));
    }

    static void WheelTiles(Entity page, InterfaceBuilder ui)
    {
        var at = Tile(page, "Z1", 2.55f, -2.35f, 4.6f, 0.05f);
        Sprite("Z1Wheel", "GalleryWheel", at.X, at.Y, 1f, 5, page).Add<Z1>();
        at = Tile(page, "RotateWheels", 4.7f, -2.35f, 6.7f, 0.05f);
        Sprite("RotateWheel", "GalleryWheel", at.X, at.Y, 1f, 5, page).Add<RotateWheels>();
        at = Tile(page, "Z (rides)", 6.8f, -2.35f, 8.8f, 0.05f);
        // This wheel is a little smaller and 0.15 higher than its neighbours to leave room for the
        // buttons. They are 95 wide with centres 108 canvas units apart, so 13 units stay free
        // between them.
        var wheel = Sprite("ZWheel", "GalleryWheel", at.X, at.Y + 0.15f, 0.9f, 5, page);
        wheel.Add<Z>();
        var ride = wheel.Add<ExtrasRide>();
        Btn(ui, "ZRide", "Ride", at, -0.5f, -0.75f, 95, "ButtonGreen", 26).OnClick(ride, nameof(ExtrasRide.Ride));
        Btn(ui, "ZTurn", "Turn", at, 0.5f, -0.75f, 95, "ButtonBlue", 26).OnClick(ride, nameof(ExtrasRide.Turn));
    }

    // ---- a small race: the cart drives to customers; a new one opens the order road ----

    static void RaceTile(Entity page, InterfaceBuilder ui, Vector3 at)
    {
        float roadY = at.Y - 0.6f;
        var road = Sprite("RaceRoad", "ExtrasRoad", at.X, roadY - 0.35f, 1f, 1, page);
        // The factor 6 / 4 stretches a picture 4 units wide to 6, which fits the tile's width of
        // 6.25.
        road.Transform.LocalScale = new Vector3(6f / 4f, 0.35f, 1f);

        var cart = Sprite("RaceCart", "GalleryCart", at.X - 2.6f, roadY, 0.42f, 10, page);
        cart.Tag = "cart";
        var body = cart.Add<Body>();
        // Without gravity, and with rotation and height frozen, the cart can move only along the
        // road.
        body.GravityScale = 0f; body.Constraints = Freeze.Rotation | Freeze.PositionY;
        var hit = cart.Add<BoxCollider>();
        // Collider sizes are before scaling: at 0.42 the cart's trigger is about 1.0 by 0.42 world
        // units.
        hit.Size = new Vector2(2.4f, 1f); hit.IsTrigger = true;
        // CartCollision and cartCollision are two different types whose names differ only in the
        // case of the first letter, and the cart carries both.
        cart.Add<CartCollision>().BgMovement = road;
        cart.Add<cartCollision>();
        var driver = cart.Add<ExtrasDriver>();

        (string name, string art, float x, int number)[] customers = { ("Customer_Teddy", "Teddy", 0.1f, 1), ("Customer_Duck", "ToyDuck", 2.5f, 2) };
        foreach (var (name, art, x, number) in customers)
        {
            var c = Sprite(name, art, at.X + x, roadY + 0.25f, 0.3f, 8, page);
            c.Tag = "character";
            var zone = c.Add<BoxCollider>();
            // At a scale of 0.3 the zone is 0.36 wide and 0.96 high. It meets the cart's trigger
            // when their centres are less than about 0.68 apart. The customers stand 2.4 apart, so
            // the cart touches one zone at a time.
            zone.Size = new Vector2(1.2f, 3.2f); zone.IsTrigger = true;
            c.Add<setnumber>().chno = number;
        }
        // The last argument is the world x to drive to. The offsets 0.1, 2.5 and -2.6 repeat those
        // of the customers and of the cart's start, so they have to be changed together.
        Btn(ui, "DriveTeddy", "To teddy", at, 0.1f, 0.6f, 170, "ButtonPink", 26).OnClick(driver, nameof(ExtrasDriver.Drive), at.X + 0.1f);
        Btn(ui, "DriveDuck", "To duck", at, 2.5f, 0.6f, 170, "ButtonBlue", 26).OnClick(driver, nameof(ExtrasDriver.Drive), at.X + 2.5f);
        Btn(ui, "DriveStart", "Back", at, -2.3f, 0.6f, 130, "ButtonOrange", 26).OnClick(driver, nameof(ExtrasDriver.Drive), at.X - 2.6f);

        var reached = ui.Text("RaceCustomerLabel", "", at: C(at, 1.3f, 0.13f), size: (300, 44), fontSize: 28, color: Plum);
        // The spelling charcterValue is part of the key. Changing it only here would make the
        // label look for another one.
        reached.Owner.Add<GalleryStoreLabel>().Set("charcterValue", "Customer: ");

        // The race's two controllers and its loading screen, switched off until a customer is reached.
        var race = new Entity("RaceControllers", page);
        var setUp = race.Add<MultiPlayer_Controller>();
        var complete = race.Add<LevelComplete_Controller>();
        var loading = RaceLoading(page);
        // RaceLoading hands its canvas back switched off, so the search must include inactive
        // objects or it would miss the handler. One controller gets the handler and the other the
        // whole canvas, so both work on the same screen.
        setUp.loadingHandeler_XJ = loading.GetInChildren<LoadingHandeler_XJ>(includeInactive: true);
        complete.loading = loading;
    }

    // The race's loading screen, in name mode: a full-screen card with a bar, then "Tap to continue!".
    static Entity RaceLoading(Entity page)
    {
        // Sort order 60 is above the page canvas at 12, so the card covers the tiles and their
        // buttons.
        var ui = SceneKit.Canvas("RaceLoadingCanvas", CanvasSpace.Overlay, sortOrder: 60, parent: page);
        var screen = ui.Image("RaceLoading", size: (1920, 1080), color: Color.Hex("#FFE4F0"));
        screen.Layout.Stretch();
        var s = new InterfaceBuilder(screen.Owner);
        s.Image("RaceLoadingCart", at: (0, 330), size: (300, 277), art: "GalleryCart");
        var title = s.Text("RaceLoadingTitle", "A customer! Off to the order...", at: (0, 160), size: (1400, 120), fontSize: 72, color: Plum);
        // The track, fill and label share one parent, so the loader can hide or show the bar
        // through a single reference.
        var group = new Entity("RaceLoadingBar", screen.Owner);
        group.Add<RectLayout>().Stretch();
        var g = new InterfaceBuilder(group);
        g.Image("RaceLoadingTrack", at: (0, -120), size: (1000, 70), art: "BarTrack");
        var bar = g.Image("RaceLoadingFill", at: (0, -120), size: (1000, 70), art: "BarFill");
        bar.Fill = FillMethod.Horizontal;
        var label = g.Text("RaceLoadingLabel", "0%", at: (0, -30), size: (300, 80), fontSize: 56, color: Plum);
        // The panel takes the same spot as the bar, so only one of the two should be visible at a
        // time. It starts switched off, and the loader is given both.
        var tap = new InterfaceBuilder(screen.Owner).Panel("RaceTapToContinue", at: (0, -120), size: (700, 130), art: "ButtonGreen", touchable: true);
        var words = tap.Text("RaceTapWords", "Tap to continue!", fontSize: 60, color: Color.White);
        words.Layout.Stretch();
        tap.Parent.SetActive(false);
        var button = screen.Owner.Add<Button>();
        // The screen is one big button, off while loading: it must not look dimmed.
        button.DimmedTint = Color.White; button.PressedTint = Color.White; button.PressedScale = 1f;
        var loader = screen.Owner.Add<LoadingHandeler_XJ>();
        loader.sceneUnloking = SceneUnlocking.FromSceneString;
        loader.slider = bar; loader.sliderText = label;
        loader.loadingGameObject = group; loader.TapToContinueGameObject = tap.Parent;
        button.OnClick(loader, nameof(LoadingHandeler_XJ.LoadNextScene));
        // Switched off last, when the loader, button and bar are all wired together. The canvas
        // entity is returned so that the caller can hand it on.
        ui.Parent.SetActive(false);
        return ui.Parent;
    }
}
