namespace Scoopville.Game.Parlour;

// Stored keys the cone game's scripts share. The strings are what players' stores already hold.
public static class ParlourKeys
{
    public const string OrderKind = "tenLevel";               // 0 a simple cone, 1 a unicorn cone
    public const string UnicornProgress = "uniCornConeVlaue"; // percent towards the next cart
    public const string UnicornsOpen = "isComplete";          // 1 once the first cart is won
    public const string CartsWon = "cartno";                  // how many carts the child has won
    public const string Cart = "cart";                        // the cart the child rides (the race reads it too)
    public const string Customer = "charcterValue";           // the customer the cart rides to (shared with the race)
    public const string FirstRide = "firsttime";
    public const string AllGiftsOwned = "AllItemsUnlock";
    public const string RaceLevels = "LevelCompleteValue";    // the race's levels done, shown on the menu
    public const string Music = "isMusic";                    // 1 while the menu's music is off
    public const string Policy = "Policy";                    // the menu's privacy notice seen
    public const string FirstVisitDone = "isFirstTimeInGame"; // 1 once the privacy button was pressed
    public const string Rated = "rate";                       // 1 once the rate-us link was used

    // 1 once cart n (1 to 6) is won; the padlock over that cart on the menu carries the same name.
    public static string CartOwned(int n) => Cart + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
