using Scoopville.Engine;

namespace Scoopville.Game.Claw;

// The claw menu's rate-us card: on the third start of its scene in a run, then every second
// start, until the grown-up has said they will rate ("RateUs" 1).
public sealed class RateUs : Behaviour
{
    public static int counter = 1;
    public Entity? oth;

    static RateUs() => Statics.Register(() => counter = 1);

    protected override void Start()
    {
        if (Store.GetInt(ClawKeys.RateUs) == 1) return;
        counter++;
        Log.Info(counter.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (counter % 4 != 0) return;
        counter = 2;
        oth?.SetActive(true);
    }

    public void HideAllPanel() => oth?.SetActive(false);

    public void GoingToStore() => Store.SetInt(ClawKeys.RateUs, 1);
}
