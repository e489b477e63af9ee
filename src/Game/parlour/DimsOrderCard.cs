using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// On a scene's dimmed panel: the order card draws above the scene, so while any such panel is up
// the card's own shade dims it with the rest of the screen.
public sealed class DimsOrderCard : Behaviour
{
    public const string ShadeName = "OrderCardShade";

    static int open;

    static DimsOrderCard() => Statics.Register(() => open = 0);

    protected override void OnEnable() { open++; Apply(); }

    protected override void OnDisable() { open = Math.Max(0, open - 1); Apply(); }

    static void Apply()
    {
        if (!ConsOrderControler.ins.IsAlive()) return;
        var shade = ConsOrderControler.ins!.Owner.Transform.Find("OrderCard/" + ShadeName);
        shade?.Owner.SetActive(open > 0);
    }
}
