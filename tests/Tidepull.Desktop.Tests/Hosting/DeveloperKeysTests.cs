/*
 * Presses one key in a fresh input state and checks which fake ad action DeveloperKeys.Apply
 * triggers, with F8 as the key that must do nothing.
 */
using Tidepull.Desktop.Hosting;
using Tidepull.Engine.Input;
using Tidepull.Engine.Platform.Fakes;

namespace Tidepull.Desktop.Tests.Hosting;

public class DeveloperKeysTests
{
    [Theory]
    [InlineData(Key.F9, 1, 0)]
    [InlineData(Key.F10, 0, 1)]
    [InlineData(Key.F8, 0, 0)]
    public void F9_plays_a_video_and_F10_opens_the_debugger(Key key, int videos, int debuggers)
    {
        var ads = new FakeRewardedAds();
        var log = new FakeLog();
        var input = new InputState();
        input.PressKey(key);

        new DeveloperKeys(ads, log).Apply(input);

        Assert.Equal(videos, ads.Shown.Count);
        Assert.Equal(debuggers, ads.DebuggerOpened);
        // Passes on an empty list, so the count above is what proves a video was shown. Only
        // videos write an info line.
        Assert.All(ads.Shown, placement => Assert.Equal(DeveloperKeys.VideoPlacement, placement));
        Assert.Equal(videos, log.Infos.Count);
    }
}
