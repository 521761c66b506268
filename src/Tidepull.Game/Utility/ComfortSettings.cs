using Tidepull.Engine.Platform;
using Tidepull.Engine.SceneGraph;

namespace Tidepull.Game.Utility;

/// <summary>
/// The player's comfort settings: reduced motion (no camera shake or zoom, no flicker of the fever frame), the
/// notation of large numbers and the master volume. They belong to the player, not to the progress, so they are
/// kept in the platform's preferences rather than the save file; each change is written at once (the volume when the
/// slider is let go). Read through the static properties, which cost nothing per frame and give the defaults when
/// no game runs.
/// </summary>
public sealed class ComfortSettings : Component
{
    public const string ReducedMotionKey = "settings.reducedMotion";
    public const string NotationKey = "settings.numberNotation";
    public const string MasterVolumeKey = "settings.masterVolume";

    /// <summary>The master volume is kept in whole percent; this is full volume, the default.</summary>
    public const int FullVolumePercent = 100;

    /// <summary>The names the notations are stored under, by value.</summary>
    private static readonly string[] NotationNames = ["short", "scientific", "engineering"];

    private bool reducedMotion;
    private NumberNotation notation;
    private int masterVolumePercent = FullVolumePercent;

    public static ComfortSettings? Instance { get; private set; }

    public static bool ReducedMotion => Instance?.reducedMotion ?? false;

    public static NumberNotation Notation => Instance?.notation ?? NumberNotation.Short;

    /// <summary>The master volume in whole percent, 0 (silence) to <see cref="FullVolumePercent"/>.</summary>
    public static int MasterVolumePercent => Instance?.masterVolumePercent ?? FullVolumePercent;

    /// <summary>Raised after the notation changed, so counters that show a number until it changes can write it again.</summary>
    public static event Action? NotationChanged;

    public void SetReducedMotion(bool on)
    {
        reducedMotion = on;
        Preferences.SetInt(ReducedMotionKey, on ? 1 : 0);
    }

    public void SetNotation(NumberNotation shown)
    {
        notation = Enum.IsDefined(shown) ? shown : NumberNotation.Short;
        Preferences.SetString(NotationKey, NotationNames[(int)notation]);
        NotationChanged?.Invoke();
    }

    /// <summary>
    /// Sets the master volume (clamped to 0 to 100 percent) and applies it at once through the sound toggles; it is
    /// written to the preferences only when <paramref name="keep"/>, so a slider being dragged does not rewrite the file every frame.
    /// </summary>
    public void SetMasterVolume(int percent, bool keep)
    {
        masterVolumePercent = Math.Clamp(percent, 0, FullVolumePercent);
        SaveLoadManager.Instance?.playerData.gameSettings.ApplyVolume();
        if (keep) Preferences.SetInt(MasterVolumeKey, masterVolumePercent);
    }

    protected override void Awake()
    {
        Instance = this;
        reducedMotion = Preferences.GetInt(ReducedMotionKey) != 0;
        // An unknown name (from a newer or hand-edited file) reads as the default.
        notation = (NumberNotation)Math.Max(0, Array.IndexOf(NotationNames, Preferences.GetString(NotationKey)));
        masterVolumePercent = Math.Clamp(Preferences.GetInt(MasterVolumeKey, FullVolumePercent), 0, FullVolumePercent);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private IPreferences Preferences => Scene.Services.Preferences;
}
