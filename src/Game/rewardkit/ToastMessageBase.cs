using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.RewardKit;

// Toasts. The first toast object of this copy survives scene changes; later ones stay in their
// scene and still show toasts. The desktop counts as the device: the text shows as a toast there.
public abstract class ToastMessageBase<TKit> : Behaviour where TKit : IKitCopy
{
    public string toastString = "";
    static ToastMessageBase<TKit>? instance;
    static bool isOk = true;
    static ToastMessageBase() => Statics.Register(() => { instance = null; isOk = true; });

    public static ToastMessageBase<TKit>? Registered => instance.IsAlive() ? instance : null;
    public static bool _Isok => isOk;

    protected override void Start()
    {
        if (Registered != null || !isOk) return;
        Owner.KeepAcrossLoads();
        instance = this;
        isOk = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void MyShowToastMethod(string Message)
    {
        toastString = Message;
        // Each request carries its own text to the toast.
        PlatformServices.Toast.Show(Message, ToastLength.Short);
    }
}
