/*
 * Checks the level locks, which open for coins through a shared pop-up, and how gallery pages
 * publish their purse. A lock reads its key from the store under its own name, opens the pop-up
 * and leaves the payment to the OK button, whose action is rebuilt shortly after opening. That
 * makes the order matter: tests open a lock, wait for the rebuild, click OK and let a frame or two
 * pass before they look for the lock again.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.RewardKit;

public class LockTests
{
    static GameHost Locks(bool twin, Action<SettingsStore>? store = null) => PageFixture.Page(KitPages.Locks, twin, store);

    /// <summary>
    /// The 0.2 s wait lets the OK button receive the action for this lock, and the two frames let
    /// the paid lock disappear.
    /// </summary>
    static void PayLevel2(GameHost game)
    {
        game.Click("GalleryLevel2Lock");
        game.Seconds(0.2f);
        game.Click("UnlockOk");
        game.Frames(2);
    }

    [Theory]
    // coins, stored key, shop opens, coins after, key after, unlocked
    [InlineData(false, 99, 0, true, 99, 0, false)]
    [InlineData(false, 100, 0, false, 0, 1, true)]
    [InlineData(true, 99, 0, true, 99, 0, false)]
    [InlineData(true, 100, 0, false, 0, 1, true)]
    public void A_level_lock_pays_or_sends_to_the_shop(bool twin, int coins, int stored, bool shop, int coinsAfter, int keyAfter, bool open)
    {
        // The price is 100, so the rows sit on either side of the limit. With 99 coins, purse and
        // key stay as they were and the shop comes; with 100 the purse drops to 0 and the key
        // becomes 1.
        using var game = Locks(twin, s => { s.SetInt("TotalCoin", coins); s.SetInt("GalleryLevel2Lock", stored); });
        Assert.False(game.Get<Button>("GalleryLevel2").Enabled);
        PayLevel2(game);
        Assert.Equal(coinsAfter, game.Store.GetInt("TotalCoin"));
        Assert.Equal(keyAfter, game.Store.GetInt("GalleryLevel2Lock"));
        Assert.False(game.Find("UnlockPopUp")!.ActiveSelf);
        Assert.Equal(shop, Log.Contains("Not Enough Coin"));
        Assert.Equal(open, game.Find("GalleryLevel2Lock") == null);
        Assert.Equal(open, game.Get<Button>("GalleryLevel2").Enabled);
        // The shop waits parked off to the side and slides in, so its position shows that it
        // opened; being active would prove nothing.
        if (shop) { game.Seconds(0.6f); Assert.True(game.Find("CoinShop")!.Transform.LocalPosition.X < 500f); }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_exactly_one_stored_opens_a_level_at_start(int stored, bool open)
    {
        // The value 2 leaves the level shut, so code that stores a key for a level lock has to
        // write exactly 1.
        using var game = Locks(false, s => s.SetInt("GalleryLevel2Lock", stored));
        game.Step();
        Assert.Equal(open, game.Find("GalleryLevel2Lock") == null);
        Assert.Equal(open, game.Get<Button>("GalleryLevel2").Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_whose_name_is_paid_already_does_nothing(bool twin)
    {
        using var game = Locks(twin, s => s.SetInt("TotalCoin", 500));
        // Another lock of the same name was paid meanwhile.
        game.Store.SetInt("GalleryLevel2Lock", 1);
        // The key changed after the lock had started, so the lock still stands. Both ways in, the
        // payment and the pop-up, must read the store again before they act, or the 500 coins
        // would shrink.
        game.Find("GalleryLevel2Lock")!.SendMessage("OnClick_Lock");
        Assert.Equal(500, game.Store.GetInt("TotalCoin"));
        game.Find("GalleryLevel2Lock")!.SendMessage("OpenPopUp");
        game.Frames(2);
        Assert.False(game.Find("UnlockPopUp")!.ActiveSelf);
        Assert.Equal(500, game.Store.GetInt("TotalCoin"));
        // The press only refreshed the lock, which now opens the level.
        Assert.Null(game.Find("GalleryLevel2Lock"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_locks_opened_within_the_rebuild_leave_one_action_that_pays_the_second(bool twin)
    {
        using var game = Locks(twin, s => s.SetInt("TotalCoin", 1000));
        game.Find("GalleryLevel2Lock")!.SendMessage("OpenPopUp");
        game.Step();
        // The second lock opens one frame after the first, before the OK button's rebuild has
        // finished.
        game.Find("GalleryLevel3Lock")!.SendMessage("OpenPopUp");
        game.Seconds(0.3f);
        var ok = game.Find("UnlockOk")!;
        Assert.Single(ok.Components.OfType<Button>(), b => b.IsAlive());
        Assert.Equal(1, ok.Get<Button>()!.Clicked.ListenerCount);
        game.Click("UnlockOk");
        game.Frames(2);
        // Only the second lock's 300 is taken, 1000 - 300 = 700. Had the first lock's action
        // stayed on the button too, its 100 would also be gone and 600 left.
        Assert.Equal(700, game.Store.GetInt("TotalCoin"));
        Assert.Equal(1, game.Store.GetInt("GalleryLevel3Lock"));
        Assert.Equal(0, game.Store.GetInt("GalleryLevel2Lock"));
    }

    [Fact]
    public void The_twin_writes_its_price_into_the_shared_text_and_the_plain_lock_into_its_own_label()
    {
        // The braces dispose of the plain game before the twin's starts, so the two don't run at
        // once.
        using (var plain = Locks(false))
        {
            Assert.Equal("100", plain.Get<Text>("GalleryLevel2LockPrice").Content);
            plain.Click("GalleryLevel2Lock");
            Assert.Equal("Unlock this level?", plain.Get<Text>("UnlockText").Content);
        }
        using var twin = Locks(true);
        // Every lock writes at start; the last one's price shows until a lock opens the pop-up.
        Assert.Equal("Unlock Item With 300", twin.Get<Text>("UnlockText").Content);
        twin.Click("GalleryLevel2Lock");
        Assert.Equal("Unlock Item With 100", twin.Get<Text>("UnlockText").Content);
    }

    [Fact]
    public void The_gallery_refuses_a_key_that_could_collide()
    {
        // The accepted key starts with "Gallery" and the two refused ones don't. TotalCoin is the
        // purse's own key, so a lock using it would overwrite the coins.
        Assert.Equal("GalleryLevel2Lock", KitPages.Key("GalleryLevel2Lock"));
        Assert.Throws<InvalidOperationException>(() => KitPages.Key("TotalCoin"));
        Assert.Throws<InvalidOperationException>(() => KitPages.Key("Level2Lock"));
    }
}

/// <summary>
/// Switches between two gallery pages that each bring a purse. Since the purse is reached through a
/// static instance, a page that is shown again has to put its own back there.
/// </summary>
public class GalleryPageTests
{
    [Fact]
    public void A_page_shown_again_publishes_its_own_purse()
    {
        using var game = TestGame.Start(KitGallery.Name);
        game.Click("Page_Coins");
        game.Step();
        var coins = CoinHandler.Instance;
        game.Click("Page_Locks");
        game.Step();
        Assert.NotSame(coins, CoinHandler.Instance);
        game.Click("Page_Coins");
        game.Step();
        // The instance must belong to the page on show; a purse left over from the hidden page
        // would not be active in the tree.
        Assert.True(CoinHandler.Instance!.Owner.ActiveInTree);
        game.Click("Page_Locks");
        game.Step();
        Assert.True(CoinHandler.Instance!.Owner.ActiveInTree);
        Assert.NotNull(game.Find("LocksContent"));
    }
}
