using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// A coin that flies to the coin bar beside it (both under one parent) and vanishes there.
public sealed class CoinsGenratezefra : Behaviour
{
    public Entity? CoinBar;

    protected override void Start() => StartRoutine(Fly());

    IEnumerator Fly()
    {
        yield return Wait.Seconds(0.1f);
        if (CoinBar != null) Transform.LocalMoveTo(CoinBar.Transform.LocalPosition, 0.4f);
        yield return Wait.Seconds(0.6f);
        Transform.LocalScale = Vector3.Zero;
    }
}
