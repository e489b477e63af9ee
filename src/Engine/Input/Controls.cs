namespace Scoopville.Engine;

// Presses an on-screen control from code the way a finger on its centre would, for key bindings
// (Right holds the gas pedal down, Space taps the jump button). An interface control hears
// press, then release and click; a toolkit button or other collider hears pressed, then released
// and released-over. Nothing is pressed while a modal overlay is open or the control is inactive.
public static class Controls
{
    static PointerRouter Router => World.Current.System<PointerRouter>();

    // A tap: down and up at once, so a button clicks now. False when nothing took it.
    public static bool Press(Entity control) => Router.PressControl(control, Key.None);

    // Down now; up, with the click, in the first frame the key is no longer held.
    public static bool Press(Entity control, Key heldKey) => Router.PressControl(control, heldKey);
}
