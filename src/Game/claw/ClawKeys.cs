namespace Scoopville.Game.Claw;

// Stored keys the claw game reads and writes; the wallet is shared with the race and the
// mini-games.
public static class ClawKeys
{
    public const string Coins = "Coins";
    public const string StartToturial = "StartToturial";
    public const string setplayprize = "setplayprize";
}
