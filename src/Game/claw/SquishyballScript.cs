using System.Collections;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Claw;

// The squishy toy's roller: a ball dropped into the cup joins it, the roller carries it off and
// the play scene (build index 7) opens. The scene change destroys the ball, so its template
// path travels beside it and the play scene builds a fresh one.
public sealed class SquishyballScript : Behaviour
{
    public const string BallPaths = "SquishyBalls/Ball_";

    public Entity? roller;
    public static Entity? clickball;
    // The template of the ball dropped last ("SquishyBalls/Ball_" + its name).
    public static string clickballPath = "";
    public static int ball;

    static readonly WaitSeconds beforeRolling = new(0.1f), rolling = new(1f);

    static SquishyballScript() => Statics.Register(() => { clickball = null; clickballPath = ""; ball = 0; });

    protected override void Start() => ball = 1;

    public IEnumerator squishydragend()
    {
        var taken = Entity.FindWithTag(Drag1.TakenTag);
        if (taken != null)
        {
            if (roller != null) taken.Transform.SetParent(roller.Transform, keepWorld: true);
            clickball = taken;
            clickballPath = BallPaths + taken.Name;
        }
        Store.SetInt(ClawKeys.clickball, ball);
        yield return beforeRolling;
        if (roller?.Get<iTweenMoveHelper>() is { } move) move.Enabled = true;
        yield return rolling;
        Scenes.Load(ClawScenes.SquishyPlayIndex);
    }
}
