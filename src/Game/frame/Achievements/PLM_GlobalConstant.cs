using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The badge count: achievements unlocked and not yet claimed.
public static class PLM_GlobalConstant
{
    public static int notificationCount;
    static PLM_GlobalConstant() => Statics.Register(() => notificationCount = 0);
}
