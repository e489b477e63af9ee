using System.Collections.Concurrent;
using System.Reflection;

namespace Scoopville.Engine;

// Moves a component type's Start within a frame's batch of starts: lower first, 0 by default;
// equal orders keep creation order. Example: an order card that must draw before its holder reads it.
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class StartOrderAttribute : Attribute
{
    public StartOrderAttribute(int order) => Order = order;
    public int Order { get; }

    static readonly ConcurrentDictionary<Type, int> cache = new();

    internal static int Of(Type t) => cache.GetOrAdd(t, x => x.GetCustomAttribute<StartOrderAttribute>()?.Order ?? 0);
}
