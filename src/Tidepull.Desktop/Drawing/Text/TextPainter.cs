using System.Numerics;
using Raylib_cs;

namespace Tidepull.Desktop.Drawing.Text;

/// <summary>
/// Measures and draws single lines of text in the interface font. Lengths are in the units the caller works in
/// (canvas or virtual-screen pixels); the font size is the height of a line's glyph box in those units.
/// </summary>
internal sealed class TextPainter(FontSet fonts)
{
    /// <summary>The distance between the tops of two lines, as a multiple of the font size.</summary>
    public const float LineSpacing = 1.2f;

    /// <summary>No extra gap between letters: the font's own advances already space a bold face well.</summary>
    private const float LetterSpacing = 0f;

    private readonly Utf8Buffer utf8 = new();

    /// <summary>The width of one line (no line breaks) at <paramref name="fontSize"/>, from the large atlas's metrics.</summary>
    public unsafe float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty) return 0f;
        fixed (byte* bytes = utf8.Encode(text))
        {
            return Raylib.MeasureTextEx(fonts.Large, (sbyte*)bytes, fontSize, LetterSpacing).X;
        }
    }

    /// <summary>
    /// Draws one line whose line box has its top-left at <paramref name="topLeft"/> (drawing coordinates, y down),
    /// turned by <paramref name="rotation"/> degrees clockwise on screen about that corner.
    /// <paramref name="windowScale"/> (window pixels per unit) picks the atlas that is crispest at the final size.
    /// </summary>
    public unsafe void Draw(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, float rotation, float windowScale, Color premultipliedColor)
    {
        if (text.IsEmpty) return;
        var font = fonts.ForSize(fontSize * windowScale);
        // The glyph box (one font size high) sits in the middle of the taller line box.
        var inset = Vector2.Transform(new Vector2(0f, 0.5f * (LineSpacing - 1f) * fontSize), Matrix3x2.CreateRotation(rotation * (MathF.PI / 180f)));
        fixed (byte* bytes = utf8.Encode(text))
        {
            Raylib.DrawTextPro(font, (sbyte*)bytes, topLeft + inset, Vector2.Zero, rotation, fontSize, LetterSpacing, premultipliedColor);
        }
    }
}
