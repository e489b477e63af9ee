using Scoopville.Engine;

namespace Scoopville.Game.Monetization;

// The first-touch standby sign: a waving "Hello!" cone shown until the first touch after 1 s of
// real time, which also stops app-open ads showing by themselves. Once per run: later copies
// hide at once.
public sealed class AppOpenStandby : Behaviour
{
    public static bool flag = true;
    public float timer;

    static AppOpenStandby() => Statics.Register(() => flag = true);

    // The sign on its own overlay canvas, for the loading screen's builder.
    public static AppOpenStandby AddTo(Entity parent)
    {
        MonetizationArt.Define();
        var ui = new InterfaceBuilder(parent);
        var sign = ui.Image("AppOpenStandby", at: (440, -110), size: (270, 315), art: "HelloConeSign");
        return sign.Owner.Add<AppOpenStandby>();
    }

    protected override void Start()
    {
        if (!flag) Owner.SetActive(false);
    }

    protected override void Update()
    {
        timer += Time.UnscaledDelta;
        // A gentle wave, in real time so a paused game still greets.
        Transform.LocalAngle = MathF.Sin(Time.RealElapsed * 3f) * 8f;
        if (flag && Input.TouchCount > 0 && timer > 1f)
        {
            flag = false;
            Owner.SetActive(false);
            AdsManager.Instance?.SetAppOpenAutoShow(false);
        }
    }
}
