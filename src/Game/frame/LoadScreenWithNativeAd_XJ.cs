using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Hides its own object when it starts; the native ad it once framed does not exist here.
public sealed class LoadScreenWithNativeAd_XJ : Behaviour
{
    protected override void Start() => Owner.SetActive(false);
}
