namespace Scoopville.Engine;

// A line of text the player types into. A click focuses it; while focused it has the keyboard
// (letters, digits and space type here and reach no other script), Backspace deletes, Enter or a
// press elsewhere ends the edit (EndEdit fires). Its Text shows the value, the placeholder shows
// while it is empty.
public sealed class InputField : Pressable, IOnClick
{
    [SceneValue] string value = "";
    public Text? TextView;
    public InterfaceVisual? Placeholder;
    public int CharacterLimit;   // 0: no limit
    public SceneEvent<string> ValueChanged = new();
    public SceneEvent<string> EndEdit = new();

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => value;
        set
        {
            var v = value ?? "";
            if (CharacterLimit > 0 && v.Length > CharacterLimit) v = v[..CharacterLimit];
            if (v == this.value) { Show(); return; }
            this.value = v;
            Show();
            ValueChanged.Invoke(v);
        }
    }

    protected override void OnEnable() => Show();
    protected override void OnDisable() { base.OnDisable(); IsFocused = false; Keyboard.GiveBackKeyboard(this); }

    public void OnClick(PointerEvent e) => Focus();

    public void Focus()
    {
        if (!IsInteractable) return;
        IsFocused = true;
        Keyboard.TakeKeyboard(this);
    }

    public void Unfocus()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Keyboard.GiveBackKeyboard(this);
        EndEdit.Invoke(value);
    }

    static InputSystem Keyboard => World.Current.System<InputSystem>();

    void Show()
    {
        if (TextView != null) TextView.Content = value;
        if (Placeholder != null) Placeholder.Enabled = value.Length == 0;
    }

    protected override void Update()
    {
        if (!IsFocused) return;
        if (!IsInteractable) { Unfocus(); return; }
        if (Input.PointerPressed && World.Current.System<PointerRouter>().PressedInterface != Owner) { Unfocus(); return; }
        var keys = Keyboard.Typing;
        if (keys.KeyDown(Key.Enter)) { Unfocus(); return; }
        if (keys.KeyDown(Key.Backspace) && value.Length > 0) Value = value[..^1];
        bool shift = keys.KeyHeld(Key.LeftShift);
        for (var k = Key.A; k <= Key.Z; k++)
            if (keys.KeyDown(k)) Type((char)((shift ? 'A' : 'a') + (k - Key.A)));
        for (var k = Key.D0; k <= Key.D9; k++)
            if (keys.KeyDown(k)) Type((char)('0' + (k - Key.D0)));
        if (keys.KeyDown(Key.Space)) Type(' ');
    }

    void Type(char c)
    {
        if (CharacterLimit > 0 && value.Length >= CharacterLimit) return;
        Value = value + c;
    }
}
