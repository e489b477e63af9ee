using System.Collections;
using System.Numerics;

namespace Scoopville.Engine;

// Base of everything attached to an entity. The engine calls, in this order:
//   Wake (once, when the entity is first active; even while disabled)
//   OnEnable (each time it becomes enabled and active in the tree)
//   Start (once, at the beginning of the first frame after it is enabled and active)
//   FixedUpdate (every 0.02 s of scaled time), Update, LateUpdate (only once started)
//   OnDisable, OnDestroy (at the end of the frame it was destroyed in).
// Routines and delayed calls started here belong to this component.
public abstract class Component
{
    bool enabled = true;
    internal bool woken, started, destroyed, enabledState, startQueued;
    internal int updateFlags = -1;

    public Entity Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;
    public string Tag => Owner.Tag;
    public bool Alive => !destroyed && Owner is { Alive: true };
    public bool ActiveAndEnabled => Alive && enabled && Owner.ActiveInTree;
    internal bool HasStarted => started;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Owner is { IsTemplate: false } && !destroyed) World.Current.RefreshEnabled(this);
        }
    }

    protected virtual void Wake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    // Presses on the object's collider: pressed, every frame while held (moving or not),
    // released wherever the pointer is, and released while still over the collider.
    protected virtual void OnPointerPressed() { }
    protected virtual void OnPointerDragged() { }
    protected virtual void OnPointerReleased() { }
    protected virtual void OnPointerReleasedOver() { }

    // Called once the component is on its entity (templates too), before any wake.
    protected virtual void Attached() { }

    // Engine components with private state copy it here; public and [SceneValue] fields are copied already.
    protected virtual void CopiedFrom(Component source, Func<object?, object?> remap) { }


    // The engine's way in; game code overrides the protected calls above.
    internal void CallWake() => Wake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnPointerPressed() => OnPointerPressed();
    internal void CallOnPointerDragged() => OnPointerDragged();
    internal void CallOnPointerReleased() => OnPointerReleased();
    internal void CallOnPointerReleasedOver() => OnPointerReleasedOver();
    internal void CallAttached() => Attached();
    internal void CallCopiedFrom(Component source, Func<object?, object?> remap) => CopiedFrom(source, remap);

    // ---- helpers game scripts use ----

    public T? Get<T>() where T : class => Owner.Get<T>();
    public T Require<T>() where T : Component, new() => Owner.Get<T>() ?? Owner.Add<T>();

    public Routine? StartRoutine(IEnumerator body) => World.Current.Routines.Start(this, body, null);
    public Routine? StartRoutine(string method, object? arg = null) => World.Current.Routines.StartByName(this, method, arg);
    public void StopRoutine(Routine? r) { if (r is { } run) World.Current.Routines.Stop(run); }
    public void StopRoutine(string method) => World.Current.Routines.StopByName(this, method);
    public void StopAllRoutines() => World.Current.Routines.StopAll(this);

    public void Invoke(string method, float delay) => World.Current.Delayed.Schedule(this, method, delay, -1);
    public void InvokeRepeating(string method, float delay, float interval) => World.Current.Delayed.Schedule(this, method, delay, interval);
    public void CancelInvoke() => World.Current.Delayed.Cancel(this, null);
    public void CancelInvoke(string method) => World.Current.Delayed.Cancel(this, method);
    public bool IsInvoking() => World.Current.Delayed.IsPending(this, null);
    public bool IsInvoking(string method) => World.Current.Delayed.IsPending(this, method);

    public void SendMessage(string method, object? arg = null) => Owner.SendMessage(method, arg);

    public static void Destroy(Entity? e, float delay = 0f) => Entity.Destroy(e, delay);
    public static void Destroy(Component? c, float delay = 0f) => Entity.Destroy(c, delay);
    public static Entity Copy(Entity original, Entity? parent = null, bool keepWorld = false) => Entity.Copy(original, parent, keepWorld);
    public static Entity Copy(Entity original, Vector3 position, float angle, Entity? parent = null) => Entity.Copy(original, position, angle, parent);
}

// What game scripts derive from.
public abstract class Behaviour : Component { }
