namespace Scoopville.Engine;

// Switches interface input on for the scene: with no enabled event system, interface objects
// neither take presses nor block them. The first enabled one is Current. It keeps the current
// selection, which a press sets to the pressed object before any handler runs.
public sealed class EventSystem : Behaviour
{
    static readonly List<EventSystem> live = new();
    static EventSystem() => Statics.Register(() => live.Clear());

    public float DragThreshold = 5f;   // screen pixels before a press becomes a drag

    public static EventSystem? Current
    {
        get
        {
            for (int i = 0; i < live.Count; i++)
                if (live[i].Alive && live[i].InputOn) return live[i];
            return null;
        }
    }

    public Entity? Selected { get; private set; }
    public void SetSelected(Entity? e) => Selected = e;

    // Whether the pointer is over a touchable interface object this frame.
    public bool PointerOverInterface => World.Current.System<PointerRouter>().InterfaceHit != null;

    // An input module on the same object, switched off, stops input too.
    bool InputOn => Get<InterfaceInputModule>() is not { } m || m.Enabled;

    protected override void OnEnable() { if (!live.Contains(this)) live.Add(this); }
    protected override void OnDisable() => live.Remove(this);

    // Adds an "EventSystem" object when the scene has none; scene builders call it.
    public static EventSystem Ensure()
    {
        var found = Entity.FindOfType<EventSystem>();
        if (found != null) return found;
        var e = new Entity("EventSystem");
        var es = e.Add<EventSystem>();
        e.Add<InterfaceInputModule>();
        return es;
    }
}

// The pointer-and-keys input module beside an event system; off, the event system gets no input.
public sealed class InterfaceInputModule : Behaviour { }
