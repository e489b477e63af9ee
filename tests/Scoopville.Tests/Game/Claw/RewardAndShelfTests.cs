/*
 * Plays a claw level through the shared fixture and checks what the player gets for it: the reward
 * pop-up after a full board, and the shelf's stored counts and labels. The reward tests go through
 * CompleteBoard first, then let game time run past each animation before asserting, because
 * pop-up, coins and counter run on that clock. The shelf test takes a single step instead, to see
 * what the shelf writes at its start.
 */
using Scoopville.Engine;
using Scoopville.Game.Claw;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;
using static Scoopville.Tests.Game.Claw.ClawFixture;

namespace Scoopville.Tests.Game.Claw;

// The board-complete pop-up with the kit's coins and counter, and the shelf a level adds to.
public class RewardAndShelfTests
{
    static void CompleteBoard(GameHost game)
    {
        foreach (var t in Targets) game.IntoChute(t);
        // The pop-up opens 2 s after the last landing; its coins are all down 1.5 s later.
        game.Seconds(4f);
    }

    /// <summary>
    /// Found by component, not by name, because a tapped coin changes its name. A tapped coin also
    /// has its image switched off and would drop out of a second call, so the caller takes the list
    /// once and keeps it.
    /// </summary>
    static List<Entity> BigCoins(GameHost game) =>
        game.World.Entities.Where(e => e.Alive && e.Get<Scoopville.Game.RewardKit.CoinMethod>() != null && e.Get<Image>()!.Enabled).ToList();

    [Fact]
    public void Each_big_coin_tapped_bursts_then_the_counter_counts_them_and_Next_leads_to_the_hub()
    {
        var game = Machine();
        CompleteBoard(game);
        Assert.True(game.Get("RewardPopUp").ActiveSelf);
        Assert.Equal(1f, game.Get("RewardPopUp").Transform.LocalScale.X, 0.001f);
        var coins = BigCoins(game);
        Assert.InRange(coins.Count, 5, 7);
        var card = game.Get<RectLayout>("RewardCard").ScreenRect;
        foreach (var c in coins) Assert.True(card.Contains(game.World.System<PointerRouter>().ScreenPointOf(c)!.Value));
        Assert.Equal(GamePlayManager.Instance!._TargetSprt, game.Get<Image>("RewardTargetPicture").Sprite);

        // One coin at a time answers to "BigCoin", the earliest not yet tapped; any can be tapped.
        Assert.Equal(1, coins.Count(c => c.Name == "BigCoin"));
        Assert.Equal("BigCoin", coins[0].Name);
        // Tapping from last to first shows that the order is free, and keeps coins[0] untapped
        // until the end. With 5 coins it is still named BigCoin for i = 4 to 1 and becomes
        // WaitingCoin at i = 0.
        for (int i = coins.Count - 1; i >= 0; i--)
        {
            Assert.False(game.Get("RewardNext").ActiveSelf);
            game.ClickAt(game.World.System<PointerRouter>().ScreenPointOf(coins[i])!.Value);
            Assert.False(coins[i].Get<Image>()!.Enabled);
            Assert.Equal(i > 0 ? "BigCoin" : "WaitingCoin", coins[0].Name);
            game.Seconds(0.2f);
        }
        Assert.False(game.Get("RewardHint").ActiveSelf);
        game.Seconds(1.1f);
        Assert.Equal(1f, game.Get("RewardCounter").Transform.LocalScale.X, 0.001f);
        // The wait grows with the number of coins, 0.1 s each: 5 coins give 0.5 + 1.2 = 1.7 s.
        game.Seconds(0.1f * coins.Count + 1.2f);
        // The kit opens its counter at the last tap and counts that tap after it has started.
        Assert.Equal((coins.Count - 1).ToString(), game.Get<Text>("EarnCoinText").Content);
        Assert.True(game.Get("RewardNext").ActiveSelf);
        Assert.Equal(0, game.Store.GetInt("TotalCoin"));
        game.Click("RewardNext");
        game.Frames(2);
        Assert.Equal("Mini_Games", game.Scene);
    }

    [Fact]
    public void The_scenes_own_counter_gives_the_card_away_and_counts_the_races_coins()
    {
        var game = Machine();
        CompleteBoard(game);
        // The routine is started by hand here, without a coin being tapped, so the 3 shown at the
        // end has to come from this static field.
        GameManager._TotalEarnCoin = 3;
        var popUps = PopUpManager.Instance!;
        popUps.StartRoutine(popUps.OpenRewardedCounter_PopUp());
        game.Seconds(0.8f);
        Assert.False(game.Get("RewardTarget").ActiveSelf);
        Assert.Equal(1f, game.Get("RewardCounter").Transform.LocalScale.X, 0.001f);
        game.Seconds(1.5f);
        Assert.Equal("3", game.Get<Text>("EarnCoinText").Content);
    }

    [Fact]
    public void A_first_shelf_stores_nothing_owned_dims_every_slot_and_reads_the_typed_prices()
    {
        var game = Machine(store: s => s.SetInt("Bunny_Bow", 2), ready: false);
        game.Step();
        var shelf = ShelveManager.Instance!;
        Assert.Equal(new[] { 20, 25, 30, 35, 40, 45, 50, 60, 70, 80 }, shelf._BunnyPrice);
        for (int i = 0; i < ClawPanels.ShelfSlots.Length; i++)
        {
            var name = ClawPanels.ShelfSlots[i];
            var slot = game.Get(name);
            bool owned = name == "Bunny_Bow";
            Assert.Equal(owned ? 2 : 0, game.Store.GetInt(name));
            // A slot that reads 0 must also exist in the store, which shows that the zero was
            // really written; Bunny_Bow keeps the 2 it had before.
            Assert.True(game.Store.Has(name));
            Assert.Equal(owned ? 1f : 0.5f, slot.Transform.Find("Picture")!.Owner.Get<SpriteRenderer>()!.Color.A);
            Assert.Equal(owned ? "2" : "0", slot.Transform.Find("Labels/Count/CountText")!.Owner.Get<ToolkitText>()!.Content);
        }
        // Number 3 is Bunny_Mint, and its label follows although the shelf panel is closed.
        shelf.AddBunnyToShelve(3);
        Assert.Equal(1, game.Store.GetInt("Bunny_Mint"));
        Assert.Equal("1", game.Get("Bunny_Mint").Transform.Find("Labels/Count/CountText")!.Owner.Get<ToolkitText>()!.Content);
        Assert.False(game.Get("ShelfPanel").ActiveSelf);
    }
}
