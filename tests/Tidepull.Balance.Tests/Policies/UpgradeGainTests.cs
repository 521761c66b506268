using Tidepull.Balance.Policies;

namespace Tidepull.Balance.Tests.Policies;

/// <summary>How the thrifty player values the next level of a stat.</summary>
public sealed class UpgradeGainTests
{
    [Theory]
    [InlineData(4.0, 4.75, 0.1875)]
    [InlineData(30.0, 34.0, 0.1333333)]
    [InlineData(0.0, 1.0, 0.0)]   // nothing to rise from
    [InlineData(5.0, 5.0, 0.0)]   // an upgrade that adds nothing
    [InlineData(5.0, 4.0, 0.0)]   // nor one that takes away
    public void A_stat_that_feeds_itself_gains_its_relative_rise(double now, double next, double gain) =>
        Assert.Equal(gain, UpgradeGain.RelativeRise(now, next), precision: 6);

    [Theory]
    [InlineData(0.05, 2.0, 1.05)]
    [InlineData(0.0, 3.0, 1.0)]   // no super pulls: every pull is one pull power
    [InlineData(1.0, 3.0, 3.0)]   // every pull a super pull
    [InlineData(1.4, 3.0, 3.0)]   // a chance beyond certainty counts as certainty
    public void The_mean_pull_weighs_the_super_pull_by_its_chance(double chance, double power, double mean) =>
        Assert.Equal(mean, UpgradeGain.MeanPull(chance, power), precision: 9);

    [Fact]
    public void A_chance_past_certainty_gains_nothing_more()
    {
        var rise = UpgradeGain.RelativeRise(UpgradeGain.MeanPull(1.0, 3.0), UpgradeGain.MeanPull(1.0025, 3.0));

        Assert.Equal(0.0, rise);
    }
}
