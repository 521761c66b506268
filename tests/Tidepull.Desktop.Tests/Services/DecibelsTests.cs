/*
 * Checks decibels to gain, 10^(dB/20) to five decimals: -80 and below and NaN are silent, and a
 * boost such as 6 is held at 1.
 */
using Tidepull.Desktop.Services;

namespace Tidepull.Desktop.Tests.Services;

public class DecibelsTests
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(-79.9f, 0.000101f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(6f, 1f)]
    public void Mixer_decibels_become_linear_gain(float decibels, float gain) => Assert.Equal(gain, Decibels.ToGain(decibels), 5);
}
