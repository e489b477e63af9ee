using Scoopville.Game.Parlour;

namespace Scoopville.Game.Slush;

// The stored keys the slush game's scripts share. The strings are the stored names: never change them.
public static class SlushKeys
{
    public const string Music = "Music";
    public const string Vibration = "vibration";
    public const string VibrationMute = "Vibration1";
    public const string SimpleGamePlayed = "isSimpleGamePlayed";
    public const string OrderGamePlayed = "isorderGamePlyed";
    public const string FruitCart = "fruitCart";
    public const string IceCart = "iceCart";
    public const string CustomerId = "customerId";
    public const string ChooserVisits = "InScene";
    public const string GamesPlayed = "GamePlayedCount";
    public const string AllGiftsUnlocked = "AllGiftUnlock";
    public const string AllItemsUnlocked = ParlourKeys.AllGiftsOwned;   // "AllItemsUnlock", shared with the cone game both ways
    public const string Rate = ParlourKeys.Rated;        // shared with the cone game's settings
    public const string Policy = ParlourKeys.Policy;
}
