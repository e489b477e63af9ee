using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Shows one random child each time its object is switched on: the order scene's cone pictures
// look different at every order until the order is taken (then this component goes).
public sealed class SetRadomCone : Behaviour
{
    public int Rand;

    protected override void OnEnable()
    {
        var t = Transform;
        if (t.ChildCount == 0) return;
        Rand = Engine.Rand.Range(0, t.ChildCount);
        for (int i = 0; i < t.ChildCount; i++) t.GetChild(i).Owner.SetActive(false);
        t.GetChild(Rand).Owner.SetActive(true);
    }
}
