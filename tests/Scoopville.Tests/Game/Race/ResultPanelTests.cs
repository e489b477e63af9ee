/*
 * Brings a race to its result and checks what the panel offers. Finish needs a race that is past
 * ToGo, because it stops both rivals, and those exist only after the lobby; it then puts the
 * child's cart on the line and waits out the win sequence. Tests that must catch the panel as it
 * appears make the same moves but stop with Until instead of waiting 10 s. The rate-us count, the
 * time scale and the endless flag are static and carry over from one scene load to the next within
 * a test.
 */
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Tests.Game.Race;

// The win panel's buttons, the rate-us prompt over a run's results, the coin offer, the shop
// cars and the way on to the next level.
public class ResultPanelTests
{
    /// <summary>
    /// NextLevelBtn has to stay first: the tests skip the first entry to get the buttons that show
    /// after each finish. A button's label object has the same name with "Word" added.
    /// </summary>
    static readonly string[] Buttons = { "NextLevelBtn", "RetryBtn", "MenuBtn", "RateBtn", "CarsBtn" };

    // The child alone over the line, then the whole win sequence.
    static void Finish(RaceKit race)
    {
        // Held rivals can't reach the line, so the child's place does not depend on how they
        // drive.
        race.Hold(race.SetUp.enemy1!);
        race.Hold(race.SetUp.enemy2!);
        race.Cross(race.Cart);
        race.Game.Seconds(10f);
    }

    /// <summary>
    /// Levels are stored from zero, so 5 is the sixth and last of a map, while 4 still has one
    /// after it. Either reason alone is enough to withhold the button.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false)]       // a map's last level
    [InlineData(5, 1, false)]
    [InlineData(2, 1, false)]       // a try
    [InlineData(2, 0, true)]
    [InlineData(4, 0, true)]
    public void Next_level_is_withheld_after_a_map_s_last_level_and_on_a_try(int level, int tried, bool next)
    {
        using var race = RaceKit.Open("City_GamePlay", s =>
        {
            s.SetInt("MapChange", 1);
            s.SetInt("SelectedMap", 1);
            s.SetInt("SelectedLevel", level);
            s.SetInt("SelectedTry", tried);
        }).ToGo();
        var game = race.Game;
        Assert.All(Buttons, b => Assert.False(game.Get(b).ActiveSelf));
        Finish(race);
        Assert.Equal(next, game.Get("NextLevelBtn").ActiveInTree);
        Assert.All(Buttons.Skip(1), b => Assert.True(game.Get(b).ActiveInTree, b));
    }

    [Fact]
    public void The_rate_us_card_comes_at_every_second_result_of_a_run_finishes_and_empty_tanks_alike()
    {
        // Four results follow in one game: a finish, a second finish, an empty tank and a third
        // finish. The card shows at the second and the fourth, and it is the empty tank, counted
        // as the third, that makes the last one even.
        using var race = RaceKit.Open("City_GamePlay").ToGo();
        var game = race.Game;
        Finish(race);
        Assert.False(game.Get("RateUsCard").ActiveSelf);

        game.Click("RetryBtn");
        // The adopted kit shares the first one's game, which the first kit disposes of, so it gets
        // no using of its own.
        var again = RaceKit.Adopt(game).ToGo();
        Finish(again);
        Assert.True(game.Get("RateUsCard").ActiveSelf);

        GameManager.IsEndless = true;
        game.Load("City_GamePlay");
        var endless = RaceKit.Adopt(game);
        // So little fuel is left that the tank runs dry within the 1.5 s that follow.
        endless.Manager.TotalFuel = 0.2f;
        game.Seconds(1.5f);
        Assert.True(game.Get("OutOfFuelPanel").ActiveSelf);
        Assert.False(game.Get("RateUsCard").ActiveSelf);

        // Time is set running again by hand, so that the next race can count down and finish.
        Time.Scale = 1f;
        GameManager.IsEndless = false;
        game.Load("City_GamePlay");
        Finish(RaceKit.Adopt(game).ToGo());
        Assert.True(game.Get("RateUsCard").ActiveSelf);
        Assert.Equal(4, LevelComplete_Controller.rateUsId);
    }

    [Fact]
    public void One_result_in_five_offers_200_coins_for_a_video_the_rest_50()
    {
        int big = 0;
        for (int seed = 1; seed <= 20; seed++)
        {
            // Each seed gives a fresh draw. With one chance in five, 20 races should bring about 4
            // big offers, and the range of 1 to 8 leaves room for luck while still catching never
            // and nearly always.
            using var race = RaceKit.Open("City_GamePlay", seed: seed);
            race.Game.Seconds(0.9f);
            // No offer is chosen at 0.9 s and exactly one is at 1.1 s, well before the panel
            // itself comes up.
            Assert.False(race.Game.Get("Video200").ActiveSelf || race.Game.Get("Video50").ActiveSelf);
            race.Game.Seconds(0.2f);
            bool two = race.Game.Get("Video200").ActiveSelf, fifty = race.Game.Get("Video50").ActiveSelf;
            Assert.True(two != fifty, $"seed {seed}: one offer, not {(two ? "both" : "none")}");
            if (two) big++;
        }
        Assert.InRange(big, 1, 8);
    }

    [Fact]
    public void The_shop_cars_take_turns_one_at_a_time_every_2_s_on_one_spot()
    {
        using var race = RaceKit.Open("City_GamePlay").ToGo();
        Finish(race);
        var game = race.Game;
        var seen = new HashSet<int>();
        Box? spot = null;
        for (int turn = 0; turn < 12; turn++)
        {
            var shown = Enumerable.Range(0, 3).Where(i => game.Get("ShopCar" + i).ActiveInTree).ToArray();
            Assert.Single(shown);
            seen.Add(shown[0]);
            var box = game.Get<RectLayout>("ShopCar" + shown[0]).ScreenRect;
            Assert.True(box.Width >= 48f && box.Height >= 48f);
            // Each car is compared with the one before it, so a shift between any two turns is
            // caught.
            if (spot is { } s) Assert.Equal(s.Center, box.Center);
            spot = box;
            game.Seconds(2f);
        }
        // No order is asked for, only that more than one car has come up in the 12 turns.
        Assert.True(seen.Count > 1, "always the same car");
    }

    // The big Next button and the small ones stand on one line, their names on one line under
    // them; measured as the buttons come, before Next starts to pulse.
    [Fact]
    public void The_result_buttons_carry_their_names_on_one_line_under_them()
    {
        using var race = RaceKit.Open("City_GamePlay").ToGo();
        race.Hold(race.SetUp.enemy1!);
        race.Hold(race.SetUp.enemy2!);
        race.Cross(race.Cart);
        var game = race.Game;
        // Stops at the first frame on which Next shows, while it still has its resting size.
        race.Until(() => game.Get("NextLevelBtn").ActiveInTree, 12f);
        var next = game.Get<RectLayout>("NextLevelBtn").ScreenRect;
        var nextWord = game.Get<RectLayout>("NextLevelBtnWord").ScreenRect;
        Assert.Equal(next.Center.X, nextWord.Center.X, 0.5f);
        foreach (var name in Buttons[1..])
        {
            var button = game.Get<RectLayout>(name).ScreenRect;
            var word = game.Get<RectLayout>(name + "Word").ScreenRect;
            Assert.True(next.Height > button.Height, name + " is as big as Next");
            // The bottoms are compared, not the centres, because Next is taller than the others.
            Assert.Equal(next.Min.Y, button.Min.Y, 1f);
            Assert.Equal(nextWord.Center.Y, word.Center.Y, 1f);
            Assert.Equal(button.Center.X, word.Center.X, 0.5f);
        }
    }

    // Even from a frozen scene the next level starts with time running, by way of the car shop.
    [Theory]
    [InlineData("NextLevelBtn", 1, 1)]
    [InlineData("CarsBtn", 0, 0)]
    [InlineData("ShopCar", 0, 0)]
    public void Next_level_and_the_shop_buttons_head_for_the_car_shop(string button, int levelAfter, int next)
    {
        using var race = RaceKit.Open("City_GamePlay").ToGo();
        var game = race.Game;
        Finish(race);
        var logged = new List<string>();
        void Note(LogLine l) => logged.Add(l.Text);
        Log.Written += Note;
        // Time is frozen only after the win sequence, which needs it running to bring up the
        // buttons.
        Time.Scale = 0f;
        // Only one shop car shows at a time, so the one on display has to be looked up before it
        // can be clicked.
        var name = button != "ShopCar" ? button : "ShopCar" + Enumerable.Range(0, 3).First(i => game.Get("ShopCar" + i).ActiveInTree);
        game.Click(name);
        game.Frames(2);
        Log.Written -= Note;
        // Next level moves the stored level from 0 to 1 and sets GamePlayNext; the two ways into
        // the shop leave both at 0.
        Assert.Equal(levelAfter, game.Store.GetInt("SelectedLevel"));
        Assert.Equal(next, game.Store.GetInt("GamePlayNext"));
        if (button == "NextLevelBtn") Assert.Equal(1f, Time.Scale);
        // A log line saying the car shop's scene was not found counts too, since it proves the
        // button asked for the right one.
        Assert.True(game.Scene == "Car_Selection" || logged.Contains("Scene not found: Car_Selection"), "not on the way to the car shop");
    }

    [Fact]
    public void The_run_s_coin_turns_through_its_six_frames_0_15_s_each_and_round_again()
    {
        using var race = RaceKit.Open("City_GamePlay").ToGo();
        race.Hold(race.SetUp.enemy1!);
        race.Hold(race.SetUp.enemy2!);
        race.Cross(race.Cart);
        var game = race.Game;
        var coin = game.Get<Image>("WinCoinFace");
        // Waiting for the coin's first visible frame makes the recording start with picture 0 and
        // not in the middle of a turn.
        race.Until(() => game.Get("WinCoin").ActiveInTree, 9f);
        var seen = new List<string>();
        for (int f = 0; f < 90; f++)
        {
            var name = coin.Sprite!.Name;
            // A name is noted only when it differs from the last, so the list holds the changes
            // and not all 90 frames.
            if (seen.Count == 0 || seen[^1] != name) seen.Add(name);
            game.Step();
        }
        // 1.5 s: ten frames, the six in order, then the first again.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => "CoinTurn" + i % 6), seen.Take(10));
        // An eleventh entry is allowed because the next change falls right at the end of the 1.5
        // s.
        Assert.InRange(seen.Count, 10, 11);
    }

    [Theory]
    [InlineData(true, 0.016f, "62 FPS")]
    [InlineData(true, 0.05f, "20 FPS")]
    [InlineData(false, 0.016f, null)]
    public void The_frame_rate_shows_top_left_for_developers_only(bool dev, float frame, string? shown)
    {
        using var game = TestGame.Start(dev: dev);
        game.Load("City_GamePlay");
        // The frame length is given directly, so the rate is known: 1 / 0.016 is 62.5 and shows as
        // 62, 1 / 0.05 shows as 20.
        game.Step(frame);
        game.Step(frame);
        // Without developer mode the label must not exist at all, so Find is used and there is no
        // box to measure.
        if (shown == null) { Assert.Null(game.Find("FPSLabel")); return; }
        Assert.Equal(shown, game.Get<Text>("FPSLabel").Content);
        var box = game.Get<RectLayout>("FPSLabel").ScreenRect;
        Assert.True(box.Min.X < 160f && box.Max.Y > 500f, "not top left");
    }
}
