using System.Diagnostics.CodeAnalysis;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data;

/// <summary>One challenge level of an object: land <see cref="targetToReach"/> targets before the countdown ends.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The rewards field and the rewards rule are both named by the catalogue contract.")]
public sealed class ChallengeConfig
{
    /// <summary>Winning unlocks the next object and pays thirty times the object's catch reward instead of <see cref="rewards"/>.</summary>
    public bool unlockNewObject;

    /// <summary>Targets to land to win.</summary>
    public int targetToReach;

    /// <summary>Starting value of the countdown, in seconds; every landing adds one second.</summary>
    public float duration;

    /// <summary>The fixed rewards of this level, paid when <see cref="unlockNewObject"/> is false.</summary>
    public SDictionary<ResourceDataSO, int> rewards = new();

    /// <summary>Thirty catches' worth of a challenge that unlocks the next object.</summary>
    public const int UnlockRewardFactor = 30;

    /// <summary>
    /// What winning this level pays for <paramref name="enemyDataSO"/>, before acquisition stats: the fixed
    /// <see cref="rewards"/> (the same instance), or thirty times each catch reward truncated to a whole number.
    /// </summary>
    public SDictionary<ResourceDataSO, int> Rewards(EnemyDataSO enemyDataSO)
    {
        ArgumentNullException.ThrowIfNull(enemyDataSO);
        if (!unlockNewObject) return rewards;
        var derived = new SDictionary<ResourceDataSO, int>();
        foreach (var (resource, amount) in enemyDataSO.Rewards()) derived.Add(resource, (int)(amount * UnlockRewardFactor));
        return derived;
    }
}
