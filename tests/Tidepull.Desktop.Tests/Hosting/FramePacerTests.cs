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
}
