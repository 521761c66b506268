using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data;

/// <summary>One challenge level of an object: land <see cref="targetToReach"/> targets before the countdown ends.</summary>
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
}
