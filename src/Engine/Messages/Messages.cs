using System.Buffers;

namespace Scoopville.Engine;

// Calls a method by name on every component of an object that has it, in component order.
public static class Messages
{
    public static int Send(Entity e, string method, object? arg, bool hasArg)
    {
        if (!e.Alive || string.IsNullOrEmpty(method)) return 0;
        hasArg |= arg != null;
        int calls = 0;
        // A snapshot, as a handler may add or remove components; rented, so a message a frame
        // allocates nothing (a handler sending on gets its own).
        int n = e.components.Count;
        var list = ArrayPool<Component>.Shared.Rent(n);
        e.components.CopyTo(list);
        try
        {
            for (int i = 0; i < n; i++)
                if (!list[i].destroyed && MethodCache.Call(list[i], method, arg, hasArg)) calls++;
        }
        finally
        {
            Array.Clear(list, 0, n);
            ArrayPool<Component>.Shared.Return(list);
        }
        return calls;
    }

    // The object and its active descendants.
    public static int Broadcast(Entity e, string method, object? arg, bool hasArg)
    {
        if (!e.Alive) return 0;
        int calls = Send(e, method, arg, hasArg);
        foreach (var child in e.Transform.Children.ToArray())
            if (child.Owner.ActiveInTree) calls += Broadcast(child.Owner, method, arg, hasArg);
        return calls;
    }
}
