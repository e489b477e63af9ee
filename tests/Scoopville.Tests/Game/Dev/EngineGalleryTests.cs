/*
 * Drives the engine's demo scene as a player would, by taps at world points turned into screen
 * points, and checks what each one sets off. Bites in the ice cream are counted as sprite masks,
 * the sun's waves by its chime counter, and the toast, vibration and share buttons by what the
 * platform's recording services have collected. Each test starts the scene afresh and runs two
 * frames before the first tap.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Dev;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Dev;

public class EngineGalleryTests
{
    /// <summary>
    /// Needs the scene's main camera, so call it after the game has started.
    /// </summary>
    static Vector2 Screen(Vector2 world) => Camera.Main!.WorldToScreen(world);

    static List<SpriteMask> Bites(GameHost game) => game.World.FindAllOfType<SpriteMask>(false);

    // World points on the ice cream (it stands at x -0.9) and one in the empty sky beside it.
    [Theory]
    [InlineData("cone", -0.9f, -2.6f, 1)]
    [InlineData("pink scoop", -1.5f, -0.2f, 1)]
    [InlineData("cherry", -0.83f, 2.75f, 1)]
    [InlineData("sky", 3.5f, -4f, 0)]
    public void A_tap_on_the_ice_cream_stamps_a_bite_mask_there_with_a_crunch_and_crumbs(string where, float x, float y, int bites)
    {
        using var game = TestGame.Start("EngineGallery");
        game.Frames(2);
        game.ClickAt(Screen(new Vector2(x, y)));

        var masks = Bites(game);
        Assert.True(masks.Count == bites, where);
        Assert.Equal(bites, game.World.System<AudioSystem>().CountPlaying("crunch"));
        Assert.Equal(bites > 0, game.Get<ParticleEmitter>("Crumbs").ParticleCount > 0);
        // A tap on the sky has now shown no mask, sound or crumbs, and there is no bite to look at
        // further.
        if (bites == 0) return;
        var at = masks[0].Transform.Position;
        Assert.Equal(x, at.X, 0.02f);
        Assert.Equal(y, at.Y, 0.02f);
        Assert.Equal("Bite", Probes.TextOf(game.Get("LastEvent")));
        // The mask is live for drawing, and the template it was copied from stays outside the scene.
        game.Step();
        Assert.Contains(masks[0], game.World.System<DrawSystem>().ActiveMasks);
        Assert.Null(game.Find("BiteMark"));
    }

    [Fact]
    public void Each_tap_adds_its_own_bite_and_the_oldest_heals_past_the_limit()
    {
        using var game = TestGame.Start("EngineGallery");
        game.Frames(2);
        var bites = game.Get<ConeBites>("IceCream");
        bites.MaxBites = 3;
        // The taps go down from -1.5 to -2.3 in steps of 0.2. With a limit of 3 the first two
        // bites are gone, leaving -1.9, -2.1 and -2.3.
        for (int i = 0; i < 5; i++) game.ClickAt(Screen(new Vector2(-0.9f, -1.5f - i * 0.2f)));
        game.Step();
        // Rounded to one decimal, because the way through screen points shifts positions slightly,
        // and sorted so the order of the masks does not matter.
        var ys = Bites(game).Select(m => MathF.Round(m.Transform.Position.Y, 1)).Order().ToArray();
        Assert.Equal(new[] { -2.3f, -2.1f, -1.9f }, ys);
    }

    [Fact]
    public void The_sun_chimes_once_per_wave_even_in_long_frames_and_waves_again_later()
    {
        using var game = TestGame.Start("EngineGallery");
        game.Frames(2);
        var sun = game.Get<WavingSun>("Sun");
        var animator = game.Get<StateAnimator>("Sun");

        game.Click("Sun");
        Assert.Equal(0, sun.Chimes);
        // Six frames of a third of a second make 2 s, enough for the whole wave. So few frames can
        // jump past the moment of the chime, which must still sound exactly once.
        for (int i = 0; i < 6; i++) game.Step(1f / 3f);   // the longest frames the clock allows
        Assert.Equal(1, sun.Chimes);
        Assert.Equal("Idle", animator.CurrentState);

        game.Click("Sun");
        game.Seconds(0.5f);
        Assert.Equal(2, sun.Chimes);
        Assert.Equal(1, game.World.System<AudioSystem>().CountPlaying("Chime"));
        // Chimes adds up over both waves, so staying at 2 shows that the second wave did not sound
        // again.
        game.Seconds(3f);
        Assert.Equal(2, sun.Chimes);
    }

    [Fact]
    public void The_buttons_reach_the_platform_stand_ins_and_the_sound()
    {
        using var game = TestGame.Start("EngineGallery");
        game.Frames(2);
        game.Click("Toast");
        game.Click("Buzz");
        game.Click("Share");
        game.Click("MusicToggle");

        // The casts hold because tests run with these recording services; Single also fails if one
        // click was passed on twice.
        Assert.Single(((OverlayToast)PlatformServices.Toast).Toasts);
        Assert.Single(((RecordingVibration)PlatformServices.Vibration).Calls);
        var shared = Assert.Single(((CardShare)PlatformServices.Share).Shares);
        Assert.True(File.Exists(shared.File));
        Assert.False(string.IsNullOrEmpty(shared.Subject));
        Assert.False(string.IsNullOrEmpty(shared.Text));
        Assert.NotNull(Entity.Find("Toast"));
        Assert.NotNull(Entity.Find("ShareCard"));
        var music = game.Get<AudioSource>("Music");
        Assert.True(music.IsPlaying && music.Loop);

        game.Click("MusicToggle");
        Assert.False(music.IsPlaying);
        // The click lands in the middle of the slider, which sets half volume.
        game.Click("VolumeSlider");
        Assert.Equal(0.5f, AudioMixer.Volume, 0.02f);
    }
}
