using Tidepull.Desktop.Hosting;

namespace Tidepull.Desktop.Tests.Hosting;

public class FrameStepTests
{
    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(0.016, 0.016f)]
    [InlineData(0.1, 0.1f)]
    [InlineData(2.5, 0.1f)]                         // a long pause steps no more than the longest step
    [InlineData(-0.016, 0f)]                        // the clock stepped back
    [InlineData(-1e300, 0f)]
    [InlineData(double.NaN, 0f)]
    [InlineData(double.PositiveInfinity, 0f)]
    [InlineData(double.NegativeInfinity, 0f)]
    public void A_frame_steps_the_time_since_the_previous_one_capped_and_never_backwards(double sincePrevious, float expected)
    {
        Assert.Equal(expected, FrameStep.Seconds(sincePrevious));
    }
}
