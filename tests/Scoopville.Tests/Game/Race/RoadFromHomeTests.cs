/*
 * Follows a customer from the home street into the delivery race and on to the order scene, then
 * checks the cart that drives itself in the car section. The customer number travels between
 * scenes in the stored "charcterValue" and in AppController's static fields, so each test seeds
 * the store before its scene opens. The home tests go through MenuHome, the race tests through
 * RaceKit, and the last test registers a small Main_Page scene of its own. Loops and waits are
 * capped in game time, so a cart that never arrives cannot hang the run.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;
using Scoopville.Game.SceneBuilders;
using Scoopville.Tests.Game.Parlour;

namespace Scoopville.Tests.Game.Race;

// The road from the home's street to a customer's order through the delivery race, and the car
// section's self-driving cart.
public class RoadFromHomeTests
{
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    [InlineData(7, 0)]
    public void The_waiting_child_is_the_customer_after_the_last_one_served(int? last, int next)
    {
        // A null leaves the key unset, which gives child 0. A stored number gives the one after
        // it, so 3 gives 4, while 4 wraps to 0 and the out-of-range 7 gives 0 as well.
        using var game = MenuHome.Start(s => { if (last is { } l) s.SetInt("charcterValue", l); });
        var customer = game.Get("NextCustomer");
        Assert.Equal(next, customer.Get<setnumber>()!.chno);
        Assert.Equal(HomeMenuArt.Kid(next), customer.Get<SpriteRenderer>()!.Sprite!.Name);
    }

    [Fact]
    public void Riding_up_to_the_customer_stores_them_and_opens_the_delivery_race_in_racing_mode()
    {
        using var game = MenuHome.Start(s => s.SetInt("charcterValue", 1));
        // Set to endless first, so that finding it false below shows the ride itself switched the
        // mode.
        GameManager.IsEndless = true;
        game.Seconds(1.1f);
        game.Press("Race");
        var loader = game.Get<LoadingHandeler_XJ>("DeliveryLoading");
        float t = 0f;
        // The loader's entity becoming active marks the end of the ride; the 8 s cap keeps the
        // loop finite if it never does.
        while (!loader.Owner.ActiveSelf && t < 8f) { game.Frames(1); t += GameHost.FrameTime; }
        // The stored 1 was the last customer served, so the one ridden to is 2, written both to
        // the store and to the static number.
        Assert.Equal(2, game.Store.GetInt("charcterValue"));
        Assert.Equal(2, AppController.ChNumber);
        Assert.False(GameManager.IsEndless);
        Assert.Equal("DeliveryRace", loader.sceneName);
        game.Release();
    }

    [Fact]
    public void Reaching_the_customer_s_house_points_the_race_s_loader_at_the_order()
    {
        using var race = RaceKit.Open(store: s => s.SetInt("charcterValue", 2)).ToGo();
        // Customer 2's course starts at 160 (compared as whole units), so the cart has some 60
        // units to drive before the loader shows.
        Assert.Equal(160f, race.CartX, 0);
        race.Game.HoldKey(Key.Right);
        race.Until(() => race.Game.Get("RaceLoading").ActiveSelf, 12f);
        Assert.InRange(race.CartX, 222f, 230f);
        Assert.Equal("OrderTaking", race.SetUp.loadingHandeler_XJ!.sceneName);
        Assert.Equal("Customer2", AppController.lastCustomer);
        Assert.Equal(1, race.Game.Store.GetInt("firsttime"));
        Assert.Null(race.Game.Find("orderControler"));
    }

    // Courses 3 and 4 start 8 and 3 units past the houses of customers 2 and 3.
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Only_the_customer_being_served_greets_the_cart(int customer)
    {
        // No key is held, so the cart stays by its start, close to the previous customer's house.
        // That house has no collider and cannot set off the loader; only the served customer's has
        // one.
        using var race = RaceKit.Open(store: s => s.SetInt("charcterValue", customer));
        race.Game.Seconds(3f);
        Assert.False(race.Game.Get("RaceLoading").ActiveSelf);
        Assert.Null(AppController.lastCustomer);
        Assert.NotNull(race.Game.Get("Customer" + customer).Get<Collider>());
        Assert.Null(race.Game.Get("Customer" + (customer - 1)).Get<Collider>());
    }

    [Fact]
    public void The_car_section_s_cart_drives_itself_quietly_and_starts_over_past_its_target()
    {
        // The scene registry is shared by name, so the scene already registered is kept here and
        // put back in the finally block, even when an assertion fails.
        var before = SceneRegistry.ByName("Main_Page");
        try
        {
            SceneRegistry.Register("Main_Page", () =>
            {
                RaceLayers.Set();
                new Entity("Main Camera").Add<Camera>();
                var ground = new Entity("Ground") { Tag = "Ground", Layer = Layers.Ground };
                // The ground runs on to x = 200, far past the target of 30, so the cart cannot run
                // out of road before it starts over.
                ground.Add<EdgeCollider>().Points = new[] { new Vector2(-20f, -4.2f), new Vector2(200f, -4.2f) };
                new Entity("GameManager") { Tag = "GameManager" }.Add<GameManager>().targetDistance = 30;
                var start = new Entity("StartPoint1");
                start.Transform.Position = new Vector3(3.2f, -3f, 0f);
                start.Add<StartPoint1>().cars = RaceCarts.PlayerCarts(Color.White);
            });
            using var game = TestGame.Start();
            game.Store.SetInt("MapChange", 1);
            game.Store.SetInt("SelectedMap", 1);
            game.Load("Main_Page");
            game.Seconds(0.2f);
            // No key is pressed in this test, so the speed measured below comes from the cart's
            // own drive.
            var car = StartPoint1.instance!.playerCar!;
            Assert.Equal((1f, 12f, 1500f), (car.HoriTemp, car.maxSpeed, car.powerTemp));
            Assert.Equal(0f, car.EngineSoundS!.Volume);
            // Starting over loads the same scene again, so its name cannot show it; the count of
            // loads can.
            int loads = game.World.Scenes.LoadsDone;
            float peak = 0f, t = 0f;
            // The speed is read before each frame, so the car is not read again once the reload
            // has replaced its scene.
            while (game.World.Scenes.LoadsDone == loads && t < 10f) { peak = MathF.Max(peak, car.speed); game.Frames(1); t += GameHost.FrameTime; }
            Assert.Equal(loads + 1, game.World.Scenes.LoadsDone);
            Assert.InRange(peak, 9f, 12.5f);
            // Passing the target here is no finish: no level is opened and no best distance is
            // stored.
            Assert.Equal(0, game.Store.GetInt("Map1UnlockedLevels"));
            Assert.False(game.Store.Has("BestDistance-1"));
        }
        finally
        {
            if (before != null) SceneRegistry.Register(before.Name, before.Build, before.BuildIndex, before.Developer);
        }
    }
}
