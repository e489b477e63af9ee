/*
 * Runs one endless routine from Start that checks IsStone once a second and, when it is set,
 * copies a random entry of Stones to Point. Stone_enter switches the flag through the static
 * instance.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The stone shower: while it is on, a stone drops at the spawn point every second.
public sealed class Stone_Controller : Behaviour
{
    public static Stone_Controller? instance;

    public Entity[] Stones = System.Array.Empty<Entity>();
    public Entity? Point;
    public bool IsStone;

    static readonly WaitSeconds beat = new(1f);
    static Stone_Controller() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        StartRoutine(StoneGround());
    }

    IEnumerator StoneGround()
    {
        while (true)
        {
            yield return beat;
            // Skipping goes back to the wait above, so an idle shower still checks only once a
            // beat.
            if (!IsStone || Point == null || Stones.Length == 0) continue;
            var p = Point.Transform.Position;
            // X and Y come from the world position, the depth from Point's local Z.
            var at = new Vector3(p.X, p.Y, Point.Transform.LocalPosition.Z);
            Log.Info("Before Load");
            Copy(Stones[Rand.Range(0, Stones.Length)], at, 0f);
            Log.Info("after Load " + at.X.ToString("0.0", CultureInfo.InvariantCulture) + ", " + at.Y.ToString("0.0", CultureInfo.InvariantCulture));
        }
    }
}
