/*
 * Covers the money side of a level: the five start coins paid onto the table, the wallet's
 * counting and its limit, the claw's share in the mini-game achievement, and the switching of the
 * machine's colliders. The start tests ask for a machine that is not ready yet and take one step,
 * so they can watch the payout from its first coin. The others use a ready machine, where the
 * payout is over. Wallet tests start AddCoinEffect by hand and compare the stored amount, which
 * changes at once, with the label, which follows.
 */
using Scoopville.Engine;
using Scoopville.Game.Claw;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using static Scoopville.Tests.Game.Claw.ClawFixture;

namespace Scoopville.Tests.Game.Claw;

// A level opens with five coins paid out of the wallet onto the table; the wallet counts.
public class StartCashTests
{
    /// <summary>
    /// In the order of the world's entities, which the tests below rely on as the order the coins
    /// set off: coins[0] is the first.
    /// </summary>
    static List<Entity> Coins(GameHost game) => game.World.Entities.Where(e => e.Alive && e.Name == "DropCoin(Clone)").ToList();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    [InlineData(12, 7)]
    public void Five_coins_leave_a_wallet_topped_up_to_at_least_five(int wallet, int after)
    {
        var game = Machine(store: s => s.SetInt("Coins", wallet), ready: false);
        game.Step();
        // One step has already paid out the first coin, hence the + 1. A wallet of 12 holds 11
        // here, and one of 4 is topped up to 5 and holds 4.
        Assert.Equal(Math.Max(wallet, 5), game.Store.GetInt("Coins") + 1);
        game.Seconds(1.5f);
        Assert.Equal(after, game.Store.GetInt("Coins"));
        Assert.Equal(after.ToString(), game.Get<ToolkitText>("WalletText").Content);
        var coins = Coins(game);
        Assert.Equal(5, coins.Count);
        game.Seconds(1.6f);
        // There are ten spots for five coins, so each coin must lie on some spot and no two in the
        // same position.
        var spots = Enumerable.Range(0, 10).Select(i => game.Get("CoinSpot" + i).Transform.Position).ToList();
        Assert.All(coins, c => Assert.Contains(spots, s => System.Numerics.Vector3.Distance(s, c.Transform.Position) < 0.01f));
        Assert.Equal(5, coins.Select(c => c.Transform.Position).Distinct().Count());
        Assert.All(coins, c => Assert.Equal(0.5f, c.Transform.LocalScale.X, 0.001f));
    }

    [Fact]
    public void The_coins_can_be_dragged_only_once_all_five_are_out_and_the_hand_shows_on_the_first()
    {
        var game = Machine(ready: false);
        game.Step();
        // Later moments are counted from this one, so the waits do not add up small errors.
        float start = Time.Elapsed;
        game.Until(start, 0.75f);
        var early = Coins(game);
        Assert.Equal(4, early.Count);
        // Child 0 is the coin's body with tag, collider and drag; child 1 is the pointing hand.
        Assert.All(early, c => Assert.False(c.Transform.GetChild(0).Owner.Get<Box3DCollider>()!.Enabled));
        // Each gets its drag 0.2 s after it sets off.
        Assert.Equal(new[] { "dropCoin", "dropCoin", "dropCoin", "Untagged" }, early.Select(c => c.Transform.GetChild(0).Owner.Tag));
        game.Until(start, 1.05f);
        var coins = Coins(game);
        Assert.All(coins, c => Assert.True(c.Transform.GetChild(0).Owner.Get<Box3DCollider>()!.Enabled));
        Assert.All(coins, c => Assert.NotNull(c.Transform.GetChild(0).Owner.Get<Drag>()));

        var hand = coins[0].Transform.GetChild(1).Owner;
        Assert.False(hand.Get<SpriteRenderer>()!.Enabled);
        game.Until(start, 1.25f);
        Assert.True(hand.Get<SpriteRenderer>()!.Enabled);
        Assert.NotNull(hand.Get<LeftArrowEffect>());
        Assert.All(coins.Skip(1), c => Assert.False(c.Transform.GetChild(1).Owner.Get<SpriteRenderer>()!.Enabled));

        // Waits until the coins have come to rest, so that the drag alone moves the body.
        game.Until(start, 2.5f);
        var body = coins[2].Transform.GetChild(0).Owner;
        var from = body.Transform.Position;
        var at = game.World.System<PointerRouter>().ScreenPointOf(body)!.Value;
        game.PressAt(at);
        game.DragTo(at + new System.Numerics.Vector2(-120f, 60f));
        game.Release();
        Assert.True(body.Transform.Position.X < from.X - 1f);
    }

    /// <summary>
    /// The claw adds one only if setplayprize was still 0. The achievement is reported whenever the
    /// count stands at five, also when this visit added nothing (third case); a count of 1 or 3
    /// reports nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0f)]
    [InlineData(4, 0, 5, 200f)]
    [InlineData(5, 1, 5, 200f)]
    [InlineData(3, 1, 3, 0f)]
    public void The_claw_counts_once_towards_trying_every_mini_game(int played, int clawSeen, int playedAfter, float reported)
    {
        var game = Machine(store: s => { s.SetInt("palyall", played); s.SetInt("setplayprize", clawSeen); }, ready: false);
        game.Step();
        Assert.Equal(playedAfter, game.Store.GetInt("palyall"));
        Assert.Equal(1, game.Store.GetInt("setplayprize"));
        Assert.Equal(reported, PLM_GameData.GetAchievementProgressData("PlayAllMiniGame"));
    }

    [Fact]
    public void The_wallet_stores_at_once_and_its_label_counts_one_coin_each_twentieth_of_a_second()
    {
        var game = Machine();
        var wallet = ShopManager.Instance!;
        game.Store.SetInt("Coins", 10);
        wallet.StartRoutine(wallet.AddCoinEffect(3));
        Assert.Equal(13, game.Store.GetInt("Coins"));
        var label = game.Get<ToolkitText>("WalletText");
        // The first coin is counted as the routine starts, before any time passes: 10 becomes 11,
        // then 12 and 13 at 0.05 s each.
        Assert.Equal("11", label.Content);
        game.Seconds(0.05f);
        Assert.Equal("12", label.Content);
        game.Seconds(0.05f);
        Assert.Equal("13", label.Content);
        game.Seconds(0.3f);
        // The label swells after the last coin and is back at its normal size a second later.
        Assert.True(label.Transform.LocalScale.X > 1.05f);
        game.Seconds(1f);
        Assert.Equal(1f, label.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_wallet_over_99998_takes_no_more()
    {
        var game = Machine();
        var wallet = ShopManager.Instance!;
        game.Store.SetInt("Coins", 99998);
        wallet.StartRoutine(wallet.AddCoinEffect(5));
        // The limit is compared with the amount before adding, so 99998 still takes all five and
        // ends above it. The next payment finds 100003 and is refused.
        Assert.Equal(100003, game.Store.GetInt("Coins"));
        // Cleared so that the message found below can come only from the second payment.
        Log.Clear();
        wallet.StartRoutine(wallet.AddCoinEffect(5));
        Assert.Equal(100003, game.Store.GetInt("Coins"));
        Assert.True(Log.Contains("Coin exceed Limit"));
    }

    [Fact]
    public void Scene_bindings_switch_the_listed_colliders()
    {
        var game = Machine();
        var cash = Entity.FindOfType<GameStartCash>()!;
        cash.DisableCollider();
        Assert.False(ColliderOn(game, "Lever"));
        Assert.False(ColliderOn(game, "ShuffleBtn"));
        cash.EnableCollider();
        Assert.True(ColliderOn(game, "Lever"));
        Assert.True(ColliderOn(game, "button-1"));
    }
}
