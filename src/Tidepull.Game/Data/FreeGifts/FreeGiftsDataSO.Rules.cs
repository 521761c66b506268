using System.Diagnostics.CodeAnalysis;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.FreeGifts;

/// <summary>A gift's texts, its reward and its countdown in the saved state.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The field and the property of the same name are both part of the record's contract.")]
public abstract partial class FreeGiftsDataSO
{
    /// <summary>The title of the gift's cell.</summary>
    public string Title => title;

    /// <summary>The text under the title: what the gift gives.</summary>
    public abstract string Subtitle();

    /// <summary>
    /// Grants the gift and starts its countdown of <see cref="cooldown_seconds"/> (a buff lasts as long); the first
    /// claim gives the gift its saved entry. Marks the saved state dirty at once, so a game closed right after a
    /// claim keeps it.
    /// </summary>
    public virtual void GiveReward()
    {
        var saveManager = SaveLoadManager.Required;
        var gifts = saveManager.playerData.freeGifts;
        var key = GetSave();
        if (gifts.TryGetValue(key, out var saveData)) saveData.timer_seconds = cooldown_seconds;
        else gifts.Add(key, new(cooldown_seconds));
        saveManager.SetDirty();
    }

    /// <summary>Whether the gift was ever claimed; until then a claim needs no rewarded video.</summary>
    public bool WasEverClaimed() => SaveLoadManager.Required.playerData.freeGifts.TryGetByGuid(guid, out _);

    /// <summary>Seconds left of the gift's countdown: 0 for a gift never claimed or ready to claim again.</summary>
    public int SecondsLeft() =>
        SaveLoadManager.Required.playerData.freeGifts.TryGetByGuid(guid, out var saveData) ? Math.Max(saveData.timer_seconds, 0) : 0;

    /// <summary>Whether the gift rests (its buff, if it has one, is in force) and cannot be claimed.</summary>
    public bool IsActive() => SecondsLeft() > 0;
}
