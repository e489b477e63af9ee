using System.Numerics;

namespace Scoopville.Engine;

// What an interface pointer handler is told. One instance is reused for every event.
public sealed class PointerEvent
{
    public Vector2 Position;          // screen pixels, origin bottom left
    public Vector2 Delta;             // since the last frame
    public Vector2 PressPosition;     // where the press began
    public Entity? Pressed;           // the object taking press and click
    public Entity? Hit;               // the touchable object under the pointer (null over nothing)
    public Entity? Dragged;           // the object taking the drag
    public bool Dragging;
}

// Interface pointer handlers. Each event goes to the nearest object up the parents of the touched
// object that has a handler for it, to every enabled handler on that object.
public interface IOnPress { void OnPress(PointerEvent e); }
public interface IOnRelease { void OnRelease(PointerEvent e); }
// A release over the object that took the press.
public interface IOnClick { void OnClick(PointerEvent e); }
public interface IOnDragStart { void OnDragStart(PointerEvent e); }
public interface IOnDrag { void OnDrag(PointerEvent e); }
public interface IOnDragEnd { void OnDragEnd(PointerEvent e); }
public interface IOnHoverEnter { void OnHoverEnter(PointerEvent e); }
public interface IOnHoverExit { void OnHoverExit(PointerEvent e); }

enum PointerEventKind { Press, Release, Click, DragStart, Drag, DragEnd, HoverEnter, HoverExit }

static class PointerEvents
{
    static bool Handles(Component c, PointerEventKind k) => k switch
    {
        PointerEventKind.Press => c is IOnPress,
        PointerEventKind.Release => c is IOnRelease,
        PointerEventKind.Click => c is IOnClick,
        PointerEventKind.DragStart => c is IOnDragStart,
        PointerEventKind.Drag => c is IOnDrag,
        PointerEventKind.DragEnd => c is IOnDragEnd,
        PointerEventKind.HoverEnter => c is IOnHoverEnter,
        _ => c is IOnHoverExit,
    };

    // The nearest object from e up that handles the event.
    public static Entity? HandlerOf(Entity? e, PointerEventKind k)
    {
        for (var x = e; x != null; x = x.Parent)
        {
            var comps = x.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i].ActiveAndEnabled && Handles(comps[i], k)) return x;
        }
        return null;
    }

    // Calls every enabled handler on the object; a failing handler is logged and the rest still run.
    public static bool Send(Entity? target, PointerEventKind k, PointerEvent data)
    {
        if (target == null || !target.ActiveInTree) return false;
        bool any = false;
        var comps = target.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.ActiveAndEnabled || !Handles(c, k)) continue;
            any = true;
            try
            {
                switch (k)
                {
                    case PointerEventKind.Press: ((IOnPress)c).OnPress(data); break;
                    case PointerEventKind.Release: ((IOnRelease)c).OnRelease(data); break;
                    case PointerEventKind.Click: ((IOnClick)c).OnClick(data); break;
                    case PointerEventKind.DragStart: ((IOnDragStart)c).OnDragStart(data); break;
                    case PointerEventKind.Drag: ((IOnDrag)c).OnDrag(data); break;
                    case PointerEventKind.DragEnd: ((IOnDragEnd)c).OnDragEnd(data); break;
                    case PointerEventKind.HoverEnter: ((IOnHoverEnter)c).OnHoverEnter(data); break;
                    case PointerEventKind.HoverExit: ((IOnHoverExit)c).OnHoverExit(data); break;
                }
            }
            catch (Exception ex) { World.Current.Failed($"{target.Transform.Path} {c.GetType().Name}.{k}", ex); }
        }
        return any;
    }
}
