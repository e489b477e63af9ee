/*
 * Checks the shop's video button in the real home scene, reached through the splash and loading
 * screens. HomeWithShop walks that road and leaves the shop open; the tests then close the video
 * early or go offline. In both cases no reward may follow.
 */
using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;
using Scoopville.Platform;
using Scoopville.Platform.Ads;

namespace Scoopville.Tests.Game.RewardKit;

public class HomeShopTests
{
    // Along the start-up road into the home, the shop opened.
    static GameHost HomeWithShop()
    {
        var game = TestGame.Start();
        game.Store.SetInt("PrivacyPolicy", 1);
        game.Load(SplashScene.Name);
        game.Seconds(14.2f);
        game.Click("LoadingScreen");
        game.Frames(2);
        Assert.Equal(HomeScene.Name, game.Scene);
        game.Click("PrivacyOk");
        game.Click("AddCoinBtn");
        // The shop's reveal takes about 1.8 s, so its buttons are ready after this wait.
        game.Seconds(2f);
        return game;
    }

    [Fact]
    public void Closing_the_video_early_pays_nothing_and_the_shop_stays_open()
    {
        using var game = HomeWithShop();
        game.Click("ShopVideoBtn");
        game.Seconds(2f);
        Assert.NotNull(AdStandIn.Current);
        AdStandIn.CloseCurrent();
        game.Frames(3);
        Assert.Equal(0, game.Store.GetInt("TotalCoin"));
        Assert.Equal("0", game.Get<Text>("CoinText").Content);
        // An order of 1800 marks the open shop; a close would have dropped it to 1700.
        Assert.Equal(1800, game.Get<Canvas>("CoinShop").SortOrder);
    }

    [Fact]
    public void Offline_the_video_button_only_shows_the_no_internet_toast()
    {
        using var game = HomeWithShop();
        var toast = (OverlayToast)PlatformServices.Toast;
        // This is a toggle on a static service, so it must be flipped back exactly once, or later
        // tests would run offline.
        PlatformServices.ToggleOffline();
        try
        {
            game.Click("ShopVideoBtn");
            game.Seconds(1f);
            Assert.Equal("Sorry, No Internet Connection!", toast.Last);
            Assert.Null(AdStandIn.Current);
        }
        finally { PlatformServices.ToggleOffline(); }
    }
}
