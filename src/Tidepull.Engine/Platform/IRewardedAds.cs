namespace Tidepull.Engine.Platform;

/// <summary>The rewarded-video service: the player watches a video for a placement to earn a reward.</summary>
public interface IRewardedAds
{
    /// <summary>Raised with the placement when a video has been watched to the end and its reward is due.</summary>
    event Action<string>? RewardReceived;

    /// <summary>Shows a video; <paramref name="onClosed"/> gets true if it was watched to the end, false if closed early or unavailable.</summary>
    void ShowRewarded(string placement, Action<bool> onClosed);

    /// <summary>Opens the service's debugger screen, listing placements and what was shown, watched and declined.</summary>
    void ShowDebugger();
}
