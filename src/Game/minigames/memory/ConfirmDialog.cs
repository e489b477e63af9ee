using Scoopville.Engine;

namespace Scoopville.Game.MiniGames.Memory;

// A yes-or-no dialog over the backdrop (the reset and the exit questions). Its buttons pass
// themselves to the scene's handler, which tells them apart by name.
public sealed class ConfirmDialog : Behaviour
{
    public const string ResetName = "ResetGameConfirmDialog", ExitName = "ExitConfirmDialog";
    public const string Yes = "YesButton", No = "NoButton";

    public StateAnimator? animator, blackAreaAnimator;

    protected override void Start()
    {
        animator ??= Get<StateAnimator>();
        blackAreaAnimator ??= Entity.Find(BlackArea.ObjectName)?.Get<StateAnimator>();
    }

    public void Show()
    {
        blackAreaAnimator?.SetTrigger("Running");
        if (animator == null) return;
        animator.SetBool("Off", false);
        animator.SetTrigger("On");
    }

    public void Hide()
    {
        blackAreaAnimator?.SetBool("Running", false);
        if (animator == null) return;
        animator.SetBool("On", false);
        animator.SetTrigger("Off");
    }

    public void ResetAnimationParameters()
    {
        if (animator == null) return;
        animator.SetBool("On", false);
        animator.SetBool("Off", false);
    }
}
