using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The apple's stem and leaf: pulled off, the leaf flutters away and 0.7 s later the covers
// can be pulled.
public sealed class Apple_Flower_Swipe : DragAwayPart
{
    public Entity?[] Apple_Cover = Array.Empty<Entity?>();
    public AudioSource? Swipe_s;
    public Entity? Hand;

    static readonly WaitSeconds wait = new(0.7f);

    protected override void TakeOffStep()
    {
        ComeOff();
        Hand?.SetActive(false);
        Swipe_s?.Play();
        Shaking_Main_FH._inst?.swipe_out_the_cover?.Play();
    }

    protected override IEnumerator AfterTakeOff()
    {
        yield return wait;
        foreach (var cover in Apple_Cover)
            if (cover?.Get<Box3DCollider>() is { } box) box.Enabled = true;
        Apple_Cutting_Main._inst?.Apple_Cover_Indication?.SetActive(true);
    }
}
