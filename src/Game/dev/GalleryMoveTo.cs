/*
 * Keeps an object moving between two points: Go names itself as the move's callback, so each move
 * leads to the next.
 */
using System.Numerics;
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Dev;

// Calls MoveTo.Moveto back and forth between two points.
public sealed class GalleryMoveTo : Behaviour
{
    MoveTo? mover;
    Vector3 a, b;
    bool toB = true;

    /// <summary>
    /// Call this before Start runs: without a mover the first Go starts no move.
    /// </summary>
    public void Set(MoveTo m, Vector3 from, Vector3 to) { mover = m; a = from; b = to; }
    protected override void Start() => Go();

    public void Go()
    {
        var p = toB ? b : a;
        toB = !toB;
        mover?.Moveto(Owner, p.X, p.Y, 1f, 0.3f, Ease.InOutSine, nameof(Go), Owner);
    }
}
