using System.Numerics;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.TopBar;

/// <summary>The experience counter: the ledger treats the resource it shows as experience, which raises the player level.</summary>
public class ExpFrame : ResourceFrame
{
    /// <summary>
    /// Shows an experience gain of <paramref name="amountToAdd"/> on top of <paramref name="currentAmount"/>, replaying
    /// the level-ups from <paramref name="startLevel"/> (the level before the ledger applied the gain); see
    /// <see cref="ResourceFrame.AnimateResourcesToCounter"/> for the other arguments.
    /// </summary>
    public virtual void AnimateExpResourcesToCounter(BigNumber currentAmount, BigNumber amountToAdd, int startLevel, Vector3? spawnPos, bool screenSpacePos, Action? OnComplete)
    {
        RefreshText();
        OnComplete?.Invoke();
    }
}
