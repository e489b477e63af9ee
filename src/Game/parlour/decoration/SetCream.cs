/*
 * On each enable, compares AppController.flavorname with the names in Cream, case included, and
 * puts the match on the object's Image and SpriteRenderer, whichever it has; without a match the
 * picture stays as it was.
 */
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
            // Comes after the sprite is assigned, because the native size is taken from the sprite
            // shown.
            image?.SetNativeSize();
        }
    }

    public void offAni()
    {
        if (Get<StateAnimator>() is { } animator) animator.Enabled = false;
    }
}
