using Scoopville.Engine;

namespace Scoopville.Game.Race;

// The race on a keyboard: Right or D holds the gas, Left or A the brake, H the horn; Space or
// Up taps the jump; Escape taps pause (resume while paused). Each key presses its on-screen
// control as a finger would, so a hidden or covered control ignores it. Escape is also the
// back key: once a finished race has put its controls away, it pauses all the same, so there
// is always a way out.
public sealed class RaceKeyboard : Behaviour
{
    public Entity? Hud;
    public Entity? PausePanel;
    public Pause? Pause;
    public Entity? Loader;

    Entity? gas, brake, horn, jump, pause, resume;

    protected override void Start()
    {
        gas = Control("Gas");
        brake = Control("Brake");
        horn = Control("Horn");
        jump = Control("Jump");
        pause = Control("PauseBtn");
        resume = PausePanel != null ? Find(PausePanel.Transform, "Resume") : null;
    }

    Entity? Control(string name) => Hud?.Transform.Find(name)?.Owner;

    static Entity? Find(Transform t, string name)
    {
        foreach (var c in t.Children)
        {
            if (c.Owner.Name == name) return c.Owner;
            var deeper = Find(c, name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    protected override void Update()
    {
        Hold(gas, Key.Right, Key.D);
        Hold(brake, Key.Left, Key.A);
        Hold(horn, Key.H, Key.None);
        if (Input.KeyDown(Key.Space) || Input.KeyDown(Key.Up)) Tap(jump);
        if (Input.KeyDown(Key.Escape)) Back();
    }

    void Back()
    {
        if (PausePanel is { ActiveInTree: true }) { Tap(resume); return; }
        if (pause is { ActiveInTree: true }) { Tap(pause); return; }
        if (Pause?.gameManager is { IsFinish: true } && Time.Scale > 0f && Loader is not { ActiveInTree: true }) Pause.Pausing();
    }

    static void Hold(Entity? control, Key a, Key b)
    {
        if (control == null) return;
        if (Input.KeyDown(a)) KeyPress.Hold(control, a);
        if (b != Key.None && Input.KeyDown(b)) KeyPress.Hold(control, b);
    }

    static void Tap(Entity? control) { if (control != null) KeyPress.Tap(control); }
}
