/*
 * Tests the steps that finish a clip, first one by one and then together through Signal.Finish,
 * and the strike that adds a ringing tone to a mix. The methods work in place on the array they
 * are given, so each test builds a simple signal with a known answer, runs one call and measures
 * the same array again.
 */
using Tidepull.Game.Audio.Synthesis;
using static Tidepull.Game.Tests.Audio.AudioMeasure;

namespace Tidepull.Game.Tests.Audio;

public class SignalTests
{
    private const int Rate = 44100;

    [Fact]
    public void Removing_dc_takes_out_an_offset_and_keeps_the_tone()
    {
        var samples = new float[Rate];
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.4f + 0.5f * MathF.Sin(MathF.Tau * 440f * i / Rate);

        Signal.RemoveDc(samples, Rate);

        // The second half holds exactly 220 cycles of the tone, so the tone itself averages to
        // zero and any mean left over is offset.
        var settled = samples.AsSpan(Rate / 2);
        Assert.Equal(0, Mean(settled), 3);
        Assert.Equal(0.5, Rms(settled) * Math.Sqrt(2), 2);
    }

    [Fact]
    public void Soft_clipping_keeps_full_scale_and_zero_and_lifts_quiet_parts_more_than_loud()
    {
        float[] samples = [-1f, -0.5f, 0f, 0.1f, 0.5f, 1f];

        Signal.SoftClip(samples, 1.5f);

        Assert.Equal(-1f, samples[0], 5);
        Assert.Equal(0f, samples[2], 5);
        Assert.Equal(1f, samples[5], 5);
        Assert.Equal(-samples[4], samples[1], 5);
        // Compares gains, output over input: 0.1 becoming 0.16 and 0.5 becoming 0.70 would be
        // gains of 1.6 and 1.4, which pass.
        Assert.True(samples[3] / 0.1f > samples[4] / 0.5f && samples[4] / 0.5f > 1f, string.Join(", ", samples));
    }

    [Fact]
    public void Normalizing_scales_the_largest_magnitude_to_the_peak()
    {
        float[] samples = [0.1f, -0.4f, 0.2f];

        Signal.NormalizePeak(samples, 0.8f);

        // The largest magnitude belongs to the negative sample, so the gain is 0.8 / 0.4 = 2.
        // Going by the largest value, 0.2, would give 4.
        Assert.Equal([0.2f, -0.8f, 0.4f], samples);
    }

    [Fact]
    public void Normalizing_silence_leaves_it_silent()
    {
        var samples = new float[8];

        // The peak here is zero, and dividing by it would fill the clip with NaN.
        Signal.NormalizePeak(samples, 0.8f);

        Assert.All(samples, sample => Assert.Equal(0f, sample));
    }

    [Theory]
    [InlineData(100, 0.001f, 0.002f)]
    [InlineData(100, 0f, 0.001f)]
    [InlineData(10, 1f, 1f)] // fades longer than the clip
    public void Fading_starts_and_ends_at_silence_and_leaves_the_middle(int length, float fadeIn, float fadeOut)
    {
        var samples = Enumerable.Repeat(1f, length).ToArray();

        Signal.FadeEdges(samples, Rate, fadeIn, fadeOut);

        Assert.Equal(fadeIn > 0f ? 0f : 1f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        var fadeInEnd = (int)(fadeIn * Rate);
        var fadeOutStart = length - (int)(fadeOut * Rate);
        // Only the second row has a middle, samples 0 to 55. In the first the fades take 44 and 88
        // of 100 samples and overlap, and in the third they outlast the clip, so there the edge
        // and range checks do the work.
        for (var i = fadeInEnd; i < fadeOutStart; i++) Assert.Equal(1f, samples[i]);
        Assert.All(samples, sample => Assert.InRange(sample, 0f, 1f));
    }

    [Fact]
    public void Finishing_levels_to_the_peak_with_no_offset_and_silent_edges()
    {
        var samples = new float[Rate / 4];
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.3f + 2f * MathF.Sin(MathF.Tau * 300f * i / Rate);

        Signal.Finish(samples, Rate, peak: 0.6f, softClipDrive: 1.5f);

        // The fades may trim a peak that fell at an edge, never add to one.
        Assert.InRange(Peak(samples), 0.57f, 0.6f);
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        Assert.InRange(Mean(samples.AsSpan(Rate / 10)), -0.01, 0.01);
    }

    [Fact]
    public void A_strike_adds_its_tone_from_its_start_and_rings_out_within_its_decay()
    {
        // A level other than zero shows that the strike adds to the mix and does not overwrite it.
        var mix = Enumerable.Repeat(0.25f, Rate).ToArray();
        Partial[] partials = [new(1f, 1f, 0.1f), new(3f, 0.5f, 0.05f)];

        Strike.Add(mix, Rate, startSeconds: 0.5f, fundamentalHz: 1000f, partials, gain: 0.5f);

        Assert.All(mix.AsSpan(0, Rate / 2).ToArray(), sample => Assert.Equal(0.25f, sample));
        var ring = Between(mix, Rate, 0.502, 0.522).ToArray();
        for (var i = 0; i < ring.Length; i++) ring[i] -= 0.25f;
        // The window holds whole cycles of both partials, 20 and 60, so neither disturbs the
        // other's reading. Dividing by the envelope undoes the decay, leaving the gain of 0.5.
        Assert.Equal(0.5, ToneAmplitude(ring, 1000, Rate) / Envelope.Exponential(0.01f, 0.1f), 0.05);
        Assert.True(ToneAmplitude(ring, 3000, Rate) > 0.05, "the upper partial is missing");
        Assert.All(Between(mix, Rate, 0.5 + Strike.Attack + 0.1001, 1.0).ToArray(), sample => Assert.Equal(0.25f, sample));
    }

    [Fact]
    public void A_strike_running_past_the_buffer_is_cut_at_its_end()
    {
        var mix = new float[Rate / 10];

        // Only 441 samples remain after the start, far fewer than the 0.5 s decay needs.
        Strike.Add(mix, Rate, startSeconds: 0.09f, fundamentalHz: 1000f, [new Partial(1f, 1f, 0.5f)], gain: 1f);

        Assert.True(Peak(mix.AsSpan(mix.Length - 200)) > 0.5f);
        Assert.Equal(0f, Peak(mix.AsSpan(0, (int)(0.09f * Rate))));
    }
}
