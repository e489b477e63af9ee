/*
 * Binds the trash bin to ZefraKit and plays its sound through SoundHelperZefra.
 */
namespace Scoopville.Game.RewardKit;

public sealed class DustBinColliderZefra : DustBinColliderBase<ZefraKit, SoundHelperZefra> { }
