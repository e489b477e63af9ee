using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A downward nudge, there and back without end.
public sealed class DownArrowEffect : Behaviour
{
    protected override void Start()
    {
        var p = Transform.Position;
        TableTween.MoveTo(Owner, "position", new Vector3(p.X, p.Y - 0.2f, -1f), "time", 0.5f, "easeType", "easeOutSine", "loopType", "pingPong");
    }
}

// Fills its image from empty in twenty frames.
public sealed class FillUpFast : Behaviour
{
    Image? image;

    protected override void OnEnable()
    {
        image ??= Get<Image>();
        if (image != null) image.FillAmount = 0f;
    }

    protected override void Update()
    {
        if (image != null && image.FillAmount < 1f) image.FillAmount += 0.05f;
    }
}
