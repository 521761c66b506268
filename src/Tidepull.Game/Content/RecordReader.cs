/*
 * Fills an empty record from the JSON fields of its file. Read takes the fields common to many
 * kinds, picks a method by the record's type and finally reports unknown fields. The methods below
 * pair each field with a reading function from JsonValueReader, which checks the value and adds
 * any problem to a shared list. References are stored as the record objects themselves and their
 * fields are not looked at here, so all records must be created first but may be filled in any
 * order.
 */
using System.Globalization;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Environments;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Grades;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Data.Tutorial;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Content;

/// <summary>Fills each kind of record from the fields of its file.</summary>
internal static class RecordReader
{
    /// <summary>The most items one box opening may draw: the opening's grid has room for 5 x 6 cells of the smallest size.</summary>
    public const int MaxItemsPerOpening = 30;

    /// <summary>Above this, a grade's multiplier times those of the other two slots could leave the range of a number.</summary>
    public const double MaxGradeMultiplier = 1e100;

    /// <summary>A grade level whose multiplier is certainly past <see cref="MaxGradeMultiplier"/> (it is past it from level 104).</summary>
    private const int HighestGradeLevelTried = 1000;

    /// <summary>Reads every field of <paramref name="record"/> and reports the fields the file has beyond them.</summary>
    /// <param name="namesItsClass">The record's folder holds several classes, so the file's "class" field is known.</param>
    public static void Read(object record, bool namesItsClass, FieldReader f)
    {
        var r = f.Reader;
        // Only a SavableDesignObject has a guid; in the file of another record a "guid" field is
        // reported as unknown.
        if (record is SavableDesignObject savable) savable.guid = f.Read("guid", r.Guid);
        // The name has served its purpose once the record exists. Marking it keeps End from
        // reporting it, while in a folder with a single class a "class" field is still reported.
        if (namesItsClass) f.Skip("class");
        // The cases name base types, so a PullPowerStatSO is filled by ReadStat. A new kind of
        // record needs a case here: without one its fields stay unread and End reports them as
        // unknown.
        switch (record)
        {
            case ResourceDataSO resource: ReadResource(resource, f); break;
            case PlayerStatDataSO stat: ReadStat(stat, f); break;
            case EnvironmentDataSO environment: ReadEnvironment(environment, f); break;
            case EnemyDataSO enemy: ReadEnemy(enemy, f); break;
            case GradeDataSO grade: ReadGrade(grade, f); break;
            case EquippableDataSO equippable: ReadEquippable(equippable, f); break;
            case RandomBoxSO box: ReadRandomBox(box, f); break;
            case MissionDataSO mission: ReadMission(mission, f); break;
            case FreeGiftsDataSO gift: ReadFreeGift(gift, f); break;
            case DailyLoginGiftsSO daily: daily.prizes = f.Read("prizes", (e, p) => r.Array(e, p, ReadDailyGift(r))); break;
            case TutorialPhaseSO phase: ReadTutorialPhase(phase, f); break;
        }
        // Runs once for all cases, so the methods called above must not call End on this reader
        // themselves; they do so only for nested objects.
        f.End();
    }

    private static void ReadResource(ResourceDataSO resource, FieldReader f)
    {
        var r = f.Reader;
        resource.icon = f.Read("icon", r.Sprite(ArtFamily.Icon));
        // The keys are whole numbers, and of two equal keys the first wins and the second is
        // reported.
        resource.multipleIcon = f.Read("multipleIcon", (e, p) => r.Pairs(e, p, r.Int, r.Sprite(ArtFamily.Picture)));
        resource.resourceName = f.Read("resourceName", r.String);
        // The field may hold null for no stat, but it must be there: leaving it out is reported as
        // missing.
        resource.acquisitionStat = f.Read("acquisitionStat", (e, p) => r.OptionalReference<PlayerStatDataSO>(e, p, RecordKind.PlayerStat));
    }

    private static void ReadStat(PlayerStatDataSO stat, FieldReader f)
    {
        var r = f.Reader;
        stat.statName = f.Read("statName", r.String);
        stat.statDescription = f.Read("statDescription", r.String);
        stat.statIcon = f.Read("statIcon", r.Sprite(ArtFamily.Picture));
        // 0 is accepted. A value such as -0.5 is reported and still stored, as with the other
        // lower bounds in this class.
        stat.statValueBase = f.Read("statValueBase", r.FloatAtLeast(0f, "a stat below 0 would pull, tire or pay backwards"));
        stat.statUpgradeIncrement = f.Read("statUpgradeIncrement", r.FloatAtLeast(0f, "an upgrade must not lower the stat"));
        stat.statUpgradeResource = f.Read("statUpgradeResource", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource));
        stat.costBase = f.Read("costBase", r.IntAtLeast(0, "a price below 0 would pay the player for the upgrade"));
        stat.costIncrementMultiplier = f.Read("costIncrementMultiplier", r.FloatAtLeast(0f, "a factor below 0 would make every other price negative"));
    }

    private static void ReadEnvironment(EnvironmentDataSO environment, FieldReader f)
    {
        var r = f.Reader;
        environment.backgroundColor = f.Read("backgroundColor", r.Color);
        environment.environmentSprite = f.Read("environmentSprite", r.Sprite(ArtFamily.Backdrop));
    }

    private static void ReadEnemy(EnemyDataSO enemy, FieldReader f)
    {
        var r = f.Reader;
        // One function serves as the key reader of both reward dictionaries below. A key whose
        // path names no record is reported and its pair left out.
        var resource = r.ReferenceTo<ResourceDataSO>(RecordKind.Resource);
        enemy.environmentData = f.Read("environmentData", r.ReferenceTo<EnvironmentDataSO>(RecordKind.Environment));
        enemy.enemyName = f.Read("enemyName", r.String);
        enemy.enemyImage = f.Read("enemyImage", r.Sprite(ArtFamily.Picture));
        enemy.enemyTemplate = f.Read("enemyTemplate", r.Template(ArtFamily.Catch));
        // The fallback is the value the new record already holds, so a file without this field
        // keeps the class's own default. A value that is present is still checked.
        enemy.splashParticleScale = f.Read("splashParticleScale", enemy.splashParticleScale, r.FloatAtLeast(0f, "it scales the splash"));
        // Here 0 itself is reported, because orEqual is false.
        enemy.baseDefense = f.Read("baseDefense", r.FloatAtLeast(0f, "a target needs hit points to be pulled in", orEqual: false));
        enemy.defenseGrowFactor = f.Read("defenseGrowFactor", enemy.defenseGrowFactor,
            r.FloatAtLeast(0f, "later objects need hit points too", orEqual: false));
        enemy.baseRewards = f.Read("baseRewards", (e, p) => r.Pairs(e, p, resource, r.IntAtLeast(0, "a catch must not take resources away")));
        enemy.rewardsGrowFactor = f.Read("rewardsGrowFactor", (e, p) => r.Pairs(e, p, resource,
            r.FloatAtLeast(0f, "a factor below 0 would make every other object's reward negative")));
    }

    private static void ReadGrade(GradeDataSO grade, FieldReader f)
    {
        var r = f.Reader;
        grade.gradeName = f.Read("gradeName", r.String);
        // Must be read before the multiplier below, which depends on it. A negative level is
        // reported but stays in the record, and the multiplier is still worked out.
        grade.gradeLevel = f.Read("gradeLevel", r.IntAtLeast(0, "0 is the lowest grade"));
        grade.gradeFrameColor = f.Read("gradeFrameColor", r.Color);
        grade.chanceToUnlock = f.Read("chanceToUnlock", r.Float);
        grade.minPlayerLevelToUnlock = f.Read("minPlayerLevelToUnlock", r.Int);
        // The multiplier is a product over the levels: a level far beyond any that keeps it finite is not multiplied out.
        grade.multiplier = grade.gradeLevel <= HighestGradeLevelTried ? grade.SetStatMultiplier() : double.PositiveInfinity;
        // The negated comparison also catches NaN, which is not below anything. The limit leaves
        // room for three slots: three multipliers just under 1e100 give a product below 1e300,
        // within the range of a double (about 1.8e308). A level of 5000 is given infinity above
        // and is reported here as "past any number".
        if (!(grade.multiplier < MaxGradeMultiplier))
        {
            // The multiplier is not a field of the file, so the problem is placed at the level
            // that causes it.
            r.Report(f.PathOf("gradeLevel"), string.Create(CultureInfo.InvariantCulture,
                $"{grade.gradeLevel} makes a stat multiplier {(double.IsFinite(grade.multiplier) ? $"of {(double)grade.multiplier:G3}" : "past any number")}; it must stay below {MaxGradeMultiplier:G0}, so that items of the grade in every slot keep stats finite"));
        }
    }

    private static void ReadEquippable(EquippableDataSO item, FieldReader f)
    {
        var r = f.Reader;
        item.skinName = f.Read("skinName", r.String);
        item.equippableCategory = f.Read("equippableCategory", r.Enum<EquippableDataSO.EquippableCategory>);
        item.equippableName = f.Read("equippableName", r.String);
        item.equippableGrade = f.Read("equippableGrade", r.ReferenceTo<GradeDataSO>(RecordKind.Grade));
        item.equippableImage = f.Read("equippableImage", r.Sprite(ArtFamily.Picture));
        item.equippableTemplate = f.Read("equippableTemplate", r.Template(ArtFamily.Picture));
        // A stat that cannot be resolved leaves null at its index, so the array keeps the length
        // of the list in the file.
        item.multipliedStats = f.Read("multipliedStats", (e, p) => r.Array(e, p, r.ReferenceTo<PlayerStatDataSO>(RecordKind.PlayerStat)));
    }

    private static void ReadRandomBox(RandomBoxSO box, FieldReader f)
    {
        var r = f.Reader;
        box.category = f.Read("category", r.Enum<EquippableDataSO.EquippableCategory>);
        box.randomBoxName = f.Read("randomBoxName", r.String);
        box.randomBoxPopupFrameColor1 = f.Read("randomBoxPopupFrameColor1", r.Color);
        box.randomBoxPopupFrameColor2 = f.Read("randomBoxPopupFrameColor2", r.Color);
        box.randomBoxPopupNameFrameColor = f.Read("randomBoxPopupNameFrameColor", r.Color);
        box.randomBoxIcon = f.Read("randomBoxIcon", r.Sprite(ArtFamily.Picture));
        box.cooldown_seconds = f.Read("cooldown_seconds", r.IntAtLeast(0, "it is the free offer's rest"));
        box.randomBoxes = f.Read("randomBoxes", (e, p) => r.Array(e, p, (item, itemPath) =>
        {
            // Each offer has its own reader with its own set of known names, so a misspelt field
            // is reported by the End below under a path such as "randomBoxes[0].cots".
            var offer = r.Fields(item, itemPath);
            // An amount of 31 is reported as "must be from 1 to 30" and stored as it is; a cost of
            // 0 passes as a free offer.
            var config = new RandomBoxSO.Config
            {
                currency = offer.Read("currency", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource)),
                cost = offer.Read("cost", r.IntAtLeast(0, "a price below 0 would pay the player for the box")),
                amount = offer.Read("amount", r.IntWithin(1, MaxItemsPerOpening, $"the opening shows a cell for each item, {MaxItemsPerOpening} at most")),
            };
            offer.End();
            return config;
        }));
        box.amountToLevelUp = f.Read("amountToLevelUp", r.IntAtLeast(0, "0 keeps the box at its level, more raises it every so many items"));
    }

    private static void ReadMission(MissionDataSO mission, FieldReader f)
    {
        var r = f.Reader;
        mission.rewardCurrency = f.Read("rewardCurrency", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource));
        mission.rewardAmount = f.Read("rewardAmount", r.IntAtLeast(0, "a claim must not take resources away"));
        // The least step is 1, unlike the reward above, which may be 0.
        mission.nextMissionStep = f.Read("nextMissionStep", r.IntAtLeast(1, "a goal that does not move on could be claimed without end"));
        mission.title = f.Read("title", r.String);
        // Only this class has the list of steps. In the file of any other mission a "missionStep"
        // field goes unread and is reported as unknown.
        if (mission is PlayTimeMissionDataSO playTime)
            playTime.missionStep = f.Read("missionStep", (e, p) => r.Array(e, p, r.IntAtLeast(1, "it is a goal in minutes of play")));
    }

    private static void ReadFreeGift(FreeGiftsDataSO gift, FieldReader f)
    {
        var r = f.Reader;
        gift.giftIcon = f.Read("giftIcon", r.Sprite(ArtFamily.Picture));
        gift.title = f.Read("title", r.String);
        // When absent, the gift keeps the rest its class starts with.
        gift.cooldown_seconds = f.Read("cooldown_seconds", gift.cooldown_seconds, r.IntAtLeast(0, "it is the gift's rest and the buff's length"));
        // A gift of another class, such as ExpGoldGiftDataSO, has only the common fields read
        // above.
        switch (gift)
        {
            case AttackBuffGiftDataSO attack:
                // Shared by the three fields below; the path is passed in at each read, so every
                // problem still names its own field. A multiplier of 0 is reported, and an absent
                // one keeps the record's default.
                var multiplier = r.FloatAtLeast(0f, "the buff multiplies a stat by it", orEqual: false);
                attack.pullPowerMultiplier = f.Read("pullPowerMultiplier", attack.pullPowerMultiplier, multiplier);
                attack.staminaMultiplier = f.Read("staminaMultiplier", attack.staminaMultiplier, multiplier);
                attack.staminaRecoveryMultiplier = f.Read("staminaRecoveryMultiplier", attack.staminaRecoveryMultiplier, multiplier);
                break;
            case RandomGemGiftDataSO gems:
                gems.gemResourceData = f.Read("gemResourceData", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource));
                gems.gemsGiftAmount = f.Read("gemsGiftAmount", (e, p) =>
                {
                    // The range is a nested object {"x": ..., "y": ...} with a reader of its own,
                    // and both ends must be given.
                    var range = r.Fields(e, p);
                    // The draw includes y, so y + 1 must still be a whole number.
                    var gems = r.IntWithin(0, int.MaxValue - 1, "it is a number of gems");
                    // If the value is not an object, both reads give 0, so the order check below
                    // adds no second problem.
                    var pair = new IntPair(range.Read("x", gems), range.Read("y", gems));
                    range.End();
                    // This compares two fields, so it has to wait until both are read. {"x": 5,
                    // "y": 3} is reported at "gemsGiftAmount.y", while equal ends pass and always
                    // give the same amount.
                    if (pair.x > pair.y) r.Report(range.PathOf("y"), string.Create(CultureInfo.InvariantCulture, $"must not be below x ({pair.x}), found {pair.y}; the gift draws from x to y"));
                    return pair;
                });
                break;
        }
    }

    /// <summary>
    /// Returns a reading function instead of a gift: it captures the reader, and its shape is what
    /// Array calls for each prize with the item's path, such as "prizes[0]".
    /// </summary>
    private static Func<System.Text.Json.JsonElement, string, DailyLoginGiftsSO.DailyGift> ReadDailyGift(JsonValueReader r) => (e, p) =>
    {
        var fields = r.Fields(e, p);
        var gift = new DailyLoginGiftsSO.DailyGift
        {
            resourceDataSO = fields.Read("resourceDataSO", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource)),
            amount = fields.Read("amount", r.IntAtLeast(0, "a prize must not take resources away")),
        };
        // Checks the names within this prize only; the End in Read sees just the outer "prizes"
        // field.
        fields.End();
        return gift;
    };

    private static void ReadTutorialPhase(TutorialPhaseSO phase, FieldReader f)
    {
        var r = f.Reader;
        phase.startDelay = f.Read("startDelay", r.Float);
        phase.tutorialText = f.Read("tutorialText", r.String);
        // Only this class points a hand at a place. Both x and y must be given, and a value that
        // is not an object is reported and gives (0, 0).
        if (phase is TutorialPhase_Attack attack) attack.handPos = f.Read("handPos", r.Vector2);
    }
}
