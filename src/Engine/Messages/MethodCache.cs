using System.Collections;
using System.Reflection;

namespace Scoopville.Engine;

// Finds methods by exact, case-sensitive name on a type and its bases, public or not.
// Results are cached per (type, name, arity); the argument picks among one-parameter overloads.
public static class MethodCache
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    static readonly Dictionary<(Type, string), MethodInfo[]> cache = new();

    public static MethodInfo[] Candidates(Type type, string name)
    {
        lock (cache)
        {
            if (cache.TryGetValue((type, name), out var found)) return found;
            var list = new List<MethodInfo>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                foreach (var m in t.GetMethods(Flags))
                    if (m.Name == name && !m.IsGenericMethodDefinition && m.GetParameters().Length <= 1
                        && !list.Any(x => x.GetBaseDefinition() == m.GetBaseDefinition()))
                        list.Add(m);
            return cache[(type, name)] = list.ToArray();
        }
    }

    // arity 0: a parameterless method; 1: one parameter accepting arg (null matches reference types).
    public static MethodInfo? Find(Type type, string name, int arity, object? arg)
    {
        MethodInfo? loose = null;
        foreach (var m in Candidates(type, name))
        {
            var ps = m.GetParameters();
            if (ps.Length != arity) { continue; }
            if (arity == 0) return m;
            var pt = ps[0].ParameterType;
            if (arg == null ? !pt.IsValueType : pt.IsInstanceOfType(arg)) return m;
            if (arg != null && IsConvertible(arg, pt)) loose ??= m;
        }
        return loose;
    }

    static bool IsConvertible(object arg, Type pt) =>
        (arg is int or float or double or long or bool) && (pt == typeof(int) || pt == typeof(float) || pt == typeof(double) || pt == typeof(bool));

    public static object?[]? Args(MethodInfo m, object? arg)
    {
        var ps = m.GetParameters();
        if (ps.Length == 0) return null;
        var pt = ps[0].ParameterType;
        if (arg != null && !pt.IsInstanceOfType(arg)) arg = Convert.ChangeType(arg, pt);
        return new[] { arg };
    }

    // Calls a method found by name on target; a method returning a routine body starts as one.
    public static bool Call(Component target, string name, object? arg, bool hasArg)
    {
        var m = hasArg ? Find(target.GetType(), name, 1, arg) : Find(target.GetType(), name, 0, null) ?? OptionalArg(target.GetType(), name);
        if (m == null) return false;
        var world = World.Current;
        object? result = null;
        world.Guard(target, name, () => result = m.Invoke(target, Args(m, arg)));
        if (result is IEnumerator body && target.Alive) world.Routines.Start(target, body, name);
        return true;
    }

    static MethodInfo? OptionalArg(Type t, string name) =>
        Candidates(t, name).FirstOrDefault(m => m.GetParameters() is [{ HasDefaultValue: true }]);
}
