using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// An item button whose lock mark follows the item's stored unlock flag; a locked press opens
// one of the unlock panels. Child 0 carries the item's picture, child 1 the lock.
public sealed class ItemsUnlocking1 : Behaviour
{
    public Entity[] UnlockAllPanles = Array.Empty<Entity>();

    protected override void OnEnable() => Lock()?.SetActive(Key() == 0);

    protected override void Update()
    {
        if (Key() == 0) Lock()?.SetActive(true);
    }

    public void Click()
    {
        if (AppController.issound && Get<AudioSource>() is { ActiveAndEnabled: true } s) s.Play();
        if (Key() == 0 && UnlockAllPanles.Length > 0) UnlockAllPanles[Rand.Range(0, UnlockAllPanles.Length)]?.SetActive(true);
    }

    Entity? Lock() => Owner.Transform.ChildCount > 1 ? Owner.Transform.GetChild(1).Owner : null;

    int Key()
    {
        if (Owner.Transform.ChildCount == 0) return 0;
        var picture = Owner.Transform.GetChild(0).Owner;
        var sprite = picture.Get<Image>()?.Sprite ?? picture.Get<SpriteRenderer>()?.Sprite;
        return sprite == null ? 0 : Store.GetInt(sprite.Name);
    }
}
