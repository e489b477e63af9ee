using Scoopville.Engine;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Frame;

// In the home: clears an order holder left over from a dessert order.
public sealed class LoadingScene22 : Behaviour
{
    public Entity? _orderControler;

    protected override void Start()
    {
        _orderControler = ConsOrderControler.EndOrder() ?? _orderControler;
    }
}
