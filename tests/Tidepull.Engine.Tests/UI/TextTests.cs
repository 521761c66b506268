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
        Assert.Equal(40f, text.FontSize);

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
        Assert.Equal(2, text.Lines.Count);
        Assert.Equal(20f, text.LineHeight);

        rect.SizeDelta = new Vector2(40f, 200f);
        Assert.Equal(4, text.Lines.Count);
    }
}
