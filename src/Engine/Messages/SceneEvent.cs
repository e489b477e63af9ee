namespace Scoopville.Engine;

// A listener set in the scene: a method by name on a component or object, with an optional constant.
public sealed class BoundListener
{
    public object Target = null!;     // a Component or an Entity
    public string Method = "";
    public object? Constant;
    public bool HasConstant;
}

// A scene-bound event (button clicks, rewards, value changes). Bound listeners are part of the
// scene and travel with copies; run-time listeners stay with the original.
public class SceneEvent
{
    public List<BoundListener> Bound = new();
    [NotCopied] readonly List<Action> runtime = new();

    public void Bind(object target, string method) => Bound.Add(new BoundListener { Target = target, Method = method });
    public void Bind(object target, string method, object? constant) =>
        Bound.Add(new BoundListener { Target = target, Method = method, Constant = constant, HasConstant = true });

    public void AddListener(Action a) => runtime.Add(a);
    public void RemoveListener(Action a) => runtime.Remove(a);
    public void RemoveAllListeners() => runtime.Clear();
    public int ListenerCount => Bound.Count + runtime.Count;

    public void Invoke() => InvokeCore(null, false);

    protected void InvokeCore(object? dynamicArg, bool hasDynamic)
    {
        InvokeBound(dynamicArg, hasDynamic);
        InvokeRuntime();
    }

    protected void InvokeBound(object? dynamicArg, bool hasDynamic)
    {
        foreach (var b in Bound.ToArray())
        {
            var arg = b.HasConstant ? b.Constant : dynamicArg;
            bool has = b.HasConstant || hasDynamic;
            Dispatch(b, arg, has);
        }
    }

    protected void InvokeRuntime()
    {
        foreach (var a in runtime.ToArray())
        {
            try { a(); }
            catch (Exception e) { World.Current.Failed("event listener", e); }
        }
    }

    internal static void Dispatch(BoundListener b, object? arg, bool hasArg)
    {
        switch (b.Target)
        {
            case Component c when c.Alive:
                if (!MethodCache.Call(c, b.Method, arg, hasArg) && hasArg && !MethodCache.Call(c, b.Method, null, false))
                    Log.Warning($"Event target {c.GetType().Name} has no method {b.Method}");
                break;
            case Entity e when e.Alive:
                try
                {
                    var m = MethodCache.Find(typeof(Entity), b.Method, hasArg ? 1 : 0, arg);
                    if (m != null) m.Invoke(e, MethodCache.Args(m, arg));
                    else Log.Warning($"Event target {e.Name} has no method {b.Method}");
                }
                catch (Exception ex) { World.Current.Failed($"{e.Transform.Path} {b.Method}", ex); }
                break;
        }
    }

    internal SceneEvent CopyWith(Func<object?, object?> remap)
    {
        var copy = (SceneEvent)Activator.CreateInstance(GetType())!;
        foreach (var b in Bound)
            copy.Bound.Add(new BoundListener { Target = remap(b.Target)!, Method = b.Method, Constant = b.Constant, HasConstant = b.HasConstant });
        return copy;
    }
}

// An event that passes a value (a slider's value, a toggle's state) to listeners without a constant.
public class SceneEvent<T> : SceneEvent
{
    [NotCopied] readonly List<Action<T>> typed = new();

    public void AddListener(Action<T> a) => typed.Add(a);
    public void RemoveListener(Action<T> a) => typed.Remove(a);
    public new void RemoveAllListeners() { base.RemoveAllListeners(); typed.Clear(); }

    public void Invoke(T value)
    {
        // The value is boxed only for listeners bound in the scene, so a slider set every second
        // with none allocates nothing.
        if (Bound.Count > 0) InvokeBound(value, true);
        InvokeRuntime();
        foreach (var a in typed.ToArray())
        {
            try { a(value); }
            catch (Exception e) { World.Current.Failed("event listener", e); }
        }
    }
}
