/*
 * Tests how an order is drawn, filled in, shown and scored. randomOrderGenraterZefra draws the
 * pictures for all three carts, the holder copies the chosen cart's sprite names into its order,
 * and CompaireOrder matches those names against what was made. Most tests start from the menu,
 * where Play triggers the draw and the set-up; the scoring tests then write or pick the made items
 * and compare. Both the generator and the holder are single static instances, which a reload of
 * the menu must not replace.
 */
using Scoopville.Engine;
using Scoopville.Game.Slush;
using static Scoopville.Tests.Game.Slush.SlushPlay;

namespace Scoopville.Tests.Game.Slush;

// The order holder, the order draw and the score, played from the slush menu.
public class SlushOrderTests
{
    // What was made against the ordered slush: 40 the slush, 20 each of lid, straw and sticker.
    [Theory]
    [InlineData(false, false, false, false, 10)]
    [InlineData(true, false, false, false, 40)]
    [InlineData(true, true, false, false, 60)]
    [InlineData(true, false, false, true, 60)]
    [InlineData(true, true, true, true, 100)]
    [InlineData(false, true, true, true, 60)]
    public void The_score_counts_each_matching_item(bool slush, bool cap, bool straw, bool sticker, int points)
    {
        using var host = Start();
        Order(host, 1);
        var o = Ordered();
        // Starts from the order as drawn and spoils the chosen items with names that don't match,
        // so the result doesn't depend on what the draw gave.
        Made(slush ? o.slush : "Bottle_None", cap ? o.Cap : "Lid_None", straw ? o.Straw : "Straw_None", sticker ? o.stiker : "Sticker_None");
        Holder.CompaireOrder();
        // With nothing right the score is 10, not 0. That 10 isn't added to the rest: slush and
        // lid give 40 + 20 = 60.
        Assert.Equal(points, Holder.points);
    }

    // The decoration records a straw by its object's name: a straw object named unlike its
    // picture never matches the order, whatever it shows.
    [Fact]
    public void A_straw_scores_by_its_objects_name_not_its_picture()
    {
        using var host = Ordered(0);
        var o = Ordered();
        // The draw decides the straw, so its index is looked up and the same kind is picked below.
        int kind = Array.IndexOf(SlushItems.Straws, o.Straw);
        Assert.True(kind >= 0, "the order names a straw sprite");
        Pour(host);
        Deco.StrawSelection(kind);
        Assert.Equal(o.Straw, Holder.orders.orderToCreat.Straw);

        // Renames the object but leaves its sprite. The next pick then records PinkStraw, which
        // can't equal the ordered sprite name.
        Deco.straws[kind]!.Name = "PinkStraw";
        Deco.StrawSelection(kind);
        Assert.Equal(o.Straw, Deco.straws[kind]!.Get<Image>()!.Sprite!.Name);
        Made(o.slush, o.Cap, Holder.orders.orderToCreat.Straw, o.stiker);
        Holder.CompaireOrder();
        // Slush 40, lid 20 and sticker 20; the straw's 20 are lost although its picture is the
        // right one.
        Assert.Equal(80, Holder.points);
    }

    [Fact]
    public void A_second_holder_destroys_itself_and_the_first_stays_in_use()
    {
        using var host = Start();
        var first = Holder;
        var draw = randomOrderGenraterZefra.ins;
        // Loading the menu again brings a second holder, while the first has survived the scene
        // change.
        host.Load(SlushScenes.Menu);
        host.Frames(2);
        Assert.Same(first, OrderControlerzefra.ins);
        Assert.True(first.Alive);
        Assert.Same(draw, randomOrderGenraterZefra.ins);
        // Inactive ones are searched as well, so a duplicate that was only switched off would be
        // found.
        Assert.Single(host.World.FindAllOfType<OrderControlerzefra>(true));
    }

    // Seeded draws: one straw kind for all carts, lids and stickers drawn for each cart alone,
    // only from the order items (never a gift).
    [Fact]
    public void Every_draw_shares_the_straw_draws_lids_and_stickers_apart_and_never_a_gift()
    {
        using var host = Start();
        var draw = randomOrderGenraterZefra.ins!;
        bool lidsDiffer = false, stickersDiffer = false;
        // In a single draw the carts may get equal lids by chance, so the differences are gathered
        // over thirty draws and one of each kind is enough.
        for (int i = 0; i < 30; i++)
        {
            draw.randomOrderGenrate();
            var carts = Enumerable.Range(0, 3).Select(draw.Cart).ToArray();
            // Single requires exactly one active straw in each cart; Distinct then leaves one name
            // if all three carts agree.
            var straws = carts.Select(c => c.straws.Single(s => s!.ActiveSelf)!.Get<Image>()!.Sprite!.Name).Distinct().ToArray();
            Assert.Single(straws);
            Assert.Equal(SlushItems.Straws[randomOrderGenraterZefra.strawValue], straws[0]);
            var lids = carts.Select(c => c.cup!.Get<Image>()!.Sprite!.Name).ToArray();
            var stickers = carts.Select(c => c.sticker!.Get<Image>()!.Sprite!.Name).ToArray();
            Assert.All(lids, l => Assert.Contains(l, SlushItems.Lids));
            Assert.All(stickers, s => Assert.Contains(s, SlushItems.Stickers));
            lidsDiffer |= lids.Distinct().Count() > 1;
            stickersDiffer |= stickers.Distinct().Count() > 1;
            // The hint twins show what the clouds show.
            Assert.Equal(lids[1], draw.Bottalcup_hint!.Get<Image>()!.Sprite!.Name);
            // The twins are sampled, not compared one by one: a lid from the bottle cart, the
            // slush from the fruit cart and the straw from the ice cart.
            Assert.Equal(draw.FruiteSlush!.Get<Image>()!.Sprite!.Name, draw.FruiteSlush_hint!.Get<Image>()!.Sprite!.Name);
            Assert.Equal(straws[0], draw.icestraws_hint.Single(s => s!.ActiveSelf)!.Get<Image>()!.Sprite!.Name);
        }
        Assert.True(lidsDiffer && stickersDiffer);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Setting_up_fills_the_carts_order_and_shows_only_its_cloud(int cart)
    {
        using var host = Start();
        // Order sets the cart number between the draw and the set-up, so the holder fills itself
        // from the cart under test. The order is left untaken because taking it changes the
        // cloud's picture.
        Order(host, cart, take: false);
        var o = Ordered();
        // The pictures on show are the reference: the order must carry their sprite names, as
        // scoring compares names.
        var (slush, cup, sticker, straws) = randomOrderGenraterZefra.ins!.Cart(cart);
        Assert.Equal(slush!.Get<Image>()!.Sprite!.Name, o.slush);
        Assert.Contains(o.slush, SlushItems.FlavoursOf(cart));
        Assert.Equal(cup!.Get<Image>()!.Sprite!.Name, o.Cap);
        Assert.Equal(sticker!.Get<Image>()!.Sprite!.Name, o.stiker);
        Assert.Equal(SlushItems.Straws[randomOrderGenraterZefra.strawValue], o.Straw);
        Assert.Equal(0, Holder.points);
        for (int n = 0; n < 3; n++) Assert.Equal(n == cart, Holder.ordersCloud[n]!.ActiveSelf);
        Assert.Equal("ThoughtCloud", Holder.ordersCloud[cart]!.Get<Image>()!.Sprite!.Name);
    }

    // The cloud over the customer's head becomes the ticket top left, beside the home button.
    [Fact]
    public void A_taken_order_turns_its_cloud_into_the_ticket_beside_the_home_button()
    {
        using var host = Start();
        Order(host, 2);
        var cloud = Holder.ordersCloud[2]!;
        // Measured before any time passes after the take, while the cloud is still over the
        // customer.
        var overHead = cloud.Get<RectLayout>()!.ScreenRect;
        host.Seconds(2.1f);
        Assert.Equal("OrderTicket", cloud.Get<Image>()!.Sprite!.Name);
        var ticket = cloud.Get<RectLayout>()!.ScreenRect;
        var home = host.Get<RectLayout>("SlushHome").ScreenRect;
        Assert.True(ticket.Width < overHead.Width);
        Assert.True(ticket.X > home.X + home.Width, "right of the home button");
        // Y grows upwards here, so Y plus height is the top edge. It must lie between 700 and 720
        // on a screen 720 high.
        Assert.True(ticket.Y + ticket.Height <= 720 && ticket.Y + ticket.Height > 700, $"along the top: {ticket}");
        Assert.True(overHead.X > home.X + home.Width);
    }
}
