namespace Scoopville.Engine;

// Which of the sprites a scene may show later a window paints ahead on a worker. Every sprite
// up to 256 x 256 (parts, icons, buttons) and, smallest first, those up to twice that area (a
// countdown's cards, a pedal, a van) while these come to at most 12 MB of pixels a scene: a
// scene switches such pictures on by itself, and painted at their first showing they stutter.
// Bigger ones (panels, shop carts, backdrops) wait for their first showing, so a visit holds
// no memory and spends no start-up time on pictures it may never show.
public static class PaintAheadRule
{
    public const int SmallPixels = 256 * 256;
    public const int MidPixels = 2 * SmallPixels;
    public const long MidBytes = 12L << 20;

    // Adds to `chosen` the sprites of `wanted` to paint ahead, each once, leaving out those
    // `known` says are painted or asked for already.
    public static void Choose(IReadOnlyList<Sprite> wanted, Func<Sprite, bool> known, List<Sprite> chosen)
    {
        var seen = new HashSet<Sprite>(ReferenceEqualityComparer.Instance);
        var mid = new List<Sprite>();
        for (int i = 0; i < wanted.Count; i++)
        {
            var s = wanted[i];
            if (s.Recipe == null || known(s) || !seen.Add(s)) continue;
            int pixels = s.Width * s.Height;
            if (pixels <= SmallPixels) chosen.Add(s);
            else if (pixels <= MidPixels) mid.Add(s);
        }
        // A stable sort: equal sizes keep the scene's order.
        var order = mid.OrderBy(s => s.Width * s.Height);
        long bytes = 0;
        foreach (var s in order)
        {
            bytes += 4L * s.Width * s.Height;
            if (bytes > MidBytes) break;
            chosen.Add(s);
        }
    }
}
