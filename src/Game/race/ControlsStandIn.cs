/*
 * Each press is played as up to three steps sent to the control's components: 0 press, 1 release,
 * 2 click. The plain Press sends all three at once; the one with a key sends only the first and
 * notes the pair in held. LiftReleased must then be called regularly, as it sends the other two
 * once the key is up.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// TEMPORARY until the engine's Controls.Press lands: presses a control's own handlers.
static class Controls
{
    static readonly List<(Entity control, Key key)> held = new();
    static readonly PointerEvent data = new();

    public static bool Press(Entity control)
    {
        Send(control, 0);
        Send(control, 1);
        Send(control, 2);
        return true;
    }

    public static bool Press(Entity control, Key key)
    {
        // A pair already held is not pressed again, so a repeating key gives one press.
        foreach (var h in held) if (h.control == control && h.key == key) return true;
        Send(control, 0);
        held.Add((control, key));
        return true;
    }

    public static void LiftReleased()
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = held.Count - 1; i >= 0; i--)
        {
            var (c, k) = held[i];
            if (Input.KeyHeld(k) && c.Alive) continue;
            held.RemoveAt(i);
            // A control that died while held is dropped without release or click.
            if (!c.Alive) continue;
            Send(c, 1);
            Send(c, 2);
        }
    }

    static void Send(Entity e, int kind)
    {
        foreach (var comp in e.Components)
        {
            if (kind == 0 && comp is IOnPress p) p.OnPress(data);
            if (kind == 1 && comp is IOnRelease r) r.OnRelease(data);
            if (kind == 2 && comp is IOnClick c) c.OnClick(data);
        }
    }
}
