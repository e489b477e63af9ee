using System.Diagnostics;
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using AeVec = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Scoopville.Engine;

// Steps the 2D world and the stand-in 3D world in every fixed step (0.02 s of scaled time, so
// never at time scale 0), then delivers the contact callbacks of that step.
public sealed class PhysicsSystem : EngineSystem
{
    static PhysicsSystem? cached;
    static World? cachedWorld;

    internal PhysicsWorld World2D { get; } = new(false);
    internal PhysicsWorld World3D { get; } = new(true);

    internal static PhysicsSystem Get()
    {
        var w = World.Current;
        if (cachedWorld != w) { cached = w.System<PhysicsSystem>(); cachedWorld = w; }
        return cached!;
    }

    internal PhysicsWorld For(bool is3D) => is3D ? World3D : World2D;
    bool located;

    // Presses from the driver aim at a point inside the collider, not just its object's origin
    // (added on the first frame).
    static Vector2? LocateCollider(Entity e)
    {
        var c = e.Get<Collider>();
        if (c == null || Camera.Main is not { } cam) return null;
        var p = c.PointInside();
        return p.HasValue ? cam.WorldToScreen(p.Value) : null;
    }

    // Each scene sets its own layer pairs.
    protected internal override void SceneLoading() => PhysicsLayers.Reset();

    // Time spent simulating in this frame's fixed steps, and how many bodies there are (for --bench).
    internal long StepTicksThisFrame { get; private set; }
    internal int BodyCount => World2D.Bodies.Count + World3D.Bodies.Count;

    protected internal override void BeginFrame()
    {
        StepTicksThisFrame = 0;
        if (located) return;
        located = true;
        World.System<PointerRouter>().Locators.Add(LocateCollider);
    }

    protected internal override void FixedStep()
    {
        long t0 = Stopwatch.GetTimestamp();
        World2D.Step(TimeState.FixedStep);
        World3D.Step(TimeState.FixedStep);
        StepTicksThisFrame += Stopwatch.GetTimestamp() - t0;
    }

    protected internal override void AfterFixedStep()
    {
        World2D.Deliver();
        World3D.Deliver();
    }
}

// Which layers collide (the entity's Layer, 0 to 31; named in Layers). All pairs do until told
// otherwise; every scene load starts with the full table again, so a scene sets its own pairs.
public static class PhysicsLayers
{
    static readonly uint[] masks = new uint[32];

    static PhysicsLayers()
    {
        Reset();
        Statics.Register(Reset);
    }

    internal static int Version { get; private set; }

    internal static void Reset()
    {
        Array.Fill(masks, uint.MaxValue);
        Version++;
    }

    public static void SetCollision(int a, int b, bool collide)
    {
        a &= 31; b &= 31;
        if (collide) { masks[a] |= 1u << b; masks[b] |= 1u << a; }
        else { masks[a] &= ~(1u << b); masks[b] &= ~(1u << a); }
        Version++;
    }

    public static bool Collide(int a, int b) => (masks[a & 31] & (1u << (b & 31))) != 0;

    internal static int MaskFor(int layer) => unchecked((int)masks[layer & 31]);

    // A query mask holding the given layers.
    public static int MaskOf(params int[] layers)
    {
        int m = 0;
        foreach (var l in layers) m |= 1 << (l & 31);
        return m;
    }
}

public readonly struct RayHit
{
    internal RayHit(Collider collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        Collider = collider; Point = point; Normal = normal; Distance = distance; Fraction = fraction;
    }

    public Collider Collider { get; }
    public Entity Owner => Collider.Owner;
    public BodyBase? Body => Collider.attached;
    public Vector2 Point { get; }
    public Vector2 Normal { get; }
    public float Distance { get; }
    public float Fraction { get; }
}

// Queries of the 2D world. Triggers are skipped unless asked for; `skip` leaves out one body's
// colliders (a ground probe leaves out the cart itself). A ray that starts inside a collider hits
// it at distance 0.
public static class Physics
{
    public const int AllLayers = -1;
    static PhysicsWorld W => PhysicsSystem.Get().World2D;

    public static Vector2 Gravity { get => W.Gravity; set => W.Gravity = value; }

    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, out RayHit hit,
        int layerMask = AllLayers, bool includeTriggers = false, BodyBase? skip = null) =>
        W.Raycast(origin, direction, distance, layerMask, includeTriggers, skip, out hit);

    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, List<RayHit> results,
        int layerMask = AllLayers, bool includeTriggers = false, BodyBase? skip = null) =>
        W.RaycastAll(origin, direction, distance, layerMask, includeTriggers, skip, results);

    public static List<RayHit> RaycastAll(Vector2 origin, Vector2 direction, float distance,
        int layerMask = AllLayers, bool includeTriggers = false, BodyBase? skip = null)
    {
        var list = new List<RayHit>();
        W.RaycastAll(origin, direction, distance, layerMask, includeTriggers, skip, list);
        return list;
    }

    public static int OverlapPointAll(Vector2 point, List<Collider> results, int layerMask = AllLayers, bool includeTriggers = false, BodyBase? skip = null) =>
        W.OverlapPoint(point, layerMask, includeTriggers, skip, results);

    public static List<Collider> OverlapPointAll(Vector2 point, int layerMask = AllLayers, bool includeTriggers = false)
    {
        var list = new List<Collider>();
        W.OverlapPoint(point, layerMask, includeTriggers, null, list);
        return list;
    }

    public static Collider? OverlapPoint(Vector2 point, int layerMask = AllLayers, bool includeTriggers = false) =>
        First(OverlapPointAll(point, layerMask, includeTriggers));

    public static List<Collider> OverlapBoxAll(Vector2 centre, Vector2 size, float angle = 0f, int layerMask = AllLayers, bool includeTriggers = false) =>
        Shapes.Box(W, centre, size, angle, layerMask, includeTriggers);

    public static Collider? OverlapBox(Vector2 centre, Vector2 size, float angle = 0f, int layerMask = AllLayers, bool includeTriggers = false) =>
        First(OverlapBoxAll(centre, size, angle, layerMask, includeTriggers));

    public static List<Collider> OverlapCircleAll(Vector2 centre, float radius, int layerMask = AllLayers, bool includeTriggers = false) =>
        Shapes.Circle(W, centre, radius, layerMask, includeTriggers);

    public static Collider? OverlapCircle(Vector2 centre, float radius, int layerMask = AllLayers, bool includeTriggers = false) =>
        First(OverlapCircleAll(centre, radius, layerMask, includeTriggers));

    // Digest of every 2D and 3D body's state, for determinism checks.
    public static ulong StateHash()
    {
        var s = PhysicsSystem.Get();
        return s.World2D.StateHash() * 31 + s.World3D.StateHash();
    }

    internal static Collider? First(List<Collider> list) => list.Count > 0 ? list[0] : null;
}

// Queries of the stand-in 3D world, seen from the front (x and y; z plays no part).
public static class Physics3D
{
    static PhysicsWorld W => PhysicsSystem.Get().World3D;

    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, out RayHit hit,
        int layerMask = Physics.AllLayers, bool includeTriggers = false, BodyBase? skip = null) =>
        W.Raycast(origin, direction, distance, layerMask, includeTriggers, skip, out hit);

    public static List<Collider> OverlapPointAll(Vector2 point, int layerMask = Physics.AllLayers, bool includeTriggers = false)
    {
        var list = new List<Collider>();
        W.OverlapPoint(point, layerMask, includeTriggers, null, list);
        return list;
    }

    public static List<Collider> OverlapBoxAll(Vector2 centre, Vector2 size, float angle = 0f, int layerMask = Physics.AllLayers, bool includeTriggers = false) =>
        Shapes.Box(W, centre, size, angle, layerMask, includeTriggers);

    public static List<Collider> OverlapSphereAll(Vector2 centre, float radius, int layerMask = Physics.AllLayers, bool includeTriggers = false) =>
        Shapes.Circle(W, centre, radius, layerMask, includeTriggers);
}

internal static class Shapes
{
    public static List<Collider> Box(PhysicsWorld w, Vector2 centre, Vector2 size, float angle, int mask, bool triggers)
    {
        var list = new List<Collider>();
        if (size.X <= 0 || size.Y <= 0) return list;
        var h = size * 0.5f;
        var v = new Vertices(4) { new AeVec(-h.X, -h.Y), new AeVec(h.X, -h.Y), new AeVec(h.X, h.Y), new AeVec(-h.X, h.Y) };
        w.OverlapShape(new PolygonShape(v, 1f), centre, angle, mask, triggers, null, list);
        return list;
    }

    public static List<Collider> Circle(PhysicsWorld w, Vector2 centre, float radius, int mask, bool triggers)
    {
        var list = new List<Collider>();
        if (!(radius > 0)) return list;
        w.OverlapShape(new CircleShape(radius, 1f), centre, 0f, mask, triggers, null, list);
        return list;
    }
}
