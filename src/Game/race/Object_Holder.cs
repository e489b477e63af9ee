using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Shows every child of its object each time it is switched on.
public sealed class Object_Holder : Behaviour
{
    protected override void OnEnable()
    {
        foreach (var child in Transform.Children) child.Owner.SetActive(true);
    }
}
