using System.Collections;
using Scoopville.Engine;

namespace Scoopville.Game.Frame;

// A notice panel: each time it is shown it stays 2 s of game time, then hides and lets the
// service show the next queued notice.
public sealed class AchivementUnlockNotification : Behaviour
{
    public Image? iconImage;
    public Text? descriptionText;
    public Text? alreadyPoints;
    public Text? addingPoints;

    protected override void OnEnable() => StartRoutine(HideLater());

    IEnumerator HideLater()
    {
        yield return Wait.Seconds(2f);
        var service = AchievementUpdater.Instance;
        if (service.IsAlive())
        {
            service!.playing = false;
            service.StartShowNotification();
        }
        Owner.SetActive(false);
    }
}
