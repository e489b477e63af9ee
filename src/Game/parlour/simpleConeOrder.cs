namespace Scoopville.Game.Parlour;

// One customer's cone, as sprite names. The order holder keeps the ordered cone and the one
// being built side by side and compares them part by part.
[Serializable]
public sealed class simpleConeOrder
{
    public string cone = "";
    public string cream = "";
    public string stiker = "";
    public string decoration = "";   // the built record holds the pressed candy button's name
}

[Serializable]
public sealed class UnicornConeOrder
{
    public string cone = "";
    public string cream = "";
    public string stiker = "";
    public string decoration = "";
    public string eye = "";
    public string ear = "";
    public string horn = "";
}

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
