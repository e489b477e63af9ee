/*
 * Builds every page at once under its own root entity, then leaves only the effects page switched
 * on; the side buttons call GalleryPages.Show with the root they belong to. The effects page is a
 * grid filled through Tile, which hands out the next free cell, so the order of the Tile calls
 * decides where everything stands. Sprites are children of their page, but bars, the counting
 * label and the task buttons live on the canvas and carry a PageMember that names their page.
 * Canvas positions come from world positions at 72 canvas units to one world unit.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Dev;
using static Scoopville.Game.SceneBuilders.SceneKit;

namespace Scoopville.Game.SceneBuilders;

// "KitGallery", for developers: page buttons down the left ("Page_" + name), "GalleryBack" to the
// home. Page "Effects": one labelled tile per effect component, each with something to move;
// pages "Coins", "Emoji", "Locks", "LevelComplete", "Helpers", "Spin" and "Bubbles": the reward kit;
// "Cone extras" and "Slush extras": the two dessert games' small scripts; "Car hub": the car
// section's shared pieces.
public static class KitGallery
{
    public const string Name = "KitGallery";

    /// <summary>
    /// Tile centres in world units: seven columns run from x -5.35 to 5.33, and the 33 tiles of the
    /// effects page fill five rows, the last centred at y -3.57.
    /// </summary>
    const int Columns = 7;
    const float Left = -5.35f, Top = 3.95f, StepX = 1.78f, StepY = 1.88f;

    public static void Build()
    {
        var ui = SceneKit.Open("GalleryCanvas", CanvasSpace.Overlay, sortOrder: 10, background: Color.Hex("#FFF1F7"), sounds: false,
            reference: (1280, 720), art: () => { EffectArt.Define(); AchievementArt.Define(); });
        Sprite("GalleryBackdrop", "PastelGradient", 0, 0, 0.93f, order: -100);

        var effects = new Entity("Effects");
        var coins = new Entity("Coins");
        var emoji = new Entity("Emoji");
        // The first three pages are filled into roots made here; the builders further down create
        // and return their own.
        EffectsPage(effects, ui);
        RewardGallery.CoinsPage(coins, ui);
        RewardGallery.EmojiPage(emoji);
        // Built after the first pages, so their names are found first.
        var locks = KitPages.Page("Locks", KitPages.Locks);
        var levelComplete = KitPages.Page("LevelComplete", KitPages.LevelComplete);
        var helpers = KitPages.Page("Helpers", KitPages.Helpers);
        var spin = KitPages.Page("Spin", KitPages.Spin);
        var bubbles = KitPages.Page("Bubbles", KitPages.Bubbles);
        var cone = ConeExtrasPage.Build();
        var slush = SlushExtrasPage.Build();
        var receivers = SlushReceiversPage.Build();
        var carTemplates = CarTemplatesPage.Build();
        var carHub = CarHubPage.Build();
        var pages = ui.Parent.Add<GalleryPages>();
        // Array order is button order, and each root's entity name becomes its button's text and
        // the end of the button's name.
        pages.Pages = new[] { effects, coins, emoji, locks, levelComplete, helpers, spin, bubbles, cone, slush, receivers, carTemplates, carHub };
        // Buttons are 48 high and 49 apart: the first is centred at 334, the thirteenth at -254
        // with its lower edge at -278, just above Home's top at -280. A fourteenth would land at
        // -303, on top of Home.
        for (int i = 0; i < pages.Pages.Length; i++) PageButton(ui, pages.Pages[i].Name, i, pages, pages.Pages[i]);
        var back = ui.Button("GalleryBack", at: (-545, -315), size: (180, 70), art: "ButtonPink", label: "Home", style: new(34, Color.White));
        back.Owner.Add<GalleryBack>();
        // The component is added on the line before, so Get finds it.
        back.OnClick(back.Owner.Get<GalleryBack>()!, nameof(GalleryBack.Home));
        // Hiding comes last, so the pages stay switched on while they and their buttons are being
        // built.
        foreach (var p in pages.Pages) if (p != effects) p.SetActive(false);
    }

    static void PageButton(InterfaceBuilder ui, string page, int i, GalleryPages pages, Entity pageRoot)
    {
        // Room for thirteen buttons down the left, above Home; the kit pages' copy switch is bottom right.
        var b = ui.Button("Page_" + page, at: (-545, 334 - i * 49), size: (180, 48), art: "ButtonBlue", label: page, style: new(page.Length > 8 ? 22 : 28, Color.White));
        // The page's root travels with the click as its argument, so one Show method serves all
        // the buttons.
        b.OnClick(pages, nameof(GalleryPages.Show), pageRoot);
    }

    /// <summary>
    /// Index of the next free tile. It is static and outlives a build, so EffectsPage sets it back
    /// to 0; otherwise a second build would carry on from tile 33.
    /// </summary>
    static int slot;

    // The centre of the next tile, with its frame and label.
    static Vector3 Tile(Entity page, string label)
    {
        int i = slot++;
        // Both expressions run left to right, and i / Columns is a whole-number division that
        // gives the row. Tile 9 is column 2, row 1, so x = -5.35 + 3.56 = -1.79 and y = 3.95 -
        // 1.88 = 2.07.
        var at = new Vector3(Left + i % Columns * StepX, Top - i / Columns * StepY, 0);
        Sprite("Tile_" + label, "Tile", at.X, at.Y, 0.86f, order: -10, parent: page).Transform.Position = at;
        var text = new Entity("Label_" + label, page).Add<WorldText>();
        // Long names get smaller letters, so each stays inside its own tile.
        text.Content = label; text.Size = new Vector2(1.6f, 0.3f);
        // The text is measured at size 100 and scaled to the 1.6 box. A name 1000 wide gets 0.16;
        // one 500 wide would get 0.32 and is held at 0.2. The inner Max keeps an empty measurement
        // from dividing by zero.
        text.FontSize = MathF.Min(0.2f, text.Size.X * 100f / MathF.Max(1f, TextMetrics.Measure(label, 100f).X));
        text.Color = Color.Hex("#5A2A6A"); text.SortingOrder = 20;
        text.Transform.Position = at + new Vector3(0, -0.63f, 0);
        return at;
    }

    static Entity Thing(Entity page, string name, string art, Vector3 at, float scale, float angle = 0f, int order = 5)
    {
        var e = Sprite(name, art, at.X, at.Y, scale, order, page);
        // The position is set again in world space, because tile centres are world points,
        // whatever the page's own transform.
        e.Transform.Position = at;
        e.Transform.LocalAngle = angle;
        return e;
    }

    static void EffectsPage(Entity page, InterfaceBuilder ui)
    {
        slot = 0;
        // Lifts a thing a little above the tile's centre, leaving the lower part to the label.
        var up = new Vector3(0, 0.15f, 0);
        // Tween helpers.
        var at = Tile(page, "iTweenMoveHelper");
        // The ball starts 0.45 left of the centre and its end point is 0.45 right, so the
        // back-and-forth path stays centred in the tile.
        var move = Thing(page, "MoveBall", "Ball", at + up - new Vector3(0.45f, 0, 0), 0.45f).Add<iTweenMoveHelper>();
        move.EndPoint = at + up + new Vector3(0.45f, 0, 0); move.loopType = TableLoop.PingPong; move.EaseType = Ease.InOutSine;
        at = Tile(page, "iTweenRotateHelper");
        var rot = Thing(page, "RotateStar", "Star", at + up, 0.6f).Add<iTweenRotateHelper>();
        rot.EndingRotation = new Vector3(0, 0, 180); rot.loopType = TableLoop.PingPong;
        at = Tile(page, "iTweenScaleHelper");
        var sc = Thing(page, "ScaleHeart", "Heart", at + up, 0.3f).Add<iTweenScaleHelper>();
        sc.loopType = TableLoop.PingPong; sc.EaseType = Ease.OutBack;
        at = Tile(page, "MoveTo");
        var mover = Thing(page, "MoveToLolly", "Lolly", at + new Vector3(-0.4f, -0.45f, 0), 0.35f);
        var mt = mover.Add<MoveTo>();
        // GalleryMoveTo gets both ends of the run, 0.8 apart, along with the MoveTo it works with.
        mover.Add<GalleryMoveTo>().Set(mt, at + new Vector3(-0.4f, -0.45f, 0), at + new Vector3(0.4f, -0.45f, 0));

        // Nudges, swings, spins, pulses.
        at = Tile(page, "arrowneweffect"); Thing(page, "ArrowNew", "ArrowDown", at + up, 0.6f, -45f).Add<arrowneweffect>();
        at = Tile(page, "DownArrowEffect"); Thing(page, "ArrowDownFx", "ArrowDown", at + up, 0.6f).Add<DownArrowEffect>();
        at = Tile(page, "LeftArrowEffect"); Thing(page, "ArrowLeftFx", "ArrowDown", at + up, 0.6f, 90f).Add<LeftArrowEffect>();
        at = Tile(page, "rightarrow"); Thing(page, "ArrowRight", "ArrowDown", at + up, 0.6f, -90f).Add<rightarrow>();
        at = Tile(page, "niddle"); Dial(page, at); Thing(page, "Needle1", "Needle", at - new Vector3(0, 0.35f, 0), 0.7f).Add<niddle>();
        at = Tile(page, "niddleNew"); Dial(page, at); Thing(page, "Needle2", "Needle", at - new Vector3(0, 0.35f, 0), 0.7f).Add<niddleNew>();
        at = Tile(page, "CranEffect"); Thing(page, "Crane", "CraneHook", at + new Vector3(0, 0.75f, 0), 0.65f).Add<CranEffect>();
        at = Tile(page, "ButtonEffect"); Thing(page, "SwingButton", "RoundButton", at + up, 0.55f).Add<ButtonEffect>();
        at = Tile(page, "rotateMyOBj"); Thing(page, "RotateLolly", "Lolly", at - new Vector3(0, 0.5f, 0), 0.35f).Add<rotateMyOBj>();
        at = Tile(page, "LoopRotate"); Thing(page, "LoopWheel", "Wheel", at + up, 0.6f).Add<LoopRotate>();
        at = Tile(page, "Rotation"); Thing(page, "LongWheel", "Wheel", at + up, 0.6f).Add<Rotation>();
        at = Tile(page, "hearteffect"); Thing(page, "PulseHeart", "Heart", at + up, 1f).Transform.LocalScale = new Vector3(1, 1, 1);
        // The holder carries the 0.6 size while the heart keeps a local scale of 1. Passing false
        // keeps the heart's local values on parenting, so its position must then be zeroed to sit
        // on the holder. The lookup goes by name, so "PulseHeart" has to stay unique.
        Entity.Find("PulseHeart")!.Transform.SetParent(Holder(page, "HeartHolder", at + up, 0.6f).Transform, false);
        Entity.Find("PulseHeart")!.Transform.LocalPosition = Vector3.Zero;
        Entity.Find("PulseHeart")!.Add<hearteffect>();
        at = Tile(page, "ScaleBtnEffect");
        // Same arrangement as the heart: the holder sets the size on screen, and the button's own
        // local scale is left for the effect.
        var btnHolder = Holder(page, "ButtonHolder", at + up, 0.4f);
        var pulse = Sprite("PulseButton", "ButtonGreen", 0, 0, 1f, 5, btnHolder);
        pulse.Transform.LocalPosition = Vector3.Zero; pulse.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        pulse.Add<ScaleBtnEffect>();
        at = Tile(page, "jellyeffect");
        var jellyHolder = Holder(page, "JellyHolder", at + up, 0.5f);
        var jelly = Sprite("Jelly", "ScoopPink", 0, 0, 1f, 5, jellyHolder);
        jelly.Transform.LocalPosition = Vector3.Zero;
        jelly.Add<jellyeffect>();

        // Fills, blinks, scrolls, alternators, the counting label.
        var bars = ui.Parent;
        at = Tile(page, "FillUp"); Bar(bars, "FillUpBar", at, page).Add<FillUp>();
        at = Tile(page, "FillDown"); Bar(bars, "FillDownBar", at, page).Add<FillDown>();
        at = Tile(page, "FillUpFast"); Bar(bars, "FillUpFastBar", at, page).Add<FillUpFast>();
        at = Tile(page, "filAmountBothOrigen");
        // This bar gets no GalleryReplay, unlike the three before it. Its yellow child is a second
        // horizontal fill, 30 below the green one.
        var wipe = Bar(bars, "WipeBar", at, page, replay: false);
        var under = new InterfaceBuilder(wipe).Image("WipeChild", at: (0, -30), size: (104, 16), color: Color.Hex("#FFC53A"));
        under.Fill = FillMethod.Horizontal;
        wipe.Add<filAmountBothOrigen>();
        at = Tile(page, "BlinkEffect"); Thing(page, "BlinkStar", "Star", at + up, 0.6f).Add<BlinkEffect>();
        at = Tile(page, "bgScrollling");
        var sky = Thing(page, "ScrollSky", "SkyStrip", at + up, 0.42f, order: 0);
        // The strip gets a material of its own and both emitters are in place before bgScrollling
        // is added.
        sky.Get<SpriteRenderer>()!.Material = new SpriteMaterial("GallerySky");
        Sparkles(page, "collision", at + up + new Vector3(-0.3f, 0, 0), ParticleArt.Sparkle, Color.Hex("#FFD45A"));
        Sparkles(page, "partical1", at + up + new Vector3(0.3f, 0, 0), ParticleArt.Star, Color.Hex("#FF8FC8"));
        sky.Add<bgScrollling>().speed = 0.1f;
        at = Tile(page, "TreeEffect");
        // Both trees share one spot, so switching between them looks like a single tree changing;
        // the group of three below stands the same way.
        var t1 = Thing(page, "TwoTree1", "TreeGreen", at - new Vector3(0, 0.55f, 0), 0.6f);
        var t2 = Thing(page, "TwoTree2", "TreeAutumn", at - new Vector3(0, 0.55f, 0), 0.6f);
        var two = new Entity("TreeEffect", page).Add<TreeEffect>(); two.Go1 = t1; two.Go2 = t2;
        // Only the cell is claimed here; TaskEnd fills it later. It must stay the 26th Tile call,
        // centred at (1.77, -1.69), because Indi1 glides to a fixed point that would fall outside
        // another cell.
        var indiAt = Tile(page, "Indi1");
        at = Tile(page, "TreeEffectForThree");
        var a1 = Thing(page, "ThreeTree1", "TreeGreen", at - new Vector3(0, 0.55f, 0), 0.6f);
        var a2 = Thing(page, "ThreeTree2", "TreeAutumn", at - new Vector3(0, 0.55f, 0), 0.6f);
        var a3 = Thing(page, "ThreeTree3", "TreePink", at - new Vector3(0, 0.55f, 0), 0.6f);
        var bird = Thing(page, "ThreeBird", "Bird", at + new Vector3(0.55f, 0.55f, 0), 0.6f, order: 8);
        var three = new Entity("TreeEffectForThree", page).Add<TreeEffectForThree>();
        three.Go1 = a1; three.Go2 = a2; three.Go3 = a3; three.Go4 = bird;
        at = Tile(page, "TextEnable");
        // The label lives on the canvas, so its world position is multiplied by 72. It is not a
        // child of the page, and the PageMember below ties it to the page instead.
        var count = new InterfaceBuilder(bars).Text("CountLabel", "", at: (at.X * 72f, at.Y * 72f + 10f), size: (130, 70), fontSize: 56, color: Color.Hex("#B0306A"));
        var te = count.Owner.Add<TextEnable>(); te.startVal = 10; te.endVal = 99; te.i_wait = 2f;
        count.Owner.Add<GalleryReplay>().Every = 4f;
        count.Owner.Add<PageMember>().Page = page;

        // Drags and the marker.
        at = Tile(page, "dg"); Lolly(page, "DragLolly", at).Add<dg>();
        at = Tile(page, "Marker_Script_f"); Marker(page, at);
        var newClassAt = Tile(page, "NewClass");
        var finishAt = Tile(page, "scenefinish");
        // dg2 follows only right of x = 0 and below y = -0.7: its tile is there.
        at = Tile(page, "dg2"); Lolly(page, "DragLolly2", at).Add<dg2>();

        // Task end: one "next" button, its particles and sounds, a "Task done" button per component.
        TaskEnd(page, ui, newClassAt, indiAt, finishAt);
        page.SetActive(true);
    }

    /// <summary>
    /// An empty parent that carries place and size, so an effect on its child can work in plain
    /// local values.
    /// </summary>
    static Entity Holder(Entity page, string name, Vector3 at, float scale)
    {
        var h = new Entity(name, page);
        h.Transform.Position = at;
        h.Transform.LocalScale = new Vector3(scale, scale, 1);
        return h;
    }

    /// <summary>
    /// Order 2 keeps the dial behind the needle, which uses Thing's default of 5.
    /// </summary>
    static void Dial(Entity page, Vector3 at) => Thing(page, "Dial", "Dial", at - new Vector3(0, 0.4f, 0), 0.8f, order: 2);

    // A bar on the gallery's canvas over a tile, switched off and on again to replay.
    static Entity Bar(Entity canvas, string name, Vector3 at, Entity page, bool replay = true)
    {
        var ui = new InterfaceBuilder(canvas);
        // World to canvas: a tile at (1.77, 0.19) puts the bar at about (127, 28), the added 14
        // lifting it clear of the label.
        var back = ui.Image(name + "Back", at: (at.X * 72f, at.Y * 72f + 14f), size: (110, 30), art: "BarBack");
        back.Owner.Add<PageMember>().Page = page;
        var bar = new InterfaceBuilder(back.Owner).Image(name, size: (110, 30), art: "BarFillGreen");
        bar.Fill = FillMethod.Horizontal;
        // The replay sits on the fill and the PageMember on the backing, so the empty bar stays in
        // view while the fill is switched off and on.
        if (replay) bar.Owner.Add<GalleryReplay>().Every = 4f;
        return bar.Owner;
    }

    static void Sparkles(Entity page, string name, Vector3 at, ParticleArt art, Color color)
    {
        var e = new Entity(name, page);
        e.Transform.Position = at;
        var p = e.Add<ParticleEmitter>();
        // The emitter does not start by itself; it is set up as a slow trickle of six a second for
        // whatever plays it.
        p.PlayOnStart = false; p.Art = art; p.StartColor = color; p.RateOverTime = 6f;
        p.Speed = new Vector2(0.3f, 0.6f); p.StartSize = new Vector2(0.12f, 0.2f); p.Lifetime = new Vector2(0.8f, 1.2f);
    }

    static Entity Lolly(Entity page, string name, Vector3 at)
    {
        var l = Thing(page, name, "Lolly", at - new Vector3(0, 0.55f, 0), 0.4f, order: 6);
        l.Add<BoxCollider>().Size = new Vector2(1.4f, 2.8f);
        return l;
    }

    static void Marker(Entity page, Vector3 at)
    {
        var icon = Thing(page, "Marker_icon", "MarkerIcon", at - new Vector3(0, 0.35f, 0), 0.45f);
        var pin = Thing(page, "MarkerPin", "MarkerPin", at - new Vector3(0, 0.6f, 0), 0.45f, order: 6);
        // Only the pin's renderer is off and its entity stays active, while the two packets are
        // switched off as whole entities.
        pin.Get<SpriteRenderer>()!.Enabled = false;
        var p1 = Thing(page, "Current_Packet", "Packet", at + new Vector3(-0.6f, 0.4f, 0), 0.35f);
        var p2 = Thing(page, "Next_Packet", "Packet", at + new Vector3(0.6f, 0.4f, 0), 0.35f);
        p1.SetActive(false); p2.SetActive(false);
        // The icon's body is static, so it stays in place when the ball, which starts 0.95 above
        // it, reaches it.
        var body = icon.Add<Body>(); body.Kind = BodyKind.Static;
        icon.Add<CircleCollider>().Radius = 0.5f;
        var marker = icon.Add<Marker_Script_f>();
        marker.Marker_icon = icon; marker.Marker = pin; marker.Current_Packet = p1; marker.Next_Packet = p2;
        var ball = Thing(page, "MarkerBall", "Ball", at + new Vector3(0, 0.6f, 0), 0.3f, order: 7);
        ball.Add<Body>();
        ball.Add<CircleCollider>().Radius = 0.5f;
        ball.Add<GalleryDrop>().Set(ball.Transform.Position, icon, pin);
    }

    static void TaskEnd(Entity page, InterfaceBuilder ui, Vector3 newClassAt, Vector3 indiAt, Vector3 finishAt)
    {
        // The canvas top is 360 / 72 = 5 world units up, so at y 6 the button waits above the
        // visible area.
        var next = Thing(page, "next", "NextButton", new Vector3(8.91f, 6f, 0), 0.6f, order: 10);
        Sparkles(page, "subpar1", new Vector3(7.6f, -1.2f, 0), ParticleArt.Confetti, Color.White);
        Sparkles(page, "subpar2", new Vector3(7.6f, -2.4f, 0), ParticleArt.Star, Color.Hex("#FFD45A"));
        foreach (var n in new[] { "subpar1", "subpar2" })
        {
            var p = Entity.Find(n)!.Get<ParticleEmitter>()!;
            // Turns the trickle from Sparkles into a short burst: 60 a second for 0.3 seconds is
            // about 18 pieces from each emitter.
            p.Looping = false; p.Duration = 0.3f; p.RateOverTime = 60f; p.Speed = new Vector2(2f, 4f); p.Gravity = 0.3f;
        }
        SceneKit.Sound("task4", "Sound/cheer", page);
        SceneKit.Sound("task5", "Sound/coin", page);
        // Fourteen named sounds share two clips, even numbers one and odd numbers the other.
        for (int i = 1; i <= 14; i++) SceneKit.Sound("random" + i, i % 2 == 0 ? "Sound/1" : "Sound/click1", page);

        var newClass = new Entity("TaskNewClass", page).Add<NewClass>();
        // Indi1 glides its indicator to (1.41, -2.06), which lies in its tile.
        var indicator = Thing(page, "Indicator", "ArrowDown", new Vector3(1.41f, -1.2f, 0), 0.35f, order: 9);
        var indi = indicator.Add<Indi1>();
        var finish = new Entity("TaskSceneFinish", page).Add<scenefinish>();
        var replay = next.Add<GalleryTaskEnd>();
        // The resting place is stored while the button still stands there, so the replay knows
        // where the run begins.
        replay.StartAt = next.Transform.Position;
        // Each row ties a label to its effect and its tile. The effect goes along as the click's
        // argument, so one Play method serves the three buttons.
        foreach (var (label, effect, tile) in new (string, TaskEndEffect, Vector3)[] { ("NewClass", newClass, newClassAt), ("Indi1", indi, indiAt), ("scenefinish", finish, finishAt) })
        {
            var y = label == "Indi1" ? tile.Y * 72f + 14f : tile.Y * 72f + 10f;
            // The Indi1 button is smaller and moved 30 to the right: its left edge is near 126,
            // while the indicator glides to 1.41 * 72, about 102, and so keeps its centre clear of
            // the button.
            var b = ui.Button("TaskDone_" + label, at: (tile.X * 72f + (label == "Indi1" ? 30f : 0f), y), size: (label == "Indi1" ? 62f : 110f, label == "Indi1" ? 46f : 58f), art: "ButtonOrange", label: "Task done", style: new(label == "Indi1" ? 13 : 22, Color.White));
            b.Owner.Add<PageMember>().Page = page;
            b.OnClick(replay, nameof(GalleryTaskEnd.Play), effect);
        }
    }
}
