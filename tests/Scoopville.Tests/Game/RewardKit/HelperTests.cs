/*
 * Covers the small helpers of the kit, namely sounds, the bin, toasts, objects kept across scenes
 * and the character pick, for the plain copy, the twin or both. Tests on a single page get it from
 * Helpers and may reach its sound helper through Call. The tests of what survives a load register
 * their pages as scenes first and then load them in turn within one game, since a kept object can
 * be told from a new one only there.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.RewardKit;
using Scoopville.Game.SceneBuilders;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.RewardKit;

public class HelperTests
{
    static GameHost Helpers(bool twin) => PageFixture.Page(KitPages.Helpers, twin);

    /// <summary>
    /// Finds whichever copy of the sound helper sits on PageContent and calls it by message name,
    /// so one test body serves both. The method names are strings that the compiler doesn't check.
    /// Without an argument the message is sent without one.
    /// </summary>
    static void Call(GameHost g, string method, string? arg = null)
    {
        var h = (Component?)g.Find("PageContent")!.Get<SoundHalper>() ?? g.Find("PageContent")!.Get<SoundHelperZefra>()!;
        if (arg == null) h.Owner.SendMessage(method); else h.Owner.SendMessage(method, arg);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_leaves_a_playing_sound_alone_play_once_overlaps_and_stop_stops(bool twin)
    {
        using var game = Helpers(twin);
        var tune = game.Get<AudioSource>("HelperTune");
        Call(game, "PlaySound", "HelperTune");
        Call(game, "PlaySound", "HelperTune");
        Assert.True(tune.IsPlaying);
        Assert.Equal(1, tune.VoiceCount);
        Call(game, "PlaySoundOnce", "HelperTune");
        Call(game, "PlaySoundOnce", "HelperTune");
        // The second PlaySound added no voice, so the count is 1 from that pair plus 2 from the
        // PlaySoundOnce calls.
        Assert.Equal(3, tune.VoiceCount);
        Call(game, "StopSound", "HelperTune");
        Assert.False(tune.IsPlaying);
        Call(game, "PlaySound", "NoSuchSound");
        // PageContent is a real object, yet the helper is expected to log it just like a name that
        // doesn't exist.
        Call(game, "StopSound", "PageContent");
        Assert.True(Log.Contains("Sound Not Found: NoSuchSound"));
        Assert.True(Log.Contains("Sound Not Found: PageContent"));
    }

    [Fact]
    public void Laughs_come_from_one_to_twenty_only()
    {
        using var game = Helpers(false);
        var heard = new HashSet<int>();
        // With even draws, the chance that 300 of them miss a given laugh is 0.95 to the power of
        // 300, about 2 in ten million. Stopping a heard laugh keeps it from being counted again on
        // the next pass.
        for (int i = 0; i < 300; i++)
        {
            Call(game, "PlayBabyLaugh");
            for (int n = 1; n <= 20; n++)
            {
                var s = game.Get<AudioSource>("laugh" + n);
                if (s.IsPlaying) { heard.Add(n); s.Stop(); }
            }
        }
        Assert.Equal(Enumerable.Range(1, 20).ToHashSet(), heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bin_takes_stickers_and_toys_only(bool twin)
    {
        using var game = Helpers(twin);
        var bin = game.Find("TrashBin")!.Transform.Position;
        // All three get the same spot in the bin, so a different outcome comes from the object and
        // not from its position.
        foreach (var n in new[] { "HelperSticker", "HelperToy", "HelperBall" })
            game.Find(n)!.Transform.Position = bin + new Vector3(0.2f, 0.3f, 0f);
        game.Seconds(0.2f);
        Assert.Null(game.Find("HelperSticker"));
        Assert.Null(game.Find("HelperToy"));
        Assert.NotNull(game.Find("HelperBall"));
        Assert.True(game.Get<AudioSource>("trash 3Snd").IsPlaying);
    }

    [Fact]
    public void A_dragged_sticker_lands_in_the_bin()
    {
        using var game = Helpers(false);
        game.Press("HelperSticker");
        var bin = game.Find("TrashBin")!.Transform.Position;
        // The drag goes in tenths from (2.2, 1.8) to the bin: i = 5 is halfway and i = 10 is the
        // bin itself. The bin may take the sticker on the way, so it is looked up again before
        // each move.
        for (int i = 1; i <= 10; i++)
        {
            var s = game.Find("HelperSticker");
            if (s == null) break;
            game.DragTo(PageFixture.Screen(2.2f + (bin.X - 2.2f) * i / 10f, 1.8f + (bin.Y - 1.8f) * i / 10f));
        }
        game.Release();
        game.Seconds(0.1f);
        Assert.Null(game.Find("HelperSticker"));
    }

    [Fact]
    public void Each_copy_keeps_one_toast_object_and_every_request_shows_its_text()
    {
        var plain = PageFixture.Register(KitPages.Helpers, false);
        var twin = PageFixture.Register(KitPages.Helpers, true);
        using var game = TestGame.Start(seed: 1);
        var toasts = new OverlayToast();
        // The toast service is static and outlives this game, so the finally block puts a new one
        // in place even when an assertion fails.
        PlatformServices.Toast = toasts;
        try
        {
            game.Load(plain);
            game.Step();
            var first = ToastMessage.Instance;
            Assert.NotNull(first);
            game.Click("ShowToastBtn");
            game.Click("ShowToastBtn");
            // Both clicks come without a frame in between, so the second request must neither
            // replace the first nor be dropped.
            Assert.Equal(new[] { "Hello from the kit! 1", "Hello from the kit! 2" }, toasts.Toasts.Select(t => t.Text));
            game.Load(twin);
            game.Step();
            game.Load(plain);
            game.Step();
            // The first instance has to live through the twin's page and the return to the plain
            // one. The reloaded page may bring a component of its own, but must not take over the
            // static instance.
            Assert.Same(first, ToastMessage.Instance);
            Assert.NotNull(ToastMessageZefra.Instance);
            Assert.Equal(2, Entity.FindAllOfType<ToastMessage>().Count);
            Assert.False(ToastMessage._Isok);
        }
        finally { PlatformServices.Toast = new OverlayToast(); }
    }

    [Fact]
    public void The_twin_keeps_its_particles_across_scenes_and_one_music_keeper()
    {
        var twin = PageFixture.Register(KitPages.Helpers, true);
        using var game = TestGame.Start(seed: 1);
        game.Load(twin);
        game.Step();
        var manager = SoundManagerZefra.Instance;
        Assert.NotNull(manager);
        // Two more loads of the same page give duplicates a chance to pile up and the kept manager
        // a chance to lose its particles.
        game.Load(twin);
        game.Step();
        game.Load(twin);
        game.Step();
        Assert.Same(manager, SoundManagerZefra.Instance);
        Assert.NotNull(manager!._TaskCompletePart);
        // Comparing with a fresh lookup by name shows that the manager holds the particle object
        // now in the world, not one destroyed with an earlier scene.
        Assert.Same(game.Find("TaskComplete"), manager._TaskCompletePart!.Owner);
        Assert.Same(game.Find("MyPart"), manager._LevelCompletePart!.Owner);
        Assert.Single(Entity.FindAllOfType<BgSoundScriptZefra>());
        // The predicate narrows the check to the kept manager, so it passes with other components
        // of this type around. The music keeper above has no such filter and must be alone.
        Assert.Single(Entity.FindAllOfType<SoundManagerZefra>(), m => m == manager);
    }

    [Fact]
    public void Picking_a_character_stores_it_before_the_load()
    {
        using var game = Helpers(false);
        game.Click("PickCharacterBtn");
        game.Step();
        // The value is read after the scene has changed, so it must have reached the store and not
        // just the clicked object.
        Assert.Equal(2, game.Store.GetInt("Selected_Ch"));
        Assert.Equal(KitGallery.Name, game.Scene);
    }
}
