using System.Collections;
using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;
using Tidepull.Engine.Timing;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Audio;

/// <summary>Plays the fishing loop's six sound effects on one source and sets the master volume.</summary>
public sealed class AudioManager : Component
{
    /// <summary>One effect: its clip (none plays nothing), its volume in [0, 1] and seconds to wait before it plays.</summary>
    public readonly record struct AudioClipData(AudioClip? audioClip, float volume, float delay = 0f);

    public static AudioManager? Instance { get; private set; }

    public AudioClipData launch;
    public AudioClipData splash;
    public AudioClipData pull;
    public AudioClipData fishOut;
    public AudioClipData fishCollected;
    public AudioClipData coins;

    /// <summary>The mixer's master volume as authored, in decibels; read when the manager wakes.</summary>
    public float maxVolumeAttenuation;

    private IAudioOutput Output => Scene.Services.Audio;

    /// <summary>0 is silence (-80 dB), 1 the authored level.</summary>
    public void SetVolumeMaster(float volume) =>
        Output.SetMixerFloat(GameSettings.MasterVolumeParameter, Math.Clamp(volume, 0f, 1f) * (maxVolumeAttenuation + 80f) - 80f);

    public void PlayAudioClip(AudioClipData data)
    {
        if (data.audioClip is not { } clip) return;
        if (data.delay > 0f) StartCoroutine(PlayLater(clip, data.volume, data.delay));
        else Output.PlayOneShot(clip, data.volume);
    }

    public void PlayLaunchSound() => PlayAudioClip(launch);
    public void PlaySplashSound() => PlayAudioClip(splash);
    public void PlayPullSound() => PlayAudioClip(pull);
    public void PlayFishOutSound() => PlayAudioClip(fishOut);
    public void PlayFishCollectedSound() => PlayAudioClip(fishCollected);
    public void PlayCoinsSound() => PlayAudioClip(coins);

    protected override void Awake()
    {
        Instance = this;
        if (Output.TryGetMixerFloat(GameSettings.MasterVolumeParameter, out var authored)) maxVolumeAttenuation = authored;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private IEnumerator PlayLater(AudioClip clip, float volume, float delay)
    {
        yield return new WaitForSeconds(delay);
        Output.PlayOneShot(clip, volume);
    }
}
