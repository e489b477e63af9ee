using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A reward coin: it rests, then flies straight to its target at up to `speed` world units a
// second, and is gone one second after it sets off, whether it got there or not. Each kind says
// how long it rests and what it flies to.
public abstract class CoinFlight : Behaviour
{
    public float speed = 10f;
    public bool startMove;

    protected abstract WaitSeconds Rest { get; }
    protected abstract Transform? Target { get; }

    protected override void Start() => StartRoutine(SetOff());

    IEnumerator SetOff()
    {
        yield return Rest;
        startMove = true;
        Destroy(Owner, 1f);
    }

    protected override void Update()
    {
        var target = Target;
        if (!startMove || !target.IsAlive()) return;
        Transform.Position = Transform.MoveTowards(Transform.Position, target!.Position, speed * Time.Delta);
    }
}
