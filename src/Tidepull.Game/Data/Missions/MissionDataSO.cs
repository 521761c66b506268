using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.Missions;

/// <summary>An endless goal: each claim pays a fixed reward and moves the goal on by another step.</summary>
public abstract partial class MissionDataSO : SavableDesignObject
{
    /// <summary>The resource paid at each claim.</summary>
    public ResourceDataSO rewardCurrency = null!;

    /// <summary>The amount paid at each claim, not multiplied by any acquisition stat.</summary>
    public int rewardAmount;

    /// <summary>Distance from the last claimed value to the next goal.</summary>
    public int nextMissionStep;

    /// <summary>The mission's title in the popup.</summary>
    public string title = "";

    /// <summary>The seven mission kinds; the catalogue holds one mission of each.</summary>
    public enum MissionType
    {
        playerLevel = 0,
        objectChallenge = 1,
        monsterEvolution = 2,
        objectsDestroy = 3,
        randomBoxOpen = 4,
        watchAds = 5,
        playtime = 6,
    }

    /// <summary>The per-player progress of one mission.</summary>
    public sealed class MissionSaveData
    {
        /// <summary>The running value: a count, a level, minutes, or a catalogue position.</summary>
        public int currentValue;

        /// <summary>The goal of the last claim.</summary>
        public int claimedValue;
    }

    /// <summary>The key of this mission in the saved progress.</summary>
    public SaveScriptable<MissionDataSO> GetSave() => GetSave<MissionDataSO>();
}
