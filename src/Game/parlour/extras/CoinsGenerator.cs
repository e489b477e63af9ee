/*
 * Start launches one coroutine that waits, copies the coin under parent and places the copy at
 * random, totalNumOfCoins times; zero makes none.
 */
using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Scatters copies of a coin around a point of its parent, one every `waitInGenerate` seconds.
public sealed class CoinsGenerator : Behaviour
{
    public Vector3 startingPosition;
    public Transform? endingPosition;
    public Transform? parent;
    public Entity? coin;
    public float speed = 5f;
    public float randomDifference = 5f;
    public float waitInGenerate = 0.125f;
    public int totalNumOfCoins;
    public Entity? tempCoins;

    protected override void Start() => StartRoutine(Scatter());

    IEnumerator Scatter()
    {
        var wait = new WaitSeconds(waitInGenerate);
        for (int i = 0; i < totalNumOfCoins; i++)
        {
            // Waiting comes first, so 8 coins at 0.125 s take about 1 s.
            yield return wait;
            // The coin can be destroyed during a wait; the remaining copies are then dropped.
            if (!coin.IsAlive()) yield break;
            tempCoins = Copy(coin!, parent?.Owner);
            // With startingPosition.X at 100 and randomDifference 5, x falls between 95 and 105.
            float x = Rand.Range(startingPosition.X - randomDifference, startingPosition.X + randomDifference);
            float y = Rand.Range(startingPosition.Y - randomDifference, startingPosition.Y + randomDifference);
            tempCoins.Transform.LocalPosition = new Vector3(x, y, 0f);
        }
    }
}
