using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Bars that fill or empty a fixed step every rendered frame (so they follow the frame rate).
public abstract class FrameFill : Behaviour
{
    protected Image? image;
    protected abstract float StartAmount { get; }
    protected abstract float Step { get; }

    protected override void OnEnable()
    {
        image ??= Get<Image>();
        if (image != null) image.FillAmount = StartAmount;
    }

    protected override void Update()
    {
        if (image == null) return;
        if (Step > 0 ? image.FillAmount < 1f : image.FillAmount > 0f) image.FillAmount += Step;
    }
}
