/*
 * Keeps audio calls in memory instead of sounding them: plays append to a list in call order,
 * while mixer values overwrite by name.
 */
namespace Tidepull.Engine.Platform.Fakes;

/// <summary>Records what would have been played and the mixer's parameters.</summary>
public sealed class FakeAudioOutput : IAudioOutput
{
    private readonly Dictionary<string, float> mixer = [];

    public List<(AudioClip Clip, float Volume)> Played { get; } = [];

    public void PlayOneShot(AudioClip clip, float volume) => Played.Add((clip, volume));
    public void SetMixerFloat(string name, float value) => mixer[name] = value;
    /// <summary>
    /// Returns false, with value 0, until SetMixerFloat has stored this exact, case-sensitive name.
    /// </summary>
    public bool TryGetMixerFloat(string name, out float value) => mixer.TryGetValue(name, out value);
}
