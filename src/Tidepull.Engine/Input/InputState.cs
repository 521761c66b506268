using System.Numerics;

namespace Tidepull.Engine.Input;

/// <summary>
/// The pointer and keys as the host saw them for the current frame. The host calls <see cref="SetPointer"/> and
/// <see cref="PressKey"/> before each step; the "pressed" and "released" edges last one frame.
/// Screen positions are in pixels with the origin at the bottom-left and y up.
/// </summary>
public sealed class InputState
{
    private readonly bool[] keysHeld = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] keysPressed = new bool[Enum.GetValues<Key>().Length];

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }

    /// <summary>True in the frame the pointer went down.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True in the frame the pointer went up.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Scroll-wheel movement this frame, in notches (positive = away from the player).</summary>
    public float WheelDelta { get; private set; }

    public void SetPointer(Vector2 position, bool held, float wheelDelta = 0f)
    {
        PointerPressed |= held && !PointerHeld;
        PointerReleased |= !held && PointerHeld;
        PointerHeld = held;
        PointerPosition = position;
        WheelDelta += wheelDelta;
    }

    /// <summary>Records a key press in this frame (and the key as held until <see cref="ReleaseKey"/>).</summary>
    public void PressKey(Key key)
    {
        keysPressed[(int)key] = true;
        keysHeld[(int)key] = true;
    }

    public void ReleaseKey(Key key) => keysHeld[(int)key] = false;

    public bool IsKeyPressed(Key key) => keysPressed[(int)key];
    public bool IsKeyHeld(Key key) => keysHeld[(int)key];

    /// <summary>Clears the one-frame edges; called by the scene at the end of each step.</summary>
    internal void EndFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        WheelDelta = 0f;
        Array.Clear(keysPressed);
    }
}
