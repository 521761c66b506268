using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// The single entry through which the game reports mission progress. Reports arrive and are announced here; the
/// missions' own goals, values and claims are not part of the game yet, so no mission's value moves.
/// </summary>
public sealed class MissionsManager : Component
{
    /// <summary>The one missions manager; set when it awakes, cleared when it is destroyed.</summary>
    public static MissionsManager? Instance { get; private set; }

    /// <summary>Raised after every progress report of a mission kind the catalogue has.</summary>
    public static event Action? OnMissionValueRefreshed;

    /// <summary>Reports one step of progress of <paramref name="missionType"/>; a kind the catalogue has no mission of is ignored.</summary>
    public void RefreshMissionSavaData(MissionDataSO.MissionType missionType)
    {
        if (!GameDesign.Config.missions.ContainsKey(missionType)) return;
        SaveLoadManager.Required.SetDirty();
        OnMissionValueRefreshed?.Invoke();
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
