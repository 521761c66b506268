namespace Tidepull.Engine.UI;

/// <summary>Space kept free inside the edges of a layout group, in canvas pixels.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float pixels) => new(pixels, pixels, pixels, pixels);

    /// <summary>The padding at the start of <paramref name="axis"/>: left, or top (layouts run top-down).</summary>
    public float Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    public float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
