namespace Tidepull.Game.Audio.Synthesis;

/// <summary>
/// The simplest smoothing filter: each output moves a fixed share of the way toward the input. Its low-pass falls
/// 6 dB per octave above the cutoff; its high-pass is the input less the low-pass (used to block DC).
/// </summary>
public struct OnePoleFilter
{
    private float coefficient;
    private float state;

    /// <summary>A cutoff of 0 Hz or below holds the output at its current value; far above Nyquist passes the input through.</summary>
    public OnePoleFilter(float cutoffHz, int sampleRate) => SetCutoff(cutoffHz, sampleRate);

    /// <summary>Sets the -3 dB point in Hz; the state is kept, so the cutoff can move while the filter runs.</summary>
    public void SetCutoff(float cutoffHz, int sampleRate) =>
        coefficient = cutoffHz <= 0f ? 0f : 1f - MathF.Exp(-MathF.Tau * cutoffHz / sampleRate);

    public float LowPass(float input) => state += coefficient * (input - state);

    public float HighPass(float input) => input - LowPass(input);
}
