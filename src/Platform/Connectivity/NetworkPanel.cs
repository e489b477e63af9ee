/*
 * Shows a modal overlay card that switches the simulated connection. Open builds the overlay item,
 * its two buttons and the panel; the switch calls the static Flip, which changes
 * PlatformServices.Connectivity and has the panel relabel itself. The panel keeps no copy of the
 * connection state, so Relabel reads it afresh. Draw paints the card and then its buttons.
 */
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform;

// The desktop's Wi-Fi picker: a drawn "Network (simulated)" card whose Online/Offline switch
// ("NetworkSwitch") drives the simulated offline switch; "NetworkDone" closes it. No system
// network tool is ever started.
public sealed class NetworkPanel : Renderer
{
    public const string ObjectName = "NetworkPanel";

    // False on a machine without the picker (tests): Open then fails, as on such a device.
    public static bool Available = true;

    static NetworkPanel() => Statics.Register(() => Available = true);

    public override DrawSpace Space => DrawSpace.Overlay;

    public static NetworkPanel Open()
    {
        if (!Available) throw new InvalidOperationException("No network settings on this machine");
        // A second Open returns the panel already on the overlay instead of stacking another.
        var open = Overlay.Root.Transform.Find(ObjectName)?.Owner.Get<NetworkPanel>();
        if (open != null) return open;
        var item = Overlay.Add(ObjectName, 31500, modal: true);
        var panel = item.Owner.Add<NetworkPanel>();
        panel.SortingOrder = 31500;
        var c = Mid;
        // Positions are offsets from the screen centre: starting 170 to the left with a width of
        // 340 centres the switch, as 120 and 240 do for Done. The label stays empty until Relabel.
        var toggle = OverlayButton.Add(item.Owner, "NetworkSwitch", "", new Box(c.X - 170, c.Y - 40, 340, 100), Color.White, Color.White, Flip, 36);
        OverlayButton.Add(item.Owner, "NetworkDone", "Done", new Box(c.X - 120, c.Y - 175, 240, 86), Color.Hex("3C9BEA"), Color.White, item.Close);
        item.PointerReleased += p => OverlayButton.Hit(item.Owner, p);
        item.BackPressed += item.Close;
        // Relabel dereferences toggle, so this assignment has to come first.
        panel.toggle = toggle;
        panel.Relabel();
        return panel;
    }

    OverlayButton? toggle;
    static Vector2 Mid => new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>
    /// Static, so it finds the panel by name. With no panel found the connection still flips and
    /// only the relabelling is skipped.
    /// </summary>
    static void Flip()
    {
        var c = PlatformServices.Connectivity;
        c.SimulatedOffline = !c.SimulatedOffline;
        Overlay.Root.Transform.Find(ObjectName)?.Owner.Get<NetworkPanel>()?.Relabel();
    }

    void Relabel()
    {
        bool offline = PlatformServices.Connectivity.SimulatedOffline;
        toggle!.Label = offline ? "Offline" : "Online";
        toggle.Face = offline ? Color.Hex("9A94A6") : Color.Hex("4DBB3A");
    }

    public override void Draw(IDrawSurface s)
    {
        var c = Mid;
        OverlayPainter.Rect(s, c, new Vector2(Screen.Width, Screen.Height), new Color(0.1f, 0.1f, 0.2f, 0.4f));
        var size = new Vector2(560, 440);
        OverlayPainter.RoundedRect(s, c + new Vector2(6, -8), size, 30, new Color(0, 0, 0, 0.25f));
        OverlayPainter.RoundedRect(s, c, size, 30, Color.White);
        var ink = Color.Hex("3A2E48");
        OverlayPainter.Text(s, "Network (simulated)", c + new Vector2(0, 160), new Vector2(500, 60), 40, ink);
        OverlayPainter.Text(s, "Tap to switch the connection", c + new Vector2(0, 100), new Vector2(500, 40), 24, Color.Hex("6A6278"));
        // Buttons are drawn last, or the card would cover them; children without an OverlayButton
        // are skipped.
        var kids = Owner.Transform.Children;
        for (int i = 0; i < kids.Count; i++) kids[i].Owner.Get<OverlayButton>()?.Draw(s);
    }
}
