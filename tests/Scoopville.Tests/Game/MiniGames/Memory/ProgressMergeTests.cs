/*
 * Compares three states of the progress each time "Missions" opens: the packs in the scene, the
 * records in the file and the list in DataManager. Packs builds a small scene of its own, while
 * the other tests put a file under the usual three packs. Of turns a list into one line of text,
 * so that locks and stars of a whole list can be checked at once, in memory and as stored.
 */
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;
using static Scoopville.Tests.Game.MiniGames.Memory.MemoryRoad;
using static Scoopville.Tests.Game.MiniGames.Memory.ProgressFixtures;
using Stars = Scoopville.Game.MiniGames.Memory.TableLevel.StarsNumber;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// How the scene's packs and the file come together each time "Missions" opens, and the reset.
public class ProgressMergeTests
{
    // A scene of packs named as given, each with that many levels.
    static void Packs(params (string Name, int Levels)[] packs)
    {
        // The order matters for a scene built by hand: the DataManager comes first, each card has
        // its tag and levels before its Mission component, and Missions is added when the cards
        // are complete.
        new Entity(nameof(DataManager)).Add<DataManager>();
        foreach (var (name, levels) in packs)
        {
            var card = new Entity(name) { Tag = Scoopville.Game.MiniGames.Memory.Mission.MissionTag };
            var manager = card.Add<LevelsManager>();
            for (int i = 0; i < levels; i++) manager.levels.Add(new Level());
            card.Add<Scoopville.Game.MiniGames.Memory.Mission>();
        }
        new Entity("Missions").Add<Missions>();
    }

    /// <summary>
    /// Writes each mission as its ID, o for open or L for locked, then the lock and star count of
    /// each level. Mission 1, open, with three stars on level 1 and level 2 locked reads "1o:o3L0".
    /// </summary>
    static string Of(Scoopville.Game.MiniGames.Memory.RecordList<DataManager.MissionData> list) =>
        string.Join(" ", list.Select(m => $"{m.ID}{(m.isLocked ? "L" : "o")}:" + string.Concat(m.levelsData.Select(l => (l.isLocked ? "L" : "o") + (int)l.starsNumber))));

    [Fact]
    public void A_first_run_opens_the_first_pack_in_name_order_and_each_first_level()
    {
        using var game = TestGame.Fixture(() => Packs(("Mission-2", 6), ("Mission-10", 1), ("Mission-1", 4)));
        // Names sort as text, so Mission-10 comes before Mission-2. Only the first pack is open,
        // but the first level of each pack is, ready for when its pack opens.
        Assert.Equal("1o:o0L0L0L0 10L:o0 2L:o0L0L0L0L0L0", Of(Stored(game)));
        Assert.Equal(Of(Stored(game)), Of(DataManager.instance!.filterdMissionsData!));
    }

    [Fact]
    public void A_pack_whose_level_count_changed_starts_fresh_and_is_written_while_the_others_keep_theirs()
    {
        using var game = Missions(folder => Write(folder, List(
            Mission(1, false, Level(1, false, Stars.THREE), Level(2, false, Stars.ONE), Level(3, false)),
            Mission(2, false, Level(1, false, Stars.TWO), Level(2, false), Level(3, true), Level(4, true)),
            Mission(3, true, Level(1, false, Stars.ONE)))));
        // Pack 1 has three levels in the file and four in the scene, so its stars and open levels
        // are dropped. Packs 2 and 3 match and keep their stars and locks, including pack 2 being
        // open.
        Assert.Equal("1o:o0L0L0L0 2o:o2o0L0L0 3L:o1", Of(Stored(game)));
        Assert.Equal(("0/12", "2/12", "1/3"), (Stars(game, "Mission-1"), Stars(game, "Mission-2"), Stars(game, "Mission-3")));
    }

    [Fact]
    public void A_pack_gone_from_the_scene_drops_from_memory_without_a_write()
    {
        var file = List(Mission(1, false, Level(1, false), Level(2, true), Level(3, true), Level(4, true)),
            Mission(2, true, Level(1, false), Level(2, true), Level(3, true), Level(4, true)),
            Mission(3, true, Level(1, false)), Mission(9, true, Level(1, false, Stars.THREE)));
        byte[]? written = null;
        // The bytes are taken inside the callback, before the scene opens, so that a write during
        // loading would show as a difference or as a .bak file. Mission 9 therefore stays in the
        // file although memory no longer has it.
        using var game = Missions(folder => { Write(folder, file); written = System.IO.File.ReadAllBytes(Path.Combine(folder, FileName)); });
        Assert.DoesNotContain(DataManager.instance!.filterdMissionsData!, m => m.ID == 9);
        Assert.Equal(written, System.IO.File.ReadAllBytes(PathIn(game)));
        Assert.False(System.IO.File.Exists(PathIn(game, FileName + ".bak")));
    }

    [Fact]
    public void A_reset_opens_only_the_first_records_in_memory_at_once_and_a_later_win_keeps_it()
    {
        using var game = Missions(folder => Write(folder, List(
            Mission(1, false, Level(1, false, Stars.THREE), Level(2, false, Stars.TWO), Level(3, false, Stars.ONE), Level(4, false)),
            Mission(2, false, Level(1, false, Stars.TWO), Level(2, false), Level(3, true), Level(4, true)),
            Mission(3, false, Level(1, false, Stars.ONE)))));
        Assert.True(DataManager.instance!.ResetGameData());
        Assert.Contains("Game Data has been reset successfully", Log.Texts);
        // Memory is checked before the file: the reset has to show at once, without the scene
        // being opened again.
        Assert.Equal("1o:o0L0L0L0 2L:o0L0L0L0 3L:o0", Of(DataManager.instance.filterdMissionsData!));
        Assert.Equal("1o:o0L0L0L0 2L:o0L0L0L0 3L:o0", Of(Stored(game)));

        // A win saves the list in memory, so old stars still held there would return to the file
        // here. Only level 1 gains its three stars, and level 2 opens.
        Board(game, "Mission-1");
        FindAll(game);
        Assert.Equal("1o:o3o0L0L0 2L:o0L0L0L0 3L:o0", Of(Stored(game)));
    }

    [Fact]
    public void A_reset_without_a_file_changes_nothing()
    {
        using var game = Missions();
        // Opening the scene has just written fresh progress, so the file has to be removed again
        // to reach this case. The reset then returns false and does not create one.
        System.IO.File.Delete(PathIn(game));
        Assert.False(DataManager.instance!.ResetGameData());
        Assert.False(System.IO.File.Exists(PathIn(game)));
    }
}
