/*
 * Plays the decoration stage with clicks, drags and simulated seconds, then asserts on what is on
 * show and what was recorded. Simple opens a decoration scene by itself, while Ordered first takes
 * an order in the menu, so that the picks have a live order to be written to. The steps have to
 * come in the stage's own order, because the lid grid shows after the pour and Next swaps one grid
 * for the following one. Flavours, order and stage are reached through static fields and
 * instances, so they must be set before the scene that reads them is loaded.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.SlushPlay;

namespace Scoopville.Tests.Game.Slush;

// The shared decoration stage played through the driver: pour, lid, straw, sticker, Next.
public class SlushDecorationTests
{
    /// <summary>
    /// World.Find passes over inactive objects, so false means either switched off or not there at
    /// all.
    /// </summary>
    static bool Shown(GameHost host, string name) => host.World.Find(name) != null;

    [Fact]
    public void Next_leads_lid_straw_sticker_then_finishes_and_later_presses_only_sparkle()
    {
        using var host = Simple(1);
        Pour(host);
        Assert.True(Shown(host, "LidGrid"));
        Assert.False(Shown(host, "DecoNext"));
        host.Click("Btn_Lid_Star");
        // The lid needs time to land before Next can be clicked. The straw and the sticker below
        // are followed by Next with no wait.
        host.Seconds(1f);
        host.Click("DecoNext");
        // One press both swaps the grids and takes Next away again, so the straw step can't be
        // passed without a pick.
        Assert.Equal((false, true, false), (Shown(host, "LidGrid"), Shown(host, "StrawGrid"), Shown(host, "DecoNext")));
        host.Click("Btn_Straw_Pink");
        host.Click("DecoNext");
        Assert.Equal((false, true), (Shown(host, "StrawGrid"), Shown(host, "StickerGrid")));
        host.Click("Btn_Sticker_Fish");
        host.Click("DecoNext");
        // One count for each press: lid to straw, straw to sticker, sticker to finish.
        Assert.Equal(3, Deco.nextcount);
        Assert.False(Shown(host, "StickerGrid"));
        Assert.True(Shown(host, "TabToDrink"));
        Deco.NextButtonFunction();    // the result (simple mode)
        Assert.True(Shown(host, "SimplePanel"));
        // Two more presses raise the count from 4 to 6 and change nothing on show. The compare
        // panel stays away because no order is being played.
        Deco.NextButtonFunction();
        Deco.NextButtonFunction();
        Assert.Equal(6, Deco.nextcount);
        Assert.True(Shown(host, "SimplePanel"));
        Assert.False(Shown(host, "ComparePanle"));
    }

    [Fact]
    public void The_packet_pours_once()
    {
        using var host = Simple(0);
        host.Seconds(0.8f);
        // The hint hand is up by 0.8 s and must go with the first click on the packet.
        Assert.True(Shown(host, "handDrag"));
        host.Click("Packet");
        Assert.False(Shown(host, "handDrag"));
        host.Seconds(0.6f);
        // This click falls 0.6 s into the pour. If it started the pour again, the fills read below
        // would not be at their ends.
        host.Click("Packet");
        host.Seconds(3f);
        // The two fills run opposite ways, the glass from empty to 1 and the packet down to 0,
        // here compared to three decimals.
        Assert.Equal(1f, Deco.slushInGlass!.FillAmount, 3);
        Assert.Equal(0f, Deco.slush_Inpacket!.FillAmount, 3);
        Assert.True(Deco.capBack!.Enabled);
        Assert.Null(host.Get("GlassFornt").Get<Canvas>());
        // The array holds one stream per flavour, and just the poured one may be active.
        Assert.Single(Deco.Slush_Lequird, s => s!.ActiveSelf);
    }

    // The flavour comes from the road of the scene's cart, by the scene's name.
    [Theory]
    [InlineData(0, 3, "Lolly_Grape")]
    [InlineData(1, 4, "Bottle_Mango")]
    [InlineData(2, 2, "Fruit_Banana")]
    public void Each_decoration_pours_the_flavour_its_road_made(int cart, int flavour, string slush)
    {
        (FrezzerScriptZefra.iceCreamValue, moldScriptZefra.botalsValue, FruitSelectionZefra.fruitValue) = (0, 0, 0);
        using var host = TestGame.Start();
        // The three values are static and outlive a scene, so they are zeroed first and one alone
        // is set. With flavours 3, 4 and 2, a scene that read another cart's value would find 0
        // and pour the wrong slush.
        switch (cart)
        {
            case 0: FrezzerScriptZefra.iceCreamValue = flavour; break;
            case 1: moldScriptZefra.botalsValue = flavour; break;
            default: FruitSelectionZefra.fruitValue = flavour; break;
        }
        // The sprites are already right two frames after loading, before any pour, so the value
        // has to be set ahead of this call.
        host.Load(SlushScenes.Decorations[cart]);
        host.Frames(2);
        Assert.Equal(slush, Deco.slushInGlass!.Sprite!.Name);
        Assert.Equal("PouchFill_" + slush, Deco.slush_Inpacket!.Sprite!.Name);
        Pour(host);
        // Single also fails when no stream or more than one is active.
        Assert.Equal("Stream_" + slush, Deco.Slush_Lequird.Single(s => s!.ActiveSelf)!.Name);
    }

    // Lid and sticker are recorded by their sprite's name, the straw by its object's.
    [Fact]
    public void Each_pick_is_recorded_in_order_mode_and_the_second_lid_wins_after_its_landing()
    {
        using var host = Ordered(2);
        // The stage writes its picks into this same object, so it can be fetched once here and
        // read after each pick.
        var made = Holder.orders.orderToCreat;
        Pour(host);
        host.Click("Btn_Lid_Dome");
        host.Seconds(0.3f);
        // Picked 0.3 s after the first lid, while that one is still on its way. When the asserts
        // run, 1.3 s have passed since the first pick and 1.0 s since this one, so a late landing
        // of the first lid would show as the wrong name.
        host.Click("Btn_Lid_Heart");
        host.Seconds(0.7f);
        host.Seconds(0.3f);
        Assert.Equal("Lid_Heart", made.Cap);
        Assert.Equal("Lid_Heart", Deco.cap!.Get<Image>()!.Sprite!.Name);
        host.Click("DecoNext");
        host.Click("Btn_Straw_Swirl");
        // A second straw without Next in between replaces the first, both in the record and on the
        // glass.
        host.Click("Btn_Straw_Bendy");
        Assert.Equal("Straw_Bendy", made.Straw);
        Assert.Equal(new[] { "Straw_Bendy" }, Deco.straws.Where(s => s!.ActiveSelf).Select(s => s!.Name));
        host.Click("DecoNext");
        host.Click("Btn_Sticker_Flower");
        Assert.Equal("Sticker_Flower", made.stiker);
        Assert.Equal("Sticker_Flower", Deco.sticker!.Get<SpriteRenderer>()!.Sprite!.Name);
        host.Seconds(0.6f);
        // The sticker has grown to its full scale of 100 within 0.6 s.
        Assert.Equal(100f, Deco.sticker.Transform.LocalScale.X, 2);
    }

    // The sticker stops the straw's clip; a straw picked just before lands in the glass first.
    [Fact]
    public void A_straw_picked_just_before_a_sticker_stands_in_the_glass()
    {
        using var host = Simple(0);
        Pour(host);
        host.Click("Btn_Lid_Dome");
        host.Seconds(1f);
        host.Click("DecoNext");
        host.Seconds(0.8f);
        host.Click("Btn_Straw_Pink");
        // Read straight after the pick, so despite its name this is the height the straw starts
        // from, not where it ends.
        var rest = Deco.straws[0]!.Transform.LocalPosition;   // the straw slides in from above
        host.Click("DecoNext");
        // No time passes between the straw and this pick, so the straw's clip is cut off near its
        // start.
        host.Click("Btn_Sticker_Sun");
        host.Seconds(1f);
        var straw = Deco.straws[0]!;
        // With the animator off nothing moves the straw any more, so the place checked next is the
        // one it was put in by code.
        Assert.False(straw.Get<StateAnimator>()!.Enabled);
        Assert.True(straw.Transform.LocalPosition.Y < rest.Y - 100f, $"at rest below {rest.Y}: {straw.Transform.LocalPosition.Y}");
        Assert.Equal(Scoopville.Game.SceneBuilders.SlushGlassParts.StrawAt.Y, straw.Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void Nothing_is_recorded_in_simple_mode()
    {
        using var host = Start();
        Order(host, 0, take: false);
        host.Click("Skip");                 // back to simple mode, the holder still here
        // Gives the four fields a known value, so that a pick written by the decoration would show
        // as a change.
        Made("", "", "", "");
        host.Load(SlushScenes.IceDecoration);
        host.Frames(2);
        Decorate(host, 2, 1, 3);
        var made = Holder.orders.orderToCreat;
        Assert.Equal(("", "", "", ""), (made.slush, made.Cap, made.Straw, made.stiker));
    }

    // ---- the sticker: dragged off the cup it comes off, until one is picked again ----

    static void DragOff(GameHost host)
    {
        host.Press("SlushSticker");
        host.DragOnto("CounterSign");
        // Frames run while the sticker is still held over the sign, then again after the release,
        // so that per-frame checks see both states.
        host.Frames(3);
        host.Release();
        host.Frames(2);
    }

    /// <summary>
    /// A sticker that is off still exists: its renderer is disabled, its drag component is gone and
    /// it sits at Spot. When it is on, the position is not checked.
    /// </summary>
    static void AssertOff(IceDecorationScriptZefra deco, bool off)
    {
        var s = deco.sticker!;
        Assert.Equal(!off, s.Get<SpriteRenderer>()!.Enabled);
        Assert.Equal(!off, s.Get<DragZefra>() != null);
        if (off) Assert.Equal(StickerScirptZefra.Spot, s.Transform.LocalPosition);
    }

    [Fact]
    public void A_sticker_dragged_off_the_cup_snaps_back_unseen_until_one_is_picked_again()
    {
        using var host = Simple(1);
        Decorate(host, 0, 0, 1);
        Assert.True(IceDecorationScriptZefra.startWork);
        DragOff(host);
        AssertOff(Deco, off: true);
        // The flag follows the sticker, true while one is on the cup and false once it is dragged
        // off, though Next stays available.
        Assert.False(IceDecorationScriptZefra.startWork);
        Assert.True(Shown(host, "DecoNext"));

        host.Click("Btn_Sticker_Fish");
        host.Seconds(0.6f);
        host.Frames(2);
        AssertOff(Deco, off: false);    // a new pick over the cup stays
        Deco.RunGlassAnimation();
        host.Seconds(0.7f);
        AssertOff(Deco, off: false);    // and the glass's jiggle leaves it be
        Assert.Equal("Sticker_Fish", Deco.sticker!.Get<SpriteRenderer>()!.Sprite!.Name);
    }

    [Fact]
    public void After_the_finish_the_sticker_stays_where_it_is_dragged_and_the_copies_hold_no_body()
    {
        using var host = Ordered(1);
        Decorate(host, 1, 2, 0);
        host.Click("DecoNext");
        host.Frames(2);
        var s = Deco.sticker!;
        // Finishing strips the drag, body and script components from the sticker and the collider
        // from the glass, which leaves the press below nothing to take hold of.
        Assert.Null(s.Get<DragZefra>());
        Assert.Null(s.Get<Body>());
        Assert.Null(s.Get<StickerScirptZefra>());
        Assert.Null(host.Get("GlassFornt").Get<BoxCollider>());
        var before = s.Transform.Position;
        host.Press("SlushSticker");
        host.DragOnto("CounterSign");
        host.Release();
        host.Frames(2);
        Assert.Equal(before, s.Transform.Position);
        Assert.True(s.Get<SpriteRenderer>()!.Enabled);

        // Both copies are searched with inactive children included, so a hidden body or drag
        // component fails too.
        foreach (var copy in new[] { Deco.IceSlush!, Deco.IceSlush1! })
        {
            Assert.Empty(copy.GetAllInChildren<BodyBase>(true));
            Assert.Empty(copy.GetAllInChildren<DragZefra>(true));
            Assert.Equal(new Vector3(0.4f, 0.4f, 0.5f), copy.Transform.LocalScale);
            // Finds the sticker by child index, so reordering the glass's children breaks this
            // path. Sticker 0 was picked, hence the smile.
            var badge = copy.Transform.GetChild(0).GetChild(4).GetChild(0).Owner.Get<SpriteRenderer>()!;
            Assert.Equal("Sticker", badge.SortingLayer);
            Assert.Equal("Sticker_Smile", badge.Sprite!.Name);
        }
        Assert.Equal(new Vector3(0, -35, 0), Deco.iceSlushGenratedFromOrder!.Transform.LocalPosition);
        Assert.Equal(Deco.levelCompeteOrderGeivenOrderPosition, Deco.iceSlushGenratedFromOrder.Parent);
        // Index 1 is the cart ordered from; its cloud is scaled away at the finish.
        Assert.Equal(0f, Holder.ordersCloud[1]!.Transform.LocalScale.X);
    }

    [Fact]
    public void The_decoration_brings_the_order_card_back()
    {
        using var host = Start();
        Order(host, 0);
        var card = host.World.Find("orderControler")!.Transform.GetChild(0);
        // Hides the card by scale alone, leaving it active, so the decoration has to restore the
        // scale itself.
        card.LocalScale = Vector3.Zero;
        host.Load(SlushScenes.IceDecoration);
        host.Frames(2);
        Assert.Equal(Vector3.One, card.LocalScale);
    }
}
