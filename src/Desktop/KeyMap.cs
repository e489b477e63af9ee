/*
 * Builds, once when the type is initialised, a table of pairs that translates Raylib keys into the
 * engine's Key values.
 */
using Raylib_cs;
using Scoopville.Engine;

namespace Scoopville.Desktop;

// Raylib's keys as the game's.
static class KeyMap
{
    /// <summary>
    /// Several From keys share one To, as both Enter keys give Key.Enter, so To is not unique.
    /// </summary>
    public static readonly (KeyboardKey From, Key To)[] All = Build();

    static (KeyboardKey, Key)[] Build()
    {
        var list = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.LeftShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.LeftControl),
        };
        // Adding an offset needs both enums to number these keys in one unbroken run: i = 25 pairs
        // Z with Z.
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, Key.D0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, Key.F1 + i));
        return list.ToArray();
    }
}
