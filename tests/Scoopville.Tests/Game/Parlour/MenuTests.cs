/*
 * Loads the home from a chosen store and checks what entering it writes, plays and shows. Home
 * leaves the privacy card unanswered, so a test without the Returning seed is a first run. Sound
 * is followed on two levels: the stored choices, "isMusic" and "SoundCount", and what comes of
 * them in AppController.issound, the mixer volume and the audio sources. The order kind in
 * "tenLevel" is settled as the scene loads, so those tests load it again and read the store
 * afterwards.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game.Parlour;

// The ice-cream menu on entering and starting: defaults, the order kind, the sound switch and
// the music picker.
public class MenuTests
{
    static GameHost Home(Action<SettingsStore>? seed = null, string? folder = null) => MenuHome.Start(seed, answered: false, folder: folder);

    static void Returning(SettingsStore s) => MenuHome.Answered(s);

    [Fact]
    public void An_empty_store_gets_the_first_run_defaults_and_stays_silent_until_the_privacy_button()
    {
        using var game = Home();
        Assert.True(game.Store.Has("uniCornConeVlaue"));
        // The fallback of -1 makes a missing key fail the check, where a fallback of 0 would look
        // just like the stored default.
        Assert.Equal(0f, game.Store.GetFloat("uniCornConeVlaue", -1f));
        Assert.Equal(0, game.Store.GetInt("tenLevel", -1));
        Assert.Equal(0, game.Store.GetInt("firsttime", -1));
        Assert.Equal(0, game.Store.GetInt("AfterUnicornUnlock", -1));
        Assert.Equal(1, game.Store.GetInt("SoundCount"));
        Assert.Equal("1", game.Get<Text>("SoundCountText").Content);
        Assert.True(game.Get("Track1").ActiveSelf);
        Assert.False(AppController.issound);
        // The track's entity is already active as the chosen one; it is the disabled source that
        // keeps it quiet until the card is answered.
        Assert.False(game.Get<AudioSource>("Track1").Enabled);
        Assert.False(game.Get<AudioSource>("bg").IsPlaying);
        Assert.True(game.Get("PrivacyPanel").ActiveSelf);

        game.Click("PrivacyOk");
        Assert.True(AppController.issound);
        Assert.Equal(1, game.Store.GetInt("isFirstTimeInGame"));
        Assert.Equal(1, game.Store.GetInt("Policy"));
        Assert.True(game.Get<AudioSource>("bg").IsPlaying);
        Assert.True(game.Get<AudioSource>("Track1").IsPlaying);
    }

    [Fact]
    public void The_privacy_button_with_music_muted_keeps_the_sound_off_and_the_volume_at_zero()
    {
        // The card is still up here, so PrivacyOk would normally start the sound; the stored mute
        // has to win over it.
        using var game = Home(s => s.SetInt("isMusic", 1));
        game.Click("PrivacyOk");
        Assert.False(AppController.issound);
        Assert.Equal(0f, AudioMixer.Volume);
        Assert.False(game.Get<AudioSource>("Track1").IsPlaying);
    }

    [Fact]
    public void A_returning_player_follows_the_stored_music_switch_and_sees_no_card()
    {
        using var game = Home(Returning);
        Assert.True(AppController.issound);
        Assert.Equal(1f, AudioMixer.Volume);
        Assert.True(game.Get<AudioSource>("bg").IsPlaying);
        Assert.False(game.Get("PrivacyPanel").ActiveSelf);
    }

    [Fact]
    public void The_first_menu_after_a_full_bar_brings_unicorn_orders_then_the_kind_is_drawn_at_each_start()
    {
        // The kind is seeded as 0, so the 1 read next can come only from this first load, which
        // also stores "AfterUnicornUnlock". Later loads find that key set and draw the kind.
        using var game = Home(s => { s.SetInt("isComplete", 1); s.SetInt("tenLevel", 0); });
        Assert.Equal(1, game.Store.GetInt("tenLevel"));
        Assert.Equal(1, game.Store.GetInt("AfterUnicornUnlock"));

        var seen = new HashSet<int>();
        // If both kinds are equally likely, sixteen loads miss one of them about once in 32768
        // runs. Comparing the whole set also rules out a third value.
        for (int i = 0; i < 16; i++)
        {
            game.Load(HomeScene.Name);
            game.Frames(2);
            seen.Add(game.Store.GetInt("tenLevel"));
        }
        Assert.Equal(new HashSet<int> { 0, 1 }, seen);
    }

    [Fact]
    public void While_no_bar_is_complete_the_order_kind_keeps_its_value()
    {
        // "isComplete" is not set, so neither the first load nor the second touches the kind, and
        // the unlock key stays at its default of 0.
        using var game = Home(s => s.SetInt("tenLevel", 1));
        game.Load(HomeScene.Name);
        game.Frames(2);
        Assert.Equal(1, game.Store.GetInt("tenLevel"));
        Assert.Equal(0, game.Store.GetInt("AfterUnicornUnlock", -1));
    }

    [Fact]
    public void The_picker_cycles_one_two_three_off_and_keeps_its_choice_across_a_restart()
    {
        // A fresh name for each run keeps an earlier run's settings out of this one.
        var folder = Path.Combine(Path.GetTempPath(), "scoopville-menu-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var game = Home(Returning, folder: folder))
            {
                var labels = new List<string>();
                for (int i = 0; i < 3; i++)
                {
                    game.Click("MusicBtn");
                    labels.Add(game.Get<Text>("SoundCountText").Content);
                }
                // The picker starts on track 1, so three presses give 2, 3 and off. Off is shown
                // as X and stored as 0.
                Assert.Equal(new[] { "2", "3", "X" }, labels);
                Assert.Equal(0, game.Store.GetInt("SoundCount", -1));
                Assert.All(new[] { "Track1", "Track2", "Track3" }, t => Assert.False(game.Get(t).ActiveSelf));
            }
            // The first host is disposed by now, so this one knows the choice only from the
            // folder. Returning runs again but sets just the two first-run keys and leaves
            // "SoundCount" alone.
            using (var game = Home(Returning, folder: folder))
            {
                Assert.Equal("X", game.Get<Text>("SoundCountText").Content);
                Assert.All(new[] { "Track1", "Track2", "Track3" }, t => Assert.False(game.Get(t).ActiveSelf));
                game.Click("MusicBtn");
                Assert.Equal("1", game.Get<Text>("SoundCountText").Content);
                Assert.True(game.Get("Track1").ActiveSelf);
                Assert.Equal(1, game.Store.GetInt("SoundCount"));
            }
        }
        finally { try { Directory.Delete(folder, true); } catch (IOException) { } }
    }

    [Fact]
    public void The_hint_bubble_goes_back_to_track_one_and_hides()
    {
        using var game = Home(s => { Returning(s); s.SetInt("SoundCount", 3); });
        Assert.Equal("3", game.Get<Text>("SoundCountText").Content);
        game.Click("XImage");
        Assert.Equal("1", game.Get<Text>("SoundCountText").Content);
        Assert.True(game.Get("Track1").ActiveSelf);
        Assert.False(game.Get("Track3").ActiveSelf);
        Assert.False(game.Get("XImage").ActiveSelf);
    }

    [Fact]
    public void Entering_destroys_a_leftover_order_holder()
    {
        using var game = TestGame.Start();
        var holder = new Entity("orderControler");
        // Without this the load itself would remove the entity, and its end would say nothing
        // about the menu.
        holder.KeepAcrossLoads();
        game.Load(HomeScene.Name);
        game.Frames(1);
        Assert.False(holder.Alive);
    }

    // The hint arrow nudges on its card; after the window shrinks to half, it is still on it.
    [Fact]
    public void The_privacy_cards_arrow_follows_the_card_when_the_screen_is_resized()
    {
        using var game = Home();
        game.Seconds(0.3f);
        using var small = new Scoopville.Tests.Engine.Interface.ScreenSize(640, 360);
        var c = new System.Numerics.Vector2[4];
        // Forty steps follow the arrow through its movement, so the check does not rest on one
        // lucky position.
        for (int i = 0; i < 40; i++)
        {
            game.Step();
            game.Get<RectLayout>("PrivacyPanelCard").WorldCorners(c);
            var arrow = game.Get("PrivacyArrow").Transform.Position;
            // Corners 0 and 2 lie opposite each other and hold the lowest and highest x and y of
            // the card.
            Assert.InRange(arrow.X, c[0].X, c[2].X);
            Assert.InRange(arrow.Y, c[0].Y, c[2].Y);
            // 360 is the height of the shrunken window, so a card and arrow that had left the
            // screen together would fail here.
            Assert.InRange(arrow.Y, 0, 360);
        }
    }
}
