namespace Tidepull.Desktop.Hosting;

/// <summary>The game seconds one frame of the window advances, from the wall-clock time since the previous frame.</summary>
internal static class FrameStep
{
    /// <summary>The longest step a slow or paused frame may take, in seconds, so the game never leaps ahead.</summary>
    public const double MaxSeconds = 0.1;

    /// <summary>
    /// The time since the previous frame, at most <see cref="MaxSeconds"/>; a clock that stepped back or gave no number
    /// counts as 0, so such a frame passes no game time.
    /// </summary>
    public static float Seconds(double sincePrevious) =>
        double.IsFinite(sincePrevious) && sincePrevious > 0.0 ? (float)Math.Min(sincePrevious, MaxSeconds) : 0f;
}
