/*
 * Presses through the two template sets, A and B, and compares the stored values with what the
 * labels show, then opens endless races to see what the cart's UpgradeLoader makes of stored
 * levels. The template tests seed the settings before the scene opens, because the panels are
 * checked against those values from the first press on. Both sets use the same keys for cars,
 * engine levels and coins, so one test body can often serve both by switching object names. The
 * race tests either open a race with a seeded store or adopt a game that has just bought its
 * levels.
 */
using Scoopville.Engine;
using Scoopville.Game.Race;
using static Scoopville.Tests.Game.Race.TemplateKit;

namespace Scoopville.Tests.Game.Race;

// What the two template sets share: the car and level keys they own in their own ways, the
// upgrade levels they sell and charge for, and the race that reads those levels.
public class TemplateUpgradeTests
{
    // ---- ownership ----

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(1, false, true)]
    [InlineData(0, false, false)]
    public void Set_A_owns_at_3_and_set_B_at_anything_but_0(int stored, bool inA, bool inB)
    {
        // Set A has one lock icon for the car on show, so CarID picks car 2, the one whose key is
        // seeded. Set B gives each car its own item and needs no choice. A stored 1 tells them
        // apart: A still shows its lock, B does not.
        using (var a = OpenA(Settled(0, s => { s.SetInt("Car2", stored); s.SetInt("CarID", 2); })))
        {
            Press(a, "CarsBtnA");
            Assert.Equal(!inA, a.Get("CarsPanelA/LockIcon").ActiveSelf);
        }
        using var b = OpenB(s => s.SetInt("Car2", stored));
        Press(b, "VehiclesBtnB");
        Assert.Equal(!inB, b.Get("VehicleItem_2/LockMask").ActiveSelf);
    }

    [Fact]
    public void Buying_in_A_writes_3_and_in_B_writes_1()
    {
        using (var a = OpenA(Settled(1000, s => s.SetInt("CarID", 2))))
        {
            Press(a, "CarsBtnA");
            Press(a, "CarsPanelA/BuyA");
            Assert.Equal(3, a.Store.GetInt("Car2"));
        }
        using var b = OpenB(s => s.SetInt("Coins", 1000));
        Press(b, "VehiclesBtnB");
        // Pressing the item is itself the purchase in set B, while set A needs its separate buy
        // button.
        Press(b, "VehicleItem_2");
        Assert.Equal(1, b.Store.GetInt("Car2"));
    }

    // ---- the upgrade tables ----

    // Level 0, 4 and 5 (the last) against coins below, at and above the next price.
    public static IEnumerable<object[]> Cases()
    {
        // Two sets, three levels and three margins make 18 cases.
        foreach (var setA in new[] { true, false })
            foreach (var level in new[] { 0, 4, 5 })
                foreach (var margin in new[] { -1, 0, 1 })
                    yield return new object[] { setA, level, margin };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_upgrade_charges_raises_the_level_and_shows_the_next_price(bool setA, int level, int margin)
    {
        // The price at index n takes the engine from level n to n + 1, so five prices serve six
        // levels and level 5 has no entry to read.
        int[] prices = setA ? new[] { 100, 200, 400, 800, 1600 } : new[] { 150, 300, 600, 1200, 2400 };
        int price = level < 5 ? prices[level] : 0;
        // At level 5 the price is 0, and a margin of -1 would seed -1 coins without the clamp.
        int coins = Math.Max(0, price + margin);
        // Having exactly the price is enough. Set A at level 4 with margin 0 starts with 1600
        // coins, ends with 0 and reaches level 5, where the cost label reads Completed.
        bool last = level == 5, buys = !last && margin >= 0;
        // The selected car's number is part of the level key. Selecting car 1 lets the later check
        // on Engine0 show that the purchase did not go to car 0.
        Action<SettingsStore> store = s => { s.SetInt("Engine1", level); s.SetInt("SelectedCar", 1); s.SetInt("Coins", coins); };
        using var game = setA ? OpenA(Settled(coins, store)) : OpenB(store);
        Press(game, setA ? "UpgradeBtnA" : "UpgradeBtnB");
        string levelText = setA ? "TorqueTXT" : "LevelInfo_0", costText = setA ? "priceTorqueTXT" : "PriceText";
        Assert.Equal($"Level: {level} / 5", game.Get<Text>(levelText).Content);
        game.Seconds(0.6f);

        Press(game, setA ? "EngineUpA" : "UpgradeGoB");
        Assert.Equal(buys ? coins - price : coins, game.Store.GetInt("Coins"));
        Assert.Equal(buys ? level + 1 : level, game.Store.GetInt("Engine1"));
        Assert.Equal(0, game.Store.GetInt("Engine0"));
        int shown = buys ? level + 1 : level;
        // Set A words its label differently after a purchase, with a space before the colon.
        // Without a purchase the opening wording stays, and set B has one wording throughout.
        string levelWords = setA && buys ? "Level : " : "Level: ";
        Assert.Equal($"{levelWords}{shown} / 5", game.Get<Text>(levelText).Content);
        string cost = shown >= 5 ? "Completed" : setA ? $"{prices[shown]} $" : $"Upgrade cost : {prices[shown]} coins";
        Assert.Equal(cost, game.Get<Text>(costText).Content);
        // Only a shortage of coins opens the offer. At the last level the press is neither a
        // purchase nor a refusal, so the panel stays shut and set A plays neither sound.
        bool refused = !last && margin < 0;
        Assert.Equal(refused, game.Get(setA ? "OfferA" : "PurchasePanelB").ActiveSelf);
        Assert.Equal(coins - (buys ? price : 0), int.Parse(game.Get<Text>(setA ? "CoinsA" : "CoinsB").Content));
        if (setA)
        {
            Assert.Equal(refused ? 1 : 0, Playing(game, "tpl-caution"));
            Assert.Equal(buys ? 1 : 0, Playing(game, "tpl-buy"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Start_logs_the_missing_level_scene_stays_and_the_loading_card_closes_back(bool setA)
    {
        using var game = setA ? OpenA(Settled(321, s => s.SetInt("SelectedLevel", 2))) : OpenB(s => s.SetInt("SelectedLevel", 2));
        Press(game, setA ? "UpgradeBtnA" : "UpgradeBtnB");
        // Cleared after the panel is open, so the missing-scene line found below can only come
        // from pressing Start.
        Log.Clear();
        Press(game, setA ? "StartA" : "StartB");
        game.Frames(3);
        Assert.Equal(setA ? "CarTemplateA" : "CarTemplateB", game.Scene);
        Assert.True(Log.Contains("Scene not found: Level2"));
        Assert.True(game.Get(setA ? "LoadingA" : "LoadingB").ActiveSelf);
        if (setA) Assert.Equal(321, game.Store.GetInt("AllScoreTemp"));
        Press(game, setA ? "LoadingCloseA" : "LoadingCloseB");
        Assert.False(game.Get(setA ? "LoadingA" : "LoadingB").ActiveSelf);
        // ActiveInTree also needs every parent to be active, so this shows that the screen behind
        // the card is really back. Set A returns to its menu, set B to its upgrade panel.
        Assert.True(game.Get(setA ? "MenuA" : "UpgradePanelB").ActiveInTree);
    }

    [Fact]
    public void Steering_help_is_stored_once_its_frame_is_over()
    {
        using var game = OpenA(Settled(0));
        Press(game, "UpgradeBtnA");
        Press(game, "ControllAsistA");
        Assert.Equal(3, game.Store.GetInt("Assistance"));
        Press(game, "ControllAsistA");
        Assert.Equal(0, game.Store.GetInt("Assistance"));
    }

    // ---- the race reads the levels ----

    [Fact]
    public void Fuel_bought_in_the_upgrade_screen_sets_the_endless_race_s_fuel_interval()
    {
        using var game = OpenA(Settled(1000));
        Press(game, "UpgradeBtnA");
        Press(game, "FuelUpA");
        Press(game, "FuelUpA");
        Assert.Equal(2, game.Store.GetInt("Fuel0"));
        // The flag is static and so outlives the scene change. It is set before the load so that
        // the race starts as an endless one.
        GameManager.IsEndless = true;
        game.Load("City_GamePlay");
        using var race = RaceKit.Adopt(game);
        var loader = race.Cart.Get<UpgradeLoader>()!;
        // Car 0 is what ties the race to the Fuel0 key that the two presses raised.
        Assert.Equal(0, loader.carID);
        Assert.Equal(loader.fuelUpgrade[2], race.Manager.FuelTime);

        // The fuel falls once per interval.
        race.Until(() => race.Manager.Started, 2f);
        float before = race.Manager.TotalFuel;
        // Waiting for the first fall lines the measurement up with the start of an interval.
        race.Until(() => race.Manager.TotalFuel < before, 2f);
        // One fall takes FuelVal, so a threshold of 1.5 times that is crossed only by the second
        // fall. The time waited here is therefore one whole interval.
        float ticked = race.Until(() => race.Manager.TotalFuel < before - race.Manager.FuelVal * 1.5f, 2f);
        Assert.Equal(loader.fuelUpgrade[2], ticked, 0.05f);
    }

    [Fact]
    public void A_stored_level_past_the_table_takes_its_last_entry_and_says_so()
    {
        Log.Clear();
        // The ads manager keeps the log on only while the stored switch is.
        using var race = RaceKit.Open("City_GamePlay", s => { s.SetInt("Fuel0", 9); s.SetInt("UseLogs", 1); }, endless: true);
        var loader = race.Cart.Get<UpgradeLoader>()!;
        Assert.Equal(loader.fuelUpgrade[^1], race.Manager.FuelTime);
        Assert.True(Log.Contains("Fuel0 9 is outside 0..5"));
    }

    [Fact]
    public void The_spawner_s_power_still_overrides_the_engine_level()
    {
        using var race = RaceKit.Open("City_GamePlay", s => s.SetInt("Engine0", 5), endless: true);
        race.OneStep();
        // The comparison comes after a step, since the override has to hold once the race is
        // running. The next check rules out a chance match with the level 5 engine power.
        Assert.Equal(race.Cart.powerTemp, race.Cart.motorPower);
        Assert.NotEqual(race.Cart.Get<UpgradeLoader>()!.engineUpgrade[5], race.Cart.motorPower);
    }
}
