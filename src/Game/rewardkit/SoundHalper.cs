/*
 * The helper type PopUpHandlerBase<PlainKit> finds when it plays its praise sounds.
 */
namespace Scoopville.Game.RewardKit;

public sealed class SoundHalper : SoundHelperBase<PlainKit> { }
