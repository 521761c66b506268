using Raylib_cs;
using Tidepull.Engine.Platform;

namespace Tidepull.Desktop.Services;

/// <summary>
/// Sound through the window library's audio device. Each clip becomes a few playable voices the first time it
/// plays, so quick repeats overlap instead of cutting each other off. Without a sound card every call does nothing.
/// </summary>
internal sealed class RaylibAudio : IAudioOutput, IDisposable
{
    public const string MainVolume = "MainVolume";

    /// <summary>Voices per clip: a pull every quarter second with clips up to a second long still overlaps cleanly.</summary>
    private const int VoicesPerClip = 4;

    private readonly Dictionary<AudioClip, ClipVoices> voices = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, float> mixer = new(StringComparer.Ordinal);
    private readonly ILog log;

    public RaylibAudio(ILog log)
    {
        this.log = log;
        // Without a sound card the device fails anyway, and the sound library prints dozens of lines on the way.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            log.Info("audio off: no sound card (/dev/snd is missing)");
            return;
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) log.Warning("audio off: the audio device could not be opened");
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!Raylib.IsAudioDeviceReady()) return;
        if (!voices.TryGetValue(clip, out var clipVoices))
        {
            clipVoices = ClipVoices.Load(clip);
            voices.Add(clip, clipVoices);
            if (clipVoices.Count == 0) log.Warning($"sound '{clip.Name}' could not be loaded");
        }
        if (clipVoices.Count == 0) return;
        var sound = clipVoices.Next();
        if (!Raylib.IsSoundValid(sound)) return;
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
    }

    public void SetMixerFloat(string name, float value)
    {
        mixer[name] = value;
        if (name == MainVolume && Raylib.IsAudioDeviceReady()) Raylib.SetMasterVolume(Decibels.ToGain(value));
    }

    public bool TryGetMixerFloat(string name, out float value) => mixer.TryGetValue(name, out value);

    public void Dispose()
    {
        foreach (var clipVoices in voices.Values) clipVoices.Unload();
        voices.Clear();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }

    /// <summary>One loaded sound and its aliases (which share its samples), played in turn.</summary>
    private sealed class ClipVoices
    {
        private readonly Sound[] sounds;
        private int next;

        private ClipVoices(Sound[] sounds) => this.sounds = sounds;

        public int Count => sounds.Length;

        public static unsafe ClipVoices Load(AudioClip clip)
        {
            if (clip.Samples.Length == 0 || clip.SampleRate <= 0) return new ClipVoices([]);
            Sound source;
            fixed (float* samples = clip.Samples)
            {
                // 32-bit samples are floats to the sound library; it copies them into the device's format.
                var wave = new Wave { SampleCount = (uint)clip.Samples.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 32, Channels = 1, Data = samples };
                source = Raylib.LoadSoundFromWave(wave);
            }
            // An alias of an invalid sound crashes the process: check before making any.
            if (!Raylib.IsSoundValid(source)) return new ClipVoices([]);
            var sounds = new Sound[VoicesPerClip];
            sounds[0] = source;
            for (var i = 1; i < sounds.Length; i++) sounds[i] = Raylib.LoadSoundAlias(source);
            return new ClipVoices(sounds);
        }

        public Sound Next()
        {
            var sound = sounds[next];
            next = (next + 1) % sounds.Length;
            return sound;
        }

        public void Unload()
        {
            for (var i = sounds.Length - 1; i >= 1; i--)
                if (Raylib.IsSoundValid(sounds[i])) Raylib.UnloadSoundAlias(sounds[i]);
            if (sounds.Length > 0 && Raylib.IsSoundValid(sounds[0])) Raylib.UnloadSound(sounds[0]);
        }
    }
}
