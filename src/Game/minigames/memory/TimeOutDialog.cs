using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.MiniGames.Memory;

// "Time's up!": shown when the countdown runs out, with a retry and the way to the menu.
public sealed class TimeOutDialog : Behaviour
{
    public StateAnimator? timeOutDialogAnimator;
    public Image? timeOutDialogSpriteImage;

    protected override void Wake()
    {
        timeOutDialogAnimator ??= Get<StateAnimator>();
        timeOutDialogSpriteImage ??= Get<Image>();
    }

    protected override void OnDisable() => Hide();

    public void Show()
    {
        if (timeOutDialogAnimator == null) return;
        if (timeOutDialogSpriteImage != null) timeOutDialogSpriteImage.Enabled = true;
        timeOutDialogAnimator.SetTrigger("Running");
        Achievement_Update.instance?.PlayMinigameMemoryCard();
    }

    public void Hide() => timeOutDialogAnimator?.SetBool("Running", false);
}
