using Scoopville.Engine;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Dev;

// The bars' buttons: one more stored bar, or none; the bars show again by switching on.
public sealed class ExtrasBars : Behaviour
{
    public void More()
    {
        Store.SetInt(ParlourKeys.RaceLevels, Math.Min(5, Store.GetInt(ParlourKeys.RaceLevels) + 1));
        Owner.SetActive(false);
        Owner.SetActive(true);
    }

    public void Clear()
    {
        Store.SetInt(ParlourKeys.RaceLevels, 0);
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Owner.SetActive(false);
    }
}
