/*
 * Passes presses in the watch-video pop-up on to the scene's pop-up handler. Opening and closing
 * look the handler up by type on each press, so no reference has to be wired in the scene. Without
 * a handler, the press is logged and dropped.
 */
using Scoopville.Engine;

namespace Scoopville.Game.RewardKit;

// Buttons of the watch-video pop-up, on the scene's handler of this copy found by type.
public abstract class WatchVideoBtnBase<TKit, THandler> : Behaviour where TKit : IKitCopy where THandler : PopUpHandlerBase<TKit>
{
    public void OpenWatchVideoPopUp() => Handler()?.OpenWatchVideoPopUP();
    public void CloseWatchVideoPopUp() => Handler()?.CloseWatchVideoPopUP();
    public void OnClickWatchVideoFor20Coin() => Log.Info("Pass earn 20 coin method here");
    public void OnClickDoubleCoin() => Log.Info("call fuc for double Coin with Vide Watch");
    public void WatchVideo() => Log.Info("Call watch video fun here");

    static THandler? Handler()
    {
        var h = Entity.FindOfType<THandler>();
        if (h == null) Log.Info("No pop-up handler in this scene: the watch-video pop-up is skipped.");
        return h;
    }
}
