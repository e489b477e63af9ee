/*
 * Turns the argument array into an object of settings from which Program.Run picks a run mode.
 * Parse walks the array once, a flag with a separate value consuming the following argument too,
 * and then checks the lengths and the flags that exclude each other. Nullable fields stay null
 * when their flag is absent, so a reader can tell unset from zero. A FormatException from here
 * makes Program.Run print the message and the usage text and return 2.
 */
using System.Globalization;

namespace Scoopville.Desktop;

// The executable's flags. Unknown flags or bad values are a usage error (exit 2).
public sealed class CommandLine
{
    public string? DataDir;
    public string? Scene;
    public bool Headless;
    public int? Frames;
    public float? Seconds;
    public string? Screenshot;
    /// <summary>
    /// Not nullable, so a run without --seed looks the same as one with --seed 1.
    /// </summary>
    public int Seed = 1;
    public bool Dev;
    public string? Play;
    public float? Monkey;
    public float? MonkeyTour;
    public bool Bench;
    public bool BenchWindow;
    public bool Offline;
    public string? ConsentGeo;
    public readonly List<string> Extra = new();

    /// <summary>
    /// Kept by hand apart from the switch in Parse, so a new flag has to be added in both places.
    /// </summary>
    public const string Usage = """
        usage: Scoopville [options]
          --data-dir DIR      keep the store and files in DIR
          --scene NAME        open NAME first
          --headless          no window; steps frames as fast as it can
          --frames N          stop after N frames
          --seconds S         stop after S seconds of frames
          --screenshot FILE   write a PNG after the last frame (needs the window)
          --seed N            seed of the one random source
          --dev               developer scenes and tools
          --offline           start with the connection switched off
          --consent-geo=eea|other  where the consent stand-in places the player
          --play FILE         run a playthrough script
          --monkey SECONDS    a seeded monkey plays for SECONDS; prints what it did in each scene
          --monkey-tour SECONDS  the monkey plays every scene in turn (with --dev the developer ones too)
          --bench             time every scene headless
          --bench-window      time an empty loop and every scene in the window
        """;

    /// <summary>
    /// A repeated flag overwrites the earlier value; Program.Run relies on this when it puts a
    /// script's flags before the command line's.
    /// </summary>
    public static CommandLine Parse(string[] args)
    {
        var c = new CommandLine();
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i on to the value, so the loop skips it. At the end of the array i stays put,
            // and the message names the flag itself.
            string Next() => i + 1 < args.Length ? args[++i] : throw new FormatException(args[i] + " needs a value");
            switch (args[i])
            {
                case "--data-dir": c.DataDir = Next(); break;
                case "--scene": c.Scene = Next(); break;
                case "--headless": c.Headless = true; break;
                case "--frames": c.Frames = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--seconds": c.Seconds = float.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--screenshot": c.Screenshot = Next(); break;
                case "--seed": c.Seed = int.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--dev": c.Dev = true; break;
                case "--offline": c.Offline = true; break;
                case "--play": c.Play = Next(); break;
                case "--monkey": c.Monkey = float.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--monkey-tour": c.MonkeyTour = float.Parse(Next(), CultureInfo.InvariantCulture); break;
                case "--bench": c.Bench = true; break;
                case "--bench-window": c.BenchWindow = true; break;
                // This value is joined to its flag, so it is matched by prefix: --consent-geo=eea
                // stores eea, while --consent-geo without the equals sign falls through to the
                // unknown option error.
                case var geo when geo.StartsWith("--consent-geo=", StringComparison.Ordinal):
                    c.ConsentGeo = geo["--consent-geo=".Length..];
                    if (c.ConsentGeo is not ("eea" or "other")) throw new FormatException("--consent-geo takes eea or other");
                    break;
                default: throw new FormatException("unknown option " + args[i]);
            }
        }
        // Comparing null with 0 gives false, so absent flags pass, and so does an explicit zero.
        if (c.Frames < 0 || c.Seconds < 0 || c.Monkey < 0 || c.MonkeyTour < 0) throw new FormatException("negative length");
        if (c.Monkey.HasValue && c.MonkeyTour.HasValue) throw new FormatException("--monkey and --monkey-tour do not go together");
        return c;
    }

    /// <summary>
    /// Tests presence, not length: --monkey 0 still counts.
    /// </summary>
    public bool Monkeying => Monkey.HasValue || MonkeyTour.HasValue;
}
