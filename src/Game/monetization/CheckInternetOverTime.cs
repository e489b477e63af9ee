using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// Tests the connection once a second of real time and reports only changes.
public sealed class CheckInternetOverTime : Behaviour
{
    [NotCopied] public Action<bool>? statusChanged;
    public float timer = -1;
    public bool status = true;

    public void SetCallback(Action<bool> onStatusChange) => statusChanged = onStatusChange;

    protected override void Update()
    {
        timer += Time.UnscaledDelta;
        if (!(timer > 1f)) return;
        timer = 0;
        bool now = AdConstants.InternetAvailable;
        if (now == status) return;
        status = now;
        statusChanged?.Invoke(now);
    }
}
