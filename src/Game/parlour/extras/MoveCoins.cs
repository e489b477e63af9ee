using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Waits 2 s, then sends the coin straight to its target; it is removed 1 s after it sets off,
// whether it got there or not.
public sealed class MoveCoins : Behaviour
{
    public float speed = 10f;
    public Transform? target;
    public bool startMove;

    static readonly WaitSeconds rest = new(2f);

    protected override void Start() => StartRoutine(SetOff());

    IEnumerator SetOff()
    {
        yield return rest;
        startMove = true;
        Destroy(Owner, 1f);
    }

    protected override void Update()
    {
        if (!startMove || !target.IsAlive()) return;
        Transform.Position = Transform.MoveTowards(Transform.Position, target!.Position, speed * Time.Delta);
    }
}
