using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Player;
using Tidepull.Game.Utility;

namespace Tidepull.Balance.Simulation;

/// <summary>
/// Stops a run as soon as a number of the game's state is NaN or infinite, naming the field: the values that change
/// every frame are looked at every frame, the rest (balances, stat values and prices, mode timers) every second.
/// </summary>
internal sealed class StateGuard
{
    private readonly ResourceDataSO[] resources;
    private readonly string[] resourceFields;
    private readonly PlayerStatDataSO[] stats;
    private readonly string[] statValueFields;
    private readonly string[] statPriceFields;

    public StateGuard(GameDesignSO design)
    {
        resources = new ResourceDataSO[design.resources.Count];
        for (var i = 0; i < resources.Length; i++) resources[i] = design.resources.GetAt(i).Key;
        resourceFields = Array.ConvertAll(resources, r => $"playerData.resources[{r.resourceName}]");
        stats = new PlayerStatDataSO[design.playerStats.Count];
        var statNames = new string[stats.Length];
        for (var i = 0; i < stats.Length; i++) (statNames[i], stats[i]) = (design.playerStats.GetAt(i).Key.ToString(), design.playerStats.GetAt(i).Value);
        statValueFields = Array.ConvertAll(statNames, n => $"stat {n}: value");
        statPriceFields = Array.ConvertAll(statNames, n => $"stat {n}: upgrade price");
    }

    /// <summary>The values that change within a frame: the angler's stamina and the target's hit points.</summary>
    public static void CheckFrame(double seconds)
    {
        if (PlayerController.Instance is { } angler) Check("PlayerController.stamina", angler.stamina.value, seconds);
        if (LevelManager.Instance?.currentTarget is { } target) Check("LevelManager.currentTarget.hp", target.hp.value, seconds);
    }

    /// <summary>Everything else a run can break: balances, stat values and prices, and the timers of the modes.</summary>
    public void CheckState(double seconds)
    {
        CheckFrame(seconds);
        var player = SaveLoadManager.Required.playerData;
        for (var i = 0; i < resources.Length; i++) Check(resourceFields[i], player.resources[resources[i].GetSave()].value, seconds);
        for (var i = 0; i < stats.Length; i++)
        {
            Check(statValueFields[i], stats[i].GetStatValue(0).value, seconds);
            Check(statPriceFields[i], stats[i].GetStatUpgradeCost().value, seconds);
        }
        if (FeverModeManager.Instance is { } fever) Check("FeverModeManager.feverModeTimer", fever.feverModeTimer, seconds);
        if (BankModeManager.Instance is { } bank) Check("BankModeManager.bankModeTimer", bank.bankModeTimer, seconds);
        if (ChallengeManager.Instance is { } challenge)
        {
            Check("ChallengeManager.challengeTimer", challenge.challengeTimer, seconds);
            Check("ChallengeManager.cooldownTimer", challenge.cooldownTimer, seconds);
        }
    }

    private static void Check(string field, double value, double seconds)
    {
        if (!double.IsFinite(value)) throw new NonFiniteStateException(field, value, seconds);
    }
}
