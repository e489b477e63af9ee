namespace Scoopville.Engine;

// A joystick-like axis fed by two pairs of keys: it ramps towards -1 or 1 at Sensitivity units
// per second while a key is held, falls back to 0 at Gravity when none is, and snaps through 0
// when the direction flips. With FeedsKeys off the keys are ignored and the axis returns to 0;
// every scene load switches the keys back on.
public sealed class InputAxis
{
    public readonly string Name;
    readonly Key negative, positive, altNegative, altPositive;
    public float Sensitivity = 3f;
    public float Gravity = 3f;
    public bool Snap = true;
    public bool FeedsKeys = true;

    public InputAxis(string name, Key negative, Key positive, Key altNegative, Key altPositive)
    {
        Name = name; this.negative = negative; this.positive = positive; this.altNegative = altNegative; this.altPositive = altPositive;
    }

    public float Value { get; private set; }
    // -1, 0 or 1 from the keys alone, no ramp.
    public float Raw { get; private set; }

    internal void Step(InputState s, float dt)
    {
        float target = 0f;
        if (FeedsKeys)
        {
            if (s.KeyHeld(positive) || s.KeyHeld(altPositive)) target += 1f;
            if (s.KeyHeld(negative) || s.KeyHeld(altNegative)) target -= 1f;
        }
        Raw = target;
        float v = Value;
        if (target != 0f)
        {
            if (Snap && v != 0f && MathF.Sign(v) != MathF.Sign(target)) v = 0f;
            v = Approach(v, target, Sensitivity * dt);
        }
        else v = Approach(v, 0f, Gravity * dt);
        Value = v;
    }

    internal void Reset() { Value = 0f; Raw = 0f; }

    static float Approach(float v, float to, float step) => v < to ? MathF.Min(v + step, to) : MathF.Max(v - step, to);
}

// Input the host does not feed directly: the "Horizontal" and "Vertical" axes (arrows and
// A/D/W/S, in real time so a paused game still steers menus), and the developer touch count
// (holding T while pressing counts three touches). Runs right after the input system.
public sealed class InputExtras : EngineSystem
{
    public override int Order => -990;

    public InputAxis Horizontal { get; } = new("Horizontal", Key.Left, Key.Right, Key.A, Key.D);
    public InputAxis Vertical { get; } = new("Vertical", Key.Down, Key.Up, Key.S, Key.W);

    public InputAxis? Axis(string name) => name switch
    {
        "Horizontal" => Horizontal,
        "Vertical" => Vertical,
        _ => null,
    };

    protected internal override void BeginFrame()
    {
        var s = World.System<InputSystem>().State;
        float dt = World.Time.UnscaledDelta;
        Horizontal.Step(s, dt);
        Vertical.Step(s, dt);
        s.ExtraTouches = World.Options.Developer && s.KeyHeld(Key.T) ? 2 : 0;
    }

    protected internal override void SceneLoading() { Horizontal.FeedsKeys = true; Vertical.FeedsKeys = true; }

    protected internal override void SceneSwapped() { Horizontal.Reset(); Vertical.Reset(); }
}

// The pointer cursor. Game code hides it on a press; hidden only holds while a button is held,
// so the desktop shows it again whenever nothing is pressed.
public static class PointerCursor
{
    static bool hideRequested;
    static PointerCursor() => Statics.Register(() => hideRequested = false);

    public static bool Visible
    {
        get => !hideRequested || !Input.PointerHeld;
        set => hideRequested = !value;
    }

    // What the window shows this frame; clears a stale hide once the button is up.
    public static bool ShownNow
    {
        get
        {
            if (hideRequested && !Input.PointerHeld) hideRequested = false;
            return !hideRequested;
        }
    }
}
