using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A place showing an item (child 0) with a padlock badge (child 1) that is up while the item is
// locked. The badge is set each time the place is switched on, and only then.
public sealed class ItemsUnlockingZefra : Behaviour
{
    protected override void OnEnable()
    {
        var t = Owner.Transform;
        if (t.ChildCount < 2) return;
        var item = t.GetChild(0).Owner.Get<Image>()?.Sprite;
        t.GetChild(1).Owner.SetActive(item == null || LockedItems.IsLocked(item));
    }

    // Pressing the place changes nothing.
    public void Click() { }
}
