using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// A rewarded-video button; the scene binds what the reward pays.
public sealed class RewardedAdAdapter : Behaviour
{
    public string PlacementName = "";
    public SceneEvent OnRewardComplete = new();

    public void CallRewardedAd() => AdsManager.Instance?.ShowRewarded(OnRewardComplete.Invoke, PlacementName);
}
