using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// Shows one of its buttons at a time, drawn at random: 0.1 s after it starts, then every `time` s.
public sealed class randomCarEnableBtn : Behaviour
{
    public Entity?[] randomBtn = Array.Empty<Entity?>();
    public float time = 2f;

    static readonly WaitSeconds first = new(0.1f);
    WaitSeconds? every;

    protected override void Start() => StartRoutine(Turns());

    IEnumerator Turns()
    {
        yield return first;
        while (true)
        {
            RnadomButtonCheck();
            if (every == null || every.Duration != time) every = new WaitSeconds(time);
            yield return every;
        }
    }

    public void RnadomButtonCheck()
    {
        if (randomBtn.Length == 0) return;
        int drawn = Rand.Range(0, randomBtn.Length);
        foreach (var b in randomBtn) b?.SetActive(false);
        randomBtn[drawn]?.SetActive(true);
    }
}
