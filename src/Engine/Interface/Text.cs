using System.Numerics;

namespace Scoopville.Engine;

// Text in its rect: content, size in reference units, colour, alignment, wrapping.
public sealed class Text : InterfaceVisual
{
    public string Content = "";
    public float FontSize = 32f;
    public TextAlign Align = TextAlign.MiddleCenter;
    public bool Wrap = true;

    public Text() => Touchable = false;

    // Width and height the content needs on one line per line break.
    public Vector2 PreferredSize => TextMetrics.Measure(Content, FontSize);

    internal override void DrawWith(IDrawSurface surface, in Matrix3x2 feedback, Color tint)
    {
        if (string.IsNullOrEmpty(Content)) return;
        var l = Layout;
        surface.DrawText(Content, Transform.WorldMatrix * feedback, l.Size, l.Pivot, FontSize, Color * tint, Align, Wrap);
    }
}

// Text drawn in the world with no canvas, in world units (a label over a mini-game's board).
public class WorldText : Renderer, ITinted
{
    public string Content = "";
    public float FontSize = 0.5f;              // world units
    public Vector2 Size = new(4f, 1f);         // layout box in world units, centred on the object
    public TextAlign Align = TextAlign.MiddleCenter;
    public bool Wrap;
    [SceneValue] Color color = Color.White;

    public Color Color { get => color; set => color = value; }

    public override void Draw(IDrawSurface surface)
    {
        if (string.IsNullOrEmpty(Content)) return;
        surface.DrawText(Content, Transform.WorldMatrix, Size, new Vector2(0.5f, 0.5f), FontSize, color, Align, Wrap);
    }
}

// Text measurement. The window host points Surface at its drawing surface; headless (or before
// it exists) every glyph is 0.5 font sizes wide and a line 1.2 font sizes tall.
public static class TextMetrics
{
    public static IDrawSurface? Surface;

    public static Vector2 Measure(string text, float fontSize)
    {
        if (Surface != null) return Surface.MeasureText(text, fontSize);
        return Fixed(text, fontSize);
    }

    public static Vector2 Fixed(string text, float fontSize)
    {
        if (string.IsNullOrEmpty(text)) return Vector2.Zero;
        int lines = 1, longest = 0, run = 0;
        foreach (var ch in text)
        {
            if (ch == '\n') { lines++; longest = Math.Max(longest, run); run = 0; }
            else run++;
        }
        longest = Math.Max(longest, run);
        return new Vector2(longest * fontSize * 0.5f, lines * fontSize * 1.2f);
    }

    static bool registered;

    // Lets playthroughs read interface, world and toolkit texts, and input fields.
    internal static void RegisterReaders()
    {
        lock (Probes.TextReaders)
        {
            if (registered) return;
            registered = true;
            Probes.TextReaders.Add(ReadText);
        }
    }

    static string? ReadText(Entity e)
    {
        if (e.Get<InputField>() is { } f) return f.Value;
        if (e.Get<Text>() is { } t) return t.Content;
        if (e.Get<WorldText>() is { } w) return w.Content;
        if (e.GetInChildren<Text>() is { } ct) return ct.Content;
        if (e.GetInChildren<WorldText>() is { } cw) return cw.Content;
        return null;
    }
}
