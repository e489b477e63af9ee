using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// A claw machine's bulbs: all lit for 0.5 s, all dim for 1 s, for as long as the object lives.
public sealed class MachineLightEffect : Behaviour
{
    public SpriteRenderer[] _LightObj = Array.Empty<SpriteRenderer>();
    public Sprite? _Light, _DimLight;

    public const float Lit = 0.5f, Dim = 1f;
    static readonly WaitSeconds lit = new(Lit), dim = new(Dim);

    protected override void Start() => StartRoutine(nameof(Effect));

    public IEnumerator Effect()
    {
        while (true)
        {
            Show(_Light);
            yield return lit;
            Show(_DimLight);
            yield return dim;
        }
    }

    void Show(Sprite? s)
    {
        foreach (var bulb in _LightObj)
            if (bulb != null) bulb.Sprite = s;
    }
}
