using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// The germ claw's state: the controls wait until the germs are all out, and GRAB drops the claw
// once; a germ it meets on the way down is grabbed by the claw's trigger.
public sealed class MainClaw_Controller : Behaviour
{
    public static MainClaw_Controller? instance;

    public Entity? leftbtn, Rightbtn, clawbtn, Claw;
    public bool isTrigger;
    public bool enableWork;

    public const float DropY = 0.6f;

    static MainClaw_Controller() => Statics.Register(() => instance = null);

    protected override void Start()
    {
        enableWork = false;
        isTrigger = false;
        instance = this;
    }

    public void OnClickClawbtn()
    {
        isTrigger = true;
        leftbtn?.SetActive(false);
        Rightbtn?.SetActive(false);
        if (clawbtn?.Get<Button>() is { } b) b.Enabled = false;
        if (clawbtn?.Get<Image>() is { } img) img.Color = Claw_Handler.Asleep;
        if (Claw == null) return;
        Claw.KillTweens();
        Claw.Transform.LocalMoveYTo(DropY, 1f).Eased(Ease.Linear);
    }
}
