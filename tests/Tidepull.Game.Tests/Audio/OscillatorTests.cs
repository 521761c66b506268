/*
 * Tests the sources of sound: the waveform shapes, the phasor that drives them, and white noise.
 * Shapes are functions of a phase counted in cycles, so 0.25 is a quarter of the way through. The
 * phasor adds frequency over sample rate at each step and keeps the phase below one cycle, which
 * lets a sweep change pitch without a jump. Noise is judged by its statistics and by repeating for
 * a seed.
 */
using Tidepull.Engine.Platform;
using Tidepull.Game.Audio.Synthesis;
using static Tidepull.Game.Tests.Audio.AudioMeasure;

namespace Tidepull.Game.Tests.Audio;

public class OscillatorTests
{
    public enum Shape { Sine, Square, Triangle, Saw, QuarterPulse }

    /// <summary>
    /// QuarterPulse takes the default arm: a pulse that is high for the first quarter of the cycle.
    /// </summary>
    private static float Sample(Shape shape, double phase) => shape switch
    {
        Shape.Sine => Waveform.Sine(phase),
        Shape.Square => Waveform.Square(phase),
        Shape.Triangle => Waveform.Triangle(phase),
        Shape.Saw => Waveform.Saw(phase),
        _ => Waveform.Pulse(phase, 0.25f),
    };

    /// <summary>
    /// The saw starts at 0 and drops from 1 to -1 in mid-cycle. Negative phases must wrap upwards:
    /// -0.75 counts as 0.25, where the triangle is 1; a plain remainder would keep the minus sign.
    /// </summary>
    [Theory]
    [InlineData(Shape.Sine, 0, 0f)]
    [InlineData(Shape.Sine, 0.25, 1f)]
    [InlineData(Shape.Sine, 0.5, 0f)]
    [InlineData(Shape.Sine, 0.75, -1f)]
    [InlineData(Shape.Square, 0.1, 1f)]
    [InlineData(Shape.Square, 0.6, -1f)]
    [InlineData(Shape.Triangle, 0, 0f)]
    [InlineData(Shape.Triangle, 0.125, 0.5f)]
    [InlineData(Shape.Triangle, 0.25, 1f)]
    [InlineData(Shape.Triangle, 0.5, 0f)]
    [InlineData(Shape.Triangle, 0.75, -1f)]
    [InlineData(Shape.Saw, 0, 0f)]
    [InlineData(Shape.Saw, 0.25, 0.5f)]
    [InlineData(Shape.Saw, 0.5, -1f)]
    [InlineData(Shape.Saw, 0.75, -0.5f)]
    [InlineData(Shape.QuarterPulse, 0.2, 1f)]
    [InlineData(Shape.QuarterPulse, 0.3, -1f)]
    // Only the fraction of the phase counts, for whole cycles ahead or behind.
    [InlineData(Shape.Sine, 3.25, 1f)]
    [InlineData(Shape.Triangle, -0.75, 1f)]
    [InlineData(Shape.Saw, -1.75, 0.5f)]
    [InlineData(Shape.QuarterPulse, -0.9, 1f)]
    public void A_shape_takes_its_value_at_key_phases(Shape shape, double phase, float expected) =>
        Assert.Equal(expected, Sample(shape, phase), 4);

    [Fact]
    public void A_phasor_returns_the_phase_before_advancing_and_wraps_each_cycle()
    {
        var phasor = new Phasor(1.25);
        Assert.Equal(0.25, phasor.Phase, 9);

        Assert.Equal(0.25, phasor.Next(441, 44100), 9);
        Assert.Equal(0.26, phasor.Phase, 9);
        // Each step is 441 / 44100 = 0.01 of a cycle. With the step above these make 75, taking
        // 0.25 to 1.0, which must read as 0 and not as just under 1.
        for (var i = 1; i < 75; i++) phasor.Next(441, 44100);
        Assert.Equal(0.0, phasor.Phase, 9);
    }

    [Fact]
    public void A_tone_swept_through_a_phasor_stays_continuous()
    {
        // Computing the phase as time times a changing frequency would jump; accumulating it cannot.
        const int rate = 44100;
        var sweep = new Sweep(200f, 4000f, 0.2f);
        var phasor = new Phasor();
        var previous = 0f;
        var largestStep = 0f;
        // Runs for 0.25 s, past the sweep's 0.2 s, so the end of the sweep is covered too.
        for (var i = 0; i < rate / 4; i++)
        {
            var sample = Waveform.Sine(phasor.Next(sweep.At(i / (float)rate), rate));
            largestStep = MathF.Max(largestStep, MathF.Abs(sample - previous));
            previous = sample;
        }

        // A sine moves at most 2πf / rate per sample, 0.57 at 4000 Hz; the factor allows 1% for
        // rounding.
        Assert.True(largestStep <= MathF.Tau * 4000f / rate * 1.01f, $"step {largestStep}");
    }

    [Fact]
    public void White_noise_repeats_for_a_seed_and_spreads_evenly_over_minus_one_to_one()
    {
        var first = Draw(new WhiteNoise(new GameRandom(9)), 20000);
        var again = Draw(new WhiteNoise(new GameRandom(9)), 20000);
        var other = Draw(new WhiteNoise(new GameRandom(10)), 20000);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.InRange(Peak(first), 0.99f, 1f);
        // The mean of 20000 such draws strays by about 0.004, so 0.02 is a wide margin.
        Assert.InRange(Mean(first), -0.02, 0.02);
        Assert.InRange(Rms(first), 0.56, 0.60); // uniform on [-1, 1]: 1/√3 ≈ 0.577
    }

    private static float[] Draw(WhiteNoise noise, int count)
    {
        var samples = new float[count];
        for (var i = 0; i < count; i++) samples[i] = noise.Next();
        return samples;
    }
}
