namespace Tidepull.Engine.Platform.Fakes;

/// <summary>A clock that stands still until a test moves it; time zones come from the system, or from <see cref="Zones"/>.</summary>
public sealed class FakeClock : IDeviceClock
{
    public DateTime UtcNow { get; set; } = new(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc);
    public double RealTimeSinceStartup { get; set; }
    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>Extra zones by identifier, consulted before the system's.</summary>
    public Dictionary<string, TimeZoneInfo> Zones { get; } = [];

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        RealTimeSinceStartup += span.TotalSeconds;
    }

    public TimeZoneInfo? FindTimeZone(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (Zones.TryGetValue(id, out var zone)) return zone;
        return TimeZoneInfo.TryFindSystemTimeZoneById(id, out zone) ? zone : null;
    }
}
