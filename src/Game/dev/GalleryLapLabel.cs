/*
 * Reads laps, lap total and state from either wheel type in LateUpdate, and rewrites the text only
 * when laps or state differ from those last shown; a Spin of another type leaves the text alone.
 */
using Scoopville.Engine;
using Scoopville.Game.RewardKit;

namespace Scoopville.Game.Dev;

// The wheel's laps and state.
public sealed class GalleryLapLabel : Behaviour
{
    public Behaviour? Spin;
    int shownLaps = -1, shownState = -1;

    protected override void LateUpdate()
    {
        int laps, total, state;
        switch (Spin)
        {
            case RotationManagerBase<PlainKit> p: Read(p, out laps, out total, out state); break;
            case RotationManagerBase<ZefraKit> z: Read(z, out laps, out total, out state); break;
            default: return;
        }
        if (laps == shownLaps && state == shownState) return;
        shownLaps = laps; shownState = state;
        string s = state == 0 ? "Spin me!" : state == 1 ? "Resting..." : "Free spin!";
        if (Get<Text>() is { } t) t.Content = "Laps: " + CoinHandler.Number(laps) + " / " + CoinHandler.Number(total) + "\n" + s;
    }

    static void Read<TKit>(RotationManagerBase<TKit> r, out int laps, out int total, out int state) where TKit : IKitCopy
    {
        laps = r.LapsCounted;
        total = r.glPlIntLapsBeforeStopping;
        // Barred rotation wins and gives 1, resting; otherwise counting laps gives 0 and not
        // counting them gives 2, the free spin.
        state = !r.glPlBoolCanRotate ? 1 : r.boolCountRotations ? 0 : 2;
    }
}
