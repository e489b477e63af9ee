/*
 * Plays the two kitchens of the bottle road, first picking a flavour and pouring it into the mold,
 * then freezing it, with clicks and drags. Mold and Freezer each load one scene, with or without a
 * customer's order, and step two frames before a test takes over. The flavour is held in the
 * static moldScriptZefra.botalsValue, so Freezer can set it without playing the mold scene. Much
 * of what a click starts is timed, so the tests look shortly before and shortly after the expected
 * moment.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.SceneBuilders;
using Scoopville.Game.Slush;

namespace Scoopville.Tests.Game.Slush;

// The mold and the freezer of the bottle road.
public class BottleKitchenTests
{
    /// <summary>
    /// Without an order the game starts with no order controller, so OrderControlerzefra.ins is
    /// null and the scene has to work without it.
    /// </summary>
    static GameHost Mold(bool order)
    {
        var host = order ? SlushPlay.Start() : TestGame.Start();
        if (order) SlushPlay.Order(host, 1);
        host.Load(SlushScenes.BottleKitchen);
        host.Frames(2);
        return host;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pick_sets_the_flavour_shows_the_jug_and_records_the_buttons_sprite_only_for_an_order(bool order)
    {
        using var host = Mold(order);
        host.Click("BottleBtn_Cherry");
        Assert.Equal(3, moldScriptZefra.botalsValue);
        Assert.True(host.Get("mold").ActiveInTree);
        Assert.Equal(BottleKitchenArt.JugArt("Bottle_Cherry"), host.Get<Image>("JugPicture").Sprite!.Name);
        if (order) Assert.Equal("Bottle_Cherry", SlushPlay.Holder.orders.orderToCreat.slush);
        else Assert.Null(OrderControlerzefra.ins);
    }

    [Fact]
    public void The_dropped_jug_pours_cheers_at_four_and_a_half_seconds_and_opens_the_freezer_at_six()
    {
        using var host = Mold(order: false);
        host.Click("BottleBtn_Mango");
        host.Seconds(0.5f);
        host.Press("mold");
        host.DragOnto("MoldTray");
        host.Frames(3);
        host.Release();
        Assert.True(host.Get("JugAnimted").ActiveSelf);
        Assert.False(host.Get("mold").ActiveSelf);
        Assert.False(host.Get("PourHere").ActiveSelf);
        // Counted from the release, the looks fall at 4.3 and 4.6 s, either side of the cheer at
        // 4.5, and then at 5.9 and 6.1 s, either side of the change to the freezer at 6.
        host.Seconds(4.3f);
        Assert.False(host.Get("lastParticle").ActiveSelf);
        host.Seconds(0.3f);
        Assert.True(host.Get("lastParticle").ActiveSelf);
        Assert.Equal(1f, host.Get<Image>("slushLayer").FillAmount);
        host.Seconds(1.3f);
        Assert.Equal(SlushScenes.BottleKitchen, host.Scene);
        host.Seconds(0.2f);
        Assert.Equal(SlushScenes.BottleFreezer, host.Scene);
    }

    // Only an object named exactly "mold" pours; a second entry pours again but loads once.
    [Theory]
    [InlineData("Mold", 0)]
    [InlineData("mold2", 0)]
    [InlineData("mold", 1)]
    public void Only_the_jug_named_mold_pours(string name, int pours)
    {
        using var host = Mold(order: false);
        host.Click("BottleBtn_Blueberry");
        var visitor = new Entity(name);
        // The visitor spends two frames away from the tray, with gravity off so that it stays put;
        // moving it onto the tray is then a clear entry.
        visitor.Transform.Position = new Vector3(-8f, 0f, 0f);
        visitor.Add<BoxCollider>().Size = new Vector2(1f, 1f);
        visitor.Add<Body>().GravityScale = 0f;
        host.Frames(2);
        visitor.Transform.Position = host.Get("MoldTray").Transform.Position;
        host.Frames(3);
        Assert.Equal(pours == 1, host.Get("JugAnimted").ActiveSelf);
        if (pours == 0) return;
        // Leaving and coming back makes a second entry while the first pour is still running. The
        // game must still reach the freezer and stay there.
        visitor.Transform.Position = new Vector3(-8f, 0f, 0f);
        host.Frames(3);
        visitor.Transform.Position = host.Get("MoldTray").Transform.Position;
        host.Seconds(6.1f);
        Assert.Equal(SlushScenes.BottleFreezer, host.Scene);
        host.Seconds(1f);
        Assert.Equal(SlushScenes.BottleFreezer, host.Scene);
    }

    // With ads removed: no interstitial comes over the freezer.
    static GameHost Freezer(bool order)
    {
        var host = order ? SlushPlay.Start(h => h.Store.SetInt("RemoveAds", 1)) : TestGame.Start();
        host.Store.SetInt("RemoveAds", 1);
        if (order) SlushPlay.Order(host, 1);
        // The mold scene is not played here, so the pick is set by hand. Flavour 2 is the one
        // whose frozen tray is drawn as Bottle_Lime.
        moldScriptZefra.botalsValue = 2;
        host.Load(SlushScenes.BottleFreezer);
        host.Frames(2);
        return host;
    }

    [Fact]
    public void The_splash_shows_at_once_and_the_interstitial_is_asked_for_three_point_one_seconds_later()
    {
        using var host = Freezer(order: false);
        Assert.True(host.Get("LoadingSplash").ActiveSelf);
        // No ad appears with ads removed, so the splash marks the moment: it is still up after 3 s
        // and gone after 3.2 s.
        host.Seconds(3f);
        Assert.True(host.Get("LoadingSplash").ActiveSelf);
        host.Seconds(0.2f);
        Assert.False(host.Get("LoadingSplash").ActiveSelf);
        Assert.Equal(BottleKitchenArt.FrozenTrayArt("Bottle_Lime"), host.Get<Image>("BowlMold").Sprite!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bowl_goes_in_only_through_the_open_door_and_the_switch_brings_the_ice_panel(bool order)
    {
        using var host = Freezer(order);
        host.Seconds(1.2f);
        // With the door still shut this click must do nothing: hand2 stays hidden and the switch
        // cannot be used.
        host.Click("Bowl");
        Assert.False(host.Get("hand2").ActiveSelf);
        Assert.False(host.Get<Button>("FreezerSwitch").Interactable);
        host.Click("FreezerDoor");
        Assert.True(host.Get("OpenDoor").ActiveSelf);
        host.Click("Bowl");
        host.Seconds(1.1f);
        Assert.False(host.Get("Bowl").ActiveSelf);
        Assert.False(host.Get("OpenDoor").ActiveSelf);
        Assert.Equal(new Vector3(0.65f, 0.42f, 0f), host.Get("FrezzerBowl1").Transform.LocalScale);
        host.Click("FreezerSwitch");
        Assert.True(host.Get("rays").ActiveSelf);
        if (order) Assert.Equal(Vector3.Zero, host.Get("OrderCard").Transform.LocalScale);
        // Counted from the switch, the ice panel comes between 4.4 and 4.6 s and takes the rays
        // away, and the hand panel follows between 5.9 and 6.2 s.
        host.Seconds(4.4f);
        Assert.False(host.Get("IcePanel").ActiveSelf);
        host.Seconds(0.2f);
        Assert.True(host.Get("IcePanel").ActiveSelf);
        Assert.False(host.Get("rays").ActiveSelf);
        host.Seconds(1.3f);
        Assert.False(host.Get("handpanle").ActiveInTree);
        host.Seconds(0.3f);
        Assert.True(host.Get("handpanle").ActiveInTree);
        host.Click("IcePanel");
        host.Seconds(2.1f);
        Assert.Equal(SlushScenes.BottleMixing, host.Scene);
    }

    [Fact]
    public void Home_from_the_freezer_drops_the_order_and_the_next_customer_orders_again()
    {
        using var host = Freezer(order: true);
        // The order's entity is kept before leaving, so that the same one can be checked
        // afterwards: going home must destroy it, or the next customer would not start a fresh
        // order.
        var taken = SlushPlay.Holder.Owner;
        host.Click("FreezeHome");
        host.Frames(2);
        Assert.Equal(SlushScenes.Menu, host.Scene);
        Assert.False(taken.Alive);
        host.Seconds(1.2f);
        host.Click("PlayBtn");
        host.Seconds(3.5f);
        Assert.True(host.Get("TakeOrder").ActiveInTree);
        Assert.True(host.Get("Skip").ActiveInTree);
    }
}
