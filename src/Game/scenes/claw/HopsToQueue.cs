using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Claw;

namespace Scoopville.Game.SceneBuilders;

// A bunny of the bunny shop that, once shown, hops from where it turns up to its place in the
// ticket house's queue. The last one's arrival is the tween's own completion, sent to the ticket
// house ("ReachOnTickHouse").
public sealed class HopsToQueue : Behaviour
{
    public const string Queued = "Queued";

    public float From, To, Time = 1.6f;
    public Entity? Arrived;

    protected override void OnEnable()
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(From, p.Y, p.Z);
        if (Arrived != null)
            TableTween.MoveTo(Owner, "x", To, "islocal", true, "time", Time, "easetype", "linear",
                "oncomplete", nameof(AnimationManager.ReachOnTickHouse), "oncompletetarget", Arrived);
        else
            TableTween.MoveTo(Owner, "x", To, "islocal", true, "time", Time, "easetype", "linear");
        Invoke(nameof(InQueue), Time);
    }

    public void InQueue()
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).Owner.Get<StateAnimator>()?.SetBool(Queued, true);
    }
}
