using System.Numerics;

namespace Scoopville.Engine;

// Keeps the live canvases and grids: places root canvases over the screen or camera and
// arranges grids at the start of each frame and again before drawing; finds the topmost
// touchable interface object under a screen point.
// Top means drawn last: overlay canvases (by sort order) over camera- and world-space ones
// (by sorting layer, then order), later siblings over earlier ones, children over parents.
public sealed class InterfaceSystem : EngineSystem
{
    readonly List<Canvas> canvases = new();
    readonly List<Canvas> layers = new();
    readonly List<GridLayout> grids = new();
    static readonly LayerComparer comparer = new();

    public override int Order => -900;

    public InterfaceSystem() => TextMetrics.RegisterReaders();

    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void CanvasEnabled(Canvas c) { if (!canvases.Contains(c)) canvases.Add(c); }
    internal void CanvasDisabled(Canvas c) => canvases.Remove(c);
    internal void GridEnabled(GridLayout g) { if (!grids.Contains(g)) grids.Add(g); }
    internal void GridDisabled(GridLayout g) => grids.Remove(g);

    protected internal override void BeginFrame() => Arrange();
    protected internal override void AfterLateUpdate() => Arrange();

    // Places canvases, then lays out grids; public so a builder can settle a scene at once.
    public void Arrange()
    {
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i].Alive) canvases[i].Place();
        for (int i = 0; i < grids.Count; i++)
            if (grids[i].ActiveAndEnabled) grids[i].Arrange();
    }

    // Canvases that draw on their own, topmost first.
    internal List<Canvas> LayersTopFirst()
    {
        layers.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.ActiveAndEnabled || !c.DrawsAlone || HiddenByCanvasAbove(c)) continue;
            // Insertion sort: few canvases, and List.Sort would allocate a delegate each call.
            int j = layers.Count;
            layers.Add(c);
            while (j > 0 && comparer.Compare(layers[j - 1], c) > 0) { layers[j] = layers[j - 1]; j--; }
            layers[j] = c;
        }
        return layers;
    }

    static bool HiddenByCanvasAbove(Canvas c)
    {
        for (var p = c.Owner.Parent; p != null; p = p.Parent)
            if (p.Get<Canvas>() is { } above && !above.Enabled) return true;
        return false;
    }

    // The topmost touchable visual under the screen point, or null.
    public InterfaceVisual? Raycast(Vector2 screen) => Cast(screen, null);

    // Every touchable visual under the screen point, topmost first (what a press would reach if
    // each above it let it through).
    public void RaycastAll(Vector2 screen, List<InterfaceVisual> into)
    {
        into.Clear();
        Cast(screen, into);
    }

    InterfaceVisual? Cast(Vector2 screen, List<InterfaceVisual>? all)
    {
        var list = LayersTopFirst();
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            var world = c.ScreenToWorld(screen);
            var hit = HitIn(c.Owner, true, world, true, all);
            if (hit != null) return hit;
        }
        return null;
    }

    // The first hit in e's subtree, or with `all` every hit in order and null.
    static InterfaceVisual? HitIn(Entity e, bool root, Vector2 world, bool blocks, List<InterfaceVisual>? all)
    {
        if (!e.ActiveInTree) return null;
        var comps = e.Components;
        bool clip = false;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas nested when !root && (nested.DrawsAlone || !nested.Enabled): return null;
                case CanvasGroup g when g.Enabled:
                    blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts;
                    break;
                case ClipArea a when a.Enabled: clip = true; break;
            }
        }
        if (!clip || InsideOwnRect(e, world))
        {
            var kids = e.Transform.Children;
            for (int i = kids.Count - 1; i >= 0; i--)
            {
                var r = HitIn(kids[i].Owner, false, world, blocks, all);
                if (r != null) return r;
            }
        }
        if (!blocks) return null;
        for (int i = comps.Count - 1; i >= 0; i--)
            if (comps[i] is InterfaceVisual v && v.Alive && v.Enabled && v.Touchable && v.Hit(world))
            {
                if (all == null) return v;
                all.Add(v);
            }
        return null;
    }

    static bool InsideOwnRect(Entity e, Vector2 world)
    {
        var l = e.Get<RectLayout>();
        return l == null || (l.WorldToLocal(world, out var local) && l.Rect.Contains(local));
    }

    // Draw order, topmost first.
    sealed class LayerComparer : IComparer<Canvas>
    {
        public int Compare(Canvas? a, Canvas? b)
        {
            if (ReferenceEquals(a, b)) return 0;
            bool ao = a!.EffectiveMode == CanvasSpace.Overlay, bo = b!.EffectiveMode == CanvasSpace.Overlay;
            if (ao != bo) return ao ? -1 : 1;
            if (!ao)
            {
                int la = PointerRouter.SortingLayerRank(a.SortingLayer), lb = PointerRouter.SortingLayerRank(b.SortingLayer);
                if (la != lb) return lb.CompareTo(la);
            }
            if (a.SortingOrder != b.SortingOrder) return b.SortingOrder.CompareTo(a.SortingOrder);
            return b.Owner.Order.CompareTo(a.Owner.Order);
        }
    }
}

// Presses outside this object's rect do not reach its children (a scroll view's viewport).
public sealed class ClipArea : Component { }
