/*
 * Ties each catalogue folder to the wording used in messages and to the factories that make its
 * empty records. The constructor is private, so the static fields below are the whole set of
 * kinds. ForFolder finds a kind by its folder and Create makes a record, which RecordReader.Read
 * can then fill. JsonValueReader.Reference uses a kind only to word its messages; it checks a
 * record by its type, not by its kind.
 */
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

namespace Tidepull.Game.Content;

/// <summary>
/// A kind of record and the catalogue folder that holds it. Folders whose records come in several classes name the
/// class in each file's "class" field.
/// </summary>
internal sealed class RecordKind
{
    /// <summary>
    /// The factory is a function, not a ready object, so that each file gets a record of its own.
    /// </summary>
    public static readonly RecordKind Resource = new("Currencies", "a resource", Only(() => new ResourceDataSO()));
    /// <summary>
    /// The names are plain strings compared with the "class" field of the files, so renaming a C#
    /// class does not change what the files must say.
    /// </summary>
    public static readonly RecordKind PlayerStat = new("PlayerStats", "a player stat", Classes(
        ("PullPowerStatSO", () => new PullPowerStatSO()),
        ("SuperPullPowerStatSO", () => new SuperPullPowerStatSO()),
        ("SuperAttackProbabilityStatSO", () => new SuperAttackProbabilityStatSO()),
        ("StaminaStatSO", () => new StaminaStatSO()),
        ("StaminaRecoveryStatSO", () => new StaminaRecoveryStatSO()),
        ("GoldAcquisitionStatSO", () => new GoldAcquisitionStatSO()),
        ("ExpAcquisitionStatSO", () => new ExpAcquisitionStatSO())));
    public static readonly RecordKind Environment = new("Environments", "an environment", Only(() => new EnvironmentDataSO()));
    public static readonly RecordKind CatchObject = new("Objects", "a catch object", Only(() => new EnemyDataSO()));
    public static readonly RecordKind Grade = new("Grades", "a grade", Only(() => new GradeDataSO()));
    public static readonly RecordKind Equippable = new("Equippables", "an equippable", Only(() => new EquippableDataSO()));
    /// <summary>
    /// References to this kind ask for a RandomBoxSO, so the class made here must be assignable to
    /// that type to be accepted.
    /// </summary>
    public static readonly RecordKind RandomBox = new("RandomBoxes", "a random box", Only(() => new EquippableRandomBoxSO()));
    public static readonly RecordKind Mission = new("Missions", "a mission", Classes(
        ("LevelMissionDataSO", () => new LevelMissionDataSO()),
        ("ObjectChallengeMissionDataSO", () => new ObjectChallengeMissionDataSO()),
        ("MonsterEvolutionMissionDataSO", () => new MonsterEvolutionMissionDataSO()),
        ("DestroyObjectMissionDataSO", () => new DestroyObjectMissionDataSO()),
        ("RandomBoxOpenMissionDataSO", () => new RandomBoxOpenMissionDataSO()),
        ("WatchAdsMissionDataSO", () => new WatchAdsMissionDataSO()),
        ("PlayTimeMissionDataSO", () => new PlayTimeMissionDataSO())));
    public static readonly RecordKind FreeGift = new("FreeGifts", "a free gift", Classes(
        ("AttackBuffGiftDataSO", () => new AttackBuffGiftDataSO()),
        ("ExpGoldGiftDataSO", () => new ExpGoldGiftDataSO()),
        ("RandomGemGiftDataSO", () => new RandomGemGiftDataSO())));
    public static readonly RecordKind DailyGifts = new("DailyGifts", "the daily login prizes", Only(() => new DailyLoginGiftsSO()));
    /// <summary>
    /// Even with a single class this goes through Classes, so HasClasses is true and Create needs
    /// the name.
    /// </summary>
    public static readonly RecordKind TutorialPhase = new("Tutorial", "a tutorial phase", Classes(
        ("TutorialPhase_Attack", () => new TutorialPhase_Attack())));

    /// <summary>
    /// Must stay below the kinds: static fields are initialised in textual order, and one declared
    /// later would enter this list as null. A kind left out here is not found by ForFolder.
    /// </summary>
    public static readonly IReadOnlyList<RecordKind> All =
        [Resource, PlayerStat, Environment, CatchObject, Grade, Equippable, RandomBox, Mission, FreeGift, DailyGifts, TutorialPhase];

    /// <summary>
    /// Set for a kind with a single class and null otherwise; HasClasses and Create both decide by
    /// it.
    /// </summary>
    private readonly Func<object>? only;
    private readonly IReadOnlyList<(string Name, Func<object> Create)> classes;

    /// <summary>
    /// Takes the pair made by Only or Classes, which fill one half and leave the other null or
    /// empty.
    /// </summary>
    private RecordKind(string folder, string description, (Func<object>? Only, IReadOnlyList<(string, Func<object>)> Classes) makers)
    {
        Folder = folder;
        Description = description;
        only = makers.Only;
        classes = makers.Classes;
    }

    /// <summary>The top folder under the catalogue that holds this kind ("Currencies"); records may sit in subfolders.</summary>
    public string Folder { get; }

    /// <summary>How messages name a record of this kind ("a resource").</summary>
    public string Description { get; }

    /// <summary>Whether each file names its class in a "class" field.</summary>
    public bool HasClasses => only is null;

    /// <summary>
    /// Empty for a kind with a single class.
    /// </summary>
    public IEnumerable<string> ClassNames => classes.Select(c => c.Name);

    /// <summary>
    /// The match is exact and case-sensitive: "Currencies" gives Resource, while "currencies" or
    /// "Currencies/Coins" gives null. The caller must pass the top folder alone.
    /// </summary>
    public static RecordKind? ForFolder(string folder) => All.FirstOrDefault(k => k.Folder == folder);

    /// <summary>A new, empty record of this kind; of the named class when <see cref="HasClasses"/>, else none for an unknown name.</summary>
    public object? Create(string? className)
    {
        // With a single class the name is ignored, whatever it is.
        if (only is not null) return only();
        foreach (var (name, create) in classes)
        {
            if (name == className) return create();
        }
        // Reached for an unknown name and for null, which equals none of the names; the caller has
        // to report it.
        return null;
    }

    private static (Func<object>?, IReadOnlyList<(string, Func<object>)>) Only(Func<object> create) => (create, []);

    private static (Func<object>?, IReadOnlyList<(string, Func<object>)>) Classes(params (string, Func<object>)[] classes) => (null, classes);
}
