namespace Tidepull.Engine.Platform.Fakes;

/// <summary>
/// A rewarded-video service that answers at once with <see cref="WatchToEnd"/>, or holds the request in
/// <see cref="Pending"/> until the test calls <see cref="Finish"/>.
/// </summary>
public sealed class FakeRewardedAds : IRewardedAds
{
    public event Action<string>? RewardReceived;

    /// <summary>The outcome of the next videos: watched to the end (true) or closed early (false).</summary>
    public bool WatchToEnd { get; set; } = true;

    /// <summary>When set, videos wait for <see cref="Finish"/> instead of answering at once.</summary>
    public bool HoldRequests { get; set; }

    public List<string> Shown { get; } = [];
    public int DebuggerOpened { get; private set; }
    public (string Placement, Action<bool> OnClosed)? Pending { get; private set; }

    public void ShowRewarded(string placement, Action<bool> onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        Shown.Add(placement);
        if (HoldRequests) Pending = (placement, onClosed);
        else Close(placement, onClosed, WatchToEnd);
    }

    /// <summary>Ends the held video with the given outcome.</summary>
    public void Finish(bool watched)
    {
        if (Pending is not { } pending) throw new InvalidOperationException("no video is being shown");
        Pending = null;
        Close(pending.Placement, pending.OnClosed, watched);
    }

    public void ShowDebugger() => DebuggerOpened++;

    private void Close(string placement, Action<bool> onClosed, bool watched)
    {
        if (watched) RewardReceived?.Invoke(placement);
        onClosed(watched);
    }
}
