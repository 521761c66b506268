using System.Diagnostics;
using System.Globalization;

namespace Tidepull.Balance.Output;

/// <summary>
/// The run's progress on the console: a bar, the simulated time against the whole, the speed (simulated seconds per
/// real second) and the time left. On a terminal it redraws one line at most ten times a second; into a file it
/// writes a line at every tenth of the run.
/// </summary>
internal sealed class ProgressBar(TextWriter output, double totalSeconds, bool redraw)
{
    private const int BarWidth = 30;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastDrawn = double.NegativeInfinity;
    private int lastTenth;

    public void Report(double simulatedSeconds)
    {
        ArgumentNullException.ThrowIfNull(output);
        var real = watch.Elapsed.TotalSeconds;
        if (redraw)
        {
            if (real - lastDrawn < 0.1 && simulatedSeconds < totalSeconds) return;
            lastDrawn = real;
            output.Write("\r" + Render(simulatedSeconds, totalSeconds, real));
            return;
        }
        var tenth = (int)(10 * simulatedSeconds / totalSeconds);
        if (tenth <= lastTenth) return;
        lastTenth = tenth;
        output.WriteLine(Render(simulatedSeconds, totalSeconds, real));
    }

    /// <summary>Ends the bar's line on a terminal.</summary>
    public void Finish()
    {
        if (redraw && lastDrawn > double.NegativeInfinity) output.WriteLine();
    }

    /// <summary>"[#######-------] 2:30:00 / 10:00:00  1450x  ETA 0:00:21".</summary>
    public static string Render(double simulatedSeconds, double totalSeconds, double realSeconds)
    {
        var share = totalSeconds > 0 ? Math.Clamp(simulatedSeconds / totalSeconds, 0, 1) : 1;
        var filled = (int)Math.Round(share * BarWidth);
        var speed = realSeconds > 0 ? simulatedSeconds / realSeconds : 0;
        var left = speed > 0 ? (totalSeconds - simulatedSeconds) / speed : double.NaN;
        var eta = double.IsFinite(left) ? TimeText.Clock(left) : "?";
        return string.Create(CultureInfo.InvariantCulture,
            $"[{new string('#', filled)}{new string('-', BarWidth - filled)}] {TimeText.Clock(simulatedSeconds)} / {TimeText.Clock(totalSeconds)}  {speed:0}x  ETA {eta}");
    }
}
