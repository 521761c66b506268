using Tidepull.Engine.Platform;
using Tidepull.Engine.Platform.Fakes;
using Tidepull.Game.UI.Hud;
using State = Tidepull.Game.Player.PlayerController.FishingState;

namespace Tidepull.Game.Tests.Fishing;

/// <summary>
/// Pulls allocate nothing once their effects have played as often at once as they do: the pull's start, the damage
/// number, the hit-point percentage and the stamina text that change, the frames of the pull, and in bank mode the
/// rewards that every pull pays. The data folder is
/// read-only, so the game writes no file: the save writer's share has tests of its own.
/// </summary>
[Collection("Game state")]
public sealed class PullFrameTests : IDisposable
{
    private readonly PlatformServices fakes = PlatformServices.CreateFakes(seed: 7);
    private readonly FishingGame game;
    private int taps;

    public PullFrameTests() => game = new FishingGame(fakes.ReadOnly());

    public void Dispose()
    {
        game.Dispose();
        fakes.Dispose();
    }

    [Theory]
    [InlineData(false)]
    // In bank mode every pull pays the target's rewards: icons fly to the counters and "+" labels pop.
    [InlineData(true)]
    public void Taps_four_times_a_second_on_a_hooked_target_allocate_nothing_once_as_many_have_played(bool bankMode)
    {
        if (bankMode) game.Bank.SetBankModeState(true);
        game.WaitUntilHooked();
        // Six seconds of taps make every copy that the pulls' effects need at once (in bank mode the icons and labels
        // of three gains are still shown when the next one starts).
        Taps();
        Taps();
        var hpText = game.Find<Hud>().enemyHpText;
        var shownBefore = hpText.Value;

        var allocated = AllocationMeter.Measure(Taps);

        Assert.Equal(0, allocated);
        Assert.Equal((State.pulling, bankMode), (game.Angler.fishingState, game.Bank.bankModeActive));
        Assert.NotEqual(shownBefore, hpText.Value);
    }

    /// <summary>
    /// Twelve taps a quarter of a second apart with the stamina full; the hit points are set anew before each, so the
    /// percentage changes at every tap. The fakes' recordings of sounds, vibrations and log lines are emptied before each tap, so
    /// their growth is not counted as the game's.
    /// </summary>
    private void Taps()
    {
        for (var i = 0; i < 12; i++)
        {
            game.Audio.Played.Clear();
            game.Haptics.Played.Clear();
            ((FakeLog)fakes.Log).Infos.Clear();
            game.Target.hp = game.Target.enemyDataSO.Hp() * (0.9 - 0.01 * (taps++ % 50));
            game.Angler.stamina = game.Angler.StaminaMax;
            game.Tap();
            game.Step(13);
        }
    }
}
