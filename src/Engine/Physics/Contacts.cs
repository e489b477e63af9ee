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

// A solid contact as one side sees it. The engine reuses the object and its points for every
// callback, so they hold only while the callback runs: a receiver that keeps anything copies it
// (the values it needs, or the whole contact through Copy).
public sealed class Contact
{
    internal Contact() { }

    public Collider Self { get; private set; } = null!;
    public Collider Other { get; private set; } = null!;
    public BodyBase? OtherBody { get; private set; }
    public Entity OtherObject => Other.Owner;
    // Points from the other collider towards this one.
    public Vector2 Normal { get; private set; }
    public ContactPoints Points { get; } = new();
    // This side's velocity minus the other's, both from before the step that made the contact.
    public Vector2 RelativeVelocity { get; private set; }

    internal void Set(Collider self, Collider other, BodyBase? otherBody, Vector2 normal, in ContactEvent ev, Vector2 relativeVelocity)
    {
        Self = self; Other = other; OtherBody = otherBody; Normal = normal; RelativeVelocity = relativeVelocity;
        Points.Set(ev.PointCount, ev.Point0, ev.Point1);
    }

    // A contact of its own, to keep after the callback.
    public Contact Copy()
    {
        var c = new Contact { Self = Self, Other = Other, OtherBody = OtherBody, Normal = Normal, RelativeVelocity = RelativeVelocity };
        c.Points.Set(Points.Count, Points.First, Points.Second);
        return c;
    }
}

// The up to two world points of a solid contact. Loops over it allocate nothing.
public sealed class ContactPoints : IReadOnlyList<Vector2>
{
    Vector2 first, second;
    int count;

    internal Vector2 First => first;
    internal Vector2 Second => second;

    internal void Set(int n, Vector2 a, Vector2 b) { count = Math.Clamp(n, 0, 2); first = a; second = b; }

    public int Count => count;

    public Vector2 this[int i] => (uint)i >= (uint)count ? throw new ArgumentOutOfRangeException(nameof(i)) : i == 0 ? first : second;

    public Enumerator GetEnumerator() => new(this);
    IEnumerator<Vector2> IEnumerable<Vector2>.GetEnumerator() => GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<Vector2>
    {
        readonly ContactPoints points;
        int at;
        internal Enumerator(ContactPoints p) { points = p; at = -1; }
        public Vector2 Current => points[at];
        object System.Collections.IEnumerator.Current => Current;
        public bool MoveNext() => ++at < points.count;
        public void Reset() => at = -1;
        public void Dispose() { }
    }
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
    // One contact object for a side at a time, reused; more only if a callback leads to deliveries.
    static readonly List<Contact> pool = new();
    static int depth;

    public static void Deliver(in ContactEvent ev, bool is3D)
    {
        Side(ev, ev.A, ev.B, ev.BodyA, ev.BodyB, -ev.Normal, ev.RelativeVelocity, is3D);
        Side(ev, ev.B, ev.A, ev.BodyB, ev.BodyA, ev.Normal, -ev.RelativeVelocity, is3D);
    }

    static void Side(in ContactEvent ev, Collider self, Collider other, BodyBase? selfBody, BodyBase? otherBody, Vector2 normal, Vector2 rel, bool is3D)
    {
        if (depth == pool.Count) pool.Add(new Contact());
        var contact = pool[depth++];
        bool filled = false;
        try
        {
            Send(self.Owner, ev, self, other, otherBody, normal, rel, is3D, contact, ref filled);
            var bodyOwner = selfBody?.Owner;
            if (bodyOwner != null && bodyOwner != self.Owner) Send(bodyOwner, ev, self, other, otherBody, normal, rel, is3D, contact, ref filled);
        }
        finally { depth--; }
    }

    static void Send(Entity e, in ContactEvent ev, Collider self, Collider other, BodyBase? otherBody, Vector2 normal, Vector2 rel, bool is3D, Contact contact, ref bool filled)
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
                    if (!filled) { contact.Set(self, other, otherBody, normal, ev, rel); filled = true; }
                    Collision(c, ev.Kind, contact, is3D);
                }
            }
            catch (Exception x)
            {
                World.Current.Failed($"{e.Transform.Path} {c.GetType().Name}.On{(ev.Trigger ? "Trigger" : "Collision")}{ev.Kind}", x);
            }
        }
    }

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
