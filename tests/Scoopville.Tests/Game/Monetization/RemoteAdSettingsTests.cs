/*
 * Tests how ad settings are read from the store, replaced by fetched ones and cached. The first
 * read of AdsManager.RemoteSettings parses the stored text and keeps the result, so a test writes
 * the store before reading the property. ParseData then either replaces settings and stored text
 * together or leaves both alone, and the last theory reaches it through Initialize and a config
 * file on disk.
 */
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Platform;

namespace Scoopville.Tests.Game.Monetization;

public class RemoteAdSettingsTests
{
    /// <summary>
    /// Compared as exact text, so key order and spacing must match what the settings write.
    /// </summary>
    const string Defaults = "{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":30}";

    /// <summary>
    /// A null storedAfter means the text stays as it was. An object with missing or unknown keys is
    /// accepted, the gaps filled from the defaults: a delay of 45 alone leaves both switches true.
    /// One value of the wrong type, such as "soon", discards the whole text and the defaults are
    /// written in its place.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, 30, Defaults)]
    [InlineData("{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":false,\"NextInterstitialDelay\":12}", false, false, 12, null)]
    [InlineData("{\"NextInterstitialDelay\":45}", true, true, 45, null)]
    [InlineData("{\"ShowMediationOn2GB\":false,\"Unknown\":3}", true, false, 30, null)]
    [InlineData("{}", true, true, 30, null)]
    [InlineData("{ }", true, true, 30, null)]
    [InlineData("not json", true, true, 30, Defaults)]
    [InlineData("null", true, true, 30, Defaults)]
    [InlineData("[1,2]", true, true, 30, Defaults)]
    [InlineData("{\"NextInterstitialDelay\":\"soon\"}", true, true, 30, Defaults)]
    [InlineData("", true, true, 30, Defaults)]
    public void Stored_values_give_the_cached_settings_and_damaged_ones_are_replaced(
        string? stored, bool popup, bool mediation, int delay, string? storedAfter)
    {
        using var game = TestGame.Start();
        if (stored != null) game.Store.SetString("RemoteValues", stored);

        var settings = AdsManager.RemoteSettings;

        Assert.Equal((popup, mediation, delay), (settings.ShowInternetPopup, settings.ShowMediationOn2GB, settings.NextInterstitialDelay));
        Assert.Equal(storedAfter ?? stored, game.Store.GetString("RemoteValues"));
        Assert.Contains("Local RemoteValues : " + (storedAfter ?? stored), Log.Texts);
        // Changes the store behind the cache to a delay of 99. Getting the same object back shows
        // that the store is not read again.
        game.Store.SetString("RemoteValues", Defaults.Replace("30", "99"));
        Assert.Same(settings, AdsManager.RemoteSettings);
    }

    /// <summary>
    /// "{}" has two characters and is ignored, so the delay stays 10. "{ }" has three, is applied,
    /// and gives 30: missing keys come from the defaults, not from the values held before.
    /// </summary>
    [Theory]
    [InlineData(null, false, 10)]
    [InlineData("", false, 10)]
    [InlineData("{}", false, 10)]
    [InlineData("{ }", true, 30)]
    [InlineData("{\"NextInterstitialDelay\":45}", true, 45)]
    [InlineData("[1]", false, 10)]
    [InlineData("not json", false, 10)]
    public void Fetched_values_of_two_characters_or_fewer_or_of_the_wrong_shape_are_ignored(string? fetched, bool applied, int delay)
    {
        using var game = TestGame.Start();
        // Differs from the defaults in the popup switch and the delay, so settings left alone and
        // settings reset to defaults cannot be confused.
        const string before = "{\"ShowInternetPopup\":false,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":10}";
        game.Store.SetString("RemoteValues", before);
        var fetcher = new Entity("Fetcher").Add<FetchAdsRemoteSettings>();

        fetcher.ParseData(fetched);

        Assert.Equal(delay, AdsManager.RemoteSettings.NextInterstitialDelay);
        var stored = game.Store.GetString("RemoteValues");
        if (applied)
        {
            Assert.True(AdsManager.RemoteSettings.ShowInternetPopup);
            // What is stored is the full set of three keys, not the fetched text. The doubled
            // braces stand for single ones.
            Assert.Equal($"{{\"ShowInternetPopup\":true,\"ShowMediationOn2GB\":true,\"NextInterstitialDelay\":{delay}}}", stored);
            Assert.Contains("Cloud RemoteValues : " + stored, Log.Texts);
        }
        else Assert.Equal(before, stored);
    }

    [Theory]
    [InlineData("{\"AdsSettings\":{\"NextInterstitialDelay\":45}}", true, 45)]
    [InlineData("{\"Other\":1}", true, 30)]
    [InlineData(null, true, 30)]
    [InlineData("{\"AdsSettings\":{\"NextInterstitialDelay\":45}}", false, 30)]
    public void The_fetch_reads_AdsSettings_from_the_remote_file_on_the_main_thread(string? file, bool online, int delay)
    {
        using var game = TestGame.Start();
        if (file != null) File.WriteAllText(Path.Combine(game.World.Options.DataFolder, "remote-config.json"), file);
        FileRemoteConfig.Online = () => online;
        try
        {
            new Entity("Fetcher").Add<FetchAdsRemoteSettings>().Initialize();
            // The answer takes frames to reach the main thread, so the settings are read after a
            // few have run.
            game.Frames(3);
            Assert.Equal(delay, AdsManager.RemoteSettings.NextInterstitialDelay);
            // Of the expected delays, 45 can come only from the file, so it doubles as the sign
            // that fetched values were applied.
            Assert.Equal(delay == 45, Log.Contains("Cloud RemoteValues"));
        }
        finally { FileRemoteConfig.Online = () => true; }
    }
}
