using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Services;

/// <summary>
/// The rewarded-video service of the desktop build for now: every video counts as watched at once, so the game's
/// reward paths run; each request is logged.
/// </summary>
internal sealed class InstantRewardedAds(ILog log) : IRewardedAds
{
    private readonly List<string> shown = [];

    public event Action<string>? RewardReceived;

    public void ShowRewarded(string placement, Action<bool> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        shown.Add(placement);
        log.Info($"rewarded video '{placement}' watched");
        RewardReceived?.Invoke(placement);
        onClosed(true);
    }

    public void ShowDebugger() =>
        log.Info(shown.Count == 0 ? "rewarded videos: none shown" : $"rewarded videos shown: {string.Join(", ", shown)}");
}
