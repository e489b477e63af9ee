using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A cart's padlock: its image shows while the stored flag named like its object is 0 (or
// missing). Checked each time the object is switched on.
public sealed class cartUnlockZefra : Behaviour
{
    protected override void OnEnable()
    {
        if (Get<Image>() is { } image) image.Enabled = Store.GetInt(Owner.Name) == 0;
    }
}
