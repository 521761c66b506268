using Tidepull.Engine.UI;

namespace Tidepull.Desktop.Drawing.Text;

/// <summary>Measures interface text with the font it is drawn in, so the toolkit's wrapping and layout match the drawing.</summary>
internal sealed class RaylibTextMeasurer(TextPainter painter) : ITextMeasurer
{
    /// <summary>The interface has one face, a bold one, so <paramref name="bold"/> changes nothing.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => painter.MeasureWidth(text, fontSize);

    public float LineHeight(float fontSize) => fontSize * TextPainter.LineSpacing;
}
