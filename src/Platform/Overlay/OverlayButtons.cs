using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Platform;

// A button of a drawn overlay card (consent form, network picker): a named child object with a
// screen rectangle, so the driver can click it by name and the monkey can find it. The card's
// modal overlay item hands its releases to Hit().
public sealed class OverlayButton : Component, IScreenArea
{
    public Box Area;              // screen pixels from the bottom left
    public Box ScreenArea => Area;
    public string Label = "";
    public Color Face = Color.White;
    public Color Ink = Color.Black;
    public float FontSize = 30f;
    public Action? Pressed;

    static bool located;
    static OverlayButton() => Statics.Register(() => located = false);

    public static OverlayButton Add(Entity card, string name, string label, Box area, Color face, Color ink, Action pressed, float fontSize = 30f)
    {
        EnsureLocated();
        var b = new Entity(name, card).Add<OverlayButton>();
        b.Area = area;
        b.Label = label;
        b.Face = face;
        b.Ink = ink;
        b.FontSize = fontSize;
        b.Pressed = pressed;
        return b;
    }

    // Presses the active button of this card under a released pointer; true when one took it.
    public static bool Hit(Entity card, Vector2 screen)
    {
        var kids = card.Transform.Children;
        for (int i = kids.Count - 1; i >= 0; i--)
        {
            var b = kids[i].Owner.Get<OverlayButton>();
            if (b == null || !b.Owner.ActiveInTree || !b.Area.Contains(screen)) continue;
            b.Pressed?.Invoke();
            return true;
        }
        return false;
    }

    public void Draw(IDrawSurface s)
    {
        if (!Owner.ActiveInTree) return;
        var c = Area.Center;
        OverlayPainter.RoundedRect(s, c + new Vector2(0, -5), Area.Size, 22, Face * new Color(0.7f, 0.7f, 0.7f, 1f));
        OverlayPainter.RoundedRect(s, c, Area.Size, 22, Face);
        OverlayPainter.Text(s, Label, c, Area.Size, FontSize, Ink);
    }

    static void EnsureLocated()
    {
        if (located || !World.Exists) return;
        located = true;
        var router = World.Current.TrySystem<PointerRouter>();
        if (router == null) return;
        router.Locators.Add(e => e.Get<OverlayButton>() is { } b && e.ActiveInTree ? b.Area.Center : null);
        router.PressableSources.Add(ActiveButtons);
    }

    static IEnumerable<Entity> ActiveButtons()
    {
        var root = Overlay.Root;
        foreach (var card in root.Transform.Children)
        {
            if (!card.Owner.ActiveInTree) continue;
            foreach (var kid in card.Children)
                if (kid.Owner.ActiveInTree && kid.Owner.Get<OverlayButton>() != null) yield return kid.Owner;
        }
    }
}
