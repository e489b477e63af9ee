namespace Scoopville.Game.Slush;

// Every item and flavour of the slush game by name. The names are the sprite names that an order
// compares, and an item's name is also its stored unlock key, so they never change. Lists run
// in index order: a grid button, a flavour static and an order draw all count by these.
public static class SlushItems
{
    // What orders draw from.
    public static readonly string[] Lids = { "Lid_Dome", "Lid_Flat", "Lid_Heart", "Lid_Star" };
    public static readonly string[] Straws = { "Straw_Pink", "Straw_Striped", "Straw_Bendy", "Straw_Swirl" };
    public static readonly string[] Stickers = { "Sticker_Smile", "Sticker_Sun", "Sticker_Fish", "Sticker_Flower" };

    // Won from gifts only; the grids show them after the order items.
    public static readonly string[] GiftLids = { "Lid_Crown", "Lid_Rainbow" };
    public static readonly string[] GiftStraws = { "Straw_Star", "Straw_Heart" };
    public static readonly string[] GiftStickers = { "Sticker_Unicorn", "Sticker_Rocket" };

    public static readonly string[] AllLids = Concat(Lids, GiftLids);
    public static readonly string[] AllStraws = Concat(Straws, GiftStraws);
    public static readonly string[] AllStickers = Concat(Stickers, GiftStickers);
    public static readonly string[] Gifts = Concat(Concat(GiftLids, GiftStraws), GiftStickers);

    // Flavours of the three carts: the ice-lolly freezer, the bottle mold, the fruit buttons.
    public static readonly string[] LollyFlavours = { "Lolly_Strawberry", "Lolly_Orange", "Lolly_Lemon", "Lolly_Grape", "Lolly_Watermelon" };
    public static readonly string[] BottleFlavours = { "Bottle_Blueberry", "Bottle_Cola", "Bottle_Lime", "Bottle_Cherry", "Bottle_Mango" };
    public static readonly string[] FruitFlavours = { "Fruit_Apple", "Fruit_Berry", "Fruit_Banana", "Fruit_Cherry" };

    // The flavours of a cart by order number: 0 ice lolly, 1 bottle, 2 fruit.
    public static string[] FlavoursOf(int cart) => cart switch { 0 => LollyFlavours, 1 => BottleFlavours, _ => FruitFlavours };

    // The cart's own picture of a flavour (a lolly, a bottle, a fruit), shown beside the glass.
    public static string PictureOf(string flavour) => "Pic_" + flavour;

    static string[] Concat(string[] a, string[] b)
    {
        var all = new string[a.Length + b.Length];
        a.CopyTo(all, 0);
        b.CopyTo(all, a.Length);
        return all;
    }
}
