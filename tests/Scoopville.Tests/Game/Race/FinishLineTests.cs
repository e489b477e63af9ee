/*
 * Stages finish-line crossings at chosen moments and reads back what the ranking and the win panel
 * make of them. Each test opens the city race, and those that rank carts hold both rivals still,
 * so a cart reaches the line only when the test sends it there. Times count from the race's
 * GoTime, which is why these tests run to "GO!" first. After the last crossing, game time must run
 * on, because the ranking closes and the panel fills in steps over several seconds.
 */
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Tests.Game.Race;

// The finish line's ranking and the win panel it fills: rows, stars, highlights, coins, buttons.
public class FinishLineTests
{
    // Crossings as "who@seconds after GO" (P the child, 1 and 2 the rivals; the rest stay put);
    // rows as "who time" top to bottom, "-" for "Not Reached".
    [Theory]
    [InlineData("P@2.5", 3, "P 2|2 -|1 -", false, 1)]
    [InlineData("1@1.5 P@3.5", 2, "1 1|P 3|2 -", false, 2)]
    [InlineData("1@1.5 2@2.5 P@3.5", 1, "1 1|2 2|P 3", true, 3)]
    [InlineData("P@1.5 2@4.5", 3, "P 1|2 4|1 -", false, 2)]        // a rival within the 5 s is ranked
    [InlineData("P@1.5 1@8.5", 3, "P 1|2 -|1 -", false, 1)]        // one after them is not
    [InlineData("2@1.5 P@2.5 1@5.5", 2, "2 1|P 2|1 5", true, 3)]
    public void The_line_ranks_the_carts_and_the_win_panel_shows_rows_stars_and_buttons(string crossings, int stars, string rows, bool lineOn, int closingCount)
    {
        // The log is on where the ads layer's switch says so.
        using var race = RaceKit.Open("City_GamePlay", s => s.SetInt("UseLogs", 1)).ToGo();
        var game = race.Game;
        var logged = new List<string>();
        // A named local function gives one handler that can be added here and removed again below;
        // Log.Written is reached through the type, not through this race.
        void Note(LogLine l) => logged.Add(l.Text);
        Log.Written += Note;
        var set = race.SetUp;
        race.Hold(set.enemy1!);
        race.Hold(set.enemy2!);
        CarController Cart(char who) => who == 'P' ? set.playerCar! : who == '1' ? set.enemy1! : set.enemy2!;
        foreach (var c in crossings.Split(' '))
        {
            var at = float.Parse(c[2..], System.Globalization.CultureInfo.InvariantCulture);
            race.Until(() => game.World.Time.ElapsedD - set.GoTime >= at, 12f);
            race.Cross(Cart(c[0]));
            // A rival that has crossed is set down 12 units past the line and high up, out of the
            // way of the next crossing; the child's cart is left where it is.
            if (c[0] != 'P') race.Place(Cart(c[0]), race.Game.Get("FinishLine").Transform.Position.X + 12f, 10f);
        }
        // Long enough for the whole sequence: the panel comes about 5 s after a lone child's
        // crossing, and the buttons are up before 10 s.
        game.Seconds(10.5f);
        Log.Written -= Note;

        Assert.Equal(stars, Rank_Count.StarCount);
        Assert.True(game.Get("WinPanel").ActiveInTree);
        var result = game.Get<LevelComplete_Controller>("Result");
        var expected = rows.Split('|');
        float above = float.MaxValue;
        for (int r = 0; r < 3; r++)
        {
            // A row such as "2 4" holds the cart at index 0 and its time from index 2, giving "4
            // Sec"; "-" becomes "Not Reached".
            char who = expected[r][0];
            var plate = who == 'P' ? set.playerManage! : who == '1' ? set.enemy1Manage! : set.enemy2Manage!;
            Assert.Equal(plate.nameText!.Content, result.playerName[r]!.Content);
            Assert.StartsWith("Player", result.playerName[r]!.Content);
            // The child's row takes its picture from the marker sprite, a rival's from its flag,
            // so the two are looked up differently.
            var picture = who == 'P' ? plate.playerPoint!.Get<SpriteRenderer>()!.Sprite : plate.flag!.Sprite;
            Assert.Same(picture, result.playerflage[r]!.Sprite);
            Assert.Equal(expected[r][2..] == "-" ? "Not Reached" : expected[r][2..] + " Sec", result.playerTime[r]!.Content);
            // Shown, highlighted and stacked down the card, each row clear of the next.
            Assert.True(game.Get("Row" + r).ActiveInTree);
            Assert.True(result.PlayerEffect[r]!.ActiveInTree);
            var band = game.Get<RectLayout>("RowBand" + r).ScreenRect;
            // Y grows upwards, so a row's top may not exceed the bottom of the row before it. The
            // first row is compared with MaxValue and passes.
            Assert.True(band.Max.Y <= above, $"row {r} overlaps the row above");
            Assert.InRange(band.Height, 48f, 120f);
            above = band.Min.Y;
        }
        for (int i = 1; i <= 3; i++) Assert.Equal(i <= stars, game.Get("Star" + i).ActiveInTree);
        Assert.False(Rank_Count.isPlayer);
        // In these cases the line's collider stays on only when all three carts have crossed;
        // otherwise it is switched off when the ranking closes.
        Assert.Equal(lineOn, game.Get<BoxCollider>("FinishLine").Enabled);
        Assert.False(game.Get("CoinTrigger").ActiveSelf);
        Assert.Equal(new[] { "RankCount " + closingCount + " : " + closingCount }, logged.Where(l => l.StartsWith("RankCount", StringComparison.Ordinal)));
        Assert.True(game.Get("WinCoin").ActiveInTree);
        Assert.True(game.Get("NextLevelBtn").ActiveInTree);
        Assert.Equal(1, game.Store.GetInt("LevelComplete"));
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_win_sequence_shows_the_panel_5_s_after_a_lone_crossing_then_the_highlights_one_by_one_then_the_buttons()
    {
        using var race = RaceKit.Open("City_GamePlay").ToGo();
        var game = race.Game;
        race.Hold(race.SetUp.enemy1!);
        race.Hold(race.SetUp.enemy2!);
        race.Cross(race.Cart);
        var result = game.Get<LevelComplete_Controller>("Result");
        // What shows at each moment after the crossing: panel, highlights 0-2, coin, buttons.
        (float at, string shown)[] moments =
        {
            (4.9f, "------"), (5.1f, "P-----"), (6.4f, "P-----"), (6.6f, "P0----"), (7.2f, "P01---"), (7.8f, "P012C-"), (9.9f, "P012CB"),
        };
        float t = 0f;
        foreach (var (at, shown) in moments)
        {
            // Moments are measured from the crossing, so only the difference is played: from 6.4
            // to 6.6 that is 0.2 s. Neighbouring pairs bracket a change, here the first highlight.
            game.Seconds(at - t);
            t = at;
            // Builds the same six-character picture as the table, one fixed place for each item,
            // so a mismatch shows at once which item was early or late.
            string now = (game.Get("WinPanel").ActiveSelf ? "P" : "-")
                + string.Concat(Enumerable.Range(0, 3).Select(i => result.PlayerEffect[i]!.ActiveSelf ? (char)('0' + i) : '-'))
                + (result.coinObj!.ActiveSelf ? "C" : "-") + (game.Get("RetryBtn").ActiveSelf ? "B" : "-");
            Assert.True(shown == now, $"at {at} s: {now}, not {shown}");
        }
    }

    // Whole seconds of game time from "GO!" to the crossing.
    [Theory]
    [InlineData(3.4f, "3 Sec")]
    [InlineData(12.9f, "12 Sec")]
    public void The_child_s_time_is_the_whole_seconds_from_go_to_the_line(float after, string shown)
    {
        using var race = RaceKit.Open("City_GamePlay").ToGo();
        var result = race.Game.Get<LevelComplete_Controller>("Result");
        Assert.True(race.SetUp.GoTime > 0);
        race.Hold(race.SetUp.enemy1!);
        race.Hold(race.SetUp.enemy2!);
        // Placed one frame short, so the line meets the cart's sensor at `after`.
        race.Until(() => race.Game.World.Time.ElapsedD - race.SetUp.GoTime >= after - 2 * GameHost.FrameTime, 14f);
        race.Cross(race.Cart);
        // With both rivals held, the child is first and fills row 0. The time is cut, not rounded:
        // 12.9 s shows as "12 Sec".
        Assert.Equal(shown, result.playerTime[0]!.Content);
    }

    [Fact]
    public void Before_go_the_result_s_clock_reads_0()
    {
        using var race = RaceKit.Open("City_GamePlay");
        // Six seconds pass without running to "GO!", so a clock counting from the scene's start
        // would show about 6 here.
        race.Game.Seconds(6f);
        Assert.Equal(0, race.Game.Get<LevelComplete_Controller>("Result").Sec);
    }
}
