using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Parlour;

// A pop-up or panel over the scene takes every press beside its buttons, and the back key's
// panel comes out above whatever is open.
public class PanelBlockerTests
{
    static bool Active(GameHost g, string name) => g.Find(name) is { ActiveInTree: true };

    [Theory]
    [InlineData("rate pop-up", "AchievementsBtn", "AchievementsPanel")]
    [InlineData("rate pop-up", "CartsBtn", "CartsPanel")]
    [InlineData("coin shop", "AchievementsBtn", "AchievementsPanel")]
    [InlineData("coin shop", "SettingsOpen", "SettingsPanel")]
    public void A_tap_beside_an_open_pop_up_reaches_nothing_beneath(string popup, string beneath, string opens)
    {
        using var g = MenuHome.Start(s => s.SetInt("ratePopupCount", popup == "rate pop-up" ? 3 : 1));
        g.Seconds(1f);
        var point = g.PointOf(beneath);
        // The shop's X waits until the coin piles have built up.
        if (popup == "coin shop") { g.Click("AddCoinBtn"); g.Seconds(4f); }
        Assert.True(Active(g, popup == "coin shop" ? "CoinShopBackdrop" : "RatePopup"));

        g.ClickAt(point);
        g.Seconds(0.5f);
        Assert.False(Active(g, opens));

        // Closed, the pop-up lets the same tap through again.
        g.Click(popup == "coin shop" ? "ShopCloseBtn" : "RatePopupLater");
        g.Seconds(1.2f);
        Assert.False(Active(g, "CoinShopBackdrop"));
        g.ClickAt(point);
        g.Seconds(0.5f);
        Assert.True(Active(g, opens));
    }

    [Fact]
    public void In_the_order_scene_the_open_shop_keeps_skip_from_taking_the_child_home()
    {
        using var g = TestGame.Start(OrderTakingScene.Name);
        g.Seconds(3f);
        var skip = g.PointOf("Skip");
        g.Click("AddCoinBtn");
        g.Seconds(1f);
        g.ClickAt(skip);
        g.Seconds(0.5f);
        Assert.Equal(OrderTakingScene.Name, g.Scene);
    }

    [Theory]
    [InlineData("coin shop")]
    [InlineData("privacy card")]
    [InlineData("cone menu's card")]   // "privacy" already 1, the cone menu's first visit not yet done
    public void The_back_key_panel_opens_above_what_is_open_and_its_back_button_takes_the_press(string open)
    {
        using var g = MenuHome.Start(s => { if (open == "cone menu's card") s.SetInt("isFirstTimeInGame", 0); },
            answered: open != "privacy card");
        g.Seconds(1f);
        if (open == "coin shop") { g.Click("AddCoinBtn"); g.Seconds(1f); }
        else Assert.True(Active(g, "PrivacyPanel"));
        // The first back key after the frame's own card only clears the panel flag.
        if (open == "privacy card") g.Tap(Key.Escape);
        g.Tap(Key.Escape);
        g.Seconds(0.5f);
        Assert.True(Active(g, "RateUsPanel"));

        var back = g.PointOf("RateUsBack");
        Assert.Equal("RateUsBack", g.World.System<PointerRouter>().HitAt(back)!.GetInParent<Button>()!.Owner.Name);
        g.ClickAt(back);
        g.Seconds(0.3f);
        Assert.False(Active(g, "RateUsPanel"));
    }
}
