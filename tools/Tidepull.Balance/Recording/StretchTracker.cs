namespace Tidepull.Balance.Recording;

/// <summary>
/// The longest stretch of play in which the player could buy no stat upgrade and won no challenge: it starts when the
/// last affordable upgrade is gone (or at a win, if nothing is affordable then) and ends when one is affordable again or
/// a challenge is won.
/// </summary>
internal sealed class StretchTracker
{
    private double? openSince;

    /// <summary>Seconds of the longest stretch so far; 0 before any.</summary>
    public double Longest { get; private set; }

    /// <summary>When the longest stretch began, in seconds of play.</summary>
    public double LongestStart { get; private set; }

    /// <summary>Takes in the moment <paramref name="seconds"/>: whether an upgrade is affordable and whether a challenge was just won.</summary>
    public void Observe(double seconds, bool upgradeAffordable, bool challengeWon)
    {
        if (upgradeAffordable || challengeWon) Close(seconds);
        if (!upgradeAffordable) openSince ??= seconds;
    }

    /// <summary>Ends the run at <paramref name="seconds"/>: an open stretch counts as far as it went.</summary>
    public void Close(double seconds)
    {
        if (openSince is not { } start) return;
        openSince = null;
        if (seconds - start <= Longest) return;
        Longest = seconds - start;
        LongestStart = start;
    }
}
