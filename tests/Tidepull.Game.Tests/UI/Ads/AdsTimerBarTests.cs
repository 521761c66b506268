/*
 * Checks the countdown text in two ways: by stepping the game frame by frame and recording what
 * the pill shows, and by calling the formatter directly with chosen seconds.
 */
using Tidepull.Game.Tests.Fishing;
using Tidepull.Game.UI.Ads;

namespace Tidepull.Game.Tests.UI.Ads;

/// <summary>The countdown pill: whole seconds toward zero, and on past zero without a stop.</summary>
[Collection("Game state")]
public sealed class AdsTimerBarTests : IDisposable
{
    private readonly AdsOverlaysGame ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_countdown_from_three_and_a_half_seconds_reads_each_second_once_zero_for_two_and_then_below_zero()
    {
        var bar = ui.Parts.TimerBar;
        bar.initialTimer = 3.5f;
        var runs = new List<(string Text, int Frames)>();
        // Seven seconds at 60 frames each take the timer from 3.5 down to about -3.5.
        for (var frame = 0; frame < 7 * 60; frame++)
        {
            ui.Game.Step();
            var text = bar.timerText.Value;
            // Equal neighbours are merged into one run, so a text that came back later would make
            // an extra run and fail the comparison.
            if (runs.Count > 0 && runs[^1].Text == text) runs[^1] = (text, runs[^1].Frames + 1);
            else runs.Add((text, 1));
        }

        Assert.Equal(["00:03", "00:02", "00:01", "00:00", "00:-01", "00:-02", "00:-03"], runs.Select(run => run.Text));
        // The seventh run is cut off by the end of the loop, so its length says nothing.
        // Truncation makes "00:00" last from just under 1 to just above -1, hence two seconds.
        var seconds = runs.Take(6).Select(run => run.Frames * FishingGame.Frame).ToArray();
        Assert.Equal([0.5f, 1f, 1f, 2f, 1f, 1f], seconds, (expected, actual) => MathF.Abs(expected - actual) <= 1.5f * FishingGame.Frame);
    }

    [Theory]
    [InlineData(12.7f, "00:12")]
    [InlineData(5.2f, "00:05")]
    [InlineData(0.4f, "00:00")]
    [InlineData(-0.4f, "00:00")]
    [InlineData(-1.5f, "00:-01")]
    [InlineData(-123.9f, "00:-123")]
    [InlineData(75f, "00:75")] // no minutes are carried
    [InlineData(float.MinValue, "00:-2147483648")]
    public void The_seconds_are_truncated_toward_zero_and_written_with_at_least_two_digits(float seconds, string expected)
    {
        // The formatter fills the caller's buffer and returns the length used; the longest case
        // here needs 14 characters.
        Span<char> text = stackalloc char[AdsTimerBar.MaxTextLength];
        Assert.Equal(expected, new string(text[..AdsTimerBar.Format(seconds, text)]));
    }
}
