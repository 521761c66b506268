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
    /// <summary>Reads every field of <paramref name="record"/> and reports the fields the file has beyond them.</summary>
    /// <param name="namesItsClass">The record's folder holds several classes, so the file's "class" field is known.</param>
    public static void Read(object record, bool namesItsClass, FieldReader f)
    {
        var r = f.Reader;
        if (record is SavableDesignObject savable) savable.guid = f.Read("guid", r.Guid);
        if (namesItsClass) f.Skip("class");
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
        f.End();
    }

    private static void ReadResource(ResourceDataSO resource, FieldReader f)
    {
        var r = f.Reader;
        resource.icon = f.Read("icon", r.Sprite);
        resource.multipleIcon = f.Read("multipleIcon", (e, p) => r.Pairs(e, p, r.Int, r.Sprite));
        resource.resourceName = f.Read("resourceName", r.String);
        resource.acquisitionStat = f.Read("acquisitionStat", (e, p) => r.OptionalReference<PlayerStatDataSO>(e, p, RecordKind.PlayerStat));
    }

    private static void ReadStat(PlayerStatDataSO stat, FieldReader f)
    {
        var r = f.Reader;
        stat.statName = f.Read("statName", r.String);
        stat.statDescription = f.Read("statDescription", r.String);
        stat.statIcon = f.Read("statIcon", r.Sprite);
        stat.statValueBase = f.Read("statValueBase", r.Float);
        stat.statUpgradeIncrement = f.Read("statUpgradeIncrement", r.Float);
        stat.statUpgradeResource = f.Read("statUpgradeResource", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource));
        stat.costBase = f.Read("costBase", r.Int);
        stat.costIncrementMultiplier = f.Read("costIncrementMultiplier", r.Float);
    }

    private static void ReadEnvironment(EnvironmentDataSO environment, FieldReader f)
    {
        var r = f.Reader;
        environment.backgroundColor = f.Read("backgroundColor", r.Color);
        environment.environmentSprite = f.Read("environmentSprite", r.Sprite);
    }

    private static void ReadEnemy(EnemyDataSO enemy, FieldReader f)
    {
        var r = f.Reader;
        var resource = r.ReferenceTo<ResourceDataSO>(RecordKind.Resource);
        enemy.environmentData = f.Read("environmentData", r.ReferenceTo<EnvironmentDataSO>(RecordKind.Environment));
        enemy.enemyName = f.Read("enemyName", r.String);
        enemy.enemyImage = f.Read("enemyImage", r.Sprite);
        enemy.enemyTemplate = f.Read("enemyTemplate", r.Template);
        enemy.splashParticleScale = f.Read("splashParticleScale", enemy.splashParticleScale, r.Float);
        enemy.baseDefense = f.Read("baseDefense", r.Float);
        enemy.defenseGrowFactor = f.Read("defenseGrowFactor", enemy.defenseGrowFactor, r.Float);
        enemy.baseRewards = f.Read("baseRewards", (e, p) => r.Pairs(e, p, resource, r.Int));
        enemy.rewardsGrowFactor = f.Read("rewardsGrowFactor", (e, p) => r.Pairs(e, p, resource, r.Float));
    }

    private static void ReadGrade(GradeDataSO grade, FieldReader f)
    {
        var r = f.Reader;
        grade.gradeName = f.Read("gradeName", r.String);
        grade.gradeLevel = f.Read("gradeLevel", r.Int);
        grade.gradeFrameColor = f.Read("gradeFrameColor", r.Color);
        grade.chanceToUnlock = f.Read("chanceToUnlock", r.Float);
        grade.minPlayerLevelToUnlock = f.Read("minPlayerLevelToUnlock", r.Int);
        grade.multiplier = grade.SetStatMultiplier();
    }

    private static void ReadEquippable(EquippableDataSO item, FieldReader f)
    {
        var r = f.Reader;
        item.skinName = f.Read("skinName", r.String);
        item.equippableCategory = f.Read("equippableCategory", r.Enum<EquippableDataSO.EquippableCategory>);
        item.equippableName = f.Read("equippableName", r.String);
        item.equippableGrade = f.Read("equippableGrade", r.ReferenceTo<GradeDataSO>(RecordKind.Grade));
        item.equippableImage = f.Read("equippableImage", r.Sprite);
        item.equippableTemplate = f.Read("equippableTemplate", r.Template);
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
        box.randomBoxIcon = f.Read("randomBoxIcon", r.Sprite);
        box.cooldown_seconds = f.Read("cooldown_seconds", r.Int);
        box.randomBoxes = f.Read("randomBoxes", (e, p) => r.Array(e, p, (item, itemPath) =>
        {
            var offer = r.Fields(item, itemPath);
            var config = new RandomBoxSO.Config
            {
                currency = offer.Read("currency", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource)),
                cost = offer.Read("cost", r.Int),
                amount = offer.Read("amount", r.Int),
            };
            offer.End();
            return config;
        }));
        box.amountToLevelUp = f.Read("amountToLevelUp", r.Int);
    }

    private static void ReadMission(MissionDataSO mission, FieldReader f)
    {
        var r = f.Reader;
        mission.rewardCurrency = f.Read("rewardCurrency", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource));
        mission.rewardAmount = f.Read("rewardAmount", r.Int);
        mission.nextMissionStep = f.Read("nextMissionStep", r.Int);
        mission.title = f.Read("title", r.String);
        if (mission is PlayTimeMissionDataSO playTime)
            playTime.missionStep = f.Read("missionStep", (e, p) => r.Array(e, p, r.Int));
    }

    private static void ReadFreeGift(FreeGiftsDataSO gift, FieldReader f)
    {
        var r = f.Reader;
        gift.giftIcon = f.Read("giftIcon", r.Sprite);
        gift.title = f.Read("title", r.String);
        gift.cooldown_seconds = f.Read("cooldown_seconds", gift.cooldown_seconds, r.Int);
        switch (gift)
        {
            case AttackBuffGiftDataSO attack:
                attack.pullPowerMultiplier = f.Read("pullPowerMultiplier", attack.pullPowerMultiplier, r.Float);
                attack.staminaMultiplier = f.Read("staminaMultiplier", attack.staminaMultiplier, r.Float);
                attack.staminaRecoveryMultiplier = f.Read("staminaRecoveryMultiplier", attack.staminaRecoveryMultiplier, r.Float);
                break;
            case RandomGemGiftDataSO gems:
                gems.gemResourceData = f.Read("gemResourceData", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource));
                gems.gemsGiftAmount = f.Read("gemsGiftAmount", (e, p) =>
                {
                    var range = r.Fields(e, p);
                    var pair = new IntPair(range.Read("x", r.Int), range.Read("y", r.Int));
                    range.End();
                    return pair;
                });
                break;
        }
    }

    private static Func<System.Text.Json.JsonElement, string, DailyLoginGiftsSO.DailyGift> ReadDailyGift(JsonValueReader r) => (e, p) =>
    {
        var fields = r.Fields(e, p);
        var gift = new DailyLoginGiftsSO.DailyGift
        {
            resourceDataSO = fields.Read("resourceDataSO", r.ReferenceTo<ResourceDataSO>(RecordKind.Resource)),
            amount = fields.Read("amount", r.Int),
        };
        fields.End();
        return gift;
    };

    private static void ReadTutorialPhase(TutorialPhaseSO phase, FieldReader f)
    {
        var r = f.Reader;
        phase.startDelay = f.Read("startDelay", r.Float);
        phase.tutorialText = f.Read("tutorialText", r.String);
        if (phase is TutorialPhase_Attack attack) attack.handPos = f.Read("handPos", r.Vector2);
    }
}
