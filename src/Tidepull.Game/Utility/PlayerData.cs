using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;

namespace Tidepull.Game.Utility;

/// <summary>
/// Everything the game remembers about the player, written whole to the save file. Components change it in place
/// through <see cref="SaveLoadManager.playerData"/> and then mark it dirty. Every map enumerates in the order its
/// entries were added, and the file keeps that order.
/// </summary>
public sealed class PlayerData
{
    public GameSettings gameSettings = new();

    /// <summary>The player level, 0 for a new player (shown as Lv.1).</summary>
    public int playerLevel;

    /// <summary>Pulls counted toward fever mode.</summary>
    public int playerFeverModeCounter;

    /// <summary>Pulls counted toward bank mode.</summary>
    public int playerBankModeCounter;

    public SDictionary<SaveScriptable<PlayerStatDataSO>, int> playerStatsLevel = new();

    /// <summary>Amount owned of each resource; for experience, the experience within the current level.</summary>
    public SDictionary<SaveScriptable<ResourceDataSO>, BigNumber> resources = new();

    public SDictionary<EquippableDataSO.EquippableCategory, SDictionary<SaveScriptable<EquippableDataSO>, EquippableDataSO.EquippableSaveData>> unlockedEquippables = new();

    public SDictionary<EquippableDataSO.EquippableCategory, SaveScriptable<EquippableDataSO>> equippedEquippables = new();

    /// <summary>The unlocked catch objects; an object is unlocked exactly when it has an entry.</summary>
    public SDictionary<SaveScriptable<EnemyDataSO>, EnemyDataSO.EnemySaveData> unlockedObjects = new();

    /// <summary>The catch object the player fishes.</summary>
    public SaveScriptable<EnemyDataSO> selectedObject;

    public SDictionary<SaveScriptable<RandomBoxSO>, RandomBoxSO.SaveData> randomBoxes = new();

    public SDictionary<SaveScriptable<MissionDataSO>, MissionDataSO.MissionSaveData> missions = new();

    /// <summary>Running timers of the free gifts; a gift gets its entry at its first claim.</summary>
    public SDictionary<SaveScriptable<FreeGiftsDataSO>, FreeGiftsDataSO.FreeGiftSaveData> freeGifts = new();

    /// <summary>Identifier of the time zone recorded on the first run; empty until then.</summary>
    public string userTimeZone = "";

    public DailyLoginGiftsSave loginGiftsSave = new();
}
