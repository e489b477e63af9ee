/*
 * Presses and releases the menu's pedals, lets simulated time pass, and reads the ride from
 * AppController.run, AppController.wheelposition and the street's horizontal position. Riding
 * forward moves the street towards negative x, the back pedal towards positive x. A release ends
 * the run half a second later and the street may still glide after that, so tests wait longer
 * before they take a position as settled and then check that it holds. The driver's press stands
 * for one finger; a second one is played by calling the menu controller directly.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Parlour;

// Riding the menu's cart: the pedal, the delayed stop and the road to the first customer.
public class MenuRideTests
{
    // In the home after the cart has rolled in, the privacy card closed.
    static GameHost Ready()
    {
        // The first test finds the pedal still asleep about 0.6 seconds in and awake by about 1.2,
        // so a press made before this wait would meet a pedal that is not ready.
        var game = MenuHome.Start();
        game.Seconds(1.1f);
        return game;
    }

    static float Street(GameHost game) => game.Get("Movement").Transform.LocalPosition.X;

    [Fact]
    public void The_pedal_waits_for_the_cart_to_roll_in_and_a_held_press_rides_when_it_arrives()
    {
        using var game = MenuHome.Start();

        // Tapped and let go during the roll-in: nothing.
        game.Press("Race");
        game.Release();
        game.Seconds(0.3f);
        Assert.False(AppController.run);

        // Held through the end of the roll-in: the ride starts as the pedal wakes.
        game.Press("Race");
        game.Seconds(0.3f);
        // 0.3 seconds after the tap and 0.3 more of holding make 0.6, still within the roll-in.
        // The next 0.6 pass its end with the finger never lifted, so no second press is needed.
        Assert.False(AppController.run);
        Assert.False(game.Get<Button>("Race").Interactable);
        game.Seconds(0.6f);
        Assert.True(game.Get<Button>("Race").Interactable);
        Assert.True(AppController.run);
        Assert.True(AppController.wheelposition);
    }

    [Fact]
    public void The_display_carts_wheels_turn_only_while_riding()
    {
        using var game = Ready();
        var wheel = game.Get("Wheel0a").Transform;
        float still = wheel.LocalAngle;
        game.Seconds(0.5f);
        // Exact equality is meant: with no ride under way nothing may turn the wheel, not even by
        // a rounding error.
        Assert.Equal(still, wheel.LocalAngle);
        game.Press("Race");
        game.Seconds(0.5f);
        // Half a second at that rate is 100 degrees, so the range allows half as much either way;
        // the absolute value leaves the direction open.
        Assert.InRange(MathF.Abs(wheel.LocalAngle - still), 50f, 150f);   // 200 degrees a second
        game.Release();
        game.Seconds(1f);
        float stopped = wheel.LocalAngle;
        game.Seconds(0.5f);
        Assert.Equal(stopped, wheel.LocalAngle);
    }

    [Fact]
    public void A_release_stops_the_ride_half_a_second_later_and_the_street_settles()
    {
        using var game = Ready();
        game.Press("Race");
        game.Seconds(1f);
        Assert.True(Street(game) < -100f);
        game.Release();
        // 0.4 seconds fall short of the half-second delay, and the 0.2 that follow pass it, so the
        // stop is pinned between the two.
        game.Seconds(0.4f);
        Assert.True(AppController.run);
        game.Seconds(0.2f);
        Assert.False(AppController.run);
        game.Seconds(0.6f);
        float settled = Street(game);
        game.Seconds(1f);
        Assert.Equal(settled, Street(game));
    }

    [Fact]
    public void A_new_press_within_half_a_second_of_a_release_is_stopped_by_it()
    {
        using var game = Ready();
        game.Press("Race");
        game.Seconds(0.5f);
        game.Release();
        game.Seconds(0.2f);
        // The release came at 0.5 seconds and this press at 0.7. The stop still falls due at 1.0,
        // so by 1.1 the run is over although the pedal is held: a new press does not cancel a
        // pending stop.
        game.Press("Race");
        game.Seconds(0.4f);
        Assert.False(AppController.run);
        game.Seconds(0.6f);
        float settled = Street(game);
        game.Seconds(0.5f);
        Assert.Equal(settled, Street(game));
    }

    [Fact]
    public void Two_presses_start_two_chains_and_one_release_stops_both()
    {
        using var game = Ready();
        game.Press("Race");
        MainMenuController.ins!.RacePressed();   // a second finger on the pedal
        game.Seconds(1f);
        game.Release();
        // Covers the half-second delay and the glide after it. If one of the two chains were still
        // going, the street would move during the next second and the last check would fail.
        game.Seconds(1.2f);
        Assert.False(AppController.run);
        float settled = Street(game);
        game.Seconds(1f);
        Assert.Equal(settled, Street(game));
    }

    [Fact]
    public void The_brake_only_clicks_the_ride_stops_half_a_second_after_the_release()
    {
        using var game = Ready();
        // Called directly so that the driver's own press stays free for the brake.
        MainMenuController.ins!.RacePressed();   // a finger still on the pedal
        game.Press("Brake");
        game.Release();
        game.Seconds(0.3f);
        Assert.True(AppController.run);
        Assert.True(Street(game) < -50f);
        MainMenuController.ins.RaceRelesd();
        game.Seconds(0.6f);
        Assert.False(AppController.run);
    }

    [Fact]
    public void The_back_pedal_rides_the_other_way_and_stops_on_release()
    {
        using var game = Ready();
        game.Press("BackPedal");
        game.Seconds(1f);
        Assert.False(AppController.wheelposition);
        Assert.True(Street(game) > 100f);
        game.Release();
        game.Seconds(0.6f);
        Assert.False(AppController.run);
    }

    [Fact]
    public void Reaching_the_waiting_customer_opens_the_delivery_loader_once()
    {
        using var game = Ready();
        var loader = game.Get<LoadingHandeler_XJ>("DeliveryLoading");
        Assert.False(loader.Owner.ActiveSelf);
        game.Press("Race");
        float seconds = 0f;
        // Stepping one frame at a time gives the arrival to within a frame. The cap of 8 seconds
        // ends the loop if the loader stays shut, and the range check then fails.
        while (!loader.Owner.ActiveSelf && seconds < 8f) { game.Frames(1); seconds += GameHost.FrameTime; }
        Assert.InRange(seconds, 2f, 4.5f);
        Assert.Equal("DeliveryRace", loader.sceneName);
        Assert.Equal(SceneUnlocking.FromSceneString, loader.sceneUnloking);

        // Riding on, and back past the customer again, opens nothing more.
        loader.Owner.SetActive(false);
        // Closed by hand beforehand, so a second opening would show up as the loader being active
        // again.
        game.Seconds(1f);
        game.Release();
        game.Seconds(1f);
        game.Press("BackPedal");
        game.Seconds(3f);
        game.Release();
        game.Press("Race");
        game.Seconds(3f);
        Assert.False(loader.Owner.ActiveSelf);
        Assert.Equal(HomeScene.Name, game.Scene);
    }

    [Fact]
    public void The_street_never_runs_out()
    {
        using var game = Ready();
        game.Press("Race");
        game.Seconds(12f);
        Assert.Equal(HomeScene.Name, game.Scene);
        // The screen and the street just ahead of it are still there after about 20 units.
        foreach (var x in new[] { -9f, 0f, 9f, 15f })
        {
            bool covered = false;
            // A tile covers 10 units to each side of its centre, so one at x 12 covers 2 to 22.
            // One tile over the point is enough, whichever it is, as the tiles may have changed
            // places during the ride.
            foreach (var tile in new[] { "StreetTile0", "StreetTile1", "StreetTile2" })
                covered |= MathF.Abs(game.Get(tile).Transform.Position.X - x) <= 10f;
            Assert.True(covered, $"nothing drawn at x {x}");
        }
    }
}
