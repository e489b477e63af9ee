using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Slush;

// The slush game's way to the vibrator. A stored "Vibration1" other than 0 mutes the buzzes
// (nothing writes it; a grown-up's switch could); cancelling always goes through.
public static class Vibration1
{
    static bool Muted => Store.GetInt(SlushKeys.VibrationMute) != 0;

    public static void Vibrate(long milliseconds)
    {
        if (!Muted) PlatformServices.Vibration.Vibrate(milliseconds);
    }

    public static void VibratePatt(long[] pattern, int repeat)
    {
        if (!Muted) PlatformServices.Vibration.Vibrate(pattern, repeat);
    }

    public static void Cancel() => PlatformServices.Vibration.Cancel();

    public static bool HasVibrator() => true;
    public static bool isAndroid() => true;
}
