namespace Tidepull.Game.Utility;

/// <summary>
/// The player's four settings toggles, kept in the saved state. Both sound toggles act on the one master volume,
/// so the toggle applied last decides it: switching either off silences everything, switching either on restores it
/// to the level of the volume slider (<see cref="ComfortSettings.MasterVolumePercent"/>), and moving the slider while
/// that toggle is off keeps the silence.
/// </summary>
public sealed class GameSettings
{
    /// <summary>The master volume parameter of the audio mixer, in decibels.</summary>
    public const string MasterVolumeParameter = "MainVolume";

    /// <summary>Full volume, in decibels.</summary>
    public const float VolumeOnDecibels = 0f;

    /// <summary>Silence, in decibels.</summary>
    public const float VolumeOffDecibels = -80f;

    public enum SettingsType
    {
        music = 0,
        sfx = 1,
        haptics = 2,
        notification = 3,
    }

    /// <summary>Whether each setting is on; a new record has all four on, in this order.</summary>
    public SDictionary<SettingsType, bool> settingsState = new()
    {
        [SettingsType.music] = true,
        [SettingsType.sfx] = true,
        [SettingsType.haptics] = true,
        [SettingsType.notification] = true,
    };

    // Whether the sound toggle applied last is on: not saved, it follows from the toggles applied at start.
    private bool soundOn = true;

    /// <summary>Applies every stored setting in stored order without changing any; run before the first frame.</summary>
    public void InitialSetup()
    {
        foreach (var (type, _) in settingsState) SetState(type, false);
    }

    /// <summary>
    /// Flips the stored setting (and marks the saved state dirty) when <paramref name="invertState"/> is true, then
    /// applies it: music and sound effects set the mixer's master volume to the slider's level or silent; haptics and
    /// notifications are only stored.
    /// </summary>
    public void SetState(SettingsType settingsType, bool invertState)
    {
        var saveManager = SaveLoadManager.Required;
        if (invertState)
        {
            settingsState[settingsType] = !settingsState[settingsType];
            saveManager.SetDirty();
        }
        if (settingsType is SettingsType.music or SettingsType.sfx)
        {
            soundOn = settingsState[settingsType];
            ApplyVolume();
        }
    }

    /// <summary>Sets the mixer's master volume: silent while the sound toggle applied last is off, else the slider's level.</summary>
    public void ApplyVolume() =>
        GameServices.Required.Audio.SetMixerFloat(MasterVolumeParameter, soundOn ? DecibelsOf(ComfortSettings.MasterVolumePercent) : VolumeOffDecibels);

    /// <summary>
    /// The mixer level of a slider at <paramref name="percent"/>: the slider sets the amplitude, so 100 is full
    /// (0 dB), 50 half the amplitude (about -6 dB), 10 about -20 dB, and 0 silence.
    /// </summary>
    public static float DecibelsOf(int percent)
    {
        if (percent <= 0) return VolumeOffDecibels;
        var amplitude = Math.Min(percent, ComfortSettings.FullVolumePercent) / (float)ComfortSettings.FullVolumePercent;
        return Math.Max(VolumeOffDecibels, VolumeOnDecibels + 20f * MathF.Log10(amplitude));
    }
}
