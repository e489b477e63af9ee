namespace Scoopville.Game.Parlour;

// The cone game's scenes by name, from the home street through one order.
public static class ParlourScenes
{
    public const string Home = "loadingScene22";
    public const string OrderTaking = "OrderTaking";
    public const string Mixing = "Mixing";
    public const string UnicornMixing = "UnicornMixing";
    public const string Freezing = "Freezing";
    public const string SimpleDecoration = "SimpleDecoration";
    public const string Decoration = "Decoration";             // the unicorn cone's
}
