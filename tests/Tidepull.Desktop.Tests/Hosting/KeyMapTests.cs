/*
 * Checks the two-way key table between the window library and the game, one way on chosen keys and
 * both ways on all that the table lists. A key the game does not read comes back as Key.None.
 */
using Raylib_cs;
using Tidepull.Desktop.Hosting;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Tests.Hosting;

public class KeyMapTests
{
    [Theory]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.Zero, Key.Digit0)]
    [InlineData(KeyboardKey.Nine, Key.Digit9)]
    [InlineData(KeyboardKey.F1, Key.F1)]
    [InlineData(KeyboardKey.F12, Key.F12)]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.Up, Key.Up)]
    [InlineData(KeyboardKey.LeftShift, Key.None)]
    [InlineData(KeyboardKey.Null, Key.None)]
    public void Maps_window_keys_to_game_keys(KeyboardKey code, Key expected) => Assert.Equal(expected, KeyMap.FromWindowKey(code));

    [Fact]
    public void Every_game_key_has_a_window_key_that_maps_back_to_it()
    {
        // Fails if two game keys share one window key, since the way back can give only one of
        // them.
        foreach (var key in KeyMap.Mapped)
            Assert.Equal(key, KeyMap.FromWindowKey(KeyMap.ToWindowKey(key)));
    }
}
