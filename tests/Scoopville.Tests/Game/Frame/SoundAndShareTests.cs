/*
 * Covers the sound switch and clip methods, the music keepers that survive a scene change, the
 * coin manager, and the path from a screenshot to a saved file and a share card. Small fixture
 * scenes are registered, loaded and stepped, and results are read from voice counts, loop flags,
 * files and recorded draw calls. ScreenCapture.Source and Log.Echo are static and so shared
 * between tests; the capture tests clear Source in a finally block once they are done.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Frame;

public class SoundAndShareTests
{
    /// <summary>
    /// Starts a game whose scene holds one filled Sound_Effect and hands that component back
    /// through its static instance. A null clickSound leaves the key out of the store, which is a
    /// different case from storing 0.
    /// </summary>
    static GameHost Player(int? clickSound, out Sound_Effect player)
    {
        var scene = TestGame.RegisterFixture(() =>
        {
            var e = new Entity("Sound_Manager");
            e.Add<AudioSource>();
            FrameSounds.Fill(e.Add<Sound_Effect>());
        });
        var game = TestGame.Start();
        // Written before the scene loads, so the component finds the value in place however early
        // it reads it.
        if (clickSound.HasValue) game.Store.SetInt("ClickSound", clickSound.Value);
        game.Load(scene);
        game.Step();
        player = Sound_Effect.instance!;
        return game;
    }

    /// <summary>
    /// Clicks and drags sound for exactly 1; a missing key, 0 and 2 all keep them silent.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Clicks_and_drags_follow_the_stored_switch_effects_always_play(int? stored, bool clicks)
    {
        using var game = Player(stored, out var p);
        var audio = p.audio!;
        p.Click_SoundPlay();
        p.Drag_SoundPlay();
        // With 1 stored, the click and the drag make 2 voices and the two effects raise that to 4.
        // With 0 stored, the count goes from 0 to 2.
        Assert.Equal(clicks ? 2 : 0, audio.VoiceCount);
        p.effect_SoundPlay();
        p.effect_SoundPlay();
        Assert.Equal(clicks ? 4 : 2, audio.VoiceCount);   // two effects in a row overlap
    }

    /// <summary>
    /// True means the method must switch looping on, and null means it must leave the flag off.
    /// Using nameof makes a renamed method fail at compile time, although the call itself goes by
    /// string.
    /// </summary>
    [Theory]
    [InlineData(nameof(Sound_Effect.BlenderMethod), true)]
    [InlineData(nameof(Sound_Effect.OvenStart_Method), true)]
    [InlineData(nameof(Sound_Effect.WaterPouring_Method), true)]
    [InlineData(nameof(Sound_Effect.MachinePornig_Method), true)]
    [InlineData(nameof(Sound_Effect.DinkEating_Sound), true)]
    [InlineData(nameof(Sound_Effect.SlushPouring_Method), true)]
    [InlineData(nameof(Sound_Effect.OvenCompllteMethod), null)]
    [InlineData(nameof(Sound_Effect.strawAdd_Method), null)]
    [InlineData(nameof(Sound_Effect.LevelComplete_Method), null)]
    [InlineData(nameof(Sound_Effect.fruiteCut_Method), null)]
    public void Named_clips_play_once_and_set_the_loop_flag_as_listed(string method, bool? loopAfter)
    {
        using var game = Player(1, out var p);
        // Starting from false means a true afterwards can only come from the method under test,
        // and it gives the null rows a known value to keep.
        p.audio!.Loop = false;
        p.Owner.SendMessage(method);
        Assert.Equal(1, p.audio.VoiceCount);
        Assert.Equal(loopAfter ?? false, p.audio.Loop);
    }

    [Fact]
    public void Stop_loop_time_leaves_the_pour_playing_and_an_empty_list_plays_nothing()
    {
        using var game = Player(1, out var p);
        p.WaterPouring_Method();
        p.StopLoopTime();
        // Stopping the loop clears the flag without cutting the voice: the count is still 1 five
        // frames later.
        Assert.False(p.audio!.Loop);
        game.Frames(5);
        Assert.Equal(1, p.audio.VoiceCount);
        // The switch is stored as 1, so a click would normally add a voice; the count staying at 1
        // is down to the empty list.
        p.Click_Sound.Clear();
        p.Click_SoundPlay();
        Assert.Equal(1, p.audio.VoiceCount);
    }

    [Fact]
    public void Music_keepers_keep_the_first_and_later_copies_never_start()
    {
        // One builder serves both scenes, so the second load really does create rival copies with
        // the same names and components.
        var build = () =>
        {
            var music = new Entity("Music");
            music.Add<BgSoundController>();
            var src = music.Add<AudioSource>();
            // Ten seconds outlasts the few frames stepped here, so a missing voice cannot be a
            // tune that simply ended.
            src.Clip = ClipMaker.Tone("keeper-tune", 440, 10f);
            src.PlayOnEnable = true;
            var tune = new Entity("Tune");
            tune.Add<BgSoundScript>();
            var t = tune.Add<AudioSource>();
            t.Clip = ClipMaker.Tone("keeper-tune2", 660, 10f);
            t.PlayOnEnable = true;
        };
        var second = TestGame.RegisterFixture(build);
        using var game = TestGame.Fixture(build);
        game.Frames(3);
        var first = BgSoundController.Instance!;
        var firstTune = Entity.Find("Tune")!;
        // A non-zero mark: if the scene change replaced the manager, the 7 would be lost.
        GameManager_N.Instance._TotalEarnCoin = 7;
        game.Load(second);
        game.Frames(3);
        Assert.Same(first, BgSoundController.Instance);
        Assert.Single(Entity.FindAllOfType<BgSoundController>());
        Assert.Single(Entity.FindAllOfType<BgSoundScript>());
        Assert.Same(firstTune, Entity.Find("Tune"));
        // Two keepers with one voice apiece make 2; a later copy that started its tune as well
        // would push the count higher.
        Assert.Equal(2, game.World.System<AudioSystem>().VoiceCount);   // one of each, none restarted
        Assert.Equal(7, GameManager_N.Instance._TotalEarnCoin);
    }

    [Fact]
    public void Game_manager_starts_at_zero_on_first_use_in_a_later_scene()
    {
        var later = TestGame.RegisterFixture(() => new Entity("Later"));
        using var game = TestGame.Fixture(() => new Entity("First"));
        // The test does not touch the manager in the first scene, so its first request for
        // Instance comes after this load.
        game.Load(later);
        var gm = GameManager_N.Instance;
        Assert.Equal(0, gm._TotalEarnCoin);
        Assert.Equal(Vector3.Zero, gm.is_old_position);
        Assert.Same(gm, GameManager_N.Instance);
    }

    /// <summary>
    /// The parts are joined unpadded: 2024, 6 and 7 give "202467", then 9, 5 and 3 give "953" after
    /// the underscore.
    /// </summary>
    [Theory]
    [InlineData(2024, 6, 7, 9, 5, 3, "202467_953")]
    [InlineData(2024, 12, 31, 23, 59, 59, "20241231_235959")]
    public void Screenshot_stamp_drops_leading_zeros(int y, int mo, int d, int h, int mi, int s, string stamp) =>
        Assert.Equal(stamp, GeneralScript.Stamp(new DateTime(y, mo, d, h, mi, s)));

    [Fact]
    public void Capture_hides_one_object_shows_another_saves_under_norvanti_and_shares_the_path()
    {
        // A fixed clock makes the file name predictable and gives both shots below the same stamp.
        var now = new DateTime(2024, 6, 7, 9, 5, 3);
        GameBootstrap();
        using var game = GameHost.Headless(clock: () => now, developer: true);
        Log.Echo = false;
        var scene = TestGame.RegisterFixture(() =>
        {
            new Entity("Main Camera").Add<Camera>();
            new Entity("Kit").Add<GeneralScript>();
            Square("Hide", visible: true);
            Square("Show", visible: false);
        });
        game.Load(scene);
        game.Step();
        var seen = new List<string>();
        var recording = game.World.System<DrawSystem>().Recording!;
        // Runs at the moment of capture, so the names it collects show what was being drawn in the
        // picture itself. A 4 by 2 picture at three bytes a pixel needs 24 bytes.
        ScreenCapture.Source = () =>
        {
            seen.AddRange(recording.Calls.Select(c => c.Source?.Owner.Name ?? ""));
            return new ScreenCapture.Picture(4, 2, new byte[24]);
        };
        try
        {
            var kit = game.Get<GeneralScript>("Kit");
            kit.TakeScreenShot(game.Get("Hide"), game.Get("Show"));
            game.Step();
            Assert.Contains("Show", seen);
            Assert.DoesNotContain("Hide", seen);
            game.Step();
            game.Step();
            // Find is used as the visibility check here: after the shot "Hide" is back, and
            // "Show", which began inactive, is no longer found.
            Assert.NotNull(Entity.Find("Hide"));
            Assert.Null(Entity.Find("Show"));
            var file = Path.Combine(game.World.Options.DataFolder, "Norvanti", "TempImages202467_953.png");
            Assert.True(File.Exists(file));
            var firstBytes = File.ReadAllBytes(file);
            // A wider picture, 8 by 2 with 48 bytes, makes the second file differ from the first
            // although both are black.
            ScreenCapture.Source = () => new ScreenCapture.Picture(8, 2, new byte[48]);
            // With null for both objects there is nothing to hide or show, yet the shot is still
            // saved and shared.
            kit.TakeScreenShot(null, null);
            game.Frames(3);
            Assert.NotEqual(firstBytes, File.ReadAllBytes(file));    // same second, same name: replaced
            var shares = Assert.IsType<CardShare>(PlatformServices.Share).Shares;
            Assert.Equal(2, shares.Count);
            // Slashes are made alike first, so the comparison does not depend on which separator
            // the platform uses.
            Assert.All(shares, s => Assert.Equal(file.Replace('\\', '/'), s.File!.Replace('\\', '/')));
            Assert.NotNull(Entity.Find("ShareCard"));
        }
        finally { ScreenCapture.Source = null; }
    }

    // The "Picture saved!" card shows the picture just saved, small: here a screen red on its left
    // and blue on its right.
    [Fact]
    public void The_share_card_shows_a_thumbnail_of_the_picture_just_saved()
    {
        GameBootstrap();
        using var game = GameHost.Headless(developer: true);
        Log.Echo = false;
        game.Load(TestGame.RegisterFixture(() => { new Entity("Main Camera").Add<Camera>(); new Entity("Kit").Add<GeneralScript>(); }));
        game.Step();
        const int w = 32, h = 18;
        var rgb = new byte[w * h * 3];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Rows follow one another at three bytes a pixel. On the top row, x = 15 starts at
                // byte 45 and sets red there; x = 16 starts at 48 and sets blue at 50.
                int i = (y * w + x) * 3;
                if (x < w / 2) rgb[i] = 255; else rgb[i + 2] = 255;
            }
        ScreenCapture.Source = () => new ScreenCapture.Picture(w, h, rgb);
        try
        {
            game.Get<GeneralScript>("Kit").TakeScreenShot(null, null);
            game.Frames(3);
            var card = game.Get<ShareCard>("ShareCard");
            var thumb = card.Thumbnail!;
            // The draw call is matched by the sprite itself and must be at least 120 wide, so a
            // thumbnail that exists but is not drawn, or is drawn tiny, fails.
            Assert.True(game.World.System<DrawSystem>().Recording!.Calls.Any(c => c.Sprite == thumb && c.Size.X >= 120f), "no thumbnail drawn on the card");
            var painted = ArtKit.Rasterise(thumb)!;
            // Sampled 20 pixels in from each side at mid-height, away from both the border and the
            // middle, where the colours meet.
            var left = painted.Pixel(20, painted.Height / 2);
            var right = painted.Pixel(painted.Width - 20, painted.Height / 2);
            Assert.True(left.R > 0.9f && left.B < 0.1f, $"left of the thumbnail is {left}");
            Assert.True(right.B > 0.9f && right.R < 0.1f, $"right of the thumbnail is {right}");
        }
        finally { ScreenCapture.Source = null; }
    }

    static void GameBootstrap() => Scoopville.Game.GameBoot.RegisterScenes();

    /// <summary>
    /// The sprite makes the entity appear in the recorded draw calls, where it is recognised by its
    /// owner's name.
    /// </summary>
    static void Square(string name, bool visible)
    {
        var e = new Entity(name);
        e.Add<SpriteRenderer>().Sprite = new Sprite(name, 100, 100);
        e.SetActive(visible);
    }
}
