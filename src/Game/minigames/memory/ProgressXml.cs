using System.Text;
using System.Xml;
using System.Xml.Serialization;
using static Scoopville.Game.MiniGames.Memory.DataManager;

namespace Scoopville.Game.MiniGames.Memory;

// The progress file's text form: the mission list as an XML document, UTF-8 without a byte-order
// mark, two spaces an indent, stars by name. Read without document types or outside entities, so
// a file can neither expand nor reach any other file, and under the binary form's limits.
public static class ProgressXml
{
    static XmlSerializer? serializer;
    static XmlSerializer Serializer => serializer ??= new XmlSerializer(typeof(RecordList<MissionData>));

    public static byte[] Write(RecordList<MissionData> missions)
    {
        var settings = new XmlWriterSettings { Indent = true, IndentChars = "  ", NewLineChars = "\n", Encoding = new UTF8Encoding(false) };
        using var ms = new MemoryStream();
        using (var writer = XmlWriter.Create(ms, settings)) Serializer.Serialize(writer, missions);
        return ms.ToArray();
    }

    public static RecordList<MissionData> Read(byte[] bytes)
    {
        if (bytes.Length > ProgressFormat.MaxFileBytes) throw new InvalidDataException("Not a progress file: the file is larger than 1 MiB");
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = ProgressFormat.MaxFileBytes,
            MaxCharactersFromEntities = 0,
        };
        RecordList<MissionData> missions;
        using (var ms = new MemoryStream(bytes, writable: false))
        using (var reader = XmlReader.Create(ms, settings))
        {
            try { missions = Serializer.Deserialize(reader) as RecordList<MissionData> ?? throw new InvalidDataException("Not a progress file: no mission list"); }
            catch (InvalidOperationException e) when (e.InnerException != null) { throw new InvalidDataException(e.Message + " " + e.InnerException.Message, e.InnerException); }
        }
        if (missions.Count > ProgressFormat.MaxMissions) throw new InvalidDataException("Not a progress file: more than 1000 missions");
        foreach (var m in missions)
        {
            m.levelsData ??= new RecordList<LevelData>();
            if (m.levelsData.Count > ProgressFormat.MaxLevels) throw new InvalidDataException("Not a progress file: more than 1000 levels in a mission");
        }
        return missions;
    }
}
