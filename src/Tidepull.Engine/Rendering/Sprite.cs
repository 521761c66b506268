using System.Numerics;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// A named image the host draws in the world. Stand-in with the members the renderers read until the
/// vector-drawn sprite lands; the full type replaces this file.
/// </summary>
public sealed class Sprite
{
    /// <param name="name">A name for logs and lookups.</param>
    /// <param name="width">Native width in pixels.</param>
    /// <param name="height">Native height in pixels.</param>
    /// <param name="pivot">The placement point as a fraction of the size, (0, 0) bottom-left; the centre when omitted.</param>
    /// <param name="pixelsPerUnit">Native pixels per world unit (100 when omitted).</param>
    public Sprite(string name, int width, int height, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (!float.IsFinite(pixelsPerUnit) || pixelsPerUnit <= 0f)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Pixels per unit must be positive.");
        Name = name;
        Width = width;
        Height = height;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }

    /// <summary>The picture the host rasterises; none in this stand-in.</summary>
    public object? Drawing => null;

    /// <summary>Native width in pixels.</summary>
    public int Width { get; }

    /// <summary>Native height in pixels.</summary>
    public int Height { get; }

    /// <summary>Placement point as a fraction of the size, from the bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Native pixels per world unit.</summary>
    public float PixelsPerUnit { get; }
}
