using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Data.Tutorial;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data;

/// <summary>
/// The catalogue root: every design value of the game. Loaded once at start from content/MyResources and never
/// changed while the game runs.
/// </summary>
public sealed partial class GameDesignSO
{
    /// <summary>A new player starts with 9999 of every resource, every object unlocked and every equippable owned.</summary>
    public bool allUnlocked;

    /// <summary>A landed target stays in the scene instead of being destroyed.</summary>
    public bool dontDestroyFishedObject;

    /// <summary>Whether each interface group is shown when the scene starts.</summary>
    public SDictionary<UIType, bool> uiActiveState = new();

    /// <summary>The record of each of the seven stats.</summary>
    public SDictionary<PlayerStatType, PlayerStatDataSO> playerStats = new();

    /// <summary>Experience needed for each level-up, by the level risen from.</summary>
    public int[] playerExperience = [];

    /// <summary>Every resource of the game with the amount a new player starts with.</summary>
    public SDictionary<ResourceDataSO, int> resources = new();

    /// <summary>The items of each category, lowest grade first.</summary>
    public SDictionary<EquippableDataSO.EquippableCategory, EquippableDataSO[]> equippables = new();

    /// <summary>The catch objects in order; an object's position is its index.</summary>
    public List<EnemyDataSO> objects = [];

    /// <summary>The target fished during bank mode; not one of <see cref="objects"/>.</summary>
    public EnemyDataSO bankModeObject = null!;

    /// <summary>One entry per challenge level of an object, from level 0.</summary>
    public ChallengeConfig[] challengeConfig = [];

    /// <summary>The random boxes, in the order the popup shows them.</summary>
    public RandomBoxSO[] randomBoxes = [];

    /// <summary>The mission of each mission kind.</summary>
    public SDictionary<MissionDataSO.MissionType, MissionDataSO> missions = new();

    /// <summary>The free gifts, in the order the popup shows them.</summary>
    public FreeGiftsDataSO[] freeGifts = [];

    /// <summary>The daily login prizes.</summary>
    public DailyLoginGiftsSO dailyLoginGiftsSO = null!;

    /// <summary>The tutorial phases in order.</summary>
    public TutorialPhaseSO[] tutorialPhases = [];

    /// <summary>The object after <paramref name="challengeObject"/> in <see cref="objects"/>; none after the last one or for a record not in the list.</summary>
    public EnemyDataSO? GetNextObjectToUnlock(EnemyDataSO challengeObject)
    {
        var index = objects.IndexOf(challengeObject);
        return index >= 0 && index + 1 < objects.Count ? objects[index + 1] : null;
    }

    /// <summary>
    /// Experience needed to rise from <paramref name="currentPlayerLevel"/> to the next level: the table's entry,
    /// and past the end of the table three times the previous level's need for every further level.
    /// </summary>
    public BigNumber GetNextPlayerExperienceTier(int currentPlayerLevel)
    {
        var n = playerExperience.Length;
        if (currentPlayerLevel < n) return playerExperience[currentPlayerLevel];
        return playerExperience[n - 1] * BigNumber.Pow(3, currentPlayerLevel - n + 1);
    }
}
