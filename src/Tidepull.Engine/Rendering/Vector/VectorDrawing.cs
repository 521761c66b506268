namespace Tidepull.Engine.Rendering.Vector;

/// <summary>
/// An immutable picture: a canvas of <see cref="Width"/> x <see cref="Height"/> pixels (origin top-left,
/// y down) and shapes painted in order, back to front. Start one with <see cref="Create"/>.
/// </summary>
public sealed class VectorDrawing
{
    internal VectorDrawing(int width, int height, VectorShape[] shapes)
    {
        Width = width;
        Height = height;
        Shapes = shapes;
    }

    /// <summary>A builder for a drawing on a canvas of <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static VectorDrawingBuilder Create(int width, int height) => new(width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The shapes, back to front.</summary>
    public IReadOnlyList<VectorShape> Shapes { get; }
}
