namespace Scoopville.Game.SceneBuilders;

// The cone parts every cone scene draws: the sprite names are the parts' identity, so the order
// card, the decoration buttons and the result all use these names.
public static class ConePartsArt
{
    public static readonly string[] Cones = { "WaffleCone", "SugarCone", "ChocoCone", "StripyCone" };
    // Creams are named after the mixing flavours.
    public static readonly string[] Creams = { "Chocolate", "Strawberry", "Vanila", "Mint", "Blueberry", "Mango" };
    public static readonly string[] Candies = { "Sprinkles", "Cherry", "Wafer", "ChocoChips" };
    public static readonly string[] Stickers = { "Heart", "Star", "Smiley", "Flower" };
    public static readonly string[] Eyes = { "StarEyes", "HeartEyes", "SparkleEyes" };
    public static readonly string[] Ears = { "BunnyEars", "CatEars", "BearEars" };
    public static readonly string[] Horns = { "GoldHorn", "RainbowHorn", "PinkHorn" };
    public static readonly string[] Gifts = { "Gift_Rainbow", "Gift_Crown", "Gift_Teddy", "Gift_Rocket", "Gift_Dino", "Gift_Moon" };
    public const string Tick = "OrderTick", Cross = "OrderCross";

    public static void Define() { }
}
