/*
 * Starts empty and gains 0.005 a frame, filling in about 200 frames.
 */
namespace Scoopville.Game.Frame;

public sealed class FillUp : FrameFill { protected override float StartAmount => 0f; protected override float Step => 0.005f; }
