using System.Numerics;

namespace Scoopville.Engine;

public enum MaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

// Shared drawing settings of several renderers. Scrolling backgrounds share one material and
// move its texture offset; the offset wraps, so the art repeats.
public sealed class SpriteMaterial
{
    public string Name;
    Vector2 offset;

    public SpriteMaterial(string name = "Material") => Name = name;

    // Texture offset in texture widths and heights, always kept in [0, 1).
    public Vector2 TextureOffset
    {
        get => offset;
        set => offset = new Vector2(Wrap(value.X), Wrap(value.Y));
    }

    static float Wrap(float v) { v -= MathF.Floor(v); return v >= 1f ? 0f : v; }

    public override string ToString() => Name;
}

// A sprite in the world: size is the sprite's size in units times the transform. The colour is
// kept as set (scripts step it past 1 and compare); the surface clamps it when drawing.
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public bool FlipX, FlipY;
    public MaskInteraction MaskInteraction;
    public SpriteMaterial? Material;
    public bool Wobble;            // a gentle sine wobble, for jelly-like things
    public float WobbleAmount = 0.04f;
    public float WobbleSpeed = 6f;
    // Draw centred on the object whatever the sprite's pivot, as an interface image does:
    // for pictures that must line up with images of the same sprites.
    public bool Centred;

    Color ITinted.Color { get => Color; set => Color = value; }

    public Vector2 Size => Sprite?.SizeInUnits ?? Vector2.One;

    // The drawn rectangle in local units (before the transform), placed by the sprite's pivot.
    public (Vector2 Min, Vector2 Max) LocalBounds
    {
        get
        {
            var (min, max) = DrawMath.LocalRect(Sprite, Size);
            var shift = CentreShift;
            return (min + shift, max + shift);
        }
    }

    Vector2 CentreShift => Centred && Sprite != null ? (Sprite.Pivot - new Vector2(0.5f, 0.5f)) * Size : Vector2.Zero;

    public override bool TryGetBounds(out Box world)
    {
        var (min, max) = LocalBounds;
        var (a, b) = DrawMath.Bounds(null, max - min, Matrix3x2.CreateTranslation((min + max) / 2f) * Transform.WorldMatrix);
        // A wobble stretches a little past the rectangle.
        var grow = Wobble ? (b - a) * WobbleAmount : Vector2.Zero;
        world = Box.FromMinMax(a - grow, b + grow);
        return true;
    }

    public override void Draw(IDrawSurface surface)
    {
        var m = Transform.WorldMatrix;
        if (Centred) m = Matrix3x2.CreateTranslation(CentreShift) * m;
        if (Wobble)
        {
            float t = Time.Elapsed * WobbleSpeed + Owner.Order * 0.7f;
            float sx = 1f + MathF.Sin(t) * WobbleAmount, sy = 1f - MathF.Sin(t) * WobbleAmount;
            m = Matrix3x2.CreateScale(sx, sy) * m;
        }
        surface.DrawSprite(Sprite, m, Size, Color, FillSpec.Full, FlipX, FlipY);
    }
}
