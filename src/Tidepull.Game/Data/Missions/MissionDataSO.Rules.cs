using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.Missions;

/// <summary>
/// A mission's progress, goal and claim, read from and written to the player's saved entry. The goal lies
/// <see cref="nextMissionStep"/> beyond the last claimed value; a claim moves it on and pays the fixed reward.
/// </summary>
public abstract partial class MissionDataSO
{
    /// <summary>The progress text under the title, for example "15/20".</summary>
    public abstract string Subtitle();

    /// <summary>Takes one progress report into the saved entry; the missions manager calls it and marks the state dirty.</summary>
    public abstract void RefreshMissionSavaData();

    /// <summary>The value at which the mission can next be claimed.</summary>
    public virtual int ValueToReach() => ClaimedValue() + nextMissionStep;

    /// <summary>Whether the goal is reached and a claim would pay.</summary>
    public virtual bool CanClaimMission() => CurrentValue() >= ValueToReach();

    /// <summary>
    /// Moves the goal on and pays <see cref="rewardAmount"/> of <see cref="rewardCurrency"/> (no acquisition stat),
    /// then raises <see cref="MissionsManager.OnMissionClaimed"/>. Nothing happens while the mission cannot be claimed.
    /// </summary>
    public void ClaimMission()
    {
        if (!CanClaimMission()) return;
        SaveData().claimedValue = ClaimedValueAfterClaim();
        ResourcesManager.Required.AddResource(rewardCurrency, rewardAmount);
        MissionsManager.RaiseMissionClaimed();
    }

    public int CurrentValue() => SaveData().currentValue;

    public int ClaimedValue() => SaveData().claimedValue;

    /// <summary>
    /// The entry a player without one starts with: nothing counted, nothing claimed. Kinds whose value follows the
    /// player's state start from it, so a mission added to the catalogue after a save was made fits that save at once.
    /// </summary>
    public virtual MissionSaveData NewSaveData(PlayerData playerData) => new();

    /// <summary>The claimed value once a claim has been made: the goal just reached.</summary>
    protected virtual int ClaimedValueAfterClaim() => ValueToReach();

    /// <summary>The player's entry for this mission; every catalogue mission has one from the moment the save is loaded.</summary>
    protected MissionSaveData SaveData() => SaveLoadManager.Required.playerData.missions[GetSave()];
}
