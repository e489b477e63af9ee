/*
 * Plays the decoration scenes from choosing cone parts, through eating the finished cone, to the
 * stars, coins, carts and gifts that follow. Most tests call Open, which stores the kind of order
 * and loads the matching scene, then move on with SkipTo or SkipGrids, EatAll and a click on
 * EatNext. Holder, Deco, Built and Ordered read the running scene's static controllers, so a scene
 * must be open before they are used. PlayOrder goes through a whole order and can be repeated on
 * one host to build up stored progress. Smaller fixtures test single components such as Drag,
 * DragStickers and RemoveSticker.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Parlour;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Parlour;

// The decoration scenes played through the driver, each opened alone with the order scene's own
// holder and card standing in for the road.
public class DecorationTests
{
    /// <summary>
    /// Kind 1 opens the unicorn scene, other values the simple one. The kind and the optional store
    /// changes are written before the load so that the scene finds them as it opens. The callback
    /// runs after the kind is stored and can therefore override it.
    /// </summary>
    static GameHost Open(int kind = 0, int seed = 1, Action<GameHost>? store = null)
    {
        var host = TestGame.Start(seed: seed);
        host.Store.SetInt("tenLevel", kind);
        store?.Invoke(host);
        host.Load(kind == 1 ? DecorationScene.UnicornName : DecorationScene.SimpleName);
        host.Frames(2);
        return host;
    }

    /// <summary>
    /// These are properties, not fields, so they follow the controllers of whichever game is
    /// running instead of keeping those of an earlier one.
    /// </summary>
    static ConsOrderControler Holder => ConsOrderControler.ins!;
    static DecorationController Deco => DecorationController.instance!;
    /// <summary>
    /// Built is what the child has put together so far and Ordered is what the customer asked for;
    /// the points come from comparing the two.
    /// </summary>
    static simpleConeOrder Built => Holder.ConsOrder.simpleOrderCreating;
    static simpleConeOrder Ordered => Holder.ConsOrder.simpleorder[0];

    /// <summary>
    /// The wait gives a chosen part time to fly in. Cones get a full second in the tests that look
    /// at the result.
    /// </summary>
    static void Pick(GameHost host, string button, float wait = 0.1f)
    {
        host.Click(button);
        host.Seconds(wait);
    }

    // Past every grid, without choosing, to the cone to eat.
    static void SkipGrids(GameHost host)
    {
        // Counting from the current grid lets this start halfway through. From the first of seven
        // grids it presses seven times, the last press leaving the final grid for the cone to eat.
        for (int i = Deco.GridCount; i < Deco.Grids.Length; i++) Deco.NextButton();
        host.Frames(2);
    }

    static void EatAll(GameHost host)
    {
        // Five bites finish the cone; after that its collider is off and a further click would not
        // count.
        for (int i = 0; i < 5; i++) host.Click("ConeElementsTabToEat");
    }

    // ---- the order card ----

    [Theory]
    [InlineData(0, "I'd like this cone!", "SimpleConeHint", "SimpleOrderParts")]
    [InlineData(1, "A unicorn cone, please!", "UnicornConeHint", "UnicornOrderParts")]
    public void Opened_alone_the_scene_gets_the_order_scenes_own_card_top_left_with_its_hints(int kind, string title, string hint, string parts)
    {
        using var host = Open(kind);
        Assert.Equal(title, Probes.TextOf(host.Get("orderControler/OrderCard/OrderCardTitle")));
        Assert.True(host.Get("orderControler/OrderCard/" + parts).ActiveSelf);
        Assert.NotNull(host.Find("orderControler/OrderCard/OrderKindSpot/unicorncone"));
        Assert.Equal(500, host.Get<Canvas>("orderControler").SortOrder);

        // A reminder at seven tenths of its size in the top left corner, clear of the coin bar.
        var card = host.Get<RectLayout>("orderControler/OrderCard").ScreenRect;
        // Screen y grows upwards, so Y plus Height is the top edge: 704 is 16 below the top of a
        // 720 pixel screen, matching the 16 pixel margin on the left. A width of 280 at seven
        // tenths means a full card of 400.
        Assert.Equal((16f, 704f, 280f), (card.X, card.Y + card.Height, card.Width), new Tolerance(1f));

        Assert.False(host.Get(hint).ActiveSelf);
        Holder.OpenHint();
        Assert.True(host.Get(hint).ActiveSelf);
        Assert.Equal("Remember my " + (kind == 1 ? "unicorn cone!" : "order!"), Probes.TextOf(host.Get(hint + "/" + hint + "Text")));
    }

    sealed class Tolerance(float within) : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= within && MathF.Abs(a.Item2 - b.Item2) <= within && MathF.Abs(a.Item3 - b.Item3) <= within;
        /// <summary>
        /// The hash is constant because tuples that count as equal within the tolerance may hold
        /// different numbers, and equal values must share a hash code.
        /// </summary>
        public int GetHashCode((float, float, float) v) => 0;
    }

    // What stays on top of the scene (the order card, the coin bar) and what comes and goes over
    // it (the "Get ready..." ribbon, the result cards) keep out of each other's way; while a
    // result card is up the order card is dimmed with the rest of the screen.
    [Fact]
    public void The_ribbon_and_the_result_cards_keep_clear_of_the_coin_bar_and_the_order_card_dims_under_them()
    {
        using var host = Open();
        Box Rect(string name) => host.Get<RectLayout>(name).ScreenRect;
        // Two boxes cross when they overlap by more than one pixel both across and down, so boxes
        // that merely touch pass.
        static bool Cross(Box a, Box b) => MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X) > 1f && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y) > 1f;
        var top = new[] { "CoinBar", "CoinBarCoin", "AddCoinBtn" };
        var shade = host.Get("OrderCard/OrderCardShade");

        Assert.True(host.Get("LoadingSplash").ActiveInTree);
        // The ribbon must keep clear of the order card as well. The result cards below are checked
        // against the coin bar parts alone, since the order card is dimmed under them.
        foreach (var name in top.Append("OrderCard")) Assert.False(Cross(Rect("LoadingSplash"), Rect(name)), "Get ready... under " + name);
        Assert.False(shade.ActiveSelf);

        SkipGrids(host);
        EatAll(host);
        host.Click("EatNext");
        host.Seconds(1.2f);
        foreach (var card in new[] { "ComparePanleCard", "LevelCompleteCard", "ProgressPanleCard" })
        {
            // The result panels are switched on by hand, one at a time, and the step lets the
            // shade react to the change before it is checked.
            host.Get(card).Parent!.SetActive(true);
            host.Step();
            foreach (var name in top) Assert.False(Cross(Rect(card), Rect(name)), card + " under " + name);
            Assert.True(shade.ActiveInTree, "the order card not dimmed over " + card);
            // The shade has to cover the order card exactly, or part of the card would stay
            // bright.
            Assert.Equal(Rect("OrderCard"), host.Get<RectLayout>(shade.Name).ScreenRect);
            host.Get(card).Parent!.SetActive(false);
            host.Step();
            Assert.False(shade.ActiveSelf);
        }
    }

    // ---- part choices ----

    [Theory]
    [InlineData("Chocolate", 211f, "choc")]
    [InlineData("Strawberry", 177.3f, "choc")]
    [InlineData("Mint", 177.3f, "Cream")]
    public void A_cream_sits_at_its_height_plays_its_look_and_is_recorded(string cream, float height, string state)
    {
        using var host = Open();
        // The cone comes first, because the Next button that leads to the creams is needed to go
        // on.
        Pick(host, "Btn_WaffleCone", 1f);
        host.Click("DecoNext");
        Pick(host, "Btn_" + cream);

        var c = Deco.Cream!;
        // Height and look vary separately: Strawberry sits at 177.3 like Mint but plays "choc"
        // like Chocolate, so neither can be derived from the other.
        Assert.Equal(height, c.Transform.LocalPosition.Y, 3);
        Assert.Equal(728f, c.Transform.LocalPosition.X, 3);
        Assert.Equal(state, c.Get<StateAnimator>()!.CurrentState);
        Assert.Equal(cream, c.Get<Image>()!.Sprite!.Name);
        // The choice must reach the cone that is eaten later too, as that is a separate set of
        // sprites.
        Assert.Equal(cream, host.Get("creamToeat").Get<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(cream, Built.cream);
        Assert.True(RandomOrderGenrate.ins!.simpleCreamTick!.Enabled);
    }

    [Fact]
    public void The_same_cone_again_flies_nothing_in_but_another_cone_and_back_works_each_time()
    {
        using var host = Open();
        Pick(host, "Btn_WaffleCone", 1f);
        Assert.Equal("WaffleCone", Deco.Cone!.Get<Image>()!.Sprite!.Name);
        Assert.False(host.Get("ConeDup").ActiveSelf);

        // The marker text shows whether the second press writes to the record: it must survive a
        // repeat of the cone already chosen.
        Built.cone = "untouched";
        Pick(host, "Btn_WaffleCone");
        Assert.False(host.Get("ConeDup").ActiveSelf);
        Assert.Equal("untouched", Built.cone);

        Pick(host, "Btn_SugarCone", 1f);
        Assert.Equal("SugarCone", Deco.Cone!.Get<Image>()!.Sprite!.Name);
        Pick(host, "Btn_WaffleCone", 1f);
        Assert.Equal("WaffleCone", Deco.Cone!.Get<Image>()!.Sprite!.Name);
        // Going back to the first cone replaces the marker, so the repeat rule compares with the
        // cone now shown and not with those tried before.
        Assert.Equal("WaffleCone", Built.cone);
        Assert.True(host.Get("DecoNext").ActiveSelf);
    }

    [Fact]
    public void A_candy_records_its_buttons_name_every_press_and_shows_only_that_candy()
    {
        using var host = Open();
        SkipTo(host, "CandyGrid");
        var tick = RandomOrderGenrate.ins!.simpleDecoTick!;
        Pick(host, "Cherry");
        Assert.Equal("Cherry", Built.decoration);

        // Clearing the tick and the record makes the second press do its work again. Unlike a
        // repeated cone, a repeated candy is recorded and marked each time.
        tick.Enabled = false;
        Built.decoration = "";
        Pick(host, "Cherry");
        Assert.Equal("Cherry", Built.decoration);
        Assert.True(tick.Enabled);
        Assert.True(host.Get("Cone_Cherry").ActiveSelf);
        Assert.False(host.Get("Cone_Sprinkles").ActiveSelf);
        Assert.True(host.Get("candyToeat_Cherry").ActiveSelf);
    }

    [Fact]
    public void Unicorn_parts_record_and_mark_again_when_pressed_twice_but_nothing_on_a_simple_order()
    {
        using var host = Open(kind: 1);
        var ears = ArtKit.Sprite(ConePartsArt.Ears[0]);
        // The handler is called directly with a sprite, and the sprite's name is what ends up in
        // the order record.
        Deco.EarsButton(ears);
        Assert.Equal(ears.Name, Holder.ConsOrder.unicornOrderCreating.ear);
        var tick = RandomOrderGenrate.ins!.UnicornEarTick!;
        tick.Enabled = false;
        Holder.ConsOrder.unicornOrderCreating.ear = "";
        Deco.EarsButton(ears);
        Assert.Equal(ears.Name, Holder.ConsOrder.unicornOrderCreating.ear);
        Assert.True(tick.Enabled);
        // The unicorn game is closed here so that the simple one starts on its own; the using
        // declaration disposes it once more when the method ends.
        host.Dispose();

        using var simple = Open(kind: 0);
        Deco.EarsButton(ears);
        simple.Seconds(1f);
        Deco.EyesButton(ArtKit.Sprite(ConePartsArt.Eyes[0]));
        Deco.HornsButton(ArtKit.Sprite(ConePartsArt.Horns[0]));
        var u = Holder.ConsOrder.unicornOrderCreating;
        // On a simple order the parts still appear on the cone, as the sprite checks below show,
        // but the unicorn record stays empty and no tick is set.
        Assert.Equal(("", "", ""), (u.ear, u.eye, u.horn));
        Assert.False(RandomOrderGenrate.ins!.UnicornEarTick!.Enabled);
        Assert.Equal(ears.Name, Deco.Ear!.Get<Image>()!.Sprite!.Name);
        Assert.Equal(ConePartsArt.Horns[0], Deco.Horn!.Get<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void The_unicorn_scene_has_seven_grids_in_order_and_the_third_opening_is_eyes()
    {
        using var host = Open(kind: 1);
        var names = Deco.Grids.Select(g => g.Name).ToArray();
        Assert.Equal(new[] { "ConeGrid", "CreamGrid", "EyesGrid", "EarGrid", "HornGrid", "CandyGrid", "StickerGrid" }, names);
        Assert.True(Deco.Grids[0].ActiveSelf);
        Assert.All(Deco.Grids.Skip(1), g => Assert.False(g.ActiveSelf));
    }

    /// <summary>
    /// Presses Next until the current grid has the given name, so that grid must be the current one
    /// or lie ahead of it.
    /// </summary>
    static void SkipTo(GameHost host, string grid)
    {
        while (Deco.Grids[Deco.GridCount].Name != grid) Deco.NextButton();
        host.Frames(2);
    }

    // ---- the mixed flavour on the cone ----

    [Fact]
    public void The_drips_on_the_cone_show_the_mixed_flavour_only()
    {
        using var host = TestGame.Start();
        // The flavour is a static value and is set before the load, so the scene can pick its
        // drips while opening.
        AppController.flavorname = "Mint";
        host.Load(DecorationScene.SimpleName);
        host.Frames(2);
        var drips = host.Get("Drips").Transform.Children.Select(c => c.Owner).ToArray();
        Assert.Equal(ConePartsArt.Creams, drips.Select(d => d.Name));
        Assert.Equal(new[] { "Mint" }, drips.Where(d => d.ActiveSelf).Select(d => d.Name));
        // Kept now, while the built cone is on screen, to compare with the cone to eat after the
        // grids have gone.
        var built = host.Get<RectLayout>("Drips/Mint").ScreenRect;

        // The cone to eat keeps them where they were, until the bites take them.
        SkipGrids(host);
        var edible = host.Get<SpriteRenderer>("dripsToeat/Mint");
        Assert.Equal(new[] { "Mint" }, host.Get("dripsToeat").Transform.Children.Where(c => c.Owner.ActiveSelf).Select(c => c.Owner.Name));
        var surface = host.World.System<DrawSystem>().Recording!;
        // The step draws a frame with the edible cone, without which the recording could not
        // contain its drips.
        host.Step();
        Assert.True(surface.WasDrawn(edible));
        Assert.True(edible.TryGetBounds(out var world));
        var cam = Camera.Main!;
        var centre = cam.WorldToScreen(world.Center);
        // One set of drips is laid out in screen pixels and the other in world units, so the world
        // bounds are converted through the camera. The centres may differ by less than 3 pixels
        // and the widths by 1.
        Assert.True(Vector2.Distance(centre, built.Center) < 3f, $"drips to eat at {centre}, on the built cone at {built.Center}");
        Assert.Equal(built.Width, cam.WorldToScreen(world.Max).X - cam.WorldToScreen(world.Min).X, 1f);
        // No mask may cut the drips before the first bite; after five bites at least one must.
        Assert.Empty(surface.MasksOver(edible));
        EatAll(host);
        host.Step();
        Assert.NotEmpty(surface.MasksOver(edible));
    }

    // The flavour setters match names exactly; no flavour, or an unknown one, leaves the scene's look.
    [Theory]
    [InlineData("Chocolate", "Chocolate", 728f, 211f, 1f)]
    [InlineData("Mint", "Mint", 5f, 6f, 0f)]
    [InlineData("", "Vanila", 5f, 6f, 0f)]
    [InlineData("mint", "Vanila", 5f, 6f, 0f)]
    public void The_cream_and_the_flavour_group_follow_the_mixed_flavour(string flavour, string shown, float x, float y, float z)
    {
        using var host = TestGame.Fixture(() =>
        {
            // The flavour has to be in place before the components that read it are added. The
            // cream starts as Vanila at (5, 6, 0), so rows expecting those values mean that
            // nothing was changed; "mint" fails to match for its small m.
            AppController.flavorname = flavour;
            var ui = SceneKit.Open("Ui", sounds: false);
            var cream = ui.Image("Cream", at: (5, 6), art: "Vanila");
            cream.Owner.Add<SpriteRenderer>().Sprite = ArtKit.Sprite("Vanila");
            cream.Owner.Add<SetCream>().Cream = new[] { ArtKit.Sprite("Chocolate"), ArtKit.Sprite("Mint") };
            var group = new Entity("Group");
            foreach (var name in new[] { "Chocolate", "Mint", "Vanila" }) new Entity(name, group).SetActive(name == "Vanila");
            group.Add<SetFlavorColor>();
        });
        var c = host.Get("Cream");
        Assert.Equal(shown, c.Get<Image>()!.Sprite!.Name);
        Assert.Equal(shown, c.Get<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(new Vector3(x, y, z), c.Transform.LocalPosition);
        var on = host.Get("Group").Transform.Children.Where(t => t.Owner.ActiveSelf).Select(t => t.Owner.Name).OrderBy(n => n, StringComparer.Ordinal);
        // Vanila starts active and is not switched off by a match, so Mint expects both Mint and
        // Vanila. For no match the two names are the same and Distinct leaves one.
        var expected = new[] { "Vanila", shown }.Distinct().OrderBy(n => n, StringComparer.Ordinal);
        Assert.Equal(expected, on);
    }

    [Fact]
    public void A_close_button_grows_into_view_three_seconds_after_its_panel_opens()
    {
        using var host = TestGame.Fixture(() =>
        {
            var cross = new Entity("Cross");
            cross.Transform.LocalScale = new Vector3(0.2f, 0.2f, 0.2f);
            cross.Add<ShowCross>();
        });
        var t = host.Get("Cross").Transform;
        // At 2.9 seconds the size must still be the starting 0.2; 0.7 seconds later, at 3.6, the
        // growth to full size has finished.
        host.Seconds(2.9f);
        Assert.Equal(0.2f, t.LocalScale.X, 3);
        host.Seconds(0.7f);
        Assert.Equal(Vector3.One, t.LocalScale);
    }

    // ---- the sticker ----

    [Fact]
    public void A_sticker_dragged_off_the_cone_comes_off_and_choosing_again_brings_it_back()
    {
        using var host = Open();
        SkipTo(host, "StickerGrid");
        Pick(host, "Btn_Star", 0.3f);
        var sticker = host.Get("Sticker");
        Assert.True(sticker.Get<Image>()!.Enabled);
        Assert.True(AppController.startWork);

        host.Press("Sticker");
        // The napkin lies off the cone, so the drag takes the sticker out of the cone's area,
        // which is what removes it.
        host.DragOnto("Napkin");
        host.Release();
        host.Frames(3);
        Assert.False(sticker.Get<Image>()!.Enabled);
        Assert.False(AppController.startWork);
        // The removed sticker goes back to its starting place, ready for the next choice to show
        // it on the cone.
        Assert.Equal(new Vector3(735, 168, 0), sticker.Transform.LocalPosition);

        Pick(host, "Btn_Heart", 0.3f);
        Assert.True(sticker.Get<Image>()!.Enabled);
        Assert.Equal("Heart", sticker.Get<Image>()!.Sprite!.Name);
        Assert.Equal("Heart", Built.stiker);
        // Further frames make sure that the jump back to the starting place is not itself taken
        // for leaving the cone.
        host.Frames(5);
        Assert.True(sticker.Get<Image>()!.Enabled);
    }

    [Fact]
    public void A_sticker_moved_within_the_cone_stays_on()
    {
        using var host = Open();
        SkipTo(host, "StickerGrid");
        Pick(host, "Btn_Star", 0.3f);
        var at = host.PointOf("Sticker");
        host.PressAt(at);
        // A move of 15 by 10 pixels is small enough to keep the sticker in contact with the cone.
        host.DragTo(at + new Vector2(15, 10));
        host.Release();
        host.Frames(3);
        Assert.True(host.Get("Sticker").Get<Image>()!.Enabled);
    }

    [Fact]
    public void Drag_keeps_the_grab_offset_and_moves_by_the_pointer_without_subscribers()
    {
        Vector3 start = default;
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var box = new Entity("Box");
            box.Transform.Position = new Vector3(1f, 1f, 0f);
            box.Add<BoxCollider>().Size = new Vector2(2f, 2f);
            box.Add<Drag>();
            start = box.Transform.Position;
        });
        host.Frames(2);
        var cam = Camera.Main!;
        // The box covers 0 to 2 on both axes around its centre (1, 1), so this grabs it half a
        // unit right of and below the centre.
        var grab = cam.WorldToScreen(new Vector2(1.5f, 0.5f));
        host.PressAt(grab);
        host.DragTo(grab + new Vector2(72f, 36f));   // 72 pixels a unit at 1280 x 720
        host.DragTo(grab + new Vector2(144f, 72f));
        // The pointer moved 144 by 72 pixels, or 2 by 1 units, which takes the centre from (1, 1)
        // to (3, 2). A box that jumped to the pointer would be at (3.5, 1.5) instead.
        var p = host.Get("Box").Transform.Position;
        Assert.Equal(start.X + 2f, p.X, 3);
        Assert.Equal(start.Y + 1f, p.Y, 3);
        host.Release();
        // currentPos keeps the position from before the drag, not the place where the box was let
        // go.
        Assert.Equal(new Vector3(start.X, start.Y, 0f), host.Get<Drag>("Box").currentPos);
    }

    /// <summary>
    /// The first row meets the three conditions and each later row breaks one: the sticker's own
    /// tag, the other object's tag, and startWork.
    /// </summary>
    [Theory]
    [InlineData("Sticker", "cone", true, true)]
    [InlineData("Untagged", "cone", true, false)]
    [InlineData("Sticker", "Untagged", true, false)]
    [InlineData("Sticker", "cone", false, false)]
    public void Only_a_sticker_leaving_the_cone_while_stickers_may_move_comes_off(string ownTag, string otherTag, bool work, bool comesOff)
    {
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var cone = new Entity("Cone") { Tag = otherTag };
            cone.Add<BoxCollider>().Size = new Vector2(2f, 2f);
            var sticker = new Entity("Sticker") { Tag = ownTag };
            sticker.Add<SpriteRenderer>();
            var box = sticker.Add<BoxCollider>();
            box.Size = new Vector2(0.5f, 0.5f);
            box.IsTrigger = true;
            // Without gravity the sticker stays where it is put, so it leaves the cone when the
            // test moves it and not by falling.
            sticker.Add<Body>().GravityScale = 0f;
            sticker.Add<DragStickers>();
        });
        AppController.startWork = work;
        // The sticker has to be inside the cone for a few frames before it is moved, since leaving
        // can be noticed only after a contact existed.
        host.Frames(3);
        host.Get("Sticker").Transform.Position = new Vector3(5f, 0f, 0f);
        host.Frames(3);
        Assert.Equal(!comesOff, host.Get<SpriteRenderer>("Sticker").Enabled);
        // A sticker that came off is sent to its starting x of 735; otherwise it stays at 5, where
        // the test put it.
        Assert.Equal(comesOff ? 735f : 5f, host.Get("Sticker").Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(1.0f, true)]    // touching the cone's edge still counts
    [InlineData(1.2f, false)]   // apart, while the other object touches the cone
    public void RemoveSticker_keeps_a_sticker_that_touches_the_cone(float x, bool stays)
    {
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var cone = new Entity("Cone");
            cone.Add<BoxCollider>().Size = new Vector2(1f, 1f);
            var other = new Entity("Other");
            other.Add<BoxCollider>().Size = new Vector2(1f, 1f);
            var sticker = new Entity("Sticker");
            sticker.Transform.Position = new Vector3(x, 0f, 0f);
            // The boxes are one unit wide. At x 1.0 the sticker's left edge is at 0.5, exactly on
            // the cone's right edge; at 1.2 it is at 0.7, leaving a gap of 0.2. Other sits on the
            // cone in both rows and must not save the sticker.
            sticker.Add<BoxCollider>().Size = new Vector2(1f, 1f);
            var remove = sticker.Add<RemoveSticker>();
            remove.Cone = cone; remove.Other = other;
        });
        host.Frames(2);
        Assert.Equal(stays, host.Find("Sticker")!.ActiveSelf);
    }

    // ---- eating ----

    [Fact]
    public void Five_bites_eat_the_cone_then_eat_again_restores_it()
    {
        using var host = Open();
        SkipGrids(host);
        Assert.True(host.Get("tabtoeatbtn").ActiveSelf);
        Assert.False(host.Get("LevelCompleteCone").ActiveSelf);
        var eat = host.Get<tabtoeat>("ConeElementsTabToEat");
        var vibration = (RecordingVibration)PlatformServices.Vibration;
        // Earlier vibrations are dropped so that the count of five below stands for one buzz per
        // bite.
        vibration.Calls.Clear();

        EatAll(host);
        Assert.Equal(5, eat.biteCount);
        // The first object works differently from the rest: it is switched off when bitten, while
        // the others stay and turn on their sprite masks.
        Assert.False(eat.tabtoeatObjects[0].ActiveSelf);
        Assert.All(eat.tabtoeatObjects.Skip(1), b => Assert.True(b.Get<SpriteMask>()!.Enabled));
        Assert.All(eat.tabtoeatObjectspARTICLE, c => Assert.True(c.ActiveSelf));
        // With the collider off, a sixth press cannot bite.
        Assert.False(eat.Get<BoxCollider>()!.Enabled);
        Assert.False(host.Get("tabtoeatbtn").ActiveSelf);
        Assert.True(host.Get("EatNext").ActiveSelf);
        Assert.Equal(5, vibration.Calls.Count);

        host.Click("EatAgain");
        Assert.Equal(0, eat.biteCount);
        Assert.True(eat.tabtoeatObjects[0].ActiveSelf);
        Assert.All(eat.tabtoeatObjects.Skip(1), b => Assert.False(b.Get<SpriteMask>()!.Enabled));
        Assert.All(eat.tabtoeatObjectspARTICLE, c => Assert.False(c.ActiveSelf));
        Assert.True(eat.Get<BoxCollider>()!.Enabled);
        // Eating the cone a second time proves that EatAgain restored the collider and the
        // counter, not just the look.
        EatAll(host);
        Assert.Equal(5, eat.biteCount);
    }

    [Fact]
    public void Bites_crunch_without_buzzing_when_vibration_is_off()
    {
        using var host = Open();
        SkipGrids(host);
        AppController.isvibration = false;
        var vibration = (RecordingVibration)PlatformServices.Vibration;
        vibration.Calls.Clear();
        EatAll(host);
        Assert.Empty(vibration.Calls);
        Assert.Equal(5, host.Get<tabtoeat>("ConeElementsTabToEat").biteCount);
    }

    // ---- result ----

    // Builds the cone so that `matching` simple parts equal the order.
    static void Match(int matching)
    {
        // Parts are matched in a fixed order, cone, cream, decoration, sticker, so 2 copies the
        // cone and the cream. The rest keep what they held. Call it after the scene is open and
        // before EatNext counts the points.
        var parts = new Action[] { () => Built.cone = Ordered.cone, () => Built.cream = Ordered.cream, () => Built.decoration = Ordered.decoration, () => Built.stiker = Ordered.stiker };
        for (int i = 0; i < matching; i++) parts[i]();
    }

    static void UnicornMatch(bool mains, bool eyes)
    {
        var (o, b) = (Holder.ConsOrder.unicornorder[0], Holder.ConsOrder.unicornOrderCreating);
        // The eyes are kept apart from the other six parts because they score on their own: eyes
        // alone give 25 points, eyes with the other parts 275.
        if (mains) (b.cone, b.cream, b.decoration, b.stiker, b.ear, b.horn) = (o.cone, o.cream, o.decoration, o.stiker, o.ear, o.horn);
        if (eyes) b.eye = o.eye;
    }

    static string? FaceKind(GameHost host)
    {
        // Faces are recognised as clones that play a picture sequence, and the first picture's
        // name tells the mood. The result is null when there is no face or it has no pictures.
        var face = host.World.FindAllOfType<PlayGif>(false).FirstOrDefault(g => g.Owner.Name.Contains("(Clone)"));
        return face?.sprites.FirstOrDefault()?.Name;
    }

    [Theory]
    [InlineData(0, 4, false, false, 400, 3, "FaceHappy0")]
    [InlineData(0, 2, false, false, 200, 3, "FaceHappy0")]
    [InlineData(0, 1, false, false, 100, 2, "FaceHappy0")]
    [InlineData(0, 0, false, false, 50, 1, "FaceSad0")]
    [InlineData(1, 0, true, true, 275, 3, "FaceHappy0")]
    [InlineData(1, 0, false, true, 25, 1, "FaceAngry0")]
    public void Points_give_stars_coins_and_a_face(int kind, int simpleMatches, bool unicornMains, bool unicornEyes, int points, int stars, string face)
    {
        using var host = Open(kind);
        // A simple order earns 100 for each matching part and 50 when nothing matches. In these
        // rows 200 points or more give three stars, 100 give two, and 50 or 25 give one.
        if (kind == 0) Match(simpleMatches); else UnicornMatch(unicornMains, unicornEyes);
        SkipGrids(host);
        EatAll(host);
        host.Click("EatNext");
        Assert.Equal(points, Holder.Points);
        host.Seconds(1.2f);
        Assert.Equal(stars, new[] { "star1", "star2", "star3" }.Count(s => host.Find(s)!.ActiveInTree));
        // The offer to watch a video appears below 100 points and is hidden from 100 on.
        Assert.Equal(points < 100, host.Get("CompareWatch").ActiveSelf);

        host.Click("CompareContinue");
        Assert.True(host.Get("LevelComplete").ActiveSelf);
        Assert.Equal(points, host.Store.GetInt("TotalCoin"));
        Assert.Equal(points.ToString(), host.Get<Text>("rewardText").Content);
        host.Seconds(2.8f);
        // The number of flying coins is fixed at 20 in these rows, whether the order paid 25
        // points or 400.
        Assert.Equal(20, host.Get("CoinsParent").Transform.ChildCount);
        host.Seconds(2.5f);
        Assert.Equal(face, FaceKind(host));
    }

    // Each decorative coin appears as a small coin on the reward, flies over the panel into the
    // coin bar and vanishes there.
    [Fact]
    public void The_level_complete_coins_fly_small_from_the_reward_into_the_coin_bar()
    {
        using var host = Open();
        SkipGrids(host);
        EatAll(host);
        host.Click("EatNext");
        host.Seconds(1.2f);
        host.Click("CompareContinue");
        // Both rectangles are read before the wait and serve as the two ends of the flight.
        var start = host.Get<RectLayout>("LevelCompleteCard/coins").ScreenRect;
        var bar = host.Get<RectLayout>("CoinBar").ScreenRect;
        // The times add up from the click on Continue: at 0.72 seconds the first coin is still on
        // the reward, at 1.22 it has reached the coin bar, and at 1.52 it has shrunk to nothing.
        host.Seconds(0.72f);

        var coin = host.Get<RectLayout>("CoinsParent/coins(Clone)");
        Assert.True(coin.Owner.ActiveInTree);
        var at = coin.ScreenRect;
        Assert.InRange(at.Width, 50f, 70f);
        Assert.InRange(at.Height, 50f, 70f);
        Assert.True(Vector2.Distance(start.Center, at.Center) < 4f, $"starts at {at.Center}, the reward at {start.Center}");
        Assert.True(bar.Width > 200f && at.Width < bar.Width / 3, $"a coin of {at.Width} px beside a bar of {bar.Width} px");

        host.Seconds(0.5f);
        at = coin.ScreenRect;
        Assert.True(Vector2.Distance(bar.Center, at.Center) < 4f, $"ends at {at.Center}, the coin bar at {bar.Center}");
        host.Seconds(0.3f);
        Assert.Equal(0f, coin.ScreenRect.Width);
    }

    // The reaction at level complete: faces drawn over the panel, each with its picture from the
    // first frame it is drawn.
    [Fact]
    public void The_level_complete_reaction_draws_faces_over_the_panel_with_their_pictures()
    {
        using var host = Open();
        Match(4);
        SkipGrids(host);
        EatAll(host);
        host.Click("EatNext");
        host.Seconds(1.2f);
        host.Click("CompareContinue");
        host.Seconds(4.9f);
        var drawn = new HashSet<PlayGif>();
        var surface = host.World.System<DrawSystem>().Recording!;
        // The faces are followed frame by frame, so a picture missing in a single frame is caught.
        for (int i = 0; i < 90; i++)
        {
            host.Step();
            foreach (var face in host.World.FindAllOfType<PlayGif>(false))
            {
                Assert.True(face.image!.Sprite != null, "a face drawn without its picture");
                drawn.Add(face);
            }
            var order = surface.Order();
            // Later entries in the draw order lie on top. If the first face comes after the last
            // card, every face drawn in that frame is above the panel; with no face drawn the
            // index is -1 and the check is skipped.
            int card = order.LastIndexOf("ResultCard");
            int first = order.FindIndex(n => n.StartsWith("FaceHappy"));
            if (first >= 0) Assert.True(first > card, "a face under the panel");
        }
        // The set holds each face once however many frames it lives, so this counts different
        // faces.
        Assert.Equal(3, drawn.Count);
    }

    [Fact]
    public void A_perfect_match_after_fifty_points_pays_one_hundred_with_two_stars_and_the_reward_panel()
    {
        using var host = Open();
        SkipGrids(host);
        EatAll(host);
        host.Click("EatNext");
        host.Seconds(1.2f);
        Assert.Equal(50, Holder.Points);

        // The reward event is raised directly, with no video played, and the points go from 50 to
        // 100, enough for the second star.
        host.Get<RewardedAdAdapter>("CompareWatch").OnRewardComplete.Invoke();   // the video paid
        Assert.Equal(100, Holder.Points);
        host.Seconds(1.2f);
        Assert.True(host.Find("star2")!.ActiveInTree);
        Assert.False(host.Find("star3")!.ActiveInTree);
        Assert.False(host.Get("CompareWatch").ActiveSelf);
        Assert.False(Deco.cone1!.ActiveSelf);
        Assert.Equal("FaceHappy0", FaceKind(host));

        host.Click("CompareContinue");
        Assert.True(host.Get("levelCompleteOrderPanle").ActiveSelf);
        Assert.False(host.Get("LevelCompletePanle").ActiveSelf);
        // Only the final 100 is paid out; had the earlier 50 been paid as well, the total would be
        // 150.
        Assert.Equal(100, host.Store.GetInt("TotalCoin"));
    }

    [Fact]
    public void A_second_press_of_next_or_continue_pays_and_advances_nothing_more()
    {
        using var host = Open();
        Match(4);
        SkipGrids(host);
        EatAll(host);
        var next = host.Get<Button>("EatNext");
        // Raising the event directly reaches the handler even if the first press has already
        // hidden the button, so the second press really is delivered.
        next.Clicked.Invoke();
        next.Clicked.Invoke();
        // Four matching parts give 400; counting them twice would give 800.
        Assert.Equal(400, Holder.Points);

        var go = host.Get<Button>("CompareContinue");
        go.Clicked.Invoke();
        go.Clicked.Invoke();
        Assert.Equal(400, host.Store.GetInt("TotalCoin"));

        var more = host.Get<Button>("LevelContinue");
        more.Clicked.Invoke();
        more.Clicked.Invoke();
        host.Seconds(1.2f);
        // One order moves the bar by 33.4, so a second advance would show as 66.8.
        Assert.Equal(33.4f, host.Store.GetFloat("uniCornConeVlaue"), 3);
        Assert.Equal("33.4%", host.Get<Text>("fillValueText").Content);
    }

    // ---- progress ----

    static void PlayOrder(GameHost host, int kind = 0)
    {
        // The store is left as it is apart from the kind, so progress, coins and carts carry over
        // when this is called again on the same host. No part is chosen on the way.
        host.Store.SetInt("tenLevel", kind);
        host.Load(kind == 1 ? DecorationScene.UnicornName : DecorationScene.SimpleName);
        host.Frames(2);
        SkipGrids(host);
        EatAll(host);
        host.Click("EatNext");
        host.Seconds(1.2f);
        host.Click("CompareContinue");
        host.Seconds(0.5f);
        host.Click("LevelContinue");
        host.Seconds(1.3f);
    }

    [Fact]
    public void Three_orders_fill_the_bar_and_give_the_first_cart_and_unicorn_orders()
    {
        // The three orders share one host, because the bar and the carts are kept in its store.
        using var host = TestGame.Start();
        PlayOrder(host);
        Assert.Equal("33.4%", host.Get<Text>("fillValueText").Content);
        Assert.True(host.Get("ProgressContinue").ActiveSelf);
        Assert.True(host.Get("DecoLoading").ActiveSelf);
        host.Click("ProgressContinue");
        // Leaving the progress panel removes the order holder, so the next order does not carry on
        // with the old one.
        Assert.Null(host.World.Find("orderControler"));

        PlayOrder(host);
        Assert.Equal("66.8%", host.Get<Text>("fillValueText").Content);
        Assert.Equal(0, host.Store.GetInt("cart1"));

        PlayOrder(host);
        Assert.Equal("100.2%", host.Get<Text>("fillValueText").Content);
        // Three steps of 33.4 make 100.2, which counts as full. The label still shows that sum,
        // while the stored bar is back at 0, the first cart is given and the next order is set to
        // a unicorn one.
        Assert.Equal((1, 1, 1, 1), (host.Store.GetInt("cart1"), host.Store.GetInt("cartno"), host.Store.GetInt("tenLevel"), host.Store.GetInt("isComplete")));
        Assert.Equal(0f, host.Store.GetFloat("uniCornConeVlaue"));
        Assert.True(host.Get("ClaimGift").ActiveSelf);
        Assert.False(host.Get("progressBar").ActiveSelf);
        Assert.True(host.Get("CartToGive1").Get<StateAnimator>()!.Enabled);

        PlayOrder(host, kind: 1);
        // The bar starts again from 0 after the cart, so this order shows 33.4 and works towards
        // the second cart.
        Assert.Equal("33.4%", host.Get<Text>("fillValueText").Content);
        Assert.True(host.Get("CartToGive2").ActiveSelf);
        Assert.Equal("TitleUnicornCarts", host.Get<Image>("ProgressTitle").Sprite!.Name);
    }

    // The percent label stands out from everything painted behind it: the filled part and the
    // empty track on the white card (a contrast of at least 3, as for large text).
    [Fact]
    public void The_progress_label_is_readable_on_the_filled_and_the_empty_bar()
    {
        using var host = Open();
        var label = host.Get<Text>("fillValueText");
        var fill = host.Get<Image>("fillBar").Sprite!;
        var track = host.Get<Image>("progressBar").Sprite!;
        float worst = float.MaxValue;
        foreach (var (sprite, over) in new[] { (fill, Color.White), (track, Color.White) })
        {
            var img = ArtKit.Rasterise(sprite)!;
            int y = img.Height / 2;
            // Samples the middle row across the middle half of the picture, which keeps the ends
            // of the bar out of the measurement.
            for (int x = img.Width / 4; x < img.Width * 3 / 4; x++)
            {
                var p = img.Pixel(x, y);
                // Blends a partly transparent pixel with the white card behind it: its own colour
                // counts by its alpha and white by the remainder.
                var shown = new Color(p.R * p.A + over.R * (1 - p.A), p.G * p.A + over.G * (1 - p.A), p.B * p.A + over.B * (1 - p.A), 1);
                worst = MathF.Min(worst, Contrast(label.Color, shown));
            }
        }
        Assert.True(worst >= 3f, $"contrast {worst:0.00} behind the label");
    }

    /// <summary>
    /// Gives the contrast ratio from 1 for equal colours to 21 for black on white. Ch turns a
    /// stored channel value into linear light before weighting, and taking the larger value first
    /// makes the order of the arguments irrelevant.
    /// </summary>
    static float Contrast(Color a, Color b)
    {
        static float Lum(Color c)
        {
            static float Ch(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * Ch(c.R) + 0.7152f * Ch(c.G) + 0.0722f * Ch(c.B);
        }
        float la = Lum(a), lb = Lum(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    // Either answer of the gift box leaves it and the progress panel, so the loading screen shows;
    // "Keep it!" pressed before the box has drawn (its first second) keeps a gift all the same.
    [Theory]
    [InlineData("GiftClaim", 1.2f, 1)]
    [InlineData("GiftClaim", 0.3f, 1)]
    [InlineData("LoseIt", 1.2f, 0)]
    public void The_gift_box_answers_leave_for_the_loading_screen_and_keep_what_was_kept(string button, float after, int kept)
    {
        using var host = TestGame.Start();
        PlayOrder(host);
        host.Click("GiftBtn");
        host.Seconds(after);
        host.Click(button);
        host.Step();
        // The sum over the gift keys shows that exactly one gift was stored, or none after "Lose
        // it", without depending on which gift was drawn.
        Assert.Equal(kept, ConePartsArt.Gifts.Sum(g => host.Store.GetInt(g)));
        Assert.False(host.Get("GiftBox").ActiveInTree);
        Assert.False(host.Get("ProgressPanle").ActiveInTree);
        Assert.True(host.Get("DecoLoading").ActiveInTree);
        // After a press at 0.3 seconds, this wait passes the moment at which the box would have
        // drawn, so a second gift added then would be noticed.
        host.Seconds(1f);
        Assert.Equal(kept, ConePartsArt.Gifts.Sum(g => host.Store.GetInt(g)));
    }

    [Fact]
    public void A_bar_left_above_full_gives_the_cart_at_the_next_order()
    {
        using var host = TestGame.Start();
        // The bar is already full before the order, so the cart must be given and the bar emptied,
        // not raised to 133.6.
        host.Store.SetFloat("uniCornConeVlaue", 100.2f);
        PlayOrder(host);
        Assert.Equal(1, host.Store.GetInt("cart1"));
        Assert.Equal(1, host.Store.GetInt("cartno"));
        Assert.Equal(0f, host.Store.GetFloat("uniCornConeVlaue"));
        Assert.True(host.Get("ClaimGift").ActiveSelf);
    }

    [Fact]
    public void With_every_cart_given_the_progress_panel_goes_straight_home()
    {
        using var host = TestGame.Start();
        // With cartno at 7 there is no cart left to give, so the bar must stay at 33.4 instead of
        // rising to 66.8.
        host.Store.SetInt("cartno", 7);
        host.Store.SetFloat("uniCornConeVlaue", 33.4f);
        PlayOrder(host, kind: 1);
        Assert.Equal(33.4f, host.Store.GetFloat("uniCornConeVlaue"), 3);
        // The order holder is gone without a press on the progress panel, since there is nothing
        // left on it to claim or continue.
        Assert.Null(host.World.Find("orderControler"));
        Assert.True(host.Get("DecoLoading").ActiveSelf);
        Assert.False(host.Get("ProgressContinue").ActiveSelf);
    }

    [Fact]
    public void The_loading_screen_takes_the_child_home_without_the_order()
    {
        using var host = TestGame.Start();
        // Starting at 66.8 makes this order fill the bar, so the cart is given and its own
        // continue button can be pressed.
        host.Store.SetFloat("uniCornConeVlaue", 66.8f);
        PlayOrder(host);
        host.Click("CartContinue");
        // The loading screen runs for seven seconds before it is pressed; that press then has to
        // lead to the home scene.
        host.Seconds(7f);
        host.Click("DecoLoading");
        host.Frames(2);
        Assert.Equal(HomeScene.Name, host.Scene);
        Assert.Null(host.World.Find("orderControler"));
    }
}
