using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The endless road's connecting screen: the next race is endless, and the bar fills in about 6.7 s.
public sealed class Connecting_Serever : Behaviour
{
    public Image? fill;
    public Entity? endless;

    public const float FillRate = 0.15f;

    protected override void Start()
    {
        GameManager.IsEndless = true;
        endless?.SetActive(true);
    }

    protected override void Update()
    {
        if (fill != null && fill.FillAmount < 1f) fill.FillAmount += FillRate * Time.Delta;
    }
}
