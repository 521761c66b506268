using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// The single entry through which the game reports mission progress: level-ups, unlocks, landings outside bank mode,
/// random-box items, item combines (the monster-evolution mission), watched rewarded videos (whichever feature
/// showed them) and, counted here, minutes of play. The minute being played is not saved: up to a minute of play is
/// lost at each restart.
/// </summary>
public sealed class MissionsManager : Component
{
    /// <summary>Seconds of play in one mission minute.</summary>
    public const float SecondsPerMinute = 60f;

    /// <summary>Seconds of play gathered toward the next minute of the play-time mission.</summary>
    public float timer;

    /// <summary>The one missions manager; set when it awakes, cleared when it is destroyed.</summary>
    public static MissionsManager? Instance { get; private set; }

    /// <summary>Raised after every progress report of a mission kind the catalogue has, once the saved entry holds it.</summary>
    public static event Action? OnMissionValueRefreshed;

    /// <summary>Raised at the end of every claim, once the reward is paid.</summary>
    public static event Action? OnMissionClaimed;

    /// <summary>Reports one step of progress of <paramref name="missionType"/>; a kind the catalogue has no mission of is ignored.</summary>
    public void RefreshMissionSavaData(MissionDataSO.MissionType missionType)
    {
        if (!GameDesign.Config.missions.TryGetValue(missionType, out var mission)) return;
        mission.RefreshMissionSavaData();
        SaveLoadManager.Required.SetDirty();
        OnMissionValueRefreshed?.Invoke();
    }

    /// <summary>A rewarded video's reward was received, for any placement: one more watched video.</summary>
    public void OnRvRewardReceived(string placement) => RefreshMissionSavaData(MissionDataSO.MissionType.watchAds);

    internal static void RaiseMissionClaimed() => OnMissionClaimed?.Invoke();

    protected override void Awake()
    {
        Instance = this;
        Scene.Services.Ads.RewardReceived += OnRvRewardReceived;
    }

    /// <summary>Counts game time; at most one minute is reported per frame, a longer frame keeps the rest.</summary>
    protected override void Update()
    {
        timer += Scene.Time.DeltaTime;
        if (timer < SecondsPerMinute) return;
        timer -= SecondsPerMinute;
        RefreshMissionSavaData(MissionDataSO.MissionType.playtime);
    }

    protected override void OnDestroy()
    {
        Scene.Services.Ads.RewardReceived -= OnRvRewardReceived;
        if (Instance == this) Instance = null;
    }
}
