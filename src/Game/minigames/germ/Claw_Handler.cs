using Scoopville.Engine;

namespace Scoopville.Game.MiniGames;

// A slide arrow: held, it moves the claw along its rail toward its end (the whole way in 1.5 s
// or 4 s, wherever the claw stands); let go, the claw stops where it is. While the controls work
// it also wakes GRAB exactly when the claw is right of 0.3.
public sealed class Claw_Handler : Behaviour
{
    public Entity? Claw;
    public Sprite? Press, Normal;
    public bool isPlay;          // true for the right arrow
    public float clawTime;

    public const float RailEnd = 1.2f, GrabFrom = 0.3f;

    internal static readonly Color Awake = Color.White, Asleep = new(0.75f, 0.75f, 0.75f, 0.6f);

    protected override void Update()
    {
        var ctl = MainClaw_Controller.instance;
        if (ctl == null || !ctl.enableWork || Claw == null || ctl.clawbtn == null) return;
        bool on = Claw.Transform.LocalPosition.X > GrabFrom;
        if (ctl.clawbtn.Get<Button>() is { } b) b.Enabled = on;
        if (ctl.clawbtn.Get<Image>() is { } img) img.Color = on ? Awake : Asleep;
    }

    protected override void OnPointerPressed()
    {
        var ctl = MainClaw_Controller.instance;
        if (ctl == null || !ctl.enableWork || Claw == null) return;
        Show(Press);
        float x = Claw.Transform.LocalPosition.X;
        clawTime = isPlay ? (x > 0.2f ? 1.5f : 4f) : (x < -0.4f ? 1.5f : 4f);
        Claw.KillTweens();
        Claw.Transform.LocalMoveXTo(isPlay ? RailEnd : -RailEnd, clawTime).Eased(Ease.Linear);
    }

    protected override void OnPointerReleased()
    {
        Claw?.KillTweens();
        Show(Normal);
    }

    void Show(Sprite? s) { if (s != null && Get<SpriteRenderer>() is { } r) r.Sprite = s; }
}
