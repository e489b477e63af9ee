/*
 * Builds the entities that physics tests place in their scenes and records the contacts those
 * entities report. The builders set position, size and components, then return the new entity so a
 * test can go on changing it. Contact callbacks append to static lists shared by every instance,
 * in the order they are heard. A test therefore clears those lists before running its scene, or it
 * would also read lines left by an earlier one.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Tests.Engine.Physics;

// Small builders for physics fixture scenes.
static class PhysicsScene
{
    /// <summary>
    /// With the defaults the slab is 1 high and centred at y = -0.5, so its top face lies at y = 0
    /// and it spans x from -20 to 20.
    /// </summary>
    public static Entity Ground(string name = "Ground", float y = -0.5f, float width = 40f)
    {
        var g = new Entity(name);
        g.Transform.Position = new Vector3(0, y, 0);
        g.Add<BoxCollider>().Size = new Vector2(width, 1f);
        return g;
    }

    public static Entity Ball(string name, Vector2 at, float radius = 0.5f, float gravityScale = 1f)
    {
        var e = new Entity(name);
        e.Transform.Position = new Vector3(at, 0);
        e.Add<Body>().GravityScale = gravityScale;
        e.Add<CircleCollider>().Radius = radius;
        return e;
    }

    public static Entity Box(string name, Vector2 at, Vector2 size, bool body = true, bool trigger = false)
    {
        var e = new Entity(name);
        e.Transform.Position = new Vector3(at, 0);
        if (body) e.Add<Body>();
        var c = e.Add<BoxCollider>();
        c.Size = size;
        c.IsTrigger = trigger;
        return e;
    }

    public static Vector2 XY(this Entity e) => new(e.Transform.Position.X, e.Transform.Position.Y);
}

// Writes every contact callback it hears into a shared journal: "<object> <kind> <other>".
class ContactLog : Behaviour, ITriggerEnter, ITriggerStay, ITriggerExit, ICollisionEnter, ICollisionStay, ICollisionExit
{
    public static readonly List<string> Lines = new();
    public static readonly List<Contact> Contacts = new();
    public static bool LogStays;

    public void OnTriggerEnter(Collider other) => Lines.Add($"{Name} trigger enter {other.Name}");
    public void OnTriggerStay(Collider other) { if (LogStays) Lines.Add($"{Name} trigger stay {other.Name}"); }
    public void OnTriggerExit(Collider other) => Lines.Add($"{Name} trigger exit {other.Name}");
    /// <summary>
    /// Stores the result of Copy, not the contact passed in, so the list holds no reference to the
    /// callback's own argument.
    /// </summary>
    public virtual void OnCollisionEnter(Contact c) { Lines.Add($"{Name} enter {c.Other.Name}"); Contacts.Add(c.Copy()); }
    public void OnCollisionStay(Contact c) { if (LogStays) Lines.Add($"{Name} stay {c.Other.Name}"); }
    public void OnCollisionExit(Contact c) => Lines.Add($"{Name} exit {c.Other.Name}");

    public static void Clear(bool stays = false) { Lines.Clear(); Contacts.Clear(); LogStays = stays; }
}
