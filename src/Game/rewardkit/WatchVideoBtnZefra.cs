/*
 * Binds the pop-up buttons to ZefraKit and its PopUpHandlerZefra type.
 */
namespace Scoopville.Game.RewardKit;

public sealed class WatchVideoBtnZefra : WatchVideoBtnBase<ZefraKit, PopUpHandlerZefra> { }
