namespace Tidepull.Engine.Platform;

/// <summary>Sound output: one-shot clips through a mixer whose exposed parameters (such as "MainVolume", in dB) can be set.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once, over whatever is playing; <paramref name="volume"/> is linear in [0, 1].</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Sets an exposed mixer parameter; "MainVolume" is the master volume in decibels (0 = full, -80 = silent).</summary>
    void SetMixerFloat(string name, float value);

    bool TryGetMixerFloat(string name, out float value);
}
