using Raylib_cs;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Hosting;

/// <summary>The window library's key codes for the keys the game reads.</summary>
internal static class KeyMap
{
    private static readonly KeyboardKey[] ToWindowKeys = BuildTable();

    /// <summary>Every game key that has a window key, for the per-frame release check.</summary>
    public static readonly Key[] Mapped = Enum.GetValues<Key>()[1..];

    public static KeyboardKey ToWindowKey(Key key) => ToWindowKeys[(int)key];

    /// <summary>The game key of a window key code, or <see cref="Key.None"/> for keys the game does not read.</summary>
    public static Key FromWindowKey(KeyboardKey code) => code switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (code - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (code - KeyboardKey.Zero),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (code - KeyboardKey.F1),
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter => Key.Enter,
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        _ => Key.None,
    };

    private static KeyboardKey[] BuildTable()
    {
        var table = new KeyboardKey[Enum.GetValues<Key>().Length];
        foreach (var code in Enum.GetValues<KeyboardKey>())
        {
            var key = FromWindowKey(code);
            if (key != Key.None) table[(int)key] = code;
        }
        return table;
    }
}
