namespace Scoopville.Engine;

// Calls a method by name on every component of an object that has it, in component order.
public static class Messages
{
    public static int Send(Entity e, string method, object? arg, bool hasArg)
    {
        if (!e.Alive || string.IsNullOrEmpty(method)) return 0;
        hasArg |= arg != null;
        int calls = 0;
        var list = e.components.ToArray();
        foreach (var c in list)
            if (!c.destroyed && MethodCache.Call(c, method, arg, hasArg)) calls++;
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
