using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A panel's close button that grows in 3 s after it is switched on.
public sealed class showCrossZefra : Behaviour
{
    protected override void OnEnable()
    {
        Owner.KillTweens();
        Transform.LocalScale = new System.Numerics.Vector3(0f, 0f, 0f);
        Invoke(nameof(CrossShow), 3f);
    }

    public void CrossShow()
    {
        Owner.SetActive(true);
        Transform.ScaleTo(1f, 1f);
    }
}
