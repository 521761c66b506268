using Tidepull.Engine.Platform;
using Tidepull.Game.Data;
using Tidepull.Game.Data.Currencies;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Data.FreeGifts;
using Tidepull.Game.Data.Missions;
using Tidepull.Game.Data.PlayerStats;
using Tidepull.Game.Data.RandomBox;
using Tidepull.Game.Gameplay;

namespace Tidepull.Game.Utility;

/// <summary>
/// The check a loaded record passes before the game plays with it, so that a damaged or foreign file cannot lock up
/// play. Every reference must name a record of its kind that the catalogue holds in that place; a bad map entry is
/// dropped (the starting entries then give the slot its starting value), the equipped item of a category falls back
/// to the best owned item of the category (or the first item, owned once), the selected object to the first unlocked
/// one. Numbers outside what play can produce are brought back: negative levels, counts, amounts and timers to 0,
/// timers above their cooldown to the cooldown, enumeration keys out of range dropped, a NaN amount (and an infinite
/// experience) back to the starting value. An infinite amount of any other resource stays: that is how an amount
/// that outgrew the double range is stored. Each corrected field gets one log line that names it; the rest of the
/// record is kept as it was.
/// </summary>
public static class SavedStateCheck
{
    /// <summary>Corrects <paramref name="playerData"/> in place; true when anything was changed.</summary>
    public static bool Correct(PlayerData playerData, GameDesignSO design, IReadOnlyDictionary<string, SavableDesignObject> registry, ILog log)
    {
        ArgumentNullException.ThrowIfNull(playerData);
        ArgumentNullException.ThrowIfNull(design);
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(log);
        var check = new Check(design, registry, log);
        check.Settings(playerData.gameSettings?.settingsState);
        playerData.playerLevel = check.NotNegative("playerLevel", playerData.playerLevel);
        playerData.playerFeverModeCounter = check.NotNegative("playerFeverModeCounter", playerData.playerFeverModeCounter);
        playerData.playerBankModeCounter = check.NotNegative("playerBankModeCounter", playerData.playerBankModeCounter);
        check.StatLevels(playerData.playerStatsLevel);
        check.Resources(playerData.resources);
        check.OwnedItems(playerData.unlockedEquippables);
        check.EquippedItems(playerData);
        check.UnlockedObjects(playerData.unlockedObjects);
        playerData.selectedObject = check.SelectedObject(playerData.selectedObject, playerData.unlockedObjects);
        check.RandomBoxes(playerData.randomBoxes);
        check.Missions(playerData.missions);
        check.FreeGifts(playerData.freeGifts);
        check.LoginGifts(playerData.loginGiftsSave);
        return check.Changed;
    }

    /// <summary>One run of the check: the catalogue, the registry, and the notes of the field being checked.</summary>
    private sealed class Check(GameDesignSO design, IReadOnlyDictionary<string, SavableDesignObject> registry, ILog log)
    {
        private readonly List<string> notes = [];

        public bool Changed { get; private set; }

        public void Settings(SDictionary<GameSettings.SettingsType, bool>? settings)
        {
            if (settings is null) return;
            foreach (var (type, _) in settings.ToArray())
            {
                if (Enum.IsDefined(type)) continue;
                settings.Remove(type);
                Note($"setting {(int)type} is no setting, dropped");
            }
            Report("gameSettings.settingsState");
        }

        public int NotNegative(string field, int value)
        {
            if (value >= 0) return value;
            Note($"{value} became 0");
            Report(field);
            return 0;
        }

        public void StatLevels(SDictionary<SaveScriptable<PlayerStatDataSO>, int>? levels)
        {
            if (levels is null) return;
            DropBadReferences(levels, design.playerStats.ContainsValue);
            foreach (var (stat, level) in levels.ToArray())
            {
                if (level >= 0) continue;
                levels[stat] = 0;
                Note($"{stat.g} had level {level}, now 0");
            }
            Report("playerStatsLevel");
        }

        public void Resources(SDictionary<SaveScriptable<ResourceDataSO>, BigNumber>? amounts)
        {
            if (amounts is null) return;
            DropBadReferences(amounts, design.resources.ContainsKey);
            foreach (var (key, amount) in amounts.ToArray())
            {
                var value = amount.value;
                if (double.IsNaN(value) || (double.IsInfinity(value) && IsExperience(key)))
                {
                    amounts.Remove(key);
                    Note($"{key.g} had {value}, back to its starting amount");
                }
                else if (value < 0)
                {
                    amounts[key] = 0;
                    Note($"{key.g} had {value}, now 0");
                }
            }
            Report("resources");
        }

        public void OwnedItems(SDictionary<EquippableDataSO.EquippableCategory, SDictionary<SaveScriptable<EquippableDataSO>, EquippableDataSO.EquippableSaveData>>? owned)
        {
            if (owned is null) return;
            DropUnknownCategories(owned);
            foreach (var (category, items) in owned)
            {
                DropBadReferences(items, item => item.equippableCategory == category && CategoryItems(category).Contains(item));
                foreach (var (item, saveData) in items)
                {
                    if (saveData.amount >= 0) continue;
                    Note($"{item.g} had {saveData.amount} copies, now 0");
                    saveData.amount = 0;
                }
            }
            Report("unlockedEquippables");
        }

        /// <summary>Each equipped item must be an owned item of its category; runs after <see cref="OwnedItems"/>.</summary>
        public void EquippedItems(PlayerData playerData)
        {
            var equipped = playerData.equippedEquippables;
            if (equipped is null) return;
            DropUnknownCategories(equipped);
            foreach (var (category, reference) in equipped.ToArray())
            {
                var items = CategoryItems(category);
                var owned = playerData.unlockedEquippables?.GetValueOrDefault(category);
                if (Array.Exists(items, item => item.guid == reference.g && AmountOf(owned, item) > 0)) continue;
                var best = Array.FindLast(items, item => AmountOf(owned, item) > 0);
                if (best is null && owned is not null)
                {
                    // Nothing of the category is owned: the default item, owned once, as a new player has it.
                    best = items[0];
                    if (owned.TryGetValue(best.GetSave(), out var saveData)) saveData.amount = 1;
                    else owned.Add(best.GetSave(), new(1));
                }
                if (best is null) equipped.Remove(category);
                else equipped[category] = best.GetSave();
                Note($"{category} named {Describe<EquippableDataSO>(reference)}, which is not an owned {category}; now {best?.guid ?? "the first item"}");
            }
            Report("equippedEquippables");
        }

        public void UnlockedObjects(SDictionary<SaveScriptable<EnemyDataSO>, EnemyDataSO.EnemySaveData>? unlocked)
        {
            if (unlocked is null) return;
            DropBadReferences(unlocked, design.objects.Contains);
            foreach (var (enemy, saveData) in unlocked)
            {
                if (saveData.challengeLevel >= 0) continue;
                Note($"{enemy.g} had challenge level {saveData.challengeLevel}, now 0");
                saveData.challengeLevel = 0;
            }
            Report("unlockedObjects");
        }

        /// <summary>The selection must be an unlocked object; runs after <see cref="UnlockedObjects"/>.</summary>
        public SaveScriptable<EnemyDataSO> SelectedObject(SaveScriptable<EnemyDataSO> selected, SDictionary<SaveScriptable<EnemyDataSO>, EnemyDataSO.EnemySaveData>? unlocked)
        {
            if (unlocked is null || unlocked.ContainsKey(selected)) return selected;
            // With nothing unlocked, the starting entries unlock and select the first object.
            var replacement = unlocked.Count > 0 ? unlocked.GetAt(0).Key : default;
            if (!selected.IsNull || !replacement.IsNull)
            {
                Note($"{Describe(selected)} is not an unlocked object; now {replacement.g ?? "the first object"}");
                Report("selectedObject");
            }
            return replacement;
        }

        public void RandomBoxes(SDictionary<SaveScriptable<RandomBoxSO>, RandomBoxSO.SaveData>? boxes)
        {
            if (boxes is null) return;
            DropBadReferences(boxes, box => Array.IndexOf(design.randomBoxes, box) >= 0);
            foreach (var (key, saveData) in boxes)
            {
                var box = (RandomBoxSO)registry[key.g!];
                saveData.experience = NotNegative(key, "experience", saveData.experience);
                saveData.level = NotNegative(key, "level", saveData.level);
                saveData.freeTimer_seconds = Timer(key, "freeTimer_seconds", saveData.freeTimer_seconds, box.cooldown_seconds);
            }
            Report("randomBoxes");
        }

        public void Missions(SDictionary<SaveScriptable<MissionDataSO>, MissionDataSO.MissionSaveData>? missions)
        {
            if (missions is null) return;
            DropBadReferences(missions, mission => design.missions.ContainsValue(mission));
            foreach (var (key, saveData) in missions)
            {
                saveData.currentValue = NotNegative(key, "currentValue", saveData.currentValue);
                saveData.claimedValue = NotNegative(key, "claimedValue", saveData.claimedValue);
            }
            Report("missions");
        }

        public void FreeGifts(SDictionary<SaveScriptable<FreeGiftsDataSO>, FreeGiftsDataSO.FreeGiftSaveData>? gifts)
        {
            if (gifts is null) return;
            DropBadReferences(gifts, gift => Array.IndexOf(design.freeGifts, gift) >= 0);
            foreach (var (key, saveData) in gifts)
            {
                var gift = (FreeGiftsDataSO)registry[key.g!];
                saveData.timer_seconds = Timer(key, "timer_seconds", saveData.timer_seconds, gift.cooldown_seconds);
            }
            Report("freeGifts");
        }

        public void LoginGifts(DailyLoginGiftsSave? save)
        {
            if (save is null) return;
            var days = Math.Min(DailyLoginGiftsManager.DaysInRun, design.dailyLoginGiftsSO?.prizes.Length ?? 0);
            if (save.currentStreak < 0 || (days > 0 && save.currentStreak >= days))
            {
                Note($"currentStreak {save.currentStreak} is no day of the run, now 0");
                save.currentStreak = 0;
            }
            if (save.lastClaimedDay is < 0 or > 31)
            {
                Note($"lastClaimedDay {save.lastClaimedDay} is no day of a month, now 0");
                save.lastClaimedDay = 0;
            }
            Report("loginGiftsSave");
        }

        private int NotNegative<T>(SaveScriptable<T> key, string name, int value) where T : SavableDesignObject
        {
            if (value >= 0) return value;
            Note($"{key.g} had {name} {value}, now 0");
            return 0;
        }

        /// <summary>A countdown runs from its cooldown down to 0.</summary>
        private int Timer<T>(SaveScriptable<T> key, string name, int seconds, int cooldown) where T : SavableDesignObject
        {
            var limit = Math.Max(cooldown, 0);
            if (seconds >= 0 && seconds <= limit) return seconds;
            var clamped = Math.Clamp(seconds, 0, limit);
            Note($"{key.g} had {name} {seconds}, now {clamped}");
            return clamped;
        }

        /// <summary>Drops every entry whose key does not name a registered <typeparamref name="T"/> that <paramref name="belongs"/> there.</summary>
        private void DropBadReferences<T, TValue>(SDictionary<SaveScriptable<T>, TValue> map, Func<T, bool> belongs) where T : SavableDesignObject
        {
            foreach (var (key, _) in map.ToArray())
            {
                if (Resolve(key) is { } record && belongs(record)) continue;
                map.Remove(key);
                Note($"{Describe(key)} dropped");
            }
        }

        private void DropUnknownCategories<TValue>(SDictionary<EquippableDataSO.EquippableCategory, TValue> map)
        {
            foreach (var (category, _) in map.ToArray())
            {
                if (design.equippables.TryGetValue(category, out var items) && items.Length > 0) continue;
                map.Remove(category);
                Note($"category {(int)category} is no category of the catalogue, dropped");
            }
        }

        private T? Resolve<T>(SaveScriptable<T> reference) where T : SavableDesignObject =>
            reference.g is { } guid && registry.TryGetValue(guid, out var record) ? record as T : null;

        /// <summary>What is wrong with a reference, for the log: empty, unknown, of another kind, or misplaced.</summary>
        private string Describe<T>(SaveScriptable<T> reference) where T : SavableDesignObject
        {
            if (reference.IsNull) return "an empty reference";
            if (!registry.TryGetValue(reference.g!, out var record)) return $"the unknown guid '{reference.g}'";
            return record is T ? $"'{reference.g}'" : $"'{reference.g}' (of kind {record.GetType().Name}, not {typeof(T).Name})";
        }

        private EquippableDataSO[] CategoryItems(EquippableDataSO.EquippableCategory category) =>
            design.equippables.TryGetValue(category, out var items) ? items : [];

        private static int AmountOf(SDictionary<SaveScriptable<EquippableDataSO>, EquippableDataSO.EquippableSaveData>? owned, EquippableDataSO item) =>
            owned is not null && owned.TryGetValue(item.GetSave(), out var saveData) ? saveData.amount : 0;

        /// <summary>Experience counts toward the next level and must stay finite; it is what experience acquisition multiplies.</summary>
        private bool IsExperience(SaveScriptable<ResourceDataSO> key) => Resolve(key)?.acquisitionStat is ExpAcquisitionStatSO;

        private void Note(string note)
        {
            notes.Add(note);
            Changed = true;
        }

        /// <summary>One log line for the field just checked, when anything in it was corrected.</summary>
        private void Report(string field)
        {
            if (notes.Count == 0) return;
            log.Warning($"The saved {field} was corrected: {string.Join("; ", notes)}");
            notes.Clear();
        }
    }
}
