using System.Numerics;

namespace Scoopville.Engine;

// A sprite (or a plain rectangle) filling its rect, tinted, optionally keeping the sprite's
// aspect, optionally filled part-way by one of the fill methods.
public sealed class Image : InterfaceVisual, IFilled
{
    public Sprite? Sprite;
    public bool PreserveAspect;
    public FillMethod Fill = FillMethod.None;
    public int FillOrigin;
    public bool Clockwise = true;
    [SceneValue] float fillAmount = 1f;

    public float FillAmount { get => fillAmount; set => fillAmount = Math.Clamp(value, 0f, 1f); }

    public FillSpec FillSpec => Fill == FillMethod.None
        ? FillSpec.Full
        : new FillSpec { Method = Fill, Origin = FillOrigin, Amount = fillAmount, Clockwise = Clockwise };

    // Sizes the rect to the sprite's pixels (one reference unit per pixel).
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        Layout.SizeDelta = new Vector2(Sprite.Width, Sprite.Height);
    }

    // The rect the sprite covers in local units: the whole rect, or the largest box of the
    // sprite's aspect centred in it.
    public Box DrawnRect
    {
        get
        {
            var r = Layout.Rect;
            if (!PreserveAspect || Sprite == null || Sprite.Width <= 0 || Sprite.Height <= 0 || r.IsEmpty) return r;
            float aspect = Sprite.Width / (float)Sprite.Height;
            float w = r.Width, h = r.Height;
            if (w / h > aspect) w = h * aspect; else h = w / aspect;
            var c = r.Center;
            return new Box(c.X - w / 2f, c.Y - h / 2f, w, h);
        }
    }

    internal override void DrawWith(IDrawSurface surface, in Matrix3x2 feedback, Color tint)
    {
        var r = DrawnRect;
        var pivot = Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        // The surface puts the sprite's pivot at the origin; move it to where the rect wants it.
        var m = Matrix3x2.CreateTranslation(r.X + pivot.X * r.Width, r.Y + pivot.Y * r.Height) * Transform.WorldMatrix * feedback;
        var fill = FillSpec;
        surface.DrawSprite(Sprite, m, r.Size, Color * tint, fill);
    }
}
