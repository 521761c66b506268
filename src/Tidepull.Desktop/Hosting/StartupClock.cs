using System.Diagnostics;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// The time since the process started, for the verbose log's start-up lines, so they read as one timeline from the
/// same origin as a whole-process measurement; read only when they are written.
/// </summary>
internal static class StartupClock
{
    private static readonly Lazy<DateTime> Started = new(() =>
    {
        using var process = Process.GetCurrentProcess();
        return process.StartTime.ToUniversalTime();
    });

    public static double Milliseconds => (DateTime.UtcNow - Started.Value).TotalMilliseconds;
}
