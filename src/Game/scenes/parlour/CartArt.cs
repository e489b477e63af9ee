namespace Scoopville.Game.SceneBuilders;

// The eight ice-cream cart designs ("Cart0" to "Cart7"), shared by the menu and the progress panel.
public static class CartArt
{
    public const int Count = 8;
    public static string Name(int k) => "Cart" + k;

    public static void Define() { }
}
