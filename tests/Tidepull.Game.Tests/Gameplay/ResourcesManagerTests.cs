/*
 * Checks the ledger that adds and removes resources, grants items and unlocks objects. For each
 * change the tests look at the value in the player's save, the save's dirty mark, the number of
 * update events and the mission reports. The constructor subscribes CountUpdate to the static
 * update event and Dispose takes it off again, so counts do not leak from one test into another.
 * Experience has a path of its own, through a counter and the player's level.
 */
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.Tests.Gameplay;

[Collection("Game state")]
public sealed class ResourcesManagerTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    private readonly TestGame game;
    private int updates;

    public ResourcesManagerTests()
    {
        game = new TestGame(catalogue);
        game.Step();
        // Subscribed only after the first frame, so events raised while the game starts are not
        // counted.
        ResourcesManager.OnResourcesUpdated += CountUpdate;
    }

    public void Dispose()
    {
        ResourcesManager.OnResourcesUpdated -= CountUpdate;
        game.Dispose();
    }

    private void CountUpdate() => updates++;

    private PlayerData Player => game.Player;

    private double Owned(ResourceDataSO resource) => Player.resources[resource.GetSave()].value;

    [Fact]
    public void A_gain_is_stored_before_listeners_hear_of_it()
    {
        // Null means that the listener never ran; a stale balance would show as 100.
        double? seen = null;
        void Look() => seen = Owned(catalogue.Gold);
        ResourcesManager.OnResourcesUpdated += Look;
        try
        {
            game.Ledger.AddResource(catalogue.Gold, 12.5);
        }
        finally
        {
            ResourcesManager.OnResourcesUpdated -= Look;
        }

        Assert.Equal(112.5, Owned(catalogue.Gold));
        Assert.Equal(112.5, seen);
        Assert.True(game.Save.dirty);
    }

    [Fact]
    public void Adding_nothing_still_marks_and_raises_but_removing_nothing_does_nothing()
    {
        game.Ledger.AddResource(catalogue.Gold, 0);
        Assert.Equal((1, true), (updates, game.Save.dirty));

        // The frame clears the dirty mark set by the gain of 0, so the next check sees only what
        // the removal did.
        game.Step();
        game.Ledger.RemoveResource(catalogue.Gold, 0);
        Assert.Equal((1, false), (updates, game.Save.dirty));
    }

    [Fact]
    public void A_payment_takes_the_amount_without_checking_the_balance()
    {
        game.Ledger.RemoveResource(catalogue.Gold, 130);

        // 100 - 130 = -30: whoever pays has to check the balance beforehand, as the ledger does
        // not refuse.
        Assert.Equal(-30, Owned(catalogue.Gold));
        Assert.Equal(1, updates);
    }

    [Fact]
    public void The_completion_is_called_by_the_counter_and_never_for_a_resource_without_one()
    {
        var completed = 0;
        // Gold has no counter to run the callback, so a caller must not wait for the completion of
        // such a gain.
        game.Ledger.AddResource(catalogue.Gold, 5, OnComplete: () => completed++);
        Assert.Equal(0, completed);

        game.Ledger.AddResource(catalogue.Experience, 5, OnComplete: () => completed++);
        Assert.Equal(1, completed);
    }

    // Experience table [100, 250], then three times the previous tier: 750, 2250, ...
    [Theory]
    [InlineData(0, 0, 99, 0, 99)]
    [InlineData(0, 0, 100, 1, 0)]
    [InlineData(0, 0, 400, 2, 50)]
    [InlineData(0, 30, 1070, 3, 0)]
    [InlineData(1, 0, 3250, 4, 0)]
    [InlineData(0, 0, 3699.5, 4, 349.5)]
    public void Experience_rises_through_every_tier_it_covers_in_one_gain(int level, double stored, double gain, int newLevel, double left)
    {
        // Traced from level 0: a gain of 400 pays 100 and 250, giving level 2 with 50 left. 30 +
        // 1070 = 1100 pays 100, 250 and 750 exactly, giving level 3 with 0 left. From level 1, the
        // tiers 250, 750 and 2250 use up 3250.
        Player.playerLevel = level;
        Player.resources[catalogue.Experience.GetSave()] = stored;

        game.Ledger.AddResource(catalogue.Experience, gain);

        Assert.Equal((newLevel, left), (Player.playerLevel, Owned(catalogue.Experience)));
        // Each level gained is reported once, so a gain over three tiers makes three reports.
        Assert.Equal(newLevel - level, game.MissionReports);
        var shown = Assert.Single(game.ExpFrame.Gains);
        // The counter is given the amount and level from before the gain, although the save
        // already holds the new ones.
        Assert.Equal((stored, gain, level), (shown.Current.value, shown.Added.value, shown.StartLevel));
    }

    [Fact]
    public void Experience_below_the_tier_raises_nothing_and_marks_nothing()
    {
        // Written straight into the save, past the ledger, so neither an event nor a dirty mark
        // comes from the setup.
        Player.resources[catalogue.Experience.GetSave()] = 99.5;

        catalogue.Config.UpdatePlayerLevel(catalogue.Experience);

        Assert.Equal((0, 99.5, false, 0), (Player.playerLevel, Owned(catalogue.Experience), game.Save.dirty, game.MissionReports));
    }

    [Fact]
    public void Only_the_resource_shown_by_the_experience_counter_raises_the_level()
    {
        // As experience, this amount would cover four tiers (3350 in all), so a mix-up could not
        // go unnoticed.
        game.Ledger.AddResource(catalogue.Gold, 10_000);

        Assert.Equal(0, Player.playerLevel);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_copy_of_an_owned_item_adds_to_its_count(int amount)
    {
        var rod = catalogue.Rods[0];

        game.Ledger.AddNewEquippable(rod, amount);

        // The player starts with one copy of this rod. However many are added, listeners hear of
        // it once.
        Assert.Equal(1 + amount, rod.Amount);
        Assert.Equal(1, updates);
    }

    [Fact]
    public void A_first_copy_creates_the_entry_with_one_copy_by_default()
    {
        var relic = catalogue.Relics[2];

        game.Ledger.AddNewEquippable(relic);

        Assert.Equal(1, Player.unlockedEquippables[EquippableCategory.relic][relic.GetSave()].amount);
        Assert.True(game.Save.dirty);
    }

    [Fact]
    public void Unlocking_after_an_object_unlocks_the_next_one_at_challenge_level_0()
    {
        var next = game.Ledger.UnlockNewObject(catalogue.Objects[0]);

        Assert.Same(catalogue.Objects[1], next);
        // Level 0 belongs to a new entry; the object only becomes available, without any challenge
        // progress.
        Assert.Equal(0, Player.unlockedObjects[catalogue.Objects[1].GetSave()].challengeLevel);
        Assert.Equal((1, true, 1), (updates, game.Save.dirty, game.MissionReports));
    }

    [Fact]
    public void Unlocking_after_the_last_object_changes_nothing()
    {
        Assert.Null(game.Ledger.UnlockNewObject(catalogue.Objects[^1]));
        // The bank mode object has no successor either, so it is answered like the last one.
        Assert.Null(game.Ledger.UnlockNewObject(catalogue.Config.bankModeObject));

        Assert.Single(Player.unlockedObjects);
        Assert.Equal((0, false), (updates, game.Save.dirty));
    }

    [Fact]
    public void Unlocking_an_object_already_unlocked_changes_and_raises_nothing()
    {
        // Level 2 marks the existing entry: had the unlock replaced it, the level would be back at
        // 0.
        Player.unlockedObjects.Add(catalogue.Objects[1].GetSave(), new(2));
        game.Step();

        Assert.Null(game.Ledger.UnlockNewObject(catalogue.Objects[0]));

        Assert.Equal(2, Player.unlockedObjects[catalogue.Objects[1].GetSave()].challengeLevel);
        Assert.Equal(2, Player.unlockedObjects.Count);
        Assert.Equal((0, false, 0), (updates, game.Save.dirty, game.MissionReports));
    }
}
