/*
 * Checks how the settings toggles reach the master volume and the save. A TestGame supplies the
 * player's settings, the save and a fake audio output, from which the tests read the volume back.
 * States are either written straight into the map and applied by a SettingsManager during a step,
 * or changed through SetState, which acts at once and marks the save dirty.
 */
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;
using static Tidepull.Game.Utility.GameSettings;

namespace Tidepull.Game.Tests.Utility;

[Collection("Game state")]
public sealed class GameSettingsTests : IDisposable
{
    private readonly TestGame game = new(new TestCatalogue());

    public void Dispose() => game.Dispose();

    private GameSettings Settings => game.Player.gameSettings;

    /// <summary>
    /// NaN means that the parameter was never set, which lets a test tell an untouched mixer from
    /// any real volume.
    /// </summary>
    private float Volume => ((FakeAudioOutput)game.Services.Audio).TryGetMixerFloat(MasterVolumeParameter, out var volume) ? volume : float.NaN;

    [Theory]
    [InlineData(true, true, VolumeOnDecibels)]
    [InlineData(true, false, VolumeOffDecibels)]
    [InlineData(false, true, VolumeOnDecibels)]
    [InlineData(false, false, VolumeOffDecibels)]
    public void At_start_the_sound_effects_toggle_decides_the_volume(bool music, bool sfx, float volume)
    {
        // Writing to the map bypasses SetState, so the save is still clean when the manager
        // applies the states.
        Settings.settingsState[SettingsType.music] = music;
        Settings.settingsState[SettingsType.sfx] = sfx;
        game.Scene.CreateObject("settings").AddComponent<SettingsManager>();

        game.Step();

        Assert.Equal(volume, Volume);
        Assert.False(game.Save.dirty, "applying the settings changes none of them");
    }

    [Fact]
    public void Either_sound_toggle_switched_off_silences_everything_and_switched_on_restores_it()
    {
        Settings.InitialSetup();

        Settings.SetState(SettingsType.music, true);
        Assert.Equal((false, true, VolumeOffDecibels), (Settings.settingsState[SettingsType.music], Settings.settingsState[SettingsType.sfx], Volume));

        Settings.SetState(SettingsType.sfx, true);
        // A call with true flips the state instead of storing true, so this second call switches
        // the effects back on. The volume follows the toggle changed last: it returns although
        // music is still off.
        Settings.SetState(SettingsType.sfx, true);
        Assert.Equal(VolumeOnDecibels, Volume);
        Assert.True(game.Save.dirty);
    }

    [Theory]
    [InlineData(SettingsType.haptics)]
    [InlineData(SettingsType.notification)]
    public void Haptics_and_notifications_are_only_stored(SettingsType type)
    {
        Settings.SetState(type, true);

        Assert.False(Settings.settingsState[type]);
        Assert.True(float.IsNaN(Volume));
        Assert.True(game.Save.dirty);
    }
}
