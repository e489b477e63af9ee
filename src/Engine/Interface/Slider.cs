/*
 * Turns presses and drags into a number and shows it by moving anchors. Follow converts the
 * pointer to a fraction of the rect, NormalizedValue maps that onto the range, and Set cleans,
 * stores, shows and then notifies. Value and SetWithoutNotify also end in Set, so code and pointer
 * obey the same limits.
 */
using System.Numerics;

namespace Scoopville.Engine;

// A value between Min and Max set by pressing or dragging along the slider's rect (left to
// right, or bottom to top when Vertical). Whole numbers round every value set.
public sealed class Slider : Pressable, IOnDragStart, IOnDrag
{
    public float Min;
    public float Max = 1f;
    public bool WholeNumbers;
    public bool Vertical;
    public SceneEvent<float> ValueChanged = new();
    public RectLayout? Handle;   // its anchors follow the value
    public RectLayout? Fill;     // stretched from the start to the value

    [SceneValue] float value;

    public float Value { get => value; set => Set(value, true); }
    public void SetWithoutNotify(float v) => Set(v, false);

    public float NormalizedValue
    {
        // Equal ends would divide by zero, so they read as 0.
        get => Max == Min ? 0f : (value - Min) / (Max - Min);
        set => Value = Min + (Max - Min) * Math.Clamp(value, 0f, 1f);
    }

    float Clean(float v)
    {
        // Math.Clamp throws if its bounds are reversed, so they are sorted first.
        float lo = MathF.Min(Min, Max), hi = MathF.Max(Min, Max);
        v = Math.Clamp(v, lo, hi);
        return WholeNumbers ? MathF.Round(v) : v;
    }

    void Set(float v, bool notify)
    {
        v = Clean(v);
        // Compared after cleaning, so dragging within one whole step notifies nobody; Show still
        // runs, as Min or Max may have changed.
        if (v == value) { Show(); return; }
        value = v;
        Show();
        if (notify) ValueChanged.Invoke(v);
    }

    protected override void OnEnable() { value = Clean(value); Show(); }

    void Show()
    {
        float t = Math.Clamp(NormalizedValue, 0f, 1f);
        if (Handle != null)
        {
            var a = Vertical ? new Vector2(0.5f, t) : new Vector2(t, 0.5f);
            // Setting an anchor refreshes the layouts below, hence the check.
            if (Handle.AnchorMin != a || Handle.AnchorMax != a) Handle.Anchor = a;
            Handle.AnchoredPosition = Vector2.Zero;
        }
        if (Fill != null)
        {
            var max = Vertical ? new Vector2(1f, t) : new Vector2(t, 1f);
            if (Fill.AnchorMin != Vector2.Zero) Fill.AnchorMin = Vector2.Zero;
            if (Fill.AnchorMax != max) Fill.AnchorMax = max;
        }
    }

    public override void OnPress(PointerEvent e) { base.OnPress(e); Follow(e.Position); }
    public void OnDragStart(PointerEvent e) => Follow(e.Position);
    public void OnDrag(PointerEvent e) => Follow(e.Position);

    void Follow(Vector2 screen)
    {
        if (!IsInteractable || !Local(screen, out var local)) return;
        var r = Layout.Rect;
        // The rect starts at minus pivot times size: width 200, pivot 0.5, local X 50 gives (50 +
        // 100) / 200 = 0.75.
        float t = Vertical
            ? (r.Height <= 0 ? 0 : (local.Y - r.Y) / r.Height)
            : (r.Width <= 0 ? 0 : (local.X - r.X) / r.Width);
        NormalizedValue = t;
    }
}
