using System.Globalization;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// The trophy that opens the list: its badge shows the count of rewards waiting to be claimed.
public sealed class AchivementButton : Behaviour
{
    public Entity? notificationCircle;
    public Text? notificationCircleText;
    int shown = -1;

    protected override void Start() => notificationCircle?.SetActive(PLM_GlobalConstant.notificationCount != 0);

    protected override void Update()
    {
        int n = PLM_GlobalConstant.notificationCount;
        if (n != shown && notificationCircleText != null)
        {
            notificationCircleText.Content = n.ToString(CultureInfo.InvariantCulture);
            shown = n;
        }
        notificationCircle?.SetActive(n != 0);
    }

    // The developer's test button: a report of 7 for the test medal.
    public void LevelUp()
    {
        var service = AchievementUpdater.Instance;
        if (service.IsAlive()) service!.Add("BronzeFree", 7);
    }
}
