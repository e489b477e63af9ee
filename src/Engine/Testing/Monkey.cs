namespace Scoopville.Engine;

// Seeded random presses on whatever is pressable, now and then the back key.
// Reports the scenes visited and every guarded exception; the same seed gives the same report.
public static class Monkey
{
    public sealed record Report(List<string> Scenes, List<string> Exceptions, int Presses);

    public static Report Run(GameHost host, float seconds, int seed, Action reopenFirst)
    {
        var rng = new Random(seed);
        var scenes = new List<string>();
        var exceptions = new List<string>();
        void OnLine(LogLine l) { if (l.Level == LogLevel.Error && l.Text.StartsWith("Exception in ", StringComparison.Ordinal)) exceptions.Add(l.Text); }
        Log.Written += OnLine;
        int presses = 0;
        try
        {
            int frames = (int)(seconds * 60);
            string last = "";
            int f = 0;
            while (f < frames)
            {
                if (host.Scene != last) { last = host.Scene; scenes.Add(last); }
                if (host.World.QuitRequested) { host.World.QuitRequested = false; reopenFirst(); continue; }
                int gap = rng.Next(6, 30);
                host.Frames(gap); f += gap;
                if (rng.Next(20) == 0) { host.Tap(Key.Escape); f += 2; continue; }
                var targets = host.World.System<PointerRouter>().Pressables()
                    .OrderBy(e => e.Order).ToList();
                if (targets.Count == 0) continue;
                var pick = targets[rng.Next(targets.Count)];
                var p = host.World.System<PointerRouter>().ScreenPointOf(pick);
                if (p == null) continue;
                host.ClickAt(p.Value); f += 2; presses++;
            }
            if (host.Scene != last) scenes.Add(host.Scene);
        }
        finally { Log.Written -= OnLine; }
        return new Report(scenes, exceptions, presses);
    }
}
