namespace Scoopville.Engine;

// A line of text the player types into. A click focuses it; while focused, letters, digits and
// space type, Backspace deletes, Enter or a press elsewhere ends the edit (EndEdit fires).
// Its Text shows the value, the placeholder shows while it is empty.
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
    protected override void OnDisable() { base.OnDisable(); IsFocused = false; }

    public void OnClick(PointerEvent e) { if (IsInteractable) IsFocused = true; }

    public void Focus() { if (IsInteractable) IsFocused = true; }

    public void Unfocus()
    {
        if (!IsFocused) return;
        IsFocused = false;
        EndEdit.Invoke(value);
    }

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
        if (Input.KeyDown(Key.Enter)) { Unfocus(); return; }
        if (Input.KeyDown(Key.Backspace) && value.Length > 0) Value = value[..^1];
        bool shift = Input.KeyHeld(Key.LeftShift);
        for (var k = Key.A; k <= Key.Z; k++)
            if (Input.KeyDown(k)) Type((char)((shift ? 'A' : 'a') + (k - Key.A)));
        for (var k = Key.D0; k <= Key.D9; k++)
            if (Input.KeyDown(k)) Type((char)('0' + (k - Key.D0)));
        if (Input.KeyDown(Key.Space)) Type(' ');
    }

    void Type(char c)
    {
        if (CharacterLimit > 0 && value.Length >= CharacterLimit) return;
        Value = value + c;
    }
}
