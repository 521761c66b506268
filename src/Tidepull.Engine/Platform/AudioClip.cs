namespace Tidepull.Engine.Platform;

/// <summary>A short sound as mono samples in [-1, 1] at a sample rate; the host turns it into a playable sound once.</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate)
{
    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public float LengthSeconds => Samples.Length / (float)SampleRate;
}
