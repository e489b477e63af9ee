using System.Numerics;

namespace Scoopville.Engine;

// A named picture drawn in code.
public sealed class ArtRecipe
{
    internal ArtRecipe(string name, int w, int h, Vector2 pivot, Action<ArtCanvas> paint, float resolution)
    { Name = name; Width = w; Height = h; Pivot = pivot; Paint = paint; Resolution = resolution; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Pivot { get; }
    public Action<ArtCanvas> Paint { get; }
    // Raster pixels per sprite pixel: soft backgrounds paint coarse and stretch smoothly.
    public float Resolution { get; }
}

// The game's art, made from recipes: `Define` names a picture and how to paint it, `Sprite`
// hands out its sprite (one object per name). Pixels are painted once, when a window host
// first asks (`Rasterise`), and kept; headless only names, sizes and pivots exist.
public static class ArtKit
{
    static readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    static readonly Dictionary<string, ArtImage> images = new(StringComparer.Ordinal);
    static readonly Dictionary<string, int> rasterCounts = new(StringComparer.Ordinal);
    static readonly HashSet<string> warned = new(StringComparer.Ordinal);
    // The first recipe seen under each name in this process, and the names given a second one.
    static readonly Dictionary<string, Action<ArtCanvas>> painters = new(StringComparer.Ordinal);
    static readonly HashSet<string> conflicts = new(StringComparer.Ordinal);
    static readonly object gate = new();
    static List<Sprite>? handedOut;

    static ArtKit() => Statics.Register(() => { lock (gate) { warned.Clear(); handedOut = null; } });

    // The font recipes write text in (the window host finds one); without it text is left out.
    public static string? FontFile
    {
        get => fontFile;
        set
        {
            lock (gate)
            {
                if (value == fontFile) return;
                fontFile = value;
                typeface?.Dispose();
                typeface = value != null && File.Exists(value) ? SkiaSharp.SKTypeface.FromFile(value) : null;
            }
        }
    }
    static string? fontFile;
    static SkiaSharp.SKTypeface? typeface;
    internal static SkiaSharp.SKTypeface? Typeface => typeface;

    public static Sprite Define(string name, int width, int height, Vector2 pivot, Action<ArtCanvas> paint, float resolution = 1f)
    {
        var recipe = new ArtRecipe(name, width, height, pivot, paint, resolution);
        var sprite = new Sprite(name, width, height, pivot) { Recipe = recipe };
        lock (gate)
        {
            // One picture, one recipe: a second recipe under the same name would win for the rest
            // of the run, and a scene's look would hang on which scenes ran before it.
            if (!painters.TryGetValue(name, out var first)) painters[name] = paint;
            else if (first.Method != paint.Method && conflicts.Add(name))
                Log.Warning($"Art \"{name}\" is painted by two recipes ({Painter(first)} and {Painter(paint)}); the last one wins.");
            sprites[name] = sprite;
            images.Remove(name);
        }
        return sprite;
    }

    public static Sprite Define(string name, int width, int height, Action<ArtCanvas> paint, float resolution = 1f) =>
        Define(name, width, height, new Vector2(0.5f, 0.5f), paint, resolution);

    public static bool IsDefined(string name) { lock (gate) return sprites.TryGetValue(name, out var s) && s.Recipe is ArtRecipe { Name: not Placeholder }; }

    public static IReadOnlyCollection<string> Names { get { lock (gate) return sprites.Keys.ToArray(); } }

    const string Placeholder = "\0placeholder";

    // Names that two different recipes have painted in this process.
    internal static IReadOnlyCollection<string> PaintedTwice { get { lock (gate) return conflicts.ToArray(); } }

    static string Painter(Action<ArtCanvas> paint) => paint.Method.DeclaringType?.FullName ?? "?";

    // The sprite of that name; an unknown name is logged once and gets a magenta square.
    public static Sprite Sprite(string name)
    {
        lock (gate)
        {
            if (sprites.TryGetValue(name, out var s) && s.Recipe is ArtRecipe { Name: not Placeholder }) { handedOut?.Add(s); return s; }
            if (warned.Add(name)) Log.Warning($"Art \"{name}\" is not defined; drawn as a magenta square.");
            if (s != null) return s;
            var recipe = new ArtRecipe(Placeholder, 64, 64, new Vector2(0.5f), c => c.Fill(Shape.Rect(32, 32, 64, 64), new Color(1, 0, 1)), 1f);
            return sprites[name] = new Sprite(name, 64, 64) { Recipe = recipe };
        }
    }

    // The painted pixels of a sprite's recipe, painted the first time and cached after.
    // A sprite without a recipe gives null (surfaces draw it as a plain rectangle).
    public static ArtImage? Rasterise(Sprite sprite)
    {
        if (sprite.Recipe is not ArtRecipe r) return null;
        lock (gate)
        {
            if (images.TryGetValue(sprite.Name, out var cached) && sprites.TryGetValue(sprite.Name, out var s) && s == sprite) return cached;
        }
        ArtImage img;
        using (var canvas = new ArtCanvas(r.Width, r.Height, r.Resolution))
        {
            r.Paint(canvas);
            img = canvas.ToImage();
        }
        lock (gate)
        {
            rasterCounts[sprite.Name] = TimesRasterisedUnlocked(sprite.Name) + 1;
            if (sprites.TryGetValue(sprite.Name, out var s) && s == sprite) images[sprite.Name] = img;
        }
        return img;
    }

    // Paints a small picture with every kind of call and keeps nothing: run on a worker while a
    // window opens, it loads the painting library and compiles the canvas before the first scene
    // needs them.
    public static void Warm()
    {
        using var c = new ArtCanvas(16, 16, 1f);
        var body = Shape.Union(Shape.Circle(8, 8, 6), Shape.RoundRect(8, 5, 12, 6, 2));
        c.FillOutlined(body, Paint.Linear(Color.White, Color.Blue, new(0, 0), new(0, 16)), Color.Black, 1);
        c.Within(body, k => k.Stripes(Shape.Rect(8, 8, 16, 16), Color.Red, 1, 1, 45));
        c.Fill(Shape.Star(8, 8, 6, 3), Paint.Radial(Color.White, Color.Red, new(8, 8), 6));
        c.Fill(Shape.Line(new(1, 1), new(15, 15), 1), Color.Green);
        c.Fill(Shape.Arc(new(8, 8), 5, 0, 180, 1), Color.Green);
        c.Text("a", 8, 8, 8, Color.Black);
        c.ToImage();
    }

    // Every sprite handed out by name from now on goes into `into` too, until called with null
    // (the draw system notes what a scene's building asks for, to paint it ahead). Defining a
    // recipe is not asking for it: scenes define whole libraries of art they mostly never show.
    public static void NoteHandedOut(List<Sprite>? into) { lock (gate) handedOut = into; }

    // Drops a sprite's cached picture once a surface has its own copy.
    public static void Release(Sprite sprite) { lock (gate) if (sprites.TryGetValue(sprite.Name, out var s) && s == sprite) images.Remove(sprite.Name); }

    // Drops every cached picture, so the next request paints anew (the window bench's cold frames).
    public static void ForgetPainted() { lock (gate) images.Clear(); }

    static int TimesRasterisedUnlocked(string name) => rasterCounts.TryGetValue(name, out var n) ? n : 0;
    public static int TimesRasterised(string name) { lock (gate) return TimesRasterisedUnlocked(name); }
}
