/*
 * Checks the prize shelf from opening to sale: what is stored, what the labels and pictures show,
 * and how the wallet is paid. Tests fill the store before the level starts, then open the shelf
 * with the basket button or call ShelveManager directly. The level's start cash is spent before
 * the shelf opens, so expected wallet values are five below the coins handed in, or zero for an
 * empty wallet. A sale changes the stored bunny count at the click, while the coins arrive over
 * time, hence the waits before the wallet is read.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;
using static Scoopville.Tests.Game.Claw.ClawFixture;

namespace Scoopville.Tests.Game.Claw;

// The prize shelf opened from a machine's basket button: counts, dimmed empty cubbies, and sales
// paid into the wallet with flying coins.
public class ShelfSaleTests
{
    // A returning player (the shelf has been seen) with some bunnies and coins.
    static GameHost Shelf(int coins, int pink = 2)
    {
        // The coins given here are those before the start cash: 30 leaves 25 at the shelf, and 0
        // is topped up to 5 and leaves 0. StartToturial at 1 marks the introduction as seen.
        var game = Machine(store: s =>
        {
            s.SetInt("StartToturial", 1);
            s.SetInt("Bunny_Pink", pink);
            s.SetInt("Coins", coins);
        });
        game.Click("buket-back");
        game.Seconds(0.6f);
        return game;
    }

    static string Count(GameHost game, string slot) => game.Get(slot + "/Labels/Count/CountText").Get<ToolkitText>()!.Content;
    /// <summary>
    /// The picture's alpha tells an owned slot (1) from an empty one (0.5).
    /// </summary>
    static float Alpha(GameHost game, string slot) => game.Get(slot + "/Picture").Get<SpriteRenderer>()!.Color.A;

    [Fact]
    public void The_basket_opens_the_shelf_over_the_machine_with_counts_and_empty_cubbies_dimmed()
    {
        using var game = Shelf(coins: 30);
        var panel = game.Get("ShelfPanel");
        Assert.True(panel.ActiveSelf);
        Assert.Equal(1f, panel.Transform.LocalScale.X, 0.01f);
        Assert.Equal("2", Count(game, "Bunny_Pink"));
        Assert.Equal(1f, Alpha(game, "Bunny_Pink"));
        Assert.Equal("0", Count(game, "Bunny_Star"));
        Assert.Equal(0.5f, Alpha(game, "Bunny_Star"));
        // The machine's controls wait beneath it.
        Assert.False(ColliderOn(game, "button-1"));
        Assert.False(ColliderOn(game, "Lever"));

        game.Click("ShelfClose");
        game.Seconds(0.6f);
        Assert.False(panel.ActiveSelf);
        Assert.True(ColliderOn(game, "button-1"));
    }

    /// <summary>
    /// The bounds must exist, so a name without a drawn sprite fails here and not later in the
    /// geometry.
    /// </summary>
    static Box Drawn(GameHost game, string name)
    {
        Assert.True(game.Get(name).Get<SpriteRenderer>()!.TryGetBounds(out var b));
        return b;
    }

    // Every Sell button sits inside the shelf's wooden frame (its art leaves a 4 px rim of 720),
    // and the X stays clear of the wallet's coin (the coin: a 36.5 px circle at 50, 52 of the
    // 270 x 100 badge; the X: a 54.5 px circle in its 120 px art).
    [Fact]
    public void The_sell_buttons_sit_on_the_shelf_and_the_close_button_clears_the_wallet_coin()
    {
        using var game = Shelf(coins: 30);
        var shelf = Drawn(game, "ShelfPanel");
        // Scales the 4 px rim to the size the shelf is drawn at: a shelf 7.2 units tall has a rim
        // of 0.04.
        float rim = shelf.Height * 4f / 720f;
        for (int i = 1; i <= 10; i++)
        {
            var sell = Drawn(game, "Sell" + i);
            Assert.True(sell.Y >= shelf.Y + rim, $"Sell{i} bottom {sell.Y:0.00} below the shelf's {shelf.Y + rim:0.00}");
            Assert.True(sell.Max.Y <= shelf.Max.Y - rim);
        }
        var wallet = Drawn(game, "WalletBadge");
        // Turns art pixels into world units as fractions of the drawn badge, counted from its left
        // and bottom edges.
        var coin = new Vector2(wallet.X + wallet.Width * 50f / 270f, wallet.Y + wallet.Height * 52f / 100f);
        float coinRadius = wallet.Width * 36.5f / 270f;
        var close = Drawn(game, "ShelfClose");
        float closeRadius = close.Width * 54.5f / 120f;
        // Two circles are apart when their centres are further from each other than the sum of
        // their radii, so merely touching fails too.
        Assert.True(Vector2.Distance(close.Center, coin) > coinRadius + closeRadius,
            $"close at {close.Center} reaches the coin at {coin}");
    }

    // The level's start cash has taken 5 of the 30 coins by then.
    [Theory]
    [InlineData("Sell1", "Bunny_Pink", 2, 15)]
    [InlineData("Sell10", "Bunny_Star", 1, 75)]
    [InlineData("Sell3", "Bunny_Mint", 0, 0)]
    public void A_sale_takes_one_bunny_and_pays_its_price_less_five_with_five_flying_coins(string button, string slot, int owned, int pay)
    {
        using var game = Machine(store: s =>
        {
            s.SetInt("StartToturial", 1);
            s.SetInt(slot, owned);
            s.SetInt("Coins", 30);
        });
        Assert.Equal(25, game.Store.GetInt("Coins"));
        game.Click("buket-back");
        game.Seconds(0.6f);
        // Flights are compared with this count, so that any already in the air are not taken for
        // the sale's.
        int flightsBefore = Flights(game);
        game.Click(button);
        // The bunny leaves at the click, before any coin lands. Math.Max covers the empty slot,
        // which must stay at 0 and not go negative.
        Assert.Equal(Math.Max(0, owned - 1), game.Store.GetInt(slot));
        Assert.Equal(Math.Max(0, owned - 1).ToString(), Count(game, slot));
        game.Seconds(0.45f);
        Assert.Equal(owned > 0 ? 5 : 0, Flights(game) - flightsBefore);
        // The wallet label counts one coin each 0.05 s, so the wait depends on the pay: 75 coins
        // need 3.75 s, and the whole wait is 5.15 s.
        game.Seconds(0.2f + 0.05f * pay + 1.2f);
        int after = 25 + pay;
        Assert.Equal(after, game.Store.GetInt("Coins"));
        Assert.Equal(after.ToString(), game.Get<ToolkitText>("WalletText").Content);
        if (owned == 1) Assert.Equal(0.5f, Alpha(game, slot));
    }

    /// <summary>
    /// The second sale comes three frames after the first, while that one is still paying out. Both
    /// must count: 3 - 2 = 1 bunny left, and 2 x (20 - 5) = 30 coins.
    /// </summary>
    [Fact]
    public void Two_quick_sales_pay_both()
    {
        using var game = Shelf(coins: 0, pink: 3);
        game.Click("Sell1");
        game.Frames(3);
        game.Click("Sell1");
        game.Seconds(3f);
        Assert.Equal(1, game.Store.GetInt("Bunny_Pink"));
        Assert.Equal(30, game.Store.GetInt("Coins"));
    }

    [Fact]
    public void A_full_wallet_refuses_the_sale_and_the_bunny_stays_on_the_shelf()
    {
        // The start cash takes five, leaving 99999, which is just over the 99998 above which the
        // wallet takes no more.
        using var game = Shelf(coins: 100004);
        game.Click("Sell1");
        game.Seconds(1f);
        Assert.Equal(2, game.Store.GetInt("Bunny_Pink"));
        Assert.Equal("2", Count(game, "Bunny_Pink"));
        Assert.Equal(99999, game.Store.GetInt("Coins"));
        Assert.True(Log.Contains("Coin exceed Limit"));
    }

    [Fact]
    public void A_bunny_won_while_its_cubby_is_dim_brightens_it()
    {
        using var game = Shelf(coins: 0, pink: 0);
        Assert.Equal(0.5f, Alpha(game, "Bunny_Pink"));
        // Called with the shelf open, so label and picture must change without it being opened
        // again.
        ShelveManager.Instance!.AddBunnyToShelve(1);
        Assert.Equal("1", Count(game, "Bunny_Pink"));
        Assert.Equal(1f, Alpha(game, "Bunny_Pink"));
    }

    [Fact]
    public void The_first_opening_marks_the_introduction_seen_and_saves_at_once()
    {
        using var game = Machine(store: s => s.SetInt("Bunny_Pink", 1));
        Assert.Equal(0, game.Store.GetInt("StartToturial"));
        ShelveManager.Instance!.OpenShop();
        Assert.Equal(1, game.Store.GetInt("StartToturial"));
        // A store that is not dirty has nothing left to save, so the mark was saved within
        // OpenShop itself.
        Assert.False(game.Store.Dirty);
        Assert.False(game.Get("Toturial").ActiveSelf);
    }

    [Fact]
    public void The_developers_routine_adds_five_random_bunnies_half_a_second_apart()
    {
        using var game = Machine(ready: false);
        game.Step();
        var shelf = ShelveManager.Instance!;
        shelf.StartRoutine(shelf.tESTbUNNYAddition());
        // Two bunnies by 1.05 s means additions at about 0.5 s and 1 s: the routine waits before
        // the first one too.
        game.Seconds(1.05f);
        Assert.Equal(2, ClawPanelsTotal(game));
        game.Seconds(3f);
        Assert.Equal(5, ClawPanelsTotal(game));
    }

    /// <summary>
    /// The slots are picked at random, so only the sum over the whole shelf can be foretold.
    /// </summary>
    static int ClawPanelsTotal(GameHost game) =>
        Scoopville.Game.SceneBuilders.ClawPanels.ShelfSlots.Sum(n => game.Store.GetInt(n));
}
