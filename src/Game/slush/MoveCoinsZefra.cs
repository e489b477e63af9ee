using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A reward coin: rests 1 s, then flies straight to its target (the coin bar) for 1 s and goes.
public sealed class MoveCoinsZefra : Behaviour
{
    public float speed = 10f;   // world units a second
    public Entity? target;
    public bool startMove;

    static readonly WaitSeconds rest = new(1f);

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
        Transform.Position = Transform.MoveTowards(Transform.Position, target!.Transform.Position, speed * Time.Delta);
    }
}
