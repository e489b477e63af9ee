namespace Scoopville.Game.Frame;

// Stored keys the application frame shares with the games.
public static class FrameKeys
{
    public const string Coins = "Coins";                 // the purse of the race, the claw, the mini-games and the medals
    public const string Privacy = "privacy";             // the app kit's privacy panel answered
    public const string GameLaunch = "GameLaunch";       // where the loading screen goes: 0 the order, else the home
    public const string MedalClaimedPrefix = "is";       // + a medal's name: 1 once its coins are claimed
}
