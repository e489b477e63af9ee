using System.Collections;
using System.Reflection;

namespace Scoopville.Engine;

// Finds methods by exact, case-sensitive name on a type and its bases, public or not.
// Results are cached per (type, name), each with its parameter and an invoker, so a call by
// name (a delayed call, a message, a button's handler) allocates nothing of its own; the
// argument picks among one-parameter overloads.
public static class MethodCache
{
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    sealed class Found(MethodInfo method)
    {
        public readonly MethodInfo Method = method;
        public readonly MethodInvoker Invoker = MethodInvoker.Create(method);
        public readonly ParameterInfo? Parameter = method.GetParameters() is [var p] ? p : null;
    }

    static readonly Dictionary<(Type, string), Found[]> cache = new();

    static Found[] Lookup(Type type, string name)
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
            return cache[(type, name)] = list.Select(m => new Found(m)).ToArray();
        }
    }

    public static MethodInfo[] Candidates(Type type, string name) => Lookup(type, name).Select(f => f.Method).ToArray();

    // arity 0: a parameterless method; 1: one parameter accepting arg (null matches reference types).
    public static MethodInfo? Find(Type type, string name, int arity, object? arg) => Pick(type, name, arity, arg)?.Method;

    static Found? Pick(Type type, string name, int arity, object? arg)
    {
        Found? loose = null;
        foreach (var f in Lookup(type, name))
        {
            var p = f.Parameter;
            if ((p == null ? 0 : 1) != arity) continue;
            if (p == null) return f;
            var pt = p.ParameterType;
            if (arg == null ? !pt.IsValueType : pt.IsInstanceOfType(arg)) return f;
            if (arg != null && IsConvertible(arg, pt)) loose ??= f;
        }
        return loose;
    }

    static bool IsConvertible(object arg, Type pt) =>
        (arg is int or float or double or long or bool) && (pt == typeof(int) || pt == typeof(float) || pt == typeof(double) || pt == typeof(bool));

    public static object?[]? Args(MethodInfo m, object? arg)
    {
        var ps = m.GetParameters();
        if (ps.Length == 0) return null;
        return new[] { Fit(arg, ps[0].ParameterType) };
    }

    static object? Fit(object? arg, Type pt) => arg != null && !pt.IsInstanceOfType(arg) ? Convert.ChangeType(arg, pt) : arg;

    // Calls a method found by name on target; a method returning a routine body starts as one.
    public static bool Call(Component target, string name, object? arg, bool hasArg)
    {
        var type = target.GetType();
        var f = hasArg ? Pick(type, name, 1, arg) : Pick(type, name, 0, null) ?? OptionalArg(type, name);
        if (f == null) return false;
        var world = World.Current;
        object? result = null;
        try { result = f.Parameter == null ? f.Invoker.Invoke(target) : f.Invoker.Invoke(target, Fit(arg, f.Parameter.ParameterType)); }
        catch (Exception e) { world.Failed(target, name, e); }
        if (result is IEnumerator body && target.Alive) world.Routines.Start(target, body, name);
        return true;
    }

    static Found? OptionalArg(Type t, string name)
    {
        foreach (var f in Lookup(t, name))
            if (f.Parameter is { HasDefaultValue: true }) return f;
        return null;
    }
}
