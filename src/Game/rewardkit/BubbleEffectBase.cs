using System.Collections;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// Releases waves of bubbles from the spawn points for the first 15 s: a wave at 0.2 s and every
// 3 s after. Spawn point 0 is never used. Each bubble drifts 10 to 12 s towards another point's x.
public abstract class BubbleEffectBase<TKit> : Behaviour where TKit : IKitCopy
{
    public Entity[] _SpawnPoint = Array.Empty<Entity>();
    public Entity[] _Bubble_Pref = Array.Empty<Entity>();
    public Sprite? _KissSprt;

    static BubbleEffectBase<TKit>? current;
    static BubbleEffectBase() => Statics.Register(() => current = null);
    protected static BubbleEffectBase<TKit>? Current => current.IsAlive() ? current : null;

    // Waves started so far, for the scene's label and the tests.
    public int Waves { get; private set; }

    protected override void Start()
    {
        current = this;
        StartBubbleForBathScene();
    }

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    public void StartBubbleForBathScene()
    {
        StartInvoking();
        Invoke(nameof(StopInvoking), 15f);
    }

    public void StartInvoking() => InvokeRepeating(nameof(StarBubbling), 0.2f, 3f);
    public void StopInvoking() => CancelInvoke(nameof(StarBubbling));
    public void StarBubbling() { Waves++; StartRoutine(nameof(InstantiateBubble)); }

    public IEnumerator InstantiateBubble()
    {
        int l = _SpawnPoint.Length;
        if (l < 2 || _Bubble_Pref.Length == 0) yield break;
        int n = Rand.Range(1, l);
        for (int k = n; k >= 1; k--)
        {
            var template = _Bubble_Pref[Rand.Range(0, _Bubble_Pref.Length)];
            var bubble = Entity.Copy(template);
            bubble.SetActive(true);
            float s = Rand.Range(0.8f, 1.3f);
            bubble.Transform.LocalScale = new Vector3(s, s, 0f);
            var start = _SpawnPoint[k].Transform.Position;
            bubble.Transform.Position = new Vector3(start.X, bubble.Transform.Position.Y, 0f);
            float toX = _SpawnPoint[Rand.Range(1, l)].Transform.Position.X;
            TableTween.MoveTo(bubble, "x", toX, "y", start.Y, "loopType", "none", "islocal", false, "time", Rand.Range(10f, 12f), "easeType", "linear");
            yield return Wait.Seconds(Rand.Range(0.01f, 1f));
        }
    }
}
