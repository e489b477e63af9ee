/*
 * Checks what follows once a slush is drunk: the sips, the score with its stars, the perfect
 * match, the payout and the coins flying to the purse. Compared is the common start: it places an
 * order, decorates, forces a chosen score and drinks, and the tests go on from the compare panel
 * to the level panel. Game time moves only when a test steps the host, so each wait counts on from
 * the ones before it, and their order matters. Deco and Holder are read once the host has been
 * built.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.SlushPlay;

namespace Scoopville.Tests.Game.Slush;

// Drinking and the result of an order: stars, the perfect match, the coins and the ways out.
public class SlushResultTests
{
    /// <summary>
    /// Counts an object as shown when World.Find returns it, so the tests lean on hidden objects
    /// not being found.
    /// </summary>
    static bool Shown(GameHost host, string name) => host.World.Find(name) != null;

    // An order decorated and drunk, made to score `points`, then compared.
    static GameHost Compared(int points, int cart = 1, Action<GameHost>? store = null)
    {
        var host = Ordered(cart, store);
        Decorate(host, 0, 0, 0);
        var o = Ordered();
        string Want(bool match, string item) => match ? item : "none";
        // Each match adds its share: the slush 40, the cap, straw and sticker 20 each. So 60 is
        // slush and cap, 20 is the cap alone, and 10 is the score expected when all four are
        // "none".
        Made(Want(points >= 40, o.slush), Want(points is 100 or 80 or 60 or 20, o.Cap), Want(points >= 100, o.Straw), Want(points >= 100, o.stiker));
        // Eighty needs the straw without the sticker, a mix the line above does not make, so the
        // straw is set afterwards: 40 + 20 + 20. It has to be in place before the comparison
        // scores the slush.
        if (points == 80) Holder.orders.orderToCreat.Straw = o.Straw;
        DrinkAndCompare(host);
        return host;
    }

    [Fact]
    public void Each_tap_starts_its_own_sips_and_drink_again_refills()
    {
        using var host = Simple(0);
        Decorate(host, 0, 0, 0);
        host.Click("DecoNext");
        host.Click("TabToDrink");
        host.Frames(30);
        float one = 1f - Deco.slushInGlass!.FillAmount;
        host.Click("TabToDrink");
        host.Frames(30);
        // Only the second half second counts here, so the first tap's share is taken off. If the
        // glass stood at 0.8 and now at 0.4, one is 0.2 and both is 0.4, above the 0.32 asked for.
        float both = 1f - Deco.slushInGlass.FillAmount - one;
        Assert.True(both > one * 1.6f, $"two taps sip faster: {one} then {both}");
        host.Seconds(1.5f);
        Assert.Equal(0f, Deco.slushInGlass.FillAmount);
        Assert.Equal((false, true, true), (Shown(host, "TabToDrink"), Shown(host, "DrinkAgain"), Shown(host, "DecoNext")));
        host.Click("DrinkAgain");
        Assert.Equal(1f, Deco.slushInGlass.FillAmount);
        Assert.Equal((true, false, false), (Shown(host, "TabToDrink"), Shown(host, "DrinkAgain"), Shown(host, "DecoNext")));
        host.Frames(10);
        Assert.Equal(1f, Deco.slushInGlass.FillAmount);   // refilling stops the sips
    }

    // Stars at 0.7, 0.9 and 1.1 s: three from 100, two from 40 to 99, else one.
    [Theory]
    [InlineData(100, 3)]
    [InlineData(80, 2)]
    [InlineData(40, 2)]
    [InlineData(20, 1)]
    [InlineData(10, 1)]
    public void The_stars_follow_the_score(int points, int stars)
    {
        using var host = Compared(points);
        Assert.Equal(points, Holder.points);
        Assert.True(Shown(host, "ComparePanle"));
        Assert.Equal(points >= 100, Shown(host, "CompareContinue"));
        Assert.Equal(points < 100, Shown(host, "CompareWatch"));
        Assert.Equal(1, host.Store.GetInt("GamePlayedCount"));
        float[] at = { 0.7f, 0.9f, 1.1f };
        float t = 0f;
        for (int i = 0; i < 3; i++)
        {
            // Stops 0.05 s before each star and again 0.05 s after it. The waits are 0.65, 0.1 and
            // 0.1 s, with t holding the time already played: 0.75, then 0.95, then 1.15.
            host.Seconds(at[i] - t - 0.05f);
            Assert.False(Shown(host, "star" + (i + 1)));
            host.Seconds(0.1f);
            t = at[i] + 0.05f;
            Assert.Equal(i < stars, Shown(host, "star" + (i + 1)));
        }
        // A star that the score has not earned must not turn up late either.
        host.Seconds(2f);
        Assert.Equal(stars, Enumerable.Range(1, 3).Count(i => Shown(host, "star" + i)));
        // The ordered slush has moved onto the panel, a little smaller.
        var ordered = Deco.CompareOrderGeivenOrderPosition!.Transform.GetChild(0);
        Assert.Equal(new Vector3(0, -35, 0), ordered.LocalPosition);
        Assert.Equal(0.4f, ordered.LocalScale.X, 3);
        Assert.False(Holder.Hintpanles[1]!.ActiveSelf);
    }

    [Fact]
    public void The_perfect_match_after_forty_points_gives_a_hundred_and_shows_the_order_twice()
    {
        using var host = Compared(40);
        host.Seconds(2f);
        // Called directly, so the CompareWatch button takes no part in this test. The two seconds
        // before it let the first score's stars finish.
        Deco.PerFactMatchConeFunc();
        Assert.Equal(100, Holder.points);
        Assert.True(Deco.isPerfactMatched);
        Assert.False(Deco.IceSlush1!.ActiveSelf);
        Assert.Equal(2, Deco.levelCompareICeSlushposition!.Transform.ChildCount);
        Assert.True(Shown(host, "CompareContinue"));
        Assert.False(Shown(host, "CompareWatch"));
        // Forty points had earned two stars; the third comes with the new score, and 1.2 s is just
        // past its 1.1 s.
        host.Seconds(1.2f);
        Assert.True(Shown(host, "star3"));
        host.Click("CompareContinue");
        Assert.True(Shown(host, "levelCompeteOrderGeivenOrderPosition"));
        Assert.False(Shown(host, "levelCompeteICeSlushPosition"));
        Assert.Equal("100", host.Get<Text>("ScoreText").Content);
    }

    // The video buttons' labels stay inside the button, off its rim and clear of the play icon.
    [Theory]
    [InlineData("CompareWatch")]
    [InlineData("DoubleCoins")]
    public void A_video_button_label_fits_its_plate(string name)
    {
        using var host = Compared(60);
        host.Seconds(2f);
        // The DoubleCoins button belongs to the level panel, which is reached by declining on the
        // compare panel.
        if (name == "DoubleCoins") host.Click("CompareNoThanks");
        var button = host.Get<RectLayout>(name).ScreenRect;
        var icon = host.Get<RectLayout>(name + "Play").ScreenRect;
        var label = host.Get(name).GetInChildren<Text>(true)!;
        // Screen pixels per layout unit, needed because the text is measured in layout units and
        // the rectangles in pixels.
        float px = label.Layout.ScreenRect.Width / label.Layout.Size.X;
        // Half a font size a glyph, about as wide as the window's bold font draws.
        float half = TextMetrics.Fixed(label.Content, label.FontSize).X * px / 2f;
        // The label's ends are reckoned from its middle, which holds only while the text is
        // centred in its rectangle.
        float mid = label.Layout.ScreenRect.Center.X;
        const float rim = 16f;
        Assert.True(mid + half <= button.Max.X - rim, $"\"{label.Content}\" ends at {mid + half}, the rim at {button.Max.X - rim}");
        Assert.True(mid - half >= icon.Max.X + 4f, $"\"{label.Content}\" starts at {mid - half}, under the play icon ending at {icon.Max.X}");
        Assert.True(icon.Min.X >= button.Min.X + rim, "the play icon sits on the rim");
    }

    // No thanks pays the points after the twentieth coin; double pays twice at the reward.
    // Presses after the first rain change nothing. Every gift is won already, so the menu follows.
    [Theory]
    [InlineData("LevelNoThanks", 60, 2.05f, 2.15f)]
    [InlineData("LevelCollect", 60, 2.95f, 3.05f)]
    [InlineData("DoubleCoins", 120, -1f, 0f)]
    public void The_coins_are_paid_once(string road, int paid, float before, float after)
    {
        using var host = Compared(60, store: h => h.Store.SetInt("AllGiftUnlock", 1));
        host.Seconds(2f);
        host.Click("CompareNoThanks");
        Assert.True(Shown(host, "LevelCompeletepanle"));
        if (road == "DoubleCoins") Deco.DoubleCoins();
        else host.Click(road);
        // A negative time marks the road that pays at once; the other two check that the purse is
        // still empty just before the payment is due.
        if (before >= 0)
        {
            host.Seconds(before);
            Assert.Equal(0, host.Store.GetInt("TotalCoin"));
            host.Seconds(after - before);
        }
        Assert.Equal(paid, host.Store.GetInt("TotalCoin"));
        Assert.Equal(paid.ToString(), host.Get<Text>("ScoreText").Content);
        // A button that is no longer found passes as well; one that remains must refuse presses.
        foreach (var b in new[] { "LevelNoThanks", "LevelCollect", "DoubleCoins" })
            if (host.World.Find(b) is { } button) Assert.False(button.Get<Button>()!.Interactable);
        // The calls go round the disabled buttons, so the payout itself has to refuse a second
        // run. Five seconds leave room for another rain to land and show up in the total.
        Deco.ShowCoins();
        Deco.LevelCompleteNothanksAndContinue();
        Deco.DoubleCoins();
        host.Seconds(5f);
        Assert.Equal(paid, host.Store.GetInt("TotalCoin"));
        Assert.Null(host.World.Find("orderControler"));
        Assert.True(Shown(host, "DecoLoader"));
        Assert.Equal("MainMenuSlush", host.Get<Scoopville.Game.Frame.LoadingHandeler_XJ>("DecoLoader").sceneName);
    }

    [Fact]
    public void Twenty_reward_coins_rest_a_second_fly_to_the_coin_bar_and_are_gone_at_two()
    {
        using var host = Compared(60);
        host.Seconds(2f);
        host.Click("CompareNoThanks");
        host.Click("LevelNoThanks");
        host.Seconds(0.25f);
        // The first coin is held by reference, because child 0 becomes another coin once this one
        // is gone.
        var coin = Deco.CoinsParent!.Transform.GetChild(0).Owner;
        var fly = coin.Get<MoveCoinsZefra>()!;
        var start = coin.Transform.Position;
        host.Seconds(0.9f);
        Assert.Equal(start, coin.Transform.Position);
        host.Seconds(0.1f);
        var target = host.Get("CoinBarSpot").Transform.Position;
        var p0 = coin.Transform.Position;
        host.Step();
        // One step is a sixtieth of a second, so the coin may move at most speed / 60; the small
        // addition absorbs rounding.
        Assert.True(Vector3.Distance(p0, coin.Transform.Position) <= fly.speed / 60f + 1e-4f);
        Assert.True(Vector3.Distance(coin.Transform.Position, target) < Vector3.Distance(p0, target));
        host.Seconds(0.85f);                      // 2.15 s: the last coin is out, the first still here
        Assert.Equal(20, Deco.CoinsParent.Transform.ChildCount);
        // More than two seconds have passed since the click, yet the coin lives: its two seconds
        // run from its own appearance.
        Assert.True(coin.Alive);
        host.Seconds(0.1f);
        Assert.False(coin.Alive);
    }
}
