namespace Tidepull.Engine.UI;

/// <summary>Where something sits inside a rectangle: nine positions, from the upper-left to the lower-right.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class AlignmentFractions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float FromLeft(this Alignment alignment) => (int)alignment % 3 * 0.5f;

    /// <summary>0 for upper, 0.5 for middle, 1 for lower: the fraction of free space that goes above.</summary>
    public static float FromTop(this Alignment alignment) => (int)alignment / 3 * 0.5f;

    /// <summary>The fraction of free space before the item along <paramref name="axis"/>, measured from the left or the top.</summary>
    public static float FromStart(this Alignment alignment, Axis axis) =>
        axis == Axis.Horizontal ? alignment.FromLeft() : alignment.FromTop();
}
