using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The stone shower's trigger: fires once a visit and lets stones fall for 15 s.
public sealed class Stone_enter : Behaviour, ITriggerEnter
{
    public const float ShowerSeconds = 15f;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("CoinTrigger") || Stone_Controller.instance == null) return;
        Stone_Controller.instance.IsStone = true;
        var box = Get<BoxCollider>();
        if (box != null) box.Enabled = false;
        Invoke(nameof(StopShower), ShowerSeconds);
    }

    public void StopShower() { if (Stone_Controller.instance != null) Stone_Controller.instance.IsStone = false; }
}
