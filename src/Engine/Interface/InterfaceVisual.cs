using System.Numerics;

namespace Scoopville.Engine;

// Something an interface tree draws (images, texts). The canvas above draws it in tree order;
// when Touchable it is a press target that blocks what lies behind it.
public abstract class InterfaceVisual : Component, ITinted
{
    [SceneValue] Color color = Color.White;
    public bool Touchable = true;

    public Color Color { get => color; set => color = value; }

    public RectLayout Layout => Owner.Get<RectLayout>() ?? Owner.Add<RectLayout>();
    public Canvas? Canvas => Owner.GetInParent<Canvas>();

    // Draws with the canvas's press feedback (a world matrix applied after its own) and tint.
    internal abstract void DrawWith(IDrawSurface surface, in Matrix3x2 feedback, Color tint);

    // True when the point, in the canvas's world units, lies inside the rect.
    internal bool Hit(Vector2 world) => Layout.WorldToLocal(world, out var local) && Layout.Rect.Contains(local);
}

// Fades and locks a whole interface subtree: alpha multiplies down the tree; a non-interactable
// group makes buttons below it ignore presses; one that does not block lets presses pass through.
public sealed class CanvasGroup : Component
{
    public float Alpha = 1f;
    public bool Interactable = true;
    public bool BlocksRaycasts = true;
    public bool IgnoreParentGroups;

    // Walks the groups from e up: product of alphas, and whether all allow interaction / hits.
    internal static void Above(Entity e, out float alpha, out bool interactable, out bool blocks)
    {
        alpha = 1f; interactable = true; blocks = true;
        for (var x = e; x != null; x = x.Parent)
        {
            var g = x.Get<CanvasGroup>();
            if (g == null || !g.Enabled) continue;
            alpha *= g.Alpha;
            interactable &= g.Interactable;
            blocks &= g.BlocksRaycasts;
            if (g.IgnoreParentGroups) break;
        }
    }
}
