using System.Numerics;

namespace Scoopville.Engine;

// Contact callbacks. A component implements the ones it wants; each side of a contact hears it on
// its collider's object and, if different, on its body's object. They run after the fixed step
// (never inside the simulation), in the order the contacts changed, so they may add, remove or
// switch anything. A contact that ends because a collider or body went away is reported after the
// next step, to receivers still alive and active.
public interface ITriggerEnter { void OnTriggerEnter(Collider other); }
public interface ITriggerStay { void OnTriggerStay(Collider other); }
public interface ITriggerExit { void OnTriggerExit(Collider other); }
public interface ICollisionEnter { void OnCollisionEnter(Contact contact); }
public interface ICollisionStay { void OnCollisionStay(Contact contact); }
public interface ICollisionExit { void OnCollisionExit(Contact contact); }

// The same for the stand-in 3D world.
public interface ITriggerEnter3D { void OnTriggerEnter3D(Collider other); }
public interface ITriggerStay3D { void OnTriggerStay3D(Collider other); }
public interface ITriggerExit3D { void OnTriggerExit3D(Collider other); }
public interface ICollisionEnter3D { void OnCollisionEnter3D(Contact contact); }
public interface ICollisionStay3D { void OnCollisionStay3D(Contact contact); }
public interface ICollisionExit3D { void OnCollisionExit3D(Contact contact); }

// A solid contact as one side sees it.
public sealed class Contact
{
    internal Contact(Collider self, Collider other, BodyBase? otherBody, Vector2 normal, Vector2[] points, Vector2 relativeVelocity)
    {
        Self = self; Other = other; OtherBody = otherBody; Normal = normal; Points = points; RelativeVelocity = relativeVelocity;
    }

    public Collider Self { get; }
    public Collider Other { get; }
    public BodyBase? OtherBody { get; }
    public Entity OtherObject => Other.Owner;
    // Points from the other collider towards this one.
    public Vector2 Normal { get; }
    public IReadOnlyList<Vector2> Points { get; }
    // This side's velocity minus the other's, both from before the step that made the contact.
    public Vector2 RelativeVelocity { get; }
}

internal enum ContactKind : byte { Enter, Stay, Exit }

internal struct ContactEvent
{
    public ContactKind Kind;
    public bool Trigger;
    public Collider A, B;
    public BodyBase? BodyA, BodyB;
    public Vector2 Normal; // from A towards B
    public Vector2 Point0, Point1;
    public int PointCount;
    public Vector2 RelativeVelocity; // A minus B
}

internal static class ContactDispatch
{
    public static void Deliver(in ContactEvent ev, bool is3D)
    {
        Side(ev, ev.A, ev.B, ev.BodyA, ev.BodyB, -ev.Normal, ev.RelativeVelocity, is3D);
        Side(ev, ev.B, ev.A, ev.BodyB, ev.BodyA, ev.Normal, -ev.RelativeVelocity, is3D);
    }

    static void Side(in ContactEvent ev, Collider self, Collider other, BodyBase? selfBody, BodyBase? otherBody, Vector2 normal, Vector2 rel, bool is3D)
    {
        Contact? contact = null;
        Send(self.Owner, ev, self, other, otherBody, normal, rel, is3D, ref contact);
        var bodyOwner = selfBody?.Owner;
        if (bodyOwner != null && bodyOwner != self.Owner) Send(bodyOwner, ev, self, other, otherBody, normal, rel, is3D, ref contact);
    }

    static void Send(Entity e, in ContactEvent ev, Collider self, Collider other, BodyBase? otherBody, Vector2 normal, Vector2 rel, bool is3D, ref Contact? contact)
    {
        if (!e.ActiveInTree) return;
        var comps = e.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Alive) continue;
            try
            {
                if (ev.Trigger) Trigger(c, ev.Kind, other, is3D);
                else if (Wants(c, ev.Kind, is3D))
                {
                    contact ??= new Contact(self, other, otherBody, normal, Points(ev), rel);
                    Collision(c, ev.Kind, contact, is3D);
                }
            }
            catch (Exception x)
            {
                World.Current.Failed($"{e.Transform.Path} {c.GetType().Name}.On{(ev.Trigger ? "Trigger" : "Collision")}{ev.Kind}", x);
            }
        }
    }

    static Vector2[] Points(in ContactEvent ev) => ev.PointCount switch
    {
        0 => Array.Empty<Vector2>(),
        1 => new[] { ev.Point0 },
        _ => new[] { ev.Point0, ev.Point1 },
    };

    static void Trigger(Component c, ContactKind kind, Collider other, bool is3D)
    {
        if (!is3D)
        {
            if (kind == ContactKind.Enter) { if (c is ITriggerEnter r) r.OnTriggerEnter(other); }
            else if (kind == ContactKind.Stay) { if (c is ITriggerStay r) r.OnTriggerStay(other); }
            else if (c is ITriggerExit r) r.OnTriggerExit(other);
        }
        else
        {
            if (kind == ContactKind.Enter) { if (c is ITriggerEnter3D r) r.OnTriggerEnter3D(other); }
            else if (kind == ContactKind.Stay) { if (c is ITriggerStay3D r) r.OnTriggerStay3D(other); }
            else if (c is ITriggerExit3D r) r.OnTriggerExit3D(other);
        }
    }

    static bool Wants(Component c, ContactKind kind, bool is3D) => (kind, is3D) switch
    {
        (ContactKind.Enter, false) => c is ICollisionEnter,
        (ContactKind.Stay, false) => c is ICollisionStay,
        (ContactKind.Exit, false) => c is ICollisionExit,
        (ContactKind.Enter, true) => c is ICollisionEnter3D,
        (ContactKind.Stay, true) => c is ICollisionStay3D,
        _ => c is ICollisionExit3D,
    };

    static void Collision(Component c, ContactKind kind, Contact contact, bool is3D)
    {
        switch (kind, is3D)
        {
            case (ContactKind.Enter, false): ((ICollisionEnter)c).OnCollisionEnter(contact); break;
            case (ContactKind.Stay, false): ((ICollisionStay)c).OnCollisionStay(contact); break;
            case (ContactKind.Exit, false): ((ICollisionExit)c).OnCollisionExit(contact); break;
            case (ContactKind.Enter, true): ((ICollisionEnter3D)c).OnCollisionEnter3D(contact); break;
            case (ContactKind.Stay, true): ((ICollisionStay3D)c).OnCollisionStay3D(contact); break;
            default: ((ICollisionExit3D)c).OnCollisionExit3D(contact); break;
        }
    }
}
