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
