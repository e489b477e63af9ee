/*
 * Start shows the first picture, and from then on each of the two methods swaps the alphas and
 * schedules the other, so the cycle keeps itself going.
 */
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Two pictures taking turns every second.
public sealed class TreeEffect : Behaviour
{
    public Entity? Go1, Go2;

    protected override void Start() => DoorOpenActive();

    public void DoorOpenActive()
    {
        Alternators.Alpha(Go1, 1f); Alternators.Alpha(Go2, 0f);
        Invoke(nameof(DoorLeftActive), 1f);
    }

    public void DoorLeftActive()
    {
        Alternators.Alpha(Go2, 1f); Alternators.Alpha(Go1, 0f);
        Invoke(nameof(DoorOpenActive), 1f);
    }
}
