using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Stored numbers used as list indices: one outside the list takes its nearest end, and says so.
public static class RaceIndex
{
    // -1 only for an empty list.
    public static int Clamp(int value, int count, string what)
    {
        if (count <= 0) return -1;
        if (value >= 0 && value < count) return value;
        int clamped = Math.Clamp(value, 0, count - 1);
        Log.Warning(what + " " + value.ToString(CultureInfo.InvariantCulture) + " is outside 0.." +
                    (count - 1).ToString(CultureInfo.InvariantCulture) + "; using " + clamped.ToString(CultureInfo.InvariantCulture));
        return clamped;
    }
}
