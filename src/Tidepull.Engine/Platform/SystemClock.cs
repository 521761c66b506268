/*
 * Reads UTC time and zones from the system, but measures elapsed time with a stopwatch, which
 * adjustments to the system clock do not move.
 */
using System.Diagnostics;

namespace Tidepull.Engine.Platform;

/// <summary>The real clock of the machine.</summary>
public sealed class SystemClock : IDeviceClock
{
    /// <summary>
    /// Starts with this object, so RealTimeSinceStartup counts from its construction.
    /// </summary>
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();

    public DateTime UtcNow => DateTime.UtcNow;
    public double RealTimeSinceStartup => sinceStart.Elapsed.TotalSeconds;
    public TimeZoneInfo LocalZone => TimeZoneInfo.Local;

    public TimeZoneInfo? FindTimeZone(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        return TimeZoneInfo.TryFindSystemTimeZoneById(id, out var zone) ? zone : null;
    }
}
