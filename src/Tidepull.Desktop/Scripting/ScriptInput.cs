using System.Numerics;
using Tidepull.Desktop.Hosting;
using Tidepull.Desktop.Services;
using Tidepull.Engine.Input;

namespace Tidepull.Desktop.Scripting;

/// <summary>
/// What a script does to the pointer and keys in one frame: the pointer on the game's screen (pixels, origin
/// bottom-left, y up), whether it is held, the wheel notches turned, and a key pressed or let go (or <see cref="Key.None"/>).
/// </summary>
internal readonly record struct ScriptInput(Vector2 Pointer, bool PointerHeld, float WheelNotches, Key PressedKey, Key ReleasedKey)
{
    /// <summary>
    /// Puts the script's pointer in place of the mouse's, through the <paramref name="gate"/> like the mouse, so a press
    /// begun on an overlay stays away from the game; then lets go and presses the keys.
    /// </summary>
    public void ApplyTo(InputState input, PointerGate gate)
    {
        input.SetPointer(Pointer, gate.Pass(PointerHeld), WheelNotches);
        if (ReleasedKey != Key.None) input.ReleaseKey(ReleasedKey);
        if (PressedKey != Key.None) input.PressKey(PressedKey);
    }

    /// <summary>The frame's input for an overlay; Esc counts whether the script or the keyboard pressed it.</summary>
    public OverlayInput ToOverlayInput(bool escapeOnKeyboard) => new(Pointer, PointerHeld, escapeOnKeyboard || PressedKey == Key.Escape);
}
