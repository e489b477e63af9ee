using System.Numerics;

namespace Scoopville.Engine;

// What a child could press on the screen right now: every shown control with the rectangle it
// takes presses in and the point a finger would press (both in screen pixels from the bottom
// left), and what a press at that point would land on. The monkey picks from it; the control
// check measures it. Controls are interface buttons and other pointer handlers with something
// touchable, colliders whose object hears presses, and the overlay's own buttons; a control
// scrolled out of its clipping area is left out.
public static class ControlMap
{
    public enum Kind { Interface, World, Screen }

    public readonly record struct Spot(Entity Control, Kind Kind, Box Area, Vector2 Point)
    {
        public string Path => Control.Transform.Path;
    }

    // Every control shown now, in the world's component order.
    public static List<Spot> Collect(World world)
    {
        var spots = new List<Spot>();
        var seen = new HashSet<Entity>();
        var router = world.System<PointerRouter>();
        foreach (var source in router.PressableSources)
            foreach (var e in source())
                if (e.ActiveInTree && e.Get<IScreenArea>() is { } s && seen.Add(e))
                    spots.Add(new Spot(e, Kind.Screen, s.ScreenArea, s.ScreenArea.Center));
        var all = world.AllComponents;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (!c.ActiveAndEnabled || seen.Contains(c.Owner)) continue;
            Spot? spot = c switch
            {
                IPickable p when p.CanBePicked && PointerRouter.HearsPresses(p) => WorldSpot(router, p),
                _ when IsInterfaceHandler(c) => InterfaceSpot(router, c.Owner),
                _ => null,
            };
            if (spot is { } found && seen.Add(c.Owner)) spots.Add(found);
        }
        return spots;
    }

    // Interface buttons and handlers built but not shown yet (their object or a parent is
    // switched off: a result's buttons, a panel's), each with the rect it will take as it stands
    // now. Only those with a touchable picture of their own.
    public static List<Spot> CollectHidden(World world)
    {
        var spots = new List<Spot>();
        var seen = new HashSet<Entity>();
        var all = world.AllComponents;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            var e = c.Owner;
            if (e.ActiveInTree || !e.Alive || e.IsTemplate || !c.Enabled || seen.Contains(e)) continue;
            bool control = c is Pressable p ? p.Interactable : c is IOnPress or IOnClick or IOnDragStart or IOnDrag;
            if (!control || e.GetInParent<Canvas>() == null) continue;
            if (e.Get<InterfaceVisual>() is not { Enabled: true, Touchable: true } || e.Get<RectLayout>() is not { } l) continue;
            var area = l.ScreenRect;
            if (area.IsEmpty || !InsideClips(e, area.Center) || !seen.Add(e)) continue;
            spots.Add(new Spot(e, Kind.Interface, area, area.Center));
        }
        return spots;
    }

    // What a press at the point would land on (see PointerRouter.HitAt).
    public static Entity? HitAt(World world, Vector2 screen) => world.System<PointerRouter>().HitAt(screen);

    // True when a press at the spot's point lands on the control itself or one of its children.
    public static bool Reaches(World world, in Spot spot) => IsWithin(HitAt(world, spot.Point), spot.Control);

    public static bool IsWithin(Entity? e, Entity ancestor)
    {
        for (var x = e; x != null; x = x.Parent) if (x == ancestor) return true;
        return false;
    }

    // ---- interface ----

    // An interactable button, toggle or slider, or any other enabled interface pointer handler
    // (a pedal that hears press and release, a drag handle); a switched-off button is no control.
    static bool IsInterfaceHandler(Component c) => c switch
    {
        Pressable p => p.IsInteractable,
        IOnPress or IOnClick or IOnDragStart or IOnDrag => true,
        _ => false,
    };

    static Spot? InterfaceSpot(PointerRouter router, Entity e)
    {
        if (!Shown(e)) return null;
        var area = TouchArea(e, e);
        if (area is not { IsEmpty: false } a) return null;
        var point = router.ScreenPointOf(e) is { } p && a.Contains(p) ? p : a.Center;
        if (!InsideClips(e, point)) return null;
        return new Spot(e, Kind.Interface, a, point);
    }

    // On a canvas that draws, every canvas up the way switched on, and not faded out or made
    // see-through to presses by a canvas group.
    static bool Shown(Entity e)
    {
        var canvas = e.GetInParent<Canvas>();
        if (canvas == null) return false;
        for (var c = canvas; c != null; c = c.ParentCanvas)
            if (!c.ActiveAndEnabled) return false;
        CanvasGroup.Above(e, out var alpha, out _, out var blocks);
        return blocks && alpha > 0.05f;
    }

    // The screen rect of the touchable visuals that hand their presses to the control: its own
    // when it has one, else those of its children that no nearer handler claims.
    static Box? TouchArea(Entity e, Entity control)
    {
        if (e.Get<InterfaceVisual>() is { Enabled: true, Touchable: true } && e.Get<RectLayout>() is { } own) return own.ScreenRect;
        Box? union = null;
        foreach (var t in e.Transform.Children)
        {
            var kid = t.Owner;
            if (!kid.ActiveInTree || kid.Get<Canvas>() is { DrawsAlone: true } || ClaimsPresses(kid)) continue;
            if (TouchArea(kid, control) is { } r) union = union is { } u ? Box.FromMinMax(Vector2.Min(u.Min, r.Min), Vector2.Max(u.Max, r.Max)) : r;
        }
        return union;
    }

    static bool ClaimsPresses(Entity e)
    {
        var comps = e.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i].ActiveAndEnabled && comps[i] is IOnPress or IOnClick or IOnDragStart or IOnDrag) return true;
        return false;
    }

    // Inside every clipping area above (a scroll view clips once it wakes).
    static bool InsideClips(Entity e, Vector2 point)
    {
        for (var x = e.Parent; x != null; x = x.Parent)
            if ((x.Get<ClipArea>() is { Enabled: true } || x.Get<ScrollView>() != null) && x.Get<RectLayout>() is { } l && !l.ContainsScreenPoint(point)) return false;
        return true;
    }

    // ---- the world ----

    static Spot? WorldSpot(PointerRouter router, IPickable p)
    {
        var point = router.ScreenPointOf(p.Owner);
        if (point == null) return null;
        var area = p is Collider c ? ScreenBounds(c) : new Box(point.Value.X, point.Value.Y, 0, 0);
        return new Spot(p.Owner, Kind.World, area, point.Value);
    }

    static Box ScreenBounds(Collider c)
    {
        var b = c.Bounds;
        var canvas = c.Owner.GetInParent<Canvas>();
        Vector2 ToScreen(Vector2 w) => canvas != null ? canvas.WorldToScreen(w) : Camera.Main is { } cam ? cam.WorldToScreen(w) : w;
        var a = ToScreen(b.Min);
        var z = ToScreen(b.Max);
        return Box.FromMinMax(Vector2.Min(a, z), Vector2.Max(a, z));
    }
}
