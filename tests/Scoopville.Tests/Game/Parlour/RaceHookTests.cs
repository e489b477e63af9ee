/*
 * Places a cart body on trigger zones in small registered scenes and checks what the contact
 * leaves behind in the store, in AppController's statics, in the loader's scene name and in the
 * loading object. Race builds and loads the usual scene, then each Reach call makes one fresh
 * contact. The count of switch-ons is static and outlives a test, so it means something only after
 * Race has cleared it.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.Race;

namespace Scoopville.Tests.Game.Parlour;

// The cart contact, the customer zones and the race controllers they lean on.
public class RaceHookTests
{
    // Counts how often the race's loading object is switched on.
    sealed class Switches : Behaviour
    {
        /// <summary>
        /// Static because the component is created inside the scene fixture, where a test holds no
        /// reference to it.
        /// </summary>
        public static int On;
        protected override void OnEnable() => On++;
    }

    // A cart body at x = -6, customers "Teddy" and "Duck" at 0 and 4, a plain "Bush" at 8; the
    // race controllers with a switched-off loading object.
    static GameHost Race(Action<SettingsStore>? store = null)
    {
        Switches.On = 0;
        var scene = TestGame.RegisterFixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var cart = new Entity("Cart") { Tag = "cart" };
            cart.Transform.Position = new Vector3(-6, 0, 0);
            var body = cart.Add<Body>();
            // Without gravity the cart stays level with the zones, so only a test's own move makes
            // a contact.
            body.GravityScale = 0f;
            cart.Add<BoxCollider>().IsTrigger = true;
            cart.Add<CartCollision>();
            Zone("Teddy", "character", 0, 1);
            Zone("Duck", "character", 4, 2);
            Zone("Bush", "Untagged", 8, 3);
            var race = new Entity("Race");
            var loader = new Entity("Loader").Add<LoadingHandeler_XJ>();
            loader.sceneUnloking = SceneUnlocking.FromSceneString;
            loader.Owner.SetActive(false);
            race.Add<MultiPlayer_Controller>().loadingHandeler_XJ = loader;
            var loading = new Entity("RaceLoading", race);
            loading.Add<Switches>();
            loading.SetActive(false);
            race.Add<LevelComplete_Controller>().loading = loading;
        });
        var game = TestGame.Start();
        store?.Invoke(game.Store);
        game.Load(scene);
        game.Step();
        return game;
    }

    static void Zone(string name, string tag, float x, int number)
    {
        var e = new Entity(name) { Tag = tag };
        e.Transform.Position = new Vector3(x, 0, 0);
        e.Add<BoxCollider>().IsTrigger = true;
        e.Add<setnumber>().chno = number;
    }

    // Drives the cart onto an object, waits past the 0.2 s delay, and leaves the loading screen.
    static void Reach(GameHost game, string name)
    {
        // Going back to x = -6 for three frames ends the contact with the zone reached before.
        // Without that, reaching the same zone twice would be one long contact and prove nothing.
        var cart = game.Get("Cart");
        cart.Transform.Position = new Vector3(-6, 0, 0);
        game.Frames(3);
        cart.Transform.Position = game.Get(name).Transform.Position;
        game.Seconds(0.3f);
        // OnEnable fires only on a change from off to on, so the object must be off again before
        // the next contact can be counted.
        game.Get("RaceLoading").SetActive(false);
    }

    [Fact]
    public void A_new_customer_starts_the_loading_and_the_same_one_again_does_not()
    {
        using var game = Race();
        Reach(game, "Teddy");
        Assert.Equal(1, Switches.On);
        Assert.Equal("OrderTaking", game.Get<LoadingHandeler_XJ>("Loader").sceneName);
        Reach(game, "Teddy");
        Assert.Equal(1, Switches.On);
        // Duck raises the count to 2 and Teddy, no longer the latest customer, to 3: only an
        // immediate repeat is ignored.
        Reach(game, "Duck");
        Reach(game, "Teddy");
        Assert.Equal(3, Switches.On);
        Assert.Equal("Teddy", AppController.lastCustomer);
        Assert.True(Log.Contains("I im Colliding"));
    }

    [Fact]
    public void The_loading_waits_a_fifth_of_a_second_and_follows_GameLaunch()
    {
        using var game = Race(s => s.SetInt("GameLaunch", 1));
        // Teddy stands at the origin. Reach would wait 0.3 s in one go and jump over the delay;
        // here the checks fall at 0.15 s and 0.25 s, either side of 0.2 s.
        game.Get("Cart").Transform.Position = Vector3.Zero;
        game.Seconds(0.15f);
        Assert.Equal(0, Switches.On);
        game.Seconds(0.1f);
        Assert.Equal(1, Switches.On);
        Assert.Equal("loadingScene22", game.Get<LoadingHandeler_XJ>("Loader").sceneName);
    }

    [Fact]
    public void Any_other_contact_only_stores_firsttime()
    {
        using var game = Race();
        // The cart is placed on the bush, not moved along, so it gets from -6 to 8 without
        // touching Teddy or Duck.
        Reach(game, "Bush");
        Assert.Equal(1, game.Store.GetInt("firsttime"));
        Assert.Equal(0, Switches.On);
        Assert.Null(AppController.lastCustomer);
        Assert.Equal("Bush", game.Get<CartCollision>("Cart").charactername);
    }

    [Theory]
    [InlineData("cart", 2)]
    [InlineData("Untagged", 0)]
    public void A_customer_zone_stores_its_number_only_for_the_cart(string tag, int stored)
    {
        using var game = Race();
        // Starts at 5 so that the zone's reset to 0 can be told from a value left alone.
        AppController.sceneload = 5;
        game.Get("Cart").Tag = tag;
        Reach(game, "Duck");
        Assert.Equal(stored, game.Store.GetInt("charcterValue"));
        Assert.Equal(stored, AppController.ChNumber);
        Assert.Equal(stored == 0 ? 5 : 0, AppController.sceneload);
    }

    [Fact]
    public void Without_carts_the_set_up_only_publishes_itself_and_clears_a_leftover_order_holder()
    {
        var scene = TestGame.RegisterFixture(() => new Entity("Race").Add<MultiPlayer_Controller>());
        using var game = TestGame.Start();
        game.Store.SetInt("charcterValue", 3);
        // Kept across loads, the holder would outlive the scene change, so its absence afterwards
        // is the set-up's work.
        new Entity("orderControler").KeepAcrossLoads();
        game.Load(scene);
        game.Frames(2);
        Assert.Null(game.Find("orderControler"));
        Assert.Same(game.Get<MultiPlayer_Controller>("Race"), MultiPlayer_Controller.instance);
        Assert.Equal(0, AppController.ChNumber);
        Assert.Null(MultiPlayer_Controller.instance!.playerCar);
    }

    [Fact]
    public void Without_the_race_controllers_the_contact_logs_and_loads_nothing()
    {
        var scene = TestGame.RegisterFixture(() =>
        {
            var cart = new Entity("Cart");
            cart.Add<Body>().GravityScale = 0f;
            cart.Add<BoxCollider>().IsTrigger = true;
            cart.Add<CartCollision>();
            new Entity("Teddy") { Tag = "character" }.Add<BoxCollider>().IsTrigger = true;
        });
        using var game = TestGame.Start(scene);
        // Neither object is given a position, so cart and Teddy overlap from the start; 0.4 s is
        // well past the contact's delay.
        game.Seconds(0.4f);
        Assert.True(Log.Contains("race controllers"));
        Assert.Equal(0, game.World.GuardedExceptions);
    }
}
