using System.Numerics;

namespace Scoopville.Engine;

// Draws one canvas's tree: visuals in tree order, group alpha multiplied down, and the press
// feedback of buttons (scale and tint) applied to everything below them. Visuals lying wholly
// off the screen are left out; below a clip area, so are those wholly outside it, and the
// surface clips the rest to it.
static class InterfaceDrawing
{
    public static void DrawCanvas(Canvas canvas, IDrawSurface surface)
    {
        float alpha = 1f;
        if (canvas.Owner.Parent is { } above) CanvasGroup.Above(above, out alpha, out _, out _);
        view = World.Current.System<DrawSystem>().ViewOf(canvas.Space);
        DrawNode(canvas.Owner, true, surface, Matrix3x2.Identity, Color.White.WithAlpha(alpha), false, default);
    }

    static Box view;

    static void DrawNode(Entity e, bool root, IDrawSurface surface, Matrix3x2 feedback, Color tint, bool clipping, Box clip)
    {
        if (!e.ActiveInTree) return;
        bool wasClipping = clipping;
        var outer = clip;
        var comps = e.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Alive) continue;
            switch (c)
            {
                case Canvas nested when !root:
                    if (!nested.Enabled || nested.DrawsAlone) return;
                    break;
                case CanvasGroup g when g.Enabled:
                    tint.A *= g.Alpha;
                    break;
                case Pressable p when p.Enabled:
                    tint *= p.FeedbackTint;
                    float s = p.FeedbackScale;
                    if (s != 1f)
                    {
                        var pivot = e.Transform.Position;
                        var at = new Vector2(pivot.X, pivot.Y);
                        feedback = Matrix3x2.CreateScale(s, at) * feedback;
                    }
                    break;
                case ClipArea a when a.Enabled && e.Get<RectLayout>() is { } area:
                    var bounds = WorldBounds(area);
                    clip = clipping ? Intersect(clip, bounds) : bounds;
                    clipping = true;
                    surface.Clip(clip);
                    break;
            }
        }
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is InterfaceVisual v && v.Alive && v.Enabled && tint.A > 0f && Shows(v, feedback, clipping, clip))
                v.DrawWith(surface, feedback, tint);
        var kids = e.Transform.Children;
        for (int i = 0; i < kids.Count; i++) DrawNode(kids[i].Owner, false, surface, feedback, tint, clipping, clip);
        if (clipping && (!wasClipping || clip != outer)) surface.Clip(wasClipping ? outer : null);
    }

    // Press feedback only ever grows a visual a little: a margin keeps it from being cut early.
    static bool Shows(InterfaceVisual v, in Matrix3x2 feedback, bool clipping, Box clip)
    {
        var b = WorldBounds(v.Layout);
        if (clipping && !b.Overlaps(clip)) return false;
        if (feedback.IsIdentity) return b.Overlaps(view);
        var m = b.Size * 0.25f;
        return Box.FromMinMax(b.Min - m, b.Max + m).Overlaps(view);
    }

    static Box WorldBounds(RectLayout l)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        l.WorldCorners(c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return Box.FromMinMax(min, max);
    }

    static Box Intersect(Box a, Box b) =>
        Box.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Max(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max)));
}
