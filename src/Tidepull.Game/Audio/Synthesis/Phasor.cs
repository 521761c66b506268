namespace Tidepull.Game.Audio.Synthesis;

/// <summary>
/// A running phase in cycles that advances by frequency / sample rate each sample. Accumulating the phase (rather
/// than computing it from time) keeps a tone continuous while its pitch sweeps.
/// </summary>
public struct Phasor(double startPhase = 0)
{
    /// <summary>The phase of the next sample, in cycles within [0, 1).</summary>
    public double Phase { get; private set; } = startPhase - Math.Floor(startPhase);

    /// <summary>Returns the phase for this sample, then advances it by one sample at <paramref name="frequencyHz"/>.</summary>
    public double Next(double frequencyHz, int sampleRate)
    {
        var current = Phase;
        var next = current + frequencyHz / sampleRate;
        Phase = next - Math.Floor(next);
        return current;
    }
}
