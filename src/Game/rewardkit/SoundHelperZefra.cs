/*
 * The helper type PopUpHandlerBase<ZefraKit> finds when it plays its praise sounds.
 */
namespace Scoopville.Game.RewardKit;

public sealed class SoundHelperZefra : SoundHelperBase<ZefraKit> { }
