using System.Numerics;

namespace Scoopville.Engine;

// Components with an interface drawn in code each frame.
public interface IImmediateGui { void OnImmediateGui(ImmediateGui gui); }

// The immediate-mode pass: after LateUpdate every active, enabled IImmediateGui component is
// called once; its gui.Button calls lay buttons in screen-pixel rectangles from the TOP LEFT
// and return true on a click (press and release both inside). Buttons swallow nothing: the same
// press still reaches interface objects and colliders below. They are drawn, tinted by the
// global Color at the time of the call, after the overlay canvases (the draw system calls
// DrawAll); an open modal overlay switches their clicks off.
public sealed class ImmediateGui : EngineSystem
{
    struct Drawn { public Box Rect; public string Label; public Color Tint; }

    readonly List<Drawn> drawn = new();
    readonly List<Component> guis = new();
    int seenVersion = -1;
    Vector2 pressAt;
    bool pressed, released;
    Vector2 releaseAt;

    public override int Order => 100;

    // Global tint for what is drawn next; reset to white each frame.
    public Color Color = Color.White;
    public float FontSize = 24f;

    protected internal override void AfterLateUpdate()
    {
        drawn.Clear();
        Color = Color.White;
        var input = World.System<InputSystem>().State;
        if (input.PointerPressed) { pressAt = input.Pointer; pressed = true; }
        released = input.PointerReleased && pressed && !World.System<PointerRouter>().ModalOpen;
        releaseAt = input.Pointer;
        if (seenVersion != World.ComponentsVersion)
        {
            seenVersion = World.ComponentsVersion;
            guis.Clear();
            var all = World.AllComponents;
            for (int i = 0; i < all.Count; i++) if (all[i] is IImmediateGui) guis.Add(all[i]);
        }
        for (int i = 0; i < guis.Count; i++)
        {
            var c = guis[i];
            if (c.destroyed || !c.ActiveAndEnabled || !c.HasStarted) continue;
            try { ((IImmediateGui)c).OnImmediateGui(this); }
            catch (Exception e) { World.Failed($"{c.Owner.Transform.Path} {c.GetType().Name}.OnImmediateGui", e); }
        }
        if (input.PointerReleased) pressed = false;
    }

    // A rectangle from the top left in screen pixels, to bottom-left screen pixels.
    public static Box ToScreen(Box topLeft) => new(topLeft.X, Screen.Height - topLeft.Y - topLeft.Height, topLeft.Width, topLeft.Height);

    public bool Button(Box rect, string label)
    {
        drawn.Add(new Drawn { Rect = rect, Label = label, Tint = Color });
        if (!released) return false;
        var r = ToScreen(rect);
        return r.Contains(pressAt) && r.Contains(releaseAt);
    }

    public int DrawnCount => drawn.Count;

    // Draws this frame's buttons in screen pixels; the draw system calls it after overlay canvases.
    public void DrawAll(IDrawSurface surface)
    {
        for (int i = 0; i < drawn.Count; i++)
        {
            var d = drawn[i];
            var r = ToScreen(d.Rect);
            var m = Matrix3x2.CreateTranslation(r.Center);
            var face = new Color(0.25f, 0.25f, 0.3f, 0.85f) * d.Tint;
            if (face.A > 0f) surface.DrawSprite(null, m, r.Size, face, FillSpec.Full);
            var ink = Color.White * d.Tint;
            if (ink.A > 0f && !string.IsNullOrEmpty(d.Label))
                surface.DrawText(d.Label, m, r.Size, new Vector2(0.5f, 0.5f), FontSize, ink, TextAlign.MiddleCenter, true);
        }
    }
}
