using Scoopville.Engine;

namespace Scoopville.Game.Parlour;

// Pointer-down and pointer-up bindings for a control. A press held on a control that is not
// interactable yet counts as pressed the moment it becomes interactable (a child holding the
// pedal while the cart rolls in rides as soon as it arrives).
public sealed class PointerBindings : Behaviour, IOnPress, IOnRelease
{
    public SceneEvent Down = new();
    public SceneEvent Up = new();

    bool down, waiting;

    public void OnPress(PointerEvent e)
    {
        if (!Ready) { waiting = true; return; }
        Press();
    }

    public void OnRelease(PointerEvent e)
    {
        waiting = false;
        if (!down) return;
        down = false;
        Up.Invoke();
    }

    protected override void Update()
    {
        if (waiting && Ready) { waiting = false; Press(); }
    }

    protected override void OnDisable() => waiting = false;

    bool Ready => Get<Pressable>() is not { IsInteractable: false };

    void Press()
    {
        down = true;
        Down.Invoke();
    }
}
