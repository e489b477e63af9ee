/*
 * Three methods form a ring: each shows one of Go1 to Go3, hides the other two and schedules the
 * next, so a full round takes three seconds.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Three pictures taking turns every second; the fourth object is on only with the third.
public sealed class TreeEffectForThree : Behaviour
{
    public Entity? Go1, Go2, Go3, Go4;

    protected override void Start() => DoorOpenActive();

    public void DoorOpenActive()
    {
        // Ends the fourth object's turn from the last step, and also switches it off when the ring
        // first starts.
        Go4?.SetActive(false);
        Alternators.Alpha(Go1, 1f); Alternators.Alpha(Go2, 0f); Alternators.Alpha(Go3, 0f);
        Invoke(nameof(DoorLeftActive), 1f);
    }

    public void DoorLeftActive()
    {
        Alternators.Alpha(Go2, 1f); Alternators.Alpha(Go1, 0f); Alternators.Alpha(Go3, 0f);
        Invoke(nameof(DoorLeftActive2), 1f);
    }

    public void DoorLeftActive2()
    {
        Alternators.Alpha(Go3, 1f);
        Go4?.SetActive(true);
        Alternators.Alpha(Go2, 0f); Alternators.Alpha(Go1, 0f);
        Invoke(nameof(DoorOpenActive), 1f);
    }
}
