using Scoopville.Engine;
using Scoopville.Game.Race;

namespace Scoopville.Game.SceneBuilders;

// The bench's race line: the delivery road stepped (untimed) past the lobby to "GO!", then measured with the
// gas held down and the rivals driving.
public static class RaceBench
{
    public const string Name = "race " + RaceScenes.DeliveryRace;

    public static void Setup(GameHost host)
    {
        host.Load(RaceScenes.DeliveryRace);
        for (int i = 0; i < 60 * 30 && host.Find("Gas") is not { ActiveInTree: true }; i++) host.Step();
        host.Press("Gas");
    }
}
