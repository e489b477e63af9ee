using System.Diagnostics;
using Scoopville.Engine;

namespace Scoopville.Tests.Game.SceneBuilders;

// What a scene shows does not depend on which scenes ran before it: opened first in a fresh run,
// every scene finds all of its art, and no picture is painted by two recipes.
public class SceneArtTests
{
    static string[] GameScenes()
    {
        Scoopville.Game.GameBoot.RegisterScenes();
        return Scoopville.Game.GameBoot.BuildList(developer: true).ToArray();
    }

    [Fact]
    public void Every_scene_opened_first_in_a_fresh_run_finds_all_of_its_art()
    {
        var app = Path.Combine(AppContext.BaseDirectory, "Scoopville.dll");
        var missing = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(GameScenes(), new ParallelOptions { MaxDegreeOfParallelism = 4 }, scene =>
        {
            var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { app, "--headless", "--dev", "--scene", scene, "--frames", "3" }) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            var errors = p.StandardError.ReadToEndAsync();
            p.StandardOutput.ReadToEnd();
            p.WaitForExit();
            foreach (var line in errors.Result.Split('\n').Where(l => l.Contains("is not defined")))
                missing.Add(scene + ": " + line.Trim());
        });
        Assert.True(missing.IsEmpty, string.Join("\n", missing.OrderBy(m => m)));
    }

    [Fact]
    public void No_picture_is_painted_by_two_recipes()
    {
        using var host = TestGame.Start();
        foreach (var scene in GameScenes())
        {
            host.Load(scene);
            host.Frames(2);
        }
        Assert.Empty(ArtKit.PaintedTwice);
    }
}
