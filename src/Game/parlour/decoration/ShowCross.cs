using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// A close button that grows into view 3 s after its panel opens.
public sealed class ShowCross : Behaviour
{
    protected override void Wake() => Invoke(nameof(ShowCrossBtn), 3f);

    public void ShowCrossBtn() => Transform.ScaleTo(1f, 0.5f);
}
