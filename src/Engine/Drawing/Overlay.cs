using System.Numerics;

namespace Scoopville.Engine;

// The overlay layer: one root outside the scene tree, kept across loads and drawn after
// everything else (overlay canvases included). Toasts, ads, consent forms and the share card
// put their renderers under it. An item marked modal takes the pointer, keys and the back
// key first: while one is up, Overlay.IsModalOpen is true, the press router and game input
// must leave the frame's input alone, and the topmost modal item receives it instead.
public static class Overlay
{
    static Entity? root;
    static Overlay() => Statics.Register(() => root = null);

    internal static Entity? RootIfMade => root.IsAlive() ? root : null;

    public static Entity Root
    {
        get
        {
            if (root.IsAlive()) return root!;
            root = new Entity("Overlay");
            root.KeepAcrossLoads();
            return root;
        }
    }

    // A new item under the overlay root; higher order draws (and takes input) above lower.
    public static OverlayItem Add(string name, int order = 0, bool modal = false)
    {
        var e = new Entity(name, Root);
        var item = e.Add<OverlayItem>();
        item.Order = order;
        item.Modal = modal;
        return item;
    }

    // The modal item on top, if any.
    public static OverlayItem? TopModal
    {
        get
        {
            var r = RootIfMade;
            if (r == null || !r.ActiveInTree) return null;
            OverlayItem? best = null;
            var kids = r.Transform.Children;
            for (int i = 0; i < kids.Count; i++)
            {
                var it = kids[i].Owner.Get<OverlayItem>();
                if (it != null && it.Modal && it.ActiveAndEnabled && (best == null || it.Order >= best.Order)) best = it;
            }
            return best;
        }
    }

    public static bool IsModalOpen => World.Exists && TopModal != null;
}

// One overlay entry. Its entity carries the renderers (overlay panels, texts) that show it.
// Modal items get the frame's input through the events below, in the Pointer stage before the
// press router runs, with the pointer in screen pixels from the bottom left.
public sealed class OverlayItem : Component
{
    public int Order;
    public bool Modal;

    public event Action<Vector2>? PointerPressed, PointerHeld, PointerReleased;
    public event Action<Key>? KeyPressed;
    public event Action? BackPressed;

    internal void Deliver(InputState input)
    {
        if (input.PointerPressed) PointerPressed?.Invoke(input.Pointer);
        else if (input.PointerHeld) PointerHeld?.Invoke(input.Pointer);
        if (input.PointerReleased) PointerReleased?.Invoke(input.Pointer);
        if (input.KeyDown(Key.Escape)) BackPressed?.Invoke();
        if (KeyPressed != null)
            for (var k = Key.Space; k <= Key.LeftControl; k++)
                if (input.KeyDown(k)) KeyPressed(k);
    }

    public void Close() => Destroy(Owner);
}

// Hands the frame's input to the topmost modal overlay item, before the press router.
public sealed class OverlayInputSystem : EngineSystem
{
    public override int Order => -500;
    bool registered;

    // The press router asks modals first; an open overlay takes the whole pointer.
    sealed class Gate : IModalInput
    {
        public bool IsOpen => Overlay.IsModalOpen;
        public bool HandlePointer(InputState input) => true;

        // The top item's shown button under the point, else the item itself.
        public Entity? HitAt(System.Numerics.Vector2 screen)
        {
            var top = Overlay.TopModal;
            return top == null ? null : ButtonAt(top.Owner, screen) ?? top.Owner;
        }

        static Entity? ButtonAt(Entity e, System.Numerics.Vector2 screen)
        {
            var kids = e.Transform.Children;
            for (int i = kids.Count - 1; i >= 0; i--)
            {
                var kid = kids[i].Owner;
                if (!kid.ActiveInTree) continue;
                if (ButtonAt(kid, screen) is { } inner) return inner;
                if (kid.Get<IScreenArea>() is { } b && b.ScreenArea.Contains(screen)) return kid;
            }
            return null;
        }
    }

    protected internal override void BeginFrame()
    {
        if (registered) return;
        registered = true;
        World.System<PointerRouter>().Modals.Add(new Gate());
    }

    protected internal override void Pointer()
    {
        var top = Overlay.TopModal;
        if (top == null) return;
        var input = World.System<InputSystem>().Raw;
        try { top.Deliver(input); }
        catch (Exception e) { World.Failed(top.Owner.Transform.Path + " OverlayItem input", e); }
    }
}

// A rounded panel with optional art and a line of text in screen pixels: enough for a toast,
// a card or a consent form's buttons on the overlay layer.
public sealed class OverlayPanel : Renderer
{
    public Vector2 Center;              // screen pixels from the bottom left
    public Vector2 Size = new(400, 120);
    public Sprite? Art;
    public Color Color = new(1, 1, 1, 0.95f);
    public string Text = "";
    public float TextSize = 32f;
    public Color TextColor = new(0.2f, 0.15f, 0.3f);

    public override DrawSpace Space => DrawSpace.Overlay;

    public bool Contains(Vector2 screen) =>
        MathF.Abs(screen.X - Center.X) <= Size.X / 2f && MathF.Abs(screen.Y - Center.Y) <= Size.Y / 2f;

    public override void Draw(IDrawSurface surface)
    {
        var m = Matrix3x2.CreateTranslation(Center);
        // The art stretches over the panel, centred whatever its own pivot.
        var shift = Matrix3x2.CreateTranslation((DrawMath.PivotOf(Art) - new Vector2(0.5f)) * Size);
        surface.DrawSprite(Art, shift * m, Size, Color, FillSpec.Full);
        if (Text.Length > 0)
            surface.DrawText(Text, m, Size, new Vector2(0.5f, 0.5f), TextSize, TextColor, TextAlign.MiddleCenter, true);
    }
}
