/*
 * Builds a complete game design in memory for tests, without loading any asset. Field initializers
 * make the records that stand alone; the constructor then makes those that refer to them, such as
 * items and offers, and gathers everything in Config. The named fields and Config point at the
 * same records, so a change made through one is seen through the other. Savables walks Config to
 * list the records for the guid registry, and TypeOf gives each stat the key it is stored under.
 */
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Grades;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Utility;
using static Tidepull.Game.Data.Equippables.EquippableDataSO;

namespace Tidepull.Game.Tests;

/// <summary>
/// A small catalogue built in code, with round numbers that make the rules easy to follow: three resources, the
/// seven stats, three grades, three items in each category, three objects, one box, three missions, the three
/// kinds of free gift and ten daily prizes. Each
/// instance has its own records, so a test may change one freely.
/// </summary>
public sealed class TestCatalogue
{
    /// <summary>
    /// The guids are fixed text, so a save written with one catalogue can be matched to the records
    /// of another instance.
    /// </summary>
    public readonly ResourceDataSO Gold = new() { guid = "res-gold", resourceName = "Gold", icon = new("resources/gold") };
    public readonly ResourceDataSO Experience = new() { guid = "res-exp", resourceName = "Experience", icon = new("resources/experience") };
    public readonly ResourceDataSO Gems = new() { guid = "res-gems", resourceName = "Gems", icon = new("resources/gems") };

    /// <summary>
    /// The two numbers are the base value and the upgrade increment, so pull power has a base of 10
    /// and an increment of 2.
    /// </summary>
    public readonly PullPowerStatSO PullPower = Stat<PullPowerStatSO>("stat-pull", 10f, 2f);
    public readonly SuperPullPowerStatSO SuperPullPower = Stat<SuperPullPowerStatSO>("stat-super-pull", 2f, 0.5f);
    public readonly SuperAttackProbabilityStatSO SuperPullProbability = Stat<SuperAttackProbabilityStatSO>("stat-super-chance", 0.05f, 0.01f);
    public readonly StaminaStatSO Stamina = Stat<StaminaStatSO>("stat-stamina", 100f, 10f);
    public readonly StaminaRecoveryStatSO StaminaRecovery = Stat<StaminaRecoveryStatSO>("stat-recovery", 5f, 1f);
    public readonly GoldAcquisitionStatSO GoldAcquisition = Stat<GoldAcquisitionStatSO>("stat-gold", 1f, 0.1f);
    public readonly ExpAcquisitionStatSO ExpAcquisition = Stat<ExpAcquisitionStatSO>("stat-exp", 1f, 0.1f);

    /// <summary>Level 0 (×1), weight 3, from player level 0.</summary>
    public readonly GradeDataSO Common = Grade("Common", 0, 3f, 0);

    /// <summary>Level 1 (×4.6), weight 1, from player level 0.</summary>
    public readonly GradeDataSO Rare = Grade("Rare", 1, 1f, 0);

    /// <summary>Level 2 (×21.62), weight 1, from player level 5.</summary>
    public readonly GradeDataSO Epic = Grade("Epic", 2, 1f, 5);

    /// <summary>
    /// Filled in the constructor, because a field initializer cannot refer to other instance fields
    /// such as the grades and stats. The same holds for the box, the missions and the gem gift.
    /// </summary>
    public readonly EquippableDataSO[] Rods;
    public readonly EquippableDataSO[] Costumes;
    public readonly EquippableDataSO[] Relics;

    /// <summary>
    /// Defence rises along the list, 10, 12, 15, so a later object is a harder one.
    /// </summary>
    public readonly EnemyDataSO[] Objects =
    [
        new() { guid = "obj-boot", enemyName = "Old boot", baseDefense = 10f },
        new() { guid = "obj-can", enemyName = "Tin can", baseDefense = 12f },
        new() { guid = "obj-perch", enemyName = "Perch", baseDefense = 15f },
    ];

    /// <summary>The rod box: free x1, x1 for 10 gems, x11 for 100 gems; a level per 10 items; rests 300 s.</summary>
    public readonly EquippableRandomBoxSO RodBox;

    /// <summary>
    /// The three missions pay 5 gems each; the steps are 1 for level and challenge, and 10 for
    /// opened boxes.
    /// </summary>
    public readonly LevelMissionDataSO LevelMission;
    public readonly ObjectChallengeMissionDataSO ChallengeMission;
    public readonly RandomBoxOpenMissionDataSO BoxMission;

    /// <summary>Pull power, stamina and recovery x2 for 300 s.</summary>
    public readonly AttackBuffGiftDataSO AttackBuff = new() { guid = "gift-attack", title = "Power" };

    /// <summary>Gold and experience acquisition x2 for 300 s.</summary>
    public readonly ExpGoldGiftDataSO ExpGoldBuff = new() { guid = "gift-exp-gold", title = "Luck" };

    /// <summary>5 ~ 10 gems, resting 300 s.</summary>
    public readonly RandomGemGiftDataSO GemGift;

    /// <summary>Day n of the run pays 10 n gems.</summary>
    public readonly DailyLoginGiftsSO DailyPrizes = new();

    public readonly GameDesignSO Config;

    public TestCatalogue(bool allUnlocked = false)
    {
        // Stats builds a fresh array, but its elements are the catalogue's own records, so setting
        // the resource here reaches the fields and, later, Config.
        foreach (var stat in Stats) stat.statUpgradeResource = Gold;
        // Each call makes three items, one per grade, which all multiply the stats given here:
        // rods one stat, costumes two, relics one.
        Rods = Items(EquippableCategory.fishingRod, "rod", [PullPower]);
        Costumes = Items(EquippableCategory.costume, "costume", [Stamina, StaminaRecovery]);
        Relics = Items(EquippableCategory.relic, "relic", [GoldAcquisition]);
        RodBox = new EquippableRandomBoxSO
        {
            guid = "box-rod",
            category = EquippableCategory.fishingRod,
            cooldown_seconds = 300,
            amountToLevelUp = 10,
            randomBoxes = [Offer(0, 1), Offer(10, 1), Offer(100, 11)],
        };
        LevelMission = new() { guid = "mission-level", rewardCurrency = Gems, rewardAmount = 5, nextMissionStep = 1 };
        ChallengeMission = new() { guid = "mission-challenge", rewardCurrency = Gems, rewardAmount = 5, nextMissionStep = 1 };
        BoxMission = new() { guid = "mission-box", rewardCurrency = Gems, rewardAmount = 5, nextMissionStep = 10 };
        GemGift = new() { guid = "gift-gems", title = "Gems", gemResourceData = Gems, gemsGiftAmount = new(5, 10) };
        DailyPrizes.prizes = new DailyLoginGiftsSO.DailyGift[10];
        // The index starts at 0 and the prize day at 1, so index 0 pays 10 × (0 + 1) = 10 gems and
        // index 9 pays 100.
        for (var day = 0; day < DailyPrizes.prizes.Length; day++) DailyPrizes.prizes[day] = new() { resourceDataSO = Gems, amount = 10 * (day + 1) };
        // The objects are spread into a collection of their own: adding one to Config leaves the
        // Objects array as it was, while the records inside are shared.
        Config = new GameDesignSO
        {
            allUnlocked = allUnlocked,
            playerExperience = [100, 250],
            objects = [.. Objects],
            bankModeObject = new EnemyDataSO { guid = "obj-vault", baseDefense = 50f },
            randomBoxes = [RodBox],
            freeGifts = [AttackBuff, ExpGoldBuff, GemGift],
            dailyLoginGiftsSO = DailyPrizes,
        };
        Config.resources.Add(Gold, 100);
        Config.resources.Add(Experience, 0);
        Config.resources.Add(Gems, 50);
        // The key comes from the class of the record, so a stat cannot end up under another stat's
        // type.
        foreach (var stat in Stats) Config.playerStats.Add(TypeOf(stat), stat);
        Config.equippables.Add(EquippableCategory.fishingRod, Rods);
        Config.equippables.Add(EquippableCategory.costume, Costumes);
        Config.equippables.Add(EquippableCategory.relic, Relics);
        Config.missions.Add(MissionDataSO.MissionType.playerLevel, LevelMission);
        Config.missions.Add(MissionDataSO.MissionType.objectChallenge, ChallengeMission);
        Config.missions.Add(MissionDataSO.MissionType.randomBoxOpen, BoxMission);
    }

    /// <summary>The seven stats in the order of their types.</summary>
    public PlayerStatDataSO[] Stats => [PullPower, SuperPullPower, SuperPullProbability, Stamina, StaminaRecovery, GoldAcquisition, ExpAcquisition];

    /// <summary>Every record the guid registry must know, including any added to the catalogue after construction.</summary>
    public IEnumerable<SavableDesignObject> Savables()
    {
        // Reads Config and not the named fields, so a record added to Config is found and one
        // removed from it is left out. The walk is lazy: it sees Config as it stands while the
        // caller enumerates, and the collections should not be changed until it is done.
        foreach (var (resource, _) in Config.resources) yield return resource;
        foreach (var (_, stat) in Config.playerStats) yield return stat;
        foreach (var (_, items) in Config.equippables)
            foreach (var item in items) yield return item;
        foreach (var enemy in Config.objects) yield return enemy;
        // The vault is not among the objects, so it has to be listed separately. Grades and daily
        // prizes are not yielded at all.
        yield return Config.bankModeObject;
        foreach (var box in Config.randomBoxes) yield return box;
        foreach (var (_, mission) in Config.missions) yield return mission;
        foreach (var gift in Config.freeGifts) yield return gift;
    }

    /// <summary>
    /// These three go by position and depend on the order of the offers in the constructor; putting
    /// another offer in front would shift their meaning.
    /// </summary>
    public RandomBoxSO.Config FreeOffer => RodBox.randomBoxes[0];
    public RandomBoxSO.Config SingleOffer => RodBox.randomBoxes[1];
    public RandomBoxSO.Config ElevenOffer => RodBox.randomBoxes[2];

    /// <summary>
    /// Matches on the class of the record. A stat class without an arm here throws, so a new kind
    /// of stat needs one before it can join Stats.
    /// </summary>
    public static PlayerStatType TypeOf(PlayerStatDataSO stat) => stat switch
    {
        PullPowerStatSO => PlayerStatType.pullPower,
        SuperPullPowerStatSO => PlayerStatType.superPullPower,
        SuperAttackProbabilityStatSO => PlayerStatType.superPullProbability,
        StaminaStatSO => PlayerStatType.stamina,
        StaminaRecoveryStatSO => PlayerStatType.staminaRecovery,
        GoldAcquisitionStatSO => PlayerStatType.goldAcquisition,
        ExpAcquisitionStatSO => PlayerStatType.expAcquisition,
        _ => throw new ArgumentOutOfRangeException(nameof(stat)),
    };

    /// <summary>
    /// An instance method because the price is in this catalogue's own Gems record, which must be
    /// the one the ledger knows.
    /// </summary>
    private RandomBoxSO.Config Offer(int cost, int amount) => new() { currency = Gems, cost = cost, amount = amount };

    /// <summary>
    /// The number in the name follows the grade: "rod" gives rod-1 Common, rod-2 Rare and rod-3
    /// Epic, with guids such as item-rod-2. The three share one array of stats, so changing an
    /// element of it affects them all.
    /// </summary>
    private EquippableDataSO[] Items(EquippableCategory category, string name, PlayerStatDataSO[] stats) =>
    [
        Item(category, $"{name}-1", Common, stats),
        Item(category, $"{name}-2", Rare, stats),
        Item(category, $"{name}-3", Epic, stats),
    ];

    private static EquippableDataSO Item(EquippableCategory category, string name, GradeDataSO grade, PlayerStatDataSO[] stats) => new()
    {
        guid = "item-" + name,
        equippableName = name,
        equippableCategory = category,
        equippableGrade = grade,
        multipliedStats = stats,
    };

    /// <summary>
    /// All stats get the same cost figures, so tests of upgrades can use any of them. The guid
    /// doubles as the name.
    /// </summary>
    private static T Stat<T>(string guid, float valueBase, float increment) where T : PlayerStatDataSO, new() => new()
    {
        guid = guid,
        statName = guid,
        statValueBase = valueBase,
        statUpgradeIncrement = increment,
        costBase = 10,
        costIncrementMultiplier = 1.15f,
    };

    private static GradeDataSO Grade(string name, int level, float chance, int minPlayerLevel)
    {
        var grade = new GradeDataSO { gradeName = name, gradeLevel = level, chanceToUnlock = chance, minPlayerLevelToUnlock = minPlayerLevel };
        // The multiplier is worked out after the initializer has set the level, and is stored here
        // because the record would otherwise keep its default. A test that changes the level later
        // has to set the multiplier again.
        grade.multiplier = grade.SetStatMultiplier();
        return grade;
    }
}
