/*
 * Passes each toast through the replaceable Sink, which starts as the platform's own toast; the
 * registered reset puts that default back after a swap.
 */
using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Monetization;

// The ads layer's one-line toast.
public static class MobileToast
{
    public static Action<string, bool> Sink = Platform;
    static void Platform(string message, bool isLong) => PlatformServices.Toast.Show(message, isLong ? ToastLength.Long : ToastLength.Short);
    static MobileToast() => Statics.Register(() => Sink = Platform);

    public static void Show(string message, bool isLong) => Sink(message, isLong);
}
