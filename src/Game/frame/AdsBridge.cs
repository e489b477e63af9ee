using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The app kit's way to the ads manager's privacy page, which lands with the ads layer.
static class AdsBridge
{
    public static void VisitPrivacyPolicy() => Log.Info("Privacy policy: the ads manager is not here yet");
}
