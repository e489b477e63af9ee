/*
 * Checks the binary form of the progress lists in both directions. Lists built with
 * ProgressFixtures go through ProgressBinaryWriter and come back through ProgressBinaryReader,
 * while NrbfBytes builds streams by hand, so that the writer is also held against bytes it did not
 * produce. Beyond the records themselves, the tests follow two numbers of a RecordList, Capacity
 * and Version, which must survive the trip. Find locates a spot in a stream by its record bytes,
 * and ProgressFileTests uses it too.
 */
using Scoopville.Game.MiniGames.Memory;
using static Scoopville.Game.MiniGames.Memory.DataManager;
using static Scoopville.Tests.Game.MiniGames.Memory.ProgressFixtures;
using Stars = Scoopville.Game.MiniGames.Memory.TableLevel.StarsNumber;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// The binary progress file: the layout byte for byte, the list numbers it keeps, null runs, and
// streams of other ids and record forms that must still read.
public class ProgressBinaryTests
{
    [Fact]
    public void The_example_is_written_byte_for_byte_and_reads_back()
    {
        var bytes = ProgressBinaryWriter.Write(Example());
        // The round trip below could pass with a matching mistake in writer and reader; comparing
        // with the hand-built stream pins the layout itself.
        Assert.Equal(NrbfBytes.Example().Bytes, bytes);

        var back = ProgressBinaryReader.Read(bytes);
        var m = Assert.Single(back);
        Assert.Equal((1, false), (m.ID, m.isLocked));
        Assert.Equal(new[] { (1, false, Stars.ZERO), (2, true, Stars.ZERO) }, m.levelsData.Select(l => (l.ID, l.isLocked, l.starsNumber)));
        // One append gives Capacity 4 and Version 1. The level list had two appends, so it has the
        // same Capacity but Version 2.
        Assert.Equal((4, 1), (back.Capacity, back.Version));
        Assert.Equal((4, 2), (m.levelsData.Capacity, m.levelsData.Version));
    }

    [Fact]
    public void Several_missions_share_their_class_descriptions_and_keep_every_value()
    {
        var list = List(
            Mission(1, false, Level(1, false, Stars.THREE), Level(2, false, Stars.ONE), Level(3, true)),
            Mission(2, true, Level(1, false, Stars.TWO)),
            Mission(3, true));
        var back = ProgressBinaryReader.Read(ProgressBinaryWriter.Write(list));
        // Levels are flattened to text so that the tuples compare by value; mission 2 becomes (2,
        // True, "1FalseTWO").
        Assert.Equal(
            list.Select(m => (m.ID, m.isLocked, string.Join(",", m.levelsData.Select(l => $"{l.ID}{l.isLocked}{l.starsNumber}")))),
            back.Select(m => (m.ID, m.isLocked, string.Join(",", m.levelsData.Select(l => $"{l.ID}{l.isLocked}{l.starsNumber}")))));
        // Mission 3 never had a level appended, so its capacity is 0 and must not come back as the
        // first growth step of 4.
        Assert.Equal(0, back[2].levelsData.Capacity);
    }

    /// <summary>
    /// Capacity starts at 0, becomes 4 on the first append and doubles when full: the 17th level
    /// takes it from 16 to 32. Version rises by one for each append, so here it equals the count.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 4)]
    [InlineData(4, 4)]
    [InlineData(5, 8)]
    [InlineData(9, 16)]
    [InlineData(17, 32)]
    public void A_list_built_by_appending_has_the_capacity_of_a_growing_list(int count, int capacity)
    {
        var m = Mission(1, false, Enumerable.Range(1, count).Select(i => Level(i, true)).ToArray());
        Assert.Equal((capacity, count), (m.levelsData.Capacity, m.levelsData.Version));
        var back = ProgressBinaryReader.Read(ProgressBinaryWriter.Write(List(m)));
        Assert.Equal((capacity, count, count), (back[0].levelsData.Capacity, back[0].levelsData.Version, back[0].levelsData.Count));
    }

    [Fact]
    public void A_list_read_from_a_file_keeps_its_capacity_and_change_count()
    {
        // Appending one mission would give 4 and 1, so 16 and 7 can only come back if both numbers
        // really travel through the file.
        var read = RecordList<MissionData>.AsRead(new List<MissionData> { Mission(1, false) }, 16, 7);
        var back = ProgressBinaryReader.Read(ProgressBinaryWriter.Write(read));
        Assert.Equal((16, 7, 1), (back.Capacity, back.Version, back.Count));
    }

    // The empty slots after the entries: one null, a counted run of up to 255, a long run beyond.
    [Theory]
    [InlineData(1, new byte[] { 10, 11 })]
    [InlineData(2, new byte[] { 13, 2, 11 })]
    [InlineData(255, new byte[] { 13, 255, 11 })]
    [InlineData(256, new byte[] { 14, 0, 1, 0, 0, 11 })]
    [InlineData(70_000 - 1, new byte[] { 14, 0x6F, 0x11, 1, 0, 11 })]
    public void Empty_slots_are_written_as_null_runs(int empty, byte[] tail)
    {
        var list = RecordList<MissionData>.AsRead(new List<MissionData> { Mission(1, false) }, 1 + empty, 1);
        // The mission's own empty level list follows the root array, so look at the array's end.
        var bytes = ProgressBinaryWriter.Write(list);
        // Byte 9 is a reference record and 4 the object it points to: the only mission in the root
        // array. Skipping those 5 bytes lands on the first record for the empty slots. The closing
        // 11 of each tail ends the whole stream, not the array, so it is left out of the
        // comparison.
        var array = Find(bytes, new byte[] { 9, 4, 0, 0, 0 }) + 5;
        Assert.Equal(tail[..^1], bytes[array..(array + tail.Length - 1)]);
        // The reader accepts at most 65,536 slots. The last row has 70,000 (1 mission and 69,999
        // empty slots, 0x1116F, stored low byte first), which the writer still writes but the
        // reader refuses.
        if (1 + empty <= 65_536) Assert.Equal(1 + empty, ProgressBinaryReader.Read(bytes).Capacity);
        else Assert.Throws<InvalidDataException>(() => ProgressBinaryReader.Read(bytes));
    }

    [Fact]
    public void Other_ids_and_record_forms_still_read()
    {
        // Ids far from the writer's, every object described in full, the empty slots one by one
        // and the records in another order than the writer's.
        var bytes = new NrbfBytes()
            .Header(root: 100)
            .Library(7)
            .ListClass(100, NrbfBytes.MissionList, "DataManager+MissionData[]", 7).Ref(50).Int(2).Int(9)
            .Array(50, 4, "DataManager+MissionData", 7).Ref(60).Ref(61).Null().Null()
            .MissionClass(60, 7).Int(3).Bool(true).Ref(70)
            .MissionClass(61, 7).Int(1).Bool(false).Ref(71)
            .ListClass(71, NrbfBytes.LevelList, "DataManager+LevelData[]", 7).Ref(81).Int(0).Int(0)
            .ListClass(70, NrbfBytes.LevelList, "DataManager+LevelData[]", 7).Ref(80).Int(1).Int(1)
            .Array(81, 0, "DataManager+LevelData", 7)
            .Array(80, 1, "DataManager+LevelData", 7).Ref(90)
            .LevelClass(90, 7).Int(1).Bool(false).StarsClass(-5, 7, 2)
            .End().Bytes;
        var back = ProgressBinaryReader.Read(bytes);
        // The order follows the references in array 50, not the ids or the place of the records:
        // 60 comes first with ID 3. Its level list 70 is described after list 71, so references
        // have to be resolved whatever the record order.
        Assert.Equal(new[] { (3, true, 1), (1, false, 0) }, back.Select(m => (m.ID, m.isLocked, m.levelsData.Count)));
        Assert.Equal(Stars.TWO, back[0].levelsData[0].starsNumber);
        // Capacity is the array's length, two references and two nulls, while the list's size of 2
        // gives the number of missions.
        Assert.Equal((4, 9), (back.Capacity, back.Version));
    }

    [Fact]
    public void A_star_value_outside_the_four_names_is_kept_as_read()
    {
        var bytes = NrbfBytes.Example().Bytes;
        // The first level's star value: the last int before the second level record.
        int at = Find(bytes, new byte[] { 1, 8, 0, 0, 0, 7, 0, 0, 0 }) - 4;
        BitConverter.GetBytes(7).CopyTo(bytes, at);
        Assert.Equal((Stars)7, ProgressBinaryReader.Read(bytes)[0].levelsData[0].starsNumber);
    }

    /// <summary>
    /// Returns the first match, so a pattern must be specific enough to hit the intended spot. A
    /// missing pattern throws instead of giving an index that later arithmetic would turn into a
    /// wrong offset.
    /// </summary>
    internal static int Find(byte[] bytes, byte[] pattern)
    {
        for (int i = 0; i + pattern.Length <= bytes.Length; i++)
            if (bytes.AsSpan(i, pattern.Length).SequenceEqual(pattern)) return i;
        throw new InvalidOperationException("pattern not found");
    }
}
