using System.Text.Json;
using System.Text.Json.Nodes;
using Scoopville.Engine;

namespace Scoopville.Platform;

// The app's settings file, config.json in the data folder, read once per run. A missing file or
// key gives the default; a damaged file gives all defaults and one log line. Command-line flags
// override single keys.
public sealed class AppSettings
{
    // Outside addresses: placeholders until a maintainer sets real ones.
    public string StorePage = "https://www.example.com/scoopville/store";
    public string PrivacyPolicy = "https://www.example.com/scoopville/privacy";
    public string MakerPage = "https://www.example.com/scoopville/more-games";
    // A documentation address (TEST-NET-1) until a maintainer sets a real one.
    public string ConnectivityAddress = "192.0.2.1";
    public bool DeveloperTools;
    // Where the consent stand-in believes the player is: "eea" shows the consent form, anything else does not.
    public string ConsentGeography = "other";
    // Ad units, keys and ids: stand-in names only; the simulated networks accept any non-empty unit.
    public string AdsAppId = "sim-app-id";
    public string AdsBannerUnit = "sim-banner";
    public string AdsMrecUnit = "sim-mrec";
    public string AdsInterstitialUnit = "sim-interstitial";
    public string AdsRewardedUnit = "sim-rewarded";
    public string AdsCollapsibleUnit = "sim-collapsible";
    public string MediationKey = "sim-mediation-key";
    public string MediationBannerUnit = "sim-max-banner";
    public string MediationInterstitialUnit = "sim-max-interstitial";
    public string MediationRewardedUnit = "sim-max-rewarded";
    public string MediationAppOpenUnit = "sim-max-appopen";
    public string TestDeviceId = "sim-test-device";
    // The car template menus' developer codes: three for coins, and stems for levels and cars
    // that take 1 to 10 or "Any" behind them.
    public string CheatCoinsSmall = "TinkarvoxBeads-58585";
    public string CheatCoinsMedium = "TinkarvoxBeads-585858";
    public string CheatCoinsLarge = "TinkarvoxBeads-5858585";
    public string CheatStages = "TinkarvoxStages-Freeup";
    public string CheatVans = "TinkarvoxVans-Freeup";

    static AppSettings? current;
    static readonly Dictionary<string, string> overrides = new(StringComparer.OrdinalIgnoreCase);

    static AppSettings() => Statics.Register(() => current = null);

    public static AppSettings Current => current ??= Load(Path.Combine(World.Current.Options.DataFolder, "config.json"));

    // Set before the world starts (command line); applied over the file's values.
    public static void Override(string key, string value) { lock (overrides) overrides[key] = value; }
    public static void ClearOverrides() { lock (overrides) overrides.Clear(); }

    public static AppSettings Load(string path)
    {
        var s = new AppSettings();
        JsonObject? file = null;
        if (File.Exists(path))
        {
            try { file = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("not an object"); }
            catch (Exception e)
            {
                Log.Always(LogLevel.Warning, $"config.json is damaged ({e.Message}); using the defaults");
                file = null;
            }
        }
        foreach (var f in typeof(AppSettings).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
        {
            string? text = null;
            var key = char.ToLowerInvariant(f.Name[0]) + f.Name[1..];
            if (file != null && (file.TryGetPropertyValue(key, out var node) || file.TryGetPropertyValue(f.Name, out node)) && node != null)
                text = node is JsonValue v && v.TryGetValue<string>(out var str) ? str : node.ToJsonString();
            lock (overrides)
                if (overrides.TryGetValue(f.Name, out var o) || overrides.TryGetValue(key, out o)) text = o;
            if (text == null) continue;
            try
            {
                object value = f.FieldType == typeof(bool) ? bool.Parse(text)
                    : f.FieldType == typeof(int) ? int.Parse(text, System.Globalization.CultureInfo.InvariantCulture)
                    : f.FieldType == typeof(float) ? float.Parse(text, System.Globalization.CultureInfo.InvariantCulture)
                    : text;
                f.SetValue(s, value);
            }
            catch (FormatException) { Log.Always(LogLevel.Warning, $"config.json: {key} has a bad value; using the default"); }
        }
        return s;
    }
}
