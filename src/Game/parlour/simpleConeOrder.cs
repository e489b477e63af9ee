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
