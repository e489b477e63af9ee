using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The hook run once the privacy policy is accepted.
public abstract class SplashCallback : Behaviour
{
    public abstract void OnPolicyAccepted();
}
