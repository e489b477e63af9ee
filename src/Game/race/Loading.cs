using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Parlour;

namespace Scoopville.Game.Race;

// The car section's loading screen: sound and music on again, and the cart revving in place,
// its wheels and engine rising in three steps. What leaves the screen is the page's own affair.
public sealed class Loading : Behaviour
{
    public float SceneLoadTime = 1f;
    public Z?[] z = Array.Empty<Z?>();
    public AudioSource? enginesound;

    static readonly WaitSeconds first = new(1f), second = new(1.7f), third = new(3f);
    WaitSeconds? toRev;

    protected override void Start()
    {
        Store.SetInt(RaceKeys.ClickSound, 1);
        Store.SetInt(RaceKeys.Music, 1);
        Spin(200f);
        StartRoutine(Rev());
    }

    IEnumerator Rev()
    {
        if (toRev == null || toRev.Duration != SceneLoadTime) toRev = new WaitSeconds(SceneLoadTime);
        yield return toRev;
        Spin(500f);
        Pitch(1.3f);
        yield return first;
        Pitch(1.5f);
        yield return second;
        Pitch(2f);
        yield return third;
        Pitch(2.5f);
        Spin(700f);
    }

    void Spin(float rate) { foreach (var wheel in z) if (wheel != null) wheel.multiple = rate; }
    void Pitch(float pitch) { if (enginesound != null) enginesound.Pitch = pitch; }
}
