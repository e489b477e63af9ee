using Scoopville.Engine;

namespace Scoopville.Game.SceneBuilders;

// Registers the race's scenes: the delivery road from the home and the nine maps.
public static class RaceScenes
{
    public static void Register()
    {
        Add(RaceTheme.Delivery);
        foreach (var map in RaceTheme.Maps) Add(map);
    }

    static void Add(RaceTheme theme) => SceneRegistry.Register(theme.Scene, () => RaceScene.Build(theme), buildIndex: theme.BuildIndex);
}
