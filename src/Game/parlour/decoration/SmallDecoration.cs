using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Parlour;

// The cream on the cone shows the flavour mixed earlier, each time it is switched on.
public sealed class SetCream : Behaviour
{
    public Sprite[] Cream = Array.Empty<Sprite>();

    protected override void OnEnable()
    {
        Log.Info("called");
        var flavour = AppController.flavorname ?? "";
        Log.Info(flavour);
        foreach (var sprite in Cream)
        {
            if (!string.Equals(sprite.Name, flavour, StringComparison.Ordinal)) continue;
            var image = Get<Image>();
            if (image != null) image.Sprite = sprite;
            if (sprite.Name == "Chocolate") Transform.LocalPosition = new Vector3(728f, 211f, 1f);
            if (Get<SpriteRenderer>() is { } renderer) renderer.Sprite = sprite;
            image?.SetNativeSize();
        }
    }

    public void offAni()
    {
        if (Get<StateAnimator>() is { } animator) animator.Enabled = false;
    }
}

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

// A close button that grows into view 3 s after its panel opens.
public sealed class ShowCross : Behaviour
{
    protected override void Wake() => Invoke(nameof(ShowCrossBtn), 3f);

    public void ShowCrossBtn() => Transform.ScaleTo(1f, 0.5f);
}

// An item button (child 0 the item's picture, child 1 its padlock) that stays padlocked while the
// item's sprite name is not stored as unlocked; a locked press opens one of the unlock panels.
public sealed class ItemsUnlocking1 : Behaviour
{
    public Entity[] UnlockAllPanles = Array.Empty<Entity>();

    protected override void OnEnable() => Lock()?.SetActive(Locked);

    protected override void Update()
    {
        if (Locked) Lock()?.SetActive(true);
    }

    public void Click()
    {
        if (AppController.issound) Get<AudioSource>()?.Play();
        if (!Locked || UnlockAllPanles.Length == 0) return;
        UnlockAllPanles[Rand.Range(0, UnlockAllPanles.Length)]?.SetActive(true);
    }

    bool Locked
    {
        get
        {
            var name = Transform.ChildCount > 0 ? Transform.GetChild(0).Owner.Get<Image>()?.Sprite?.Name : null;
            return name == null || Store.GetInt(name) == 0;
        }
    }

    Entity? Lock() => Transform.ChildCount > 1 ? Transform.GetChild(1).Owner : null;
}
