/*
 * Takes an order in the OrderTaking scene and checks the order holder, the card with its marks,
 * the buttons and the gift claim. Order stores the kind, and whatever else a test needs, before
 * the scene loads, because the order is drawn as it starts; kind 0 is the simple cone and 1 the
 * unicorn. The holder outlives its scene through ConsOrderControler.ins and goes on into Mixing,
 * while Skip and Home destroy it. Gifts, coins and the all-unlocked flag live in the store, where
 * a gift's sprite name is also its key.
 */
using Scoopville.Engine;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Parlour;

// The order scene, its holder and card: scoring, marks, the scene's buttons and the gift claim.
public class OrderTakingTests
{
    static GameHost Order(int tenLevel = 0, int seed = 1, Action<SettingsStore>? store = null)
    {
        // The seed fixes the random draws, so a case gives the same order or gift on each run.
        var game = TestGame.Start(seed: seed);
        game.Store.SetInt("tenLevel", tenLevel);
        store?.Invoke(game.Store);
        game.Load(OrderTakingScene.Name);
        // Just one step, so that tests of the first fractions of a second can count from the start
        // of the scene.
        game.Step();
        return game;
    }

    static ConsOrderControler Holder(GameHost g) => g.Get<ConsOrderControler>("orderControler");

    // ---- scoring ----

    [Theory]
    [InlineData(0, "cone cream decoration stiker", 400)]
    [InlineData(0, "", 50)]
    [InlineData(0, "stiker", 100)]
    [InlineData(0, "cone cream", 200)]
    [InlineData(1, "cone cream decoration stiker eye ear horn", 275)]
    [InlineData(1, "eye", 25)]
    [InlineData(1, "cone", 50)]
    [InlineData(1, "", 50)]
    public void Built_cone_scores_by_matching_parts(int kind, string matching, int points)
    {
        // A simple cone gives 100 for each of four parts, so all four make 400. A unicorn gives 50
        // for each of those four and 25 for eye, ear and horn: 200 + 75 = 275. With no match at
        // all the score is 50, which is more than the 25 for an eye alone.
        using var game = Order(kind);
        var h = Holder(game);
        // The empty string gives an empty list here instead of one empty entry, so in that case no
        // part matches.
        var same = matching.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Gives the ordered name for a part on the list and otherwise a word that no order
        // contains.
        string As(string part, string ordered) => same.Contains(part) ? ordered : "nope";
        if (kind == 0)
        {
            // o is the order and b what the player has built. b must be the holder's own object,
            // since the assignments below write through it and CompareOrder reads it there.
            var (o, b) = (h.ConsOrder.simpleorder[0], h.ConsOrder.simpleOrderCreating);
            (b.cone, b.cream, b.decoration, b.stiker) = (As("cone", o.cone), As("cream", o.cream), As("decoration", o.decoration), As("stiker", o.stiker));
        }
        else
        {
            // The unicorn has its own pair of objects with three more parts; filling the simple
            // pair would leave this score untouched.
            var (o, b) = (h.ConsOrder.unicornorder[0], h.ConsOrder.unicornOrderCreating);
            (b.cone, b.cream, b.decoration, b.stiker) = (As("cone", o.cone), As("cream", o.cream), As("decoration", o.decoration), As("stiker", o.stiker));
            (b.eye, b.ear, b.horn) = (As("eye", o.eye), As("ear", o.ear), As("horn", o.horn));
        }
        Assert.Equal(0, h.Points);
        h.CompareOrder();
        Assert.Equal(points, h.Points);
        // A second comparison must leave the score as it is: the points are set from the parts,
        // not added to the last result.
        h.CompareOrder();
        Assert.Equal(points, h.Points);
    }

    [Fact]
    public void The_order_copies_the_card_and_the_last_choice_of_a_part_counts()
    {
        using var game = Order(0);
        var h = Holder(game);
        var card = RandomOrderGenrate.ins!;
        var o = h.ConsOrder.simpleorder[0];
        // Parts are compared by sprite name, so the order has to hold exactly the name of the
        // picture on the card.
        Assert.Equal(card.Cone!.Sprite!.Name, o.cone);
        Assert.Contains(o.cream, ConePartsArt.Creams);
        Assert.Contains(o.decoration, ConePartsArt.Candies);
        Assert.Contains(o.stiker, ConePartsArt.Stickers);

        var b = h.ConsOrder.simpleOrderCreating;
        b.cone = o.cone;
        h.ShowTicksAndfalseForCone();
        Assert.Equal(ConePartsArt.Tick, card.simpleConeTick!.Sprite!.Name);
        // The mark is worked out again from the current choice at each call, so it turns from tick
        // to cross and back as the player changes their mind.
        b.cone = "SomethingElse";
        h.ShowTicksAndfalseForCone();
        Assert.Equal(ConePartsArt.Cross, card.simpleConeTick.Sprite!.Name);
        b.cone = o.cone;
        h.ShowTicksAndfalseForCone();
        Assert.Equal(ConePartsArt.Tick, card.simpleConeTick.Sprite!.Name);
        h.CompareOrder();
        // Only the cone matches, for 100 points. Choosing it twice does not count twice, and the
        // wrong choice in between costs nothing.
        Assert.Equal(100, h.Points);
    }

    // ---- the holder and its marks ----

    [Fact]
    public void Second_holder_destroys_itself_while_the_first_lives_and_takes_over_once_it_is_gone()
    {
        using var game = Order(0);
        var first = ConsOrderControler.ins!;
        var cone = first.ConsOrder.simpleorder[0].cone;
        // A value that no fresh holder has, so it shows below that this holder's state came
        // through the second load untouched.
        first.Points = 7;

        game.Load(OrderTakingScene.Name);
        game.Frames(2);
        Assert.Same(first, ConsOrderControler.ins);
        Assert.Equal(7, first.Points);
        Assert.Equal(cone, first.ConsOrder.simpleorder[0].cone);
        // Inactive ones are counted too, so a second holder that was merely hidden would fail the
        // check.
        Assert.Single(Entity.FindAllOfType<ConsOrderControler>(includeInactive: true));

        game.Click("Skip");
        game.Frames(2);
        Assert.Equal("loadingScene22", game.Scene);
        // The static may still refer to the old holder, so what counts is whether it is alive;
        // only a dead one makes room for the holder of the next scene.
        Assert.False(first.IsAlive());
        game.Load(OrderTakingScene.Name);
        game.Step();
        Assert.NotSame(first, ConsOrderControler.ins);
        Assert.True(ConsOrderControler.ins.IsAlive());
        // The new holder starts from nothing: the 7 went with the first one.
        Assert.Equal(0, ConsOrderControler.ins!.Points);
    }

    /// <summary>
    /// Each row names the kind, the part and the tick it marks. A simple cone has no eyes, ear or
    /// horn, so those rows expect no mark. The names are spelt as in the scene, since the images
    /// are looked up by them.
    /// </summary>
    [Theory]
    [InlineData(0, "Cone", "simpleConeTick")]
    [InlineData(0, "Cream", "simpleCreamTick")]
    [InlineData(0, "Deco", "simpleDecoTick")]
    [InlineData(0, "Stiker", "simpleStickerTick")]
    [InlineData(0, "eyes", null)]
    [InlineData(0, "ear", null)]
    [InlineData(0, "horn", null)]
    [InlineData(1, "Cone", "UnicornConeTick")]
    [InlineData(1, "Cream", "UnicornCreamTick")]
    [InlineData(1, "Deco", "UnicornDecoTick")]
    [InlineData(1, "Stiker", "UnicronStickerTick")]
    [InlineData(1, "eyes", "UnicornEyesTick")]
    [InlineData(1, "ear", "UnicornEarTick")]
    [InlineData(1, "horn", "UniCornHornTick")]
    public void A_part_choice_marks_its_own_tick_for_the_order_kind(int kind, string part, string? tick)
    {
        using var game = Order(kind);
        var h = Holder(game);
        // The method is found by its name, so the part must match the ending letter for letter, as
        // in ShowTicksAndfalseForeyes. Renaming one of these methods breaks this line at run time,
        // not when it is compiled.
        typeof(ConsOrderControler).GetMethod("ShowTicksAndfalseFor" + part)!.Invoke(h, null);
        var ticks = Entity.FindAllOfType<Image>(includeInactive: true)
            .Where(i => i.Owner.Parent?.Name is "SimpleTicks" or "UnicornTicks").ToList();
        // Four ticks for the simple cone and seven for the unicorn. Both groups are searched, so a
        // mark set in the wrong group is noticed.
        Assert.Equal(11, ticks.Count);
        // A mark shows through its enabled image and not through its active entity, so hidden
        // groups are judged in the same way.
        var shown = ticks.Where(i => i.Enabled).Select(i => i.Owner.Name).ToList();
        if (tick == null) Assert.Empty(shown);
        else
        {
            // Nothing is built yet, so the part differs from the order: a cross.
            Assert.Equal(new[] { tick }, shown);
            Assert.Equal(ConePartsArt.Cross, game.Get<Image>(tick).Sprite!.Name);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Panels_take_native_size_and_the_sticker_panel_shows_at_seven_tenths(int kind)
    {
        using var game = Order(kind);
        var card = RandomOrderGenrate.ins!;
        var panels = kind == 0
            ? new[] { card.ConePanle, card.CreamPanel, card.DecoPanle, card.StikerPanle }
            : new[] { card.UnicornConePanle, card.UnicornCreamPanle, card.UnicornDecoPanle, card.UnicornStikerPanle, card.UnicornEyesPanle, card.UnicornEarPanle, card.UnicornHornsPanle };
        // Native size means one unit for each pixel of the sprite, so the size has to follow
        // whichever picture was drawn.
        foreach (var p in panels)
            Assert.Equal(new System.Numerics.Vector2(p!.Sprite!.Width, p.Sprite.Height), p.Layout.SizeDelta);
        var sticker = kind == 0 ? card.StikerPanle! : card.UnicornStikerPanle!;
        // The sticker is made smaller by its scale, while its size stays that of the sprite, so it
        // passes the loop above as well.
        Assert.Equal(0.7f, sticker.Transform.LocalScale.X, 3);
        // Simple card images take their pixels; the unicorn card keeps its boxes.
        var cone = kind == 0 ? card.Cone! : card.UnicornCone!;
        // The unicorn card's cone stays at 110 by 110 whatever the sprite measures.
        var expected = kind == 0 ? new System.Numerics.Vector2(cone.Sprite!.Width, cone.Sprite.Height) : new System.Numerics.Vector2(110, 110);
        Assert.Equal(expected, cone.Layout.SizeDelta);
    }

    // ---- the scene ----

    [Theory]
    [InlineData(0, "OrderForest")]
    [InlineData(5, "OrderForest")]
    [InlineData(6, "OrderCandyLand")]
    [InlineData(9, "OrderCandyLand")]
    public void The_race_environment_picks_the_background(int environment, string art)
    {
        var game = TestGame.Start();
        using (game)
        {
            // Set before the load because the scene picks its background as it starts, which is
            // why this test does without the Order helper. The cases 5 and 6 lie on either side of
            // the change.
            BubbleLoad.enviroment_no = environment;
            game.Load(OrderTakingScene.Name);
            game.Step();
            Assert.Equal(art, game.Get<Image>("bg").Sprite!.Name);
        }
    }

    [Theory]
    [InlineData(0, "simplecone", "unicorncone", "SimpleConePanle")]
    [InlineData(1, "unicorncone", "simplecone", "UnicornConepanle")]
    public void The_kind_shows_its_picture_at_a_fifth_of_a_second_and_mixing_follows_the_press_by_a_second(int kind, string shown, string other, string panel)
    {
        using var game = Order(kind);
        // 0.1 seconds is before the picture is due and 0.25 after it, so its appearance is held
        // between the two.
        game.Seconds(0.1f);
        Assert.False(game.Get(shown).ActiveSelf);
        game.Seconds(0.15f);
        Assert.True(game.Get(shown).ActiveSelf);
        Assert.False(game.Get(other).ActiveSelf);

        game.Click("TakeOrder");
        Assert.True(game.Get(panel).ActiveSelf);
        Assert.False(game.Get("Lips").ActiveSelf);
        Assert.True(game.Get<Image>("SmileFace").Enabled);
        Assert.Null(game.Get(shown).Get<SetRadomCone>());
        // 0.9 seconds still leave the order scene open and 1.1 find Mixing loaded, so the change
        // falls around one second after the press.
        game.Seconds(0.9f);
        Assert.Equal(OrderTakingScene.Name, game.Scene);
        game.Seconds(0.2f);
        Assert.Equal("Mixing", game.Scene);
        // The holder and its pictures go on; the simple picture now shows the mixing hint.
        Assert.True(game.Get("orderControler").ActiveInTree);
        Assert.Equal("MixingHint", game.Get<Image>("simplecone").Sprite!.Name);
        // The same object is still reached through OrderTaking.Ins after the scene has changed, so
        // the picture was carried over and not built again.
        Assert.Same(game.Get(shown), kind == 1 ? OrderTaking.Ins!.unicorncone : OrderTaking.Ins!.simplecone);
    }

    [Theory]
    [InlineData("Skip")]
    [InlineData("Home")]
    public void Skip_and_home_go_home_leaving_no_holder(string button)
    {
        using var game = Order(0);
        game.Click(button);
        game.Frames(2);
        Assert.Equal("loadingScene22", game.Scene);
        Assert.Null(game.Find("orderControler"));
    }

    [Fact]
    public void Every_third_close_press_of_the_run_shows_the_special_offer_across_scenes()
    {
        using var game = Order(0);
        // The counter is static, so it belongs to the run and not to the scene; the counts below
        // hold only if it starts from 0.
        Assert.Equal(0, OrderTaking.unlockCrossCount);
        void OpenAndClose(string offer) { game.Click(offer); game.Click("ItemsClose"); }
        OpenAndClose("RandomeUnlockItemsButton");
        OpenAndClose("RandomeUnlockItemsButton");
        Assert.False(game.Get("SpecialOffer").ActiveSelf);
        // This is the other offer button, but its panel is closed in the same way and the press
        // counts as the third.
        OpenAndClose("RandomeUnlockItemswatch");
        Assert.True(game.Get("SpecialOffer").ActiveSelf);
        game.Click("OfferClose");
        // Closing the special offer counts as well, so three item closes and this one make 4. Two
        // more presses are then needed to reach 6.
        Assert.Equal(4, OrderTaking.unlockCrossCount);

        // A new order scene keeps counting: the 6th press shows the offer there.
        game.Click("Skip");
        game.Frames(2);
        game.Load(OrderTakingScene.Name);
        game.Step();
        // This is the fifth press; a counter begun afresh with the scene would not reach a
        // multiple of three on the next one.
        OpenAndClose("RandomeUnlockItemsButton");
        Assert.False(game.Get("SpecialOffer").ActiveSelf);
        OpenAndClose("RandomeUnlockItemsButton");
        Assert.True(game.Get("SpecialOffer").ActiveSelf);
    }

    [Theory]
    [InlineData(6, 1, false)]
    [InlineData(5, 0, true)]
    public void Owning_all_six_stickers_stores_all_unlocked_and_hides_both_offers(int owned, int allUnlocked, bool offers)
    {
        // Owns the first gifts of the list: six are the whole set, while five leave one to win and
        // keep both offers up.
        using var game = Order(0, store: s => { foreach (var g in ConePartsArt.Gifts[..owned]) s.SetInt(g, 1); });
        Assert.Equal(allUnlocked, game.Store.GetInt("AllItemsUnlock"));
        Assert.Equal(offers, game.Get("RandomeUnlockItemsButton").ActiveSelf);
        Assert.Equal(offers, game.Get("RandomeUnlockItemswatch").ActiveSelf);
    }

    // ---- gifts ----

    static Sprite? Drawn(GameHost g) => g.Get<Image>("GivenGift") is { Enabled: true } i ? i.Sprite : null;

    [Fact]
    public void The_claim_charges_a_hundred_and_shows_an_unowned_gift_a_fifth_of_a_second_later()
    {
        // One coin short of the price, so the claim must leave the coins alone and the claim panel
        // closed.
        using var game = Order(0, store: s => s.SetInt("TotalCoin", 99));
        game.Click("RandomeUnlockItemsButton");
        game.Click("ClaimGift100");
        game.Seconds(0.3f);
        Assert.Equal(99, game.Store.GetInt("TotalCoin"));
        Assert.False(game.Get("calmepanel").ActiveSelf);

        game.Store.SetInt("TotalCoin", 100);
        game.Click("ClaimGift100");
        // The coins go with the press itself, while the picture takes another fifth of a second.
        Assert.Equal(0, game.Store.GetInt("TotalCoin"));
        Assert.True(game.Get("calmepanel").ActiveSelf);
        Assert.False(game.Get("itemsPanle").ActiveSelf);
        game.Seconds(0.1f);
        // Drawn gives null while the image is disabled, so this means that no gift is shown yet,
        // at 0.1 seconds; at 0.25 there must be one.
        Assert.Null(Drawn(game));
        game.Seconds(0.15f);
        var gift = Drawn(game);
        Assert.NotNull(gift);
        Assert.Contains(gift!.Name, ConePartsArt.Gifts);

        game.Click("GiftClaimCoins");
        // The name of the sprite serves as the store key, so the gift on show can be looked up
        // directly.
        Assert.Equal(1, game.Store.GetInt(gift.Name));
        // Still gifts left: the coin offer stays.
        Assert.True(game.Get("RandomeUnlockItemsButton").ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_draw_takes_only_unowned_gifts_and_a_claimed_one_never_comes_again(int seed)
    {
        // The first four gifts are owned, which leaves Gift_Dino and Gift_Moon to be drawn.
        using var game = Order(0, seed, s => { foreach (var g in ConePartsArt.Gifts[..4]) s.SetInt(g, 1); });
        // The gift box sits in this panel and sets its static when it wakes, so the panel is
        // opened and stepped before GiftBox.ins is read.
        game.Get("calmepanel").SetActive(true);
        game.Step();
        var box = GiftBox.ins!;
        var seen = new HashSet<string>();
        // If the two are equally likely, thirty draws miss one of them about once in 537 million
        // runs, and an owned gift would make the set too large.
        for (int i = 0; i < 30; i++) { box.SetRandomGiftorderScene(); seen.Add(Drawn(game)!.Name); }
        Assert.Equal(new HashSet<string> { "Gift_Dino", "Gift_Moon" }, seen);

        box.SetRandomGiftorderScene();
        // The gift on show is the one that gets claimed, so its name is noted before the press and
        // the other one is what must remain.
        var claimed = Drawn(game)!.Name;
        game.Click("GiftClaimCoins");
        var left = claimed == "Gift_Dino" ? "Gift_Moon" : "Gift_Dino";
        for (int i = 0; i < 10; i++) { box.SetRandomGiftorderScene(); Assert.Equal(left, Drawn(game)!.Name); }
    }

    // Buying the last gift leaves nothing to offer in the same visit: both offers and the items
    // panel's claim and free-gift buttons hide at once, the every-third-close special offer is
    // skipped, and a claim charges nothing more.
    [Fact]
    public void Buying_the_last_gift_hides_every_offer_and_the_special_offer_in_the_same_visit()
    {
        // Five owned gifts leave only Gift_Moon. 300 coins would pay for three claims, so a charge
        // too many shows up in the balance and is not stopped by an empty purse.
        using var game = Order(0, store: s => { foreach (var g in ConePartsArt.Gifts[..5]) s.SetInt(g, 1); s.SetInt("TotalCoin", 300); });
        game.Click("RandomeUnlockItemsButton");
        game.Click("ClaimGift100");
        // Owned from the press that pays, before the picture has appeared and before
        // GiftClaimCoins.
        Assert.Equal(1, game.Store.GetInt("Gift_Moon"));
        Assert.Equal(200, game.Store.GetInt("TotalCoin"));
        Assert.Equal(1, game.Store.GetInt("AllItemsUnlock"));
        Assert.False(game.Get("RandomeUnlockItemsButton").ActiveSelf);
        Assert.False(game.Get("RandomeUnlockItemswatch").ActiveSelf);
        game.Seconds(0.3f);
        Assert.Equal("Gift_Moon", Drawn(game)!.Name);
        game.Click("GiftClaimCoins");
        // Keeping the gift is free: the 100 were taken by the claim and the balance stays at 200.
        Assert.Equal(200, game.Store.GetInt("TotalCoin"));
        game.Click("ClaimClose");

        // Opened by hand, since the offer buttons that lead here are hidden by now.
        game.Get("itemsPanle").SetActive(true);
        game.Step();
        Assert.False(game.Get("ClaimGift100").ActiveSelf);
        Assert.False(game.Get("ClaimGiftWatch").ActiveSelf);
        // The claim is called directly because its button is hidden; even so it must take no coins
        // and open no panel.
        RandomOrderGenrate.ins!.ActivateClamePanle();
        game.Seconds(0.3f);
        Assert.Equal(200, game.Store.GetInt("TotalCoin"));
        Assert.False(game.Get("calmepanel").ActiveSelf);
        var order = game.Get<OrderTaking>("OrderTaking");
        // Three presses in a row are bound to hit a multiple of three, whatever the counter stood
        // at, so the special offer had its chance to show.
        for (int i = 0; i < 3; i++) order.CrossSoundPlay();
        Assert.False(game.Get("SpecialOffer").ActiveSelf);
    }

    // The gift is the player's as the coins go: closing the claim panel, or keeping the gift
    // before it has been shown, keeps it all the same.
    [Theory]
    [InlineData("ClaimClose")]
    [InlineData("GiftClaimCoins")]
    public void Paid_coins_always_keep_a_gift_however_the_claim_panel_is_left(string button)
    {
        // Two gifts are left and the coins pay for one claim, which leaves 50.
        using var game = Order(0, store: s => { foreach (var g in ConePartsArt.Gifts[..4]) s.SetInt(g, 1); s.SetInt("TotalCoin", 150); });
        game.Click("RandomeUnlockItemsButton");
        game.Click("ClaimGift100");
        // Pressed at once, before the fifth of a second is over and the gift has been shown.
        game.Click(button);
        game.Seconds(0.5f);
        Assert.Equal(50, game.Store.GetInt("TotalCoin"));
        // A gift counts 1 when owned and 0 when not, so the sum of 1 means that exactly one of the
        // two was given.
        Assert.Equal(1, game.Store.GetInt("Gift_Dino") + game.Store.GetInt("Gift_Moon"));
        // ClaimClose shuts the panel, while GiftClaimCoins leaves it open.
        Assert.Equal(button != "ClaimClose", game.Get("calmepanel").ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_claim_shows_the_coin_offer_exactly_while_items_are_left(int allUnlocked, bool shown)
    {
        using var game = Order(0, store: s => s.SetInt("TotalCoin", 100));
        game.Click("RandomeUnlockItemsButton");
        game.Click("ClaimGift100");
        game.Seconds(0.3f);
        // Written over by hand after the draw, so the next press is what has to read the flag and
        // set the coin offer by it.
        game.Store.SetInt("AllItemsUnlock", allUnlocked);
        game.Click("GiftClaimCoins");
        Assert.Equal(shown, game.Get("RandomeUnlockItemsButton").ActiveSelf);
    }

    [Fact]
    public void The_shelf_hides_the_banner_while_open()
    {
        using var game = Order(0);
        // Gives the banner time to come up, so that its absence below is due to the shelf.
        game.Seconds(4f);
        var banner = game.Find("AdBanner");
        Assert.True(banner?.ActiveInTree);
        game.Click("RandomeUnlockItemsButton");
        game.Step();
        // A banner that is gone and one that is merely hidden both pass, since a missing entity
        // counts as not active.
        Assert.False(game.Find("AdBanner")?.ActiveInTree ?? false);
        game.Click("ItemsClose");
        // The banner may need a moment to return after the shelf closes, so it is not looked for
        // at once.
        game.Seconds(0.5f);
        Assert.True(game.Find("AdBanner")?.ActiveInTree);
    }
}
