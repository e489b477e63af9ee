using Scoopville.Engine;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;
using Scoopville.Game.Frame;

namespace Scoopville.Tests.Game.Race;

// The delivery race as the cone game's road: the "Delivered!" card over the finish, the order it
// leads to, and what is left behind on the way.
public class DeliveryRoadTests
{
    // Drives the first customer's road until the card is up; `crash` tips the cart (as the roof
    // sensor does) a moment before the house, so its loss check is still running.
    static RaceKit Deliver(int seed, bool crash)
    {
        var race = RaceKit.Open(store: s => s.SetInt("charcterValue", 0), seed: seed).ToGo();
        race.Game.HoldKey(Key.Right);
        float crashAt = race.Game.Get("Customer0").Transform.Position.X - 10f;
        race.Until(() =>
        {
            if (crash && !race.Manager.isDead && race.CartX > crashAt)
            {
                race.Manager.isDead = true;
                race.Manager.StartDead();
            }
            return race.Game.Get("RaceLoading").ActiveSelf;
        }, 14f);
        race.Game.LiftKey(Key.Right);
        return race;
    }

    // The big word sits under the face, clear of the cart and the cone beside it.
    [Fact]
    public void Delivered_stands_clear_of_the_pictures_around_it()
    {
        using var race = Deliver(1, false);
        var game = race.Game;
        var words = game.Get<Text>("DeliveredWords");
        var box = game.Get<RectLayout>("DeliveredWords");
        float px = box.ScreenRect.Width / box.Size.X;
        var ink = TextMetrics.Fixed(words.Content, words.FontSize) * px;
        var centre = box.ScreenRect.Center;
        var drawn = Box.FromMinMax(centre - ink / 2f, centre + ink / 2f);
        foreach (var picture in new[] { "DeliveredCart", "DeliveredCone", "DeliveredFrame" })
            Assert.False(drawn.Overlaps(game.Get<RectLayout>(picture).ScreenRect), "\"Delivered!\" runs over " + picture);
    }

    // Seeds 1 and 5 draw a forest look, 2 a candy one.
    [Theory]
    [InlineData(1, false, 1f, false)]
    [InlineData(2, true, 1f, true)]
    [InlineData(5, false, 0f, false)]
    public void Delivered_covers_the_finish_and_its_tap_opens_the_order_with_the_race_s_look(int seed, bool crash, float scale, bool candyLook)
    {
        using var race = Deliver(seed, crash);
        var game = race.Game;
        Assert.Equal("Delivered!", game.Get<Text>("DeliveredWords").Content);
        Assert.True(game.Get("DeliveredFace").ActiveInTree);
        bool candy = BubbleLoad.IsCandy(BubbleLoad.enviroment_no);
        Assert.Equal(candyLook, candy);
        // The ranking goes on under the card, and nothing freezes the road.
        game.Seconds(4f);
        Assert.Equal(1f, Time.Scale);
        Assert.False(game.Get("LosePanel").ActiveSelf);
        Time.Scale = scale;
        race.Until(() => game.Get("RaceLoading").Get<Button>()!.Interactable, 8f);
        var tap = game.Get<LoadingHandeler_XJ>("RaceLoading").TapToContinueGameObject!;
        Assert.True(tap.ActiveInTree);
        Assert.Equal("Tap to take the order", tap.GetInChildren<Text>()!.Content);
        game.Click("RaceLoading");
        game.Frames(2);
        Assert.Equal("OrderTaking", game.Scene);
        Assert.Equal(scale, Time.Scale);
        var order = game.Get<OrderTaking>("OrderTaking");
        Assert.Same(order.BgSprite[candy ? 1 : 0], order.bg!.Get<Image>()!.Sprite);
        Time.Scale = 1f;
    }

    [Fact]
    public void No_order_holder_outlives_the_way_home_or_into_a_race()
    {
        using var game = TestGame.Start("OrderTaking");
        game.Frames(2);
        Assert.NotNull(game.Find("orderControler"));
        game.Load("loadingScene22");
        game.Frames(2);
        Assert.Null(game.Find("orderControler"));

        game.Load("OrderTaking");
        game.Frames(2);
        Assert.NotNull(game.Find("orderControler"));
        game.Load("DeliveryRace");
        game.Frames(2);
        Assert.Null(game.Find("orderControler"));
    }

    [Fact]
    public void Meeting_the_same_customer_twice_starts_one_loading()
    {
        using var race = Deliver(1, crash: false);
        var game = race.Game;
        var loader = game.Get<LoadingHandeler_XJ>("RaceLoading");
        var bar = loader.slider!;
        game.Seconds(0.5f);
        float filled = bar.FillAmount;
        Assert.True(filled > 0f);
        // Back off the customer and on again.
        var customer = game.Get("Customer0").Transform.Position.X;
        race.Place(customer - 6f, race.Theme.Height(customer - 6f) + 1.25f);
        game.Frames(3);
        race.Place(customer, race.Theme.Height(customer) + 1.25f);
        game.Seconds(0.5f);
        Assert.True(bar.FillAmount >= filled, "the bar started over");
        Assert.Equal("OrderTaking", loader.sceneName);
    }
}
