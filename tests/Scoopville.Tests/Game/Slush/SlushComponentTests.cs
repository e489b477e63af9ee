/*
 * Checks the small parts around the slush menu: the settings panel and its slide, the exit
 * question, the vibration loop and the spinner. Panel tests start in the menu and use its buttons,
 * while the loop, the spinner and the plain buzz run in bare fixtures holding only what they need.
 * Results are read from the saved settings in the host's store, from the mixer's volume and from a
 * recording vibration service that lists its calls. Saved values that a panel shows on opening
 * must be stored before it opens, which is what the store callback is for.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Slush;
using Scoopville.Platform;
using static Scoopville.Tests.Game.Slush.SlushPlay;

namespace Scoopville.Tests.Game.Slush;

// The settings panel, the panel slide, the exit question, the vibration loop and the spinner.
public class SlushComponentTests
{
    /// <summary>
    /// The cast holds because the tests run with the recording service in place of a real one.
    /// </summary>
    static RecordingVibration Buzz => (RecordingVibration)PlatformServices.Vibration;

    /// <summary>
    /// The callback goes to the start of the game, so its values are in the store before the panel
    /// reads them. The 1.1 s outlasts the panel's 1 s drop, so the buttons are at rest when
    /// clicked.
    /// </summary>
    static GameHost Settings(Action<GameHost>? store = null)
    {
        var host = Start(store);
        host.Click("SlushSettingsBtn");
        host.Seconds(1.1f);
        return host;
    }

    /// <summary>
    /// True needs both halves, the On picture active and the Off picture inactive, so a toggle
    /// showing both counts as off.
    /// </summary>
    static bool On(GameHost host, string toggle) => host.Get(toggle + "On").ActiveSelf && !host.Get(toggle + "Off").ActiveSelf;

    [Fact]
    public void With_music_off_the_panel_shows_it_off_and_one_press_turns_it_on()
    {
        using var host = Settings(h => h.Store.SetInt("Music", 0));
        Assert.False(On(host, "SoundBtn"));
        Assert.Equal(0f, AudioMixer.Volume);
        host.Click("SoundBtn");
        Assert.Equal(1, host.Store.GetInt("Music"));
        Assert.True(On(host, "SoundBtn"));
        Assert.Equal(1f, AudioMixer.Volume);
        host.Click("SoundBtn");
        Assert.Equal((0, 0f), (host.Store.GetInt("Music"), AudioMixer.Volume));
    }

    // The panel reads "Music" as 0 when missing, whatever the menu writes.
    [Fact]
    public void A_panel_opened_before_any_menu_reads_missing_music_as_off()
    {
        // Builds the panel with just a camera and a canvas; with no menu in the scene, "Music"
        // stays missing when the panel reads it.
        using var host = TestGame.Fixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            var ui = Scoopville.Game.SceneBuilders.SceneKit.Canvas("Ui", CanvasSpace.Overlay, 0);
            Scoopville.Game.SceneBuilders.SlushPanels.Settings(ui).SetActive(true);
        });
        host.Frames(2);
        Assert.False(On(host, "SoundBtn"));
        Assert.Equal(0f, AudioMixer.Volume);
        host.Seconds(1f);
        host.Click("SoundBtn");
        // From the missing value one press goes straight to 1, just as it does from a stored 0.
        Assert.Equal(1, host.Store.GetInt("Music"));
        Assert.Equal(1f, AudioMixer.Volume);
    }

    [Fact]
    public void Vibration_switched_on_buzzes_once_and_switched_off_not_at_all()
    {
        using var host = Settings();
        Assert.True(On(host, "VibrationBtn"));
        // Counted after opening, so buzzes made on the way here do not matter.
        int before = Buzz.Calls.Count;
        host.Click("VibrationBtn");
        Assert.Equal(0, host.Store.GetInt("vibration"));
        Assert.False(mainMenuScriptZefra.isvibration);
        Assert.Equal(before, Buzz.Calls.Count);
        host.Click("VibrationBtn");
        Assert.Equal(1, host.Store.GetInt("vibration"));
        Assert.True(mainMenuScriptZefra.isvibration);
        Assert.Equal(before + 1, Buzz.Calls.Count);
        Assert.True(On(host, "VibrationBtn"));
    }

    /// <summary>
    /// Both rows expect the button hidden, so the stored "RemoveAds" value must make no difference.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, false)]
    public void The_no_ads_button_stays_hidden(int removeAds, bool shown)
    {
        using var host = Settings(h => h.Store.SetInt("RemoveAds", removeAds));
        Assert.Equal(shown, host.Get("NoAdsBtn").ActiveSelf);
    }

    [Theory]
    [InlineData("SlushRate", "rate")]
    [InlineData("SlushPrivacy", "Policy")]
    public void Rate_and_privacy_remember_their_use_and_close_the_panel(string button, string key)
    {
        using var host = Settings();
        host.Click(button);
        Assert.Equal(1, host.Store.GetInt(key));
        // Just over the 0.6 s that closing takes, after which the panel is switched off.
        host.Seconds(0.65f);
        Assert.False(host.Get("SlushSettings").ActiveSelf);
    }

    // Opened, the body drops from 1500 to 0 in 1 s with a bounce; closed, it rises back in 0.6 s
    // and the panel switches off. The same the second time.
    [Fact]
    public void The_panel_slides_in_and_out_the_same_each_time()
    {
        using var host = Start();
        var panel = host.Get("SlushSettings");
        var body = panel.Transform.GetChild(0);
        // The second round catches a slide that starts from wherever the first one left the body.
        for (int round = 0; round < 2; round++)
        {
            host.Click("SlushSettingsBtn");
            host.Frames(1);
            Assert.True(body.LocalPosition.Y > 1000f, $"round {round}: starts above at {body.LocalPosition.Y}");
            host.Seconds(0.5f);
            // Halfway through the drop the bounce makes the exact height awkward to state, so just
            // the span is checked.
            Assert.InRange(body.LocalPosition.Y, -1f, 1000f);
            host.Seconds(0.55f);
            Assert.Equal(0f, body.LocalPosition.Y, 1);
            host.Click("SlushSettingsClose");
            host.Seconds(0.3f);
            // The panel must stay active while its body is still rising, or the slide would be cut
            // short.
            Assert.True(panel.ActiveSelf);
            host.Seconds(0.35f);
            Assert.False(panel.ActiveSelf);
            Assert.Equal(1500f, body.LocalPosition.Y, 1);
        }
    }

    [Fact]
    public void Escape_shows_and_hides_the_exit_question_and_yes_quits()
    {
        using var host = Start();
        host.Tap(Key.Escape);
        Assert.True(host.Get("SlushExitPop").ActiveSelf);
        host.Tap(Key.Escape);
        Assert.False(host.Get("SlushExitPop").ActiveSelf);
        host.Tap(Key.Escape);
        // The No button closes the question as Escape does, and the next Escape must open it
        // again.
        host.Click("SlushExitNo");
        Assert.False(host.Get("SlushExitPop").ActiveSelf);
        host.Tap(Key.Escape);
        host.Click("SlushExitYes");
        // Quitting only raises a flag on the world, so the test can go on and read it.
        Assert.True(host.World.QuitRequested);
    }

    // The loop buzzes 30 ms a physics step while on, only with "vibration" exactly 1; "Vibration1"
    // mutes the buzz itself.
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(null, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    public void The_vibration_loop_follows_the_switch_and_the_mute(int? vibration, int mute, bool buzzes)
    {
        using var host = TestGame.Fixture(() => new Entity("Loop").Add<VibLoopzefra>());
        // Null stands for a missing key, which must count as off; it is deleted in case the start
        // has written one.
        if (vibration is { } v) host.Store.SetInt("vibration", v); else host.Store.Delete("vibration");
        host.Store.SetInt("Vibration1", mute);
        Buzz.Calls.Clear();
        host.Seconds(0.5f);
        // With StartVib still false there is no buzz in any row, whatever the settings say.
        Assert.Empty(Buzz.Calls);
        VibLoopzefra.Instance!.StartVib = true;
        host.Seconds(0.5f);
        if (buzzes)
        {
            // One buzz a physics step makes about 25 in half a second at 50 steps a second; the
            // upper bound leaves slack.
            Assert.InRange(Buzz.Calls.Count, 25, 35);
            Assert.All(Buzz.Calls, c => Assert.Equal(30, c.Milliseconds));
        }
        else Assert.Empty(Buzz.Calls);
        int cancels = Buzz.Cancels;
        Vibration1.Cancel();
        Assert.Equal(cancels + 1, Buzz.Cancels);   // cancelling is never muted
    }

    [Fact]
    public void A_pattern_buzz_is_muted_like_the_plain_one()
    {
        using var host = TestGame.Fixture(() => { });
        Buzz.Calls.Clear();
        Vibration1.VibratePatt(new long[] { 0, 100, 50, 100 }, -1);
        // The pattern must reach the service unchanged.
        Assert.Equal(new long[] { 0, 100, 50, 100 }, Buzz.Calls.Single().Pattern);
        host.Store.SetInt("Vibration1", 1);
        Vibration1.VibratePatt(new long[] { 0, 100 }, 0);
        Vibration1.Vibrate(40);
        // The one call left is from before the mute, so neither the pattern nor the plain buzz got
        // through.
        Assert.Single(Buzz.Calls);
    }

    // The spinner turns at `multiple` degrees a second, clockwise for a positive one.
    [Theory]
    [InlineData(200f)]
    [InlineData(500f)]
    [InlineData(-200f)]
    public void The_spinner_turns_at_its_rate(float multiple)
    {
        using var host = TestGame.Fixture(() => new Entity("Wheel").Add<Zzefra>().multiple = multiple);
        var wheel = host.Get<Zzefra>("Wheel");
        host.Seconds(0.5f);
        // At 200 degrees a second, half a second gives -100, with a tolerance of 10; a multiple of
        // -200 gives +100.
        Assert.Equal(-multiple * 0.5f, wheel.speed, MathF.Abs(multiple) * 0.05f);
        // The speed field holds the running angle, which is not wrapped: -100 there matches 260 on
        // the transform.
        Assert.Equal(Angles.Wrap360(wheel.speed), wheel.Transform.Angle360(), 1);
    }
}
