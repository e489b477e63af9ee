/*
 * Runs the settings store against real files in a temporary folder of its own for each test case.
 * A test opens a game host on that folder, changes values, and gets them to disk by an explicit
 * save, by letting game time pass, or by closing the host. It then reads the files directly or
 * opens a second host on the same folder to see what loads. The first host has to be closed before
 * the second opens, or the second would not see its last values.
 */
using Scoopville.Engine;

namespace Scoopville.Tests.Engine;

public class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the random suffix keeps cases from finding each
    /// other's settings.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "scoopville-store-" + Guid.NewGuid().ToString("N")[..8]);
    string Main => Path.Combine(folder, "settings.json");

    public StoreTests() => Directory.CreateDirectory(folder);
    /// <summary>
    /// Clean-up failures are swallowed so that a file still held open cannot turn a passed test
    /// into a failed one.
    /// </summary>
    public void Dispose() { try { Directory.Delete(folder, true); } catch { } }

    GameHost Open() => TestGame.Fixture(() => new Entity("Nothing"), dataFolder: folder);

    /// <summary>
    /// One whole session: open, set, save, close. Calling it with 40 and then 50 leaves 50 in the
    /// main file and 40 in the .bak beside it.
    /// </summary>
    void WriteCoins(int coins)
    {
        using var game = Open();
        game.Store.SetInt("TotalCoin", coins);
        game.Store.Save();
    }

    [Theory]
    [InlineData("none", 0)]
    [InlineData("truncated", 0)]
    [InlineData("zero-filled", 0)]
    [InlineData("damaged with good backup", 40)]
    [InlineData("stale temporary", 50)]
    public void Store_loads_what_it_can_and_never_crashes(string state, int expectedCoins)
    {
        // Both sessions are needed, since the second save is what puts 40 into the backup.
        if (state != "none") { WriteCoins(40); WriteCoins(50); }
        switch (state)
        {
            case "truncated":
                // Ten characters are too few to close the JSON. With the backup deleted as well
                // there is nothing to fall back on, so the coins read as 0.
                File.WriteAllText(Main, File.ReadAllText(Main)[..10]);
                File.Delete(Main + ".bak");
                break;
            case "zero-filled":
                File.WriteAllBytes(Main, new byte[64]);
                File.Delete(Main + ".bak");
                break;
            // The backup stays here, so the load yields the older 40 and not the 50 that was lost.
            case "damaged with good backup": File.WriteAllText(Main, "{ \"TotalCoin\": "); break;
            // A leftover temporary file must not be taken for settings: the main file is intact
            // and its 50 wins.
            case "stale temporary": File.WriteAllText(Main + ".tmp", "garbage"); break;
        }
        using var game = Open();
        Assert.Equal(expectedCoins, game.Store.GetInt("TotalCoin"));
        if (state is "truncated" or "damaged with good backup") Assert.True(File.Exists(Main + ".damaged"));
    }

    [Theory]
    [InlineData("{ \"TotalCoin\": ")]
    [InlineData("{ \"TotalCoin\": { \"int\": \"lots\" } }")]
    [InlineData("{ \"TotalCoin\": { \"float\": \"many\" } }")]
    public void A_damaged_store_is_read_from_its_backup_and_moved_aside(string damaged)
    {
        // Different amounts show which file was read: 40 can only have come from the backup.
        WriteCoins(40);
        WriteCoins(50);
        File.WriteAllText(Main, damaged);
        using (var game = Open())
        {
            Assert.Equal(40, game.Store.GetInt("TotalCoin"));
            // Loading moves the damaged file away with its text unchanged, and no new main file
            // exists until a save.
            Assert.False(File.Exists(Main));
            Assert.Equal(damaged, File.ReadAllText(Main + ".damaged"));
        }
        using var again = Open();                              // saved again; the backup is still the good one
        Assert.Equal(40, again.Store.GetInt("TotalCoin"));
        // The save made on closing the first host must not push damaged text into the backup,
        // which would lose the last good copy.
        Assert.Contains("40", File.ReadAllText(Main + ".bak"));
    }

    [Fact]
    public void Values_keep_their_type_and_floats_round_trip()
    {
        using (var game = Open())
        {
            game.Store.SetFloat("Volume", 0.1f + 0.2f);
            game.Store.SetString("Name", "Pip \"the\" pup");
            game.Store.SetInt("Coins", -3);
        }
        // Nothing called Save or Flush above, so these values are on disk only because closing the
        // host wrote them.
        using var again = Open();
        // Compared with no tolerance: the text in the file has to give back exactly the same
        // float.
        Assert.Equal(0.1f + 0.2f, again.Store.GetFloat("Volume"));
        Assert.Equal("Pip \"the\" pup", again.Store.GetString("Name"));
        Assert.Equal(7, again.Store.GetInt("Volume", 7));     // another type reads as the default
        Assert.Equal(0f, again.Store.GetFloat("Coins"));
        Assert.Equal(-3, again.Store.GetInt("Coins"));
    }

    [Fact]
    public void A_change_reaches_disk_two_seconds_later_as_a_whole_frame()
    {
        using var game = Open();
        game.Store.SetInt("Coins", 100);
        game.Store.SetInt("isGold", 1);
        game.Seconds(1.9f);
        // Flush does not force a pending change out. At 1.9 s the save is not yet due, so the file
        // is still absent after it.
        game.Store.Flush();
        Assert.False(File.Exists(Main));
        // This brings the total to 2.1 s, past the two-second delay. Both keys must then be in the
        // file together.
        game.Seconds(0.2f);
        game.Store.Flush();
        var text = File.ReadAllText(Main);
        Assert.Contains("Coins", text);
        Assert.Contains("isGold", text);
    }

    [Fact]
    public void Store_refuses_other_threads()
    {
        using var game = Open();
        Exception? seen = null;
        // The exception is caught inside the thread because an unhandled one would end the test
        // process. Join makes sure it is set before the check.
        var t = new Thread(() => { try { game.Store.SetInt("x", 1); } catch (Exception e) { seen = e; } });
        t.Start(); t.Join();
        Assert.IsType<InvalidOperationException>(seen);
    }

    [Fact]
    public void A_save_writes_the_values_of_its_own_frame_and_later_changes_wait_for_the_next()
    {
        using var game = Open();
        game.Store.SetInt("Coins", 1);
        game.Store.SetInt("Stars", 1);
        game.Store.Save();
        game.Store.SetInt("Coins", 2);          // after the snapshot: not in this write
        game.Store.Flush();
        Assert.Contains("\"int\": 1", File.ReadAllText(Main));
        Assert.DoesNotContain("\"int\": 2", File.ReadAllText(Main));
        // Coins is 2 in memory and 1 on disk, so the store still has something to write.
        Assert.True(game.Store.Dirty);
        game.Seconds(2.1f);
        game.Store.Flush();
        Assert.Contains("\"int\": 2", File.ReadAllText(Main));
        // One save was asked for and one came from the delay; the late change did not cause an
        // extra one.
        Assert.Equal(2, game.Store.SaveCount);
    }

    // A folder where the temporary file cannot be made stands for one that cannot be written.
    [Fact]
    public void A_folder_that_cannot_be_written_is_said_once_loses_nothing_and_is_tried_again()
    {
        using var game = Open();
        var problems = new List<string>();
        game.Store.SaveProblem += problems.Add;
        Directory.CreateDirectory(Main + ".tmp");
        game.Store.SetInt("Coins", 7);
        // Each round passes the two-second delay, so the save is due again and again, yet the
        // checks below allow one report in each place.
        for (int i = 0; i < 5; i++) { game.Seconds(2.1f); game.Store.Flush(); }
        game.Seconds(0.1f);
        Assert.Single(problems);
        Assert.Single(Log.Texts, t => t.StartsWith("Settings not saved", StringComparison.Ordinal));
        var toasts = (Scoopville.Platform.OverlayToast)Scoopville.Platform.PlatformServices.Toast;
        Assert.Equal(new[] { "Progress can't be saved" }, toasts.Toasts.Select(t => t.Text));
        // The failed saves leave the value in memory, which is what lets a later save still write
        // it.
        Assert.Equal(7, game.Store.GetInt("Coins"));
        Assert.False(File.Exists(Main));

        Directory.Delete(Main + ".tmp");        // the folder can be written again: the next save lands
        game.Seconds(2.1f);
        game.Store.Flush();
        Assert.Contains("Coins", File.ReadAllText(Main));
        Assert.Equal(0, game.World.GuardedExceptions);
    }

    // The real thing: the game saving every 130 frames, killed at three moments; the file it
    // leaves is whole and holds one frame's values (A and B are always set together).
    [Theory]
    [InlineData(400)]
    [InlineData(900)]
    [InlineData(1500)]
    public void A_game_killed_while_saving_leaves_a_whole_file(int killAfterMs)
    {
        var script = new System.Text.StringBuilder("frames 1\n");
        // A and B get the same number before any frame runs, so a file where they differ would mix
        // two frames. The 4000 rounds make 520,000 frames of play.
        for (int i = 1; i <= 4000; i++) script.Append($"set int A {i}\nset int B {i}\nframes 130\n");
        var play = Path.Combine(folder, "saves.play");
        File.WriteAllText(play, script.ToString());
        var app = Path.Combine(AppContext.BaseDirectory, "Scoopville.dll");
        var psi = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { app, "--headless", "--dev", "--scene", "EngineLab", "--data-dir", folder, "--play", play }) psi.ArgumentList.Add(a);
        using (var p = System.Diagnostics.Process.Start(psi)!)
        {
            p.StandardOutput.ReadLineAsync();
            Thread.Sleep(killAfterMs);
            // Killing gives the game no chance to close its store. The wait ensures the process is
            // gone before its files are read.
            p.Kill();
            p.WaitForExit();
        }
        // A kill can leave no main file, in which case the backup has to be the whole one.
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(File.Exists(Main) ? Main : Main + ".bak"));
        int a0 = doc.RootElement.GetProperty("A").GetProperty("int").GetInt32();
        Assert.Equal(a0, doc.RootElement.GetProperty("B").GetProperty("int").GetInt32());
        using var again = Open();
        // The store's own loading must arrive at the same frame as the direct read above.
        Assert.Equal(a0, again.Store.GetInt("B"));
    }
}
