/*
 * Keeps an Aether world in step with the game's bodies, colliders and joints, and answers ray and
 * overlap questions about it. Adding or removing a collider mostly marks work; Sync does that
 * work, and both Step and the queries call it first, so they see objects where they stand now.
 * Change is found by comparing version numbers and remembered values with those last seen. Step
 * leaves its contact events in a list that Deliver empties. The queries share one set of fields
 * with their callbacks, so only one can run at a time.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;
using AeBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AeTransform = nkast.Aether.Physics2D.Common.Transform;
using AeVec = nkast.Aether.Physics2D.Common.Vector2;
using AeWorld = nkast.Aether.Physics2D.Dynamics.World;
using Category = nkast.Aether.Physics2D.Dynamics.Category;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using FixedManifoldPoints = nkast.Aether.Physics2D.Common.FixedArray2<nkast.Aether.Physics2D.Common.Vector2>;
using AeShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Scoopville.Engine;

// One simulated space over an Aether world: the 2D world, or the separate stand-in for 3D.
// Each fixed step: sync (new and removed bodies and colliders, teleports, moved static colliders,
// masses, joints) -> forces -> simulation step -> bodies write their objects -> contacts compared
// with the last step into enter, stay and exit events. Events wait for Deliver, which the physics
// system calls after the step, so game code never runs inside the simulation.
// Continuous collision (no tunnelling through thin ground) runs only for bodies that move far
// for their size in a step: the simulation's sweep allocates for every pair it checks, and
// nothing slow needs it.
// Triggers are paired by TriggerOverlaps, not the simulation (whose sensor test allocates).
internal sealed class PhysicsWorld
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;
    /// <summary>
    /// Caps a ray's length, so an infinite distance still gives a finite end point.
    /// </summary>
    const float MaxRay = 100000f;

    static int nextId;
    internal static int NextId() => Interlocked.Increment(ref nextId);
    internal static AeVec ToAether(Vector2 v) => new(v.X, v.Y);
    internal static Vector2 ToNumerics(AeVec v) => new(v.X, v.Y);

    readonly AeWorld world;
    readonly AeBody ground;
    readonly List<BodyBase> bodies = new();
    readonly List<Collider> colliders = new();
    readonly List<PhysicsJoint> joints = new();
    readonly ShapeBuilder builder = new();
    // Sized for a busy scene up front, so touching pairs coming and going never grow them in play.
    readonly Dictionary<long, PairState> pairs = new(256);
    /// <summary>
    /// Two lists that Deliver swaps: one collects events while the other is walked.
    /// </summary>
    List<ContactEvent> events = new(256), delivering = new(256);
    /// <summary>
    /// This step's enter and stay events, held back so that the exits go into the event list before
    /// them.
    /// </summary>
    readonly List<ContactEvent> fresh = new(256);
    readonly TriggerOverlaps triggers;
    /// <summary>
    /// Set when a body or collider is added or a body removed; the next Sync then looks up every
    /// collider's body again.
    /// </summary>
    bool structureDirty;
    /// <summary>
    /// The layer table's version is never -1, so the first Sync always sets the filters. The stamp
    /// numbers the steps whose contacts were collected.
    /// </summary>
    int layerVersion = -1, stamp;

    public PhysicsWorld(bool is3D)
    {
        Is3D = is3D;
        world = new AeWorld(new AeVec(0f, -9.81f));
        ground = world.CreateBody(AeVec.Zero, 0f, AeBodyType.Static);
        ground.IgnoreCCD = true;
        triggers = new TriggerOverlaps(this);
        world.ContactManager.ContactFilter = TriggerOverlaps.SimulationPairs;
        // The delegates are made once and kept, so a query does not allocate a new one.
        rayCallback = OnRay;
        queryCallback = OnQuery;
    }

    public bool Is3D { get; }
    internal AeBody Ground => ground;
    internal AeWorld Aether => world;
    public IReadOnlyList<BodyBase> Bodies => bodies;

    public Vector2 Gravity
    {
        get => ToNumerics(world.Gravity);
        set => world.Gravity = ToAether(value);
    }

    // ---- registration ----

    public void AddBody(BodyBase b)
    {
        // A second body of the same kind on one object is only marked as ignored: it never enters
        // the list and gets no simulation body.
        if (b.registered || b.ignored) return;
        foreach (var other in b.Owner.Components)
            if (other != b && other is BodyBase o && o.registered && o.Is3D == b.Is3D)
            {
                Log.Warning($"{b.Owner.Transform.Path} already has a body; the second one does nothing.");
                b.ignored = true;
                return;
            }
        b.registered = true;
        bodies.Add(b);
        // Colliders on this object or below it may now belong to this body instead of another one
        // or none.
        structureDirty = true;
        // Made now, where the object stands when enabled.
        SyncBody(b);
    }

    public void RemoveBody(BodyBase b)
    {
        // An ignored body was never in the list, so only its mark is cleared; a later AddBody
        // checks it afresh.
        if (b.ignored) { b.ignored = false; return; }
        if (!b.registered) return;
        b.registered = false;
        bodies.Remove(b);
        if (b.aether != null)
        {
            b.Remember();
            // The fixtures go with the simulation body, so the colliders drop them here. Being
            // dirty, they are rebuilt by the next Sync, on a body further up or standing alone.
            foreach (var c in b.colliders) { c.fixtures.Clear(); c.attached = null; c.dirty = true; }
            b.colliders.Clear();
            world.Remove(b.aether);
            b.aether = null;
        }
        b.writtenVersion = -1;
        structureDirty = true;
    }

    public void AddCollider(Collider c)
    {
        if (c.registered) return;
        c.registered = true;
        c.dirty = true;
        colliders.Add(c);
        structureDirty = true;
    }

    public void RemoveCollider(Collider c)
    {
        if (!c.registered) return;
        c.registered = false;
        colliders.Remove(c);
        Detach(c);
    }

    /// <summary>
    /// Only listed here; Sync calls Ensure on it once the bodies are up to date.
    /// </summary>
    public void AddJoint(PhysicsJoint j) { if (!joints.Contains(j)) joints.Add(j); }

    public void RemoveJoint(PhysicsJoint j)
    {
        joints.Remove(j);
        j.Drop(world);
    }

    // ---- sync ----

    // Brings the simulation up to date with the objects; cheap when nothing changed.
    public void Sync()
    {
        // Bodies and fixtures cannot be changed while the simulation steps. Nothing is lost by
        // returning, since the marks stay set for the next Sync.
        if (world.IsLocked) return;
        // Destroyed this frame: their disable comes at the end of the frame, the simulation lets go now.
        for (int i = bodies.Count - 1; i >= 0; i--) if (!bodies[i].Alive) RemoveBody(bodies[i]);
        // Both loops run backwards, because a removal shifts only the entries after it, which have
        // been visited.
        for (int i = colliders.Count - 1; i >= 0; i--) if (!colliders[i].Alive) RemoveCollider(colliders[i]);

        // Every SetCollision or Reset raises the version, and the fixtures hold copies of the
        // masks, so all of them must be refreshed.
        if (PhysicsLayers.Version != layerVersion)
        {
            layerVersion = PhysicsLayers.Version;
            foreach (var c in colliders) RefreshFilter(c);
        }
        if (structureDirty)
        {
            structureDirty = false;
            // Only colliders whose nearest body is now a different one are detached and rebuilt;
            // the others keep their fixtures and contacts.
            foreach (var c in colliders)
            {
                c.seenParent = c.Owner.Parent;
                if (FindBody(c) != c.attached) { Detach(c); c.dirty = true; }
            }
        }
        // Bodies go before colliders, because Build places shapes relative to a body that must
        // already exist and stand in the right place.
        for (int i = 0; i < bodies.Count; i++) SyncBody(bodies[i]);
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            // A new parent can bring the collider under another body or take it away from one.
            if (c.Owner.Parent != c.seenParent)
            {
                c.seenParent = c.Owner.Parent;
                if (FindBody(c) != c.attached) { Detach(c); c.dirty = true; }
            }
            if (c.dirty) Build(c);
            else
            {
                // A changed layer needs only new filter bits, and a move may need no rebuild;
                // Build has already covered both for a dirty collider.
                if (c.Owner.Layer != c.seenLayer) RefreshFilter(c);
                if (c.Transform.Version != c.seenVersion) Refit(c);
            }
        }
        // Masses wait until all shapes are in place, so a body with several changed colliders is
        // worked out once.
        for (int i = 0; i < bodies.Count; i++) if (bodies[i].massDirty) bodies[i].ApplyMass();
        // Joints come last, when the bodies they may connect have been made and moved.
        for (int i = 0; i < joints.Count; i++) joints[i].Ensure(this);
    }

    /// <summary>
    /// Walks from the collider's own object up to the root and takes the first registered, living
    /// body of the same kind. A wheel's collider below a cart thus joins the cart's body; null
    /// means it stands alone as static.
    /// </summary>
    BodyBase? FindBody(Collider c)
    {
        for (var e = c.Owner; e != null; e = e.Parent)
            foreach (var comp in e.Components)
                if (comp is BodyBase b && b.registered && b.Alive && b.Is3D == c.Is3D) return b;
        return null;
    }

    // Makes the body if needed and follows its object: a changed position or angle teleports it;
    // a dynamic body whose parent moved puts its object back where the simulation has it.
    internal void SyncBody(BodyBase b)
    {
        if (!b.registered || world.IsLocked) return;
        var t = b.Transform;
        if (b.aether == null)
        {
            var p = t.Position;
            var a = world.CreateBody(new AeVec(p.X, p.Y), t.Angle * DegToRad, BodyBase.ToAether(b.Kind));
            a.Tag = b;
            b.aether = a;
            b.Configure(a);
            Written(b);
            return;
        }
        if (t.Version == b.writtenVersion) return;
        // Unchanged local values under a new version mean that something above moved. With a plain
        // parent moved by 5, a box at local x 1 stays put in the world and its local x becomes -4.
        if (b.Kind == BodyKind.Dynamic && t.LocalPosition == b.writtenLocalPosition && t.LocalAngle == b.writtenLocalAngle)
        {
            WriteBack(b);
            return;
        }
        var pos = t.Position;
        var xy = new AeVec(pos.X, pos.Y);
        b.aether.SetTransform(ref xy, t.Angle * DegToRad);
        // The hold point moves along; otherwise HoldFrozen would pull a teleported body back on
        // its frozen axes.
        b.frozenAt = new Vector2(pos.X, pos.Y);
        Written(b);
    }

    /// <summary>
    /// Remembers the object's state at the moment it agrees with the simulation; SyncBody compares
    /// against it to notice changes made by others.
    /// </summary>
    static void Written(BodyBase b)
    {
        var t = b.Transform;
        b.writtenVersion = t.Version;
        b.writtenLocalPosition = t.LocalPosition;
        b.writtenLocalAngle = t.LocalAngle;
    }

    /// <summary>
    /// Copies the simulated place and angle to the object and keeps its z, which the simulation
    /// does not know.
    /// </summary>
    static void WriteBack(BodyBase b)
    {
        var t = b.Transform;
        var a = b.aether!;
        var p = a.Position;
        float angle = a.Rotation * RadToDeg;
        // Moving the body moves its colliders' transforms too, though they stay put relative to
        // it. Colliders without an unseen change of their own are marked, and below take the new
        // version as seen, so Sync need not refit them after every step. The others keep the old
        // version and are refitted.
        foreach (var c in b.colliders) c.clean = c.Transform.Version == c.seenVersion;
        var wp = t.Position;
        // Only a differing value is written, so a resting body leaves its Transform alone.
        if (wp.X != p.X || wp.Y != p.Y) t.Position = new Vector3(p.X, p.Y, wp.Z);
        if (t.Angle != angle) t.Angle = angle;
        Written(b);
        foreach (var c in b.colliders) if (c.clean) c.seenVersion = c.Transform.Version;
    }

    /// <summary>
    /// Angle and position only, without scale, which is how a simulation body stands.
    /// </summary>
    static Matrix3x2 Frame(Transform t) => Matrix3x2.CreateRotation(t.Angle * DegToRad) * Matrix3x2.CreateTranslation(t.Position.X, t.Position.Y);

    /// <summary>
    /// The shape's matrix as seen from the frame. Since Frame has no scale, any scale in the world
    /// matrix stays in the result and reaches the shapes.
    /// </summary>
    static Matrix3x2 LocalToFrame(Transform shape, Transform frame)
    {
        // A rotation with a translation has determinant 1, so the inverse exists for finite values
        // and the returned flag is not needed.
        Matrix3x2.Invert(Frame(frame), out var inv);
        return shape.WorldMatrix * inv;
    }

    /// <summary>
    /// The tolerance absorbs rounding: a child carried along by a turning body gives slightly
    /// different numbers each time, and exact comparison would rebuild its shapes.
    /// </summary>
    static bool Near(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) < 1e-5f && MathF.Abs(a.M12 - b.M12) < 1e-5f && MathF.Abs(a.M21 - b.M21) < 1e-5f &&
        MathF.Abs(a.M22 - b.M22) < 1e-5f && MathF.Abs(a.M31 - b.M31) < 1e-5f && MathF.Abs(a.M32 - b.M32) < 1e-5f;

    /// <summary>
    /// Takes the shapes out of the simulation, whether they sit on a body or on the collider's own
    /// static one. It does not mark the collider dirty; callers that want it rebuilt do so
    /// themselves.
    /// </summary>
    void Detach(Collider c)
    {
        var b = c.attached;
        if (b != null)
        {
            if (b.aether != null) foreach (var f in c.fixtures) b.aether.Remove(f);
            b.colliders.Remove(c);
            b.massDirty = true;
            c.attached = null;
        }
        if (c.proxy != null) { world.Remove(c.proxy); c.proxy = null; }
        c.fixtures.Clear();
    }

    void Build(Collider c)
    {
        Detach(c);
        c.dirty = false;
        // Touched compares generations, so a contact of the old shapes ends and a new one begins.
        c.generation++;
        c.seenParent = c.Owner.Parent;
        c.seenVersion = c.Transform.Version;
        var b = FindBody(c);
        AeBody target;
        if (b != null)
        {
            // Brings the body to its object's place first, since the shape frame below is measured
            // from that object.
            SyncBody(b);
            target = b.aether!;
            c.shapeFrame = LocalToFrame(c.Transform, b.Transform);
        }
        else
        {
            var t = c.Transform;
            var p = t.Position;
            // Without a body the collider gets a static one of its own, which Refit can move
            // without rebuilding shapes.
            target = c.proxy = world.CreateBody(new AeVec(p.X, p.Y), t.Angle * DegToRad, AeBodyType.Static);
            target.Tag = c;
            target.IgnoreCCD = true;
            // Against its own frame the position and angle cancel out, leaving what moving cannot
            // express, such as scale.
            c.shapeFrame = LocalToFrame(t, t);
        }
        builder.Begin(target, c.shapeFrame, c);
        c.BuildShapes(builder);
        // One collider may have several fixtures, and each carries its own copy of these settings,
        // so they are set after BuildShapes has made them all.
        foreach (var f in c.fixtures)
        {
            f.IsSensor = c.IsTrigger;
            f.Friction = c.Friction;
            f.Restitution = c.Bounciness;
        }
        RefreshFilter(c);
        if (b != null) { c.attached = b; b.colliders.Add(c); b.massDirty = true; }
    }

    void Refit(Collider c)
    {
        c.seenVersion = c.Transform.Version;
        if (c.attached != null)
        {
            // Riding along with the body leaves the relative matrix as it was, and nothing needs
            // doing. A move, turn or scaling relative to the body changes it, and the shapes are
            // rebuilt.
            if (!Near(LocalToFrame(c.Transform, c.attached.Transform), c.shapeFrame)) Build(c);
            return;
        }
        var t = c.Transform;
        // A plain move or turn only shifts the static body; a changed scale needs new shapes.
        if (c.proxy == null || !Near(LocalToFrame(t, t), c.shapeFrame)) { Build(c); return; }
        var p = t.Position;
        var xy = new AeVec(p.X, p.Y);
        c.proxy.SetTransform(ref xy, t.Angle * DegToRad);
    }

    static void RefreshFilter(Collider c)
    {
        // The layer wraps to 0 to 31 and becomes one bit: layer 10 gives 1024. The unwrapped
        // number is what is remembered, because Sync compares it with the object's own value.
        int layer = c.Owner.Layer & 31;
        c.seenLayer = c.Owner.Layer;
        foreach (var f in c.fixtures)
        {
            f.CollisionCategories = (Category)(1 << layer);
            f.CollidesWith = (Category)PhysicsLayers.MaskFor(layer);
        }
    }

    // ---- the step ----

    public void Step(float dt)
    {
        Sync();
        var g = world.Gravity;
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            var a = b.aether;
            if (a == null || !a.Enabled) continue;
            // Taken before the collision changes it, so contact events report the speed at which
            // things met.
            b.preVelocity = ToNumerics(a.LinearVelocity);
            if (a.BodyType == AeBodyType.Dynamic)
            {
                if (b.pendingForce != Vector2.Zero) a.ApplyForce(ToAether(b.pendingForce));
                if (b.pendingTorque != 0) a.ApplyTorque(b.pendingTorque);
                // The world applies gravity once by itself, so only the difference is added: a
                // scale of 0 adds minus one gravity and cancels it, 2 adds one more.
                if (b.GravityScale != 1f) a.ApplyForce(g * ((b.GravityScale - 1f) * a.Mass));
                HoldFrozen(b, a);
            }
            // Cleared after use, so a force acts for one step; a disabled body was skipped above
            // and keeps its own.
            b.pendingForce = Vector2.Zero;
            b.pendingTorque = 0;
        }
        Sweep(dt);
        // The shapes as the step begins, as the simulation's own contacts see them.
        triggers.Find(world, colliders);
        world.Step(dt);
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            var a = b.aether;
            if (a == null || !a.Enabled || a.BodyType == AeBodyType.Static) continue;
            // The step may have pushed the body along a frozen axis, so it is put back before its
            // object is written.
            if (a.BodyType == AeBodyType.Dynamic) HoldFrozen(b, a);
            WriteBack(b);
        }
        CollectContacts();
    }

    // True when a moving body that asks for continuous detection covers a quarter of its thinnest shape in this step, turning included.
    static bool Fast(BodyBase b, AeBody a, float dt)
    {
        if (!a.Enabled || !a.Awake || a.BodyType == AeBodyType.Static || b.Detection == CollisionDetection.Discrete) return false;
        // Spin counts as the speed of a point at the reach radius. For a thinnest size of 0.8 the
        // limit below is 0.2, which in a 0.02 s step means faster than 10 units a second without
        // spin.
        float reach = (a.LinearVelocity.Length() + MathF.Abs(a.AngularVelocity) * b.reachRadius) * dt;
        return reach > MathF.Max(0.25f * b.thinnest, 0.005f);
    }

    // Only fast bodies sweep: a dynamic one as a bullet (against every other body), a kinematic
    // one against the bodies it meets. Still things never sweep, so slow bodies are not checked
    // against them.
    void Sweep(float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.aether is not { } a) continue;
            bool fast = Fast(b, a, dt);
            bool dynamic = a.BodyType == AeBodyType.Dynamic;
            // Set anew every step as speeds change. A dynamic body never ignores the sweep, so a
            // slow one can still be checked against a fast kinematic body; static ones always
            // ignore it, because Fast is false for them.
            a.IsBullet = dynamic && fast;
            a.IgnoreCCD = !dynamic && !fast;
        }
    }

    // Frozen axes keep their coordinate and lose their speed; free axes follow the body.
    static void HoldFrozen(BodyBase b, AeBody a)
    {
        var f = b.Constraints;
        var p = a.Position;
        // With no frozen position the hold point follows the body, so a later freeze holds it
        // where it is then.
        if ((f & Freeze.Position) == 0) { b.frozenAt = ToNumerics(p); return; }
        var v = a.LinearVelocity;
        bool fx = (f & Freeze.PositionX) != 0, fy = (f & Freeze.PositionY) != 0;
        // With x frozen at 2, a body pushed to (2.1, 5) goes back to (2, 5) and loses its x speed,
        // while y moves freely.
        var held = new AeVec(fx ? b.frozenAt.X : p.X, fy ? b.frozenAt.Y : p.Y);
        if (fx) v.X = 0;
        if (fy) v.Y = 0;
        a.LinearVelocity = v;
        if (held.X != p.X || held.Y != p.Y) a.SetTransform(ref held, a.Rotation);
        b.frozenAt = ToNumerics(held);
    }

    // ---- contacts ----

    struct PairState
    {
        /// <summary>
        /// The step in which the pair was last seen touching, and the generations of both colliders
        /// at that time.
        /// </summary>
        public int Stamp, GenA, GenB;
        public bool Trigger;
        public Collider A, B;
        /// <summary>
        /// Kept from the last touch, so an exit can still name the bodies after a collider was
        /// detached.
        /// </summary>
        public BodyBase? BodyA, BodyB;
    }

    // Within a step, solid contacts come in the simulation's order, then trigger pairs.
    void CollectContacts()
    {
        // Pairs that do not receive this new stamp below have stopped touching.
        stamp++;
        fresh.Clear();
        // The contact list is a ring whose head holds no contact, so the walk ends on coming back
        // to it.
        var head = world.ContactList;
        for (var k = head.Next; k != head; k = k.Next)
        {
            if (!k.IsTouching || !k.Enabled || k.FixtureA.IsSensor || k.FixtureB.IsSensor) continue;
            if (k.FixtureA.Tag is not Collider ca || k.FixtureB.Tag is not Collider cb || ca == cb) continue;
            Touched(ca, cb, k);
        }
        var touching = triggers.Touching;
        for (int i = 0; i < touching.Count; i++) Touched(touching[i].Low, touching[i].High, null);
        foreach (var kv in pairs)
        {
            if (kv.Value.Stamp == stamp) continue;
            events.Add(Exit(kv.Value));
            // Removing entries while walking a Dictionary is allowed in modern .NET; adding them
            // would break the walk.
            pairs.Remove(kv.Key);
        }
        events.AddRange(fresh);
        fresh.Clear();
    }

    // One pair touching after this step: a solid contact `k`, or a trigger pair (null).
    void Touched(Collider ca, Collider cb, nkast.Aether.Physics2D.Dynamics.Contacts.Contact? k)
    {
        // The lower id goes first, so a pair has one key whichever way round it is reported: ids 7
        // and 3 give 3 in the upper half and 7 in the lower.
        bool swap = ca.id > cb.id;
        var lo = swap ? cb : ca;
        var hi = swap ? ca : cb;
        long key = ((long)lo.id << 32) | (uint)hi.id;
        bool trigger = k == null;
        // This points straight into the dictionary, so assigning to it below stores the state
        // without a second lookup. Nothing may be added to or removed from the pairs while it is
        // in use.
        ref var st = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out bool existed);
        // Colliders with several fixtures can touch at several contacts; the first one reported
        // stands for the pair in this step.
        if (existed && st.Stamp == stamp) return;
        var ev = new ContactEvent { A = lo, B = hi, BodyA = lo.attached, BodyB = hi.attached, Trigger = trigger };
        ev.RelativeVelocity = Velocity(lo) - Velocity(hi);
        if (k != null)
        {
            k.GetWorldManifold(out var n, out FixedManifoldPoints pts);
            int count = k.Manifold.PointCount;
            // The simulation's normal points from its fixture A to its fixture B, so it is turned
            // round when the two were swapped and always points from the lower id to the higher.
            ev.Normal = swap ? -ToNumerics(n) : ToNumerics(n);
            ev.PointCount = count;
            // Points beyond the count are not valid in the manifold, so they are left at zero.
            ev.Point0 = count > 0 ? ToNumerics(pts[0]) : default;
            ev.Point1 = count > 1 ? ToNumerics(pts[1]) : default;
        }
        if (existed && (st.GenA != lo.generation || st.GenB != hi.generation || st.Trigger != trigger))
        {
            // Rebuilt or switched between trigger and solid: the old contact ends, a new one starts.
            events.Add(Exit(st));
            existed = false;
        }
        ev.Kind = existed ? ContactKind.Stay : ContactKind.Enter;
        st = new PairState { Stamp = stamp, GenA = lo.generation, GenB = hi.generation, Trigger = trigger, A = lo, B = hi, BodyA = lo.attached, BodyB = hi.attached };
        fresh.Add(ev);
    }

    // Whether a trigger pair was touching after the last step, the same shapes as now (for pairs the step leaves alone).
    internal bool WasTriggerTouching(Collider lo, Collider hi) =>
        pairs.TryGetValue(((long)lo.id << 32) | (uint)hi.id, out var st) && st.Stamp == stamp && st.Trigger &&
        st.GenA == lo.generation && st.GenB == hi.generation;

    /// <summary>
    /// The speed before the step; a collider without a body counts as standing still.
    /// </summary>
    static Vector2 Velocity(Collider c) => c.attached != null ? c.attached.preVelocity : Vector2.Zero;

    /// <summary>
    /// Built from the remembered state, as there is no contact left to ask; the normal and points
    /// stay at zero.
    /// </summary>
    static ContactEvent Exit(in PairState st) => new()
    {
        Kind = ContactKind.Exit, Trigger = st.Trigger, A = st.A, B = st.B, BodyA = st.BodyA, BodyB = st.BodyB,
        RelativeVelocity = (st.BodyA?.preVelocity ?? Vector2.Zero) - (st.BodyB?.preVelocity ?? Vector2.Zero),
    };

    public bool HasPendingEvents => events.Count > 0;

    // Runs the callbacks of the last step, in the order the contacts changed.
    public void Deliver()
    {
        if (events.Count == 0) return;
        (events, delivering) = (delivering, events);
        // The lists were swapped first, so an event added during a callback waits in the other
        // list and does not disturb this walk.
        for (int i = 0; i < delivering.Count; i++) ContactDispatch.Deliver(delivering[i], Is3D);
        delivering.Clear();
    }

    // ---- queries ----

    readonly nkast.Aether.Physics2D.Dynamics.RayCastReportFixtureDelegate rayCallback;
    readonly nkast.Aether.Physics2D.Dynamics.QueryReportFixtureDelegate queryCallback;
    /// <summary>
    /// The running query's inputs and results: the public methods fill them, and OnRay and OnQuery
    /// read them.
    /// </summary>
    int qMask;
    bool qSensors, qAll;
    BodyBase? qSkip;
    float qBest;
    Vector2 qOrigin, qDirection;
    float qDistance;
    RayHit qHit;
    List<RayHit>? qHits;
    List<Collider>? qColliders;
    AeShape? qShape;
    AeTransform qTransform;
    AeVec qPoint;
    int qMode; // 0 point, 1 shape

    /// <summary>
    /// Goes by the layer last seen, which is current because each query syncs first. An AllLayers
    /// mask of -1 has every bit set.
    /// </summary>
    bool Accept(Collider c, Fixture f) =>
        c.registered && c.Alive && (qMask & (1 << (c.seenLayer & 31))) != 0 && (qSensors || !f.IsSensor) &&
        (qSkip == null || c.attached != qSkip);

    void Filter(int mask, bool sensors, BodyBase? skip) { qMask = mask; qSensors = sensors; qSkip = skip; }

    public bool Raycast(Vector2 origin, Vector2 direction, float distance, int mask, bool sensors, BodyBase? skip, out RayHit hit)
    {
        Sync();
        Filter(mask, sensors, skip);
        hit = default;
        // Shapes around the start count, nearest first (the ray starts inside them).
        var first = FirstAt(origin);
        if (first != null) { hit = new RayHit(first, origin, Vector2.Zero, 0f, 0f); return true; }
        // A zero direction cannot be normalised, and the negated test also turns away a distance
        // that is not a number.
        if (direction.LengthSquared() < 1e-12f || !(distance > 1e-6f)) return false;
        Ray(origin, direction, distance, all: false);
        hit = qHit;
        return qHit.Collider != null;
    }

    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, int mask, bool sensors, BodyBase? skip, List<RayHit> results)
    {
        Sync();
        results.Clear();
        Filter(mask, sensors, skip);
        qColliders = null;
        qHits = results;
        qMode = 0;
        qPoint = ToAether(origin);
        // Colliders around the start are collected first at distance 0; the ray then adds the rest
        // to the same list.
        QueryAround(origin, Vector2.Zero);
        if (direction.LengthSquared() >= 1e-12f && distance > 1e-6f) Ray(origin, direction, distance, all: true);
        qHits = null;
        // Nearest first; insertion sort keeps this free of allocations.
        for (int i = 1; i < results.Count; i++)
        {
            var x = results[i];
            int j = i - 1;
            // Only strictly farther hits move up, so hits at equal distance keep the order in
            // which they were found.
            while (j >= 0 && results[j].Distance > x.Distance) { results[j + 1] = results[j]; j--; }
            results[j + 1] = x;
        }
        return results.Count;
    }

    void Ray(Vector2 origin, Vector2 direction, float distance, bool all)
    {
        qDirection = Vector2.Normalize(direction);
        qDistance = MathF.Min(distance, MaxRay);
        qOrigin = origin;
        qAll = all;
        // Fractions run from 0 to 1, so any first hit beats 2.
        qBest = 2f;
        qHit = default;
        var end = origin + qDirection * qDistance;
        world.RayCast(rayCallback, ToAether(origin), ToAether(end));
    }

    /// <summary>
    /// The return value steers the simulation's ray: -1 passes over this fixture, 1 goes on at full
    /// length, and a fraction cuts the ray off there.
    /// </summary>
    float OnRay(Fixture f, AeVec point, AeVec normal, float fraction)
    {
        if (f.Tag is not Collider c || !Accept(c, f)) return -1f;
        // The fraction is a share of the ray's length: 0.25 of a ray of 8 is a distance of 2.
        var hit = new RayHit(c, ToNumerics(point), ToNumerics(normal), fraction * qDistance, fraction);
        if (qAll)
        {
            var list = qHits!;
            // Each collider is listed once with its nearest hit, so one already found around the
            // start keeps its distance of 0.
            for (int i = 0; i < list.Count; i++)
                if (list[i].Collider == c)
                {
                    if (list[i].Distance > hit.Distance) list[i] = hit;
                    return 1f;
                }
            list.Add(hit);
            return 1f;
        }
        if (fraction < qBest) { qBest = fraction; qHit = hit; }
        // Cutting the ray here spares the simulation from reporting anything farther away.
        return fraction;
    }

    /// <summary>
    /// Expects Sync and Filter to have run. It borrows the point query with its own reused list and
    /// puts the caller's list back afterwards.
    /// </summary>
    Collider? FirstAt(Vector2 point)
    {
        var saved = qColliders;
        scratchColliders.Clear();
        qColliders = scratchColliders;
        qHits = null;
        qMode = 0;
        qPoint = ToAether(point);
        QueryAround(point, Vector2.Zero);
        qColliders = saved;
        return scratchColliders.Count > 0 ? scratchColliders[0] : null;
    }

    readonly List<Collider> scratchColliders = new();

    public int OverlapPoint(Vector2 point, int mask, bool sensors, BodyBase? skip, List<Collider> results)
    {
        Sync();
        results.Clear();
        Filter(mask, sensors, skip);
        qColliders = results;
        qHits = null;
        qMode = 0;
        qPoint = ToAether(point);
        QueryAround(point, Vector2.Zero);
        qColliders = null;
        return results.Count;
    }

    public int OverlapShape(AeShape shape, Vector2 centre, float angle, int mask, bool sensors, BodyBase? skip, List<Collider> results)
    {
        Sync();
        results.Clear();
        Filter(mask, sensors, skip);
        qColliders = results;
        qHits = null;
        qMode = 1;
        qShape = shape;
        qTransform = new AeTransform(ToAether(centre), angle * DegToRad);
        // The box only narrows down the candidates; OnQuery then tests the real shapes.
        shape.ComputeAABB(out var box, ref qTransform, 0);
        world.QueryAABB(queryCallback, ref box);
        qColliders = null;
        qShape = null;
        return results.Count;
    }

    void QueryAround(Vector2 centre, Vector2 half)
    {
        // The small margin keeps the box from having no size when a single point is asked for.
        var box = new AABB(ToAether(centre - half - new Vector2(1e-4f)), ToAether(centre + half + new Vector2(1e-4f)));
        world.QueryAABB(queryCallback, ref box);
    }

    /// <summary>
    /// Returns true in every case, because false would end the search before all colliders were
    /// seen.
    /// </summary>
    bool OnQuery(Fixture f)
    {
        if (f.Tag is not Collider c || !Accept(c, f)) return true;
        bool hit;
        if (qMode == 0) hit = f.TestPoint(ref qPoint);
        else
        {
            f.Body.GetTransform(out var xf);
            hit = false;
            // A shape may consist of several children; one that overlaps is enough.
            for (int i = 0; i < f.Shape.ChildCount && !hit; i++)
                hit = Collision.TestOverlap(qShape!, 0, f.Shape, i, ref qTransform, ref xf);
        }
        if (!hit) return true;
        // A collider with several matching fixtures is still listed once.
        if (qColliders != null) { if (!qColliders.Contains(c)) qColliders.Add(c); }
        else if (qHits != null)
        {
            bool seen = false;
            foreach (var h in qHits) if (h.Collider == c) { seen = true; break; }
            if (!seen) qHits.Add(new RayHit(c, ToNumerics(qPoint), Vector2.Zero, 0f, 0f));
        }
        return true;
    }

    internal Bounds2 BoundsOf(Collider c)
    {
        // The extremes start inside out so that the first box replaces them; a collider without
        // fixtures returns them unchanged, with min above max.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var f in c.fixtures)
        {
            f.Body.GetTransform(out var xf);
            // Shapes other than circles carry a thin skin as their radius, which their boxes
            // include and which is taken off here; a circle's radius is its real size.
            float skin = f.Shape is CircleShape ? 0f : f.Shape.Radius;
            for (int i = 0; i < f.Shape.ChildCount; i++)
            {
                f.Shape.ComputeAABB(out var box, ref xf, i);
                min = Vector2.Min(min, ToNumerics(box.LowerBound) + new Vector2(skin));
                max = Vector2.Max(max, ToNumerics(box.UpperBound) - new Vector2(skin));
            }
        }
        return new Bounds2(min, max);
    }

    // Order-sensitive digest of every body's position, angle and velocities.
    public ulong StateHash()
    {
        ulong h = 14695981039346656037UL;
        // Works on the exact bits, so even the smallest drift between two runs changes the digest.
        void Mix(float f) { h ^= (uint)BitConverter.SingleToInt32Bits(f); h *= 1099511628211UL; }
        foreach (var b in bodies)
        {
            var a = b.aether;
            if (a == null) continue;
            Mix(a.Position.X); Mix(a.Position.Y); Mix(a.Rotation);
            Mix(a.LinearVelocity.X); Mix(a.LinearVelocity.Y); Mix(a.AngularVelocity);
        }
        return h;
    }
}
