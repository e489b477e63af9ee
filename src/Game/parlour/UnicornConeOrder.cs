/*
 * Holds a unicorn cone's seven part names as serializable text, each empty until set.
 */
namespace Scoopville.Game.Parlour;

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
