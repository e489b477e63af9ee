/*
 * Plays levels through to a win or a time-out and checks what is recorded and which screen or
 * level comes next. A test starts from a progress file, fresh or written by a callback, reaches a
 * level with Board and wins it with FindAll. Results are then read in three places: Stored decodes
 * the file on disk, Record looks in DataManager's lists in memory, and Probes and Shown read the
 * screen. Starting states are passed to Missions as callbacks because the file has to be there
 * before the packs open.
 */
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;
using Scoopville.Game.SceneBuilders;
using static Scoopville.Tests.Game.MiniGames.Memory.MemoryRoad;
using static Scoopville.Tests.Game.MiniGames.Memory.ProgressFixtures;
using Stars = Scoopville.Game.MiniGames.Memory.TableLevel.StarsNumber;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// A win's bookkeeping and the ways between levels: the stars kept, the next level opened, the
// next and back buttons, the win dialog's Next, the menu and the back key.
public class LevelRoadTests
{
    // "Animal Friends" with the given levels open; the other packs fresh.
    static Action<string> Open(params int[] levels) => folder => Write(folder, List(
        Mission(1, false, Enumerable.Range(1, 4).Select(i => Level(i, !levels.Contains(i))).ToArray()),
        Mission(2, true, Level(1, false), Level(2, true), Level(3, true), Level(4, true)),
        Mission(3, true, Level(1, false))));

    /// <summary>
    /// Looks up a level of pack 1 in memory, not in the file. It works only once
    /// DataManager.instance exists, and a missing pack or level ends in a null reference.
    /// </summary>
    static DataManager.LevelData Record(int level) => DataManager.FindMissionDataById(1, DataManager.instance!.filterdMissionsData)!.FindLevelDataById(level)!;

    [Fact]
    public void A_replay_keeps_the_last_result_even_a_lower_one()
    {
        using var game = Missions();
        Board(game, "Mission-1");
        FindAll(game);
        Assert.Equal(Stars.THREE, Stored(game)[0].levelsData[0].starsNumber);
        Assert.False(Stored(game)[0].levelsData[1].isLocked);

        game.Click("WinMenu");
        game.Frames(2);
        game.Click("Level-1");
        game.Frames(2);
        // The replay is entered by pressing Level-1 and not through Board, so the test waits for
        // the cards itself. The 31 seconds added are spent without a press, and they bring the
        // result from three stars down to one, which must replace the better one in the file.
        game.Seconds(3.7f + 31f);
        FindAll(game);
        Assert.Equal(Stars.ONE, Stored(game)[0].levelsData[0].starsNumber);
        Assert.True(System.IO.File.Exists(PathIn(game, FileName + ".bak")));
    }

    [Fact]
    public void The_stars_are_there_again_after_the_game_is_closed_and_opened()
    {
        var folder = Path.Combine(Path.GetTempPath(), "scoopville-memory-" + Guid.NewGuid().ToString("N")[..8]);
        try
        {
            // The inner block disposes the first host before the second one opens the same folder.
            using (var first = TestGame.Start(MemorySceneNames.Missions, dataFolder: folder))
            {
                first.Frames(2);
                Board(first, "Mission-1");
                FindAll(first);
            }
            // This host is disposed when the try block is left, which is before finally deletes
            // the folder it uses.
            using var again = TestGame.Start(MemorySceneNames.Missions, dataFolder: folder);
            again.Frames(2);
            Assert.Equal("3/12", Stars(again, "Mission-1"));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void Winning_the_last_level_opens_nothing_more()
    {
        using var game = Missions(Open(1, 2, 3, 4));
        Board(game, "Mission-1", level: 4);
        FindAll(game);
        // There is no level 5 to unlock: the list keeps its four entries, and the win itself is
        // still recorded on level 4.
        Assert.Equal(4, Stored(game)[0].levelsData.Count);
        Assert.True(Record(4).starsNumber != Stars.ZERO);
    }

    [Fact]
    public void Without_a_progress_record_or_a_save_the_win_dialog_still_shows_and_the_failure_is_logged()
    {
        using var game = Missions();
        Board(game, "Mission-1");
        // Emptied only when the board is up, so that the win, and not the way to the board, meets
        // the missing record. The miss is logged as an error and the dialog comes up regardless.
        DataManager.instance!.filterdMissionsData = new Scoopville.Game.MiniGames.Memory.RecordList<DataManager.MissionData>();
        FindAll(game);
        game.Seconds(1f);
        Assert.True(Shown(game, "WinDialog"));
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("Level result not recorded", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_win_and_each_time_out_counts_one_memory_game()
    {
        using var game = TestGame.Start(MemorySceneNames.Logo);
        game.Seconds(5.3f);
        game.Click("PlayBtn");
        game.Frames(2);
        Board(game, "Mission-1");
        FindAll(game);
        Assert.Equal(1f, game.Store.GetFloat("PlayMinigameMemoryCard"));
        game.Click("WinNext");
        game.Frames(2);
        // No card is pressed on this second level, so after the opening waits the 60 seconds run
        // its time out, and the count goes from 1 to 2.
        game.Seconds(3.7f + 1.2f + 60f);
        Assert.True(Shown(game, "TimeOutDialog"));
        Assert.Equal(2f, game.Store.GetFloat("PlayMinigameMemoryCard"));
    }

    // On level 2 of the four: next with level 3 locked or open; back; on the last; back on the
    // first. The operations the arrows call (the win dialog's Next calls them too, and the
    // arrows refuse presses where they lead nowhere).
    [Theory]
    [InlineData(2, new[] { 1, 2 }, true, 2, true)]
    [InlineData(2, new[] { 1, 2, 3 }, true, 3, false)]
    [InlineData(2, new[] { 1, 2 }, false, 1, false)]
    [InlineData(4, new[] { 1, 2, 3, 4 }, true, 4, true)]
    [InlineData(1, new[] { 1, 2 }, false, 1, true)]
    public void Next_and_back_move_along_open_levels_and_knock_at_a_locked_one(int from, int[] open, bool next, int to, bool locked)
    {
        // A true "locked" stands for a sound being expected, not only for a locked level: next
        // from level 4 and back from level 1 lead to no level at all, yet a sound is due. With 1
        // and 2 open, next from 2 stays at 2 and sounds; with 3 open too it moves to 3 in silence.
        using var game = Missions(Open(open));
        Board(game, "Mission-1", level: from);
        int before = CountOneShots(game);
        var events = game.Get<UIEvents>("UIEvents");
        if (next) events.GameNextButtonEvent(); else events.GameBackButtonEvent();
        game.Frames(2);
        Assert.Equal(to, LevelsTable.selectedLevelID);
        Assert.Equal("Level " + to, Probes.TextOf(game.Get("Level")));
        Assert.Equal(locked, CountOneShots(game) > before);
    }

    /// <summary>
    /// A one-shot's object goes away once its clip has played, so this counts the sounds of the
    /// moment, not all that were ever started.
    /// </summary>
    static int CountOneShots(GameHost game) => Entity.FindAllOfType<AudioSource>().Count(s => s.Owner.Name == "one shot audio");

    [Fact]
    public void The_arrows_dim_where_they_lead_nowhere()
    {
        using var game = Missions(Open(1, 2, 3, 4));
        Board(game, "Mission-1", level: 1);
        // Level 1 has nothing before it and level 4 nothing after it; three presses of next lead
        // from one end to the other.
        Assert.Equal(0.5f, game.Get<Image>("BackButton").Color.A);
        Assert.False(game.Get<Button>("BackButton").Interactable);
        Assert.Equal(1f, game.Get<Image>("NextButton").Color.A);
        game.Click("NextButton"); game.Frames(2);
        game.Click("NextButton"); game.Frames(2);
        game.Click("NextButton"); game.Frames(2);
        Assert.Equal("Level 4", Probes.TextOf(game.Get("Level")));
        Assert.Equal(0.5f, game.Get<Image>("NextButton").Color.A);
        Assert.Equal(1f, game.Get<Image>("BackButton").Color.A);
    }

    [Theory]
    [InlineData("Mission-1", 4, MemorySceneNames.Levels)]
    [InlineData("Mission-1", 2, MemorySceneNames.Game)]
    [InlineData("Mission-3", 1, MemorySceneNames.Missions)]
    public void The_win_dialogs_next_goes_on_or_back_to_the_table_or_the_packs(string mission, int level, string scene)
    {
        // All four levels are open, so the cases differ only in position: level 4 is the last and
        // goes to the table, level 2 goes on to 3, and Mission-3 has a single level and goes to
        // the packs.
        using var game = Missions(folder => Write(folder, List(
            Mission(1, false, Level(1, false), Level(2, false), Level(3, false), Level(4, false)),
            Mission(2, true, Level(1, false), Level(2, true), Level(3, true), Level(4, true)),
            Mission(3, false, Level(1, false)))));
        Board(game, mission, level);
        FindAll(game);
        game.Seconds(1f);
        game.Click("WinNext");
        game.Frames(2);
        Assert.Equal(scene, game.Scene);
        if (scene == MemorySceneNames.Game)
        {
            // The scene name stays the same in this case, so the level text and the closed dialog
            // have to prove that the game went on.
            Assert.Equal("Level 3", Probes.TextOf(game.Get("Level")));
            Assert.False(Shown(game, "WinDialog"));
            Assert.False(Shown(game, BlackArea.ObjectName));
        }
    }

    [Theory]
    [InlineData("Mission-1", MemorySceneNames.Levels)]
    [InlineData("Mission-3", MemorySceneNames.Missions)]
    public void The_back_key_on_the_board_leads_to_the_table_or_for_a_single_level_to_the_packs(string mission, string scene)
    {
        using var game = Missions();
        Board(game, mission);
        game.Tap(Key.Escape);
        game.Frames(1);
        Assert.Equal(scene, game.Scene);
    }

    [Theory]
    [InlineData(MemorySceneNames.Missions, MemorySceneNames.Main)]
    [InlineData(MemorySceneNames.HowToPlay, MemorySceneNames.Main)]
    [InlineData(MemorySceneNames.Options, MemorySceneNames.Main)]
    public void The_back_key_of_each_screen_leads_one_step_back(string from, string to)
    {
        // The screen is opened directly with none before it, so the way back cannot come from a
        // history of visited screens.
        using var game = TestGame.Start(from);
        game.Frames(2);
        game.Tap(Key.Escape);
        game.Frames(1);
        Assert.Equal(to, game.Scene);
    }

    [Fact]
    public void The_back_key_on_the_table_leads_to_the_packs()
    {
        using var game = Missions();
        game.Click("Mission-2");
        game.Frames(2);
        game.Tap(Key.Escape);
        game.Frames(1);
        Assert.Equal(MemorySceneNames.Missions, game.Scene);
    }

    [Fact]
    public void A_single_level_pack_skips_the_table_and_hides_the_arrows()
    {
        using var game = Missions();
        Assert.Equal("0/3", Stars(game, "Mission-3"));
        // With one level the press on the pack leads straight to the board, so Board skips its
        // step on the table.
        Board(game, "Mission-3");
        Assert.Equal("Things That Go", Probes.TextOf(game.Get("MissionTitle")));
        Assert.False(game.Get("NextButton").ActiveSelf);
        Assert.False(game.Get("BackButton").ActiveSelf);
    }

    [Fact]
    public void Pack_stars_add_up_and_a_value_out_of_range_counts_nothing()
    {
        using var game = Missions(folder => Write(folder, List(
            Mission(1, false, Level(1, false, Stars.THREE), Level(2, false, Stars.TWO), Level(3, false), Level(4, false, Stars.ONE)),
            Mission(2, true, Level(1, false, (Stars)7), Level(2, true), Level(3, true), Level(4, true)),
            Mission(3, true, Level(1, false, Stars.TWO)))));
        // Pack 1 adds 3 + 2 + 0 + 1 = 6, out of 4 levels times 3. The 7 in pack 2 lies outside the
        // star values and adds 0, and on the table it shows three grey stars.
        Assert.Equal(("6/12", "0/12", "2/3"), (Stars(game, "Mission-1"), Stars(game, "Mission-2"), Stars(game, "Mission-3")));
        game.Click("Mission-2");
        game.Frames(2);
        Assert.All(new[] { "FirstStar", "SecondStar", "ThirdStar" }, s =>
            Assert.Equal(MemoryArt.StarGrey, game.Get<Image>("Level-1/Stars/" + s).Sprite!.Name));
    }

    [Fact]
    public void The_table_shows_each_open_levels_stars_and_locks_the_rest()
    {
        using var game = Missions(folder => Write(folder, List(
            Mission(1, false, Level(1, false, Stars.TWO), Level(2, false), Level(3, true), Level(4, true)),
            Mission(2, true, Level(1, false), Level(2, true), Level(3, true), Level(4, true)),
            Mission(3, true, Level(1, false)))));
        game.Click("Mission-1");
        game.Frames(2);
        Assert.Equal("Animal Friends", Probes.TextOf(game.Get("TopTitle")));
        Assert.Equal(new[] { MemoryArt.StarGold, MemoryArt.StarGold, MemoryArt.StarGrey },
            new[] { "FirstStar", "SecondStar", "ThirdStar" }.Select(s => game.Get<Image>("Level-1/Stars/" + s).Sprite!.Name));
        Assert.Equal("2", Probes.TextOf(game.Get("Level-2/LevelTitle")));
        Assert.True(game.Get("Level-3/Lock").ActiveInTree);
        Assert.False(game.Get<Button>("Level-3").Interactable);
        game.Click("Level-3");
        game.Frames(2);
        Assert.Equal(MemorySceneNames.Levels, game.Scene);
    }

    [Theory]
    [InlineData("Mission-x", 0)]
    [InlineData("Mission-12-b", 12)]
    [InlineData("Pack", 0)]
    public void A_pack_takes_its_number_from_its_name(string name, int id)
    {
        using var game = TestGame.Fixture(() =>
        {
            var card = new Entity(name);
            card.Add<LevelsManager>();
            card.Add<Scoopville.Game.MiniGames.Memory.Mission>();
        });
        var mission = game.Get<Scoopville.Game.MiniGames.Memory.Mission>(name);
        // The number is the part after the first dash: "Mission-12-b" gives 12. "x" is no number
        // and "Pack" has no dash, so both give 0 and log the name as invalid.
        Assert.Equal(id, mission.ID);
        Assert.Equal(id == 0, Log.Texts.Contains("Invalid Mission Name"));
        // The title falls back to the ID, so a bad name still reads "Pack 0"; on this bare card
        // the star count comes back empty.
        Assert.Equal("Pack " + id, mission.missionTitle);
        Assert.Equal("", mission.GetStarsCount());
    }
}
