/*
 * Checks the catalogue in the default directory against the minimum content and ordering rules of
 * a full game. The tests read one lazily loaded result through a shared property, so they must
 * treat the design as read-only. Most limits are lower bounds, which lets content grow, while
 * resources, stats, mission kinds, gift kinds and box offers are pinned exactly. The last two
 * tests go beyond the data itself, to the drawn art and to the check command.
 */
using Tidepull.Engine.Rendering;
using Tidepull.Game.Art.Environments;
using Tidepull.Game.Art.Icons;
using Tidepull.Game.Content;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.Tutorial;

namespace Tidepull.Game.Tests.Content;

/// <summary>The default catalogue next to the binaries: it loads cleanly and holds what a full game needs.</summary>
public class ShippedCatalogueTests
{
    /// <summary>
    /// xUnit builds a new class instance per test, so the static Lazy is what limits loading to one
    /// run, started by the first test that needs it.
    /// </summary>
    private static readonly Lazy<CatalogueLoadResult> Loaded = new(() => CatalogueLoader.Load(CatalogueLoader.DefaultDirectory));

    /// <summary>
    /// A null design turns into an exception that lists the load problems, so a broken catalogue
    /// explains itself in whichever test touches it first.
    /// </summary>
    private static GameDesignSO Design => Loaded.Value.Design ?? throw new InvalidOperationException(
        "The shipped catalogue has problems:\n" + string.Join("\n", Loaded.Value.Problems));

    [Fact]
    public void Loads_without_problems() => Assert.Empty(Loaded.Value.Problems);

    [Fact]
    public void Has_gold_experience_and_gems_each_with_a_sprite()
    {
        // The comparison is ordered, so the resources must be listed in this sequence as well as
        // carry these names.
        Assert.Equal(["Gold", "Experience", "Gems"], Design.resources.Keys.Select(r => r.resourceName));
        Assert.All(Design.resources.Keys, r => Assert.NotEmpty(r.icon.Name));
        Assert.All(Design.resources.Keys, r => Assert.NotEmpty(r.multipleIcon));
    }

    [Fact]
    public void Has_the_seven_stats_and_an_experience_table_of_thirty_levels_within_32_bits()
    {
        Assert.Equal(7, Design.playerStats.Count);
        Assert.True(Design.playerExperience.Length >= 30);
        Assert.All(Design.playerExperience, tier => Assert.True(tier > 0));
        // Comparing the table with its own sorted copy proves that it never decreases; equal
        // neighbours would still pass.
        Assert.Equal(Design.playerExperience.Order(), Design.playerExperience);
    }

    [Fact]
    public void Has_six_or_more_grades_in_the_palette_colours()
    {
        Color[] palette = [.. new[] { "#B0BEC5", "#66BB6A", "#42A5F5", "#AB47BC", "#FFA726", "#EF5350" }.Select(Color.FromHex)];
        // Items share grades, so the grades are made distinct before sorting by level. The sorted
        // position then decides which palette colour a grade must have.
        var grades = Design.equippables.Values.SelectMany(items => items).Select(i => i.equippableGrade).Distinct()
            .OrderBy(g => g.gradeLevel).ToList();

        Assert.True(grades.Count >= 6);
        Assert.Equal(palette, grades.Take(6).Select(g => g.gradeFrameColor));
        // Grades past the sixth all share one colour, and the check passes trivially when there
        // are exactly six.
        Assert.All(grades.Skip(6), g => Assert.Equal(Color.FromHex("#FFD54F"), g.gradeFrameColor));
    }

    [Fact]
    public void Each_category_has_six_or_more_items_lowest_grade_first_and_one_box_with_free_x1_and_x11_offers()
    {
        // Walking the enum instead of the dictionary keys makes a category without items fail on
        // the lookup.
        foreach (var category in Enum.GetValues<EquippableDataSO.EquippableCategory>())
        {
            var items = Design.equippables[category];
            Assert.True(items.Length >= 6, $"{category} has {items.Length} items");
            // Items must be stored lowest grade first, though neighbours may share a level. Order
            // matters because combining moves an item to the next one in its category.
            Assert.Equal(items.Select(i => i.equippableGrade.gradeLevel).Order(), items.Select(i => i.equippableGrade.gradeLevel));
            Assert.All(items, i => Assert.NotEmpty(i.equippableImage.Name));

            // Fails on a missing box as well as on a second box for the same category, and
            // otherwise returns the single match.
            var box = Assert.Single(Design.randomBoxes, b => b.category == category);
            // Each offer is reduced to whether it is free and how many items it gives: first a
            // free single, then a paid single, then a paid eleven, in exactly that order.
            Assert.Equal([(true, 1), (false, 1), (false, 11)], box.randomBoxes.Select(o => (o.cost == 0, o.amount)));
            Assert.NotEmpty(box.randomBoxIcon.Name);
        }
    }

    [Fact]
    public void Has_thirty_objects_over_five_environments_and_a_bank_object()
    {
        Assert.True(Design.objects.Count >= 30);
        Assert.True(Design.objects.Select(o => o.environmentData).Distinct().Count() >= 5);
        // The bank object must stay out of the regular list, because objects in that list get
        // their index from their own position, while the bank object borrows the selected one's.
        Assert.DoesNotContain(Design.bankModeObject, Design.objects);
        Assert.All(Design.objects.Append(Design.bankModeObject), o => Assert.NotEmpty(o.enemyImage.Name));
    }

    [Fact]
    public void The_first_thirty_objects_stay_below_ten_to_the_eighteen_hit_points_and_grow_in_order()
    {
        // Each object is measured at its own list position, since hit points grow with the index:
        // the first at 0, the thirtieth at 29.
        var hitPoints = Design.objects.Take(30).Select((o, index) => (double)o.Hp(index)).ToList();

        Assert.All(hitPoints, hp => Assert.True(hp < 1e18, $"{hp:e}"));
        Assert.Equal(hitPoints.Order(), hitPoints);
    }

    [Fact]
    public void Has_thirty_challenge_levels_the_first_unlocking_the_next_object()
    {
        Assert.True(Design.challengeConfig.Length >= 30);
        Assert.True(Design.challengeConfig[0].unlockNewObject);
        Assert.All(Design.challengeConfig, c => Assert.True(c.targetToReach > 0 && c.duration > 0));
        // A level that unlocks no object must give rewards, so that completing it always yields
        // something.
        Assert.All(Design.challengeConfig.Where(c => !c.unlockNewObject), c => Assert.NotEmpty(c.rewards));
    }

    [Fact]
    public void Has_one_mission_of_each_kind_the_three_gift_kinds_ten_daily_prizes_and_an_attack_phase()
    {
        // Sorting both sides ignores listing order, yet a missing mission kind still fails.
        Assert.Equal(Enum.GetValues<MissionDataSO.MissionType>().Order(), Design.missions.Keys.Order());
        // Comparing sets of types allows several gifts of one kind, but fails if a kind is missing
        // or a fourth appears.
        Assert.Equal(new HashSet<Type> { typeof(AttackBuffGiftDataSO), typeof(ExpGoldGiftDataSO), typeof(RandomGemGiftDataSO) },
            Design.freeGifts.Select(g => g.GetType()).ToHashSet());
        Assert.All(Design.freeGifts, g => Assert.NotEmpty(g.giftIcon.Name));
        Assert.True(Design.dailyLoginGiftsSO.prizes.Length >= 10);
        Assert.Contains(Design.tutorialPhases, p => p is TutorialPhase_Attack);
    }

    [Fact]
    public void Every_icon_and_backdrop_it_names_is_drawn()
    {
        // Collects the icons named by resources, stats, items, boxes and gifts, including each
        // resource's multiple-icon variants. A new kind of record with an icon must be added here
        // to be covered.
        var icons = Design.resources.Keys.SelectMany(r => r.multipleIcon.Values.Append(r.icon))
            .Concat(Design.playerStats.Values.Select(s => s.statIcon))
            .Concat(Design.equippables.Values.SelectMany(items => items).Select(i => i.equippableImage))
            .Concat(Design.randomBoxes.Select(b => b.randomBoxIcon))
            .Concat(Design.freeGifts.Select(g => g.giftIcon));
        var backdrops = Design.objects.Append(Design.bankModeObject).Select(o => o.environmentData.environmentSprite);

        // Names are matched against the art lists, so an icon that is named but not drawn fails
        // here rather than going unnoticed.
        Assert.All(icons.Distinct(), icon => Assert.Contains(icon.Name, IconArt.Names));
        Assert.All(backdrops.Distinct(), backdrop => Assert.Contains(backdrop.Name, EnvironmentArt.Names));
    }

    [Fact]
    public void The_check_command_passes_it() => Assert.Equal(0, CatalogueCheck.Run().ExitCode);
}
