using System.Numerics;

namespace Scoopville.Engine;

// An overlay outside the scene tree (toasts, ads, consent forms) that may take the pointer
// before anything in the scene. Register it in PointerRouter.Modals; the last registered open
// one is asked first. Returning true takes this frame's pointer from the scene entirely.
public interface IModalInput
{
    bool IsOpen { get; }
    bool HandlePointer(InputState input);

    // What a press at this point would land on while it is open (one of its buttons, or the
    // overlay itself); null names nothing, though the overlay still takes the press.
    Entity? HitAt(System.Numerics.Vector2 screen) => null;
}

// Sends the single pointer to what lies under it, once a frame after the fixed steps:
//  1. an open modal overlay takes everything;
//  2. with an enabled event system, the topmost touchable interface object takes the press
//     (press, release, click, drag, hover to the nearest handlers up its parents) and blocks
//     colliders behind it; a pickable on that same object is pressed too;
//  3. otherwise the pickable nearest the camera (smallest depth; ties by its renderer's sorting
//     layer and order, then the later object) is pressed. A pickable whose only pointer receivers
//     are switched-off toolkit buttons lets the press through to the next one beneath.
// A pressed pickable's components get OnPointerPressed, OnPointerDragged every later frame
// while held (moving or not), OnPointerReleased wherever the pointer is, and
// OnPointerReleasedOver when it is still over the pickable.
public sealed class PointerRouter : EngineSystem
{
    public override int Order => 0;

    // Rank of a sorting layer name (higher draws later); the drawing system sets it.
    public static Func<string, int> SortingLayerRank = SortingLayers.IndexOf;

    public List<IModalInput> Modals { get; } = new();

    public bool AnyModalOpen
    {
        get
        {
            for (int i = 0; i < Modals.Count; i++) if (Modals[i].IsOpen) return true;
            return false;
        }
    }

    // Screen point (pixels, origin bottom left) a press on this object should use; null when it
    // has nothing pressable. Locators added by other systems are asked before the built-in ones.
    public Vector2? ScreenPointOf(Entity e)
    {
        for (int i = 0; i < Locators.Count; i++) { var p = Locators[i](e); if (p.HasValue) return p; }
        return InterfacePoint(e) ?? PickablePoint(e);
    }

    public List<Func<Entity, Vector2?>> Locators { get; } = new();

    // Everything a monkey may press right now: interface buttons and pickables, plus the sources.
    public List<Func<IEnumerable<Entity>>> PressableSources { get; } = new();
    public IEnumerable<Entity> Pressables() =>
        PressableSources.SelectMany(s => s()).Concat(BuiltInPressables()).Where(e => e.ActiveInTree).Distinct();

    // What a press at this screen point would land on, without pressing anything: the open
    // modal's button there (or the modal), else the topmost touchable interface object (a
    // button's label counts as the button's child), else the nearest pickable that takes it.
    // Null when nothing there takes a press (an open modal without objects takes it all the same).
    public Entity? HitAt(Vector2 screen)
    {
        for (int i = Modals.Count - 1; i >= 0; i--)
            if (Modals[i].IsOpen) return Modals[i].HitAt(screen);
        if (EventSystem.Current != null && World.System<InterfaceSystem>().Raycast(screen) is { } visual) return visual.Owner;
        return PickAt(screen)?.Owner;
    }

    // Everything under the point, topmost first: with a modal open only what HitAt names;
    // else the touchable interface objects, then the pickables that take presses, nearest first.
    public void HitsAt(Vector2 screen, List<Entity> into)
    {
        into.Clear();
        for (int i = Modals.Count - 1; i >= 0; i--)
            if (Modals[i].IsOpen)
            {
                if (Modals[i].HitAt(screen) is { } m) into.Add(m);
                return;
            }
        if (EventSystem.Current != null)
        {
            World.System<InterfaceSystem>().RaycastAll(screen, visuals);
            foreach (var v in visuals) if (into.Count == 0 || into[^1] != v.Owner) into.Add(v.Owner);
        }
        picks.Clear();
        var all = World.AllComponents;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is IPickable p && all[i].ActiveAndEnabled && p.CanBePicked && p.Contains(WorldPointFor(p, screen)) && TakesPress(p)) picks.Add(p);
        picks.Sort(static (a, b) => a == b ? 0 : Nearer(a, b) ? -1 : 1);
        foreach (var p in picks) into.Add(p.Owner);
    }

    readonly List<InterfaceVisual> visuals = new();
    readonly List<IPickable> picks = new();

    // True when some enabled component of the pickable's object hears presses (a switched-on
    // toolkit button or a pointer receiver): a control, not only a shape in the way.
    internal static bool HearsPresses(IPickable p)
    {
        var comps = p.Owner.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is ToolkitButton b) { if (b.ActiveAndEnabled && b.Interactable) return true; }
            else if (c.ActiveAndEnabled && UpdateFlags.ReceivesPointer(c)) return true;
        }
        return false;
    }

    // ---- this frame ----

    public bool ModalOpen { get; private set; }
    public InterfaceVisual? InterfaceHitVisual { get; private set; }
    public Entity? InterfaceHit => InterfaceHitVisual?.Owner;
    public IPickable? PressedPickable => pressedPickable;
    public Entity? PressedInterface => press;

    readonly PointerEvent data = new();
    readonly PointerEvent keyData = new();
    readonly List<KeyPress> keyPresses = new();
    IPickable? pressedPickable;
    Entity? press, dragTarget, hoverEnter, hoverExit;
    bool interfacePress, dragging;
    Vector2 pressPosition;

    protected internal override void Pointer()
    {
        var input = World.System<InputSystem>().State;
        var raw = World.System<InputSystem>().Raw;
        ModalOpen = false;
        for (int i = Modals.Count - 1; i >= 0; i--)
        {
            var m = Modals[i];
            if (m.IsOpen && m.HandlePointer(raw)) { ModalOpen = true; break; }
        }
        LiftKeyPresses(input, ModalOpen);
        if (ModalOpen) { InterfaceHitVisual = null; Cancel(); return; }

        var es = EventSystem.Current;
        InterfaceHitVisual = es != null ? World.System<InterfaceSystem>().Raycast(input.Pointer) : null;
        data.Position = input.Pointer;
        data.Delta = input.PointerDelta;
        data.Hit = InterfaceHit;
        Hover(InterfaceHit);

        if (input.PointerPressed) Press(es, input.Pointer);
        else if (input.PointerHeld) Held(es, input.Pointer);
        if (input.PointerReleased) Release(input.Pointer);
    }

    protected internal override void SceneSwapped()
    {
        keyPresses.Clear();
        pressedPickable = null; press = dragTarget = hoverEnter = hoverExit = null;
        interfacePress = dragging = false;
        InterfaceHitVisual = null;
    }

    void Press(EventSystem? es, Vector2 screen)
    {
        pressPosition = screen;
        data.PressPosition = screen;
        var hit = InterfaceHit;
        if (hit != null)
        {
            interfacePress = true;
            dragging = false;
            press = PointerEvents.HandlerOf(hit, PointerEventKind.Press) ?? PointerEvents.HandlerOf(hit, PointerEventKind.Click);
            dragTarget = PointerEvents.HandlerOf(hit, PointerEventKind.DragStart) ?? PointerEvents.HandlerOf(hit, PointerEventKind.Drag);
            data.Pressed = press;
            data.Dragged = dragTarget;
            data.Dragging = false;
            // The pressed element is the selection before any handler hears of the press.
            es?.SetSelected(press);
            PointerEvents.Send(press, PointerEventKind.Press, data);
            var own = hit.Get<IPickable>();
            if (own != null && own.CanBePicked) PressPickable(own);
            return;
        }
        var picked = PickAt(screen);
        if (picked != null) PressPickable(picked);
    }

    void Held(EventSystem? es, Vector2 screen)
    {
        if (interfacePress)
        {
            float threshold = es?.DragThreshold ?? 5f;
            if (!dragging && dragTarget != null && dragTarget.ActiveInTree && Vector2.Distance(screen, pressPosition) >= threshold)
            {
                dragging = true;
                data.Dragging = true;
                PointerEvents.Send(dragTarget, PointerEventKind.DragStart, data);
                // Dragging something else (a list under a button) cancels the button's press.
                if (press != null && press != dragTarget)
                {
                    PointerEvents.Send(press, PointerEventKind.Release, data);
                    press = null;
                    data.Pressed = null;
                }
            }
            if (dragging && data.Delta != Vector2.Zero) PointerEvents.Send(dragTarget, PointerEventKind.Drag, data);
        }
        if (pressedPickable != null)
        {
            if (pressedPickable.Owner.Alive) ToComponents(pressedPickable.Owner, 1);
            else pressedPickable = null;
        }
    }

    void Release(Vector2 screen)
    {
        if (interfacePress)
        {
            if (press != null)
            {
                PointerEvents.Send(press, PointerEventKind.Release, data);
                if (press.ActiveInTree && PointerEvents.HandlerOf(InterfaceHit, PointerEventKind.Click) == press)
                    PointerEvents.Send(press, PointerEventKind.Click, data);
            }
            if (dragging) PointerEvents.Send(dragTarget, PointerEventKind.DragEnd, data);
            press = dragTarget = null;
            data.Pressed = data.Dragged = null;
            interfacePress = dragging = false;
            data.Dragging = false;
        }
        if (pressedPickable != null)
        {
            var p = pressedPickable;
            pressedPickable = null;
            if (!p.Owner.Alive) return;
            ToComponents(p.Owner, 2);
            if (p.Owner.Alive && p.CanBePicked && p.Contains(WorldPointFor(p, screen))) ToComponents(p.Owner, 3);
        }
    }

    // A modal opened mid-press: everything pressed is let go, nothing counts as released over.
    void Cancel()
    {
        if (interfacePress)
        {
            PointerEvents.Send(press, PointerEventKind.Release, data);
            if (dragging) PointerEvents.Send(dragTarget, PointerEventKind.DragEnd, data);
            press = dragTarget = null;
            interfacePress = dragging = false;
        }
        if (pressedPickable != null)
        {
            var p = pressedPickable;
            pressedPickable = null;
            if (p.Owner.Alive) ToComponents(p.Owner, 2);
        }
        Hover(null);
    }

    void Hover(Entity? hit)
    {
        var enter = PointerEvents.HandlerOf(hit, PointerEventKind.HoverEnter);
        var exit = PointerEvents.HandlerOf(hit, PointerEventKind.HoverExit);
        if (exit != hoverExit)
        {
            if (hoverExit != null && hoverExit.Alive) PointerEvents.Send(hoverExit, PointerEventKind.HoverExit, data);
            hoverExit = exit;
        }
        if (enter != hoverEnter)
        {
            hoverEnter = enter;
            if (enter != null) PointerEvents.Send(enter, PointerEventKind.HoverEnter, data);
        }
    }

    void PressPickable(IPickable p)
    {
        pressedPickable = p;
        ToComponents(p.Owner, 0);
    }

    // 0 pressed, 1 dragged, 2 released, 3 released over.
    void ToComponents(Entity e, int what)
    {
        var comps = e.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.ActiveAndEnabled) continue;
            try
            {
                switch (what)
                {
                    case 0: c.CallOnPointerPressed(); break;
                    case 1: c.CallOnPointerDragged(); break;
                    case 2: c.CallOnPointerReleased(); break;
                    default: c.CallOnPointerReleasedOver(); break;
                }
            }
            catch (Exception ex) { World.Failed($"{e.Transform.Path} {c.GetType().Name}.OnPointer", ex); }
        }
    }

    // ---- presses from code (key bindings) ----

    struct KeyPress
    {
        public Entity Control;
        public Entity? Target;          // the interface object that took press and click
        public IPickable? Pickable;
        public Key Key;
    }

    internal bool PressControl(Entity control, Key heldKey)
    {
        if (!control.ActiveInTree || AnyModalOpen) return false;
        for (int i = 0; i < keyPresses.Count; i++)
            if (keyPresses[i].Control == control && keyPresses[i].Key == heldKey) return true;   // already down
        var at = ScreenPointOf(control);
        if (at == null) return false;
        var press = new KeyPress { Control = control, Key = heldKey };
        keyData.Position = keyData.PressPosition = at.Value;
        keyData.Delta = default;
        keyData.Hit = control;
        keyData.Dragging = false;
        keyData.Dragged = null;
        if (control.GetInParent<Canvas>() != null)
        {
            press.Target = PointerEvents.HandlerOf(control, PointerEventKind.Press) ?? PointerEvents.HandlerOf(control, PointerEventKind.Click);
            keyData.Pressed = press.Target;
            EventSystem.Current?.SetSelected(press.Target);
            PointerEvents.Send(press.Target, PointerEventKind.Press, keyData);
        }
        if (control.Get<IPickable>() is { CanBePicked: true } p && TakesPress(p))
        {
            press.Pickable = p;
            ToComponents(control, 0);
        }
        if (press.Target == null && press.Pickable == null) return false;
        if (heldKey == Key.None) Lift(press, click: true);
        else keyPresses.Add(press);
        return true;
    }

    void LiftKeyPresses(InputState input, bool cancelled)
    {
        for (int i = keyPresses.Count - 1; i >= 0; i--)
        {
            var k = keyPresses[i];
            if (!cancelled && input.KeyHeld(k.Key) && k.Control.ActiveInTree) continue;
            keyPresses.RemoveAt(i);
            Lift(k, click: !cancelled && k.Control.ActiveInTree);
        }
    }

    // The finger leaves the control's centre: released, and clicked when it may be.
    void Lift(in KeyPress k, bool click)
    {
        keyData.Pressed = k.Target;
        if (k.Target != null)
        {
            PointerEvents.Send(k.Target, PointerEventKind.Release, keyData);
            if (click && k.Target.ActiveInTree && PointerEvents.HandlerOf(k.Control, PointerEventKind.Click) == k.Target)
                PointerEvents.Send(k.Target, PointerEventKind.Click, keyData);
        }
        var p = k.Pickable;
        if (p == null || !p.Owner.Alive) return;
        ToComponents(p.Owner, 2);
        if (click && p.Owner.Alive && p.CanBePicked) ToComponents(p.Owner, 3);
    }

    // ---- picking ----

    // The pickable a press at this screen point lands on when no interface object takes it.
    public IPickable? PickAt(Vector2 screen)
    {
        IPickable? best = null;
        var all = World.AllComponents;
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i] is not IPickable p || !all[i].ActiveAndEnabled || !p.CanBePicked) continue;
            if (!p.Contains(WorldPointFor(p, screen)) || !TakesPress(p)) continue;
            if (best == null || Nearer(p, best)) best = p;
        }
        return best;
    }

    // False only for a pickable whose pointer receivers are all switched-off toolkit buttons.
    static bool TakesPress(IPickable p)
    {
        bool anyButton = false;
        var comps = p.Owner.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is ToolkitButton b)
            {
                if (b.ActiveAndEnabled && b.Interactable) return true;
                anyButton = true;
            }
            else if (c.ActiveAndEnabled && UpdateFlags.ReceivesPointer(c)) return true;
        }
        return !anyButton;
    }

    static bool Nearer(IPickable a, IPickable b)
    {
        float da = a.Depth, db = b.Depth;
        if (MathF.Abs(da - db) > 1e-5f) return da < db;
        var ra = a.Owner.Get<Renderer>();
        var rb = b.Owner.Get<Renderer>();
        int la = ra != null ? SortingLayerRank(ra.SortingLayer) : 0, lb = rb != null ? SortingLayerRank(rb.SortingLayer) : 0;
        if (la != lb) return la > lb;
        int oa = ra?.SortingOrder ?? 0, ob = rb?.SortingOrder ?? 0;
        if (oa != ob) return oa > ob;
        return a.Owner.Order > b.Owner.Order;
    }

    // Pickables on an overlay canvas live in pixels; everything else in camera world units.
    static Vector2 WorldPointFor(IPickable p, Vector2 screen)
    {
        var canvas = p.Owner.GetInParent<Canvas>();
        if (canvas != null) return canvas.ScreenToWorld(screen);
        var cam = Camera.Main;
        return cam != null ? cam.ScreenToWorld(screen) : screen;
    }

    // ---- for the driver and the monkey ----

    static Vector2? InterfacePoint(Entity e)
    {
        var layout = e.Get<RectLayout>();
        if (layout == null || e.GetInParent<Canvas>() == null) return null;
        if (e.Get<Pressable>() == null && e.Get<InterfaceVisual>() is not { Touchable: true }) return null;
        return layout.ScreenRect.Center;
    }

    static Vector2? PickablePoint(Entity e)
    {
        var p = e.Get<IPickable>();
        if (p == null) return null;
        var pos = e.Transform.Position;
        var at = new Vector2(pos.X, pos.Y);
        var canvas = e.GetInParent<Canvas>();
        if (canvas != null) return canvas.WorldToScreen(at);
        var cam = Camera.Main;
        return cam != null ? cam.WorldToScreen(at) : at;
    }

    IEnumerable<Entity> BuiltInPressables()
    {
        var all = World.AllComponents;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.ActiveAndEnabled) continue;
            if (c is Pressable b && b.IsInteractable) yield return c.Owner;
            else if (c is IPickable p && p.CanBePicked && TakesPress(p)) yield return c.Owner;
        }
    }
}
