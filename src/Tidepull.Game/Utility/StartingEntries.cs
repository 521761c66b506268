using Tidepull.Game.Data;
using Tidepull.Game.Data.Equippables;

namespace Tidepull.Game.Utility;

/// <summary>
/// The entries a new player starts with, taken from the catalogue. <see cref="Fill"/> adds every one a record
/// lacks and never touches an entry it has: on an empty record that is a new player's setup, on a loaded one it
/// gives entries to the catalogue records added since the file was written, so no lookup fails on an older save.
/// </summary>
public static class StartingEntries
{
    /// <summary>The amount of every resource a new player owns when the catalogue unlocks everything.</summary>
    public const int AllUnlockedAmount = 9999;

    /// <summary>Adds what <paramref name="playerData"/> lacks of a new player's entries; true when it added any.</summary>
    public static bool Fill(PlayerData playerData, GameDesignSO config)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        ArgumentNullException.ThrowIfNull(config);
        var added = false;
        playerData.gameSettings ??= new GameSettings();
        playerData.gameSettings.settingsState ??= new();
        foreach (var type in Enum.GetValues<GameSettings.SettingsType>()) added |= playerData.gameSettings.settingsState.TryAdd(type, true);

        playerData.resources ??= new();
        foreach (var (resource, startAmount) in config.resources)
            added |= playerData.resources.TryAdd(resource.GetSave(), config.allUnlocked ? AllUnlockedAmount : startAmount);

        added |= AddDefaultEquippables(playerData, config);
        added |= AddStartingObjects(playerData, config);

        playerData.playerStatsLevel ??= new();
        foreach (var (_, stat) in config.playerStats) added |= playerData.playerStatsLevel.TryAdd(stat.GetSave(), 0);

        playerData.randomBoxes ??= new();
        foreach (var box in config.randomBoxes) added |= playerData.randomBoxes.TryAdd(box.GetSave(), new());

        playerData.missions ??= new();
        foreach (var (_, mission) in config.missions) added |= playerData.missions.TryAdd(mission.GetSave(), mission.NewSaveData(playerData));

        // A gift gets its entry at its first claim, which is free of an advertisement: none is added here.
        playerData.freeGifts ??= new();
        playerData.userTimeZone ??= "";
        if (playerData.loginGiftsSave is null)
        {
            playerData.loginGiftsSave = new();
            added = true;
        }
        return added;
    }

    /// <summary>
    /// For every catalogue category the record has no items of: one copy of the first item (of every item when the
    /// catalogue unlocks everything). For every category without an equipped item: the first item, owned if it was not.
    /// </summary>
    private static bool AddDefaultEquippables(PlayerData playerData, GameDesignSO config)
    {
        playerData.unlockedEquippables ??= new();
        playerData.equippedEquippables ??= new();
        var added = false;
        foreach (var category in Enum.GetValues<EquippableDataSO.EquippableCategory>())
        {
            if (!config.equippables.TryGetValue(category, out var items) || items.Length == 0) continue;
            if (!playerData.unlockedEquippables.TryGetValue(category, out var owned))
            {
                owned = new();
                playerData.unlockedEquippables.Add(category, owned);
                added = true;
            }
            if (owned.Count == 0)
            {
                var count = config.allUnlocked ? items.Length : 1;
                for (var i = 0; i < count; i++) owned.TryAdd(items[i].GetSave(), new(1));
                added = true;
            }
            if (playerData.equippedEquippables.TryAdd(category, items[0].GetSave()))
            {
                owned.TryAdd(items[0].GetSave(), new(1));
                added = true;
            }
        }
        return added;
    }

    /// <summary>A record without unlocked objects gets a new player's (the first, or all with their first challenge won); one without a selection selects the first.</summary>
    private static bool AddStartingObjects(PlayerData playerData, GameDesignSO config)
    {
        playerData.unlockedObjects ??= new();
        var added = false;
        if (playerData.unlockedObjects.Count == 0)
        {
            if (config.allUnlocked)
            {
                foreach (var enemy in config.objects) playerData.unlockedObjects.TryAdd(enemy.GetSave(), new(1));
            }
            else
            {
                playerData.unlockedObjects.Add(config.objects[0].GetSave(), new(0));
            }
            added = true;
        }
        if (playerData.selectedObject.IsNull)
        {
            playerData.selectedObject = config.objects[0].GetSave();
            added = true;
        }
        return added;
    }
}
