using System.Globalization;

namespace Scoopville.Game.Race;

// Whole numbers as text for the race's counters, made once each, so a counter that ticks every
// frame allocates nothing.
public static class RaceNumbers
{
    const int Cached = 4096;
    static readonly string?[] texts = new string?[Cached];

    public static string Text(int n)
    {
        if (n < 0 || n >= Cached) return n.ToString(CultureInfo.InvariantCulture);
        return texts[n] ??= n.ToString(CultureInfo.InvariantCulture);
    }
}
