using System.Globalization;

namespace Scoopville.Game.Frame;

// Numbers as notices and rows show them: invariant, shortest natural form ("1500", "2.5").
public static class AchievementNumbers
{
    public static string Show(float v) => v.ToString("G7", CultureInfo.InvariantCulture);
}
