using System.Numerics;
using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Services;

/// <summary>
/// The rewarded-video service of the desktop. Depending on its <see cref="AdsMode"/> a request plays the stand-in
/// video over the game, or is answered at once as watched or declined. Videos and the debugger screen are overlays
/// that the host drives with <see cref="Step"/> while <see cref="IsShowing"/> is true (the game is paused meanwhile)
/// and draws over the game. Every request is counted per placement for the debugger screen.
/// </summary>
internal sealed class DesktopRewardedAds(AdsMode mode, ILog log) : IRewardedAds
{
    private readonly List<PlacementCounts> placements = [];
    private Action<bool>? onVideoClosed;

    public event Action<string>? RewardReceived;

    public AdsMode Mode { get; } = mode;

    /// <summary>The virtual screen the overlays are laid out on, in pixels; the host sets the scene's.</summary>
    public Vector2 ScreenSize { get; set; } = new(1080f, 1920f);

    /// <summary>The video playing, or null.</summary>
    public StandInVideo? Video { get; private set; }

    /// <summary>The debugger screen, or null when closed. It shows over a playing video.</summary>
    public AdsDebuggerScreen? Debugger { get; private set; }

    public bool IsShowing => Video is not null || Debugger is not null;

    /// <summary>Counts per placement, in the order placements were first asked for.</summary>
    public IReadOnlyList<PlacementCounts> Placements => placements;

    /// <summary>
    /// Answers at once in the instant modes; otherwise starts the stand-in video, and <paramref name="onClosed"/> runs
    /// from <see cref="Step"/> when it closes. A request while a video plays is declined at once.
    /// </summary>
    public void ShowRewarded(string placement, Action<bool> onClosed)
    {
        ArgumentNullException.ThrowIfNull(placement);
        ArgumentNullException.ThrowIfNull(onClosed);
        CountsOf(placement).Shown++;
        if (Mode == AdsMode.Video && Video is null)
        {
            Video = new StandInVideo(placement, ScreenSize);
            onVideoClosed = onClosed;
            log.Info($"rewarded video '{placement}' playing");
            return;
        }
        if (Mode == AdsMode.Video) log.Info($"rewarded video '{placement}' declined: another video is playing");
        Answer(placement, onClosed, Mode == AdsMode.Instant);
    }

    /// <summary>Opens the debugger screen with the counts as they stand now.</summary>
    public void ShowDebugger() => Debugger = new AdsDebuggerScreen(Mode, placements, ScreenSize);

    /// <summary>
    /// One frame of the overlay on top (the debugger screen, else the video): advances it by
    /// <paramref name="deltaSeconds"/>, follows the player's input, and reports a video that closed.
    /// </summary>
    public void Step(float deltaSeconds, in OverlayInput input)
    {
        if (Debugger is { } debugger)
        {
            debugger.Step(input);
            if (debugger.IsClosed) Debugger = null;
            return;
        }
        if (Video is not { } video) return;
        video.Step(deltaSeconds, input);
        if (!video.IsClosed) return;
        var onClosed = onVideoClosed!;
        Video = null;
        onVideoClosed = null;
        Answer(video.Placement, onClosed, video.Watched);
    }

    /// <summary>Counts the outcome, then pays the reward and reports it; a fault in the game's handlers is logged, never left to stop the service.</summary>
    private void Answer(string placement, Action<bool> onClosed, bool watched)
    {
        var counts = CountsOf(placement);
        if (watched) counts.Watched++;
        else counts.Declined++;
        log.Info($"rewarded video '{placement}' {(watched ? "watched" : "declined")}");
        if (watched) Run(() => RewardReceived?.Invoke(placement), "reward");
        Run(() => onClosed(watched), "close");
    }

    private void Run(Action handler, string what)
    {
        try
        {
            handler();
        }
        catch (Exception exception)
        {
            log.Error($"rewarded video {what} handler failed: {exception}");
        }
    }

    private PlacementCounts CountsOf(string placement)
    {
        foreach (var counts in placements)
            if (counts.Placement == placement) return counts;
        var added = new PlacementCounts(placement);
        placements.Add(added);
        return added;
    }
}
