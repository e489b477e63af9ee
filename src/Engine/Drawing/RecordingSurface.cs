using System.Numerics;

namespace Scoopville.Engine;

// The headless target: keeps the last frame's draw calls in order (reused storage, so
// recording costs next to nothing) and answers what the screen would show.
public sealed class RecordingSurface : IDrawTarget
{
    public struct Call
    {
        public DrawPass Pass;
        public Renderer? Source;
        public Sprite? Sprite;
        public string? Text;
        public Matrix3x2 Matrix;     // local units to the pass's units (world units or screen pixels)
        public Vector2 Size;
        public Color Tint;
        public FillSpec Fill;
        public bool FlipX, FlipY;
        public float FontSize;
    }

    readonly List<Call> calls = new();
    readonly List<SpriteMask> masks = new();
    DrawPass pass;
    Renderer? current;

    public IReadOnlyList<Call> Calls => calls;
    public Color Background { get; private set; }
    public int Width { get; private set; } = Screen.Width;
    public int Height { get; private set; } = Screen.Height;
    public int FramesDrawn { get; private set; }

    // Fixed metrics: every character is 0.55 of the size wide, a line is the size tall.
    public const float CharWidth = 0.55f;

    public void BeginFrame(Color background, int width, int height)
    {
        calls.Clear();
        Background = background; Width = width; Height = height;
        FramesDrawn++;
    }

    public void BeginPass(DrawPass pass, in Matrix3x2 toScreen, IReadOnlyList<SpriteMask> active)
    {
        this.pass = pass;
        if (pass != DrawPass.World) return;
        masks.Clear();
        for (int i = 0; i < active.Count; i++) masks.Add(active[i]);
    }

    public void BeginRenderer(Renderer renderer) => current = renderer;
    public void EndFrame() => current = null;

    public void DrawSprite(Sprite? sprite, in Matrix3x2 m, Vector2 size, Color tint, in FillSpec fill, bool flipX = false, bool flipY = false) =>
        calls.Add(new Call { Pass = pass, Source = current, Sprite = sprite, Matrix = m, Size = size, Tint = tint, Fill = fill, FlipX = flipX, FlipY = flipY });

    public void DrawText(string text, in Matrix3x2 m, Vector2 size, Vector2 pivot, float fontSize, Color color, TextAlign align, bool wrap) =>
        calls.Add(new Call { Pass = pass, Source = current, Text = text, Matrix = m, Size = size, Tint = color, FontSize = fontSize });

    public Vector2 MeasureText(string text, float fontSize) => Measure(text, fontSize);

    public static Vector2 Measure(string text, float fontSize)
    {
        int lines = 1, longest = 0, run = 0;
        foreach (var ch in text)
        {
            if (ch == '\n') { lines++; run = 0; continue; }
            if (++run > longest) longest = run;
        }
        return new Vector2(longest * CharWidth * fontSize, lines * fontSize);
    }

    // ---- queries for tests and probes (these may allocate) ----

    public int IndexOf(Renderer r)
    {
        for (int i = 0; i < calls.Count; i++) if (calls[i].Source == r) return i;
        return -1;
    }

    public bool WasDrawn(Renderer r) => IndexOf(r) >= 0;

    // Names of what was drawn, in order: sprite names, or the text itself.
    public List<string> Order()
    {
        var list = new List<string>(calls.Count);
        foreach (var c in calls) list.Add(c.Text ?? c.Sprite?.Name ?? c.Source?.Owner.Name ?? "?");
        return list;
    }

    public List<string> OwnersInOrder()
    {
        var list = new List<string>(calls.Count);
        foreach (var c in calls) list.Add(c.Source?.Owner.Name ?? "?");
        return list;
    }

    // Masks switched on whose rectangle overlaps what this renderer drew, when it asks for masking.
    public List<SpriteMask> MasksOver(Renderer r)
    {
        var list = new List<SpriteMask>();
        if (r is not SpriteRenderer { MaskInteraction: not MaskInteraction.None }) return list;
        foreach (var c in calls)
        {
            if (c.Source != r || c.Pass != DrawPass.World) continue;
            var b = DrawMath.Bounds(c.Sprite, c.Size, c.Matrix);
            foreach (var m in masks)
                if (!list.Contains(m) && DrawMath.Overlap(b, DrawMath.Bounds(m.Sprite, m.Size, m.Transform.WorldMatrix))) list.Add(m);
        }
        return list;
    }

    // Whether a renderer's drawing shows at a world point: drawn there and not masked away.
    public bool VisibleAt(Renderer r, Vector2 world)
    {
        foreach (var c in calls)
        {
            if (c.Source != r || c.Sprite == null && c.Text != null) continue;
            if (!DrawMath.Contains(c.Sprite, c.Size, c.Matrix, world)) continue;
            var interaction = r is SpriteRenderer s ? s.MaskInteraction : MaskInteraction.None;
            if (DrawMath.VisibleThroughMasks(interaction, world, masks)) return true;
        }
        return false;
    }
}
