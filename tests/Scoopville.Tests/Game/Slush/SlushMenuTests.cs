/*
 * Plays the slush menu from its opening to each way out: taking an order, skipping it, going home
 * or going to the cart selection. Start loads the menu and waits out its opening, and Order
 * presses Play and brings a customer in from a chosen cart. The tests then follow three kinds of
 * state: the saved values, the static GameMode, and the order holder, which has to survive into
 * the kitchen after a take but be gone after leaving. Waits matter throughout, because walking
 * out, the hint panel and the loading screen each take simulated seconds.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.SlushPlay;

namespace Scoopville.Tests.Game.Slush;

// The slush menu played through the driver: defaults, customers, take, skip and the ways out.
public class SlushMenuTests
{
    [Fact]
    public void A_first_visit_writes_the_defaults_and_opens_with_the_cart_and_play()
    {
        using var host = Start();
        var s = host.Store;
        Assert.Equal((1, 1, 1, 0, 0, 0), (s.GetInt("Music"), s.GetInt("vibration"), s.GetInt("isSimpleGamePlayed"), s.GetInt("isorderGamePlyed"), s.GetInt("fruitCart"), s.GetInt("iceCart")));
        // The customer number is not among the defaults, so reading it must cope with a missing
        // key.
        Assert.False(s.Has("customerId"));
        Assert.Equal(1f, AudioMixer.Volume);
        // 0 is simple mode; it becomes 1 once a customer is ordering.
        Assert.Equal(0, mainMenuScriptZefra.GameMode);
        Assert.Equal(new System.Numerics.Vector3(0, -292, 0), host.Get("SlushCart").Transform.LocalPosition);
        Assert.Equal(1f, host.Get("PlayGroup").Transform.LocalScale.X, 2);
        Assert.False(host.Get("CartSceneBtn").ActiveSelf);
        Assert.All(Menu.characters, c => Assert.False(c!.ActiveSelf));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_customer_4_comes_customer_0(bool take)
    {
        // Stored before the menu loads. The number counts from 0, so 4 is Customer5, the last, and
        // the next must wrap to 0 and not reach 5.
        using var host = Start(h => h.Store.SetInt("customerId", 4));
        Order(host, 0, take: false);
        Assert.True(host.Get("Customer5").ActiveSelf);
        host.Click(take ? "TakeOrder" : "Skip");
        // Taking moves the number on at the click; skipping does so by the time the customer has
        // walked out, about two seconds later.
        if (!take) host.Seconds(2.1f);
        Assert.Equal(0, host.Store.GetInt("customerId"));
    }

    [Fact]
    public void A_skipped_customer_walks_out_sad_and_play_brings_the_next_one()
    {
        using var host = Start();
        Order(host, 0, take: false);
        var first = host.Get("Customer1");
        Assert.Equal(new System.Numerics.Vector3(0, 184, 0), first.Transform.LocalPosition);
        host.Click("Skip");
        // The mouths are swapped by scale, 1 for the one on show and 0 for the other, so testing
        // whether they are active would prove nothing.
        Assert.Equal(1f, host.World.Find("sadlips")!.Transform.LocalScale.X);
        Assert.Equal(0f, host.World.Find("simpleLips")!.Transform.LocalScale.X);
        Assert.Equal(0, mainMenuScriptZefra.GameMode);
        host.Seconds(2.1f);
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, host.Store.GetInt("customerId"));
        // The opening replays: Play is back.
        host.Seconds(0.6f);
        Assert.Equal(1f, host.Get("PlayGroup").Transform.LocalScale.X, 2);
        host.Click("PlayBtn");
        // As long as Order waits in total, enough for the second customer to walk in and order.
        host.Seconds(3.5f);
        Assert.True(host.Get("Customer2").ActiveSelf);
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, mainMenuScriptZefra.GameMode);
    }

    [Fact]
    public void Take_smiles_shows_the_hint_panel_and_keeps_the_order()
    {
        using var host = Start();
        Order(host, 1);
        Assert.Equal(1f, host.World.Find("happyLips")!.Transform.LocalScale.X);
        Assert.Equal(1, host.Store.GetInt("isorderGamePlyed"));
        // The hint panels are indexed by cart, and this order came from cart 1.
        var hint = Holder.Hintpanles[1]!;
        Assert.True(hint.ActiveSelf);
        host.Seconds(1.1f);
        Assert.Equal(0f, hint.Transform.GetChild(0).LocalPosition.Y, 1);   // slid down into view
        host.Seconds(1f);
        // 2.1 s after the take the loading screen is up, and the holder must still live because
        // the kitchen needs its order.
        Assert.True(host.Get("MenuLoader").ActiveSelf);
        Assert.True(Holder.Alive);
    }

    // The order's hint card stays up while the menu's loading screen runs: the bar, its
    // percentage and "Tap to continue!" keep clear of it, of the rectangle ad and of the edges.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 540)]
    public void The_loading_screen_after_an_order_keeps_clear_of_the_hint_card(int w, int h)
    {
        // Set before the host starts, so the layout is built at this size. Being declared first it
        // is also disposed last, after the host.
        using var size = new Scoopville.Tests.Engine.Interface.ScreenSize(w, h);
        using var host = Start();
        Order(host, 0);
        host.Seconds(2.5f);
        Assert.True(host.Get("MenuLoader").ActiveInTree);
        var card = host.Get<RectLayout>("IceHintCard").ScreenRect;
        // Where the ad would stand, worked out from the manager's chosen corner or the bottom left
        // when there is no manager. No ad has to be showing.
        var ad = Scoopville.Platform.Ads.AdViews.RectangleAreaAt(Scoopville.Game.Monetization.AdsManager.Instance?.MrecPos ?? Scoopville.Platform.Ads.ScreenSpot.BottomLeft);
        void Clear(string part)
        {
            var at = host.Get<RectLayout>(part).ScreenRect;
            Assert.False(at.Overlaps(card), $"{part} at {at} under the hint card at {card}");
            Assert.False(at.Overlaps(ad), $"{part} at {at} under the rectangle ad at {ad}");
            Assert.True(at.Min.X >= 0 && at.Max.X <= w && at.Min.Y >= 0 && at.Max.Y <= h, $"{part} at {at} off the screen");
        }
        Clear("MenuLoaderTrack");
        Clear("MenuLoaderLabel");
        // Steps until the tap prompt appears, at most 900 times, so a prompt that never comes
        // can't hang the test.
        for (int f = 0; f < 900 && !host.Get("MenuTapToContinue").ActiveInTree; f++) host.Step();
        Assert.True(host.Get("IceHintCard").ActiveInTree);
        Clear("MenuTapPlate");
        // Guards against keeping clear by shrinking. The plate is 700 wide on a 1920 layout, so at
        // least 465.7 pixels at 1280 and 349 at 960, one pixel being allowed for rounding.
        Assert.True(host.Get<RectLayout>("MenuTapPlate").ScreenRect.Width >= 700f * w / 1920f - 1f, "the plate shrank");
    }

    // The kitchen's name is set before the loading screen is switched on, so that is what loads.
    [Theory]
    [InlineData(0, "FreezerSceneIceCream")]
    [InlineData(1, "MoldScene")]
    [InlineData(2, "fruitSelection")]
    public void A_taken_order_goes_to_its_carts_kitchen(int cart, string kitchen)
    {
        using var host = Start();
        Order(host, cart);
        host.Seconds(2.1f);
        var loader = host.Get<LoadingHandeler_XJ>("MenuLoader");
        Assert.Equal(kitchen, loader.sceneName);
        // Nine seconds let the loading bar finish; the scene changes after the click that follows.
        host.Seconds(9f);
        host.Click("MenuLoader");
        host.Frames(2);
        Assert.Equal(kitchen, host.Scene);
        Assert.True(Holder.Alive);
        Assert.Equal(cart, Holder.OrderNo);
    }

    [Theory]
    [InlineData("SlushHome", "loadingScene22", 1)]
    [InlineData("CartBtn", "Selection", 0)]
    public void Home_and_the_cart_button_leave_without_the_order(string button, string scene, int mode)
    {
        using var host = Start();
        Order(host, 2, take: false);
        host.Click(button);
        host.Frames(2);
        Assert.Null(host.World.Find("orderControler"));
        Assert.Equal(scene, host.Get<LoadingHandeler_XJ>("MenuLoader").sceneName);
        // Home leaves the mode at 1, whereas the cart button puts it back to 0.
        Assert.Equal(mode, mainMenuScriptZefra.GameMode);
        host.Seconds(9f);
        host.Click("MenuLoader");
        host.Frames(2);
        Assert.Equal(scene, host.Scene);
        // Looked for again in the new scene, since a holder that outlives scene changes could have
        // come along.
        Assert.Null(host.World.Find("orderControler"));
    }

    [Fact]
    public void The_cart_button_comes_two_and_a_half_seconds_after_play_and_counts_both_modes()
    {
        using var host = Start();
        host.Click("PlayBtn");
        host.Seconds(2.4f);
        Assert.False(host.Get("CartBtn").ActiveSelf);
        host.Seconds(0.2f);
        Assert.True(host.Get("CartBtn").ActiveSelf);
        host.Click("CartBtn");
        // No order was taken here, yet the order flag has gone from its default 0 to 1. The simple
        // flag was 1 from the start.
        Assert.Equal((1, 1), (host.Store.GetInt("isorderGamePlyed"), host.Store.GetInt("isSimpleGamePlayed")));
    }
}
