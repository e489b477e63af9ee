namespace Scoopville.Game.Slush;

// The ordered slush of each cart (by order number) and the one being made.
[Serializable]
public sealed class OrderCreating
{
    public List<OrderMaking> orderToMake = new() { new OrderMaking(), new OrderMaking(), new OrderMaking() };
    public OrderMaking orderToCreat = new();
    public int index;
}
