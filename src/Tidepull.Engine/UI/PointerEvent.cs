using System.Numerics;

namespace Tidepull.Engine.UI;

/// <summary>
/// The pointer as a handler sees it. Positions are in canvas pixels of <see cref="Canvas"/> (the canvas of the
/// graphic the press went down on), or screen pixels when the press hit no interface. One instance is reused:
/// read it during the call, do not keep it.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 ScreenPosition { get; private set; }

    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>The movement since the previous event of this press.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Wheel notches for a scroll event (positive = away from the player).</summary>
    public float WheelDelta { get; private set; }

    public Canvas? Canvas { get; private set; }

    /// <summary>The topmost raycast target the press went down on (or the wheel turned over).</summary>
    public Graphic? Target { get; private set; }

    internal void Begin(Vector2 screenPoint, Graphic? target, float wheelDelta = 0f)
    {
        Target = target;
        Canvas = target?.Canvas;
        ScreenPosition = screenPoint;
        Position = ToCanvas(screenPoint);
        PressPosition = Position;
        Delta = Vector2.Zero;
        WheelDelta = wheelDelta;
    }

    internal void MoveTo(Vector2 screenPoint)
    {
        var position = ToCanvas(screenPoint);
        Delta = position - Position;
        Position = position;
        ScreenPosition = screenPoint;
    }

    internal void Clear() => Begin(ScreenPosition, null);

    private Vector2 ToCanvas(Vector2 screenPoint) => Canvas?.ScreenToCanvasPoint(screenPoint) ?? screenPoint;
}
