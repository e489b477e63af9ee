/*
 * Checks that the coin purse keeps its stored total, its label and the earned count right when
 * coins are paid, charged or counted up. A test that needs a starting balance puts TotalCoin in
 * the store through the callback of KitFixture.Coins, then calls the plain or twin purse and reads
 * the results back. The count-up is a routine on the purse: its total can be read as soon as it
 * starts, while its label, sound and pulse are seen by moving the game on.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.RewardKit;

namespace Scoopville.Tests.Game.RewardKit;

public class PurseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void First_run_stores_zero_shows_zero_and_the_earned_count_starts_at_zero(bool twin)
    {
        // The leftover 500 gives the last check its meaning: the count can read 0 only if opening
        // the scene resets it.
        GameManager_N.Instance._TotalEarnCoin = 500;
        using var game = KitFixture.Coins(twin);
        Assert.True(game.Store.Has("TotalCoin"));
        Assert.Equal(0, game.Store.GetInt("TotalCoin"));
        Assert.Equal("0", game.Get<Text>("CoinText").Content);
        Assert.Equal(0, GameManager_N.Instance._TotalEarnCoin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Paying_and_charging_store_before_they_return_with_no_floor(bool twin)
    {
        using var game = KitFixture.Coins(twin, s => s.SetInt("TotalCoin", 30));
        // DetectCoin takes coins away: 30 - 50 = -20, and the 25 paid in afterwards gives 5. No
        // frame is stepped between a call and its check, so the store must already be written when
        // the call returns.
        if (twin) KitFixture.Twin.DetectCoin(50); else KitFixture.Plain.DetectCoin(50);
        Assert.Equal(-20, game.Store.GetInt("TotalCoin"));
        Assert.Equal("-20", game.Get<Text>("CoinText").Content);
        if (twin) KitFixture.Twin.AddSimpleCoin(25); else KitFixture.Plain.AddSimpleCoin(25);
        Assert.Equal(5, game.Store.GetInt("TotalCoin"));
        // The label pulses up and comes back.
        game.Seconds(0.5f);
        Assert.True(game.Find("CoinText")!.Transform.LocalScale.X > 1.15f);
        game.Seconds(0.6f);
        Assert.Equal(1f, game.Find("CoinText")!.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void A_count_up_stores_at_once_and_shows_each_coin_with_its_sound()
    {
        using var game = KitFixture.Coins(false, s => s.SetInt("TotalCoin", 10));
        var purse = KitFixture.Plain;
        var sound = game.Get<AudioSource>("COINSOUND");
        int plays = 0;
        var shown = new List<(string text, float at)>();
        float t0 = Time.Elapsed;
        purse.StartRoutine(purse.AddCoinEffect(3));
        Assert.Equal(13, game.Store.GetInt("TotalCoin"));
        string last = "";
        bool wasPlaying = false;
        for (int i = 0; i < 60; i++)
        {
            // The first look comes before any step, so a list that opens with 11, not 10, means
            // the first coin shows as soon as the routine starts.
            var text = game.Get<Text>("CoinText").Content;
            if (text != last) { shown.Add((text, Time.Elapsed - t0)); last = text; }
            if (sound.IsPlaying && !wasPlaying) plays++;
            wasPlaying = sound.IsPlaying;
            // Stopping the sound after each look makes the next playing state a new play;
            // otherwise a clip longer than the gap between coins would be counted once for several
            // coins.
            sound.Stop(); wasPlaying = false;
            game.Step();
        }
        Assert.Equal(new[] { "11", "12", "13" }, shown.Select(s => s.text));
        Assert.Equal(0.05f, shown[1].at - shown[0].at, 1);
        Assert.Equal(0.05f, shown[2].at - shown[1].at, 1);
        Assert.Equal(3, plays);
    }

    [Fact]
    public void Past_the_limit_the_next_count_up_is_refused_while_plain_paying_still_adds()
    {
        using var game = KitFixture.Coins(false, s => s.SetInt("TotalCoin", 999998));
        var purse = KitFixture.Plain;
        purse.StartRoutine(purse.AddCoinEffect(10));
        // The limit is tested on the total before the count-up: 999998 is still under it, so all
        // 10 coins go in. The next one starts from 1000008 and is refused with a log line.
        Assert.Equal(1000008, game.Store.GetInt("TotalCoin"));
        game.Seconds(1.5f);
        Assert.Equal("1000008", game.Get<Text>("CoinText").Content);
        purse.StartRoutine(purse.AddCoinEffect(5));
        Assert.True(Log.Contains("Coin exceed Limit"));
        Assert.Equal(1000008, game.Store.GetInt("TotalCoin"));
        purse.AddSimpleCoin(10);
        Assert.Equal(1000018, game.Store.GetInt("TotalCoin"));
    }

    [Fact]
    public void A_count_up_of_nothing_still_pulses_and_sparkles()
    {
        using var game = KitFixture.Coins(false, s => s.SetInt("TotalCoin", 7));
        var purse = KitFixture.Plain;
        purse.StartRoutine(purse.AddCoinEffect(0));
        Assert.True(game.Get<ParticleEmitter>("CoinBarParticle").IsPlaying);
        game.Seconds(0.5f);
        Assert.True(game.Find("CoinText")!.Transform.LocalScale.X > 1.15f);
        Assert.Equal(7, game.Store.GetInt("TotalCoin"));
        Assert.Equal("7", game.Get<Text>("CoinText").Content);
    }
}
