namespace Tidepull.Engine.UI;

/// <summary>
/// Measures text in the font the host draws with, so wrapping, layout and hit tests agree with what is drawn.
/// The host sets it on <see cref="UISystem.TextMeasurer"/>; without one, <see cref="ApproximateTextMeasurer"/> is used.
/// Sizes are canvas pixels.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The width of one line of <paramref name="text"/> (no line breaks) at <paramref name="fontSize"/>.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>The distance from one line's top to the next line's top at <paramref name="fontSize"/>.</summary>
    float LineHeight(float fontSize);
}

/// <summary>A font-free estimate for headless runs: every character is 0.55 × the size wide (bold 0.6 ×), lines 1.2 × the size.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize * (bold ? 0.6f : 0.55f);

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
