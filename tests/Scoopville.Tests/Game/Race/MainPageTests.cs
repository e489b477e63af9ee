/*
 * Walks through the car section's main page by clicking its buttons and pressing its keys, then
 * checks what is shown, stored or loaded. Most tests open the page with privacy already accepted,
 * so that its bubble does not stand in the way. Delays are pinned by looking once shortly before
 * and once shortly after the expected moment. Some results outlive a scene, such as
 * GameManager.IsEndless and the popup count, so the tests read them through their types after a
 * page has changed.
 */
using Scoopville.Engine;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Race;

// The car section's main page: a fresh start, the grown-ups' bubble, the exit question, the three
// modes and their timings, the offer cards over a run's visits, and the demo drive that starts
// over in place while a panel is open.
public class MainPageTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_page_starts_fresh_and_asks_about_privacy_until_accepted(int accepted, bool privacyShown)
    {
        // Opens with a leftover GamePlayNext of 1 and the endless flag set, so the zero and false
        // below prove the page resets them and did not merely find them so.
        using var game = CarSectionKit.Open("Main_Page", s => { s.SetInt("GamePlayNext", 1); s.SetInt("PrivacyPolicy", accepted); }, endless: true);
        Assert.Equal(0, game.Store.GetInt("GamePlayNext"));
        Assert.False(GameManager.IsEndless);
        Assert.True(Main_Page.isAd);
        Assert.Equal(privacyShown, game.Shown("PrivacyPolicy"));
        if (!privacyShown) return;
        game.Click("Accept");
        Assert.False(game.Shown("PrivacyPolicy"));
        Assert.Equal(1, game.Store.GetInt("PrivacyPolicy"));
    }

    [Fact]
    public void More_games_wobbles_and_stands_still_after_7_2_seconds()
    {
        using var game = CarSectionKit.Open("Main_Page", s => s.SetInt("PrivacyPolicy", 1));
        var more = game.Get("More");
        // 6.9 s and then 7.3 s bracket the stop at 7.2 s.
        game.Seconds(6.9f);
        Assert.True(more.Get<StateAnimator>()!.Enabled);
        game.Seconds(0.4f);
        Assert.False(more.Get<StateAnimator>()!.Enabled);
        game.Frames(5);
        // Switching the animator off could freeze the button in mid-swing, so its angle must also
        // come back to exactly 0.
        Assert.Equal(0f, more.Transform.LocalAngle);
    }

    [Fact]
    public void The_back_key_asks_to_leave_and_No_stays()
    {
        using var game = CarSectionKit.Open("Main_Page", s => s.SetInt("PrivacyPolicy", 1));
        game.Tap(Key.Escape);
        Assert.True(game.Shown("Exit"));
        Assert.Equal("Leave the game?", game.Get<Text>("ExitHeading").Content);
        game.Click("No");
        Assert.False(game.Shown("Exit"));
        Assert.False(game.World.QuitRequested);
        // Asking a second time shows that "No" only closed the question and left the back key
        // working.
        game.Tap(Key.Escape);
        game.Click("Yes");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Racing_opens_the_shop_0_3_seconds_later_for_a_race()
    {
        using var game = CarSectionKit.Open("Main_Page", s => s.SetInt("PrivacyPolicy", 1));
        game.Click("PlayBtn");
        game.Frames(1);
        Assert.True(game.Shown("ModePanel"));
        Assert.Equal("Best: 0 m", game.Get<Text>("BestDistance").Content);
        Assert.False(game.Shown("GameManager"));
        game.Click("RacingBtn");
        // After 0.2 s the page must still be there and after 0.35 s the shop must be open, which
        // brackets the 0.3 s delay.
        game.Seconds(0.2f);
        Assert.Equal("Main_Page", game.Scene);
        game.Seconds(0.15f);
        Assert.Equal("Car_Selection", game.Scene);
        Assert.False(GameManager.IsEndless);
    }

    [Fact]
    public void The_endless_road_connects_and_opens_the_shop_when_the_bar_is_full()
    {
        using var game = CarSectionKit.Open("Main_Page", s => { s.SetInt("PrivacyPolicy", 1); s.SetInt("BigDistance", 1234); });
        game.Click("PlayBtn");
        game.Frames(1);
        Assert.Equal("Best: 1234 m", game.Get<Text>("BestDistance").Content);
        game.Click("EndlessBtn");
        // The flag is set by the click itself, well before the shop loads, and must survive that
        // load, as the last assert checks.
        Assert.True(GameManager.IsEndless);
        Assert.True(game.Shown("ConnectingPanel"));
        // The bar fills somewhere between 6.2 s and 7 s after the click.
        game.Seconds(6.2f);
        Assert.Equal("Main_Page", game.Scene);
        game.Seconds(0.8f);
        Assert.Equal("Car_Selection", game.Scene);
        Assert.True(GameManager.IsEndless);
    }

    [Fact]
    public void Mini_games_opens_the_hub()
    {
        using var game = CarSectionKit.Open("Main_Page", s => s.SetInt("PrivacyPolicy", 1));
        game.Click("PlayBtn");
        game.Click("MiniGamesBtn");
        game.Frames(2);
        Assert.Equal("Mini_Games", game.Scene);
    }

    // Offer cards over nine visits of one run: "-" none, or the card shown; the visits listed in
    // `daily` have a daily reward ready.
    [Theory]
    [InlineData("", "--012-012", "123412341")]
    [InlineData("34", "----2-012", "123412341")]
    [InlineData("3", "---12-012", "123412341")]
    public void Offer_cards_take_turns_from_the_third_visit(string daily, string shown, string counts)
    {
        using var game = CarSectionKit.Open("Main_Page", s => s.SetInt("PrivacyPolicy", 1));
        string[] cards = { "OfferShop", "OfferEndless", "OfferCoins" };
        for (int visit = 1; visit <= 9; visit++)
        {
            if (visit > 1) game.Visit("Main_Page");
            // Set after the visit has loaded and before the 0.3 s pass in which the page picks its
            // card. A ready reward suppresses the card but does not postpone it: with "34" the
            // shop and endless cards are lost, and visit 5 still shows the coins card.
            game.Get<DailyRewardFlag>("RandomPopUp").isRewardReady = daily.Contains((char)('0' + visit));
            game.Seconds(0.3f);
            // A "-" equals none of '0' to '2', so it demands that all three cards stay hidden.
            for (int c = 0; c < 3; c++) Assert.Equal(shown[visit - 1] == '0' + c, game.Shown(cards[c]));
            // The count runs 1 to 4 and starts again, daily reward or not. Counts 3, 4 and 1 bring
            // cards 0, 1 and 2, and 2 brings none; visit 1 also has count 1 but shows nothing.
            Assert.Equal(counts[visit - 1] - '0', RandomPopUp_Handler.PopUpCount);
        }
    }

    [Fact]
    public void The_demo_starts_over_in_place_under_an_open_panel_and_reloads_without_one()
    {
        using var game = CarSectionKit.Open("Main_Page", s => s.SetInt("PrivacyPolicy", 1));
        game.Seconds(1f);
        game.Click("PlayBtn");
        var first = StartPoint1.instance!.playerCar!;
        var manager = game.Get<GameManager>("GameManager");
        // Moving the finish 10 units behind the cart ends the demo run at once, without waiting
        // for the cart to drive there.
        manager.targetDistance = (int)first.Transform.Position.X - 10;   // the cart is past its finish
        game.Seconds(0.3f);
        var second = StartPoint1.instance!.playerCar!;
        Assert.NotSame(first, second);
        Assert.False(first.Alive);
        Assert.Equal("Main_Page", game.Scene);
        Assert.True(game.Shown("ModePanel"));
        Assert.InRange(second.Transform.Position.X, MainPageScene.DemoStart - 3f, MainPageScene.DemoStart + 3f);
        // The camera must follow the new cart, since the one it was following is gone.
        Assert.Same(second.Owner, game.Get<SmoothFollow2D>("Main Camera").target);

        // Pushes the finish far ahead; otherwise the new cart could pass the old one and be
        // replaced during the next two seconds.
        manager.targetDistance = 10000;
        game.Seconds(2f);
        Assert.True(second.Alive);
        Assert.True(second.Transform.Position.X > MainPageScene.DemoStart + 5f);   // it drives off by itself
        game.Click("ModeClose");
        manager.targetDistance = (int)second.Transform.Position.X - 10;
        game.Seconds(0.3f);
        // The scene name is the same before and after a reload, so a GameManager that is no longer
        // the old object is what proves it.
        Assert.NotSame(manager, game.Find("GameManager")?.Get<GameManager>());   // the page loaded afresh
        Assert.Equal("Main_Page", game.Scene);
        Assert.False(game.Shown("ModePanel"));
    }

    [Fact]
    public void The_demo_cart_drives_itself_along_the_road()
    {
        using var game = CarSectionKit.Open("Main_Page", s => s.SetInt("PrivacyPolicy", 1));
        game.Seconds(4f);
        var cart = StartPoint1.instance!.playerCar!;
        Assert.True(cart.Transform.Position.X > MainPageScene.DemoStart + 10f);
        var camera = game.Get("Main Camera").Transform.Position;
        // With no key held, the cart has moved on by itself and the camera has kept up: the cart
        // may be at most 1 unit behind the camera's centre and 8 ahead of it.
        Assert.InRange(cart.Transform.Position.X - camera.X, -1f, 8f);
    }
}
