namespace Tidepull.Game.Utility;

/// <summary>
/// Where the clock keeps the player's time zone: the saved state, which records the device's zone on the first
/// run and keeps it from then on.
/// </summary>
public interface IUserTimeZoneStore
{
    /// <summary>The identifier of the recorded time zone; null or empty until the first run records one.</summary>
    string? UserTimeZone { get; }

    /// <summary>Records <paramref name="timeZoneId"/> as the player's time zone and marks the saved state dirty.</summary>
    void RecordUserTimeZone(string timeZoneId);
}
