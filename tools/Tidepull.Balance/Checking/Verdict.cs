namespace Tidepull.Balance.Checking;

/// <summary>How a run measured against one pacing target.</summary>
public enum Verdict
{
    Met,
    Missed,

    /// <summary>The run ended before the moment could be judged: it does not count as met.</summary>
    TooShort,
}
