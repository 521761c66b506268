namespace Tidepull.Game.Audio.Synthesis;

/// <summary>
/// A two-pole resonant filter (12 dB per octave) with the usual low-, high- and band-pass responses. The setters keep
/// the state, so the frequency can sweep sample by sample; the direct form used here stays smooth while it does.
/// </summary>
/// <remarks>Frequencies are clamped into (0, Nyquist) and Q to at least 0.05, so any input gives a stable filter.</remarks>
public struct Biquad
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    /// <summary>Passes below <paramref name="cutoffHz"/> at unity gain; Q 0.707 is flat, higher Q peaks at the cutoff.</summary>
    public void SetLowPass(float cutoffHz, float q, int sampleRate)
    {
        var (cos, alpha) = Prepare(cutoffHz, q, sampleRate);
        Set((1f - cos) / 2f, 1f - cos, (1f - cos) / 2f, cos, alpha);
    }

    /// <summary>Passes above <paramref name="cutoffHz"/> at unity gain; blocks DC.</summary>
    public void SetHighPass(float cutoffHz, float q, int sampleRate)
    {
        var (cos, alpha) = Prepare(cutoffHz, q, sampleRate);
        Set((1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f, cos, alpha);
    }

    /// <summary>Unity gain at <paramref name="centerHz"/>, falling away on both sides; the bandwidth is the center over Q.</summary>
    public void SetBandPass(float centerHz, float q, int sampleRate)
    {
        var (cos, alpha) = Prepare(centerHz, q, sampleRate);
        Set(alpha, 0f, -alpha, cos, alpha);
    }

    public float Process(float input)
    {
        var output = b0 * input + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = input;
        y2 = y1;
        y1 = output;
        return output;
    }

    private static (float Cos, float Alpha) Prepare(float frequencyHz, float q, int sampleRate)
    {
        var nyquist = sampleRate / 2f;
        var frequency = Math.Clamp(frequencyHz, 1e-3f * nyquist, 0.999f * nyquist);
        var omega = MathF.Tau * frequency / sampleRate;
        return (MathF.Cos(omega), MathF.Sin(omega) / (2f * MathF.Max(q, 0.05f)));
    }

    private void Set(float n0, float n1, float n2, float cos, float alpha)
    {
        var a0 = 1f + alpha;
        b0 = n0 / a0;
        b1 = n1 / a0;
        b2 = n2 / a0;
        a1 = -2f * cos / a0;
        a2 = (1f - alpha) / a0;
    }
}
