/*
 * Checks how a key name in a script becomes a game key. Names are those of the window library, in
 * either case, and a name that fits no game key gives Key.None.
 */
using Tidepull.Desktop.Scripting;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Tests.Scripting;

public class ScriptKeysTests
{
    /// <summary>
    /// Digits go by their window names, so ONE works while DIGIT1, the game's own name, does not. A
    /// bare 1 must be refused too, although .NET's enum parsing accepts numbers.
    /// </summary>
    [Theory]
    [InlineData("SPACE", Key.Space)]
    [InlineData("ENTER", Key.Enter)]
    [InlineData("ESCAPE", Key.Escape)]
    [InlineData("BACKSPACE", Key.Backspace)]
    [InlineData("TAB", Key.Tab)]
    [InlineData("LEFT", Key.Left)]
    [InlineData("DOWN", Key.Down)]
    [InlineData("A", Key.A)]
    [InlineData("Z", Key.Z)]
    [InlineData("ZERO", Key.Digit0)]
    [InlineData("ONE", Key.Digit1)]
    [InlineData("NINE", Key.Digit9)]
    [InlineData("F1", Key.F1)]
    [InlineData("F10", Key.F10)]
    [InlineData("F12", Key.F12)]
    [InlineData("escape", Key.Escape)]
    [InlineData("f9", Key.F9)]
    // Keys the window knows but the game does not read, and names that are not the window's.
    [InlineData("LEFTSHIFT", Key.None)]
    [InlineData("KP1", Key.None)]
    [InlineData("DIGIT1", Key.None)]
    [InlineData("1", Key.None)]
    [InlineData("NULL", Key.None)]
    [InlineData("", Key.None)]
    public void Names_are_the_window_keys_in_upper_case(string name, Key expected) => Assert.Equal(expected, ScriptKeys.Find(name));
}
