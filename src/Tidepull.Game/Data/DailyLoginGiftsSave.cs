namespace Tidepull.Game.Data;

/// <summary>The player's run of daily login prizes, kept in the saved state; every field 0 or false for a new player.</summary>
public sealed class DailyLoginGiftsSave
{
    /// <summary>Day of the month (1 to 31) of the last claim; 0 before any claim in the current run.</summary>
    public int lastClaimedDay;

    /// <summary>Index of the current day's prize, 0 to 9.</summary>
    public int currentStreak;

    /// <summary>The current day's prize has been claimed.</summary>
    public bool claimed;

    /// <summary>Cleared together with <see cref="claimed"/> at each new day.</summary>
    public bool claimed_RV;
}
