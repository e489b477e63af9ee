using System.Numerics;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;
using AeBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AeTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Scoopville.Engine;

public enum BodyKind { Dynamic, Kinematic, Static }

// Continuous: swept against still shapes in steps where it moves far for its size, so it cannot
// pass through thin ground. Discrete: only where each step leaves it; for bodies big for their
// speed (a cart's wheels), which never need the sweep.
public enum CollisionDetection { Continuous, Discrete }

// One set: assigning replaces the whole set (freezing position lets go of a frozen rotation).
[Flags]
public enum Freeze { None = 0, PositionX = 1, PositionY = 2, Rotation = 4, Position = PositionX | PositionY, All = 7 }

// A rigid body simulated by the physics system. The body owns its object's world placement:
// after each fixed step it writes position and angle back, and a dynamic body ignores its parent's
// motion. Setting the object's own position or angle teleports the body (velocity kept).
// Life-cycle: OnEnable registers it; the simulation body is made at the next step or query;
// OnDisable (also on destroy and deactivation) removes it and leaves the object where it stopped.
// A second body on the same object does nothing but warn.
public abstract class BodyBase : Component
{
    [SceneValue] BodyKind kind = BodyKind.Dynamic;
    [SceneValue] float mass = 1f;
    [SceneValue] Vector2? centreOfMass;
    [SceneValue] float gravityScale = 1f;
    [SceneValue] float drag;
    [SceneValue] float angularDrag = 0.05f;
    [SceneValue] Freeze constraints;
    [SceneValue] bool simulated = true;
    [SceneValue] Vector2 velocity;
    [SceneValue] float angularVelocity;
    [SceneValue] CollisionDetection detection;

    internal AeBody? aether;
    internal bool registered, ignored, massDirty, clean;
    internal readonly List<Collider> colliders = new();
    internal Vector2 pendingForce, preVelocity, frozenAt;
    internal float pendingTorque;
    internal float thinnest, reachRadius;   // of the solid shapes, in the body's own frame
    internal int writtenVersion = -1;
    internal Vector3 writtenLocalPosition;
    internal float writtenLocalAngle;
    internal readonly int id = PhysicsWorld.NextId();

    internal abstract bool Is3D { get; }
    internal PhysicsWorld PhysicsWorld => PhysicsSystem.Get().For(Is3D);

    public BodyKind Kind
    {
        get => kind;
        set { kind = value; if (aether != null) { aether.BodyType = ToAether(value); aether.SleepingAllowed = false; massDirty = true; } }
    }

    // Setting it scales the inertia with it, as if the density changed.
    public float Mass
    {
        get => mass;
        set { mass = value > 0 ? value : 0.0001f; massDirty = true; }
    }

    // In the body's own units; null lets the shapes decide.
    public Vector2? CentreOfMass
    {
        get => centreOfMass ?? (aether != null ? PhysicsWorld.ToNumerics(aether.LocalCenter) : Vector2.Zero);
        set { centreOfMass = value; massDirty = true; }
    }

    public float GravityScale { get => gravityScale; set => gravityScale = value; }

    public CollisionDetection Detection
    {
        get => detection;
        set { detection = value; if (aether != null) aether.IgnoreCCD = value == CollisionDetection.Discrete; }
    }

    public float Drag
    {
        get => drag;
        set { drag = value; if (aether != null) aether.LinearDamping = value; }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set { angularDrag = value; if (aether != null) aether.AngularDamping = value; }
    }

    public Freeze Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (aether == null) return;
            aether.FixedRotation = (value & Freeze.Rotation) != 0;
            frozenAt = PhysicsWorld.ToNumerics(aether.Position);
            massDirty = true;
        }
    }

    // Off takes the body out of the simulation (no contacts, no queries) but keeps it.
    public bool Simulated
    {
        get => simulated;
        set { simulated = value; if (aether != null) aether.Enabled = value; }
    }

    public Vector2 Velocity
    {
        get => aether != null ? PhysicsWorld.ToNumerics(aether.LinearVelocity) : velocity;
        set { velocity = value; if (aether != null) aether.LinearVelocity = PhysicsWorld.ToAether(value); }
    }

    // Degrees per second, anticlockwise positive.
    public float AngularVelocity
    {
        get => aether != null ? aether.AngularVelocity * PhysicsWorld.RadToDeg : angularVelocity;
        set { angularVelocity = value; if (aether != null) aether.AngularVelocity = value * PhysicsWorld.DegToRad; }
    }

    public Vector2 Position
    {
        get => aether != null ? PhysicsWorld.ToNumerics(aether.Position) : new Vector2(Transform.Position.X, Transform.Position.Y);
        set => MovePosition(value);
    }

    // Degrees, never wrapped.
    public float Rotation
    {
        get => aether != null ? aether.Rotation * PhysicsWorld.RadToDeg : Transform.Angle;
        set => MoveRotation(value);
    }

    public bool IsInWorld => aether != null;

    public void MovePosition(Vector2 position)
    {
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(position, z);
        PhysicsWorld.SyncBody(this);
    }

    public void MoveRotation(float degrees)
    {
        Transform.Angle = degrees;
        PhysicsWorld.SyncBody(this);
    }

    // Force and torque act during the next step and are then used up.
    public void AddForce(Vector2 force) => pendingForce += force;
    public void AddTorque(float torque) => pendingTorque += torque;

    // Changes the velocity at once.
    public void AddImpulse(Vector2 impulse)
    {
        PhysicsWorld.Sync();
        if (aether == null) return;
        aether.ApplyLinearImpulse(PhysicsWorld.ToAether(impulse));
    }

    public void AddAngularImpulse(float impulse)
    {
        PhysicsWorld.Sync();
        aether?.ApplyAngularImpulse(impulse);
    }

    // Inertia about the centre of mass as the simulation has it (0 when rotation is frozen).
    public float Inertia
    {
        get
        {
            PhysicsWorld.Sync();
            if (aether == null) return 0;
            var lc = aether.LocalCenter;
            return aether.Inertia - aether.Mass * (lc.X * lc.X + lc.Y * lc.Y);
        }
    }

    protected override void OnEnable() => PhysicsWorld.AddBody(this);
    protected override void OnDisable() => PhysicsWorld.RemoveBody(this);

    internal static AeBodyType ToAether(BodyKind k) => k switch
    {
        BodyKind.Kinematic => AeBodyType.Kinematic,
        BodyKind.Static => AeBodyType.Static,
        _ => AeBodyType.Dynamic,
    };

    internal void Configure(AeBody b)
    {
        b.SleepingAllowed = false;
        b.LinearDamping = drag;
        b.AngularDamping = angularDrag;
        b.FixedRotation = (constraints & Freeze.Rotation) != 0;
        b.LinearVelocity = PhysicsWorld.ToAether(velocity);
        b.AngularVelocity = angularVelocity * PhysicsWorld.DegToRad;
        b.Enabled = simulated;
        b.IgnoreCCD = detection == CollisionDetection.Discrete;
        frozenAt = PhysicsWorld.ToNumerics(b.Position);
        massDirty = true;
    }

    // Keeps the last simulated motion for when the body is made again.
    internal void Remember()
    {
        if (aether == null) return;
        velocity = PhysicsWorld.ToNumerics(aether.LinearVelocity);
        angularVelocity = aether.AngularVelocity * PhysicsWorld.RadToDeg;
    }

    internal void ApplyMass()
    {
        massDirty = false;
        Measure();
        var b = aether;
        if (b == null || b.BodyType != AeBodyType.Dynamic) return;
        b.ResetMassData();
        float m0 = b.Mass;
        var lc = b.LocalCenter;
        float centreInertia = b.Inertia - m0 * (lc.X * lc.X + lc.Y * lc.Y);
        b.Mass = mass;
        if (centreOfMass.HasValue) { lc = PhysicsWorld.ToAether(centreOfMass.Value); b.LocalCenter = lc; }
        if (!b.FixedRotation && centreInertia > 0 && m0 > 0)
            b.Inertia = centreInertia * mass / m0 + mass * (lc.X * lc.X + lc.Y * lc.Y);
    }

    // The thinnest solid shape and the farthest reach from the body's origin, for continuous collision.
    void Measure()
    {
        float thin = float.MaxValue, far = 0f;
        var identity = AeTransform.Identity;
        foreach (var c in colliders)
            foreach (var f in c.fixtures)
            {
                if (f.IsSensor) continue;
                for (int k = 0; k < f.Shape.ChildCount; k++)
                {
                    f.Shape.ComputeAABB(out var box, ref identity, k);
                    var lo = PhysicsWorld.ToNumerics(box.LowerBound);
                    var hi = PhysicsWorld.ToNumerics(box.UpperBound);
                    thin = MathF.Min(thin, MathF.Min(hi.X - lo.X, hi.Y - lo.Y));
                    far = MathF.Max(far, Vector2.Max(Vector2.Abs(lo), Vector2.Abs(hi)).Length());
                }
            }
        thinnest = thin == float.MaxValue ? 0f : thin;
        reachRadius = far;
    }
}

// A 2D rigid body.
public sealed class Body : BodyBase
{
    internal override bool Is3D => false;
}

// The stand-in for a 3D rigid body: the same simulation in a separate world that 2D never meets.
public sealed class Body3D : BodyBase
{
    internal override bool Is3D => true;
}
