using Tidepull.Game.Data.Currencies;
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.UI.TopBar;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Gameplay;

/// <summary>
/// The ledger: the one place through which resources are gained and spent, item copies added and catch objects
/// unlocked. Each operation changes the saved state at once, marks it dirty, raises <see cref="OnResourcesUpdated"/>
/// and hands the visible part to the resource's counter, if it has one. Experience (the resource whose counter is
/// an <see cref="ExpFrame"/>) also raises the player level.
/// </summary>
public sealed class ResourcesManager : Component
{
    /// <summary>The one ledger; set when it awakes, cleared when it is destroyed.</summary>
    public static ResourcesManager? Instance { get; private set; }

    /// <summary>The one ledger, for code that cannot run without it.</summary>
    /// <exception cref="InvalidOperationException">There is no ledger in the scene.</exception>
    public static ResourcesManager Required => Instance ?? throw new InvalidOperationException("There is no ledger (ResourcesManager) in the scene");

    /// <summary>Raised after every change made through the ledger, once the saved state holds it.</summary>
    public static event Action? OnResourcesUpdated;

    /// <summary>Raised with the resource and the amount of every gain, once the saved state holds it.</summary>
    public static event Action<ResourceDataSO, BigNumber>? OnResourceAdded;

    /// <summary>Raised with the resource and the amount of every spend (never of 0), once the saved state holds it.</summary>
    public static event Action<ResourceDataSO, BigNumber>? OnResourceRemoved;

    /// <summary>The counter that shows each resource; resources without one are counted all the same.</summary>
    public SDictionary<ResourceDataSO, ResourceFrame> resourcesFrames = new();

    /// <summary>
    /// Adds <paramref name="amount"/> of a resource (already multiplied by its acquisition stat where that applies);
    /// experience then turns whole tiers into player levels. The counter shows the gain flying from
    /// <paramref name="spawnPos"/> (world, or screen pixels with <paramref name="screenSpacePos"/>; the screen's
    /// centre when null) and calls <paramref name="OnComplete"/> when it lands; without a counter it is never called.
    /// A gain that is not a number is refused (logged, nothing changes), and so is an experience gain that is infinite
    /// or would make the experience infinite: the level-up loop could never use it up.
    /// </summary>
    public void AddResource(ResourceDataSO resourceData, BigNumber amount, Vector3? spawnPos = null, bool screenSpacePos = true, Action? OnComplete = null)
    {
        ArgumentNullException.ThrowIfNull(resourceData);
        var saveManager = SaveLoadManager.Required;
        var player = saveManager.playerData;
        resourcesFrames.TryGetValue(resourceData, out var frame);
        var experienceFrame = frame as ExpFrame;
        var startLevel = player.playerLevel;
        var key = resourceData.GetSave();
        var currentAmount = player.resources[key];
        var newAmount = currentAmount + amount;
        if (double.IsNaN(amount.value) || (experienceFrame is not null && !double.IsFinite(newAmount.value)))
        {
            Scene.Services.Log.Error($"A gain of {amount.value} {resourceData.resourceName} was refused: it is not an amount the ledger can hold");
            return;
        }
        player.resources[key] = newAmount;
        if (experienceFrame is not null) GameDesign.Config.UpdatePlayerLevel(resourceData);
        saveManager.SetDirty();
        OnResourcesUpdated?.Invoke();
        OnResourceAdded?.Invoke(resourceData, amount);
        if (experienceFrame is not null) experienceFrame.AnimateExpResourcesToCounter(currentAmount, amount, startLevel, spawnPos, screenSpacePos, OnComplete);
        else frame?.AnimateResourcesToCounter(currentAmount, amount, spawnPos, screenSpacePos, OnComplete);
    }

    /// <summary>
    /// Takes <paramref name="amount"/> of a resource; nothing at all happens for 0. The balance is not checked: the
    /// caller has checked that enough is owned. Any whole amount is taken exactly, also beyond the 32-bit range.
    /// </summary>
    public void RemoveResource(ResourceDataSO resourceData, BigNumber amount)
    {
        ArgumentNullException.ThrowIfNull(resourceData);
        if (amount == 0) return;
        var saveManager = SaveLoadManager.Required;
        var key = resourceData.GetSave();
        saveManager.playerData.resources[key] -= amount;
        saveManager.SetDirty();
        OnResourcesUpdated?.Invoke();
        OnResourceRemoved?.Invoke(resourceData, amount);
        if (resourcesFrames.TryGetValue(resourceData, out var frame)) frame.RefreshText();
    }

    /// <summary>Adds <paramref name="amount"/> copies of an item, creating its entry if it has none.</summary>
    public void AddNewEquippable(EquippableDataSO equippableDataSO, int amount = 1)
    {
        ArgumentNullException.ThrowIfNull(equippableDataSO);
        var saveManager = SaveLoadManager.Required;
        var owned = saveManager.playerData.unlockedEquippables[equippableDataSO.equippableCategory];
        var key = equippableDataSO.GetSave();
        if (owned.TryGetValue(key, out var saveData)) saveData.amount += amount;
        else owned.Add(key, new(amount));
        saveManager.SetDirty();
        OnResourcesUpdated?.Invoke();
    }

    /// <summary>
    /// Unlocks the object after <paramref name="challengeObject"/> in the catalogue's list, with challenge level 0, and
    /// returns it. Returns null and changes nothing when there is no next object or it is already unlocked.
    /// </summary>
    public EnemyDataSO? UnlockNewObject(EnemyDataSO challengeObject)
    {
        ArgumentNullException.ThrowIfNull(challengeObject);
        var next = GameDesign.Config.GetNextObjectToUnlock(challengeObject);
        if (next is null) return null;
        var saveManager = SaveLoadManager.Required;
        if (!saveManager.playerData.unlockedObjects.TryAdd(next.GetSave(), new(0))) return null;
        MissionsManager.Instance?.RefreshMissionSavaData(MissionDataSO.MissionType.objectChallenge);
        saveManager.SetDirty();
        OnResourcesUpdated?.Invoke();
        return next;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
