using System.Numerics;

namespace Tidepull.Desktop.Services;

/// <summary>
/// What the player does to a full-screen overlay in one frame: the pointer on the game's virtual screen (pixels,
/// origin bottom-left, y up), whether its button is held, and whether Esc was pressed.
/// </summary>
internal readonly record struct OverlayInput(Vector2 Pointer, bool PointerHeld, bool Escape);
