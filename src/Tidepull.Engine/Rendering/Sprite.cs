using System.Numerics;
using Tidepull.Engine.Rendering.Vector;

namespace Tidepull.Engine.Rendering;

/// <summary>
/// A named image drawn from a <see cref="VectorDrawing"/>, rasterised once by the host. Immutable, and equal
/// only to itself: the host keeps one texture per sprite instance.
/// </summary>
public sealed class Sprite
{
    /// <param name="name">A name for logs and lookups.</param>
    /// <param name="drawing">The picture; its canvas is the sprite's native size in pixels.</param>
    /// <param name="pivot">The point the sprite is placed and turned about, as a fraction of its size:
    /// (0, 0) is the bottom-left corner, (1, 1) the top-right; the centre (0.5, 0.5) when omitted.</param>
    /// <param name="pixelsPerUnit">Native pixels per world unit (100 when omitted).</param>
    /// <param name="border">Insets in native pixels that stay unstretched when the sprite is drawn as a nine-slice panel.</param>
    public Sprite(string name, VectorDrawing drawing, Vector2? pivot = null, float pixelsPerUnit = 100f, SpriteBorder? border = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(drawing);
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) throw new ArgumentOutOfRangeException(nameof(pivot), p, "The pivot must be finite.");
        if (!float.IsFinite(pixelsPerUnit) || pixelsPerUnit <= 0f)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Pixels per unit must be positive.");
        if (border is { } b && !b.FitsIn(drawing.Width, drawing.Height))
            throw new ArgumentOutOfRangeException(nameof(border), b, $"The border must be non-negative and fit within {drawing.Width} x {drawing.Height} pixels.");

        Name = name;
        Drawing = drawing;
        Pivot = p;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public string Name { get; }

    public VectorDrawing Drawing { get; }

    /// <summary>Native width in pixels.</summary>
    public int Width => Drawing.Width;

    /// <summary>Native height in pixels.</summary>
    public int Height => Drawing.Height;

    /// <summary>Placement point as a fraction of the size, from the bottom-left corner.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Native pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice insets in native pixels, or null for a sprite that only scales.</summary>
    public SpriteBorder? Border { get; }

    /// <summary>The native size in world units.</summary>
    public Vector2 WorldSize => new Vector2(Width, Height) / PixelsPerUnit;

    public override string ToString() => $"Sprite '{Name}' {Width}x{Height}";
}

/// <summary>Nine-slice insets of a sprite in native pixels, measured in from each side.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    internal bool FitsIn(int width, int height) =>
        Left >= 0f && Bottom >= 0f && Right >= 0f && Top >= 0f && Left + Right <= width && Bottom + Top <= height;
}
