namespace Tidepull.Game.Tests.Audio;

/// <summary>Plain measurements of sample buffers, written apart from the synthesis code so that they check it.</summary>
internal static class AudioMeasure
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples) sum += sample * (double)sample;
        return Math.Sqrt(sum / samples.Length);
    }

    public static double Mean(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples) sum += sample;
        return sum / samples.Length;
    }

    /// <summary>Half the rate of sign changes in Hz: the frequency of a pure tone, the brightness of noise.</summary>
    public static double ZeroCrossingFrequency(ReadOnlySpan<float> samples, int sampleRate)
    {
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f != samples[i] < 0f) crossings++;
        return crossings / 2.0 * sampleRate / samples.Length;
    }

    /// <summary>The amplitude of one frequency in the buffer (Goertzel), 1 for a full-scale sine at exactly that frequency.</summary>
    public static double ToneAmplitude(ReadOnlySpan<float> samples, double frequencyHz, int sampleRate)
    {
        var coefficient = 2 * Math.Cos(2 * Math.PI * frequencyHz / sampleRate);
        double previous = 0, beforePrevious = 0;
        foreach (var sample in samples)
        {
            var current = sample + coefficient * previous - beforePrevious;
            beforePrevious = previous;
            previous = current;
        }
        var power = previous * previous + beforePrevious * beforePrevious - coefficient * previous * beforePrevious;
        return 2 * Math.Sqrt(Math.Max(power, 0)) / samples.Length;
    }

    /// <summary>A slice of a buffer between two times in seconds.</summary>
    public static ReadOnlySpan<float> Between(float[] samples, int sampleRate, double fromSeconds, double toSeconds) =>
        samples.AsSpan((int)(fromSeconds * sampleRate), (int)((toSeconds - fromSeconds) * sampleRate));
}
