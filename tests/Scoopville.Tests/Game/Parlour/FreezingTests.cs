/*
 * Runs the freezer scene on the simulated clock and checks its sequence of door, bowl, switch, ice
 * panel and scene change, with the ads and sounds around it. Most tests open the scene through
 * Freezer, tap entities by name and step time to either side of an expected delay. Two call
 * OffButton through the static Freezing.freezz, which skips the door and bowl and starts the
 * freeze directly. The loading splash and its interstitial run on a timer of their own meanwhile.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Monetization;
using Scoopville.Game.Parlour;

namespace Scoopville.Tests.Game.Parlour;

// The freezer road on the game clock.
public class FreezingTests
{
    /// <summary>
    /// Two frames pass before a test acts, so the scene has started and Freezing.freezz can be
    /// used. Delays in the tests are counted from after those frames.
    /// </summary>
    static GameHost Freezer()
    {
        var game = TestGame.Start("Freezing");
        game.Frames(2);
        return game;
    }

    static bool Active(GameHost game, string name) => game.Get(name).ActiveSelf;

    /// <summary>
    /// Each delay is bracketed: the panel is absent at 4.45 s and there at 4.55 s, its hand absent
    /// at 5.95 s and there at 6.05 s.
    /// </summary>
    [Fact]
    public void The_panel_comes_four_and_a_half_seconds_after_the_switch_and_its_hand_six()
    {
        var game = Freezer();
        Freezing.freezz!.OffButton();
        Assert.True(Active(game, "rays") && Active(game, "particleLoop") && Active(game, "icefill"));
        game.Seconds(4.45f);
        Assert.False(Active(game, "rays"));
        Assert.False(Active(game, "IcePanel"));
        game.Seconds(0.1f);
        Assert.True(Active(game, "IcePanel"));
        Assert.False(Active(game, "icefill"));
        Assert.True(game.Get<Button>("IcePanel").Enabled);
        game.Seconds(1.4f);
        Assert.False(Active(game, "handpanle"));
        game.Seconds(0.1f);
        Assert.True(Active(game, "handpanle"));
    }

    [Fact]
    public void The_switch_takes_no_press_before_the_bowl_is_in()
    {
        var game = Freezer();
        game.Seconds(1.1f);
        game.Click("FreezerDoor");
        Assert.True(Active(game, "OpenDoor"));
        Assert.True(game.Get<Button>("offbtn").Interactable);
        // offbtn is already interactable once the door is open, yet this click must do nothing
        // while the bowl is outside. The same click works further down, after the bowl has gone in
        // and the door has closed.
        game.Click("FreezerSwitch");
        Assert.False(Active(game, "On"));
        game.Click("Bowl");
        game.Seconds(1.1f);
        Assert.False(Active(game, "Bowl"));
        Assert.False(Active(game, "OpenDoor"));
        Assert.False(game.Get<Button>("DoorButton").Interactable);
        game.Click("FreezerSwitch");
        Assert.True(Active(game, "On"));
        Assert.False(Active(game, "FreezerSwitch"));
    }

    // A child who taps the bowl or the door knob first must not lose the bowl or get a hand
    // pointing at a door that is already open.
    [Fact]
    public void The_bowl_waits_for_the_open_door_and_the_door_hand_for_the_closed_door()
    {
        var game = Freezer();
        // This tap comes while the door is shut. If it counted, the bowl would be gone about a
        // second later and the check for it at 1.5 s would fail.
        game.Click("Bowl");
        game.Seconds(0.3f);
        game.Click("DoorButton");
        game.Seconds(1.2f);
        Assert.True(Active(game, "OpenDoor"));
        Assert.True(game.Get("hand").ActiveInTree == false);
        Assert.True(Active(game, "Bowl"));
        Assert.False(Active(game, "hand2"));
        game.Click("Bowl");
        game.Seconds(1.1f);
        Assert.False(Active(game, "Bowl"));
        Assert.True(game.Get<Button>("FreezerSwitch").Interactable);
    }

    /// <summary>
    /// Counting the two opening frames, the splash leaves between about 3.03 and 3.18 s. The
    /// placement reads "none" until the request, and the name is compared letter for letter as
    /// spelled here.
    /// </summary>
    [Fact]
    public void The_interstitial_is_asked_for_after_the_splash_under_its_placement()
    {
        var game = Freezer();
        Assert.True(Active(game, "LoadingSplash"));
        game.Seconds(3f);
        Assert.True(Active(game, "LoadingSplash"));
        Assert.Equal("none", AnalyticsManager.PlacementName);
        game.Seconds(0.15f);
        Assert.False(Active(game, "LoadingSplash"));
        Assert.Equal("Freeizng", AnalyticsManager.PlacementName);
    }

    [Fact]
    public void Without_a_loading_splash_no_interstitial_is_asked_for()
    {
        var game = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            // The ads are set up so that a missing request comes from the missing splash and not
            // from missing ads. Five seconds is well past the usual three, and the zero exception
            // count shows that the script copes without throwing.
            AdsObject.Ensure();
            new Entity("FreezingController").Add<Freezing>();
        });
        game.Seconds(5f);
        Assert.Equal("none", AnalyticsManager.PlacementName);
        Assert.Equal(0, game.World.GuardedExceptions);
    }

    [Fact]
    public void Home_hides_the_banner_and_goes_home()
    {
        var game = Freezer();
        // The banner must be showing first, or its absence after the click would prove nothing.
        Assert.True(AdsManager.Instance!.BannerStatus);
        game.Click("FreezeHome");
        game.Frames(2);
        Assert.False(AdsManager.Instance!.BannerStatus);
        Assert.Equal("loadingScene22", game.Scene);
    }

    [Fact]
    public void The_prompts_play_with_the_sound_off_and_the_gated_sounds_do_not()
    {
        var game = Freezer();
        // The flag is cleared after the scene has started, so the gated sounds must consult it
        // when they are due.
        AppController.issound = false;
        game.Seconds(1.05f);
        Assert.True(game.Get<AudioSource>("PromptOpen").IsPlaying);
        game.Click("FreezerDoor");
        Assert.True(game.Get<AudioSource>("PromptBowl").IsPlaying);
        Assert.False(game.Get<AudioSource>("DoorOpenSound").IsPlaying);
        game.Click("Bowl");
        game.Seconds(1.05f);
        Assert.True(game.Get<AudioSource>("PromptSwitch").IsPlaying);
        Assert.False(game.Get<AudioSource>("DoorCloseSound").IsPlaying);
    }

    [Fact]
    public void A_tap_on_the_ice_panel_plays_the_ice_and_opens_the_decoration()
    {
        var game = Freezer();
        Freezing.freezz!.OffButton();
        // 4.6 s is just past the 4.5 s at which the panel appears, so there is something to tap.
        game.Seconds(4.6f);
        // The freezer's interstitial came at 3.1 s and takes every press until closed.
        game.Click("AdClose");
        game.Click("IcePanel");
        Assert.True(Active(game, "Ice"));
        game.Seconds(0.2f);
        Assert.False(Active(game, "IcePanel"));
        // This brings the time since the tap to 2 s, by which the next scene must be loaded.
        game.Seconds(1.8f);
        Assert.Equal("SimpleDecoration", game.Scene);
    }
}
