using System.Numerics;

namespace Scoopville.Engine;

public enum Key
{
    None, Escape, Space, Enter, Backspace, Tab, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12, LeftShift, LeftControl,
}

// What the host feeds each frame: the mouse as the single touch, in screen pixels with the origin
// at the bottom left of the game's screen area, and the keys held.
public sealed class InputFrame
{
    public Vector2 Pointer;
    public bool PointerHeld;
    public readonly HashSet<Key> Held = new();
}

// Input as game code reads it during a frame: held, pressed and released this frame.
public sealed class InputState
{
    readonly HashSet<Key> held = new(), down = new(), up = new();
    readonly HashSet<Key> heldBefore = new();

    public Vector2 Pointer { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public int TouchCount => PointerHeld || PointerReleased ? ExtraTouches + 1 : 0;
    public int ExtraTouches { get; set; }

    public void Apply(InputFrame f)
    {
        PointerDelta = f.Pointer - Pointer;
        Pointer = f.Pointer;
        PointerPressed = f.PointerHeld && !PointerHeld;
        PointerReleased = !f.PointerHeld && PointerHeld;
        PointerHeld = f.PointerHeld;
        // Plain loops: set operations through interfaces would allocate every frame.
        heldBefore.Clear(); foreach (var k in held) heldBefore.Add(k);
        held.Clear(); foreach (var k in f.Held) held.Add(k);
        down.Clear(); up.Clear();
        foreach (var k in held) if (!heldBefore.Contains(k)) down.Add(k);
        foreach (var k in heldBefore) if (!held.Contains(k)) up.Add(k);
    }

    public bool KeyHeld(Key k) => held.Contains(k);
    public bool KeyDown(Key k) => down.Contains(k);
    public bool KeyUp(Key k) => up.Contains(k);
}

// The world's input system: takes the host's frame at the start of each frame.
// While a modal overlay is up, game code sees an idle pointer and no keys; the overlay reads Raw.
// While a text field has the keyboard, game code sees no letter, digit or space keys; the field
// reads them from Typing.
public sealed class InputSystem : EngineSystem
{
    public override int Order => -1000;
    readonly InputFrame masked = new(), withoutTyping = new();
    InputField? keyboardOwner;

    public InputFrame Next { get; } = new();
    public InputState State { get; } = new();
    public InputState Raw { get; } = new();
    internal InputState Typing { get; } = new();

    // The text field that has the keyboard, if any.
    public InputField? KeyboardOwner => keyboardOwner is { IsFocused: true, ActiveAndEnabled: true } f ? f : null;

    internal void TakeKeyboard(InputField f) => keyboardOwner = f;
    internal void GiveBackKeyboard(InputField f) { if (keyboardOwner == f) keyboardOwner = null; }

    protected internal override void BeginFrame()
    {
        Raw.Apply(Next);
        var frame = Next;
        if (Overlay.IsModalOpen || World.System<PointerRouter>().AnyModalOpen)
        {
            masked.Pointer = Next.Pointer;
            frame = masked;
        }
        Typing.Apply(frame);
        if (KeyboardOwner == null) { State.Apply(frame); return; }
        withoutTyping.Pointer = frame.Pointer;
        withoutTyping.PointerHeld = frame.PointerHeld;
        withoutTyping.Held.Clear();
        foreach (var k in frame.Held) if (!TypesText(k)) withoutTyping.Held.Add(k);
        State.Apply(withoutTyping);
    }

    static bool TypesText(Key k) => k is >= Key.A and <= Key.Z or >= Key.D0 and <= Key.D9 or Key.Space;
}

// Static front for game code.
public static class Input
{
    static InputState S => World.Current.System<InputSystem>().State;
    public static Vector2 Pointer => S.Pointer;
    public static bool PointerHeld => S.PointerHeld;
    public static bool PointerPressed => S.PointerPressed;
    public static bool PointerReleased => S.PointerReleased;
    public static int TouchCount => S.TouchCount;
    public static bool KeyHeld(Key k) => S.KeyHeld(k);
    public static bool KeyDown(Key k) => S.KeyDown(k);
    public static bool KeyUp(Key k) => S.KeyUp(k);
    public static bool BackPressed => S.KeyDown(Key.Escape);
    // "Horizontal" or "Vertical", -1..1 with a ramp; 0 for an unknown name.
    public static float Axis(string name) => World.Current.System<InputExtras>().Axis(name)?.Value ?? 0f;
}
