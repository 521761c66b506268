using System.Numerics;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// A named image the host draws from a texture; the interface reads its size, pivot and nine-slice border.
/// Immutable, and equal only to itself.
/// </summary>
public sealed class Sprite
{
    /// <param name="name">A name for logs and lookups.</param>
    /// <param name="width">Native width in pixels.</param>
    /// <param name="height">Native height in pixels.</param>
    /// <param name="pivot">The placement point as a fraction of the size from the bottom-left; the centre when omitted.</param>
    /// <param name="pixelsPerUnit">Native pixels per world unit (100 when omitted).</param>
    /// <param name="border">Insets in native pixels that stay unstretched when drawn as a nine-slice panel.</param>
    public Sprite(string name, int width, int height, Vector2? pivot = null, float pixelsPerUnit = 100f, SpriteBorder? border = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public string Name { get; }

    /// <summary>Native width in pixels.</summary>
    public int Width { get; }

    /// <summary>Native height in pixels.</summary>
    public int Height { get; }

    /// <summary>Placement point as a fraction of the size, from the bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Native pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice insets in native pixels, or null for a sprite that only scales.</summary>
    public SpriteBorder? Border { get; }

    public override string ToString() => $"Sprite '{Name}' {Width}x{Height}";
}

/// <summary>Nine-slice insets of a sprite in native pixels, measured in from each side.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);
