using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// App-wide switches and the values the cone game carries from scene to scene. Nothing is stored:
// every run starts from these values.
public sealed class AppController : Behaviour
{
    public static bool issound = true;
    public static bool isvibration = true;
    public static string? flavorname;
    public static int ChNumber;
    public static string? lastCustomer;
    public static bool startWork;
    public static int sceneload;
    public static bool run;
    public static bool wheelposition;

    static AppController() => Statics.Register(() =>
    {
        issound = true; isvibration = true; flavorname = null; ChNumber = 0; lastCustomer = null;
        startWork = false; sceneload = 0; run = false; wheelposition = false;
    });
}

// Values of the reward kit and the slush game's cutting steps, created on first use.
public sealed class GameManager_N
{
    static GameManager_N? instance;
    static GameManager_N() => Statics.Register(() => instance = null);

    public static GameManager_N Instance => instance ??= new GameManager_N();

    public int _TotalEarnCoin;   // this level's earned coins: every coin purse starts it at 0
    public System.Numerics.Vector3 is_old_position;
    public int loading_count;
    public int loading_task;
    public int _G_Fruits;
    public int _G_Machine;
}
