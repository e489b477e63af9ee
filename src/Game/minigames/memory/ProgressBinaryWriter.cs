/*
 * Produces the .NET binary format (NRBF) that ProgressBinaryReader decodes. Write makes a new
 * instance for each file, because the id counter, the queue and the remembered class ids are never
 * reset. WriteGraph writes the header and then empties the queue: each object writes its own
 * fields and calls Reference for its children, which gives them ids and queues them behind what is
 * already waiting. Since ids are drawn as references are written, changing the order of writes
 * changes the numbering too.
 */
using System.Text;
using static Scoopville.Game.MiniGames.Memory.DataManager;

namespace Scoopville.Game.MiniGames.Memory;

// Writes the mission list as one binary object graph: a header, the library, then every object
// in the order it is first referenced (the root list, its array, the missions, their level lists,
// those lists' arrays, the levels), each class described in full the first time and by the id
// of that first object after. Ids come from one counter; star values sit inside their level
// with the next id negated.
public sealed class ProgressBinaryWriter
{
    /// <summary>
    /// Typed as byte so that BinaryWriter emits a single byte for each code; an int constant would
    /// take four and shift everything after it.
    /// </summary>
    const byte ClassWithId = 1, SystemClassWithMembersAndTypes = 4, ClassWithMembersAndTypes = 5, BinaryArray = 7,
        MemberReference = 9, ObjectNull = 10, MessageEnd = 11, BinaryLibrary = 12, ObjectNullMultiple256 = 13, ObjectNullMultiple = 14;
    /// <summary>
    /// These say what kind of type a member has. All the kinds of a class come first, then the
    /// details in the same order: a primitive code, a class name, or a class name with its library
    /// id.
    /// </summary>
    const byte Primitive = 0, SystemClass = 3, Class = 4;
    const byte Boolean = 1, Int32 = 8;

    readonly BinaryWriter w;
    readonly Queue<(int Id, object Item)> pending = new();
    int next = 1, library;
    int? missionListMeta, levelListMeta, missionMeta, levelMeta, starsMeta;

    /// <summary>
    /// BinaryWriter puts a string's byte length before it in 7-bit groups, which is the string form
    /// this format uses.
    /// </summary>
    ProgressBinaryWriter(Stream to) => w = new BinaryWriter(to, new UTF8Encoding(false), leaveOpen: true);

    public static byte[] Write(RecordList<MissionData> missions)
    {
        using var ms = new MemoryStream();
        new ProgressBinaryWriter(ms).WriteGraph(missions);
        return ms.ToArray();
    }

    /// <summary>
    /// Stands for a list's array in the queue, so that the switch can tell it from the list itself,
    /// which is queued as well.
    /// </summary>
    sealed record ItemsOf(object List);

    void WriteGraph(RecordList<MissionData> missions)
    {
        w.Write((byte)0);
        // The first number is the root's id, so root must be the first id taken from next, which
        // starts at 1.
        w.Write(1); w.Write(-1); w.Write(1); w.Write(0);
        int root = next++;
        library = next++;
        w.Write(BinaryLibrary);
        w.Write(library);
        w.Write(ProgressFormat.Library);
        pending.Enqueue((root, missions));
        // With two missions, the root is 1, the library 2, the array 3, the missions 4 and 5,
        // their level lists 6 and 7, and those lists' arrays 8 and 9.
        while (pending.Count > 0)
        {
            var (id, item) = pending.Dequeue();
            switch (item)
            {
                case RecordList<MissionData> list: List(id, list.Count, list.Version, ref missionListMeta, ProgressFormat.MissionListClass, ProgressFormat.MissionClass, list); break;
                case RecordList<LevelData> list: List(id, list.Count, list.Version, ref levelListMeta, ProgressFormat.LevelListClass, ProgressFormat.LevelClass, list); break;
                case ItemsOf { List: RecordList<MissionData> list }: Items(id, ProgressFormat.MissionClass, list.Capacity, list); break;
                case ItemsOf { List: RecordList<LevelData> list }: Items(id, ProgressFormat.LevelClass, list.Capacity, list); break;
                case MissionData m: Mission(id, m); break;
                case LevelData l: Level(id, l); break;
            }
        }
        w.Write(MessageEnd);
        w.Flush();
    }

    void List(int id, int size, int version, ref int? meta, string className, string itemClass, object list)
    {
        if (Reuse(id, ref meta))
        {
            w.Write(SystemClassWithMembersAndTypes);
            Describe(id, className, ProgressFormat.ListMembers);
            w.Write(Class); w.Write(Primitive); w.Write(Primitive);
            w.Write(itemClass + "[]"); w.Write(library);
            w.Write(Int32); w.Write(Int32);
        }
        // The values follow the order of ListMembers: the array as a reference, then size and
        // version. They are written for every list, described or not.
        Reference(new ItemsOf(list));
        w.Write(size);
        w.Write(version);
    }

    void Items<T>(int id, string itemClass, int capacity, RecordList<T> list) where T : class
    {
        // The array is never shorter than its entries, even if the capacity is the smaller number.
        int length = Math.Max(capacity, list.Count);
        w.Write(BinaryArray);
        w.Write(id);
        w.Write((byte)0);   // a single-dimension array
        w.Write(1);
        w.Write(length);
        w.Write(Class);
        w.Write(itemClass); w.Write(library);
        foreach (var item in list) Reference(item);
        int empty = length - list.Count;
        // The unused slots are written as nulls: capacity 8 with 5 entries leaves 3, sent as one
        // run. A run's count fits one byte up to 255 and needs an int from 256; no slots left
        // writes nothing.
        if (empty == 1) w.Write(ObjectNull);
        else if (empty is > 1 and < 256) { w.Write(ObjectNullMultiple256); w.Write((byte)empty); }
        else if (empty >= 256) { w.Write(ObjectNullMultiple); w.Write(empty); }
    }

    void Mission(int id, MissionData m)
    {
        if (Reuse(id, ref missionMeta))
        {
            w.Write(ClassWithMembersAndTypes);
            Describe(id, ProgressFormat.MissionClass, ProgressFormat.MissionMembers);
            w.Write(Primitive); w.Write(Primitive); w.Write(SystemClass);
            w.Write(Int32); w.Write(Boolean); w.Write(ProgressFormat.LevelListClass);
            w.Write(library);
        }
        w.Write(m.ID);
        w.Write(m.isLocked);
        Reference(m.levelsData);
    }

    void Level(int id, LevelData l)
    {
        if (Reuse(id, ref levelMeta))
        {
            w.Write(ClassWithMembersAndTypes);
            Describe(id, ProgressFormat.LevelClass, ProgressFormat.LevelMembers);
            w.Write(Primitive); w.Write(Primitive); w.Write(Class);
            // This library id belongs to the type of the stars member; the one on the next line
            // belongs to the level class itself.
            w.Write(Int32); w.Write(Boolean); w.Write(ProgressFormat.StarsClass); w.Write(library);
            w.Write(library);
        }
        w.Write(l.ID);
        w.Write(l.isLocked);
        // The star object is written in place, straight after isLocked, and not queued. It still
        // uses up a number: when next is 16 its id is -16 and the following object gets 17.
        int star = -next++;
        if (Reuse(star, ref starsMeta))
        {
            w.Write(ClassWithMembersAndTypes);
            Describe(star, ProgressFormat.StarsClass, ProgressFormat.StarsMembers);
            w.Write(Primitive);
            w.Write(Int32);
            w.Write(library);
        }
        w.Write((int)l.starsNumber);
    }

    // True for the first object of a class (to be described in full); later ones name it.
    bool Reuse(int id, ref int? meta)
    {
        // On true the caller must write the full description, on false only the values. If mission
        // 4 came first, mission 5 starts with ClassWithId, 5, 4.
        if (meta == null) { meta = id; return true; }
        w.Write(ClassWithId);
        w.Write(id);
        w.Write(meta.Value);
        return false;
    }

    void Describe(int id, string className, string[] members)
    {
        w.Write(id);
        w.Write(className);
        w.Write(members.Length);
        foreach (var m in members) w.Write(m);
    }

    /// <summary>
    /// The id is given out before the object itself is written, so references point forward. Each
    /// call draws a new id, so an object referenced twice would be written twice.
    /// </summary>
    void Reference(object? item)
    {
        if (item == null) { w.Write(ObjectNull); return; }
        int id = next++;
        w.Write(MemberReference);
        w.Write(id);
        pending.Enqueue((id, item));
    }
}
