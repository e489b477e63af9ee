using Scoopville.Engine;
using Scoopville.Game;

namespace Scoopville.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CommandLine cl;
        try { cl = CommandLine.Parse(args); }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        GameBoot.RegisterScenes();
        try
        {
            if (cl.Bench) return Runs.Bench(cl);
            if (cl.Monkey.HasValue) return Runs.Monkey(cl);
            if (cl.Play != null && cl.Headless) return Runs.Play(cl);
            if (cl.Headless) return Runs.Headless(cl);
            return Runs.Windowed(cl);
        }
        catch (ArgumentException e) when (e.Message.StartsWith("Scene not found", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }
}
