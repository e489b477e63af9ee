using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// A coin that turns for as long as it lives: its frames in order, 0.15 s each, round and round.
public sealed class Flying_POp : Behaviour
{
    public Image? CoinFlying;
    public Sprite?[] CoinSprite = Array.Empty<Sprite?>();

    static readonly WaitSeconds frame = new(0.15f);

    protected override void Start() => StartRoutine(Turn());

    IEnumerator Turn()
    {
        while (true)
        {
            for (int i = 0; i < CoinSprite.Length; i++)
            {
                if (CoinFlying != null) CoinFlying.Sprite = CoinSprite[i];
                yield return frame;
            }
            if (CoinSprite.Length == 0) yield return frame;
        }
    }
}
