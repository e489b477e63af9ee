/*
 * Parses the flags, registers the scenes and hands control to one run mode, whose result becomes
 * the exit code. Bad flags, no usable display and an unknown scene each print a message to the
 * error stream and return 2.
 */
using Scoopville.Engine;
using Scoopville.Game;

namespace Scoopville.Desktop;

public static class Program
{
    public static int Main(string[] args) => Run(args);

    public static int Run(string[] args)
    {
        CommandLine cl;
        try
        {
            cl = CommandLine.Parse(args);
            // A playthrough's first line may name the flags it runs with; the command line adds to them.
            if (cl.Play != null)
            {
                if (!File.Exists(cl.Play)) throw new FormatException("no such playthrough " + cl.Play);
                var scriptArgs = PlayScript.Parse(File.ReadAllText(cl.Play)).Args;
                // Script flags go first so that the command line's values win: --seed 5 in the
                // script and --seed 9 typed give 9. A switch such as --dev set by the script
                // cannot be turned off. Parsing again also checks the merged flags for conflicts.
                if (scriptArgs.Length > 0) cl = CommandLine.Parse(scriptArgs.Concat(args).ToArray());
            }
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return 2;
        }
        GameBoot.RegisterScenes();
        try
        {
            // The order settles combined flags: --bench beats the monkey, and the monkey beats
            // --play.
            if (cl.Bench) return Runs.Bench(cl);
            if (cl.Monkeying) return Runs.Monkey(cl);
            if (cl.Play != null && cl.Headless) return Runs.Play(cl);
            if (cl.Headless) return Runs.Headless(cl);
            // Tested only after the modes above have returned, so they run without this display
            // check.
            if (Display.Problem() is { } noWindow) { Console.Error.WriteLine(noWindow); return 2; }
            if (cl.BenchWindow) return WindowBench.Run(cl);
            return Runs.Windowed(cl);
        }
        catch (WindowStartFailed e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        catch (SceneNotFoundException e)
        {
            Console.Error.WriteLine(e.Message);
            // The names that do open, so a mistyped one is easy to put right.
            var open = GameBoot.BuildList(developer: cl.Dev);
            Console.Error.WriteLine("Scenes: " + string.Join(", ", open));
            // Except leaves just the names that --dev would add to the list above.
            if (!cl.Dev) Console.Error.WriteLine("With --dev also: " + string.Join(", ", GameBoot.BuildList(developer: true).Except(open)));
            return 2;
        }
    }
}
