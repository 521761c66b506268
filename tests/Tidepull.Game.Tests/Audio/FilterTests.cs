/*
 * Checks the biquad and one-pole filters by what comes out of them, never by their coefficients.
 * The biquad tests build a filter through one helper and either measure its settled gain for a
 * tone or feed it noise at settings outside the usable range. The one-pole tests feed a step of
 * constant ones and compare the output with the theory of a first-order filter. Filters carry
 * state from sample to sample, so each test starts from a new one.
 */
using Tidepull.Engine.Platform;
using Tidepull.Game.Audio.Synthesis;
using static Tidepull.Game.Tests.Audio.AudioMeasure;

namespace Tidepull.Game.Tests.Audio;

public class FilterTests
{
    private const int Rate = 44100;

    public enum Response { LowPass, HighPass, BandPass }

    private static Biquad Filter(Response response, float frequency, float q)
    {
        var filter = new Biquad();
        switch (response)
        {
            case Response.LowPass: filter.SetLowPass(frequency, q, Rate); break;
            case Response.HighPass: filter.SetHighPass(frequency, q, Rate); break;
            default: filter.SetBandPass(frequency, q, Rate); break;
        }
        return filter;
    }

    /// <summary>The steady gain for a tone (0 Hz for a constant), after the filter has settled.</summary>
    private static double Gain(ref Biquad filter, float toneHz)
    {
        // Half a second is run and only the last quarter second measured, which leaves the
        // start-up transient out of the gain.
        var output = new float[Rate / 2];
        for (var i = 0; i < output.Length; i++)
            output[i] = filter.Process(toneHz == 0f ? 1f : MathF.Sin(MathF.Tau * toneHz * i / Rate));
        var settled = output.AsSpan(output.Length / 2);
        // A sine's RMS is its amplitude over √2, so multiplying by √2 gives the amplitude back: a
        // tone leaving at 0.5 has an RMS of 0.354. A constant has no such factor, and its sign is
        // dropped.
        return toneHz == 0f ? Math.Abs(Mean(settled)) : Rms(settled) * Math.Sqrt(2);
    }

    /// <summary>
    /// At the cutoff the low-pass gain equals q, hence 0.707 and 4.0. The band-pass peaks at 1
    /// whatever its q; three octaves below, at 250 Hz, about 0.063 still leaks, hence the wider
    /// tolerance of 0.07.
    /// </summary>
    [Theory]
    [InlineData(Response.LowPass, 1000f, 0.7071f, 0f, 1.0, 0.01)]
    [InlineData(Response.LowPass, 1000f, 0.7071f, 1000f, 0.707, 0.02)]
    [InlineData(Response.LowPass, 1000f, 4f, 1000f, 4.0, 0.1)]
    [InlineData(Response.LowPass, 1000f, 0.7071f, 10000f, 0.0, 0.015)]
    [InlineData(Response.HighPass, 1000f, 0.7071f, 0f, 0.0, 0.001)]
    [InlineData(Response.HighPass, 1000f, 0.7071f, 1000f, 0.707, 0.02)]
    [InlineData(Response.HighPass, 1000f, 0.7071f, 10000f, 1.0, 0.02)]
    [InlineData(Response.BandPass, 2000f, 2f, 2000f, 1.0, 0.01)]
    [InlineData(Response.BandPass, 2000f, 2f, 0f, 0.0, 0.001)]
    [InlineData(Response.BandPass, 2000f, 2f, 250f, 0.0, 0.07)]
    [InlineData(Response.BandPass, 2000f, 2f, 16000f, 0.0, 0.07)]
    public void A_biquad_passes_what_its_response_passes(Response response, float frequency, float q, float toneHz, double expectedGain, double tolerance)
    {
        var filter = Filter(response, frequency, q);

        Assert.Equal(expectedGain, Gain(ref filter, toneHz), tolerance);
    }

    /// <summary>
    /// Covers frequencies at zero, below it, at Nyquist (22050 Hz) and beyond, along with a q of
    /// zero or less.
    /// </summary>
    [Theory]
    [InlineData(Response.LowPass, 0f, 0.7f)]
    [InlineData(Response.LowPass, 30000f, 0.7f)]
    [InlineData(Response.HighPass, -50f, 0.7f)]
    [InlineData(Response.HighPass, 22050f, 0f)]
    [InlineData(Response.BandPass, 0f, -1f)]
    [InlineData(Response.BandPass, 1e6f, 0f)]
    public void A_biquad_set_past_its_range_stays_stable(Response response, float frequency, float q)
    {
        var filter = Filter(response, frequency, q);
        var noise = new WhiteNoise(new GameRandom(3));

        for (var i = 0; i < Rate; i++)
        {
            var output = filter.Process(noise.Next());
            Assert.True(float.IsFinite(output) && MathF.Abs(output) < 50f, $"sample {i} is {output}");
        }
    }

    [Fact]
    public void A_one_pole_low_pass_covers_all_but_one_over_e_of_a_step_in_one_time_constant()
    {
        const float cutoff = 100f;
        var filter = new OnePoleFilter(cutoff, Rate);
        // One time constant is 1/(2π · 100) s, about 1.59 ms or 70 samples, after which the step
        // should have reached 0.632.
        var timeConstantSamples = (int)MathF.Round(Rate / (MathF.Tau * cutoff));

        var output = 0f;
        for (var i = 0; i < timeConstantSamples; i++) output = filter.LowPass(1f);

        Assert.Equal(1f - 1f / MathF.E, output, 0.01f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-10f, 0f)]
    [InlineData(1e7f, 1f)]
    public void A_one_pole_low_pass_holds_at_zero_hertz_and_follows_far_above_nyquist(float cutoff, float expectedAfterStep)
    {
        var filter = new OnePoleFilter(cutoff, Rate);

        // The first call shows the jump from rest, the second that the output stays there.
        Assert.Equal(expectedAfterStep, filter.LowPass(1f), 5);
        Assert.Equal(expectedAfterStep, filter.LowPass(1f), 5);
    }

    [Fact]
    public void A_one_pole_high_pass_lets_a_step_through_then_settles_to_zero()
    {
        var filter = new OnePoleFilter(20f, Rate);

        Assert.Equal(1f, filter.HighPass(1f), 2);
        var output = 1f;
        // A quarter second is about 31 time constants at 20 Hz, ample for the step to die away.
        for (var i = 0; i < Rate / 4; i++) output = filter.HighPass(1f);
        Assert.Equal(0f, output, 3);
    }
}
