using System.Diagnostics;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Holds frames to a target rate and measures them. The first frame (which makes every texture) is left out of
/// the rates, so they tell how the game runs once it is going. Unpaced, frames follow each other as fast as they are
/// made (for runs on a fixed time step, where the wall clock does not matter).
/// </summary>
internal sealed class FramePacer(double framesPerSecond, bool paced)
{
    private readonly double period = 1.0 / framesPerSecond;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double frameStart;
    private double nextFrameAt;
    private double firstFrameEnd;
    private double lastFrameEnd;
    private double busySeconds;

    public int FrameCount { get; private set; }

    /// <summary>Frames per second over the frames after the first; 0 until there are some.</summary>
    public double FramesPerSecond => FrameCount > 1 ? (FrameCount - 1) / (lastFrameEnd - firstFrameEnd) : 0.0;

    /// <summary>Mean seconds spent before waiting (input, step, drawing, presenting) per frame after the first.</summary>
    public double MeanBusySeconds => FrameCount > 1 ? busySeconds / (FrameCount - 1) : 0.0;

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
        if (FrameCount > 1) busySeconds += now - frameStart;
        nextFrameAt += period;
        if (paced && nextFrameAt > now) FrameSleep.For(nextFrameAt - now);
        else nextFrameAt = now;
        lastFrameEnd = clock.Elapsed.TotalSeconds;
        if (FrameCount == 1) firstFrameEnd = lastFrameEnd;
    }
}
