/*
 * Times the coin flight to the bar and the coin shop's opening, closing and video reward on the
 * fixture's Coins page. KitFixture.Coins builds that page for the plain kit or its twin and fills
 * the store first; Plain and Twin then give the purse of the running page. Most checks take t0
 * from the game clock and step with Until to just before and just after an expected moment, which
 * pins the moment to a few hundredths of a second.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.RewardKit;

namespace Scoopville.Tests.Game.RewardKit;

/// <summary>
/// Has no behaviour of its own. It gives a coroutine an owner that can be destroyed without
/// touching the purse.
/// </summary>
public sealed class FlightRunner : Behaviour { }

public class FlightAndShopTests
{
    /// <summary>
    /// Counts direct children of CoinParent by name prefix, so a coin placed deeper in the tree or
    /// under another parent would be missed.
    /// </summary>
    static int Flyers(GameHost game)
    {
        var p = game.Get("CoinParent").Transform;
        int n = 0;
        for (int i = 0; i < p.ChildCount; i++) if (p.GetChild(i).Owner.Name.StartsWith("FlyCoin")) n++;
        return n;
    }

    /// <summary>
    /// Gives the first match in child order, or null when no coin is flying.
    /// </summary>
    static Entity? Flyer(GameHost game)
    {
        var p = game.Get("CoinParent").Transform;
        for (int i = 0; i < p.ChildCount; i++) if (p.GetChild(i).Owner.Name.StartsWith("FlyCoin")) return p.GetChild(i).Owner;
        return null;
    }

    [Theory]
    [InlineData(false, 2.4f, 0)]
    [InlineData(true, 3.0f, 1)]
    public void A_coin_flight_reaches_the_bar_at_one_second_and_pays_only_in_the_twin(bool twin, float gone, int paid)
    {
        using var game = KitFixture.Coins(twin, s => s.SetInt("TotalCoin", 40));
        var from = new Entity("From");
        from.Transform.Position = new Vector3(-2f, -1f, 0f);
        float t0 = Time.Elapsed;
        if (twin) KitFixture.Twin.GenerateCoin(from.Transform); else KitFixture.Plain.GenerateCoin(from.Transform);
        // No frame has passed yet, so the coin must exist at its starting point as soon as
        // GenerateCoin returns.
        Assert.Equal(-2f, Flyer(game)!.Transform.Position.X, 2);
        var bar = game.Get("CoinBar").Transform.Position;
        game.Until(t0, 1.02f);
        Assert.Equal(bar.X, Flyer(game)!.Transform.Position.X, 1);
        Assert.Equal(bar.Y, Flyer(game)!.Transform.Position.Y, 1);
        // The coin is checked 0.05 s either side of its end: for the plain kit it is there at 2.35
        // s and gone at 2.45 s.
        game.Until(t0, gone - 0.05f);
        Assert.Equal(1, Flyers(game));
        game.Until(t0, gone + 0.05f);
        Assert.Equal(0, Flyers(game));
        // The twin ends at 40 + 1 = 41 with 1 earned, the plain kit at 40 with 0 earned.
        Assert.Equal(40 + paid, game.Store.GetInt("TotalCoin"));
        Assert.Equal(paid, GameManager_N.Instance._TotalEarnCoin);
    }

    [Fact]
    public void A_flight_run_on_another_object_stops_with_it_and_leaves_its_coin()
    {
        using var game = KitFixture.Coins(false);
        var runner = new Entity("Runner").Add<FlightRunner>();
        game.Step();
        // The routine belongs to the runner and the coin to CoinParent, so destroying the runner
        // ends the flight but not the coin. The 3 s wait outlasts a plain flight's 2.4 s, so a
        // flight still running would have removed it.
        runner.StartRoutine(KitFixture.Plain.InstantiateCoin(runner.Transform));
        game.Seconds(0.5f);
        Entity.Destroy(runner.Owner);
        game.Seconds(3f);
        Assert.Equal(1, Flyers(game));
    }

    [Fact]
    public void The_shop_reveals_its_packs_in_turn_and_a_close_resets_them()
    {
        using var game = KitFixture.Coins(false);
        var purse = KitFixture.Plain;
        var close = game.Get<Button>("ShopCloseBtn");
        var open = game.Get<Button>("DropCoins");
        // The purse is handed a button already on the page as its video button, so the test can
        // see it switched off by the open and on again by the close.
        purse._WatchVideoOpenPop_Btn = open.Owner;
        float t0 = Time.Elapsed;
        PopUpHandler.Instance!.OpenCoinShopPopUp();
        Assert.False(close.Enabled);
        Assert.False(open.Enabled);
        // Pack 3 (right) first at 0.5 s, pack 2 at 0.9 s, pack 1 at 1.2 s, a coin every 0.1 s.
        game.Until(t0, 0.52f);
        Assert.True(purse._CoinPack3[0].ActiveSelf);
        Assert.False(purse._CoinPack2[0].ActiveSelf);
        // Shines start 0.1 s after coins 2, 4 and 5 of a pack.
        game.Until(t0, 0.5f + 0.3f - 0.02f);
        Assert.False(purse._CoinShine3[0].Get<StateAnimator>()!.Enabled);
        game.Until(t0, 0.5f + 0.3f + 0.02f);
        Assert.True(purse._CoinShine3[0].Get<StateAnimator>()!.Enabled);
        Assert.False(purse._CoinShine3[1].Get<StateAnimator>()!.Enabled);
        game.Until(t0, 0.92f);
        Assert.True(purse._CoinPack2[0].ActiveSelf);
        Assert.False(purse._CoinPack1[0].ActiveSelf);
        // The close button returns with the last shine: pack 1 starts at 1.2 s, its coin 5 comes
        // 0.5 s later and the shine 0.1 s after that, at 1.8 s.
        game.Until(t0, 1.78f);
        Assert.False(close.Enabled);
        game.Until(t0, 1.82f);
        Assert.True(close.Enabled);
        Assert.All(purse._CoinShine1, s => Assert.True(s.Get<StateAnimator>()!.Enabled));
        Assert.Equal(1800, game.Get<Canvas>("CoinShop").SortOrder);

        game.Click("ShopCloseBtn");
        // The sort order drops within the click itself, while the slide to the parking place takes
        // part of the 0.6 s waited below. A closed shop is parked and stays active.
        Assert.Equal(1700, game.Get<Canvas>("CoinShop").SortOrder);
        game.Seconds(0.02f);
        Assert.All(purse._CoinPack1.Concat(purse._CoinPack2).Concat(purse._CoinPack3), c => Assert.False(c.ActiveSelf));
        Assert.All(purse._CoinShine2, s => Assert.False(s.Get<StateAnimator>()!.Enabled));
        Assert.True(open.Enabled);
        game.Seconds(0.6f);
        Assert.All(purse._CoinShado, s => Assert.Equal(0f, s.Transform.LocalScale.X, 3));
        Assert.Equal(PopUpHandler.ParkedAt.X, game.Get("CoinShop").Transform.LocalPosition.X, 1);
        Assert.True(game.Get("CoinShop").ActiveSelf);
        Assert.True(Log.Contains("DisableWatchVideoPopUp does not exist"));
    }

    [Fact]
    public void A_close_then_an_open_at_once_ends_upright_and_on_top()
    {
        using var game = KitFixture.Coins(false);
        var popups = PopUpHandler.Instance!;
        popups.OpenCoinShopPopUp();
        game.Seconds(1f);
        // No frame passes between the two calls, so the close's movement has barely begun when the
        // open starts. If it won, the shop would end up parked or tilted.
        popups.CloseCoinShopPopUp();
        popups.OpenCoinShopPopUp();
        game.Seconds(1f);
        var shop = game.Get("CoinShop");
        Assert.Equal(150f, shop.Transform.LocalPosition.X, 1);
        Assert.Equal(-99.1f, shop.Transform.LocalPosition.Y, 1);
        Assert.Equal(0f, shop.Transform.LocalAngle, 1);
        Assert.Equal(1800, shop.Get<Canvas>()!.SortOrder);
    }

    [Fact]
    public void The_video_reward_pays_fifty_shows_it_and_closes_the_shop()
    {
        using var game = KitFixture.Coins(false, s => s.SetInt("TotalCoin", 120));
        PopUpHandler.Instance!.OpenCoinShopPopUp();
        // Two seconds let the reveal, which ends at 1.8 s, finish before the reward closes the
        // shop.
        game.Seconds(2f);
        game.Get<getCoin>("Page").CoinGet();
        Assert.Equal(170, game.Store.GetInt("TotalCoin"));
        Assert.Equal("170", game.Get<Text>("CoinText").Content);
        Assert.Equal(1700, game.Get<Canvas>("CoinShop").SortOrder);
    }
}
