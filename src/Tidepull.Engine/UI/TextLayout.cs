namespace Tidepull.Engine.UI;

/// <summary>Breaks text into lines: at each '\n', and, when a width is given, greedily at spaces (or inside a word too long for a line).</summary>
internal static class TextLayout
{
    /// <summary>
    /// Breaks <paramref name="text"/> into lines no wider than <paramref name="maxWidth"/> (infinity: only at '\n').
    /// Appends them to <paramref name="lines"/> when given (positions left at zero) and returns the count and the widest width.
    /// </summary>
    public static (int Count, float Widest) Break(ReadOnlySpan<char> text, float fontSize, bool bold, float maxWidth,
        ITextMeasurer measurer, List<TextLine>? lines)
    {
        if (text.IsEmpty) return (0, 0f);
        var count = 0;
        var widest = 0f;
        var paragraphStart = 0;
        while (true)
        {
            var newline = text[paragraphStart..].IndexOf('\n');
            var paragraphEnd = newline < 0 ? text.Length : paragraphStart + newline;
            var lineStart = paragraphStart;
            do
            {
                var lineEnd = FitLine(text, lineStart, paragraphEnd, fontSize, bold, maxWidth, measurer);
                var width = measurer.MeasureWidth(text[lineStart..lineEnd], fontSize, bold);
                lines?.Add(new TextLine(lineStart, lineEnd - lineStart, width, default));
                count++;
                widest = MathF.Max(widest, width);
                // The space a line broke at belongs to neither line.
                lineStart = lineEnd < paragraphEnd && text[lineEnd] == ' ' ? lineEnd + 1 : lineEnd;
            }
            while (lineStart < paragraphEnd);
            if (newline < 0) return (count, widest);
            paragraphStart = paragraphEnd + 1;
        }
    }

    /// <summary>The end of the longest line from <paramref name="start"/> that fits: whole words if any fit, else as many characters as fit (at least one).</summary>
    private static int FitLine(ReadOnlySpan<char> text, int start, int end, float fontSize, bool bold, float maxWidth, ITextMeasurer measurer)
    {
        if (start >= end || measurer.MeasureWidth(text[start..end], fontSize, bold) <= maxWidth) return end;
        var fitted = start;
        for (var space = text[start..end].IndexOf(' '); space >= 0;)
        {
            var candidate = start + space;
            if (candidate > start && measurer.MeasureWidth(text[start..candidate], fontSize, bold) > maxWidth) break;
            fitted = candidate;
            var next = text[(candidate + 1)..end].IndexOf(' ');
            space = next < 0 ? -1 : candidate + 1 - start + next;
        }
        if (fitted > start) return fitted;
        var characters = 1;
        while (start + characters < end && measurer.MeasureWidth(text[start..(start + characters + 1)], fontSize, bold) <= maxWidth) characters++;
        return start + characters;
    }
}
