/*
 * Drives the settings popup through a running game and compares three things after each press or
 * drag: the saved value, what the widgets show, and what the mixer or the haptics do. The
 * constructor opens the popup on one set of fake platform services. The restart tests dispose that
 * game and build a second one on the same services, so whatever the second game shows was read
 * back from storage. The helper properties go through the ui field on each call and so follow the
 * new game after a restart. The toggles belong to the player's save, while volume, notation and
 * reduced motion go through ComfortSettings to the preferences.
 */
using System.Numerics;
using Tidepull.Engine.Platform;
using Tidepull.Engine.UI;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Tests.UI.Screens;
using Tidepull.Game.UI.Settings;
using Tidepull.Game.Utility;
using Tidepull.Game.Vibration;
using SettingsType = Tidepull.Game.Utility.GameSettings.SettingsType;

namespace Tidepull.Game.Tests.UI.LiveFeaturePopups;

/// <summary>
/// The settings popup: each toggle takes effect at once, shows the saved setting, and is kept after a restart; so do
/// the comfort settings, kept in the preferences: reduced motion, the number notation and the master volume.
/// </summary>
[Collection("Game state")]
public sealed class SettingsPopupTests : IDisposable
{
    /// <summary>
    /// Outlives each game built on it: a restart test hands the same instance to the second game,
    /// which finds there the data directory and preferences the first one left.
    /// </summary>
    private readonly PlatformServices services = PlatformServices.CreateFakes(seed: 7);
    /// <summary>
    /// Not readonly, because the restart tests replace it; Dispose then releases whichever game is
    /// current.
    /// </summary>
    private LiveFeaturePopupsGame ui;

    public SettingsPopupTests()
    {
        ui = new LiveFeaturePopupsGame(services);
        ui.Open(ui.Settings.Popup);
    }

    public void Dispose()
    {
        // The game is disposed before its data directory is deleted, so the directory does not
        // vanish under a running game.
        ui.Dispose();
        Directory.Delete(services.DataDirectory, recursive: true);
    }

    private SettingsPopup Popup => ui.Settings.Popup;

    /// <summary>
    /// NaN stands for a parameter the mixer does not have. It equals none of the expected levels,
    /// so a missing parameter fails the assertion instead of passing as silence.
    /// </summary>
    private float MasterVolume => ui.Game.Audio.TryGetMixerFloat(GameSettings.MasterVolumeParameter, out var volume) ? volume : float.NaN;

    private bool Saved(SettingsType type) => ui.Game.Player.gameSettings.settingsState[type];

    /// <summary>
    /// Single throws when a type has no cell or two cells, so each use also checks that the cell is
    /// unique.
    /// </summary>
    private SettingsCell CellOf(SettingsType type) => ui.Settings.Cells.Single(cell => cell.settingsType == type);

    private static string NameOf(SettingsType type) => SettingsPopupLayout.Rows.Single(row => row.Type == type).Name;

    /// <summary>
    /// Finds the control by the name its layout row gives it, so a renamed row needs no change
    /// here.
    /// </summary>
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

        // All four settings start on, so only the pressed one may read false. After pressing sfx,
        // its cell must give (false, false) and the other three (true, true), both in the save and
        // on the check mark.
        Assert.All(ui.Settings.Cells, cell => Assert.Equal((cell.settingsType != type, cell.settingsType != type), (Saved(cell.settingsType), cell.toggleCheck.ActiveSelf)));
        // Music and sfx both act on the one master volume, so either of them silences it; haptics
        // and notification must leave it at full.
        var sound = type is SettingsType.music or SettingsType.sfx;
        Assert.Equal(sound ? GameSettings.VolumeOffDecibels : GameSettings.VolumeOnDecibels, MasterVolume);
        // Drops anything played up to here, including by the press itself, so the count covers
        // only the impact on the next line.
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
        // Popup is evaluated here against the new ui, so this opens the second game's popup.
        ui.Open(Popup);

        // In row order. The two false values are the pressed sfx and haptics, so the assertion
        // also relies on those being the middle rows.
        Assert.Equal([true, false, false, true], SettingsPopupLayout.Rows.Select(row => Saved(row.Type)));
        Assert.Equal([true, false, false, true], ui.Settings.Cells.Select(cell => cell.toggleCheck.ActiveSelf));
        // Music is still on, yet sfx alone being off keeps the mixer silent.
        Assert.Equal(GameSettings.VolumeOffDecibels, MasterVolume);
        ui.Game.Haptics.Played.Clear();
        HapticFeedback.Impact(HapticFeedback.ImpactFeedback.Heavy);
        Assert.Empty(ui.Game.Haptics.Played);
    }

    private VolumeCell Volume => ui.Settings.Volume;

    /// <summary>
    /// Read afresh on each use, so it belongs to the current game's slider also after a restart.
    /// </summary>
    private Rect Track => ((RectTransform)Volume.slider.Track!).WorldBounds;

    /// <summary>The point at <paramref name="fraction"/> of the volume track's width, level with it.</summary>
    private Vector2 AlongTrack(float fraction) => new(Track.X + fraction * Track.Width, Track.Center.Y);

    /// <summary>Presses on the slider at <paramref name="from"/>, moves to <paramref name="to"/> over six frames and lets go there.</summary>
    private void Drag(float from, float to)
    {
        var input = ui.Game.Scene.Input;
        // Seven held frames: step 0 presses at the start and step 6 reaches the end. From 0.2 to
        // 0.9, step 3 is at 0.55. Each position needs its own game step, or the slider would see
        // only the last one.
        for (var step = 0; step <= 6; step++)
        {
            input.SetPointer(AlongTrack(from + (to - from) * step / 6f), held: true);
            ui.Game.Step();
        }
        // Letting go at the same point leaves the value alone; the extra frame delivers the
        // release, which is when the volume is stored.
        input.SetPointer(AlongTrack(to), held: false);
        ui.Game.Step();
    }

    /// <summary>
    /// Null until a volume has been stored, which the write-on-release test relies on.
    /// </summary>
    private string? StoredVolume => services.Preferences.GetString(ComfortSettings.MasterVolumeKey);

    /// <summary>
    /// The decibels follow 20 * log10(fraction): 0.25 gives -12.0412 and 0.5 gives -6.0206. Zero
    /// has no finite logarithm, so it maps to the off level instead.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0, GameSettings.VolumeOffDecibels)]
    [InlineData(1f, 0.25f, 25, -12.0412f)]
    [InlineData(0f, 0.5f, 50, -6.0206f)]
    [InlineData(0.2f, 0.9f, 90, -0.9151f)]
    // Past the track's end the slider stays at its limit.
    [InlineData(0.5f, 1.3f, 100, GameSettings.VolumeOnDecibels)]
    [InlineData(0.5f, -0.4f, 0, GameSettings.VolumeOffDecibels)]
    public void The_volume_slider_sets_the_mixer_where_it_is_let_go_and_keeps_it_after_a_restart(float from, float to, int percent, float decibels)
    {
        Drag(from, to);

        Assert.Equal((percent, percent + "%"), (ComfortSettings.MasterVolumePercent, Volume.percentText.Value));
        Assert.Equal(decibels, MasterVolume, 3);
        Assert.Equal(percent.ToString(System.Globalization.CultureInfo.InvariantCulture), StoredVolume);

        ui.Dispose();
        ui = new LiveFeaturePopupsGame(services);
        ui.Open(Popup);

        // The new slider gets its value from the stored whole percent, so 25 comes back as 0.25.
        Assert.Equal((percent / 100f, percent + "%"), (Volume.slider.Value, Volume.percentText.Value));
        Assert.Equal(decibels, MasterVolume, 3);
    }

    [Fact]
    public void The_volume_follows_the_slider_as_it_moves_and_is_written_only_when_it_is_let_go()
    {
        var input = ui.Game.Scene.Input;
        // The press takes hold at the right end, at full volume, so the loop below is one
        // continuous drag to 0.8, 0.6, 0.4 and 0.2.
        input.SetPointer(AlongTrack(1f), held: true);
        ui.Game.Step();
        var heard = new List<float>();
        for (var step = 1; step <= 4; step++)
        {
            input.SetPointer(AlongTrack(1f - step * 0.2f), held: true);
            ui.Game.Step();
            heard.Add(MathF.Round(MasterVolume, 2));
        }
        // The pointer is still held: four moves have changed the mixer, but nothing may have
        // reached the preferences.
        Assert.Null(StoredVolume);

        input.SetPointer(AlongTrack(0.2f), held: false);
        ui.Game.Step();

        // 20 * log10 of 0.8, 0.6, 0.4 and 0.2, rounded to two places; one value per frame shows
        // that the mixer kept up with the pointer.
        Assert.Equal([-1.94f, -4.44f, -7.96f, -13.98f], heard);
        Assert.Equal("20", StoredVolume);
    }

    [Fact]
    public void The_sound_toggles_silence_the_slider_level_and_bring_it_back()
    {
        Drag(1f, 0.5f);
        // Kept to show at the end that the toggles bring back the later level of 25 percent and
        // not this earlier one.
        var half = GameSettings.DecibelsOf(50);

        Press(SettingsType.sfx);
        Assert.Equal(GameSettings.VolumeOffDecibels, MasterVolume);

        // Moved while silenced, the slider keeps the silence and sets the level the toggle brings back.
        Drag(0.5f, 0.25f);
        Assert.Equal((25, GameSettings.VolumeOffDecibels), (ComfortSettings.MasterVolumePercent, MasterVolume));

        Press(SettingsType.sfx);
        Assert.Equal(GameSettings.DecibelsOf(25), MasterVolume);

        // Off and on again with the other sound toggle: the level must come from the slider
        // whichever toggle restores it.
        Press(SettingsType.music);
        Press(SettingsType.music);
        Assert.Equal(GameSettings.DecibelsOf(25), MasterVolume);
        Assert.NotEqual(half, MasterVolume);
    }

    [Fact]
    public void Reduced_motion_and_the_notation_take_effect_at_once_and_are_kept_after_a_restart_outside_the_save_file()
    {
        var gold = ui.Game.Design.resources.Keys.First(resource => resource.resourceName == "Gold");
        // 12,345 reads differently in each notation: 12.3K, 1.23e4 and 12.3e3.
        ui.Game.Player.resources[gold.GetSave()] = 12_345;
        // The amount was put straight into the player's data, so the save has to be marked as
        // changed for the gold to be there after the restart, and the counter refreshed by hand.
        SaveLoadManager.Required.SetDirty();
        var counter = ResourcesManager.Instance!.resourcesFrames[gold];
        counter.RefreshText();
        Assert.Equal(("12.3K", "Short", "e.g. 12.3M", false), (counter.resourceText.Value, ui.Settings.Notation.nameText.Value,
            ui.Settings.Notation.exampleText.Value, ui.Settings.ReducedMotion.toggleCheck.ActiveSelf));

        // From here on the test no longer refreshes the counter, so its new text must come from
        // the notation press alone.
        ui.Game.Press(Popup.GameObject, SettingsPopupLayout.ReducedMotionName);
        ui.Game.Press(Popup.GameObject, "Notation");
        Assert.Equal(("1.23e4", "Scientific", "e.g. 1.23e7"), (counter.resourceText.Value, ui.Settings.Notation.nameText.Value, ui.Settings.Notation.exampleText.Value));
        ui.Game.Press(Popup.GameObject, "Notation");
        Assert.Equal(("12.3e3", "Engineering", true, true), (counter.resourceText.Value, ui.Settings.Notation.nameText.Value,
            ui.Settings.ReducedMotion.toggleCheck.ActiveSelf, ComfortSettings.ReducedMotion));
        // Disposing first means the preferences and the save file are read as the closed game left
        // them. ReadAllText throws if no save file was written.
        ui.Dispose();
        Assert.Equal(("engineering", "1"), (services.Preferences.GetString(ComfortSettings.NotationKey), services.Preferences.GetString(ComfortSettings.ReducedMotionKey)));
        Assert.DoesNotContain("engineering", File.ReadAllText(services.DataDirectory + SaveLoadManager.fileName), StringComparison.Ordinal);

        ui = new LiveFeaturePopupsGame(services);
        ui.Open(Popup);

        Assert.Equal((true, NumberNotation.Engineering, "Engineering", true), (ComfortSettings.ReducedMotion, ComfortSettings.Notation,
            ui.Settings.Notation.nameText.Value, ui.Settings.ReducedMotion.toggleCheck.ActiveSelf));
        // Looked up again by name, because gold and counter belong to the disposed game.
        var goldCounter = ResourcesManager.Instance!.resourcesFrames.Single(pair => pair.Key.resourceName == "Gold").Value;
        Assert.Equal("12.3e3", goldCounter.resourceText.Value);

        // The third press wraps round: Short, Scientific, Engineering, then Short again.
        ui.Game.Press(Popup.GameObject, "Notation");
        Assert.Equal(NumberNotation.Short, ComfortSettings.Notation);
    }
}
