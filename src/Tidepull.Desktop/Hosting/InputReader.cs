using Raylib_cs;
using Tidepull.Desktop.Scripting;
using Tidepull.Desktop.Services;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Copies the window's mouse and keys, once per frame, into the game's input or into the overlay that shows over it.
/// While a script runs, its pointer stands in for the mouse and its keys join the keyboard's.
/// </summary>
internal static class InputReader
{
    public static void Read(InputState input, in Letterbox letterbox, PointerGate gate)
    {
        var held = gate.Pass(Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetPointer(letterbox.WindowToScreen(Raylib.GetMousePosition()), held, Raylib.GetMouseWheelMove());
        ReadKeys(input);
    }

    /// <summary>The keyboard as usual, the script's pointer instead of the mouse; the script's keys go last, so the keyboard's release check does not undo them.</summary>
    public static void Read(InputState input, in ScriptInput script, PointerGate gate)
    {
        ReadKeys(input);
        script.ApplyTo(input, gate);
    }

    /// <summary>The frame's input for an overlay; the keys pressed are used up, so none reaches the game afterwards.</summary>
    public static OverlayInput ReadOverlay(in Letterbox letterbox) =>
        new(letterbox.WindowToScreen(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left), EscapePressed());

    public static OverlayInput ReadOverlay(in ScriptInput script) => script.ToOverlayInput(EscapePressed());

    private static void ReadKeys(InputState input)
    {
        // The queue keeps taps that went down and up between two frames, which a key-down poll would miss.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = KeyMap.FromWindowKey((KeyboardKey)code);
            if (key != Key.None) input.PressKey(key);
        }
        foreach (var key in KeyMap.Mapped)
            if (input.IsKeyHeld(key) && !Raylib.IsKeyDown(KeyMap.ToWindowKey(key))) input.ReleaseKey(key);
    }

    private static bool EscapePressed()
    {
        var escape = false;
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            escape |= (KeyboardKey)code == KeyboardKey.Escape;
        return escape;
    }
}
