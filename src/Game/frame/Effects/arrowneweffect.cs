// The scene scripts keep their own all-lower-case names.
#pragma warning disable CS8981

using System.Numerics;

namespace Scoopville.Game.Frame;

public sealed class arrowneweffect : NudgeEffect { protected override Vector3 Aim(Vector3 p, float u) => new(p.X - 0.2f * u, p.Y - 0.2f * u, 0f); }
