using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Listens to its own button; a click has no effect.
public sealed class SendAnalyticsDetails : Behaviour
{
    protected override void Start() => Get<Button>()?.Clicked.AddListener(() => { });
}
