/*
 * Checks that a saved file survives damage, through the files AtomicFile leaves next to it: ".bak"
 * for the previous version and ".damaged" for a rejected one. Reading takes a parser that decides
 * whether the content is good; when it refuses the main file, the backup is tried. The tests spoil
 * files by writing to them directly, past AtomicFile, then check both the text returned and which
 * files remain.
 */
using System.Text;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Storage;

public class AtomicFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case works in a folder of its own.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "scoopville-atomic-" + Guid.NewGuid().ToString("N")[..8]);
    string Progress => Path.Combine(folder, "findthepairs.bin");

    public AtomicFileTests() => Log.Echo = false;
    /// <summary>
    /// A missing folder raises DirectoryNotFoundException, which is an IOException, so cleaning up
    /// never fails a test for that.
    /// </summary>
    public void Dispose() { try { Directory.Delete(folder, true); } catch (IOException) { } }

    // A progress file is good when it starts with "PAIRS".
    static string? Parse(string text) => text.StartsWith("PAIRS", StringComparison.Ordinal) ? text : null;
    string? Read() => AtomicFile.ReadText(Progress, Parse);

    [Fact]
    public void A_write_replaces_the_file_and_keeps_the_last_one_as_backup()
    {
        AtomicFile.WriteText(Progress, "PAIRS 1");
        AtomicFile.WriteText(Progress, "PAIRS 2");
        Assert.Equal("PAIRS 2", Read());
        Assert.Equal("PAIRS 1", File.ReadAllText(Progress + ".bak"));
        Assert.False(File.Exists(Progress + ".tmp"));
    }

    [Fact]
    public void A_damaged_file_is_read_from_its_backup_and_moved_aside_for_good()
    {
        AtomicFile.WriteText(Progress, "PAIRS 1");
        AtomicFile.WriteText(Progress, "PAIRS 2");
        File.WriteAllBytes(Progress, new byte[] { 0, 0, 7 });
        Assert.Equal("PAIRS 1", Read());
        // Reading from the backup doesn't restore the main file. The next write thus finds no main
        // file to turn into a backup, and "PAIRS 1" stays.
        Assert.False(File.Exists(Progress));
        Assert.Equal(new byte[] { 0, 0, 7 }, File.ReadAllBytes(Progress + ".damaged"));
        AtomicFile.WriteText(Progress, "PAIRS 3");           // the good backup survives the next write
        Assert.Equal("PAIRS 1", File.ReadAllText(Progress + ".bak"));
        File.WriteAllText(Progress, "torn");                  // a second damage keeps the first one too
        Assert.Equal("PAIRS 1", Read());
        Assert.Equal("torn", File.ReadAllText(Progress + ".damaged2"));
        Assert.Equal(new byte[] { 0, 0, 7 }, File.ReadAllBytes(Progress + ".damaged"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Without_a_good_copy_nothing_is_read(bool mainExists, bool backupExists)
    {
        // The direct writes below need the folder to exist, as File.WriteAllText doesn't create
        // it.
        Directory.CreateDirectory(folder);
        if (mainExists) File.WriteAllText(Progress, "garbage");
        if (backupExists) File.WriteAllText(Progress + ".bak", "garbage too");
        Assert.Null(Read());
        Assert.Equal(mainExists, File.Exists(Progress + ".damaged"));
        // Only a bad main file is moved aside; a bad backup stays where it is.
        Assert.Equal(backupExists, File.Exists(Progress + ".bak"));
    }

    [Fact]
    public void A_parser_that_throws_marks_the_file_damaged()
    {
        AtomicFile.Write(Progress, Encoding.UTF8.GetBytes("PAIRS"));
        Assert.Null(AtomicFile.Read<string>(Progress, _ => throw new FormatException("bad")));
        Assert.True(File.Exists(Progress + ".damaged"));
    }

    [Fact]
    public void A_file_over_the_limit_is_damaged_without_being_read()
    {
        AtomicFile.WriteText(Progress, "PAIRS 1");
        // The main file is now 107 bytes against a limit of 50, while the backup has 7. A parse
        // count of 1 shows that only the backup reached the parser.
        AtomicFile.WriteText(Progress, "PAIRS 2" + new string(' ', 100));
        int parsed = 0;
        Assert.Equal("PAIRS 1", AtomicFile.ReadText(Progress, t => { parsed++; return Parse(t); }, maxBytes: 50));
        Assert.Equal(1, parsed);
        Assert.True(File.Exists(Progress + ".damaged"));
    }
}
