using Tidepull.Game.Data.Currencies;
using System.Numerics;
using Tidepull.Engine.SceneGraph;
using Tidepull.Game.Data;
using Tidepull.Game.Utility;

namespace Tidepull.Game.UI.TopBar;

/// <summary>
/// The top bar's counter of one resource, as the ledger reaches it. This counter shows a gain by completing it at
/// once; the flying icons, the pulse and the label are drawn by the top bar.
/// </summary>
public class ResourceFrame : Component
{
    /// <summary>The resource shown.</summary>
    public ResourceDataSO? resourceDataSO;

    /// <summary>Shows the stored amount of the resource; called by the ledger after a payment.</summary>
    public virtual void RefreshText() { }

    /// <summary>
    /// Shows a gain of <paramref name="amountToAdd"/> on top of <paramref name="currentAmount"/>, starting at
    /// <paramref name="spawnPos"/> (a world position, or a screen position in pixels with
    /// <paramref name="screenSpacePos"/>; the screen's centre when null), and calls <paramref name="OnComplete"/>
    /// when the gain has been shown.
    /// </summary>
    public virtual void AnimateResourcesToCounter(BigNumber currentAmount, BigNumber amountToAdd, Vector3? spawnPos, bool screenSpacePos, Action? OnComplete)
    {
        RefreshText();
        OnComplete?.Invoke();
    }
}
