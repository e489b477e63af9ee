using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// Sprays coin copies around a point of their parent, one every `waitInGenerate` seconds.
public sealed class CoinsGeneratorzefra1 : Behaviour
{
    public static CoinsGeneratorzefra1? ins;

    public Vector3 startingPosition;
    public Vector3 endingPosition;   // kept for the scene; the spray does not use it
    public Entity? parent;
    public Entity? coin;
    public float randomDifference = 5f;
    public float waitInGenerate = 0.125f;
    public float speed = 5f;          // kept for the scene; the spray does not use it
    public int totalNumOfCoins;
    public Entity? tempCoins;

    static CoinsGeneratorzefra1() => Statics.Register(() => ins = null);

    protected override void Start() => ins = this;

    public void ShowCoinAnim() => StartRoutine(Spray());

    IEnumerator Spray()
    {
        for (int i = 0; i < totalNumOfCoins; i++)
        {
            yield return Wait.Seconds(waitInGenerate);
            if (!coin.IsAlive()) yield break;
            tempCoins = Copy(coin!, parent);
            if (tempCoins.Get<Image>() is { } image) image.Enabled = true;
            float x = Rand.Range(startingPosition.X - randomDifference, startingPosition.X + randomDifference);
            float y = Rand.Range(startingPosition.Y - randomDifference, startingPosition.Y + randomDifference);
            tempCoins.Transform.LocalPosition = new Vector3(x, y, 0f);
        }
    }
}
