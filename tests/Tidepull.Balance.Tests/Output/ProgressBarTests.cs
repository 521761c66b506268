/*
 * Checks the text ProgressBar.Render makes from simulated, total and real seconds, and how often a
 * bar that may not redraw writes to its output.
 */
using Tidepull.Balance.Output;

namespace Tidepull.Balance.Tests.Output;

/// <summary>The progress line: the bar, the simulated time against the whole, the speed and the time left.</summary>
public sealed class ProgressBarTests
{
    /// <summary>
    /// Second row: 9000 of 36000 is a quarter, 7.5 of 30 cells, drawn as 8. 9000 s in 10 s is 900x,
    /// so the remaining 27000 s take 30 s. A total of 0 shows a full bar.
    /// </summary>
    [Theory]
    [InlineData(0.0, 36000.0, 0.0, "[------------------------------] 0:00:00 / 10:00:00  0x  ETA ?")]
    [InlineData(9000.0, 36000.0, 10.0, "[########----------------------] 2:30:00 / 10:00:00  900x  ETA 0:00:30")]
    [InlineData(36000.0, 36000.0, 40.0, "[##############################] 10:00:00 / 10:00:00  900x  ETA 0:00:00")]
    [InlineData(50.0, 0.0, 1.0, "[##############################] 0:00:50 / 0:00:00  50x  ETA 0:00:00")]
    public void The_line_shows_progress_speed_and_time_left(double simulated, double total, double real, string line) =>
        Assert.Equal(line, ProgressBar.Render(simulated, total, real));

    [Fact]
    public void Into_a_file_it_writes_a_line_at_each_tenth_only()
    {
        using var output = new StringWriter();
        var bar = new ProgressBar(output, totalSeconds: 100, redraw: false);

        for (var second = 1; second <= 100; second++) bar.Report(second);
        // Finish must not add an eleventh line after the report at 100.
        bar.Finish();

        Assert.Equal(10, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.DoesNotContain('\r', output.ToString());
    }
}
