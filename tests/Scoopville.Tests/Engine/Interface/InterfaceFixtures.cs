/*
 * Builds small scenes for the interface tests and records what their objects hear. The helpers in
 * Ui create entities and return the component a test needs, while BoxPickable answers whether a
 * point hits it and PressLog writes each callback to one static journal. Pickable joins the two,
 * so an object made with it logs under its entity name. The journal outlives a single game, so a
 * test that reads it must clear it first.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Interface;

// A square pickable for routing tests (the real colliders live with physics).
public sealed class BoxPickable : Component, IPickable
{
    public Vector2 Size = Vector2.One;
    public bool CanBePicked => ActiveAndEnabled && Size.X > 0 && Size.Y > 0;
    public float Depth => Transform.Position.Z;
    /// <summary>
    /// Both edges count as inside: at size 1 around x = 2, points from 1.5 to 2.5 hit. The test is
    /// axis-aligned and reads only the position, so rotation and scale do not change the hit area.
    /// </summary>
    public bool Contains(Vector2 p)
    {
        var c = Transform.Position;
        return MathF.Abs(p.X - c.X) <= Size.X / 2 && MathF.Abs(p.Y - c.Y) <= Size.Y / 2;
    }
}

// A renderer that draws nothing, to give pickables a sorting order.
public sealed class Dot : Renderer
{
    public override void Draw(IDrawSurface surface) { }
}

// Journals collider presses and interface events on its object.
public sealed class PressLog : Behaviour, IOnPress, IOnRelease, IOnClick
{
    /// <summary>
    /// Static, so entries from several objects land in one list in the order they happened, which
    /// lets a test check who heard what first.
    /// </summary>
    public static readonly List<string> Journal = new();
    public static string Text => string.Join("|", Journal);

    protected override void OnPointerPressed() => Journal.Add($"{Name} pressed");
    protected override void OnPointerDragged() => Journal.Add($"{Name} dragged");
    protected override void OnPointerReleased() => Journal.Add($"{Name} released");
    protected override void OnPointerReleasedOver() => Journal.Add($"{Name} over");
    public void OnPress(PointerEvent e) => Journal.Add($"{Name} ui press");
    public void OnRelease(PointerEvent e) => Journal.Add($"{Name} ui release");
    public void OnClick(PointerEvent e) => Journal.Add($"{Name} ui click");
}

// Scene pieces for interface tests. Screen 1280x720, camera 10 units tall: 72 px per unit,
// world (0, 0) at the screen's centre.
public static class Ui
{
    public static readonly Vector2 Centre = new(640, 360);

    public static Camera Camera()
    {
        var cam = new Entity("Main Camera").Add<Camera>();
        cam.Transform.Position = new Vector3(0, 0, -10);
        return cam;
    }

    public static Canvas Canvas(CanvasSpace mode = CanvasSpace.Overlay, string name = "Canvas", int order = 0)
    {
        var c = new Entity(name).Add<Canvas>();
        c.Mode = mode;
        c.SortOrder = order;
        return c;
    }

    public static Image Image(string name, Entity parent, float w = 100, float h = 100, float x = 0, float y = 0)
    {
        var img = new Entity(name, parent).Add<Image>();
        img.Layout.SizeDelta = new Vector2(w, h);
        img.Layout.AnchoredPosition = new Vector2(x, y);
        return img;
    }

    public static Button Button(string name, Entity parent, float w = 200, float h = 80, float x = 0, float y = 0)
    {
        // The button goes on the image's own entity, so the image's rectangle gives it its size
        // and place.
        var img = Image(name, parent, w, h, x, y);
        return img.Owner.Add<Button>();
    }

    public static BoxPickable Pickable(string name, float x = 0, float y = 0, float z = 0, float size = 1, Entity? parent = null)
    {
        var e = new Entity(name, parent);
        var p = e.Add<BoxPickable>();
        p.Size = new Vector2(size, size);
        // Set after parenting and through Position, so x, y and z are world values even when a
        // parent is given.
        e.Transform.Position = new Vector3(x, y, z);
        e.Add<PressLog>();
        return p;
    }
}
