using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// On the gallery's star: sparkles while any part of the cart is inside its trigger.
public sealed class StarSparkle : Behaviour, ITriggerEnter, ITriggerExit
{
    public Entity? Sparkles;

    int inside;

    public void OnTriggerEnter(Collider other) { if (IsCart(other)) { inside++; Show(); } }
    public void OnTriggerExit(Collider other) { if (IsCart(other)) { inside = Math.Max(0, inside - 1); Show(); } }

    static bool IsCart(Collider c) => c.Name.StartsWith("Cart", StringComparison.Ordinal);

    void Show()
    {
        if (Sparkles.IsAlive() && Sparkles!.ActiveSelf != inside > 0) Sparkles.SetActive(inside > 0);
    }
}
