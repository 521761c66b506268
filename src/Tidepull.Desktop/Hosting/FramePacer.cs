using System.Diagnostics;
using Raylib_cs;

namespace Tidepull.Desktop.Hosting;

/// <summary>Holds frames to a target rate and measures them: the time between frame starts and the time spent working.</summary>
internal sealed class FramePacer(double framesPerSecond)
{
    private readonly double period = 1.0 / framesPerSecond;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart;
    private double nextFrameAt;
    private double busySeconds;

    public int FrameCount { get; private set; }

    /// <summary>Seconds from the first frame's start to now.</summary>
    public double ElapsedSeconds => clock.Elapsed.TotalSeconds;

    /// <summary>Mean seconds per frame spent before waiting (stepping and drawing).</summary>
    public double MeanBusySeconds => FrameCount == 0 ? 0.0 : busySeconds / FrameCount;

    /// <summary>Marks the start of a frame and returns the seconds since the previous one began (0 for the first).</summary>
    public double BeginFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        var sincePrevious = FrameCount == 0 ? 0.0 : now - frameStart;
        frameStart = now;
        FrameCount++;
        return sincePrevious;
    }

    /// <summary>Waits until the next frame is due; a frame that ran late starts the schedule over rather than rushing to catch up.</summary>
    public void WaitForNextFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        busySeconds += now - frameStart;
        nextFrameAt += period;
        if (nextFrameAt > now) Raylib.WaitTime(nextFrameAt - now);
        else nextFrameAt = now;
    }
}
