using Tidepull.Engine.Platform;
using Tidepull.Game.Tests.UI.Screens;
using Tidepull.Game.UI.Settings;
using Tidepull.Game.Utility;
using Tidepull.Game.Vibration;
using SettingsType = Tidepull.Game.Utility.GameSettings.SettingsType;

namespace Tidepull.Game.Tests.UI.LiveFeaturePopups;

/// <summary>The settings popup: each toggle takes effect at once, shows the saved setting, and is kept after a restart.</summary>
[Collection("Game state")]
public sealed class SettingsPopupTests : IDisposable
{
    private readonly PlatformServices services = PlatformServices.CreateFakes(seed: 7);
    private LiveFeaturePopupsGame ui;

    public SettingsPopupTests()
    {
        ui = new LiveFeaturePopupsGame(services);
        ui.Open(ui.Settings.Popup);
    }

    public void Dispose()
    {
        ui.Dispose();
        Directory.Delete(services.DataDirectory, recursive: true);
    }

    private SettingsPopup Popup => ui.Settings.Popup;

    private float MasterVolume => ui.Game.Audio.TryGetMixerFloat(GameSettings.MasterVolumeParameter, out var volume) ? volume : float.NaN;

    private bool Saved(SettingsType type) => ui.Game.Player.gameSettings.settingsState[type];

    private SettingsCell CellOf(SettingsType type) => ui.Settings.Cells.Single(cell => cell.settingsType == type);

    private static string NameOf(SettingsType type) => SettingsPopupLayout.Rows.Single(row => row.Type == type).Name;

    private void Press(SettingsType type) => ui.Game.Press(Popup.GameObject, NameOf(type));

    [Fact]
    public void Pressing_music_twice_silences_then_restores_the_mixer_and_leaves_the_setting_as_it_was()
    {
        Assert.Equal((true, true, GameSettings.VolumeOnDecibels), (Saved(SettingsType.music), CellOf(SettingsType.music).toggleCheck.ActiveSelf, MasterVolume));
        Assert.False(Popup.ShouldShowNotificationBadge());

        Press(SettingsType.music);
        Assert.Equal((false, false, GameSettings.VolumeOffDecibels), (Saved(SettingsType.music), CellOf(SettingsType.music).toggleCheck.ActiveSelf, MasterVolume));

        Press(SettingsType.music);
        Assert.Equal((true, true, GameSettings.VolumeOnDecibels), (Saved(SettingsType.music), CellOf(SettingsType.music).toggleCheck.ActiveSelf, MasterVolume));
    }

    [Theory]
    [InlineData(SettingsType.music)]
    [InlineData(SettingsType.sfx)]
    [InlineData(SettingsType.haptics)]
    [InlineData(SettingsType.notification)]
    public void A_toggle_switches_only_its_own_setting_and_takes_effect_at_once(SettingsType type)
    {
        Press(type);

        Assert.All(ui.Settings.Cells, cell => Assert.Equal((cell.settingsType != type, cell.settingsType != type), (Saved(cell.settingsType), cell.toggleCheck.ActiveSelf)));
        var sound = type is SettingsType.music or SettingsType.sfx;
        Assert.Equal(sound ? GameSettings.VolumeOffDecibels : GameSettings.VolumeOnDecibels, MasterVolume);
        ui.Game.Haptics.Played.Clear();
        HapticFeedback.Impact(HapticFeedback.ImpactFeedback.Heavy);
        Assert.Equal(type == SettingsType.haptics ? 0 : 1, ui.Game.Haptics.Played.Count);
    }

    [Fact]
    public void Settings_switched_off_stay_off_after_a_restart()
    {
        Press(SettingsType.sfx);
        Press(SettingsType.haptics);
        ui.Dispose();

        ui = new LiveFeaturePopupsGame(services);
        ui.Open(Popup);

        Assert.Equal([true, false, false, true], SettingsPopupLayout.Rows.Select(row => Saved(row.Type)));
        Assert.Equal([true, false, false, true], ui.Settings.Cells.Select(cell => cell.toggleCheck.ActiveSelf));
        Assert.Equal(GameSettings.VolumeOffDecibels, MasterVolume);
        ui.Game.Haptics.Played.Clear();
        HapticFeedback.Impact(HapticFeedback.ImpactFeedback.Heavy);
        Assert.Empty(ui.Game.Haptics.Played);
    }
}
