using Tidepull.Game.Data;

namespace Tidepull.Game.Tests.Data;

public class GameDesignSOTests
{
    [Theory]
    [InlineData(0, 100.0)]
    [InlineData(1, 250.0)]
    [InlineData(2, 750.0)] // past the end of the table each level needs three times the one before
    [InlineData(3, 2250.0)]
    [InlineData(6, 60750.0)]
    public void Experience_tiers_follow_the_table_then_triple(int level, double expected)
    {
        var design = new GameDesignSO { playerExperience = [100, 250] };

        Assert.Equal(expected, (double)design.GetNextPlayerExperienceTier(level));
    }

    [Fact]
    public void A_table_of_one_level_triples_from_its_only_entry()
    {
        var design = new GameDesignSO { playerExperience = [40] };

        Assert.Equal([40.0, 120.0, 360.0], Enumerable.Range(0, 3).Select(l => (double)design.GetNextPlayerExperienceTier(l)));
    }

    public static TheoryData<string, string?> NextObjects => new()
    {
        { "boot", "can" },
        { "can", "tyre" },
        { "tyre", null },  // the last object has no next one
        { "bank", null },  // nor has a record that is not in the list
    };

    [Theory]
    [MemberData(nameof(NextObjects))]
    public void The_next_object_to_unlock_is_the_one_after_in_the_list(string challenged, string? expected)
    {
        var records = new[] { "boot", "can", "tyre", "bank" }.ToDictionary(n => n, n => new EnemyDataSO { enemyName = n });
        var design = new GameDesignSO { objects = [records["boot"], records["can"], records["tyre"]], bankModeObject = records["bank"] };

        Assert.Equal(expected, design.GetNextObjectToUnlock(records[challenged])?.enemyName);
    }
}
