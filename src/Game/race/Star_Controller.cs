using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The result's stars, popping in one by one 1.2 s after the panel opens, 0.35 s apart. With
// isStar they follow the ranking and the finish line's flag is cleared after the last; without,
// every star shows and the scene then freezes behind the panel.
public sealed class Star_Controller : Behaviour
{
    public Entity?[] Star = Array.Empty<Entity?>();
    public bool isStar;

    public const float PopDuration = 0.3f;

    static readonly WaitSeconds first = new(1.2f), apart = new(0.35f);

    protected override void Start()
    {
        Time.Scale = 1f;
        StartRoutine(Show());
    }

    IEnumerator Show()
    {
        yield return first;
        int count = isStar ? Math.Clamp(Rank_Count.StarCount, 0, Star.Length) : Star.Length;
        for (int i = 0; i < count; i++)
        {
            if (Star[i] is { } star)
            {
                if (star.Get<TweenPlayer>() is { } pop) pop.Duration = PopDuration;
                star.SetActive(true);
            }
            yield return apart;
        }
        if (isStar) Rank_Count.isPlayer = false;
        else Time.Scale = 0f;
    }
}
