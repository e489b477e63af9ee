using Scoopville.Game.MiniGames;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Claw;

// The claw game's scenes by name, and the scenes it leaves for.
public static class ClawScenes
{
    public const string Machine2 = "Machine2", Machine3 = "Machine3", Machine4 = "Machine4", Machine5 = "Machine5";
    // Variants that work in code; no route loads them.
    public const string WrappedTargets = "Machine344", WrappedOthers = "Machine35";
    public const string MiniGames = MiniGameScenes.Hub;
    public const string ShopScene = "ShopScene";
    public const string Selection = "ClawMachineSelection";
    public const string Loading = "LoadingScene";
    public const string BunnyShop = "BunnyShop";
    public const string SquishyToy = "SquishyToy", SquishyPlay = "SquishyPlay";
    public const int SquishyPlayIndex = 7;
    public const string Home = ParlourScenes.Home;

    public static readonly string[] Machines = { Machine2, Machine3, Machine4, Machine5 };
}
