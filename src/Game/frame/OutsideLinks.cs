/*
 * Calls go through a replaceable delegate that starts as the platform opener, and the callback
 * registered with Statics puts that opener back.
 */
using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Frame;

// Opens outside addresses through the platform's link opener.
public static class OutsideLinks
{
    static bool Platform(string url) => PlatformServices.Links.Open(url);
    public static Func<string, bool> Opener = Platform;
    static OutsideLinks() => Statics.Register(() => Opener = Platform);
    public static bool Open(string url) => Opener(url);
}
