using System.Collections;
using Scoopville.Engine;
using Scoopville.Platform;

namespace Scoopville.Game.Frame;

// Pings the connectivity address and tells the caller whether the answer came quickly.
// The time limit counts real time, so the check also ends while the game is paused.
public sealed class CheckInternetConnectivity_XJ : Behaviour
{
    public static CheckInternetConnectivity_XJ? _instance;
    public float timeOut = 1f;
    public float tempTime;
    public bool busy;

    static readonly WaitRealSeconds poll = new(0.05f);
    static CheckInternetConnectivity_XJ() => Statics.Register(() => _instance = null);

    protected override void Wake()
    {
        if (!_instance.IsAlive()) _instance = this;
    }

    public void CheckInternetConnection(Action<bool, IPingRequest> action)
    {
        if (busy) return;
        busy = true;
        StartRoutine(Ping(AppSettings.Current.ConnectivityAddress, action));
    }

    public void CheckPing(string ip, Action<bool, IPingRequest> action) => StartRoutine(Ping(ip, action));

    IEnumerator Ping(string ip, Action<bool, IPingRequest> action)
    {
        var ping = PingProbe.Current.Start(ip);
        float last = Time.RealElapsed;
        while (!ping.IsDone && tempTime < timeOut)
        {
            yield return poll;
            tempTime += Time.RealElapsed - last;
            last = Time.RealElapsed;
        }
        bool result = tempTime < timeOut && ping.RoundTripMs < 120;
        busy = false;
        tempTime = 0;
        action(result, ping);
    }
}
