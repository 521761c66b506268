using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.RandomBox;

/// <summary>A box's offers and its experience bar, read from and written to the saved state.</summary>
public abstract partial class RandomBoxSO
{
    /// <summary>Draws the items of one opening of <paramref name="config"/> and gives them to the player at once; in draw order.</summary>
    public abstract List<EquippableDataSO> OpenBox(Config config);

    /// <summary>Whether the player owns the offer's price; a free offer (cost 0) always can be bought.</summary>
    public bool CanBuy(Config config)
    {
        ArgumentNullException.ThrowIfNull(config);
        return config.cost == 0 || SaveLoadManager.Required.playerData.resources[config.currency.GetSave()] >= config.cost;
    }

    /// <summary>
    /// Counts <paramref name="amountOpened"/> items into the box's experience; every <c>amountToLevelUp</c> of them
    /// raise the box level by one, so one large opening can raise several. With <c>amountToLevelUp</c> 0 the
    /// experience only grows. Marks the saved state dirty.
    /// </summary>
    public void IncreaseRandomBoxExperience(int amountOpened)
    {
        var saveManager = SaveLoadManager.Required;
        var saveData = saveManager.playerData.randomBoxes[GetSave()];
        var total = saveData.experience + amountOpened;
        if (amountToLevelUp == 0)
        {
            saveData.experience = total;
        }
        else
        {
            saveData.experience = total % amountToLevelUp;
            saveData.level += total / amountToLevelUp;
        }
        saveManager.SetDirty();
    }
}
