using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// Keeps the first music object across scene loads; later copies remove themselves while
// they are being created, before their music could start.
public sealed class BgSoundController : Behaviour
{
    public static BgSoundController? instance;
    public static BgSoundController? Instance => instance;

    static BgSoundController() => Statics.Register(() => instance = null);

    protected override void Wake()
    {
        if (instance.IsAlive() && instance != this) { Destroy(Owner); return; }
        instance = this;
        Owner.KeepAcrossLoads();
    }
}
