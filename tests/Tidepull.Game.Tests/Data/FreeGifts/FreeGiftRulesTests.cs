/*
 * Checks the texts, reward range and countdown of the free gifts. Every test gets its own
 * catalogue and a running game on fake platform services with a fixed seed. The tests act on the
 * catalogue's gift records and read the outcome from those records, the player's gems and the
 * save.
 */
using Tidepull.Engine.Platform;

namespace Tidepull.Game.Tests.Data.FreeGifts;

[Collection("Game state")]
public sealed class FreeGiftRulesTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    private readonly TestGame game;

    public FreeGiftRulesTests()
    {
        game = new TestGame(catalogue, PlatformServices.CreateFakes(seed: 4242));
        game.Step();
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(game.Services.DataDirectory, recursive: true);
    }

    private double Gems => game.Player.resources[catalogue.Gems.GetSave()].value;

    [Fact]
    public void The_buff_texts_stay_the_same_whatever_the_records_hold()
    {
        // The records now say x3 and 60 seconds while the expected texts keep x2 and 5 min, so the
        // texts cannot come from these fields.
        catalogue.AttackBuff.pullPowerMultiplier = 3f;
        catalogue.AttackBuff.cooldown_seconds = 60;
        catalogue.ExpGoldBuff.cooldown_seconds = 60;

        Assert.Equal("5 min pull power,\nstamina, recovery x2", catalogue.AttackBuff.Subtitle());
        Assert.Equal("5 min gold, exp acquisition x2", catalogue.ExpGoldBuff.Subtitle());
    }

    [Fact]
    public void The_gem_gift_names_its_range_and_draws_both_ends_and_nothing_outside()
    {
        var seen = new HashSet<double>();
        // With six equally likely amounts, 600 draws leave practically no chance of missing one,
        // so the set must equal 5 to 10 exactly.
        for (var i = 0; i < 600; i++)
        {
            var before = Gems;
            catalogue.GemGift.GiveReward();
            seen.Add(Gems - before);
        }

        Assert.Equal("5 ~ 10 random gems", catalogue.GemGift.Subtitle());
        Assert.Equal([5.0, 6.0, 7.0, 8.0, 9.0, 10.0], seen.Order());
    }

    [Fact]
    public void A_reward_starts_the_countdown_and_marks_the_state_at_once()
    {
        catalogue.AttackBuff.cooldown_seconds = 90;

        catalogue.AttackBuff.GiveReward();

        // No frame is stepped after the reward, so the full 90 seconds must still be left.
        Assert.Equal((90, true, true), (catalogue.AttackBuff.SecondsLeft(), catalogue.AttackBuff.IsActive(), game.Save.dirty));
        Assert.Equal(0, catalogue.ExpGoldBuff.SecondsLeft());
    }
}
