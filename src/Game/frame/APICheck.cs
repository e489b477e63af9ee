using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Frame;

// Reads the Android API level from the OS description and decides the ad scenarios that need
// special handling on some devices. On the desktop the description has no level: 29.
public sealed class APICheck : Behaviour
{
    public static APICheck? instance;
    public static bool IsChinaMobile;
    public List<string> DeviceNames = new();

    // What the device reports; tests inject their own.
    public Func<string> OperatingSystem = () => Environment.OSVersion.VersionString;
    public Func<string> DeviceModel = () => "desktop";

    static APICheck() => Statics.Register(() => { instance = null; IsChinaMobile = false; });

    protected override void Wake() => instance = this;

    public int GetSDKLevel()
    {
        try
        {
            var os = OperatingSystem();
            int dash = os.IndexOf('-');
            if (dash < 0 || dash + 4 > os.Length) throw new FormatException("no level after '-' in \"" + os + "\"");
            return int.Parse(os.Substring(dash + 1, 3), System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e)
        {
            Log.Info("Could not find SDK Level with error : " + e.Message);
            return 29;
        }
    }

    public bool CheckChinaMobile(int AdsScnario)
    {
        int level = GetSDKLevel();
        var model = DeviceModel().ToLowerInvariant();
        bool listed = DeviceNames.Any(n => model.Contains(n.ToLowerInvariant(), StringComparison.Ordinal));
        bool result = AdsScnario switch
        {
            1 or 8 => level == 27 && listed,
            4 or 5 => listed,
            10 or 12 => (level == 26 || level == 27) && listed,
            11 => level == 26 || level == 27,
            2 or 3 or 6 or 7 => level == 27,
            _ => false,
        };
        IsChinaMobile = result;
        return result;
    }
}
