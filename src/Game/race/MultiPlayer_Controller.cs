using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Race;

// The race scene's set-up controller, as the cone game's cart contact needs it. At its start it
// publishes itself, clears an order holder left over from a cone order and places the player's
// cart chosen by the stored "charcterValue".
public sealed class MultiPlayer_Controller : Behaviour
{
    public static MultiPlayer_Controller? instance;
    public LoadingHandeler_XJ? loadingHandeler_XJ;
    // One cart per customer number; only the stored one stays on.
    public Entity[] Players = Array.Empty<Entity>();
    public Entity? Player;

    static MultiPlayer_Controller() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        ConsOrderControler.EndOrder();
        if (Players.Length == 0) return;
        int k = Math.Clamp(Store.GetInt(ParlourKeys.Customer), 0, Players.Length - 1);
        for (int i = 0; i < Players.Length; i++) Players[i]?.SetActive(i == k);
        Player = Players[k];
    }
}

// The race scene's level-complete controller; its loading object starts the race's loader. It
// publishes itself in the first step of its start routine, before the routine's 1 s wait.
public sealed class LevelComplete_Controller : Behaviour
{
    public static LevelComplete_Controller? instance;
    public Entity? loading;
    // Up once the start routine has waited its second; the race goes on from there.
    public bool Ready;

    static LevelComplete_Controller() => Statics.Register(() => instance = null);
    static readonly WaitSeconds settle = new(1f);

    protected override void Start() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        instance = this;
        yield return settle;
        Ready = true;
    }
}
