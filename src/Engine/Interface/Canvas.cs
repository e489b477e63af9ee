using System.Numerics;

namespace Scoopville.Engine;

public enum CanvasSpace { Overlay, Camera, World }

// The root of an interface tree. Its children are laid out in reference units by RectLayout.
//  - Overlay: the reference rectangle maps onto the screen, so world positions below are pixels
//    (origin bottom left) and the canvas draws after the world, by sort order.
//  - Camera: the reference rectangle maps onto the main camera's view, so world positions below
//    are world units (colliders and bodies on interface objects act there); it sorts among
//    sprites by sorting layer and order.
//  - World: placed by its own transform and rect, like any sprite.
// The scale blends matching the screen's width (Match 0) and height (Match 1) geometrically.
// A nested canvas draws with its parent unless it overrides sorting; then it draws on its own.
// Root canvases place their transform and rect at the start of each frame and before drawing.
public sealed class Canvas : Renderer
{
    public CanvasSpace Mode = CanvasSpace.Overlay;
    public Vector2 ReferenceResolution = new(1280f, 720f);
    public bool ScaleWithScreen = true;
    public float Match = 0.5f;
    public float ConstantScale = 1f;       // used when not scaling with the screen
    public float PlaneDistance = 10f;      // camera space: world z = camera z + this
    public bool OverrideSorting;

    public int SortOrder { get => SortingOrder; set => SortingOrder = value; }

    public RectLayout Layout => Owner.Get<RectLayout>() ?? Owner.Add<RectLayout>();

    // The nearest canvas above this one, or null for a root canvas.
    public Canvas? ParentCanvas => Owner.Parent?.GetInParent<Canvas>();
    public bool IsRoot => ParentCanvas == null;
    public Canvas RootCanvas { get { var c = this; while (c.ParentCanvas is { } p) c = p; return c; } }

    // Drawn and hit-tested as its own layer: a root, or a nested canvas overriding sorting.
    public bool DrawsAlone => OverrideSorting || IsRoot;

    public CanvasSpace EffectiveMode => RootCanvas.Mode;
    public override DrawSpace Space => EffectiveMode == CanvasSpace.Overlay ? DrawSpace.Overlay : DrawSpace.World;

    // Pixels per reference unit on screen.
    public float ScaleFactor => ScaleFor(ReferenceResolution, Match, new Vector2(Screen.Width, Screen.Height), ScaleWithScreen, ConstantScale);

    public static float ScaleFor(Vector2 reference, float match, Vector2 screen, bool withScreen = true, float constant = 1f)
    {
        if (!withScreen) return constant;
        float lw = MathF.Log2(screen.X / MathF.Max(1f, reference.X));
        float lh = MathF.Log2(screen.Y / MathF.Max(1f, reference.Y));
        float t = Math.Clamp(match, 0f, 1f);
        return MathF.Pow(2f, lw + (lh - lw) * t);
    }

    protected override void OnEnable()
    {
        World.System<InterfaceSystem>().CanvasEnabled(this);
        Place();
    }

    protected override void OnDisable() => World.System<InterfaceSystem>().CanvasDisabled(this);

    static World World => Engine.World.Current;

    // Places a root overlay or camera canvas over the screen or the camera's view.
    public void Place()
    {
        if (Mode == CanvasSpace.World || !IsRoot) return;
        float s = ScaleFactor;
        var size = new Vector2(Screen.Width, Screen.Height) / s;
        var layout = Layout;
        if (layout.AnchorMin != layout.AnchorMax) layout.Anchor = new Vector2(0.5f, 0.5f);
        if (layout.Pivot != new Vector2(0.5f, 0.5f)) layout.Pivot = new Vector2(0.5f, 0.5f);
        layout.SizeDelta = size;
        Vector3 pos; float k;
        var cam = Mode == CanvasSpace.Camera ? Camera.Main : null;
        if (cam != null)
        {
            var c = cam.Transform.Position;
            pos = new Vector3(c.X, c.Y, c.Z + PlaneDistance);
            k = s / cam.PixelsPerUnit;
        }
        else
        {
            pos = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f);
            k = s;
        }
        var t = Transform;
        if (t.LocalPosition != pos) t.LocalPosition = pos;
        if (t.LocalAngle != 0f) t.LocalAngle = 0f;
        var scale = new Vector3(k, k, 1f);
        if (t.LocalScale != scale) t.LocalScale = scale;
    }

    // Screen pixels (bottom left) to this canvas's world units, and back.
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        if (EffectiveMode == CanvasSpace.Overlay) return screen;
        var cam = Camera.Main;
        return cam != null ? cam.ScreenToWorld(screen) : screen;
    }

    public Vector2 WorldToScreen(Vector2 world)
    {
        if (EffectiveMode == CanvasSpace.Overlay) return world;
        var cam = Camera.Main;
        return cam != null ? cam.WorldToScreen(world) : world;
    }

    // Nested canvases that do not override sorting are drawn by the canvas above them.
    public override void Draw(IDrawSurface surface)
    {
        if (!DrawsAlone) return;
        InterfaceDrawing.DrawCanvas(this, surface);
    }
}
