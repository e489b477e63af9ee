/*
 * Decodes the bytes to a graph of records and walks it from the root down: mission list, array,
 * missions, level lists, levels, star values. Class confirms what an object is before its fields
 * are read, and Items does the same for a list's array before its entries are fetched. A failed
 * check throws InvalidDataException through Bad, while the decoder and the field getters can throw
 * exceptions of their own, so a caller has to expect more than one kind. Each list's capacity and
 * version travel with its entries into the RecordList, where ProgressBinaryWriter picks them up
 * again.
 */
using System.Formats.Nrbf;
using static Scoopville.Game.MiniGames.Memory.DataManager;

namespace Scoopville.Game.MiniGames.Memory;

// Reads a binary progress file into our own records. The decoder only parses the records; this
// mapping takes nothing but the class and library names of our three records and their lists,
// requires a mission list as the root, checks every length and count before it makes anything
// of that size, and fills the records from the field values. No type is ever made from a name.
public static class ProgressBinaryReader
{
    static readonly PayloadOptions options = new();

    public static RecordList<MissionData> Read(byte[] bytes)
    {
        if (bytes.Length > ProgressFormat.MaxFileBytes) throw Bad("the file is larger than 1 MiB");
        SerializationRecord root;
        using (var ms = new MemoryStream(bytes, writable: false))
            root = NrbfDecoder.Decode(ms, options, leaveOpen: false);
        var list = Class(root, ProgressFormat.MissionListClass, system: true, ProgressFormat.ListMembers);
        var items = Items(list, ProgressFormat.MissionClass, ProgressFormat.MaxMissions, bytes.Length, out int capacity, out int version);
        var missions = new List<MissionData>(items.Length);
        foreach (var record in items) missions.Add(Mission(record, bytes.Length));
        return RecordList<MissionData>.AsRead(missions, capacity, version);
    }

    static MissionData Mission(SerializationRecord record, int fileBytes)
    {
        var r = Class(record, ProgressFormat.MissionClass, system: false, ProgressFormat.MissionMembers);
        var m = new MissionData { ID = r.GetInt32("ID"), isLocked = r.GetBoolean("isLocked") };
        var levels = r.GetClassRecord("levelsData");
        // A null level list is accepted, and the mission then keeps whatever levelsData a new
        // MissionData starts with.
        if (levels == null) return m;
        var list = Class(levels, ProgressFormat.LevelListClass, system: true, ProgressFormat.ListMembers);
        var items = Items(list, ProgressFormat.LevelClass, ProgressFormat.MaxLevels, fileBytes, out int capacity, out int version);
        var read = new List<LevelData>(items.Length);
        foreach (var item in items) read.Add(Level(item));
        m.levelsData = RecordList<LevelData>.AsRead(read, capacity, version);
        return m;
    }

    static LevelData Level(SerializationRecord record)
    {
        var r = Class(record, ProgressFormat.LevelClass, system: false, ProgressFormat.LevelMembers);
        var stars = r.GetClassRecord("starsNumber") ?? throw Bad("a level has no stars value");
        var s = Class(stars, ProgressFormat.StarsClass, system: false, ProgressFormat.StarsMembers);
        // An enum is stored as an object whose one field, value__, holds its number. The cast does
        // not test the range; Mission.StarsEnumToInt counts any value but ONE, TWO and THREE as 0
        // stars.
        return new LevelData { ID = r.GetInt32("ID"), isLocked = r.GetBoolean("isLocked"), starsNumber = (TableLevel.StarsNumber)s.GetInt32("value__") };
    }

    // The list's entries up to its size, once its array has passed every bound.
    static SerializationRecord[] Items(ClassRecord list, string itemClass, int maxItems, int fileBytes, out int capacity, out int version)
    {
        int size = list.GetInt32("_size");
        version = list.GetInt32("_version");
        if (list.GetSerializationRecord("_items") is not ArrayRecord array) throw Bad("a list has no items array");
        if (array.Rank != 1) throw Bad("a list's array is not a plain array");
        if (array.TypeName.FullName != itemClass + "[]" || array.TypeName.AssemblyName?.FullName != ProgressFormat.Library)
            throw Bad("a list's array holds " + array.TypeName.FullName);
        // The length comes from the array's header, before any entry is fetched. A run of nulls
        // takes only a few bytes whatever its count, so a tiny file can declare a huge array;
        // these limits must therefore stay ahead of GetArray, which allocates the full length.
        capacity = array.Lengths[0];
        if (capacity > ProgressFormat.MaxArrayLength) throw Bad("an array is longer than " + ProgressFormat.MaxArrayLength);
        if (capacity > fileBytes) throw Bad("an array is longer than the file");
        // With a capacity of 4, a size of 3 returns entries 0 to 2 and ignores slot 3, while a
        // size of 5 is refused.
        if (size < 0 || size > capacity) throw Bad("a list's size does not fit its array");
        if (size > maxItems) throw Bad("a list holds more than " + maxItems + " records");
        if (array is not SZArrayRecord<SerializationRecord> records) throw Bad("a list's array holds no records");
        // Nulls are allowed here because the unused slots past the size are null; the loop below
        // refuses one inside the size.
        var all = records.GetArray(allowNulls: true);
        var items = new SerializationRecord[size];
        for (int i = 0; i < size; i++) items[i] = all[i] ?? throw Bad("a list has an empty entry");
        return items;
    }

    /// <summary>
    /// With system true only the library check is skipped, as the list classes come from the
    /// runtime's own library. Member names must match in number and order as well as spelling.
    /// </summary>
    static ClassRecord Class(SerializationRecord record, string name, bool system, string[] members)
    {
        if (record is not ClassRecord c) throw Bad("a record is not an object");
        var type = c.TypeName;
        if (type.FullName != name) throw Bad("unexpected class " + type.FullName);
        if (!system && type.AssemblyName?.FullName != ProgressFormat.Library) throw Bad("unexpected library " + type.AssemblyName?.FullName);
        if (!c.MemberNames.SequenceEqual(members)) throw Bad("unexpected members of " + name);
        return c;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that it can follow ?? in a throw
    /// expression.
    /// </summary>
    static InvalidDataException Bad(string why) => new("Not a progress file: " + why);
}
