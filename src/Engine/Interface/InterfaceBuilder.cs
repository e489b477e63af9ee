using System.Numerics;

namespace Scoopville.Engine;

// Shorthand for scene builders: a canvas (with the scene's event system) and the usual pieces
// placed in reference units from the parent's centre. Pictures take no presses unless they say so.
//   var ui = InterfaceBuilder.Overlay("Hud");
//   var take = ui.Button("TakeOrder", at: (0, -380), art: "ButtonGreen", label: "Take", style: new(56, Color.White));
//   take.OnClick(order, nameof(OrderTaking.TakeOrder));
//   ui.Image("Dim", size: (1280, 720), color: new Color(0, 0, 0, 0.5f), touchable: true);   // blocks what lies behind
public sealed class InterfaceBuilder
{
    // Finds art by name; the art kit points it at its recipes. Unknown names draw plain boxes.
    public static Func<string, Sprite?> Art = _ => null;

    public InterfaceBuilder(Entity parent) => Parent = parent;

    public Entity Parent { get; }
    public Canvas? Canvas => Parent.GetInParent<Canvas>();

    public static InterfaceBuilder Overlay(string name = "Canvas", int sortOrder = 0, float match = 0.5f, (float w, float h)? reference = null) =>
        New(name, CanvasSpace.Overlay, sortOrder, match, reference);

    // Interface objects that act in world units (colliders, bodies) over the main camera's view.
    public static InterfaceBuilder CameraSpace(string name = "Canvas", int sortOrder = 0, float match = 0.5f, (float w, float h)? reference = null) =>
        New(name, CanvasSpace.Camera, sortOrder, match, reference);

    // A root canvas in any space, below `parent` when one is given.
    public static InterfaceBuilder New(string name, CanvasSpace mode, int sortOrder = 0, float match = 0.5f, (float w, float h)? reference = null, Entity? parent = null)
    {
        EventSystem.Ensure();
        var c = new Entity(name, parent).Add<Canvas>();
        c.Mode = mode;
        c.SortOrder = sortOrder;
        c.Match = match;
        if (reference is { } r) c.ReferenceResolution = new Vector2(r.w, r.h);
        c.Place();
        return new InterfaceBuilder(c.Owner);
    }

    // A picture. It takes no presses unless `touchable`: a backdrop that blocks what lies behind
    // it, or an image a script listens to (drags, drops, clicks), says so.
    public Image Image(string name, (float x, float y) at = default, (float w, float h)? size = null, string? art = null, Color? color = null, bool touchable = false)
    {
        var img = new Entity(name, Parent).Add<Image>();
        img.Sprite = art != null ? Art(art) : null;
        if (size is { } s) img.Layout.SizeDelta = new Vector2(s.w, s.h);
        else if (img.Sprite != null) img.SetNativeSize();
        img.Layout.AnchoredPosition = new Vector2(at.x, at.y);
        if (color is { } col) img.Color = col;
        img.Touchable = touchable;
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

    // A button on its art with an optional icon and caption ("<name>Icon", "<name>Label"); the
    // caption is the button's Label. The icon sits at its native size in the middle unless placed.
    public Button Button(string name, (float x, float y) at = default, (float w, float h)? size = null, string? art = null,
        string? label = null, LabelStyle? style = null, string? icon = null, (float x, float y) iconAt = default, (float w, float h)? iconSize = null,
        bool touchable = true)
    {
        var img = Image(name, at, size ?? (art == null ? (240f, 96f) : null), art);
        var b = img.Owner.Add<Button>();
        img.Touchable = touchable;
        var inside = new InterfaceBuilder(img.Owner);
        if (icon != null) inside.Image(name + "Icon", iconAt, iconSize, icon);
        if (label != null) b.Label = inside.Caption(name + "Label", label, style ?? new LabelStyle());
        return b;
    }

    // Text styled as a caption: in its box, or over the whole parent (moved by the style's offset)
    // when the style has none.
    public Text Caption(string name, string content, LabelStyle style)
    {
        var t = Text(name, content, style.At, style.Box, style.Size, style.Color);
        if (style.Box == null)
        {
            t.Layout.Stretch();
            t.Layout.AnchoredPosition = new Vector2(style.At.x, style.At.y);
        }
        t.Align = style.Align;
        t.Wrap = style.Wrap;
        return t;
    }

    // A child group to place further pieces into, on an image of its own; `touchable` as for Image.
    public InterfaceBuilder Panel(string name, (float x, float y) at = default, (float w, float h)? size = null, string? art = null, Color? color = null, bool touchable = false)
    {
        var img = Image(name, at, size, art, color, touchable);
        return new InterfaceBuilder(img.Owner);
    }
}

// How a caption looks: font size, colour, alignment and wrapping, and where it sits in its parent
// (over all of it, shifted by `at`, when no box is given).
public readonly struct LabelStyle
{
    public LabelStyle(float size = 32f, Color? color = null, (float x, float y) at = default, (float w, float h)? box = null,
        TextAlign align = TextAlign.MiddleCenter, bool wrap = true)
    {
        Size = size; Color = color; At = at; Box = box; Align = align; Wrap = wrap;
    }

    public LabelStyle() : this(32f) { }

    public float Size { get; }
    public Color? Color { get; }
    public (float x, float y) At { get; }
    public (float w, float h)? Box { get; }
    public TextAlign Align { get; }
    public bool Wrap { get; }
}

public static class ButtonBinding
{
    // Binds a click to a method by name on a component or object, as a scene would.
    public static Button OnClick(this Button b, object target, string method) { b.Clicked.Bind(target, method); return b; }
    public static Button OnClick(this Button b, object target, string method, object? constant) { b.Clicked.Bind(target, method, constant); return b; }
}
