namespace Scoopville.Game.Claw;

// Stored keys the claw game keeps; its wallet is the frame's shared "Coins" (FrameKeys.Coins).
// The shelf keeps one more key per cubby, named after the cubby (none may equal a key here).
public static class ClawKeys
{
    public const string StartToturial = "StartToturial";
    public const string setplayprize = "setplayprize";
    public const string ToyMachine = "ToyMachine", GiftMachine = "GiftMachine", CandyMachine = "CandyMachine";
    public const string LockInjectionScene = "_LockInjectionScene", LockFoodScene = "_LockFoodScene", LockDressUpScene = "_LockDressUpScene";
    public const string clickball = "clickball";
    public const string SquishyBall_no = "SquishyBall_no";
    public const string RateUs = "RateUs";

    // The machine shop's three machines in shop order: toy, gift, candy.
    public static readonly string[] Machines = { ToyMachine, GiftMachine, CandyMachine };

    public static readonly string[] All =
    {
        StartToturial, setplayprize, ToyMachine, GiftMachine, CandyMachine,
        LockInjectionScene, LockFoodScene, LockDressUpScene, clickball, SquishyBall_no, RateUs,
    };
}
