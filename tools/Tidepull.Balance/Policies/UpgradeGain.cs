using Tidepull.Game.Data.PlayerStats;

namespace Tidepull.Balance.Policies;

/// <summary>
/// What the next level of a stat is worth to the thrifty player, read from the values the upgrades popup shows (now
/// and after the upgrade): the relative rise of what the stat feeds. Pull power, stamina, recovery and the gold and
/// experience bonuses feed themselves, so their gain is next / now - 1. The two super pull stats feed the mean pull,
/// 1 + chance x (power - 1) pull powers, so their gain is the relative rise of that mean (a chance counts up to 1).
/// </summary>
internal static class UpgradeGain
{
    /// <summary>The gain of the stat's next level divided by its price.</summary>
    public static double PerPrice(GameScreens screens, PlayerStatDataSO stat)
    {
        ArgumentNullException.ThrowIfNull(screens);
        var price = GameScreens.Price(stat).value;
        return price > 0 ? Of(screens, stat) / price : 0;
    }

    /// <summary>The relative rise that the stat's next level brings.</summary>
    public static double Of(GameScreens screens, PlayerStatDataSO stat)
    {
        ArgumentNullException.ThrowIfNull(screens);
        ArgumentNullException.ThrowIfNull(stat);
        var now = GameScreens.Value(stat, 0).value;
        var next = GameScreens.Value(stat, 1).value;
        return stat switch
        {
            SuperPullPowerStatSO when Shown(screens, PlayerStatType.superPullProbability) is var chance =>
                RelativeRise(MeanPull(chance, now), MeanPull(chance, next)),
            SuperAttackProbabilityStatSO when Shown(screens, PlayerStatType.superPullPower) is var power =>
                RelativeRise(MeanPull(now, power), MeanPull(next, power)),
            _ => RelativeRise(now, next),
        };
    }

    /// <summary>next / now - 1; nothing for a value that does not rise or starts at zero.</summary>
    public static double RelativeRise(double now, double next) => now > 0 && next > now ? next / now - 1 : 0;

    /// <summary>The mean pull in pull powers: a super pull with <paramref name="chance"/> (at most 1) deals <paramref name="power"/> of them.</summary>
    public static double MeanPull(double chance, double power) => 1 + Math.Clamp(chance, 0, 1) * (power - 1);

    private static double Shown(GameScreens screens, PlayerStatType type) => GameScreens.Value(screens.Stat(type), 0).value;
}
