using Tidepull.Engine.Input;
using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Hosting;

/// <summary>
/// Keys for trying things by hand, on with <c>--dev</c>: F9 plays a rewarded video for the placement
/// <see cref="VideoPlacement"/> (its outcome goes to the log, and a watched one pays its reward like any other),
/// F10 opens the rewarded-video debugger screen. Read from the game's input before each step.
/// </summary>
internal sealed class DeveloperKeys
{
    public const string VideoPlacement = "dev";

    private readonly IRewardedAds ads;
    private readonly ILog log;
    private readonly Action<bool> onVideoClosed;

    public DeveloperKeys(IRewardedAds ads, ILog log)
    {
        this.ads = ads;
        this.log = log;
        onVideoClosed = LogOutcome;
    }

    public void Apply(InputState input)
    {
        if (input.IsKeyPressed(Key.F9)) ads.ShowRewarded(VideoPlacement, onVideoClosed);
        if (input.IsKeyPressed(Key.F10)) ads.ShowDebugger();
    }

    private void LogOutcome(bool watched) => log.Info(watched ? "developer video watched" : "developer video declined");
}
