using System.Numerics;

namespace Scoopville.Engine;

// A node of the scene tree: name, tag, layer, a transform and components.
// Life-cycle (all driven by World):
//   created -> Wake (when first active in the tree, inside the creating/copying/activating call;
//   during a scene build, after the whole scene is built; all of an object's components wake
//   before any is enabled) -> OnEnable -> Start (next frame's start
//   pass) -> FixedUpdate / Update / LateUpdate -> OnDisable -> OnDestroy (at the end of the frame).
// A destroyed entity is "gone" at once (Alive is false, lookups skip it) though stale references
// can still read its fields. Templates live outside every scene and never wake.
public sealed class Entity
{
    static long nextOrder;

    internal readonly List<Component> components = new();
    bool activeSelf = true;
    internal bool activeInTree;
    internal bool destroyed;
    internal bool persistent;

    public Entity(string name = "New Object", Entity? parent = null, bool template = false)
    {
        Name = name;
        Transform = new Transform(this);
        Order = Interlocked.Increment(ref nextOrder);
        IsTemplate = template || (parent?.IsTemplate ?? false);
        if (!IsTemplate) World.Current.Register(this);
        if (parent != null) Transform.SetParent(parent.Transform, false);
        else ParentChanged();
    }

    // An object outside every scene: never woken, updated, drawn or found; a source for copies.
    public static Entity Template(string name) => new(name, null, template: true);

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public bool IsTemplate { get; }
    internal long Order { get; }
    public bool Alive => !destroyed;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInTree => activeInTree && !destroyed;
    public bool Persistent => persistent;
    public IReadOnlyList<Component> Components => components;
    internal int RootIndex => 0;
    public Entity? Parent => Transform.Parent?.Owner;

    public override string ToString() => Transform.Path;

    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed) return;
        activeSelf = value;
        World.Current.RefreshActivity(this);
    }

    internal void ParentChanged()
    {
        if (IsTemplate) { activeInTree = false; return; }
        World.Current.RefreshActivity(this);
    }

    internal bool ComputeActiveInTree() => !IsTemplate && activeSelf && (Parent == null || Parent.activeInTree);

    public T Add<T>() where T : Component, new() => (T)Add(new T());

    public Component Add(Component c)
    {
        if (destroyed) throw new InvalidOperationException($"Cannot add {c.GetType().Name} to destroyed {Name}");
        c.Owner = this;
        components.Add(c);
        c.CallAttached();
        if (!IsTemplate) World.Current.ComponentAdded(c);
        return c;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components) if (!c.destroyed && c is T t) return t;
        return null;
    }

    public bool TryGet<T>(out T value) where T : class
    {
        value = Get<T>()!;
        return value != null;
    }

    public List<T> GetAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (!c.destroyed && c is T t) list.Add(t);
        return list;
    }

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInTree) { var t = Get<T>(); if (t != null) return t; }
        foreach (var child in Transform.Children)
        {
            if (!child.Owner.Alive) continue;
            var r = child.Owner.GetInChildren<T>(includeInactive);
            if (r != null) return r;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInTree) return;
        foreach (var c in components) if (!c.destroyed && c is T t) list.Add(t);
        foreach (var child in Transform.Children) if (child.Owner.Alive) child.Owner.CollectInChildren(list, includeInactive);
    }

    public T? GetInParent<T>() where T : class
    {
        for (var e = this; e != null; e = e.Parent) { var t = e.Get<T>(); if (t != null) return t; }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    // Keeps this object (and its children, routines, delayed calls and tweens) across scene loads.
    public void KeepAcrossLoads()
    {
        if (Parent != null)
        {
            Log.Warning($"KeepAcrossLoads on non-root {Transform.Path}: moved to the root.");
            Transform.SetParent(null, true);
        }
        persistent = true;
    }

    // ---- lookups ----

    // First active object with that name in creation order; "A/B/C" walks down from a root.
    public static Entity? Find(string nameOrPath) => World.Current.Find(nameOrPath);
    public static Entity? FindWithTag(string tag) => World.Current.FindWithTag(tag);
    public static List<Entity> FindAllWithTag(string tag) => World.Current.FindAllWithTag(tag);
    public static T? FindOfType<T>(bool includeInactive = false) where T : class => World.Current.FindOfType<T>(includeInactive);
    public static List<T> FindAllOfType<T>(bool includeInactive = false) where T : class => World.Current.FindAllOfType<T>(includeInactive);

    // ---- copy and destroy ----

    public static Entity Copy(Entity original, Entity? parent = null, bool keepWorld = false) =>
        Copier.Copy(original, parent, keepWorld, null, null);

    public static Entity Copy(Entity original, Vector3 position, float angle, Entity? parent = null) =>
        Copier.Copy(original, parent, false, position, angle);

    public static void Destroy(Entity? e, float delay = 0f) { if (e != null) World.Current.Destroy(e, delay); }
    public static void Destroy(Component? c, float delay = 0f) { if (c != null) World.Current.Destroy(c, delay); }

    internal void MarkDestroyed() => destroyed = true;

    // ---- messages ----

    public void SendMessage(string method, object? arg = null) => Messages.Send(this, method, arg, false);
    public void SendMessage(string method, object? arg, bool hasArg) => Messages.Send(this, method, arg, hasArg);
    public void BroadcastMessage(string method, object? arg = null) => Messages.Broadcast(this, method, arg, arg != null);
}

public static class Liveness
{
    // The engine's null check: false for null and for anything destroyed.
    public static bool IsAlive(this Entity? e) => e != null && e.Alive;
    public static bool IsAlive(this Component? c) => c != null && c.Alive;
    public static bool IsAlive(this Transform? t) => t != null && t.Owner.Alive;
}
