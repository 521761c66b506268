using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// Opens random boxes and counts the rest of their free offers down, one second of play at a time (the rest stands
/// still while the game is closed). A box's free offer is free the first time; after that it takes a rewarded video
/// watched to the end, and then rests for the box's cooldown.
/// </summary>
public sealed class RandomBoxManager : Component
{
    /// <summary>The placement of the rewarded video that pays for a free opening.</summary>
    public const string RewardedPlacement = "default";

    /// <summary>Seconds of play gathered toward the next one-second tick.</summary>
    public float timer;

    /// <summary>The one box manager; set when it awakes, cleared when it is destroyed.</summary>
    public static RandomBoxManager? Instance { get; private set; }

    /// <summary>Raised with the box and how many of it were opened, once the items are owned.</summary>
    public static event Action<RandomBoxSO, int>? OnBoxesOpened;

    /// <summary>
    /// Opens <paramref name="box"/> with one of its offers: pays the price, adds the items to the box's experience,
    /// draws them (owned at once) and reports each to the missions, then hands them to <paramref name="onOpened"/>
    /// in draw order. Nothing happens for an offer the player cannot afford or a free offer that is resting; a free
    /// offer used before waits for a rewarded video, and opens only if it is watched to the end.
    /// </summary>
    public void OpenBox(RandomBoxSO box, RandomBoxSO.Config config, Action<List<EquippableDataSO>>? onOpened = null)
    {
        ArgumentNullException.ThrowIfNull(box);
        ArgumentNullException.ThrowIfNull(config);
        if (!box.CanBuy(config)) return;
        if (config.cost > 0)
        {
            Open(box, config, onOpened);
            return;
        }
        var saveManager = SaveLoadManager.Required;
        var saveData = saveManager.playerData.randomBoxes[box.GetSave()];
        if (saveData.freeTimer_seconds > 0) return;
        if (!saveData.firstFreeBoxOpened)
        {
            saveData.firstFreeBoxOpened = true;
            saveManager.SetDirty();
            Open(box, config, onOpened);
            return;
        }
        Scene.Services.Ads.ShowRewarded(RewardedPlacement, watched =>
        {
            if (!watched || IsDestroyed) return;
            saveData.freeTimer_seconds = box.cooldown_seconds;
            saveManager.SetDirty();
            Open(box, config, onOpened);
        });
    }

    /// <summary>Counts one second off every resting free offer once a second of play has gathered; at most one per frame.</summary>
    public void UpdateTimers()
    {
        timer += Scene.Time.DeltaTime;
        if (timer < 1f) return;
        timer -= 1f;
        var saveManager = SaveLoadManager.Required;
        foreach (var (_, saveData) in saveManager.playerData.randomBoxes)
        {
            if (saveData.freeTimer_seconds <= 0) continue;
            saveData.freeTimer_seconds--;
            saveManager.SetDirty();
        }
    }

    protected override void Awake() => Instance = this;

    protected override void Update() => UpdateTimers();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private static void Open(RandomBoxSO box, RandomBoxSO.Config config, Action<List<EquippableDataSO>>? onOpened)
    {
        ResourcesManager.Required.RemoveResource(config.currency, config.cost);
        box.IncreaseRandomBoxExperience(config.amount);
        var drawn = box.OpenBox(config);
        for (var i = 0; i < drawn.Count; i++) MissionsManager.Instance?.RefreshMissionSavaData(MissionDataSO.MissionType.randomBoxOpen);
        OnBoxesOpened?.Invoke(box, drawn.Count);
        onOpened?.Invoke(drawn);
    }
}
