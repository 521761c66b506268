namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Where the window opens and how small it may get, from the monitors' work areas (the desktop less its panels).
/// A first start opens the largest 9:16 window that fits nine tenths of the work area, 720x1280 at most, centred;
/// a remembered window comes back where it was, made to fit fully on the monitor it mostly lay on (or, when that
/// monitor is gone, centred on the current one); a size from the command line is kept as given, centred.
/// </summary>
internal static class WindowPlacement
{
    /// <summary>The smallest window whose text stays readable.</summary>
    public const int ReadableWidth = 360, ReadableHeight = 640;

    /// <summary>The window's shape in whole steps, so a default window has no letterbox bars.</summary>
    private const int StepWidth = 9, StepHeight = 16;

    /// <summary>The preferred window in steps: 720x1280, the virtual screen at two thirds of its size.</summary>
    private const int PreferredSteps = 80;

    /// <summary>Of the work area, what the default window may take: the rest leaves room for its frame.</summary>
    private const double ShareOfWorkArea = 0.9;

    /// <summary>The window at start and the smallest size it may be resized to.</summary>
    public readonly record struct Choice(PixelRect Window, int MinimumWidth, int MinimumHeight);

    /// <param name="requested">The size given on the command line, or null.</param>
    /// <param name="remembered">The window as the last run left it, or null.</param>
    /// <param name="workAreas">Every monitor's work area; there is at least one.</param>
    /// <param name="current">The monitor the window opened on: the home of a new or homeless window.</param>
    public static Choice Choose((int Width, int Height)? requested, PixelRect? remembered, IReadOnlyList<PixelRect> workAreas, int current)
    {
        var home = workAreas[Math.Clamp(current, 0, workAreas.Count - 1)];
        if (requested is (int width, int height))
            return new Choice(Centred(width, height, home), Math.Min(ReadableWidth, width), Math.Min(ReadableHeight, height));
        if (remembered is { } window)
        {
            var area = MostOverlapped(window, workAreas);
            var (areaMinimumWidth, areaMinimumHeight) = MinimumSize(area ?? home);
            var fitted = Fitted(window, area ?? home, areaMinimumWidth, areaMinimumHeight);
            // Left on a monitor that is gone: its size comes back, in the middle of the current monitor.
            if (area is null) fitted = Centred(fitted.Width, fitted.Height, home);
            return new Choice(fitted, areaMinimumWidth, areaMinimumHeight);
        }
        var size = Default(home);
        var (minimumWidth, minimumHeight) = MinimumSize(home);
        return new Choice(Centred(size.Width, size.Height, home), minimumWidth, minimumHeight);
    }

    /// <summary>
    /// The largest 9:16 window in nine tenths of the work area, 720x1280 at most. Where that would be smaller than the
    /// readable size, the readable size if the whole work area holds it: on a screen too small even for that, a window
    /// that is seen whole, frame and all, is worth more than larger text.
    /// </summary>
    private static (int Width, int Height) Default(PixelRect workArea)
    {
        var steps = Math.Min(PreferredSteps, StepsIn(workArea.Width * ShareOfWorkArea, workArea.Height * ShareOfWorkArea));
        if (steps * StepWidth < ReadableWidth && StepsIn(workArea.Width, workArea.Height) * StepWidth >= ReadableWidth)
            steps = ReadableWidth / StepWidth;
        steps = Math.Max(1, steps);
        return (steps * StepWidth, steps * StepHeight);
    }

    /// <summary>The readable size, or the default window where the work area is too small for it.</summary>
    private static (int Width, int Height) MinimumSize(PixelRect workArea)
    {
        var (width, height) = Default(workArea);
        return (Math.Min(ReadableWidth, width), Math.Min(ReadableHeight, height));
    }

    private static int StepsIn(double width, double height) => (int)Math.Min(width / StepWidth, height / StepHeight);

    /// <summary>The work area the window covers most, or null when it lies on none.</summary>
    private static PixelRect? MostOverlapped(PixelRect window, IReadOnlyList<PixelRect> workAreas)
    {
        PixelRect? best = null;
        long bestOverlap = 0;
        foreach (var area in workAreas)
        {
            var overlap = window.Overlap(area);
            if (overlap > bestOverlap) (best, bestOverlap) = (area, overlap);
        }
        return best;
    }

    /// <summary>The window shrunk, keeping its shape, to fit the work area, no smaller than the minimum, and moved fully inside.</summary>
    private static PixelRect Fitted(PixelRect window, PixelRect area, int minimumWidth, int minimumHeight)
    {
        var scale = Math.Min(1.0, Math.Min((double)area.Width / window.Width, (double)area.Height / window.Height));
        var width = Math.Min(Math.Max((int)(window.Width * scale), minimumWidth), area.Width);
        var height = Math.Min(Math.Max((int)(window.Height * scale), minimumHeight), area.Height);
        return new PixelRect(Math.Clamp(window.X, area.X, area.Right - width), Math.Clamp(window.Y, area.Y, area.Bottom - height), width, height);
    }

    /// <summary>Centred on the work area; a window larger than it keeps its top-left corner (and title bar) on it.</summary>
    private static PixelRect Centred(int width, int height, PixelRect area) =>
        new(Math.Max(area.X, area.X + (area.Width - width) / 2), Math.Max(area.Y, area.Y + (area.Height - height) / 2), width, height);
}
