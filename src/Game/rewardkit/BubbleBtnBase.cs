using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// One bubble: gone 8 s after it was made; a tap shows the kiss, freezes it and it vanishes a
// second later. A coin bubble also sends a coin (the twin: a coin and a star) to the bar.
public abstract class BubbleBtnBase<TKit, TSpawner> : Behaviour where TKit : IKitCopy where TSpawner : BubbleEffectBase<TKit>
{
    static KitOptions Options => TKit.Options;

    protected override void Start() => Invoke(nameof(DestroyObj), 8f);

    public void OnClickSimpleBubble() => StartRoutine(Tap(false));
    public void OnClickCoinBubble() => StartRoutine(Tap(true));

    IEnumerator Tap(bool coin)
    {
        var spawner = Entity.FindOfType<TSpawner>();
        if (spawner != null && Get<SpriteRenderer>() is { } r) r.Sprite = spawner._KissSprt;
        else if (spawner == null) Log.Info("No bubble spawner in this scene: the kiss picture is skipped.");
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Owner.Get<SpriteRenderer>() is { } child) child.Enabled = false;
        TableTween.Stop(Owner);
        yield return Wait.Seconds(0.01f);
        if (coin)
        {
            var purse = CoinHandlerBase<TKit>.Live;
            if (purse == null) Log.Info("No coin purse in this scene: no coin flies.");
            else if (Options.CoinAndStar) purse.GenerateCoin_Star(Transform);
            else purse.StartRoutine(purse.InstantiateCoin(Transform));
        }
        Invoke(nameof(DestroyObj), 1f);
    }

    public void DestroyObj() => Destroy(Owner);
}
