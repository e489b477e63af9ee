namespace Scoopville.Game.Slush;

// One slush as item names: the flavour, the lid, the straw and the sticker.
[Serializable]
public sealed class OrderMaking
{
    public string Name = "";
    public string slush = "";
    public string Cap = "";
    public string Straw = "";
    public string stiker = "";
}
