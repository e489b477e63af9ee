using System.Numerics;

namespace Scoopville.Engine;

// A toolkit button pressed through the collider (pickable) on its object: on a release over it,
// sends Method by name to Target (its own object when none), with Argument when one is set (an
// int, float, string or bool). All may change at run time. While held it shrinks a little as
// feedback. Switched off or not interactable, it lets presses through to what lies beneath.
public sealed class ToolkitButton : Behaviour
{
    public Entity? Target;
    public string Method = "";
    public object? Argument;
    public bool Interactable = true;
    public float PressedScale = 0.93f;

    public ToolkitButton OnClick(Entity? target, string method)
    {
        Target = target;
        Method = method;
        Argument = null;
        return this;
    }

    public ToolkitButton OnClick(Entity? target, string method, object value)
    {
        if (value is not (int or float or string or bool))
            throw new ArgumentException("A toolkit button passes an int, float, string or bool, not " + value.GetType().Name);
        OnClick(target, method);
        Argument = value;
        return this;
    }

    Vector3 restScale;
    bool held;

    protected override void OnPointerPressed()
    {
        if (!Interactable) return;
        held = true;
        restScale = Transform.LocalScale;
        Transform.LocalScale = restScale * new Vector3(PressedScale, PressedScale, 1f);
    }

    protected override void OnPointerReleased() => Restore();

    protected override void OnPointerReleasedOver()
    {
        if (!Interactable || string.IsNullOrEmpty(Method)) return;
        var to = Target.IsAlive() ? Target! : Owner;
        to.SendMessage(Method, Argument, Argument != null);
    }

    protected override void OnDisable() => Restore();

    void Restore()
    {
        if (!held) return;
        held = false;
        Transform.LocalScale = restScale;
    }
}

// Toolkit text: a line of text on a sprite in the world, in world units.
public sealed class ToolkitText : WorldText { }

// A toolkit scrollable area in the world: a swipe starting inside Area (world units, centred on
// the object) moves Content along the axis between MinOffset and MaxOffset. Swipe switches it off.
public sealed class ToolkitScrollArea : Behaviour
{
    public Entity? Content;
    public Vector2 Area = new(6f, 4f);
    public bool Vertical;
    public float MinOffset = -10f, MaxOffset = 0f;
    public bool Swipe = true;

    bool dragging;
    Vector2 last;

    public bool IsDragging => dragging;

    protected override void Update()
    {
        var cam = Camera.Main;
        if (cam == null || Content == null) return;
        var at = cam.ScreenToWorld(Input.Pointer);
        if (Input.PointerPressed)
        {
            var c = Transform.Position;
            var box = new Box(c.X - Area.X / 2f, c.Y - Area.Y / 2f, Area.X, Area.Y);
            dragging = Swipe && box.Contains(at) && !World.Current.System<PointerRouter>().ModalOpen;
            last = at;
            return;
        }
        if (!Input.PointerHeld || !Swipe) { dragging = false; return; }
        if (!dragging) return;
        var d = at - last;
        last = at;
        var p = Content.Transform.LocalPosition;
        if (Vertical) p.Y = Math.Clamp(p.Y + d.Y, MinOffset, MaxOffset);
        else p.X = Math.Clamp(p.X + d.X, MinOffset, MaxOffset);
        Content.Transform.LocalPosition = p;
    }

    protected override void OnDisable() => dragging = false;
}
