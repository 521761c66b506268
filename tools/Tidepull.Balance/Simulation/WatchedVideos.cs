using Tidepull.Engine.Platform;

namespace Tidepull.Balance.Simulation;

/// <summary>Rewarded videos that are always watched to the end at once: the simulated player never skips one.</summary>
internal sealed class WatchedVideos : IRewardedAds
{
    public event Action<string>? RewardReceived;

    /// <summary>Videos shown so far.</summary>
    public int Watched { get; private set; }

    public void ShowRewarded(string placement, Action<bool> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        Watched++;
        RewardReceived?.Invoke(placement);
        onClosed(true);
    }

    public void ShowDebugger() { }
}
