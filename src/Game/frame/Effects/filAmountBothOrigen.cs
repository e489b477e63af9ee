using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A wipe: its image grows from edge 0, then shrinks towards edge 1, again and again, while its
// first child's image fills beside it.
public sealed class filAmountBothOrigen : Behaviour
{
    public bool b_start;
    Image? own, child;

    protected override void OnEnable()
    {
        own ??= Get<Image>();
        child ??= Transform.ChildCount > 0 ? Transform.Children[0].Owner.Get<Image>() : null;
        if (own == null || child == null) return;
        child.FillAmount = 0f; own.FillAmount = 0f;
        child.FillOrigin = 0; own.FillOrigin = 0;
    }

    protected override void Update()
    {
        if (own == null || child == null) return;
        if (!b_start)
        {
            if (own.FillAmount < 1f) { child.FillAmount += 0.005f; own.FillAmount += 0.005f; }
            else { own.FillOrigin = 1; child.FillOrigin = 0; b_start = true; }
        }
        else
        {
            if (own.FillAmount > 0f) { child.FillAmount += 0.005f; own.FillAmount -= 0.005f; }
            else { own.FillOrigin = 0; child.FillOrigin = 0; b_start = false; }
        }
    }
}
