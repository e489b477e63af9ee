using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.SceneBuilders;

// A decoration scene opened on its own (a developer's --scene, a test) has no order from the
// order scene. This leaves behind what that road would have: the order scene's own holder with
// its card for the stored kind of order, and chocolate mixed. The real road's holder is left alone.
public static class DecorationStandIn
{
    public static void EnsureOrder()
    {
        if (string.IsNullOrEmpty(AppController.flavorname)) AppController.flavorname = "Chocolate";
        if (ConsOrderControler.ins.IsAlive() || Entity.Find(ConsOrderControler.ObjectName) != null) return;
        OrderHolder.Build(Store.GetInt(ParlourKeys.OrderKind));
    }
}
