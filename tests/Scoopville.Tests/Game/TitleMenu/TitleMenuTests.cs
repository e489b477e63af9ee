/*
 * Plays the title scene on a headless host and checks positions, component states and sounds at
 * chosen moments. Tests get the host and a zero time from Title, then move the clock with Until,
 * Step or Click and look entities up by name through At and Get. Checks made just before and just
 * after a moment pin an event between them, so the order of the Until calls matters. The sound
 * test instead calls the static MainMenu methods directly while the scene is open.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.MiniGames;
using Scoopville.Game.TitleMenu;
using static Scoopville.Tests.Game.MiniGames.MiniPlay;

namespace Scoopville.Tests.Game.TitleMenu;

// The clinic title on the game's clock: the lamp, the mask, the title and the buttons come in at
// their times, the hand stitches every 7.5 s, and the speaker mutes and unmutes from one spot.
public class TitleMenuTests
{
    /// <summary>
    /// Sets start one frame before the clock reading after Open. The tests hand it to Until as the
    /// zero from which their seconds count.
    /// </summary>
    static GameHost Title(out float start)
    {
        var game = Open(MiniGameScenes.SurgeryTitle);
        start = Time.Elapsed - GameHost.FrameTime;
        return game;
    }

    static Vector2 At(GameHost game, string name) => XY(game.Get(name));

    /// <summary>
    /// Compares straight-line distance, so an error in x and one in y share the same allowance. The
    /// limit itself counts as a miss.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual, float within = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) < within, $"expected {expected}, was {actual}");

    [Fact]
    public void The_lamp_lights_at_one_second_the_mask_slides_in_by_two_and_the_title_bounces_down_by_three()
    {
        using var game = Title(out float t0);
        Near(new Vector2(-2.56f, 8f), At(game, "Light"), 0.2f);
        game.Until(t0, 0.5f);
        // Half the time should give half the way: (8 + 0.35) / 2 = 4.175. The lamp covers 7.65
        // units in its second, about 0.13 in a sixtieth, hence the wide tolerance.
        Near(new Vector2(-2.56f, (8f + 0.35f) / 2f), At(game, "Light"), 0.15f);
        Assert.Equal(0f, game.Get<SpriteRenderer>("Light-Effect").Color.A);
        game.Until(t0, 1.05f);
        Near(new Vector2(-2.56f, 0.35f), At(game, "Light"));
        Assert.Equal(Color.White, game.Get<SpriteRenderer>("Light-Effect").Color);
        game.Until(t0, 1.5f);
        // The mask travels from -12 to 0.15 between one and two seconds, so its midpoint is
        // -5.925. At about 12 units a second, 0.6 allows some 0.05 s of drift.
        Near(new Vector2((-12f + 0.15f) / 2f, 0f), At(game, "OxygenMask"), 0.6f);
        game.Until(t0, 1.95f);
        Assert.False(game.Get<ParticleEmitter>("Steam").IsPlaying);
        game.Until(t0, 2.1f);
        Near(new Vector2(0.15f, 0f), At(game, "OxygenMask"));
        Assert.True(game.Get<ParticleEmitter>("Steam").IsPlaying);
        // The effect component is absent while the title is still on its way and present once it
        // has landed, so its presence marks the end of the drop.
        Assert.Null(game.Get("Title").Get<LeftArrowEffect>());
        game.Until(t0, 3.05f);
        Assert.NotNull(game.Get("Title").Get<LeftArrowEffect>());
        Assert.Equal(3.3f, At(game, "Title").Y, 0.05f);
    }

    [Fact]
    public void The_buttons_set_off_a_quarter_second_apart_from_one_second_their_shadows_show_at_two_and_they_swing_from_two_and_three_quarters()
    {
        using var game = Title(out float t0);
        string[] buttons = { "PBtn", "SBtnOn", "RUBtn", "AFBtn" };
        // Resting x positions, in the same order as the names in buttons.
        float[] xs = { -1.97f, -0.52f, 0.84f, 2.23f };
        game.Until(t0, 0.98f);
        Assert.All(buttons, b => Assert.Equal(-8f, At(game, b).Y, 0.01f));
        for (int i = 0; i < 4; i++)
        {
            // Samples 0.05 s after each departure: 1.05, 1.30, 1.55 and 1.80 s. The button due now
            // must have left -8 while the next one still waits there; the last has no successor to
            // check.
            game.Until(t0, 1f + 0.25f * i + 0.05f);
            Assert.True(At(game, buttons[i]).Y > -8f + 0.01f, buttons[i] + " has set off");
            if (i < 3) Assert.Equal(-8f, At(game, buttons[i + 1]).Y, 0.01f);
        }
        game.Until(t0, 1.95f);
        Assert.All(Enumerable.Range(1, 4), i => Assert.False(game.Get<SpriteRenderer>("Button-Shadow" + i).Enabled));
        game.Until(t0, 2.05f);
        Assert.All(Enumerable.Range(1, 4), i => Assert.True(game.Get<SpriteRenderer>("Button-Shadow" + i).Enabled));
        // The swing component is still missing here and must be there at 2.8 s, which brackets its
        // arrival at 2.75 s.
        Assert.All(buttons, b => Assert.Null(game.Get(b).Get<niddle>()));
        game.Until(t0, 2.8f);
        for (int i = 0; i < 4; i++)
        {
            Assert.NotNull(game.Get(buttons[i]).Get<niddle>());
            Near(new Vector2(xs[i], -3.65f), At(game, buttons[i]), 0.05f);
        }
    }

    // Each step starts the frame after the last one ends, so the times below allow a few frames.
    [Fact]
    public void The_hand_stitches_the_seam_every_seven_and_a_half_seconds_and_both_fills_start_again()
    {
        using var game = Title(out float t0);
        var open = game.Get<Image>("ReadyStich");
        var neat = game.Get<Image>("StichComplt");
        var resets = new List<float>();
        // stitching is true from the first frame with some neat fill until that fill drops to
        // zero, so the start and end checks run once per cycle. seenHalf proves that the
        // mid-stitch check really ran.
        bool stitching = false, seenHalf = false;
        while (resets.Count < 3)
        {
            game.Step();
            if (neat.FillAmount > 0f && !stitching)
            {
                stitching = true;
                Near(new Vector2(0.33f, -1.47f), At(game, "Hand"), 0.05f);
            }
            if (neat.FillAmount is > 0.3f and < 0.7f)
            {
                // The two fills trade places: with 0.4 of the neat seam drawn, 0.6 of the open one
                // must remain.
                Assert.Equal(1f, open.FillAmount + neat.FillAmount, 0.01f);
                seenHalf = true;
            }
            // A neat fill back at zero after stitching marks the restart. The open seam must be
            // full in that same frame, with the hand back near its resting place.
            if (stitching && neat.FillAmount == 0f)
            {
                stitching = false;
                resets.Add(Time.Elapsed - t0);
                Assert.Equal(1f, open.FillAmount);
                Near(new Vector2(5.509316f, -1.2f), At(game, "Hand"), 0.15f);
            }
        }
        Assert.True(seenHalf);
        // The first restart comes at 9.5 s because the entrance runs first; the next two are due
        // near 17 and 24.5 s. Measuring the gaps keeps the entrance out of the period.
        Assert.Equal(9.5f, resets[0], 0.15f);
        Assert.Equal(7.5f, resets[1] - resets[0], 0.1f);
        Assert.Equal(7.5f, resets[2] - resets[1], 0.1f);
    }

    [Fact]
    public void The_speaker_mutes_the_app_and_a_second_press_on_the_same_spot_brings_the_sound_back()
    {
        using var game = Title(out float t0);
        game.Until(t0, 3f);
        // Taken while the sound-on button is showing and reused for the second press, which
        // therefore proves that the sound-off button lies under the same point.
        var spot = PointOf(game, game.Get("SBtnOn"));
        game.ClickAt(spot);
        Assert.Equal((0, 0f), (game.Store.GetInt("sound"), AudioMixer.Volume));
        Assert.True(game.Get<SpriteRenderer>("SBtnOff").Enabled);
        Assert.False(game.Get<SpriteRenderer>("SBtnOn").Enabled);
        // The button components swap along with the sprites, so just one of the two overlapping
        // buttons is enabled for a press.
        Assert.Equal((false, true), (game.Get<ToolkitButton>("SBtnOn").Enabled, game.Get<ToolkitButton>("SBtnOff").Enabled));

        game.ClickAt(spot);
        Assert.Equal((1, 1f), (game.Store.GetInt("sound"), AudioMixer.Volume));
        Assert.False(game.Get<SpriteRenderer>("SBtnOff").Enabled);
        Assert.True(game.Get<SpriteRenderer>("SBtnOn").Enabled);
        Assert.Equal((true, false), (game.Get<ToolkitButton>("SBtnOn").Enabled, game.Get<ToolkitButton>("SBtnOff").Enabled));
    }

    [Fact]
    public void Play_opens_the_coming_soon_card_and_its_ways_lead_home_and_back()
    {
        using var game = Title(out float t0);
        game.Until(t0, 3f);
        game.Click("PBtn");
        // The scene name is read only after a further frame has run following the click.
        game.Step();
        Assert.Equal("MomSelection", game.Scene);
        Assert.Equal("Coming soon!", game.Get<Text>("ComingSoon").Content);
        game.Click("MomBack");
        game.Step();
        Assert.Equal("SurgeryTitle", game.Scene);
        game.Click("TitleBack");
        game.Step();
        Assert.Equal("Mini_Games", game.Scene);
    }

    [Fact]
    public void The_random_sounds_draw_every_number_of_their_range_and_no_other()
    {
        using var game = Title(out _);
        // Each row ties a play method to the static field holding its last clip, the resource
        // prefix, the highest number and the audio source that must receive the clip.
        var kinds = new (Action Play, Func<SoundClip?> Last, string Prefix, int Count, string Source)[]
        {
            (MainMenu.apriciationSounds, () => MainMenu.audio, "Sound/", 19, "AppSnd"),
            (MainMenu.ClickSounds, () => MainMenu.audio1, "Sound/click", 6, "Sndclick"),
            (MainMenu.effectSounds, () => MainMenu.audio2, "Sound/effect", 10, "effclick"),
            (MainMenu.moveSounds, () => MainMenu.audio3, "Sound/move", 7, "moveclick"),
        };
        foreach (var (play, last, prefix, count, source) in kinds)
        {
            var clips = Enumerable.Range(1, count).Select(n => ResourceLibrary.Load<SoundClip>(prefix + n)!).ToList();
            var drawn = new HashSet<SoundClip>();
            // Thirty draws per clip, 570 for the 19 of the first row. With equal odds, the chance
            // of missing a given clip is about e^-30, so a gap points to a wrong range.
            for (int i = 0; i < 30 * count; i++)
            {
                play();
                var clip = last()!;
                Assert.Contains(clip, clips);
                Assert.Same(clip, game.Get<AudioSource>(source).Clip);
                drawn.Add(clip);
            }
            // Distinct makes both sides count clips rather than numbers, in case two numbers load
            // the same clip.
            Assert.Equal(clips.Distinct().Count(), drawn.Count);
        }
    }
}
