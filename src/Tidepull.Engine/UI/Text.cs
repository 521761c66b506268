using Tidepull.Engine.Rendering;

namespace Tidepull.Engine.UI;

/// <summary>
/// Draws a string in its rectangle. Lines break at '\n' and, with <see cref="Wrap"/>, at spaces to fit the width;
/// the block of lines is placed by <see cref="Alignment"/> and may run past the rectangle unless
/// <see cref="ShrinkToFit"/> is set. Text is measured through <see cref="UISystem.TextMeasurer"/>, so the host
/// draws exactly the <see cref="Lines"/> worked out here. Sizes are canvas pixels. Not a raycast target by default.
/// Its preferred layout width is its widest line unwrapped, its preferred height that of its lines at the current width.
/// A label refreshed often takes its characters through <see cref="SetIfChanged"/>, which keeps them in a buffer of its
/// own, so changing the shown text makes no garbage; <see cref="Value"/> makes their string only when it is read.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private readonly List<TextLine> lines = [];
    // The shown characters: the string, or while it is null the first bufferLength characters of buffer.
    private string? value = "";
    private char[] buffer = [];
    private int bufferLength;
    private float fontSize = 36f;
    private float minFontSize = 12f;
    private bool bold;
    private bool wrap = true;
    private bool shrinkToFit;
    private Alignment alignment = Alignment.MiddleCenter;
    private float preferredWidth;
    private float preferredHeight;

    // The lines below were laid out for this rectangle and measurer, unless a setting changed since.
    private bool linesDirty = true;
    private Rect linesRect;
    private int linesMeasurerVersion = -1;
    private float renderedFontSize;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => value ??= new string(buffer, 0, bufferLength);
        set
        {
            var text = value ?? "";
            if (Shown.SequenceEqual(text)) return;
            this.value = text;
            Changed(affectsSize: true);
        }
    }

    /// <summary>The font size in canvas pixels (at least 1).</summary>
    public float FontSize { get => fontSize; set => Set(ref fontSize, MathF.Max(1f, value), affectsSize: true); }

    public bool Bold { get => bold; set => Set(ref bold, value, affectsSize: true); }

    /// <summary>Whether lines also break at spaces to fit the width (otherwise only at '\n').</summary>
    public bool Wrap { get => wrap; set => Set(ref wrap, value, affectsSize: true); }

    /// <summary>Shrinks the drawn size one pixel at a time, down to <see cref="MinFontSize"/>, until the text fits its rectangle.</summary>
    public bool ShrinkToFit { get => shrinkToFit; set => Set(ref shrinkToFit, value, affectsSize: false); }

    public float MinFontSize { get => minFontSize; set => Set(ref minFontSize, MathF.Max(1f, value), affectsSize: false); }

    public Alignment Alignment { get => alignment; set => Set(ref alignment, value, affectsSize: false); }

    /// <summary>The colour of the outline drawn around the letters when <see cref="OutlineWidth"/> is above 0.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness in canvas pixels; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The size the lines are drawn at: <see cref="FontSize"/>, or less when shrunk to fit.</summary>
    public float RenderedFontSize
    {
        get
        {
            EnsureLines();
            return renderedFontSize;
        }
    }

    /// <summary>The distance between the tops of neighbouring lines at <see cref="RenderedFontSize"/>.</summary>
    public float LineHeight => Scene.UI.TextMeasurer.LineHeight(RenderedFontSize);

    /// <summary>The lines to draw, laid out again only when the text, a setting, the rectangle or the measurer changed.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            EnsureLines();
            return lines;
        }
    }

    /// <summary>The characters of one line of <see cref="Lines"/>.</summary>
    public ReadOnlySpan<char> GetLineText(TextLine line) => Shown.Slice(line.Start, line.Length);

    /// <summary>Shows <paramref name="characters"/>, copied into the label's own buffer; nothing happens when they are shown already.</summary>
    public void SetIfChanged(ReadOnlySpan<char> characters)
    {
        if (Shown.SequenceEqual(characters)) return;
        if (buffer.Length < characters.Length) buffer = new char[Math.Max(characters.Length, buffer.Length * 2)];
        characters.CopyTo(buffer);
        bufferLength = characters.Length;
        value = null;
        Changed(affectsSize: true);
    }

    public int LayoutPriority => 0;

    public void CalculateLayoutInput(Axis axis)
    {
        var measurer = Scene.UI.TextMeasurer;
        if (axis == Axis.Horizontal)
        {
            preferredWidth = TextLayout.Break(Shown, fontSize, bold, float.PositiveInfinity, measurer, null).Widest;
            return;
        }
        var lineCount = TextLayout.Break(Shown, fontSize, bold, MaxLineWidth(RectTransform.Rect), measurer, null).Count;
        preferredHeight = lineCount * measurer.LineHeight(fontSize);
    }

    public float GetMinSize(Axis axis) => -1f;

    public float GetPreferredSize(Axis axis) => axis == Axis.Horizontal ? preferredWidth : preferredHeight;

    public float GetFlexibleSize(Axis axis) => -1f;

    private ReadOnlySpan<char> Shown => value is null ? buffer.AsSpan(0, bufferLength) : value.AsSpan();

    private float MaxLineWidth(Rect rect) => wrap ? MathF.Max(0f, rect.Width) : float.PositiveInfinity;

    private void EnsureLines()
    {
        var rect = RectTransform.Rect;
        var ui = Scene.UI;
        if (!linesDirty && rect == linesRect && ui.TextMeasurerVersion == linesMeasurerVersion) return;
        linesDirty = false;
        linesRect = rect;
        linesMeasurerVersion = ui.TextMeasurerVersion;

        var measurer = ui.TextMeasurer;
        var size = fontSize;
        if (shrinkToFit)
        {
            while (size > minFontSize && !Fits(size, rect, measurer)) size = MathF.Max(minFontSize, size - 1f);
        }
        renderedFontSize = size;

        lines.Clear();
        TextLayout.Break(Shown, size, bold, MaxLineWidth(rect), measurer, lines);
        var lineHeight = measurer.LineHeight(size);
        var top = rect.Max.Y - (rect.Height - lines.Count * lineHeight) * alignment.FromTop();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var left = rect.X + (rect.Width - line.Width) * alignment.FromLeft();
            lines[i] = line with { TopLeft = new(left, top - i * lineHeight) };
        }
    }

    private bool Fits(float size, Rect rect, ITextMeasurer measurer)
    {
        var (count, widest) = TextLayout.Break(Shown, size, bold, MaxLineWidth(rect), measurer, null);
        return count * measurer.LineHeight(size) <= rect.Height && widest <= rect.Width;
    }

    private void Set<T>(ref T field, T newValue, bool affectsSize)
    {
        if (EqualityComparer<T>.Default.Equals(field, newValue)) return;
        field = newValue;
        Changed(affectsSize);
    }

    private void Changed(bool affectsSize)
    {
        linesDirty = true;
        if (affectsSize) LayoutUtility.MarkDirty(this);
    }
}
