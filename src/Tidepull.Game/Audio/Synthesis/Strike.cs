namespace Tidepull.Game.Audio.Synthesis;

/// <summary>One sine partial of a struck tone: its frequency as a multiple of the fundamental, its gain and its ring time in seconds (to -60 dB).</summary>
public readonly record struct Partial(float Ratio, float Gain, float DecaySeconds);

/// <summary>
/// A struck tone (bell, chime, coin, ratchet tooth): sine partials of one fundamental, each with its own ring time,
/// added into a buffer. Integer ratios sound tonal; ratios off the harmonic series sound metallic.
/// </summary>
public static class Strike
{
    /// <summary>The rise of every strike in seconds: quick, but long enough not to click.</summary>
    public const float Attack = 0.002f;

    /// <summary>
    /// Adds a strike into <paramref name="mix"/> beginning at <paramref name="startSeconds"/>, with
    /// <paramref name="fundamentalHz"/> in Hz and an overall linear <paramref name="gain"/>; whatever would fall past
    /// the end of the buffer is left out.
    /// </summary>
    public static void Add(Span<float> mix, int sampleRate, float startSeconds, float fundamentalHz, ReadOnlySpan<Partial> partials, float gain)
    {
        var start = (int)(startSeconds * sampleRate);
        foreach (var partial in partials)
        {
            var phasor = new Phasor();
            var frequency = fundamentalHz * partial.Ratio;
            var ringSamples = (int)((Attack + partial.DecaySeconds) * sampleRate);
            var end = Math.Min(mix.Length, start + ringSamples);
            for (var i = Math.Max(start, 0); i < end; i++)
            {
                var time = (i - start) / (float)sampleRate;
                var level = Envelope.Percussive(time, Attack, partial.DecaySeconds);
                mix[i] += gain * partial.Gain * level * Waveform.Sine(phasor.Next(frequency, sampleRate));
            }
        }
    }
}
