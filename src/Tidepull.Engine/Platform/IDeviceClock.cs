namespace Tidepull.Engine.Platform;

/// <summary>The device's clocks and time zones.</summary>
public interface IDeviceClock
{
    /// <summary>The current date and time in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>Wall-clock seconds since the application started.</summary>
    double RealTimeSinceStartup { get; }

    /// <summary>The device's own time zone.</summary>
    TimeZoneInfo LocalZone { get; }

    /// <summary>The system time zone with this identifier, or null when the system does not know it.</summary>
    TimeZoneInfo? FindTimeZone(string id);
}
