using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Dev;

// On the gallery's "Tap me" button: every press hops a gold coin over into the jar. When it
// drops in, the jar shakes and settles upright and the counter pops and counts it.
public sealed class CoinTapper : Behaviour
{
    public Entity? Jar;
    public Entity? Counter;
    public float HopTime = 0.65f;
    public float HopHeight = 1.6f;
    public int CoinsShown = 14;   // coins kept in the jar; older ones make room

    int coins, sent;
    readonly Queue<Entity> pile = new();

    public int Coins => coins;

    protected override void OnPointerPressed() => SendCoin();

    public void SendCoin()
    {
        if (!Jar.IsAlive()) return;
        var coin = new Entity("FlyingCoin");
        coin.Transform.Position = Transform.Position + new Vector3(0, 0.4f, 0);
        coin.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        var look = coin.Add<SpriteRenderer>();
        look.Sprite = ArtKit.Sprite("Coin");
        look.SortingOrder = 8;
        var jar = Jar!.Transform;
        var above = jar.Position + new Vector3(0, 1.9f, 0);
        var inside = jar.TransformPoint(PileSpot(sent++));
        Tween.Sequence()
            .Then(coin.Transform.JumpTo(above, HopHeight, 1, HopTime).Eased(Ease.Linear))
            .Call(() => look.SortingOrder = 3)
            .Then(coin.Transform.MoveTo(new Vector3(inside, 0), 0.25f).Eased(Ease.InQuad))
            .OnComplete(() => Landed(coin));
    }

    void Landed(Entity coin)
    {
        coins++;
        Store.SetInt("GalleryCoins", coins);
        if (Jar.IsAlive())
        {
            coin.Transform.SetParent(Jar!.Transform, true);
            pile.Enqueue(coin);
            if (pile.Count > CoinsShown) Destroy(pile.Dequeue());
            Jar.ShakeRotation(0.5f, 14f, 12);
        }
        if (Counter.IsAlive())
        {
            if (Counter!.Get<WorldText>() is { } text) text.Content = coins.ToString();
            Counter.Transform.PunchScale(new Vector3(0.5f, 0.5f, 0f), 0.45f, 6);
        }
    }

    // Coins settle in rows at the bottom of the jar, in the jar's own units.
    static Vector2 PileSpot(int n)
    {
        int slot = n % 14;
        int row = slot / 3, col = slot % 3;
        return new Vector2(-0.42f + col * 0.42f + (row % 2) * 0.12f, -0.62f + row * 0.2f);
    }
}
