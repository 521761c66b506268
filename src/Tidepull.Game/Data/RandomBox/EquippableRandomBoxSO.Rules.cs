using Tidepull.Engine.Platform;
using Tidepull.Game.Data.Equippables;
using Tidepull.Game.Gameplay;
using Tidepull.Game.Utility;

namespace Tidepull.Game.Data.RandomBox;

/// <summary>Draws the items of its category, weighted by grade and limited to the grades the player's level allows.</summary>
public sealed partial class EquippableRandomBoxSO
{
    /// <summary>
    /// Draws <c>config.amount</c> items with the game's shared random generator and gives the player each at once
    /// through the ledger; returns them in draw order, repeats included.
    /// </summary>
    public override List<EquippableDataSO> OpenBox(Config config)
    {
        ArgumentNullException.ThrowIfNull(config);
        var ledger = ResourcesManager.Required;
        var random = GameServices.Required.Random;
        var items = GameDesign.Config.equippables[category];
        var drawn = new List<EquippableDataSO>(config.amount);
        for (var i = 0; i < config.amount; i++)
        {
            var item = items[GetWeightedRandEquippableIndex(items, random)];
            ledger.AddNewEquippable(item, 1);
            drawn.Add(item);
        }
        return drawn;
    }

    /// <summary>
    /// The position in <paramref name="equippables"/> of one item drawn among those whose grade the player's level
    /// allows, each weighing its grade's <c>chanceToUnlock</c>. When float rounding leaves the draw past the last
    /// weight, the first allowed item is drawn; when no item is allowed, the first of the array.
    /// </summary>
    public int GetWeightedRandEquippableIndex(EquippableDataSO[] equippables, GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(equippables);
        ArgumentNullException.ThrowIfNull(random);
        var playerLevel = SaveLoadManager.Required.playerData.playerLevel;
        var sum = 0f;
        var firstAllowed = -1;
        for (var i = 0; i < equippables.Length; i++)
        {
            var grade = equippables[i].equippableGrade;
            if (grade.minPlayerLevelToUnlock > playerLevel) continue;
            sum += grade.chanceToUnlock;
            if (firstAllowed < 0) firstAllowed = i;
        }
        if (firstAllowed < 0) return 0;
        var draw = random.Range(0f, sum);
        for (var i = firstAllowed; i < equippables.Length; i++)
        {
            var grade = equippables[i].equippableGrade;
            if (grade.minPlayerLevelToUnlock > playerLevel) continue;
            draw -= grade.chanceToUnlock;
            if (draw < 0f) return i;
        }
        return firstAllowed;
    }
}
