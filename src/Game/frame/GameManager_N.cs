using Scoopville.Engine;

namespace Scoopville.Game.Frame;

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
