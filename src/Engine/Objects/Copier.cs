/*
 * Copying takes two passes joined by a map from each source entity, transform and component to its
 * counterpart. The first pass builds the new tree and fills the map; the second copies component
 * fields once all counterparts exist, so a reference to an object built later still resolves. The
 * root's placement is settled between the two, and activation comes last, when the fields already
 * hold their values.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Scoopville.Engine;

// Copies an object tree: every entity, each component's public fields and [SceneValue] fields,
// with references inside the tree pointing at the copy. Run-time listeners stay behind.
// The copy's root is named "<name>(Clone)"; it wakes inside the call when active.
static class Copier
{
    static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();

    public static Entity Copy(Entity original, Entity? parent, bool keepWorld, Vector3? position, float? angle)
    {
        var world = World.Current;
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var created = new List<Entity>();
        // Read before BeginBuild, which would hide whether a build was already running. Inside
        // one, activation is not requested here and is left to that build.
        bool outer = world.InBuild;
        world.BeginBuild();
        Entity root;
        try
        {
            root = CopyTree(original, null, map, created);
            root.Name = original.Name + "(Clone)";
            if (keepWorld && !original.IsTemplate && original.Parent != null)
            {
                // Kept in the world: the copy starts where the original stands, at its size.
                root.Transform.Position = original.Transform.Position;
                root.Transform.Angle = original.Transform.Angle;
                root.Transform.LocalScale = original.Transform.WorldScale;
            }
            // Without keepWorld, or for a template, the local values carry over unchanged under
            // the new parent.
            if (parent != null) root.Transform.SetParent(parent.Transform, keepWorld && !original.IsTemplate ? true : false);
            // Set after parenting, because these are world values and the setters convert them
            // through the parent.
            if (position.HasValue) root.Transform.Position = position.Value;
            if (angle.HasValue) root.Transform.Angle = angle.Value;
            if (parent != null && keepWorld && original.IsTemplate)
            {
                // A template has no world placement of its own: keep its values as world values.
                root.Transform.Position = original.Transform.LocalPosition;
                root.Transform.Angle = original.Transform.LocalAngle;
            }
            // An object outside the copied tree is not in the map and comes back as itself, so the
            // copy shares it with the original.
            object? Remap(object? o) => o != null && map.TryGetValue(o, out var m) ? m : o;
            foreach (var (src, dst) in map.ToArray())
                if (src is Component sc && dst is Component dc)
                {
                    CopyFields(sc, dc, Remap);
                    dc.CallCopiedFrom(sc, Remap);
                }
        }
        finally { if (outer) world.EndBuild(); else world.EndBuildQuietly(); }
        // Skipped when the copying throws, since only the finally block runs then.
        if (!outer) world.Activate(root);
        return root;
    }

    static Entity CopyTree(Entity src, Entity? parent, Dictionary<object, object> map, List<Entity> created)
    {
        var e = new Entity(src.Name, parent) { Tag = src.Tag, Layer = src.Layer };
        created.Add(e);
        map[src] = e;
        map[src.Transform] = e.Transform;
        e.Transform.LocalPosition = src.Transform.LocalPosition;
        e.Transform.LocalAngle = src.Transform.LocalAngle;
        e.Transform.LocalScale = src.Transform.LocalScale;
        if (!src.ActiveSelf) e.SetActive(false);
        foreach (var c in src.components)
        {
            if (c.destroyed) continue;
            var copy = (Component)Activator.CreateInstance(c.GetType())!;
            // Set before Add, while the copy has no owner, so the setter only stores the value and
            // does not notify the world.
            copy.Enabled = c.Enabled;
            map[c] = copy;
            // Add runs the component's Attached at once, before its fields are copied.
            e.Add(copy);
        }
        foreach (var child in src.Transform.Children)
            if (child.Owner.Alive) CopyTree(child.Owner, e, map, created);
        return e;
    }

    static FieldInfo[] Fields(Type t)
    {
        lock (fieldCache)
        {
            if (fieldCache.TryGetValue(t, out var f)) return f;
            var list = new List<FieldInfo>();
            // Each level is read separately because reflection on a derived type omits the private
            // fields of its bases. Stopping at Component keeps the owner and life-cycle flags out
            // of the copy.
            for (var x = t; x != null && x != typeof(Component) && x != typeof(object); x = x.BaseType)
                foreach (var fi in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (fi.IsDefined(typeof(NotCopiedAttribute))) continue;
                    if (fi.IsPublic || fi.IsDefined(typeof(SceneValueAttribute))) list.Add(fi);
                }
            return fieldCache[t] = list.ToArray();
        }
    }

    internal static void CopyFields(object src, object dst, Func<object?, object?> remap)
    {
        foreach (var f in Fields(src.GetType()))
            f.SetValue(dst, CopyValue(f.GetValue(src), remap));
    }

    /// <summary>
    /// Arrays and lists are rebuilt element by element: a List&lt;Entity&gt; of a child and an
    /// outsider becomes a new list of the child's copy and the same outsider.
    /// </summary>
    static object? CopyValue(object? v, Func<object?, object?> remap)
    {
        switch (v)
        {
            case null: return null;
            case string: return v;
            case Entity or Component or Transform: return remap(v);
            case SceneEvent ev: return ev.CopyWith(remap);
            case Array a:
                {
                    var copy = Array.CreateInstance(a.GetType().GetElementType()!, a.Length);
                    for (int i = 0; i < a.Length; i++) copy.SetValue(CopyValue(a.GetValue(i), remap), i);
                    return copy;
                }
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var copy = (IList)Activator.CreateInstance(v.GetType())!;
                    foreach (var item in list) copy.Add(CopyValue(item, remap));
                    return copy;
                }
            // Numbers and structs are copied by value; other reference types, dictionaries
            // included, stay shared with the original.
            default: return v;
        }
    }
}
