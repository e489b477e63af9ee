using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.RewardKit;

// The big level-end coin (on the first child of its template): after its fall it starts one of
// five idle motions; a tap bursts it, and its purse counts the tap and sends a coin and a star.
public abstract class CoinMethodBase<TKit> : Behaviour where TKit : IKitCopy
{
    public void AssignEffect()
    {
        switch (Rand.Range(1, 6))
        {
            case 1: CoinBehave1(); break;
            case 2: CoinBehave2(); break;
            case 3: CoinBehave3(); break;
            case 4: CoinBehave4(); break;
            default: CoinBehave5(); break;
        }
    }

    public void CoinBehave1()
    {
        float s = 0.8f * Transform.LocalScale.X;
        TableTween.ScaleTo(Owner, "x", s, "y", s, "loopType", "pingPong", "time", 0.5f, "easeType", "linear");
    }

    public void CoinBehave2() => TableTween.RotateTo(Owner, "z", 180f, "loopType", "pingPong", "time", 2f, "easeType", "linear");

    public void CoinBehave3() =>
        TableTween.MoveTo(Owner, "y", Transform.Position.Y + 0.2f, "loopType", "pingPong", "time", 0.7f, "easeType", "linear");

    public void CoinBehave4() { if (TKit.Options.SwingAndJelly) Owner.Add<niddle>(); }

    public void CoinBehave5() { if (TKit.Options.SwingAndJelly) Owner.Add<jellyeffect>(); }

    public void DestroyCoin() => StartRoutine(DestroyCoinAndGenerateSmallOne());

    public IEnumerator DestroyCoinAndGenerateSmallOne()
    {
        // The image goes off at once: the engine gives disabled images no presses, so one tap only.
        if (Get<Image>() is { } img) img.Enabled = false;
        if (Transform.ChildCount > 0) Transform.GetChild(0).Owner.Get<ParticleEmitter>()?.Play();
        yield return Wait.Seconds(0.1f);
        var purse = CoinHandlerBase<TKit>.Live;
        if (purse != null) purse.GenerateCoinForBigCoin(Transform);
        else Log.Info("No coin purse in this scene: the tapped coin pays nothing.");
        Destroy(Transform.Parent?.Owner ?? Owner, 1f);
    }
}
