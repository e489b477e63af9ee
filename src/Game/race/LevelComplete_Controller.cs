using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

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
