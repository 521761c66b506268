namespace Tidepull.Desktop.Drawing;

/// <summary>A rectangle of texture coordinates: (U0, V0) is its top-left, (U1, V1) its bottom-right; v runs down the image.</summary>
internal readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    public static readonly UvRect Full = new(0f, 0f, 1f, 1f);

    /// <summary>The part of this rectangle between fractions of its width (from the left) and height (from the bottom).</summary>
    public UvRect Part(float left, float bottom, float right, float top) =>
        new(U0 + (U1 - U0) * left, V1 - (V1 - V0) * top, U0 + (U1 - U0) * right, V1 - (V1 - V0) * bottom);
}
