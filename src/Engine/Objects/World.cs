using System.Reflection;

namespace Scoopville.Engine;

// Stages of one frame, in order. Engine systems hook into them.
//   input -> starts -> fixed steps (FixedUpdate, physics, contacts, fixed-step routines)
//   -> pointer and key callbacks -> Update -> due delayed calls, then routines
//   -> tweens, animators -> LateUpdate -> draw -> end-of-frame routines -> destroys
//   -> store save if due -> pending scene load (old scene cleared, SceneLoading, new scene built,
//   SceneSwapped).
public abstract class EngineSystem
{
    public World World { get; internal set; } = null!;
    // Lower runs first within a stage.
    public virtual int Order => 0;
    protected internal virtual void BeginFrame() { }
    protected internal virtual void FixedStep() { }
    protected internal virtual void AfterFixedStep() { }
    protected internal virtual void Pointer() { }
    protected internal virtual void Animate() { }
    protected internal virtual void AfterLateUpdate() { }
    protected internal virtual void Draw() { }
    protected internal virtual void EndOfFrame() { }
    // Between clearing the old scene and building the new one: per-scene settings go back to
    // their defaults here, so the new scene's own set-up wins.
    protected internal virtual void SceneLoading() { }
    protected internal virtual void SceneSwapped() { }
    protected internal virtual void Shutdown() { }
}

// The running game: every live entity and component, the frame loop and the services it drives.
// One world exists at a time; creating a new one resets the statics game code registered.
public sealed class World
{
    static World? current;
    public static World Current => current ?? throw new InvalidOperationException("No world is running.");
    public static bool Exists => current != null;

    readonly List<Entity> entities = new();
    readonly List<Component> components = new();
    readonly List<Component> pendingStarts = new();
    readonly List<(Entity? e, Component? c, double due)> timedDestroys = new();
    readonly List<Entity> destroyedEntities = new();
    readonly List<Component> destroyedComponents = new();
    readonly List<EngineSystem> systems = new();
    Component[] snapshot = new Component[256];
    int buildDepth;
    int buildStart;
    bool anyDestroyed;

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        current?.Shutdown();
        current = this;
        Options = options;
        MainThread = Environment.CurrentManagedThreadId;
        Time = new TimeState(options.Clock);
        Rand.Seed(options.Seed);
        Routines = new RoutineRunner(this);
        Delayed = new DelayedCalls(this);
        Store = new SettingsStore(Path.Combine(options.DataFolder, "settings.json"), this);
        Statics.ResetAll();
        foreach (var t in typeof(World).Assembly.GetTypes().Concat(options.ExtraSystems).Concat(SystemsFromOutside()))
            if (t.IsSubclassOf(typeof(EngineSystem)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
                AddSystem((EngineSystem)Activator.CreateInstance(t)!);
        Store.Load();
    }

    // Systems that live outside the engine (platform stand-ins) register here once per process.
    static readonly List<Type> outside = new();
    public static void RegisterSystem(Type t) { lock (outside) if (!outside.Contains(t)) outside.Add(t); }
    static Type[] SystemsFromOutside() { lock (outside) return outside.ToArray(); }

    public WorldOptions Options { get; }
    public int MainThread { get; }
    public TimeState Time { get; }
    public RoutineRunner Routines { get; }
    public DelayedCalls Delayed { get; }
    public SettingsStore Store { get; }
    public SceneManager Scenes { get; } = new();
    public bool QuitRequested { get; set; }
    public bool InBuild => buildDepth > 0;
    public IReadOnlyList<Entity> Entities => entities;
    public int GuardedExceptions { get; private set; }
    // Where and what the first guarded exception was, for reports ("Bad Oven.Update: NullReferenceException: ...").
    public string? FirstFailure { get; private set; }

    public void AddSystem(EngineSystem s)
    {
        if (systems.Any(x => x.GetType() == s.GetType())) return;
        s.World = this;
        systems.Add(s);
        systems.Sort((a, b) => a.Order.CompareTo(b.Order));
    }

    // Plain loops: these are called every frame and must not allocate.
    public T System<T>() where T : EngineSystem => TrySystem<T>() ?? throw new InvalidOperationException("No system " + typeof(T).Name);

    public T? TrySystem<T>() where T : EngineSystem
    {
        for (int i = 0; i < systems.Count; i++) if (systems[i] is T t) return t;
        return null;
    }

    // ---- registration and activity ----

    internal void Register(Entity e) { entities.Add(e); }

    internal void ComponentAdded(Component c)
    {
        components.Add(c);
        ComponentsVersion++;
        if (!InBuild && c.Owner.ActiveInTree) WakeAndEnable(c);
    }

    // Runs wake and enable for every component of the tree under root that is active,
    // in tree order, after a build or copy has finished creating it.
    internal void Activate(Entity root)
    {
        if (!root.ActiveInTree) return;
        var list = RentList();
        CollectActive(root, list);
        for (int i = 0; i < list.Count; i++) WakeEntity(list[i]);
        ReturnList(list);
    }

    static void CollectActive(Entity e, List<Entity> list)
    {
        if (!e.ActiveInTree) return;
        list.Add(e);
        var kids = e.Transform.Children;
        for (int i = 0; i < kids.Count; i++) CollectActive(kids[i].Owner, list);
    }

    // Lists of objects whose activity changes; a change made from a callback inside another takes its own.
    readonly Stack<List<Entity>> spareLists = new();
    List<Entity> RentList() => spareLists.Count > 0 ? spareLists.Pop() : new List<Entity>();
    void ReturnList(List<Entity> list) { list.Clear(); spareLists.Push(list); }

    enum Hook { Wake, OnEnable, OnDisable, Start, OnDestroy }

    // A life-cycle call into game code, guarded like every other.
    void Call(Component c, Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake: c.CallWake(); break;
                case Hook.OnEnable: c.CallOnEnable(); break;
                case Hook.OnDisable: c.CallOnDisable(); break;
                case Hook.Start: c.CallStart(); break;
                default: c.CallOnDestroy(); break;
            }
        }
        catch (Exception e) { Failed(c, hook.ToString(), e); }
    }

    // Every component of the object wakes before any is enabled, so a duplicate that destroys
    // itself while waking never lets a sibling start playing or subscribing.
    void WakeEntity(Entity e)
    {
        for (int i = 0; i < e.components.Count; i++)
        {
            if (e.destroyed || !e.ActiveInTree) return;
            var c = e.components[i];
            if (c.woken || c.destroyed) continue;
            c.woken = true;
            Call(c, Hook.Wake);
        }
        for (int i = 0; i < e.components.Count; i++)
        {
            if (e.destroyed || !e.ActiveInTree) return;
            RefreshEnabled(e.components[i]);
        }
    }

    void WakeAndEnable(Component c)
    {
        if (c.destroyed) return;
        if (!c.woken)
        {
            c.woken = true;
            Call(c, Hook.Wake);
            if (c.destroyed || c.Owner.destroyed) return;
        }
        RefreshEnabled(c);
    }

    internal void RefreshEnabled(Component c)
    {
        if (!c.woken || c.destroyed) return;
        bool want = c.Enabled && c.Owner.ActiveInTree;
        if (want == c.enabledState) return;
        c.enabledState = want;
        if (want)
        {
            Call(c, Hook.OnEnable);
            if (!c.started && !c.startQueued && !c.destroyed) { c.startQueued = true; pendingStarts.Add(c); }
        }
        else Call(c, Hook.OnDisable);
    }

    internal void RefreshActivity(Entity e)
    {
        bool now = e.ComputeActiveInTree();
        if (now == e.activeInTree) return;
        var changed = RentList();
        Propagate(e, changed);
        if (!InBuild)
            for (int i = 0; i < changed.Count; i++)
            {
                var x = changed[i];
                if (x.activeInTree) WakeEntity(x);
                else
                {
                    for (int k = 0; k < x.components.Count; k++) RefreshEnabled(x.components[k]);
                    Routines.OwnerDeactivated(x);
                }
            }
        ReturnList(changed);
    }

    static void Propagate(Entity e, List<Entity> changed)
    {
        bool now = e.ComputeActiveInTree();
        if (now == e.activeInTree) return;
        e.activeInTree = now;
        changed.Add(e);
        var kids = e.Transform.Children;
        for (int i = 0; i < kids.Count; i++) Propagate(kids[i].Owner, changed);
    }

    // ---- building ----

    // While building, new objects are not woken; the outermost EndBuild wakes and enables
    // everything created since, in creation order.
    public void BeginBuild()
    {
        if (buildDepth++ == 0) buildStart = entities.Count;
    }

    internal void EndBuildQuietly() => buildDepth--;

    public void EndBuild()
    {
        if (--buildDepth > 0) return;
        var created = entities.Skip(buildStart).ToList();
        foreach (var e in created)
            if (e.ActiveInTree) WakeEntity(e);
    }

    // ---- destroy ----

    internal void Destroy(Entity e, float delay)
    {
        if (e.destroyed) return;
        if (delay > 0f) { timedDestroys.Add((e, null, Time.ElapsedD + delay)); return; }
        MarkTree(e);
        anyDestroyed = true;
    }

    void MarkTree(Entity e)
    {
        if (e.destroyed) return;
        e.MarkDestroyed();
        destroyedEntities.Add(e);
        foreach (var c in e.components) MarkComponent(c);
        foreach (var child in e.Transform.Children) MarkTree(child.Owner);
    }

    internal void Destroy(Component c, float delay)
    {
        if (c.destroyed) return;
        if (delay > 0f) { timedDestroys.Add((null, c, Time.ElapsedD + delay)); return; }
        MarkComponent(c);
        destroyedComponents.Add(c);
        anyDestroyed = true;
    }

    void MarkComponent(Component c)
    {
        if (c.destroyed) return;
        c.destroyed = true;
        Routines.StopAll(c);
        Delayed.Cancel(c, null);
    }

    void ProcessDestroys()
    {
        for (int i = timedDestroys.Count - 1; i >= 0; i--)
        {
            var (e, c, due) = timedDestroys[i];
            if (due > Time.ElapsedD + 1e-9) continue;
            timedDestroys.RemoveAt(i);
            if (e != null) Destroy(e, 0); else if (c != null) Destroy(c, 0);
        }
        if (!anyDestroyed) return;
        anyDestroyed = false;
        // Components first that were destroyed alone, then whole entities.
        var comps = destroyedComponents.ToArray(); destroyedComponents.Clear();
        foreach (var c in comps) Finish(c);
        var ents = destroyedEntities.ToArray(); destroyedEntities.Clear();
        foreach (var e in ents) foreach (var c in e.components) Finish(c);
        foreach (var c in comps) c.Owner.components.Remove(c);
        components.RemoveAll(c => c.destroyed);
        ComponentsVersion++;
        entities.RemoveAll(e => e.destroyed);
        foreach (var e in ents)
        {
            var parent = e.Transform.Parent;
            if (parent != null && !parent.Owner.destroyed) e.Transform.SetParent(null, true);
        }
        if (destroyedEntities.Count > 0 || destroyedComponents.Count > 0) anyDestroyed = true;
    }

    void Finish(Component c)
    {
        if (!c.woken) return;
        c.woken = false;
        if (c.enabledState) { c.enabledState = false; Call(c, Hook.OnDisable); }
        Call(c, Hook.OnDestroy);
    }

    // Destroys every object not kept across loads, calling disable and destroy now.
    internal void ClearScene()
    {
        foreach (var e in entities.ToArray())
            if (!e.destroyed && e.Transform.Root.Owner is { persistent: false }) MarkTree(e);
        anyDestroyed = true;
        ProcessDestroys();
        timedDestroys.RemoveAll(t => (t.e?.destroyed ?? false) || (t.c?.destroyed ?? false));
    }

    // ---- lookups ----

    internal Entity? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var parts = nameOrPath.TrimStart('/').Split('/', 2);
            foreach (var e in entities)
            {
                if (e.destroyed || !e.ActiveInTree || e.Parent != null || e.Name != parts[0]) continue;
                var t = e.Transform.Find(parts[1]);
                if (t != null && t.Owner.ActiveInTree) return t.Owner;
            }
            return null;
        }
        foreach (var e in entities) if (!e.destroyed && e.ActiveInTree && e.Name == nameOrPath) return e;
        return null;
    }

    public Entity? FindIncludingInactive(string nameOrPath)
    {
        var parts = PathParts(nameOrPath, out bool rooted);
        foreach (var e in entities)
            if (!e.destroyed && Names(e, parts, rooted)) return e;
        return null;
    }

    // Every live object a name or path names, active or not, in creation order: "B" is any object
    // named B, "A/B" a B whose parent is A (and so on up), anywhere in the tree; "/A/B" starts at a root.
    public void FindAll(string nameOrPath, List<Entity> into)
    {
        into.Clear();
        var parts = PathParts(nameOrPath, out bool rooted);
        foreach (var e in entities)
            if (!e.destroyed && Names(e, parts, rooted)) into.Add(e);
    }

    static string[] PathParts(string nameOrPath, out bool rooted)
    {
        rooted = nameOrPath.StartsWith('/');
        return rooted ? nameOrPath[1..].Split('/') : nameOrPath.Split('/');
    }

    static bool Names(Entity e, string[] parts, bool rooted)
    {
        var at = e;
        for (int i = parts.Length - 1; i >= 0; i--)
        {
            if (at == null || at.Name != parts[i]) return false;
            at = at.Parent;
        }
        return !rooted || at == null;
    }

    internal Entity? FindWithTag(string tag)
    {
        foreach (var e in entities) if (!e.destroyed && e.ActiveInTree && e.Tag == tag) return e;
        return null;
    }

    internal List<Entity> FindAllWithTag(string tag) => entities.Where(e => !e.destroyed && e.ActiveInTree && e.Tag == tag).ToList();

    internal T? FindOfType<T>(bool includeInactive) where T : class
    {
        foreach (var c in components)
            if (!c.destroyed && c is T t && (includeInactive || (c.Owner.ActiveInTree && c.Enabled))) return t;
        return null;
    }

    internal List<T> FindAllOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (!c.destroyed && c is T t && (includeInactive || (c.Owner.ActiveInTree && c.Enabled))) list.Add(t);
        return list;
    }

    public IReadOnlyList<Component> AllComponents => components;

    // Moves on whenever a component joins or leaves AllComponents: a system that picks out
    // one kind of component every frame keeps its pick until this changes.
    public int ComponentsVersion { get; private set; }

    // ---- the frame ----

    enum Stage { BeginFrame, FixedStep, AfterFixedStep, Pointer, Animate, AfterLateUpdate, Draw, EndOfFrame, SceneLoading, SceneSwapped }

    internal void SceneLoading() => RunStage(Stage.SceneLoading);

    public void Step(float realDelta)
    {
        Time.BeginFrame(realDelta);
        RunStage(Stage.BeginFrame);
        RunStarts();
        Time.Accumulate();
        while (Time.TakeFixedStep())
        {
            Time.InFixed = true;
            ForEachStarted(1);
            RunStage(Stage.FixedStep);
            RunStage(Stage.AfterFixedStep);
            Routines.ResumeFixed();
            Time.InFixed = false;
        }
        RunStage(Stage.Pointer);
        ForEachStarted(2);
        Delayed.RunDue();
        Routines.ResumeFrame();
        RunStage(Stage.Animate);
        ForEachStarted(3);
        RunStage(Stage.AfterLateUpdate);
        RunStage(Stage.Draw);
        Routines.ResumeEndOfFrame();
        RunStage(Stage.EndOfFrame);
        ProcessDestroys();
        Store.SaveIfDue();
        if (Scenes.ApplyPending(this)) RunStage(Stage.SceneSwapped);
    }

    void RunStage(Stage stage)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            var s = systems[i];
            try
            {
                switch (stage)
                {
                    case Stage.BeginFrame: s.BeginFrame(); break;
                    case Stage.FixedStep: s.FixedStep(); break;
                    case Stage.AfterFixedStep: s.AfterFixedStep(); break;
                    case Stage.Pointer: s.Pointer(); break;
                    case Stage.Animate: s.Animate(); break;
                    case Stage.AfterLateUpdate: s.AfterLateUpdate(); break;
                    case Stage.Draw: s.Draw(); break;
                    case Stage.EndOfFrame: s.EndOfFrame(); break;
                    case Stage.SceneLoading: s.SceneLoading(); break;
                    case Stage.SceneSwapped: s.SceneSwapped(); break;
                }
            }
            catch (Exception e) { Failed($"{s.GetType().Name}.{stage}", e); }
        }
    }

    void RunStarts()
    {
        SortPendingStarts();
        for (int i = 0; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            c.startQueued = false;
            if (c.started || c.destroyed || !c.enabledState) continue;
            c.started = true;
            Call(c, Hook.Start);
        }
        pendingStarts.Clear();
    }

    // Stable insertion sort by start order; a batch without ordered types is left as it is.
    void SortPendingStarts()
    {
        for (int i = 1; i < pendingStarts.Count; i++)
        {
            var c = pendingStarts[i];
            int order = StartOrderAttribute.Of(c.GetType());
            int j = i - 1;
            while (j >= 0 && StartOrderAttribute.Of(pendingStarts[j].GetType()) > order)
            {
                pendingStarts[j + 1] = pendingStarts[j];
                j--;
            }
            pendingStarts[j + 1] = c;
        }
    }

    // kind: 1 fixed, 2 update, 3 late.
    void ForEachStarted(int kind)
    {
        int n = components.Count;
        if (snapshot.Length < n) snapshot = new Component[n * 2];
        components.CopyTo(snapshot);
        for (int i = 0; i < n; i++)
        {
            var c = snapshot[i];
            snapshot[i] = null!;
            if (!c.started || !c.enabledState || c.destroyed) continue;
            int flags = c.updateFlags < 0 ? (c.updateFlags = UpdateFlags.For(c.GetType())) : c.updateFlags;
            if ((flags & (1 << (kind - 1))) == 0) continue;
            try
            {
                if (kind == 1) c.CallFixedUpdate();
                else if (kind == 2) c.CallUpdate();
                else c.CallLateUpdate();
            }
            catch (Exception e) { Failed($"{c.Owner.Transform.Path} {c.GetType().Name}.{(kind == 1 ? "FixedUpdate" : kind == 2 ? "Update" : "LateUpdate")}", e); }
        }
    }

    // Every engine call into game code goes through here: a failure is logged and the frame goes on.
    public void Guard(Component c, string call, Action a)
    {
        try { a(); }
        catch (Exception e) { Failed(c, call, e); }
    }

    // A guarded call into game code failed.
    internal void Failed(Component c, string call, Exception e) =>
        Failed(c.Owner is null ? c.GetType().Name : $"{c.Owner.Transform.Path} {c.GetType().Name}.{call}", e);

    public void Failed(string where, Exception e)
    {
        if (e is TargetInvocationException { InnerException: { } inner }) e = inner;
        GuardedExceptions++;
        FirstFailure ??= $"{where}: {e.GetType().Name}: {e.Message}";
        Log.Exception(where, e);
    }

    bool shutDown;

    // Once; a world replaced by a newer one has been shut down already.
    public void Shutdown()
    {
        if (shutDown) return;
        shutDown = true;
        foreach (var s in systems)
            try { s.Shutdown(); } catch (Exception e) { Failed(s.GetType().Name + ".Shutdown", e); }
        Store.Save();
        Store.Flush();
        if (current == this) current = null;
    }

    public void AssertMainThread(string what)
    {
        if (Environment.CurrentManagedThreadId != MainThread)
            throw new InvalidOperationException($"{what} can only be called from the main thread.");
    }
}

public sealed class WorldOptions
{
    public string DataFolder { get; init; } = DataFolders.Default();
    public int Seed { get; init; } = 1;
    public Func<DateTime>? Clock { get; init; }
    public bool Developer { get; init; }
    public bool Headless { get; init; } = true;
    public IEnumerable<Type> ExtraSystems { get; init; } = Array.Empty<Type>();
}

static class UpdateFlags
{
    public const int Pointer = 8;   // hears presses on its object's collider
    static readonly Dictionary<Type, int> cache = new();

    public static bool ReceivesPointer(Component c)
    {
        int f = c.updateFlags < 0 ? (c.updateFlags = For(c.GetType())) : c.updateFlags;
        return (f & Pointer) != 0;
    }

    public static int For(Type t)
    {
        lock (cache)
        {
            if (cache.TryGetValue(t, out var f)) return f;
            f = 0;
            if (Overrides(t, "FixedUpdate")) f |= 1;
            if (Overrides(t, "Update")) f |= 2;
            if (Overrides(t, "LateUpdate")) f |= 4;
            if (Overrides(t, "OnPointerPressed") || Overrides(t, "OnPointerDragged") || Overrides(t, "OnPointerReleased") || Overrides(t, "OnPointerReleasedOver")) f |= Pointer;
            return cache[t] = f;
        }
    }

    static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}

// Game code registers how to reset its statics; a new world runs every reset.
public static class Statics
{
    static readonly List<Action> resets = new();
    public static void Register(Action reset) { lock (resets) resets.Add(reset); }
    internal static void ResetAll() { Action[] a; lock (resets) a = resets.ToArray(); foreach (var r in a) r(); }
}
