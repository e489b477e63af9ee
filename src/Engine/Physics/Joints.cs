using System.Numerics;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;
using AeVec = nkast.Aether.Physics2D.Common.Vector2;
using AeWorld = nkast.Aether.Physics2D.Dynamics.World;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Scoopville.Engine;

// A joint between the body on its own object (side A) and ConnectedBody (side B; none means the
// world). Anchors are local points of each object. With AutoConnectedAnchor the connected anchor
// is taken where the own anchor lies when the joint is made. The joint is made once both bodies
// are in the simulation and made again whenever one of them is; angles are degrees.
public abstract class PhysicsJoint : Component
{
    [SceneValue] Body? connectedBody;
    public Vector2 Anchor;
    public Vector2 ConnectedAnchor;
    public bool AutoConnectedAnchor = true;
    public bool CollideConnected;

    internal Joint? aether;
    AeBody? builtA, builtB;

    public Body? ConnectedBody
    {
        get => connectedBody;
        set { connectedBody = value; builtB = null; }
    }

    public bool IsInWorld => aether != null;

    static PhysicsWorld World2D => PhysicsSystem.Get().World2D;

    protected override void OnEnable() => World2D.AddJoint(this);
    protected override void OnDisable() => World2D.RemoveJoint(this);

    internal void Ensure(PhysicsWorld w)
    {
        var own = Owner.Get<Body>();
        var a = own is { registered: true } ? own.aether : null;
        AeBody? b = connectedBody == null ? w.Ground : connectedBody is { registered: true, Alive: true } ? connectedBody.aether : null;
        if (a == null || b == null || a == b) { Drop(w.Aether); return; }
        if (aether != null && builtA == a && builtB == b && aether.World != null) return;
        Drop(w.Aether);
        var worldA = Owner.Transform.TransformPoint(Anchor);
        Vector2 worldB;
        if (connectedBody == null) worldB = AutoConnectedAnchor ? worldA : ConnectedAnchor;
        else if (AutoConnectedAnchor)
        {
            worldB = worldA;
            ConnectedAnchor = connectedBody.Transform.InverseTransformPoint(worldA);
        }
        else worldB = connectedBody.Transform.TransformPoint(ConnectedAnchor);
        // Held to the world, the own body is the side that moves: motor, angle and limits are its own.
        aether = connectedBody == null && OwnSideMovesAgainstWorld
            ? Create(b, a, PhysicsWorld.ToAether(worldB), PhysicsWorld.ToAether(worldA))
            : Create(a, b, PhysicsWorld.ToAether(worldA), PhysicsWorld.ToAether(worldB));
        aether.CollideConnected = CollideConnected;
        w.Aether.Add(aether);
        builtA = a;
        builtB = b;
        Apply();
    }

    internal void Drop(AeWorld w)
    {
        if (aether != null && aether.World == w) w.Remove(aether);
        aether = null;
        builtA = builtB = null;
    }

    internal abstract Joint Create(AeBody a, AeBody b, AeVec worldA, AeVec worldB);
    internal virtual bool OwnSideMovesAgainstWorld => false;

    // Pushes the settings onto the live joint.
    internal abstract void Apply();

    protected static float Rad(float degrees) => degrees * PhysicsWorld.DegToRad;
}

// Holds a wheel to a cart along a sprung axis and can drive it. Side A is the cart, B the wheel,
// so a negative motor speed rolls the cart forward (+x). Speed in degrees per second.
public sealed class WheelJoint : PhysicsJoint
{
    [SceneValue] bool useMotor;
    [SceneValue] float motorSpeed;
    [SceneValue] float maxMotorTorque = 10000f;
    [SceneValue] float frequency = 2f;
    [SceneValue] float dampingRatio = 0.7f;
    [SceneValue] float suspensionAngle = 90f;

    public bool UseMotor { get => useMotor; set { useMotor = value; Apply(); } }
    public float MotorSpeed { get => motorSpeed; set { motorSpeed = value; Apply(); } }
    public float MaxMotorTorque { get => maxMotorTorque; set { maxMotorTorque = value; Apply(); } }
    public float Frequency { get => frequency; set { frequency = value; Apply(); } }
    public float DampingRatio { get => dampingRatio; set { dampingRatio = value; Apply(); } }
    // World angle of the suspension axis when the joint is made (90: straight up).
    public float SuspensionAngle { get => suspensionAngle; set => suspensionAngle = value; }

    // The wheel's spin relative to the cart, degrees per second.
    public float JointSpeed => aether is nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint w ? w.JointSpeed * PhysicsWorld.RadToDeg : 0f;

    internal override Joint Create(AeBody a, AeBody b, AeVec worldA, AeVec worldB)
    {
        var axis = new AeVec(MathF.Cos(Rad(suspensionAngle)), MathF.Sin(Rad(suspensionAngle)));
        var j = new nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint(a, b, worldB, axis, true);
        j.LocalAnchorA = a.GetLocalPoint(worldA);
        return j;
    }

    internal override void Apply()
    {
        if (aether is not nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint j) return;
        j.MotorEnabled = useMotor;
        j.MotorSpeed = Rad(motorSpeed);
        j.MaxMotorTorque = maxMotorTorque;
        j.Frequency = frequency;
        j.DampingRatio = dampingRatio;
        j.BodyA.Awake = true;
        j.BodyB.Awake = true;
    }
}

// A pin both sides turn about, with an optional motor and angle limits (degrees).
public sealed class HingeJoint : PhysicsJoint
{
    [SceneValue] bool useMotor;
    [SceneValue] float motorSpeed;
    [SceneValue] float maxMotorTorque = 10000f;
    [SceneValue] bool useLimits;
    [SceneValue] float lowerAngle;
    [SceneValue] float upperAngle;

    public bool UseMotor { get => useMotor; set { useMotor = value; Apply(); } }
    public float MotorSpeed { get => motorSpeed; set { motorSpeed = value; Apply(); } }
    public float MaxMotorTorque { get => maxMotorTorque; set { maxMotorTorque = value; Apply(); } }
    public bool UseLimits { get => useLimits; set { useLimits = value; Apply(); } }
    public float LowerAngle { get => lowerAngle; set { lowerAngle = value; Apply(); } }
    public float UpperAngle { get => upperAngle; set { upperAngle = value; Apply(); } }

    // The connected side's turn relative to this side since the joint was made, degrees.
    public float JointAngle => aether is RevoluteJoint r ? r.JointAngle * PhysicsWorld.RadToDeg : 0f;

    internal override bool OwnSideMovesAgainstWorld => true;

    internal override Joint Create(AeBody a, AeBody b, AeVec worldA, AeVec worldB)
    {
        var j = new RevoluteJoint(a, b, worldA, true);
        j.LocalAnchorB = b.GetLocalPoint(worldB);
        return j;
    }

    internal override void Apply()
    {
        if (aether is not RevoluteJoint j) return;
        j.MotorEnabled = useMotor;
        j.MotorSpeed = Rad(motorSpeed);
        j.MaxMotorTorque = maxMotorTorque;
        j.LimitEnabled = useLimits;
        j.SetLimits(Rad(MathF.Min(lowerAngle, upperAngle)), Rad(MathF.Max(lowerAngle, upperAngle)));
    }
}

// Keeps the two anchors at a fixed distance (by default the distance when made).
public sealed class DistanceJoint : PhysicsJoint
{
    [SceneValue] float distance = -1f;
    [SceneValue] float frequency;
    [SceneValue] float dampingRatio;

    // Negative: take the distance when the joint is made.
    public float Distance { get => distance; set { distance = value; Apply(); } }
    public float Frequency { get => frequency; set { frequency = value; Apply(); } }
    public float DampingRatio { get => dampingRatio; set { dampingRatio = value; Apply(); } }

    internal override Joint Create(AeBody a, AeBody b, AeVec worldA, AeVec worldB)
    {
        if (AutoConnectedAnchor && ConnectedBody != null && distance >= 0)
        {
            // Keep the connected anchor at the connected body's origin so the distance can hold.
            worldB = b.Position;
            ConnectedAnchor = Vector2.Zero;
        }
        var j = new nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint(a, b, worldA, worldB, true);
        if (distance < 0) distance = j.Length;
        return j;
    }

    internal override void Apply()
    {
        if (aether is not nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint j) return;
        if (distance >= 0) j.Length = distance;
        j.Frequency = frequency;
        j.DampingRatio = dampingRatio;
    }
}

// Welds the two sides together as they stand when made.
public sealed class FixedJoint : PhysicsJoint
{
    [SceneValue] float frequency;
    [SceneValue] float dampingRatio;

    public float Frequency { get => frequency; set { frequency = value; Apply(); } }
    public float DampingRatio { get => dampingRatio; set { dampingRatio = value; Apply(); } }

    internal override Joint Create(AeBody a, AeBody b, AeVec worldA, AeVec worldB) => new WeldJoint(a, b, worldA, worldB, true);

    internal override void Apply()
    {
        if (aether is not WeldJoint j) return;
        j.FrequencyHz = frequency;
        j.DampingRatio = dampingRatio;
    }
}

// Lets the connected side slide along an axis (degrees, in this object's frame when made), with
// optional translation limits and a motor (units per second).
public sealed class SliderJoint : PhysicsJoint
{
    [SceneValue] float angle;
    [SceneValue] bool useMotor;
    [SceneValue] float motorSpeed;
    [SceneValue] float maxMotorForce = 10000f;
    [SceneValue] bool useLimits;
    [SceneValue] float lowerTranslation;
    [SceneValue] float upperTranslation;

    public float Angle { get => angle; set => angle = value; }
    public bool UseMotor { get => useMotor; set { useMotor = value; Apply(); } }
    public float MotorSpeed { get => motorSpeed; set { motorSpeed = value; Apply(); } }
    public float MaxMotorForce { get => maxMotorForce; set { maxMotorForce = value; Apply(); } }
    public bool UseLimits { get => useLimits; set { useLimits = value; Apply(); } }
    public float LowerTranslation { get => lowerTranslation; set { lowerTranslation = value; Apply(); } }
    public float UpperTranslation { get => upperTranslation; set { upperTranslation = value; Apply(); } }

    public float JointTranslation => aether is PrismaticJoint p ? p.JointTranslation : 0f;

    internal override bool OwnSideMovesAgainstWorld => true;

    internal override Joint Create(AeBody a, AeBody b, AeVec worldA, AeVec worldB)
    {
        float world = Rad(angle + Owner.Transform.Angle);
        var axis = new AeVec(MathF.Cos(world), MathF.Sin(world));
        return new PrismaticJoint(a, b, worldA, worldB, axis, true);
    }

    internal override void Apply()
    {
        if (aether is not PrismaticJoint j) return;
        j.MotorEnabled = useMotor;
        j.MotorSpeed = motorSpeed;
        j.MaxMotorForce = maxMotorForce;
        j.LimitEnabled = useLimits;
        j.SetLimits(MathF.Min(lowerTranslation, upperTranslation), MathF.Max(lowerTranslation, upperTranslation));
    }
}
