/*
 * Gains 0.05 a frame, so it fills in about 20 frames.
 */
namespace Scoopville.Game.Frame;

public sealed class FillUpFast : FrameFill { protected override float StartAmount => 0f; protected override float Step => 0.05f; }
