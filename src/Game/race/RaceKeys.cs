using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Race;

// Stored keys the race's scripts share with each other and with the car section; the purse and
// the cone game's cart and customer are the ones those games keep.
public static class RaceKeys
{
    public const string Coins = FrameKeys.Coins;
    public const string Cart = ParlourKeys.Cart;
    public const string CharacterValue = ParlourKeys.Customer;
    public const string FirstTime = ParlourKeys.FirstRide;
    public const string SelectedLevel = "SelectedLevel";
    public const string SelectedTry = "SelectedTry";
    public const string MapChange = "MapChange";
    public const string SelectedMap = "SelectedMap";
    public const string SelectedMapLast = "SelectedMapLast";
    public const string SelectedMapUnlock = "SelectedMapUnlock";
    public const string CongratsMap = "CongratsMap";
    public const string DistanceCount = "DistanceCount";
    public const string BigDistance = "BigDistance";
    public const string BestDistance = "BestDistance";
    public const string LevelComplete = "LevelComplete";
    public const string Player = "player";
    public const string PlayerName = "PlayerName";
    public const string GamePlayNext = "GamePlayNext";
    public const string ClickSound = "ClickSound";
    public const string Music = "Music";

    // The car shop: owned cars, the map cars, the packs and their timed reward.
    public const string UnlockedCars = "UnlockedCars";
    public const string ScrollRectMove = "ScrollRectMove";
    public const string SelectedCar = "SelectedCar";
    public const string Animalcar = "Animalcar", candycar = "candycar", iccreamcar = "iccreamcar";
    public const string WatchAdd = "watcAdd";
    public const string NormalCarUnlock = "NormalCarUnlock", ClassicCarUnlock = "ClassicCarUnlock";
    public const string TimeStart = "TimeStart";
    public const string StartMoment = "String";
    public const string AchievedCars = "AchievedCars";
}
