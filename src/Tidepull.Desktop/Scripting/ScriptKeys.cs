using Raylib_cs;
using Tidepull.Desktop.Hosting;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Scripting;

/// <summary>
/// The key names a script may press: the window library's key names in upper case (SPACE, ESCAPE, ONE, A, F10), for
/// the keys the game reads. Case does not matter.
/// </summary>
internal static class ScriptKeys
{
    private static readonly Dictionary<string, Key> ByName = BuildNames();

    /// <summary>The game key named <paramref name="name"/>, or <see cref="Key.None"/> for a name the game does not read.</summary>
    public static Key Find(string name) => ByName.GetValueOrDefault(name, Key.None);

    private static Dictionary<string, Key> BuildNames()
    {
        var names = new Dictionary<string, Key>(StringComparer.OrdinalIgnoreCase);
        foreach (var key in KeyMap.Mapped) names.Add(NameOf(KeyMap.ToWindowKey(key)), key);
        return names;
    }

    private static string NameOf(KeyboardKey code) => code.ToString().ToUpperInvariant();
}
