/*
 * Plays the ice-lolly kitchen from the fridge to the decoration, using KitchenPlay for the usual
 * run and single clicks where a test needs to break the order. The pick lives in the static
 * iceCreamValue, which the blow reads again, while the controller's step number decides which
 * control answers. Waits between clicks let each animation end, since the next control is usable
 * only after it.
 */
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.KitchenPlay;

namespace Scoopville.Tests.Game.Slush;

// The ice-lolly kitchen: the pick handed on and recorded, the crushed lolly's flavour, the steps
// taken only in turn, and the decoration 1.5 s after the last.
public class LollyKitchenTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pick_sets_the_flavour_in_both_modes_and_is_recorded_only_for_an_order(bool order)
    {
        using var host = Lolly(order);
        PickLolly(host, "Grape");
        // Grape has value 3; the value is set with or without an order, and only the order's slush
        // field depends on the mode.
        Assert.Equal(3, FrezzerScriptZefra.iceCreamValue);
        Assert.Equal("Lolly_Grape", host.Get<Image>("IceLolly").Sprite!.Name);
        if (order) Assert.Equal("Lolly_Grape", SlushPlay.Holder.orders.orderToCreat.slush);
        else Assert.Null(OrderControlerzefra.ins);
    }

    [Fact]
    public void A_second_pick_before_the_lolly_is_tapped_overwrites_the_first_and_the_blow_crushes_it_in_that_flavour()
    {
        using var host = Lolly(order: true);
        host.Click("Fridge");
        host.Seconds(0.1f);
        host.Click("LollyBtn_Orange");
        // Clicked with no wait after the first pick, while the flavours still take taps; the later
        // value replaces the earlier one in the static, the sprites and the order.
        host.Click("LollyBtn_Lemon");
        host.Seconds(1.5f);
        Assert.Equal(2, FrezzerScriptZefra.iceCreamValue);
        Assert.Equal("Lolly_Lemon", host.Get<Image>("IceLolly").Sprite!.Name);
        // Until the blow the heap carries the whole lolly's sprite; the blow changes it to that
        // name with "CrushedLolly_" in front.
        Assert.Equal("Lolly_Lemon", host.Get<Image>("CrushedLolly").Sprite!.Name);
        Assert.Equal("Lolly_Lemon", SlushPlay.Holder.orders.orderToCreat.slush);

        host.Click("IceLolly");
        host.Seconds(2f);
        host.Click("OpenBag");
        host.Seconds(2.6f);
        // The flavour of the moment of the blow chooses the crushed heap.
        FrezzerScriptZefra.iceCreamValue = 4;
        host.Click("Hammer");
        host.Seconds(1.5f);
        Assert.Equal("CrushedLolly_Lolly_Watermelon", host.Get<Image>("CrushedLolly").Sprite!.Name);
    }

    [Fact]
    public void Controls_out_of_turn_do_nothing()
    {
        using var host = Lolly(order: false);
        host.Click("Fridge");
        host.Seconds(0.5f);
        host.Click("OpenBag");                       // the bag before the lolly
        // The tap on the bag was refused, so the bag has not been sealed.
        Assert.False(host.Get("SealedBag").ActiveSelf);
        host.Click("LollyBtn_Strawberry");
        host.Seconds(1.5f);
        host.Click("IceLolly");
        host.Seconds(2f);
        host.Click("OpenBag");
        host.Seconds(2.6f);
        host.Click("Hammer");
        host.Seconds(1.5f);
        host.Click("Hammer2");
        host.Seconds(2.4f);
        host.Click("LollyBag");                      // the bag before the crushed lolly
        Assert.False(host.Get("OpenBag").ActiveSelf);
        // The refused tap must leave the step number where it was, or the crushed lolly's turn
        // would be lost.
        Assert.Equal(7, host.Get<FrezzerScriptZefra>("FreezerController").step);
        host.Click("CrushedLolly");
        host.Seconds(0.8f);
        host.Click("LollyBag");
        Assert.True(host.Get("OpenBag").ActiveSelf);
    }

    [Fact]
    public void The_decoration_opens_one_and_a_half_seconds_after_the_last_step_whatever_is_pressed_meanwhile_and_pours_that_lolly()
    {
        using var host = Lolly(order: false);
        PickLolly(host, "Orange");
        Bag(host);
        Assert.False(host.Get("LollyBag").ActiveSelf);
        host.Seconds(1f);
        // Both controls have had their turn; pressing them now must neither restart nor delay the
        // 1.5 s wait, of which 1 s has passed.
        host.Click("CrushedLolly");
        host.Click("OpenBag");
        Assert.Equal(SlushScenes.IceKitchen, host.Scene);
        host.Seconds(0.5f);
        Assert.Equal(SlushScenes.IceDecoration, host.Scene);
        host.Frames(2);
        SlushPlay.Pour(host);
        // The flavour has crossed the scene change: the glass shows the lolly picked in the
        // kitchen.
        Assert.Equal("Lolly_Orange", host.Get<Image>("slushInGlass").Sprite!.Name);
    }
}
