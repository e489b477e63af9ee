using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// A group whose children are named after flavours: the mixed flavour's child shows.
public sealed class SetFlavorColor : Behaviour
{
    protected override void Wake()
    {
        var flavour = AppController.flavorname ?? "";
        foreach (var child in Transform.Children)
            if (string.Equals(child.Owner.Name, flavour, StringComparison.Ordinal)) child.Owner.SetActive(true);
    }
}
