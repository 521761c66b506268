using Tidepull.Game.Data;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Balance.Recording;

/// <summary>Running counts of what happened in a run, kept from the game's own events.</summary>
internal sealed class RunCounters : IDisposable
{
    private bool exhausted;
    private bool feverRunning;

    public RunCounters()
    {
        PlayerController.OnPullPerformed += OnPullPerformed;
        PlayerController.OnStaminaValuesUpdated += OnStaminaValuesUpdated;
        Enemy.OnEnemyDeath += OnEnemyDeath;
        ChallengeManager.OnChallengeEnded += OnChallengeEnded;
    }

    public long Pulls { get; private set; }

    /// <summary>Targets landed outside bank mode: the catches that pay.</summary>
    public long Catches { get; private set; }

    /// <summary>Times the angler ran out of stamina.</summary>
    public int Exhaustions { get; private set; }

    /// <summary>Times fever mode started.</summary>
    public int Fevers { get; private set; }

    public int ChallengesWon { get; private set; }

    /// <summary>Takes in what the frame just run changed that no event announces.</summary>
    public void AfterFrame()
    {
        var fever = FeverModeManager.IsActive;
        if (fever && !feverRunning) Fevers++;
        feverRunning = fever;
    }

    public void Dispose()
    {
        PlayerController.OnPullPerformed -= OnPullPerformed;
        PlayerController.OnStaminaValuesUpdated -= OnStaminaValuesUpdated;
        Enemy.OnEnemyDeath -= OnEnemyDeath;
        ChallengeManager.OnChallengeEnded -= OnChallengeEnded;
    }

    private void OnPullPerformed() => Pulls++;

    private void OnStaminaValuesUpdated(BigNumber stamina, BigNumber maximum, float normalized, bool isExhausted)
    {
        if (isExhausted && !exhausted) Exhaustions++;
        exhausted = isExhausted;
    }

    private void OnEnemyDeath()
    {
        if (!BankModeManager.IsActive) Catches++;
    }

    private void OnChallengeEnded(EnemyDataSO challenged, bool won)
    {
        if (won) ChallengesWon++;
    }
}
