namespace Tidepull.Game.Audio.Synthesis;

/// <summary>Whole-buffer steps that turn a mix of layers into a finished clip: DC blocking, soft clipping, peak levelling, edge fades.</summary>
public static class Signal
{
    /// <summary>
    /// The usual finishing chain: block DC, level to full scale, round the highest peaks with <see cref="SoftClip"/>
    /// at <paramref name="softClipDrive"/> (0 for none, which keeps tonal partials clean; 1 to 2 tames spiky noise),
    /// level to <paramref name="peak"/> (linear, below 1 to leave headroom) and fade the edges so the clip starts and
    /// ends at silence.
    /// </summary>
    public static void Finish(Span<float> samples, int sampleRate, float peak, float softClipDrive = 0f)
    {
        RemoveDc(samples, sampleRate);
        if (softClipDrive > 0f)
        {
            NormalizePeak(samples, 1f);
            SoftClip(samples, softClipDrive);
        }
        NormalizePeak(samples, peak);
        FadeEdges(samples, sampleRate, fadeInSeconds: 0.002f, fadeOutSeconds: 0.02f);
    }

    /// <summary>A high-pass well below hearing (<paramref name="cutoffHz"/>) that takes out any constant offset.</summary>
    public static void RemoveDc(Span<float> samples, int sampleRate, float cutoffHz = 20f)
    {
        var filter = new OnePoleFilter(cutoffHz, sampleRate);
        for (var i = 0; i < samples.Length; i++) samples[i] = filter.HighPass(samples[i]);
    }

    /// <summary>
    /// Bends every sample through tanh(drive·x) / tanh(drive): full scale stays full scale, quiet parts stay nearly
    /// linear and the loudest peaks round off instead of spiking. Drive above 0; larger bends harder.
    /// </summary>
    public static void SoftClip(Span<float> samples, float drive)
    {
        var scale = 1f / MathF.Tanh(drive);
        for (var i = 0; i < samples.Length; i++) samples[i] = scale * MathF.Tanh(drive * samples[i]);
    }

    /// <summary>Scales the buffer so its largest magnitude is <paramref name="peak"/>; a silent buffer stays silent.</summary>
    public static void NormalizePeak(Span<float> samples, float peak)
    {
        var largest = 0f;
        foreach (var sample in samples) largest = MathF.Max(largest, MathF.Abs(sample));
        if (largest == 0f) return;
        var gain = peak / largest;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Linear ramps from silence at the first sample and to silence at the last, each the given seconds long (0 for none).</summary>
    public static void FadeEdges(Span<float> samples, int sampleRate, float fadeInSeconds, float fadeOutSeconds)
    {
        var fadeIn = Math.Min(samples.Length, (int)(fadeInSeconds * sampleRate));
        for (var i = 0; i < fadeIn; i++) samples[i] *= i / (float)fadeIn;
        var fadeOut = Math.Min(samples.Length, (int)(fadeOutSeconds * sampleRate));
        for (var i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= i / (float)fadeOut;
    }
}
