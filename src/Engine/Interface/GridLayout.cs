using System.Numerics;

namespace Scoopville.Engine;

// Lays its active children out in cells from the top left, row by row: fixed cell size and
// spacing, a fixed number of columns (0: as many as fit the width). Children added at run time
// are placed at the next frame's start, or at once by Arrange().
public sealed class GridLayout : Component
{
    public Vector2 CellSize = new(100f, 100f);
    public Vector2 Spacing;
    public int Columns;
    public float PaddingLeft, PaddingTop;

    public RectLayout Layout => Owner.Get<RectLayout>() ?? Owner.Add<RectLayout>();

    protected override void OnEnable() => World.Current.System<InterfaceSystem>().GridEnabled(this);
    protected override void OnDisable() => World.Current.System<InterfaceSystem>().GridDisabled(this);

    public int ColumnCount
    {
        get
        {
            if (Columns > 0) return Columns;
            float w = Layout.Size.X - PaddingLeft;
            return Math.Max(1, (int)MathF.Floor((w + Spacing.X) / MathF.Max(1e-3f, CellSize.X + Spacing.X)));
        }
    }

    public void Arrange()
    {
        int cols = ColumnCount, n = 0;
        var kids = Transform.Children;
        var corner = new Vector2(0f, 1f);
        for (int i = 0; i < kids.Count; i++)
        {
            var e = kids[i].Owner;
            if (!e.ActiveInTree) continue;
            var l = e.Get<RectLayout>();
            if (l == null) continue;
            int col = n % cols, row = n / cols;
            n++;
            if (l.AnchorMin != corner || l.AnchorMax != corner) l.Anchor = corner;
            if (l.SizeDelta != CellSize) l.SizeDelta = CellSize;
            var pv = l.Pivot;
            var at = new Vector2(
                PaddingLeft + col * (CellSize.X + Spacing.X) + CellSize.X * pv.X,
                -(PaddingTop + row * (CellSize.Y + Spacing.Y) + CellSize.Y * (1f - pv.Y)));
            if (l.AnchoredPosition != at) l.AnchoredPosition = at;
        }
    }
}
