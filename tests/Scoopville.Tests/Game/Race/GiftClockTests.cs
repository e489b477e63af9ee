/*
 * Runs the shop's timed reward against a clock passed in as a function, so the time left is set by
 * the test and not by the machine. The start moment is planted in the settings before the scene
 * opens, and the countdown reads it from there. Game time still has to pass for the text to
 * refresh, which is why checks follow a wait of a second or so. The last test leaves the shop out
 * and places two controllers side by side in a bare fixture.
 */
using System.Globalization;
using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Tests.Game.Race;

// The shop's timed reward on a clock the test holds: the countdown's text, the moment it runs
// out (both packs open, the celebration until closed), a lost start moment, and two rewards
// counting apart.
public class GiftClockTests
{
    /// <summary>
    /// Local kind matters because ToBinary writes the kind into the number along with the time.
    /// </summary>
    static readonly DateTime Noon = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Local);

    // The shop with its reward started `elapsed` seconds before the clock's time.
    static GameHost Shop(Func<DateTime> clock, double elapsed, Action<SettingsStore>? more = null) =>
        CarSectionKit.Open("Car_Selection", s =>
        {
            s.SetInt("ScrollRectMove", 1);
            s.SetInt("TimeStart1", 1);
            // The start is stored as the decimal text of DateTime.ToBinary, under a key ending in
            // the reward's ID.
            s.SetString("String1", clock().AddSeconds(-elapsed).ToBinary().ToString(CultureInfo.InvariantCulture));
            more?.Invoke(s);
        }, clock: clock);

    [Theory]
    [InlineData(86400 - 3726, "01:02:05")]
    [InlineData(-273601, "100:00:00")]      // a start in the future: hours keep all their digits
    [InlineData(86398, "00:00:01")]
    public void The_countdown_shows_hours_minutes_and_seconds(double elapsed, string shown)
    {
        using var game = Shop(() => Noon, elapsed);
        // The clock stands still, yet the text reads one second under the plain difference: 86400
        // - 82674 = 3726 s is 01:02:06, and 01:02:05 is shown.
        game.Seconds(1.1f);
        Assert.True(game.Shown("GiftTimer"));
        Assert.Equal(shown, game.Get<Text>("GiftTimer").Content);
        Assert.False(game.Shown("CelebrationPop"));
        Assert.Equal(0, game.Store.GetInt("NormalCarUnlock"));
    }

    [Fact]
    public void The_reward_opens_both_packs_once_a_second_is_left_and_celebrates_until_closed()
    {
        var now = Noon;
        using var game = Shop(() => now, 86398);
        game.Seconds(1.1f);
        Assert.Equal("00:00:01", game.Get<Text>("GiftTimer").Content);
        // The lambda captured this variable, so assigning it moves the shop's clock. One second is
        // now left, and that already pays out.
        now = now.AddSeconds(1);
        game.Seconds(1f);
        Assert.True(game.Shown("CelebrationPop"));
        Assert.Equal(1, game.Store.GetInt("NormalCarUnlock"));
        Assert.Equal(1, game.Store.GetInt("ClassicCarUnlock"));
        foreach (int car in new[] { 41, 48, 49, 56 })
        {
            Assert.Equal("Purchased", game.Get<Text>("Price_" + car).Content);
            Assert.False(game.Get("Lock_" + car).ActiveSelf);
        }
        // Cars outside the packs must keep their state: car 4 still has its price, and 57, just
        // after the opened 56, is not purchased.
        Assert.Equal("100", game.Get<Text>("Price_4").Content);
        Assert.NotEqual("Purchased", game.Get<Text>("Price_57").Content);

        game.Visit("Car_Selection");
        game.Seconds(1.2f);
        Assert.True(game.Shown("CelebrationPop"));   // back on every visit until closed
        game.Click("CelebrationClose");
        Assert.Equal(1, game.Store.GetInt("AchievedCars"));
        Assert.False(game.Shown("CelebrationPop"));
        Assert.False(game.Shown("GiftClock"));
        // Closing stored AchievedCars, so the next visit brings back neither popup nor countdown,
        // while the opened cars stay purchased.
        game.Visit("Car_Selection");
        game.Seconds(1.2f);
        Assert.False(game.Shown("GiftClock"));
        Assert.Equal("Purchased", game.Get<Text>("Price_52").Content);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("tomorrow")]
    public void A_lost_start_moment_is_stored_anew(string? stored)
    {
        using var game = CarSectionKit.Open("Car_Selection", s =>
        {
            s.SetInt("ScrollRectMove", 1);
            s.SetInt("TimeStart1", 1);
            if (stored != null) s.SetString("String1", stored);
        }, clock: () => Noon);
        // A missing value and text that is no number end alike: the clock's present moment is
        // stored, and the full 24 hours start again.
        Assert.Equal(Noon.ToBinary().ToString(CultureInfo.InvariantCulture), game.Store.GetString("String1"));
        game.Seconds(1.1f);
        Assert.Equal("23:59:59", game.Get<Text>("GiftTimer").Content);
    }

    [Fact]
    public void Two_rewards_keep_their_own_start()
    {
        var earlier = Noon.AddHours(-5).ToBinary().ToString(CultureInfo.InvariantCulture);
        using var game = TestGame.Fixture(() =>
        {
            foreach (int id in new[] { 1, 2 })
            {
                var clock = new Entity("Clock" + id).Add<Claimed_Controller>();
                clock.ID = id;
                clock.TotalTimeInHours = 24f;
            }
        });
        game.Store.SetInt("TimeStart1", 1);
        game.Store.SetString("String1", earlier);
        // The settings were written after the fixture had started, so the scene is loaded again
        // for both controllers to start from them.
        game.Load(game.Scene);
        game.Frames(2);
        Assert.Equal(earlier, game.Store.GetString("String1"));
        Assert.Equal(1, game.Store.GetInt("TimeStart2"));
        Assert.NotEqual(earlier, game.Store.GetString("String2"));
        // Keys carry the ID, so none may exist without it; a shared key would let one reward
        // overwrite the other's start.
        Assert.False(game.Store.Has("TimeStart"));
    }
}
