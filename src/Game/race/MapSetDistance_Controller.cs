using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The map screen's endless bests, one label a map, shown in endless mode only. The best of all
// maps seen in this run is kept in `count` (the race raises it too) and stored as "BigDistance".
public sealed class MapSetDistance_Controller : Behaviour
{
    public static int count;

    // Map n's label at index n; index 0 is not used.
    public Text?[] DistanceText = Array.Empty<Text?>();
    public Entity?[] Distnce = Array.Empty<Entity?>();

    static MapSetDistance_Controller() => Statics.Register(() => count = 0);

    protected override void Start()
    {
        if (!GameManager.IsEndless) foreach (var d in Distnce) d?.SetActive(false);
        for (int n = 1; n < DistanceText.Length; n++)
        {
            int best = Store.GetInt(RaceKeys.DistanceCount + n.ToString(CultureInfo.InvariantCulture));
            if (DistanceText[n] != null) DistanceText[n]!.Content = best.ToString(CultureInfo.InvariantCulture) + " m";
            if (best <= count) continue;
            count = best;
            Store.SetInt(RaceKeys.BigDistance, best);
        }
    }
}
