/*
 * Lowers y by 0.2 times u and fixes z at -1: y 3 at u 0.5 gives 2.9.
 */
using System.Numerics;

namespace Scoopville.Game.Frame;

public sealed class DownArrowEffect : NudgeEffect { protected override Vector3 Aim(Vector3 p, float u) => new(p.X, p.Y - 0.2f * u, -1f); }
