/*
 * Plays the plain kit's coin drop from the button through the taps to the counter pop-up and the
 * doubling. Faces finds the big coins under CoinParent, and Tap clicks where the camera shows
 * them, so a test must first let enough time pass for them to land. A drop makes five to seven
 * coins, so expected totals and times are worked out from the number found. Taps count towards the
 * earned total, while the stored purse grows only when the doubling is claimed.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.RewardKit;

namespace Scoopville.Tests.Game.RewardKit;

public class DropTests
{
    // The big coins' faces, in the order the drop made them.
    static List<Entity> Faces(GameHost game)
    {
        var parent = game.Get("CoinParent").Transform;
        var list = new List<Entity>();
        // CoinParent can hold other children too. Only those whose first child carries a coin
        // method are big coins, and the child count is tested first so that a childless one is
        // skipped.
        for (int i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).ChildCount > 0 && parent.GetChild(i).GetChild(0).Owner.Get<CoinMethodBase<PlainKit>>() != null)
                list.Add(parent.GetChild(i).GetChild(0).Owner);
        return list;
    }

    /// <summary>
    /// Goes through a real screen click instead of calling the coin, so the face must be on view
    /// under the main camera.
    /// </summary>
    static void Tap(GameHost game, Entity face)
    {
        var p = face.Transform.Position;
        game.ClickAt(Camera.Main!.WorldToScreen(new Vector2(p.X, p.Y)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void A_drop_lands_its_coins_in_the_shuffled_slots(int seed)
    {
        using var game = KitFixture.Coins(false, seed: seed);
        var purse = KitFixture.Plain;
        game.Click("DropCoins");
        game.Seconds(0.05f);
        Assert.True(game.Find("DisableBtnCover")!.ActiveSelf);
        Assert.True(game.Find("LevelCompletePopUp")!.ActiveSelf);
        Assert.False(game.Get<Button>("DropCoins").Interactable);
        // Comes to 1.5 s, counting the 0.1 s step for the largest drop of seven, so smaller drops
        // have landed as well.
        game.Seconds(0.1f + 0.1f * 7 + 0.7f);
        var faces = Faces(game);
        Assert.InRange(purse._CoinRange, 5, 7);
        Assert.Equal(purse._CoinRange, faces.Count);
        for (int k = 0; k < faces.Count; k++)
        {
            // The index holder is the shuffled order: the coin made k-th belongs in the slot named
            // by entry k. It rests about 6.2 above that slot, give or take 0.4.
            var slot = purse._LevelCompleteCoinPos[purse._PositionIndexHolder[k]];
            Assert.Equal(slot.Position.X, faces[k].Transform.Position.X, 1);
            Assert.InRange(faces[k].Transform.Position.Y, slot.Position.Y + 6.2f - 0.4f, slot.Position.Y + 6.2f + 0.4f);
        }
        // Folds x and y into one number per coin. As many different numbers as coins means that no
        // two share a place.
        Assert.Equal(faces.Count, faces.Select(f => f.Transform.Position.X * 10 + f.Transform.Position.Y).Distinct().Count());
    }

    [Fact]
    public void The_counter_opens_at_the_last_tap_counts_and_shows_next_and_doubling_pays_once()
    {
        using var game = KitFixture.Coins(false, s => s.SetInt("TotalCoin", 500));
        var purse = KitFixture.Plain;
        game.Click("DropCoins");
        game.Seconds(1.6f);
        var faces = Faces(game);
        int n = faces.Count;
        // Each coin but the last is tapped twice, and the count of n - 1 shows that a repeated tap
        // adds nothing. With the last one untouched the counter must stay closed.
        for (int i = 0; i < n - 1; i++) { Tap(game, faces[i]); Tap(game, faces[i]); }
        game.Seconds(0.2f);
        Assert.Equal(n - 1, purse._CountStar);
        Assert.False(game.Find("CoinCounterPopUp")!.ActiveSelf);
        Tap(game, faces[n - 1]);
        game.Seconds(0.1f);
        float opened = Time.Elapsed;
        Assert.True(game.Find("CoinCounterPopUp")!.ActiveSelf);
        Assert.False(game.Find("TapHint")!.ActiveSelf);
        Assert.Equal(n, GameManager_N.Instance._TotalEarnCoin);
        Assert.Equal(500, game.Store.GetInt("TotalCoin"));   // taps and plain flights pay nothing

        // Counts the earned coins without the last tap, then Next at 1 + 0.1 (n - 1) + 0.5 s.
        float due = 1f + 0.1f * (n - 1) + 0.5f;
        game.Until(opened, due - 0.1f);
        Assert.False(game.Find("CounterNext")!.ActiveSelf);
        game.Until(opened, due + 0.1f);
        Assert.True(game.Find("CounterNext")!.ActiveSelf);
        Assert.Equal(CoinHandler.Number(n - 1), game.Get<Text>("EarnCoinText").Content);
        // The page's sound helper plays both praise sounds.
        Assert.True(Log.Contains("SoundObj name: WelDonMy"));
        Assert.True(Log.Contains("SoundObj name: CelClapping"));
        Assert.False(Log.Contains("'/Sound Halper'/ Not ACtive"));

        game.Click("DoubleBtn");
        // The second click must pay nothing: with six coins the purse goes from 500 to 512, not
        // 524.
        game.Click("DoubleBtn");
        // This level's coins, twice, once: the purse's earlier 500 is not doubled.
        Assert.Equal(500 + 2 * n, game.Store.GetInt("TotalCoin"));
        game.Seconds(3f);
        // Every tap's star filled the five-star bar one step.
        Assert.Equal(1, game.Store.GetInt("SkillStarCount"));
        // Five stars fill the bar and start it again, so seven taps give one star and 0.4 left
        // over, and five taps give one star and an empty bar.
        Assert.Equal(0.2f * (n - 5), game.Store.GetFloat("SkillBarValue"), 3);
    }

    [Fact]
    public void A_second_drop_counts_its_own_taps()
    {
        using var game = KitFixture.Coins(false);
        var purse = KitFixture.Plain;
        game.Click("DropCoins");
        game.Seconds(1.6f);
        var first = Faces(game);
        // Two coins are tapped and the rest left, so this drop never finishes. Taps carried over
        // into the next drop would upset its count.
        Tap(game, first[0]); Tap(game, first[1]);
        game.Seconds(1.2f);
        // Called directly, since the DropCoins button stops being interactable when it is clicked.
        purse.StartLevelCompleteCoin();
        game.Seconds(1.6f);
        // Coins of the first drop can still be under CoinParent, so they are excluded by identity,
        // and faces whose image is off are left out as well.
        var second = Faces(game).Where(f => f.Get<Image>()!.Enabled && !first.Contains(f)).ToList();
        Assert.Equal(purse._CoinRange, second.Count);
        foreach (var f in second) Tap(game, f);
        game.Seconds(0.2f);
        Assert.True(game.Find("CoinCounterPopUp")!.ActiveSelf);
    }

    [Fact]
    public void Without_a_pop_up_handler_the_last_tap_skips_the_counter_and_still_counts()
    {
        using var game = KitFixture.Coins(false);
        // Removes only the handler component and leaves its entity, so the rest of the page is
        // still there for the drop.
        Entity.Destroy(PopUpHandler.Instance!);
        game.Step();
        var purse = KitFixture.Plain;
        purse.StartLevelCompleteCoin();
        game.Seconds(1.6f);
        foreach (var f in Faces(game)) Tap(game, f);
        game.Seconds(3f);
        Assert.Equal(purse._CoinRange, GameManager_N.Instance._TotalEarnCoin);
        Assert.True(Log.Contains("No pop-up handler in this scene"));
        Assert.Equal(0, game.World.GuardedExceptions);
    }
}
