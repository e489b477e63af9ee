using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Shows as many of its children as the stored "LevelCompleteValue" says.
public sealed class BarsActive : Behaviour
{
    protected override void OnEnable()
    {
        int n = Store.GetInt(ParlourKeys.RaceLevels);
        for (int i = 0; i < n && i < Transform.ChildCount; i++) Transform.GetChild(i).Owner.SetActive(true);
    }
}
