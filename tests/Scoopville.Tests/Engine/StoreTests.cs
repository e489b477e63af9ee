using Scoopville.Engine;

namespace Scoopville.Tests.Engine;

public class StoreTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "scoopville-store-" + Guid.NewGuid().ToString("N")[..8]);
    string Main => Path.Combine(folder, "settings.json");

    public StoreTests() => Directory.CreateDirectory(folder);
    public void Dispose() { try { Directory.Delete(folder, true); } catch { } }

    GameHost Open() => TestGame.Fixture(() => new Entity("Nothing"), dataFolder: folder);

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
        if (state != "none") { WriteCoins(40); WriteCoins(50); }
        switch (state)
        {
            case "truncated":
                File.WriteAllText(Main, File.ReadAllText(Main)[..10]);
                File.Delete(Main + ".bak");
                break;
            case "zero-filled":
                File.WriteAllBytes(Main, new byte[64]);
                File.Delete(Main + ".bak");
                break;
            case "damaged with good backup": File.WriteAllText(Main, "{ \"TotalCoin\": "); break;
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
        WriteCoins(40);
        WriteCoins(50);
        File.WriteAllText(Main, damaged);
        using (var game = Open())
        {
            Assert.Equal(40, game.Store.GetInt("TotalCoin"));
            Assert.False(File.Exists(Main));
            Assert.Equal(damaged, File.ReadAllText(Main + ".damaged"));
        }
        using var again = Open();                              // saved again; the backup is still the good one
        Assert.Equal(40, again.Store.GetInt("TotalCoin"));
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
        using var again = Open();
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
        Assert.False(File.Exists(Main));
        game.Seconds(0.2f);
        var text = File.ReadAllText(Main);
        Assert.Contains("Coins", text);
        Assert.Contains("isGold", text);
    }

    [Fact]
    public void Store_refuses_other_threads()
    {
        using var game = Open();
        Exception? seen = null;
        var t = new Thread(() => { try { game.Store.SetInt("x", 1); } catch (Exception e) { seen = e; } });
        t.Start(); t.Join();
        Assert.IsType<InvalidOperationException>(seen);
    }
}
