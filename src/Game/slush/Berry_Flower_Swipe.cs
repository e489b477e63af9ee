/*
 * Fills in DragAwayPart's two steps: TakeOffStep hides the top and the hand, then AfterTakeOff
 * shows the knife through Berry_Cutting_Main._inst.
 */
using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Slush;

// The strawberry's green top: pulled off, 0.7 s later the knife comes.
public sealed class Berry_Flower_Swipe : DragAwayPart
{
    public AudioSource? Swipe_s;
    public Entity? Hand;

    static readonly WaitSeconds wait = new(0.7f);

    protected override void TakeOffStep()
    {
        ComeOff();
        Hand?.SetActive(false);
        Swipe_s?.Play();
    }

    protected override IEnumerator AfterTakeOff()
    {
        yield return wait;
        // Looked up after the wait; with no instance yet, both calls are skipped.
        var berry = Berry_Cutting_Main._inst;
        berry?.Knife_Indication?.SetActive(true);
        berry?.Knife_Main?.SetActive(true);
    }
}
