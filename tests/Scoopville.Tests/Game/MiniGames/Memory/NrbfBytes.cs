/*
 * Builds a serialized object graph as raw bytes, with a chain of calls that append to one shared
 * stream. The order of the calls is the order in the file, and nothing is checked, so the caller
 * must match ids, array lengths and member values by hand, or get them wrong on purpose.
 * ListClass, MissionClass, LevelClass and Array give only the layout; the calls after them must
 * supply the values, as Example shows. Bytes returns what has been written so far.
 */
using System.Text;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// Writes binary object-graph records one by one, byte for byte, so a test can spell out a file
// (the example, other ids, other record forms, damaged lengths) without the game's writer.
sealed class NrbfBytes
{
    public const string Lib = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string MissionList = "System.Collections.Generic.List`1[[DataManager+MissionData, " + Lib + "]]";
    public const string LevelList = "System.Collections.Generic.List`1[[DataManager+LevelData, " + Lib + "]]";

    readonly MemoryStream ms = new();
    readonly BinaryWriter w;

    /// <summary>
    /// BinaryWriter puts a length before each string; the encoding adds no byte order mark.
    /// </summary>
    public NrbfBytes() => w = new BinaryWriter(ms, new UTF8Encoding(false));

    public byte[] Bytes { get { w.Flush(); return ms.ToArray(); } }

    NrbfBytes Record(byte kind) { w.Write(kind); return this; }

    public NrbfBytes Header(int root = 1) { Record(0); w.Write(root); w.Write(-1); w.Write(1); w.Write(0); return this; }
    public NrbfBytes Library(int id, string name = Lib) { Record(12); w.Write(id); w.Write(name); return this; }

    // A list class: _items (an array class of the library), _size, _version.
    public NrbfBytes ListClass(int id, string className, string arrayClass, int library)
    {
        // The kinds come first for all three members, then the details in the same order: array
        // class and library, then 8 for each int. The values must follow as Ref, Int, Int.
        Record(4); w.Write(id); w.Write(className); w.Write(3); w.Write("_items"); w.Write("_size"); w.Write("_version");
        w.Write((byte)4); w.Write((byte)0); w.Write((byte)0);
        w.Write(arrayClass); w.Write(library); w.Write((byte)8); w.Write((byte)8);
        return this;
    }

    public NrbfBytes MissionClass(int id, int library, string name = "DataManager+MissionData", string levelList = LevelList)
    {
        Record(5); w.Write(id); w.Write(name); w.Write(3); w.Write("ID"); w.Write("isLocked"); w.Write("levelsData");
        w.Write((byte)0); w.Write((byte)0); w.Write((byte)3);
        w.Write((byte)8); w.Write((byte)1); w.Write(levelList);
        w.Write(library);
        return this;
    }

    public NrbfBytes LevelClass(int id, int library)
    {
        Record(5); w.Write(id); w.Write("DataManager+LevelData"); w.Write(3); w.Write("ID"); w.Write("isLocked"); w.Write("starsNumber");
        w.Write((byte)0); w.Write((byte)0); w.Write((byte)4);
        // The library is written twice: here for the type of starsNumber, then once more for the
        // class itself.
        w.Write((byte)8); w.Write((byte)1); w.Write("TableLevel+StarsNumber"); w.Write(library);
        w.Write(library);
        return this;
    }

    // A nested star value, described in full.
    public NrbfBytes StarsClass(int id, int library, int value)
    {
        // Unlike the other classes this one writes its value too, so no Int follows it.
        Record(5); w.Write(id); w.Write("TableLevel+StarsNumber"); w.Write(1); w.Write("value__");
        w.Write((byte)0); w.Write((byte)8); w.Write(library);
        w.Write(value);
        return this;
    }

    /// <summary>
    /// Reuses the layout of an earlier class record: WithId(8, 7) is object 8 with the members of
    /// class 7, so an Int, a Bool and a star value must follow.
    /// </summary>
    public NrbfBytes WithId(int id, int metadata) { Record(1); w.Write(id); w.Write(metadata); return this; }

    public NrbfBytes Array(int id, int length, string itemClass, int library)
    {
        // The elements follow and must add up to length: in Example one Ref and Nulls256(3) fill 4
        // places.
        Record(7); w.Write(id); w.Write((byte)0); w.Write(1); w.Write(length);
        w.Write((byte)4); w.Write(itemClass); w.Write(library);
        return this;
    }

    public NrbfBytes Ref(int id) { Record(9); w.Write(id); return this; }
    public NrbfBytes Null() => Record(10);
    /// <summary>
    /// The count is a single byte here and a full int in Nulls.
    /// </summary>
    public NrbfBytes Nulls256(int count) { Record(13); w.Write((byte)count); return this; }
    public NrbfBytes Nulls(int count) { Record(14); w.Write(count); return this; }
    public NrbfBytes End() => Record(11);

    // Member values, written inline.
    public NrbfBytes Int(int v) { w.Write(v); return this; }
    public NrbfBytes Bool(bool v) { w.Write(v); return this; }

    // The example: one mission, ID 1, open, level 1 open and level 2 locked, no stars.
    public static NrbfBytes Example() => new NrbfBytes()
        .Header()
        .Library(2)
        .ListClass(1, MissionList, "DataManager+MissionData[]", 2).Ref(3).Int(1).Int(1)
        .Array(3, 4, "DataManager+MissionData", 2).Ref(4).Nulls256(3)
        .MissionClass(4, 2).Int(1).Bool(false).Ref(5)
        .ListClass(5, LevelList, "DataManager+LevelData[]", 2).Ref(6).Int(2).Int(2)
        .Array(6, 4, "DataManager+LevelData", 2).Ref(7).Ref(8).Nulls256(2)
        .LevelClass(7, 2).Int(1).Bool(false).StarsClass(-9, 2, 0)
        .WithId(8, 7).Int(2).Bool(true).WithId(-10, -9).Int(0)
        .End();
}
