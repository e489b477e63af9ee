namespace Scoopville.Game.Claw;

// Stored keys the claw game keeps; its wallet is the frame's shared "Coins" (FrameKeys.Coins).
public static class ClawKeys
{
    public const string StartToturial = "StartToturial";
    public const string setplayprize = "setplayprize";
}
