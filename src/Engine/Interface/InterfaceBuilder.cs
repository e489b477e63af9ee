using System.Numerics;

namespace Scoopville.Engine;

// Shorthand for scene builders: a canvas (with the scene's event system) and the usual pieces
// placed in reference units from the parent's centre.
//   var ui = InterfaceBuilder.Overlay("Hud");
//   var take = ui.Button("TakeOrder", at: (0, -380), art: "ButtonGreen", label: "Take");
//   take.OnClick(order, nameof(OrderTaking.TakeOrder));
public sealed class InterfaceBuilder
{
    // Finds art by name; the art kit points it at its recipes. Unknown names draw plain boxes.
    public static Func<string, Sprite?> Art = _ => null;

    public InterfaceBuilder(Entity parent) => Parent = parent;

    public Entity Parent { get; }
    public Canvas? Canvas => Parent.GetInParent<Canvas>();

    public static InterfaceBuilder Overlay(string name = "Canvas", int sortOrder = 0, float match = 0.5f) =>
        New(name, CanvasSpace.Overlay, sortOrder, match);

    // Interface objects that act in world units (colliders, bodies) over the main camera's view.
    public static InterfaceBuilder CameraSpace(string name = "Canvas", int sortOrder = 0, float match = 0.5f) =>
        New(name, CanvasSpace.Camera, sortOrder, match);

    static InterfaceBuilder New(string name, CanvasSpace mode, int sortOrder, float match)
    {
        EventSystem.Ensure();
        var c = new Entity(name).Add<Canvas>();
        c.Mode = mode;
        c.SortOrder = sortOrder;
        c.Match = match;
        c.Place();
        return new InterfaceBuilder(c.Owner);
    }

    public Image Image(string name, (float x, float y) at = default, (float w, float h)? size = null, string? art = null, Color? color = null)
    {
        var img = new Entity(name, Parent).Add<Image>();
        img.Sprite = art != null ? Art(art) : null;
        if (size is { } s) img.Layout.SizeDelta = new Vector2(s.w, s.h);
        else if (img.Sprite != null) img.SetNativeSize();
        img.Layout.AnchoredPosition = new Vector2(at.x, at.y);
        if (color is { } col) img.Color = col;
        return img;
    }

    public Text Text(string name, string content, (float x, float y) at = default, (float w, float h)? size = null, float fontSize = 32f, Color? color = null)
    {
        var t = new Entity(name, Parent).Add<Text>();
        t.Content = content;
        t.FontSize = fontSize;
        t.Layout.SizeDelta = size is { } s ? new Vector2(s.w, s.h) : TextMetrics.Measure(content, fontSize) + new Vector2(fontSize, 0);
        t.Layout.AnchoredPosition = new Vector2(at.x, at.y);
        if (color is { } col) t.Color = col;
        return t;
    }

    public Button Button(string name, (float x, float y) at = default, (float w, float h)? size = null, string? art = null, string? label = null, string? icon = null)
    {
        var img = Image(name, at, size ?? (art == null ? (240f, 96f) : null), art);
        var b = img.Owner.Add<Button>();
        var inside = new InterfaceBuilder(img.Owner);
        if (icon != null) inside.Image(name + "Icon", art: icon).Touchable = false;
        if (label != null)
        {
            var t = inside.Text(name + "Label", label);
            t.Layout.Stretch();
        }
        return b;
    }

    // A child group to place further pieces into.
    public InterfaceBuilder Panel(string name, (float x, float y) at = default, (float w, float h)? size = null, string? art = null, Color? color = null)
    {
        var img = Image(name, at, size, art, color);
        return new InterfaceBuilder(img.Owner);
    }
}

public static class ButtonBinding
{
    // Binds a click to a method by name on a component or object, as a scene would.
    public static Button OnClick(this Button b, object target, string method) { b.Clicked.Bind(target, method); return b; }
    public static Button OnClick(this Button b, object target, string method, object? constant) { b.Clicked.Bind(target, method, constant); return b; }
}
