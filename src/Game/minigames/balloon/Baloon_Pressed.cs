using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.MiniGames;

// One balloon: it takes the colour of the picture just drawn, lasts 4 s, and a tap pops it in a
// burst of its colour, paying its coin into "Coins" when it carries one.
public sealed class Baloon_Pressed : Behaviour
{
    public Entity? hit, coinPart, coinObject;
    public Color saveColor = Color.White;

    protected override void Start()
    {
        var handler = Baloon_Handler.instance;
        if (handler != null && handler.baloonId < handler.baloonColor.Length) saveColor = handler.baloonColor[handler.baloonId];
        Invoke(nameof(ObjectDestroy), 4f);
    }

    protected override void OnPointerPressed()
    {
        var handler = Baloon_Handler.instance;
        if (handler == null || !Alive) return;
        handler.Popped();
        var at = Transform.Position;
        if (hit != null)
        {
            var burst = Copy(hit, at, Transform.Angle);
            var particles = burst.Get<ParticleEmitter>()!;
            particles.StartColor = saveColor;
            particles.Play();
        }
        if (coinObject != null && coinObject.ActiveSelf)
        {
            handler.EarnCoin++;
            Store.SetInt(FrameKeys.Coins, Store.GetInt(FrameKeys.Coins) + 1);
            Coin_Update.instance?.OnCheckCoiUpdate();
            if (coinPart != null) Copy(coinPart, at, 0f).Get<ParticleEmitter>()?.Play();
            handler.CoinPlayMethod();
        }
        Destroy(Owner);
    }

    public void ObjectDestroy() => Destroy(Owner);
}
