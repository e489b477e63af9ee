using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// What the home's loader asked of the screen: never dim while the game runs. The desktop window
// keeps the screen awake by itself, so this only records the request.
public static class ScreenSleep
{
    public static bool Never;
    static ScreenSleep() => Statics.Register(() => Never = false);
}
