using Raylib_cs;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Hosting;

/// <summary>Copies the window's mouse and keys into the game's input once per frame, before the step.</summary>
internal static class InputReader
{
    public static void Read(InputState input, in Letterbox letterbox)
    {
        input.SetPointer(letterbox.WindowToScreen(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMouseWheelMove());

        // The queue keeps taps that went down and up between two frames, which a key-down poll would miss.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = KeyMap.FromWindowKey((KeyboardKey)code);
            if (key != Key.None) input.PressKey(key);
        }
        foreach (var key in KeyMap.Mapped)
            if (input.IsKeyHeld(key) && !Raylib.IsKeyDown(KeyMap.ToWindowKey(key))) input.ReleaseKey(key);
    }
}
