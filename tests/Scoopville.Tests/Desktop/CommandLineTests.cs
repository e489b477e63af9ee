/*
 * Runs the desktop program in-process through Program.Run and judges it by its exit code and
 * console text. The cases here expect 0 for a completed run, 1 for a script whose expectation
 * fails, and 2 for arguments or a scene it will not accept. Tests that read the console swap in
 * their own writer and put the old one back in a finally block.
 */
using Scoopville.Desktop;
using Scoopville.Engine;
using Scoopville.Game;

namespace Scoopville.Tests.Desktop;

public class CommandLineTests
{
    /// <summary>
    /// The compiler fills in this source file's path, and three folders up from its directory is
    /// the repository root, so the working directory does not matter.
    /// </summary>
    static string Repo([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    /// <summary>
    /// Every .play file in the folder becomes a case of its own, so adding a script adds a test.
    /// </summary>
    public static IEnumerable<object[]> Playthroughs() =>
        Directory.GetFiles(Path.Combine(Repo(), "tests", "playthroughs"), "*.play").Order().Select(f => new object[] { Path.GetFileName(f) });

    [Theory]
    [MemberData(nameof(Playthroughs))]
    public void Playthrough_passes_headless(string script)
    {
        Log.Echo = false;
        var rc = Program.Run(new[] { "--headless", "--play", Path.Combine(Repo(), "tests", "playthroughs", script) });
        Assert.Equal(0, rc);
    }

    [Fact]
    public void A_wrong_expectation_fails_naming_its_line()
    {
        var file = Path.GetTempFileName();
        File.WriteAllLines(file, new[] { "# args: --dev --scene EngineLab", "wait 0.5", "expect int LabVisits 9" });
        var output = new StringWriter();
        var before = Console.Out;
        Console.SetOut(output);
        int rc;
        try { rc = Program.Run(new[] { "--headless", "--play", file }); }
        finally { Console.SetOut(before); File.Delete(file); }
        Assert.Equal(1, rc);
        Assert.Contains("line 3: expect int LabVisits 9", output.ToString());
    }

    // A scene that does not open lists those that do, the developer ones apart.
    [Theory]
    [InlineData(false, "NoSuchScene")]
    [InlineData(false, "EngineLab")]
    [InlineData(true, "NoSuchScene")]
    public void An_unknown_scene_lists_the_scenes_that_open(bool dev, string scene)
    {
        Log.Echo = false;
        var errors = new StringWriter();
        var before = Console.Error;
        Console.SetError(errors);
        int rc;
        try { rc = Program.Run(dev ? new[] { "--headless", "--dev", "--scene", scene } : new[] { "--headless", "--scene", scene }); }
        finally { Console.SetError(before); }
        Assert.Equal(2, rc);
        var lines = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("Scene not found: " + scene, lines[0].Trim());
        Assert.StartsWith("Scenes: SplashScene, LoadingHome, loadingScene22, ", lines[1]);
        Assert.Equal(dev, lines[1].Contains("EngineLab"));
        // Without --dev a further line must offer EngineLab; with it that line must be absent,
        // since the main list already holds the scene.
        Assert.Equal(!dev, lines.Length > 2 && lines[2].StartsWith("With --dev also: ") && lines[2].Contains("EngineLab"));
    }

    /// <summary>
    /// EngineLab appears with and without --dev to show that the flag alone decides whether it
    /// opens. The frame limit ends the run that succeeds.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames" }, 2)]
    [InlineData(new[] { "--bogus" }, 2)]
    [InlineData(new[] { "--headless", "--scene", "NoSuchScene" }, 2)]
    [InlineData(new[] { "--headless", "--scene", "EngineLab" }, 2)]
    [InlineData(new[] { "--headless", "--dev", "--scene", "EngineLab", "--frames", "10" }, 0)]
    [InlineData(new[] { "--monkey", "1", "--monkey-tour", "1" }, 2)]
    [InlineData(new[] { "--monkey-tour", "-1" }, 2)]
    public void Exit_codes(string[] args, int expected)
    {
        Log.Echo = false;
        Assert.Equal(expected, Program.Run(args));
    }
}
