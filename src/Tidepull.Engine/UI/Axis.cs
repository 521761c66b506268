/*
 * Lets one routine serve both directions by picking a vector's component from an axis value.
 */
using System.Numerics;

namespace Tidepull.Engine.UI;

/// <summary>One of the two directions of the interface plane.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class AxisVectors
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    /// <summary>
    /// Returns a changed copy: (3, 4) with 9 along Vertical gives (3, 9).
    /// </summary>
    public static Vector2 WithAlong(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
}
