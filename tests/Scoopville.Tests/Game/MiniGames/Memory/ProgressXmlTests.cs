/*
 * Pins the XML form of the progress file in both directions. ProgressXml.Write has to give the
 * expected document character for character, and ProgressXml.Read has to restore the records from
 * it. A second, sparse document shows which values a record takes when its elements are absent.
 */
using System.Text;
using Scoopville.Game.MiniGames.Memory;
using static Scoopville.Tests.Game.MiniGames.Memory.ProgressFixtures;
using Stars = Scoopville.Game.MiniGames.Memory.TableLevel.StarsNumber;

namespace Scoopville.Tests.Game.MiniGames.Memory;

// The progress file's text form: the exact document, and what a sparse one reads as.
public class ProgressXmlTests
{
    /// <summary>
    /// Line ends are written out as \n, so the expected text does not depend on the platform. An
    /// empty level list is a single closed element, and no line break follows the root.
    /// </summary>
    const string ExampleText =
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n" +
        "<ArrayOfMissionData xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\">\n" +
        "  <MissionData>\n" +
        "    <ID>1</ID>\n" +
        "    <isLocked>false</isLocked>\n" +
        "    <levelsData>\n" +
        "      <LevelData>\n" +
        "        <ID>1</ID>\n" +
        "        <isLocked>false</isLocked>\n" +
        "        <starsNumber>THREE</starsNumber>\n" +
        "      </LevelData>\n" +
        "      <LevelData>\n" +
        "        <ID>2</ID>\n" +
        "        <isLocked>true</isLocked>\n" +
        "        <starsNumber>ZERO</starsNumber>\n" +
        "      </LevelData>\n" +
        "    </levelsData>\n" +
        "  </MissionData>\n" +
        "  <MissionData>\n" +
        "    <ID>2</ID>\n" +
        "    <isLocked>true</isLocked>\n" +
        "    <levelsData />\n" +
        "  </MissionData>\n" +
        "</ArrayOfMissionData>";

    [Fact]
    public void The_document_is_written_exactly_and_reads_back()
    {
        var list = List(Mission(1, false, Level(1, false, Stars.THREE), Level(2, true)), Mission(2, true));
        var bytes = ProgressXml.Write(list);
        // 0xEF would be the first byte of a UTF-8 byte order mark. GetString keeps such a mark as
        // an invisible character, so this check gives a clearer failure than the comparison below.
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.Equal(ExampleText, Encoding.UTF8.GetString(bytes));

        var back = ProgressXml.Read(bytes);
        Assert.Equal(new[] { (1, false, 2), (2, true, 0) }, back.Select(m => (m.ID, m.isLocked, m.levelsData.Count)));
        Assert.Equal(Stars.THREE, back[0].levelsData[0].starsNumber);
    }

    [Fact]
    public void Missing_elements_keep_the_record_defaults()
    {
        var text = "<?xml version=\"1.0\" encoding=\"utf-8\"?><ArrayOfMissionData><MissionData><ID>4</ID></MissionData>" +
                   "<MissionData><levelsData><LevelData><isLocked>false</isLocked></LevelData></levelsData></MissionData></ArrayOfMissionData>";
        var back = ProgressXml.Read(Encoding.UTF8.GetBytes(text));
        // Without its element a mission is locked, and its level list is empty, not null. The
        // second mission has no ID either and reads as 0.
        Assert.Equal((4, true, 0), (back[0].ID, back[0].isLocked, back[0].levelsData.Count));
        Assert.Equal((0, true), (back[1].ID, back[1].isLocked));
        var level = Assert.Single(back[1].levelsData);
        // Only the lock was given, and false differs from the locked state the missions fall back
        // to, so it must have been read; the ID and stars are defaults.
        Assert.Equal((0, false, Stars.ZERO), (level.ID, level.isLocked, level.starsNumber));
    }
}
