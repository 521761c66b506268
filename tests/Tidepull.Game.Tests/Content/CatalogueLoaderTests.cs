/*
 * Loads the unchanged small catalogue, or one with a harmless difference in how a file is written,
 * and checks the records that come out. Each test builds its own fixture, writes it and reads the
 * result, so none depends on another. The expected values are those of the CatalogueFixture
 * constructor and have to change together with it. Together they cover shared references, pair
 * order, defaults, class selection, parsed values and the list of records with a guid.
 */
using System.Numerics;
using System.Text;
using Tidepull.Engine.Rendering;
using Tidepull.Game.Content;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.Tutorial;

namespace Tidepull.Game.Tests.Content;

/// <summary>A catalogue without problems: what the records hold once loaded.</summary>
public class CatalogueLoaderTests
{
    [Fact]
    public void References_resolve_to_the_one_record_of_each_file()
    {
        using var fixture = new CatalogueFixture();

        var result = CatalogueLoader.Load(fixture.Write());

        // Checked first so that a failed load shows its problems; Design is null when there are
        // any.
        Assert.Empty(result.Problems);
        var design = result.Design!;
        Assert.Equal(["Boot", "Fish"], design.objects.Select(o => o.enemyName));
        // Same compares identity, not content: both objects name Environments/Lake and must share
        // one instance.
        Assert.Same(design.objects[0].environmentData, design.objects[1].environmentData);
        Assert.Equal("Vault", design.bankModeObject.enemyName);
        // Relies on the dictionary keeping file order, where Gold is the first pair.
        var gold = design.resources.Keys.First();
        Assert.Same(design.playerStats[PlayerStatType.goldAcquisition], gold.acquisitionStat);
        Assert.Same(gold, design.objects[0].baseRewards.Keys.First());
        // Reaches the stamina stat along two paths, through the relic's second multiplied stat and
        // through the root, and expects one instance. With copies, upgrading one would not be seen
        // through the other.
        Assert.Same(design.equippables[EquippableDataSO.EquippableCategory.relic][0].multipliedStats[1], design.playerStats[PlayerStatType.stamina]);
    }

    [Fact]
    public void Dictionaries_keep_the_order_of_their_pairs()
    {
        using var fixture = new CatalogueFixture();

        var design = CatalogueLoader.Load(fixture.Write()).Design!;

        // GetValues returns the enum sorted by value, so this holds only while the root lists the
        // stats in that order.
        Assert.Equal(Enum.GetValues<PlayerStatType>(), design.playerStats.Keys);
        Assert.Equal(["Gold", "Gems", "Experience"], design.resources.Keys.Select(r => r.resourceName));
        Assert.Equal([0, 5, 0], design.resources.Values);
        Assert.Equal([true, true, true, true, true, false, false, true, true, false], design.uiActiveState.Values);
    }

    [Fact]
    public void Fields_the_file_leaves_out_take_the_record_defaults()
    {
        using var fixture = new CatalogueFixture();

        var design = CatalogueLoader.Load(fixture.Write()).Design!;

        var boot = design.objects[0];
        // The fixture's objects leave out both fields, so these numbers come from the record
        // class.
        Assert.Equal(1f, boot.splashParticleScale);
        Assert.Equal(3.7f, boot.defenseGrowFactor);
        Assert.Equal(300, design.freeGifts[0].cooldown_seconds);
    }

    [Fact]
    public void Kinds_with_several_classes_are_made_of_the_class_each_file_names()
    {
        using var fixture = new CatalogueFixture();

        var design = CatalogueLoader.Load(fixture.Write()).Design!;

        // The key alone does not decide the type: the loader makes the class the file names and
        // then checks that it fits the key.
        Assert.IsType<SuperPullPowerStatSO>(design.playerStats[PlayerStatType.superPullPower]);
        var playTime = Assert.IsType<PlayTimeMissionDataSO>(design.missions[MissionDataSO.MissionType.playtime]);
        Assert.Equal([10, 30, 60], playTime.missionStep);
        var gems = Assert.IsType<RandomGemGiftDataSO>(design.freeGifts[0]);
        Assert.Equal((5, 15), (gems.gemsGiftAmount.x, gems.gemsGiftAmount.y));
        var phase = Assert.IsType<TutorialPhase_Attack>(design.tutorialPhases[0]);
        Assert.Equal(new Vector2(120, -260), phase.handPos);
    }

    [Fact]
    public void Colours_sprites_and_grade_multipliers_are_read()
    {
        using var fixture = new CatalogueFixture();

        var design = CatalogueLoader.Load(fixture.Write()).Design!;

        Assert.Equal(Color.FromHex("#8FD3FF"), design.objects[0].environmentData.backgroundColor);
        Assert.Equal("objects/old-boot", design.objects[0].enemyImage.Name);
        // Indexed by the key 100 of the pair, not by position; it is the second of Gold's two
        // icons.
        Assert.Equal("resources/gold-pile", design.resources.Keys.First().multipleIcon[100].Name);
        var box = design.randomBoxes[0];
        Assert.Equal([(0, 1), (200, 11)], box.randomBoxes.Select(o => (o.cost, o.amount)));
        // The rod's grade is Common at level 0, for which the multiplier is exactly 1.
        Assert.Equal(1.0, (double)design.equippables[EquippableDataSO.EquippableCategory.fishingRod][0].equippableGrade.multiplier);
    }

    [Fact]
    public void Every_record_with_a_guid_is_listed_for_the_registry()
    {
        using var fixture = new CatalogueFixture();

        var result = CatalogueLoader.Load(fixture.Write());

        // 3 resources, 7 stats, 3 objects, 3 items, 1 box, 1 mission, 1 gift; environments, grades, the daily run
        // and tutorial phases have none.
        Assert.Equal(19, result.SavableRecords.Count);
        // Rules out a count of 19 reached by listing one record twice.
        Assert.Equal(19, result.SavableRecords.Select(r => r.guid).Distinct().Count());
        // The 19 above plus 1 environment, 2 grades, 1 daily run, 1 tutorial phase and the root
        // itself.
        Assert.Equal(25, result.RecordCount);
    }

    [Fact]
    public void Comments_and_trailing_commas_are_allowed()
    {
        using var fixture = new CatalogueFixture();
        // Uses Add because Edit parses strictly and would throw on the comment.
        fixture.Add("Environments/Lake.json", """
            {
              // the first backdrop
              "backgroundColor": "#8FD3FF",
              "environmentSprite": "backdrops/sunny-lake",
            }
            """);

        Assert.Empty(CatalogueLoader.Load(fixture.Write()).Problems);
    }

    [Fact]
    public void A_file_may_start_with_the_UTF8_mark()
    {
        using var fixture = new CatalogueFixture();
        // Works on bytes to put the mark in front of the unchanged content.
        fixture.AddBytes("Environments/Lake.json", [.. Encoding.UTF8.Preamble, .. fixture.Bytes("Environments/Lake.json")]);

        Assert.Empty(CatalogueLoader.Load(fixture.Write()).Problems);
    }
}
