using System.Diagnostics;
using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Tests.Hosting;

public class FramePacerTests
{
    [Fact]
    public void Unpaced_frames_do_not_wait_for_the_frame_rate()
    {
        // Paced at 60 per second, these frames would take half a second.
        var pacer = new FramePacer(60.0, paced: false);
        var clock = Stopwatch.StartNew();

        for (var i = 0; i < 30; i++)
        {
            pacer.BeginFrame();
            pacer.WaitForNextFrame();
        }

        Assert.Equal(30, pacer.FrameCount);
        Assert.True(clock.Elapsed.TotalSeconds < 0.25, $"30 unpaced frames took {clock.Elapsed.TotalMilliseconds:F0} ms");
    }

    [SkippableFact]
    public void Paced_frames_keep_the_frame_rate()
    {
        Skip.IfNot(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "elsewhere the window library's wait needs an open window");
        // 30 frames at 60 per second: half a second, the first frame's start included, however little each does.
        var pacer = new FramePacer(60.0, paced: true);
        var clock = Stopwatch.StartNew();

        for (var i = 0; i < 30; i++)
        {
            pacer.BeginFrame();
            pacer.WaitForNextFrame();
        }

        Assert.InRange(clock.Elapsed.TotalSeconds, 29 / 60.0, 5.0);
    }
}
