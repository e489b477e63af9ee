/*
 * Plays the memory game through a test host and checks what its dialogs, sounds and small helpers
 * leave behind. The board tests come in through MemoryRoad's Missions and Board, while the helper
 * tests build a bare fixture of a few entities. A press or a scene load is followed by game.Frames
 * or game.Seconds where its effect needs time, so those waits are part of what is tested. The game
 * keeps static state, such as AudioSources.instance and GameManager1.previousGridCell, which the
 * tests read directly.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;
using Scoopville.Game.SceneBuilders;
using static Scoopville.Tests.Game.MiniGames.Memory.MemoryRoad;
using Stars = Scoopville.Game.MiniGames.Memory.TableLevel.StarsNumber;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// The dialogs, the backdrop, the sound sources and the small helpers around the board.
public class DialogTests
{
    static bool Lit(GameHost game, string star) => game.Get<StateAnimator>(star).IsIn("Shown");

    [Theory]
    [InlineData(Stars.THREE, 3)]
    [InlineData(Stars.TWO, 2)]
    [InlineData(Stars.ONE, 1)]
    [InlineData(Stars.ZERO, 0)]
    public void The_win_dialogs_stars_light_half_a_second_apart_with_a_chime_each(Stars stars, int count)
    {
        using var game = Missions();
        Board(game, "Mission-1");
        var win = Entity.FindOfType<WinDialog>()!;
        BlackArea.Show();
        win.Show(stars);
        string[] names = { "FirstStarFading", "SecondStarFading", "ThirdStarFading" };
        var audio = game.World.System<AudioSystem>();
        for (int step = 0; step < 3; step++)
        {
            // The looks fall at 0.45, 0.95 and 1.45 seconds, so a star that came a whole step late
            // would be missed. With TWO the lit counts are 1, 2, 2 and the chimes 1, 1, 0.
            game.Seconds(step == 0 ? 0.45f : 0.5f);
            Assert.Equal(Math.Min(step + 1, count), names.Count(n => Lit(game, n)));
            // Each chime is short: the one just lit is the one sounding.
            Assert.Equal(step < count ? 1 : 0, audio.CountPlaying(MemorySounds.Star.Name));
        }
        win.Hide();
        game.Frames(1);
        Assert.False(Shown(game, "WinDialog"));
        // Shown again, the stars start dark.
        win.Show(Stars.ONE);
        // 1.5 seconds is past all three looks above, so a second or third star still lit from the
        // first showing would be seen here.
        game.Seconds(1.5f);
        Assert.Equal(new[] { true, false, false }, names.Select(n => Lit(game, n)));
    }

    [Fact]
    public void The_win_dialog_and_its_backdrop_take_every_press_beside_their_buttons()
    {
        using var game = Missions();
        Board(game, "Mission-1");
        FindAll(game);
        game.Seconds(1f);
        var level = Probes.TextOf(game.Get("Level"));
        // Each press goes to the screen point of the covered object, not to the object itself, so
        // whatever lies on top there receives it.
        foreach (var under in new[] { "GridCell-1", "RefreshButton", "NextButton", "MenuButton" })
            game.ClickAt(game.World.System<PointerRouter>().ScreenPointOf(game.Get(under))!.Value);
        game.Frames(2);
        Assert.Equal(MemorySceneNames.Game, game.Scene);
        Assert.Equal(level, Probes.TextOf(game.Get("Level")));
        Assert.True(Shown(game, "WinDialog"));
        Assert.Null(GameManager1.previousGridCell);
    }

    [Fact]
    public void The_first_open_counts_the_game_once_and_five_games_report_at_every_backdrop()
    {
        using var game = TestGame.Start();
        game.Load(MemorySceneNames.Main);
        game.Frames(1);
        // The store keys are spelled this way, "palyall" included; another spelling would read a
        // different entry.
        Assert.Equal((1, 1), (game.Store.GetInt("setplayMemoryCard"), game.Store.GetInt("palyall")));
        game.Load(MemorySceneNames.Missions);
        game.Frames(1);
        Assert.Equal(1, game.Store.GetInt("palyall"));

        game.Store.SetInt("palyall", 5);
        AchievementsSetup.Ensure();
        game.Frames(1);
        game.Load(MemorySceneNames.Main);
        game.Frames(1);
        game.Load(MemorySceneNames.Options);
        game.Frames(1);
        // The total of 400 is reached over both loads, and the count stays at 5: reporting does
        // not use it up.
        Assert.Equal(400f, game.Store.GetFloat("PlayAllMiniGame"));
        Assert.Equal(5, game.Store.GetInt("palyall"));
    }

    [Fact]
    public void A_second_set_of_sound_sources_is_gone_the_frame_it_wakes_and_the_music_plays_on()
    {
        using var game = TestGame.Start(MemorySceneNames.Main);
        game.Frames(2);
        var first = AudioSources.instance!;
        Assert.True(first.audioSources[0].IsPlaying);
        game.Load(MemorySceneNames.Missions);
        // No frame is stepped after the load, so the newcomer must already be gone here; comparing
        // with the instance kept from before shows that the older one survived.
        Assert.Single(Entity.FindAllOfType<AudioSources>());
        Assert.Same(first, Entity.Find(AudioSources.ObjectName)!.Get<AudioSources>());
        Assert.True(first.audioSources[0].IsPlaying);
    }

    [Fact]
    public void A_one_shot_sound_goes_once_its_clip_has_played()
    {
        using var game = TestGame.Start(MemorySceneNames.Main);
        var source = UIExtension.PlayOneShotClipAt(MemorySounds.Ding, Vector3.Zero, 0.5f)!;
        Assert.Equal(("one shot audio", 0.5f, false), (source.Owner.Name, source.Volume, source.Loop));
        // Zero volume and a missing clip each give null, so callers must be ready for no source.
        Assert.Null(UIExtension.PlayOneShotClipAt(MemorySounds.Ding, Vector3.Zero, 0f));
        Assert.Null(UIExtension.PlayOneShotClipAt(null, Vector3.Zero, 1f));
        game.Seconds(MemorySounds.Ding.Length + 0.1f);
        Assert.False(source.Owner.Alive);
    }

    [Fact]
    public void The_volume_sliders_start_at_the_sources_and_set_them()
    {
        using var game = TestGame.Start(MemorySceneNames.Main);
        game.Frames(1);
        game.Click("OptionsBtn");
        game.Frames(2);
        var music = AudioSources.instance!.audioSources[0];
        Assert.Equal(music.Volume, game.Get<Slider>("MusicSlider").Value);
        // A press at a quarter of the width should give about 0.25, and the range leaves 0.1 on
        // either side. Music staying at 0.6 shows that each slider moves its own source: index 0
        // is music, index 1 effects.
        var slider = game.Get<RectLayout>("EffectsSlider").ScreenRect;
        game.ClickAt(new Vector2(slider.X + slider.Width * 0.25f, slider.Y + slider.Height / 2f));
        Assert.InRange(AudioSources.instance.audioSources[1].Volume, 0.15f, 0.35f);
        Assert.Equal(0.6f, music.Volume);
    }

    [Fact]
    public void No_and_yes_close_the_questions_and_a_hidden_question_takes_no_press()
    {
        using var game = TestGame.Start(MemorySceneNames.Main);
        game.Frames(1);
        game.Click("OptionsBtn");
        game.Frames(2);
        Assert.False(game.Get("ExitConfirmDialog/Panel").ActiveInTree);
        game.Click("QuitBtn");
        game.Frames(1);
        Assert.True(Shown(game, ConfirmDialog.ExitName));
        Assert.True(Shown(game, BlackArea.ObjectName));
        game.Click("ResetBtn");   // under the backdrop: nothing happens
        game.Frames(1);
        Assert.False(Shown(game, ConfirmDialog.ResetName));
        game.Click("NoButton");
        game.Frames(1);
        Assert.Contains("Exit Confirm Dialog : No button clicked", Log.Texts);
        Assert.False(Shown(game, ConfirmDialog.ExitName));
        Assert.False(Shown(game, BlackArea.ObjectName));
        // The same flag is false after No and true after Yes, so the quit hangs on the answer and
        // not on QuitBtn.
        Assert.False(game.World.QuitRequested);
        game.Click("QuitBtn");
        game.Frames(1);
        game.Click("YesButton");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Reset_before_the_packs_were_ever_opened_still_clears_the_file()
    {
        using var game = TestGame.Start();
        // The file is laid down before the first scene opens, and Options is loaded without
        // passing Missions. Level 2 starts open with two stars and must end locked with none;
        // level 1 loses its three.
        Write(game.World.Options.DataFolder, ProgressFixtures.List(ProgressFixtures.Mission(1, false,
            ProgressFixtures.Level(1, false, Stars.THREE), ProgressFixtures.Level(2, false, Stars.TWO), ProgressFixtures.Level(3, true), ProgressFixtures.Level(4, true))));
        game.Load(MemorySceneNames.Options);
        game.Frames(2);
        game.Click("ResetBtn");
        game.Frames(1);
        game.Click("YesButton");
        game.Frames(1);
        Assert.Equal(new[] { Stars.ZERO, Stars.ZERO }, Stored(game)[0].levelsData.Take(2).Select(l => l.starsNumber));
        Assert.True(Stored(game)[0].levelsData[1].isLocked);
    }

    [Fact]
    public void The_helpers_size_about_the_pivot_pad_numbers_and_find_a_child_by_tag()
    {
        using var game = TestGame.Fixture(() =>
        {
            var ui = InterfaceBuilder.Overlay("Helpers");
            var box = ui.Image("Box", at: (0, 0), size: (100, 50));
            // A pivot of (0, 1) is the upper left corner, so that corner must hold still. Growing
            // from 50 to 80 high therefore moves OffsetMin.Y down by 30, as the corner is
            // OffsetMin plus the height.
            box.Layout.Pivot = new Vector2(0f, 1f);
            new Entity("Plain", box.Owner);
            new Entity("Tagged", box.Owner) { Tag = "Mission" };
        });
        var layout = game.Get<RectLayout>("Box");
        var corner = layout.OffsetMin + new Vector2(0, layout.Size.Y);
        UIExtension.SetSize(layout, new Vector2(160, 80));
        Assert.Equal(new Vector2(160, 80), layout.Size);
        Assert.Equal(corner, layout.OffsetMin + new Vector2(0, layout.Size.Y));
        // Numbers under ten get a 0 in front, and -3 is one of them, so the 0 lands before its
        // sign.
        Assert.Equal(("07", "10", "0-3"), (UIExtension.IntToString(7), UIExtension.IntToString(10), UIExtension.IntToString(-3)));
        Assert.Equal("Tagged", UIExtension.FindChildByTag(game.Get("Box"), "Mission")!.Name);
        // An empty tag matches nothing, though "Plain" was given no tag, and a null parent gives
        // null.
        Assert.Null(UIExtension.FindChildByTag(game.Get("Box"), ""));
        Assert.Null(UIExtension.FindChildByTag(null, "Mission"));
    }

    [Fact]
    public void A_timed_remover_takes_its_object_away_after_its_time()
    {
        using var game = TestGame.Fixture(() => new Entity("Puff").Add<Scoopville.Game.MiniGames.Memory.Destroy>().time = 0.5f);
        // Looks at 0.4 and 0.6 seconds bracket the 0.5 set on the component.
        game.Seconds(0.4f);
        Assert.NotNull(game.Find("Puff"));
        game.Seconds(0.2f);
        Assert.Null(game.Find("Puff"));
    }

    [Fact]
    public void A_star_effect_lands_in_front_of_its_object_turned_as_asked()
    {
        using var game = TestGame.Fixture(() =>
        {
            var holder = new Entity("Holder");
            holder.Transform.Position = new Vector3(2, 3, 0);
            holder.Add<StarsEffect>().effect = Entity.Template("Sparkle");
        });
        var copy = game.Get<StarsEffect>("Holder").CreateStarsEffect()!;
        // The holder's x and y are kept while z becomes -5. The test sets no direction, so the -1
        // on X is what the component gives by default.
        Assert.Equal(new Vector3(2, 3, -5), copy.Transform.Position);
        Assert.Equal(-1f, copy.Transform.LocalScale.X);
        Assert.Same(game.Get("Holder"), copy.Parent);
    }
}
