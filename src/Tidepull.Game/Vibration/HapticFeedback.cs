/*
 * Plays a platform vibration matched to an impact's strength, and does nothing while no save
 * manager exists or the haptics setting is off.
 */
using Tidepull.Engine.Platform;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Vibration;

/// <summary>Turns the fishing loop's impacts into device vibrations, if the player allows vibration.</summary>
public static class HapticFeedback
{
    public enum ImpactFeedback
    {
        Light = 0,
        Medium = 1,
        Heavy = 2,
    }

    public static void Impact(ImpactFeedback impactFeedbackType)
    {
        if (SaveLoadManager.Instance is not { } save) return;
        // The lookup relies on the entry StartingEntries.Fill adds for each settings type.
        if (!save.playerData.gameSettings.settingsState[GameSettings.SettingsType.haptics]) return;
        // Light and any undefined value play Tick.
        GameServices.Required.Haptics.Play(impactFeedbackType switch
        {
            ImpactFeedback.Heavy => HapticEffect.HeavyClick,
            ImpactFeedback.Medium => HapticEffect.Click,
            _ => HapticEffect.Tick,
        });
    }
}
