using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Presses an on-screen control for a key, only where a finger on its centre would reach it.
public static class KeyPress
{
    public static bool Hold(Entity control, Key key) => Reachable(control) && Controls.Press(control, key);
    public static bool Tap(Entity control) => Reachable(control) && Controls.Press(control);

    // Showing, and the first thing under its centre (itself or a part of it).
    static bool Reachable(Entity control)
    {
        if (!control.ActiveInTree) return false;
        var router = World.Current.System<PointerRouter>();
        if (router.ScreenPointOf(control) is not Vector2 at) return false;
        var hit = World.Current.System<InterfaceSystem>().Raycast(at)?.Owner;
        for (var e = hit; e != null; e = e.Parent) if (e == control) return true;
        return false;
    }
}
