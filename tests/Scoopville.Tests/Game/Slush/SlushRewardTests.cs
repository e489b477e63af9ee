/*
 * Checks how gifts are won and what a won gift unlocks. A gift is a name in SlushItems.Gifts whose
 * stored value is 1, and the wheel, the present and the padlocks all go by those values. WheelOpen
 * prepares the store and opens the lucky wheel; Paid plays an order through to its payout and
 * stops at the present or at the loader. The flags AllItemsUnlock, for the wheel, and
 * AllGiftUnlock, for the present, record that nothing is left to win.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Game.SceneBuilders;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.SlushPlay;

namespace Scoopville.Tests.Game.Slush;

// The decoration's rewards: the lucky wheel, the present after a paid order and the padlocks.
public class SlushRewardTests
{
    /// <summary>
    /// Reads the static instance on each use, so a wheel has to exist first; WheelOpen sees to
    /// that.
    /// </summary>
    static RandomCircleShowZefra Wheel => RandomCircleShowZefra.ins!;
    /// <summary>
    /// A missing object counts as not shown, and so does one whose parent is hidden.
    /// </summary>
    static bool Shown(GameHost host, string name) => host.Find(name)?.ActiveInTree == true;

    // The fruit decoration with `owned` gifts won and `coins` in the purse, the wheel opened.
    static GameHost WheelOpen(int coins = 60, IEnumerable<string>? owned = null, Action<GameHost>? store = null)
    {
        var host = Simple(SlushDecorationScene.Fruit, h =>
        {
            h.Store.SetInt("TotalCoin", coins);
            foreach (var g in owned ?? Array.Empty<string>()) h.Store.SetInt(g, 1);
            // Runs last, so a test can add flags or overwrite the coins and gifts set above.
            store?.Invoke(h);
        });
        host.Click("LuckyWheelBtn");
        host.Seconds(1.2f);
        return host;
    }

    static int Owned(GameHost host) => SlushItems.Gifts.Count(g => host.Store.GetInt(g) == 1);

    [Fact]
    public void Draws_reach_every_locked_item_and_never_an_owned_one()
    {
        var locked = new[] { "Lid_Rainbow", "Straw_Star", "Sticker_Rocket" };
        using var host = WheelOpen(owned: SlushItems.Gifts.Except(locked));
        var drawn = new HashSet<string>();
        for (int i = 0; i < 60; i++)
        {
            // Locks all three again, so each round draws from the same set. If the three are
            // equally likely, sixty rounds miss one of them less than once in a billion runs.
            foreach (var g in locked) host.Store.SetInt(g, 0);
            Wheel.RandomUnlock();
            // itemNo is an index into Gifts, and the gift's name serves both as store key and as
            // sprite name, which the next checks rely on.
            var item = SlushItems.Gifts[Wheel.itemNo];
            Assert.Contains(item, locked);
            Assert.Equal(1, host.Store.GetInt(item));
            Assert.Equal(item, Wheel.GivenItem!.Sprite!.Name);
            drawn.Add(item);
        }
        Assert.Equal(locked.Length, drawn.Count);
    }

    [Fact]
    public void With_one_item_left_the_spin_gives_it_and_the_claim_shows_it()
    {
        using var host = WheelOpen(owned: SlushItems.Gifts.Where(g => g != "Straw_Heart"));
        Assert.True(Shown(host, "WheelPay") && Shown(host, "WheelVideo"));
        host.Click("WheelPay");
        // The purse starts with 60 coins and a spin costs 50.
        Assert.Equal(10, host.Store.GetInt("TotalCoin"));
        Assert.False(Shown(host, "WheelPay") || Shown(host, "WheelVideo") || Shown(host, "WheelClose"));
        // 26 hops of 0.1 s: nothing given until the last.
        host.Seconds(2.5f);
        Assert.Equal(0, host.Store.GetInt("Straw_Heart"));
        // The 26th hop falls at 2.6 s, between this check and the next one at 2.65 s.
        Assert.Equal(25, Wheel.countRuningRandomPostionCorotine);
        host.Seconds(0.15f);
        Assert.Equal(1, host.Store.GetInt("Straw_Heart"));
        Assert.True(Shown(host, "WheelClaim"));
        Assert.Equal("Straw_Heart", host.Get<Image>("GivenItem").Sprite!.Name);
        // A claim closed at once comes back 1 s after the give.
        host.Click("WheelClaimClose");
        Assert.False(Shown(host, "WheelClaim"));
        host.Seconds(1f);
        Assert.True(Shown(host, "WheelClaim"));
        Assert.False(Shown(host, "ItemWheel"));
    }

    // The frame hops onto the wheel's places, only ever onto one of them.
    [Fact]
    public void The_frame_hops_over_the_places()
    {
        using var host = WheelOpen();
        Assert.False(Shown(host, "squre"));
        host.Click("WheelPay");
        var places = Wheel.ITEMS_POSITON.Select(p => p!.Transform.LocalPosition).ToList();
        var seen = new HashSet<Vector3>();
        // Twenty-five looks, 0.1 s apart, end at 2.4 s, before the spin is over and the frame has
        // done its work.
        for (int i = 0; i < 25; i++)
        {
            Assert.True(Shown(host, "squre"));
            var at = host.Get("squre").Transform.LocalPosition;
            Assert.Contains(at, places);
            seen.Add(at);
            host.Seconds(0.1f);
        }
        // A random hop may return to a place already visited, so only three different places are
        // asked for.
        Assert.True(seen.Count >= 3, $"the frame visited {seen.Count} places");
    }

    [Fact]
    public void With_nothing_left_a_draw_gives_nothing_stores_the_flag_and_closes()
    {
        // One gift must still be open here, since a wheel that opens with nothing to win takes
        // another path. The last one is then marked as won behind its back, so that the draw
        // itself finds nothing.
        using var host = WheelOpen(owned: SlushItems.Gifts.Skip(1));
        host.Store.SetInt(SlushItems.Gifts[0], 1);   // won meanwhile, by a gift in this scene
        Wheel.RandomUnlock();
        Assert.Equal(-1, Wheel.itemNo);
        Assert.Equal(1, host.Store.GetInt("AllItemsUnlock"));
        host.Seconds(0.7f);
        Assert.False(Shown(host, "ItemWheel"));
        Assert.False(Shown(host, "WheelClaim"));
    }

    /// <summary>
    /// The two ways to an empty wheel: every gift stored as won while the flag is unset, or the
    /// flag set while no gift is stored. The first value is the message shown when a check fails.
    /// </summary>
    public static IEnumerable<object[]> NothingToWin() => new[]
    {
        new object[] { "every wheel item won", SlushItems.Gifts, 0 },
        new object[] { "the cone game won all its own", Array.Empty<string>(), 1 },
    };

    [Theory]
    [MemberData(nameof(NothingToWin))]
    public void A_wheel_with_nothing_to_win_offers_no_pay_and_no_video(string why, string[] owned, int coneFlag)
    {
        using var host = WheelOpen(owned: owned, store: h => { if (coneFlag == 1) h.Store.SetInt("AllItemsUnlock", 1); });
        Assert.False(Shown(host, "WheelPay"), why);
        Assert.False(Shown(host, "WheelVideo"), why);
        Assert.True(Shown(host, "WheelClose"));
        // In the first case nothing has stored the flag beforehand, so opening the wheel must do
        // it; in the second it must simply stay.
        Assert.Equal(1, host.Store.GetInt("AllItemsUnlock"));
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(49, 49)]
    public void The_wheel_costs_fifty_coins(int coins, int left)
    {
        using var host = WheelOpen(coins);
        var toasts = new List<string>();
        // Has to be in place before the click, or the refusal's message would be missed.
        MobileToast.Sink = (t, _) => toasts.Add(t);
        host.Click("WheelPay");
        Assert.Equal(left, host.Store.GetInt("TotalCoin"));
        bool paid = coins >= 50;
        Assert.Equal(paid ? Array.Empty<string>() : new[] { "Not Enough Coins" }, toasts);
        // After a refusal all three buttons must still be there, so the player can try the video
        // or leave; after a payment they may not all be.
        Assert.Equal(!paid, Shown(host, "WheelPay") && Shown(host, "WheelVideo") && Shown(host, "WheelClose"));
        // Longer than the 2.6 s of a spin, so a refused press has had time to give an item if it
        // wrongly started one.
        host.Seconds(3f);
        Assert.Equal(paid ? 1 : 0, Owned(host));
    }

    // ---- the present after a paid order ----

    // An order paid out: the coins rain into the purse, then the present shows.
    static GameHost Paid(Action<GameHost>? store = null)
    {
        var host = Ordered(SlushDecorationScene.Fruit, store);
        Decorate(host, 0, 0, 0);
        DrinkAndCompare(host);
        host.Seconds(2f);
        // CompareContinue appears by itself only from 100 points, and this slush is not made to
        // match the order, so the button is switched on here.
        Deco.ContinueButtonActivateOnComparepanle();
        host.Click("CompareContinue");
        host.Click("LevelNoThanks");
        // Goes frame by frame and stops on the very frame that the present or the loader appears,
        // so callers can time from that moment. After 300 steps, five seconds, it gives up and the
        // caller's own checks fail.
        for (int i = 0; i < 300 && !Shown(host, "GiftBoxPanle") && !Shown(host, "DecoLoader"); i++) host.Step();
        return host;
    }

    [Fact]
    public void The_present_wobbles_in_and_its_item_is_won_a_second_after_the_box_claimed_or_not()
    {
        using var host = Paid();
        Assert.True(Shown(host, "GiftBoxPanle"));
        var wobble = host.Get<StateAnimator>("GiftBox2");
        // The wobble is still off at 0.15 s and on by 0.25 s, counted from the frame on which the
        // present appeared.
        host.Seconds(0.15f);
        Assert.False(wobble.Enabled);
        host.Seconds(0.1f);
        Assert.True(wobble.Enabled && host.Get<StateAnimator>("GiftBox3").Enabled);
        Assert.Null(host.Get("GiftBox1").Get<StateAnimator>());

        host.Click("GiftBox3");
        Assert.True(Shown(host, "GiftOpen3") && Shown(host, "ClaimPanle"));
        Assert.False(Shown(host, "GiftChoice") || Shown(host, "GiftOpen1"));
        Assert.Equal(0f, host.Get("GivenGift").Transform.LocalScale.X);
        // Brackets the one second between opening the box and storing the item: nothing at 0.95 s,
        // one gift at 1.05 s.
        host.Seconds(0.95f);
        Assert.Equal(0, Owned(host));
        host.Seconds(0.1f);
        Assert.Equal(1, Owned(host));
        host.Seconds(1.2f);
        Assert.Equal(1f, host.Get("GivenGift").Transform.LocalScale.X, 3);
        // Away without claiming: the item stays won.
        host.Click("GiftNoThanks");
        Assert.Equal(1, Owned(host));
        Assert.Null(host.World.Find("orderControler"));
        Assert.Equal("MainMenuSlush", host.Get<Scoopville.Game.Frame.LoadingHandeler_XJ>("DecoLoader").sceneName);
    }

    [Fact]
    public void Claiming_swaps_claim_and_no_thanks_for_continue()
    {
        using var host = Paid();
        host.Click("GiftBox1");
        host.Seconds(1.2f);
        host.Click("GiftClaim");
        Assert.Equal((false, false, true), (Shown(host, "GiftClaim"), Shown(host, "GiftNoThanks"), Shown(host, "GiftContinue")));
        // The gift was stored before the claim, so claiming must not add a second one.
        Assert.Equal(1, Owned(host));
        host.Click("GiftContinue");
        Assert.True(Shown(host, "DecoLoader"));
    }

    [Fact]
    public void A_present_with_nothing_left_gives_nothing_and_remembers_it()
    {
        // Leaves one gift open, because with all of them won the present would be skipped and
        // there would be no box to open.
        using var host = Paid(h => { foreach (var g in SlushItems.Gifts.Skip(1)) h.Store.SetInt(g, 1); });
        host.Store.SetInt(SlushItems.Gifts[0], 1);   // the wheel took the last one
        host.Click("GiftBox2");
        host.Seconds(2f);
        Assert.Equal(-1, GiftScriptZefra.ins!.itemNo);
        Assert.Equal(1, host.Store.GetInt("AllGiftUnlock"));
        // With no item drawn the gift picture stays at scale zero, yet the claim and continue
        // buttons still lead out.
        Assert.Equal(0f, host.Get("GivenGift").Transform.LocalScale.X);
        host.Click("GiftClaim");
        host.Click("GiftContinue");
        Assert.True(Shown(host, "DecoLoader"));
    }

    [Fact]
    public void With_every_gift_won_the_menu_comes_straight_after_the_coins()
    {
        using var host = Paid(h => { foreach (var g in SlushItems.Gifts) h.Store.SetInt(g, 1); });
        Assert.False(Shown(host, "GiftBoxPanle"));
        Assert.True(Shown(host, "DecoLoader"));
        // Nobody set this flag beforehand; it is stored on the way when all gifts turn out to be
        // won.
        Assert.Equal(1, host.Store.GetInt("AllGiftUnlock"));
    }

    // ---- padlocks ----

    // The lid grid's crown: its padlock goes, and the button takes presses, only once it is won.
    [Theory]
    [InlineData(0, false)]
    [InlineData(null, false)]
    [InlineData(1, true)]
    public void A_gift_button_opens_with_its_stored_flag(int? flag, bool open)
    {
        // A null flag leaves the key missing, which must act just like a stored 0.
        using var host = Simple(SlushDecorationScene.Bottle, h => { if (flag is { } f) h.Store.SetInt("Lid_Crown", f); });
        Pour(host);
        Assert.Equal(open, host.Get<Button>("Btn_Lid_Crown").Interactable);
        // The padlock is a child of the button and carries the gift's name, so it is looked up by
        // path.
        Assert.Equal(!open, host.Find("Btn_Lid_Crown/Lid_Crown") != null);
        host.Click("Btn_Lid_Crown");
        host.Seconds(1f);
        Assert.Equal(open, Shown(host, "DecoNext"));
    }

    [Fact]
    public void A_gift_won_while_its_grid_is_open_unlocks_at_the_grids_next_opening()
    {
        using var host = Simple(SlushDecorationScene.Bottle);
        Pour(host);
        host.Store.SetInt("Lid_Rainbow", 1);
        Assert.False(host.Get<Button>("Btn_Lid_Rainbow").Interactable);
        // Hiding and showing the grid makes its buttons read the store again; until then a new
        // gift changes nothing on screen.
        host.Get("LidGrid").SetActive(false);
        host.Get("LidGrid").SetActive(true);
        Assert.True(host.Get<Button>("Btn_Lid_Rainbow").Interactable);
        Assert.Null(host.Find("Btn_Lid_Rainbow/Lid_Rainbow"));
    }

    [Fact]
    public void A_wheel_badge_keeps_its_state_until_the_wheel_opens_again()
    {
        using var host = WheelOpen();
        // Badges are numbered from 1 and the array from 0, so the gift at index 0 has the badge
        // WheelLock1.
        int crown = Array.IndexOf(SlushItems.Gifts, "Lid_Crown") + 1;
        string badge = "WheelLock" + crown;
        Assert.True(Shown(host, badge));
        host.Store.SetInt("Lid_Crown", 1);
        host.Frames(5);
        Assert.True(Shown(host, badge));
        host.Click("WheelClose");
        host.Seconds(0.7f);
        host.Click("LuckyWheelBtn");
        host.Seconds(1.2f);
        Assert.False(Shown(host, badge));
        // The crown's badge alone has gone; the other gifts keep theirs.
        Assert.Equal(SlushItems.Gifts.Length - 1, Enumerable.Range(1, SlushItems.Gifts.Length).Count(i => Shown(host, "WheelLock" + i)));
    }
}
