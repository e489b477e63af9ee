/*
 * Nudges its object 0.2 units towards positive x, then back, endlessly.
 */
using System.Numerics;

namespace Scoopville.Game.Frame;

public sealed class LeftArrowEffect : NudgeEffect { protected override Vector3 Aim(Vector3 p, float u) => new(p.X + 0.2f * u, p.Y, -1f); }
