using System.Numerics;
using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// Where a dragged squishy ball is taken: the drop zone (x from gx to lx, y from gy to ly, world
// units, borders excluded) and the ball's snap position in its parent.
public sealed class dragcontainerScript : Behaviour
{
    public float gx, lx, gy, ly;
    public Vector3 pos;
}
