using Tidepull.Engine.Platform;

namespace Tidepull.Balance.Simulation;

/// <summary>Sound output that plays and keeps nothing, so hours of pulls cost no memory.</summary>
internal sealed class SilentAudio : IAudioOutput
{
    public void PlayOneShot(AudioClip clip, float volume) { }

    public void SetMixerFloat(string name, float value) { }

    public bool TryGetMixerFloat(string name, out float value)
    {
        value = 0f;
        return false;
    }
}
