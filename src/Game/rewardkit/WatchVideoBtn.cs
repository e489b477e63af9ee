/*
 * Binds the pop-up buttons to PlainKit and its PopUpHandler type.
 */
namespace Scoopville.Game.RewardKit;

public sealed class WatchVideoBtn : WatchVideoBtnBase<PlainKit, PopUpHandler> { }
