/*
 * Checks items that unlock by watched videos or by coins, along with the ad marker, on the
 * gallery's Locks page. The store decides the starting state, so tests that need a purse or a
 * half-used count pass a callback that fills it before the page loads. Progress is then read from
 * the store, the item's two labels, its padlock and pop-up, and the blocker that covers the scene
 * while a pop-up is open.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;
using Scoopville.Game.Dev;

namespace Scoopville.Tests.Game.RewardKit;

public class ItemLockTests
{
    static GameHost Locks(bool twin, Action<SettingsStore>? store = null) => PageFixture.Page(KitPages.Locks, twin, store);

    static string L1(GameHost g, string item) => g.Get<Text>(item + "Label1").Content;
    static string L2(GameHost g, string item) => g.Get<Text>(item + "Label2").Content;
    /// <summary>
    /// The collider takes the clicks meant for the scene behind a pop-up. Left on after an unlock
    /// or a close, it would leave the page dead to taps.
    /// </summary>
    static bool Blocked(GameHost g) => g.Get<BoxCollider>("ItemLocker").Enabled;
    /// <summary>
    /// Reports a finished video straight to the item, so no ad has to run.
    /// </summary>
    static void Video(GameHost g) => g.Find("GalleryVideoItem")!.SendMessage("VideoWatched");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Videos_count_down_three_two_one_and_the_third_unlocks_and_frees_the_blocker(bool twin)
    {
        using var game = Locks(twin);
        // The first label and the later ones are spaced differently, and the comparison is exact,
        // so a change in spacing fails the test.
        Assert.Equal("Watch   3", L1(game, "GalleryVideoItem"));
        Assert.Equal(" Video  To  Unlock", L2(game, "GalleryVideoItem"));
        // The videos left are stored under the item's name plus "totalVideo", apart from the
        // item's own key, which stays 0 until the count runs out: 3, 2, 1, then unlocked.
        Assert.Equal(3, game.Store.GetInt("GalleryVideoItemtotalVideo"));
        game.Click("GalleryVideoItem");
        Assert.True(game.Find("GalleryVideoItemPopUp")!.ActiveSelf);
        Assert.True(Blocked(game));
        Video(game);
        Assert.Equal("Watch  2  ", L1(game, "GalleryVideoItem"));
        Assert.Equal("Video  To  Unlock", L2(game, "GalleryVideoItem"));
        Video(game);
        Assert.Equal("Watch  1  ", L1(game, "GalleryVideoItem"));
        Assert.Equal(0, game.Store.GetInt("GalleryVideoItem"));
        Video(game);
        Assert.Equal(1, game.Store.GetInt("GalleryVideoItem"));
        Assert.True(Log.Contains("Item Unlock: GalleryVideoItem"));
        Assert.False(game.Find("GalleryVideoItemPopUp")!.ActiveSelf);
        Assert.False(game.Find("GalleryVideoItemPadlock")!.ActiveSelf);
        Assert.False(Blocked(game));
    }

    [Theory]
    // copy, locked message, unlocked message; the unlocked target is the sticker itself
    [InlineData(false, "OpenWatchVideoPopUp", "OpenWatchVideoPopUp")]
    [InlineData(true, "OpenWatchVideoPopUp", "LoadMomDress")]
    public void The_items_button_changes_its_target_and_the_twin_its_message(bool twin, string locked, string open)
    {
        using var game = Locks(twin, s => s.SetInt("TotalCoin", 80));
        var tb = game.Get<ToolkitButton>("GalleryCoinItemSticker");
        // While the item is locked its button sends to the item, which opens the pop-up. After the
        // unlock the target is the sticker, and in the twin the message changes too.
        Assert.Same(game.Find("GalleryCoinItem"), tb.Target);
        Assert.Equal(locked, tb.Method);
        game.Click("GalleryCoinItem");
        game.Seconds(1f);
        game.Click("ItemCoinBtn");
        Assert.Same(game.Find("GalleryCoinItemSticker"), tb.Target);
        Assert.Equal(open, tb.Method);
        // The price is 50, so the purse goes from 80 to 30.
        Assert.Equal(30, game.Store.GetInt("TotalCoin"));
        // The pop-up stays open after a coin unlock, but the scene behind it is free.
        Assert.True(game.Find("GalleryCoinItemPopUp")!.ActiveSelf);
        Assert.False(Blocked(game));
        // Unlocked, the sticker does its own work instead of opening the pop-up.
        game.Click("ItemClose");
        game.Click("GalleryCoinItem");
        Assert.False(game.Find("GalleryCoinItemPopUp")!.ActiveSelf);
        Assert.False(Blocked(game));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void A_count_at_zero_or_below_unlocks_on_the_next_video(int count)
    {
        // The item's own key is stored as 0 beside the count, so it starts locked with no videos
        // left to watch. The row with -2 shows that the unlock doesn't depend on hitting zero
        // exactly.
        using var game = Locks(false, s => { s.SetInt("GalleryVideoItem", 0); s.SetInt("GalleryVideoItemtotalVideo", count); });
        Video(game);
        Assert.Equal(1, game.Store.GetInt("GalleryVideoItem"));
    }

    [Fact]
    public void Any_non_zero_value_counts_as_unlocked()
    {
        // An item takes any value but 0 as unlocked, unlike a level lock, which opens for 1 alone.
        using var game = Locks(false, s => s.SetInt("GalleryVideoItem", 2));
        Assert.False(game.Find("GalleryVideoItemPadlock")!.ActiveSelf);
        Assert.Same(game.Find("GalleryVideoItemSticker"), game.Get<ToolkitButton>("GalleryVideoItemSticker").Target);
    }

    [Fact]
    public void Too_few_coins_only_log_and_a_free_item_unlocks_without_paying()
    {
        using var game = Locks(false, s => s.SetInt("TotalCoin", 20));
        Assert.Equal("Unlock   With   50", L1(game, "GalleryCoinItem"));
        Assert.Equal("Coins", L2(game, "GalleryCoinItem"));
        game.Click("GalleryCoinItem");
        game.Seconds(1f);
        game.Click("ItemCoinBtn");
        // The log gives the price first and then the purse.
        Assert.True(Log.Contains("My: 50 : 20"));
        Assert.True(Log.Contains("Not Enough Coin"));
        Assert.Equal(0, game.Store.GetInt("GalleryCoinItem"));
        Assert.True(game.Find("GalleryCoinItemPopUp")!.ActiveSelf);
        Assert.True(Blocked(game));

        // The price changes while the pop-up is open, so the button must read it at the click. At
        // 0 the item unlocks and the 20 coins stay.
        game.Find("GalleryCoinItem")!.Get<LockedItem>()!._TotalCoinForUnlock = 0;
        game.Click("ItemCoinBtn");
        Assert.Equal(1, game.Store.GetInt("GalleryCoinItem"));
        Assert.Equal(20, game.Store.GetInt("TotalCoin"));
    }

    [Fact]
    public void Closing_an_items_pop_up_frees_the_blocker()
    {
        using var game = Locks(true);
        game.Click("GalleryVideoItem");
        Assert.True(Blocked(game));
        game.Seconds(1f);
        game.Click("ItemClose");
        Assert.False(game.Find("GalleryVideoItemPopUp")!.ActiveSelf);
        Assert.False(Blocked(game));
    }

    [Fact]
    public void The_ad_marker_stores_one_when_switched_on_and_leaves()
    {
        using var game = Locks(false);
        Assert.Equal(0, game.Store.GetInt("GalleryAdMarker"));
        // The marker starts switched off. Switching it on is what writes its key, and by the next
        // step it has removed itself.
        game.Find("GalleryAdMarker")!.SetActive(true);
        game.Step();
        Assert.Equal(1, game.Store.GetInt("GalleryAdMarker"));
        Assert.Null(game.Find("GalleryAdMarker"));
    }

    [Fact]
    public void Switching_the_page_to_the_twin_leaves_the_marker_unset()
    {
        using var game = Locks(false);
        // The swap takes down a page whose marker was still off, and neither that nor the rebuild
        // may count as switching it on. Finding a twin item proves that the swap took place.
        game.Find("Page")!.Get<GalleryCopySwitch>()!.Swap();
        game.Frames(2);
        Assert.NotNull(Entity.FindOfType<LockedItemZefra>());
        Assert.Equal(0, game.Store.GetInt("GalleryAdMarker"));
        Assert.NotNull(game.Find("GalleryAdMarker"));
    }
}
