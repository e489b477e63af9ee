/*
 * Checks how a race or an endless run ends and what each end leaves in the store, on the panels
 * and in the time scale. Most tests open a scene through RaceKit with a seeded store, bring about
 * one ending, then read the results; the purse test builds a bare road instead. RoofOnGround
 * stages the crash for the tests that need one. Time.Scale, GameManager.IsEndless and
 * LevelComplete_Controller.rateUsId are static, so tests set them where their starting value
 * matters. ToGo takes a race past its countdown, which driving and pausing need.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Race;

// The run loop: the finish and what it opens, the purse, fuel and the endless end, the crash check
// and the pause menu.
public class RunLoopTests
{
    // Finishing level L of a map, with its level key and the open maps as stored before.
    [Theory]
    [InlineData(1, 1, 0, 0, 0, 1, 0, null)]        // the level being played opens the next
    [InlineData(1, 3, 4, 4, 2, 5, 2, null)]
    [InlineData(1, 3, 2, 4, 2, 4, 2, null)]        // a replay opens nothing
    [InlineData(1, 1, 5, 5, 0, 5, 1, "CongratsMap2")]
    [InlineData(1, 1, 5, 5, 4, 5, 4, null)]        // a map 1 replay keeps maps 3 to 6 open
    [InlineData(1, 2, 5, 5, 1, 5, 2, "CongratsMap3")]
    [InlineData(1, 5, 5, 5, 5, 5, 5, null)]        // no congratulation on a replay
    [InlineData(1, 6, 5, 5, 5, 5, 6, null)]
    [InlineData(0, 7, 5, 5, 6, 5, 7, null)]
    [InlineData(0, 8, 5, 5, 7, 5, 8, null)]
    [InlineData(0, 9, 5, 5, 8, 5, 8, null)]        // the last map leaves it
    [InlineData(1, 7, 0, 0, 0, 0, 0, null)]        // no such map: nothing
    [InlineData(2, 1, 0, 0, 0, 0, 0, null)]
    public void Finishing_a_level_opens_the_next_level_or_map(int change, int map, int level, int key, int open, int keyAfter, int openAfter, string? congrats)
    {
        // The map number is stored under SelectedMap when change is 1 and under SelectedMapLast
        // otherwise. Playing level 4 with the key at 4 raises the key to 5, while replaying level
        // 2 leaves it at 4. Level 5 opens a map instead: on map 1 with 0 open it stores 1 and sets
        // CongratsMap2, but with 4 already open nothing changes.
        using var race = RaceKit.Open("City_GamePlay", s =>
        {
            s.SetInt("MapChange", change);
            s.SetInt(change == 1 ? "SelectedMap" : "SelectedMapLast", map);
            s.SetInt("SelectedLevel", level);
            s.SetInt("SelectedMapUnlock", open);
            // A map that has no level key skips both this and the check of keyAfter below.
            if (RaceMaps.LevelKey(map) is { } k) s.SetInt(k, key);
        });
        race.Manager.UnlockNextLevel();
        var store = race.Game.Store;
        if (RaceMaps.LevelKey(map) is { } levelKey) Assert.Equal(keyAfter, store.GetInt(levelKey));
        Assert.Equal(openAfter, store.GetInt("SelectedMapUnlock"));
        // Goes through all five flags, so a flag set for the wrong map fails as surely as a
        // missing one; a null congrats expects every flag at 0.
        for (int n = 2; n <= 6; n++) Assert.Equal("CongratsMap" + n == congrats ? 1 : 0, store.GetInt("CongratsMap" + n));
        // Opening the next level does not move the player on to it: the selected level stays the
        // one just finished.
        Assert.Equal(level, race.Manager.selectedLevel);
        // The next button is hidden only after level 5 of a map that exists. With change 2, or
        // with no current map, it stays shown.
        bool lastOfAMap = level == 5 && change <= 1 && RaceMaps.CurrentMap() > 0;
        race.Game.Get<LevelComplete_Controller>("Result").OnCheckPlayBtn();
        Assert.Equal(!lastOfAMap, race.Game.Get("NextLevelBtn").ActiveSelf);
        Assert.True(race.Game.Get("RetryBtn").ActiveSelf);
    }

    [Fact]
    public void Map_1_level_5_reports_its_achievement_every_time()
    {
        using var game = TestGame.Start();
        // The achievements are set up before the scene loads, so that they are there to take the
        // reports.
        AchievementsSetup.Ensure();
        foreach (var (k, v) in new[] { ("MapChange", 1), ("SelectedMap", 1), ("SelectedLevel", 4), ("Map1UnlockedLevels", 4) }) game.Store.SetInt(k, v);
        game.Load("City_GamePlay");
        game.Frames(2);
        var manager = game.Get<GameManager>("GameManager");
        // The first call raises the key from 4 to 5. The second finds level 4 already passed and
        // opens nothing, yet still reports, so the achievement reads 2 while the key stays at 5.
        manager.UnlockNextLevel();
        manager.UnlockNextLevel();
        Assert.Equal(2f, game.Store.GetFloat("Playall5levelinbackground1"));
        Assert.Equal(5, game.Store.GetInt("Map1UnlockedLevels"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Driving_to_the_finish_stops_the_cart_and_records_the_run(int tried, int opened)
    {
        // Only SelectedTry differs between the two cases: with 0 the finish opens level 1, with 1
        // it opens nothing.
        using var race = RaceKit.Open(store: s =>
        {
            s.SetInt("MapChange", 1);
            s.SetInt("SelectedMap", 1);
            s.SetInt("SelectedTry", tried);
            s.SetInt("Coins", 30);
        }).ToGo();
        race.Game.HoldKey(Key.Right);
        race.Until(() => race.Manager.IsFinish, 14f);
        Assert.InRange(race.CartX, 84f, 86f);
        Assert.True(SmoothFollow2D.isGameOver);
        // Compared at once, before the cart rolls on: the stored distance is the position at the
        // finish rounded up, so 84.3 would be stored as 85.
        Assert.Equal((int)MathF.Ceiling(race.CartX), race.Game.Store.GetInt("BestDistance9"));
        Assert.Equal(opened, race.Game.Store.GetInt("Map1UnlockedLevels"));
        Assert.False(race.Game.Get("Gas").ActiveSelf);
        Assert.Equal(0f, race.Cart.EngineSoundS!.Volume);
        // The sounds entity holds several sources, so it is enough that one of them is playing the
        // cheer.
        Assert.Contains(race.Game.Get("RaceSounds").GetAll<AudioSource>(), s => s.Clip!.Name == "cheer" && s.IsPlaying);
        // Takes off the 30 coins stored at the start, because the win text shows what this run
        // earned and not the whole purse.
        int run = race.Game.Store.GetInt("Coins") - 30;
        Assert.True(run > 0);
        Assert.Equal(run.ToString(), race.Game.Get<Text>("WinCoinText").Content);
        race.Game.Seconds(2f);
        // The right key is still held, so a cart that has nearly stopped within 94 shows that the
        // finish cut the drive.
        Assert.InRange(race.CartX, 84f, 94f);
        Assert.InRange(MathF.Abs(race.Cart.speed), 0f, 1.5f);
    }

    // Its motor cut at the line, a cart that stops short of 6 units past it has finished too:
    // the back key then pauses, so the child is never left without a way on.
    [Fact]
    public void A_cart_that_comes_to_rest_just_past_the_line_has_finished()
    {
        using var race = RaceKit.Open(store: s => { s.SetInt("MapChange", 1); s.SetInt("SelectedMap", 1); }).ToGo();
        float line = race.Manager.targetDistance;
        race.DriveTo(line + 1f);
        // The cart is left to come to rest, so the finish has to be noticed without it travelling
        // the full 6 units past the line.
        race.Until(() => race.Manager.IsFinish, 3f);
        Assert.InRange(race.CartX, line, line + 6f);
        Assert.False(race.Game.Get("Gas").ActiveSelf);
        race.Game.Tap(Key.Escape);
        Assert.True(race.Game.Get("PausePanel").ActiveSelf);
    }

    // ---- the purse and the tank ----

    [Fact]
    public void Coins_and_coin_bags_go_into_the_stored_purse_and_a_can_fills_the_tank()
    {
        // Lays everything in one line at height 0: coins at x = 2, 3 and 4, bags at 6 and 7, and a
        // fuel can at 9.
        using var game = TestGame.Fixture(() =>
        {
            var ui = InterfaceBuilder.Overlay("Hud");
            var manager = new Entity("GameManager") { Tag = "GameManager" }.Add<GameManager>();
            manager.CoinTXT = ui.Text("CoinTXT", "0");
            var road = new Entity("Road");
            for (int i = 0; i < 3; i++) RaceLevels.Coin(road, 2f + i, 0f);
            for (int i = 0; i < 2; i++)
            {
                var bag = new Entity("Bag" + i, road);
                bag.Transform.Position = new Vector3(6f + i, 0f, 0f);
                var c = bag.Add<CircleCollider>();
                c.IsTrigger = true;
                var pay = bag.Add<CoinAdd_Controller>();
                pay.score = CoinAdd_Controller.RaceValue;
                pay.coinText = manager.CoinTXT;
            }
            RaceLevels.Fuel(road, 9f, 0f);
            // Stands in for the cart: a body tagged CoinTrigger, without gravity so that it stays
            // level with the pickups, and a trigger so that nothing stops it.
            var sensor = new Entity("Sensor") { Tag = "CoinTrigger" };
            var body = sensor.Add<Body>();
            body.GravityScale = 0f;
            sensor.Add<BoxCollider>().IsTrigger = true;
        });
        game.Store.SetInt("Coins", 5);
        game.Frames(2);
        var manager = game.Get<GameManager>("GameManager");
        manager.TotalFuel = 60f;
        // At 8 units a second for 1.6 s the sensor travels 12.8 units, past the can at 9.
        game.Get<Body>("Sensor").Velocity = new Vector2(8f, 0f);
        game.Seconds(1.6f);
        // The purse adds to the 5 coins already stored, so the three coins and two bags paid 70
        // between them.
        Assert.Equal(75, game.Store.GetInt("Coins"));
        Assert.Equal("75", game.Get<Text>("CoinTXT").Content);
        Assert.Equal(100f, manager.TotalFuel, 0);
        // Each pickup is switched off once taken, so it cannot pay twice.
        Assert.All(game.Get("Road").Transform.Children, t => Assert.False(t.Owner.ActiveSelf));
    }

    [Fact]
    public void A_race_never_ends_on_an_empty_tank()
    {
        using var race = RaceKit.Open();
        // So little fuel is used up within the 3 s, which takes the tank below zero; in a race
        // that neither opens the panel nor stops time.
        race.Manager.TotalFuel = 0.5f;
        race.Game.Seconds(3f);
        Assert.True(race.Manager.TotalFuel < 0f);
        Assert.False(race.Game.Get("OutOfFuelPanel").ActiveSelf);
        Assert.Equal(1f, Time.Scale);
    }

    // The endless run ends once, when the tank is empty: the map's best distance, the best of all
    // maps, the rate-us prompt at every second result.
    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(500, 0, false, false)]
    public void An_endless_run_ends_once_on_an_empty_tank(int storedBest, int results, bool newBest, bool rateUs)
    {
        using var race = RaceKit.Open("City_GamePlay", s =>
        {
            s.SetInt("MapChange", 1);
            s.SetInt("SelectedMap", 1);
            s.SetInt("DistanceCount1", storedBest);
        }, endless: true);
        // The counter is static and keeps its value between results, so it is set here. From 1 it
        // goes to 2 and the prompt shows; from 0 it goes to 1 and it does not.
        LevelComplete_Controller.rateUsId = results;
        race.Manager.TotalFuel = 0.2f;
        race.Game.Seconds(1.5f);
        Assert.True(race.Game.Get("OutOfFuelPanel").ActiveSelf);
        Assert.Equal(0f, Time.Scale);
        Assert.Equal(results + 1, LevelComplete_Controller.rateUsId);
        Assert.Equal(rateUs, race.Game.Get("RateUsCard").ActiveSelf);
        Assert.Equal(1, race.Game.Store.GetInt("LevelComplete"));
        // The cart has stayed at its start, which counts as distance 3. A stored best of 0 is
        // beaten and becomes 3, while 500 stands; BigDistance, not seeded here, takes the same
        // value.
        Assert.Equal(Math.Max(storedBest, 3), race.Game.Store.GetInt("DistanceCount1"));
        Assert.Equal(Math.Max(storedBest, 3), race.Game.Store.GetInt("BigDistance"));
        Assert.Equal(newBest, race.Game.Get("NewBest").ActiveSelf);
        Assert.Equal(!newBest, race.Game.Get("BestRow").ActiveSelf);
        Assert.Equal(Math.Max(storedBest, 3).ToString(), race.Game.Get<Text>("BestDistanceText").Content);
        Assert.Equal("3", race.Game.Get<Text>("CurrentDistanceText").Content);
        Assert.Equal("0", race.Game.Get<Text>("FuelCoins").Content);
        // The end froze time, so time is set running again to give a second ending its chance; the
        // unchanged counter shows that there was none.
        Time.Scale = 1f;
        race.Game.Seconds(2f);
        Assert.Equal(results + 1, LevelComplete_Controller.rateUsId);
    }

    [Fact]
    public void A_long_endless_run_gives_only_the_first_distance_it_passes()
    {
        using var game = TestGame.Start();
        AchievementsSetup.Ensure();
        // The mode is set before the load so that the scene starts as an endless run.
        // RaceKit.Adopt then wraps this host, because the achievements had to be set up before the
        // scene opened.
        GameManager.IsEndless = true;
        game.Load("City_GamePlay");
        using var race = RaceKit.Adopt(game);
        // Jumps past 1500 and then past 2000. Only the first is stored: once isAchivement is
        // false, the later distance gives nothing.
        race.Place(1600f, 10f);
        game.Frames(3);
        Assert.Equal(1, game.Store.GetInt("1500"));
        race.Place(2100f, 10f);
        game.Frames(3);
        Assert.Equal(0, game.Store.GetInt("2000"));
        Assert.False(race.Manager.isAchivement);
        Assert.Equal(1500f, game.Store.GetFloat("DistanceWYourDistanceinEndlessMode"));
    }

    // ---- a crash ----

    // A patch of ground touching the cart's roof for a while, as if it lay on its back.
    static void RoofOnGround(RaceKit race, float seconds)
    {
        // The patch lies where the roof is now and does not follow it, so the cart must be
        // standing still. As a trigger it touches without pushing, and destroying it ends the
        // contact after the given seconds.
        var roof = race.Cart.Transform.Find("Roof")!.Owner;
        var patch = new Entity("Patch") { Tag = "Ground", Layer = Layers.Ground };
        patch.Transform.Position = roof.Transform.Position;
        var box = patch.Add<BoxCollider>();
        box.Size = new Vector2(0.5f, 0.3f);
        box.IsTrigger = true;
        race.Game.Seconds(seconds);
        Entity.Destroy(patch);
    }

    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3.05f, true)]
    public void Three_seconds_on_the_roof_loses_the_run(float seconds, bool lost)
    {
        using var race = RaceKit.Open(store: s => s.SetInt("Coins", 40));
        RoofOnGround(race, seconds);
        // Runs on with the patch gone. For the shorter case that makes 3.2 s in all, yet nothing
        // is lost, so only time in contact counts towards the three seconds.
        race.Game.Seconds(0.3f);
        Assert.Equal(lost, race.Game.Get("LosePanel").ActiveSelf);
        Assert.Equal(lost ? 0f : 1f, Time.Scale);
        Assert.Equal(0f, race.Cart.EngineSoundS!.Volume);
        if (!lost) return;
        Assert.Equal("40", race.Game.Get<Text>("LoseCoins").Content);
        // The panel cuts the distance down while the store rounds it up: at 3.4 the panel says 3
        // and BestDistance9 holds 4.
        Assert.Equal(((int)race.CartX).ToString(), race.Game.Get<Text>("LoseDistance").Content);
        Assert.Equal((int)MathF.Ceiling(race.CartX), race.Game.Store.GetInt("BestDistance9"));
    }

    [Fact]
    public void A_cart_left_on_its_back_says_oops()
    {
        using var race = RaceKit.Open();
        // Turned upside down a little above the road, so it drops on its roof by itself; 3.5 s
        // leaves half a second for the fall before the three seconds of contact.
        race.Place(40f, race.Theme.Height(40f) + 1.1f, 180f);
        race.Game.Seconds(3.5f);
        Assert.True(race.Game.Get("LosePanel").ActiveSelf);
        Assert.Equal("Oops!", race.Game.Get<Text>("LosePanelHeading").Content);
    }

    [Fact]
    public void Once_the_loader_is_on_the_roof_loses_nothing()
    {
        using var race = RaceKit.Open();
        // Shown by hand, as when the race is already on its way out; 3.2 s on the roof would
        // otherwise lose the run.
        race.Game.Get("RaceLoading").SetActive(true);
        RoofOnGround(race, 3.2f);
        Assert.False(race.Game.Get("LosePanel").ActiveSelf);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void After_the_finish_the_roof_loses_nothing()
    {
        using var race = RaceKit.Open();
        // Setting the flag alone is enough here; the cart need not drive to the line.
        race.Manager.IsFinish = true;
        RoofOnGround(race, 3.2f);
        Assert.False(race.Game.Get("LosePanel").ActiveSelf);
    }

    // ---- pause and the ways out ----

    [Fact]
    public void Pause_stops_time_and_resume_retry_and_exit_put_it_back()
    {
        // Past the countdown, because the back key does nothing before "GO!".
        using var race = RaceKit.Open().ToGo();
        var game = race.Game;
        Assert.Equal(0, game.Store.GetInt("LevelComplete"));
        game.Click("PauseBtn");
        Assert.Equal(0f, Time.Scale);
        Assert.True(game.Get("PausePanel").ActiveSelf);
        game.Click("Resume");
        Assert.Equal(1f, Time.Scale);
        Assert.False(game.Get("PausePanel").ActiveSelf);
        game.Tap(Key.Escape);
        Assert.True(game.Get("PausePanel").ActiveSelf);
        game.Tap(Key.Escape);
        Assert.False(game.Get("PausePanel").ActiveSelf);
        // Retry is pressed from the paused state, so the scale of 1 below shows that the new race
        // does not start frozen. The load count proves the reload, as the scene's name stays the
        // same.
        game.Click("PauseBtn");
        int loads = game.World.Scenes.LoadsDone;
        game.Click("Retry");
        game.Frames(1);
        Assert.Equal(loads + 1, game.World.Scenes.LoadsDone);
        Assert.Equal("DeliveryRace", game.Scene);
        Assert.Equal(1f, Time.Scale);
    }

    // The back key before "GO!" leaves the countdown alone; once a finished race has put its
    // controls away it still opens the pause menu, the way out.
    [Fact]
    public void The_back_key_pauses_a_finished_race_but_not_the_countdown()
    {
        using var race = RaceKit.Open();
        race.Game.Tap(Key.Escape);
        Assert.False(race.Game.Get("PausePanel").ActiveSelf);
        race.ToGo();
        // The flag and the direct call put the race in its finished state, controls away, without
        // driving the course.
        race.Manager.IsFinish = true;
        BubbleLoad.instance!.OnCheckUiObjecteDisable();
        race.Game.Tap(Key.Escape);
        Assert.True(race.Game.Get("PausePanel").ActiveSelf);
        Assert.Equal(0f, Time.Scale);
    }

    [Theory]
    [InlineData("LoseRetry", "DeliveryRace")]
    [InlineData("LoseExit", "loadingScene22")]
    public void The_lose_panel_leads_out_with_time_running(string button, string scene)
    {
        using var race = RaceKit.Open();
        // Just over the three seconds, so the panel is open and time stands still when the button
        // is clicked; the way out has to work at scale 0 and set it back to 1.
        RoofOnGround(race, 3.1f);
        race.Game.Frames(2);
        Assert.Equal(0f, Time.Scale);
        race.Game.Click(button);
        race.Game.Frames(2);
        Assert.Equal(scene, race.Game.Scene);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_map_s_exit_goes_home_while_the_car_section_is_missing()
    {
        using var race = RaceKit.Open("Snow_GamePlay");
        // Calls the exit directly on the Pause component, with no need to open the menu first.
        race.Game.Get<Pause>("GameManager").Exit();
        race.Game.Frames(1);
        // The expected scene depends on whether Main_Page is registered, so the test holds with
        // the car section present or absent.
        Assert.Equal(Scenes.Exists("Main_Page") ? "Main_Page" : "loadingScene22", race.Game.Scene);
    }
}
