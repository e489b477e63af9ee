/*
 * Checks how command-line flags and a config.json in the data directory reach the running game's
 * settings. Each test parses flags with CommandLine.Parse, builds a host from the result and reads
 * the setting back. The consent override sits in the static AppSettings, so the test that sets it
 * also clears it.
 */
using Scoopville.Desktop;
using Scoopville.Platform;

namespace Scoopville.Tests.Desktop;

public class SettingsFlagsTests
{
    [Theory]
    [InlineData("{\"developerTools\": true}", new string[0], true)]
    [InlineData("{\"developerTools\": false}", new string[0], false)]
    [InlineData(null, new string[0], false)]
    [InlineData(null, new[] { "--dev" }, true)]
    public void Developer_tools_come_from_the_flag_or_the_settings_file(string? config, string[] flags, bool developer)
    {
        var dir = Path.Combine(Path.GetTempPath(), "scoopville-flags-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dir);
        try
        {
            if (config != null) File.WriteAllText(Path.Combine(dir, "config.json"), config);
            // The host reads the new directory instead of the real one, so a null config means no
            // settings file at all.
            var cl = CommandLine.Parse(flags.Concat(new[] { "--data-dir", dir }).ToArray());
            using var host = Runs.NewHost(cl);
            Assert.Equal(developer, host.World.Options.Developer);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void The_consent_geography_flag_overrides_the_settings_file()
    {
        var cl = CommandLine.Parse(new[] { "--headless", "--consent-geo=eea" });
        using var host = Runs.NewHost(cl);
        Assert.Equal("eea", AppSettings.Current.ConsentGeography);
        // A region it does not know is refused by Parse itself, with no host built.
        Assert.Throws<FormatException>(() => CommandLine.Parse(new[] { "--consent-geo=moon" }));
        AppSettings.ClearOverrides();
    }
}
