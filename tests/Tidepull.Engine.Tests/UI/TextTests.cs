/*
 * Checks how a label breaks, places, shrinks and stores its text. Sizes come from a measurer: the
 * built-in estimate takes 0.55 x the font size for a character and 1.2 x for a line, until a test
 * puts its own measurer in place. Lines, rendered size and line height are read straight from the
 * label after a change, with no frame in between, so each read has to reflect the latest text,
 * width and measurer. The last tests cover text set from a span of characters, which shares its
 * value with text set from a string.
 */
using System.Numerics;
using Tidepull.Engine.UI;

namespace Tidepull.Engine.Tests.UI;

public class TextTests
{
    // The fallback measurer at size 20: 11 px a character, 24 px a line.
    [Theory]
    [InlineData("Cast the line", 1000f, true, new[] { "Cast the line" })]
    [InlineData("Cast the line", 100f, true, new[] { "Cast the", "line" })]
    [InlineData("Cast the line", 100f, false, new[] { "Cast the line" })]
    [InlineData("Gold\nGems", 1000f, true, new[] { "Gold", "Gems" })]
    [InlineData("Gold\n\nGems", 1000f, true, new[] { "Gold", "", "Gems" })]
    [InlineData("Unbelievable", 50f, true, new[] { "Unbe", "liev", "able" })]
    [InlineData("", 100f, true, new string[0])]
    public void Lines_break_at_newlines_and_at_spaces_to_fit_the_width(string value, float width, bool wrap, string[] expected)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var text = scene.Box("label", canvas.Transform, Vector2.Zero, new Vector2(width, 200f)).GameObject
            .AddComponent<Text>(t => (t.Value, t.FontSize, t.Wrap) = (value, 20f, wrap));

        var lines = text.Lines;

        // At 100 px, "Cast the" takes 88 and the whole text 143, so it breaks at the space, which
        // belongs to neither line. A word wider than the box is cut instead: four characters take
        // 44 of 50 px and a fifth would need 55.
        Assert.Equal(expected, lines.Select(line => text.GetLineText(line).ToString()));
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 0f, 200f)]
    [InlineData(Alignment.MiddleCenter, 100f - 22f, 100f + 24f)]
    [InlineData(Alignment.LowerRight, 200f - 44f, 48f)]
    public void The_block_of_lines_is_placed_by_the_alignment(Alignment alignment, float firstLeft, float firstTop)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        // 200 x 200 with the pivot at the lower-left, so local and canvas points agree.
        var text = scene.Box("label", canvas.Transform, Vector2.Zero, new Vector2(200f, 200f)).GameObject
            .AddComponent<Text>(t => (t.Value, t.FontSize, t.Alignment) = ("Gold\nGems", 20f, alignment));

        var lines = text.Lines;

        // Two lines make a block 48 high, and each is 44 wide. Centred, the left edge is 100 - 22
        // = 78 and the top 100 + 24 = 124; at the lower right they are 156 and 48.
        UITestKit.AssertVector(new Vector2(firstLeft, firstTop), lines[0].TopLeft);
        Assert.Equal(firstTop - 24f, lines[1].TopLeft.Y, 3);
        Assert.Equal(44f, lines[0].Width, 3);
    }

    [Fact]
    public void Shrink_to_fit_lowers_the_drawn_size_until_the_text_fits_but_not_below_the_minimum()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var text = scene.Box("price", canvas.Transform, Vector2.Zero, new Vector2(110f, 40f)).GameObject
            .AddComponent<Text>(t => (t.Value, t.FontSize, t.Wrap, t.ShrinkToFit) = ("1234567890", 40f, false, true));

        // Ten characters in 110 px: 0.55 x size x 10 <= 110 first at size 20.
        Assert.Equal(20f, text.RenderedFontSize);
        // Shrinking changes only the size that is drawn, and the size that was asked for is kept.
        Assert.Equal(40f, text.FontSize);

        // At 30 the text needs 165 px and no longer fits, but the minimum wins. The size was read
        // before, so the new minimum has to trigger a fresh calculation.
        text.MinFontSize = 30f;
        Assert.Equal(30f, text.RenderedFontSize);
    }

    private sealed class MonospaceMeasurer : ITextMeasurer
    {
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize;
        public float LineHeight(float fontSize) => fontSize * 2f;
    }

    [Fact]
    public void The_hosts_measurer_replaces_the_estimate_and_lines_follow_it_and_the_rectangle()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var rect = scene.Box("label", canvas.Transform, Vector2.Zero, new Vector2(100f, 200f));
        var text = rect.GameObject.AddComponent<Text>(t => (t.Value, t.FontSize) = ("ab cd ef gh", 10f));
        Assert.Single(text.Lines);

        scene.UI.TextMeasurer = new MonospaceMeasurer();
        // The text has 11 characters: 60.5 px by the estimate, which fits in 100, but 110 by this
        // measurer, so "gh" moves to a second line.
        Assert.Equal(2, text.Lines.Count);
        Assert.Equal(20f, text.LineHeight);

        rect.SizeDelta = new Vector2(40f, 200f);
        // In 40 px even two words need 50, so each of the four gets its own line.
        Assert.Equal(4, text.Lines.Count);
    }

    // Each step sets the label's text, through a string ("=...") or through characters ("~..."); the label then shows
    // the last one set, in its value and in its lines.
    [Theory]
    [InlineData(new[] { "~35/100" }, "35/100")]
    [InlineData(new[] { "=Gold", "~12" }, "12")]
    [InlineData(new[] { "~a longer text than before", "~34/100" }, "34/100")]
    [InlineData(new[] { "~34/100", "=Exhausted" }, "Exhausted")]
    [InlineData(new[] { "~34/100", "~" }, "")]
    public void Characters_set_by_span_are_shown_until_other_text_replaces_them(string[] steps, string shown)
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var text = scene.Box("label", canvas.Transform, Vector2.Zero, new Vector2(1000f, 200f)).GameObject.AddComponent<Text>();

        foreach (var step in steps)
        {
            // The first character picks the way the text is set and is cut off. A lone "~" passes
            // an empty span, which has to clear the label.
            if (step[0] == '=') text.Value = step[1..];
            else text.SetIfChanged(step.AsSpan(1));
        }

        Assert.Equal(shown, string.Concat(text.Lines.Select(line => text.GetLineText(line).ToString())));
        Assert.Equal(shown, text.Value);
    }

    [Fact]
    public void A_copied_label_keeps_its_own_characters()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var text = scene.Box("label", canvas.Transform, Vector2.Zero, new Vector2(1000f, 200f)).GameObject.AddComponent<Text>();
        text.SetIfChanged("12");

        var copy = scene.Instantiate(text.GameObject, canvas.Transform).GetComponent<Text>()!;
        // The new text is as long as the old one, so a buffer shared between the two labels would
        // show up as "34" in both.
        copy.SetIfChanged("34");

        Assert.Equal(("12", "34"), (text.Value, copy.Value));
    }

    [Fact]
    public void A_label_refreshed_with_changing_characters_allocates_nothing_once_its_buffer_holds_the_longest()
    {
        using var scene = TestScenes.Create();
        var canvas = scene.CreateCanvas("canvas");
        var text = scene.Box("label", canvas.Transform, Vector2.Zero, new Vector2(1000f, 200f)).GameObject.AddComponent<Text>();
        // This local function is called directly and never turned into a delegate, so capturing
        // the label allocates nothing that would spoil the count.
        void Show(int stamina)
        {
            // The longest text, "100/100", takes 7 of the 8 characters.
            Span<char> characters = stackalloc char[8];
            stamina.TryFormat(characters, out var written);
            characters[written++] = '/';
            "100".CopyTo(characters[written..]);
            text.SetIfChanged(characters[..(written + 3)]);
            // Reading the lines makes line breaking part of what is measured.
            _ = text.Lines;
        }
        // The longest text goes first, so the buffers reach their full size before counting
        // starts.
        Show(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var stamina = 99; stamina >= 0; stamina--) Show(stamina);

        // The counter covers this thread only, so work elsewhere cannot disturb it. All hundred
        // refreshes show a new number, so none is skipped as unchanged.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("0/100", text.Value);
    }
}
