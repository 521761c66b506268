/*
 * Covers how owned copies of an item drive unlocking, the stat multiplier, combining and
 * equipping, using the fishing rods of a test catalogue in a running test game. Each test writes
 * copies straight into the player's save data, calls the item, then checks the save data and the
 * recorded events. Rods are ordered by grade, and that order defines both the next grade and the
 * best item.
 */
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Gameplay;
using Tidepull.Game.UI.TeamPopup;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.Tests.Data.Equippables;

/// <summary>
/// The class subscribes to static events, so it shares a collection to avoid running in parallel
/// with other tests in it.
/// </summary>
[Collection("Game state")]
public sealed class EquippableTests : IDisposable
{
    private readonly TestCatalogue catalogue = new();
    private readonly TestGame game;
    /// <summary>
    /// Holds event names in the order raised, so tests can check sequence as well as count.
    /// </summary>
    private readonly List<string> events = [];

    public EquippableTests()
    {
        game = new TestGame(catalogue);
        // The game is stepped before the handlers are attached, so events raised during start-up
        // are not recorded.
        game.Step();
        ResourcesManager.OnResourcesUpdated += ResourcesUpdated;
        EquippablesPopup.OnEquippableChanged += EquippableChanged;
    }

    public void Dispose()
    {
        // Static events would otherwise keep this instance alive and go on calling it during later
        // tests.
        ResourcesManager.OnResourcesUpdated -= ResourcesUpdated;
        EquippablesPopup.OnEquippableChanged -= EquippableChanged;
        game.Dispose();
    }

    private void ResourcesUpdated() => events.Add("resources");

    private void EquippableChanged() => events.Add("equipped");

    private EquippableDataSO[] Rods => catalogue.Rods;

    private SDictionary<SaveScriptable<EquippableDataSO>, EquippableSaveData> OwnedRods => game.Player.unlockedEquippables[EquippableCategory.fishingRod];

    /// <summary>
    /// Replaces the stored count instead of adding to it, and raises no event, so recorded events
    /// come only from the call under test.
    /// </summary>
    private void Own(EquippableDataSO item, int amount) => OwnedRods[item.GetSave()] = new(amount);

    /// <summary>
    /// One copy unlocks an item and five make it combinable; the cases sit on both sides of each
    /// threshold.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    [InlineData(12, true, true)]
    public void Copies_decide_ownership_and_combining(int amount, bool unlocked, bool combinable)
    {
        Own(Rods[1], amount);

        Assert.Equal((amount, unlocked, combinable), (Rods[1].Amount, Rods[1].Unlocked, Rods[1].CanBeCombined));
    }

    [Fact]
    public void An_item_never_owned_has_no_copies()
    {
        Assert.Equal((0, false, false), (Rods[2].Amount, Rods[2].Unlocked, Rods[2].CanBeCombined));
    }

    /// <summary>
    /// The factor is 1 + 0.1 × (copies − 1), so four copies give about 1.3. The long decimals are
    /// float results widened to double.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0)]
    [InlineData(2, 1.100000023841858)]
    [InlineData(4, 1.2999999523162842)]
    [InlineData(6, 1.5)]
    public void Each_copy_beyond_the_first_adds_a_tenth_of_the_grade_multiplier(int amount, double factor)
    {
        Own(Rods[1], amount);

        Assert.Equal(catalogue.Rare.multiplier.value * factor, Rods[1].StatsMultiplier.value);
    }

    [Fact]
    public void Combining_five_copies_equips_one_copy_of_the_next_grade()
    {
        Own(Rods[0], 5);

        Assert.Same(Rods[1], Rods[0].Combine());

        // Using the last copies leaves the entry in the save data with a count of zero, so
        // ownership depends on the count and not on the key being present.
        Assert.Equal(0, OwnedRods[Rods[0].GetSave()].amount);
        Assert.False(Rods[0].Unlocked);
        Assert.Equal(1, Rods[1].Amount);
        Assert.True(Rods[1].Equipped);
        // The resource update must be raised before the equip change.
        Assert.Equal(["resources", "equipped"], events);
        Assert.True(game.Save.dirty);
    }

    [Fact]
    public void One_combination_takes_five_copies_at_a_time()
    {
        Own(Rods[0], 12);

        Rods[0].Combine();
        // Twelve copies go to 7, then to 2, which is too few for a third combination; each success
        // adds one copy of the next rod.
        Assert.Equal((7, true), (Rods[0].Amount, Rods[0].CanBeCombined));
        Rods[0].Combine();
        Assert.Equal((2, false), (Rods[0].Amount, Rods[0].CanBeCombined));
        Assert.Null(Rods[0].Combine());

        Assert.Equal(2, Rods[1].Amount);
    }

    [Theory]
    [InlineData(2, 9)] // the top grade
    [InlineData(0, 4)] // too few copies
    public void A_combination_that_cannot_be_made_changes_nothing(int position, int amount)
    {
        Own(Rods[position], amount);
        var equipped = game.Player.equippedEquippables[EquippableCategory.fishingRod];

        Assert.Null(Rods[position].Combine());

        Assert.Equal(amount, Rods[position].Amount);
        Assert.Equal(equipped, game.Player.equippedEquippables[EquippableCategory.fishingRod]);
        Assert.Empty(events);
    }

    [Fact]
    public void Combining_a_lower_item_replaces_a_higher_equipped_one()
    {
        Own(Rods[2], 1);
        // Equips the top rod directly in the save data, so no event or equip rule is involved in
        // the setup.
        game.Player.equippedEquippables[EquippableCategory.fishingRod] = Rods[2].GetSave();
        Own(Rods[0], 5);

        Rods[0].Combine();

        Assert.True(Rods[1].Equipped);
        Assert.False(Rods[2].Equipped);
    }

    [Fact]
    public void The_next_grade_is_the_next_item_of_the_category()
    {
        Assert.Same(Rods[1], Rods[0].GetNextGradeEquippable());
        Assert.Same(Rods[2], Rods[1].GetNextGradeEquippable());
        Assert.Null(Rods[2].GetNextGradeEquippable());
        // The stray item has a valid category but is not in the catalogue's list, so it has no
        // position from which to find a next item.
        var stray = new EquippableDataSO { guid = "item-stray", equippableCategory = EquippableCategory.fishingRod, equippableGrade = catalogue.Common };
        Assert.Null(stray.GetNextGradeEquippable());
    }

    /// <summary>
    /// With amounts 0, 3, 2 the best is position 2, even though position 1 has more copies. With
    /// nothing owned the answer is false, although a rod is equipped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 0 }, 0, true)]
    [InlineData(new[] { 1, 1, 0 }, 0, false)]
    [InlineData(new[] { 1, 1, 0 }, 1, true)]
    [InlineData(new[] { 0, 3, 2 }, 2, true)]
    [InlineData(new[] { 0, 3, 2 }, 1, false)]
    [InlineData(new[] { 0, 0, 0 }, 0, false)]
    public void The_best_owned_item_is_the_last_owned_one_of_the_category(int[] amounts, int equipped, bool best)
    {
        for (var i = 0; i < amounts.Length; i++) Own(Rods[i], amounts[i]);
        game.Player.equippedEquippables[EquippableCategory.fishingRod] = Rods[equipped].GetSave();

        // Each rod must give the same answer, because the question concerns the equipped item of
        // the category, not the rod that is asked.
        foreach (var rod in Rods) Assert.Equal(best, rod.IsBestUnlocked());
    }

    [Fact]
    public void Equipping_an_owned_item_raises_the_change_once()
    {
        Own(Rods[1], 1);

        Assert.True(Rods[1].Equip());
        // Equipping the item already in use returns false and raises nothing, which leaves a
        // single event.
        Assert.False(Rods[1].Equip());

        Assert.True(Rods[1].Equipped);
        Assert.False(Rods[0].Equipped);
        Assert.Equal(["equipped"], events);
    }

    [Fact]
    public void An_item_not_owned_cannot_be_equipped()
    {
        Assert.False(Rods[2].Equip());

        // The first rod is equipped from the start of the game, and a refused request must leave
        // it in place.
        Assert.True(Rods[0].Equipped);
        Assert.Empty(events);
        Assert.False(game.Save.dirty);
    }
}
