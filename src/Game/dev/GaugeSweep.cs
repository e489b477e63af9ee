using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// Sweeps a gauge's fill amount up and down for ever.
public sealed class GaugeSweep : Behaviour
{
    public Image? Gauge;
    public float Seconds = 2f;
    public float Delay;

    protected override void Start()
    {
        if (Gauge == null) return;
        Gauge.FillAmount = 0f;
        Gauge.FillTo(1f, Seconds).Eased(Ease.InOutSine).Looped(-1, LoopMode.Yoyo).Delayed(Delay);
    }
}
