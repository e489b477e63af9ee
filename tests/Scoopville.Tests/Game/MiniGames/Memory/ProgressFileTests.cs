/*
 * Opens the "Missions" scene over a data folder prepared by each test and checks what the player
 * sees, what is stored afterwards and what was logged. The callback given to Missions puts files
 * in that folder, and ExceptionLines then tells a damaged file (one line) from a missing one
 * (none). The first half covers the binary file with its .bak, .tmp and .damaged companions, the
 * second the XML form. The byte builders at the end make streams that differ from a good one in
 * one respect, so that each refusal has a single cause.
 */
using System.Text;
using Scoopville.Engine;
using Scoopville.Game.MiniGames.Memory;
using static Scoopville.Tests.Game.MiniGames.Memory.MemoryRoad;
using static Scoopville.Tests.Game.MiniGames.Memory.ProgressFixtures;
using Stars = Scoopville.Game.MiniGames.Memory.TableLevel.StarsNumber;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// The progress file when it is missing, damaged or hostile, and when it cannot be written:
// "Missions" always opens with progress, a damaged file is kept aside, nothing is thrown.
public class ProgressFileTests
{
    // The three packs with stars on the first level of "Animal Friends": a good file.
    static Scoopville.Game.MiniGames.Memory.RecordList<DataManager.MissionData> Good(Stars first = Stars.TWO) => List(
        Mission(1, false, Level(1, false, first), Level(2, false), Level(3, true), Level(4, true)),
        Mission(2, true, Level(1, false), Level(2, true), Level(3, true), Level(4, true)),
        Mission(3, true, Level(1, false)));

    /// <summary>
    /// Checks the cards and the stored file together, since either could be right alone. The totals
    /// are three stars a level: 12 for the packs of four levels, 3 for the pack with one. In fresh
    /// progress only the first pack is open.
    /// </summary>
    static void Fresh(GameHost game)
    {
        Assert.Equal(("0/12", "0/12", "0/3"), (Stars(game, "Mission-1"), Stars(game, "Mission-2"), Stars(game, "Mission-3")));
        var stored = Stored(game);
        Assert.Equal(new[] { 1, 2, 3 }, stored.Select(m => m.ID));
        Assert.Equal(new[] { false, true, true }, stored.Select(m => m.isLocked));
    }

    [Fact]
    public void A_missing_file_is_told_apart_from_a_damaged_one_and_fresh_progress_is_written()
    {
        using var game = Missions();
        // A missing file is reported with its own message and no exception line, and leaves no
        // .damaged copy; a first run must not look like a loss of data.
        Assert.Contains(Log.Texts, t => t.EndsWith("findthepairs.bin is not exists", StringComparison.Ordinal));
        Assert.Equal(0, ExceptionLines);
        Fresh(game);
        Assert.False(System.IO.File.Exists(PathIn(game, FileName + ".damaged")));
    }

    [Fact]
    public void The_example_cut_at_every_length_is_kept_aside_and_fresh_progress_used()
    {
        var example = ProgressBinaryWriter.Write(ProgressFixtures.Example());
        // Starts at 0, so an empty file counts as damaged and not as missing, and stops one byte
        // short of the full, valid stream. Each cut gets its own game, disposed before the next
        // one starts.
        for (int cut = 0; cut < example.Length; cut++)
        {
            using var game = Missions(folder => System.IO.File.WriteAllBytes(Path.Combine(folder, FileName), example[..cut]));
            Assert.True(ExceptionLines == 1, $"cut at {cut}: {ExceptionLines} exception lines");
            // The copy kept aside must hold the very bytes found, so nothing is lost by writing
            // fresh progress over the file.
            Assert.Equal(example[..cut], System.IO.File.ReadAllBytes(PathIn(game, FileName + ".damaged")));
            Fresh(game);
            // The failure is logged, yet it must not add to the world's count of guarded
            // exceptions.
            Assert.Equal(0, game.World.GuardedExceptions);
        }
    }

    /// <summary>
    /// Each entry goes wrong in its own way. The two renamed classes keep a readable layout, so
    /// only the name can refuse them. The length of 2,147,483,647 comes with a null run for just 3
    /// slots. The lengths 5,000 and 70,000 are matched by their runs; 5,000 is below the limit of
    /// 65,536 and must be refused because the file is far shorter than that.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged => new()
    {
        { "zero-filled", new byte[4096] },
        { "a process class as the mission class", Renamed("DataManager+MissionData", "System.Diagnostics.Process") },
        { "a mission class of another name", Renamed("DataManager+MissionData", "DataManager+MissionDataX") },
        { "a level list as the root", LevelListRoot() },
        { "a mission array of 2,147,483,647", WithArrayLength(int.MaxValue, nulls: 3) },
        { "a size above the array", SizeAboveLength() },
        { "an array longer than the file", WithArrayLength(5000, nulls: 4999) },
        { "an array over 65,536", WithArrayLength(70_000, nulls: 69_999) },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_hostile_file_is_refused_before_its_values_are_used(string why, byte[] file)
    {
        // This counter adds up what the thread has allocated and does not fall when garbage is
        // collected, so a large array that was dropped again would still show. The limit of 64 MiB
        // also has to cover starting the game. An array of 2,147,483,647 references would need
        // about 16 GiB in a 64-bit process.
        long before = GC.GetAllocatedBytesForCurrentThread();
        using var game = Missions(folder => System.IO.File.WriteAllBytes(Path.Combine(folder, FileName), file));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 64L << 20, why + ": memory grew");
        Assert.Equal(1, ExceptionLines);
        Assert.True(System.IO.File.Exists(PathIn(game, FileName + ".damaged")), why);
        Fresh(game);
    }

    [Fact]
    public void A_file_over_one_mebibyte_is_never_read()
    {
        // The size is 1,048,577 bytes, one more than the limit. Zeros would be refused for their
        // content as well, so the message about 1 MiB is what shows that the size decided.
        using var game = Missions(folder => System.IO.File.WriteAllBytes(Path.Combine(folder, FileName), new byte[(1 << 20) + 1]));
        Assert.Equal(1, ExceptionLines);
        Assert.Contains(Log.Texts, t => t.Contains("larger than 1 MiB", StringComparison.Ordinal));
        Fresh(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_good_backup_stands_in_for_a_damaged_or_missing_file_and_becomes_the_file(bool damagedMain)
    {
        // With true, the main file is there but cut to 40 bytes; with false there is none. The
        // backup is the same good file in both cases.
        using var game = Missions(folder =>
        {
            if (damagedMain) System.IO.File.WriteAllBytes(Path.Combine(folder, FileName), ProgressBinaryWriter.Write(Good())[..40]);
            Write(folder, Good(), FileName + ".bak");
        });
        Assert.Equal("2/12", Stars(game, "Mission-1"));
        // The stars must be in the stored progress too and not only on the card, so that the
        // recovery outlasts this run.
        Assert.Equal(Stars.TWO, Stored(game)[0].levelsData[0].starsNumber);
        // Only a main file that existed can be set aside and logged, so both checks follow
        // damagedMain.
        Assert.Equal(damagedMain, System.IO.File.Exists(PathIn(game, FileName + ".damaged")));
        Assert.Equal(damagedMain ? 1 : 0, ExceptionLines);
    }

    [Fact]
    public void With_both_damaged_both_are_kept_aside_and_fresh_progress_used()
    {
        using var game = Missions(folder =>
        {
            System.IO.File.WriteAllBytes(Path.Combine(folder, FileName), ProgressBinaryWriter.Write(Good())[..40]);
            System.IO.File.WriteAllBytes(Path.Combine(folder, FileName + ".bak"), new byte[512]);
        });
        // One line for each of the two files. The backup gets a name of its own, .bak.damaged, so
        // it does not replace the copy of the main file.
        Assert.Equal(2, ExceptionLines);
        Assert.True(System.IO.File.Exists(PathIn(game, FileName + ".damaged")));
        Assert.Equal(new byte[512], System.IO.File.ReadAllBytes(PathIn(game, FileName + ".bak.damaged")));
        Fresh(game);
    }

    [Fact]
    public void A_stale_temporary_file_is_never_read_and_the_next_write_replaces_it()
    {
        using var game = Missions(folder =>
        {
            Write(folder, Good());
            System.IO.File.WriteAllBytes(Path.Combine(folder, FileName + ".tmp"), Encoding.UTF8.GetBytes("garbage"));
        });
        // The stars come from the main file, and the lack of an exception line shows that the
        // garbage was not even tried.
        Assert.Equal("2/12", Stars(game, "Mission-1"));
        Assert.Equal(0, ExceptionLines);
        // Saves the list already in memory, so the stored stars must stay as they were while the
        // stale temporary file disappears.
        Assert.True(DataManager.instance!.SaveMissionsToFile(DataManager.instance.filterdMissionsData));
        Assert.False(System.IO.File.Exists(PathIn(game, FileName + ".tmp")));
        Assert.Equal(Stars.TWO, Stored(game)[0].levelsData[0].starsNumber);
    }

    // As root a permission bit stops nothing, so a folder stands where the temporary file goes.
    [Fact]
    public void When_every_write_fails_memory_keeps_the_progress_and_the_old_file_stays()
    {
        using var game = Missions(folder =>
        {
            Write(folder, Good(Stars.ONE));
            Directory.CreateDirectory(Path.Combine(folder, FileName + ".tmp"));
        });
        var old = System.IO.File.ReadAllBytes(PathIn(game));
        Board(game, "Mission-1");
        // Counted once the board is open, so that only the saves that follow are measured.
        int before = ExceptionLines;
        FindAll(game);
        game.Seconds(1f);
        Assert.True(Shown(game, "WinDialog"));
        Assert.Equal(before + 1, ExceptionLines);
        // Memory moves on to THREE while the file still says ONE: a win counts for the session
        // even when it cannot be stored.
        Assert.Equal(Stars.THREE, DataManager.FindMissionDataById(1, DataManager.instance!.filterdMissionsData)!.levelsData[0].starsNumber);
        Assert.Equal(old, System.IO.File.ReadAllBytes(PathIn(game)));
        // A backup here would mean that the old file had been touched before the new one was
        // completely written.
        Assert.False(System.IO.File.Exists(PathIn(game, FileName + ".bak")));

        // A reset that cannot be stored reports false and leaves the stars in memory, unlike the
        // win above, which stays in memory although its save failed.
        Assert.False(DataManager.instance.ResetGameData());
        Assert.Equal(before + 2, ExceptionLines);
        Assert.Equal(Stars.THREE, DataManager.FindMissionDataById(1, DataManager.instance.filterdMissionsData)!.levelsData[0].starsNumber);
        // The listing includes folders, so the one blocking the temporary name appears too. It is
        // sorted because the order of a directory listing is not guaranteed. Nothing else, such as
        // a .bak or .damaged file, may have been left behind.
        Assert.Equal(new[] { FileName, FileName + ".tmp" }, Directory.GetFileSystemEntries(game.World.Options.DataFolder, "findthepairs*").Select(Path.GetFileName).Order());
    }

    // ---- the text form ----

    const string Xml = "findthepairs.xml";

    /// <summary>
    /// The method is set in the folder callback, together with the file, so that the DataManager is
    /// already on XML when progress is loaded. With null no file is written.
    /// </summary>
    static GameHost XmlMissions(string? file) => Missions(folder =>
    {
        DataManager.Ensure().serilizationMethod = DataManager.SerilizationMethod.XML;
        if (file != null) System.IO.File.WriteAllText(Path.Combine(folder, Xml), file);
    });

    /// <summary>
    /// Each entity from lol2 on repeats the one before it ten times, so lol9 stands for 100,000,000
    /// copies of "lol", or 300 million characters, from a text of about a kilobyte. Expanding it
    /// would go far over the memory limit in the test that uses it.
    /// </summary>
    const string Laughs =
        "<?xml version=\"1.0\"?><!DOCTYPE lolz [<!ENTITY lol \"lol\"><!ENTITY lol2 \"&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;&lol;\">" +
        "<!ENTITY lol3 \"&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;&lol2;\"><!ENTITY lol4 \"&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;&lol3;\">" +
        "<!ENTITY lol5 \"&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;&lol4;\"><!ENTITY lol6 \"&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;&lol5;\">" +
        "<!ENTITY lol7 \"&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;&lol6;\"><!ENTITY lol8 \"&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;&lol7;\">" +
        "<!ENTITY lol9 \"&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;&lol8;\">]>" +
        "<ArrayOfMissionData><MissionData><ID>&lol9;</ID></MissionData></ArrayOfMissionData>";

    /// <summary>
    /// The first entry stops after 300 characters, before the root element is closed; the second
    /// has no markup at all.
    /// </summary>
    public static TheoryData<string, string> DamagedXml => new()
    {
        { "cut mid-element", Encoding.UTF8.GetString(ProgressXml.Write(Good()))[..300] },
        { "not XML", "stars: 3, 2, 1" },
        { "nested entities", Laughs },
    };

    [Theory]
    [MemberData(nameof(DamagedXml))]
    public void A_damaged_text_file_is_kept_aside_and_written_anew(string why, string file)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        using var game = XmlMissions(file);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 64L << 20, why + ": memory grew");
        Assert.Equal(1, ExceptionLines);
        // The refused text is kept unchanged, and a readable document with the three packs takes
        // its place under the normal name.
        Assert.Equal(file, System.IO.File.ReadAllText(PathIn(game, Xml + ".damaged")));
        Assert.Equal("0/12", Stars(game, "Mission-1"));
        var written = ProgressXml.Read(System.IO.File.ReadAllBytes(PathIn(game, Xml)));
        Assert.Equal(new[] { 1, 2, 3 }, written.Select(m => m.ID));
    }

    [Fact]
    public void An_outside_entity_is_refused_at_the_document_type_and_no_other_file_is_read()
    {
        // The random suffix keeps runs that share the temporary folder apart. The content is a
        // plain number because the entity stands where a mission ID is read.
        var secret = Path.Combine(Path.GetTempPath(), "scoopville-secret-" + Guid.NewGuid().ToString("N")[..8]);
        System.IO.File.WriteAllText(secret, "7");
        try
        {
            var file = $"<?xml version=\"1.0\"?><!DOCTYPE m [<!ENTITY s SYSTEM \"file://{secret}\">]>" +
                       "<ArrayOfMissionData><MissionData><ID>&s;</ID></MissionData></ArrayOfMissionData>";
            var before = System.IO.File.GetLastAccessTimeUtc(secret);
            using var game = XmlMissions(file);
            Assert.Equal(1, ExceptionLines);
            // Any parse failure would give an exception line; the mention of the DTD shows that
            // reading stopped at the document type, before the entity was used.
            Assert.Contains(Log.Texts, t => t.StartsWith("Exception : ", StringComparison.Ordinal) && t.Contains("DTD", StringComparison.Ordinal));
            Assert.DoesNotContain(DataManager.instance!.filterdMissionsData!, m => m.ID == 7);
            Assert.True(System.IO.File.Exists(PathIn(game, Xml + ".damaged")));
        }
        finally { System.IO.File.Delete(secret); }
    }

    [Fact]
    public void A_good_text_file_keeps_its_stars_and_a_win_writes_it_by_name()
    {
        using var game = XmlMissions(Encoding.UTF8.GetString(ProgressXml.Write(Good())));
        Assert.Equal("2/12", Stars(game, "Mission-1"));
        Board(game, "Mission-1");
        FindAll(game);
        // Good() holds no THREE, so the text can only come from the win, and it shows that stars
        // are stored by name and not as a number. The save also leaves a .bak beside the file.
        Assert.Contains("<starsNumber>THREE</starsNumber>", System.IO.File.ReadAllText(PathIn(game, Xml)));
        Assert.True(System.IO.File.Exists(PathIn(game, Xml + ".bak")));
    }

    // ---- fixtures: the example with one thing changed ----

    static byte[] Example() => NrbfBytes.Example().Bytes;

    /// <summary>
    /// Takes out the old name with its length byte and puts in the new one with its own, so the
    /// stream stays readable even when the two differ in length.
    /// </summary>
    static byte[] Renamed(string from, string to)
    {
        var bytes = new List<byte>(Example());
        var old = Encoding.UTF8.GetBytes(from);
        // Searching with the length byte finds the class name alone. "DataManager+MissionData" is
        // preceded by 23, while the array type "DataManager+MissionData[]" starts with the same
        // text but is preceded by 25.
        int at = ProgressBinaryTests.Find(bytes.ToArray(), Prefixed(old));
        bytes.RemoveRange(at, old.Length + 1);
        bytes.InsertRange(at, Prefixed(Encoding.UTF8.GetBytes(to)));
        return bytes.ToArray();
    }

    /// <summary>
    /// One byte is enough for the length only below 128 bytes, since the format spreads longer
    /// lengths over several bytes. The names used here are far shorter.
    /// </summary>
    static byte[] Prefixed(byte[] text) => new[] { (byte)text.Length }.Concat(text).ToArray();

    /// <summary>
    /// A complete, consistent stream whose root is a list of levels where a list of missions
    /// belongs, so only the type of the root can refuse it.
    /// </summary>
    static byte[] LevelListRoot() => new NrbfBytes()
        .Header().Library(2)
        .ListClass(1, NrbfBytes.LevelList, "DataManager+LevelData[]", 2).Ref(3).Int(1).Int(1)
        .Array(3, 4, "DataManager+LevelData", 2).Ref(4).Nulls256(3)
        .LevelClass(4, 2).Int(1).Bool(false).StarsClass(-5, 2, 0)
        .End().Bytes;

    // The mission array's length changed, its empty slots written as one long run to match.
    static byte[] WithArrayLength(int length, int nulls) => new NrbfBytes()
        .Header().Library(2)
        .ListClass(1, NrbfBytes.MissionList, "DataManager+MissionData[]", 2).Ref(3).Int(1).Int(1)
        .Array(3, length, "DataManager+MissionData", 2).Ref(4).Nulls(nulls)
        .MissionClass(4, 2).Int(1).Bool(false).Ref(5)
        .ListClass(5, NrbfBytes.LevelList, "DataManager+LevelData[]", 2).Ref(6).Int(0).Int(0)
        .Array(6, 0, "DataManager+LevelData", 2)
        .End().Bytes;

    /// <summary>
    /// The list claims 5 entries while its array has a single slot; trusting the size would read
    /// past the end of the array.
    /// </summary>
    static byte[] SizeAboveLength() => new NrbfBytes()
        .Header().Library(2)
        .ListClass(1, NrbfBytes.MissionList, "DataManager+MissionData[]", 2).Ref(3).Int(5).Int(1)
        .Array(3, 1, "DataManager+MissionData", 2).Ref(4)
        .MissionClass(4, 2).Int(1).Bool(false).Ref(5)
        .ListClass(5, NrbfBytes.LevelList, "DataManager+LevelData[]", 2).Ref(6).Int(0).Int(0)
        .Array(6, 0, "DataManager+LevelData", 2)
        .End().Bytes;
}
