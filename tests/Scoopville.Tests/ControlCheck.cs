using System.Globalization;
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Monetization;
using Scoopville.Platform.Ads;

namespace Scoopville.Tests;

// The control check: opens a scene as a new player would (a fresh data folder), steps its
// opening, then replays the states its own controls and the back key lead to (each in a fresh
// game: press, settle), and measures every control a child could press in each state:
//   Size        at least 48 x 48 px at 1280 x 720;
//   Screen      wholly inside the screen;
//   Banner      its centre and three quarters of it clear of the banner's area (where it shows,
//               or would at the game's banner spot: every scene keeps it clear unless listed)
//               and of the rectangle ad while that shows;
//   Covered     a press at its centre lands on it (or its child), not on something above it; a
//               control beneath a panel's full-screen blocker is only waiting, unless it has
//               just been opened: what a press opens must come out on top;
//   LetsThrough a panel (a card of controls over a fifth of the screen or more) takes every
//               press outside its own controls: opened, nothing of the scene beneath still
//               answers; built hidden, it holds a full-screen blocker for when it opens.
// Controls built hidden (a result's buttons) are measured by size and banner as they stand.
// States: the opening, then breadth first what each control (and the back key) leads to while
// the scene stays; a state is looked into further when it opened a panel or changed many
// controls (a panel closed, a page turned), up to three steps deep and a hundred states.
public static class ControlCheck
{
    public const float MinSize = 48f, Opening = 3f, Settle = 1.5f;
    const int MaxDepth = 3, MaxStates = 100;

    public enum Rule { Size, Screen, Banner, Covered, LetsThrough }

    public sealed record Finding(string Scene, string State, string Control, Rule Rule, string Detail)
    {
        public override string ToString() => $"{Scene}, {State}: {Control}: {Detail}";
    }

    // A control placed so on purpose: in one scene ("*" for every scene), the control named by
    // its path or a path suffix ("*" for every control), for one rule, and why.
    public sealed record Allowed(string Scene, string Control, Rule Rule, string Reason)
    {
        public bool Covers(Finding f) => f.Rule == Rule && (Scene == "*" || Scene == f.Scene) && (Control == "*" || EndsWithPath(f.Control, Control));
    }

    // One step of a replay: press the control at this path, or the back key (null).
    public sealed record Step(string? Control)
    {
        public override string ToString() => Control == null ? "the back key" : "pressing " + Control;
    }

    sealed class State
    {
        public List<Step> Steps = new();
        public State? Parent;
        public HashSet<string> Reachable = new(), Shown = new(), Panels = new();
        public bool OpenedPanel;
        public string Name => Steps.Count == 0 ? "opening" : "after " + string.Join(", then ", Steps);
    }

    // Every finding in the scene, first state first, each control and rule once.
    public static List<Finding> Run(string scene)
    {
        var findings = new List<Finding>();
        var seen = new HashSet<(string, Rule)>();
        var queue = new Queue<State>();
        queue.Enqueue(new State());
        int states = 0;
        while (queue.Count > 0 && states < MaxStates)
        {
            var state = queue.Dequeue();
            using var host = Replay(scene, state.Steps);
            if (host == null) continue;
            states++;
            var found = Examine(host, scene, state);
            foreach (var f in found) if (seen.Add((f.Control, f.Rule))) findings.Add(f);
            if (state.Steps.Count >= MaxDepth || !WorthLookingInto(state)) continue;
            foreach (var path in state.Reachable.Order(StringComparer.Ordinal))
                queue.Enqueue(new State { Parent = state, Steps = state.Steps.Append(new Step(path)).ToList() });
            queue.Enqueue(new State { Parent = state, Steps = state.Steps.Append(new Step(null)).ToList() });
        }
        return findings;
    }

    static bool WorthLookingInto(State s) =>
        s.Parent == null || s.OpenedPanel || s.Reachable.Count(p => !s.Parent.Reachable.Contains(p)) + s.Parent.Reachable.Count(p => !s.Reachable.Contains(p)) >= 5;

    // A fresh game in the scene after its opening and the steps; null when a step cannot be
    // taken again or the scene was left.
    static GameHost? Replay(string scene, List<Step> steps)
    {
        var host = TestGame.Start(scene, dev: false);
        host.Seconds(Opening);
        foreach (var step in steps)
        {
            if (host.Scene != scene) break;
            if (step.Control == null) host.Tap(Key.Escape);
            else
            {
                var spot = ControlMap.Collect(host.World).Find(s => s.Path == step.Control);
                if (spot.Control == null || !ControlMap.Reaches(host.World, spot)) { host.Dispose(); return null; }
                host.ClickAt(spot.Point);
            }
            host.Seconds(Settle);
        }
        if (host.Scene == scene) return host;
        host.Dispose();
        return null;
    }

    static List<Finding> Examine(GameHost host, string scene, State state)
    {
        var world = host.World;
        var router = world.System<PointerRouter>();
        var spots = ControlMap.Collect(world);
        var found = new List<Finding>();
        void Add(ControlMap.Spot s, Rule rule, string detail) =>
            found.Add(new Finding(scene, state.Name, s.Path, rule, $"{Describe(s)}: {detail}"));

        foreach (var e in world.Entities) if (IsShown(e)) state.Shown.Add(e.Transform.Path);
        var parentShown = state.Parent?.Shown;
        var panels = parentShown == null ? new List<Entity>() : NewPanels(world, spots, parentShown);
        state.OpenedPanel = panels.Count > 0;
        if (state.Parent != null) state.Panels.UnionWith(state.Parent.Panels);
        foreach (var p in panels) state.Panels.Add(p.Transform.Path);
        bool adUp = router.AnyModalOpen;
        var banner = AdViews.BannerArea ?? AdViews.BannerAreaAt(AdsManager.Instance?.BannerPos ?? ScreenSpot.Bottom);
        var rectangle = AdViews.RectangleArea;
        var hits = new List<Entity>();

        spots.RemoveAll(s => !OnScreen(s.Point));   // slid out of sight: not shown
        foreach (var s in spots)
        {
            bool isNew = parentShown != null && !state.Parent!.Reachable.Contains(s.Path) && !WasShown(parentShown, s.Control) && !ScrolledIn(parentShown, s.Control);
            router.HitsAt(s.Point, hits);
            bool reaches = hits.Count > 0 && ControlMap.IsWithin(hits[0], s.Control);
            if (reaches) state.Reachable.Add(s.Path);
            // Waiting beneath a full-screen ad, a panel's blocker or a panel just opened over it:
            // measured where it shows.
            if (!reaches && (adUp || (!isNew && Beneath(hits, s.Control, state.Panels)))) continue;

            if (s.Area.Width < MinSize - 0.5f || s.Area.Height < MinSize - 0.5f)
                Add(s, Rule.Size, TooSmall);
            if (s.Area.X < -1 || s.Area.Y < -1 || s.Area.X + s.Area.Width > Screen.Width + 1 || s.Area.Y + s.Area.Height > Screen.Height + 1)
                Add(s, Rule.Screen, $"not wholly inside the {Screen.Width} x {Screen.Height} screen");
            if (s.Kind != ControlMap.Kind.Screen)
            {
                if (Under(s, banner)) Add(s, Rule.Banner, UnderBanner(banner));
                if (rectangle is { } r && Under(s, r)) Add(s, Rule.Banner, $"under the rectangle ad ({Span(r)}) while it shows; move it clear");
            }
            if (!reaches)
                Add(s, Rule.Covered, hits.Count == 0
                    ? $"a press at its centre ({Point(s.Point)}) reaches nothing"
                    : $"a press at its centre ({Point(s.Point)}) lands on {What(hits[0])}" + (isNew ? ", though it has just been opened" : ""));
        }

        // Built but not shown yet (a result's buttons): measured as they stand, by the rules a
        // picture can break.
        var hidden = ControlMap.CollectHidden(world);
        hidden.RemoveAll(s => !OnScreen(s.Point) || s.Control.GetInParent<Canvas>() is not { } c || !c.RootCanvas.ActiveAndEnabled);
        string later = state.Name + " (not shown yet)";
        foreach (var s in hidden)
        {
            void Hidden(Rule rule, string detail) => found.Add(new Finding(scene, later, s.Path, rule, $"{Describe(s)}: {detail}"));
            if (s.Area.Width < MinSize - 0.5f || s.Area.Height < MinSize - 0.5f) Hidden(Rule.Size, TooSmall);
            if (Under(s, banner)) Hidden(Rule.Banner, UnderBanner(banner));
        }
        // A panel built hidden brings its own blocker for the day it opens (a page of a panel
        // has the panel's).
        foreach (var panel in Panels(hidden.GroupBy(s => HiddenRoot(s.Control)), shown: false))
            if (!HasBlocker(panel) && !AnyAbove(panel, IsBlocker))
                found.Add(new Finding(scene, later, panel.Transform.Path, Rule.LetsThrough,
                    "a panel with no full-screen blocker under it: once open it lets presses through to the scene beneath"));

        // A panel opened beneath others is reported by its covered controls instead.
        if (adUp) return found;
        foreach (var panel in panels)
        {
            string inside = panel.Transform.Path + "/";
            if (found.Any(f => f.Rule == Rule.Covered && f.Control.StartsWith(inside, StringComparison.Ordinal))) continue;
            foreach (var s in spots)
            {
                if (ControlMap.IsWithin(s.Control, panel) || !state.Parent!.Reachable.Contains(s.Path) || !state.Reachable.Contains(s.Path)) continue;
                found.Add(new Finding(scene, state.Name, panel.Transform.Path, Rule.LetsThrough,
                    $"lets presses through: while it is open, a press at {Point(s.Point)} still reaches {s.Path} beneath it; a panel over the scene needs a full-screen blocker under it"));
            }
        }
        return found;
    }

    // ---- panels ----

    // Subtrees shown now that were not before (their roots) holding controls, that are panels.
    static List<Entity> NewPanels(World world, List<ControlMap.Spot> spots, HashSet<string> before)
    {
        var roots = new List<IGrouping<Entity, ControlMap.Spot>>();
        foreach (var e in world.Entities)
        {
            if (!IsShown(e) || before.Contains(e.Transform.Path)) continue;
            if (e.Parent != null && !before.Contains(e.Parent.Transform.Path)) continue;   // inside a newer root
            roots.AddRange(spots.Where(s => ControlMap.IsWithin(s.Control, e)).GroupBy(_ => e));
        }
        return Panels(roots, shown: true);
    }

    // A panel covers a fifth of the screen or more, at least twice the area of its controls:
    // a card, not a row of buttons.
    static List<Entity> Panels(IEnumerable<IGrouping<Entity, ControlMap.Spot>> roots, bool shown)
    {
        var panels = new List<Entity>();
        foreach (var g in roots)
        {
            float controls = g.Sum(s => s.Area.Width * s.Area.Height);
            float area = Extent(g.Key, shown) is { } x ? Clip(x).Width * Clip(x).Height : 0;
            if (controls > 0 && area >= Screen.Width * Screen.Height / 5f && area >= 2 * controls) panels.Add(g.Key);
        }
        return panels;
    }

    // The union of the rects in the subtree (switched-on objects only; within a hidden panel,
    // those that will show with it).
    static Box? Extent(Entity e, bool shown)
    {
        Box? union = e.Get<RectLayout>() is { } l && e.GetInParent<Canvas>() != null ? l.ScreenRect : null;
        foreach (var t in e.Transform.Children)
            if ((shown ? t.Owner.ActiveInTree : t.Owner.ActiveSelf) && Extent(t.Owner, shown) is { } r)
                union = union is { } u ? Box.FromMinMax(Vector2.Min(u.Min, r.Min), Vector2.Max(u.Max, r.Max)) : r;
        return union;
    }

    // The highest switched-off object above a hidden control: what a script shows to open it.
    static Entity HiddenRoot(Entity control)
    {
        var root = control;
        for (var x = control; x != null; x = x.Parent) if (!x.ActiveSelf) root = x;
        return root;
    }

    // A touchable picture over (nearly) the whole screen somewhere in the panel.
    static bool HasBlocker(Entity e)
    {
        if (IsBlocker(e)) return true;
        foreach (var t in e.Transform.Children)
            if (t.Owner.ActiveSelf && HasBlocker(t.Owner)) return true;
        return false;
    }

    static bool IsBlocker(Entity e) =>
        e.Get<InterfaceVisual>() is { Enabled: true, Touchable: true } && e.Get<RectLayout>() is { } l && CoversScreen(l.ScreenRect);

    static bool AnyAbove(Entity e, Func<Entity, bool> test)
    {
        for (var x = e.Parent; x != null; x = x.Parent) if (test(x)) return true;
        return false;
    }

    static bool WasShown(HashSet<string> before, Entity e) => before.Contains(e.Transform.Path);

    // Inside a scroll view's content that was shown before: scrolled into view, not opened.
    static bool ScrolledIn(HashSet<string> before, Entity e)
    {
        for (var x = e.Parent; x?.Parent != null; x = x.Parent)
            if (x.Parent.Get<ScrollView>() is { } view && view.Content?.Owner == x) return before.Contains(x.Transform.Path);
        return false;
    }

    // Something above the control is a touchable picture over (nearly) the whole screen, or
    // part of a panel opened on the way here.
    static bool Beneath(List<Entity> hits, Entity control, HashSet<string> panels)
    {
        foreach (var h in hits)
        {
            if (ControlMap.IsWithin(h, control)) return false;
            if (IsBlocker(h)) return true;
            for (var x = h; x != null; x = x.Parent) if (panels.Contains(x.Transform.Path)) return true;
        }
        return false;
    }

    // Active and, for an interface object, with its rect on the screen (a panel slid out of
    // sight is not shown).
    static bool IsShown(Entity e)
    {
        if (!e.ActiveInTree) return false;
        if (e.Get<RectLayout>() is not { } l || e.GetInParent<Canvas>() == null) return true;
        var r = l.ScreenRect;
        return r.X < Screen.Width && r.Y < Screen.Height && r.X + r.Width > 0 && r.Y + r.Height > 0;
    }

    static bool OnScreen(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X <= Screen.Width && p.Y <= Screen.Height;

    static bool CoversScreen(Box b) => b.Width >= Screen.Width * 0.95f && b.Height >= Screen.Height * 0.95f;

    // ---- words ----

    static readonly string TooSmall = Inv($"smaller than {MinSize:0} x {MinSize:0} px; a child's finger needs that much");
    static string UnderBanner(Box banner) => $"under the banner ad's area ({Span(banner)}): its centre or over a quarter of it; move it clear";

    static string Describe(ControlMap.Spot s) =>
        Inv($"{s.Kind.ToString().ToLowerInvariant()} control, {s.Area.Width:0} x {s.Area.Height:0} px at {Span(s.Area)}");

    static string What(Entity hit)
    {
        bool handles = hit.Components.Any(c => c.ActiveAndEnabled && c is IOnPress or IOnClick or IOnDrag or IOnDragStart or Pressable)
            || (hit.Get<IPickable>() is { } p && p.CanBePicked && hit.Components.Any(c => c.ActiveAndEnabled && UpdateFlags.ReceivesPointer(c)));
        return hit.Transform.Path + (handles ? " (another control)" : " (a touchable picture that takes the press and does nothing)");
    }

    // The ad's area holds the control's centre or more than a quarter of it.
    static bool Under(ControlMap.Spot s, Box ad)
    {
        float w = MathF.Min(s.Area.X + s.Area.Width, ad.X + ad.Width) - MathF.Max(s.Area.X, ad.X);
        float h = MathF.Min(s.Area.Y + s.Area.Height, ad.Y + ad.Height) - MathF.Max(s.Area.Y, ad.Y);
        if (w <= 1 || h <= 1) return false;
        var inner = new Box(ad.X + 1, ad.Y + 1, ad.Width - 2, ad.Height - 2);
        return inner.Contains(s.Point) || w * h > 0.25f * s.Area.Width * s.Area.Height;
    }

    static Box Clip(Box b) => Box.FromMinMax(Vector2.Max(b.Min, Vector2.Zero), Vector2.Min(b.Max, new Vector2(Screen.Width, Screen.Height)));

    static string Span(Box b) => Inv($"x {b.X:0}..{b.X + b.Width:0}, y {b.Y:0}..{b.Y + b.Height:0}");
    static string Point(Vector2 p) => Inv($"({p.X:0}, {p.Y:0})");
    static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    static bool EndsWithPath(string path, string suffix) =>
        path == suffix || path.EndsWith("/" + suffix, StringComparison.Ordinal);
}
