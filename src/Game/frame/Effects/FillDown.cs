/*
 * Starts full and loses 0.005 a frame, emptying in about 200 frames.
 */
namespace Scoopville.Game.Frame;

public sealed class FillDown : FrameFill { protected override float StartAmount => 1f; protected override float Step => -0.005f; }
