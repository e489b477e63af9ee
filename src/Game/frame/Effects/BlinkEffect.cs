using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A sprite that blinks off and on at random, each pause up to a second. Its tint becomes white.
public sealed class BlinkEffect : Behaviour
{
    public float time;

    readonly WaitForSeconds pause = new();

    protected override void Start() => StartRoutine(Blink());

    IEnumerator Blink()
    {
        var sprite = Get<SpriteRenderer>();
        while (true)
        {
            if (sprite != null) sprite.Color = new Color(1, 1, 1, 0);
            time = Rand.Range(0f, 1f);
            pause.Duration = time;
            yield return pause;
            if (sprite != null) sprite.Color = new Color(1, 1, 1, 1);
            time = Rand.Range(0f, 1f);
            pause.Duration = time;
            yield return pause;
        }
    }
}
