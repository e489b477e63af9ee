using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// What the ads manager asks of each network. Until its service reports it is up, an adapter
// does nothing and reports nothing ready. The queries request a load when asked to and
// nothing is ready.
public abstract class AdNetworkBase : Behaviour
{
    [NotCopied] public bool isInitialized;

    public abstract void Initialize();
    public abstract bool HasInterstitial(bool doRequest);
    public abstract bool HasRewarded(bool doRequest);
}
