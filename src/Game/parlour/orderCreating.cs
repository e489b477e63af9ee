namespace Scoopville.Game.Parlour;

// The order container: the scene fills the lists and the index; only the entry at index is used.
[Serializable]
public sealed class orderCreating
{
    public List<simpleConeOrder> simpleorder = new() { new simpleConeOrder() };
    public simpleConeOrder simpleOrderCreating = new();
    public List<UnicornConeOrder> unicornorder = new() { new UnicornConeOrder() };
    public UnicornConeOrder unicornOrderCreating = new();
    public int index;
}
