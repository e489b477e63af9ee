using Scoopville.Engine;
using Scoopville.Game;
using Scoopville.Game.SceneBuilders;

namespace Scoopville.Tests.Game;

// The monkey on the real game: the tour reaches every scene and plays the cone scenes widely,
// and a long seeded run from the splash rides, orders, mixes, freezes and decorates.
public class MonkeyRoadTests
{
    static readonly string[] ConeScenes =
        { HomeScene.Name, OrderTakingScene.Name, MixingScene.Name, FreezingScene.Name, DecorationScene.SimpleName, DecorationScene.UnicornName };

    [Fact]
    public void The_tour_plays_every_scene_and_half_the_controls_it_sees_in_each_cone_scene()
    {
        using var host = TestGame.Start(seed: 7, dev: false);
        var scenes = GameBoot.BuildList(developer: false);
        var report = Monkey.Tour(host, scenes, 60, 7);
        var table = report.Format();
        Assert.False(report.Failed, table);
        Assert.All(scenes, s => Assert.True(report[s]!.Seconds >= 60, $"{s}\n{table}"));
        Assert.All(ConeScenes, s => Assert.True(report[s]!.Pressed.Count * 2 >= report[s]!.Seen.Count && report[s]!.Seen.Count > 0, $"{s}\n{table}"));
    }

    [Fact]
    public void Ten_minutes_from_the_splash_reach_the_order_the_mixing_the_freezer_and_the_decoration()
    {
        using var host = TestGame.Start(GameBoot.FirstScene, seed: 7, dev: false);
        // The road is the cone game's: the home's buttons to the other games stay unpressed.
        var report = Monkey.Run(host, 600, 7, GameBoot.FirstScene, leaveAlone: e => HomeGames.Places.Contains(e.Name));
        var table = report.Format();
        Assert.False(report.Failed, table);
        foreach (var s in new[] { OrderTakingScene.Name, MixingScene.Name, FreezingScene.Name })
            Assert.True(report[s] is { Seconds: > 0 }, $"{s} not reached\n{table}");
        Assert.True(report[DecorationScene.SimpleName] is { Seconds: > 0 } || report[DecorationScene.UnicornName] is { Seconds: > 0 }, table);
    }
}
