using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The padlock over a grid's gift button, named as the gift: once the gift is won, the grid's
// next opening switches the button on and takes the padlock away for good.
public sealed class unlockGridsitem : Behaviour
{
    protected override void OnEnable()
    {
        if (Store.GetInt(Owner.Name) != 1) return;
        if (Owner.Parent?.Get<Button>() is { } button) button.Interactable = true;
        Destroy(Owner);
    }
}
