/*
 * Pins the growth formulas of an enemy's hit points and rewards, and how its index is found in a
 * design. Both formulas multiply a base by a factor raised to the index, so index 0 gives the
 * plain base. Expected values are exact doubles, which makes the tests sensitive to any change in
 * rounding or in how float factors are widened.
 */
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;

namespace Tidepull.Game.Tests.Data;

public class EnemyDataSOTests
{
    /// <summary>
    /// With base 10 and factor 2, index 3 gives 10 × 2 × 2 × 2 = 80.
    /// </summary>
    [Theory]
    [InlineData(10f, 2f, 0, 10.0)]
    [InlineData(10f, 2f, 3, 80.0)]
    [InlineData(10f, 3.7f, 1, 37.00000047683716)] // the factor is the float nearest 3.7, widened
    [InlineData(12.5f, 3.7f, 0, 12.5)]
    [InlineData(10f, 3f, 29, 686303773648830.0)]
    public void Hit_points_are_the_base_grown_by_the_factor_once_per_position(float baseDefense, float factor, int index, double expected)
    {
        var enemy = new EnemyDataSO { baseDefense = baseDefense, defenseGrowFactor = factor };

        Assert.Equal(expected, (double)enemy.Hp(index));
    }

    /// <summary>
    /// Gold at index 2 is 3 × 2.75 × 2.75 = 22.6875, fraction kept. Experience lands just under
    /// 6.48 because 1.8 has no exact float form.
    /// </summary>
    [Theory]
    [InlineData(0, 3.0, 2.0)]
    [InlineData(1, 8.25, 3.5999999046325684)]
    [InlineData(2, 22.6875, 6.479999656677251)]
    public void Rewards_grow_by_their_own_factors_without_rounding(int index, double gold, double experience)
    {
        var (goldResource, expResource) = (new ResourceDataSO { resourceName = "Gold" }, new ResourceDataSO { resourceName = "Experience" });
        var enemy = new EnemyDataSO();
        enemy.baseRewards.Add(goldResource, 3);
        enemy.baseRewards.Add(expResource, 2);
        // The factors are added in the opposite order to the base rewards, so the test passes only
        // if they are matched by resource and the result keeps the base order.
        enemy.rewardsGrowFactor.Add(expResource, 1.8f);
        enemy.rewardsGrowFactor.Add(goldResource, 2.75f);

        var rewards = enemy.Rewards(index);

        Assert.Equal([goldResource, expResource], rewards.Keys);
        Assert.Equal(gold, (double)rewards[goldResource]);
        Assert.Equal(experience, (double)rewards[expResource]);
    }

    [Fact]
    public void Each_call_of_Rewards_gives_a_new_dictionary()
    {
        var gold = new ResourceDataSO();
        var enemy = new EnemyDataSO();
        enemy.baseRewards.Add(gold, 3);
        enemy.rewardsGrowFactor.Add(gold, 2f);

        Assert.NotSame(enemy.Rewards(0), enemy.Rewards(0));
    }

    [Fact]
    public void A_listed_object_has_its_position_and_the_bank_object_takes_the_selected_one()
    {
        var (boot, can, tyre, bank) = (new EnemyDataSO(), new EnemyDataSO(), new EnemyDataSO(), new EnemyDataSO());
        var design = new GameDesignSO { objects = [boot, can, tyre], bankModeObject = bank };

        Assert.Equal([0, 1, 2], design.objects.Select(o => o.Index(design, boot)));
        // The bank object is not in the list, so its index follows the second argument: 0 with the
        // boot selected, 2 with the tyre.
        Assert.Equal(0, bank.Index(design, boot));
        Assert.Equal(2, bank.Index(design, tyre));
    }
}
