using System.Numerics;

namespace Scoopville.Engine;

// Base of interface controls a child presses (buttons, toggles, sliders, input fields).
// Not interactable (itself or through a canvas group above) it draws dimmed and ignores presses.
// While held it draws slightly smaller and darker (the canvas applies it to its subtree).
public abstract class Pressable : Behaviour, IOnPress, IOnRelease
{
    public bool Interactable = true;
    public Color PressedTint = new(0.82f, 0.82f, 0.82f, 1f);
    public Color DimmedTint = new(0.78f, 0.78f, 0.78f, 0.5f);
    public float PressedScale = 0.95f;

    bool held;

    public bool IsInteractable
    {
        get
        {
            if (!Interactable || !ActiveAndEnabled) return false;
            CanvasGroup.Above(Owner, out _, out var ok, out _);
            return ok;
        }
    }

    public bool IsHeld => held && IsInteractable;

    internal Color FeedbackTint => !IsInteractable ? DimmedTint : held ? PressedTint : Color.White;
    internal float FeedbackScale => IsHeld ? PressedScale : 1f;

    public RectLayout Layout => Owner.Get<RectLayout>() ?? Owner.Add<RectLayout>();

    // A control's own picture takes presses, whoever built it.
    protected override void Attached()
    {
        if (Owner.Get<InterfaceVisual>() is { } v) v.Touchable = true;
    }

    public virtual void OnPress(PointerEvent e) { if (IsInteractable) held = true; }
    public virtual void OnRelease(PointerEvent e) => held = false;

    protected override void OnDisable() => held = false;

    // The pointer in this control's local units.
    protected bool Local(Vector2 screen, out Vector2 local) => Layout.ScreenToLocal(screen, out local);
}

// A button: a click (release over the pressed button) runs its bound and run-time listeners.
public sealed class Button : Pressable, IOnClick
{
    public SceneEvent Clicked = new();
    // The caption a scene builder put on it, if any.
    public Text? Label;

    public void OnClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        Clicked.Invoke();
    }
}

// An on/off switch; in a group only one member is on at a time.
public sealed class Toggle : Pressable, IOnClick
{
    [SceneValue] bool isOn;
    public SceneEvent<bool> ValueChanged = new();
    public ToggleGroup? Group;
    public InterfaceVisual? Checkmark;   // shown while on

    public bool IsOn { get => isOn; set => Set(value, true); }

    public void SetWithoutNotify(bool on) => Set(on, false);

    protected override void OnEnable() { ShowCheck(); Group?.Join(this); }
    protected override void OnDisable() { base.OnDisable(); Group?.Leave(this); }

    void Set(bool on, bool notify)
    {
        if (isOn == on) { ShowCheck(); return; }
        if (!on && Group != null && !Group.AllowAllOff && Group.IsOnlyOn(this)) return;
        isOn = on;
        ShowCheck();
        if (on) Group?.TurnOthersOff(this);
        if (notify) ValueChanged.Invoke(on);
    }

    void ShowCheck() { if (Checkmark != null) Checkmark.Enabled = isOn; }

    public void OnClick(PointerEvent e)
    {
        if (!IsInteractable) return;
        IsOn = !isOn;
    }
}

public sealed class ToggleGroup : Component
{
    public bool AllowAllOff;
    readonly List<Toggle> members = new();

    internal void Join(Toggle t) { if (!members.Contains(t)) members.Add(t); }
    internal void Leave(Toggle t) => members.Remove(t);

    internal bool IsOnlyOn(Toggle t)
    {
        foreach (var m in members) if (m != t && m.IsOn) return false;
        return true;
    }

    internal void TurnOthersOff(Toggle on)
    {
        foreach (var m in members.ToArray())
            if (m != on && m.IsOn) { m.Group = null; m.IsOn = false; m.Group = this; }
    }
}
