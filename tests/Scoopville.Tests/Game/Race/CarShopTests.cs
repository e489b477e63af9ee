/*
 * Plays the car shop page as a user would and checks the stored keys against what the cards show.
 * Tests open it through Shop, which fills the store before the scene loads; only the first-visit
 * and corner card tests call CarSectionKit.Open themselves. A visit card covers a freshly opened
 * page, so tests that click shop buttons first wait 0.2 seconds and press UnlockCoinsOk, while
 * tests that call BuyACars directly need not. Card names count from 1 and stored cars from 0, so
 * card 4 is stored as 3.
 */
using Scoopville.Engine;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Race;

// The car shop: the owned cars as stored, buying (exactly enough, too few, owned, a bad price),
// the map cars, the visit cards over a run, the corner card without a main page, choosing a car
// for the map screen or the next level, and the first visit's preview slide.
public class CarShopTests
{
    /// <summary>
    /// ScrollRectMove at 1 marks the preview slide as already seen, so the strip stays at its
    /// start. The caller's action runs last and can override both presets.
    /// </summary>
    static GameHost Shop(Action<SettingsStore>? store = null) =>
        CarSectionKit.Open("Car_Selection", s => { s.SetInt("ScrollRectMove", 1); s.SetInt("UseLogs", 1); store?.Invoke(s); });

    /// <summary>
    /// Without a stored list cars 0, 1 and 2 are owned, which are cards 1 to 3. In "0,x,2" the
    /// unreadable entry is logged and dropped and the rest still counts, so cards 1 and 3 open.
    /// </summary>
    [Theory]
    [InlineData(null, "1,2,3")]
    [InlineData("0,1,2,5", "1,2,3,6")]
    [InlineData("0,x,2", "1,3")]
    public void The_stored_list_opens_its_cards(string? stored, string owned)
    {
        // A null case leaves the key missing altogether, which is what brings out the three
        // default cars.
        using var game = Shop(s => { if (stored != null) s.SetString("UnlockedCars", stored); });
        var open = owned.Split(',').Select(int.Parse).ToHashSet();
        for (int n = 1; n <= 8; n++)
        {
            Assert.Equal(open.Contains(n), game.Get<Text>("Price_" + n).Content == "Purchased");
            Assert.Equal(!open.Contains(n), game.Get("Lock_" + n).ActiveSelf);
            Assert.Equal(open.Contains(n), game.Get<Button>("Choose_" + n).Interactable);
        }
        if (stored == "0,x,2") Assert.True(Log.Contains("\"x\" is no car"));
        // Card 1 stands at the left of the strip's view, card 5 at its right, card 6 past it.
        game.Seconds(1f);
        var view = game.Get<RectLayout>("CarStrip").ScreenRect;
        // With a view 1000 px wide starting at 0, card 1 must be centred within 0 to 350, card 5
        // within 600 to 1000 and card 6 beyond 1000.
        Assert.InRange(CentreX(game, "Car_1"), view.X, view.X + view.Width * 0.35f);
        Assert.InRange(CentreX(game, "Car_5"), view.X + view.Width * 0.6f, view.X + view.Width);
        Assert.True(CentreX(game, "Car_6") > view.X + view.Width);
    }

    /// <summary>
    /// The price check must accept equality: 100 - 100 leaves 0. The key was missing before, so the
    /// purchase has to write the three default cars together with the new car 3, or they would be
    /// lost on the next read.
    /// </summary>
    [Fact]
    public void A_wallet_of_exactly_the_price_buys_the_car_and_leaves_nothing()
    {
        using var game = Shop(s => s.SetInt("Coins", 100));
        game.Seconds(0.2f);
        game.Click("UnlockCoinsOk");
        Assert.Equal("100", game.Get<Text>("Price_4").Content);
        game.Click("Buy_4");
        Assert.Equal(0, game.Store.GetInt("Coins"));
        Assert.Equal("0,1,2,3", game.Store.GetString("UnlockedCars"));
        Assert.Equal("Purchased", game.Get<Text>("Price_4").Content);
        Assert.False(game.Get("Lock_4").ActiveSelf);
        Assert.True(game.Get<Button>("Choose_4").Interactable);
        Assert.Equal("0", game.Get<Text>("CoinLabelText").Content);
        Assert.True(game.Get<ParticleEmitter>("Confetti0").IsPlaying);
        Assert.True(game.Get<AudioSource>("CarPurchase").IsPlaying);
    }

    // The word that replaces a price is the longest a card shows: it must stay inside its box and the card.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Purchased_fits_inside_its_card(int car)
    {
        // Card 1 is owned from the start, so its word is set on opening. Card 4 costs exactly
        // these 100 coins, so its word is written by the purchase.
        using var game = Shop(s => s.SetInt("Coins", 100));
        game.Seconds(0.2f);
        game.Click("UnlockCoinsOk");
        if (car == 4) game.Click("Buy_4");
        game.Seconds(1f);
        var price = game.Get<Text>("Price_" + car);
        Assert.Equal("Purchased", price.Content);
        var layout = game.Get<RectLayout>("Price_" + car);
        // The text width is held against the layout's own Size, while the box and the card are
        // compared as screen rectangles, so neither check mixes the two measures.
        Assert.True(TextMetrics.Fixed(price.Content, price.FontSize).X <= layout.Size.X, "\"Purchased\" wider than its box");
        var box = layout.ScreenRect;
        var card = game.Get<RectLayout>("Card_" + car).ScreenRect;
        Assert.InRange(box.X, card.X, card.Max.X);
        Assert.InRange(box.Max.X, card.X, card.Max.X);
    }

    /// <summary>
    /// One coin short of the 100 that card 4 costs. The refusal card hides the back button until it
    /// is closed.
    /// </summary>
    [Fact]
    public void Too_few_coins_say_so_and_change_nothing()
    {
        using var game = Shop(s => s.SetInt("Coins", 99));
        game.Seconds(0.2f);
        game.Click("UnlockCoinsOk");
        game.Click("Buy_4");
        Assert.True(game.Shown("Notenough"));
        Assert.False(game.Shown("ShopBack"));
        Assert.Equal(99, game.Store.GetInt("Coins"));
        // Has is asked rather than the value, because a refused purchase must not even write the
        // default list.
        Assert.False(game.Store.Has("UnlockedCars"));
        Assert.Equal("100", game.Get<Text>("Price_4").Content);
        game.Click("NotenoughOk");
        Assert.False(game.Shown("Notenough"));
        Assert.True(game.Shown("ShopBack"));
    }

    /// <summary>
    /// With 5000 coins a refusal cannot come from the wallet. NormalCarUnlock opens pack cards such
    /// as 41 and 48 without listing them in UnlockedCars, so BuyACars has to respect both kinds of
    /// ownership.
    /// </summary>
    [Fact]
    public void Owned_pack_and_unpriced_cars_are_not_bought()
    {
        using var game = Shop(s => { s.SetInt("Coins", 5000); s.SetInt("NormalCarUnlock", 1); });
        var shop = Car_Selection.instance!;
        Assert.Equal("Purchased", game.Get<Text>("Price_41").Content);
        Assert.False(game.Get("Lock_48").ActiveSelf);
        Assert.Equal("Purchased", game.Get<Text>("Price_1").Content);
        shop.BuyACars(1);
        shop.BuyACars(41);
        // BuyACars takes the price from the card's text, so a text that is no number makes it log
        // and stop before any coins move.
        game.Get<Text>("Price_10").Content = "lots";
        shop.BuyACars(10);
        Assert.Equal(5000, game.Store.GetInt("Coins"));
        Assert.False(game.Store.Has("UnlockedCars"));
        Assert.True(Log.Contains("Car 10 has no price"));
        Assert.False(game.Get<ParticleEmitter>("Confetti0").IsPlaying);
    }

    /// <summary>
    /// The rows stand on the edges of the ranges: cards 61 to 66, 67 to 72 and 73 to 78 each set
    /// one map flag, and 60 sets none.
    /// </summary>
    [Theory]
    [InlineData(60, null)]
    [InlineData(61, "iccreamcar")]
    [InlineData(66, "iccreamcar")]
    [InlineData(67, "Animalcar")]
    [InlineData(72, "Animalcar")]
    [InlineData(73, "candycar")]
    [InlineData(78, "candycar")]
    public void The_animal_candy_and_ice_cream_cars_open_their_maps(int car, string? flag)
    {
        using var game = Shop(s => s.SetInt("Coins", 5000));
        Assert.Equal(CarSelectionScene.Price(car).ToString(System.Globalization.CultureInfo.InvariantCulture), game.Get<Text>("Price_" + car).Content);
        Car_Selection.instance!.BuyACars(car);
        // Card 61 costs 100 + 57 × 50 = 2950, which leaves 2050 of the 5000.
        Assert.Equal(5000 - CarSelectionScene.Price(car), game.Store.GetInt("Coins"));
        // All three flags are read, so a purchase that opened a second map as well would fail.
        foreach (var key in new[] { "iccreamcar", "Animalcar", "candycar" }) Assert.Equal(key == flag ? 1 : 0, game.Store.GetInt(key));
    }

    /// <summary>
    /// The first three cards are owned, so prices start at card 4: 100 + 50 × (card - 4). Card 78
    /// gives 100 + 74 × 50 = 3800.
    /// </summary>
    [Fact]
    public void Prices_rise_by_50_from_100_to_3800()
    {
        using var game = Shop();
        Assert.Equal("100", game.Get<Text>("Price_4").Content);
        Assert.Equal("150", game.Get<Text>("Price_5").Content);
        Assert.Equal("3800", game.Get<Text>("Price_78").Content);
    }

    /// <summary>
    /// The turn runs coins, offer, no card, and the fourth visit shows that it starts over. Visit
    /// keeps the statics, so the turn carries across loads of the scene.
    /// </summary>
    [Fact]
    public void Visits_take_turns_showing_the_two_cards()
    {
        using var game = Shop();
        string?[] expected = { "UnlockCoins", "UnlockOffer", null, "UnlockCoins" };
        for (int visit = 0; visit < 4; visit++)
        {
            // Shop has already made visit 0, so only later rounds load the page.
            if (visit > 0) game.Visit("Car_Selection");
            game.Frames(1);
            Assert.Equal(expected[visit] == "UnlockCoins", game.Shown("UnlockCoins"));
            Assert.Equal(expected[visit] == "UnlockOffer", game.Shown("UnlockOffer"));
            Assert.Equal(expected[visit] == null, game.Shown("ShopBack"));
        }
    }

    /// <summary>
    /// Without a main page earlier in the run the second card shows while watcAdd is 0, and none at
    /// 1. After a main page the first card shows even with watcAdd at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, true)]
    [InlineData(false, 1, false, false)]
    [InlineData(true, 1, true, false)]
    public void A_corner_card_depends_on_a_main_page_of_this_run(bool mainPageFirst, int watched, bool first, bool second)
    {
        using var game = CarSectionKit.Open(mainPageFirst ? "Main_Page" : "Car_Selection", s => { s.SetInt("watcAdd", watched); s.SetInt("PrivacyPolicy", 1); });
        if (mainPageFirst) game.Visit("Car_Selection");
        Assert.Equal(first, game.Shown("AdCaller0"));
        Assert.Equal(second, game.Shown("AdCaller1"));
    }

    [Fact]
    public void Choosing_a_car_goes_on_to_the_maps()
    {
        using var game = Shop();
        game.Seconds(0.2f);
        game.Click("UnlockCoinsOk");
        game.Click("Choose_2");
        game.Frames(2);
        Assert.Equal("Map_Selection", game.Scene);
        Assert.Equal(1, game.Store.GetInt("SelectedCar"));
    }

    /// <summary>
    /// MapChange picks which key names the next race. At 1 SelectedMap 3 leads to the beach; at 0
    /// SelectedMapLast 8 leads to the candy map and SelectedMap is passed over.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 0, "Beach_GamePlay")]
    [InlineData(0, 3, 8, "Candy_GamePlay")]
    public void Between_levels_a_choice_starts_the_next_race_8_seconds_later(int change, int map, int last, string scene)
    {
        using var game = Shop(s => { s.SetInt("GamePlayNext", 1); s.SetInt("MapChange", change); s.SetInt("SelectedMap", map); s.SetInt("SelectedMapLast", last); });
        game.Seconds(0.2f);
        game.Click("UnlockCoinsOk");
        game.Click("Choose_3");
        Assert.True(game.Shown("Loading"));
        Assert.False(game.Shown("ShopBack"));
        // The two waits bracket the 8 seconds: at 7.8 the shop is still up, at 8.2 the race has
        // loaded. No exact frame is needed.
        game.Seconds(7.8f);
        Assert.Equal("Car_Selection", game.Scene);
        game.Seconds(0.4f);
        Assert.Equal(scene, game.Scene);
        Assert.Equal(2, game.Store.GetInt("SelectedCar"));
    }

    [Fact]
    public void The_first_visit_ever_slides_the_strip_to_the_end_and_back_once()
    {
        // Opened without Shop, whose ScrollRectMove preset would suppress the slide under test.
        using var game = CarSectionKit.Open("Car_Selection");
        var strip = game.Get("carContent").Transform;
        // The mark is already stored while the slide still runs, not when it ends.
        Assert.Equal(1, game.Store.GetInt("ScrollRectMove"));
        game.Seconds(3.1f);
        Assert.Equal(Car_Selection.StripEnd, strip.LocalPosition.X, 0);
        var view = game.Get<RectLayout>("CarStrip").ScreenRect;
        Assert.InRange(CentreX(game, "Car_78"), view.X, view.X + view.Width * 0.5f);   // the last car in view
        Assert.True(game.Get("Card_78").ActiveSelf);
        Assert.False(game.Get("Card_1").ActiveSelf);   // cards far from the view rest switched off
        // The way out takes about 3 seconds and so does the way back, so 6.5 seconds in all see
        // the strip home again.
        game.Seconds(3.4f);
        Assert.Equal(Car_Selection.StripStart, strip.LocalPosition.X, 0);
        game.Visit("Car_Selection");
        game.Seconds(3.1f);
        Assert.Equal(Car_Selection.StripStart, game.Get("carContent").Transform.LocalPosition.X, 0);
    }

    /// <summary>
    /// Reads the rectangle afresh on each call, because the strip moves between checks.
    /// </summary>
    static float CentreX(GameHost game, string name)
    {
        var r = game.Get<RectLayout>(name).ScreenRect;
        return r.X + r.Width / 2f;
    }
}
