/*
 * Binds the trash bin to PlainKit and plays its sound through SoundHalper.
 */
namespace Scoopville.Game.RewardKit;

public sealed class DustBinCollider : DustBinColliderBase<PlainKit, SoundHalper> { }
