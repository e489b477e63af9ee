/*
 * Holds the coin for 0.1 s, sends it off for 0.4 s and scales it to zero at about 0.7 s.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// One coin flying into the coin bar and shrinking away.
public sealed class CoinsGenrate : Behaviour
{
    public Entity? CoinBar;

    static readonly WaitSeconds settle = new(0.1f), flight = new(0.6f);

    protected override void Start() => StartRoutine(Fly());

    IEnumerator Fly()
    {
        yield return settle;
        // A local position, so coin and bar need matching parent spaces.
        if (CoinBar.IsAlive()) Transform.LocalMoveTo(CoinBar!.Transform.LocalPosition, 0.4f);
        yield return flight;
        Transform.LocalScale = System.Numerics.Vector3.Zero;
    }
}
